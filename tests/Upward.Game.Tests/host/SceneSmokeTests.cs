/*
 * Builds the game scene with default options, looks up four widgets by name and type, and runs one
 * second to show that its frames do not throw.
 */
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.Game.Tests.Host;

public class SceneSmokeTests
{
    [Fact]
    public void The_game_scene_builds_with_its_named_widgets()
    {
        var host = GameHost.Start(new GameHostOptions());
        Assert.NotNull(host.Find<Button>("ZavaritDoshik"));
        Assert.NotNull(host.Find<Button>("EatButtonCopy"));
        Assert.NotNull(host.Find<Button>("PovarBut"));
        Assert.NotNull(host.Find<Slider>("EdaS"));
        host.Advance(1);
    }
}
