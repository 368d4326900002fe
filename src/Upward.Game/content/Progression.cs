/*
 * Holds the table of unlocks, one row for each button a level opens, and answers questions about
 * it by scanning the rows anew at each call. At goes from a level to its rows, LevelOf from a
 * button's name to its level, and MostAtOneLevelUp gives the largest group above level 1, which is
 * 2 with the present rows. MenuTitle and MenuColor turn a row's menu into a heading and a colour.
 * The shop menu also sorts its cards by LevelOf, so moving an AcsesButton row to another level can
 * move its card too.
 */
using Upward.Game.Platform;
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

    /// <summary>
    /// Buttons and methods are named by strings, so the compiler does not notice a renamed one.
    /// Keep each button to a single row, since LevelOf stops at the first match: "AcsesButton4"
    /// gives 5, which places that card right after "AcsesButton0" at level 1. Row order within a
    /// level is the order At returns, but the shop breaks such a tie by price, as for AcsesButton10
    /// and AcsesButton8 at level 18. Button numbers start at 0 while the Odejda methods start at 1,
    /// so WearB3 goes with Odejda4. A level without a row would make At return an empty sequence.
    /// </summary>
    public static readonly IReadOnlyList<Unlock> All =
    [
        // what the guide walks through, and a first meal that costs money
        new(1, "HouseB0", House, "Комната в общаге", "house-obshaga") { Method = "Obshaga" },
        new(1, "WearB0", Odejda, "Чистая одежда", "wear-1") { Method = "Odejda1" },
        new(1, "RazdavatListovki", Rabota, "Раздавать листовки", "job-leaflets"),
        new(1, "CarB0", Car, "Проездной", "car-proezdnoy") { Method = "Proezdnoy" },
        new(1, "AcsesButton0", Accses, "Телефон", "shop-phone") { Method = "PokupkaTLKF" },
        new(1, "PolistatMemi", Fun, "Полистать мемы", "leisure-memes"),
        new(1, "KlyanchitEdu", Eda, "Клянчить еду в общаге", "food-beg"),
        new(1, "ZavaritDoshik", Eda, "Заварить дошик", "food-noodles"),
        new(1, "ShoditNaParu", Study, "Сходить на пару", "study-lecture"),

        // the first year: pocket money, the first girl and the first business
        new(2, "ButerStea", Eda, "Бутер с чаем", "food-sandwich"),
        new(2, "NakatitPivka", Fun, "Накатить пивка", "leisure-beer"),
        new(3, "PolistatKonspekti", Study, "Полистать конспекты", "study-notes"),
        new(3, "Kinos", Fun, "Сходить в кино", "leisure-cinema"),
        new(4, "WearB1", Odejda, "Рабочий комбез", "wear-2") { Method = "Odejda2" },
        new(4, "Gruzchik", Rabota, "Грузчик", "job-loader"),
        new(5, "AcsesButton4", Accses, "Поваренная книга", "shop-cookbook"),
        new(5, "SvaritPelmeni", Eda, "Сварить пельмени", "food-dumplings"),
        new(6, "AcsesButton1", Accses, "Решебник", "shop-solutions"),
        new(6, "SpisatDomasku", Study, "Списать домашку", "study-homework"),
        new(7, "ZakupitVavtomate", Eda, "Закупиться в автомате", "food-vending"),
        new(7, "KupitRefirat", Study, "Купить реферат", "study-essay"),
        new(8, "AcsesButton3", Accses, "Блок сигарет", "shop-cigarettes"),
        new(8, "GirlB0", Love, "Быдло - гопница", "girl-1") { Method = "GirlBidloGopnica" },
        new(9, "BizB1", Biznes, "Сиги поштучно", "biz-cigarettes") { Method = "sigipostustno" },
        new(9, "Vpiska", Fun, "Сходить на вписку", "leisure-houseparty"),
        new(10, "AcsesButton2", Accses, "Наушники", "shop-headphones"),
        new(10, "MuzikaNaPare", Fun, "Музыка на паре", "leisure-music"),
        new(11, "CarB1", Car, "Велик", "car-velik") { Method = "Velik" },
        new(11, "Pochtalion", Rabota, "Почтальон", "job-postman"),
        new(12, "ShoditNaDop", Study, "Сходить на допы", "study-extra"),
        new(12, "PoestVMake", Eda, "Поесть в бургерной", "food-burger"),
        new(13, "AcsesButton5", Accses, "Палёные брендовые шмотки", "shop-fakes"),
        new(13, "GirlB1", Love, "Однокурсница - провинциалка", "girl-2") { Method = "GirlProvincialka" },
        new(14, "ShoditVBar", Fun, "Сходить в бар", "leisure-bar"),
        new(14, "AcsesButton6", Accses, "Гитара", "shop-guitar"),
        new(15, "IgraNagitare", Rabota, "Играть на гитаре", "job-guitar"),
        new(15, "BizB2", Biznes, "Домашние пирожки", "biz-pies") { Method = "chehliali" },
        new(16, "PodarokPrepodu", Study, "Подарок преподу", "study-present"),
        new(16, "ZakazatPiccu", Eda, "Заказать пиццу", "food-pizza"),
        new(17, "WearB2", Odejda, "Шмотки из секонда", "wear-3") { Method = "Odejda3" },
        new(17, "AcsesButton9", Accses, "Скейт", "shop-skateboard"),
        new(18, "AcsesButton10", Accses, "Вансы", "shop-vans"),
        new(18, "AcsesButton8", Accses, "Трешер", "shop-thrasher"),
        new(19, "GirlB2", Love, "Посредственная модница", "girl-3") { Method = "GirlModnica" },
        new(19, "CarB2", Car, "Скутер", "car-moped") { Method = "Moped" },
        new(20, "PogonyatNaSkutere", Fun, "Погонять на скутере", "leisure-scooter"),
        new(20, "ShoditVClub", Fun, "Сходить в клуб", "leisure-club"),
        new(21, "BizB3", Biznes, "Секонд-хенд", "biz-second") { Method = "secondsmot" },
        new(21, "AcsesButton11", Accses, "Смарт-часы", "shop-watch"),
        new(22, "NanyatRepera", Study, "Нанять репетитора", "study-tutor"),
        new(22, "PoestVkafe", Eda, "Поесть в кафе", "food-cafe"),
        new(23, "AcsesButton7", Accses, "Ноутбук", "shop-laptop"),
        new(23, "PochitatWiki", Study, "Почитать вики", "study-wiki"),
        new(24, "AcsesButton12", Accses, "Коробочное вино", "shop-wine"),
        new(24, "AcsesButton13", Accses, "Чокер", "shop-choker"),
        new(25, "AcsesButton14", Accses, "Книга философа", "shop-philosopher"),
        new(25, "WearB3", Odejda, "Пиджак и брюки", "wear-4") { Method = "Odejda4" },

        // from the second year on, one thing a level: the first car, better jobs, homes
        new(26, "GirlB3", Love, "Винишко тян", "girl-4") { Method = "GirlVinisko" },
        new(27, "ShoditNaConcert", Fun, "Сходить на концерт", "leisure-concert"),
        new(28, "CarB3", Car, "Шаха", "car-shaha") { Method = "Shaha" },
        new(29, "SgonyatZaShavoi", Eda, "Сгонять за шавой", "food-shawarma"),
        new(30, "Dostavshik", Rabota, "Доставщик", "job-delivery"),
        new(31, "BokomNaShahe", Fun, "Боком на шахе", "leisure-drift"),
        new(32, "BizB4", Biznes, "Паблик в соцсети", "biz-page") { Method = "pabliksoc" },
        new(33, "ZabuhSPrepodom", Study, "Забухать с преподом", "study-drinks"),
        new(34, "AcsesButton20", Accses, "VR-очки", "shop-vr"),
        new(35, "ZalipnutVR", Fun, "Залипнуть в VR", "leisure-vr"),
        new(36, "WearB4", Odejda, "Пацанский спортивный костюм", "wear-5") { Method = "Odejda5" },
        new(37, "AcsesButton15", Accses, "Годовой абонемент в фитнес-зал", "shop-gympass"),
        new(38, "HouseB1", House, "Маленькая квартира", "house-kvartpens") { Method = "KvartPens" },
        new(39, "CarB4", Car, "Солярис", "car-solyar") { Method = "Solyar" },
        new(40, "Taksist", Rabota, "Таксист", "job-taxi"),
        new(41, "GirlB4", Love, "Фитоняшка третьекурсница", "girl-5") { Method = "GirlFitonyasha" },
        new(42, "BizB5", Biznes, "Спортзал", "biz-gym") { Method = "intmagaz" },
        new(43, "WearB5", Odejda, "Стильный прикид", "wear-6") { Method = "Odejda6" },
        new(44, "ShoditVRestoran", Eda, "Сходить в ресторан", "food-restaurant"),
        new(45, "Barmen", Rabota, "Бармен", "job-bartender"),
        new(46, "HouseB2", House, "Однушка", "house-odnuska") { Method = "Odnuska" },
        new(47, "BizB6", Biznes, "Металлолом", "biz-scrap") { Method = "metalolom" },
        new(48, "HouseB3", House, "Двушка", "house-dvuska") { Method = "Dvuska" },
        new(49, "CarB5", Car, "Бэха", "car-beha") { Method = "Beha" },
        new(50, "AcsesButton16", Accses, "Букет из 351 розы", "shop-roses"),
        new(51, "GirlB5", Love, "Практикантка по английскому", "girl-6") { Method = "GirlPractikantka" },
        new(52, "Adnimistrator", Rabota, "Администратор", "job-admin"),
        new(53, "AcsesButton21", Accses, "Рыболовный катер", "shop-boat"),
        new(54, "sBateiNaRibalku", Fun, "С батей на рыбалку", "leisure-fishing"),
        new(55, "WearB6", Odejda, "Дорогая одежда", "wear-7") { Method = "Odejda7" },
        new(56, "AcsesButton17", Accses, "Кольцо с бриллиантом", "shop-ring"),
        new(57, "GirlB6", Love, "Мисс колбуда 2019", "girl-7") { Method = "GirlMissPtu" },
        new(58, "BizB7", Biznes, "Магазин", "biz-shop") { Method = "magaztizov" },
        new(59, "DJvClube", Rabota, "Диджей в клубе", "job-dj"),
        new(60, "WearB7", Odejda, "Костюм на заказ", "wear-8") { Method = "Odejda8" },
        new(61, "BizB8", Biznes, "Торговля опционами", "biz-options") { Method = "binopc" },
        new(62, "CarB6", Car, "Мерс", "car-mers") { Method = "Mers" },
        new(63, "UchDragRasing", Fun, "Драг-рейсинг", "leisure-dragrace"),
        new(64, "AcsesButton18", Accses, "Дорогой коньяк", "shop-cognac"),
        new(65, "AcsesButton19", Accses, "Дорогие сигары", "shop-cigars"),
        new(66, "GirlB7", Love, "Дочка директора", "girl-8") { Method = "GirlDirTeh" },
        new(67, "BirjBroker", Rabota, "Биржевой брокер", "job-broker"),
        new(68, "HouseB4", House, "Коттедж", "house-kotteg") { Method = "Kotteg" },
        new(69, "Fun1B", Fun, "Устроить тусовку", "leisure-party") { Method = "UstroitTusovku" },
        new(70, "BizB9", Biznes, "Казино", "biz-casino") { Method = "kazino" },
        new(71, "PovarBut", Eda, "Нанять личного повара", "food-cook") { Method = "LichniyPovar" },
        new(72, "HouseB5", House, "Пентхаус", "house-penthouse") { Method = "Penthouse" },
        new(73, "BizB10", Biznes, "Биткоин-ферма", "biz-bitcoin") { Method = "bitcoinfarm" },
        new(74, "CarB7", Car, "Личный самолёт", "car-plane") { Method = "LichSamolet" },
        new(75, "Fun2B", Fun, "Слетать на выходные", "leisure-trip") { Method = "SletatNaVihi" },
        // the graduation's last word is to marry: the wedding is the last thing the college opens
        new(76, "JenidbaButtonCopy", Love, "Жениться на дочке директора", "marriage") { Method = "JenitsaNaDoch" },
    ];

    /// <summary>What a level opens, in the table's order.</summary>
    public static IEnumerable<Unlock> At(int level) => All.Where(u => u.Level == level);

    /// <summary>The level that opens a button, or null for a button the table does not gate.</summary>
    public static int? LevelOf(string button) => All.FirstOrDefault(u => u.Button == button)?.Level;

    /// <summary>The most that any level-up presents at once (level 1 has no level-up screen).</summary>
    public static int MostAtOneLevelUp => All.Where(u => u.Level > FirstLevel).GroupBy(u => u.Level).Max(g => g.Count());

    /// <summary>
    /// The last arm serves House, the one menu used in the table that has no arm of its own. It
    /// also catches a value added to UnlockMenu later, which would get the housing title here and
    /// Palette.Leisure in MenuColor without an exception, so a new menu needs an arm in both
    /// switches. For example, the row for AcsesButton5 at level 13 has the menu Accses, which gives
    /// "МАГАЗИН" and Palette.Study. Colours do not identify a menu: Study shares its colour with
    /// Accses, and Fun shares its own with House.
    /// </summary>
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
