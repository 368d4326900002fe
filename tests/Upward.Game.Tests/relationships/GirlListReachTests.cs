/*
 * Opens the list of girls in windows of several shapes and checks by geometry and by real taps
 * that the card and the list stay clear of each other. Window sets the layout and runs a frame,
 * Love opens the menu and taps a girl, and Visible gives the part two rectangles share. The first
 * test scrolls through the list and taps each girl it can see, the second measures the card and
 * its contents, and the third changes the window under an open card.
 */
using Upward.Game.Host;
using Upward.Game.Platform;
using Upward.Game.Relationships;

namespace Upward.Game.Tests.Relationships;

/// <summary>A girl's card never stands over the list of girls: every one of them can be tapped while it shows.</summary>
public class GirlListReachTests
{
    /// <summary>Window sizes; 0 x 0 is the wide layout at its narrowest, two columns.</summary>
    public static TheoryData<int, int> Windows => new() { { 540, 960 }, { 0, 0 }, { 1600, 900 }, { 1280, 1024 }, { 2560, 1080 } };

    /// <summary>
    /// A width of 0 picks the wide layout with no size given. The frame lets the new layout take
    /// effect before a caller reads positions.
    /// </summary>
    private static void Window(GameHost host, int width, int height)
    {
        if (width == 0) host.SetWide(true);
        else host.SetWindow(width, height);
        host.Frame();
    }

    /// <summary>
    /// The overlap of two rectangles. Where they are apart the difference turns negative and is cut
    /// to 0: heights from 0 to 10 and from 30 to 40 give 10 - 30, so 0. Zero in either direction
    /// therefore means no overlap.
    /// </summary>
    private static Rect Visible(Rect a, Rect b)
    {
        float x0 = Math.Max(a.X, b.X), y0 = Math.Max(a.Y, b.Y);
        float x1 = Math.Min(a.X + a.W, b.X + b.W), y1 = Math.Min(a.Y + a.H, b.Y + b.H);
        return new Rect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void Every_girl_can_be_tapped_while_a_card_shows_at_every_scroll_of_the_list(int width, int height)
    {
        var host = Love.Game();
        Window(host, width, height);
        Love.OpenMenu(host);
        Assert.True(Love.TapGirl(host, 1));
        Assert.True(Love.CardOpen(host));

        var view = host.BS.DoBarScrollRect;
        var buttons = host.Do.GirlB;
        // the scrolls that matter: the top, the bottom, and every row of girls brought to the top
        var scrolls = buttons.Select(b => b.Rect.Y - 16).Append(0).Append(view.MaxScroll)
            .Select(y => Math.Clamp(y, 0, view.MaxScroll)).Distinct().Order().ToList();
        // Faults are gathered instead of asserted at once, so one run names every girl and scroll
        // that fails.
        var reached = new HashSet<int>();
        var faults = new List<string>();
        foreach (float scroll in scrolls)
        {
            // The wheel takes a distance, not a position, so it gets the difference between the
            // wanted scroll and the present one.
            host.Wheel(new Point(view.WorldRect.X + 12, view.WorldRect.Y + 8), scroll - view.ScrollY);
            host.Frame();
            Assert.Equal(scroll, view.ScrollY, 1);
            for (int i = 0; i < buttons.Count; i++)
            {
                var strip = Visible(buttons[i].WorldRect, view.WorldRect);
                // A girl of whom less than 60 shows is left for another scroll. One skipped at
                // every scroll is missing from reached, and the count at the end fails.
                if (strip.H < 60) continue;
                var took = host.TapAt(strip.Center);
                // Time for the card to change before it is checked and the next girl is tapped.
                host.Advance(0.6f);
                if (took != buttons[i])
                {
                    faults.Add($"girl {i + 1} at scroll {scroll}: the tap went to {took?.Name ?? "nothing"}");
                    continue;
                }
                reached.Add(i);
                // the card switches to her
                if (!Love.CardOpen(host) || host.Do.BizButName != GirlCatalogue.All[i].Action)
                    faults.Add($"girl {i + 1} at scroll {scroll}: the card shows {host.Do.BizButName}");
            }
        }
        Assert.Empty(faults);
        Assert.Equal(buttons.Count, reached.Count);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_card_stands_whole_on_the_canvas_clear_of_the_list(int width, int height)
    {
        var host = Love.Game();
        Window(host, width, height);
        Love.OpenMenu(host);
        Love.TapGirl(host, 3);
        var card = host.Find<Widget>("BiznesPanel")!.WorldRect;
        var list = host.BS.DoBarScrollRect.WorldRect;
        Assert.True(Visible(card, list).H == 0 || Visible(card, list).W == 0, $"the card {card} stands over the list {list}");
        // The canvas is 1920 high in every window, while its width follows the window's shape.
        Assert.True(card.X >= 0 && card.Y >= 0 && card.X + card.W <= host.CanvasWidth && card.Y + card.H <= 1920, $"the card is at {card}");
        // and everything on it is inside it
        foreach (var w in host.Do.GirlMenu.Descendants().Where(w => w.ActiveInHierarchy))
        {
            var r = w.WorldRect;
            // Half a unit is allowed on the right and bottom edges, where positions and sizes are
            // added up as floats.
            Assert.True(r.X >= card.X && r.Y >= card.Y && r.X + r.W <= card.X + card.W + 0.5f && r.Y + r.H <= card.Y + card.H + 0.5f, $"{w.Name} at {r} is outside the card {card}");
        }
    }

    [Fact]
    public void A_card_open_while_the_window_changes_shape_moves_with_the_layout()
    {
        var host = Love.Game();
        Window(host, 1600, 900);
        Love.OpenMenu(host);
        Love.TapGirl(host, 2);
        // From wide to tall and back to wide, with the card left open throughout. Both rectangles
        // are read again after each change.
        foreach (var (w, h) in new[] { (540, 960), (1920, 1080), (1600, 900) })
        {
            Window(host, w, h);
            var card = host.Find<Widget>("BiznesPanel")!.WorldRect;
            var list = host.BS.DoBarScrollRect.WorldRect;
            Assert.True(Visible(card, list).H == 0 || Visible(card, list).W == 0, $"at {w}x{h} the card {card} stands over the list {list}");
            Assert.True(card.X + card.W <= host.CanvasWidth);
        }
        // The list must still take taps after the changes: the fourth girl replaces the second on
        // the card.
        Assert.True(Love.TapGirl(host, 4));
        Assert.Equal("GirlVinisko", host.Do.BizButName);
    }
}
