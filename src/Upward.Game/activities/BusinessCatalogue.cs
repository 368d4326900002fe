/*
 * Builds the fixed list of ten businesses and formats the money lines of their cards. Each entry
 * passes through Biz, which fills a Business record, and the first five also get a Requirement
 * from Girl. Nothing is bought or paid here: the records only carry the price, the income and the
 * partner test.
 */
namespace Upward.Game.Activities;

/// <summary>
/// The business menu, cheapest first. The five cheapest need a girl the player has won as a partner;
/// the advisor says which when she is missing.
/// </summary>
public static class BusinessCatalogue
{
    /// <summary>
    /// The test is a lambda, so GirlK is read each time IsMet is called and not when the list is
    /// built; only the value 1 passes.
    /// </summary>
    private static Requirement Girl(int girl, string name, string refusal, float size)
        => new("Нужна девушка: " + name, gs => gs.GirlK[girl] == 1, refusal, size);

    /// <summary>
    /// Leaving out the partner gives a null Partner, meaning no girl is required.
    /// </summary>
    private static Business Biz(int index, string method, string key, string title, int price, int income, string sprite,
        Requirement? partner = null) => new()
        {
            Index = index, Method = method, Key = key, Title = title, Price = price, Income = income, Sprite = sprite, Partner = partner,
        };

    /// <summary>
    /// Keep each index equal to its position, because Business.Button derives the scene name from
    /// it: index 0 gives "BizB1", index 9 gives "BizB10". In the first five entries the girl's
    /// number equals the index too.
    /// </summary>
    public static readonly IReadOnlyList<Business> All =
    [
        Biz(0, "sigipostustno", "SigiPostustno", "Сиги поштучно", 3_000, 25, "biz-cigarettes", Girl(0, "Быдло - гопница",
            "Братан, для такого бизнеса нам нужны помощники! Замути с гопницей из нашей колбуды, у неё точно есть большая клиентская база на сиги!", 105)),
        Biz(1, "chehliali", "ChehliAli", "Домашние пирожки", 15_000, 75, "biz-pies", Girl(1, "Однокурсница - провинциалка",
            "Братан, мы с тобой не умеем печь пирожки!\nЗато наша однокурсница из деревни всегда привозит из дома отличные пирожки!", 76)),
        Biz(2, "secondsmot", "SecondSmot", "Секонд-хенд", 50_000, 150, "biz-second", Girl(2, "Посредственная модница",
            "Братан, ну мы же не шарим за шмотки из секнода, нам нужна чья-нибудь помощь!", 95)),
        Biz(3, "pabliksoc", "PablikSoc", "Паблик в соцсети", 170_000, 250, "biz-page", Girl(3, "Винишко тян",
            "Братан, а что ты там будешь постить? Начни встречаться с девчонкой, которая обожает сохранять себе всякие картинки, и сделай её админом нашего паблика!", 67)),
        Biz(4, "intmagaz", "IntMagaz", "Спортзал", 650_000, 500, "biz-gym", Girl(4, "Фитоняшка третьекурсница",
            "Братан, мы же с тобой ни разу в жизни не были в спортзале! Замути с фитоняшкой с третьего курса, она точно поможет нам открыть самый топовый зал!", 68)),
        Biz(5, "metalolom", "Metalolom", "Металлолом", 2_400_000, 1_000, "biz-scrap"),
        Biz(6, "magaztizov", "MagazTizov", "Магазин", 4_500_000, 2_000, "biz-shop"),
        Biz(7, "binopc", "BinOpc", "Торговля опционами", 10_000_000, 4_000, "biz-options"),
        Biz(8, "kazino", "Kazino", "Казино", 20_000_000, 8_000, "biz-casino"),
        Biz(9, "bitcoinfarm", "BitCoinFarm", "Биткоин-ферма", 50_000_000, 20_000, "biz-bitcoin"),
    ];

    /// <summary>The card's income line: "+25 ₽ за ход".</summary>
    public static string IncomeLine(Business b) => PerTurn(b.Income);

    /// <summary>Rubles a turn, as the cards and the main screen write them.</summary>
    public static string PerTurn(int rubles) => $"+{ActivityCaptions.Rubles(rubles)} ₽ за ход";

    /// <summary>
    /// Thousands are split by a no-break space, so 170000 reads "170 000 ₽" and cannot wrap inside
    /// the number.
    /// </summary>
    public static string PriceLine(Business b) => $"{ActivityCaptions.Rubles(b.Price)} ₽";
}
