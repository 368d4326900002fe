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
        // mallinfo2 is the GNU C library's; other systems' heaps do not say
        if (OperatingSystem.IsLinux())
        {
            try
            {
                var m = MallInfo2();
                native = $"native heap {(long)(m.Uordblks + m.Hblkhd) / 1024} kB in use of {(long)(m.Arena + m.Hblkhd) / 1024} kB";
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
            }
        }
        return $"startup: memory: resident {ResidentKilobytes()} kB; managed heap {GC.GetTotalMemory(false) / 1024} kB "
            + $"({GC.GetTotalAllocatedBytes() / 1024} kB allocated, {GC.CollectionCount(0)} collections, {gc.TotalCommittedBytes / 1024} kB committed at the last); "
            + $"{native}; textures {textureBytes / 1024} kB";
    }

    /// <summary>
    /// The most resident memory the process has had, or -1 where the system does not say: Linux's
    /// VmHWM, the peak working set on Windows, getrusage's largest resident size on macOS and the BSDs.
    /// </summary>
    public static long PeakKilobytes()
    {
        if (OperatingSystem.IsLinux()) return Status("VmHWM:");
        if (OperatingSystem.IsWindows())
        {
            using var self = System.Diagnostics.Process.GetCurrentProcess();
            return self.PeakWorkingSet64 / 1024;
        }
        try
        {
            // ru_maxrss: bytes on macOS, kilobytes on the BSDs
            if (GetRUsage(0, out var u) == 0) return OperatingSystem.IsMacOS() ? u.MaxRss / 1024 : u.MaxRss;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
        return -1;
    }

    /// <summary>The resident memory now, or -1 where the system does not say.</summary>
    public static long ResidentKilobytes()
    {
        if (OperatingSystem.IsLinux()) return Status("VmRSS:");
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        return self.WorkingSet64 is > 0 and var w ? w / 1024 : -1;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct RUsage
    {
        public long UserSeconds, UserMicroseconds, SystemSeconds, SystemMicroseconds;
        public long MaxRss, IxRss, IdRss, IsRss, MinFlt, MajFlt, NSwap, InBlock, OuBlock, MsgSnd, MsgRcv, NSignals, NvCsw, NivCsw;
    }

    [LibraryImport("libc", EntryPoint = "getrusage")]
    private static partial int GetRUsage(int who, out RUsage usage);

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
