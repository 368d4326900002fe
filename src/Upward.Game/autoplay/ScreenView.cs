using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.Game.Autoplay;

/// <summary>A button as the player sees it: where it is, whether a tap on it would reach it, and the texts on it.</summary>
public sealed record SeenButton(string Name, Rect Rect, string Kind, bool Acts, bool Reachable, IReadOnlyList<string> Texts, IReadOnlyList<string> Path)
{
    /// <summary>Every text on the button, joined: what a player reads on a card.</summary>
    public string AllText => string.Join(" | ", Texts);

    /// <summary>A tap would do something: the button is live and nothing covers its centre.</summary>
    public bool Tappable => Acts && Reachable;

    public bool Says(string text) => Texts.Any(t => t.Contains(text, StringComparison.Ordinal));

    /// <summary>The button lies inside the widget of that name (a menu's list, a panel).</summary>
    public bool IsIn(string name) => Path.Contains(name);
}

/// <summary>
/// What the screen shows, and nothing more: the buttons that are drawn, the texts that can be read and
/// the bars' fill. A button is reachable only when a tap at its centre would land on it, so a button
/// under a panel, outside its list's view or slid away is not.
/// </summary>
public sealed class ScreenView
{
    private readonly Dictionary<string, SeenButton> _buttons = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _texts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _bars = new(StringComparer.Ordinal);
    private readonly HashSet<string> _shown = new(StringComparer.Ordinal);
    private readonly List<Rect> _arrows = [];

    private ScreenView() { }

    public IReadOnlyCollection<SeenButton> Buttons => _buttons.Values;

    /// <summary>The names of every widget drawn on screen (pictures and panels too).</summary>
    public IReadOnlySet<string> Shown => _shown;

    public SeenButton? Button(string name) => _buttons.GetValueOrDefault(name);

    /// <summary>The text of a label on screen, or null when it is not shown.</summary>
    public string? Text(string name) => _texts.GetValueOrDefault(name);

    /// <summary>A bar's fill from 0 to 1 as drawn, or null when it is not shown.</summary>
    public float? Bar(string name) => _bars.TryGetValue(name, out float v) ? v : null;

    public bool IsShown(string name) => _shown.Contains(name);

    /// <summary>Where the guide's arrows stand, the first one shown first.</summary>
    public IReadOnlyList<Rect> ArrowRects() => _arrows;

    public bool CanTap(string name) => _buttons.TryGetValue(name, out var b) && b.Tappable;

    /// <summary>Every text on screen, in drawing order.</summary>
    public IEnumerable<string> AllTexts => _texts.Values;

    public static ScreenView Of(GameHost host) => Of(host.Root);

    public static ScreenView Of(Widget root)
    {
        var view = new ScreenView();
        view.Walk(root, root, clip: null);
        return view;
    }

    private void Walk(Widget root, Widget w, Rect? clip)
    {
        if (!w.ActiveSelf || w.Animator is { IsHidden: true }) return;
        var rect = w.WorldRect;
        if (clip is { } c && !Overlaps(c, rect)) return;
        if (w is ImageWidget { Enabled: false } && w.Children.Count == 0) return;
        _shown.Add(w.Name);
        if (w is ImageWidget && w.Name.StartsWith("Arrow", StringComparison.Ordinal)) _arrows.Add(rect);
        switch (w)
        {
            case Label l when !string.IsNullOrEmpty(l.Text):
                _texts[l.Name] = l.Text;
                break;
            case Slider s:
                _bars[s.Name] = s.Fraction;
                break;
        }
        if (w is ScrollView) clip = clip is { } outer ? Intersect(outer, rect) : rect;
        foreach (var child in w.Children) Walk(root, child, clip);
        if (w is Button b) _buttons[b.Name] = See(root, b, clip);
    }

    private static SeenButton See(Widget root, Button b, Rect? clip)
    {
        var rect = b.WorldRect;
        var centre = rect.Center;
        bool inView = clip is not { } c || c.Contains(centre);
        bool reachable = inView && Within(HitTest.Find(root, centre), b);
        var texts = new List<string>();
        Texts(b, texts);
        var path = new List<string>();
        for (var p = b.Parent; p != null; p = p.Parent) path.Add(p.Name);
        return new SeenButton(b.Name, rect, b.Style.Kind, b.Acts, reachable, texts, path);
    }

    private static void Texts(Widget w, List<string> into)
    {
        foreach (var c in w.Children)
        {
            if (!c.ActiveSelf) continue;
            if (c is Label { Text: { Length: > 0 } t }) into.Add(t);
            Texts(c, into);
        }
    }

    private static bool Within(Widget? w, Widget ancestor)
    {
        for (var x = w; x != null; x = x.Parent)
            if (x == ancestor) return true;
        return false;
    }

    private static bool Overlaps(Rect a, Rect b) =>
        a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H;

    private static Rect Intersect(Rect a, Rect b)
    {
        float x = Math.Max(a.X, b.X), y = Math.Max(a.Y, b.Y);
        float r = Math.Min(a.X + a.W, b.X + b.W), bt = Math.Min(a.Y + a.H, b.Y + b.H);
        return new Rect(x, y, Math.Max(0, r - x), Math.Max(0, bt - y));
    }
}
