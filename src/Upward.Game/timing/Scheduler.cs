using System.Runtime.InteropServices;

namespace Upward.Game.Platform;

/// <summary>
/// Runs the timed routines of every component on one thread. A routine runs at once up to its first
/// wait; it resumes on the first later frame whose time is at least the wait's end; routines resume
/// in the order they were started. A <see cref="StepTimer"/> is kept apart, as one timer for all its
/// runs, and each of its runs resumes in that order too.
/// </summary>
public sealed class Scheduler
{
    // frame times are sums of float steps: a wait of 0.5 s must end on the 30th frame of 1/60 s
    private const double Epsilon = 1e-6;

    // entries are values, so that a routine started every turn costs the list nothing once it has grown
    private readonly List<Running> _running = [];
    private long _lastId;

    // the timers started here, each with its waiting runs: a handful, kept once started
    private readonly List<StepTimer> _timers = [];

    /// <summary>Game time in seconds.</summary>
    public double Time { get; private set; }

    /// <summary>Frames passed.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Starts a routine and runs it up to its first wait.</summary>
    public void Start(object owner, string name, IEnumerator<Wait> routine)
    {
        _running.Add(new Running(owner, name, routine, ++_lastId) { StartedFrame = FrameCount });
        Step(_running.Count - 1);
    }

    /// <summary>
    /// Starts a run of a timer, as <see cref="Start(object, string, IEnumerator{Wait})"/> would start a
    /// routine of its steps: its first step at once, its last on the first later frame at or after its wait.
    /// </summary>
    public void Start(StepTimer timer)
    {
        if (!ReferenceEquals(timer.Keeper, this))
        {
            // runs kept by an earlier scene's scheduler ended with that scene
            timer.Keeper?._timers.Remove(timer);
            timer.Keeper = this;
            timer.Clear();
            _timers.Add(timer);
        }
        long id = ++_lastId;
        timer.Push(id, FrameCount);
        try
        {
            timer.First();
        }
        catch
        {
            timer.Remove(id);
            throw;
        }
        // the first step may have stopped it
        int at = timer.Find(id);
        if (at < 0) return;
        ref var run = ref timer.At(at);
        run.Due = Time + Math.Max(0, timer.Seconds);
        run.StartedFrame = FrameCount;
    }

    /// <summary>Ends every running routine of that name on that owner.</summary>
    public void Stop(object owner, string name)
    {
        foreach (ref var r in Entries)
            if (r.Owner == owner && r.Name == name) r.Done = true;
        foreach (var t in Timers)
            if (t.Owner == owner && t.Name == name) t.Clear();
        RemoveDone();
    }

    /// <summary>Ends every routine of an owner.</summary>
    public void StopAll(object owner)
    {
        foreach (ref var r in Entries)
            if (r.Owner == owner) r.Done = true;
        foreach (var t in Timers)
            if (t.Owner == owner) t.Clear();
        RemoveDone();
    }

    public bool IsRunning(object owner, string name)
    {
        foreach (ref var r in Entries)
            if (!r.Done && r.Owner == owner && r.Name == name) return true;
        foreach (var t in Timers)
            if (t.Waiting > 0 && t.Owner == owner && t.Name == name) return true;
        return false;
    }

    /// <summary>True while this routine object is started and not yet ended or stopped.</summary>
    public bool Holds(IEnumerator<Wait> routine)
    {
        foreach (ref var r in Entries)
            if (!r.Done && ReferenceEquals(r.Routine, routine)) return true;
        return false;
    }

    /// <summary>The routines kept, and the timers' waiting runs.</summary>
    public int Count
    {
        get
        {
            int n = _running.Count;
            foreach (var t in Timers) n += t.Waiting;
            return n;
        }
    }

    /// <summary>Names of the running routines, for diagnostics and tests.</summary>
    public IEnumerable<string> RunningNames =>
        _running.Where(r => !r.Done).Select(r => r.Name)
            .Concat(_timers.ToArray().SelectMany(t => Enumerable.Repeat(t.Name, t.Waiting)));

    /// <summary>Takes over the clock of an earlier scheduler, whose routines end with its scene.</summary>
    public void CarryTime(Scheduler earlier)
    {
        Time = earlier.Time;
        FrameCount = earlier.FrameCount;
    }

