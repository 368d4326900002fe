using Raylib_cs;

namespace Upward.App.Render;

/// <summary>The few shapes the flat look is made of: rounded rectangles, pills, soft shadows.</summary>
public static class Shapes
{
    public static void Rounded(Rectangle r, float radius, Color c)
    {
        if (r.Width <= 0 || r.Height <= 0 || c.A == 0) return;
        float m = Math.Min(r.Width, r.Height);
        if (radius <= 0.5f)
        {
            Raylib.DrawRectangleRec(r, c);
            return;
        }
        Raylib.DrawRectangleRounded(r, Math.Clamp(2 * radius / m, 0, 1), Segments(radius), c);
    }

    /// <summary>
    /// A soft shadow under a card: two faint layers, wider and lower as they fade. Only the band along
    /// the bottom is drawn: the card covers the rest, and the software renderer pays for every pixel.
    /// </summary>
    public static void Shadow(Rectangle r, float radius, float elevation, float alpha = 1)
    {
        if (elevation <= 0 || alpha <= 0) return;
        float band = Math.Min(r.Height, Math.Max(radius * 2, elevation * 2));
        float top = r.Y + r.Height - band;
        for (int i = 2; i >= 1; i--)
        {
            float g = elevation * i / 2f;
            var s = new Rectangle(r.X - g * 0.5f, top + elevation * 0.2f, r.Width + g, band + elevation * 0.35f + g * 0.45f);
            Rounded(s, radius + g * 0.5f, Paint.Pre(40, 30, 90, 0.085f * alpha));
        }
    }

    public static void Outline(Rectangle r, float radius, float thickness, Color c)
    {
        if (c.A == 0) return;
        float m = Math.Min(r.Width, r.Height);
        Raylib.DrawRectangleRoundedLinesEx(r, Math.Clamp(2 * radius / m, 0, 1), Segments(radius), thickness, c);
    }

    /// <summary>Window pixels per canvas pixel of the frame being drawn: the corners are cut for the size they show at.</summary>
    public static float PixelScale { get; set; } = 1;

    /// <summary>The most a corner's straight pieces may stray from the true arc, in window pixels: less than the eye sees.</summary>
    public const double CornerError = 0.3;

    /// <summary>
    /// Enough corner segments that a corner looks round at the size it has in the window, and no more:
    /// the software renderer pays for every triangle. (raylib picks its own count below 4.)
    /// </summary>
    public static int Segments(float radius)
    {
        double r = radius * PixelScale;
        if (r <= CornerError * 2) return 4;
        double piece = 2 * Math.Acos(1 - CornerError / r);
        return Math.Clamp((int)Math.Ceiling(Math.PI / 2 / piece), 4, 24);
    }

    public static Rectangle Inset(Rectangle r, float d) => new(r.X + d, r.Y + d, r.Width - 2 * d, r.Height - 2 * d);
}
