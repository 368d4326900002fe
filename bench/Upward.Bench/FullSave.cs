/*
 * Sorts key names by the type of the value stored under them, floats apart from ints, so the array
 * a key comes from decides between SetFloat and SetInt; only names are held here, no values.
 */
namespace Upward.Bench;

/// <summary>The keys of a late game's save.</summary>
internal static class FullSave
{
    public static readonly string[] FloatKeys = ["EAT", "FUN", "STUDY", "EXP"];

    /// <summary>
    /// The two ranges expand in place when the class is initialised. The second argument of Range
    /// is a count, not a last index: 22 gives Acses0 to Acses21, and 30 gives Dostyag0 to
    /// Dostyag29.
    /// </summary>
    public static readonly string[] IntKeys =
    [
        "Obuchenie1", "MoneyR", "MoneyD", "EatLossDays", "FunLossDays", "StudyLossDays", "FunDays1", "FunDays2",
        "EXPAddKol", "LVL", "proigral", "MoneyRp", "PovarB", "Jenidba",
        "Obshaga", "KvartPens", "Odnuska", "Dvuska", "Kotteg", "Penthouse", "HouseActive",
        "Proezdnoy", "Velik", "Moped", "Shaha", "Lanser", "Beha", "Mersedes", "LichSamolet",
        "SigiPostustno", "ChehliAli", "SecondSmot", "PablikSoc", "IntMagaz", "Metalolom", "MagazTizov", "BinOpc", "Kazino", "BitCoinFarm",
        "GirlBidloGopnica", "GirlProvincialka", "GirlModnica", "GirlVinisko", "GirlFitonyasha", "GirlPractikantka", "GirlMissPtu", "GirlDirTeh",
        "ActiveGirl", "Odejda1", "Odejda2", "Odejda3", "Odejda4", "Odejda5", "Odejda6", "Odejda7", "Odejda8", "WearActive",
        .. Enumerable.Range(0, 22).Select(i => "Acses" + i),
        .. Enumerable.Range(0, 30).Select(i => "Dostyag" + i),
        "DostyagKolvo", "DostyagNew", "D2int", "D5int", "D6int", "D7int", "D13int", "D14int", "D21int", "D24int", "D27int", "D28int",
        "D18int", "D29int", "TranjInt", "ZarabInt", "TrudInt", "StudyInt", "Zvuk", "result_gdpr",
    ];
}
