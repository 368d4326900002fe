/*
 * Builds the food menu as shared static activities that DoScript's food methods pass to
 * RunActivity one by one. Food fills in the common shape, and a with expression then adds a
 * counter, hook or requirement where a dish has one. Static fields initialise in textual order, so
 * All must stay below the activities it lists, or it would collect unset values.
 */
using Upward.Game.Core;
namespace Upward.Game.Activities;

/// <summary>The food menu. Every food activity costs a little study and leisure.</summary>
public static class FoodCatalogue
{
    /// <summary>
    /// Cost is given as a positive price, while the study and leisure losses are the same fixed
    /// 0.015 for cheap and dear dishes alike. Only price and food gain set the dishes apart.
    /// </summary>
    private static Activity Food(string method, string title, int cost, float eda, string sprite) => new()
    {
        Method = method, Title = title, Kind = ActivityKind.Food, Cost = cost,
        EdaK = eda, StudyK = -0.015f, FunK = -0.015f, ExpK = 1, Sprite = sprite,
    };

    /// <summary>
    /// The hook is static and receives the game as its argument, so this shared activity holds no
    /// game state.
    /// </summary>
    public static readonly Activity KlyanchitEdu = Food("KlyanchitEdu", "Клянчить еду в общаге", 0, 0.075f, "food-beg") with
    {
        Counter = new ActivityCounter("D2int", 100, 1),
        Hook = static g => g.Obuchenie1Void23(),
    };

    public static readonly Activity ZavaritDoshik = Food("ZavaritDoshik", "Заварить дошик", 25, 0.15f, "food-noodles");
    public static readonly Activity ButerStea = Food("ButerStea", "Бутер с чаем", 50, 0.225f, "food-sandwich");

    /// <summary>
    /// Ownership is tested each time the requirement is checked, so buying the cookbook takes
    /// effect without rebuilding the menu.
    /// </summary>
    public static readonly Activity SvaritPelmeni = Food("SvaritPelmeni", "Сварить пельмени", 100, 0.3f, "food-dumplings") with
    {
        Requires = new Requirement("Нужна поваренная книга", gs => gs.Owns(ShopItemId.Cookbook),
            "С чего ты взял, что умеешь их варить, маменькин сынок? Купи поваренную книгу!", 98),
    };

    public static readonly Activity ZakupitVavtomate = Food("ZakupitVavtomate", "Закупиться в автомате", 200, 0.375f, "food-vending");

    /// <summary>
    /// Any one of the four cars is enough; the pass, bicycle and moped do not count.
    /// JobCatalogue.Dostavshik repeats this list, so a new car must be added in both places.
    /// </summary>
    public static readonly Activity SgonyatZaShavoi = Food("SgonyatZaShavoi", "Сгонять за шавой", 300, 0.45f, "food-shawarma") with
    {
        // the private plane is not a car
        Requires = new Requirement("Нужна машина", gs => gs.Owns(VehicleId.Shaha) || gs.Owns(VehicleId.Solyar) || gs.Owns(VehicleId.Beha) || gs.Owns(VehicleId.Mers),
            "Мы не успеем вернуться во время! Нам нужна машина!", 115),
    };

    public static readonly Activity PoestVMake = Food("PoestVMake", "Поесть в бургерной", 500, 0.525f, "food-burger");
    public static readonly Activity ZakazatPiccu = Food("ZakazatPiccu", "Заказать пиццу", 800, 0.6f, "food-pizza");
    public static readonly Activity PoestVkafe = Food("PoestVkafe", "Поесть в кафе", 1500, 0.675f, "food-cafe");

    /// <summary>
    /// Any one of three outfits will do, but overalls alone do not. The gain steps up by 0.125
    /// here, against 0.075 between the earlier dishes.
    /// </summary>
    public static readonly Activity ShoditVRestoran = Food("ShoditVRestoran", "Сходить в ресторан", 3000, 0.8f, "food-restaurant") with
    {
        Requires = new Requirement("Нужна приличная одежда", gs => gs.Owns(OutfitId.Stylish) || gs.Owns(OutfitId.Expensive) || gs.Owns(OutfitId.Tailored),
            "Тебя не пустят туда в таком прикидоне, купи одежду по-приличнее!", 104),
    };

    /// <summary>The menu's activities in the common form, in the order of their cards.</summary>
    public static readonly IReadOnlyList<Activity> All =
    [
        KlyanchitEdu, ZavaritDoshik, ButerStea, SvaritPelmeni, ZakupitVavtomate,
        SgonyatZaShavoi, PoestVMake, ZakazatPiccu, PoestVkafe, ShoditVRestoran,
    ];

    /// <summary>The personal cook: written out by hand, its card shows these figures.</summary>
    public const string PovarTitle = "Нанять личного повара";
    /// <summary>
    /// LichniyPovar requires both the balance and the passive income to reach this figure, but
    /// subtracts it only from the income. An income of exactly 8,000 passes and drops to 0.
    /// </summary>
    public const int PovarUpkeep = 8000;
}
