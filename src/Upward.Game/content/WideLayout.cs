using Upward.Game.Platform;

namespace Upward.Game.Content;

/// <summary>
/// The layout of a window wider than tall: the canvas is as wide as the window's shape asks (two
/// columns at the least), the main screen stays in the left column, and the menus stand beside the
/// room in the rest, their cards as many to a row as fit, each as large as it was made. Full-screen
/// layers (the prompts, the loss and level-up screens) stretch over the whole width with their cards
/// in the middle. It moves the widgets of the one tree; turned off it puts every rectangle back as it
/// was authored. In either layout it also places the side panel by what it shows (<see cref="SidePanelPlaces"/>).
/// </summary>
public sealed class WideLayout
{
    public const float ColumnWidth = GameSceneBuilder.Width, WideWidth = 2 * GameSceneBuilder.Width;

    /// <summary>The widest canvas: past it a very wide window keeps bands rather than rows of one card.</summary>
    public const float MaxWideWidth = 4 * GameSceneBuilder.Width;

    /// <summary>The menus' container takes the right column's whole height.</summary>
    private const float BarTopWide = 140, BarBottomMargin = 20;

    private readonly Dictionary<Widget, Rect> _authored = [];
    private readonly GameScene _scene;
    private readonly Widget _placeholder;
    private readonly SidePanelPlaces _side;

    public WideLayout(GameScene scene, Widget placeholder)
    {
        _scene = scene;
        _placeholder = placeholder;
        _side = new SidePanelPlaces(scene);
    }

    public bool Wide { get; private set; }

    /// <summary>The width of the canvas laid out now.</summary>
    public float Width { get; private set; } = ColumnWidth;

    /// <summary>The canvas width that fills a window of this shape at the canvas's height, in whole pixels.</summary>
    public static float WidthFor(int windowWidth, int windowHeight) =>
        Math.Clamp(MathF.Round(GameSceneBuilder.Height * Math.Max(1, windowWidth) / Math.Max(1, windowHeight)), WideWidth, MaxWideWidth);

    /// <summary>Turns the wide layout on (<paramref name="width"/> wide) or off; nothing happens when it is already so.</summary>
    public void Apply(bool wide, float width = WideWidth)
    {
        if (!wide) width = ColumnWidth;
        if (wide == Wide && width == Width) return;
        Wide = wide;
        Width = width;
        foreach (var (w, r) in _authored) w.Rect = r;
        _placeholder.SetActive(wide);
        var b = _scene.BS;
        // beside the menus the room stays in view, and so do its round buttons
        b.TopButtonsBesideBars = wide;
        b.VerhButtonController.SetActive(wide || !b.DoPanelActive);
        if (wide) LayOut(width);
        Follow();
    }

    /// <summary>Every frame, once the frame's taps and routines have run: the side panel where what it shows belongs.</summary>
    public void Follow() => _side.Place(Wide, Width);

    private void LayOut(float width)
    {
        var root = _scene.Root;
        Move(root, root.Rect with { W = width });
        float area = width - ColumnWidth;
        float middle = ColumnWidth + area / 2;
        var b = _scene.BS;
        var right = new[] { b.DoNamePanel, b.DostyagMenu, b.DonatMenu, b.SettingsMenu, _placeholder };
        foreach (var layer in root.Children)
        {
            if (Array.IndexOf(right, layer) >= 0) Move(layer, layer.Rect with { X = middle - layer.Rect.W / 2 });
            // the level-up card stands over its full-screen backdrop: in the middle with it
            else if (layer == _scene.LevelUp.LevelMenu) Move(layer, layer.Rect.Offset((width - ColumnWidth) / 2, 0));
            else if (IsFullScreen(layer)) Widen(layer, width);
        }
        // the title stands over the container at the top of the column
        Move(b.DoNamePanel, b.DoNamePanel.Rect with { Y = 24 });
        // the container and its list take the rest of the width and the whole height
        var list = b.DoBarScrollRect;
        var bar = list.Parent!;
        float h = GameSceneBuilder.Height - BarTopWide - BarBottomMargin;
        Move(bar, new Rect(ColumnWidth, BarTopWide, area, h));
        // the handle in the middle, the close button at the right
        var handle = bar.Children.First(c => c.Name == "CloseBarUdobniy");
        Move(handle, handle.Rect with { X = (area - handle.Rect.W) / 2 });
        Move(b.CloseBarButtonCopy, b.CloseBarButtonCopy.Rect with { X = area - (ColumnWidth - b.CloseBarButtonCopy.Rect.X) });
        Move(list, list.Rect with { W = area, H = h - list.Rect.Y });
        foreach (var panel in list.Children)
        {
            // the list's bar keeps to its right edge, as tall as the list
            if (panel is ScrollBar sb) Move(sb, sb.Rect with { X = area - (ColumnWidth - sb.Rect.X), H = list.Rect.H - 2 * sb.Rect.Y });
            else Move(panel, panel.Rect with { W = area });
        }
        foreach (var cards in b.BarLists()) Reflow(cards, area);
        // the scroll of the open list stays within its new reach
        list.Content = list.Content;
    }

    /// <summary>The cards of a list, two to a row as authored, put as many to a row as the width holds, in the same order.</summary>
    private void Reflow(Widget cards, float area)
    {
        const float pitchX = GameSceneBuilder.CardW + GameSceneBuilder.CardGap, pitchY = GameSceneBuilder.CardH + GameSceneBuilder.CardGap;
        int perRow = Math.Max(2, (int)((area - 2 * GameSceneBuilder.CardLeft + GameSceneBuilder.CardGap) / pitchX));
        float left = (area - (perRow * pitchX - GameSceneBuilder.CardGap)) / 2;
        Move(cards, cards.Rect with { W = area });
        int count = 0;
        foreach (var c in cards.Children)
        {
            var r = c.Rect;
            if (r.W != GameSceneBuilder.CardW || r.H != GameSceneBuilder.CardH)
            {
                // a line of its own (the list that is still empty) keeps its place from the left edge
                Move(c, r.Offset(left - GameSceneBuilder.CardLeft, 0));
                continue;
            }
            int n = (int)MathF.Round((r.Y - GameSceneBuilder.CardTop) / pitchY) * 2 + (r.X > GameSceneBuilder.CardLeft ? 1 : 0);
            Move(c, r with { X = left + n % perRow * pitchX, Y = GameSceneBuilder.CardTop + n / perRow * pitchY });
            count = Math.Max(count, n + 1);
        }
        if (count > 0)
        {
            int rows = (count + perRow - 1) / perRow;
            Move(cards, cards.Rect with { H = Math.Min(cards.Rect.H, 2 * GameSceneBuilder.CardTop + rows * pitchY) });
        }
    }

    private static bool IsFullScreen(Widget w) =>
        w.Rect is { X: 0, Y: 0, W: GameSceneBuilder.Width, H: GameSceneBuilder.Height };

    /// <summary>A full-screen layer over the whole width: what it holds moves to the middle, its own backdrops stretch too.</summary>
    private void Widen(Widget layer, float width)
    {
        Move(layer, layer.Rect with { W = width });
        foreach (var c in layer.Children)
        {
            if (IsFullScreen(c)) Widen(c, width);
            else Move(c, c.Rect.Offset((width - ColumnWidth) / 2, 0));
        }
    }

    private void Move(Widget w, Rect to)
    {
        _authored.TryAdd(w, w.Rect);
        w.Rect = to;
    }
}
