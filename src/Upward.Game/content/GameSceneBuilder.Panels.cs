using Upward.Game.Platform;

namespace Upward.Game.Content;

// The panels over the main screen: notices, the advisor, prompts, the loss screen.
public static partial class GameSceneBuilder
{
    /// <summary>Everything that opens over the main screen, lowest first.</summary>
    private static void BuildPanels(GameScene s)
    {
        var d = s.Do;
        var b = s.BS;
        var root = s.Root;

        // the bonus shop lies under the side panel: the exchange, opened from above the shop, comes over it
        BuildBonusShop(s);

        // the side panel that shows a girl's card or the exchange
        var side = W.Panel(root, "BiznesPanel", SidePanelPlaces.Exchange, Palette.Card, 40, kind: WidgetKind.SideSheet);
        side.BlocksTaps = true;
        b.BiznesPanelAnim = d.BizPanelAnim = side.Animator = new Animator(AnimatorParameter.Active, 0.3f);
        SidePanel(s, side);

        BuildSettings(s);

        b.DostyagMenu = W.Hidden(W.Panel(root, "DostyagMenu", new Rect(24, 592, 1032, 928), Palette.Card, 40));
        BuildOfferPanel(s);

        // the guide's overlay lies under the advisor, so that what he has to say at the start can be read and tapped away
        BuildTutorial(s);

        // the advisor (the hero's pal, on the left) and the director (on the right) speak in bubbles;
        // a tap anywhere on one dismisses it
        (d.Sovetnic, d.SovetnicText, d.SovetnikButton, d.SovetnikButtonCopy) =
            Speaker(root, "Sovetnic", "SovetnikButton", "advisor", faceOnLeft: true);
        d.SovetnikButtonCopy.OnClick(d.SovetnicOtkl);
        (d.Director, d.DirectorText, d.DirectorButton, d.DirectorButtonCopy) =
            Speaker(root, "Director", "DirectorButton", "director", faceOnLeft: false);
        d.DirectorButtonCopy.OnClick(d.DirectorOtkl);

        // the notice drops in over the top of the screen and goes when tapped, when the player acts elsewhere or after a while
        var notice = W.Panel(root, "NehvatkaDenegPanel", new Rect(60, 40, 960, 220), Palette.Ink, 44, kind: WidgetKind.Notice);
        b.NehvatkaDenegPanel = notice;
        b.NehvatkaDenegPanelAnim = notice.Animator = new Animator(AnimatorParameter.Active, 0.25f);
        b.NehvatkaText = W.Text(notice, "NehvatkaText", new Rect(40, 24, 880, 172), "", 64, Palette.White, bold: true, bestFit: true);
        b.NehvatkaDenegButton = W.Hidden(W.Group(notice, "NehvatkaDenegButton", new Rect(0, 0, 960, 220)));
        b.NehvatkaDenegButtonCopy = W.Btn(b.NehvatkaDenegButton, "NehvatkaDenegButtonCopy", new Rect(0, 0, 960, 220), Rgba.Transparent, 0, kind: WidgetKind.None);
        b.NehvatkaDenegButtonCopy.OnClick(b.NehvatkaDenegClose);
        var swatches = W.Hidden(W.Group(root, "Swatches", new Rect(0, 0, 1, 1)));
        b.ColorWhite = W.Text(swatches, "ColorWhite", new Rect(0, 0, 1, 1), "", 10, Palette.White);
        b.ColorGreen = W.Text(swatches, "ColorGreen", new Rect(0, 0, 1, 1), "", 10, Palette.Green);
        b.ColorRed = W.Text(swatches, "ColorRed", new Rect(0, 0, 1, 1), "", 10, Palette.Red);

        BuildLossScreen(s);

        d.AddBlocker = W.Hidden(W.Group(root, "AddBlocker", new Rect(0, 0, Width, Height)));
        d.AddBlocker.BlocksTaps = true;

        b.ExitPanel = W.Hidden(W.Panel(root, "ExitPanel", new Rect(0, 0, Width, Height), Palette.Backdrop, 0, kind: WidgetKind.Backdrop));
        b.ExitPanel.BlocksTaps = true;
        var card = W.Panel(b.ExitPanel, "ExitCard", new Rect(120, 700, 840, 480), Palette.Card, 48);
        W.Text(card, "ExitTitle", new Rect(40, 40, 760, 100), "Уже уходишь?", 68, Palette.Ink, bold: true);
        W.Text(card, "ExitQuestion", new Rect(40, 140, 760, 110), "Игра сохранена. Выйти из игры?", 46, Palette.InkSoft, bestFit: true);
        var stay = W.Btn(card, "CancelExitVoid", new Rect(40, 300, 370, 130), Palette.Green, 40);
        W.Text(stay, "CancelExitText", new Rect(10, 20, 350, 90), "Остаться", 52, Palette.White, bold: true);
        stay.OnClick(b.CancelExitVoid);
        var quit = W.Btn(card, "ExitVoid", new Rect(430, 300, 370, 130), Palette.Danger, 40);
        W.Text(quit, "ExitVoidText", new Rect(10, 20, 350, 90), "Выйти", 52, Palette.White, bold: true);
        quit.OnClick(b.ExitVoid);

        d.LoadImage = W.Hidden(W.Img(root, "LoadImage", new Rect(0, 0, Width, Height), "loading"));
        d.LoadImage.BlocksTaps = true;
        W.Text(d.LoadImage, "LoadTitle", new Rect(40, 620, 1000, 200), "Upward", 150, Palette.White, bold: true);
        W.Text(d.LoadImage, "LoadSubtitle", new Rect(40, 820, 1000, 90), "Из общаги — наверх", 56, Palette.White);
        W.Text(d.LoadImage, "LoadProgress", new Rect(40, 1500, 1000, 80), "Загрузка...", 48, Palette.White);
    }

