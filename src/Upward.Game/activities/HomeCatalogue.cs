using Upward.Game.Core;

namespace Upward.Game.Activities;

/// <summary>The housing menu: six homes, bought once; a bought home can be moved back into for free.</summary>
public static class HomeCatalogue
{
    private static Purchase Home(int i, string method, string title, int price, string opens, string sprite) => new()
    {
        Method = method, Key = SaveKeys.Homes[i], Title = title, Price = price, Opens = opens, Sprite = sprite,
    };

    public static readonly IReadOnlyList<Purchase> All =
    [
        Home(0, "Obshaga", "Комната в общаге", 0, "Крыша над головой", "house-obshaga"),
        Home(1, "KvartPens", "Маленькая квартира", 600_000, "Своё жильё, без соседей", "house-kvartpens"),
        Home(2, "Odnuska", "Однушка", 1_200_000, "Своя кухня и тишина", "house-odnuska"),
        Home(3, "Dvuska", "Двушка", 2_600_000, "Открывает: Мисс колбуда 2019", "house-dvuska"),
        Home(4, "Kotteg", "Коттедж", 20_000_000, "Открывает: тусовку и повара", "house-kotteg"),
        Home(5, "Penthouse", "Пентхаус", 50_000_000, "Открывает: повара и свадьбу", "house-penthouse"),
    ];

    /// <summary>The picture of each home's room on the main screen, by home.</summary>
    public static readonly IReadOnlyList<string> Rooms =
        ["room-obshaga", "room-kvartpens", "room-odnuska", "room-dvuska", "room-kotteg", "room-penthouse"];
}
