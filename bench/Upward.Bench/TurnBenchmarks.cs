using BenchmarkDotNet.Attributes;
using Upward.Game.Core;
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.Bench;

/// <summary>Turns of a mix of food activities on the memory store: the cost of the rules themselves.</summary>
[MemoryDiagnoser]
[MedianColumn]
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
        // no level-up may start: its routine would be cut short below and leave every later turn half done
        store.SetInt("LVL", 76);
        _host = GameHost.Start(new GameHostOptions { Store = store });
        _host.Advance(4f);
        _do = _host.Do;
        if (_do.LevelUpBool || _do.LVL != 76) throw new InvalidOperationException("the benchmark needs a settled game at level 76");
        _mix = [_do.KlyanchitEdu, _do.ZavaritDoshik, _do.ButerStea, _do.ZakupitVavtomate, _do.PoestVMake, _do.ZakazatPiccu, _do.PoestVkafe];

        // every item owned, so that no prerequisite refuses a turn of the mixed menus
        var gs = _host.GS;
        foreach (var owned in new[] { gs.HouseK, gs.CarK, gs.WearK, gs.Acses, gs.GirlK, gs.BizB }) Array.Fill(owned, 1);
        _allMenus =
        [
            .. _mix,
            _do.NakatitPivka, _do.Kinos, _do.Vpiska, _do.ShoditVBar, _do.ShoditVClub, _do.ShoditNaConcert, _do.UchDragRasing,
            _do.ShoditNaParu, _do.PolistatKonspekti, _do.KupitRefirat, _do.ShoditNaDop, _do.NanyatRepera, _do.ZabuhSPrepodom,
            _do.RazdavatListovki, _do.Gruzchik, _do.Taksist, _do.Barmen, _do.DJvClube, _do.BirjBroker,
            // a purchase is a turn too: the item is put up for sale again before it is bought
            Rebuy(gs.BizB, 0, _do.sigipostustno), Rebuy(gs.BizB, 9, _do.bitcoinfarm),
            Rebuy(gs.HouseK, 5, _do.Penthouse), Rebuy(gs.CarK, 7, _do.LichSamolet),
            Rebuy(gs.WearK, 7, _do.Odejda8), Rebuy(gs.Acses, 21, ShopItem),
            // the exchange is no turn, but it is played as often
            Exchange,
        ];
    }

    private Action Rebuy(int[] owned, int i, Action buy) => () =>
    {
        owned[i] = 0;
        _do.MoneyRp = 0;
        buy();
    };

    // a shop button sets the price, then buys
    private void ShopItem()
    {
        _do.AkksesSold(Upward.Game.Relationships.ShopCatalogue.All[21].Price);
        _do.AkksesBuy(21);
    }

    private void Exchange()
    {
        _do.MoneyD = 10;
        _host.BS.SLMoneyD = 5;
        _host.BS.ObmenMoney();
    }

    private Action[] _allMenus = null!;

    /// <summary>A thousand turns across every menu: food, leisure, study, work, businesses, homes, transport, outfits, the shop, and the exchange.</summary>
    [Benchmark(OperationsPerInvoke = TurnsPerOp)]
    public void MixedTurns() => Turns(_allMenus);

    /// <summary>A thousand turns of the food mix.</summary>
    [Benchmark(OperationsPerInvoke = TurnsPerOp)]
    public void FoodTurns() => Turns(_mix);

    // the meters are lowered before each turn so that no guard refuses it
    private void Turns(Action[] mix)
    {
        var d = _do;
        for (int i = 0; i < TurnsPerOp; i++)
        {
            d.EdaF = d.FunF = d.StudyF = 0.3f;
            d.MoneyR = 1_000_000_000;
            d.ExpF = 0.001f;
            mix[i % mix.Length]();
            // the cooldowns the turns start would pile up with no frames in between
            if ((i & 63) == 63)
            {
                _host.Scheduler.StopAll(d);
                _host.Scheduler.StopAll(_host.BS);
            }
        }
        _host.Scheduler.StopAll(d);
        _host.Scheduler.StopAll(_host.BS);
        if (d.LevelUpBool || d.proigral != 0) throw new InvalidOperationException("a turn of the benchmark left the ordinary path");
    }
}
