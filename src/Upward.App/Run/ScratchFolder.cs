using System.Globalization;
using Upward.Game.Platform;

namespace Upward.App.Run;

/// <summary>
/// The throw-away save folder of a scripted run, <c>upward-run-PID-XXXX</c> in the temporary folder. It is
/// removed when the run ends, also on SIGINT and SIGTERM (which end the run); one left by a process killed outright is removed at
/// the next scripted start, once no process of that number runs.
/// </summary>
public sealed class ScratchFolder : IDisposable
{
    public const string Prefix = "upward-run-";

    private IDisposable? _signals;

    private ScratchFolder(string path) => Path = path;

    public string Path { get; }

    /// <summary>Removes the scratch folders of processes that are gone, then makes this process's own.</summary>
    public static ScratchFolder Create(string? temp = null)
    {
        temp ??= System.IO.Path.GetTempPath();
        RemoveLeftovers(temp);
        string path = Directory.CreateTempSubdirectory($"{Prefix}{Environment.ProcessId.ToString(CultureInfo.InvariantCulture)}-").FullName;
        var scratch = new ScratchFolder(path);
        // the folder goes at once on SIGINT or SIGTERM, and the game stops at its next frame
        scratch._signals = StopSignal.Listen(scratch.Remove);
        return scratch;
    }

    /// <summary>Removes every <c>upward-run-PID-*</c> folder in <paramref name="temp"/> whose process no longer runs.</summary>
    public static void RemoveLeftovers(string temp)
    {
        IEnumerable<string> found;
        try
        {
            found = Directory.EnumerateDirectories(temp, Prefix + "*").ToList();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }
        foreach (string folder in found)
        {
            string rest = System.IO.Path.GetFileName(folder)[Prefix.Length..];
            int dash = rest.IndexOf('-', StringComparison.Ordinal);
            if (dash <= 0 || !int.TryParse(rest[..dash], NumberStyles.None, CultureInfo.InvariantCulture, out int pid)) continue;
            if (pid == Environment.ProcessId || ProcessAlive.Check(pid)) continue;
            if (new DirectoryInfo(folder).LinkTarget is not null) continue; // only real folders, never what a link points at
            TryDelete(folder);
        }
    }

    public void Dispose()
    {
        _signals?.Dispose();
        _signals = null;
        Remove();
    }

    private void Remove() => TryDelete(Path);

    private static void TryDelete(string folder)
    {
        try
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
