using Raylib_cs;
using Upward.App.Pictures;
using Upward.App.Window;
using Upward.Game.Platform;

namespace Upward.App.Render;

/// <summary>
/// Draws a widget tree on the canvas, parents before children and later children on top, skipping
/// what is hidden. It only reads the widgets: no rule of the game is decided here.
/// </summary>
public sealed class SceneRenderer(TextRenderer text, SpriteTextures sprites)
{
    /// <summary>How long a button's cooldown look lasts, and a backdrop with no animator takes to fade in.</summary>
    public const float CooldownSeconds = 0.75f, FadeSeconds = 0.2f;

    private readonly Dictionary<Widget, double> _shownSince = [];
    private readonly Dictionary<Widget, double> _cooldownSince = [];
    private readonly Stack<Rect> _clips = new();
    private Letterbox _box;
    private double _time;
    private Widget? _pressed;

    public void Draw(Widget root, Letterbox box, double time, Widget? pressed)
    {
        _box = box;
        _time = time;
        _pressed = pressed;
        _clips.Clear();
        var all = new Rectangle(0, 0, Letterbox.CanvasWidth, Letterbox.CanvasHeight);
        DrawWidget(root, 0, 0, 1, greyed: false, all);
    }

    private void DrawWidget(Widget w, float ox, float oy, float alpha, bool greyed, Rectangle parent)
    {
        if (!w.ActiveSelf)
        {
            _shownSince.Remove(w);
            _cooldownSince.Remove(w);
            return;
        }
        if (w.Animator is { IsHidden: true }) return;

        var rect = new Rect(ox + w.Rect.X + w.Offset.X, oy + w.Rect.Y + w.Offset.Y, w.Rect.W, w.Rect.H);
        var shift = Motion.Of(w, rect, Letterbox.CanvasWidth, Letterbox.CanvasHeight);
        rect = rect.Offset(shift.Dx, shift.Dy);
        alpha *= shift.Alpha * Appear(w);
        if (alpha <= 0.004f) return;
        if (_clips.Count > 0 && !Overlaps(rect, _clips.Peek())) return;

        if (w is Button b && b == _pressed && b.Acts) rect = rect.Offset(0, ButtonPainter.PressDepth);
        var r = new Rectangle(rect.X, rect.Y, rect.W, rect.H);

        float cooldown = 0;
        switch (w)
        {
            case Button button:
                cooldown = Cooldown(button);
                // the cooldown shows its own veil rather than the grey
                greyed |= !button.Interactable && cooldown <= 0;
                ButtonPainter.Draw(button, r, alpha, greyed);
                break;
            case Label label:
                text.Draw(label, r, _box.Scale, alpha, greyed);
                break;
            case Slider slider:
                MeterPainter.Draw(slider, r, alpha);
                break;
            case ImageWidget image:
                DrawImage(image, r, alpha, greyed);
                break;
            case ScrollView:
                break;
            default:
                PanelPainter.Draw(w, r, alpha, parent);
                break;
        }

        bool clip = w is ScrollView;
        if (clip) PushClip(rect);
        foreach (var c in w.Children) DrawWidget(c, rect.X, rect.Y, alpha, greyed, r);
        if (clip) PopClip();

        if (cooldown > 0) ButtonPainter.Cooldown((Button)w, r, alpha, cooldown);
    }

    private void DrawImage(ImageWidget image, Rectangle r, float alpha, bool greyed)
    {
        if (!image.Enabled || string.IsNullOrEmpty(image.Sprite)) return;
        if (image.Style.Kind == "room") Shapes.Shadow(r, image.Style.Radius, 12, alpha);
        var tint = greyed ? Paint.Greyed(image.Tint) : image.Tint;
        sprites.Draw(image.Sprite, r, Paint.Of(tint, alpha * (greyed ? 0.6f : 1)));
    }

    /// <summary>A full-screen backdrop with no animator of its own fades in when it is shown.</summary>
    private float Appear(Widget w)
    {
        if (w.Style.Kind != "backdrop" || w.Animator != null) return 1;
        if (!_shownSince.TryGetValue(w, out double since)) _shownSince[w] = since = _time;
        return Motion.EaseOut((float)((_time - since) / FadeSeconds));
    }

    /// <summary>What is left of a button's cooldown, 1 down to 0; 0 when none runs.</summary>
    private float Cooldown(Button b)
    {
        if (b.Animator is not { } a || !a.GetBool("KuldaunActive"))
        {
            _cooldownSince.Remove(b);
            return 0;
        }
        if (!_cooldownSince.TryGetValue(b, out double since)) _cooldownSince[b] = since = _time;
        return Math.Max(0.02f, 1 - (float)((_time - since) / CooldownSeconds));
    }

    private void PushClip(Rect r)
    {
        if (_clips.Count > 0) r = Intersect(r, _clips.Peek());
        _clips.Push(r);
        Scissor(r);
    }

    private void PopClip()
    {
        _clips.Pop();
        Raylib.EndScissorMode();
        if (_clips.Count > 0) Scissor(_clips.Peek());
    }

    private void Scissor(Rect r)
    {
        var (x, y, w, h) = _box.ToWindow(r);
        Raylib.BeginScissorMode(x, y, w, h);
    }

    private static bool Overlaps(Rect a, Rect b) => a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H;

    private static Rect Intersect(Rect a, Rect b)
    {
        float x0 = Math.Max(a.X, b.X), y0 = Math.Max(a.Y, b.Y);
        float x1 = Math.Min(a.X + a.W, b.X + b.W), y1 = Math.Min(a.Y + a.H, b.Y + b.H);
        return new Rect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
