using Upward.Game.Platform;

namespace Upward.Game.Content;

/// <summary>A built scene: its widget tree, its components and an index of its widgets by name.</summary>
public class Scene
{
    private readonly Dictionary<string, Widget> _byName = new(StringComparer.Ordinal);
    private readonly List<Animator> _animators = [];

    public Scene(string name, Widget root)
    {
        Name = name;
        Root = root;
    }

    public string Name { get; }

    public Widget Root { get; }

    /// <summary>Every animator of the scene, advanced once a frame.</summary>
    public IReadOnlyList<Animator> Animators => _animators;

    /// <summary>Indexes the tree; two widgets of one name are an authoring mistake.</summary>
    public void Index()
    {
        _byName.Clear();
        _animators.Clear();
        foreach (var w in Root.Descendants())
        {
            if (!_byName.TryAdd(w.Name, w)) throw new InvalidOperationException($"two widgets are named {w.Name}");
            if (w.Animator != null && !_animators.Contains(w.Animator)) _animators.Add(w.Animator);
        }
    }

    public Widget? Find(string name) => _byName.GetValueOrDefault(name);

    public IEnumerable<Widget> Widgets => _byName.Values;

    /// <summary>Called once when the scene starts, after it is built.</summary>
    public virtual void Start() { }

    /// <summary>Called every frame after input, before the routines resume.</summary>
    public virtual void Update(float dt) { }

    /// <summary>The pointer went down on this widget (or on none), before the press acts.</summary>
    public virtual void Press(Widget? hit) { }

    /// <summary>The device's back key went down.</summary>
    public virtual void BackKey() { }

    /// <summary>The device's menu key went down.</summary>
    public virtual void MenuKey() { }

    /// <summary>Another key of the keyboard went down.</summary>
    public virtual void Key(GameKey key) { }

    /// <summary>The button the keyboard's focus is on, if the scene has a focus.</summary>
    public virtual Button? Focused => null;

    /// <summary>The app lost or regained focus.</summary>
    public virtual void Paused(bool paused) { }
}
