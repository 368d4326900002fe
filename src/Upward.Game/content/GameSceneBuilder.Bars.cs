using Upward.Game.Activities;
using Upward.Game.Platform;

namespace Upward.Game.Content;

// The menus: their container, the ten lists, the one-turn cards, the buttons that open them, the cooldown's lists.
public static partial class GameSceneBuilder
{
    private const float BarTop = 700, BarHeight = 820;

    /// <summary>A card of a list, and the grid they are authored on: two to a row from the top left.</summary>
    internal const float CardW = 504, CardH = 236, CardGap = 16, CardLeft = 24, CardTop = 16;

    /// <summary>The bar container with its title panel and the ten bars.</summary>
    private static void BuildBars(GameScene s)
    {
        var b = s.BS;
        b.DoNamePanel = W.Hidden(W.Panel(s.Root, "DoNamePanel", new Rect(24, 600, 1032, 98), Palette.Accent, 36, kind: WidgetKind.Title));
        b.DoNamePanelText = W.Text(b.DoNamePanel, "DoNamePanelText", new Rect(40, 8, 952, 78), "", 60, Palette.White, bold: true);

        var container = W.Panel(s.Root, "DoBar", new Rect(0, BarTop, Width, BarHeight), Palette.Bar, 40, kind: WidgetKind.Sheet);
        container.BlocksTaps = true;
        // the container slides out with "Close" during the close lock; once "Active" falls it is gone
        // at once, so no card can be tapped while it would still be sliding away
        b.DoBarAnim = container.Animator = new Animator(AnimatorParameter.Active, 0.3f).WithDurations(AnimatorParameter.Active, 0.3f, 0).WithDuration(AnimatorParameter.Close, 0.25f);
        b.DoBarScrollRect = container.Add(new ScrollView("DoBarScrollRect", new Rect(0, 70, Width, BarHeight - 70)));
        var handle = W.Btn(container, "CloseBarUdobniy", new Rect(390, 0, 300, 64), Palette.Bar, 32, kind: WidgetKind.Handle);
        handle.OnClick(b.CloseBarUdobniy);
        b.CloseBarButtonCopy = W.Btn(container, "CloseBarButtonCopy", new Rect(964, 8, 96, 56), Palette.Screen, 28, kind: WidgetKind.IconButton);
        W.Img(b.CloseBarButtonCopy, "CloseBarIcon", new Rect(24, 4, 48, 48), "close");
        b.CloseBarButtonCopy.OnClick(b.CloseBar);

        var sv = b.DoBarScrollRect;
        (b.EatBar, b.EatRect) = Bar(sv, "EatBar", "EatRect");
        (b.FunBar, b.FunRect) = Bar(sv, "FunBar", "FunRect");
        (b.StudyBar, b.StudyRect) = Bar(sv, "StudyBar", "StudyRect");
        (b.RabotaBar, b.RabotaRect) = Bar(sv, "RabotaBar", "RabotaRect");
        (b.BiznesBar, b.BiznesRect) = Bar(sv, "BiznesBar", "BiznesRect");
        (b.OdejdaBar, b.OdejdaRect) = Bar(sv, "OdejdaBar", "OdejdaRect");
        (b.AccsesBar, b.AccsesRect) = Bar(sv, "AccsesBar", "AccsesRect");
        (b.LoveaBar, b.LoveRect) = Bar(sv, "LoveaBar", "LoveRect");
        (b.CarBar, b.CarRect) = Bar(sv, "CarBar", "CarRect");
        (b.HouseBar, b.HouseRect) = Bar(sv, "HouseBar", "HouseRect");

        FoodCards(s);
        ActivityMenus(s);
        BusinessCards(s);
        HomeAndVehicleMenus(s);
        WardrobeAndShopMenus(s);
        PurchaseLockList(s);
        foreach (var list in new[] { b.BiznesRect, b.OdejdaRect, b.AccsesRect, b.CarRect, b.HouseRect }.Where(l => l.Children.Count == 0))
            W.Text(list, list.Name + "Soon", new Rect(40, 60, 1000, 120), "Скоро здесь будет что-то интересное", 44, Palette.InkSoft);
    }

