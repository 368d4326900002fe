using Upward.Game.Host;
using Upward.Game.Platform;
using Upward.Game.Relationships;

namespace Upward.Game.Tests.Host;

/// <summary>What the window may wait for: the game says when it next changes by itself, and rests until then.</summary>
public class RestTests
{
    /// <summary>A saved game on the main screen once everything has settled: the meters, the panels, the start-up.</summary>
    private static GameHost Settled()
    {
        var host = Play.Saved();
        host.Advance(2f);
        return host;
    }

    private static bool Waits(GameHost host) => host.NextChange > host.Time + GameHost.DefaultDt;

    [Fact]
    public void At_rest_the_game_waits_for_the_blink_and_a_few_frames_at_its_due_times_show_it()
    {
        var host = Settled();
        var eyes = host.Personaj.HadMorg;
        // the blink may be under way: let it end
        while (eyes.ActiveSelf || !Waits(host)) host.Frame();

        // a rest asked for far longer stops at the next due time, with nothing changed on the way
        double due = host.NextChange;
        Assert.InRange(due - host.Time, GameHost.DefaultDt, PersonajSC.OpenSeconds + 0.01);
        host.Rest(60);
        Assert.Equal(due, host.Time, 6);
        Assert.Equal(0, host.Rest(1));

        // from rest to rest, one frame at each due time: the eyes close within one look's time and open a tenth of a second later
        double start = host.Time;
        int frames = 0;
        double closedAt = double.NaN, openedAt = double.NaN;
        while (double.IsNaN(openedAt) && frames < 50)
        {
            host.Frame();
            frames++;
            if (eyes.ActiveSelf && double.IsNaN(closedAt)) closedAt = host.Time;
            if (!eyes.ActiveSelf && !double.IsNaN(closedAt)) openedAt = host.Time;
            if (Waits(host)) host.Rest(60);
        }
        Assert.InRange(closedAt - start, 0, PersonajSC.OpenSeconds + 0.05);
        Assert.InRange(openedAt - closedAt, PersonajSC.ClosedSeconds - 0.02, PersonajSC.ClosedSeconds + 0.05);
        // sixty frames a second would have been hundreds
        Assert.InRange(frames, 2, 10);
    }

    [Fact]
    public void Input_a_turn_and_a_panel_on_its_way_each_keep_the_game_moving_until_they_settle()
    {
        var host = Settled();
        while (!Waits(host)) host.Frame();
        double time = host.Time;

        // a press from the window waits for the next frame: nothing may rest before it
        host.PointerDown(new Point(5, 5));
        Assert.Equal(host.Time, host.NextChange);
        Assert.Equal(0, host.Rest(1));
        Assert.Equal(time, host.Time);
        host.PointerUp(new Point(5, 5));
        host.Frame();

        // the bar slides in: moving until it is open
        Assert.True(host.Tap("EatButtonCopy"));
        Assert.False(Waits(host));
        int frames = 0;
        while (!Waits(host) && frames < 600)
        {
            host.Frame();
            frames++;
        }
        Assert.InRange(frames, 2, 599);
        Assert.True(host.Find<Widget>("EatBar")!.ActiveInHierarchy);
        // the opening's lock ends at its due time
        host.Advance(0.6f);

        // a turn: the meters glide, the cooldown runs, the save is written; then rest again
        Assert.True(host.Tap("KlyanchitEdu"));
        Assert.Equal(host.Time, host.NextChange);
        Assert.True(host.Do.Gliding);
        frames = 0;
        while (!Waits(host) && frames < 600)
        {
            host.Frame();
            frames++;
        }
        Assert.InRange(frames, 2, 599);
        Assert.False(host.Do.Gliding);
    }
}
