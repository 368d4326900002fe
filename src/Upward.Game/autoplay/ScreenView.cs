using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.Game.Autoplay;

/// <summary>A button as the player sees it: where it is, whether a tap on it would reach it, and the texts on it.</summary>
public sealed class SeenButton
{
    private readonly Button _button;
    private readonly Widget _root;
    private readonly bool _inView;
    private bool? _reachable;
    private List<string>? _texts;

    internal SeenButton(Button button, Rect rect, bool inView, Widget root)
    {
        _button = button;
        Rect = rect;
        _inView = inView;
        _root = root;
    }

    public string Name => _button.Name;
    public Rect Rect { get; }

    /// <summary>How the button is drawn: a card, a bar button, an icon.</summary>
    public string Kind => _button.Style.Kind;

    /// <summary>The button is live: not greyed, not locked.</summary>
    public bool Acts => _button.Acts;

    /// <summary>A tap at its centre lands on it: nothing covers it and it is inside its list's view.</summary>
    public bool Reachable => _reachable ??= _inView && ScreenView.Within(HitTest.Find(_root, Rect.Center), _button);

    /// <summary>A tap would do something: the button is live and nothing covers its centre.</summary>
    public bool Tappable => Acts && Reachable;

    /// <summary>Every text drawn on the button.</summary>
    public IReadOnlyList<string> Texts => _texts ??= ReadTexts(_button);

    /// <summary>The button lies inside the widget of that name (a menu's list, a panel).</summary>
    public bool IsIn(string name)
    {
        for (var p = _button.Parent; p != null; p = p.Parent)
            if (p.Name == name) return true;
        return false;
    }

    private static List<string> ReadTexts(Widget w)
    {
        var into = new List<string>();
        void Walk(Widget x)
        {
            foreach (var c in x.Children)
            {
                if (!c.ActiveSelf) continue;
                if (c is Label { Text: { Length: > 0 } t }) into.Add(t);
                Walk(c);
            }
        }
        Walk(w);
        return into;
    }

    public override string ToString() => Name;
}

/// <summary>
/// What the screen shows, and nothing more: the buttons that are drawn, the texts that can be read and
/// the bars' fill. A button is reachable only when a tap at its centre would land on it, so a button
/// under a panel, outside its list's view or slid away is not. A single widget is looked at by itself;
/// the whole screen is read only when something asks for all of it.
/// </summary>
public sealed class ScreenView
{
    private readonly Func<string, Widget?> _find;
    private readonly Widget _root;
    private readonly Dictionary<string, SeenButton?> _seen = new(StringComparer.Ordinal);
    private List<SeenButton>? _all;
    private List<string>? _texts;

    private ScreenView(Widget root, Func<string, Widget?> find)
    {
        _root = root;
        _find = find;
    }

    /// <summary>The buttons on screen, in drawing order.</summary>
    public IReadOnlyList<SeenButton> Buttons
    {
        get
        {
            if (_all == null) ReadAll();
            return _all!;
        }
    }

    /// <summary>The buttons drawn inside one widget (a menu's list), in drawing order; none when it is not shown.</summary>
    public IReadOnlyList<SeenButton> ButtonsIn(string name)
    {
        var found = new List<SeenButton>();
        if (_find(name) is not { } w || Where(w) is null) return found;
        Rect? clip = null;
        for (var x = w.Parent; x != null; x = x.Parent)
            if (x is ScrollView) { clip = x.WorldRect; break; }
        var origin = w.Parent?.WorldRect ?? default;
        var (savedAll, savedTexts) = (_all, _texts);
        (_all, _texts) = (found, null);
        Walk(w, origin.X, origin.Y, clip);
        (_all, _texts) = (savedAll, savedTexts);
        return found;
    }

    /// <summary>A button on screen, or null when it is not drawn.</summary>
    public SeenButton? Button(string name)
    {
        if (_seen.TryGetValue(name, out var known)) return known;
        SeenButton? seen = null;
        if (_find(name) is Button b && Where(b) is { } at) seen = new SeenButton(b, at.Rect, at.InView, _root);
        _seen[name] = seen;
        return seen;
    }

    /// <summary>The text of a label on screen, or null when it is not shown.</summary>
    public string? Text(string name) => _find(name) is Label { Text: { Length: > 0 } t } l && Where(l) != null ? t : null;

