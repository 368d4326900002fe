/*
 * Builds the statistics screen, hidden at first, and the top button that opens it. BuildStats
 * creates the widgets with placeholder texts and stores in s.BS those that change later: four
 * figures, the levels line, the chart and its caption. The top button hangs under
 * b.VerhButtonController, which must already exist, and BuildGuideBlockedButtons has to run
 * afterwards to find it among that widget's children.
 */
using Upward.Game.Platform;

namespace Upward.Game.Content;

// The statistics screen and its button.
public static partial class GameSceneBuilder
{
    /// <summary>The statistics: its button among the top buttons and its screen.</summary>
    private static void BuildStats(GameScene s)
    {
        var b = s.BS;
        var open = W.Btn(b.VerhButtonController, "StatsActive", new Rect(556, 12, 104, 104), Palette.Card, 52, kind: WidgetKind.IconButton);
        W.Img(open, "StatsActiveIcon", new Rect(16, 16, 72, 72), "stats");
        open.OnClick(b.StatsActive);
        b.VerhButtonsCopy.Add(open);

        var menu = b.StatsMenu = W.Hidden(W.Panel(s.Root, "StatsMenu", new Rect(0, 0, Width, Height), Palette.Backdrop, 0, kind: WidgetKind.Backdrop));
        // The backdrop covers the whole screen and takes the taps, so nothing beneath it can be
        // pressed while the statistics are open.
        menu.BlocksTaps = true;
        var card = W.Panel(menu, "StatsCard", new Rect(24, 300, 1032, 1320), Palette.Card, 48);
        W.Text(card, "StatsTitle", new Rect(40, 30, 800, 90), "Статистика", 68, Palette.Ink, TextAlign.Left, bold: true);
        var close = W.Btn(card, "StatsClose", new Rect(916, 30, 84, 84), Palette.Screen, 42, kind: WidgetKind.IconButton);
        W.Img(close, "StatsCloseIcon", new Rect(18, 18, 48, 48), "close");
        close.OnClick(b.StatsClose);

        // Makes one figure chip and returns its value label; the caption stays fixed except for
        // the first.
        Label Figure(int i, string name, string caption)
        {
            // Chips are 230 wide at a step of 246, leaving gaps of 16: the fourth starts at 32 + 3
            // * 246 = 770 and ends at 1000, 32 short of the card's right edge.
            var chip = W.Panel(card, "StatsFigure" + Index(i), new Rect(32 + i * 246, 150, 230, 170), Palette.Screen, 32, kind: WidgetKind.Chip);
            var value = W.Text(chip, name, new Rect(10, 20, 210, 80), "0", 52, Palette.Ink, bold: true, bestFit: true);
            var text = W.Text(chip, i == 0 ? "StatsTurnsCaption" : "StatsFigureCaption" + Index(i), new Rect(10, 104, 210, 50), caption, 32, Palette.InkSoft, bestFit: true);
            // Only the turns caption is kept, so it can be changed after the build.
            if (i == 0) b.StatsTurnsCaption = text;
            return value;
        }
        b.StatsTurnsText = Figure(0, "StatsTurnsText", "ходов сыграно");
        b.StatsEarnedText = Figure(1, "StatsEarnedText", "заработано");
        b.StatsSpentText = Figure(2, "StatsSpentText", "потрачено");
        b.StatsLevelText = Figure(3, "StatsLevelText", "уровень");

        b.StatsLevelsText = W.Text(card, "StatsLevelsText", new Rect(40, 340, 952, 100), "", 38, Palette.Ink, TextAlign.Left, bestFit: true);
        var frame = W.Panel(card, "StatsChartFrame", new Rect(32, 460, 968, 620), Palette.Screen, 32, kind: WidgetKind.Chip);
        b.StatsChart = frame.Add(new LineChart("StatsChart", new Rect(28, 28, 912, 564)));
        b.StatsChartCaption = W.Text(card, "StatsChartCaption", new Rect(40, 1090, 952, 60), "", 34, Palette.InkSoft, TextAlign.Left, bestFit: true);

        // Colours and names pair up by position, so both lists must keep the same order, and a
        // name without a colour would throw in the loop below.
        b.StatsColors = [Palette.Money, ExpInk, Palette.Food, Palette.Leisure, Palette.Study];
        string[] names = ["Деньги", "Уровень", "Еда", "Отдых", "Учеба"];
        for (int i = 0; i < names.Length; i++)
        {
            // Five chips at a step of 196 end at 32 + 4 * 196 + 184 = 1000, level with the figures
            // and the chart frame.
            var chip = W.Panel(card, "StatsLegend" + Index(i), new Rect(32 + i * 196, 1170, 184, 110), Palette.Card, 24, kind: WidgetKind.Chip);
            var swatch = W.Panel(chip, "StatsLegendSwatch" + Index(i), new Rect(10, 45, 40, 20), b.StatsColors[i], 10, kind: WidgetKind.Chip);
            swatch.Style = swatch.Style with { Accent = b.StatsColors[i] };
            W.Text(chip, "StatsLegendText" + Index(i), new Rect(56, 20, 124, 70), names[i], 34, Palette.Ink, TextAlign.Left, bold: true, bestFit: true);
        }
    }
}
