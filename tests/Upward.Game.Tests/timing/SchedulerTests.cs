/*
 * Checks the frame scheduler with hand-fed time: a test calls BeginFrame with a step in seconds,
 * then ResumeDue to run what has come due. The first class pins down when routines start, resume
 * and stop, by comparing the log their steps write. The second holds StepTimer to the same
 * behaviour, mainly by playing identical random operations into two worlds, one built on routines
 * and one on timers. Order in the logs matters throughout, since it is the order in which the
 * scheduler ran the steps.
 */
using Upward.Game.Platform;

namespace Upward.Game.Tests.Platform;

public class SchedulerTests
{
    private sealed class Owner : Behaviour;

    /// <summary>
    /// Logs name:0 before any wait and then one more number after each, so two waits give R:0, R:1
    /// and R:2, and no waits give R:0 alone.
    /// </summary>
    private static IEnumerator<Wait> Steps(List<string> log, string name, params float[] waits)
    {
        log.Add(name + ":0");
        for (int i = 0; i < waits.Length; i++)
        {
            yield return new Wait(waits[i]);
            log.Add($"{name}:{i + 1}");
        }
    }

    [Fact]
    public void A_routine_runs_at_once_up_to_its_first_wait()
    {
        var s = new Scheduler();
        var log = new List<string>();
        s.Start(new Owner(), "R", Steps(log, "R", 1));
        Assert.Equal(["R:0"], log);
    }

    /// <summary>
    /// The frame count is 0.5 s divided by the step, rounded up: steps of 0.3 s need two frames and
    /// resume at 0.6 s.
    /// </summary>
    [Theory]
    [InlineData(1f / 60, 30)]
    [InlineData(1f / 30, 15)]
    [InlineData(0.3f, 2)]
    [InlineData(0.5f, 1)]
    public void A_wait_resumes_on_the_first_frame_at_or_after_its_end(float dt, int frames)
    {
        var s = new Scheduler();
        var log = new List<string>();
        s.Start(new Owner(), "R", Steps(log, "R", 0.5f));
        for (int i = 1; i <= frames; i++)
        {
            // Checked before every frame, so a routine that resumes too early fails here, and one
            // that resumes late fails after the loop.
            Assert.Single(log);
            s.BeginFrame(dt);
            s.ResumeDue();
        }
        Assert.Equal(["R:0", "R:1"], log);
        Assert.Equal(0, s.Count);
    }

    [Fact]
    public void A_wait_of_zero_never_resumes_in_the_frame_that_started_it()
    {
        var s = new Scheduler();
        var log = new List<string>();
        var owner = new Owner();
        // The frame is begun before the start, which puts the first ResumeDue in the same frame as
        // the zero wait.
        s.BeginFrame(1f / 60);
        s.Start(owner, "R", Steps(log, "R", 0f));
        s.ResumeDue();
        Assert.Equal(["R:0"], log);
        s.BeginFrame(1f / 60);
        s.ResumeDue();
        Assert.Equal(["R:0", "R:1"], log);
    }

    [Fact]
    public void A_routine_started_by_another_while_resuming_waits_for_a_later_frame()
    {
        var s = new Scheduler();
        var owner = new Owner();
        var log = new List<string>();
        IEnumerator<Wait> Starter()
        {
            yield return new Wait(0.1f);
            s.Start(owner, "Inner", Steps(log, "Inner", 0f));
        }
        s.Start(owner, "Outer", Starter());
        // Six frames of 1/60 s make the 0.1 s wait, so Outer starts Inner during the last
        // ResumeDue. Inner's zero wait is over at once, yet it must not resume in that same pass.
        for (int i = 0; i < 6; i++) { s.BeginFrame(1f / 60); s.ResumeDue(); }
        Assert.Equal(["Inner:0"], log);
        s.BeginFrame(1f / 60);
        s.ResumeDue();
        Assert.Equal(["Inner:0", "Inner:1"], log);
    }

    [Fact]
    public void StopRoutine_ends_every_routine_of_that_name_on_that_component_only()
    {
        var s = new Scheduler();
        var log = new List<string>();
        // StartRoutine and StopRoutine take no scheduler argument, so the owner has to carry one;
        // the tests that call Start on the scheduler can leave it unset.
        var a = new Owner { Scheduler = s };
        var b = new Owner { Scheduler = s };
        a.StartRoutine("R", Steps(log, "a1", 0.1f));
        a.StartRoutine("R", Steps(log, "a2", 0.1f));
        a.StartRoutine("Other", Steps(log, "a3", 0.1f));
        b.StartRoutine("R", Steps(log, "b", 0.1f));
        a.StopRoutine("R");
        Assert.False(a.IsRoutineRunning("R"));
        // Seven frames are about 0.117 s, enough for every 0.1 s wait still running. The routine
        // "Other" on a and the "R" on b must survive the stop.
        for (int i = 0; i < 7; i++) { s.BeginFrame(1f / 60); s.ResumeDue(); }
        Assert.Equal(["a1:0", "a2:0", "a3:0", "b:0", "a3:1", "b:1"], log);
    }

