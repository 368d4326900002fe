using System.Diagnostics;

namespace Upward.Game.Platform;

/// <summary>Whether a process of this computer is still running, for leftovers named after their process.</summary>
public static class ProcessAlive
{
    /// <summary>True while process <paramref name="pid"/> exists.</summary>
    public static bool Check(int pid)
    {
        if (pid <= 0) return false;
        if (OperatingSystem.IsLinux()) return Directory.Exists($"/proc/{pid}");
        try
        {
            using var process = Process.GetProcessById(pid);
            return !process.HasExited;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }
}
