/*
 * Checks the wide layout, where the menu stands in a right column beside the room instead of over
 * it. A test asks for it either with SetWide or by giving a window size from which the host
 * chooses for itself, and then runs a frame before it looks at any place. The checks compare world
 * rectangles, ask HitTest what lies on top at a point, and play cards to show that the menus still
 * work. Several go back to the tall layout, or start in it, to show that the switch works both
 * ways.
 */
using Upward.Game.Content;
using Upward.Game.Host;
using Upward.Game.Platform;
using Upward.Game.Tests.Activities;
using Upward.Game.Tests.Core;

namespace Upward.Game.Tests.Ui;

public class WideLayoutTests
{
    private static GameHost Wide(GameHost host)
    {
        host.SetWide(true);
        // The layout is brought up to date in a frame, so places read before it would still be the
        // old ones.
        host.Frame();
        return host;
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only touch do not overlap: one from 0 to 10
    /// and one starting at 10 give 10 &lt; 10, which is false.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H;

    [Fact]
    public void In_a_wide_window_the_menu_stands_beside_the_room_and_plays_as_in_a_tall_one()
    {
        var host = Wide(Play.Game());
        // Twice the tall canvas's 1080: one column for the room and one for the menu.
        Assert.Equal(2160, host.CanvasWidth);
        Play.OpenFood(host);
        var bar = host.Find<Widget>("DoBar")!.WorldRect;
        var room = host.Find<Widget>("Room")!.WorldRect;
        Assert.False(Overlap(bar, room));
        Assert.True(bar.X >= WideLayout.ColumnWidth);
        Assert.False(Overlap(host.BS.DoNamePanel.WorldRect, bar));
        // the room is not covered, and the menu buttons below it switch the menu as before
        for (Widget? w = HitTest.Find(host.Root, room.Center); w != null; w = w.Parent) Assert.NotEqual("DoBar", w.Name);
        Assert.True(host.Tap("FunButtonCopy"));
        host.Advance(0.6f);
        Assert.True(host.Tap("EatButtonCopy"));
        host.Advance(0.6f);

        Assert.True(Play.Press(host, "ZavaritDoshik"));
        // The game starts with 10 000 rubles and the card costs 25, so the press was a real
        // purchase and not just a tap that landed.
        Assert.Equal(10_000 - 25, host.Do.MoneyR);
        // the taller list scrolls less far, but the last card is still in reach
        Play.Cooldown(host);
        host.Do.EdaF = 0.2f;
        Assert.True(Play.Press(host, "KlyanchitEdu"));
    }

    [Fact]
    public void The_switch_follows_the_window_and_puts_every_place_back()
    {
        var host = Play.Game();
        // Every widget is noted with its place, hidden ones too if Descendants gives them, so that
        // the way back can be checked widget by widget.
        var before = host.Root.Descendants().ToDictionary(w => w, w => w.WorldRect);
        Wide(host);
        Assert.True(host.Find<Widget>("WidePlaceholder")!.ActiveSelf);
        var exit = host.Find<Widget>("ExitCard")!.WorldRect;
        // a prompt over the whole window stands in its middle
        Assert.Equal(WideLayout.ColumnWidth, exit.Center.X, 1);

        host.SetWide(false);
        host.Frame();
        Assert.Equal(1080, host.CanvasWidth);
        Assert.False(host.Find<Widget>("WidePlaceholder")!.ActiveSelf);
        // Compared with no tolerance: a shift left by the switch, however small, fails and is
        // reported by the widget's name.
        foreach (var (w, r) in before) Assert.True(r == w.WorldRect, $"{w.Name} is at {w.WorldRect}, was at {r}");
    }

    [Fact]
    public void The_side_panel_and_the_achievements_stand_in_the_right_column()
    {
        var host = Wide(Acts.InMenu("EatButtonCopy"));
        Assert.True(host.Tap("ObmenButtonCopy"));
        host.Advance(0.5f);
        var side = host.Find<Widget>("BiznesPanel")!.WorldRect;
        Assert.True(side.X >= WideLayout.ColumnWidth && side.X + side.W <= host.CanvasWidth, $"the side panel is at {side}");
        Assert.True(host.Find<Widget>("DostyagMenu")!.WorldRect.X >= WideLayout.ColumnWidth);
    }

    [Fact]
    public void While_the_guide_runs_the_layout_stays_tall()
    {
        var host = UiGame.InGuide();
        // The request is made while the guide runs and must be remembered: no second one follows,
        // yet the first frame after the guide's end is wide.
        Wide(host);
        Assert.Equal(1080, host.CanvasWidth);
        host.GS.Obuchenie1 = 1;
        host.Frame();
        Assert.Equal(2160, host.CanvasWidth);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1600, 900)]
    public void Keys_and_focus_work_in_the_wide_layout(int width, int height)
    {
        var host = Play.Game();
        // A width of 0 marks the case that asks for the layout directly; the other lets the host
        // derive it from the window's size.
        if (width == 0) Wide(host);
        else
        {
            host.SetWindow(width, height);
            host.Frame();
        }
        host.Key(GameKey.Digit1);
        host.Frame();
        host.Advance(0.6f);
        // The keys are sent one after another with no frame between, so each must act on the focus
        // the one before it left. Enter then plays the focused card, which D18int counts.
        foreach (var k in new[] { GameKey.Tab, GameKey.Right, GameKey.Enter }) host.Key(k);
        host.Frame();
        Assert.Equal("ZavaritDoshik", host.Focused?.Name);
        Assert.Equal(1, host.GS.D18int);
    }

