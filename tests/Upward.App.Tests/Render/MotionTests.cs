/*
 * Checks the offset and opacity that Motion.Of gives a widget while its animator runs, on a 1080
 * by 1920 canvas. The tests set a flag on the animator, move its clock with Advance or jump to the
 * end with Settle, and only then ask for the shift. The widget's style kind picks the side a panel
 * comes from, while the player figure moves by the GirlEst flag.
 */
using Upward.App.Render;
using Upward.Game.Platform;

namespace Upward.App.Tests.Render;

public class MotionTests
{
    private static (Widget W, Animator A) Panel(string kind, Rect r)
    {
        var w = new Widget("P", r) { Style = new WidgetStyle(kind, Rgba.White, Rgba.White) };
        var a = new Animator("Active", 0.3f).WithDuration("Close", 0.25f);
        w.Animator = a;
        return (w, a);
    }

    /// <summary>
    /// Time adds up over calls on the same animator: steps of 0, 0.1 and 1 second leave it 1.1 s
    /// into a show that lasts 0.3 s.
    /// </summary>
    private static Motion.Shift At(Widget w, Animator a, bool show, float seconds)
    {
        a.SetBool("Active", show);
        a.Advance(seconds);
        return Motion.Of(w, w.Rect, 1080, 1920);
    }

    [Theory]
    [InlineData("sheet", 0, 1)]       // from below the screen
    [InlineData("side-sheet", 1, 0)]  // from the right
    [InlineData("notice", 0, -1)]     // from above
    public void Panels_come_in_from_their_side_and_settle_in_place(string kind, int dirX, int dirY)
    {
        var (w, a) = Panel(kind, new Rect(120, 700, 900, 800));
        // Settling with the flag off puts the panel at rest in its hidden state, so the show that
        // follows runs from its very beginning.
        a.SetBool("Active", false);
        a.Settle();
        var start = At(w, a, true, 0);
        Assert.True(Math.Sign(start.Dx) == dirX && Math.Sign(start.Dy) == dirY, $"{kind} starts at {start}");
        // With this rectangle a sheet must start at least 1028 px down (700 + 1028 = 1728), a side
        // sheet at least 852 px right, and a notice at least 1460 px up.
        var (x, y) = (start.Dx + w.Rect.X, start.Dy + w.Rect.Y);
        // far enough to be off the canvas at the start
        Assert.True(x >= 1080 * 0.9f || y >= 1920 * 0.9f || y + w.Rect.H <= 40, $"{kind} is on screen at the start: {x},{y}");
        var mid = At(w, a, true, 0.1f);
        Assert.True(Math.Abs(mid.Dx) + Math.Abs(mid.Dy) < Math.Abs(start.Dx) + Math.Abs(start.Dy));
        var end = At(w, a, true, 1);
        Assert.Equal(Motion.Shift.None, end);
    }

    [Fact]
    public void A_backdrop_fades_in_rather_than_moving()
    {
        var (w, a) = Panel("backdrop", new Rect(0, 0, 1080, 1920));
        a.Settle();
        // A tenth of a second is a third of the show, so the opacity must lie strictly between its
        // two ends.
        var s = At(w, a, true, 0.1f);
        Assert.Equal((0f, 0f), (s.Dx, s.Dy));
        Assert.InRange(s.Alpha, 0.01f, 0.99f);
        Assert.Equal(1, At(w, a, true, 1).Alpha);
    }

    [Fact]
    public void The_closing_bar_container_leaves_while_its_show_flag_still_holds()
    {
        var (w, a) = Panel("sheet", new Rect(0, 700, 1080, 820));
        a.SetBool("Active", true);
        a.Settle();
        // Active stays true on purpose: the close has to win over it. 0.125 s is half of the 0.25
        // s close, and the further 0.2 s runs past its end.
        a.SetBool("Close", true);
        a.Advance(0.125f);
        var half = Motion.Of(w, w.Rect, 1080, 1920);
        Assert.True(half.Dy > 0, "it slides down as it closes");
        a.Advance(0.2f);
        Assert.True(Motion.Of(w, w.Rect, 1080, 1920).Dy >= 1920 - 700 - 1, "gone once the close has run");
    }

    [Fact]
    public void A_widget_without_a_panel_animator_stays_put()
    {
        var w = new Widget("W", new Rect(0, 0, 10, 10)) { Animator = new Animator() };
        Assert.Equal(Motion.Shift.None, Motion.Of(w, w.Rect, 1080, 1920));
    }

    [Fact]
    public void The_player_steps_aside_for_his_girlfriend_and_back_when_she_is_gone()
    {
        var a = new Animator().WithDuration("GirlEst", 0.6f);
        var player = new Widget("Personaj", new Rect(316, 250, 400, 640)) { Animator = a };
        a.SetBool("GirlEst", true);
        a.Advance(0.3f);
        float half = Motion.Of(player, player.Rect, 1080, 1920).Dx;
        // Half of the 0.6 s step has run, and the pixel left out at each end rules out a figure
        // that has not moved or has already arrived.
        Assert.InRange(half, -Motion.StepAside + 1, -1);
        a.Advance(0.3f);
        Assert.Equal(-Motion.StepAside, Motion.Of(player, player.Rect, 1080, 1920).Dx);
        a.SetBool("GirlEst", false);
        a.Advance(0.6f);
        Assert.Equal(Motion.Shift.None, Motion.Of(player, player.Rect, 1080, 1920));
    }
}
