using BenchmarkDotNet.Attributes;
using Upward.Game.Core;
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.Bench;

/// <summary>
/// Turns of a mix of food activities on the memory store: the cost of the rules themselves, beside
/// the floor of the same store writes and meter sums with no rule around them.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class TurnBenchmarks
{
    public const int TurnsPerOp = 1000;

    private Game _food = null!;
    private Game _all = null!;
    private RecordingStore.Write[][] _floorTurns = null!;
    private MemoryStore _floorStore = null!;
    private DoScript _floorDo = null!;

    /// <summary>A settled game at level 76 with everything owned, and the turns it plays.</summary>
    private sealed class Game
    {
        public GameHost Host = null!;
        public DoScript Do = null!;
        public Action[] Mix = null!;
    }

    private static Game NewGame(IKeyValueStore store, bool allMenus)
    {
        store.SetInt("Obuchenie1", 1);
        store.SetInt("MoneyR", 1_000_000_000);
        // no level-up may start: its routine would be cut short below and leave every later turn half done
        store.SetInt("LVL", 76);
        var host = GameHost.Start(new GameHostOptions { Store = store, RecordSounds = false });
        host.Advance(4f);
        var d = host.Do;
        if (d.LevelUpBool || d.LVL != 76) throw new InvalidOperationException("the benchmark needs a settled game at level 76");
        // every item owned, so that no prerequisite refuses a turn of the mixed menus
        var gs = host.GS;
        foreach (var owned in new[] { gs.HouseK, gs.CarK, gs.WearK, gs.Acses, gs.GirlK, gs.BizB }) Array.Fill(owned, 1);
        Action[] food = [d.KlyanchitEdu, d.ZavaritDoshik, d.ButerStea, d.ZakupitVavtomate, d.PoestVMake, d.ZakazatPiccu, d.PoestVkafe];
        Action[] mix = allMenus
            ?
            [
                .. food,
                d.NakatitPivka, d.Kinos, d.Vpiska, d.ShoditVBar, d.ShoditVClub, d.ShoditNaConcert, d.UchDragRasing,
                d.ShoditNaParu, d.PolistatKonspekti, d.KupitRefirat, d.ShoditNaDop, d.NanyatRepera, d.ZabuhSPrepodom,
                d.RazdavatListovki, d.Gruzchik, d.Taksist, d.Barmen, d.DJvClube, d.BirjBroker,
                // a purchase is a turn too: the item is put up for sale again before it is bought
                Rebuy(d, gs.BizB, 0, d.sigipostustno), Rebuy(d, gs.BizB, 9, d.bitcoinfarm),
                Rebuy(d, gs.HouseK, 5, d.Penthouse), Rebuy(d, gs.CarK, 7, d.LichSamolet),
                Rebuy(d, gs.WearK, 7, d.Odejda8),
                // a shop button sets the price, then buys
                Rebuy(d, gs.Acses, 21, () =>
                {
                    d.AkksesSold(Upward.Game.Relationships.ShopCatalogue.All[21].Price);
                    d.AkksesBuy(21);
                }),
                // the exchange is no turn, but it is played as often
                () =>
                {
                    d.MoneyD = 10;
                    host.BS.SLMoneyD = 5;
                    host.BS.ObmenMoney();
                },
            ]
            : food;
        return new Game { Host = host, Do = d, Mix = mix };
    }

    private static Action Rebuy(DoScript d, int[] owned, int i, Action buy) => () =>
    {
        owned[i] = 0;
        d.MoneyRp = 0;
        buy();
    };

    [GlobalSetup]
    public void Setup()
    {
        _food = NewGame(new MemoryStore(), allMenus: false);
        _all = NewGame(new MemoryStore(), allMenus: true);

        // the floor: the store writes of the food turns, recorded once the counters have reached their
        // ends as they have in the measured run, replayed with the meter sums of a turn
        var recording = new RecordingStore();
        var rec = NewGame(recording, allMenus: false);
        for (int i = 0; i < 200; i++) Turns(rec);
        var turns = new List<RecordingStore.Write[]>();
        for (int i = 0; i < rec.Mix.Length * 4; i++)
        {
            recording.Recording = true;
            Turn(rec, i);
            recording.Recording = false;
            turns.Add([.. recording.Writes]);
            recording.Writes.Clear();
        }
        rec.Host.Scheduler.StopAll(rec.Do);
        _floorTurns = [.. turns];
        _floorStore = new MemoryStore();
        _floorDo = _food.Do;
        _locked = [.. _food.Host.BS.KuldaunButtonCopy, .. _food.Host.BS.PurchaseButtons];
        _shownCards = [.. _food.Do.KuldaunsAllButton.Where(b => b.ActiveInHierarchy)];
    }

    /// <summary>A thousand turns across every menu: food, leisure, study, work, businesses, homes, transport, outfits, the shop, and the exchange.</summary>
    [Benchmark(OperationsPerInvoke = TurnsPerOp)]
    public void MixedTurns() => Turns(_all);

    /// <summary>A thousand turns of the food mix.</summary>
    [Benchmark(OperationsPerInvoke = TurnsPerOp)]
    public void FoodTurns() => Turns(_food);

    /// <summary>A thousand times the store writes of a food turn and its meter sums: what a turn cannot do without.</summary>
    [Benchmark(OperationsPerInvoke = TurnsPerOp)]
    public void FieldAndStoreFloor() => Floor(flags: false);

    /// <summary>
    /// The same with the flags a turn sets on the widgets, written straight from arrays: the input lock
    /// on every listed button and every purchase, and the cooldown look on each card of the open menu.
    /// </summary>
    [Benchmark(OperationsPerInvoke = TurnsPerOp)]
    public void FieldStoreAndFlagsFloor() => Floor(flags: true);

    private void Floor(bool flags)
    {
        var d = _floorDo;
        var store = _floorStore;
        var turns = _floorTurns;
        for (int i = 0; i < TurnsPerOp; i++)
        {
            d.EdaF = d.FunF = d.StudyF = 0.5f;
            d.EdaF += d.EdaK + d.EdaP;
            d.FunF += d.FunK + d.FunP1 + d.FunP2;
            d.StudyF += d.StudyK + d.StudyP;
            d.ExpF += d.ExpK / 760f;
            d.MoneyR += d.MoneyRk + d.MoneyRp;
            foreach (var w in turns[i % turns.Length])
            {
                if (w.IsFloat) store.SetFloat(w.Key, w.Float);
                else store.SetInt(w.Key, w.Int);
            }
            if (!flags) continue;
            foreach (var b in _locked) b.ClickEnabled = false;
            foreach (var b in _shownCards)
            {
                b.Interactable = true;
                b.Animator!.SetBool("KuldaunActive", true);
            }
        }
    }

    private Button[] _locked = null!;
    private Button[] _shownCards = null!;

    // the meters are set before each turn so that no guard refuses it, and high enough that the
    // hardest job leaves none of them neglected (a warning is an advisor's message, not a plain turn)
    private static void Turn(Game g, int i)
    {
        var d = g.Do;
        d.EdaF = d.FunF = d.StudyF = 0.5f;
        d.MoneyR = 1_000_000_000;
        d.ExpF = 0.001f;
        g.Mix[i % g.Mix.Length]();
    }

    private static void Turns(Game g)
    {
        var d = g.Do;
        for (int i = 0; i < TurnsPerOp; i++)
        {
            Turn(g, i);
            // the cooldowns and input locks the turns start would pile up with no frames in between
            if ((i & 63) == 63)
            {
                g.Host.Scheduler.StopAll(d);
                g.Host.Scheduler.StopAll(g.Host.BS);
            }
        }
        g.Host.Scheduler.StopAll(d);
        g.Host.Scheduler.StopAll(g.Host.BS);
        if (d.LevelUpBool || d.proigral != 0 || d.EatLossDays != NeglectWarnings.Safe || d.FunLossDays != NeglectWarnings.Safe || d.StudyLossDays != NeglectWarnings.Safe)
            throw new InvalidOperationException("a turn of the benchmark left the ordinary path");
    }
}
