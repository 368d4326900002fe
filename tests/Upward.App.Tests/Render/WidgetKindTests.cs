/*
 * Starts each scene without a window and checks that every widget's style kind is among those
 * SceneRenderer.KindsPaintedFor returns for that widget, so a kind no painter knows fails here by
 * name.
 */
using Upward.App.Render;
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.App.Tests.Render;

public class WidgetKindTests
{
    [Theory]
    [InlineData("loading")]
    [InlineData("GameScene")]
    [InlineData("GDPR")]
    public void Every_kind_a_scene_gives_its_widgets_has_a_painter_that_draws_it(string scene)
    {
        var host = GameHost.Start(new GameHostOptions { Scene = scene });

        // The misfits are gathered before the assertion, so one failure lists them all with name,
        // type and kind.
        var unpainted = host.Root.Descendants()
            .Where(w => !SceneRenderer.KindsPaintedFor(w).Contains(w.Style.Kind))
            .Select(w => $"{w.Name} ({w.GetType().Name}): \"{w.Style.Kind}\"")
            .ToList();

        Assert.True(unpainted.Count == 0,
            "no painter draws these kinds; add each to WidgetKind (Upward.Game/widgets/WidgetKind.cs) and to the painter of its "
            + "widget type (Render/PanelPainter.cs, ButtonPainter.cs, MeterPainter.cs, or SceneRenderer.KindsPaintedFor):\n"
            + string.Join("\n", unpainted));
    }
}
