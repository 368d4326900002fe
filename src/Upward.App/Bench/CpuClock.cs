using System.Runtime.InteropServices;

namespace Upward.App.Bench;

/// <summary>
/// The CPU time of the whole process (every thread, the software renderer's included), to the
/// nanosecond: Process.TotalProcessorTime only counts in scheduler ticks, too coarse for one frame.
/// </summary>
public static partial class CpuClock
{
    private const int ProcessCpuTime = 2;

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    /// <summary>Seconds of CPU used so far, or NaN where the clock cannot be read.</summary>
    public static double Now()
    {
        try
        {
            if (ClockGetTime(ProcessCpuTime, out var t) == 0) return t.Seconds + t.Nanoseconds * 1e-9;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
        return double.NaN;
    }
}
