/*
 * Checks when and in what order routines run by playing the frame loop by hand: BeginFrame takes
 * the frame's length, then ResumeDue runs what has fallen due. The routines write their steps to a
 * log, so one comparison shows both what ran and in which order. At 1/60 second a frame, a wait of
 * 0.1 ends on the sixth frame.
 */
using Upward.Game.Platform;

namespace Upward.Game.Tests.Platform;

public class SchedulerTests
{
    private sealed class Owner : Behaviour;

    /// <summary>
    /// An iterator's body runs only when it is stepped, so name:0 in the log proves that the
    /// scheduler has stepped it. Waits of 0.1 and 0.1 under "early" give early:0, early:1 and
    /// early:2.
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
            // Looked at before each frame, so a routine resumed too soon fails here. With dt 0.3
            // the wait of 0.5 is still open after one frame (0.3) and over after two (0.6).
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
        // The frame is opened before the start, so the ResumeDue below belongs to the same frame
        // and must pass over a wait that is already due.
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
        // Outer's 0.1 is up on the sixth frame, and Inner starts inside that ResumeDue; its zero
        // wait must be left for the seventh.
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
        var a = new Owner { Scheduler = s };
        var b = new Owner { Scheduler = s };
        a.StartRoutine("R", Steps(log, "a1", 0.1f));
        a.StartRoutine("R", Steps(log, "a2", 0.1f));
        a.StartRoutine("Other", Steps(log, "a3", 0.1f));
        b.StartRoutine("R", Steps(log, "b", 0.1f));
        a.StopRoutine("R");
        Assert.False(a.IsRoutineRunning("R"));
        // Seven frames pass the 0.1 wait, so a1 or a2 would have logged a second step had it
        // survived the stop.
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
        // On frame 12 both late's 0.2 and early's second 0.1 fall due; late was started first, so
        // it goes first.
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
        // Both actions share n and read it when they run, so the first run logs last2 if the
        // second has begun by then.
        var steps = new TimedSteps(() => log.Add($"first{++n}"), 0.1f, () => log.Add($"last{n}"));
        void Frames(int count)
        {
            for (int i = 0; i < count; i++) { s.BeginFrame(1f / 60); s.ResumeDue(); }
        }

        o.StartRoutine("T", steps.Routine());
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
        Assert.Equal(["first3", "first4", "last4"], log);
        Assert.False(o.IsRoutineRunning("T"));
    }
}
