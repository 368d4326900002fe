/*
 * Holds the fixed data behind the relationships menu and turns typed item names into ownership
 * tests. Wants and WantsAny convert enum members into a GirlRequirement, a kind plus array
 * indices, while the static list is being built. DoScript then reads the list in two ways: by
 * position when a girl's button opens her card, and through ByAction when the date button is
 * pressed, where a name that belongs to no girl gives null and ends the attempt. Nothing here
 * changes during play; ownership is read from GameScript each time a requirement is tested.
 */
using Upward.Game.Core;

namespace Upward.Game.Relationships;

/// <summary>
/// The eight girls of the relationships menu. What each asks for is tested in the order listed, and
/// only the first thing missing is told; outfits, shop items, vehicles and homes by their names (<see cref="OutfitId"/> …).
/// </summary>
public static class GirlCatalogue
{
    /// <summary>
    /// Wraps the item in a one-element array, so a single want and an "any of these" want share one
    /// path and one test. The enum member's numeric value becomes the index into the ownership
    /// array, so those values must stay equal to the array positions: Wants(ShopItemId.Cigarettes,
    /// …) is met when gs.Acses at that member's value is 1. The cast through object in WantsAny
    /// unboxes to int, which works only for enums whose underlying type is int; another underlying
    /// type compiles but throws when the list is built.
    /// </summary>
    private static GirlRequirement Wants<T>(T item, string message, float size) where T : struct, Enum => WantsAny([item], message, size);

    /// <summary>Owning any one of the items is enough; the kind of thing follows from the items' type.</summary>
    private static GirlRequirement WantsAny<T>(T[] items, string message, float size) where T : struct, Enum
        => new(KindOf<T>(), [.. items.Select(i => (int)(object)i)], message, size);

    /// <summary>
    /// The struct and Enum constraints on the callers still admit any enum, so an unlisted one is
    /// caught here at run time. As the call comes from the initializer of All, the exception
    /// surfaces as a TypeInitializationException on first use of the catalogue. A new kind needs an
    /// arm here, a member in Owned, and arms in GirlRequirement's Array and ButtonOf, whose default
    /// arms would otherwise treat it as a home.
    /// </summary>
    private static Owned KindOf<T>() => typeof(T) == typeof(OutfitId) ? Owned.Outfit
        : typeof(T) == typeof(ShopItemId) ? Owned.ShopItem
        : typeof(T) == typeof(VehicleId) ? Owned.Vehicle
        : typeof(T) == typeof(HomeId) ? Owned.Home
        : throw new ArgumentException($"{typeof(T).Name} is not a kind of thing a girl can want");

