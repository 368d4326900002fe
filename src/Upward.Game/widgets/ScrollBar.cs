namespace Upward.Game.Platform;

/// <summary>
/// The bar at the side of a list that shows where the view is: its thumb is as long as the share of
/// the list in view and stands where the view stands. Dragging the thumb scrolls the list; a press
/// on the track brings the thumb there first. It lives in its <see cref="ScrollView"/>, over the
/// content, and shows only while the list is longer than its view.
/// </summary>
public sealed class ScrollBar : Widget
{
    /// <summary>The shortest the thumb gets, in logical pixels: a long list keeps a thumb that can be taken.</summary>
    public const float MinThumb = 80;

    private float _grab;

    public ScrollBar(string name, Rect rect) : base(name, rect) { }

    public ScrollView? View => Parent as ScrollView;

    /// <summary>True while there is anything to scroll.</summary>
    public bool Shows => View is { Content: not null, MaxScroll: > 0.5f };

    /// <summary>Where the thumb is along the track and how long it is, in logical pixels from the track's top.</summary>
    public (float Start, float Length) Thumb
    {
        get
        {
            if (View is not { } v || !Shows) return (0, Rect.H);
            float max = v.MaxScroll;
            float length = Math.Clamp(Rect.H * v.Rect.H / (v.Rect.H + max), Math.Min(MinThumb, Rect.H), Rect.H);
            return ((Rect.H - length) * Math.Clamp(v.ScrollY / max, 0, 1), length);
        }
    }

    /// <summary>
    /// Whether the bar would show, and its thumb, were <paramref name="content"/> put in its view now (as a
    /// menu's opening puts its list there, scrolled where it stands, within what it may scroll).
    /// </summary>
    public (bool Shows, float Start, float Length) With(Widget? content)
    {
        if (View is not { } v || content == null) return (false, 0, Rect.H);
        float max = Math.Max(0, content.Rect.Y + content.Rect.H - v.Rect.H);
        if (max <= 0.5f) return (false, 0, Rect.H);
        float scrolled = Math.Clamp(-content.Offset.Y, 0, max);
        float length = Math.Clamp(Rect.H * v.Rect.H / (v.Rect.H + max), Math.Min(MinThumb, Rect.H), Rect.H);
        return (true, (Rect.H - length) * Math.Clamp(scrolled / max, 0, 1), length);
    }

    /// <summary>A press on the bar: on the thumb it takes hold of it where it was pressed; on the track the thumb comes to the press.</summary>
    public void Press(Point p)
    {
        float at = p.Y - WorldRect.Y;
        var (start, length) = Thumb;
        _grab = at >= start && at <= start + length ? at - start : length / 2;
        DragTo(p);
    }

    /// <summary>The thumb follows the pointer, held where it was taken; the list scrolls with it (as far as it may scroll now).</summary>
    public void DragTo(Point p)
    {
        if (View is not { } v || !Shows) return;
        var (_, length) = Thumb;
        float travel = Rect.H - length;
        float f = travel <= 0 ? 0 : Math.Clamp((p.Y - WorldRect.Y - _grab) / travel, 0, 1);
        v.Scroll(f * v.MaxScroll - v.ScrollY);
    }
}
