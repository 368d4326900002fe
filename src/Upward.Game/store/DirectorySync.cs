namespace Upward.Game.Platform;

/// <summary>
/// Flushes a folder's entries (a rename, a new link, a new folder) to the disk, and makes new folders durably.
/// The base library has no call for the flush: it is the installed file calls' (<see cref="FileCalls"/>), libc on Unix.
/// </summary>
internal static class DirectorySync
{
    /// <summary>Flushes the folder through the installed file calls; false with the reason when the disk refused.</summary>
    public static bool TrySync(string folder, out string? error) => FileCalls.TrySyncFolder(folder, out error);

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
}
