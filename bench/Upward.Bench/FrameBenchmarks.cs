using BenchmarkDotNet.Attributes;
using Upward.Game.Core;
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.Bench;

/// <summary>One frame of the game logic while every meter and both money figures glide.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class FrameBenchmarks
{
    private GameHost _host = null!;
    private DoScript _do = null!;

    [GlobalSetup]
    public void Setup()
    {
        var store = new MemoryStore();
        store.SetInt("Obuchenie1", 1);
        _host = GameHost.Start(new GameHostOptions { Store = store, RecordSounds = false });
        _host.Advance(4f);
        _do = _host.Do;
        StartGlide();
    }

    // far targets and tiny steps: every slider and figure moves on every frame of the whole run
    // (a few million frames), so no per-iteration set-up has to be timed around
    private void StartGlide()
    {
        _do.EdaF = _do.FunF = _do.StudyF = 0.9f;
        _do.EatSval = _do.EatSvalBack = _do.FunSval = _do.FunSvalBack = _do.StudySval = _do.StudySvalBack = 0.1f;
        _do.ExpF = 0.9f;
        _do.ExpSval = _do.ExpSvalBack = 0.001f;
        _do.SpeedFrontE = _do.SpeedBackE = _do.SpeedFrontF = _do.SpeedBackF = _do.SpeedFrontS = _do.SpeedBackS = 1e-7f;
        _do.SpeedFrontExp = _do.SpeedBackExp = 1e-7f;
        _do.MoneyR = 50_000_000;
        _do.MoneyD = 50_000_000;
        _do.MoneyRZn = _do.MoneyDZn = 0;
        _do.MoneyPribavlRKoef = _do.MoneyPribavlDKoef = 1;
    }

    [Benchmark]
    public void FrameWhileGliding() => _host.Frame(1f / 60);
}