    /// <summary>
    /// The game time at which the next routine resumes (at or before <see cref="Time"/>: the next
    /// frame); +infinity while none waits. A timer's next end counts as a routine's would.
    /// </summary>
    public double NextDue
    {
        get
        {
            double due = double.PositiveInfinity;
            foreach (ref var r in Entries)
                if (!r.Done && r.Due < due) due = r.Due;
            // a timer's oldest run ends first
            foreach (var t in Timers)
                if (t.Waiting > 0 && t.Head.Due < due) due = t.Head.Due;
            return due;
        }
    }

    /// <summary>Time passes with no frame: nothing resumes until the next frame looks.</summary>
    public void Skip(double seconds)
    {
        if (seconds > 0) Time += seconds;
    }

    /// <summary>Starts a new frame: time grows by <paramref name="dt"/>.</summary>
    public void BeginFrame(float dt)
    {
        FrameCount++;
        Time += dt;
    }

    /// <summary>Resumes every routine whose wait is due, in start order.</summary>
    public void ResumeDue()
    {
        // routines started while resuming wait for a later frame: take the count first
        int n = _running.Count;
        // a timer's run started in this frame is not due in it: those due now are all there are
        bool timed = AnyTimerDue();
        for (int i = 0; i < n && i < _running.Count; i++)
        {
            // the timers' runs started before this routine resume before it
            if (timed)
            {
                EndTimersBefore(Entries[i].Id);
                if (i >= _running.Count) break;
            }
            ref var r = ref Entries[i];
            if (r.Done || r.StartedFrame == FrameCount || r.Due > Time + Epsilon) continue;
            Step(i);
        }
        if (timed) EndTimersBefore(long.MaxValue);
        RemoveDone();
    }

    private Span<Running> Entries => CollectionsMarshal.AsSpan(_running);

    private Span<StepTimer> Timers => CollectionsMarshal.AsSpan(_timers);

    private bool Due(in StepTimer.Run run) => run.StartedFrame != FrameCount && run.Due <= Time + Epsilon;

    private bool AnyTimerDue()
    {
        foreach (var t in Timers)
            if (t.Waiting > 0 && Due(t.Head)) return true;
        return false;
    }

    /// <summary>Ends the due runs of every timer started before the routine of <paramref name="id"/>, in the order of their starts.</summary>
    private void EndTimersBefore(long id)
    {
        while (true)
        {
            StepTimer? next = null;
            long first = id;
            foreach (var t in Timers)
            {
                if (t.Waiting == 0) continue;
                ref var head = ref t.Head;
                if (head.Id < first && Due(head))
                {
                    next = t;
                    first = head.Id;
                }
            }
            if (next is null) return;
            try
            {
                next.Last();
            }
            finally
            {
                // its last step may have stopped it already
                next.Remove(first);
            }
        }
    }

    private void RemoveDone()
    {
        var all = Entries;
        int kept = 0;
        for (int i = 0; i < all.Length; i++)
        {
            if (all[i].Done)
            {
                // a run that can start again goes back to its pool only once it is out of the list
                TimedSteps.Release(all[i].Routine);
                continue;
            }
            if (kept != i) all[kept] = all[i];
            kept++;
        }
        if (kept < all.Length) _running.RemoveRange(kept, all.Length - kept);
    }

    /// <summary>Where the entry is now: a routine that stopped others while it ran may have moved in the list.</summary>
    private int Find(int was, long id)
    {
        var all = Entries;
        if (was < all.Length && all[was].Id == id) return was;
        for (int i = 0; i < all.Length; i++)
            if (all[i].Id == id) return i;
        return -1;
    }

    private void Step(int index)
    {
        ref var entry = ref Entries[index];
        if (entry.Done) return;
        var routine = entry.Routine;
        long id = entry.Id;
        bool more;
        try
        {
            more = routine.MoveNext();
        }
        catch
        {
            index = Find(index, id);
            if (index >= 0) Entries[index].Done = true;
            throw;
        }
        // a routine that was stopped while it ran (by itself or another) is gone from the list;
        // one that started others may have moved the list's storage
        index = Find(index, id);
        if (index < 0) return;
        ref var now = ref Entries[index];
        if (!more || now.Done)
        {
            now.Done = true;
            return;
        }
        now.Due = Time + Math.Max(0, routine.Current.Seconds);
        now.StartedFrame = FrameCount;
    }

    private record struct Running(object Owner, string Name, IEnumerator<Wait> Routine, long Id)
    {
        public double Due;
        public long StartedFrame;
        public bool Done;
    }
}
