using System.Globalization;
using Upward.Game.Platform;
using Upward.Game.Ui;

namespace Upward.Game.Core;

/// <summary>The doubled turns still owed, as a chip in the header, and what a clip paid, as a notice.</summary>
public sealed partial class DoScript
{
    /// <summary>The header's chip, shown while doubled turns are owed, and its label.</summary>
    public Widget DoubledExpChip = null!;
    public Label DoubledExpText = null!;

    /// <summary>The experience bar, and the chip at its end that shortens it while doubled turns are owed.</summary>
    public static readonly Rect ExpBar = new(250, 76, 760, 44), ExpBarBesideChip = new(250, 76, 400, 44), DoubledChip = new(666, 70, 344, 56);

    private int _doubledShown = -1;
    private string? _paid;

    /// <summary>"×2 опыт: 3 хода": written on the frames where the count has changed only.</summary>
    private void ShowDoubledTurns()
    {
        if (EXPAddKol == _doubledShown) return;
        _doubledShown = EXPAddKol;
        DoubledExpChip.SetActive(EXPAddKol > 0);
        ExpS.Rect = ExpSBack.Rect = EXPAddKol > 0 ? ExpBarBesideChip : ExpBar;
        if (EXPAddKol > 0) DoubledExpText.Text = DoubledTurnsText(EXPAddKol);
    }

    public static string DoubledTurnsText(int turns) =>
        "×2 опыт: " + turns.ToString(CultureInfo.InvariantCulture) + " " + ButtonsScript.Turns(turns);

    /// <summary>What a grant paid, said once the clip has closed: "Получено: 120 игровых биткоинов!".</summary>
    public static string PaidText(int dollars, int turns)
    {
        string coins = dollars > 0 ? dollars.ToString(CultureInfo.InvariantCulture) + " " + Bitcoins(dollars) : "";
        string doubled = turns > 0 ? turns.ToString(CultureInfo.InvariantCulture) + " " + ButtonsScript.Turns(turns) + " с удвоенным опытом" : "";
        string both = coins.Length > 0 && doubled.Length > 0 ? coins + " и " + doubled : coins + doubled;
        return "Получено: " + both + "!";
    }

    private static string Bitcoins(int n)
    {
        int tens = n % 100, ones = n % 10;
        if (tens is >= 11 and <= 14) return "игровых биткоинов";
        return ones switch { 1 => "игровой биткоин", 2 or 3 or 4 => "игровых биткоина", _ => "игровых биткоинов" };
    }

    /// <summary>The clip has closed: a grant made while it played is said now, once.</summary>
    public void TellPaid()
    {
        if (_paid is not { } text) return;
        _paid = null;
        BS.ClipPaid(text);
    }
}
