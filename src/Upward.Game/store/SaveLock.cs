using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Upward.Game.Platform;

/// <summary>What <see cref="SaveLock.TryTake"/> found.</summary>
public enum SaveLockResult
{
    /// <summary>The lock is this game's for as long as it runs.</summary>
    Taken,

    /// <summary>Another game that is running holds it: this one must not touch the save.</summary>
    HeldByAnother,

    /// <summary>No lock can be had here (something that is not a file stands at its name, or the folder cannot be written): the game goes on without one.</summary>
    Unavailable,
}

/// <summary>
/// One game per save folder: an exclusive advisory lock on <c>save.lock</c> in the folder, held for as long as
/// the game runs. Two games on one folder would each overwrite the other's progress. The lock goes with the
/// process that holds it, however it ends, so a lock file left by a game that is gone never blocks. On Linux
/// it is <c>flock</c> on a file opened without following a link and without blocking; elsewhere the base
/// library's exclusive open, which is <c>flock</c> on other Unix systems and a sharing lock on Windows.
/// </summary>
public sealed class SaveLock : IDisposable
{
    /// <summary>The lock file's name in the save folder.</summary>
    public const string FileName = "save.lock";

    private SafeFileHandle? _handle;
    private FileStream? _stream;

    private SaveLock(SafeFileHandle? handle, FileStream? stream)
    {
        _handle = handle;
        _stream = stream;
    }

    /// <summary>
    /// Takes the lock of <paramref name="folder"/> (made if missing). <paramref name="held"/> is the lock, to be
    /// kept until the game ends, when the result is <see cref="SaveLockResult.Taken"/>; <paramref name="problem"/>
    /// says why when it is <see cref="SaveLockResult.Unavailable"/>.
    /// </summary>
    public static SaveLockResult TryTake(string folder, out SaveLock? held, out string? problem)
    {
        held = null;
        problem = null;
        string path = Path.Combine(Path.GetFullPath(folder), FileName);
        try
        {
            DirectorySync.CreateDurably(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"cannot make {folder}: {e.Message}";
            return SaveLockResult.Unavailable;
        }
        if (FileCalls.Available)
        {
            var result = FileCalls.TryLockFile(path, out SafeFileHandle? handle, out problem);
            if (result == SaveLockResult.Taken) held = new SaveLock(handle, null);
            return result;
        }
        EntryKind standing = FileCalls.Kind(path);
        if (standing is not (EntryKind.Missing or EntryKind.RegularFile))
        {
            problem = $"a {SaveFile.Describe(standing)} stands at {path}";
            return SaveLockResult.Unavailable;
        }
        try
        {
            var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.ReadWrite, Share = FileShare.None };
            if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            held = new SaveLock(null, new FileStream(path, options));
            return SaveLockResult.Taken;
        }
        catch (IOException e) when (e is not (FileNotFoundException or DirectoryNotFoundException) && File.Exists(path))
        {
            // the file is there and ours to open: the sharing violation of Windows, or the flock of another game elsewhere
            return SaveLockResult.HeldByAnother;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"cannot open {path}: {e.Message}";
            return SaveLockResult.Unavailable;
        }
    }

    /// <summary>Lets the lock go; the process ending does the same.</summary>
    public void Dispose()
    {
        _handle?.Dispose();
        _handle = null;
        _stream?.Dispose();
        _stream = null;
    }
}
