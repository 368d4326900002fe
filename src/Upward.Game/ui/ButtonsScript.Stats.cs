/*
 * Fills and opens the statistics screen from DOSC.History. StatsActive copies everything at the
 * moment of opening, so a screen left open does not follow later turns. Money and level are scaled
 * to the range of the recent turns so that they share one chart with the needs, and the caption
 * gives back the real figures that the scaling hides.
 */
using System.Globalization;
using Upward.Game.Activities;
using Upward.Game.Core;
using Upward.Game.Platform;

namespace Upward.Game.Ui;

/// <summary>The statistics screen: the game's figures, the levels over the turns and a chart of the latest turns.</summary>
public sealed partial class ButtonsScript
{
    public Widget StatsMenu = null!;
    public Label StatsTurnsText = null!, StatsTurnsCaption = null!, StatsEarnedText = null!, StatsSpentText = null!, StatsLevelText = null!;
    public Label StatsLevelsText = null!, StatsChartCaption = null!;
    public LineChart StatsChart = null!;

    /// <summary>The chart's colours, set with the scene: money, level and the three needs.</summary>
    public Rgba[] StatsColors = [];

    public void StatsActive()
    {
        var h = DOSC.History;
        StatsTurnsText.Text = ActivityCaptions.Rubles(h.Turns);
        // The participle has to agree with the word Turns picks: 1 and 21 give "ход сыгран", while
        // 3 gives "хода сыграно" and 11 gives "ходов сыграно".
        StatsTurnsCaption.Text = Turns(h.Turns) + (Turns(h.Turns) == "ход" ? " сыгран" : " сыграно");
        StatsEarnedText.Text = ActivityCaptions.Rubles(h.Earned) + " ₽";
        StatsSpentText.Text = ActivityCaptions.Rubles(h.Spent) + " ₽";
        StatsLevelText.Text = DOSC.LVL.ToString(CultureInfo.InvariantCulture);
        StatsLevelsText.Text = LevelsLine(h.Levels());

        var recent = h.Recent();
        // Max and Min throw on an empty list of numbers, so a game without recorded turns takes
        // fixed values here and below.
        int top = recent.Count == 0 ? 0 : recent.Max(t => t.Money);
        int lo = recent.Count == 0 ? 1 : recent.Min(t => t.Level), hi = recent.Count == 0 ? 1 : recent.Max(t => t.Level);
        // Money is a share of the highest recent balance: with a top of 2000, a balance of 500 is
        // drawn at 0.25. A top of zero would divide by zero, hence the flat line.
        float Money(TurnRecord t) => top <= 0 ? 0 : (float)t.Money / top;
        // Levels are stretched between the lowest and highest: from 3 to 5, level 4 lies at 0.5.
        // If the level never changed, the range is zero and the line runs through the middle.
        float Level(TurnRecord t) => hi == lo ? 0.5f : (float)(t.Level - lo) / (hi - lo);
        // StatsColors is read by position, so it needs at least five entries in the order of these
        // lines before the screen opens.
        StatsChart.SetLines(
        [
            new ChartLine("Деньги", StatsColors[0], recent.Select(Money).ToArray()),
            new ChartLine("Уровень", StatsColors[1], recent.Select(Level).ToArray()),
            new ChartLine("Еда", StatsColors[2], recent.Select(t => t.Eda).ToArray()),
            new ChartLine("Отдых", StatsColors[3], recent.Select(t => t.Fun).ToArray()),
            new ChartLine("Учеба", StatsColors[4], recent.Select(t => t.Study).ToArray()),
        ]);
        StatsChartCaption.Text = recent.Count < 2
            ? "Сыграй пару ходов — здесь появится график"
            : $"Последние {recent.Count.ToString(CultureInfo.InvariantCulture)} {Turns(recent.Count)}: деньги до {ActivityCaptions.Rubles(top)} ₽, уровень {lo.ToString(CultureInfo.InvariantCulture)}–{hi.ToString(CultureInfo.InvariantCulture)}";
        StatsMenu.SetActive(true);
    }

    public void StatsClose() => StatsMenu.SetActive(false);

    /// <summary>The turn each level was reached on, the latest few: "2 — ход 14 · 3 — ход 41".</summary>
    public static string LevelsLine(IReadOnlyList<(int Level, int Turn)> levels)
    {
        if (levels.Count == 0) return "Новый уровень ещё впереди";
        // Keeps the last five entries in the order given: of seven levels, the first two are
        // skipped.
        var last = levels.Skip(Math.Max(0, levels.Count - 5))
            .Select(l => $"{l.Level.ToString(CultureInfo.InvariantCulture)} — ход {ActivityCaptions.Rubles(l.Turn)}");
        return "Уровни по ходам: " + string.Join(" · ", last);
    }
}
