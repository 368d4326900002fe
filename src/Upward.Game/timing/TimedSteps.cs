namespace Upward.Game.Platform;

/// <summary>
/// A routine of one step, a wait, and a last step, that runs again without a new object once its
/// last run has ended or been stopped: a routine started on every turn then allocates nothing.
/// Runs that overlap each get their own copy, kept for later.
/// </summary>
public sealed class TimedSteps(Action first, float seconds, Action last)
{
    private readonly Stack<Run> _free = new();
    private readonly Action _first = first, _last = last;
    private readonly float _seconds = seconds;

    /// <summary>A fresh run of the routine, for <see cref="Behaviour.StartRoutine"/>.</summary>
    public IEnumerator<Wait> Routine()
    {
        var run = _free.Count > 0 ? _free.Pop() : new Run(this);
        run.Restart();
        return run;
    }

    /// <summary>The scheduler has let go of a routine that ended or was stopped: a run of these steps goes back to its pool.</summary>
    internal static void Release(IEnumerator<Wait> routine)
    {
        // the run's own class, not an interface: a look at its type and no more
        if (routine is Run run) run.Released();
    }

    private sealed class Run(TimedSteps steps) : IEnumerator<Wait>
    {
        // 0 not started, 1 waiting, 2 ended
        private int _state;
        private bool _held;

        public Wait Current { get; private set; }

        object System.Collections.IEnumerator.Current => Current;

        public void Restart()
        {
            _state = 0;
            _held = true;
            Current = default;
        }

        public bool MoveNext()
        {
            switch (_state)
            {
                case 0:
                    // a step that throws ends the run, as it would end an iterator
                    _state = 2;
                    steps._first();
                    _state = 1;
                    Current = new Wait(steps._seconds);
                    return true;
                case 1:
                    _state = 2;
                    steps._last();
                    return false;
                default:
                    return false;
            }
        }

        public void Released()
        {
            if (!_held) return;
            _held = false;
            steps._free.Push(this);
        }

        public void Reset() => throw new NotSupportedException();

        public void Dispose()
        {
        }
    }
}
