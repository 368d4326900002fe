using System.Runtime.InteropServices;
using BenchmarkDotNet.Attributes;
using Upward.Game.Autoplay;
using Upward.Game.Host;
using Upward.Game.Platform;
using Upward.Game.Tests.SaveStress;

namespace Upward.Bench;

/// <summary>
/// Writing a full save (every key a late game holds) as the game does, with and without its flushes to the
/// disk, beside what a durable save cannot go below on the same file: one flush of a file, and the bare
/// recipe of an atomic durable replace (write a temporary file, flush it, rename it over, flush the folder).
/// The late-game pair does the same with the file of a game the autoplayer played to its end (every key a
/// game ever stores, the statistics' sixty turns among them), one turn's keys changed before each save.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class SaveBenchmarks
{
    private string _folder = null!;
    private FileStore _store = null!;
    private FileStore _unflushed = null!;
    private string _floorSave = null!;
    private string _floorTemp = null!;
    private byte[] _bytes = null!;
    private int _n;
    private FileStore _late = null!;
    private FileStore _lateUnflushed = null!;
    private byte[] _lateBytes = null!;
    private string _lateFloorSave = null!;
    private string _lateFloorTemp = null!;
    private ISha256? _systemHash;

    [GlobalSetup]
    public void Setup()
    {
        // the checksum's hash as the App installs it: the system's own where there is one
        _systemHash = Upward.Native.SystemSha256.TryCreate();
        SaveHash.Use(_systemHash);
        _folder = Path.Combine(Path.GetTempPath(), "upward-bench-" + Guid.NewGuid().ToString("N"));
        _store = Open(Path.Combine(_folder, "flushed"), flush: true);
        _unflushed = Open(Path.Combine(_folder, "unflushed"), flush: false);
        _bytes = File.ReadAllBytes(_store.SavePath);
        _floorSave = Path.Combine(_folder, "floor.json");
        _floorTemp = _floorSave + ".tmp";
        File.WriteAllBytes(_floorSave, _bytes);

        // the store of a whole story, played by the autoplayer
        var host = GameHost.Start(new GameHostOptions { Store = new MemoryStore(), Scene = "loading" });
        new Autoplayer(host).Run();
        _late = FileStore.Open(Path.Combine(_folder, "late"));
        foreach (var (key, value) in ((MemoryStore)host.Store).Ints) _late.SetInt(key, value);
        foreach (var (key, value) in ((MemoryStore)host.Store).Floats) _late.SetFloat(key, value);
        _late.Save();
        _lateUnflushed = FileStore.Open(Path.Combine(_folder, "late-unflushed"));
        _lateUnflushed.FlushToDisk = false;
        foreach (var (key, value) in _late.Ints) _lateUnflushed.SetInt(key, value);
        foreach (var (key, value) in _late.Floats) _lateUnflushed.SetFloat(key, value);
        _lateUnflushed.Save();
        _lateBytes = File.ReadAllBytes(_late.SavePath);
        _lateFloorSave = Path.Combine(_folder, "late-floor.json");
        _lateFloorTemp = _lateFloorSave + ".tmp";
        File.WriteAllBytes(_lateFloorSave, _lateBytes);
        Console.WriteLine($"// late-game save: {_late.Ints.Count} ints, {_late.Floats.Count} floats, {_lateBytes.Length} bytes");
    }

    private static FileStore Open(string folder, bool flush)
    {
        FileStore store = FileStore.Open(folder);
        store.FlushToDisk = flush;
        StressSave.Fill(store, 1);
        store.Save();
        return store;
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_folder, recursive: true);

    [Benchmark(Baseline = true)]
    public void OneFlush()
    {
        using var stream = new FileStream(_floorTemp, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(_bytes);
        stream.Flush(flushToDisk: true);
    }

    [Benchmark]
    public void WriteFlushRenameFlushFolder()
    {
        using (var stream = new FileStream(_floorTemp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(_bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(_floorTemp, _floorSave, overwrite: true);
        SyncFolder(_folder);
    }

    [Benchmark]
    public void Save()
    {
        // one changed key, as after a turn: the whole file is written again
        _store.SetInt("D18int", ++_n);
        _store.Save();
    }

    [Benchmark]
    public void LateGameFloor()
    {
        using (var stream = new FileStream(_lateFloorTemp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(_lateBytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(_lateFloorTemp, _lateFloorSave, overwrite: true);
        SyncFolder(_folder);
    }

    [Benchmark]
    public void LateGameSave() => Turn(_late);

    [Benchmark]
    public void LateGameSaveWithoutFlushes() => Turn(_lateUnflushed);

    /// <summary>The late-game save with the base library's SHA-256, for comparison with the system's.</summary>
    [Benchmark]
    public void LateGameSaveBaseLibraryHash()
    {
        SaveHash.Use(null);
        Turn(_late);
        SaveHash.Use(_systemHash);
    }

    // what a turn writes: money, meters, counters and the statistics' newest turn, then the save
    private void Turn(FileStore store)
    {
        int n = ++_n;
        store.SetInt("MoneyR", 1_000_000 + n);
        store.SetInt("D18int", n);
        store.SetInt("StatTurns", 30_000 + n);
        store.SetFloat("EAT", 0.5f + (n & 0xFF) / 1024f);
        store.SetFloat("FUN", 0.4f + (n & 0xFF) / 1024f);
        store.Save();
    }

    [Benchmark]
    public void SaveWithoutFlushes()
    {
        _unflushed.SetInt("D18int", ++_n);
        _unflushed.Save();
    }

    private static void SyncFolder(string folder)
    {
        int fd = open(folder, RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? 0x4000 : 0x10000); // O_RDONLY | O_DIRECTORY
        if (fd < 0) throw new IOException($"cannot open {folder}");
        _ = fsync(fd);
        _ = close(fd);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int fd);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int fd);
}
