namespace Upward.Game.Platform;

/// <summary>
/// A node of the interface tree. Later children are drawn on top and hit first. Behaviour lives
/// here; how a widget looks is the App's business, guided by <see cref="Style"/>.
/// </summary>
public class Widget
{
    private readonly List<Widget> _children = [];

    public Widget(string name, Rect rect)
    {
        Name = name;
        Rect = rect;
    }

    /// <summary>The widget's name: a component field's name, a list field's name with its index, or a method's name.</summary>
    public string Name { get; }

    /// <summary>Position and size in logical pixels, relative to the parent.</summary>
    public Rect Rect { get; set; }

    /// <summary>An extra translation of this widget and its subtree; a scroll view moves its content with it.</summary>
    public Point Offset { get; set; }

    public Widget? Parent { get; private set; }

    public IReadOnlyList<Widget> Children => _children;

    /// <summary>Shown or hidden by itself, regardless of its parents.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Shown and every parent shown.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            // a loop up the chain, not a call for each parent: looked at for every card of every turn
            for (var w = this; w != null; w = w.Parent)
                if (!w.ActiveSelf) return false;
            return true;
        }
    }

    /// <summary>Swallows taps that reach it (panels with a background, blockers).</summary>
    public bool BlocksTaps { get; set; }

    /// <summary>The animator of this widget, if it has one.</summary>
    public Animator? Animator { get; set; }

    /// <summary>How the App should draw this widget; the game only chooses, it never draws.</summary>
    public WidgetStyle Style { get; set; } = WidgetStyle.None;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active) return;
        ActiveSelf = active;
        Watch?.Changed();
    }

    /// <summary>What counts the changes of this widget's shown flag (and a button's greying), if anything does.</summary>
    internal ChangeWatch? Watch { get; set; }

    /// <summary>Adds a child on top of the existing ones and returns it.</summary>
    public T Add<T>(T child) where T : Widget
    {
        if (child.Parent is { } old)
        {
            old._children.Remove(child);
            old.Reshaped();
        }
        child.Parent = this;
        _children.Add(child);
        Reshaped();
        return child;
    }

    /// <summary>Grows whenever a widget joins or leaves this widget's subtree: what was worked out from its shape is then stale.</summary>
    public long ShapeVersion { get; private set; }

    private void Reshaped()
    {
        for (Widget? w = this; w != null; w = w.Parent) w.ShapeVersion++;
    }

    /// <summary>Adds a child under the one now at <paramref name="index"/> (drawn below it, hit after it).</summary>
    public T Insert<T>(int index, T child) where T : Widget
    {
        if (child.Parent is { } old)
        {
            old._children.Remove(child);
            old.Reshaped();
        }
        child.Parent = this;
        _children.Insert(Math.Clamp(index, 0, _children.Count), child);
        Reshaped();
        return child;
    }

    /// <summary>Position on the canvas, with every parent's position and offset applied.</summary>
    public Rect WorldRect
    {
        get
        {
            float x = Rect.X + Offset.X, y = Rect.Y + Offset.Y;
            for (var p = Parent; p != null; p = p.Parent)
            {
                x += p.Rect.X + p.Offset.X;
                y += p.Rect.Y + p.Offset.Y;
            }
            return new Rect(x, y, Rect.W, Rect.H);
        }
    }

    /// <summary>False while an animated panel of this subtree has slid fully out.</summary>
    public bool OnScreen
    {
        get
        {
            for (Widget? w = this; w != null; w = w.Parent)
                if (w.Animator is { IsHidden: true }) return false;
            return true;
        }
    }

    /// <summary>Every widget of the subtree, this one first, depth first.</summary>
    public IEnumerable<Widget> Descendants()
    {
        yield return this;
        foreach (var c in _children)
            foreach (var d in c.Descendants())
                yield return d;
    }

    public override string ToString() => $"{GetType().Name} {Name}";
}
