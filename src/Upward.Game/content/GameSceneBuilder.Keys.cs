using Upward.Game.Platform;

namespace Upward.Game.Content;

// The keyboard: focus, the help overlay and what each key does.
public static partial class GameSceneBuilder
{
    /// <summary>What each key does, as the help overlay lists it.</summary>
    public static readonly (string Keys, string Does)[] KeyHelp =
    [
        ("1 … 9, 0", "открыть меню; та же клавиша его закроет"),
        ("← ↑ → ↓, Tab", "выбрать карточку или кнопку"),
        ("Enter, пробел", "нажать выбранное или единственную кнопку"),
        ("Esc", "закрыть открытое; если ничего не открыто — выход"),
        ("F10", "сохранить игру"),
        ("F11, Alt+Enter", "во весь экран и обратно"),
        ("F1, ?", "эта подсказка"),
    ];

    /// <summary>What each button of a gamepad does, as the help lists it while a pad is connected.</summary>
    public static readonly (string Keys, string Does)[] PadHelp =
    [
        ("Стик, крестовина", "выбрать карточку или кнопку"),
        ("A", "нажать выбранное или единственную кнопку"),
        ("B", "закрыть открытое; если ничего не открыто — выход"),
        ("LB, RB", "предыдущее и следующее меню"),
        ("Y", "обмен валюты"),
        ("X", "статистика"),
        ("Start", "выход из игры"),
        ("Back", "эта подсказка"),
    ];

