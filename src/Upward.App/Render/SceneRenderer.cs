using System.Runtime.CompilerServices;
using Raylib_cs;
using Upward.App.Pictures;
using Upward.App.Window;
using Upward.Game.Platform;

namespace Upward.App.Render;

/// <summary>
/// Draws a widget tree on the canvas, parents before children and later children on top, skipping
/// what is hidden. The same walk can instead take a fingerprint of everything it would draw, so
/// that a frame identical to the last one is not drawn again, and a frame that differs is drawn
/// again only where it differs. It only reads the widgets: no rule of the game is decided here.
/// </summary>
public sealed class SceneRenderer(TextRenderer text, SpriteTextures sprites)
{
    /// <summary>How long a backdrop with no animator of its own takes to fade in.</summary>
    public const float FadeSeconds = 0.2f;

    private readonly Dictionary<Widget, double> _shownSince = [];
    /// <summary>How far a widget's drawing may reach past its rectangle (its shadow).</summary>
    public const float Reach = 40;

    private readonly Stack<(Rect Rect, bool Cull)> _clips = new();
    private readonly List<(Widget W, ulong Hash, Rect Rect)> _items = [];
    private readonly Dictionary<Widget, (ulong Hash, Rect Rect)> _drawn = [];
    private ulong _globals, _drawnGlobals;
    private Letterbox _box;
    private double _time;
    private Widget? _pressed;
    private bool _drawing;
    private ulong _hash;

    private Rect Canvas => new(0, 0, _box.Width, Letterbox.CanvasHeight);

    /// <summary>Paints the pictures the tree may show: before the frame draws anything.</summary>
    public void Prepare(Widget root) => sprites.Prepare(root);

    /// <summary>Draws the tree; with <paramref name="only"/>, only inside that part of the canvas.</summary>
    public void Draw(Widget root, Letterbox box, double time, Widget? pressed, Rect? only = null)
    {
        Begin(box, time, pressed, drawing: true);
        // nothing spills into the bands beside the canvas
        PushClip(Canvas, cull: true);
        // a part redrawn is only clipped: a widget outside it may have children inside it
        if (only is { } part) PushClip(part, cull: false);
        Walk(root, 0, 0, 1, greyed: false);
        if (only != null) PopClip();
        PopClip();
    }

    /// <summary>
    /// The parts of the canvas that differ between the last frame drawn and the last fingerprint, as a
    /// few rectangles that do not overlap; the whole canvas when the window or the pictures changed,
    /// or when the parts would cover most of it anyway.
    /// </summary>
    public IReadOnlyList<Rect> Dirty()
    {
        _dirty.Clear();
        if (_globals != _drawnGlobals)
        {
            _dirty.Add(Canvas);
            return _dirty;
        }
        int matched = 0;
        foreach (var (w, hash, rect) in _items)
        {
            if (!_drawn.TryGetValue(w, out var was))
            {
                AddDirty(rect);
                continue;
            }
            matched++;
            if (was.Hash == hash && was.Rect == rect) continue;
            AddDirty(rect);
            AddDirty(was.Rect);
        }
        // something drawn last time is gone: find it
        if (matched < _drawn.Count)
        {
            var now = new HashSet<Widget>(_items.Select(i => i.W));
            foreach (var (w, was) in _drawn)
                if (!now.Contains(w)) AddDirty(was.Rect);
        }
        float area = 0;
        foreach (var r in _dirty) area += r.W * r.H;
        if (area > Canvas.W * Canvas.H * 0.6f)
        {
            _dirty.Clear();
            _dirty.Add(Canvas);
        }
        return _dirty;
    }

    private readonly List<Rect> _dirty = [];

    /// <summary>Adds a changed rectangle, grown by what a drawing may reach past it, merged with any it touches.</summary>
    private void AddDirty(Rect r)
    {
        r = Intersect(new Rect(r.X - Reach, r.Y - Reach, r.W + 2 * Reach, r.H + 2 * Reach), Canvas);
        if (r.W <= 0 || r.H <= 0) return;
        for (int i = 0; i < _dirty.Count; i++)
        {
            if (!Overlaps(r, _dirty[i])) continue;
            r = Union(r, _dirty[i]);
            _dirty.RemoveAt(i);
            // the grown rectangle may now touch one seen before
            i = -1;
        }
        _dirty.Add(r);
    }

    private static Rect Union(Rect a, Rect b)
    {
        float x0 = Math.Min(a.X, b.X), y0 = Math.Min(a.Y, b.Y);
        return new Rect(x0, y0, Math.Max(a.X + a.W, b.X + b.W) - x0, Math.Max(a.Y + a.H, b.Y + b.H) - y0);
    }

