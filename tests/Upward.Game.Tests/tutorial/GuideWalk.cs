using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.Game.Tests.Tutorial;

/// <summary>
/// A new player walking the guide by taps. Between the steps he taps everything else on the screen,
/// as a new player pokes around: nothing of it may move the game or the guide.
/// </summary>
internal sealed class GuideWalk(GameHost host)
{
    /// <summary>How far apart the stray taps fall, in canvas pixels.</summary>
    private const float Grid = 40;

    public GameHost Host { get; } = host;

    /// <summary>A tap the guide asks for: it must act.</summary>
    public void Tap(string name) => Assert.True(Host.Tap(name), $"the guide asks for {name}, and it did nothing");

    /// <summary>A tap the guide asks for, then the wait until the guide has moved on.</summary>
    public void Tap(string name, float wait)
    {
        Tap(name);
        Host.Advance(wait);
    }

    /// <summary>What the guide and the game are at: anything a stray tap must leave alone.</summary>
    public string State()
    {
        var (d, g, b) = (Host.Do, Host.GS, Host.BS);
        var overlay = g.ObuchenieMenu.Descendants().Where(w => w.ActiveInHierarchy && (w is not ImageWidget i || i.Enabled))
            .Select(w => w.Name);
        int owned = g.HouseK.Sum() + g.WearK.Sum() + g.CarK.Sum() + g.Acses.Sum();
        return string.Join(" | ",
            $"{d.MoneyR} ₽ {d.MoneyD} $", $"{d.EdaF} {d.FunF} {d.StudyF} {d.ExpF} L{d.LVL}",
            $"guide {g.Obuchenie1} {g.ObuchInt} {g.Obuch4Int} {g.RO}", $"owned {owned}",
            $"bar {b.DoPanelActive} {b.DoNamePanelText.Text}", $"side {b.BiznesPanelAnim.GetBool("Active")}",
            $"arrows {g.Arrow8.Enabled} {g.Arrow9.Enabled}", string.Join(",", overlay),
            $"exit {b.ExitPanel.ActiveSelf}", $"settings {b.SettingsMenu.ActiveSelf}",
            // any panel of the main screen that opened
            string.Join(",", Host.Root.Children.Where(c => c.ActiveSelf && c.BlocksTaps).Select(c => c.Name)));
    }

    /// <summary>
    /// Taps the whole screen, point by point, except where the guide points: nothing may change.
    /// A shortfall notice that a stray tap brought up is then tapped away, as a player would.
    /// </summary>
    public void Sweep(params string[] expected)
    {
        string before = State();
        var keep = expected.Select(n => Host.Find<Widget>(n)!.WorldRect).ToList();
        for (float y = Grid / 2; y < 1920; y += Grid)
            for (float x = Grid / 2; x < 1080; x += Grid)
            {
                var p = new Point(x, y);
                if (keep.Any(r => r.Contains(p))) continue;
                var acted = Host.TapAt(p);
                string now = State();
                Assert.True(now == before, $"a stray tap at ({x}, {y}) on {acted?.Name ?? "nothing"} changed\n{before}\nto\n{now}");
            }
        Host.Advance(0.55f);
        if (Host.BS.NehvatkaDenegButton.ActiveInHierarchy) Tap("NehvatkaDenegButtonCopy");
        if (Host.Do.Sovetnic.ActiveInHierarchy) Tap("SovetnikButtonCopy");
        // the back key shows the exit prompt; staying brings the guide back as it was
        Host.PressBack();
        Host.Frame();
        Tap("CancelExitVoid");
        Assert.Equal(before, State());
    }

    /// <summary>The guide's pointer inside the open menu stands on the card, and the card is in view unscrolled.</summary>
    public void ArrowOn(string card)
    {
        var g = Host.GS;
        Assert.True(g.Arrow2.Enabled, $"no arrow over {card}");
        var entry = Host.Find<Button>(card)!.WorldRect;
        var view = Host.BS.DoBarScrollRect.WorldRect;
        Assert.True(entry.Y >= view.Y && entry.Y + entry.H <= view.Y + view.H && entry.X >= view.X && entry.X + entry.W <= view.X + view.W,
            $"{card} at {entry} is not in the menu's view {view}");
        Assert.Null(Host.BS.DoBarScrollRect.Content);
        var tip = new Point(g.Arrow2.WorldRect.Center.X, g.Arrow2.WorldRect.Y + g.Arrow2.WorldRect.H - 4);
        Assert.True(entry.Contains(tip), $"the arrow's tip {tip} is not on {card} at {entry}");
    }
}
