using Microsoft.Win32.SafeHandles;

namespace Upward.Game.Platform;

/// <summary>What stands at a name in the save folder, seen without following a link.</summary>
public enum EntryKind
{
    Missing,
    RegularFile,
    Directory,
    Link,
    /// <summary>A FIFO, a socket or a device node: nothing the game reads or writes.</summary>
    Special,
}

/// <summary>
/// The file calls the save and the settings need beyond plain reads and writes. The game library holds the
/// base library's version (<see cref="ManagedFileCalls"/>); the App installs its native one
/// (<see cref="FileCalls.Use"/>), which on Linux opens without following a link or waiting on a FIFO and
/// renames without replacing.
/// </summary>
public interface IFileCalls
{
    /// <summary>True when these calls are the system's own, not the base library's.</summary>
    bool IsNative { get; }

    /// <summary>What stands at <paramref name="path"/>, the link itself when it is a link.</summary>
    EntryKind Kind(string path);

    /// <summary>
    /// Reads a regular file of at most <paramref name="largest"/> bytes, never through a link and never waiting
    /// on a FIFO. The bytes, or null with <paramref name="found"/> saying why not: missing, not a regular file,
    /// or (as <see cref="EntryKind.RegularFile"/> with a reason) too large or unreadable.
    /// </summary>
    byte[]? ReadRegular(string path, long largest, out EntryKind found, out string? problem);

    /// <summary>
    /// Creates <paramref name="path"/> (mode 0600) only where nothing stands, not even a link, writes the bytes
    /// and, when asked, flushes them to the disk. Null, or what went wrong (<paramref name="taken"/>: something
    /// stood there); a file it made and could not fill is removed again.
    /// </summary>
    string? WriteNew(string path, ReadOnlySpan<byte> bytes, bool flushToDisk, out bool taken);

    /// <summary>Renames whatever stands at <paramref name="from"/> to <paramref name="to"/> unless something stands there.</summary>
    bool TryRenameNoReplace(string from, string to, out bool taken);

    /// <summary>Swaps two names at once; false with <paramref name="unsupported"/> where the file system cannot.</summary>
    bool TryExchange(string a, string b, out bool unsupported);

    /// <summary>Opens or makes the lock file without following a link and takes an exclusive lock on it without waiting.</summary>
    SaveLockResult TryLockFile(string path, out SafeFileHandle? handle, out string? problem);

    /// <summary>Flushes a folder's entries (a rename, a new file) to the disk; false with the reason when the disk refused.</summary>
    bool TrySyncFolder(string folder, out string? error);

    /// <summary>Renames <paramref name="from"/> over <paramref name="to"/> and is on the disk before it returns (Windows).</summary>
    bool TryMoveWriteThrough(string from, string to, out string? error);
}
