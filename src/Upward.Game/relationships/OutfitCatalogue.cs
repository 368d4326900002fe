using Upward.Game.Activities;
using Upward.Game.Core;

namespace Upward.Game.Relationships;

/// <summary>The wardrobe: eight outfits, each bought once and then put on for free; outfit 1 costs nothing.</summary>
public static class OutfitCatalogue
{
    private static Purchase Outfit(int i, string title, int price, string opens) => new()
    {
        Method = SaveKeys.Outfits[i], Key = SaveKeys.Outfits[i], Title = title, Price = price, Opens = opens,
        Sprite = "wear-" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
    };

    public static readonly IReadOnlyList<Purchase> All =
    [
        Outfit(0, "Чистая одежда", 0, "Первая смена одежды"),
        Outfit(1, "Рабочий комбез", 1_500, "Открывает: Грузчик"),
        Outfit(2, "Шмотки из секонда", 18_000, "Для девушки: Модница"),
        Outfit(3, "Пиджак и брюки", 80_000, "Для девушки: Винишко тян"),
        Outfit(4, "Пацанский спортивный костюм", 228_000, "Для девушки: Фитоняшка"),
        Outfit(5, "Стильный прикид", 460_000, "Открывает: ресторан, Практикантку"),
        Outfit(6, "Дорогая одежда", 1_500_000, "Открывает: ресторан, Мисс колбуда"),
        Outfit(7, "Костюм на заказ", 6_000_000, "Для ресторана и Дочки директора"),
    ];

    /// <summary>The player's figure in each outfit, and the closed eyes laid over its head for a blink.</summary>
    public static readonly string[] Looks = [.. Enumerable.Range(1, 8).Select(n => "player-wear-" + n.ToString(System.Globalization.CultureInfo.InvariantCulture))];

    public static readonly string[] Blinks = [.. Enumerable.Range(1, 8).Select(n => "player-blink-" + n.ToString(System.Globalization.CultureInfo.InvariantCulture))];
}
