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
        host.Frame();
        return host;
    }

    private static bool Overlap(Rect a, Rect b) => a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H;

    [Fact]
    public void In_a_wide_window_the_menu_stands_beside_the_room_and_plays_as_in_a_tall_one()
    {
        var host = Wide(Play.Game());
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
        Wide(host);
        Assert.Equal(1080, host.CanvasWidth);
        host.GS.Obuchenie1 = 1;
        host.Frame();
        Assert.Equal(2160, host.CanvasWidth);
    }

    [Fact]
    public void Keys_and_focus_work_in_the_wide_layout()
    {
        var host = Wide(Play.Game());
        host.Key(GameKey.Digit1);
        host.Frame();
        host.Advance(0.6f);
        foreach (var k in new[] { GameKey.Tab, GameKey.Right, GameKey.Enter }) host.Key(k);
        host.Frame();
        Assert.Equal("ZavaritDoshik", host.Focused?.Name);
        Assert.Equal(1, host.GS.D18int);
    }
}
