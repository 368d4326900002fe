namespace Upward.App.Pictures;

/// <summary>
/// The game's icon, for the desktop's menus and the window: the level star of the top bar on a
/// violet tile. Few, large shapes, so that it still reads as a star at 16 pixels.
/// </summary>
public static class AppIcon
{
    /// <summary>The side of the icon in its own units.</summary>
    public const float Side = 200;

    /// <summary>The sizes the desktop's icon theme asks for, in pixels.</summary>
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256, 512];

    public static Picture Picture { get; } = new("app-icon", Side, Side, Paint);

    private static void Paint(Pen p)
    {
        // the tile: the leisure violet, a darker rim below, a lighter sheen on top
        p.Round(8, 12, 184, 184, 40, 0x4A2A9E);
        p.Round(8, 6, 184, 184, 40, 0x7A4BE0);
        p.Round(20, 14, 160, 84, 30, 0x9670F0, 0.55f);
        HudPictures.LevelStar(p, 100, 106, 0.86f);
    }
}
