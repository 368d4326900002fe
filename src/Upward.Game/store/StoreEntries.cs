using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Upward.Game.Platform;

/// <summary>The entries of a store with their change counter; shared by the memory and file stores.</summary>
public sealed class StoreEntries
{
    // one table for both types, so that a write finds its key once; a key holds an int or a float
    private readonly Dictionary<string, Entry> _entries = new(StringComparer.Ordinal);
    private int _floatCount;

    // the keys some reader keeps a copy of (see IWatchedKeys); each entry of one carries a mark, so that
    // a write finds out with the look-up it makes anyway
    private readonly HashSet<string> _watched = new(StringComparer.Ordinal);

    public StoreEntries()
    {
        Ints = new IntView(this);
        Floats = new FloatView(this);
    }

    /// <summary>Grows with every write that changed an entry.</summary>
    public long Version { get; private set; }

    /// <summary>Grows whenever a key comes, goes, or turns from an int into a float or back; not when only values change.</summary>
    public long KeySetVersion { get; private set; }

    /// <summary>Grows whenever a watched key may have changed: a write that changed it, a delete or a load.</summary>
    public long WatchedVersion { get; private set; }

    /// <summary>Marks a key whose changes move <see cref="WatchedVersion"/>, whether it holds an entry yet or not.</summary>
    public void Watch(string key)
    {
        if (!_watched.Add(key)) return;
        ref var e = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
        if (!System.Runtime.CompilerServices.Unsafe.IsNullRef(ref e)) e = new Entry(e.IsFloat, e.Bits, watched: true);
    }

    public IReadOnlyDictionary<string, int> Ints { get; }
    public IReadOnlyDictionary<string, float> Floats { get; }

    public void SetInt(string key, int value)
    {
        ref var e = ref CollectionsMarshal.GetValueRefOrAddDefault(_entries, key, out bool existed);
        if (!existed)
        {
            e = Added(key, false, value);
            return;
        }
        if (!e.IsFloat && e.Bits == value) return;
        if (e.IsFloat)
        {
            _floatCount--;
            KeySetVersion++;
        }
        if (e.Watched) WatchedVersion++;
        e = new Entry(false, value, e.Watched);
        Version++;
    }

    // out of the way of the usual write, which finds its key
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private Entry Added(string key, bool isFloat, int bits)
    {
        bool watched = _watched.Count > 0 && _watched.Contains(key);
        if (watched) WatchedVersion++;
        if (isFloat) _floatCount++;
        Version++;
        KeySetVersion++;
        return new Entry(isFloat, bits, watched);
    }

    public int GetInt(string key, int defaultValue)
        => _entries.TryGetValue(key, out var e) && !e.IsFloat ? e.Bits : defaultValue;

    public void SetFloat(string key, float value)
    {
        int bits = BitConverter.SingleToInt32Bits(value);
        ref var e = ref CollectionsMarshal.GetValueRefOrAddDefault(_entries, key, out bool existed);
        if (!existed)
        {
            e = Added(key, true, bits);
            return;
        }
        // bitwise, so that -0 and a NaN written by mistake still count as changes
        if (e.IsFloat && e.Bits == bits) return;
        if (!e.IsFloat)
        {
            _floatCount++;
            KeySetVersion++;
        }
        if (e.Watched) WatchedVersion++;
        e = new Entry(true, bits, e.Watched);
        Version++;
    }

    public float GetFloat(string key, float defaultValue)
        => _entries.TryGetValue(key, out var e) && e.IsFloat ? BitConverter.Int32BitsToSingle(e.Bits) : defaultValue;

    public bool HasKey(string key) => _entries.ContainsKey(key);

    public void DeleteAll()
    {
        if (_entries.Count == 0) return;
        _entries.Clear();
        _floatCount = 0;
        Version++;
        KeySetVersion++;
        WatchedVersion++;
    }

    /// <summary>Replaces every entry at once, as a load does; counts as no change.</summary>
    public void Load(IEnumerable<KeyValuePair<string, int>> ints, IEnumerable<KeyValuePair<string, float>> floats)
    {
        _entries.Clear();
        _floatCount = 0;
        KeySetVersion++;
        foreach (var (k, v) in ints) _entries[k] = new Entry(false, v);
        foreach (var (k, v) in floats)
        {
            // a key given as both keeps its float, as a write of the float last would
            _entries[k] = new Entry(true, BitConverter.SingleToInt32Bits(v));
        }
        foreach (var e in _entries.Values)
            if (e.IsFloat) _floatCount++;
        foreach (var key in _watched)
        {
            ref var e = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
            if (!System.Runtime.CompilerServices.Unsafe.IsNullRef(ref e)) e = new Entry(e.IsFloat, e.Bits, watched: true);
        }
        WatchedVersion++;
    }

    /// <summary>An int, or a float kept as its bits; marked when its key is watched. Eight bytes: the flags first.</summary>
    private readonly struct Entry(bool isFloat, int bits, bool watched = false)
    {
        public readonly bool IsFloat = isFloat;
        public readonly bool Watched = watched;
        public readonly int Bits = bits;
    }

    /// <summary>The entries of one type, read through the shared table.</summary>
    private abstract class View<T>(StoreEntries owner, bool floats) : IReadOnlyDictionary<string, T>
    {
        protected abstract T Value(int bits);

        public T this[string key] => TryGetValue(key, out var v) ? v : throw new KeyNotFoundException(key);

        public IEnumerable<string> Keys => this.Select(p => p.Key);

        public IEnumerable<T> Values => this.Select(p => p.Value);

        public int Count => floats ? owner._floatCount : owner._entries.Count - owner._floatCount;

        public bool ContainsKey(string key) => owner._entries.TryGetValue(key, out var e) && e.IsFloat == floats;

        public bool TryGetValue(string key, [MaybeNullWhen(false)] out T value)
        {
            if (owner._entries.TryGetValue(key, out var e) && e.IsFloat == floats)
            {
                value = Value(e.Bits);
                return true;
            }
            value = default;
            return false;
        }

        public IEnumerator<KeyValuePair<string, T>> GetEnumerator()
        {
            foreach (var (k, e) in owner._entries)
                if (e.IsFloat == floats) yield return new(k, Value(e.Bits));
        }

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }

    private sealed class IntView(StoreEntries owner) : View<int>(owner, floats: false)
    {
        protected override int Value(int bits) => bits;
    }

    private sealed class FloatView(StoreEntries owner) : View<float>(owner, floats: true)
    {
        protected override float Value(int bits) => BitConverter.Int32BitsToSingle(bits);
    }
}
