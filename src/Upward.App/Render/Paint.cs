using Raylib_cs;
using Upward.Game.Platform;

namespace Upward.App.Render;

/// <summary>
/// Colours as the window blends them: premultiplied by their alpha, so that pictures painted into
/// textures and drawn again keep clean edges. Every colour the App draws goes through here.
/// </summary>
public static class Paint
{
    /// <summary>A colour with its alpha multiplied by <paramref name="alpha"/>, premultiplied.</summary>
    public static Color Of(Rgba c, float alpha = 1) => Pre(c.R, c.G, c.B, c.A / 255f * alpha);

    public static Color Pre(byte r, byte g, byte b, float a)
    {
        a = Math.Clamp(a, 0, 1);
        return new Color((byte)(r * a + 0.5f), (byte)(g * a + 0.5f), (byte)(b * a + 0.5f), (byte)(a * 255 + 0.5f));
    }

    public static Color Rgb(int hex, float alpha = 1) => Pre((byte)(hex >> 16), (byte)(hex >> 8), (byte)hex, alpha);

    /// <summary>Mixes a colour towards another by <paramref name="t"/> (0 keeps it).</summary>
    public static Rgba Mix(Rgba a, Rgba b, float t) => new(
        (byte)(a.R + (b.R - a.R) * t), (byte)(a.G + (b.G - a.G) * t), (byte)(a.B + (b.B - a.B) * t), (byte)(a.A + (b.A - a.A) * t));

    public static Rgba Lighter(Rgba c, float t) => Mix(c, new Rgba(255, 255, 255, c.A), t);

    public static Rgba Darker(Rgba c, float t) => Mix(c, new Rgba(0, 0, 0, c.A), t);

    /// <summary>The greyed look of a disabled button: most of the colour gone, a little lighter.</summary>
    public static Rgba Greyed(Rgba c)
    {
        byte l = (byte)Math.Min(255, (c.R * 0.3f + c.G * 0.59f + c.B * 0.11f) * 0.8f + 60);
        return Mix(c, new Rgba(l, l, l, c.A), 0.85f);
    }
}