    private static (Widget Bar, Widget List) Bar(ScrollView sv, string bar, string list)
    {
        var panel = W.Hidden(W.Group(sv, bar, new Rect(0, 0, Width, BarHeight - 70)));
        var content = W.Group(panel, list, new Rect(0, 0, Width, BarHeight - 70));
        return (panel, content);
    }

    /// <summary>The place of the n-th card of a list, two to a row.</summary>
    private static Rect CardRect(int n) => new(
        CardLeft + (n % 2) * (CardW + CardGap), CardTop + (n / 2) * (CardH + CardGap), CardW, CardH);

    private static void FitList(Widget list, int cards)
    {
        int rows = (cards + 1) / 2;
        list.Rect = list.Rect with { H = 32 + rows * (CardH + CardGap) };
    }

    /// <summary>An activity card: its button carries the method's name; caption, price and effects come from the record.</summary>
    internal static Button ActivityCard(Widget list, int n, Activity a, Action onClick, Rgba accent)
    {
        if (Progression.LevelOf(a.Method) == null)
            throw new InvalidOperationException($"the card {a.Method} (\"{a.Title}\") opens at no level: add its row to "
                + "src/Upward.Game/activities/Progression.cs, and the row's line to docs/progression.md");
        var card = W.Btn(list, a.Method, CardRect(n), Palette.Card, 32, kind: WidgetKind.CardButton);
        card.Style = card.Style with { Accent = accent };
        W.Img(card, a.Method + "Icon", new Rect(20, 20, 120, 120), a.Sprite);
        W.Text(card, a.Method + "Title", new Rect(152, 14, 336, 96), a.Title, 42, Palette.Ink, TextAlign.Left, bold: true, bestFit: true);
        W.Text(card, a.Method + "Price", new Rect(20, 150, 464, 40), ActivityCaptions.Price(a), 36, Palette.Money, TextAlign.Left, bold: true);
        W.Text(card, a.Method + "Effect", new Rect(20, 190, 464, 36), ActivityCaptions.Effects(a), 30, Palette.InkSoft, TextAlign.Left);
        if (a.Requires != null)
            card.Add(new RequirementLine(a.Method + "Needs", new Rect(152, 108, 336, 34), a.Requires, 28) { Color = Palette.Danger, Align = TextAlign.Left });
        card.OnClick(onClick);
        return card;
    }

    private static void FoodCards(GameScene s)
    {
        var d = s.Do;
        int n = 0;
        foreach (var a in FoodCatalogue.All)
            s.ActivityButtons.Add(ActivityCard(s.BS.EatRect, n++, a, () => d.RunActivity(a), Palette.Food));

        // the personal cook is bought once: its card shows whether he is hired
        d.PovarBut = W.Btn(s.BS.EatRect, "PovarBut", CardRect(n++), Palette.Card, 32, kind: WidgetKind.CardButton);
        d.PovarBut.Style = d.PovarBut.Style with { Accent = Palette.Food };
        W.Img(d.PovarBut, "PovarButIcon", new Rect(20, 20, 120, 120), "food-cook");
        W.Text(d.PovarBut, "PovarButTitle", new Rect(152, 16, 336, 124), FoodCatalogue.PovarTitle, 42, Palette.Ink, TextAlign.Left, bold: true, bestFit: true);
        d.PovarButNeKupleno = W.Group(d.PovarBut, "PovarButNeKupleno", new Rect(20, 150, 464, 76));
        W.Text(d.PovarButNeKupleno, "PovarButPrice", new Rect(0, 0, 464, 40), $"−{ActivityCaptions.Rubles(FoodCatalogue.PovarUpkeep)} ₽ дохода в ход", 34, Palette.Money, TextAlign.Left, bold: true);
        W.Text(d.PovarButNeKupleno, "PovarButEffect", new Rect(0, 40, 464, 36), "Еда всегда полная", 30, Palette.InkSoft, TextAlign.Left);
        d.PovarButKupleno = W.Hidden(W.Text(d.PovarBut, "PovarButKupleno", new Rect(20, 150, 464, 76), "Повар нанят ✓", 40, Palette.Green, TextAlign.Left, bold: true));
        d.PovarBut.OnClick(d.LichniyPovar);
        FitList(s.BS.EatRect, n);
    }

