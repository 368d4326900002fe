using System.Globalization;
using Upward.Game.Core;
using Upward.Game.Platform;
using Upward.Game.Ui;

namespace Upward.Game.Content;

// The achievements list, its button, the loss screen's list and the pop-up.
public static partial class GameSceneBuilder
{
    /// <summary>
    /// The experience points each slot's claim pays, by slot. The meter gains reward / (level × 10), so a
    /// reward is worth that many turns of ordinary activity; each is about half a level at the level
    /// where the slot is usually earned, more for the long grinds (docs/achievements.md).
    /// </summary>
    public static readonly IReadOnlyList<int> AchievementRewards =
    [
        10, 30, 30, 30, 50, 30, 40, 50, 40, 125,
        80, 150, 150, 120, 150, 120, 200, 200, 300, 400,
        350, 250, 250, 400, 300, 300, 375, 450, 450, 700,
    ];

    // what a slot without a counter asks of the player, shown until it is earned
    private static readonly Dictionary<int, string> AchievementHints = new()
    {
        [0] = "пройди обучение",
        [4] = "купи свой первый бизнес",
        [9] = "дойди до 25 уровня",
        [17] = "дойди до 40 уровня",
        [25] = "дойди до 60 уровня",
        [26] = "дойди до 75 уровня",
    };

    private const float AchievementRowH = 196, AchievementRowGap = 16, LossEntryH = 84;

    /// <summary>The top button that opens the achievements list, with the badge of waiting rewards on it.</summary>
    private static void AchievementsButton(ButtonsScript b)
    {
        var open = W.Btn(b.VerhButtonController, "DostyagBarActive", new Rect(676, 12, 104, 104), Palette.Card, 52, kind: WidgetKind.IconButton);
        W.Img(open, "DostyagBarActiveIcon", new Rect(16, 16, 72, 72), "achievements");
        open.OnClick(b.DostyagBarActive);
        b.DostyagNewImg = W.Hidden(W.Img(open, "DostyagNewImg", new Rect(68, -8, 44, 44), "badge"));
        b.VerhButtonsCopy.Add(open);
    }

