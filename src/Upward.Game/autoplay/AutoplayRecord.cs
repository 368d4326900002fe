using Upward.Game.Host;

namespace Upward.Game.Autoplay;

/// <summary>When something happened in a run: the turn and the game time.</summary>
public readonly record struct Moment(long Turn, double Seconds);

/// <summary>The state of the game at one turn, for the balance plot.</summary>
public readonly record struct Sample(long Turn, double Seconds, int Level, long Rubles, long Income);

/// <summary>Something new in a run: a level, an item, a girl, the wedding.</summary>
public sealed record Milestone(string What, Moment At);

/// <summary>
/// The record of an autoplayed run, kept from the game's state (the report's truth, never the
/// policy's): turns, levels, purchases, girls, the wedding, and how the run ended.
/// </summary>
public sealed class AutoplayRecord
{
    private readonly List<Sample> _samples = [];
    private readonly List<Milestone> _milestones = [];
    private readonly Dictionary<int, Moment> _levels = [];
    private int[] _owned = [];
    private int _level;
    private long _nextSample;

    public long Turns { get; private set; }
    public double Seconds { get; private set; }
    public IReadOnlyList<Sample> Samples => _samples;
    public IReadOnlyList<Milestone> Milestones => _milestones;

    /// <summary>The turn each level was first reached.</summary>
    public IReadOnlyDictionary<int, Moment> Levels => _levels;

    public Moment? Wedding { get; private set; }
    public Moment? Level76 { get; private set; }

    /// <summary>The father's words at the last level were on screen.</summary>
    public Moment? Graduation { get; private set; }

    /// <summary>The story's last panel, after the wedding's blessings and the toast, was on screen.</summary>
    public Moment? FinalPanel { get; private set; }

    /// <summary>"finished" or "stuck", once the run is over.</summary>
    public string? Outcome { get; private set; }
    public string StuckReason { get; private set; } = "";
    public string StuckScreen { get; private set; } = "";

    /// <summary>How often the run keeps a sample for the plot.</summary>
    public long SampleEveryTurns { get; init; } = 25;

    public void Observe(GameHost host)
    {
        if (host.Game is not { } g) return;
        var (d, gs) = (g.Do, g.GS);
        Turns = d.TurnsPlayed;
        Seconds = host.Time;
        var now = new Moment(Turns, Seconds);
        if (d.LVL != _level)
        {
            _level = d.LVL;
            if (_levels.TryAdd(d.LVL, now) && d.LVL > 1) _milestones.Add(new Milestone($"level {d.LVL}", now));
            if (d.LVL == Core.DoScript.TopLevel) Level76 ??= now;
        }
        ObserveOwned(d, gs, now);
        if (gs.Jenidba == 1 && Wedding == null)
        {
            Wedding = now;
            _milestones.Add(new Milestone("the wedding", now));
        }
        if (Graduation == null && gs.DaleeButton3.ActiveInHierarchy)
        {
            Graduation = now;
            _milestones.Add(new Milestone("the graduation scene", now));
        }
        if (FinalPanel == null && gs.ObucheniePanel8.ActiveInHierarchy)
        {
            FinalPanel = now;
            _milestones.Add(new Milestone("the story's last panel", now));
        }
        if (Turns >= _nextSample)
        {
            _samples.Add(new Sample(Turns, Seconds, d.LVL, d.MoneyR, d.MoneyRp));
            _nextSample = Turns + SampleEveryTurns;
        }
    }

    // every bought item, won girl and business is a milestone of its own, named as its card names it
    private void ObserveOwned(Core.DoScript d, Core.GameScript gs, Moment now)
    {
        var groups = new (string Kind, int[] Items, Func<int, string> Button)[]
        {
            ("home", gs.HouseK, k => ButtonOf(d.HouseB, k, "HouseB")), ("transport", gs.CarK, k => ButtonOf(d.CarB, k, "CarB")),
            ("business", gs.BizB, k => "BizB" + (k + 1)), ("outfit", gs.WearK, k => ButtonOf(d.WearB, k, "WearB")),
            ("shop item", gs.Acses, k => "AcsesButton" + k), ("girl", gs.GirlK, k => ButtonOf(d.GirlB, k, "GirlB")),
        };
        int total = groups.Sum(x => x.Items.Length);
        if (_owned.Length != total) _owned = new int[total];
        int i = 0;
        foreach (var (kind, items, button) in groups)
            for (int k = 0; k < items.Length; k++, i++)
            {
                if (items[k] == 1 && _owned[i] == 0)
                {
                    string name = d.ItemNames.GetValueOrDefault(button(k), "");
                    _milestones.Add(new Milestone(name.Length > 0 ? $"{kind} {k + 1}: {name}" : $"{kind} {k + 1}", now));
                }
                _owned[i] = items[k];
            }
    }

    private static string ButtonOf(List<Platform.Button> buttons, int k, string prefix) => k < buttons.Count ? buttons[k].Name : prefix + k;

    /// <summary>The story is over: married, at level 76, both story scenes seen, and none of them left on screen.</summary>
    public bool Finished(GameHost host)
    {
        if (Wedding == null || Level76 == null || Graduation == null || FinalPanel == null || host.Game is not { } g) return false;
        if (g.GS.ObuchenieMenu.ActiveInHierarchy) return false;
        // the story's last panels stand in front of the game until they are closed
        if (ScreenView.Of(host).Button("EatButtonCopy") is not { Reachable: true }) return false;
        Outcome = "finished";
        _samples.Add(new Sample(Turns, Seconds, g.Do.LVL, g.Do.MoneyR, g.Do.MoneyRp));
        return true;
    }

    public void Stuck(GameHost host, string reason, string lastWhy)
    {
        Outcome = "stuck";
        StuckReason = $"{reason}; the last choice: {lastWhy}";
        StuckScreen = Describe(ScreenView.Of(host));
    }

    /// <summary>The screen in words: what can be tapped and what can be read.</summary>
    public static string Describe(ScreenView view)
    {
        var live = view.Buttons.Where(b => b.Tappable).Select(b => b.Name);
        var grey = view.Buttons.Where(b => !b.Tappable).Select(b => b.Name);
        var texts = view.AllTexts.Where(t => t.Length > 0).Take(60);
        return $"tappable: {string.Join(", ", live)}\nshown but not tappable: {string.Join(", ", grey.Take(60))}\ntexts: {string.Join(" | ", texts)}";
    }

    /// <summary>The closing line of a headless run.</summary>
    public string Summary(double realSeconds) => Outcome == "finished"
        ? $"finished: wedding at turn {Wedding!.Value.Turn}, level 76 at turn {Level76!.Value.Turn}, {Turns} turns in {realSeconds:0.0} s"
        : $"stuck: {StuckReason} (turn {Turns}, level {_level})";
}
