namespace Upward.Game.Platform;

/// <summary>
/// A routine of one step, a wait and a last step that its owner starts again and again (the turn's
/// cooldown, the input lock after it), kept by the scheduler as one timer: starting it runs the
/// first step at once and notes when the last one is due, with no entry in the list of routines and
/// no object made. To every other routine it is what a routine of its name would be: its runs
/// resume in the order of all the routines' starts, stopping its name ends them, and a run started
/// while another waits ends on its own time, after its own wait.
/// </summary>
public sealed class StepTimer(object owner, string name, Action first, float seconds, Action last)
{
    public object Owner { get; } = owner;

    public string Name { get; } = name;

    internal readonly Action First = first, Last = last;
    internal readonly float Seconds = seconds;

    /// <summary>The scheduler that keeps the runs; another scheduler (the next scene's) starts it afresh.</summary>
    internal Scheduler? Keeper;

    /// <summary>One run that waits for its last step: values only, so a start writes no reference.</summary>
    internal struct Run
    {
        public long Id;
        public double Due;
        public long StartedFrame;
    }

    // the waiting runs in the order they were started, as a ring
    private Run[] _runs = new Run[4];
    private int _head;

    /// <summary>How many runs wait for their last step.</summary>
    public int Waiting { get; private set; }

    // the ring's length is a power of two
    private int Slot(int k) => (_head + k) & (_runs.Length - 1);

    /// <summary>The oldest waiting run: the next to end.</summary>
    internal ref Run Head => ref _runs[_head];

    internal void Push(long id, long frame)
    {
        if (Waiting == _runs.Length)
        {
            var grown = new Run[_runs.Length * 2];
            for (int k = 0; k < Waiting; k++) grown[k] = _runs[Slot(k)];
            _runs = grown;
            _head = 0;
        }
        _runs[Slot(Waiting)] = new Run { Id = id, Due = double.PositiveInfinity, StartedFrame = frame };
        Waiting++;
    }

    /// <summary>The run of that start, if it still waits (a step may have stopped it): its place in the order of starts, or -1.</summary>
    internal int Find(long id)
    {
        // the one looked for is nearly always the newest or the oldest
        for (int k = Waiting - 1; k >= 0; k--)
            if (_runs[Slot(k)].Id == id) return k;
        return -1;
    }

    /// <summary>The run at this place in the order of starts.</summary>
    internal ref Run At(int k) => ref _runs[Slot(k)];

    /// <summary>Ends the run of that start; the runs after it keep their order.</summary>
    internal void Remove(long id)
    {
        int at = Find(id);
        if (at < 0) return;
        if (at == 0) _head = Slot(1);
        else
            for (int k = at; k < Waiting - 1; k++) _runs[Slot(k)] = _runs[Slot(k + 1)];
        Waiting--;
        if (Waiting == 0) _head = 0;
    }

    internal void Clear()
    {
        Waiting = 0;
        _head = 0;
    }
}