    /// <summary>The ten buttons that open the bars, in two rows at the bottom.</summary>
    private static void BuildBarButtons(GameScene s)
    {
        var b = s.BS;
        var row = W.Group(s.Root, "BarButtons", new Rect(0, 1536, Width, 384));
        Button Open(int i, string name, string caption, string icon, Rgba accent, Action open)
        {
            var r = new Rect(16 + (i % 5) * 212, 8 + (i / 5) * 188, 200, 176);
            var btn = W.Btn(row, name, r, Palette.Card, 36, kind: WidgetKind.BarButton);
            btn.Style = btn.Style with { Accent = accent };
            W.Img(btn, name + "Icon", new Rect(50, 14, 100, 100), icon);
            W.Text(btn, name + "Caption", new Rect(6, 116, 188, 50), caption, 34, Palette.Ink, bold: true, bestFit: true);
            btn.OnClick(open);
            return btn;
        }
        b.EatButtonCopy = Open(0, "EatButtonCopy", "Еда", "bar-food", Palette.Food, b.EatBarActive);
        b.FunButtonCopy = Open(1, "FunButtonCopy", "Развлечения", "bar-leisure", Palette.Leisure, b.FunBarActive);
        b.StudyButtonCopy = Open(2, "StudyButtonCopy", "Учеба", "bar-study", Palette.Study, b.StudyBarActive);
        b.RabotaButtonCopy = Open(3, "RabotaButtonCopy", "Работа", "bar-work", Palette.Money, b.RabotaBarActive);
        b.BiznesButtonCopy = Open(4, "BiznesButtonCopy", "Бизнес", "bar-business", Palette.Experience, b.BiznesBarActive);
        Open(5, "OdejdaBarActive", "Одежда", "bar-clothes", Palette.Accent, b.OdejdaBarActive);
        Open(6, "AccsesBarActive", "Магазин", "bar-shop", Palette.Study, b.AccsesBarActive);
        Open(7, "LoveBarActive", "Отношения", "bar-love", Palette.Red, b.LoveBarActive);
        Open(8, "CarBarActive", "Транспорт", "bar-car", Palette.InkSoft, b.CarBarActive);
        Open(9, "HouseaBarActive", "Жилье", "bar-house", Palette.Leisure, b.HouseaBarActive);
    }

    /// <summary>
    /// The cooldown lists hold the one-turn activity buttons only: closing a bar makes every button of
    /// the list interactable again, which must never revive a bought item's button. The five main bar
    /// buttons join the lock-and-close list: the open bar's button is greyed, and closing the bar must
    /// make it live again, or the player could not reopen the bar he just closed. The other five bar
    /// buttons take the same locks.
    /// </summary>
    private static void BuildCooldownLists(GameScene s)
    {
        var bs = s.BS;
        // both rows: a bar opened during a turn's lock or a close's would be left half shown
        var barButtons = s.Root.Children.Single(c => c.Name == "BarButtons").Children.OfType<Button>();
        foreach (var main in barButtons)
        {
            bs.KuldaunButtonCopy.Add(main);
        }
        foreach (var btn in s.ActivityButtons)
        {
            s.BS.KuldaunButtonCopy.Add(btn);
            s.Do.KuldaunsAllButton.Add(btn);
            btn.Animator ??= new Animator();
            s.Do.KuldaunsAllAnim.Add(btn.Animator);
        }
        // the close step walks the top buttons by the same index: repeat them to the same length
        var top = s.BS.VerhButtonsCopy.ToList();
        for (int i = 0; s.BS.VerhButtonsCopy.Count < s.BS.KuldaunButtonCopy.Count; i++)
            s.BS.VerhButtonsCopy.Add(top[i % top.Count]);
    }
}
