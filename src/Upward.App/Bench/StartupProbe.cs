using System.Runtime.InteropServices;

namespace Upward.App.Bench;

/// <summary>
/// The --bench-startup lines, the same as the bare window's in bench/BareWindow: the wall clock of the
/// first frame on screen (the runner took the clock before it started the program) and the peak memory.
/// </summary>
public static partial class StartupProbe
{
    public static string FirstFrameLine() =>
        FormattableString.Invariant($"startup: first frame at {(DateTime.UtcNow - DateTime.UnixEpoch).Ticks * 100L} ns");

    public static string PeakMemoryLine() => $"startup: peak memory {PeakKilobytes()} kB";

    /// <summary>
    /// Where the resident memory is at the end of the run: the managed heap, what the C heap holds
    /// (raylib's and the GL driver's own, the textures among them under a software renderer), and the
    /// pixels of the game's textures.
    /// </summary>
    public static string MemoryLine(long textureBytes)
    {
        var gc = GC.GetGCMemoryInfo();
        string native = "native heap unknown";
        try
        {
            var m = MallInfo2();
            native = $"native heap {(long)(m.Uordblks + m.Hblkhd) / 1024} kB in use of {(long)(m.Arena + m.Hblkhd) / 1024} kB";
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
        return $"startup: memory: resident {Status("VmRSS:")} kB; managed heap {GC.GetTotalMemory(false) / 1024} kB "
            + $"({GC.GetTotalAllocatedBytes() / 1024} kB allocated, {GC.CollectionCount(0)} collections, {gc.TotalCommittedBytes / 1024} kB committed at the last); "
            + $"{native}; textures {textureBytes / 1024} kB";
    }

    /// <summary>The most resident memory the process has had, or -1 where the system does not say.</summary>
    public static long PeakKilobytes() => Status("VmHWM:");

    private static long Status(string key)
    {
        try
        {
            foreach (string line in File.ReadLines("/proc/self/status"))
                if (line.StartsWith(key, StringComparison.Ordinal)) return long.Parse(line[key.Length..].Trim().Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);
        }
        catch (IOException)
        {
        }
        return -1;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct MallInfo
    {
        public nuint Arena, Ordblks, Smblks, Hblks, Hblkhd, Usmblks, Fsmblks, Uordblks, Fordblks, Keepcost;
    }

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial MallInfo MallInfo2();
}
