using BenchmarkDotNet.Attributes;
using Upward.Game.Core;
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.Bench;

/// <summary>Turns of a mix of food activities on the memory store: the cost of the rules themselves.</summary>
[MemoryDiagnoser]
public class TurnBenchmarks
{
    public const int TurnsPerOp = 1000;

    private GameHost _host = null!;
    private DoScript _do = null!;
    private Action[] _mix = null!;

    [GlobalSetup]
    public void Setup()
    {
        var store = new MemoryStore();
        store.SetInt("Obuchenie1", 1);
        store.SetInt("MoneyR", 1_000_000_000);
        _host = GameHost.Start(new GameHostOptions { Store = store });
        _host.Advance(4f);
        _do = _host.Do;
        _mix = [_do.KlyanchitEdu, _do.ZavaritDoshik, _do.ButerStea, _do.ZakupitVavtomate, _do.PoestVMake, _do.ZakazatPiccu, _do.PoestVkafe];
    }

    /// <summary>A thousand turns; the meter is emptied before each so that no guard refuses it.</summary>
    [Benchmark(OperationsPerInvoke = TurnsPerOp)]
    public void FoodTurns()
    {
        var d = _do;
        for (int i = 0; i < TurnsPerOp; i++)
        {
            d.EdaF = 0.3f;
            d.FunF = d.StudyF = 0.6f;
            d.MoneyR = 1_000_000_000;
            _mix[i % _mix.Length]();
            // the cooldowns the turns start would pile up with no frames in between
            if ((i & 63) == 63) _host.Scheduler.StopAll(d);
        }
        _host.Scheduler.StopAll(d);
        _host.Scheduler.StopAll(_host.BS);
    }
}
