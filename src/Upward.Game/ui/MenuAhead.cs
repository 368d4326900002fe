using Upward.Game.Platform;

namespace Upward.Game.Ui;

/// <summary>
/// What a closed menu would show on the first frame of its opening, worked out without opening it:
/// which widgets would be shown and which buttons live, over the tree as it is. The window paints
/// the menu's picture from it before the tap (the mouse over the menu's button, the one last open);
/// nothing of the game is changed, the marks, the locks and the store stay as they are.
/// </summary>
public sealed class MenuAhead
{
    private readonly Dictionary<Widget, bool> _shown = [];
    private readonly Dictionary<Button, bool> _live = [];

    /// <summary>The menu it describes (its place among the ten), -1 when none.</summary>
    public int Menu { get; private set; } = -1;

    /// <summary>The container the menu opens in: shown where it rests, not slid away.</summary>
    public Widget? Panel { get; private set; }

    /// <summary>Whether the widget would be shown by itself.</summary>
    public bool Shown(Widget w) => _shown.TryGetValue(w, out bool shown) ? shown : w.ActiveSelf;

    /// <summary>Whether the button would be live (not greyed).</summary>
    public bool Interactable(Button b) => _live.TryGetValue(b, out bool live) ? live : b.Interactable;

    private readonly Dictionary<Label, (string Text, Rgba Color)> _labels = [];

    /// <summary>A label's text and colour as the menu would show them.</summary>
    public (string Text, Rgba Color) Label(Label l) => _labels.TryGetValue(l, out var look) ? look : (l.Text, l.Color);

    internal void Text(Label l, string text) => _labels[l] = (text, Label(l).Color);

    internal void Colour(Label l, Rgba color) => _labels[l] = (Label(l).Text, color);

    private ScrollView? _view;
    private Widget? _list;

    /// <summary>How a scroll bar would look: that of the menu's view with the menu's list in it.</summary>
    public (bool Shows, float Start, float Length) Bar(ScrollBar bar)
    {
        if (_view != null && ReferenceEquals(bar.View, _view)) return bar.With(_list);
        var (start, length) = bar.Thumb;
        return (bar.Shows, start, length);
    }

    internal void Begin(int menu, Widget panel, ScrollView view, Widget list)
    {
        Clear();
        Menu = menu;
        Panel = panel;
        _view = view;
        _list = list;
    }

    internal void Show(Widget w, bool shown) => _shown[w] = shown;

    internal void Live(Button b, bool live) => _live[b] = live;

    /// <summary>Describes nothing.</summary>
    public void Clear()
    {
        _shown.Clear();
        _live.Clear();
        _labels.Clear();
        Menu = -1;
        Panel = null;
        _view = null;
        _list = null;
    }
}