    /// <summary>The last fingerprint's frame is now the one on screen.</summary>
    public void Commit()
    {
        _drawn.Clear();
        foreach (var (w, hash, rect) in _items) _drawn[w] = (hash, rect);
        _drawnGlobals = _globals;
    }

    /// <summary>A fingerprint of the frame <see cref="Draw"/> would draw now: equal fingerprints, equal pictures.</summary>
    public ulong Fingerprint(Widget root, Letterbox box, double time, Widget? pressed)
    {
        Begin(box, time, pressed, drawing: false);
        _items.Clear();
        _hash = 14695981039346656037UL;
        Mix(box.Scale);
        Mix(box.OffsetX);
        Mix(box.OffsetY);
        Mix(box.Width);
        Mix(sprites.Scale);
        _globals = _hash;
        PushClip(Canvas, cull: true);
        Walk(root, 0, 0, 1, greyed: false);
        PopClip();
        return _hash;
    }

    private void Begin(Letterbox box, double time, Widget? pressed, bool drawing)
    {
        _box = box;
        _time = time;
        _pressed = pressed;
        _drawing = drawing;
        _clips.Clear();
    }

    private void Walk(Widget w, float ox, float oy, float alpha, bool greyed)
    {
        if (!w.ActiveSelf)
        {
            _shownSince.Remove(w);
            return;
        }
        if (w.Animator is { IsHidden: true }) return;

        var rect = new Rect(ox + w.Rect.X + w.Offset.X, oy + w.Rect.Y + w.Offset.Y, w.Rect.W, w.Rect.H);
        var shift = Motion.Of(w, rect, _box.Width, Letterbox.CanvasHeight);
        rect = rect.Offset(shift.Dx, shift.Dy);
        alpha *= shift.Alpha * Appear(w);
        if (alpha <= 0.004f) return;
        if (_clips.Count > 0 && _clips.Peek().Cull && !Overlaps(rect, _clips.Peek().Rect)) return;

        if (w is Button b && b == _pressed && b.Acts) rect = rect.Offset(0, ButtonPainter.PressDepth);
        var r = new Rectangle(rect.X, rect.Y, rect.W, rect.H);

        float cooldown = w is Button cb ? Cooldown(cb) : 0;
        // the cooldown shows its own veil rather than the grey
        if (w is Button { Interactable: false } && cooldown <= 0) greyed = true;
        // the level-up card pops in: a little small at first, growing to its size
        float pop = w.Style.Kind == "levelup" ? Pop(w) : 1;
        if (pop < 1 && _drawing) BeginScale(rect, pop);
        if (_drawing) DrawOne(w, rect, r, alpha, greyed);
        else Remember(w, rect, alpha, greyed, cooldown, pop, Spin(w));

        bool clip = w is ScrollView;
        if (clip) PushClip(rect, cull: true);
        foreach (var c in w.Children) Walk(c, rect.X, rect.Y, alpha, greyed);
        if (clip) PopClip();

        if (cooldown > 0 && _drawing) ButtonPainter.Cooldown((Button)w, r, alpha);
        if (pop < 1 && _drawing) EndScale();
    }

