using Upward.Game.Host;

namespace Upward.Game.Autoplay;

/// <summary>
/// Plays the game through <see cref="GameHost"/> as a player would: it looks at the screen, lets the
/// policy choose, taps, and lets game time pass. The game's own state is read only to keep the record
/// of the run; the policy never sees it.
/// </summary>
public sealed class Autoplayer
{
    private readonly GameHost _host;
    private readonly float _dt;
    private long _lastTurns;
    private double _lastProgressTime;

    public Autoplayer(GameHost host, float frameSeconds = 0.25f)
    {
        _host = host;
        _dt = frameSeconds;
        Record = new AutoplayRecord();
    }

    public AutoPolicy Policy { get; } = new();

    public AutoplayRecord Record { get; }

    /// <summary>Game seconds without a single turn after which the run counts as stuck.</summary>
    public double StuckAfterSeconds { get; init; } = 600;

    /// <summary>The run ends here, finished or not.</summary>
    public long MaxTurns { get; init; } = 200_000;

    /// <summary>Told of every action, for a trace of the run.</summary>
    public Action<string>? Trace { get; init; }

    /// <summary>The last action taken, for a watcher in the window.</summary>
    public AutoAction Last { get; private set; }

    /// <summary>One look at the screen, one action and the game time it takes. False once the run is over.</summary>
    public bool Step()
    {
        if (Record.Outcome != null) return false;
        var view = ScreenView.Of(_host);
        var action = Policy.Next(view);
        Last = action;
        Trace?.Invoke($"{_host.Time,9:0.00} {action}");
        Act(action);
        Record.Observe(_host);
        Judge();
        return Record.Outcome == null;
    }

    /// <summary>The run has ended, finished or stuck.</summary>
    public bool Over => Record.Outcome != null;

    /// <summary>Plays for about this much game time; false once the run is over.</summary>
    public bool PlayFor(double seconds)
    {
        double end = _host.Time + seconds;
        while (_host.Time < end)
            if (!Step()) return false;
        return true;
    }

    /// <summary>Plays until the story is finished, the game is lost or nothing moves any more.</summary>
    public AutoplayRecord Run()
    {
        while (Step()) { }
        return Record;
    }

    private void Act(AutoAction a)
    {
        switch (a.Kind)
        {
            case AutoActionKind.Tap:
                _host.Tap(a.Target);
                _host.Advance(Math.Max(a.Amount, _dt), _dt);
                break;
            case AutoActionKind.TapAt:
                _host.TapAt(a.At);
                _host.Frame(_dt);
                break;
            case AutoActionKind.Scroll:
                var list = _host.Find<Platform.Widget>(a.Target);
                if (list != null) _host.Wheel(list.WorldRect.Center, a.Amount);
                _host.Frame(_dt);
                break;
            case AutoActionKind.Back:
                _host.PressBack();
                _host.Frame(_dt);
                break;
            default:
                _host.Advance(Math.Max(a.Amount, _dt), _dt);
                break;
        }
    }

    private void Judge()
    {
        if (_host.Game is not { } g) return;
        if (g.Do.proigral == 1)
        {
            Record.Stuck(_host, "the game was lost", Policy.LastWhy);
            return;
        }
        if (Record.Finished(_host)) return;
        if (Record.Turns != _lastTurns)
        {
            _lastTurns = Record.Turns;
            _lastProgressTime = _host.Time;
        }
        else if (_host.Time - _lastProgressTime > StuckAfterSeconds)
        {
            Record.Stuck(_host, $"no turn for {StuckAfterSeconds:0} s of game time", Policy.LastWhy);
        }
        else if (Record.Turns >= MaxTurns)
        {
            Record.Stuck(_host, $"not finished after {MaxTurns} turns", Policy.LastWhy);
        }
    }
}
