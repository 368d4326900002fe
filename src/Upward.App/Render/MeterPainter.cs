using Raylib_cs;
using Upward.Game.Platform;

namespace Upward.App.Render;

/// <summary>
/// A meter is two sliders on one track: the back one draws the track and the band (a lighter
/// accent), the front one the bar over it. A shown value above the top is drawn full.
/// </summary>
public static class MeterPainter
{
    public static readonly Rgba Track = new(236, 232, 248);

    /// <summary>The kinds drawn here: the exchange's slider and a meter's two layers (the front is the default).</summary>
    public static readonly string[] Kinds = [WidgetKind.Slider, WidgetKind.MeterBack, WidgetKind.MeterFront];

    public static void Draw(Slider s, Rectangle r, float alpha)
    {
        float f = Math.Clamp(s.Fraction, 0, 1);
        var accent = s.Style.Accent;
        float radius = r.Height / 2;
        if (s.Style.Kind == WidgetKind.Slider)
        {
            Handle(s, r, f, accent, alpha);
            return;
        }
        if (s.Style.Kind == WidgetKind.MeterBack)
        {
            Shapes.Rounded(r, radius, Paint.Of(Track, alpha));
            Shapes.Rounded(new Rectangle(r.X + 3, r.Y + r.Height - 10, r.Width - 6, 7), 3.5f, Paint.Of(new Rgba(222, 216, 240), alpha));
            Bar(r, f, radius, Paint.Of(Paint.Lighter(accent, 0.55f), alpha));
            return;
        }
        Bar(r, f, radius, Paint.Of(accent, alpha));
        float w = BarWidth(r, f);
        if (w > radius * 1.2f)
            Shapes.Rounded(new Rectangle(r.X + radius * 0.5f, r.Y + r.Height * 0.16f, w - radius, r.Height * 0.26f), r.Height * 0.13f,
                Paint.Of(Rgba.White, alpha * 0.35f));
    }

    /// <summary>
    /// A slider the player drags: a slim track filled up to the value and a round knob on it, greyed
    /// while it does not answer.
    /// </summary>
    private static void Handle(Slider s, Rectangle r, float f, Rgba accent, float alpha)
    {
        if (!s.Interactable) accent = Paint.Greyed(accent);
        float knob = r.Height / 2;
        float track = r.Height * 0.3f;
        var line = new Rectangle(r.X + knob, r.Y + (r.Height - track) / 2, r.Width - 2 * knob, track);
        Shapes.Rounded(line, track / 2, Paint.Of(Track, alpha));
        float x = line.X + line.Width * f;
        if (f > 0) Shapes.Rounded(new Rectangle(line.X, line.Y, Math.Max(track, x - line.X), track), track / 2, Paint.Of(accent, alpha));
        var centre = new System.Numerics.Vector2(x, r.Y + r.Height / 2);
        Raylib.DrawCircleV(centre + new System.Numerics.Vector2(0, 4), knob, Paint.Of(new Rgba(20, 16, 40, 40), alpha));
        Raylib.DrawCircleV(centre, knob, Paint.Of(Rgba.White, alpha));
        Raylib.DrawCircleV(centre, knob - 8, Paint.Of(accent, alpha));
    }

    /// <summary>A value bar from the left; a very small value still shows as a dot the height of the track.</summary>
    private static void Bar(Rectangle r, float f, float radius, Color c)
    {
        if (f <= 0) return;
        Shapes.Rounded(new Rectangle(r.X, r.Y, BarWidth(r, f), r.Height), radius, c);
    }

    private static float BarWidth(Rectangle r, float f) => Math.Max(r.Height, r.Width * f);
}
