namespace Upward.Game.Platform;

/// <summary>What a save did: null <see cref="Error"/> when the save is on disk; a backup that could not be kept is told apart.</summary>
internal readonly record struct SaveOutcome(string? Error, string? BackupProblem);

/// <summary>
/// The file steps of a save: write a temporary file beside the save, created where nothing stands, and flush it
/// to the disk; swap it with the save in one step, so that the temporary name holds the previous save; rename that
/// to the backup; flush the folder. Whatever moment the game is stopped at, the save on disk is the old one or the
/// new one, never a mix. No step follows a link, and nothing at these names that is not a regular file of ours is
/// touched. The two flushes are the least a durable replace needs: the file's, so that its content is on the disk
/// before any name points at it, and the folder's, so that the new name is.
/// </summary>
internal static class SaveFile
{
    /// <summary>Far above any real save; a bigger file is not ours.</summary>
    public const long LargestFile = 16 << 20;

    /// <summary>The backup kept beside a save.</summary>
    public static string BackupOf(string savePath) => savePath + ".bak";

    /// <summary>The temporary file this process writes a save into.</summary>
    public static string TempOf(string savePath) => $"{savePath}.tmp.{Environment.ProcessId}";

    /// <summary>How many other temporary names a save tries when something that is not ours stands at its own.</summary>
    public const int SpareTempNames = 8;

    // Writes the bytes at this process's temporary name, or, where something that is not ours stands there (a
    // link, a FIFO, a folder planted at the name), at the next of a few others: "save.json.tmp.<pid>.<n>".
    internal static string? WriteTemp(string savePath, ReadOnlySpan<byte> bytes, bool flushToDisk, out string temp)
    {
        temp = TempOf(savePath);
        string? error = null;
        for (int n = 0; n <= SpareTempNames; n++)
        {
            string name = n == 0 ? temp : $"{temp}.{n}";
            error = FileCalls.WriteNew(name, bytes, flushToDisk, out bool taken);
            if (!taken)
            {
                temp = name;
                return error;
            }
        }
        return error;
    }

    /// <summary>What every temporary file's name of <paramref name="fileName"/> starts with, for the clean-up at start.</summary>
    public static string TempPrefix(string fileName) => fileName + ".tmp.";

    /// <summary>
    /// Removes the temporary files a write cut short by a crash left behind: the write they belong to never
    /// happened. The folder is listed and the names are compared by their start (a file system's own pattern
    /// matching differs from one system to the next). Those of a game still running, and anything that is not
    /// a plain file, are not ours to touch.
    /// </summary>
    public static void RemoveLeftovers(string folder, string fileName)
    {
        string prefix = TempPrefix(fileName);
        List<string> found;
        try
        {
            found = [.. Directory.EnumerateFileSystemEntries(folder).Where(p => Path.GetFileName(p).StartsWith(prefix, StringComparison.Ordinal))];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }
        foreach (string leftover in found)
        {
            if (FileCalls.Kind(leftover) == EntryKind.RegularFile && !WrittenByLiveGame(leftover, prefix)) TryDelete(leftover);
        }
    }

    // "NAME.tmp.<pid>", "NAME.tmp.<pid>.<n>" or "NAME.tmp.<pid>.bak" of another process that is still running
    private static bool WrittenByLiveGame(string path, string prefix)
    {
        string rest = Path.GetFileName(path)[prefix.Length..];
        int dot = rest.IndexOf('.', StringComparison.Ordinal);
        if (!int.TryParse(dot < 0 ? rest : rest[..dot], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int pid)) return false;
        return pid != Environment.ProcessId && ProcessAlive.Check(pid);
    }

