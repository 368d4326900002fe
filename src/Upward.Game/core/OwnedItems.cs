namespace Upward.Game.Core;

// The things the player owns, by their places in GameScript's ownership arrays (and in the save's keys and
// the menus' cards, which follow the same order). Names in place of the indices: gs.Owns(VehicleId.Shaha).

/// <summary>The homes, by their place in <see cref="GameScript.HouseK"/>.</summary>
public enum HomeId { Obshaga, KvartPens, Odnuska, Dvuska, Kotteg, Penthouse }

/// <summary>The vehicles, by their place in <see cref="GameScript.CarK"/>.</summary>
public enum VehicleId { Proezdnoy, Velik, Moped, Shaha, Solyar, Beha, Mers, LichSamolet }

/// <summary>The outfits, by their place in <see cref="GameScript.WearK"/>: Odejda1 to Odejda8 in the save.</summary>
public enum OutfitId { Clean, Overalls, SecondHand, Suit, Tracksuit, Stylish, Expensive, Tailored }

/// <summary>The shop's items, by their place in <see cref="GameScript.Acses"/>.</summary>
public enum ShopItemId
{
    Phone, Solutions, Headphones, Cigarettes, Cookbook, Fakes, Guitar, Laptop, Thrasher, Skateboard, Vans,
    Watch, Wine, Choker, Philosopher, GymPass, Roses, Ring, Cognac, Cigars, Vr, Boat,
}

/// <summary>The girls, by their place in <see cref="GameScript.GirlK"/> (girl number minus one).</summary>
public enum GirlId { Gopnica, Provincialka, Modnica, Vinisko, Fitonyasha, Practikantka, MissPtu, DirTeh }

public sealed partial class GameScript
{
    public bool Owns(HomeId home) => HouseK[(int)home] == 1;
    public bool Owns(VehicleId vehicle) => CarK[(int)vehicle] == 1;
    public bool Owns(OutfitId outfit) => WearK[(int)outfit] == 1;
    public bool Owns(ShopItemId item) => Acses[(int)item] == 1;
    public bool HasWon(GirlId girl) => GirlK[(int)girl] == 1;
}
