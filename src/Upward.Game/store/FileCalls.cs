using Microsoft.Win32.SafeHandles;

namespace Upward.Game.Platform;

/// <summary>
/// The file calls the save makes, through what the program installed at start: the base library's own by
/// default (<see cref="ManagedFileCalls"/>), the App's native ones once it calls <see cref="Use"/>.
/// </summary>
public static class FileCalls
{
    private static IFileCalls _installed = ManagedFileCalls.Instance;
    private static readonly AsyncLocal<bool> Managed = new();

    /// <summary>Installs the program's own calls.</summary>
    public static void Use(IFileCalls calls) => _installed = calls;

    /// <summary>The calls this flow makes: the installed ones, unless a test asked for the base library's path.</summary>
    public static IFileCalls Current => Managed.Value ? ManagedFileCalls.Instance : _installed;

    /// <summary>True when the calls of this flow are native ones.</summary>
    public static bool Available => Current.IsNative;

    /// <summary>
    /// For tests: the calls of this flow (and of the tasks it starts) take the base library's path, the one of
    /// Windows and macOS, so that its guarantees are tested on Linux too. The folder flush stays the installed one.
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

    public static EntryKind Kind(string path) => Current.Kind(path);

    public static byte[]? ReadRegular(string path, long largest, out EntryKind found, out string? problem)
        => Current.ReadRegular(path, largest, out found, out problem);

    public static string? WriteNew(string path, ReadOnlySpan<byte> bytes, bool flushToDisk) => Current.WriteNew(path, bytes, flushToDisk, out _);

    public static string? WriteNew(string path, ReadOnlySpan<byte> bytes, bool flushToDisk, out bool taken)
        => Current.WriteNew(path, bytes, flushToDisk, out taken);

    public static bool TryRenameNoReplace(string from, string to, out bool taken) => Current.TryRenameNoReplace(from, to, out taken);

    public static bool TryExchange(string a, string b, out bool unsupported) => Current.TryExchange(a, b, out unsupported);

    public static SaveLockResult TryLockFile(string path, out SafeFileHandle? handle, out string? problem)
        => Current.TryLockFile(path, out handle, out problem);

    public static bool TrySyncFolder(string folder, out string? error) => _installed.TrySyncFolder(folder, out error);

    public static bool TryMoveWriteThrough(string from, string to, out string? error) => _installed.TryMoveWriteThrough(from, to, out error);
}