    /// <summary>Writes <paramref name="bytes"/> as the save.</summary>
    public static SaveOutcome TryWrite(string savePath, ReadOnlySpan<byte> bytes, bool flushToDisk = true)
    {
        string folder = Path.GetDirectoryName(savePath)!;
        // a failed flush is final: the pages it lost are not written by trying again, so the file goes
        if (WriteTemp(savePath, bytes, flushToDisk, out string temp) is { } writeError) return new($"cannot save to {savePath}: {writeError}", null);
        EntryKind current = FileCalls.Kind(savePath);
        if (current is not (EntryKind.Missing or EntryKind.RegularFile))
        {
            TryDelete(temp);
            return new($"cannot save to {savePath}: a {Describe(current)} stands there and is left alone", null);
        }
        string? backupProblem = null;
        if (current == EntryKind.RegularFile && FileCalls.TryExchange(temp, savePath, out _))
        {
            // the new save is in place; the temporary name now holds the previous one, whole, for the backup
            backupProblem = BackupFromTemp(temp, BackupOf(savePath));
        }
        else if (MoveIntoPlace(temp, savePath, keepBackup: current == EntryKind.RegularFile, out backupProblem) is { } moveError)
        {
            TryDelete(temp);
            return new($"cannot save to {savePath}: {moveError}", backupProblem);
        }
        // the rename is done but not yet durable until the folder is flushed: else the save counts as failed
        // and is written again next time
        if (flushToDisk && !DirectorySync.TrySync(folder, out string? syncError)) return new($"cannot save to {savePath}: {syncError}", backupProblem);
        return new(null, backupProblem);
    }

    /// <summary>
    /// Moves whatever stands at <paramref name="path"/> (a damaged file, a folder, a link, a FIFO) aside as
    /// <c>name.corrupt-N</c>, N the first number free; returns the new name, or null when it cannot be moved.
    /// </summary>
    public static string? TryPutAside(string path)
    {
        for (int n = 1; n < 100_000; n++)
        {
            string aside = $"{path}.corrupt-{n}";
            if (FileCalls.TryRenameNoReplace(path, aside, out bool taken)) return Path.GetFileName(aside);
            if (!taken) return null;
        }
        return null;
    }

    /// <summary>Deletes a file if it can; a leftover that stays is removed at the next start.</summary>
    public static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>A word for what stands at a name, for the log.</summary>
    public static string Describe(EntryKind kind) => kind switch
    {
        EntryKind.Directory => "folder",
        EntryKind.Link => "link",
        EntryKind.Special => "special file (a FIFO, a socket or a device)",
        EntryKind.RegularFile => "file",
        _ => "nothing",
    };

    // After the swap: the previous save, now at the temporary name, becomes the backup unless something that
    // is not ours stands there; then it goes, and the save goes on without a backup.
    private static string? BackupFromTemp(string temp, string backup)
    {
        EntryKind standing = FileCalls.Kind(backup);
        if (standing is EntryKind.Missing or EntryKind.RegularFile)
        {
            try
            {
                File.Move(temp, backup, overwrite: true);
                return null;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
            {
                TryDelete(temp);
                return $"cannot keep {backup}: {e.Message}";
            }
        }
        TryDelete(temp);
        return $"a {Describe(standing)} stands at {backup} and is left alone";
    }

    // Where names cannot be swapped (Windows, macOS, a file system without the call): the previous save becomes
    // the backup by a rename or a second link, never by a copy, and the new one is renamed into place. On
    // Windows both moves are written through to the disk before they return, which is what flushing the
    // folder does elsewhere. A backup that cannot be kept is said, and the save goes on without it.
    private static string? MoveIntoPlace(string temp, string savePath, bool keepBackup, out string? backupProblem)
    {
        backupProblem = null;
        string backup = BackupOf(savePath);
        if (keepBackup)
        {
            EntryKind standing = FileCalls.Kind(backup);
            if (standing is not (EntryKind.Missing or EntryKind.RegularFile)) backupProblem = $"a {Describe(standing)} stands at {backup} and is left alone";
            else if (OperatingSystem.IsWindows())
            {
                if (!FileCalls.TryMoveWriteThrough(savePath, backup, out string? error)) backupProblem = $"cannot keep {backup}: {error}";
            }
            else
            {
                try
                {
                    // the backup becomes a second link to the save, then the new file is renamed over the save
                    File.Replace(temp, savePath, backup, ignoreMetadataErrors: true);
                    return null;
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or PlatformNotSupportedException)
                {
                    backupProblem = $"cannot keep {backup}: {e.Message}";
                }
            }
        }
        if (OperatingSystem.IsWindows()) return FileCalls.TryMoveWriteThrough(temp, savePath, out string? moveError) ? null : moveError;
        try
        {
            File.Move(temp, savePath, overwrite: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return e.Message;
        }
    }
}
