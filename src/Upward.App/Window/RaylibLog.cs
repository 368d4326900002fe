using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Upward.App.Window;

/// <summary>
/// raylib's messages go to our log. Installed before the window opens: with a callback of ours, a
/// fatal message no longer ends the process, so a failed start is reported instead of a sudden exit.
/// </summary>
public static unsafe class RaylibLog
{
    private static Action<string> _sink = Console.Error.WriteLine;

    /// <summary>The last error or fatal message, to explain a failed start.</summary>
    public static string? LastError { get; private set; }

    /// <summary>Warnings and worse are kept; informational lines only when asked.</summary>
    public static bool Verbose { get; set; }

    /// <summary>While set, messages are dropped: a step whose failure the game reports in its own words.</summary>
    public static bool Muted { get; set; }

    public static void Install(Action<string> sink)
    {
        _sink = sink;
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* format, sbyte* args)
    {
        try
        {
            var lvl = (TraceLogLevel)level;
            if (Muted || (lvl < TraceLogLevel.Warning && !Verbose)) return;
            string text = Logging.GetLogMessage((nint)format, (nint)args);
            if (lvl >= TraceLogLevel.Error) LastError = text;
            _sink($"raylib {lvl.ToString().ToLowerInvariant()}: {text}");
        }
        catch (Exception)
        {
            // a log line must never take the game down
        }
    }
}
