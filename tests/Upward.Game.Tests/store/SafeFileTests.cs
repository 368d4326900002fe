/*
 * Checks how SafeFile reads, replaces and cleans up files when something odd stands at the path.
 * Each test works in its own temporary folder, and most run twice: on the Linux calls and on the
 * base library's path, which FileCalls.UseManagedPath forces until the value it returns is
 * disposed. The planted-object test pairs Plant, which sets up the obstacle and returns a check
 * that it is unharmed, with FinishesQuickly, which turns a blocked call into a failure.
 */
using System.Diagnostics;
using System.Text;
using Upward.Game.Platform;

namespace Upward.Game.Tests.Platform;

/// <summary>The careful writes of the game's other files: whole or not at all, never through what is not a plain file.</summary>
public sealed class SafeFileTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    /// <summary>
    /// Linux gets all eight pairs of obstacle and path; other systems get the single row of a
    /// folder on the managed path.
    /// </summary>
    public static TheoryData<string, bool> Strangers()
    {
        var data = new TheoryData<string, bool>();
        foreach (bool managed in OperatingSystem.IsLinux() ? new[] { false, true } : [true])
            foreach (string what in OperatingSystem.IsLinux() ? new[] { "fifo", "link to a victim", "dangling link", "folder" } : ["folder"])
                data.Add(what, managed);
        return data;
    }

    /// <summary>
    /// Puts the named obstacle at the path and returns the check to run after the write. The victim
    /// file is made for every kind, so the final listing of the folder is the same in all rows.
    /// </summary>
    private Action Plant(string what, string path)
    {
        string victim = _temp.File("victim.txt");
        File.WriteAllText(victim, "mine");
        switch (what)
        {
            case "fifo":
                Assert.Equal(0, Process.Start("mkfifo", [path]).WaitAndExitCode());
                // Only the length is looked at, since opening a FIFO to read it would wait for a
                // writer.
                return () => Assert.Equal(0, new FileInfo(path).Length);
            case "link to a victim":
                File.CreateSymbolicLink(path, victim);
                return () =>
                {
                    // Both halves are needed: the link must still be a link, and the file it
                    // points to must keep its text.
                    Assert.Equal(victim, new FileInfo(path).LinkTarget);
                    Assert.Equal("mine", File.ReadAllText(victim));
                };
            case "dangling link":
                File.CreateSymbolicLink(path, _temp.File("nowhere"));
                // A write that followed the dangling link would create its target, so the target's
                // absence shows that nothing went through.
                return () => Assert.False(File.Exists(_temp.File("nowhere")));
            default:
                Directory.CreateDirectory(path);
                return () => Assert.True(Directory.Exists(path));
        }
    }

    [Theory]
    [MemberData(nameof(Strangers))]
    public void What_is_not_a_plain_file_is_neither_read_nor_written_through_and_nothing_waits(string what, bool managed)
    {
        using var path = managed ? FileCalls.UseManagedPath() : null;
        string file = _temp.File("shot.png");
        Action whole = Plant(what, file);

        // Read and replace share one time limit, so a wait in either of them fails the test.
        var (read, missing, readProblem, written) = FinishesQuickly(() =>
        {
            byte[]? bytes = SafeFile.Read(file, 1 << 20, out bool gone, out string? problem);
            return (bytes, gone, problem, SafeFile.Replace(file, "new"u8));
        });

        // An obstacle is reported apart from an absent file: no bytes, but missing is false and a
        // problem is given.
        Assert.Null(read);
        Assert.False(missing);
        Assert.NotNull(readProblem);
        if (what == "fifo" && managed)
        {
            // the base library cannot tell a FIFO from an empty file: the new file takes its name, and nothing
            // is ever written into it nor waits on it
            Assert.Null(written);
            Assert.Equal("new", File.ReadAllText(file));
        }
        else
        {
            Assert.NotNull(written);
            whole();
        }
        // The exact listing also catches a temporary file left by the replace, whether it
        // succeeded or was refused.
        Assert.Equal(["shot.png", "victim.txt"], Directory.GetFileSystemEntries(_temp.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_write_replaces_the_file_whole_past_a_taken_temporary_name_and_fails_when_none_is_free(bool managed)
    {
        if (!OperatingSystem.IsLinux() && !managed) return;
        using var path = managed ? FileCalls.UseManagedPath() : null;
        string file = _temp.File("config.json");
        File.WriteAllText(file, "old");
        var temps = FileStoreWriteFailureTests.TempNames(file).ToList();
        // A folder takes the first temporary name, so the replace has to move on to a later one to
        // succeed.
        Directory.CreateDirectory(temps[0]);

        Assert.Null(SafeFile.Replace(file, "new"u8));
        Assert.Equal("new", File.ReadAllText(file));

        // With every listed name taken the replace must report a problem and leave the earlier
        // content, "new", in place.
        foreach (string temp in temps.Skip(1)) Directory.CreateDirectory(temp);
        Assert.NotNull(SafeFile.Replace(file, "newer"u8));
        Assert.Equal("new", File.ReadAllText(file));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_file_past_the_size_bound_or_an_endless_device_is_not_read(bool managed)
    {
        if (!OperatingSystem.IsLinux() && !managed) return;
        using var path = managed ? FileCalls.UseManagedPath() : null;
        string big = _temp.File("big.json");
        // SetLength gives the file 2 MiB without writing data, twice the 1 MiB bound passed to
        // Read.
        using (var f = File.Create(big)) f.SetLength(2 << 20);

        Assert.Null(SafeFile.Read(big, 1 << 20, out _, out string? problem));
        Assert.Contains("large", problem);
        if (OperatingSystem.IsLinux()) Assert.Null(FinishesQuickly(() => SafeFile.Read("/dev/zero", 1 << 20, out _, out _)));
    }

    [Fact]
    public void Leftovers_of_a_killed_write_are_found_by_their_names_start_and_only_plain_files_of_gone_processes_go()
    {
        // Linux process numbers stop at 4,194,304, so 99999999 can belong to no running process
        // there. The folder below has a matching name too, but must stay because it is not a plain
        // file.
        File.WriteAllText(_temp.File("config.json.tmp.99999999"), "cut short");
        File.WriteAllText(_temp.File("config.json.tmp.99999999.2"), "cut short");
        Directory.CreateDirectory(_temp.File("config.json.tmp.99999998"));
        File.WriteAllText(_temp.File("config.json"), "kept");
        File.WriteAllText(_temp.File("other.tmp.99999999"), "not ours");

        SafeFile.RemoveLeftovers(_temp.Path, "config.json");

        Assert.Equal(["config.json", "config.json.tmp.99999998", "other.tmp.99999999"],
            Directory.GetFileSystemEntries(_temp.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Runs the step on another thread and waits up to 20 seconds. A step that hangs is not
    /// cancelled; it only stops holding up the test.
    /// </summary>
    private static T FinishesQuickly<T>(Func<T> step)
    {
        var task = Task.Run(step);
        Assert.True(task.Wait(TimeSpan.FromSeconds(20)), "the file step hung");
        return task.Result;
    }
}
