using System.Globalization;

namespace Upward.Game.Core;

/// <summary>
/// The progress line of a counted slot: its caption, the counter's value and the suffix, on one line
/// ("Сходить в бар 200 раз 57 / 200"). The label is the <see cref="GameScript"/> field named <see cref="Field"/>.
/// </summary>
public sealed record SlotProgress(int Slot, string Field, string Counter, int Target, string Caption, string Suffix)
{
    public string Text(int value) => Caption + value.ToString(CultureInfo.InvariantCulture) + Suffix;
}

/// <summary>The twenty-four progress labels, one per counted target, in slot order.</summary>
public static class AchievementProgress
{
    public static readonly IReadOnlyList<SlotProgress> All =
    [
        new(1, "D2intText", "D2int", 100, "Клянчить еду в общаге 100 раз ", " / 100"),
        new(2, "Trud1Text", "TrudInt", 100, "Сходить на работу 100 раз ", " / 100"),
        new(3, "StudyIntText1", "StudyInt", 100, "Заняться учебой 100 раз ", " / 100"),
        new(5, "D5intText", "D5int", 100, "Накатить пивка 100 раз ", " / 100"),
        new(6, "D6intText", "D6int", 100, "Погонять на скутере 100 раз ", " / 100"),
        new(7, "D7intText", "D7int", 100, "Сходить на вписку 100 раз ", " / 100"),
        new(8, "TranjIntText1", "TranjInt", 100_000, "Потратить 100 000 рублей ", " / 100000"),
        new(10, "ZarabIntText1", "ZarabInt", 1_000_000, "Заработать первый миллион ", " / 1000000"),
        new(11, "Trud2Text", "TrudInt", 1000, "Сходить на работу 1000 раз ", " / 1000"),
        new(12, "StudyIntText2", "StudyInt", 1000, "Заняться учебой 1000 раз ", " / 1000"),
        new(13, "D13intText", "D13int", 200, "Сходить в бар 200 раз ", " / 200"),
        new(14, "D14intText", "D14int", 200, "Повалить боком на шахе 200 раз ", " / 200"),
        new(15, "TranjIntText2", "TranjInt", 1_000_000, "Потратить 1 000 000 рублей ", " / 1000000"),
        new(16, "ZarabIntText2", "ZarabInt", 10_000_000, "Заработать 10 миллионов ", " / 10000000"),
        new(18, "D18intText", "D18int", 10_000, "Сделать 10 000 кликов ", " / 10000"),
        new(19, "Trud3Text", "TrudInt", 5000, "Сходить на работу 5000 раз ", " / 5000"),
        new(20, "StudyIntText3", "StudyInt", 3000, "Заняться учебой 3000 раз ", " / 3000"),
        new(21, "D21intText", "D21int", 300, "Сходить в клуб 300 раз ", " / 300"),
        new(22, "TranjIntText3", "TranjInt", 10_000_000, "Потратить 10 000 000 рублей ", " / 10000000"),
        new(23, "ZarabIntText3", "ZarabInt", 100_000_000, "Заработать 100 миллионов ", " / 100000000"),
        new(24, "D24intText", "D24int", 300, "Устроить драг - рейсинг 300 раз ", " / 300"),
        new(27, "D27intText", "D27int", 8, "Покорить сердце 8 девушек ", " / 8"),
        new(28, "D28intText", "D28int", 10, "Организовать 10 бизнесов ", " / 10"),
        new(29, "D29intText", "D29int", 30_000, "Сделать 30 000 кликов ", " / 30000"),
    ];

    /// <summary>The progress of a slot, or none for the six slots that have no counter.</summary>
    public static SlotProgress? ForSlot(int slot) => All.FirstOrDefault(p => p.Slot == slot);
}
