namespace Upward.Game.Platform;

/// <summary>
/// The save's careful file steps for the game's other files (the settings, a screenshot, the balance report):
/// a regular file only, of a bounded size, never through a link and never waiting on a FIFO; written whole
/// through a temporary file beside it, created where nothing stands, flushed, renamed over it and read back.
/// </summary>
public static class SafeFile
{
    /// <summary>
    /// The bytes of the regular file at <paramref name="path"/>, at most <paramref name="largest"/> of them; null
    /// when it is missing (<paramref name="missing"/>) or cannot be read as one, with the reason in <paramref name="problem"/>.
    /// </summary>
    public static byte[]? Read(string path, long largest, out bool missing, out string? problem)
    {
        byte[]? bytes = FileCalls.ReadRegular(path, largest, out EntryKind found, out problem);
        missing = found == EntryKind.Missing;
        if (bytes is null && !missing) problem ??= $"a {SaveFile.Describe(found)} stands there, not a plain file";
        return bytes;
    }

    /// <summary>
    /// Writes <paramref name="bytes"/> as the file at <paramref name="path"/>, whole or not at all: null when they
    /// are on the disk and read back the same, else what went wrong. Whatever stands at the name and is not a
    /// regular file (a link, a FIFO, a folder) is left alone and the write refused.
    /// </summary>
    public static string? Replace(string path, ReadOnlySpan<byte> bytes)
    {
        string full = Path.GetFullPath(path);
        EntryKind standing = FileCalls.Kind(full);
        if (standing is not (EntryKind.Missing or EntryKind.RegularFile)) return $"a {SaveFile.Describe(standing)} stands at {full} and is left alone";
        if (SaveFile.WriteTemp(full, bytes, flushToDisk: true, out string temp) is { } error) return error;
        try
        {
            File.Move(temp, full, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            SaveFile.TryDelete(temp);
            return $"cannot write {full}: {e.Message}";
        }
        if (!DirectorySync.TrySync(Path.GetDirectoryName(full)!, out string? syncError)) return $"cannot write {full}: {syncError}";
        byte[]? back = FileCalls.ReadRegular(full, bytes.Length, out _, out string? readProblem);
        if (back is null || !bytes.SequenceEqual(back)) return $"{full} does not read back as written" + (readProblem is null ? "" : $" ({readProblem})");
        return null;
    }

    /// <summary>
    /// Removes the temporary files that a write of <paramref name="fileName"/> cut short by a crash left in
    /// <paramref name="folder"/>: regular files named <c>NAME.tmp.PID…</c> of a process that no longer runs.
    /// </summary>
    public static void RemoveLeftovers(string folder, string fileName) => SaveFile.RemoveLeftovers(folder, fileName);
}
