using Upward.Game.Platform;

namespace Upward.Game.Content;

/// <summary>
/// The layout of a window wider than tall: the canvas is two columns wide, the main screen stays in
/// the left one, and the menus and the side panel stand in the right one, beside the room instead of
/// over it. Full-screen layers (the prompts, the loss and level-up screens) stretch over both columns
/// with their cards in the middle. It moves the widgets of the one tree; turned off it puts every
/// rectangle back as it was authored.
/// </summary>
public sealed class WideLayout
{
    public const float ColumnWidth = GameSceneBuilder.Width, WideWidth = 2 * GameSceneBuilder.Width;

    /// <summary>The menus' container takes the right column's whole height.</summary>
    private const float BarTopWide = 140, BarBottomMargin = 20;

    private readonly Dictionary<Widget, Rect> _authored = [];
    private readonly GameScene _scene;
    private readonly Widget _placeholder;

    public WideLayout(GameScene scene, Widget placeholder)
    {
        _scene = scene;
        _placeholder = placeholder;
    }

    public bool Wide { get; private set; }

    /// <summary>Turns the wide layout on or off; nothing happens when it is already so.</summary>
    public void Apply(bool wide)
    {
        if (wide == Wide) return;
        Wide = wide;
        foreach (var (w, r) in _authored) w.Rect = r;
        _placeholder.SetActive(wide);
        if (!wide) return;

        var root = _scene.Root;
        Move(root, root.Rect with { W = WideWidth });
        var b = _scene.BS;
        var right = new[] { b.DoNamePanel, _scene.Find("BiznesPanel"), b.DostyagMenu, b.DonatMenu, b.SettingsMenu };
        foreach (var layer in root.Children)
        {
            if (layer == _placeholder) continue;
            if (Array.IndexOf(right, layer) >= 0) Move(layer, layer.Rect.Offset(ColumnWidth, 0));
            // the level-up card stands over its full-screen backdrop: in the middle with it
            else if (layer == _scene.LevelUp.LevelMenu) Move(layer, layer.Rect.Offset(ColumnWidth / 2, 0));
            else if (IsFullScreen(layer)) Widen(layer);
        }
        // the title stands over the container at the top of the column
        Move(b.DoNamePanel, b.DoNamePanel.Rect with { Y = 24 });
        // the container and its list are as tall as the column
        var bar = b.DoBarScrollRect.Parent!;
        float h = GameSceneBuilder.Height - BarTopWide - BarBottomMargin;
        Move(bar, new Rect(ColumnWidth, BarTopWide, ColumnWidth, h));
        var list = b.DoBarScrollRect;
        Move(list, list.Rect with { H = h - list.Rect.Y });
        foreach (var c in list.Children)
            if (c is ScrollBar sb) Move(sb, sb.Rect with { H = list.Rect.H - 2 * sb.Rect.Y });
        // the scroll of the open list stays within its new reach
        list.Content = list.Content;
    }

    private static bool IsFullScreen(Widget w) =>
        w.Rect is { X: 0, Y: 0, W: GameSceneBuilder.Width, H: GameSceneBuilder.Height };

    /// <summary>A full-screen layer over both columns: what it holds moves to the middle, its own backdrops stretch too.</summary>
    private void Widen(Widget layer)
    {
        Move(layer, layer.Rect with { W = WideWidth });
        foreach (var c in layer.Children)
        {
            if (IsFullScreen(c)) Widen(c);
            else Move(c, c.Rect.Offset(ColumnWidth / 2, 0));
        }
    }

    private void Move(Widget w, Rect to)
    {
        _authored.TryAdd(w, w.Rect);
        w.Rect = to;
    }
}
