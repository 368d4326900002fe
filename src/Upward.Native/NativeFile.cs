using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Upward.Game.Platform;

/// <summary>What stands at a name in the save folder, seen without following a link.</summary>
internal enum EntryKind
{
    Missing,
    RegularFile,
    Directory,
    Link,
    /// <summary>A FIFO, a socket or a device node: nothing the game reads or writes.</summary>
    Special,
}

/// <summary>
/// The few file calls the save needs and the base library cannot make: open without following a link and
/// without blocking on a FIFO, look at what was opened (fstat on the handle), create a file only where
/// nothing stands, rename without replacing. Linux only (x64 and arm64, where the flag values and the
/// layout of <c>struct stat</c> are known); <see cref="Available"/> is false elsewhere and the callers
/// use the base library's own calls instead.
/// </summary>
internal static class NativeFile
{
    private const int ENOENT = 2, EINTR = 4, ENOTDIR = 20, EEXIST = 17, EINVAL = 22, ENOSYS = 38, ELOOP = 40, ENOTSUP = 95;
    private const int EWouldBlock = 11, LockEx = 2, LockNb = 4;
    private const int ORdOnly = 0, OWrOnly = 1, ORdWr = 2, OCreat = 0x40, OExcl = 0x80, ONonBlock = 0x800, OCloExec = 0x80000;
    private const int AtFdCwd = -100;
    private const uint RenameNoReplace = 1, RenameExchange = 2;
    private const uint SIfMt = 0xF000, SIfReg = 0x8000, SIfDir = 0x4000, SIfLnk = 0xA000;

    private static readonly bool Arm64 = RuntimeInformation.ProcessArchitecture == Architecture.Arm64;

    private static readonly bool Known = OperatingSystem.IsLinux()
        && RuntimeInformation.ProcessArchitecture is Architecture.X64 or Architecture.Arm64;

    private static readonly AsyncLocal<bool> Managed = new();

    /// <summary>True on the systems whose calls this class knows, unless a test asked for the base library's path.</summary>
    public static bool Available => Known && !Managed.Value;

    /// <summary>
    /// For tests: the calls of this flow (and of the tasks it starts) take the base library's path, the one of
    /// Windows and macOS, so that its guarantees are tested on Linux too.
    /// </summary>
    public static IDisposable UseManagedPath()
    {
        bool before = Managed.Value;
        Managed.Value = true;
        return new Restore(before);
    }

    private sealed class Restore(bool before) : IDisposable
    {
        public void Dispose() => Managed.Value = before;
    }

    // O_NOFOLLOW and O_DIRECTORY are the two flags whose values differ between x64 and arm64
    private static int ONoFollow => Arm64 ? 0x8000 : 0x20000;
    private static int ODirectory => Arm64 ? 0x4000 : 0x10000;

    // struct stat: st_mode sits at 24 on x64 and at 16 on arm64; st_size at 48 on both
    private static int ModeOffset => Arm64 ? 16 : 24;
    private const int SizeOffset = 48, StatBufferSize = 256;

    /// <summary>What stands at <paramref name="path"/>, the link itself when it is a link.</summary>
    public static EntryKind Kind(string path)
    {
        if (!Available) return ManagedKind(path);
        byte[] buffer = new byte[StatBufferSize];
        if (LStat(path, buffer) != 0) return Marshal.GetLastPInvokeError() is ENOENT or ENOTDIR ? EntryKind.Missing : EntryKind.Special;
        return KindOf(BinaryPrimitives.ReadUInt32LittleEndian(buffer.AsSpan(ModeOffset)));
    }

