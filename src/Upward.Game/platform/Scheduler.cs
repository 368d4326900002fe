namespace Upward.Game.Platform;

/// <summary>
/// Runs the timed routines of every component on one thread. A routine runs at once up to its first
/// wait; it resumes on the first later frame whose time is at least the wait's end; routines resume
/// in the order they were started.
/// </summary>
public sealed class Scheduler
{
    // frame times are sums of float steps: a wait of 0.5 s must end on the 30th frame of 1/60 s
    private const double Epsilon = 1e-6;

    private readonly List<Running> _running = [];

    /// <summary>Game time in seconds.</summary>
    public double Time { get; private set; }

    /// <summary>Frames passed.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Starts a routine and runs it up to its first wait.</summary>
    public void Start(object owner, string name, IEnumerator<Wait> routine)
    {
        var r = new Running(owner, name, routine) { StartedFrame = FrameCount };
        _running.Add(r);
        Step(r);
    }

    /// <summary>Ends every running routine of that name on that owner.</summary>
    public void Stop(object owner, string name)
    {
        foreach (var r in _running)
            if (r.Owner == owner && r.Name == name) r.Done = true;
        _running.RemoveAll(r => r.Done);
    }

    /// <summary>Ends every routine of an owner.</summary>
    public void StopAll(object owner)
    {
        foreach (var r in _running)
            if (r.Owner == owner) r.Done = true;
        _running.RemoveAll(r => r.Done);
    }

    public bool IsRunning(object owner, string name) => _running.Exists(r => !r.Done && r.Owner == owner && r.Name == name);

    public int Count => _running.Count;

    /// <summary>Names of the running routines, for diagnostics and tests.</summary>
    public IEnumerable<string> RunningNames => _running.Where(r => !r.Done).Select(r => r.Name);

    /// <summary>Takes over the clock of an earlier scheduler, whose routines end with its scene.</summary>
    public void CarryTime(Scheduler earlier)
    {
        Time = earlier.Time;
        FrameCount = earlier.FrameCount;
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
        for (int i = 0; i < n && i < _running.Count; i++)
        {
            var r = _running[i];
            if (r.Done || r.StartedFrame == FrameCount || r.Due > Time + Epsilon) continue;
            Step(r);
        }
        _running.RemoveAll(r => r.Done);
    }

    private void Step(Running r)
    {
        if (r.Done) return;
        bool more;
        try
        {
            more = r.Routine.MoveNext();
        }
        catch
        {
            r.Done = true;
            throw;
        }
        if (!more || r.Done)
        {
            r.Done = true;
            return;
        }
        r.Due = Time + Math.Max(0, r.Routine.Current.Seconds);
        r.StartedFrame = FrameCount;
    }

    private sealed class Running(object owner, string name, IEnumerator<Wait> routine)
    {
        public object Owner { get; } = owner;
        public string Name { get; } = name;
        public IEnumerator<Wait> Routine { get; } = routine;
        public double Due { get; set; }
        public long StartedFrame { get; set; }
        public bool Done { get; set; }
    }
}
