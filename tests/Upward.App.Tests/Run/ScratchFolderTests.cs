/*
 * Checks that a scratch folder carries the number of its process in its name, and that
 * RemoveLeftovers uses that number to delete only folders whose process is gone. The tests work in
 * a temporary root of their own, which Dispose deletes afterwards with all it still holds.
 */
using System.Diagnostics;
using Upward.App.Run;

namespace Upward.App.Tests.Run;

public sealed class ScratchFolderTests : IDisposable
{
    private readonly string _temp = Directory.CreateTempSubdirectory("upward-scratch-tests-").FullName;

    public void Dispose() => Directory.Delete(_temp, recursive: true);

    [Fact]
    public void Scratch_folders_of_gone_processes_are_removed_and_nothing_else()
    {
        // a process number that surely runs no more: a child that has ended
        using var ended = Process.Start(new ProcessStartInfo("true") { UseShellExecute = false })!;
        // Until the child has ended, its number still belongs to a running process and its folder
        // would rightly be kept.
        ended.WaitForExit();
        string gone = Directory.CreateDirectory(Path.Combine(_temp, $"upward-run-{ended.Id}-abc")).FullName;
        // A file inside makes sure that a folder with contents is removed too.
        File.WriteAllText(Path.Combine(gone, "save.json"), "{}");
        // Each is kept for a different reason: this process still runs, process 1 runs, the name
        // holds no process number, or the prefix is another one.
        string[] kept =
        [
            Directory.CreateDirectory(Path.Combine(_temp, $"upward-run-{Environment.ProcessId}-mine")).FullName,
            Directory.CreateDirectory(Path.Combine(_temp, "upward-run-1-init")).FullName,
            Directory.CreateDirectory(Path.Combine(_temp, "upward-run-older")).FullName,
            Directory.CreateDirectory(Path.Combine(_temp, $"other-{ended.Id}-abc")).FullName,
        ];
        string victim = Directory.CreateDirectory(Path.Combine(_temp, "victim")).FullName;
        // The link is named like a leftover of the ended process, so the cleanup meets it; the
        // folder it points to must survive.
        Directory.CreateSymbolicLink(Path.Combine(_temp, $"upward-run-{ended.Id}-link"), victim);

        ScratchFolder.RemoveLeftovers(_temp);

        Assert.False(Directory.Exists(gone));
        Assert.All(kept, k => Assert.True(Directory.Exists(k), k));
        Assert.True(Directory.Exists(victim));
    }

    [Fact]
    public void A_scratch_folder_is_named_after_its_process_and_goes_when_done()
    {
        var scratch = ScratchFolder.Create(_temp);
        Assert.StartsWith($"upward-run-{Environment.ProcessId}-", Path.GetFileName(scratch.Path), StringComparison.Ordinal);
        Assert.True(Directory.Exists(scratch.Path));
        scratch.Dispose();
        Assert.False(Directory.Exists(scratch.Path));
    }
}