    /// <summary>
    /// Reads a regular file of at most <paramref name="largest"/> bytes. Never follows a link and never
    /// waits on a FIFO. Returns the bytes, or null with <paramref name="found"/> saying why not: missing,
    /// not a regular file, or (as <see cref="EntryKind.RegularFile"/> with a reason) too large or unreadable.
    /// </summary>
    public static byte[]? ReadRegular(string path, long largest, out EntryKind found, out string? problem)
    {
        problem = null;
        if (!Available) return ManagedRead(path, largest, out found, out problem);
        int fd = Open(path, ORdOnly | ONonBlock | OCloExec | ONoFollow, 0);
        if (fd < 0)
        {
            int errno = Marshal.GetLastPInvokeError();
            found = errno switch { ENOENT or ENOTDIR => EntryKind.Missing, ELOOP => EntryKind.Link, _ => EntryKind.RegularFile };
            if (found == EntryKind.RegularFile) problem = $"cannot open: errno {errno}";
            return null;
        }
        try
        {
            byte[] st = new byte[StatBufferSize];
            if (FStat(fd, st) != 0)
            {
                found = EntryKind.RegularFile;
                problem = $"cannot look at it: errno {Marshal.GetLastPInvokeError()}";
                return null;
            }
            found = KindOf(BinaryPrimitives.ReadUInt32LittleEndian(st.AsSpan(ModeOffset)));
            if (found != EntryKind.RegularFile) return null;
            long size = BinaryPrimitives.ReadInt64LittleEndian(st.AsSpan(SizeOffset));
            if (size > largest)
            {
                problem = $"the file is far too large ({size} bytes)";
                return null;
            }
            // one byte more than the size tells a file that is still growing
            byte[] bytes = new byte[size + 1];
            int total = 0;
            while (total < bytes.Length)
            {
                nint n = read(fd, ref bytes[total], bytes.Length - total);
                if (n < 0 && Marshal.GetLastPInvokeError() == EINTR) continue;
                if (n < 0)
                {
                    problem = $"cannot read: errno {Marshal.GetLastPInvokeError()}";
                    return null;
                }
                if (n == 0) break;
                total += (int)n;
            }
            if (total > size)
            {
                problem = "the file grew while it was read";
                return null;
            }
            return bytes[..total];
        }
        finally
        {
            _ = close(fd);
        }
    }

    /// <summary>
    /// Creates <paramref name="path"/> (mode 0600) only where nothing stands, not even a link, writes
    /// <paramref name="bytes"/> and, when asked, flushes them to the disk. Returns null, or what went wrong;
    /// a file it created and could not fill is removed again.
    /// </summary>
    public static string? WriteNew(string path, ReadOnlySpan<byte> bytes, bool flushToDisk) => WriteNew(path, bytes, flushToDisk, out _);

    /// <summary>As <see cref="WriteNew(string, ReadOnlySpan{byte}, bool)"/>; <paramref name="taken"/> tells that something already stood there.</summary>
    public static string? WriteNew(string path, ReadOnlySpan<byte> bytes, bool flushToDisk, out bool taken)
    {
        taken = false;
        if (!Available) return ManagedWriteNew(path, bytes, flushToDisk, out taken);
        int fd = Open(path, OWrOnly | OCreat | OExcl | ONoFollow | OCloExec, 0x180);
        if (fd < 0)
        {
            int errno = Marshal.GetLastPInvokeError();
            taken = errno is EEXIST or ELOOP;
            return taken ? $"{path} is taken by something that is not ours" : $"cannot create {path}: errno {errno}";
        }
        string? error = null;
        int written = 0;
        while (written < bytes.Length)
        {
            nint n = write(fd, ref MemoryMarshal.GetReference(bytes[written..]), bytes.Length - written);
            if (n < 0 && Marshal.GetLastPInvokeError() == EINTR) continue;
            if (n <= 0)
            {
                error = $"cannot write {path}: errno {Marshal.GetLastPInvokeError()}";
                break;
            }
            written += (int)n;
        }
        if (error is null && flushToDisk && fsync(fd) != 0) error = $"cannot flush {path}: errno {Marshal.GetLastPInvokeError()}";
        if (close(fd) != 0 && error is null) error = $"cannot close {path}: errno {Marshal.GetLastPInvokeError()}";
        if (error is not null) _ = unlink(path);
        return error;
    }

