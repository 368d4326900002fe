/*
 * Builds the top of the main screen: the card with level, experience and money, the card with the
 * three needs, and the room with its round buttons. The widgets are stored in s.Do, s.BS and
 * s.LevelUp, through which other code reaches them. NeedRow makes one needs row and hands its four
 * widgets back to BuildHud. Later siblings lie over earlier ones, so the order of creation is part
 * of the layout.
 */
using Upward.Game.Core;
using Upward.Game.Platform;

namespace Upward.Game.Content;

// The top of the main screen and the room.
public static partial class GameSceneBuilder
{
    /// <summary>The top of the main screen: level, experience, money and the three needs.</summary>
    private static void BuildHud(GameScene s)
    {
        var d = s.Do;
        var root = s.Root;
        // BuildForecasts finds this card by its name among the root's direct children, so both the
        // name and the parent matter.
        var top = W.Panel(root, "HudCard", new Rect(24, 24, 1032, 236), Palette.Card);

        // level badge: a star for one digit, a wide badge for two
        d.StarIcon1Image = W.Img(top, "StarIcon1Image", new Rect(20, 18, 200, 200), "star1");
        d.LvlText1Text = W.Text(top, "LvlText1Text", new Rect(20, 46, 200, 150), "1", 96, Palette.Ink, bold: true);
        d.StarIcon2Image = W.Img(top, "StarIcon2Image", new Rect(20, 18, 200, 200), "star2");
        d.LvlText2Text = W.Text(top, "LvlText2Text", new Rect(20, 50, 200, 140), "10", 80, Palette.Ink, bold: true);
        // The screen starts with the one-digit badge: this picture is switched off through
        // Enabled, its label through SetActive.
        d.StarIcon2Image.Enabled = false;
        d.LvlText2Text.SetActive(false);
        // The level-up code gets the same two labels, not copies, so a change made through either
        // object shows in both.
        s.LevelUp.LvlText1 = d.LvlText1Text;
        s.LevelUp.LvlText2 = d.LvlText2Text;

        W.Text(top, "ExpCaption", new Rect(250, 22, 400, 48), "Опыт", 38, Palette.InkSoft, TextAlign.Left, bold: true);
        // Both meters share one rectangle; the back one is added first so that the front one
        // covers it.
        d.ExpSBack = W.Meter(top, "ExpSBack", Core.DoScript.ExpBar, Palette.Experience, back: true);
        d.ExpS = W.Meter(top, "ExpS", Core.DoScript.ExpBar, Palette.Experience, back: false);
        // the doubled turns a clip paid for, at the bar's end while any are owed
        d.DoubledExpChip = W.Hidden(W.Panel(top, "DoubledExpChip", Core.DoScript.DoubledChip, Palette.Ink, 28, kind: WidgetKind.Chip));
        d.DoubledExpText = W.Text(d.DoubledExpChip, "DoubledExpText", new Rect(12, 5, 320, 46), "", 36, Palette.Experience, bold: true, bestFit: true);

        var rub = W.Panel(top, "RublePanel", new Rect(250, 140, 420, 76), Palette.Screen, 38, kind: WidgetKind.Chip);
        W.Img(rub, "RubleIcon", new Rect(8, 8, 60, 60), "ruble");
        d.MoneyRtext = W.Text(rub, "MoneyRtext", new Rect(80, 4, 330, 68), "0", 56, Palette.Ink, TextAlign.Left, bold: true);
        var usd = W.Panel(top, "DollarPanel", new Rect(690, 140, 240, 76), Palette.Screen, 38, kind: WidgetKind.Chip);
        W.Img(usd, "BitcoinIcon", new Rect(8, 8, 60, 60), "bitcoin");
        d.MoneyDtext = W.Text(usd, "MoneyDtext", new Rect(80, 4, 150, 68), "0", 56, Palette.Ink, TextAlign.Left, bold: true);
        s.BS.ObmenButtonCopy = W.Btn(top, "ObmenButtonCopy", new Rect(944, 140, 76, 76), Palette.Money, 38, kind: WidgetKind.IconButton);
        W.Img(s.BS.ObmenButtonCopy, "ObmenIcon", new Rect(10, 10, 56, 56), "exchange");
        IncomeLine(s, top);

        // Spans 276 to 576, which leaves 16 before the room at 592.
        var needs = W.Panel(root, "NeedsCard", new Rect(24, 276, 1032, 300), Palette.Card);
        (d.EdaSBack, d.EdaS, d.EdaPercent, d.EdaPulse) = NeedRow(needs, "Eda", 0, "Еда", "need-food", Palette.Food);
        (d.FunSBack, d.FunS, d.FunPercent, d.FunPulse) = NeedRow(needs, "Fun", 1, "Отдых", "need-leisure", Palette.Leisure);
        (d.StudySBack, d.StudyS, d.StudyPercent, d.StudyPulse) = NeedRow(needs, "Study", 2, "Учеба", "need-study", Palette.Study);
    }

