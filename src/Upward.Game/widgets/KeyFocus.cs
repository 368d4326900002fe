namespace Upward.Game.Platform;

/// <summary>
/// The keyboard's focus: one button of the topmost panel at a time. Tab walks the buttons in reading
/// order, the arrows go to the nearest one that way, and taking the focused button is a tap at its
/// centre, so it meets every lock a tap meets: a greyed, locked or covered button does nothing.
/// </summary>
public sealed class KeyFocus(Widget root)
{
    private readonly List<Button> _candidates = [];

    public Widget Root { get; set; } = root;

    /// <summary>The focused button, or none (the player has not used the keys yet, or it went away).</summary>
    public Button? Current { get; private set; }

    /// <summary>The kind of the buttons that the first step of the focus goes to, when the panel has any.</summary>
    public string FirstKind { get; set; } = "card-button";

    // the focused button while something passing covers it (a turn's rest, the guide's shade): the
    // focus comes back to it once it can be reached again, unless it left its panel meanwhile
    private Button? _covered;

    /// <summary>The buttons the focus may move over now, in reading order.</summary>
    public IReadOnlyList<Button> Candidates()
    {
        _candidates.Clear();
        var top = Scope();
        bool above = false;
        foreach (var layer in Root.Children)
        {
            if (layer == top) above = true;
            // the layers under the topmost panel are covered by it; the small ones over it (a speech
            // bubble, a notice) still take taps
            if (top != null && !above) continue;
            if (!Shown(layer)) continue;
            if (top != null && layer != top && (layer.BlocksTaps || !Overlay(layer, top))) continue;
            Collect(layer);
        }
        _candidates.Sort(ReadingOrder);
        return _candidates;
    }

    /// <summary>Drops the focus when its button can no longer be reached.</summary>
    public void Refresh()
    {
        if (Current != null && !IsCandidate(Current))
        {
            _covered = Current;
            Current = null;
        }
        else if (Current == null && _covered != null)
        {
            if (!_covered.ActiveInHierarchy) _covered = null;
            else if (IsCandidate(_covered))
            {
                Current = _covered;
                _covered = null;
            }
        }
    }

    /// <summary>The test of <see cref="Candidates"/> for one button, without gathering them all (it runs every frame).</summary>
    private bool IsCandidate(Button b)
    {
        Widget? layer = b;
        for (Widget? w = b; w != null && w != Root; w = w.Parent)
        {
            if (!Shown(w)) return false;
            layer = w;
        }
        if (layer?.Parent != Root) return false;
        var top = Scope();
        if (top != null && layer != top)
        {
            int at = IndexOfChild(layer), topAt = IndexOfChild(top);
            if (at < topAt || layer.BlocksTaps || !Overlay(layer, top)) return false;
        }
        return Reachable(b);
    }

    private int IndexOfChild(Widget layer)
    {
        for (int i = 0; i < Root.Children.Count; i++)
            if (Root.Children[i] == layer) return i;
        return -1;
    }

    /// <summary>Moves the focus for a key; true when it moved.</summary>
    public bool Move(GameKey key)
    {
        var all = Candidates();
        if (all.Count == 0)
        {
            Current = null;
            return false;
        }
        _covered = null;
        int at = Current == null ? -1 : IndexOf(all, Current);
        Button next;
        if (at < 0) next = key == GameKey.BackTab || key == GameKey.Up || key == GameKey.Left ? all[^1] : First(all);
        else next = key switch
        {
            GameKey.Tab => all[(at + 1) % all.Count],
            GameKey.BackTab => all[(at - 1 + all.Count) % all.Count],
            _ => Nearest(all, all[at], key) ?? all[at],
        };
        bool moved = next != Current;
        Current = next;
        Reveal(next);
        return moved;
    }

    /// <summary>Sets the focus on a button (the guide or a test), or clears it.</summary>
    public void Set(Button? b)
    {
        Current = b;
        _covered = null;
    }

    // the first card rather than the handle and close button above the cards
    private Button First(IReadOnlyList<Button> all)
    {
        foreach (var b in all)
            if (b.Style.Kind == FirstKind) return b;
        return all[0];
    }

    /// <summary>Layers whose only button is no dialog's answer: Enter waits there for the focus (a restart, say).</summary>
    public HashSet<Widget> NoDefault { get; } = [];

    /// <summary>
    /// With nothing focused, takes the only button of the topmost layer that has any (a dialog's
    /// "ok"), as a tap would; true when it acted. A layer of two or more buttons waits for a choice.
    /// </summary>
    public bool TakeOnly()
    {
        if (Current != null) return false;
        var all = Candidates();
        Button? only = null;
        int top = -1;
        foreach (var b in all)
        {
            int at = IndexOfChild(LayerOf(b));
            if (at > top)
            {
                (top, only) = (at, b);
            }
            else if (at == top) only = null;
        }
        if (only == null || NoDefault.Contains(LayerOf(only))) return false;
        var p = Visible(only).Center;
        return HitTest.Find(Root, p) == only && only.Click();
    }

