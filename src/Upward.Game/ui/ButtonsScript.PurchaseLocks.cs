using Upward.Game.Platform;

namespace Upward.Game.Ui;

/// <summary>
/// The cards of things bought once (homes, vehicles, businesses, outfits, shop items) take the same
/// input locks as the activities' cards: no tap while a menu slides in or away, nor in the rest after
/// a turn. Unlike those cards, a close never makes them interactable: a bought item's card stays greyed.
/// While the guide runs its own steps decide which card takes a tap, so these locks wait until it ends.
/// </summary>
public sealed partial class ButtonsScript
{
    public List<Button> PurchaseButtons = [];

    private void LockPurchases()
    {
        if (GSSC.Obuchenie1 != 1) return;
        _purchaseLock.Set(PurchaseButtons, PurchaseButtons.Count, clickEnabled: false);
    }

    private void UnlockPurchases()
    {
        if (GSSC.Obuchenie1 != 1) return;
        _purchaseLock.Set(PurchaseButtons, PurchaseButtons.Count, clickEnabled: true);
    }
}
