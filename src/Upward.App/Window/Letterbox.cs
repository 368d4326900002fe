using Upward.Game.Platform;

namespace Upward.App.Window;

/// <summary>
/// How the portrait canvas fits the window: one scale for both axes and the bands left over on the
/// sides or at the top and bottom.
/// </summary>
public readonly record struct Letterbox(float Scale, float OffsetX, float OffsetY, float Width = Letterbox.CanvasWidth)
{
    /// <summary>The portrait canvas; a wide window lays the game out on a canvas as wide as the window's shape asks.</summary>
    public const float CanvasWidth = 1080, CanvasHeight = 1920;

    /// <summary>The largest scale at which the whole canvas (<paramref name="canvasWidth"/> wide) fits the window, centred.</summary>
    public static Letterbox Fit(int windowWidth, int windowHeight, float canvasWidth = CanvasWidth)
    {
        float w = Math.Max(1, windowWidth), h = Math.Max(1, windowHeight);
        float scale = Math.Min(w / canvasWidth, h / CanvasHeight);
        return new Letterbox(scale, (w - canvasWidth * scale) / 2, (h - CanvasHeight * scale) / 2, canvasWidth);
    }

    /// <summary>A window point (the mouse) in canvas pixels; points in the bands fall outside the canvas.</summary>
    public Point ToCanvas(float windowX, float windowY) => new((windowX - OffsetX) / Scale, (windowY - OffsetY) / Scale);

    /// <summary>A canvas rectangle in whole window pixels, grown to cover every pixel it touches (for clipping).</summary>
    public (int X, int Y, int W, int H) ToWindow(Rect r)
    {
        int x0 = (int)MathF.Floor(OffsetX + r.X * Scale), y0 = (int)MathF.Floor(OffsetY + r.Y * Scale);
        int x1 = (int)MathF.Ceiling(OffsetX + (r.X + r.W) * Scale), y1 = (int)MathF.Ceiling(OffsetY + (r.Y + r.H) * Scale);
        return (x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    /// <summary>A canvas point in window pixels.</summary>
    public (float X, float Y) ToWindow(float canvasX, float canvasY) => (OffsetX + canvasX * Scale, OffsetY + canvasY * Scale);
}
