namespace Upward.Game.Platform;

/// <summary>Finds the widget that takes a tap: the topmost active, on-screen widget under the point
/// that is a button, a slider, a scroll view or blocks taps.</summary>
public static class HitTest
{
    public static Widget? Find(Widget root, Point p) => Find(root, p, clip: null);

    private static Widget? Find(Widget w, Point p, Rect? clip)
    {
        if (!w.ActiveSelf) return null;
        if (w.Animator is { IsHidden: true }) return null;
        var rect = w.WorldRect;
        if (w is ScrollView)
        {
            if (!rect.Contains(p) || (clip is { } c0 && !c0.Contains(p))) return null;
            clip = rect;
        }
        for (int i = w.Children.Count - 1; i >= 0; i--)
        {
            var hit = Find(w.Children[i], p, clip);
            if (hit != null) return hit;
        }
        if (clip is { } c && !c.Contains(p)) return null;
        bool takes = w is Button or Slider or ScrollView || w.BlocksTaps;
        return takes && rect.Contains(p) ? w : null;
    }
}
