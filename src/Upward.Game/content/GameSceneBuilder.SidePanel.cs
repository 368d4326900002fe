using Upward.Game.Platform;

namespace Upward.Game.Content;

// The side panel: a girl's card, the exchange, the income line.
public static partial class GameSceneBuilder
{
    /// <summary>
    /// What the side panel shows, one at a time: a girl's card or the exchange; its close button over
    /// both. The exchange button beside the money opens the exchange.
    /// </summary>
    private static void SidePanel(GameScene s, Widget side)
    {
        var d = s.Do;
        d.GirlMenu = W.Hidden(W.Group(side, "GirlMenu", new Rect(0, 0, side.Rect.W, SidePanelPlaces.GirlHeight)));
        d.BizNameT = W.Text(d.GirlMenu, "BizNameT", new Rect(40, 28, 760, 96), "", 72, Palette.Ink, TextAlign.Left, bold: true, bestFit: true);
        GirlCard(s, d.GirlMenu);

        d.ObmenMenu = W.Hidden(W.Group(side, "ObmenMenu", new Rect(0, 0, side.Rect.W, side.Rect.H)));
        ExchangeCard(s, d.ObmenMenu);

        var close = W.Btn(side, "BiznesOtmena", new Rect(side.Rect.W - 120, 28, 88, 88), Palette.Screen, 44, kind: WidgetKind.IconButton);
        W.Img(close, "BiznesOtmenaIcon", new Rect(20, 20, 48, 48), "close");
        close.OnClick(d.BiznesOtmena);

        s.BS.ObmenButtonCopy.OnClick(s.BS.ObmenButtonBoid);
    }

    /// <summary>The girl's card inside <paramref name="girlMenu"/>, under the panel's title: built with the girls.</summary>
    static partial void GirlCard(GameScene s, Widget girlMenu);

    /// <summary>The exchange: the rate, the two amounts, the slider between its two arrows, the confirm button.</summary>
    private static void ExchangeCard(GameScene s, Widget menu)
    {
        var (b, g) = (s.BS, s.GS);
        W.Text(menu, "ObmenTitle", new Rect(40, 28, 760, 96), "Обмен валюты", 64, Palette.Ink, TextAlign.Left, bold: true);
        W.Text(menu, "ObmenRate", new Rect(40, 128, 856, 56), "Курс: 1 биткоин = 200 ₽. Обратно не меняется.", 36, Palette.InkSoft, TextAlign.Left, bestFit: true);

        var give = W.Panel(menu, "ObmenGive", new Rect(40, 214, 370, 130), Palette.Screen, 40, kind: WidgetKind.Chip);
        W.Img(give, "ObmenGiveIcon", new Rect(20, 25, 80, 80), "bitcoin");
        b.SlyderMoneyTextD = W.Text(give, "SlyderMoneyTextD", new Rect(110, 15, 240, 100), "0", 72, Palette.Ink, TextAlign.Left, bold: true, bestFit: true);
        var sign = W.Panel(menu, "ObmenSign", new Rect(424, 235, 88, 88), Palette.Money, 44, kind: WidgetKind.Chip);
        W.Img(sign, "ObmenSignIcon", new Rect(16, 16, 56, 56), "exchange");
        var get = W.Panel(menu, "ObmenGet", new Rect(526, 214, 370, 130), Palette.Screen, 40, kind: WidgetKind.Chip);
        W.Img(get, "ObmenGetIcon", new Rect(20, 25, 80, 80), "ruble");
        b.SlyderMoneyTextR = W.Text(get, "SlyderMoneyTextR", new Rect(110, 15, 240, 100), "0", 72, Palette.Money, TextAlign.Left, bold: true, bestFit: true);

        var left = W.Btn(menu, "ObmenArrowLeft", new Rect(40, 396, 120, 120), Palette.Experience, 60);
        W.Text(left, "ObmenArrowLeftText", new Rect(0, 8, 120, 100), "−", 84, Palette.White, bold: true);
        left.OnClick(b.ObmenArrowLeft);
        b.SliderMoneySL = menu.Add(new Slider("SliderMoneySL", new Rect(190, 416, 556, 80))
        {
            WholeNumbers = true,
            MaxValue = 0,
            Style = new WidgetStyle(WidgetKind.Slider, Rgba.Transparent, Palette.Experience, 40),
        });
        b.SliderMoneySL.OnValueChanged += b.SliderMoney;
        var right = W.Btn(menu, "ObmenArrowRight", new Rect(776, 396, 120, 120), Palette.Experience, 60);
        W.Text(right, "ObmenArrowRightText", new Rect(0, 8, 120, 100), "+", 84, Palette.White, bold: true);
        right.OnClick(b.ObmenArrowRight);
        W.Text(menu, "ObmenHint", new Rect(40, 540, 640, 50), "Выбери, сколько биткоинов обменять", 34, Palette.InkSoft, TextAlign.Left, bestFit: true);
        var all = W.Btn(menu, "ObmenVse", new Rect(700, 526, 196, 80), Palette.Experience, 40);
        W.Text(all, "ObmenVseText", new Rect(10, 8, 176, 60), "Всё", 44, Palette.White, bold: true);
        all.OnClick(b.ObmenVse);

        var confirm = W.Btn(menu, "ObmenMoney", new Rect(188, 700, 560, 140), Palette.Green, 44);
        W.Text(confirm, "ObmenMoneyText", new Rect(20, 25, 520, 90), "Обменять", 60, Palette.White, bold: true);
        confirm.OnClick(b.ObmenMoney);

        // the guide's pointers at the slider and at the confirm button, in the gaps above each
        g.Arrow8 = W.Img(menu, "Arrow8", new Rect(432, 334, 72, 82), "guide-arrow");
        g.Arrow9 = W.Img(menu, "Arrow9", new Rect(432, 604, 72, 82), "guide-arrow");
        g.Arrow8.Enabled = g.Arrow9.Enabled = false;
    }

    /// <summary>The passive income under the level's experience, in view once a business pays.</summary>
    private static void IncomeLine(GameScene s, Widget hud)
    {
        var d = s.Do;
        d.MoneyRpText = W.Hidden(W.Text(hud, "MoneyRpText", Core.DoScript.IncomeAtRight, "", 38, Palette.Money, TextAlign.Right, bold: true, bestFit: true));
    }
}
