/*
 * Builds the fixed set of study activity records that the rest of the game reads. Each starts from
 * one private factory holding the shared costs, and a with-expression then adds what is particular
 * to it, such as a needed item. Progression takes a row's button, title and picture from these
 * records, while TurnForecast reads their gains and requirements. Static initialisers run in
 * textual order, so the list of all activities must stay below the fields it collects.
 */
using Upward.Game.Core;
namespace Upward.Game.Activities;

/// <summary>The study menu. Study is paid from the balance alone and costs a little food and leisure.</summary>
public static class StudyCatalogue
{
    /// <summary>
    /// Kind does more than label the card: Progression.MenuOf picks the menu by it, and
    /// TurnForecast.Of uses it to choose which meter counts as full.
    /// </summary>
    private static Activity Study(string method, string title, int cost, float study, string sprite) => new()
    {
        Method = method, Title = title, Kind = ActivityKind.Study, Cost = cost,
        EdaK = -0.015f, StudyK = study, FunK = -0.015f, ExpK = 1, Sprite = sprite,
    };

    /// <summary>
    /// The lambda is asked at each check, so the card opens as soon as the pass is owned.
    /// </summary>
    public static readonly Activity ShoditNaParu = Study("ShoditNaParu", "Сходить на пару", 0, 0.075f, "study-lecture") with
    {
        Requires = new Requirement("Нужен проездной", gs => gs.Owns(VehicleId.Proezdnoy),
            "Ты на пары пешком ходить собрался? Сначала, купи себе проездной!", 98),
        Hook = static g => g.Obuchenie1Void26(),
    };

    public static readonly Activity SpisatDomasku = Study("SpisatDomasku", "Списать домашку", 0, 0.15f, "study-homework") with
    {
        Requires = new Requirement("Нужен решебник", gs => gs.Owns(ShopItemId.Solutions),
            "Дружище, а откуда ты списывать собрался? Сходи в магазин и купи решебник!", 95),
    };

    /// <summary>
    /// Gains rise by 0.075 from card to card (0.15, 0.225, 0.3), but unlock levels do not follow:
    /// this opens at level 3, the homework before it at 6.
    /// </summary>
    public static readonly Activity PolistatKonspekti = Study("PolistatKonspekti", "Полистать конспекты", 75, 0.225f, "study-notes") with
    {
        SoundBeforeTurn = true,
    };

    public static readonly Activity PochitatWiki = Study("PochitatWiki", "Почитать вики", 0, 0.3f, "study-wiki") with
    {
        Requires = new Requirement("Нужен ноутбук", gs => gs.Owns(ShopItemId.Laptop),
            "Братан, купи себе для этого ноутбук хотя бы!", 115),
    };

    /// <summary>
    /// With no Requires, TurnForecast.Of refuses this only for lack of money or a full meter.
    /// </summary>
    public static readonly Activity KupitRefirat = Study("KupitRefirat", "Купить реферат", 150, 0.375f, "study-essay");
    public static readonly Activity ShoditNaDop = Study("ShoditNaDop", "Сходить на допы", 300, 0.45f, "study-extra");
    public static readonly Activity PodarokPrepodu = Study("PodarokPrepodu", "Подарок преподу", 600, 0.525f, "study-present");
    public static readonly Activity NanyatRepera = Study("NanyatRepera", "Нанять репетитора", 1200, 0.6f, "study-tutor");

    // the one study activity that is fun too
    public static readonly Activity ZabuhSPrepodom = Study("ZabuhSPrepodom", "Забухать с преподом", 2500, 0.675f, "study-drinks") with
    {
        FunK = 0.2f,
    };

    /// <summary>The menu's activities, in the order of their cards.</summary>
    public static readonly IReadOnlyList<Activity> All =
    [
        ShoditNaParu, SpisatDomasku, PolistatKonspekti, PochitatWiki, KupitRefirat,
        ShoditNaDop, PodarokPrepodu, NanyatRepera, ZabuhSPrepodom,
    ];

    /// <summary>The three study achievements, by the number of study activities taken.</summary>
    public static readonly IReadOnlyList<CounterTier> Tiers = [new(100, 3), new(1000, 12), new(3000, 20)];
}
