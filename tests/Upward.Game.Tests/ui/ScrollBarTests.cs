using Upward.Game.Host;
using Upward.Game.Platform;
using Upward.Game.Tests.Core;

namespace Upward.Game.Tests.Ui;

public class ScrollBarTests
{
    /// <summary>A game at the last level with the leisure menu open: its list is far longer than its view.</summary>
    private static (GameHost Host, ScrollBar Bar, ScrollView View) LongList()
    {
        var host = Play.Saved(s => s.SetInt("LVL", 76));
        Play.OpenBar(host, "FunButtonCopy");
        var view = host.BS.DoBarScrollRect;
        var bar = host.Find<ScrollBar>("DoBarScrollRectBar")!;
        return (host, bar, view);
    }

    private static Point OnBar(ScrollBar bar, float y) => new(bar.WorldRect.Center.X, bar.WorldRect.Y + y);

    [Fact]
    public void The_thumb_shows_the_share_in_view_and_follows_the_wheel_to_the_end()
    {
        var (host, bar, view) = LongList();
        Assert.True(bar.Shows);
        var (start, length) = bar.Thumb;
        Assert.Equal(0, start);
        // the share of the list in view, no more
        Assert.Equal(bar.Rect.H * view.Rect.H / (view.Rect.H + view.MaxScroll), length, 1);

        host.Wheel(view.WorldRect.Center, 300);
        host.Frame();
        Assert.True(bar.Thumb.Start > 0);
        host.Wheel(view.WorldRect.Center, 100_000);
        host.Frame();
        Assert.Equal(bar.Rect.H, bar.Thumb.Start + bar.Thumb.Length, 1);
    }

    [Fact]
    public void Dragging_the_thumb_scrolls_the_list_and_a_press_on_the_track_brings_the_thumb_there()
    {
        var (host, bar, view) = LongList();
        float grab = bar.Thumb.Length / 2;
        host.PointerDown(OnBar(bar, grab));
        host.PointerMove(OnBar(bar, grab + 40));
        host.PointerMove(OnBar(bar, bar.Rect.H + 200));
        host.PointerUp(OnBar(bar, bar.Rect.H + 200));
        host.Frame();
        Assert.Equal(view.MaxScroll, view.ScrollY);
        // no card took the press that went along the bar
        Assert.Equal(0, host.GS.D18int);

        // a press at the top of the track takes the list back to its start
        Assert.NotNull(host.TapAt(OnBar(bar, 1)));
        Assert.Equal(0, view.ScrollY);
    }

    [Fact]
    public void Page_down_and_the_focus_move_the_thumb_too()
    {
        var (host, bar, view) = LongList();
        host.Key(GameKey.PageDown);
        host.Frame();
        Assert.Equal(view.Rect.H * 0.8f, view.ScrollY, 1);
        host.Key(GameKey.PageUp);
        host.Frame();
        Assert.Equal(0, view.ScrollY);

        // the arrows walk the focus down the list, which scrolls to it
        for (int i = 0; i < 12; i++) host.Key(GameKey.Down);
        host.Frame();
        Assert.True(view.ScrollY > 0 && bar.Thumb.Start > 0);
    }

    [Fact]
    public void While_the_menu_slides_in_the_bar_moves_nothing()
    {
        var host = Play.Saved(s => s.SetInt("LVL", 76));
        host.Tap("FunButtonCopy");
        host.Frame();
        var bar = host.Find<ScrollBar>("DoBarScrollRectBar")!;
        host.TapAt(OnBar(bar, bar.Rect.H - 2));
        Assert.Equal(0, host.BS.DoBarScrollRect.ScrollY);
    }

    [Fact]
    public void A_list_that_fits_its_view_has_no_bar_and_passes_a_press_to_its_cards()
    {
        // a wide window's column is tall enough for the vehicles' menu
        var host = Play.Saved();
        host.SetWide(true);
        host.Frame();
        Play.OpenBar(host, "CarBarActive");
        var bar = host.Find<ScrollBar>("DoBarScrollRectBar")!;
        Assert.Equal(0, host.BS.DoBarScrollRect.MaxScroll);
        Assert.False(bar.Shows);
        Assert.NotEqual(bar, HitTest.Find(host.Root, bar.WorldRect.Center));
    }

    [Theory]
    [InlineData("DostyagBarScrollRectBar")]
    [InlineData("DonatBarScrollRectBar")]
    [InlineData("DostyagLossBarScrollRectBar")]
    public void Every_list_that_scrolls_has_its_bar(string name)
    {
        var host = Play.Saved();
        var bar = host.Find<ScrollBar>(name)!;
        Assert.IsType<ScrollView>(bar.Parent);
        // the bar lies over what the list holds, at its right edge
        Assert.Same(bar, bar.Parent!.Children[^1]);
        Assert.True(bar.Rect.X + bar.Rect.W <= bar.Parent.Rect.W);
    }

    [Fact]
    public void The_achievements_bar_shows_where_their_list_is()
    {
        var host = Play.Saved();
        Assert.True(host.Tap("DostyagBarActive"));
        host.Advance(0.6f);
        var bar = host.Find<ScrollBar>("DostyagBarScrollRectBar")!;
        Assert.True(bar.Shows);
        host.TapAt(OnBar(bar, bar.Rect.H - 1));
        Assert.Equal(host.BS.DostyagBarScrollRect.MaxScroll, host.BS.DostyagBarScrollRect.ScrollY);
    }
}
