namespace Upward.Game.Platform;

/// <summary>An in-memory store for tests and benchmarks; <see cref="Save"/> only counts the calls.</summary>
public sealed class MemoryStore : IKeyValueStore, IWatchedKeys
{
    private readonly StoreEntries _entries = new();

    /// <summary>How many times <see cref="Save"/> was called.</summary>
    public int SaveCount { get; private set; }

    public long Version => _entries.Version;

    /// <summary>The ints held, for tests that look at the save as a whole.</summary>
    public IReadOnlyDictionary<string, int> Ints => _entries.Ints;

    /// <summary>The floats held.</summary>
    public IReadOnlyDictionary<string, float> Floats => _entries.Floats;

    public void SetInt(string key, int value) => _entries.SetInt(key, value);
    public int GetInt(string key, int defaultValue = 0) => _entries.GetInt(key, defaultValue);
    public void SetFloat(string key, float value) => _entries.SetFloat(key, value);
    public float GetFloat(string key, float defaultValue = 0f) => _entries.GetFloat(key, defaultValue);
    public bool HasKey(string key) => _entries.HasKey(key);
    public void DeleteAll() => _entries.DeleteAll();
    public void Save() => SaveCount++;
    public void Watch(string key) => _entries.Watch(key);
    public long WatchedVersion => _entries.WatchedVersion;
}
