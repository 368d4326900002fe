using Raylib_cs;
using Upward.Game.Platform;

namespace Upward.App.Render;

/// <summary>Draws buttons by their style, greyed when not interactable, and the cooldown sweep over them.</summary>
public static class ButtonPainter
{
    /// <summary>How far a pressed button sinks, in canvas pixels.</summary>
    public const float PressDepth = 5;

    /// <summary>The kinds drawn here: each case below, and the raised button of the default.</summary>
    public static readonly string[] Kinds =
    [
        WidgetKind.None, WidgetKind.Handle, WidgetKind.IconButton, WidgetKind.CardLocked, WidgetKind.CardButton,
        WidgetKind.BarButton, WidgetKind.Button,
    ];

    public static void Draw(Button b, Rectangle r, float alpha, bool greyed)
    {
        var s = b.Style;
        var fill = greyed ? Paint.Greyed(s.Fill) : s.Fill;
        var accent = greyed ? Paint.Greyed(s.Accent) : s.Accent;
        float radius = s.Radius;
        switch (s.Kind)
        {
            case WidgetKind.None:
                return;
            case WidgetKind.Handle:
                Shapes.Rounded(new Rectangle(r.X + r.Width / 2 - 70, r.Y + r.Height / 2 - 8, 140, 16), 8,
                    Paint.Of(new Rgba(205, 198, 228), alpha));
                return;
            case WidgetKind.IconButton:
                Shapes.Shadow(r, radius, 8, alpha);
                Shapes.Rounded(r, radius, Paint.Of(fill, alpha));
                return;
            case WidgetKind.CardLocked:
                // a locked card looks as it did when it took no taps: a tap only asks what opens it
                PanelPainter.Draw(b, r, alpha);
                return;
            case WidgetKind.CardButton:
                Shapes.Shadow(r, radius, 10, alpha);
                Raised(r, radius, 8, Paint.Of(accent, alpha), Paint.Of(fill, alpha));
                return;
            case WidgetKind.BarButton:
                Shapes.Shadow(r, radius, 10, alpha);
                Raised(r, radius, 10, Paint.Of(accent, alpha), Paint.Of(fill, alpha));
                return;
            default:
                // a raised button: a darker base under the face
                Shapes.Shadow(r, radius, 10, alpha);
                Raised(r, radius, 10, Paint.Of(Paint.Darker(fill, 0.22f), alpha), Paint.Of(fill, alpha));
                Shapes.Rounded(new Rectangle(r.X + 14, r.Y + 8, r.Width - 28, (r.Height - 10) * 0.38f), radius * 0.7f, Paint.Of(Rgba.White, alpha * 0.16f));
                return;
        }
    }

    /// <summary>
    /// A face over a base that shows as a band along the bottom. Only the band of the base is drawn:
    /// the face covers the rest, and the software renderer pays for every pixel.
    /// </summary>
    private static void Raised(Rectangle r, float radius, float depth, Color baseColour, Color face)
    {
        float band = Math.Min(r.Height, radius * 2 + depth);
        Shapes.Rounded(new Rectangle(r.X, r.Y + r.Height - band, r.Width, band), radius, baseColour);
        Shapes.Rounded(new Rectangle(r.X, r.Y, r.Width, r.Height - depth), radius, face);
    }

    /// <summary>
    /// The cooldown look: a pale veil over the button while it rests. It stays still (no sweep): a
    /// still veil lets the frames of a turn redraw only the meters and the money.
    /// </summary>
    public static void Cooldown(Button b, Rectangle r, float alpha)
        => Shapes.Rounded(r, b.Style.Radius, Paint.Of(new Rgba(255, 255, 255), alpha * 0.5f));
}
