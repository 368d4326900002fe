using Upward.Game.Activities;
using Upward.Game.Core;

namespace Upward.Game.Relationships;

/// <summary>
/// The shop: gadgets and gifts, each bought once and never used up. Every price rises with the level
/// that opens the item (docs/progression.md), so each costs about what the jobs of its level pay in a
/// few dozen turns. The phone is bought during the guide.
/// </summary>
public static class ShopCatalogue
{
    public const int PhonePrice = 6_000;

    private static Purchase Item(int i, string title, int price, string opens, string sprite) => new()
    {
        Method = i == 0 ? "PokupkaTLKF" : "AkksesBuy", Key = SaveKeys.Accessory(i), Title = title, Price = price, Opens = opens, Sprite = sprite,
    };

    /// <summary>By index: the index is the item's place in <see cref="GameScript.Acses"/>.</summary>
    public static readonly IReadOnlyList<Purchase> All =
    [
        Item(0, "Телефон", PhonePrice, "Открывает: Полистать мемы", "shop-phone"),
        Item(1, "Решебник", 1_200, "Открывает: Списать домашку", "shop-solutions"),
        Item(2, "Наушники", 1_900, "Открывает: Музыка на паре", "shop-headphones"),
        Item(3, "Блок сигарет", 1_500, "Для девушки: Гопница", "shop-cigarettes"),
        Item(4, "Поваренная книга", 800, "Открывает: Сварить пельмени", "shop-cookbook"),
        Item(5, "Палёные брендовые шмотки", 5_000, "Для девушки: Провинциалка", "shop-fakes"),
        Item(6, "Гитара", 7_000, "Открывает: Играть на гитаре", "shop-guitar"),
        Item(7, "Ноутбук", 30_000, "Открывает: Почитать вики", "shop-laptop"),
        Item(8, "Трешер", 15_000, "Для девушки: Модница", "shop-thrasher"),
        Item(9, "Скейт", 12_000, "Для девушки: Модница", "shop-skateboard"),
        Item(10, "Вансы", 14_000, "Для девушки: Модница", "shop-vans"),
        Item(11, "Смарт-часы", 25_000, "Просто для статуса", "shop-watch"),
        Item(12, "Коробочное вино", 35_000, "Для девушки: Винишко тян", "shop-wine"),
        Item(13, "Чокер", 40_000, "Для девушки: Винишко тян", "shop-choker"),
        Item(14, "Книга философа", 50_000, "Для девушки: Винишко тян", "shop-philosopher"),
        Item(15, "Годовой абонемент в фитнес-зал", 140_000, "Для девушки: Фитоняшка", "shop-gympass"),
        Item(16, "Букет из 351 розы", 500_000, "Для девушки: Практикантка", "shop-roses"),
        Item(17, "Кольцо с бриллиантом", 2_000_000, "Для девушки: Мисс колбуда", "shop-ring"),
        Item(18, "Дорогой коньяк", 5_000_000, "Для девушки: Дочка директора", "shop-cognac"),
        Item(19, "Дорогие сигары", 7_000_000, "Для девушки: Дочка директора", "shop-cigars"),
        Item(20, "VR-очки", 100_000, "Открывает: Залипнуть в VR", "shop-vr"),
        Item(21, "Рыболовный катер", 1_200_000, "Открывает: С батей на рыбалку", "shop-boat"),
    ];
}