    /// <summary>The achievements list, the popup and the loss screen's list of earned slots.</summary>
    private static void BuildAchievements(GameScene s)
    {
        var (d, g, b) = (s.Do, s.GS, s.BS);
        string Exp(int slot) => "+" + AchievementRewards[slot].ToString(CultureInfo.InvariantCulture) + " опыта";

        var menu = b.DostyagMenu;
        menu.BlocksTaps = true;
        W.Text(menu, "DostyagMenuTitle", new Rect(40, 24, 700, 80), "Достижения", 60, Palette.Ink, TextAlign.Left, bold: true);
        g.DostyagKolvoText = W.Text(menu, "DostyagKolvoText", new Rect(40, 108, 860, 56), AchievementSlots.CountText(0), 40, Palette.InkSoft, TextAlign.Left);
        var close = W.Btn(menu, "DostyagBarClose", new Rect(920, 24, 88, 88), Palette.Screen, 44, kind: WidgetKind.IconButton);
        W.Img(close, "DostyagBarCloseIcon", new Rect(16, 16, 56, 56), "close");
        close.OnClick(b.DostyagBarClose);

        b.DostyagBarScrollRect = menu.Add(new ScrollView("DostyagBarScrollRect", new Rect(0, 180, 1032, 724)));
        b.DostyagContent = W.Group(b.DostyagBarScrollRect, "DostyagContent",
            new Rect(0, 0, 1032, AchievementRowGap + AchievementSlots.Count * (AchievementRowH + AchievementRowGap)));

        for (int i = 0; i < AchievementSlots.Count; i++)
        {
            string n = i.ToString(CultureInfo.InvariantCulture);
            var row = W.Panel(b.DostyagContent, "DostyagRow" + n,
                new Rect(24, AchievementRowGap + i * (AchievementRowH + AchievementRowGap), 984, AchievementRowH), Palette.Screen, 32);
            W.Text(row, "DostyagRowTitle" + n, new Rect(28, 18, 680, 64), AchievementSlots.Titles[i], 46, Palette.Ink, TextAlign.Left, bold: true, bestFit: true);
            W.Text(row, "DostyagRowReward" + n, new Rect(712, 22, 244, 56), Exp(i), 36, Palette.Experience, TextAlign.Right, bold: true);

            var inProgress = W.Group(row, "D1Button" + n, new Rect(0, 96, 984, 100));
            if (AchievementProgress.ForSlot(i) is { } p)
                g.ProgressLabel(i) = W.Text(inProgress, p.Field, new Rect(28, 4, 928, 76), p.Text(0), 36, Palette.InkSoft, TextAlign.Left, bestFit: true);
            else
                W.Text(inProgress, "DostyagHint" + n, new Rect(28, 4, 928, 76), "Пока не открыто: " + AchievementHints[i], 36, Palette.InkSoft, TextAlign.Left, bestFit: true);
            g.D1Button.Add(inProgress);

            var claim = W.Hidden(W.Btn(row, "D2Button" + n, new Rect(24, 96, 936, 84), Palette.Green, 28));
            W.Text(claim, "D2ButtonText" + n, new Rect(20, 8, 896, 68), "Забрать награду: " + Exp(i), 42, Palette.White, bold: true, bestFit: true);
            int slot = i, reward = AchievementRewards[i];
            claim.OnClick(() => d.D2VoidSold(reward));
            claim.OnClick(() => d.D2Void(slot));
            g.D2Button.Add(claim);

            var claimed = W.Hidden(W.Group(row, "D3Button" + n, new Rect(0, 96, 984, 100)));
            W.Text(claimed, "D3ButtonText" + n, new Rect(28, 4, 928, 76), "Награда получена ✓", 40, Palette.Green, TextAlign.Left, bold: true);
            g.D3Button.Add(claimed);
        }

        BuildLossAchievements(s);
        BuildAchievementPopup(s);
    }

    // the loss screen: the count under its heading, then the earned slots
    private static void BuildLossAchievements(GameScene s)
    {
        var (d, g) = (s.Do, s.GS);
        var view = d.DostyagLossBarScrollRect;
        var card = view.Parent!;
        g.DostyagKolvoTextLoss = W.Text(card, "DostyagKolvoTextLoss", new Rect(40, LossListY + 64, 880, 50), AchievementSlots.CountText(0), 38, Palette.InkSoft);
        for (int i = 0; i < AchievementSlots.Count; i++)
        {
            string n = i.ToString(CultureInfo.InvariantCulture);
            var entry = W.Hidden(W.Panel(g.DostyagLossContent, "D3ButtonLoss" + n, new Rect(0, 0, 880, LossEntryH), Palette.Screen, 24));
            W.Text(entry, "D3ButtonLossText" + n, new Rect(24, 10, 832, 64), AchievementSlots.Titles[i], 42, Palette.Ink, TextAlign.Left, bold: true, bestFit: true);
            g.D3ButtonLoss.Add(entry);
        }
        g.DostyagLossContent.Rect = g.DostyagLossContent.Rect with { H = 0 };
    }

    // drops in over the room for a second; it takes no taps, so play goes on beneath it
    private static void BuildAchievementPopup(GameScene s)
    {
        var b = s.BS;
        var popup = W.Panel(s.Root, "NewDostPanel", new Rect(90, 760, 900, 250), Palette.Ink, 44, kind: WidgetKind.Notice);
        b.NewDostPanelAnim = popup.Animator = new Animator(AnimatorParameter.Active, 0.25f);
        W.Text(popup, "NewDostPanelCaption", new Rect(30, 24, 840, 70), "Новое достижение!", 46, Palette.Experience, bold: true);
        b.NewDostPanelText = W.Text(popup, "NewDostPanelText", new Rect(30, 100, 840, 120), "", 60, Palette.White, bold: true, bestFit: true);
    }
}
