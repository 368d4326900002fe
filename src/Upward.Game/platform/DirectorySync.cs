using System.Runtime.InteropServices;

namespace Upward.Game.Platform;

/// <summary>
/// Flushes a folder's entries (a rename, a new link) to the disk. The base library has no call for it,
/// so on Unix it goes to libc: open the folder read-only, fsync, close.
/// </summary>
internal static class DirectorySync
{
    private const int ORdOnly = 0;

    /// <summary>Flushes the folder; returns false with the reason when the disk refused. A no-op on Windows.</summary>
    public static bool TrySync(string folder, out string? error)
    {
        error = null;
        if (OperatingSystem.IsWindows()) return true;
        try
        {
            int fd = open(folder, ORdOnly | ODirectory());
            if (fd < 0)
            {
                error = $"open({folder}) failed: errno {Marshal.GetLastPInvokeError()}";
                return false;
            }
            int rc = fsync(fd);
            int errno = Marshal.GetLastPInvokeError();
            _ = close(fd);
            if (rc == 0) return true;
            error = $"fsync({folder}) failed: errno {errno}";
            return false;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // a system without these calls still gets its saves, only without the folder flush
            return true;
        }
    }

    // O_DIRECTORY differs between kernels and architectures
    private static int ODirectory()
    {
        if (OperatingSystem.IsMacOS()) return 0x100000;
        if (OperatingSystem.IsFreeBSD()) return 0x20000;
        return RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 ? 0x4000 : 0x10000;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int fd);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int fd);
}
