using System.Globalization;

namespace Upward.Game.Core;

/// <summary>The thirty achievement slots: each title is what the popup announces.</summary>
public static class AchievementSlots
{
    public const int Count = 30;

    public static readonly IReadOnlyList<string> Titles =
    [
        "Первокурсник", "Попрошайка", "Трудяга I", "Ботаник I", "Капиталист",
        "Алкаш", "Гонщик I", "Тусовщик I", "Транжира I", "Второкурсник",
        "Миллионер", "Трудяга II", "Ботаник II", "Тусовщик II", "Гонщик II",
        "Транжира II", "Мультимиллионер", "Третьекурсник", "Ты робот что ли?", "Трудяга III",
        "Ботаник III", "Тусовщик III", "Транжира III", "Олигарх", "Гонщик III",
        "Четверокурсник", "Дипломник", "Альфач", "Магнат", "Терминатор",
    ];

    /// <summary>The key a slot's state is saved under: "Dostyag7".</summary>
    public static string Key(int slot) => "Dostyag" + slot.ToString(CultureInfo.InvariantCulture);

    /// <summary>The earned count, as the list and the loss screen show it.</summary>
    public static string CountText(int earned) => "Открыто достижений " + earned.ToString(CultureInfo.InvariantCulture) + " / 30";
}
