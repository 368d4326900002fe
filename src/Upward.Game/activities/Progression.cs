using Upward.Game.Activities;
using Upward.Game.Platform;
using Upward.Game.Relationships;
using static Upward.Game.Content.UnlockMenu;

namespace Upward.Game.Content;

/// <summary>
/// What each of the 76 levels opens. Level 1 is what the guide walks through, plus a first meal;
/// then cheap things come first, and every item that something needs opens no later than it.
/// The level-up screen, the locked look and the lists that replay and undo the unlocks are all
/// generated from this one table.
/// </summary>
public static class Progression
{
    /// <summary>The table runs from the first level to the game's top level (<see cref="Core.DoScript.TopLevel"/>).</summary>
    public const int FirstLevel = 1, LastLevel = Core.DoScript.TopLevel;

    public static readonly IReadOnlyList<Unlock> All =
    [
        // what the guide walks through, and a first meal that costs money
        Home(1, 0),
        Outfit(1, 0),
        Row(1, JobCatalogue.RazdavatListovki),
        Vehicle(1, 0),
        ShopItem(1, 0) with { Method = "PokupkaTLKF" },
        Row(1, LeisureCatalogue.PolistatMemi),
        Row(1, FoodCatalogue.KlyanchitEdu),
        Row(1, FoodCatalogue.ZavaritDoshik),
        Row(1, StudyCatalogue.ShoditNaParu),

        // the first year: pocket money, the first girl and the first business
        Row(2, FoodCatalogue.ButerStea),
        Row(2, LeisureCatalogue.NakatitPivka),
        Row(3, StudyCatalogue.PolistatKonspekti),
        Row(3, LeisureCatalogue.Kinos),
        Outfit(4, 1),
        Row(4, JobCatalogue.Gruzchik),
        ShopItem(5, 4),
        Row(5, FoodCatalogue.SvaritPelmeni),
        ShopItem(6, 1),
        Row(6, StudyCatalogue.SpisatDomasku),
        Row(7, FoodCatalogue.ZakupitVavtomate),
        Row(7, StudyCatalogue.KupitRefirat),
        ShopItem(8, 3),
        GirlRow(8, 0),
        Business(9, 0),
        Row(9, LeisureCatalogue.Vpiska),
        ShopItem(10, 2),
        Row(10, LeisureCatalogue.MuzikaNaPare),
        Vehicle(11, 1),
        Row(11, JobCatalogue.Pochtalion),
        Row(12, StudyCatalogue.ShoditNaDop),
        Row(12, FoodCatalogue.PoestVMake),
        ShopItem(13, 5),
        GirlRow(13, 1),
        Row(14, LeisureCatalogue.ShoditVBar),
        ShopItem(14, 6),
        Row(15, JobCatalogue.IgraNagitare),
        Business(15, 1),
        Row(16, StudyCatalogue.PodarokPrepodu),
        Row(16, FoodCatalogue.ZakazatPiccu),
        Outfit(17, 2),
        ShopItem(17, 9),
        ShopItem(18, 10),
        ShopItem(18, 8),
        GirlRow(19, 2),
        Vehicle(19, 2),
        Row(20, LeisureCatalogue.PogonyatNaSkutere),
        Row(20, LeisureCatalogue.ShoditVClub),
        Business(21, 2),
        ShopItem(21, 11),
        Row(22, StudyCatalogue.NanyatRepera),
        Row(22, FoodCatalogue.PoestVkafe),
        ShopItem(23, 7),
        Row(23, StudyCatalogue.PochitatWiki),
        ShopItem(24, 12),
        ShopItem(24, 13),
        ShopItem(25, 14),
        Outfit(25, 3),

        // from the second year on, one thing a level: the first car, better jobs, homes
        GirlRow(26, 3),
        Row(27, LeisureCatalogue.ShoditNaConcert),
        Vehicle(28, 3),
        Row(29, FoodCatalogue.SgonyatZaShavoi),
        Row(30, JobCatalogue.Dostavshik),
        Row(31, LeisureCatalogue.BokomNaShahe),
        Business(32, 3),
        Row(33, StudyCatalogue.ZabuhSPrepodom),
        ShopItem(34, 20),
        Row(35, LeisureCatalogue.ZalipnutVR),
        Outfit(36, 4),
        ShopItem(37, 15),
        Home(38, 1),
        Vehicle(39, 4),
        Row(40, JobCatalogue.Taksist),
        GirlRow(41, 4),
        Business(42, 4),
        Outfit(43, 5),
        Row(44, FoodCatalogue.ShoditVRestoran),
        Row(45, JobCatalogue.Barmen),
        Home(46, 2),
        Business(47, 5),
        Home(48, 3),
        Vehicle(49, 5),
        ShopItem(50, 16),
        GirlRow(51, 5),
        Row(52, JobCatalogue.Adnimistrator),
        ShopItem(53, 21),
        Row(54, LeisureCatalogue.sBateiNaRibalku),
        Outfit(55, 6),
        ShopItem(56, 17),
        GirlRow(57, 6),
        Business(58, 6),
        Row(59, JobCatalogue.DJvClube),
        Outfit(60, 7),
        Business(61, 7),
        Vehicle(62, 6),
        Row(63, LeisureCatalogue.UchDragRasing),
        ShopItem(64, 18),
        ShopItem(65, 19),
        GirlRow(66, 7),
        Row(67, JobCatalogue.BirjBroker),
        Home(68, 4),
        Subscription(69, 1, LeisureCatalogue.UstroitTusovku),
        Business(70, 8),
        new(71, "PovarBut", Eda, "Нанять личного повара", "food-cook") { Method = "LichniyPovar" },
        Home(72, 5),
        Business(73, 9),
        Vehicle(74, 7),
        Subscription(75, 2, LeisureCatalogue.SletatNaVihi),
        // the graduation's last word is to marry: the wedding is the last thing the college opens
        new(76, "JenidbaButtonCopy", Love, "Жениться на дочке директора", "marriage") { Method = "JenitsaNaDoch" },
    ];

