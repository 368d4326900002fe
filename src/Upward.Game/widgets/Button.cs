namespace Upward.Game.Platform;

/// <summary>
/// A tappable widget. The two ways of disabling it stay apart: <see cref="Interactable"/> false greys
/// it out; <see cref="ClickEnabled"/> false keeps its look but ignores taps (the input locks).
/// </summary>
public class Button : Widget
{
    private readonly List<Action> _onClick = [];
    private bool _interactable = true, _clickEnabled = true;

    // the list locks this button is on (see InputLock), and the clock's time up to which their settings are taken
    private InputLock? _lockA, _lockB;
    private InputLock.Clock? _clock;
    private long _settled;

    public Button(string name, Rect rect) : base(name, rect) { }

    /// <summary>False: greyed and ignores taps.</summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            // unchanged, the locks' settings apply to it as they did: they are taken when next looked at
            if (value == _interactable) return;
            // a lock set while the button was live applies to it: take it before the button is greyed
            if (_clock != null && _clock.Now != _settled) Settle();
            _interactable = value;
            Watch?.Changed();
        }
    }

    /// <summary>False: looks the same and ignores taps.</summary>
    public bool ClickEnabled
    {
        get
        {
            if (_clock != null && _clock.Now != _settled) Settle();
            return _clickEnabled;
        }
        set
        {
            _clickEnabled = value;
            // the locks' settings so far came before this write, which stands over them
            if (_clock != null) _settled = _clock.Now;
        }
    }

    /// <summary>True when a tap would act.</summary>
    public bool Acts => Interactable && ClickEnabled;

    /// <summary>Takes the latest setting of its locks made since the last look, if it applies to the button as it is.</summary>
    private void Settle()
    {
        var a = _lockA!;
        var b = _lockB;
        long now = _clock!.Now;
        // settings that do not apply now did not apply when they were made: the button has not changed since
        InputLock? last = Applies(a) ? a : null;
        if (b != null && Applies(b) && (last == null || b.Stamp > last.Stamp)) last = b;
        if (last != null) _clickEnabled = last.ClickEnabled;
        _settled = now;
    }

    private bool Applies(InputLock l) => l.Stamp > _settled && (!l.InteractableOnly || _interactable);

    internal void Join(InputLock l)
    {
        if (_lockA != null) Settle();
        if (_clock != null && !ReferenceEquals(_clock, l.Ticks))
        {
            // the locks of another scene: the button keeps what they gave it and follows only the new ones
            _lockA = _lockB = null;
            _clock = null;
        }
        if (_lockA == null) _lockA = l;
        else if (_lockB == null && !ReferenceEquals(_lockA, l)) _lockB = l;
        else if (!ReferenceEquals(_lockA, l) && !ReferenceEquals(_lockB, l)) throw new InvalidOperationException($"{Name} is on more than two input locks");
        _clock = l.Ticks;
        // the settings made before it joined are not its own
        _settled = _clock.Now;
    }

    internal void Leave(InputLock l)
    {
        if (_lockA == null) return;
        Settle();
        if (ReferenceEquals(_lockB, l)) _lockB = null;
        else if (ReferenceEquals(_lockA, l))
        {
            _lockA = _lockB;
            _lockB = null;
        }
        if (_lockA == null) _clock = null;
    }

    /// <summary>Binds an action; actions run in binding order.</summary>
    public Button OnClick(Action action)
    {
        _onClick.Add(action);
        return this;
    }

    /// <summary>How many actions are bound.</summary>
    public int BindingCount => _onClick.Count;

    /// <summary>
    /// Asked before the bound actions run: false holds them back (a question to answer first). The
    /// button took the tap all the same.
    /// </summary>
    public Func<bool>? Guard { get; set; }

    /// <summary>Runs the bound actions if the button acts and its guard lets them; true when it acted.</summary>
    public bool Click()
    {
        if (!Acts) return false;
        if (Guard is { } guard && !guard()) return true;
        return ClickPastGuard();
    }

    /// <summary>Runs the bound actions if the button acts, without asking its guard (the question was answered).</summary>
    public bool ClickPastGuard()
    {
        if (!Acts) return false;
        // an action bound while the click runs waits for the next click; bindings are only ever added
        int n = _onClick.Count;
        for (int i = 0; i < n; i++) _onClick[i]();
        return true;
    }
}
