using Upward.Game.Platform;

namespace Upward.Game.Content;

// The cards locked while a purchase's turn runs.
public static partial class GameSceneBuilder
{
    /// <summary>The cards of things bought once (and the cook and the two subscriptions, greyed while they
    /// last), which share the menus' input locks.</summary>
    private static void PurchaseLockList(GameScene s)
    {
        var d = s.Do;
        s.BS.PurchaseButtons.AddRange([.. d.HouseB, .. d.CarB, .. d.BizButtons(), .. d.WearB, .. s.BS.AcsesButton.OfType<Button>(),
            d.PovarBut, d.Fun1B, d.Fun2B]);
    }
}