    // a row is made from the catalogue's own record: its title and picture are written there once
    private static Unlock Row(int level, Activity a) => new(level, a.Method, MenuOf(a.Kind), a.Title, a.Sprite);

    private static UnlockMenu MenuOf(ActivityKind kind) => kind switch
    {
        ActivityKind.Food => Eda,
        ActivityKind.Leisure => Fun,
        ActivityKind.Study => Study,
        _ => Rabota,
    };

    private static Unlock Subscription(int level, int n, Activity a)
        => new(level, "Fun" + Number(n) + "B", Fun, a.Title, a.Sprite) { Method = a.Method };

    private static Unlock Home(int level, int i) => Bought(level, "HouseB" + Number(i), House, HomeCatalogue.All[i]);

    private static Unlock Vehicle(int level, int i) => Bought(level, "CarB" + Number(i), Car, VehicleCatalogue.All[i]);

    private static Unlock Outfit(int level, int i) => Bought(level, "WearB" + Number(i), Odejda, OutfitCatalogue.All[i]);

    // every shop button runs the same purchase (the phone, bought in the guide, its own): the button's name is its action
    private static Unlock ShopItem(int level, int i)
        => new(level, "AcsesButton" + Number(i), Accses, ShopCatalogue.All[i].Title, ShopCatalogue.All[i].Sprite);

    private static Unlock Bought(int level, string button, UnlockMenu menu, Purchase p)
        => new(level, button, menu, p.Title, p.Sprite) { Method = p.Method };

    private static Unlock Business(int level, int i)
    {
        var b = BusinessCatalogue.All[i];
        return new(level, b.Button, Biznes, b.Title, b.Sprite) { Method = b.Method };
    }

    private static Unlock GirlRow(int level, int i)
    {
        var g = GirlCatalogue.All[i];
        return new(level, "GirlB" + Number(i), Love, g.Title, g.Sprite) { Method = g.Action };
    }

    private static string Number(int i) => i.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>What a level opens, in the table's order.</summary>
    public static IEnumerable<Unlock> At(int level) => All.Where(u => u.Level == level);

    /// <summary>The level that opens a button, or null for a button the table does not gate.</summary>
    public static int? LevelOf(string button) => All.FirstOrDefault(u => u.Button == button)?.Level;

    /// <summary>The most that any level-up presents at once (level 1 has no level-up screen).</summary>
    public static int MostAtOneLevelUp => All.Where(u => u.Level > FirstLevel).GroupBy(u => u.Level).Max(g => g.Count());

    public static string MenuTitle(UnlockMenu menu) => menu switch
    {
        Eda => "ЕДА",
        Fun => "РАЗВЛЕЧЕНИЯ",
        Study => "УЧЕБА",
        Rabota => "РАБОТА",
        Biznes => "БИЗНЕС",
        Odejda => "ОДЕЖДА",
        Accses => "МАГАЗИН",
        Love => "ОТНОШЕНИЯ",
        Car => "ТРАНСПОРТ",
        _ => "ЖИЛЬЕ",
    };

    /// <summary>The accent of the menu's button on the main screen, which colours the availability line.</summary>
    public static Rgba MenuColor(UnlockMenu menu) => menu switch
    {
        Eda => Palette.Food,
        Fun => Palette.Leisure,
        Study => Palette.Study,
        Rabota => Palette.Money,
        Biznes => Palette.Experience,
        Odejda => Palette.Accent,
        Accses => Palette.Study,
        Love => Palette.Red,
        Car => Palette.InkSoft,
        _ => Palette.Leisure,
    };
}
