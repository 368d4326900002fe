/*
 * Sends pointer and wheel events to a running host and compares its state before and after the
 * next frame. The events only fill a queue, so each test must call Frame before it looks for an
 * effect. Money and D18int tell whether a card was played: a ZavaritDoshik turn costs 25 and
 * raises D18int by one.
 */
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.Game.Tests.Host;

/// <summary>
/// The window's road for input: pointer and wheel events are queued as they come and dispatched at the start
/// of the next frame, so a click there must do what a tap does, and only once the frame has run.
/// </summary>
public class WindowInputTests
{
    /// <summary>
    /// Only queues the two events; nothing happens until the caller runs a frame.
    /// </summary>
    private static void Click(GameHost host, Point p)
    {
        host.PointerDown(p);
        host.PointerUp(p);
    }

    /// <summary>
    /// The centre is read at the moment of the call, so a bar that is still sliding in must be left
    /// to settle first.
    /// </summary>
    private static Point CentreOf(GameHost host, string name) => host.Find<Widget>(name)!.WorldRect.Center;

    [Fact]
    public void A_click_on_a_menu_button_and_a_card_waits_for_the_frame_then_plays_the_turn_as_a_tap_does()
    {
        var host = Play.Game();
        var d = host.Do;

        Click(host, CentreOf(host, "EatButtonCopy"));
        Assert.False(host.BS.DoBarAnim.GetBool("Active"));
        host.Frame();
        Assert.True(host.BS.DoBarAnim.GetBool("Active"));
        host.Advance(0.6f);

        Click(host, CentreOf(host, "ZavaritDoshik"));
        Assert.Equal(10_000, d.MoneyR);
        host.Frame();

        Assert.Equal(10_000 - 25, d.MoneyR);
        Assert.Equal(0.65f, d.EdaF, 5);
        Assert.Equal(1, host.GS.D18int);
    }

    [Fact]
    public void A_press_that_is_released_off_its_card_or_dragged_past_the_threshold_plays_nothing()
    {
        var host = Play.Game();
        Play.OpenFood(host);
        var card = host.Find<Widget>("ZavaritDoshik")!.WorldRect;

        host.PointerDown(card.Center);
        host.PointerUp(new Point(card.X - 40, card.Y - 40));
        host.Frame();

        // The pointer is back on the card when released, so only the drag on the way, 6 past the
        // threshold, can have cancelled the press.
        host.PointerDown(card.Center);
        host.PointerMove(new Point(card.Center.X, card.Center.Y + InputRouter.DragThreshold + 6));
        host.PointerUp(card.Center);
        host.Frame();

        Assert.Equal(10_000, host.Do.MoneyR);
        Assert.Equal(0, host.GS.D18int);
        Assert.Null(host.Pressed);
    }

    [Fact]
    public void Clicks_queued_within_one_frame_are_dispatched_in_order_and_the_cooldown_refuses_the_second_card()
    {
        var host = Play.Game();
        Play.OpenFood(host);
        var doshik = CentreOf(host, "ZavaritDoshik");

        // Both clicks wait for the same frame. The first plays the card and starts the cooldown,
        // which refuses the second: 9,975 is left, not 9,950.
        Click(host, doshik);
        Click(host, doshik);
        host.Frame();
        Assert.Equal(10_000 - 25, host.Do.MoneyR);

        // Once the cooldown is over the same click plays again, so the refusal was only for its
        // time.
        Play.Cooldown(host);
        Click(host, doshik);
        host.Frame();
        Assert.Equal(10_000 - 50, host.Do.MoneyR);
    }

    [Fact]
    public void The_wheel_over_the_open_menu_scrolls_it_at_the_next_frame()
    {
        var host = Play.Game();
        Play.OpenFood(host);
        var view = host.BS.DoBarScrollRect;
        var content = view.Content!;
        float before = content.WorldRect.Y;

        host.Wheel(new Point(view.WorldRect.X + 12, view.WorldRect.Y + 8), 120);
        Assert.Equal(before, content.WorldRect.Y);
        host.Frame();

        // A positive wheel amount moves the content up, which makes its Y smaller.
        Assert.True(content.WorldRect.Y < before, $"the list stayed at {content.WorldRect.Y}");
    }
}
