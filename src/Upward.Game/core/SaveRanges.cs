using Upward.Game.Platform;

namespace Upward.Game.Core;

/// <summary>
/// The range every stored value may take. A player can edit the save file by hand, so the restore reads
/// through here: a value out of its range is brought into it instead of breaking the game. One table holds
/// a line per key (or per family of indexed keys): a feature that stores a new key adds its line here.
/// </summary>
public static class SaveRanges
{
    public const int MaxLevel = 76;
    public const float EmptyMeter = 0.001f;
    public const float MaxExperience = 0.981f;

    /// <summary>
    /// The fullest a needs meter gets in play: full (0.955) plus a turn's largest delta, two standing bonuses of
    /// 10 and the last three girls' small ones, with room to spare. A meter above 1 shows full either way.
    /// </summary>
    public const float MaxMeter = 25f;

    /// <summary>The rule of an int key: what a stored value becomes.</summary>
    public delegate int IntRule(int stored);

    private static readonly IntRule Flag = Between(0, 1);
    private static readonly IntRule NotNegative = Between(0, int.MaxValue);

    /// <summary>
    /// An achievement slot is 0 (not earned), 2 (reward waiting) or 3 (claimed). Anything else counts
    /// as not earned: the slot can still be earned in play, and no reward is paid that was never won.
    /// </summary>
    public static int SlotState(int v) => v is 2 or 3 ? v : 0;

    /// <summary>Every int key with its rule.</summary>
    public static readonly IReadOnlyDictionary<string, IntRule> IntKeys = Table(
    [
        // the level and the countdowns of the needs and the subscriptions
        ("LVL", Between(1, MaxLevel)),
        ("EatLossDays", Between(0, 4)),
        ("FunLossDays", Between(0, 4)),
        ("StudyLossDays", Between(0, 4)),
        ("FunDays1", Between(0, 16)),
        ("FunDays2", Between(0, 31)),
        ("EXPAddKol", NotNegative),
        ("proigral", Flag),
        // the needs that ran out in a lost game, a bit each
        (DoScript.LossNeedKey, Between(0, 7)),
        ("Obuchenie1", Flag),
        ("result_gdpr", Flag),
        // the sound is on unless the player switched it off
        ("Zvuk", v => v == 0 ? 0 : 1),
        // money: no balance and no passive income goes below zero in play (the cook needs the income he costs)
        ("MoneyR", NotNegative),
        ("MoneyD", NotNegative),
        ("MoneyRp", NotNegative),
        // what is owned and what is in use
        ("PovarB", Flag),
        ("Jenidba", Flag),
        ("HouseActive", Between(0, 5)),
        ("WearActive", Between(0, 7)),
        ("ActiveGirl", Between(0, 8)),
        .. Each(SaveKeys.Homes, Flag),
        .. Each(SaveKeys.Vehicles, Flag),
        .. Each(SaveKeys.Businesses, Flag),
        .. Each(SaveKeys.Girls, Flag),
        .. Each(SaveKeys.Outfits, Flag),
        // achievements: the count, the unclaimed rewards (the wedding's three silent awards are claimed
        // without ever being counted as new), and the counters, each of which stops at its last target
        ("DostyagKolvo", Between(0, 30)),
        ("DostyagNew", Between(-3, 30)),
        ("D2int", Between(0, 100)),
        ("D5int", Between(0, 100)),
        ("D6int", Between(0, 100)),
        ("D7int", Between(0, 100)),
        ("D13int", Between(0, 200)),
        ("D14int", Between(0, 200)),
        ("D21int", Between(0, 300)),
        ("D24int", Between(0, 300)),
        ("D27int", Between(0, 8)),
        ("D28int", Between(0, 10)),
        ("D18int", Between(0, 10_000)),
        ("D29int", Between(0, 30_000)),
        ("StudyInt", Between(0, 3000)),
        ("TrudInt", Between(0, 5000)),
        // money spent and earned are counted on by whole amounts past their last target
        ("TranjInt", NotNegative),
        ("ZarabInt", NotNegative),
        // the statistics: totals, and the ring of the latest turns
        (GameHistory.TurnsKey, NotNegative),
        (GameHistory.EarnedKey, NotNegative),
        (GameHistory.SpentKey, NotNegative),
        (GameHistory.HeadKey, Between(0, GameHistory.Length - 1)),
        (GameHistory.CountKey, Between(0, GameHistory.Length)),
    ]);