    /// <summary>
    /// Renames <paramref name="from"/> (whatever it is: a file, a folder, a link, a FIFO) to <paramref name="to"/>
    /// unless something already stands there; false when it could not.
    /// </summary>
    public static bool TryRenameNoReplace(string from, string to, out bool taken)
    {
        taken = false;
        if (!Available)
        {
            if (ManagedKind(to) != EntryKind.Missing)
            {
                taken = true;
                return false;
            }
            try
            {
                if (Directory.Exists(from) && ManagedKind(from) == EntryKind.Directory) Directory.Move(from, to);
                else File.Move(from, to, overwrite: false);
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
        if (renameat2(AtFdCwd, from, AtFdCwd, to, RenameNoReplace) == 0) return true;
        int errno = Marshal.GetLastPInvokeError();
        if (errno == EEXIST)
        {
            taken = true;
            return false;
        }
        if (errno is not (EINVAL or ENOSYS or ENOTSUP)) return false;
        // a file system without the flag: look first, then rename
        if (Kind(to) != EntryKind.Missing)
        {
            taken = true;
            return false;
        }
        return rename(from, to) == 0;
    }

    /// <summary>
    /// Swaps two names at once (both must exist): neither name is ever missing and each keeps a whole file.
    /// False with <paramref name="unsupported"/> set where the file system cannot swap.
    /// </summary>
    public static bool TryExchange(string a, string b, out bool unsupported)
    {
        unsupported = !Available;
        if (unsupported) return false;
        if (renameat2(AtFdCwd, a, AtFdCwd, b, RenameExchange) == 0) return true;
        unsupported = Marshal.GetLastPInvokeError() is EINVAL or ENOSYS or ENOTSUP;
        return false;
    }

    /// <summary>
    /// Opens or makes the lock file at <paramref name="path"/> (mode 0600) without following a link or waiting
    /// on a FIFO, and takes an exclusive <c>flock</c> on it without waiting.
    /// </summary>
    public static SaveLockResult TryLockFile(string path, out Microsoft.Win32.SafeHandles.SafeFileHandle? handle, out string? problem)
    {
        handle = null;
        problem = null;
        int fd = Open(path, ORdWr | OCreat | ONoFollow | ONonBlock | OCloExec, 0x180);
        if (fd < 0)
        {
            int errno = Marshal.GetLastPInvokeError();
            problem = errno == ELOOP ? $"a link stands at {path}" : $"cannot open {path}: errno {errno}";
        }
        else
        {
            byte[] st = new byte[StatBufferSize];
            if (FStat(fd, st) != 0 || KindOf(BinaryPrimitives.ReadUInt32LittleEndian(st.AsSpan(ModeOffset))) != EntryKind.RegularFile)
            {
                _ = close(fd);
                fd = -1;
                problem = $"{path} is not a regular file";
            }
        }
        if (fd < 0)
        {
            // something planted at the lock's name: the folder itself is locked instead, which every game
            // that meets the same name does too
            fd = Open(Path.GetDirectoryName(path)!, ORdOnly | ODirectory | OCloExec, 0);
            if (fd < 0) return SaveLockResult.Unavailable;
        }
        while (true)
        {
            if (flock(fd, LockEx | LockNb) == 0)
            {
                handle = new Microsoft.Win32.SafeHandles.SafeFileHandle(fd, ownsHandle: true);
                problem = null;
                return SaveLockResult.Taken;
            }
            int errno = Marshal.GetLastPInvokeError();
            if (errno == EINTR) continue;
            _ = close(fd);
            if (errno == EWouldBlock) return SaveLockResult.HeldByAnother;
            problem = $"cannot lock {path}: errno {errno}";
            return SaveLockResult.Unavailable;
        }
    }

    /// <summary>Flushes a folder's entries to the disk; false with the reason when the disk refused.</summary>
    public static bool TrySyncFolder(string folder, out string? error)
    {
        error = null;
        if (!Available) return true;
        int fd = Open(folder, ORdOnly | ODirectory | OCloExec, 0);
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

    private static EntryKind KindOf(uint mode) => (mode & SIfMt) switch
    {
        SIfReg => EntryKind.RegularFile,
        SIfDir => EntryKind.Directory,
        SIfLnk => EntryKind.Link,
        _ => EntryKind.Special,
    };

    private static int Open(string path, int flags, int mode)
    {
        while (true)
        {
            int fd = open(path, flags, mode);
            if (fd >= 0 || Marshal.GetLastPInvokeError() != EINTR) return fd;
        }
    }

    // glibc 2.33 and later export fstat and lstat; older ones only the versioned forms
    private static int FStat(int fd, byte[] buffer)
    {
        try
        {
            return fstat(fd, buffer);
        }
        catch (EntryPointNotFoundException)
        {
            return __fxstat(Arm64 ? 0 : 1, fd, buffer);
        }
    }

    private static int LStat(string path, byte[] buffer)
    {
        try
        {
            return lstat(path, buffer);
        }
        catch (EntryPointNotFoundException)
        {
            return __lxstat(Arm64 ? 0 : 1, path, buffer);
        }
    }

    // The base library's view, for Windows and macOS: a link or any other reparse point is told by its
    // attributes; a FIFO, a socket or a device cannot be told from a plain file there, but none of them has
    // a size, so the reader never opens an entry of no size (an empty file is no content either).
    private static EntryKind ManagedKind(string path)
    {
        var info = new FileInfo(path);
        try
        {
            if (info.LinkTarget is not null) return EntryKind.Link;
            if ((info.Exists || Directory.Exists(path)) && info.Attributes.HasFlag(FileAttributes.ReparsePoint)) return EntryKind.Link;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return EntryKind.Special;
        }
        if (Directory.Exists(path)) return EntryKind.Directory;
        return info.Exists ? EntryKind.RegularFile : EntryKind.Missing;
    }

    private static byte[]? ManagedRead(string path, long largest, out EntryKind found, out string? problem)
    {
        problem = null;
        found = ManagedKind(path);
        if (found != EntryKind.RegularFile) return null;
        try
        {
            long size = new FileInfo(path).Length;
            if (size == 0)
            {
                // never opened: a FIFO would keep the game waiting for a writer that never comes
                problem = "the file is empty (or not a plain file)";
                return null;
            }
            if (size > largest)
            {
                problem = $"the file is far too large ({size} bytes)";
                return null;
            }
            using var stream = new FileStream(path, new FileStreamOptions { Mode = FileMode.Open, Access = FileAccess.Read, Share = FileShare.Read, Options = FileOptions.SequentialScan });
            // read no more than the bound and one byte, whatever the size said: a file that grows is not read on
            byte[] bytes = new byte[Math.Min(largest, Math.Max(size, stream.Length)) + 1];
            int total = 0;
            while (total < bytes.Length)
            {
                int n = stream.Read(bytes, total, bytes.Length - total);
                if (n == 0) break;
                total += n;
            }
            if (total > largest || total > size)
            {
                problem = "the file grew while it was read";
                return null;
            }
            return bytes[..total];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"cannot read: {e.Message}";
            return null;
        }
    }

    private static string? ManagedWriteNew(string path, ReadOnlySpan<byte> bytes, bool flushToDisk, out bool taken)
    {
        taken = false;
        if (ManagedKind(path) != EntryKind.Missing)
        {
            taken = true;
            return $"{path} is taken by something that is not ours";
        }
        try
        {
            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
            if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            using var stream = new FileStream(path, options);
            try
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk);
            }
            catch
            {
                stream.Dispose();
                File.Delete(path);
                throw;
            }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return $"cannot write {path}: {e.Message}";
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int fd);

    [DllImport("libc", SetLastError = true)]
    private static extern nint read(int fd, ref byte buffer, nint count);

    [DllImport("libc", SetLastError = true)]
    private static extern nint write(int fd, ref byte buffer, nint count);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int fd);

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(int fd, int operation);

    [DllImport("libc", SetLastError = true)]
    private static extern int unlink([MarshalAs(UnmanagedType.LPUTF8Str)] string path);

    [DllImport("libc", SetLastError = true)]
    private static extern int rename([MarshalAs(UnmanagedType.LPUTF8Str)] string from, [MarshalAs(UnmanagedType.LPUTF8Str)] string to);

    [DllImport("libc", SetLastError = true)]
    private static extern int renameat2(int fromDir, [MarshalAs(UnmanagedType.LPUTF8Str)] string from, int toDir, [MarshalAs(UnmanagedType.LPUTF8Str)] string to, uint flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fstat(int fd, byte[] buffer);

    [DllImport("libc", SetLastError = true)]
    private static extern int lstat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] buffer);

    [DllImport("libc", SetLastError = true)]
    private static extern int __fxstat(int version, int fd, byte[] buffer);

    [DllImport("libc", SetLastError = true)]
    private static extern int __lxstat(int version, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] buffer);
}
