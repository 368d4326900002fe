using Raylib_cs;
using Upward.Game.Platform;

namespace Upward.App.Render;

/// <summary>Draws the plain widgets by their style: the screen, cards, chips, sheets, bubbles, notices, backdrops.</summary>
public static class PanelPainter
{
    /// <summary>The kinds drawn here: each case below, and the plain card of the default.</summary>
    public static readonly string[] Kinds =
    [
        WidgetKind.None, WidgetKind.Screen, WidgetKind.Chip, WidgetKind.Backdrop, WidgetKind.Notice, WidgetKind.Bubble,
        WidgetKind.Title, WidgetKind.LevelUp, WidgetKind.CardLocked, WidgetKind.Sheet, WidgetKind.SideSheet, WidgetKind.Card,
    ];

    public static void Draw(Widget w, Rectangle r, float alpha)
    {
        var s = w.Style;
        float radius = s.Radius;
        switch (s.Kind)
        {
            case WidgetKind.None:
                return;
            case WidgetKind.Screen:
                Screen(r, s.Fill, alpha);
                return;
            case WidgetKind.Chip:
                Shapes.Rounded(r, radius, Paint.Of(s.Fill, alpha));
                return;
            case WidgetKind.Backdrop:
                Raylib.DrawRectangleRec(r, Paint.Of(s.Fill, alpha));
                return;
            case WidgetKind.Notice:
                Shapes.Shadow(r, radius, 22, alpha * 1.6f);
                Shapes.Rounded(r, radius, Paint.Of(s.Fill, alpha));
                Shapes.Rounded(new Rectangle(r.X + 24, r.Y + 10, r.Width - 48, 8), 4, Paint.Of(Paint.Lighter(s.Fill, 0.35f), alpha * 0.6f));
                return;
            case WidgetKind.Bubble:
                Bubble(r, radius, s.Fill, alpha);
                return;
            case WidgetKind.Title:
                Shapes.Shadow(r, radius, 10, alpha);
                Shapes.Rounded(r, radius, Paint.Of(s.Fill, alpha));
                Shapes.Rounded(new Rectangle(r.X + 16, r.Y + 8, r.Width - 32, r.Height * 0.42f), radius * 0.8f, Paint.Of(Rgba.White, alpha * 0.14f));
                return;
            case WidgetKind.LevelUp:
                Shapes.Shadow(r, radius, 30, alpha * 1.6f);
                Shapes.Rounded(r, radius, Paint.Of(s.Fill, alpha));
                Shapes.Outline(Shapes.Inset(r, 10), radius - 10, 6, Paint.Of(new Rgba(255, 205, 70), alpha));
                return;
            case WidgetKind.CardLocked:
                // a card that waits for its level: flat, pale, with a dashed-looking rim
                Shapes.Rounded(r, radius, Paint.Of(new Rgba(228, 224, 240), alpha));
                Shapes.Rounded(Shapes.Inset(r, 4), radius - 4, Paint.Of(s.Fill, alpha));
                return;
            case WidgetKind.Sheet:
            case WidgetKind.SideSheet:
                Shapes.Shadow(new Rectangle(r.X, r.Y - 14, r.Width, r.Height), radius, 26, alpha * 1.4f);
                Shapes.Rounded(r, radius, Paint.Of(s.Fill, alpha));
                return;
            default:
                if (s.Fill.A == 0) return;
                Shapes.Shadow(r, radius, 12, alpha);
                Shapes.Rounded(r, radius, Paint.Of(s.Fill, alpha));
                return;
        }
    }

    /// <summary>The screen: one colour and a few big pale bubbles, so it never looks empty. An opaque screen has
    /// been filled already by clearing, the cheapest fill there is for the software renderer.</summary>
    private static void Screen(Rectangle r, Rgba fill, float alpha)
    {
        if (alpha < 1 || fill.A < 255) Raylib.DrawRectangleRec(r, Paint.Of(fill, alpha));
        var dot = Paint.Of(Rgba.White, alpha * 0.35f);
        Raylib.DrawCircleV(new(r.X + r.Width * 0.9f, r.Y + r.Height * 0.08f), r.Width * 0.22f, dot);
        Raylib.DrawCircleV(new(r.X + r.Width * 0.05f, r.Y + r.Height * 0.55f), r.Width * 0.16f, dot);
        Raylib.DrawCircleV(new(r.X + r.Width * 0.8f, r.Y + r.Height * 0.93f), r.Width * 0.2f, dot);
    }

    /// <summary>A speech bubble: the speaker's round portrait sits against its side.</summary>
    private static void Bubble(Rectangle r, float radius, Rgba fill, float alpha)
    {
        Shapes.Shadow(r, radius, 14, alpha * 1.3f);
        var c = Paint.Of(fill, alpha);
        Shapes.Rounded(r, radius, c);
    }
}
