namespace Upward.Game.Platform;

/// <summary>
/// Turns pointer events into taps, slider drags and scrolls over a widget tree. A tap is a press and
/// a release on the same widget; the release fires. A press that moves far becomes a scroll.
/// </summary>
public sealed class InputRouter
{
    /// <summary>How far a press may move, in logical pixels, before it becomes a drag.</summary>
    public const float DragThreshold = 24;

    private Widget? _pressed;
    private Point _pressPoint;
    private Point _lastPoint;
    private bool _dragging;

    public InputRouter(Widget root) => Root = root;

    /// <summary>Told of every press before it acts, with the widget it landed on (or none).</summary>
    public Action<Widget?>? Pressing { get; set; }

    public Widget Root { get; set; }

    /// <summary>The widget that took the last press, for tests and the renderer's pressed look.</summary>
    public Widget? Pressed => _pressed;

    private Point? _hover;

    /// <summary>Where the mouse rests, or none when it is outside the canvas.</summary>
    public void Hover(Point? p) => _hover = p;

    /// <summary>The button under the mouse when a tap there would act: greyed and locked buttons get no hover.</summary>
    public Button? Hovered => _hover is { } p && HitTest.Find(Root, p) is Button { Acts: true } b ? b : null;

    public void Down(Point p)
    {
        _pressed = HitTest.Find(Root, p);
        Pressing?.Invoke(_pressed);
        _pressPoint = _lastPoint = p;
        _dragging = false;
        if (_pressed is Slider s) DragSlider(s, p);
        else if (_pressed is ScrollBar bar) bar.Press(p);
    }

    public void Move(Point p)
    {
        if (_pressed == null) return;
        if (_pressed is Slider s)
        {
            DragSlider(s, p);
        }
        else if (_pressed is ScrollBar bar)
        {
            bar.DragTo(p);
        }
        else
        {
            if (!_dragging && Math.Abs(p.Y - _pressPoint.Y) + Math.Abs(p.X - _pressPoint.X) > DragThreshold) _dragging = true;
            if (_dragging) ScrollViewOf(_pressed)?.Scroll(_lastPoint.Y - p.Y);
        }
        _lastPoint = p;
    }

    /// <summary>Ends a press; returns the widget that acted (a button that fired or a slider), or null.</summary>
    public Widget? Up(Point p)
    {
        var pressed = _pressed;
        _pressed = null;
        if (pressed == null || _dragging) return null;
        if (pressed is ScrollBar held)
        {
            held.DragTo(p);
            return held;
        }
        if (pressed is Slider s)
        {
            DragSlider(s, p);
            return s.Interactable ? s : null;
        }
        if (pressed is Button b && HitTest.Find(Root, p) == b && b.Click()) return b;
        return null;
    }

    /// <summary>The mouse wheel: scrolls the scroll view under the point.</summary>
    public bool Wheel(Point p, float dy)
    {
        var hit = HitTest.Find(Root, p);
        return hit != null && ScrollViewOf(hit)?.Scroll(dy) == true;
    }

    private static ScrollView? ScrollViewOf(Widget w)
    {
        for (Widget? x = w; x != null; x = x.Parent)
            if (x is ScrollView sv) return sv;
        return null;
    }

    private static void DragSlider(Slider s, Point p)
    {
        if (!s.Interactable) return;
        var r = s.WorldRect;
        float f = r.W <= 0 ? 0 : Math.Clamp((p.X - r.X) / r.W, 0, 1);
        s.Value = f * s.MaxValue;
    }
}