    /// <summary>A bar's fill from 0 to 1 as drawn, or null when it is not shown.</summary>
    public float? Bar(string name) => _find(name) is Slider s && Where(s) != null ? s.Fraction : null;

    /// <summary>Where a slider is drawn and whether it takes a drag, or null when it is not shown.</summary>
    public (Rect Rect, bool Live)? SliderAt(string name) =>
        _find(name) is Slider s && Where(s) is { } at ? (at.Rect, s.Interactable && at.InView) : null;

    /// <summary>
    /// How far a list must roll to bring a widget of it into the middle of its view, or null when the
    /// widget is not in that list or the list is not shown: a player who knows the menu knows where a card lies.
    /// </summary>
    public float? RollToShow(string name, string scrollView)
    {
        if (_find(name) is not { } w || _find(scrollView) is not { } sv || Where(sv) is not { } view) return null;
        for (Widget? x = w.Parent; x != sv; x = x.Parent)
            if (x == null || !x.ActiveSelf) return null;
        return w.WorldRect.Center.Y - view.Rect.Center.Y;
    }

    /// <summary>The widget of that name is drawn (a picture, a panel, a label, a button).</summary>
    public bool IsShown(string name) => _find(name) is { } w && Where(w) != null;

    public bool CanTap(string name) => Button(name) is { Tappable: true };

    /// <summary>Where the guide's arrows stand that are shown now.</summary>
    public IReadOnlyList<Rect> ArrowRects()
    {
        var rects = new List<Rect>();
        for (int i = 1; i <= 12; i++)
            if (_find("Arrow" + i) is { } w && Where(w) is { } at) rects.Add(at.Rect);
        return rects;
    }

    /// <summary>Every text on screen, in drawing order.</summary>
    public IEnumerable<string> AllTexts
    {
        get
        {
            if (_texts == null) ReadAll();
            return _texts!;
        }
    }

    public static ScreenView Of(GameHost host) => new(host.Root, host.CurrentScene.Find);

    public static ScreenView Of(Widget root) => new(root, name => root.Descendants().FirstOrDefault(w => w.Name == name));

    /// <summary>A single button, looked at without reading the rest of the screen: can a tap reach it now?</summary>
    public static bool CanTapNow(GameHost host, string name) => Of(host).CanTap(name);

    /// <summary>Where a widget is drawn, and whether its centre is inside its lists' views; null when it is not drawn.</summary>
    private (Rect Rect, bool InView)? Where(Widget w)
    {
        if (w is ImageWidget { Enabled: false } && w.Children.Count == 0) return null;
        var rect = w.WorldRect;
        bool inView = true;
        for (Widget? x = w; x != null; x = x.Parent)
        {
            if (!x.ActiveSelf || x.Animator is { IsHidden: true }) return null;
            if (x != w && x is ScrollView)
            {
                var clip = x.WorldRect;
                if (!Overlaps(clip, rect)) return null;
                if (!clip.Contains(rect.Center)) inView = false;
            }
        }
        return (rect, inView);
    }

    private void ReadAll()
    {
        _all = [];
        _texts = [];
        Walk(_root, 0, 0, clip: null);
    }

    private void Walk(Widget w, float px, float py, Rect? clip)
    {
        if (!w.ActiveSelf || w.Animator is { IsHidden: true }) return;
        var rect = new Rect(px + w.Rect.X + w.Offset.X, py + w.Rect.Y + w.Offset.Y, w.Rect.W, w.Rect.H);
        if (clip is { } c && !Overlaps(c, rect)) return;
        if (w is ImageWidget { Enabled: false } && w.Children.Count == 0) return;
        if (w is Label { Text: { Length: > 0 } t }) _texts?.Add(t);
        if (w is ScrollView) clip = clip is { } outer ? Intersect(outer, rect) : rect;
        var children = w.Children;
        for (int i = 0; i < children.Count; i++) Walk(children[i], rect.X, rect.Y, clip);
        if (w is Button b)
        {
            bool inView = clip is not { } v || v.Contains(rect.Center);
            var seen = new SeenButton(b, rect, inView, _root);
            _seen[b.Name] = seen;
            _all!.Add(seen);
        }
    }

    internal static bool Within(Widget? w, Widget ancestor)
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
