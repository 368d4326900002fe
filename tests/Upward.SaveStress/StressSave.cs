/*
 * Fills a store with one number under every key, so a save that mixed two states would show up as
 * keys that disagree. The stress program reads the first int key to learn which state it found,
 * then calls Fill with the next number and saves the store itself.
 */
using Upward.Game.Platform;

namespace Upward.Game.Tests.SaveStress;

/// <summary>A full save like the game's, about 200 keys, every one holding the same state number.</summary>
public static class StressSave
{
    /// <summary>The float keys: the needs and experience meters.</summary>
    public static readonly string[] FloatKeys = ["EAT", "FUN", "STUDY", "EXP"];

    /// <summary>The int keys.</summary>
    public static readonly string[] IntKeys =
    [
        "Obuchenie1", "MoneyR", "MoneyD", "EatLossDays", "FunLossDays", "StudyLossDays", "FunDays1", "FunDays2",
        "EXPAddKol", "LVL", "proigral", "MoneyRp", "PovarB", "Jenidba",
        "Obshaga", "KvartPens", "Odnuska", "Dvuska", "Kotteg", "Penthouse", "HouseActive",
        "Proezdnoy", "Velik", "Moped", "Shaha", "Lanser", "Beha", "Mersedes", "LichSamolet",
        "SigiPostustno", "ChehliAli", "SecondSmot", "PablikSoc", "IntMagaz", "Metalolom", "MagazTizov", "BinOpc", "Kazino", "BitCoinFarm",
        "GirlBidloGopnica", "GirlProvincialka", "GirlModnica", "GirlVinisko", "GirlFitonyasha", "GirlPractikantka", "GirlMissPtu", "GirlDirTeh",
        "ActiveGirl", "WearActive", "DostyagKolvo", "DostyagNew",
        "D2int", "D5int", "D6int", "D7int", "D13int", "D14int", "D18int", "D21int", "D24int", "D27int", "D28int", "D29int",
        "TrudInt", "StudyInt", "TranjInt", "ZarabInt", "Zvuk", "result_gdpr",
        .. Enumerable.Range(1, 8).Select(i => $"Odejda{i}"),
        .. Enumerable.Range(0, 30).Select(i => $"Dostyag{i}"),
        .. Enumerable.Range(0, 89).Select(i => $"Acses{i}"),
    ];

    /// <summary>Writes state <paramref name="state"/> into every key.</summary>
    public static void Fill(IKeyValueStore store, int state)
    {
        // Fill only sets values and does not save, so the caller has to call Save before the state
        // counts as written.
        foreach (string key in IntKeys) store.SetInt(key, state);
        // The int becomes a float here, which is exact up to 16,777,216; state 16,777,217 would be
        // stored as 16,777,216 and no longer match the int keys.
        foreach (string key in FloatKeys) store.SetFloat(key, state);
    }
}
