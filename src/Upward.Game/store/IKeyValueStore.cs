namespace Upward.Game.Platform;

/// <summary>
/// The persistent key-value store of the saved game: ints and floats under case-sensitive keys.
/// A key holds one entry: writing an int over a float key replaces it, and reading a key as the
/// other type gives the default.
/// </summary>
public interface IKeyValueStore
{
    /// <summary>Writes an int entry.</summary>
    void SetInt(string key, int value);

    /// <summary>Reads an int entry, or <paramref name="defaultValue"/> when the key is absent or holds a float.</summary>
    int GetInt(string key, int defaultValue = 0);

    /// <summary>Writes a float entry.</summary>
    void SetFloat(string key, float value);

    /// <summary>Reads a float entry, or <paramref name="defaultValue"/> when the key is absent or holds an int.</summary>
    float GetFloat(string key, float defaultValue = 0f);

    /// <summary>True when the key holds an entry of either type.</summary>
    bool HasKey(string key);

    /// <summary>Deletes every entry.</summary>
    void DeleteAll();

    /// <summary>Flushes the entries to durable storage; never throws.</summary>
    void Save();

    /// <summary>Grows by one with every write that changed an entry; the frame loop saves when it moved.</summary>
    long Version { get; }
}

/// <summary>
/// A store that tells a reader keeping copies of some entries when they may have changed, so that the
/// reader need not look them up again on every use.
/// </summary>
public interface IWatchedKeys
{
    /// <summary>Marks a key: from now on any change to it (a write that changed it, a delete, a load) moves <see cref="WatchedVersion"/>.</summary>
    void Watch(string key);

    /// <summary>Unchanged while no watched key changed.</summary>
    long WatchedVersion { get; }
}
