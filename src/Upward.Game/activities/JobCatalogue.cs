/*
 * Defines the jobs as shared static activities, which DoScript's job methods hand to RunActivity.
 * Job supplies the common shape, and a with expression adds the item a job needs or a hook.
 * RabotaClick passes Tiers to CountTiered to count finished jobs towards the achievements. All has
 * to follow the jobs it lists, because static fields initialise from top to bottom.
 */
using Upward.Game.Core;
namespace Upward.Game.Activities;

/// <summary>The work menu. A job pays and drains every meter alike; it is never refused for money or full meters.</summary>
public static class JobCatalogue
{
    /// <summary>
    /// Drain is passed as a positive number and negated here for food, study and leisure: 0.075
    /// becomes -0.075 on each. A negative argument would fill the meters instead.
    /// </summary>
    private static Activity Job(string method, string title, int pay, float drain, float exp, string sprite) => new()
    {
        Method = method, Title = title, Kind = ActivityKind.Job, Pay = pay,
        EdaK = -drain, StudyK = -drain, FunK = -drain, ExpK = exp, Sprite = sprite,
    };

    /// <summary>
    /// The first job has no requirement, so a player who owns nothing can still earn. Down the list
    /// each job adds 0.025 to the drain and 0.1 to the experience.
    /// </summary>
    public static readonly Activity RazdavatListovki = Job("RazdavatListovki", "Раздавать листовки", 25, 0.05f, 1.0f, "job-leaflets") with
    {
        Hook = static g => g.Obuchenie1Void10(),
    };

    /// <summary>
    /// Overalls are checked by themselves; owning a dearer outfit does not stand in for them.
    /// </summary>
    public static readonly Activity Gruzchik = Job("Gruzchik", "Грузчик", 50, 0.075f, 1.1f, "job-loader") with
    {
        Requires = new Requirement("Нужен комбинезон", gs => gs.Owns(OutfitId.Overalls),
            "Ну ты чего, работяга, замараешься же, купи себе для работы нормальный комбез!", 98),
    };

    /// <summary>
    /// Only the bicycle counts here, so a player who skipped it for a moped or a car is still
    /// refused.
    /// </summary>
    public static readonly Activity Pochtalion = Job("Pochtalion", "Почтальон", 100, 0.1f, 1.2f, "job-postman") with
    {
        Requires = new Requirement("Нужен велосипед", gs => gs.Owns(VehicleId.Velik),
            "Братан, такому перспективному парню, как ты, некогда разносить письма пешком! Купи велик и крути педали к успеху!", 98),
    };

    /// <summary>
    /// The guitar is a shop item, looked up by ShopItemId rather than among the outfits or
    /// vehicles.
    /// </summary>
    public static readonly Activity IgraNagitare = Job("IgraNagitare", "Играть на гитаре", 200, 0.125f, 1.3f, "job-guitar") with
    {
        Requires = new Requirement("Нужна гитара", gs => gs.Owns(ShopItemId.Guitar),
            "Братан, отличная идея, но у тебя нет гитары! Дуй в магаз!", 107),
    };

    // any car will do for deliveries, the private plane is not one
    public static readonly Activity Dostavshik = Job("Dostavshik", "Доставщик", 500, 0.15f, 1.4f, "job-delivery") with
    {
        Requires = new Requirement("Нужна машина", gs => gs.Owns(VehicleId.Shaha) || gs.Owns(VehicleId.Solyar) || gs.Owns(VehicleId.Beha) || gs.Owns(VehicleId.Mers),
            "Для работы у них, тебе нужна своя машина, купи себе хотя бы жигуль!", 97),
    };

    // the taxi firm turns the old domestic car away
    public static readonly Activity Taksist = Job("Taksist", "Таксист", 1000, 0.175f, 1.5f, "job-taxi") with
    {
        Requires = new Requirement("Нужна машина получше", gs => gs.Owns(VehicleId.Solyar) || gs.Owns(VehicleId.Beha) || gs.Owns(VehicleId.Mers),
            "Для работы именно в этой компании нужна тачка по-лучше!", 103),
    };

    /// <summary>
    /// From this job on nothing has to be owned; the price of the higher pay is the heavier drain.
    /// </summary>
    public static readonly Activity Barmen = Job("Barmen", "Бармен", 2000, 0.2f, 1.6f, "job-bartender");
    public static readonly Activity Adnimistrator = Job("Adnimistrator", "Администратор", 4000, 0.225f, 1.7f, "job-admin");
    public static readonly Activity DJvClube = Job("DJvClube", "Диджей в клубе", 8000, 0.25f, 1.8f, "job-dj");
    /// <summary>
    /// Takes 0.275 from each of the three meters, over five times the 0.05 of handing out leaflets,
    /// for 600 times the pay.
    /// </summary>
    public static readonly Activity BirjBroker = Job("BirjBroker", "Биржевой брокер", 15_000, 0.275f, 1.9f, "job-broker");

    /// <summary>The menu's jobs, in the order of their cards.</summary>
    public static readonly IReadOnlyList<Activity> All =
    [
        RazdavatListovki, Gruzchik, Pochtalion, IgraNagitare, Dostavshik,
        Taksist, Barmen, Adnimistrator, DJvClube, BirjBroker,
    ];

    /// <summary>The three worker achievements, by the number of jobs done.</summary>
    public static readonly IReadOnlyList<CounterTier> Tiers = [new(100, 2), new(1000, 11), new(5000, 19)];
}
