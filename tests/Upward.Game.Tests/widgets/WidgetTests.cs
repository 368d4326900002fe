/*
 * Checks how taps, scrolling, sliders and animators behave, by driving real widget trees through
 * an InputRouter without any rendering. Most tap tests start from Stack, which builds two
 * overlapping buttons and a shared list of click names; a test taps through the router and then
 * compares that list, so both the receiver and the order of clicks are checked. Time passes only
 * when a test calls Advance on an animator.
 */
using Upward.Game.Platform;

namespace Upward.Game.Tests.Platform;

public class WidgetTests
{
    private static (Widget Root, Button Under, Button Over, InputRouter Router, List<string> Clicks) Stack()
    {
        var root = new Widget("root", new Rect(0, 0, 1000, 1000));
        var clicks = new List<string>();
        // Rects are x, y, width, height: this button covers 100 to 300 on both axes and the next
        // 150 to 350. So (200, 200) lies in both and (120, 120) only in this one.
        var under = root.Add(new Button("under", new Rect(100, 100, 200, 200)));
        under.OnClick(() => clicks.Add("under"));
        var over = root.Add(new Button("over", new Rect(150, 150, 200, 200)));
        over.OnClick(() => clicks.Add("over"));
        return (root, under, over, new InputRouter(root), clicks);
    }

    private static void Tap(InputRouter r, float x, float y)
    {
        r.Down(new Point(x, y));
        r.Up(new Point(x, y));
    }

    [Fact]
    public void A_tap_reaches_only_the_topmost_widget()
    {
        var (_, _, _, router, clicks) = Stack();
        Tap(router, 200, 200);
        Tap(router, 120, 120);
        Assert.Equal(["over", "under"], clicks);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_greyed_or_click_disabled_button_ignores_a_tap_and_does_not_pass_it_on(bool interactable, bool clickEnabled)
    {
        var (_, _, over, router, clicks) = Stack();
        over.Interactable = interactable;
        over.ClickEnabled = clickEnabled;
        // The point is also over the lower button, so an empty list proves the tap was absorbed,
        // not just ignored.
        Tap(router, 200, 200);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_blocker_swallows_taps_and_a_hidden_one_does_not()
    {
        var (root, _, _, router, clicks) = Stack();
        // Added last, so it lies above both buttons.
        var blocker = root.Add(new Widget("AddBlocker", new Rect(0, 0, 1000, 1000)) { BlocksTaps = true });
        Tap(router, 200, 200);
        Assert.Empty(clicks);
        blocker.SetActive(false);
        Tap(router, 200, 200);
        Assert.Equal(["over"], clicks);
    }

    [Fact]
    public void A_panel_slid_out_takes_no_taps_but_one_sliding_out_still_does()
    {
        var (root, _, _, router, clicks) = Stack();
        var panel = root.Add(new Widget("panel", new Rect(0, 0, 1000, 1000)) { Animator = new Animator("Active", 0.25f) });
        var inside = panel.Add(new Button("inside", new Rect(150, 150, 100, 100)));
        inside.OnClick(() => clicks.Add("inside"));
        Tap(router, 200, 200);
        Assert.Equal(["over"], clicks);
        panel.Animator!.SetBool("Active", true);
        // No time has passed since the switch, yet the panel already takes the tap.
        Tap(router, 200, 200);
        panel.Animator.Advance(0.25f);
        panel.Animator.SetBool("Active", false);
        // 0.1 of the 0.25 seconds leaves the panel partly out, so it still gets the tap; the
        // further 0.2 finishes the slide and the button beneath gets the next one.
        panel.Animator.Advance(0.1f);
        Tap(router, 200, 200);
        panel.Animator.Advance(0.2f);
        Tap(router, 200, 200);
        Assert.Equal(["over", "inside", "inside", "over"], clicks);
    }

    [Fact]
    public void A_press_released_elsewhere_or_dragged_does_not_fire()
    {
        var (_, _, _, router, clicks) = Stack();
        router.Down(new Point(200, 200));
        router.Up(new Point(600, 600));
        router.Down(new Point(200, 200));
        // A move of 60 stays inside the button, and the release is back at the start, so it is the
        // drag itself that cancels the click.
        router.Move(new Point(200, 260));
        router.Up(new Point(200, 200));
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_scroll_view_clips_taps_and_scrolls_only_with_content_and_dragging_on()
    {
        var root = new Widget("root", new Rect(0, 0, 1000, 1000));
        var sv = root.Add(new ScrollView("sv", new Rect(0, 100, 1000, 300)));
        var list = sv.Add(new Widget("list", new Rect(0, 0, 1000, 900)));
        var clicks = new List<string>();
        // Child rects are relative to the parent: 100 + 500 puts this at 600 to 700 on screen,
        // below the view's end at 400.
        var far = list.Add(new Button("far", new Rect(0, 500, 1000, 100)));
        far.OnClick(() => clicks.Add("far"));
        var router = new InputRouter(root);
        Tap(router, 500, 650);
        Assert.Empty(clicks);
        Assert.False(sv.Scroll(100));
        sv.Content = list;
        sv.DragEnabled = false;
        Assert.False(router.Wheel(new Point(500, 200), 400));
        sv.DragEnabled = true;
        Assert.True(router.Wheel(new Point(500, 200), 400));
        Assert.Equal(400, sv.ScrollY);
        // Scrolled by 400, the button now spans 200 to 300.
        Tap(router, 500, 250);
        Assert.Equal(["far"], clicks);
        // The offset stops at content height minus view height, 900 - 300 = 600.
        Assert.True(sv.Scroll(10_000));
        Assert.Equal(600, sv.ScrollY);
    }

    [Fact]
    public void A_slider_keeps_its_range_and_reports_every_change_written_by_code()
    {
        var s = new Slider("s", new Rect(0, 0, 100, 10));
        var seen = new List<float>();
        s.OnValueChanged += x => seen.Add(x.Value);
        s.Value = 0.5f;
        s.Value = 2f;
        s.Value = -1f;
        // Neither NaN nor the negative maximum adds a report; the maximum ends at 0.
        s.Value = float.NaN;
        s.MaxValue = -5;
        Assert.Equal([0.5f, 1f, 0f], seen);
        Assert.Equal(0, s.MaxValue);
    }

    [Fact]
    public void An_animator_moves_its_progress_over_the_authored_duration()
    {
        // Close has its own duration, while Active uses the default, so 0.25 seconds completes one
        // and half of the other.
        var a = new Animator("Active", 0.5f).WithDuration("Close", 0.25f);
        a.SetBool("Active", true);
        a.SetBool("Close", true);
        a.Advance(0.25f);
        Assert.Equal(0.5f, a.Progress("Active"), 3);
        Assert.Equal(1f, a.Progress("Close"), 3);
        a.Advance(1f);
        Assert.Equal(1f, a.Progress("Active"));
        Assert.False(a.IsHidden);
    }
}