    /// <summary>
    /// Position matters: GirlButton(n) takes All[n - 1] and then uses that girl's Index for GirlK
    /// and the picture, so Number must be the position plus one. Within Wants, separate entries
    /// must all be met, while the items of one WantsAny are alternatives. For girl 5, owning only
    /// VehicleId.Beha passes the first entry, and the advisor then asks for the tracksuit.
    /// Requirements is display text alone; changing it does not change what is tested.
    /// </summary>
    public static readonly IReadOnlyList<Girl> All =
    [
        new()
        {
            // Action does three jobs: GirlButton stores it in BizButName, ByAction finds the girl
            // by it, and winning her saves 1 under it. It must therefore be unique, and renaming
            // it detaches progress already saved under the old key. Number 1 gives index 0 in the
            // lists but is stored as 1 in ActiveGirl, where 0 means no girlfriend.
            Number = 1, Action = "GirlBidloGopnica", Title = "Быдло - гопница", DescriptionSize = 46,
            Description = "Звёзд с неба не хватает и красотой не блещет, зато от гопников на районе прикроет. "
                + "Телефон у неё отжатый, и камеры в нём нет.",
            Requirements = "Требования: почти никаких. Просто иногда своди её в подъезд или на фудкорт в ТЦ.",
            Wants =
            [
                Wants(ShopItemId.Cigarettes, "Братан, начинать нужно с подарков, но для неё и блок сигарет сойдёт, дуй в магаз!", 89),
            ],
        },
        new()
        {
            Number = 2, Action = "GirlProvincialka", Title = "Однокурсница - провинциалка", DescriptionSize = 46,
            Description = "Приехала учиться из глубинки. По магазинам ходит в самом лучшем, что есть в шкафу.",
            Requirements = "Требования: она будет в восторге от пакетов из бутиков, даже если всё куплено на рынке.",
            Wants =
            [
                Wants(ShopItemId.Fakes, "Братан, на местный рынок завезли палёные шмотки известных брендов, купи ей, она по-любому не заметит разницы!", 80),
            ],
        },
        new()
        {
            Number = 3, Action = "GirlModnica", Title = "Посредственная модница", DescriptionSize = 46,
            Description = "Ловит каждый молодёжный тренд и уверена, что такая она одна на всю колбуду.",
            Requirements = "Требования: подари ей скейт, «трешер» и «вансы».",
            Wants =
            [
                Wants(OutfitId.SecondHand, "Братан, она любит шмотки из секонда, приоденься!", 110),
                Wants(ShopItemId.Skateboard, "А где подарочный скейт? Дуй в магаз!", 115),
                Wants(ShopItemId.Vans, "А где подарочные вансы? Дуй в магаз!", 115),
                Wants(ShopItemId.Thrasher, "А где подарочный трешер? Дуй в магаз!", 118),
            ],
        },
        new()
        {
            Number = 4, Action = "GirlVinisko", Title = "Винишко тян", DescriptionSize = 46,
            Description = "Строит из себя интеллектуалку, пьёт вино литрами и мечтает о Питере. "
                + "Любимых писателей путает, но цитирует с чувством.",
            Requirements = "Требования: напои её коробочным вином на вписке, пообещай поездку в Питер и выучи пару фраз философов.",
            Wants =
            [
                Wants(OutfitId.Suit, "Она же псевдоинтелектуалка, прикупи себе пиджак и брюки, будешь казаться по-умнее... Наверное!", 80),
                Wants(ShopItemId.Wine, "Братан, купи ей вина, коробочное сойдёт!", 119),
                Wants(ShopItemId.Choker, "Братан, такие девчонки тащатся от чокеров. Узнай, что это вообще такое, купи и подари ей!", 98),
                Wants(ShopItemId.Philosopher, "Скажи ей что-нибудь умное! Не можешь? Тогда купи книгу философа, прочитай и подари ей!", 110),
            ],
        },
        new()
        {
            // her card leaves the description at the size it last had
            Number = 5, Action = "GirlFitonyasha", Title = "Фитоняшка третьекурсница",
            Description = "Третьекурсница, ЗОЖ и спортзал. Ни дня без нового фото в ленте.",
            Requirements = "Требования: постоянно восхищайся её фигурой и подари ей годовой абонемент в зал.",
            Wants =
            [
                WantsAny([VehicleId.Solyar, VehicleId.Beha, VehicleId.Mers, VehicleId.LichSamolet], "Братан, она круче твоих бывших, тут и тачка посолиднее нужна!", 100),
                Wants(OutfitId.Tracksuit, "Братан, ты штангу-то хоть поднимешь? Купи нормальный пацанский костюм, и она примет тебя за спортсмена!", 80),
                Wants(ShopItemId.GymPass, "Подари ей годовой абонемент в фитнесс зал и она твоя!", 108),
            ],
        },
        new()
        {
            Number = 6, Action = "GirlPractikantka", Title = "Практикантка по английскому", DescriptionSize = 46,
            Description = "Студентка педа, проходит в колбуде практику учителем английского. Все пацаны будут тебе завидовать.",
            Requirements = "Требования: её друзья взрослые и успешные. Рядом с тобой они должны выглядеть неудачниками.",
            Wants =
            [
                WantsAny([OutfitId.Stylish, OutfitId.Expensive, OutfitId.Tailored], "Здесь твоя одежда уже не подойдет, тебе нужен стильный прикид!", 98),
                WantsAny([VehicleId.Beha, VehicleId.Mers, VehicleId.LichSamolet], "Братан, её друзья успешные люди, чтобы стать круче них, тебе нужна бэха!", 96),
                Wants(ShopItemId.Roses, "Сделай всё по красоте, подари ей букет из 351 розы!", 110),
            ],
        },
        new()
        {
            Number = 7, Action = "GirlMissPtu", Title = "Мисс колбуда 2019", DescriptionSize = 45,
            Description = "Четверокурсница и самая красивая девушка колбуды. После конкурса ей нужен только богатый и успешный парень.",
            Requirements = "Требования: поклонников у неё хватает. Ты должен быть лучшим парнем колбуды.",
            Wants =
            [
                WantsAny([HomeId.Dvuska, HomeId.Kotteg, HomeId.Penthouse], "Для лучшего парня в колбуде, у тебя очень скромное жилье!", 101),
                WantsAny([OutfitId.Expensive, OutfitId.Tailored], "Подчеркни свой статус одеждой подороже!", 101),
                Wants(ShopItemId.Ring, "Лучшей девушке колбуды - лучшие подарки, подари ей кольцо с бриллиантом!", 92),
            ],
        },
        new()
        {
            Number = 8, Action = "GirlDirTeh", Title = "Дочка директора", DescriptionSize = 46,
            Description = "Не похожа ни на одну из них: достойная, красивая, умная, добрая и искренняя.",
            Requirements = "Требования: ей не нужны ни твои деньги, ни подарки. А вот её бате нужны. Сначала покори его сердце.",
            Wants =
            [
                Wants(VehicleId.Mers, "Братан, её батя фанат мерсов, мотай на ус, ха, помнишь как ты свои дибильные усы брил?", 93),
                Wants(OutfitId.Tailored, "Братан, знакомиться с её родаками нужно не в таких шмотках, закажи себе костюм!", 93),
                Wants(ShopItemId.Cognac, "Подари её бате какой-нибудь дорогой коньяк!", 112),
                Wants(ShopItemId.Cigars, "Помнишь, её батя курит у себя в кабинете сигариллы по 150 рублей? Подари ему сигары подороже!", 80),
            ],
        },
    ];

    /// <summary>The girl whose action name this is, or none.</summary>
    public static Girl? ByAction(string action) => All.FirstOrDefault(g => g.Action == action);
}
