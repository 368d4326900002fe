using Upward.Game.Host;
using Upward.Game.Platform;
using Upward.Game.Ui;

namespace Upward.Game.Tests.Ui;

/// <summary>
/// A closed menu looked at ahead, to paint its picture before the tap, says what the first frame of its
/// opening shows in the container, widget by widget, and changes nothing of the game while it looks.
/// </summary>
public class MenuAheadTests
{
    private static IEnumerable<Widget> Tree(Widget w) => w.Descendants();

    /// <summary>Everything of the tree a look could change: shown flags, greyed buttons, texts and colours, scroll places; and the store.</summary>
    private static string State(GameHost host)
    {
        var s = new System.Text.StringBuilder();
        foreach (var w in Tree(host.Root))
        {
            s.Append(w.Name).Append(w.ActiveSelf ? '+' : '-').Append(w.Offset);
            if (w is Button b) s.Append(b.Interactable ? 'L' : 'G').Append(b.ClickEnabled ? 'C' : 'N');
            if (w is Label l) s.Append(l.Text).Append(l.Color);
            if (w.Animator is { } a) s.Append(a.IsHidden);
            s.Append('\n');
        }
        s.Append(host.Store.Version).Append(host.BS.DoPanelActive).Append(host.BS.DoBarScrollRect.Content?.Name);
        foreach (var m in host.BS.NewMarks) s.Append(m.Seen ? 's' : 'n');
        return s.ToString();
    }

    // the ten menus, each looked at with another menu's list last in the container and scrolled, little
    // money (red prices) and a need low (warnings on the cards)
    [Fact]
    public void Each_menu_looked_at_ahead_is_its_first_opening_frame_and_nothing_changes()
    {
        var host = Play.Game((d, _) =>
        {
            d.MoneyR = 120;
            d.EdaF = 0.05f;
            d.EatLossDays = 1;
        });
        var bs = host.BS;
        var ahead = new MenuAhead();
        var container = bs.DoBarScrollRect.Parent!;
        for (int menu = 0; menu < bs.MenuKeys.Count; menu++)
        {
            // another menu opened, scrolled and closed before
            var other = bs.MenuKeys[(menu + 3) % bs.MenuKeys.Count].Opener;
            Play.OpenBar(host, other.Name);
            bs.DoBarScrollRect.Scroll(300);
            host.Tap("CloseBarButtonCopy");
            host.Advance(0.8f);

            string before = State(host);
            Assert.True(bs.LookAhead(menu, ahead));
            Assert.Equal(before, State(host));
            var shown = Tree(host.Root).ToDictionary(w => w, ahead.Shown);
            var live = Tree(host.Root).OfType<Button>().ToDictionary(b => b, ahead.Interactable);
            var labels = Tree(host.Root).OfType<Label>().ToDictionary(l => l, ahead.Label);
            var bars = Tree(host.Root).OfType<ScrollBar>().ToDictionary(b => b, ahead.Bar);

            host.Tap(bs.MenuKeys[menu].Opener.Name);
            host.Frame();
            string name = bs.MenuKeys[menu].Opener.Name;
            var wrong = shown.Where(p => p.Value != p.Key.ActiveSelf).Select(p => $"{p.Key.Name} shown {p.Key.ActiveSelf}")
                .Concat(live.Where(p => p.Value != p.Key.Interactable).Select(p => $"{p.Key.Name} live {p.Key.Interactable}"))
                .Concat(labels.Where(p => p.Value != (p.Key.Text, p.Key.Color)).Select(p => $"{p.Key.Name} text {p.Key.Text} {p.Key.Color}"));
            Assert.True(!wrong.Any(), name + ": " + string.Join("; ", wrong));
            foreach (var (b, look) in bars) Assert.Equal((name, b.Shows, b.Thumb.Start, b.Thumb.Length), (name, look.Shows, look.Start, look.Length));
            host.Tap("CloseBarButtonCopy");
            host.Advance(0.8f);
        }
    }

    // a menu open or on its way, or the guide leading: nothing is looked at
    [Fact]
    public void No_menu_is_looked_at_while_one_is_open_or_the_guide_leads()
    {
        var host = Play.Game();
        var ahead = new MenuAhead();
        Play.OpenBar(host, "FunButtonCopy");
        Assert.False(host.BS.LookAhead(0, ahead));
        host.Tap("CloseBarButtonCopy");
        host.Frame();
        Assert.False(host.BS.LookAhead(0, ahead));
        host.Advance(0.8f);
        Assert.True(host.BS.LookAhead(0, ahead));
        Assert.Equal(-1, host.BS.MenuOf(host.Find<Widget>("StatsActive")));
        Assert.Equal(1, host.BS.LastMenu);

        var guided = Play.New();
        Assert.False(guided.BS.LookAhead(0, ahead));
    }
}
