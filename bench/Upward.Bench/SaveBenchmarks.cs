using BenchmarkDotNet.Attributes;
using Upward.Game.Platform;
using Upward.Game.Tests.SaveStress;

namespace Upward.Bench;

/// <summary>Writing a full save (every key a late game holds) with and without the flushes to the disk.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class SaveBenchmarks
{
    private string _folder = null!;
    private FileStore _store = null!;
    private int _n;

    [Params(true, false)]
    public bool FlushToDisk { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _folder = Path.Combine(Path.GetTempPath(), "upward-bench-" + Guid.NewGuid().ToString("N"));
        _store = FileStore.Open(_folder);
        _store.FlushToDisk = FlushToDisk;
        StressSave.Fill(_store, 1);
        _store.Save();
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_folder, recursive: true);

    [Benchmark]
    public void Save()
    {
        // one changed key, as after a turn: the whole file is written again
        _store.SetInt("D18int", ++_n);
        _store.Save();
    }
}
