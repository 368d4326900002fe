namespace Upward.Game.Platform;

/// <summary>
/// Boolean parameters of a widget's animation. Each parameter also has a visual progress from 0 to 1
/// that moves towards its flag over an authored duration, frame by frame; the renderer eases with it.
/// </summary>
public sealed class Animator
{
    private readonly Dictionary<string, bool> _flags = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _progress = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _durations = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _fallDurations = new(StringComparer.Ordinal);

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
        _durations[parameter] = seconds;
        return this;
    }

    /// <summary>Sets the lengths of one parameter's rise (to true) and fall (to false) apart.</summary>
    public Animator WithDurations(string parameter, float rise, float fall)
    {
        _durations[parameter] = rise;
        _fallDurations[parameter] = fall;
        return this;
    }

    public void SetBool(string parameter, bool value) => _flags[parameter] = value;

    public bool GetBool(string parameter) => _flags.TryGetValue(parameter, out bool v) && v;

    /// <summary>The visual progress of a parameter, 0 (false) to 1 (true).</summary>
    public float Progress(string parameter) => _progress.TryGetValue(parameter, out float p) ? p : 0;

    /// <summary>Every parameter set so far.</summary>
    public IEnumerable<string> Parameters => _flags.Keys;

    /// <summary>A panel that has slid fully out.</summary>
    public bool IsHidden => ShowParameter != null && !GetBool(ShowParameter) && Progress(ShowParameter) <= 0;

    /// <summary>Moves every progress towards its flag.</summary>
    public void Advance(float dt)
    {
        foreach (var (name, on) in _flags)
        {
            float p = Progress(name);
            float target = on ? 1 : 0;
            if (p == target) continue;
            float d = !on && _fallDurations.TryGetValue(name, out float f) ? f
                : _durations.TryGetValue(name, out float s) ? s : DefaultDuration;
            float step = d <= 0 ? 1 : dt / d;
            _progress[name] = on ? Math.Min(1, p + step) : Math.Max(0, p - step);
        }
    }

    /// <summary>Jumps every progress to its flag, as when a scene is shown for the first time.</summary>
    public void Settle()
    {
        foreach (var (name, on) in _flags) _progress[name] = on ? 1 : 0;
    }
}
