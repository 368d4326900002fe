using Raylib_cs;
using Upward.Game.Platform;

namespace Upward.App.Render;

/// <summary>Draws buttons by their style, greyed when not interactable, and the cooldown sweep over them.</summary>
public static class ButtonPainter
{
    /// <summary>How far a pressed button sinks, in canvas pixels.</summary>
    public const float PressDepth = 5;

    public static void Draw(Button b, Rectangle r, float alpha, bool greyed)
    {
        var s = b.Style;
        var fill = greyed ? Paint.Greyed(s.Fill) : s.Fill;
        var accent = greyed ? Paint.Greyed(s.Accent) : s.Accent;
        float radius = s.Radius;
        switch (s.Kind)
        {
            case "none":
                return;
            case "handle":
                Shapes.Rounded(new Rectangle(r.X + r.Width / 2 - 70, r.Y + r.Height / 2 - 8, 140, 16), 8,
                    Paint.Of(new Rgba(205, 198, 228), alpha));
                return;
            case "icon-button":
                Shapes.Shadow(r, radius, 8, alpha);
                Shapes.Rounded(r, radius, Paint.Of(fill, alpha));
                Shapes.Rounded(Shapes.Inset(r, 3), radius - 3, Paint.Of(Rgba.White, alpha * 0.12f));
                return;
            case "card-button":
                Shapes.Shadow(r, radius, 10, alpha);
                Shapes.Rounded(r, radius, Paint.Of(accent, alpha));
                Shapes.Rounded(new Rectangle(r.X, r.Y, r.Width, r.Height - 8), radius, Paint.Of(fill, alpha));
                return;
            case "bar-button":
                Shapes.Shadow(r, radius, 10, alpha);
                Shapes.Rounded(r, radius, Paint.Of(accent, alpha));
                Shapes.Rounded(new Rectangle(r.X, r.Y, r.Width, r.Height - 10), radius, Paint.Of(fill, alpha));
                return;
            default:
                // a raised button: a darker base under the face
                Shapes.Shadow(r, radius, 10, alpha);
                Shapes.Rounded(r, radius, Paint.Of(Paint.Darker(fill, 0.22f), alpha));
                Shapes.Rounded(new Rectangle(r.X, r.Y, r.Width, r.Height - 10), radius, Paint.Of(fill, alpha));
                Shapes.Rounded(new Rectangle(r.X + 14, r.Y + 8, r.Width - 28, (r.Height - 10) * 0.38f), radius * 0.7f, Paint.Of(Rgba.White, alpha * 0.16f));
                return;
        }
    }

    /// <summary>The cooldown look: a pale veil over the button that shrinks away as the cooldown runs out.</summary>
    public static void Cooldown(Button b, Rectangle r, float alpha, float remaining)
    {
        if (remaining <= 0) return;
        Shapes.Rounded(r, b.Style.Radius, Paint.Of(new Rgba(255, 255, 255), alpha * 0.45f));
        float w = r.Width * Math.Clamp(remaining, 0, 1);
        Shapes.Rounded(new Rectangle(r.X, r.Y + r.Height - 14, w, 10), 5, Paint.Of(b.Style.Accent.A > 0 ? b.Style.Accent : new Rgba(150, 140, 190), alpha * 0.9f));
    }
}