    /// <summary>The layer of the root that holds the widget.</summary>
    public Widget LayerOf(Widget w)
    {
        var layer = w;
        while (layer.Parent != null && layer.Parent != Root) layer = layer.Parent;
        return layer;
    }

    /// <summary>Takes the focused button the way a tap at its centre would; true when it acted.</summary>
    public bool Take()
    {
        if (Current is not { } b) return false;
        Reveal(b);
        var p = Visible(b).Center;
        return HitTest.Find(Root, p) == b && b.Click();
    }

    /// <summary>Scrolls every list around the button until it is in view, as far as the list may scroll now.</summary>
    public void Reveal(Button b)
    {
        for (Widget? x = b.Parent; x != null; x = x.Parent)
        {
            if (x is not ScrollView sv) continue;
            var view = sv.WorldRect;
            var r = b.WorldRect;
            if (r.Y < view.Y) sv.Scroll(r.Y - view.Y - 16);
            else if (r.Y + r.H > view.Y + view.H) sv.Scroll(r.Y + r.H - (view.Y + view.H) + 16);
        }
    }

    /// <summary>The topmost shown layer that takes every tap over it: a menu, a screen, the exit prompt.</summary>
    private Widget? Scope()
    {
        for (int i = Root.Children.Count - 1; i >= 0; i--)
        {
            var layer = Root.Children[i];
            if (layer.BlocksTaps && Shown(layer)) return layer;
        }
        return null;
    }

    /// <summary>A layer over the panel that belongs to it: it lies over it, or it drops in by itself (a notice).</summary>
    private static bool Overlay(Widget layer, Widget panel)
    {
        if (layer.Animator is { ShowParameter: not null }) return true;
        var (a, b) = (layer.WorldRect, panel.WorldRect);
        return a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H;
    }

    private static bool Shown(Widget w) => w.ActiveSelf && w.Animator is not { IsHidden: true };

    private void Collect(Widget w)
    {
        if (!Shown(w)) return;
        if (w is Button b && Reachable(b)) _candidates.Add(b);
        foreach (var c in w.Children) Collect(c);
    }

    /// <summary>A tap could reach the button: nothing covers it, or it waits in a list that a tap can reach.</summary>
    private bool Reachable(Button b)
    {
        var visible = Visible(b);
        if (visible.W > 0 && visible.H > 0) return HitTest.Find(Root, visible.Center) == b;
        var list = ListOf(b);
        if (list == null) return false;
        var hit = HitTest.Find(Root, list.WorldRect.Center);
        for (Widget? x = hit; x != null; x = x.Parent)
            if (x == list) return true;
        return false;
    }

    /// <summary>The part of the button its lists leave in view.</summary>
    private static Rect Visible(Button b)
    {
        var r = b.WorldRect;
        for (Widget? x = b.Parent; x != null; x = x.Parent)
            if (x is ScrollView sv) r = Intersect(r, sv.WorldRect);
        return r;
    }

    private static ScrollView? ListOf(Widget w)
    {
        for (Widget? x = w.Parent; x != null; x = x.Parent)
            if (x is ScrollView sv) return sv;
        return null;
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        float x0 = Math.Max(a.X, b.X), y0 = Math.Max(a.Y, b.Y);
        float x1 = Math.Min(a.X + a.W, b.X + b.W), y1 = Math.Min(a.Y + a.H, b.Y + b.H);
        return new Rect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    private static int IndexOf(IReadOnlyList<Button> all, Button b)
    {
        for (int i = 0; i < all.Count; i++)
            if (all[i] == b) return i;
        return -1;
    }

    private static int ReadingOrder(Button a, Button b)
    {
        var (ra, rb) = (a.WorldRect, b.WorldRect);
        // a row is a row even when its buttons differ a little in height
        if (Math.Abs(ra.Y - rb.Y) > 24) return ra.Y.CompareTo(rb.Y);
        return ra.X.CompareTo(rb.X);
    }

    /// <summary>The button nearest to the focused one in the arrow's direction, weighing the sideways distance double.</summary>
    private static Button? Nearest(IReadOnlyList<Button> all, Button from, GameKey key)
    {
        var c = from.WorldRect.Center;
        Button? best = null;
        float bestScore = float.MaxValue;
        foreach (var b in all)
        {
            if (b == from) continue;
            var p = b.WorldRect.Center;
            float dx = p.X - c.X, dy = p.Y - c.Y;
            (float along, float across) = key switch
            {
                GameKey.Up => (-dy, dx),
                GameKey.Down => (dy, dx),
                GameKey.Left => (-dx, dy),
                _ => (dx, dy),
            };
            if (along <= 1) continue;
            float score = along + 2 * Math.Abs(across);
            if (score < bestScore)
            {
                bestScore = score;
                best = b;
            }
        }
        return best;
    }
}
