namespace Upward.Game.Content;

/// <summary>
/// What a rewarded video pays at each level (index = level, 1 to 76; entry 0 repeats level 1 and is
/// never read). The dollars follow the economy: about the pay of twenty turns of the best job the
/// level has opened, at the exchange rate, growing some 8 percent a level. The doubled turns are about
/// a third of the turns a level takes; the last level has none. The offer's picture grows with them.
/// docs/progression.md lists the table.
/// </summary>
public static class AdRewards
{
    public static readonly IReadOnlyList<int> ShowMoneyZN =
    [
        5, 5, 5, 6, 6, 7, 7, 8, 9, 9, 10,
        11, 12, 13, 14, 15, 17, 18, 19, 20, 25, 25,
        25, 30, 30, 35, 35, 40, 45, 45, 50, 55, 60,
        65, 70, 75, 80, 90, 95, 100, 110, 120, 130, 140,
        150, 170, 180, 200, 200, 225, 250, 275, 300, 325, 350,
        375, 400, 425, 475, 500, 550, 600, 650, 700, 750, 800,
        900, 950, 1000, 1100, 1200, 1300, 1400, 1600, 1700, 1800, 2000,
    ];

    public static readonly IReadOnlyList<int> EXPAddKolZN =
    [
        5, 5, 5, 10, 10, 10, 15, 20, 20, 20, 25,
        30, 30, 30, 35, 40, 40, 40, 45, 50, 50, 50,
        55, 60, 60, 60, 65, 70, 70, 70, 75, 80, 80,
        80, 85, 90, 90, 90, 95, 100, 100, 100, 105, 110,
        110, 110, 115, 120, 120, 120, 125, 130, 130, 130, 135,
        140, 140, 140, 145, 150, 150, 150, 155, 160, 160, 160,
        165, 170, 170, 170, 175, 180, 180, 180, 185, 190, 0,
    ];

    public static readonly IReadOnlyList<string> AddImageIMG =
    [
        "offer-coins", "offer-coins", "offer-coins", "offer-coins", "offer-coins", "offer-coins", "offer-coins",
        "offer-coins", "offer-coins", "offer-coins", "offer-coins", "offer-coins", "offer-coins", "offer-coins",
        "offer-coins", "offer-coins", "offer-stack", "offer-stack", "offer-stack", "offer-stack", "offer-stack",
        "offer-stack", "offer-stack", "offer-stack", "offer-stack", "offer-stack", "offer-stack", "offer-stack",
        "offer-stack", "offer-stack", "offer-stack", "offer-stack", "offer-stack", "offer-stack", "offer-stack",
        "offer-stack", "offer-bag", "offer-bag", "offer-bag", "offer-bag", "offer-bag", "offer-bag",
        "offer-bag", "offer-bag", "offer-bag", "offer-bag", "offer-bag", "offer-bag", "offer-bag",
        "offer-bag", "offer-bag", "offer-bag", "offer-bag", "offer-bag", "offer-bag", "offer-bag",
        "offer-chest", "offer-chest", "offer-chest", "offer-chest", "offer-chest", "offer-chest", "offer-chest",
        "offer-chest", "offer-chest", "offer-chest", "offer-chest", "offer-chest", "offer-chest", "offer-chest",
        "offer-chest", "offer-safe", "offer-safe", "offer-safe", "offer-safe", "offer-safe", "offer-safe",
    ];
}
