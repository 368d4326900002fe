using Upward.Game.Activities;
using Upward.Game.Platform;

namespace Upward.Game.Core;

public sealed partial class DoScript
{
    /// <summary>The passive income on the main screen: "+36 000 ₽ за ход", hidden while nothing pays.</summary>
    public Label MoneyRpText = null!;

    private int _incomeShown;
    private bool _incomeDrawn;

    /// <summary>Every frame: the income line follows the passive income, whatever changed it.</summary>
    private void ShowIncome()
    {
        if (_incomeDrawn && _incomeShown == MoneyRp) return;
        _incomeDrawn = true;
        _incomeShown = MoneyRp;
        MoneyRpText.SetActive(MoneyRp > 0);
        if (MoneyRp > 0) MoneyRpText.Text = IncomeText(MoneyRp);
    }

    public static string IncomeText(int perTurn) => BusinessCatalogue.PerTurn(perTurn);
}
