using System.Buffers.Binary;
using System.Runtime.InteropServices;

using Microsoft.Win32.SafeHandles;
using Upward.Game.Platform;

namespace Upward.Native;

/// <summary>
/// The few file calls the save needs and the base library cannot make, through libc: open without following a
/// link and without blocking on a FIFO, look at what was opened (fstat on the handle), create a file only where
/// nothing stands, rename without replacing, lock with flock, flush a folder. Linux only (x64 and arm64, where
/// the flag values and the layout of <c>struct stat</c> are known); elsewhere <see cref="IsNative"/> is false
/// and the base library's calls are made instead, but for the folder flush (libc on every Unix) and the
/// write-through rename of Windows.
/// </summary>
public sealed class NativeFile : ManagedFileCalls
{
    /// <summary>The calls for this system; the App installs them with <see cref="FileCalls.Use"/>.</summary>
    public static new readonly NativeFile Instance = new();

    private const int ENOENT = 2, EINTR = 4, ENOTDIR = 20, EEXIST = 17, EINVAL = 22, ENOSYS = 38, ELOOP = 40, ENOTSUP = 95;
    private const int EWouldBlock = 11, LockEx = 2, LockNb = 4;
    private const int ORdOnly = 0, OWrOnly = 1, ORdWr = 2, OCreat = 0x40, OExcl = 0x80, ONonBlock = 0x800, OCloExec = 0x80000;
    private const int AtFdCwd = -100;
    private const uint RenameNoReplace = 1, RenameExchange = 2;
    private const uint SIfMt = 0xF000, SIfReg = 0x8000, SIfDir = 0x4000, SIfLnk = 0xA000;

    private static readonly bool Arm64 = RuntimeInformation.ProcessArchitecture == Architecture.Arm64;

    private static readonly bool Known = OperatingSystem.IsLinux()
        && RuntimeInformation.ProcessArchitecture is Architecture.X64 or Architecture.Arm64;

    public override bool IsNative => Known;

    // O_NOFOLLOW differs between x64 and arm64; O_DIRECTORY between kernels and architectures too
    private static int ONoFollow => Arm64 ? 0x8000 : 0x20000;

    private static int ODirectory()
    {
        if (OperatingSystem.IsMacOS()) return 0x100000;
        if (OperatingSystem.IsFreeBSD()) return 0x20000;
        return RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 ? 0x4000 : 0x10000;
    }

    // struct stat: st_mode sits at 24 on x64 and at 16 on arm64; st_size at 48 on both
    private static int ModeOffset => Arm64 ? 16 : 24;
    private const int SizeOffset = 48, StatBufferSize = 256;

    /// <summary>What stands at <paramref name="path"/>, the link itself when it is a link.</summary>
    public override EntryKind Kind(string path)
    {
        if (!Known) return base.Kind(path);
        byte[] buffer = new byte[StatBufferSize];
        if (LStat(path, buffer) != 0) return Marshal.GetLastPInvokeError() is ENOENT or ENOTDIR ? EntryKind.Missing : EntryKind.Special;
        return KindOf(BinaryPrimitives.ReadUInt32LittleEndian(buffer.AsSpan(ModeOffset)));
    }

    /// <summary>
    /// Reads a regular file of at most <paramref name="largest"/> bytes. Never follows a link and never
    /// waits on a FIFO. Returns the bytes, or null with <paramref name="found"/> saying why not: missing,
    /// not a regular file, or (as <see cref="EntryKind.RegularFile"/> with a reason) too large or unreadable.
    /// </summary>
    public override byte[]? ReadRegular(string path, long largest, out EntryKind found, out string? problem)
    {
        problem = null;
        if (!Known) return base.ReadRegular(path, largest, out found, out problem);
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
    public override string? WriteNew(string path, ReadOnlySpan<byte> bytes, bool flushToDisk, out bool taken)
    {
        taken = false;
        if (!Known) return base.WriteNew(path, bytes, flushToDisk, out taken);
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
    public override bool TryRenameNoReplace(string from, string to, out bool taken)
    {
        taken = false;
        if (!Known) return base.TryRenameNoReplace(from, to, out taken);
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
    public override bool TryExchange(string a, string b, out bool unsupported)
    {
        if (!Known) return base.TryExchange(a, b, out unsupported);
        unsupported = false;
        if (renameat2(AtFdCwd, a, AtFdCwd, b, RenameExchange) == 0) return true;
        unsupported = Marshal.GetLastPInvokeError() is EINVAL or ENOSYS or ENOTSUP;
        return false;
    }

    /// <summary>
    /// Opens or makes the lock file at <paramref name="path"/> (mode 0600) without following a link or waiting
    /// on a FIFO, and takes an exclusive <c>flock</c> on it without waiting.
    /// </summary>
    public override SaveLockResult TryLockFile(string path, out SafeFileHandle? handle, out string? problem)
    {
        if (!Known) return base.TryLockFile(path, out handle, out problem);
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
            fd = Open(Path.GetDirectoryName(path)!, ORdOnly | ODirectory() | OCloExec, 0);
            if (fd < 0) return SaveLockResult.Unavailable;
        }
        while (true)
        {
            if (flock(fd, LockEx | LockNb) == 0)
            {
                handle = new SafeFileHandle(fd, ownsHandle: true);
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

    /// <summary>
    /// Flushes a folder's entries to the disk (open it read-only, fsync, close) on every Unix; false with the
    /// reason when the disk refused. Nothing to do on Windows, whose rename writes through.
    /// </summary>
    public override bool TrySyncFolder(string folder, out string? error)
    {
        error = null;
        if (OperatingSystem.IsWindows()) return true;
        int fd;
        try
        {
            fd = Open(folder, ORdOnly | ODirectory() | (Known ? OCloExec : 0), 0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // a system without these calls still gets its saves, only without the folder flush
            return true;
        }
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

    public override bool TryMoveWriteThrough(string from, string to, out string? error)
        => OperatingSystem.IsWindows() ? WindowsMove.TryMove(from, to, out error) : base.TryMoveWriteThrough(from, to, out error);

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
