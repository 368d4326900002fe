using Upward.App.Cli;
using Upward.App.Run;
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.App.Tests.Run;

public class ScriptRunnerTests
{
    private static ScriptRunner Runner(string text, List<string> log)
    {
        Assert.True(Script.TryParse(text, out var script, out _));
        return new ScriptRunner(script, log.Add);
    }

    private static GameHost Game()
    {
        // a saved game past the guide: a new game opens on the guide, which holds every button but its own
        var store = new MemoryStore();
        store.SetInt("Obuchenie1", 1);
        var host = GameHost.Start(new GameHostOptions { Store = store });
        host.Advance(4f);
        return host;
    }

    /// <summary>Frames as the window runs them: the script's due steps, then the frame.</summary>
    private static int RunToEnd(ScriptRunner runner, GameHost host, int limit = 1000)
    {
        int frames = 0;
        while (!runner.Done && runner.Error == null && frames < limit)
        {
            runner.Step(host);
            host.Frame();
            frames++;
        }
        return frames;
    }

    [Fact]
    public void Waits_last_their_game_time_in_frames()
    {
        var host = Game();
        var log = new List<string>();
        var runner = Runner("wait:0.5,wait:0.25", log);
        double start = host.Time;
        RunToEnd(runner, host);
        Assert.True(runner.Done);
        Assert.InRange(host.Time - start, 0.75, 0.75 + 2.5 / 60);
    }

    [Fact]
    public void A_tap_on_a_name_the_scene_lacks_ends_the_run_with_its_name()
    {
        var host = Game();
        var runner = Runner("wait:0.1,tap:NoSuchButton,wait:5", []);
        RunToEnd(runner, host);
        Assert.NotNull(runner.Error);
        Assert.Contains("NoSuchButton", runner.Error);
    }

    [Fact]
    public void A_tap_that_does_nothing_is_reported_and_the_run_goes_on()
    {
        var host = Game();
        var log = new List<string>();
        // the close button sits on the bar container, which is off screen while no bar is open
        var runner = Runner("tap:CloseBarButtonCopy,wait:0.1", log);
        RunToEnd(runner, host);
        Assert.True(runner.Done);
        Assert.Null(runner.Error);
        Assert.Contains(log, l => l.Contains("tap:CloseBarButtonCopy") && l.Contains("did nothing"));
    }

    [Fact]
    public void A_script_plays_the_game_as_a_player_would()
    {
        var host = Game();
        var runner = Runner("tap:EatButtonCopy,wait:0.6,back,wait:0.4,back,wait:0.1", []);
        RunToEnd(runner, host);
        Assert.False(host.BS.DoPanelActive, "the back key closes the food bar");
        Assert.True(host.BS.ExitPanel.ActiveSelf, "the back key then shows the exit prompt");
    }

    [Fact]
    public void A_scroll_brings_a_card_below_the_fold_into_reach_of_a_tap()
    {
        var host = TestGameSaved();
        var log = new List<string>();
        host.Tap("EatButtonCopy");
        RunToEnd(Runner("wait:0.7", log), host);
        Assert.False(host.Tap("PoestVkafe"), "the cafe card starts below the visible part of the list");
        var runner = Runner("scroll:PoestVkafe,tap:PoestVkafe,wait:0.1", log);
        RunToEnd(runner, host);
        Assert.True(runner.Done);
        Assert.DoesNotContain(log, l => l.Contains("did nothing"));
        Assert.True(host.BS.DoBarScrollRect.ScrollY > 0);
    }

    /// <summary>A game past the guide (the guide keeps the food list from scrolling), at the top level, with money for the cafe.</summary>
    private static GameHost TestGameSaved()
    {
        var store = new MemoryStore();
        store.SetInt("Obuchenie1", 1);
        store.SetInt("MoneyR", 5000);
        store.SetInt("LVL", 76);
        var host = GameHost.Start(new GameHostOptions { Store = store });
        host.Advance(4f);
        return host;
    }
}
