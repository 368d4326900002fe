using System.Runtime.InteropServices;

namespace Upward.Game.Platform;

/// <summary>
/// Flushes a folder's entries (a rename, a new link, a new folder) to the disk. The base library has no call
/// for it, so on Unix it goes to libc: open the folder read-only, fsync, close.
/// </summary>
internal static class DirectorySync
{
    private const int ORdOnly = 0;

    /// <summary>Flushes the folder; returns false with the reason when the disk refused. A no-op on Windows.</summary>
    public static bool TrySync(string folder, out string? error)
    {
        error = null;
        if (OperatingSystem.IsWindows()) return true;
        if (NativeFile.Available) return NativeFile.TrySyncFolder(folder, out error);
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

    /// <summary>
    /// Creates <paramref name="folder"/> and any missing folder above it (mode 0700 on Unix), and flushes the
    /// parent of each one created, so that a power cut cannot lose the new folder with the save in it.
    /// </summary>
    public static void CreateDurably(string folder)
    {
        var missing = new List<string>();
        for (string? f = Path.GetFullPath(folder); f is not null && !Directory.Exists(f); f = Path.GetDirectoryName(f)) missing.Add(f);
        if (OperatingSystem.IsWindows()) Directory.CreateDirectory(folder);
        else Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        // from the top down: each new entry is made durable in the folder that holds it
        for (int i = missing.Count - 1; i >= 0; i--)
        {
            if (Path.GetDirectoryName(missing[i]) is { } parent && !TrySync(parent, out string? error))
                throw new IOException($"cannot flush the new folder {missing[i]}: {error}");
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
