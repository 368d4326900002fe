using System.Runtime.InteropServices;

namespace Upward.App.Bench;

/// <summary>
/// The CPU time of the whole process (every thread, the software renderer's included), to the
/// nanosecond, from the system's process clock: on Linux, the BSDs and macOS clock_gettime's
/// CLOCK_PROCESS_CPUTIME_ID. Windows has no such clock: its process times advance only at the
/// scheduler's tick (about 15.6 ms), too coarse for one frame, so there the CPU time is not measured
/// and the figures say so rather than print a number that is not one.
/// </summary>
public static partial class CpuClock
{
    // CLOCK_PROCESS_CPUTIME_ID differs by system
    private static readonly int? ProcessCpuTime =
        OperatingSystem.IsLinux() ? 2 : OperatingSystem.IsMacOS() ? 12 : OperatingSystem.IsFreeBSD() ? 15 : null;

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    private static bool _failed;

    /// <summary>Seconds of CPU used so far, or NaN where the clock cannot be read.</summary>
    public static double Now()
    {
        if (ProcessCpuTime is not { } clock || _failed) return double.NaN;
        try
        {
            if (ClockGetTime(clock, out var t) == 0) return t.Seconds + t.Nanoseconds * 1e-9;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _failed = true;
        }
        return double.NaN;
    }

    /// <summary>A CPU time in milliseconds as the figures print it, or what stands for it where it is not measured.</summary>
    public static string Ms(double seconds, string format = "0.000") =>
        double.IsNaN(seconds) ? "not measured here" : (seconds * 1e3).ToString(format, System.Globalization.CultureInfo.InvariantCulture) + " ms";

    /// <summary>A ratio of two CPU times, or a dash where they are not measured.</summary>
    public static string Ratio(double a, double b) =>
        double.IsNaN(a) || double.IsNaN(b) ? "-" : (a / b).ToString("0.00", System.Globalization.CultureInfo.InvariantCulture) + "x";
}
