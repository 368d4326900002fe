using System.Numerics;
using Raylib_cs;
using Upward.App.Window;
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.App.Render;

/// <summary>
/// The marks of the pointer and the keyboard, drawn over the finished frame: a light veil on the
/// button under the mouse that a click would work, and a ring round the keyboard's focused button.
/// They are drawn on top every frame rather than into the kept frame, so they never make the scene
/// draw again.
/// </summary>
public static class Highlights
{
    /// <summary>The focus ring's colour: the game's violet, strong on white cards and on the bands.</summary>
    public static readonly Rgba Ring = new(110, 60, 220);

    public static void Draw(GameHost host, Letterbox box)
    {
        var hovered = host.Hovered;
        var focused = host.Focused;
        if (hovered == null && focused == null) return;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.BeginMode2D(Frames.Camera(box));
        // an invisible button (a whole speech bubble, a list's grip) shows the hand cursor alone
        if (hovered is { Style.Kind: not (WidgetKind.None or WidgetKind.Handle) } && hovered != host.Pressed && Visible(hovered) is { } h)
        {
            Clip(box, hovered);
            Shapes.Rounded(Rect(h), hovered.Style.Radius, Paint.Of(Rgba.White, 0.18f));
            Shapes.Outline(Rect(h), hovered.Style.Radius, 3, Paint.Of(Ring, 0.35f));
            Raylib.EndScissorMode();
        }
        if (focused != null && Visible(focused) is { } f)
        {
            Clip(box, focused);
            // an invisible button over a speaker's whole strip is seen as his bubble: the ring goes round that
            var bubble = focused.Style.Kind == WidgetKind.None ? BubbleUnder(focused) : null;
            var r = Rect(bubble?.WorldRect ?? f);
            float radius = bubble?.Style.Radius ?? focused.Style.Radius;
            Shapes.Outline(new Rectangle(r.X - 7, r.Y - 7, r.Width + 14, r.Height + 14), radius + 7, 7, Paint.Of(Ring));
            Raylib.EndScissorMode();
        }
        Raylib.EndMode2D();
        Raylib.EndBlendMode();
    }

    private static Rectangle Rect(Rect r) => new(r.X, r.Y, r.W, r.H);

    /// <summary>The shown speech bubble of the speaker whose strip the button covers, if it is one.</summary>
    private static Widget? BubbleUnder(Button b)
    {
        for (Widget? w = b.Parent; w != null && w.Parent != null; w = w.Parent)
            foreach (var c in w.Children)
                if (c.Style.Kind == WidgetKind.Bubble && c.ActiveSelf && b.WorldRect.Contains(c.WorldRect.Center)) return c;
        return null;
    }

    /// <summary>The button's rectangle when it is on screen and at rest (not sliding in), else null.</summary>
    private static Rect? Visible(Button b)
    {
        for (Widget? w = b; w != null; w = w.Parent)
            if (w.Animator is { ShowParameter: { } show } a && a.Progress(show) < 0.999f) return null;
        return b.WorldRect;
    }

    /// <summary>Keeps the mark inside the lists around the button (a ring may reach a little past the list).</summary>
    private static void Clip(Letterbox box, Button b)
    {
        var r = new Rect(-20, -20, box.Width + 40, Letterbox.CanvasHeight + 40);
        for (Widget? w = b.Parent; w != null; w = w.Parent)
        {
            if (w is not ScrollView sv) continue;
            var v = sv.WorldRect;
            r = new Rect(Math.Max(r.X, v.X - 10), Math.Max(r.Y, v.Y - 10), 0, 0) with
            {
                W = Math.Min(r.X + r.W, v.X + v.W + 10) - Math.Max(r.X, v.X - 10),
                H = Math.Min(r.Y + r.H, v.Y + v.H + 10) - Math.Max(r.Y, v.Y - 10),
            };
        }
        var (x, y, w2, h2) = box.ToWindow(r);
        Raylib.BeginScissorMode(x, y, Math.Max(0, w2), Math.Max(0, h2));
    }
}
