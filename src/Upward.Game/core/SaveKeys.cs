namespace Upward.Game.Core;

/// <summary>The keys the owned items are saved under, in the order of their arrays.</summary>
public static class SaveKeys
{
    /// <summary><see cref="GameScript.HouseK"/>, homes 0 to 5.</summary>
    public static readonly string[] Homes = ["Obshaga", "KvartPens", "Odnuska", "Dvuska", "Kotteg", "Penthouse"];

    /// <summary><see cref="GameScript.CarK"/>: element 4 is kept as "Lanser" and 6 as "Mersedes".</summary>
    public static readonly string[] Vehicles = ["Proezdnoy", "Velik", "Moped", "Shaha", "Lanser", "Beha", "Mersedes", "LichSamolet"];

    /// <summary><see cref="GameScript.BizB"/>, businesses 0 to 9.</summary>
    public static readonly string[] Businesses =
        ["SigiPostustno", "ChehliAli", "SecondSmot", "PablikSoc", "IntMagaz", "Metalolom", "MagazTizov", "BinOpc", "Kazino", "BitCoinFarm"];

    /// <summary><see cref="GameScript.GirlK"/>, girls 1 to 8.</summary>
    public static readonly string[] Girls =
        ["GirlBidloGopnica", "GirlProvincialka", "GirlModnica", "GirlVinisko", "GirlFitonyasha", "GirlPractikantka", "GirlMissPtu", "GirlDirTeh"];

    /// <summary><see cref="GameScript.WearK"/>: outfits 1 to 8 are "Odejda1" to "Odejda8".</summary>
    public static readonly string[] Outfits = ["Odejda1", "Odejda2", "Odejda3", "Odejda4", "Odejda5", "Odejda6", "Odejda7", "Odejda8"];

    /// <summary>A shop item's key: the prefix and its index with no leading zeros.</summary>
    public static string Accessory(int i) => i >= 0 && i < Accessories.Length ? Accessories[i] : "Acses" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);

    // a purchase writes its key: spelt once, not once a purchase
    private static readonly string[] Accessories = [.. Enumerable.Range(0, 64).Select(i => "Acses" + i.ToString(System.Globalization.CultureInfo.InvariantCulture))];
}
