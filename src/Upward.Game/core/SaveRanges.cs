using Upward.Game.Platform;

namespace Upward.Game.Core;

/// <summary>
/// The range every stored value may take. A player can edit the save file by hand, so the restore
/// reads through here: a value out of its range is brought into it instead of breaking the game.
/// Keys that are not listed (money, the passive income, the achievement counters) are kept as stored.
/// </summary>
public static class SaveRanges
{
    public const int MaxLevel = 76;
    public const float EmptyMeter = 0.001f;
    public const float MaxExperience = 0.981f;

    private static readonly Func<int, int> Flag = v => Math.Clamp(v, 0, 1);

    private static readonly Dictionary<string, Func<int, int>> Ints = BuildInts();

    private static Dictionary<string, Func<int, int>> BuildInts()
    {
        var t = new Dictionary<string, Func<int, int>>(StringComparer.Ordinal)
        {
            ["LVL"] = Between(1, MaxLevel),
            ["EatLossDays"] = Between(0, 4),
            ["FunLossDays"] = Between(0, 4),
            ["StudyLossDays"] = Between(0, 4),
            ["FunDays1"] = Between(0, 16),
            ["FunDays2"] = Between(0, 31),
            ["EXPAddKol"] = Between(0, int.MaxValue),
            ["proigral"] = Flag,
            ["PovarB"] = Flag,
            ["Jenidba"] = Flag,
            // the sound is on unless the player switched it off
            ["Zvuk"] = v => v == 0 ? 0 : 1,
            ["DostyagKolvo"] = Between(0, 30),
            // the wedding's three silent awards are claimed without ever being counted as new
            ["DostyagNew"] = Between(-3, 30),
            ["HouseActive"] = Between(0, 5),
            ["WearActive"] = Between(0, 7),
            ["ActiveGirl"] = Between(0, 8),
        };
        string[][] owned = [SaveKeys.Homes, SaveKeys.Vehicles, SaveKeys.Businesses, SaveKeys.Girls, SaveKeys.Outfits];
        foreach (var key in owned.SelectMany(k => k)) t[key] = Flag;
        return t;
    }

    private static Func<int, int> Between(int min, int max) => v => Math.Clamp(v, min, max);

    /// <summary>
    /// An achievement slot is 0 (not earned), 2 (reward waiting) or 3 (claimed). Anything else counts
    /// as not earned: the slot can still be earned in play, and no reward is paid that was never won.
    /// </summary>
    public static int SlotState(int v) => v is 2 or 3 ? v : 0;

    /// <summary>Brings a stored int into the range of its key.</summary>
    public static int Clamp(string key, int stored)
    {
        if (Ints.TryGetValue(key, out var rule)) return rule(stored);
        if (IsIndexed(key, "Dostyag")) return SlotState(stored);
        if (IsIndexed(key, "Acses")) return Flag(stored);
        return stored;
    }

    /// <summary>Reads an int key (its absent value when missing) and brings it into range.</summary>
    public static int ReadInt(IKeyValueStore store, string key, int absent = 0) => Clamp(key, store.GetInt(key, absent));

    /// <summary>Brings a stored float into the range of its key: a needs meter is never below empty
    /// (above 1 is a standing bonus and is kept); experience stays between empty and the level-up mark.</summary>
    public static float Clamp(string key, float stored) => key switch
    {
        "EAT" or "FUN" or "STUDY" => stored >= 0 ? stored : EmptyMeter,
        "EXP" => stored >= EmptyMeter ? Math.Min(stored, MaxExperience) : EmptyMeter,
        _ => stored,
    };

    /// <summary>Reads a float key (its absent value when missing) and brings it into range.</summary>
    public static float ReadFloat(IKeyValueStore store, string key, float absent) => Clamp(key, store.GetFloat(key, absent));

    // "Dostyag7", "Acses12": the prefix and a decimal index
    private static bool IsIndexed(string key, string prefix)
    {
        if (key.Length <= prefix.Length || !key.StartsWith(prefix, StringComparison.Ordinal)) return false;
        for (int i = prefix.Length; i < key.Length; i++)
            if (!char.IsAsciiDigit(key[i])) return false;
        return true;
    }
}