    [Fact]
    public void Routines_resume_in_the_order_they_were_started()
    {
        var s = new Scheduler();
        var log = new List<string>();
        var o = new Owner();
        s.Start(o, "Late", Steps(log, "late", 0.2f));
        s.Start(o, "Early", Steps(log, "early", 0.1f, 0.1f));
        // The wait of late and the second wait of early both end about 0.2 s in, and late goes
        // first because it was started first, although early has already resumed once.
        for (int i = 0; i < 13; i++) { s.BeginFrame(1f / 60); s.ResumeDue(); }
        Assert.Equal(["late:0", "early:0", "early:1", "late:1", "early:2"], log);
    }

    [Fact]
    public void A_reused_routine_runs_whole_each_time_also_when_runs_overlap_or_one_was_stopped()
    {
        var s = new Scheduler();
        var o = new Owner { Scheduler = s };
        var log = new List<string>();
        int n = 0;
        // Both runs share n, and the last step reads it when it runs, not when its run began. That
        // is why the overlapped first run logs last2.
        var steps = new TimedSteps(() => log.Add($"first{++n}"), 0.1f, () => log.Add($"last{n}"));
        void Frames(int count)
        {
            for (int i = 0; i < count; i++) { s.BeginFrame(1f / 60); s.ResumeDue(); }
        }

        o.StartRoutine("T", steps.Routine());
        // The first run ends near frame 6 and the second, started after frame 3, near frame 9, so
        // each later group of three frames finishes one of them.
        Frames(3);
        o.StartRoutine("T", steps.Routine()); // overlaps the first run: a copy of its own
        Frames(3);
        Assert.Equal(["first1", "first2", "last2"], log);
        Frames(3);
        Assert.Equal(["first1", "first2", "last2", "last2"], log);
        Assert.Equal(0, s.Count);

        log.Clear();
        o.StartRoutine("T", steps.Routine());
        o.StopRoutine("T");
        o.StartRoutine("T", steps.Routine()); // the stopped run is free again, and starts from its first step
        Frames(7);
        // The third run logged its first step before it was stopped, so first3 appears but no last
        // step follows for it.
        Assert.Equal(["first3", "first4", "last4"], log);
        Assert.False(o.IsRoutineRunning("T"));
    }
}

/// <summary>A timer behaves as the routine of its steps would, among other routines, in every order of starts, stops and frames.</summary>
public class StepTimerTests
{
    private sealed class Owner : Behaviour;

    // one world: two owners, two timed pairs (one nested in the other's first step, as the turn's
    // lock is in its cooldown) and plain routines, run either as routines or as timers
    private sealed class World
    {
        public readonly Scheduler S = new();
        public readonly List<string> Log = [];
        public readonly Owner A = new(), B = new();
        private readonly bool _timers;
        private readonly TimedSteps _outerSteps, _innerSteps;
        private readonly StepTimer _outer, _inner;
        /// <summary>
        /// Numbers the outer runs in the log, so that a run missing or added in one world shows up
        /// in the comparison.
        /// </summary>
        private int _runs;

        /// <summary>
        /// Builds both forms from the same delegates and lengths, leaving the timers flag as the
        /// only difference between two worlds.
        /// </summary>
        public World(bool timers)
        {
            _timers = timers;
            A.Scheduler = B.Scheduler = S;
            // Calls StartInner while the outer start is still under way. The inner objects are
            // created further down, which works because they are looked up only when the step
            // runs.
            Action outerFirst = () =>
            {
                Log.Add($"outer first {++_runs}");
                StartInner();
            };
            Action outerLast = () => Log.Add("outer last");
            Action innerFirst = () => Log.Add("inner first");
            Action innerLast = () => Log.Add("inner last");
            _outerSteps = new TimedSteps(outerFirst, 0.75f, outerLast);
            _innerSteps = new TimedSteps(innerFirst, 0.5f, innerLast);
            _outer = new StepTimer(A, "Outer", outerFirst, 0.75f, outerLast);
            _inner = new StepTimer(B, "Inner", innerFirst, 0.5f, innerLast);
        }

        public void StartOuter()
        {
            if (_timers) S.Start(_outer);
            else A.StartRoutine("Outer", _outerSteps.Routine());
        }

        public void StartInner()
        {
            if (_timers) S.Start(_inner);
            else B.StartRoutine("Inner", _innerSteps.Routine());
        }

        /// <summary>
        /// Logs three times around two equal waits, and can start the outer pair in between, that
        /// is, from inside ResumeDue.
        /// </summary>
        private IEnumerator<Wait> Plain(string name, float wait, bool startsOuter)
        {
            Log.Add(name + " begins");
            yield return new Wait(wait);
            Log.Add(name + " goes on");
            // a routine that runs a turn, as the level-up's refresh pass does
            if (startsOuter) StartOuter();
            yield return new Wait(wait);
            Log.Add(name + " ends");
        }

        /// <summary>
        /// Even numbers run on A and odd ones on B, so each owner has routines of its own for
        /// StopAll to end.
        /// </summary>
        public void StartPlain(int k, float wait, bool startsOuter) => (k % 2 == 0 ? A : B).StartRoutine("P" + k, Plain("P" + k, wait, startsOuter));