    /// <summary>Scales what follows about the centre of a rectangle.</summary>
    private static void BeginScale(Rect r, float k)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.PushMatrix();
        Rlgl.Translatef(r.X + r.W / 2, r.Y + r.H / 2, 0);
        Rlgl.Scalef(k, k, 1);
        Rlgl.Translatef(-(r.X + r.W / 2), -(r.Y + r.H / 2), 0);
    }

    private static void EndScale()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.PopMatrix();
    }

    /// <summary>How big a popping card is: from 0.8 to a little past 1 and back, in 0.35 s after it is shown.</summary>
    private float Pop(Widget w)
    {
        if (!_shownSince.TryGetValue(w, out double since)) _shownSince[w] = since = _time;
        float t = Math.Clamp((float)((_time - since) / 0.35), 0, 1);
        if (t >= 1) return 1;
        // ease out with a small overshoot
        const float c = 1.7f;
        float u = t - 1;
        return 0.8f + 0.2f * (1 + (c + 1) * u * u * u + c * u * u);
    }

    /// <summary>The turn of a shine, in degrees: it turns slowly for as long as it is shown.</summary>
    private float Spin(Widget w) => w is ImageWidget { Style.Kind: "shine" } ? (float)(_time * 24 % 360) : 0;

    private void DrawOne(Widget w, Rect rect, Rectangle r, float alpha, bool greyed)
    {
        switch (w)
        {
            case Button button:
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
            case LineChart chart:
                ChartPainter.Draw(chart, r, alpha);
                break;
            default:
                if (w.Style.Kind == "screen" && alpha >= 1 && w.Style.Fill.A == 255) ClearTo(rect, w.Style.Fill);
                PanelPainter.Draw(w, r, alpha);
                break;
        }
    }

    /// <summary>Everything <see cref="DrawOne"/> reads of a widget goes into the fingerprint, and into the widget's own entry.</summary>
    private void Remember(Widget w, Rect rect, float alpha, bool greyed, float cooldown, float pop, float spin)
    {
        ulong saved = _hash;
        _hash = 1469598103934665603UL;
        Mix(alpha);
        Mix(pop);
        Mix(spin);
        Mix(greyed ? 1UL : 2UL);
        Mix((ulong)w.Style.GetHashCode());
        switch (w)
        {
            case Button b:
                Mix(cooldown);
                Mix(b.Interactable ? 3UL : 4UL);
                break;
            case Label l:
                Mix((ulong)l.Text.GetHashCode());
                Mix((ulong)l.Color.GetHashCode());
                Mix(l.BestFit ? l.MaxFontSize : l.FontSize);
                Mix((ulong)(l.Bold ? 5 : 6) + (ulong)l.Align);
                break;
            case Slider s:
                Mix(s.Fraction);
                Mix(s.Interactable ? 3UL : 4UL);
                break;
            case LineChart c:
                Mix((ulong)c.Version);
                break;
            case ImageWidget i:
                Mix(i.Enabled ? (ulong)i.Sprite.GetHashCode() : 7UL);
                Mix((ulong)i.Tint.GetHashCode());
                break;
        }
        ulong own = _hash;
        _items.Add((w, own, rect));
        _hash = saved;
        Mix((ulong)RuntimeHelpers.GetHashCode(w));
        Mix(rect.X);
        Mix(rect.Y);
        Mix(rect.W);
        Mix(rect.H);
        Mix(own);
    }

    private void Mix(float v) => Mix((ulong)BitConverter.SingleToUInt32Bits(v));

    private void Mix(ulong v)
    {
        _hash ^= v;
        _hash *= 1099511628211UL;
        _hash ^= _hash >> 29;
    }

    private void DrawImage(ImageWidget image, Rectangle r, float alpha, bool greyed)
    {
        if (!image.Enabled || string.IsNullOrEmpty(image.Sprite)) return;
        if (image.Style.Kind == "room") Shapes.Shadow(r, image.Style.Radius, 12, alpha);
        var tint = greyed ? Paint.Greyed(image.Tint) : image.Tint;
        var colour = Paint.Of(tint, alpha * (greyed ? 0.6f : 1));
        if (image.Style.Kind == "shine") sprites.DrawTurned(image.Sprite, r, colour, Spin(image));
        else sprites.Draw(image.Sprite, r, colour, _box);
    }

    /// <summary>A full-screen backdrop that no panel animator moves fades in when it is shown.</summary>
    private float Appear(Widget w)
    {
        if (w.Style.Kind != "backdrop" || w.Animator is { ShowParameter: not null }) return 1;
        if (!_shownSince.TryGetValue(w, out double since)) _shownSince[w] = since = _time;
        return Motion.EaseOut((float)((_time - since) / FadeSeconds));
    }

    /// <summary>1 while a button's cooldown runs, else 0.</summary>
    private static float Cooldown(Button b) => b.Animator is { } a && a.GetBool("KuldaunActive") ? 1 : 0;

    /// <summary>Fills a rectangle by clearing the window inside it: no blending, no shading.</summary>
    private void ClearTo(Rect r, Rgba colour)
    {
        Rlgl.DrawRenderBatchActive();
        Scissor(_clips.Count > 0 ? Intersect(r, _clips.Peek().Rect) : r);
        Raylib.ClearBackground(Paint.Of(colour));
        Raylib.EndScissorMode();
        if (_clips.Count > 0) Scissor(_clips.Peek().Rect);
    }

    private void PushClip(Rect r, bool cull)
    {
        if (_clips.Count > 0) r = Intersect(r, _clips.Peek().Rect);
        _clips.Push((r, cull));
        if (_drawing) Scissor(r);
    }

    private void PopClip()
    {
        _clips.Pop();
        if (!_drawing) return;
        Raylib.EndScissorMode();
        if (_clips.Count > 0) Scissor(_clips.Peek().Rect);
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
