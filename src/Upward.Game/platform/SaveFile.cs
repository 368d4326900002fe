namespace Upward.Game.Platform;

/// <summary>
/// The file steps of a save: write a temporary file beside the save and flush it to the disk, keep the
/// current save as the backup, rename the temporary file over the save, flush the folder. Whatever moment
/// the game is stopped at, the save on disk is the old one or the new one, never a mix.
/// </summary>
internal static class SaveFile
{
    /// <summary>The backup kept beside a save.</summary>
    public static string BackupOf(string savePath) => savePath + ".bak";

    /// <summary>The temporary file this process writes a save into.</summary>
    public static string TempOf(string savePath) => $"{savePath}.tmp.{Environment.ProcessId}";

    /// <summary>The pattern of every temporary file, for the clean-up at start.</summary>
    public static string TempPattern(string savePath) => Path.GetFileName(savePath) + ".tmp.*";

    /// <summary>Writes <paramref name="bytes"/> as the save; returns null on success, else what went wrong.</summary>
    public static string? TryWrite(string savePath, byte[] bytes, bool flushToDisk = true)
    {
        string folder = Path.GetDirectoryName(savePath)!;
        string temp = TempOf(savePath);
        try
        {
            WriteFlushed(temp, bytes, flushToDisk);
            if (File.Exists(savePath)) KeepBackup(savePath, temp + ".bak");
            File.Move(temp, savePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            // a failed flush is final: the pages it lost are not written by trying again, so the file goes
            TryDelete(temp);
            return $"cannot save to {savePath}: {e.Message}";
        }
        // the rename is done but not yet durable: the save counts as failed and is written again next time
        if (!flushToDisk) return null;
        return DirectorySync.TrySync(folder, out string? error) ? null : $"cannot save to {savePath}: {error}";
    }

    /// <summary>Moves a damaged file aside as <c>name.corrupt-N</c>, N the first number free; returns the new name or null.</summary>
    public static string? TryPutAside(string path)
    {
        try
        {
            for (int n = 1; ; n++)
            {
                string aside = $"{path}.corrupt-{n}";
                if (File.Exists(aside) || Directory.Exists(aside)) continue;
                File.Move(path, aside, overwrite: false);
                return Path.GetFileName(aside);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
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

    private static void WriteFlushed(string path, byte[] bytes, bool flushToDisk)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using var stream = new FileStream(path, options);
        stream.Write(bytes);
        stream.Flush(flushToDisk);
    }

    // the save stays in place under its own name until the rename: the backup is a second link to it
    // (a copy where links are not to be had), renamed into place so it too is always whole
    private static void KeepBackup(string savePath, string tempBackup)
    {
        TryDelete(tempBackup);
        if (!HardLink.TryCreate(savePath, tempBackup)) File.Copy(savePath, tempBackup, overwrite: true);
        File.Move(tempBackup, BackupOf(savePath), overwrite: true);
    }
}
