using Upward.Game.Platform;

namespace Upward.Game.Content;

public static partial class GameSceneBuilder
{
    // the side panel's title and its two contents, until the panel itself is built
    private static void SidePanelStandIn(GameScene s)
    {
        var d = s.Do;
        var panel = s.Root.Children.First(w => w.Name == "BiznesPanel");
        d.BizNameT = W.Text(panel, "BizNameT", new Rect(32, 24, panel.Rect.W - 64, 100), "", 72, Palette.Ink, bold: true);
        d.GirlMenu = W.Hidden(W.Group(panel, "GirlMenu", new Rect(0, 130, panel.Rect.W, 730)));
        d.ObmenMenu = W.Hidden(W.Group(panel, "ObmenMenu", new Rect(0, 130, panel.Rect.W, 730)));
    }
}
