/*
 * Lists the vehicles on sale as Purchase records, each tied by its number to a save key and to the
 * CarK slot that job, study and leisure requirements test.
 */
using Upward.Game.Core;

namespace Upward.Game.Activities;

/// <summary>The transport menu: eight ways of getting about, each bought once; every owned one counts at once.</summary>
public static class VehicleCatalogue
{
    /// <summary>
    /// The number picks the save key, not the place in the list, so cards can be reordered but a
    /// changed number would point at another vehicle's save.
    /// </summary>
    private static Purchase Vehicle(int i, string method, string title, int price, string opens, string sprite) => new()
    {
        Method = method, Key = SaveKeys.Vehicles[i], Title = title, Price = price, Opens = opens, Sprite = sprite,
    };

    /// <summary>
    /// The last text is only a caption; the gates themselves are the CarK predicates in the
    /// activity catalogues.
    /// </summary>
    public static readonly IReadOnlyList<Purchase> All =
    [
        Vehicle(0, "Proezdnoy", "Проездной", 500, "Открывает: Сходить на пару", "car-proezdnoy"),
        Vehicle(1, "Velik", "Велик", 12_000, "Открывает: Почтальон", "car-velik"),
        Vehicle(2, "Moped", "Скутер", 30_000, "Открывает: Погонять на скутере", "car-moped"),
        Vehicle(3, "Shaha", "Шаха", 120_000, "Открывает: дрифт, шаву, доставку", "car-shaha"),
        Vehicle(4, "Solyar", "Солярис", 900_000, "Открывает: такси, шаву, Фитоняшку", "car-solyar"),
        Vehicle(5, "Beha", "Бэха", 2_800_000, "Открывает: такси, Практикантку", "car-beha"),
        Vehicle(6, "Mers", "Мерс", 15_000_000, "Открывает: драг и Дочку директора", "car-mers"),
        Vehicle(7, "LichSamolet", "Личный самолёт", 100_000_000, "Открывает: выходные, свадьбу", "car-plane"),
    ];
}
