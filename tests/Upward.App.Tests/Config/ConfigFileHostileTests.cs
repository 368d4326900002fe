/*
 * Puts awkward things at the settings file's name, or at the temporary name its writer uses, and
 * checks what ConfigFile.Load and Update do about them. Plant creates the thing and hands back a
 * check, which the test calls last, after loading and updating have had their chance to disturb
 * it. FinishesQuickly runs those calls under a time limit, so a read that blocks fails the test.
 * The last two tests cover plain files: one with a byte order mark, one beside a leftover
 * temporary file.
 */
using System.Diagnostics;
using Upward.App.Config;
using Upward.Game.Content;

namespace Upward.App.Tests.Config;

/// <summary>
/// The settings file read and written as carefully as the save: whatever stands at its names that is not a
/// plain file of a sane size is never read through, waited on or written through; the game says so in one
/// line, runs on its defaults and leaves it as it is.
/// </summary>
public class ConfigFileHostileTests
{
    /// <summary>
    /// A new folder for each call, so tests do not meet each other's files and a listing of the
    /// folder can be compared exactly.
    /// </summary>
    private static string Folder() => Directory.CreateTempSubdirectory("upward-config-").FullName;

    private static readonly string[] Kinds = OperatingSystem.IsLinux()
        ? ["fifo", "link to /dev/zero", "link to /dev/urandom", "link to /dev/null", "link to a good file elsewhere", "dangling link", "folder", "a 1 GiB file"]
        : ["folder", "a 1 GiB file"];

    public static TheoryData<string> Strangers() => [.. Kinds];

    // puts something at the path; returns a check that it is still there as it was
    private static Action Plant(string how, string path)
    {
        string elsewhere = Path.Combine(Path.GetDirectoryName(path)!, "elsewhere.json");
        const string good = """{ "adsKey": "elsewhere" }""";
        switch (how)
        {
            case "fifo":
                // Waits for mkfifo to end, so the pipe is in place before the settings are loaded.
                // Opening a pipe to read normally blocks until someone opens it to write.
                using (var p = Process.Start("mkfifo", [path])!) p.WaitForExit();
                return () => Assert.Equal(0, new FileInfo(path).Length);
            case "link to a good file elsewhere":
                File.WriteAllText(elsewhere, good);
                File.CreateSymbolicLink(path, elsewhere);
                return () =>
                {
                    Assert.Equal(elsewhere, new FileInfo(path).LinkTarget);
                    Assert.Equal(good, File.ReadAllText(elsewhere));
                };
            case "dangling link":
                File.CreateSymbolicLink(path, elsewhere);
                // The link's target must still be missing: a write that followed the link would
                // have created it.
                return () => Assert.False(File.Exists(elsewhere));
            case "folder":
                // The inner folder keeps this one from being empty, so a plain delete or a rename
                // over it cannot succeed unnoticed.
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                return () => Assert.True(Directory.Exists(Path.Combine(path, "inside")));
            case "a 1 GiB file":
                // SetLength gives the file its size without the test writing a gigabyte of data.
                using (var f = File.Create(path)) f.SetLength(1L << 30);
                return () => Assert.Equal(1L << 30, new FileInfo(path).Length);
            default:
                // Cuts the prefix off, so "link to /dev/zero" gives "/dev/zero". A new device
                // needs just its entry in Kinds, while any other new kind needs a case of its own
                // above.
                string device = how["link to ".Length..];
                File.CreateSymbolicLink(path, device);
                return () => Assert.Equal(device, new FileInfo(path).LinkTarget);
        }
    }

    private static T FinishesQuickly<T>(Func<T> step)
    {
        var task = Task.Run(step);
        // Wait returns false after 20 seconds and the test fails, though the blocked task itself
        // is not stopped. If the step throws, Wait throws an AggregateException around it.
        Assert.True(task.Wait(TimeSpan.FromSeconds(20)), "the settings file hung the game");
        return task.Result;
    }

    [Theory]
    [MemberData(nameof(Strangers))]
    public void What_stands_at_the_settings_name_is_told_in_one_line_the_defaults_used_and_it_is_left_alone(string how)
    {
        string path = Path.Combine(Folder(), "config.json");
        Action unchanged = Plant(how, path);
        var lines = new List<string>();

        var config = FinishesQuickly(() => ConfigFile.Load(path, lines.Add));
        // Update has no way to complain through lines, so the single line counted below comes from
        // Load. Its answer is the returned false.
        bool updated = FinishesQuickly(() => ConfigFile.Update(path, c => c.AdsKey = "mine"));

        Assert.Single(lines);
        Assert.Contains(path, lines[0]);
        Assert.Equal(LinkAddresses.Default, config.LinksOr(LinkAddresses.Default));
        // The lookup passed in finds nothing, so a key here could come from the file alone;
        // "elsewhere" would mean the link had been followed.
        Assert.Null(config.AdsKeyFrom(_ => null));
        Assert.False(updated);
        unchanged();
    }

    // a plain file at the temporary name is a leftover of a write cut short, removed at the next start
    public static TheoryData<string> NotPlainFiles() => [.. Kinds.Where(how => how != "a 1 GiB file")];

    [Theory]
    [MemberData(nameof(NotPlainFiles))]
    public void What_stands_at_the_writers_temporary_name_is_never_written_through_and_the_file_is_still_written(string how)
    {
        string path = Path.Combine(Folder(), "config.json");
        File.WriteAllText(path, """{ "adsKey": "old" }""");
        // The writer's temporary name ends in the process id, and Update runs inside the test's
        // own process, so this is the very name it would use.
        Action unchanged = Plant(how, $"{path}.tmp.{Environment.ProcessId}");

        bool updated = FinishesQuickly(() => ConfigFile.Update(path, c => c.AdsKey = "new"));

        Assert.True(updated);
        // A planted link renamed over the settings would leave a link here, so the result has to
        // be a file in its own right.
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.Equal("new", ConfigFile.Load(path, _ => Assert.Fail("no complaint expected")).AdsKey);
        unchanged();
    }

    [Fact]
    public void A_file_saved_with_a_byte_order_mark_by_a_Windows_editor_is_read()
    {
        string path = Path.Combine(Folder(), "config.json");
        // This encoding makes WriteAllText put the bytes EF BB BF ahead of the opening brace.
        File.WriteAllText(path, """{ "adsKey": "bom" }""", new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        Assert.Equal("bom", ConfigFile.Load(path, _ => Assert.Fail("no complaint expected")).AdsKey);
    }

    [Fact]
    public void A_write_cut_short_by_a_crash_leaves_nothing_behind_at_the_next_start()
    {
        string folder = Folder();
        string path = Path.Combine(folder, "config.json");
        File.WriteAllText(path, """{ "adsKey": "kept" }""");
        // Half a JSON object under another process's number. Load has to remove it although no
        // Update runs here, and must still read the whole file beside it.
        File.WriteAllText($"{path}.tmp.99999999", "{ \"adsK");

        Assert.Equal("kept", ConfigFile.Load(path, _ => Assert.Fail("no complaint expected")).AdsKey);
        Assert.Equal(["config.json"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
    }
}
