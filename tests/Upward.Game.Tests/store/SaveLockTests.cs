/*
 * Checks that SaveLock lets one holder at a time into a save folder and reports the three outcomes
 * apart: taken, held by another, or unavailable. The locks are taken within this process, except
 * in the kill test, where the flock program plays the other game. Rows marked managed force the
 * base library's path for the length of the test. Each lock taken has to be disposed before the
 * folder can be taken again.
 */
using System.Diagnostics;
using Upward.Game.Platform;

namespace Upward.Game.Tests.Platform;

/// <summary>One game per save folder: a second is refused while the first runs, never by a game that is gone.</summary>
public sealed class SaveLockTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    // the Linux calls, and the base library's path of Windows and macOS, forced here
    public static TheoryData<bool> Paths() => OperatingSystem.IsLinux() ? new() { false, true } : new() { true };

    [Theory]
    [MemberData(nameof(Paths))]
    public void One_game_holds_the_folder_and_a_second_is_refused_until_it_lets_go(bool managed)
    {
        using var path = managed ? FileCalls.UseManagedPath() : null;
        // Neither "new" nor "upward" exists yet, so taking the lock has to create the folders as
        // well.
        string folder = Path.Combine(_temp.Path, "new", "upward");

        Assert.Equal(SaveLockResult.Taken, SaveLock.TryTake(folder, out SaveLock? first, out _));
        Assert.Equal(SaveLockResult.HeldByAnother, SaveLock.TryTake(folder, out SaveLock? second, out string? problem));
        // Being refused is an ordinary answer: there is no lock to dispose and no problem text.
        Assert.Null(second);
        Assert.Null(problem);
        first!.Dispose();
        Assert.Equal(SaveLockResult.Taken, SaveLock.TryTake(folder, out SaveLock? third, out _));
        third!.Dispose();
    }

    [Fact]
    public void The_lock_of_a_game_killed_outright_never_blocks()
    {
        if (!OperatingSystem.IsLinux()) return;
        string lockFile = _temp.File(SaveLock.FileName);
        // With --close the lock is not passed on to sleep, so flock itself is the holder that the
        // kill must remove.
        using var holder = Process.Start("flock", ["--exclusive", "--close", lockFile, "sleep", "60"]);
        // until the other process has taken it
        for (int i = 0; i < 200; i++)
        {
            // A lock taken here came too early and is given back at once, or flock could never get
            // it. With 50 ms between tries, the loop allows about ten seconds.
            if (SaveLock.TryTake(_temp.Path, out SaveLock? early, out _) != SaveLockResult.Taken) break;
            early!.Dispose();
            Thread.Sleep(50);
        }
        Assert.Equal(SaveLockResult.HeldByAnother, SaveLock.TryTake(_temp.Path, out _, out _));

        holder.Kill(entireProcessTree: true);
        holder.WaitForExit();

        // The lock file outlives its holder, so its mere presence must not count as a held lock.
        Assert.True(File.Exists(lockFile));
        Assert.Equal(SaveLockResult.Taken, SaveLock.TryTake(_temp.Path, out SaveLock? mine, out _));
        mine!.Dispose();
    }

    // on Linux the folder itself is locked instead, so two games that meet the same planted name still
    // exclude each other; the base library's path can only go on without a lock
    [Theory]
    [InlineData("link", false)]
    [InlineData("fifo", false)]
    [InlineData("folder", false)]
    [InlineData("link", true)]
    [InlineData("folder", true)]
    public void Something_that_is_not_a_file_at_the_lock_name_is_left_alone_and_never_waited_on(string what, bool managed)
    {
        if (!OperatingSystem.IsLinux() && what != "folder") return;
        using var path = managed ? FileCalls.UseManagedPath() : null;
        string lockFile = _temp.File(SaveLock.FileName);
        string victim = _temp.File("victim.txt");
        File.WriteAllText(victim, "mine");
        switch (what)
        {
            case "link": File.CreateSymbolicLink(lockFile, victim); break;
            case "fifo": Assert.Equal(0, Process.Start("mkfifo", [lockFile]).WaitAndExitCode()); break;
            default: Directory.CreateDirectory(lockFile); break;
        }

        // The first lock is kept until the second try is over; disposing it sooner would hide
        // whether the two exclude each other.
        var (first, second, problem) = FinishesQuickly(() =>
        {
            var one = SaveLock.TryTake(_temp.Path, out SaveLock? held, out string? why);
            var two = SaveLock.TryTake(_temp.Path, out _, out _);
            held?.Dispose();
            return (one, two, why);
        });

        if (managed || !OperatingSystem.IsLinux())
        {
            Assert.Equal(SaveLockResult.Unavailable, first);
            // The problem text has to name the lock file, so that a reader can find what is in the
            // way.
            Assert.Contains(SaveLock.FileName, problem);
        }
        else
        {
            Assert.Equal((SaveLockResult.Taken, SaveLockResult.HeldByAnother), (first, second));
        }
        // Opening the lock through the link must not have emptied or changed the file behind it.
        Assert.Equal("mine", File.ReadAllText(victim));
    }

    /// <summary>
    /// Gives the step 20 seconds on another thread, so that an open waiting on a FIFO fails the
    /// test instead of stalling it.
    /// </summary>
    private static T FinishesQuickly<T>(Func<T> step)
    {
        var task = Task.Run(step);
        Assert.True(task.Wait(TimeSpan.FromSeconds(20)), "taking the lock hung");
        return task.Result;
    }
}
