using System.Diagnostics;
using System.Reflection;
using Upward.Game.Platform;
using Upward.Game.Tests.SaveStress;
using Xunit.Abstractions;

namespace Upward.Game.Tests.Platform;

/// <summary>
/// Kills a process that saves in a loop, hundreds of times and mostly in the middle of a save, and checks
/// after every kill that the save on disk is one whole state: the last one reported done, or the next.
/// Slow (a few hundred processes): left out of a plain <c>dotnet test</c>, run by <c>.ci/run</c>.
/// </summary>
[Trait("Category", "Slow")]
public sealed class SaveCrashTests(ITestOutputHelper output) : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    // on the Linux calls, and on the base library's path of Windows and macOS
    [Theory]
    [InlineData(false, 300)]
    [InlineData(true, 150)]
    public void A_save_killed_at_any_moment_leaves_the_old_state_or_the_new_one(bool managed, int kills)
    {
        if (!managed && !OperatingSystem.IsLinux()) return;
        // UPWARD_SAVE_STRESS names a native build of the stress program (the ahead-of-time compiled one) to kill instead
        string dll = Environment.GetEnvironmentVariable(NativeVariable) is { Length: > 0 } native ? native
            : typeof(SaveCrashTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "SaveStressDll").Value!;
        Assert.True(File.Exists(dll), $"the save stress program is not built at {dll}");
        var random = new Random(20240611);
        int state = 0, landedOnNext = 0, midSave = 0, statesSeen = 0;
        var clock = Stopwatch.StartNew();

        for (int kill = 0; kill < kills; kill++)
        {
            using Process child = Start(dll, managed);
            string? first = child.StandardOutput.ReadLine();
            Assert.True(first == $"s {state}", $"kill {kill}: the stress program began with \"{first}\", expected \"s {state}\"; its errors: {(first is null ? child.StandardError.ReadToEnd() : "")}");
            // let it finish a few saves, then strike from 0 to 3 ms after its last report
            int reports = random.Next(1, 4);
            for (int seen = 0; seen < reports;)
            {
                string line = child.StandardOutput.ReadLine() ?? throw new InvalidOperationException("the stress program stopped: " + child.StandardError.ReadToEnd());
                if (line.StartsWith("d ", StringComparison.Ordinal)) seen++;
            }
            SpinFor(random.NextDouble() * 3.0);
            child.Kill();
            child.WaitForExit();

            // everything it printed before it died is still in the pipe
            string[] tail = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            int done = LastNumber(tail, "d ") ?? state + reports;
            int begun = LastNumber(tail, "b ") ?? done;
            if (begun > done) midSave++;

            FileStore store = FileStore.Open(_temp.Path);
            Assert.Null(store.TakeNotice());
            int found = store.GetInt(StressSave.IntKeys[0], -1);
            Assert.True(found == done || (found == done + 1 && begun == found), $"kill {kill}: state {found} on disk, last done {done}, last begun {begun}");
            Assert.Equal(StressSave.IntKeys.Length, store.Ints.Count);
            Assert.Equal(StressSave.FloatKeys.Length, store.Floats.Count);
            Assert.All(store.Ints.Values, v => Assert.Equal(found, v));
            Assert.All(store.Floats.Values, v => Assert.Equal(found, v));
            // the killed save's temporary files are gone, unless its process number already runs again
            // (a busy machine wraps its process numbers quickly): then they wait for a later start
            Assert.All(Directory.GetFiles(_temp.Path, "save.json.tmp.*"), f => Assert.True(ProcessAlive.Check(child.Id), $"kill {kill}: {f} left behind"));
            // the backup too is always one whole state, never a later one; only the very first save has none
            if (File.Exists(store.BackupPath))
            {
                SaveFileRead backup = SaveFormat.Read(File.ReadAllBytes(store.BackupPath));
                Assert.NotNull(backup.Ints);
                int backupState = backup.Ints[StressSave.IntKeys[0]];
                Assert.True(backupState <= found, $"kill {kill}: backup state {backupState}, save state {found}");
                Assert.All(backup.Ints.Values.Concat(backup.Floats!.Values.Select(v => (int)v)), v => Assert.Equal(backupState, v));
            }
            else if (!managed)
            {
                // (the base library's replace takes the old backup away a moment before it links the new one)
                Assert.True(found <= 1, $"kill {kill}: state {found} on disk and no backup");
            }
            if (found == done + 1) landedOnNext++;
            statesSeen += found - state;
            state = found;
        }

        Assert.Empty(Directory.GetFiles(_temp.Path, "save.json.corrupt-*"));
        output.WriteLine($"{kills} kills in {clock.Elapsed.TotalSeconds:F1} s; {statesSeen} states saved, last {state}; "
            + $"{midSave} kills in the middle of a save; {landedOnNext} found the state the killed save was writing");
    }

    private const string NativeVariable = "UPWARD_SAVE_STRESS";

    private Process Start(string dll, bool managed)
    {
        bool native = !dll.EndsWith(".dll", StringComparison.OrdinalIgnoreCase);
        // dotnet test tells its children where the dotnet host is
        string host = native ? dll : Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } path ? path : "dotnet";
        var info = new ProcessStartInfo(host) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (!native) info.ArgumentList.Add(dll);
        info.ArgumentList.Add(_temp.Path);
        if (managed) info.ArgumentList.Add("managed");
        return Process.Start(info)!;
    }

    private static int? LastNumber(string[] lines, string prefix)
    {
        string? line = lines.LastOrDefault(l => l.StartsWith(prefix, StringComparison.Ordinal));
        return line is null ? null : int.Parse(line[prefix.Length..], System.Globalization.CultureInfo.InvariantCulture);
    }

    private static void SpinFor(double milliseconds)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed.TotalMilliseconds < milliseconds) Thread.SpinWait(20);
    }
}
