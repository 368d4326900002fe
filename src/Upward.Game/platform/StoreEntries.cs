namespace Upward.Game.Platform;

/// <summary>The entries of a store with their change counter; shared by the memory and file stores.</summary>
public sealed class StoreEntries
{
    private readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);

    /// <summary>Grows with every write that changed an entry.</summary>
    public long Version { get; private set; }

    public IReadOnlyDictionary<string, int> Ints => _ints;
    public IReadOnlyDictionary<string, float> Floats => _floats;

    public void SetInt(string key, int value)
    {
        bool hadFloat = _floats.Remove(key);
        if (!hadFloat && _ints.TryGetValue(key, out int old) && old == value) return;
        _ints[key] = value;
        Version++;
    }

    public int GetInt(string key, int defaultValue) => _ints.TryGetValue(key, out int v) ? v : defaultValue;

    public void SetFloat(string key, float value)
    {
        bool hadInt = _ints.Remove(key);
        // bitwise, so that -0 and a NaN written by mistake still count as changes
        if (!hadInt && _floats.TryGetValue(key, out float old) && BitConverter.SingleToInt32Bits(old) == BitConverter.SingleToInt32Bits(value)) return;
        _floats[key] = value;
        Version++;
    }

    public float GetFloat(string key, float defaultValue) => _floats.TryGetValue(key, out float v) ? v : defaultValue;

    public bool HasKey(string key) => _ints.ContainsKey(key) || _floats.ContainsKey(key);

    public void DeleteAll()
    {
        if (_ints.Count == 0 && _floats.Count == 0) return;
        _ints.Clear();
        _floats.Clear();
        Version++;
    }

    /// <summary>Replaces every entry at once, as a load does; counts as no change.</summary>
    public void Load(IEnumerable<KeyValuePair<string, int>> ints, IEnumerable<KeyValuePair<string, float>> floats)
    {
        _ints.Clear();
        _floats.Clear();
        foreach (var (k, v) in ints) _ints[k] = v;
        foreach (var (k, v) in floats) _floats[k] = v;
    }
}