        /// <summary>
        /// One line of text to compare after each operation. The names are sorted, so only which
        /// routines run is compared here; the order of steps is left to the log.
        /// </summary>
        public string State => $"{S.Count} {A.IsRoutineRunning("Outer")} {B.IsRoutineRunning("Inner")} {A.IsRoutineRunning("P0")} [{string.Join(",", S.RunningNames.Order())}]";
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Random_starts_stops_and_frames_run_the_same_steps_in_the_same_order_as_routines(int seed)
    {
        var rng = new Random(seed);
        var routines = new World(timers: false);
        var timers = new World(timers: true);
        float[] steps = [1f / 60, 1f / 30, 0.25f, 0.4f, 0.75f, 0.8f];
        for (int op = 0; op < 600; op++)
        {
            // All five values are drawn before the worlds are touched, so both get the same
            // operation, and each operation uses the same number of draws whatever its kind.
            int kind = rng.Next(10);
            int k = rng.Next(4);
            float wait = steps[rng.Next(steps.Length)];
            bool nested = rng.Next(3) == 0;
            float dt = steps[rng.Next(steps.Length)];
            foreach (var w in new[] { routines, timers })
            {
                switch (kind)
                {
                    case 0 or 1:
                        w.StartOuter();
                        break;
                    case 2:
                        w.StartInner();
                        break;
                    case 3:
                        w.StartPlain(k, wait, nested);
                        break;
                    // The value of k picks the stop: 0 ends Outer by name, 1 ends Inner by name, 2
                    // ends everything on A and 3 everything on B.
                    case 4:
                        // a purchase stops the cooldown by its name
                        if (k == 0) w.A.StopRoutine("Outer");
                        else if (k == 1) w.B.StopRoutine("Inner");
                        else w.S.StopAll(k == 2 ? w.A : w.B);
                        break;
                    // Kinds 5 to 9 land here, so about half of the operations are frames and waits
                    // get time to end between starts and stops.
                    default:
                        w.S.BeginFrame(dt);
                        w.S.ResumeDue();
                        break;
                }
            }
            // Compared after every operation, so a failure appears at the first one where the
            // worlds part.
            Assert.Equal(routines.Log, timers.Log);
            Assert.Equal(routines.State, timers.State);
        }
        // Two logs without any endings would also be equal; these checks make sure that timers
        // really ran to their last steps.
        Assert.Contains("outer last", timers.Log);
        Assert.Contains("inner last", timers.Log);
    }

    [Fact]
    public void A_timer_waiting_to_end_is_the_next_thing_due()
    {
        var s = new Scheduler();
        var o = new Owner { Scheduler = s };
        o.StartRoutine("R", Blink());
        Assert.Equal(5, s.NextDue, 6);
        s.Start(new StepTimer(o, "T", () => { }, 0.75f, () => { }));
        Assert.Equal(0.75, s.NextDue, 6);
        s.BeginFrame(0.8f);
        s.ResumeDue();
        // NextDue is a point in time, not time left: after 0.8 s the blink is still due at 5, not
        // at 4.2.
        Assert.Equal(5, s.NextDue, 6);

        static IEnumerator<Wait> Blink()
        {
            yield return new Wait(5);
        }
    }

    [Fact]
    public void A_timer_of_an_earlier_scene_starts_afresh_on_the_next_scheduler()
    {
        var log = new List<string>();
        var owner = new Owner();
        var timer = new StepTimer(owner, "T", () => log.Add("first"), 0.1f, () => log.Add("last"));
        var earlier = new Scheduler();
        earlier.Start(timer);
        var next = new Scheduler();
        next.CarryTime(earlier);
        // The same timer object is started again while its first run still waits on the earlier
        // scheduler.
        next.Start(timer);
        for (int i = 0; i < 10; i++)
        {
            earlier.BeginFrame(1f / 60);
            earlier.ResumeDue();
            next.BeginFrame(1f / 60);
            next.ResumeDue();
        }
        // Both schedulers get the same ten frames, yet only one last step may run: the second
        // start has to put an end to the earlier run.
        Assert.Equal(["first", "first", "last"], log);
        Assert.Equal(0, earlier.Count);
        Assert.Equal(0, next.Count);
    }

    [Fact]
    public void A_step_that_throws_ends_its_run()
    {
        var s = new Scheduler();
        bool fail = true;
        var timer = new StepTimer(new Owner(), "T", () =>
        {
            if (fail) throw new InvalidOperationException("first");
        }, 0.1f, () => throw new InvalidOperationException("last"));
        // The first step runs inside Start, so its exception reaches the caller there, and no run
        // may stay counted.
        Assert.Throws<InvalidOperationException>(() => s.Start(timer));
        Assert.Equal(0, s.Count);
        fail = false;
        s.Start(timer);
        s.BeginFrame(0.2f);
        // The last step runs inside ResumeDue and throws from it; the run must be gone all the
        // same, or it would remain due.
        Assert.Throws<InvalidOperationException>(s.ResumeDue);
        Assert.Equal(0, s.Count);
    }
}
