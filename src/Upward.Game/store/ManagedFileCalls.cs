using Microsoft.Win32.SafeHandles;

namespace Upward.Game.Platform;

/// <summary>
/// The file calls through the base library alone: the path of Windows and macOS, and of Linux when a test asks
/// for it. A link or any other reparse point is told by its attributes; a FIFO, a socket or a device cannot be
/// told from a plain file here, but none of them has a size, so the reader never opens an entry of no size (an
/// empty file is no content either).
/// </summary>
public class ManagedFileCalls : IFileCalls
{
    public static readonly ManagedFileCalls Instance = new();

    public virtual bool IsNative => false;

    public virtual EntryKind Kind(string path)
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

    public virtual byte[]? ReadRegular(string path, long largest, out EntryKind found, out string? problem)
    {
        problem = null;
        found = Kind(path);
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

    public virtual string? WriteNew(string path, ReadOnlySpan<byte> bytes, bool flushToDisk, out bool taken)
    {
        taken = false;
        if (Kind(path) != EntryKind.Missing)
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

    public virtual bool TryRenameNoReplace(string from, string to, out bool taken)
    {
        taken = false;
        if (Kind(to) != EntryKind.Missing)
        {
            taken = true;
            return false;
        }
        try
        {
            if (Directory.Exists(from) && Kind(from) == EntryKind.Directory) Directory.Move(from, to);
            else File.Move(from, to, overwrite: false);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public virtual bool TryExchange(string a, string b, out bool unsupported)
    {
        unsupported = true;
        return false;
    }

    /// <summary>The base library has no lock that a killed game lets go of at once: the caller locks by a file of its own.</summary>
    public virtual SaveLockResult TryLockFile(string path, out SafeFileHandle? handle, out string? problem)
    {
        handle = null;
        problem = "no native lock here";
        return SaveLockResult.Unavailable;
    }

    /// <summary>The base library cannot flush a folder: nothing is done, and nothing fails.</summary>
    public virtual bool TrySyncFolder(string folder, out string? error)
    {
        error = null;
        return true;
    }

    public virtual bool TryMoveWriteThrough(string from, string to, out string? error)
    {
        error = null;
        try
        {
            File.Move(from, to, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = e.Message;
            return false;
        }
    }
}
