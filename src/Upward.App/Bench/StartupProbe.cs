namespace Upward.App.Bench;

/// <summary>
/// The --bench-startup lines, the same as the bare window's in bench/BareWindow: the wall clock of the
/// first frame on screen (the runner took the clock before it started the program) and the peak memory.
/// </summary>
public static class StartupProbe
{
    public static string FirstFrameLine() =>
        FormattableString.Invariant($"startup: first frame at {(DateTime.UtcNow - DateTime.UnixEpoch).Ticks * 100L} ns");

    public static string PeakMemoryLine() => $"startup: peak memory {PeakKilobytes()} kB";

    /// <summary>The most resident memory the process has had, or -1 where the system does not say.</summary>
    public static long PeakKilobytes()
    {
        try
        {
            foreach (string line in File.ReadLines("/proc/self/status"))
                if (line.StartsWith("VmHWM:", StringComparison.Ordinal)) return long.Parse(line[6..].Trim().Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);
        }
        catch (IOException)
        {
        }
        return -1;
    }
}