    /// <summary>The keyboard: the focus, the digits' menus, the help overlay and the saved sign.</summary>
    private static void BuildKeys(GameScene s)
    {
        var b = s.BS;
        b.Root = s.Root;
        b.StatsButton = (Button)s.Root.Descendants().First(w => w.Name == "StatsActive");
        b.Focus = new KeyFocus(s.Root);
        b.MenuKeys.AddRange(new[]
        {
            (b.EatButtonCopy, b.EatBar), (b.FunButtonCopy, b.FunBar), (b.StudyButtonCopy, b.StudyBar),
            (b.RabotaButtonCopy, b.RabotaBar), (b.BiznesButtonCopy, b.BiznesBar),
            ((Button)s.Root.Descendants().First(w => w.Name == "OdejdaBarActive"), b.OdejdaBar),
            ((Button)s.Root.Descendants().First(w => w.Name == "AccsesBarActive"), b.AccsesBar),
            ((Button)s.Root.Descendants().First(w => w.Name == "LoveBarActive"), b.LoveaBar),
            ((Button)s.Root.Descendants().First(w => w.Name == "CarBarActive"), b.CarBar),
            ((Button)s.Root.Descendants().First(w => w.Name == "HouseaBarActive"), b.HouseBar),
        });

        b.SavedSign = W.Hidden(W.Panel(s.Root, "SavedSign", new Rect(290, 1400, 500, 100), Palette.Ink, 50, kind: WidgetKind.Chip));
        b.SavedSignText = W.Text(b.SavedSign, "SavedSignText", new Rect(20, 14, 460, 72), "Игра сохранена", 46, Palette.White, bold: true);

        var help = b.HelpPanel = W.Hidden(W.Panel(s.Root, "HelpPanel", new Rect(0, 0, Width, Height), Palette.Backdrop, 0, kind: WidgetKind.Backdrop));
        help.BlocksTaps = true;
        var card = b.HelpCard = W.Panel(help, "HelpCard", HelpCardRect(KeyHelp.Length), Palette.Card, 48);
        b.HelpTitle = W.Text(card, "HelpTitle", new Rect(40, 36, 880, 90), "Клавиши", 68, Palette.Ink, bold: true);
        // the keys' rows, and the pad's in their place while a pad is connected
        b.HelpKeyRows = HelpRows(card, "HelpKeyRows", "Help", KeyHelp);
        b.HelpPadRows = W.Hidden(HelpRows(card, "HelpPadRows", "HelpPad", PadHelp));
        var ok = b.HelpClose = W.Btn(card, "HelpClose", HelpCloseRect(KeyHelp.Length), Palette.Accent, 40);
        W.Text(ok, "HelpCloseText", new Rect(10, 14, 380, 82), "Понятно", 50, Palette.White, bold: true);
        ok.OnClick(() => help.SetActive(false));
        b.HelpRects = (HelpCardRect(KeyHelp.Length), HelpCloseRect(KeyHelp.Length), HelpCardRect(PadHelp.Length), HelpCloseRect(PadHelp.Length));

        // what the back key closes, from the bottom of the screen up
        Widget Layer(string name) => s.Root.Children.First(w => w.Name == name);
        Button Named(string name) => (Button)s.Root.Descendants().First(w => w.Name == name);
        bool Out(Animator a) => a.GetBool("Active");
        void Closes(Widget layer, Func<bool> isOpen, Func<bool> close) => b.BackCloses.Add((b.Focus.LayerOf(layer), isOpen, close));
        Closes(Layer("DoBar"), () => b.DoPanelActive && Out(b.DoBarAnim), b.CloseWith(b.CloseBarButtonCopy));
        // the question on a card lies over its menu
        Closes(Layer("DoBar"), () => b.LossAskShown, Ui.ButtonsScript.CloseBy(b.CloseLossAsk));
        Closes(b.DonatMenu, () => b.DonatMenu.ActiveSelf, b.CloseWith(Named("DonatBarClose")));
        Closes(Layer("BiznesPanel"), () => Out(b.BiznesPanelAnim), b.CloseWith(Named("BiznesOtmena")));
        Closes(b.SettingsMenu, () => b.SettingsMenu.ActiveSelf, b.CloseWith(Named("SettingsClose")));
        // what's new lies over the settings: the key goes back to them first
        Closes(b.SettingsMenu, () => b.SettingsMenu.ActiveSelf && b.WhatsNewPanel.ActiveSelf, b.CloseWith(Named("WhatsNewClose")));
        Closes(b.DostyagMenu, () => b.DostyagMenu.ActiveSelf, b.CloseWith(Named("DostyagBarClose")));
        Closes(Layer("AddPanel"), () => Out(s.Do.AddPanelAnim), b.CloseWith(Named("AddPanelClose")));
        Closes(b.NehvatkaDenegPanel, () => b.NoticeShown, Ui.ButtonsScript.CloseBy(b.NehvatkaDenegClose));
        Closes(b.StatsMenu, () => b.StatsMenu.ActiveSelf, Ui.ButtonsScript.CloseBy(b.StatsClose));
        Closes(s.LevelUp.LevelMenu, () => s.LevelUp.LevelMenu.ActiveSelf, b.CloseWith(Named("LevelUpClose")));
        Closes(b.ExitPanel, () => b.ExitPanel.ActiveSelf, Ui.ButtonsScript.CloseBy(b.CancelExitVoid));
        Closes(help, () => help.ActiveSelf, Ui.ButtonsScript.CloseBy(() => help.SetActive(false)));

        // a game just lost is not started again by an Enter meant for the card before
        b.Focus.NoDefault.Add(Layer("LossMenu"));

        // the loading picture stays over everything
        s.Root.Add(s.Do.LoadImage);
    }

    private const float HelpRowH = 104;

    private static Rect HelpCardRect(int rows) => new(60, rows > KeyHelp.Length ? 330 : 400, 960, 300 + rows * HelpRowH);

    private static Rect HelpCloseRect(int rows) => new(280, 160 + rows * HelpRowH, 400, 110);

    /// <summary>One row a key (or button): its name on a chip, what it does beside it.</summary>
    private static Widget HelpRows(Widget card, string name, string prefix, (string Keys, string Does)[] rows)
    {
        var group = W.Group(card, name, new Rect(0, 0, card.Rect.W, 300 + rows.Length * HelpRowH));
        for (int i = 0; i < rows.Length; i++)
        {
            float y = 140 + i * HelpRowH;
            var chip = W.Panel(group, $"{prefix}Keys{i}", new Rect(40, y + 10, 330, 80), Palette.Screen, 24, kind: WidgetKind.Chip);
            W.Text(chip, $"{prefix}KeysText{i}", new Rect(10, 6, 310, 68), rows[i].Keys, 40, Palette.Ink, bold: true, bestFit: true);
            W.Text(group, $"{prefix}Does{i}", new Rect(396, y + 6, 524, 88), rows[i].Does, 38, Palette.InkSoft, TextAlign.Left, bestFit: true);
        }
        return group;
    }
}
