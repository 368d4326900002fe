namespace Upward.Game.Platform;

/// <summary>
/// The saved game on disk. Entries live in memory; <see cref="Save"/> writes them to <c>save.json</c> in one
/// folder, atomically and durably, keeping the file it replaces as <c>save.json.bak</c>. A damaged file is put
/// aside and never deleted, a newer format is never overwritten, and trouble reaches the player through
/// <see cref="TakeNotice"/>. No member throws for bad content or I/O trouble.
/// </summary>
public sealed class FileStore : IKeyValueStore, IStoreNotices
{
    private const string FileName = "save.json";
    private const long LargestFile = 16 << 20; // far above any real save; a bigger one is not ours

    private readonly StoreEntries _entries = new();
    private readonly Queue<string> _notices = new();
    private long _savedVersion;
    private bool _failing;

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
        string? error = SaveFile.TryWrite(SavePath, SaveFormat.Write(_entries.Ints, _entries.Floats), FlushToDisk);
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
            if (OperatingSystem.IsWindows()) Directory.CreateDirectory(Folder);
            else Directory.CreateDirectory(Folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            // a save cut short by a crash leaves its temporary file behind; the save it belongs to never happened
            foreach (string leftover in Directory.EnumerateFiles(Folder, SaveFile.TempPattern(SavePath))) SaveFile.TryDelete(leftover);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LastError = $"cannot prepare {Folder}: {e.Message}"; // the first save will tell the player
        }
    }

    private void Load()
    {
        var aside = new List<string>();
        foreach (string path in new[] { SavePath, BackupPath })
        {
            if (!File.Exists(path)) continue;
            SaveFileRead read = ReadFile(path);
            if (read.Ints is not null && read.Floats is not null)
            {
                _entries.Load(read.Ints, read.Floats);
                if (aside.Count > 0) _notices.Enqueue(StoreMessages.PutAside(aside, backupLoaded: true));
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
            if (name is null)
            {
                // a file we can neither read nor move must at least not be overwritten
                _notices.Enqueue(StoreMessages.CannotPutAside(path));
                ReadOnly = true;
                return;
            }
            aside.Add(name);
        }
        if (aside.Count > 0) _notices.Enqueue(StoreMessages.PutAside(aside, backupLoaded: false));
    }

    private static SaveFileRead ReadFile(string path)
    {
        try
        {
            if (new FileInfo(path).Length > LargestFile) return SaveFileRead.Damaged("the file is far too large");
            return SaveFormat.Read(File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return SaveFileRead.Damaged($"cannot read: {e.Message}");
        }
    }
}
