using Raylib_cs;
using Upward.Game.Platform;

namespace Upward.App.Render;

/// <summary>A list's scroll bar: a faint track, and the thumb that shows the share and the place of the view.</summary>
public static class ScrollBarPainter
{
    /// <summary>How wide the drawn bar is inside the band that takes a press.</summary>
    public const float DrawnWidth = 12;

    public static readonly string[] Kinds = [WidgetKind.ScrollBar];

    public static void Draw(ScrollBar bar, Rectangle r, float alpha)
    {
        var (start, length) = bar.Thumb;
        Draw(bar, r, alpha, (bar.Shows, start, length));
    }

    /// <summary>The bar as it would look (<paramref name="look"/>): shown or not, and its thumb.</summary>
    public static void Draw(ScrollBar bar, Rectangle r, float alpha, (bool Shows, float Start, float Length) look)
    {
        if (!look.Shows) return;
        var s = bar.Style;
        float x = r.X + (r.Width - DrawnWidth) / 2;
        var (_, start, length) = look;
        Shapes.Rounded(new Rectangle(x, r.Y, DrawnWidth, r.Height), DrawnWidth / 2, Paint.Of(s.Fill, alpha));
        Shapes.Rounded(new Rectangle(x, r.Y + start, DrawnWidth, length), DrawnWidth / 2, Paint.Of(s.Accent, alpha * 0.85f));
    }
}
