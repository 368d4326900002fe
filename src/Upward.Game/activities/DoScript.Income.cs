using Upward.Game.Activities;
using Upward.Game.Platform;

namespace Upward.Game.Core;

// The passive income shown on the main screen.
public sealed partial class DoScript
{
    /// <summary>The passive income on the main screen: "+36000 ₽ за ход", hidden while nothing pays.</summary>
    public Label MoneyRpText = null!;

    /// <summary>Where the income line stands: at the right of the experience's caption row, or beside the
    /// caption while a card's forecast of the turns to the next level takes the right.</summary>
    public static readonly Rect IncomeAtRight = new(650, 22, 360, 50), IncomeBesideCaption = new(340, 22, 210, 50);

    private int _incomeShown;
    private bool _incomeDrawn;

    /// <summary>Every frame: the income line follows the passive income, whatever changed it.</summary>
    private void ShowIncome()
    {
        var place = BS.ExpForecastText is { ActiveSelf: true } ? IncomeBesideCaption : IncomeAtRight;
        if (MoneyRpText.Rect != place) MoneyRpText.Rect = place;
        if (_incomeDrawn && _incomeShown == MoneyRp) return;
        _incomeDrawn = true;
        _incomeShown = MoneyRp;
        MoneyRpText.SetActive(MoneyRp > 0);
        if (MoneyRp > 0) MoneyRpText.Text = IncomeText(MoneyRp);
    }

    public static string IncomeText(int perTurn) => BusinessCatalogue.PerTurn(perTurn);
}
