using System.Globalization;
using Upward.Game.Platform;

namespace Upward.Game.Core;

/// <summary>One turn as the statistics remember it.</summary>
public readonly record struct TurnRecord(int Money, int Level, float Eda, float Fun, float Study);

/// <summary>
/// The statistics of a game, kept in the save: the turns played, the rubles earned and spent, the turn
/// each level was reached on, and the last <see cref="Length"/> turns (money, level, the three needs)
/// in a ring of fixed size, so the save never grows with the game.
/// </summary>
public sealed class GameHistory(IKeyValueStore store)
{
    /// <summary>How many of the latest turns are kept.</summary>
    public const int Length = 60;

    public const string TurnsKey = "StatTurns", EarnedKey = "StatEarned", SpentKey = "StatSpent", HeadKey = "StatHead", CountKey = "StatCount";

    private static string Key(string what, int i) => what + i.ToString(CultureInfo.InvariantCulture);

    // every turn writes five ring keys: made once, not once a turn
    private static readonly string[] MoneyKeys = Keys("StatMoney", Length), LvlKeys = Keys("StatLvl", Length),
        EatKeys = Keys("StatEat", Length), FunKeys = Keys("StatFun", Length), StudyKeys = Keys("StatStudy", Length),
        LevelKeys = Keys("StatLvlTurn", DoScript.TopLevel + 1);

    private static string[] Keys(string what, int n) => [.. Enumerable.Range(0, n).Select(i => Key(what, i))];

    /// <summary>The key of the turn on which a level was reached.</summary>
    public static string LevelKey(int level) => level >= 0 && level < LevelKeys.Length ? LevelKeys[level] : Key("StatLvlTurn", level);

    public int Turns => Math.Max(0, store.GetInt(TurnsKey));
    public int Earned => Math.Max(0, store.GetInt(EarnedKey));
    public int Spent => Math.Max(0, store.GetInt(SpentKey));

    /// <summary>A turn was played: its money moves are counted and its outcome is kept.</summary>
    public void Record(int earned, int spent, TurnRecord turn)
    {
        var c = Counters();
        int turns = Saturating.Add(Math.Max(0, c.Turns), 1);
        store.SetInt(TurnsKey, turns);
        c.Turns = turns;
        if (earned > 0) store.SetInt(EarnedKey, c.Earned = Saturating.Add(Math.Max(0, c.Earned), earned));
        if (spent > 0) store.SetInt(SpentKey, c.Spent = Saturating.Add(Math.Max(0, c.Spent), spent));
        int head = Math.Clamp(c.Head, 0, Length - 1);
        // the first turn played at a level above the last kept turn's is when it was reached; a game
        // whose history begins at a higher level reached it at a time not known
        bool rose = c.Count > 0 && turn.Level > c.LastLevel(store, head);
        if (rose && !store.HasKey(LevelKey(turn.Level))) store.SetInt(LevelKey(turn.Level), turns);

        store.SetInt(MoneyKeys[head], turn.Money);
        store.SetInt(LvlKeys[head], turn.Level);
        store.SetFloat(EatKeys[head], turn.Eda);
        store.SetFloat(FunKeys[head], turn.Fun);
        store.SetFloat(StudyKeys[head], turn.Study);
        store.SetInt(HeadKey, c.Head = (head + 1) % Length);
        store.SetInt(CountKey, c.Count = Math.Min(Length, Math.Max(0, c.Count) + 1));
        // the next turn's last kept level is the one just written
        c.Last = turn.Level;
        c.LastKnown = true;
        c.Seen = _watch?.WatchedVersion ?? -1;
    }

    /// <summary>
    /// The counters of the history as they stand in the store. A store that watches keys keeps them
    /// here between turns: they are read again only once one of them may have changed.
    /// </summary>
    private sealed class Copy
    {
        public long Seen = -1;
        public int Turns, Earned, Spent, Head, Count;

        // the level of the kept turn before the head, once read or written
        public int Last;
        public bool LastKnown;

        public int LastLevel(IKeyValueStore store, int head)
        {
            if (!LastKnown)
            {
                Last = store.GetInt(LvlKeys[(head + Length - 1) % Length]);
                LastKnown = true;
            }
            return Last;
        }
    }

    private readonly Copy _copy = new();
    private readonly IWatchedKeys? _watch = store as IWatchedKeys;
    private bool _watching;

    private Copy Counters()
    {
        var c = _copy;
        if (_watch != null && c.Seen == _watch.WatchedVersion && _watching) return c;
        if (_watch != null && !_watching)
        {
            foreach (var key in (string[])[TurnsKey, EarnedKey, SpentKey, HeadKey, CountKey, .. LvlKeys]) _watch.Watch(key);
            _watching = true;
        }
        c.Turns = store.GetInt(TurnsKey);
        c.Earned = store.GetInt(EarnedKey);
        c.Spent = store.GetInt(SpentKey);
        c.Head = store.GetInt(HeadKey);
        c.Count = store.GetInt(CountKey);
        c.LastKnown = false;
        return c;
    }

    /// <summary>The kept turns, oldest first; values out of their range (a hand-edited save) brought into it.</summary>
    public IReadOnlyList<TurnRecord> Recent()
    {
        int count = Math.Clamp(store.GetInt(CountKey), 0, Length);
        int head = Math.Clamp(store.GetInt(HeadKey), 0, Length - 1);
        var list = new List<TurnRecord>(count);
        for (int n = count; n >= 1; n--)
        {
            int i = ((head - n) % Length + Length) % Length;
            list.Add(new TurnRecord(Math.Max(0, store.GetInt(Key("StatMoney", i))), Math.Clamp(store.GetInt(Key("StatLvl", i)), 1, DoScript.TopLevel),
                Need(store.GetFloat(Key("StatEat", i))), Need(store.GetFloat(Key("StatFun", i))), Need(store.GetFloat(Key("StatStudy", i)))));
        }
        return list;
    }

    /// <summary>The levels reached with the turn of each, lowest first.</summary>
    public IReadOnlyList<(int Level, int Turn)> Levels()
    {
        var list = new List<(int, int)>();
        for (int level = 2; level <= DoScript.TopLevel; level++)
            if (store.HasKey(LevelKey(level))) list.Add((level, Math.Max(0, store.GetInt(LevelKey(level)))));
        return list;
    }

    private static float Need(float v) => float.IsFinite(v) ? Math.Clamp(v, 0, 1) : 0;
}
