namespace Upward.Game.Platform;

/// <summary>
/// Boolean parameters of a widget's animation. Each parameter also has a visual progress from 0 to 1
/// that moves towards its flag over an authored duration, frame by frame; the renderer eases with it.
/// </summary>
public sealed class Animator
{
    // a widget has a handful of parameters, named by literals: a short list beats a table, and a
    // cooldown that sets a flag on every shown card each turn stays cheap
    private readonly List<Param> _flags = [];
    private readonly List<Timing> _timings = [];

    /// <summary>One parameter: its flag and the progress of its look towards it.</summary>
    public sealed class Param(string name)
    {
        public readonly string Name = name;

        private bool _on;

        /// <summary>The flag, as <see cref="SetBool"/> sets it.</summary>
        public bool On
        {
            get => _on;
            set
            {
                if (_on == value) return;
                _on = value;
                Watch?.Changed();
            }
        }

        /// <summary>What counts the changes of the flag, if anything does.</summary>
        internal ChangeWatch? Watch { get; set; }

        internal float Progress;
    }

    private sealed class Timing(string name)
    {
        public readonly string Name = name;
        public float? Rise, Fall;
    }

    private Param? Flag(string name)
    {
        var flags = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_flags);
        foreach (var p in flags)
            if (ReferenceEquals(p.Name, name)) return p;
        foreach (var p in flags)
            if (string.Equals(p.Name, name, StringComparison.Ordinal)) return p;
        return null;
    }

    private Timing TimingOf(string name)
    {
        foreach (var t in _timings)
            if (string.Equals(t.Name, name, StringComparison.Ordinal)) return t;
        var made = new Timing(name);
        _timings.Add(made);
        return made;
    }

    /// <param name="showParameter">For a panel: the parameter that brings it on screen; while it is
    /// false and its progress has reached 0 the panel is off screen and takes no taps.</param>
    public Animator(string? showParameter = null, float duration = 0.25f)
    {
        ShowParameter = showParameter;
        DefaultDuration = duration;
    }

    public string? ShowParameter { get; }

    public float DefaultDuration { get; }

    /// <summary>Sets the length of one parameter's transition.</summary>
    public Animator WithDuration(string parameter, float seconds)
    {
        TimingOf(parameter).Rise = seconds;
        return this;
    }

    /// <summary>Sets the lengths of one parameter's rise (to true) and fall (to false) apart.</summary>
    public Animator WithDurations(string parameter, float rise, float fall)
    {
        var t = TimingOf(parameter);
        t.Rise = rise;
        t.Fall = fall;
        return this;
    }

    public void SetBool(string parameter, bool value) => Parameter(parameter).On = value;

    /// <summary>
    /// A parameter found once, for code that sets it again and again (the cooldown, on every card each
    /// turn); made as <see cref="SetBool"/> would make it, so ask for it only where it is set next.
    /// </summary>
    public Param Parameter(string name)
    {
        var p = Flag(name);
        if (p == null) _flags.Add(p = new Param(name));
        return p;
    }

    public bool GetBool(string parameter) => Flag(parameter) is { On: true };

    /// <summary>The visual progress of a parameter, 0 (false) to 1 (true).</summary>
    public float Progress(string parameter) => Flag(parameter)?.Progress ?? 0;

    /// <summary>A panel that has slid fully out.</summary>
    public bool IsHidden => ShowParameter != null && !GetBool(ShowParameter) && Progress(ShowParameter) <= 0;

    /// <summary>True while a progress has not reached its flag: the look is still on its way.</summary>
    public bool Moving
    {
        get
        {
            foreach (var p in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_flags))
                if (p.Progress != (p.On ? 1 : 0)) return true;
            return false;
        }
    }

    /// <summary>Moves every progress towards its flag.</summary>
    public void Advance(float dt)
    {
        foreach (var p in _flags)
        {
            float target = p.On ? 1 : 0;
            if (p.Progress == target) continue;
            var t = Timed(p.Name);
            float d = !p.On && t?.Fall is { } f ? f : t?.Rise ?? DefaultDuration;
            float step = d <= 0 ? 1 : dt / d;
            p.Progress = p.On ? Math.Min(1, p.Progress + step) : Math.Max(0, p.Progress - step);
        }
    }

    private Timing? Timed(string name)
    {
        foreach (var t in _timings)
            if (string.Equals(t.Name, name, StringComparison.Ordinal)) return t;
        return null;
    }

    /// <summary>Jumps every progress to its flag, as when a scene is shown for the first time.</summary>
    public void Settle()
    {
        foreach (var p in _flags) p.Progress = p.On ? 1 : 0;
    }
}
