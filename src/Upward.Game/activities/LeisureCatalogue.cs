using Upward.Game.Core;
namespace Upward.Game.Activities;

/// <summary>The leisure menu. Every leisure activity costs a little food and study.</summary>
public static class LeisureCatalogue
{
    private static Activity Fun(string method, string title, int cost, float fun, string sprite) => new()
    {
        Method = method, Title = title, Kind = ActivityKind.Leisure, Cost = cost,
        EdaK = -0.015f, StudyK = -0.015f, FunK = fun, ExpK = 1, Sprite = sprite,
    };

    private static Requirement Shop(int item, string needs, string refusal, float size)
        => new(needs, gs => gs.Acses[item] == 1, refusal, size);

    private static Requirement Vehicle(int car, string needs, string refusal, float size)
        => new(needs, gs => gs.CarK[car] == 1, refusal, size);

    // without a phone there are no memes: that is said even when the player has had fun enough
    public static readonly Activity PolistatMemi = Fun("PolistatMemi", "Полистать мемы", 0, 0.075f, "leisure-memes") with
    {
        NeedsBeforeFullMeter = true,
        Requires = Shop(0, "Нужен телефон", "Как ты без телефона их собрался смотреть? Дуй в магаз!", 104),
        Hook = static g => g.Obuchenie1Void20(),
    };

    public static readonly Activity MuzikaNaPare = Fun("MuzikaNaPare", "Музыка на паре", 0, 0.15f, "leisure-music") with
    {
        Requires = Shop(2, "Нужны наушники", "Лол, ты прям так её собрался слушать? Купи себе наушники!", 106),
    };

    public static readonly Activity NakatitPivka = Fun("NakatitPivka", "Накатить пивка", 25, 0.15f, "leisure-beer") with
    {
        Counter = new ActivityCounter("D5int", 100, 5) { RewritesProgress = true },
    };

    public static readonly Activity PogonyatNaSkutere = Fun("PogonyatNaSkutere", "Погонять на скутере", 0, 0.225f, "leisure-scooter") with
    {
        Requires = Vehicle(2, "Нужен скутер", "Братан, чтобы гонять на скутере - тебе нужен скутер!", 108),
        Counter = new ActivityCounter("D6int", 100, 6) { RewritesProgress = true },
    };

    public static readonly Activity Kinos = Fun("Kinos", "Сходить в кино", 100, 0.225f, "leisure-cinema");

    public static readonly Activity BokomNaShahe = Fun("BokomNaShahe", "Боком на шахе", 0, 0.3f, "leisure-drift") with
    {
        Requires = Vehicle(3, "Нужна шаха",
            "Братан, у тебя же нет шахи, а свою я тебе не дам: ты её боком об столб разобьёшь!", 92),
        Counter = new ActivityCounter("D14int", 200, 14),
    };

    public static readonly Activity Vpiska = Fun("Vpiska", "Сходить на вписку", 300, 0.3f, "leisure-houseparty") with
    {
        Counter = new ActivityCounter("D7int", 100, 7),
    };

    public static readonly Activity ShoditVBar = Fun("ShoditVBar", "Сходить в бар", 500, 0.375f, "leisure-bar") with
    {
        Counter = new ActivityCounter("D13int", 200, 13),
    };

    public static readonly Activity ZalipnutVR = Fun("ZalipnutVR", "Залипнуть в VR", 0, 0.375f, "leisure-vr") with
    {
        Requires = Shop(20, "Нужны VR-очки",
            "Братан, зажмуриться и представить виртуальную реальность — это не VR, это просто сон на паре! Дуй в магаз за очками!", 81),
    };

    public static readonly Activity ShoditVClub = Fun("ShoditVClub", "Сходить в клуб", 1000, 0.425f, "leisure-club") with
    {
        Counter = new ActivityCounter("D21int", 300, 21),
    };

    public static readonly Activity sBateiNaRibalku = Fun("sBateiNaRibalku", "С батей на рыбалку", 0, 0.425f, "leisure-fishing") with
    {
        Requires = Shop(21, "Нужен катер", "Братан, покажи бате, что ты уже хоть чего-то добился! Купи себе рыболовный катер!", 94),
    };

    public static readonly Activity ShoditNaConcert = Fun("ShoditNaConcert", "Сходить на концерт", 2000, 0.5f, "leisure-concert");

    public static readonly Activity UchDragRasing = Fun("UchDragRasing", "Драг-рейсинг", 0, 0.5f, "leisure-dragrace") with
    {
        // only the luxury car is fast enough; the private plane does not race
        Requires = Vehicle(6, "Нужен мерс",
            "Братан, даже любительский драг-рейсинг не выиграть без быстрой тачки! Так тебя обгонит любая бабка на старом самокате!", 98),
        Counter = new ActivityCounter("D24int", 300, 24),
    };

    /// <summary>The menu's one-turn activities, in the order of their cards.</summary>
    public static readonly IReadOnlyList<Activity> All =
    [
        PolistatMemi, MuzikaNaPare, NakatitPivka, PogonyatNaSkutere, Kinos, BokomNaShahe, Vpiska,
        ShoditVBar, ZalipnutVR, ShoditVClub, sBateiNaRibalku, ShoditNaConcert, UchDragRasing,
    ];

    /// <summary>What a running party or trip adds to the leisure meter on every turn.</summary>
    public const float SubscriptionBonus = 10;

    /// <summary>Turns of party left after its own turn starts it: 17 turns of bonus in all.</summary>
    public const int PartyDays = 16;

    /// <summary>Turns of trip left after its own turn: 32 turns of bonus in all.</summary>
    public const int TripDays = 31;

    /// <summary>The party at the cottage; written out in DoScript.UstroitTusovku, its card reads these figures.</summary>
    public static readonly Activity UstroitTusovku = Fun("UstroitTusovku", "Устроить тусовку", 30_000, 1, "leisure-party") with
    {
        ExpK = 5,
        // the penthouse is no place for it
        Requires = new Requirement("Нужен коттедж", gs => gs.Owns(HomeId.Kotteg),
            "Братан, это отличная идея, но для этого тебе нужно купить коттедж!", 98),
    };

    /// <summary>The weekend away in the private plane; written out in DoScript.SletatNaVihi.</summary>
    public static readonly Activity SletatNaVihi = Fun("SletatNaVihi", "Слетать на выходные", 75_000, 1, "leisure-trip") with
    {
        ExpK = 10,
        Requires = new Requirement("Нужен самолёт", gs => gs.Owns(VehicleId.LichSamolet),
            "Ты полетишь обычным рейсом? Посмотри кем ты стал! Тебе уже пора купить свой самолёт!", 98),
    };

    public const string PartyEffect = "Отдых всегда полный 17 ходов";
    public const string TripEffect = "Отдых всегда полный 32 хода";
}
