namespace Upward.Game.Platform;

/// <summary>
/// The saved game on disk. Entries live in memory; <see cref="Save"/> writes them to <c>save.json</c> in one
/// folder, atomically and durably, keeping the file it replaces as <c>save.json.bak</c>. A damaged file is put
/// aside and never deleted, a newer format is never overwritten, and trouble reaches the player through
/// <see cref="TakeNotice"/>. No member throws for bad content or I/O trouble.
/// </summary>
public sealed class FileStore : IKeyValueStore, IStoreNotices, IWatchedKeys
{
    private const string FileName = "save.json";

    private readonly StoreEntries _entries = new();
    private readonly SaveWriter _writer = new();
    private readonly Queue<string> _notices = new();
    private long _savedVersion;
    private bool _failing;
    private bool _backupFailing;

    private FileStore(string folder)
    {
        Folder = Path.GetFullPath(folder);
        SavePath = Path.Combine(Folder, FileName);
        BackupPath = SaveFile.BackupOf(SavePath);
    }

    /// <summary>The folder the save lives in.</summary>
    public string Folder { get; }

    /// <summary>The save file, <c>save.json</c> in <see cref="Folder"/>.</summary>
    public string SavePath { get; }

    /// <summary>The previous save, <c>save.json.bak</c>, tried when the save is damaged.</summary>
    public string BackupPath { get; }

    /// <summary>True when the store must not write: the file on disk is of a newer format, or could not be put aside.</summary>
    public bool ReadOnly { get; private set; }

    /// <summary>The latest trouble met, loading or saving, in plain words for the log; null while there was none.</summary>
    public string? LastError { get; private set; }

    /// <summary>True while the latest save could not be written (a full disk, a read-only folder).</summary>
    public bool SaveFailing => _failing || ReadOnly;

    /// <summary>The ints held, for the console and for tests.</summary>
    public IReadOnlyDictionary<string, int> Ints => _entries.Ints;

    /// <summary>The floats held.</summary>
    public IReadOnlyDictionary<string, float> Floats => _entries.Floats;

    /// <inheritdoc/>
    public long Version => _entries.Version;

    /// <summary>
    /// Opens the save in <paramref name="folder"/>: creates the folder (mode 0700) if missing, removes leftover
    /// temporary files and loads <c>save.json</c>, else its backup, else starts empty (a new game).
    /// </summary>
    public static FileStore Open(string folder)
    {
        var store = new FileStore(folder);
        store.PrepareFolder();
        store.Load();
        return store;
    }

    /// <inheritdoc/>
    public void SetInt(string key, int value) => _entries.SetInt(key, value);

    /// <inheritdoc/>
    public int GetInt(string key, int defaultValue = 0) => _entries.GetInt(key, defaultValue);

    /// <inheritdoc/>
    public void SetFloat(string key, float value) => _entries.SetFloat(key, value);

    /// <inheritdoc/>
    public float GetFloat(string key, float defaultValue = 0f) => _entries.GetFloat(key, defaultValue);

    /// <inheritdoc/>
    public bool HasKey(string key) => _entries.HasKey(key);

    /// <inheritdoc/>
    public void DeleteAll() => _entries.DeleteAll();

    /// <inheritdoc/>
    public void Watch(string key) => _entries.Watch(key);

    /// <inheritdoc/>
    public long WatchedVersion => _entries.WatchedVersion;

    /// <summary>
    /// False: a save skips the flushes to the disk, so a power cut may lose it. Only for measuring what
    /// the flushes cost; the game always flushes.
    /// </summary>
    public bool FlushToDisk { get; set; } = true;

    /// <inheritdoc/>
    public string? TakeNotice() => _notices.TryDequeue(out string? notice) ? notice : null;

    /// <summary>
    /// Writes the entries when they changed since the last successful save, or the last save failed.
    /// A failure keeps the entries, tells the player once until a save succeeds again, and is retried next time.
    /// </summary>
    public void Save()
    {
        if (ReadOnly || (!_failing && _entries.Version == _savedVersion)) return;
        long version = _entries.Version;
        var (error, backupProblem) = SaveFile.TryWrite(SavePath, _writer.Format(_entries), FlushToDisk);
        if (backupProblem is not null)
        {
            LastError = $"cannot keep the backup: {backupProblem}";
            if (!_backupFailing) _notices.Enqueue(StoreMessages.CannotKeepBackup(BackupPath));
            _backupFailing = true;
        }
        else if (error is null)
        {
            _backupFailing = false;
        }
        if (error is null)
        {
            _savedVersion = version;
            _failing = false;
            return;
        }
        LastError = error;
        if (!_failing) _notices.Enqueue(StoreMessages.CannotSave(SavePath));
        _failing = true;
    }

    private void PrepareFolder()
    {
        try
        {
            DirectorySync.CreateDurably(Folder);
            SaveFile.RemoveLeftovers(Folder, FileName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LastError = $"cannot prepare {Folder}: {e.Message}"; // the first save will tell the player
        }
    }

    private void Load()
    {
        var aside = new List<string>();
        bool saveMissing = false;
        foreach (string path in new[] { SavePath, BackupPath })
        {
            byte[]? bytes = FileCalls.ReadRegular(path, SaveFile.LargestFile, out EntryKind found, out string? problem);
            if (found == EntryKind.Missing)
            {
                saveMissing |= path == SavePath;
                continue;
            }
            SaveFileRead read = bytes is not null
                ? SaveFormat.Read(bytes)
                : SaveFileRead.Damaged(problem ?? $"a {SaveFile.Describe(found)} stands there, not a save file");
            if (read.Ints is not null && read.Floats is not null)
            {
                _entries.Load(read.Ints, read.Floats);
                if (aside.Count > 0) _notices.Enqueue(StoreMessages.PutAside(aside, backupLoaded: true));
                // the save itself is gone (deleted, or lost with a disk): the older state must not pass for it
                else if (saveMissing && path == BackupPath) _notices.Enqueue(StoreMessages.BackupUsed(FileName, Path.GetFileName(BackupPath)));
                if (read.Edited) _notices.Enqueue(StoreMessages.Edited(Path.GetFileName(path)));
                return;
            }
            if (read.NewerFormat > 0)
            {
                LastError = $"{path} has format {read.NewerFormat}; this build reads format {SaveFormat.Current}";
                if (aside.Count > 0) _notices.Enqueue(StoreMessages.PutAside(aside, backupLoaded: false));
                _notices.Enqueue(StoreMessages.NewerFormat(read.NewerFormat));
                ReadOnly = true;
                return;
            }
            LastError = $"{path} is damaged: {read.Problem}";
            string? name = SaveFile.TryPutAside(path);
            if (name is not null)
            {
                aside.Add(name);
                continue;
            }
            // what can be neither read nor moved is left alone; the save itself must then not be written over it
            _notices.Enqueue(StoreMessages.CannotPutAside(path, isSave: path == SavePath));
            if (path == SavePath) ReadOnly = true;
        }
        if (aside.Count > 0) _notices.Enqueue(StoreMessages.PutAside(aside, backupLoaded: false));
    }
}
