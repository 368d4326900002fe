namespace Upward.Game.Platform;

/// <summary>A viewport that scrolls its <see cref="Content"/> vertically by wheel and drag.</summary>
public class ScrollView : Widget
{
    private Widget? _content;

    public ScrollView(string name, Rect rect) : base(name, rect) { }

    /// <summary>The widget that scrolls, or none: then nothing scrolls.</summary>
    public Widget? Content
    {
        get => _content;
        set
        {
            if (_content != null && _content != value) _content.Offset = default;
            _content = value;
            if (_content != null) ScrollTo(-_content.Offset.Y);
        }
    }

    /// <summary>False: wheel and drag do nothing.</summary>
    public bool DragEnabled { get; set; } = true;

    /// <summary>How far the content is scrolled down, in logical pixels.</summary>
    public float ScrollY => _content == null ? 0 : -_content.Offset.Y;

    /// <summary>The farthest the content can scroll.</summary>
    public float MaxScroll => _content == null ? 0 : Math.Max(0, _content.Rect.Y + _content.Rect.H - Rect.H);

    /// <summary>Scrolls by a player's drag or wheel; true when it moved.</summary>
    public bool Scroll(float dy)
    {
        if (_content == null || !DragEnabled) return false;
        float before = ScrollY;
        ScrollTo(before + dy);
        return ScrollY != before;
    }

    private void ScrollTo(float y)
    {
        if (_content == null) return;
        _content.Offset = new Point(0, -Math.Clamp(y, 0, MaxScroll));
    }
}
