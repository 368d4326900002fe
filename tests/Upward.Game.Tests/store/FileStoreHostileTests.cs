/*
 * Runs the store against save folders holding flipped bits, links, FIFOs, folders and oversized
 * files. Bit flips go straight to SaveFormat.Read or through a whole FileStore.Open. For the rest,
 * Plant, Link, Fifo and Folder put a stranger at a name and return a check, which the test calls
 * after the store has opened or saved to prove the stranger is unharmed. The data methods pair
 * each kind with a flag that selects the managed path through FileCalls.UseManagedPath. Store
 * calls that could block go through FinishesQuickly, so a hang becomes a failed test.
 */
using System.Diagnostics;
using System.Text;
using Upward.Game.Platform;

namespace Upward.Game.Tests.Platform;

/// <summary>
/// A save folder where things stand that are not the game's: a flipped bit, a FIFO, links to devices and to
/// other files, folders at the names the game writes. Nothing hangs, nothing is written through a link,
/// nothing that is not the game's is touched, and the game starts from the best file there is.
/// </summary>
public sealed class FileStoreHostileTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void No_single_bit_flip_anywhere_in_a_late_game_save_is_taken()
    {
        byte[] real = LateGameSave.Bytes;
        // The untouched save has to be readable, or the loop below would pass without proving
        // anything.
        Assert.NotNull(SaveFormat.Read(real).Ints);
        // Positions are collected and not asserted one by one, so a failure lists every bit that
        // slipped through.
        var taken = new List<string>();
        byte[] copy = (byte[])real.Clone();
        for (int i = 0; i < real.Length; i++)
        {
            for (int bit = 0; bit < 8; bit++)
            {
                copy[i] ^= (byte)(1 << bit);
                SaveFileRead read = SaveFormat.Read(copy);
                // A newer format counts as taken too, since it would lock the store as read-only.
                // One bit is enough for that: "2" is 0x32, and flipping bit 0 gives 0x33, which is
                // "3".
                if (read.Ints is not null || read.NewerFormat != 0) taken.Add($"byte {i} bit {bit}");
                // Restoring the byte keeps every trial exactly one bit away from the real save.
                copy[i] = real[i];
            }
        }
        Assert.Empty(taken);
    }

    [Fact]
    public void A_flipped_save_is_put_aside_and_the_backup_loads_with_a_word_to_the_player()
    {
        byte[] real = LateGameSave.Bytes;
        // The backup holds level 60 and the late game save level 61, so the level read back tells
        // which file was loaded.
        byte[] older = Encoding.UTF8.GetBytes(SaveText.Sealed("{\"format\":1,\"ints\":{\"Obuchenie1\":1,\"LVL\":60},\"floats\":{}}"));
        var random = new Random(99);
        for (int round = 0; round < 40; round++)
        {
            // A folder of its own for each round keeps corrupt-1 free, so the name checked below
            // is the same in all 40 rounds.
            using var folder = new TempFolder();
            byte[] flipped = (byte[])real.Clone();
            flipped[random.Next(flipped.Length)] ^= (byte)(1 << random.Next(8));
            File.WriteAllBytes(folder.File("save.json"), flipped);
            File.WriteAllBytes(folder.File("save.json.bak"), older);

            FileStore store = FileStore.Open(folder.Path);

            Assert.Equal(60, store.GetInt("LVL"));
            Assert.Contains("запасную копию", store.TakeNotice());
            Assert.Equal(flipped, File.ReadAllBytes(folder.File("save.json.corrupt-1")));
        }
    }

    // each on the Linux calls and on the base library's path of Windows and macOS, forced here
    public static TheoryData<string, bool> Strangers()
    {
        // On Linux this makes 14 rows, seven kinds on both paths; elsewhere two rows, on the
        // managed path only.
        var data = new TheoryData<string, bool>();
        string[] kinds = OperatingSystem.IsLinux()
            ? ["fifo", "link to /dev/zero", "link to /dev/urandom", "link to a good save elsewhere", "dangling link", "folder", "a file far too large"]
            : ["folder", "a file far too large"];
        foreach (bool managed in OperatingSystem.IsLinux() ? new[] { false, true } : [true])
            foreach (string kind in kinds) data.Add(kind, managed);
        return data;
    }

    // puts something at a name; returns a check that it is still whole wherever it is now
    private Action<string> Plant(string how, string path)
    {
        // Link targets lie directly in the temporary folder. The test that plants at the save name
        // keeps its store in a subfolder, so there the targets are outside the store's reach
        // except through the link.
        string elsewhere = _temp.File("elsewhere.json");
        switch (how)
        {
            case "fifo":
                Assert.Equal(0, Process.Start("mkfifo", [path]).WaitAndExitCode());
                // Only metadata is looked at here, because opening the FIFO would block. A FIFO
                // shows up as an existing file of length 0.
                return now => Assert.True(File.Exists(now) && new FileInfo(now).Length == 0);
            case "link to a good save elsewhere":
                File.WriteAllBytes(elsewhere, LateGameSave.Bytes);
                File.CreateSymbolicLink(path, elsewhere);
                return now =>
                {
                    // The link itself must have been moved, with its target unchanged; the next
                    // line shows that nothing was written through it.
                    Assert.Equal(elsewhere, new FileInfo(now).LinkTarget);
                    Assert.Equal(LateGameSave.Bytes, File.ReadAllBytes(elsewhere));
                };
            case "dangling link":
                File.CreateSymbolicLink(path, _temp.File("nowhere"));
                return now =>
                {
                    Assert.Equal(_temp.File("nowhere"), new FileInfo(now).LinkTarget);
                    // Writing through a dangling link would create its target, so the target must
                    // still be missing.
                    Assert.False(File.Exists(_temp.File("nowhere")));
                };
            case "folder":
                // The inner folder makes the planted one non-empty, so the check notices if its
                // content is lost on the way.
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                return now => Assert.True(Directory.Exists(Path.Combine(now, "inside")));
            case "a file far too large":
                // SetLength gives the file its size, 17 << 20 = 17825792 bytes, without any data
                // being written by the test.
                using (var big = File.Create(path)) big.SetLength(17 << 20);
                return now => Assert.Equal(17 << 20, new FileInfo(now).Length);
            default:
                // Cuts the device out of the name of the case: "link to /dev/zero" gives
                // "/dev/zero". Reading such a device never reaches an end, so a reader without a
                // limit would not return.
                string device = how["link to ".Length..];
                File.CreateSymbolicLink(path, device);
                return now => Assert.Equal(device, new FileInfo(now).LinkTarget);
        }
    }

    [Theory]
    [MemberData(nameof(Strangers))]
    public void What_stands_at_the_save_name_is_put_aside_whole_and_the_backup_loads(string how, bool managed)
    {
        // A using on null does nothing, so without the flag the default calls stay in place;
        // otherwise the managed path is held until the test ends.
        using var path = managed ? FileCalls.UseManagedPath() : null;
        string folder = Path.Combine(_temp.Path, "upward");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, "save.json.bak"), LateGameSave.Bytes);
        Action<string> whole = Plant(how, Path.Combine(folder, "save.json"));

        FileStore store = FinishesQuickly(() => FileStore.Open(folder));

        // Level 61 can only come from the backup, as the save name held the stranger.
        Assert.Equal(61, store.GetInt("LVL"));
        Assert.Contains("save.json.corrupt-1", store.TakeNotice());
        whole(Path.Combine(folder, "save.json.corrupt-1"));
        store.SetInt("LVL", 62);
        store.Save();
        Assert.Null(store.TakeNotice());
        Assert.Equal(62, FileStore.Open(folder).GetInt("LVL"));
        // Checked a second time because the save and the reopening in between must not disturb
        // what was put aside.
        whole(Path.Combine(folder, "save.json.corrupt-1"));
    }

    [Theory]
    [MemberData(nameof(Strangers))]
    public void What_stands_at_the_backup_name_with_no_save_is_put_aside_and_a_new_game_starts(string how, bool managed)
    {
        using var path = managed ? FileCalls.UseManagedPath() : null;
        // With no save.json at all, the store turns to the backup name and meets the stranger
        // there.
        Action<string> whole = Plant(how, _temp.File("save.json.bak"));

        FileStore store = FinishesQuickly(() => FileStore.Open(_temp.Path));

        Assert.Empty(store.Ints);
        Assert.Contains("save.json.bak.corrupt-1", store.TakeNotice());
        whole(_temp.File("save.json.bak.corrupt-1"));
    }

    // a FIFO cannot be told from an empty file on the base library's path, so it is left out there
    public static TheoryData<string, string, bool> NamesTheGameWrites()
    {
        // That makes 20 rows on Linux, 12 on the direct calls and 8 on the managed path, and 4
        // elsewhere. PID in a name is replaced by the process id inside the test.
        var data = new TheoryData<string, string, bool>();
        foreach (bool managed in OperatingSystem.IsLinux() ? new[] { false, true } : [true])
        {
            string[] kinds = !OperatingSystem.IsLinux() ? ["folder"] : managed ? ["link to a victim", "folder"] : ["link to a victim", "folder", "fifo"];
            foreach (string name in new[] { "save.json.bak", "save.json.tmp.PID", "save.json.tmp.PID.bak", "save.json" })
                foreach (string kind in kinds) data.Add(name, kind, managed);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(NamesTheGameWrites))]
    public void A_name_the_game_writes_taken_by_something_else_is_left_alone_and_the_game_goes_on(string name, string kind, bool managed)
    {
        using var layer = managed ? FileCalls.UseManagedPath() : null;
        string folder = Path.Combine(_temp.Path, "upward");
        // The store is opened and saved twice before anything is planted, so save.json and its
        // backup both exist and it is Save, not Open, that runs into the stranger.
        FileStore store = FileStore.Open(folder);
        store.SetInt("LVL", 1);
        store.Save();
        store.SetInt("LVL", 2);
        store.Save();
        string path = Path.Combine(folder, name.Replace("PID", Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal));
        string victim = _temp.File("victim.txt");
        File.WriteAllText(victim, "the player's own file");
        // Creating a link fails where a file already stands, so the name is cleared first; for the
        // temporary names there is nothing to delete and the call does nothing.
        File.Delete(path);
        Action stillThere = kind switch
        {
            "link to a victim" => Link(path, victim),
            "folder" => Folder(path),
            _ => Fifo(path),
        };

        // Three saves in a row show that the obstacle neither stops later saves nor brings up a
        // second notice.
        for (int level = 3; level <= 5; level++)
        {
            store.SetInt("LVL", level);
            // The store is returned only because FinishesQuickly wants a step with a result.
            FinishesQuickly(() =>
            {
                store.Save();
                return store;
            });
        }

        stillThere();
        Assert.Equal("the player's own file", File.ReadAllText(victim));
        string? notice = store.TakeNotice();
        Assert.Null(store.TakeNotice()); // told once at most
        switch (name)
        {
            case "save.json.bak":
                // Only the backup could not be kept; the save itself is written, so level 5 is
                // read back from disk.
                Assert.Contains("запасную копию", notice);
                Assert.Equal(5, FileStore.Open(folder).GetInt("LVL"));
                break;
            case "save.json.tmp.PID":
            case "save.json.tmp.PID.bak":
                // the game's own temporary names: it picks another one and saves on, without a word
                Assert.Null(notice);
                Assert.Equal(5, FileStore.Open(folder).GetInt("LVL"));
                break;
            default:
                Assert.Contains("не могу сохранить", notice);
                Assert.Equal(5, store.GetInt("LVL")); // the game keeps it in memory and tries again
                break;
        }
    }

    [Fact]
    public void A_damaged_save_is_put_aside_past_a_link_at_the_first_free_name()
    {
        File.WriteAllText(_temp.File("victim.txt"), "mine");
        // corrupt-1 is taken by a link, so the damaged file has to go on to corrupt-2; writing to
        // the first name could have ended up in the victim.
        File.CreateSymbolicLink(_temp.File("save.json.corrupt-1"), _temp.File("victim.txt"));
        File.WriteAllText(_temp.File("save.json"), "{ damaged");

        FileStore store = FileStore.Open(_temp.Path);

        Assert.Contains("save.json.corrupt-2", store.TakeNotice());
        Assert.Equal("mine", File.ReadAllText(_temp.File("victim.txt")));
        Assert.Equal("{ damaged", File.ReadAllText(_temp.File("save.json.corrupt-2")));
    }

    [SkippableFact]
    public void A_damaged_save_that_cannot_be_moved_is_told_and_left_alone_and_the_backup_plays_unsaved()
    {
        File.WriteAllText(_temp.File("save.json"), "{ damaged");
        File.WriteAllBytes(_temp.File("save.json.bak"), LateGameSave.Bytes);
        // an immutable file cannot be renamed, not even by root; where that cannot be set, the test is skipped
        Skip.IfNot(RunQuietly("chattr", "+i", _temp.File("save.json")), "chattr +i needs root and a file system that keeps the immutable flag");
        try
        {
            FileStore store = FileStore.Open(_temp.Path);
            Assert.Equal(61, store.GetInt("LVL"));
            store.SetInt("LVL", 70);
            store.Save();

            Assert.Equal(70, store.GetInt("LVL"));
            // As the damaged file still holds the save name, the store plays on from the backup in
            // memory and writes nothing, which leaves both files as they were.
            Assert.True(store.ReadOnly);
            Assert.Contains("отложить его не вышло", store.TakeNotice());
            Assert.Equal("{ damaged", File.ReadAllText(_temp.File("save.json")));
            Assert.Equal(LateGameSave.Bytes, File.ReadAllBytes(_temp.File("save.json.bak")));
        }
        finally
        {
            // An immutable file cannot be deleted either, so the flag must come off before the
            // folder is cleaned up, even when an assertion has failed.
            RunQuietly("chattr", "-i", _temp.File("save.json"));
        }
    }

    /// <summary>
    /// True only for exit code 0. A program that cannot be started raises Win32Exception, which is
    /// turned into false, so a system without chattr skips the test instead of failing it.
    /// </summary>
    private static bool RunQuietly(string program, params string[] args)
    {
        try
        {
            var info = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (string a in args) info.ArgumentList.Add(a);
            using var process = Process.Start(info)!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    private static Action Link(string path, string victim)
    {
        File.CreateSymbolicLink(path, victim);
        // LinkTarget is null for anything that is not a link, so this also fails if the link was
        // replaced by a regular file.
        return () => Assert.Equal(victim, new FileInfo(path).LinkTarget);
    }

    private Action Fifo(string path)
    {
        // Plant returns a check that takes the present place of the stranger; here it has to stay
        // put, so the path is bound in.
        Action<string> whole = Plant("fifo", path);
        return () => whole(path);
    }

    private static Action Folder(string path)
    {
        Directory.CreateDirectory(path);
        return () => Assert.True(Directory.Exists(path));
    }

    // a FIFO opened for reading or writing would block for good: every step here must come back at once
    private static T FinishesQuickly<T>(Func<T> step)
    {
        // The step runs on a pool thread because a blocked call cannot be aborted: after 20
        // seconds the test fails while that thread may still hang. An exception in the step comes
        // out of Wait wrapped in an AggregateException.
        var task = Task.Run(step);
        Assert.True(task.Wait(TimeSpan.FromSeconds(20)), "the store hung");
        return task.Result;
    }
}

internal static class ProcessExtensions
{
    /// <summary>
    /// Accepts null because Process.Start may return it; that is then reported as an argument
    /// error. Waiting has to come first, as ExitCode throws while the process is running.
    /// </summary>
    public static int WaitAndExitCode(this Process? process)
    {
        ArgumentNullException.ThrowIfNull(process);
        process.WaitForExit();
        return process.ExitCode;
    }
}