    /// <summary>Families of keys made of a prefix and a decimal index ("Dostyag7", "Acses12"), with their rule.</summary>
    public static readonly IReadOnlyList<(string Prefix, IntRule Rule)> IndexedIntKeys =
    [
        ("Dostyag", SlotState),
        ("Acses", Flag),
        (Ui.ButtonsScript.NewMarkKey, Flag),
        ("StatMoney", NotNegative),
        ("StatLvl", Between(1, MaxLevel)),
        ("StatLvlTurn", NotNegative),
    ];

    /// <summary>Brings a stored int into the range of its key; a key without a rule is kept as stored.</summary>
    public static int Clamp(string key, int stored)
    {
        if (IntKeys.TryGetValue(key, out var rule)) return rule(stored);
        foreach (var (prefix, indexedRule) in IndexedIntKeys)
            if (IsIndexed(key, prefix)) return indexedRule(stored);
        return stored;
    }

    /// <summary>True when the key has a rule of its own or of its family.</summary>
    public static bool HasRule(string key) =>
        IntKeys.ContainsKey(key) || FloatKeys.ContainsKey(key)
        || IndexedIntKeys.Any(f => IsIndexed(key, f.Prefix)) || IndexedFloatKeys.Any(f => IsIndexed(key, f.Prefix));

    /// <summary>Reads an int key (its absent value when missing) and brings it into range.</summary>
    public static int ReadInt(IKeyValueStore store, string key, int absent = 0) => Clamp(key, store.GetInt(key, absent));

    /// <summary>
    /// Every float key with its rule: a needs meter is never below empty nor above what play can make of it
    /// (above 1 is a standing bonus and is kept); experience stays between empty and the level-up mark.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<float, float>> FloatKeys = new Dictionary<string, Func<float, float>>(StringComparer.Ordinal)
    {
        ["EAT"] = Meter,
        ["FUN"] = Meter,
        ["STUDY"] = Meter,
        ["EXP"] = v => v >= EmptyMeter ? Math.Min(v, MaxExperience) : EmptyMeter,
    };

    /// <summary>Families of float keys made of a prefix and a decimal index, with their rule.</summary>
    public static readonly IReadOnlyList<(string Prefix, Func<float, float> Rule)> IndexedFloatKeys =
    [
        ("StatEat", Meter),
        ("StatFun", Meter),
        ("StatStudy", Meter),
    ];

    /// <summary>Brings a stored float into the range of its key; a key without a rule is kept as stored.</summary>
    public static float Clamp(string key, float stored)
    {
        if (FloatKeys.TryGetValue(key, out var rule)) return rule(stored);
        foreach (var (prefix, indexedRule) in IndexedFloatKeys)
            if (IsIndexed(key, prefix)) return indexedRule(stored);
        return stored;
    }

    /// <summary>Reads a float key (its absent value when missing) and brings it into range.</summary>
    public static float ReadFloat(IKeyValueStore store, string key, float absent) => Clamp(key, store.GetFloat(key, absent));

    private static float Meter(float v) => v >= 0 ? Math.Min(v, MaxMeter) : EmptyMeter;

    private static IntRule Between(int min, int max) => v => Math.Clamp(v, min, max);

    private static IEnumerable<(string, IntRule)> Each(IEnumerable<string> keys, IntRule rule) => keys.Select(k => (k, rule));

    private static Dictionary<string, IntRule> Table(IEnumerable<(string Key, IntRule Rule)> lines)
    {
        var table = new Dictionary<string, IntRule>(StringComparer.Ordinal);
        foreach (var (key, rule) in lines)
            if (!table.TryAdd(key, rule)) throw new InvalidOperationException($"the save key {key} has two ranges");
        return table;
    }

    // "Dostyag7", "Acses12": the prefix and a decimal index
    private static bool IsIndexed(string key, string prefix)
    {
        if (key.Length <= prefix.Length || !key.StartsWith(prefix, StringComparison.Ordinal)) return false;
        for (int i = prefix.Length; i < key.Length; i++)
            if (!char.IsAsciiDigit(key[i])) return false;
        return true;
    }
}