    [Fact]
    public void A_wide_window_keeps_the_rooms_round_buttons_while_a_menu_is_open()
    {
        var host = Play.Game();
        host.SetWindow(1600, 900);
        host.Frame();
        Play.OpenFood(host);
        Assert.True(host.BS.VerhButtonController.ActiveInHierarchy);
        foreach (var name in new[] { "StatsActive", "DostyagBarActive", "DonatButtonCopy", "SettingsActive" })
        {
            var b = host.Find<Button>(name)!;
            // The button itself must be the topmost hit at its centre; being active is not enough
            // if something covers it.
            Assert.Same(b, HitTest.Find(host.Root, b.WorldRect.Center));
        }
        // the list opens beside the menu, and the menu stays open under it
        Assert.True(host.Tap("DostyagBarActive"));
        Assert.True(host.BS.DostyagMenu.ActiveSelf);
        Assert.True(host.BS.DoPanelActive);
        // a switch of menus keeps them too
        Assert.True(host.Tap("FunButtonCopy"));
        host.Advance(0.7f);
        Assert.True(host.BS.VerhButtonController.ActiveInHierarchy);

        // back in a tall window they go while a menu is open, as before
        host.SetWindow(540, 960);
        // This window is taller than wide, so the frame brings the tall layout back while the menu
        // is still open.
        host.Frame();
        Assert.True(host.Tap("EatButtonCopy"));
        host.Advance(0.7f);
        Assert.False(host.BS.VerhButtonController.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(1600, 900)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 1024)]
    [InlineData(2560, 1080)]
    [InlineData(1000, 999)]
    public void A_wide_window_is_filled_and_the_cards_keep_their_size(int width, int height)
    {
        var host = Play.Game();
        host.SetWindow(width, height);
        host.Frame();
        Play.OpenFood(host);
        // The smaller ratio is the largest scale at which the whole canvas fits the window.
        float scale = Math.Min(width / host.CanvasWidth, height / GameSceneBuilder.Height);
        // The share of the window's area left empty. A canvas drawn 1440 × 900 in a 1600 × 900
        // window covers 0.9 of it, which leaves 0.1 and passes.
        float bands = 1 - host.CanvasWidth * scale * GameSceneBuilder.Height * scale / (width * height);
        Assert.True(bands <= 0.15f, $"{bands:P0} of the window is bands");

        // the menu uses the width with more cards to a row, each as large as it was made
        var view = host.BS.DoBarScrollRect.WorldRect;
        // (a locked card's cover lies over its card)
        var cards = host.BS.EatRect.Children.OfType<Button>().Where(c => !c.Name.EndsWith("Lock", StringComparison.Ordinal)).Select(c => c.WorldRect).ToList();
        Assert.All(cards, c => Assert.Equal((504f, 236f), (c.W, c.H)));
        Assert.All(cards, c => Assert.True(c.X >= view.X && c.X + c.W <= view.X + view.W, $"a card at {c} is outside the list {view}"));
        // Starting j after i compares each pair once and no card with itself. The covers were left
        // out above because each would overlap its own card.
        for (int i = 0; i < cards.Count; i++)
            for (int j = i + 1; j < cards.Count; j++)
                Assert.False(Overlap(cards[i], cards[j]), $"cards {i} and {j} overlap");
        Assert.True(host.Find<Widget>("Room")!.WorldRect.W == 1032);
        // the last card is still in reach
        Assert.True(Play.Press(host, "PovarBut"));
    }
}