    /// <summary>A speaking character: his panel, face, bubble with its message label, and the dismiss button over it all.</summary>
    private static (Widget Panel, Label Text, Widget Button, Button ButtonCopy) Speaker(
        Widget root, string name, string buttonName, string face, bool faceOnLeft)
    {
        var panel = W.Hidden(W.Group(root, name, new Rect(0, 1060, Width, 470)));
        W.Img(panel, name + "Face", new Rect(faceOnLeft ? 16 : 764, 130, 300, 340), face);
        var bubble = W.Panel(panel, name + "Bubble", new Rect(faceOnLeft ? 300 : 16, 0, 764, 420), Palette.Bubble, 48, kind: WidgetKind.Bubble);
        var text = W.Text(bubble, name + "Text", new Rect(36, 28, 692, 310), "", 98, Palette.Ink, bestFit: true);
        W.Text(bubble, name + "Hint", new Rect(36, 350, 692, 44), "нажми, чтобы закрыть", 30, Palette.InkSoft);
        var button = W.Group(panel, buttonName, new Rect(0, 0, Width, 470));
        var copy = W.Btn(button, buttonName + "Copy", new Rect(0, 0, Width, 470), Rgba.Transparent, 0, kind: WidgetKind.None);
        return (panel, text, button, copy);
    }

    /// <summary>The loss card's rows: the four figures, then the achievements' heading, count and list.</summary>
    private const float LossFiguresY = 306, LossListY = 588;

    /// <summary>The height the loss card may take at most.</summary>
    public const float LossPlaceH = 1400;

    private static void BuildLossScreen(GameScene s)
    {
        var d = s.Do;
        var loss = W.Panel(s.Root, "LossMenu", new Rect(0, 0, Width, Height), Palette.Backdrop, 0, kind: WidgetKind.Backdrop);
        loss.BlocksTaps = true;
        d.LossMenuAnim = loss.Animator = new Animator(AnimatorParameter.Active, 0.4f);
        // the card is fitted to what it lists and stands in the middle of its place (see FitLossCard)
        var place = W.Group(loss, "LossPlace", new Rect(60, 260, 960, LossPlaceH));
        var card = d.LossCard = W.Panel(place, "LossCard", new Rect(0, 0, 960, LossPlaceH), Palette.Card, 48);
        W.Text(card, "LossTitle", new Rect(40, 40, 880, 120), "Игра окончена", 80, Palette.Danger, bold: true);
        d.LossReason = W.Text(card, "LossReason", new Rect(40, 160, 880, 130), Core.DoScript.LossReasonText(0), 44, Palette.InkSoft, bestFit: true);
        // how far the game got, in four chips
        Label Figure(int i, string name, string caption)
        {
            var chip = W.Panel(card, "Loss" + name, new Rect(40 + i % 2 * 450, LossFiguresY + i / 2 * 136, 430, 120), Palette.Screen, 28, kind: WidgetKind.Chip);
            W.Text(chip, "Loss" + name + "Caption", new Rect(16, 8, 398, 40), caption, 30, Palette.InkSoft, bold: true);
            return W.Text(chip, "Loss" + name + "Value", new Rect(16, 48, 398, 64), "0", 50, Palette.Ink, bold: true, bestFit: true);
        }
        d.LossLevelValue = Figure(0, "Level", "Уровень");
        d.LossTurnsValue = Figure(1, "Turns", "Ходов сыграно");
        d.LossEarnedValue = Figure(2, "Earned", "Заработано");
        d.LossSpentValue = Figure(3, "Spent", "Потрачено");
        W.Text(card, "LossListTitle", new Rect(40, LossListY, 880, 64), "Твои достижения", 50, Palette.Ink, bold: true);
        d.DostyagLossBarScrollRect = card.Add(new ScrollView("DostyagLossBarScrollRect", new Rect(40, LossListY + 124, 880, LossPlaceH - LossListY - 124 - 220)));
        s.GS.DostyagLossContent = W.Group(d.DostyagLossBarScrollRect, "DostyagLossContent", new Rect(0, 0, 880, 760));
        var restart = W.Btn(card, "RestartGame", new Rect(180, LossPlaceH - 180, 600, 140), Palette.Green, 44);
        W.Text(restart, "RestartText", new Rect(20, 25, 560, 90), "Начать заново", 56, Palette.White, bold: true);
        restart.OnClick(d.RestartGame);
    }
}
