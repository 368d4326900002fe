/*
 * Forwards each call to an inner memory store, so a game runs on it as usual, and notes SetInt and
 * SetFloat calls in order for TurnBenchmarks to replay turn by turn.
 */
using Upward.Game.Platform;

namespace Upward.Bench;

/// <summary>A memory store that lists the writes made to it while <see cref="Recording"/> is on.</summary>
public sealed class RecordingStore : IKeyValueStore
{
    private readonly MemoryStore _inner = new();

    /// <summary>
    /// IsFloat tells which value counts; the other stays 0, so SetInt("LVL", 76) is kept as ("LVL",
    /// false, 76, 0).
    /// </summary>
    public readonly record struct Write(string Key, bool IsFloat, int Int, float Float);

    /// <summary>
    /// Switching Recording off keeps the entries; the caller copies and clears them between turns.
    /// </summary>
    public List<Write> Writes { get; } = [];

    public bool Recording { get; set; }

    public long Version => _inner.Version;

    public void SetInt(string key, int value)
    {
        if (Recording) Writes.Add(new Write(key, false, value, 0));
        _inner.SetInt(key, value);
    }

    public void SetFloat(string key, float value)
    {
        if (Recording) Writes.Add(new Write(key, true, 0, value));
        _inner.SetFloat(key, value);
    }

    public int GetInt(string key, int defaultValue = 0) => _inner.GetInt(key, defaultValue);
    public float GetFloat(string key, float defaultValue = 0f) => _inner.GetFloat(key, defaultValue);
    public bool HasKey(string key) => _inner.HasKey(key);
    public void DeleteAll() => _inner.DeleteAll();
    public void Save() => _inner.Save();
}
