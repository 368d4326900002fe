namespace Upward.Game.Platform;

/// <summary>Finds the widget that takes a tap: the topmost active, on-screen widget under the point
/// that is a button, a slider, a scroll view or its bar, or blocks taps.</summary>
public static class HitTest
{
    public static Widget? Find(Widget root, Point p)
    {
        // the walk starts at the root's parent's origin, so a subtree's root lands where it is drawn
        float x = 0, y = 0;
        for (var a = root.Parent; a != null; a = a.Parent)
        {
            x += a.Rect.X + a.Offset.X;
            y += a.Rect.Y + a.Offset.Y;
        }
        return Find(root, p, x, y, clip: null);
    }

    // the parent's origin is handed down, so no widget's place is summed up its whole chain again
    private static Widget? Find(Widget w, Point p, float px, float py, Rect? clip)
    {
        if (!w.ActiveSelf) return null;
        if (w.Animator is { IsHidden: true }) return null;
        // a list that does not scroll has no bar to take a press
        if (w is ScrollBar { Shows: false }) return null;
        var rect = new Rect(px + w.Rect.X + w.Offset.X, py + w.Rect.Y + w.Offset.Y, w.Rect.W, w.Rect.H);
        if (w is ScrollView)
        {
            if (!rect.Contains(p) || (clip is { } c0 && !c0.Contains(p))) return null;
            clip = rect;
        }
        var children = w.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            var hit = Find(children[i], p, rect.X, rect.Y, clip);
            if (hit != null) return hit;
        }
        if (clip is { } c && !c.Contains(p)) return null;
        bool takes = w is Button or Slider or ScrollView or ScrollBar || w.BlocksTaps;
        return takes && rect.Contains(p) ? w : null;
    }
}