    /// <summary>The veil that beats over a bar below the warning line.</summary>
    public static readonly Rgba PulseVeil = new(235, 60, 60, 150);

    /// <summary>
    /// Back and Front have the same type, so swapping them in the tuple would still compile; the
    /// return and the three calls must keep this order.
    /// </summary>
    private static (Slider Back, Slider Front, Label Percent, Widget Pulse) NeedRow(Widget card, string prefix, int row, string caption, string icon, Rgba accent)
    {
        // Rows 0, 1 and 2 start at 22, 114 and 206; the last icon ends at 282, inside the card's
        // height of 300. A fourth row would need a taller card.
        float y = 22 + row * 92;
        W.Img(card, prefix + "Icon", new Rect(22, y, 76, 76), icon);
        W.Text(card, prefix + "Caption", new Rect(110, y + 8, 200, 60), caption, 44, Palette.Ink, TextAlign.Left, bold: true);
        // The bar ends at 890, just short of the percent label at 900. The track, veil and fill
        // all use this rectangle, so they stay aligned.
        var bar = new Rect(320, y + 14, 570, 48);
        var back = W.Meter(card, prefix + "SBack", bar, accent, back: true);
        // the veil lights the track under the fill, so that what is left still shows
        var pulse = W.Hidden(W.Panel(card, prefix + "Pulse", bar, PulseVeil, bar.H / 2, kind: WidgetKind.Chip));
        // The veil has its own animator, so each need can beat apart from the others.
        pulse.Animator = new Animator(AnimatorParameter.Active, DoScript.PulseSeconds);
        var front = W.Meter(card, prefix + "S", bar, accent, back: false);
        var percent = W.Text(card, prefix + "Percent", new Rect(900, y + 10, 120, 56), "50%", 38, Palette.Ink, TextAlign.Right, bold: true);
        return (back, front, percent, pulse);
    }

    /// <summary>The room with the player, and the top buttons over it.</summary>
    private static void BuildRoom(GameScene s)
    {
        // The room goes in before the button group, which overlaps its top edge and has to lie
        // over it.
        var room = W.Group(s.Root, "Room", new Rect(24, 592, 1032, 900));
        Rooms(s, room);
        Portrait(s, room);

        var b = s.BS;
        // As wide as the room and 12 below its top; the settings button ends at 1020, leaving 12
        // on the right as well.
        b.VerhButtonController = W.Group(s.Root, "VerhButtonController", new Rect(24, 604, 1032, 130));
        var settings = W.Btn(b.VerhButtonController, "SettingsActive", new Rect(916, 12, 104, 104), Palette.Card, 52, kind: WidgetKind.IconButton);
        W.Img(settings, "SettingsIcon", new Rect(16, 16, 72, 72), "settings");
        settings.OnClick(b.SettingsActive);
        BonusShopButton(s);
        AchievementsButton(b);
        // Added after the two calls above, so anything they put in this list comes before the
        // settings button.
        b.VerhButtonsCopy.Add(settings);
    }
}
