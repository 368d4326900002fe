using Upward.Game.Activities;
using Upward.Game.Core;
using Upward.Game.Platform;

namespace Upward.Game.Content;

// The level-up screen and the per-level lists made from the level table.
public static partial class GameSceneBuilder
{
    /// <summary>
    /// The level-up screen, and the progression laid over the menus: every gated button that exists
    /// gets its locked look and starts hidden, and the per-level lists are generated from the table.
    /// Runs once every menu is built.
    /// </summary>
    private static void BuildLevelUp(GameScene s)
    {
        var slots = LevelUpScreen(s, Progression.MostAtOneLevelUp);
        LinkProgression(s, slots);
        // the study years are announced as the screen opens: their popup shows over it, and the
        // level-up blocker, the exit prompt and the loading picture stay above everything
        var popup = s.BS.NewDostPanelText.Parent!;
        foreach (var top in new[] { popup, s.Do.AddBlocker, s.BS.ExitPanel, s.Do.LoadImage }) s.Root.Add(top);
    }

    /// <summary>The backdrop and the panel with the cup, its shine, the display slots and the close button.</summary>
    private static List<Widget> LevelUpScreen(GameScene s, int slotCount)
    {
        var l = s.LevelUp;
        l.FoneLevelMenu = W.Hidden(W.Panel(s.Root, "FoneLevelMenu", new Rect(0, 0, Width, Height), Palette.Backdrop, 0, kind: WidgetKind.Backdrop));
        l.FoneLevelMenu.BlocksTaps = true;
        l.FoneLevelMenuAnim = l.FoneLevelMenu.Animator = new Animator(duration: 0.5f);

        var menu = l.LevelMenu = W.Hidden(W.Panel(s.Root, "LevelMenu", new Rect(90, 250, 900, 1420), Palette.Card, 56, kind: WidgetKind.LevelUp));
        menu.BlocksTaps = true;
        l.LevelMenuAnim = menu.Animator = new Animator(duration: 0.5f);
        W.Text(menu, "LevelMenuTitle", new Rect(40, 40, 820, 110), "Новый уровень!", 84, Palette.Ink, bold: true);
        var shine = W.Img(menu, "LevelMenuShine", new Rect(170, 140, 560, 560), "levelup-shine");
        shine.Style = new WidgetStyle(WidgetKind.Shine, Rgba.Transparent, Palette.Experience);
        W.Img(menu, "LevelMenuKubok", new Rect(290, 200, 320, 420), "levelup-cup");
        l.KubokTextLVl = W.Text(menu, "KubokTextLVl", new Rect(290, 270, 320, 170), "", 120, Palette.White, bold: true, bestFit: true);
        W.Text(menu, "LevelMenuSubtitle", new Rect(40, 700, 820, 70), "Теперь тебе доступно:", 48, Palette.InkSoft, bold: true);

        var groups = new List<Widget>();
        var images = new List<ImageWidget>();
        var names = new List<Label>();
        var lines = new List<Label>();
        float h = Math.Min(190, 420f / Math.Max(1, slotCount));
        for (int i = 0; i < slotCount; i++)
        {
            string n = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var slot = W.Panel(menu, "UnblockSlot" + n, new Rect(40, 790 + i * h, 820, h - 16), Palette.Screen, 32, kind: WidgetKind.Chip);
            float icon = h - 48;
            images.Add(W.Img(slot, "UnblockImage" + n, new Rect(16, 16, icon, icon), ""));
            names.Add(W.Text(slot, "UblockNameText" + n, new Rect(icon + 36, 10, 780 - icon - 36, h * 0.45f), "", 46, Palette.Ink, TextAlign.Left, bold: true, bestFit: true));
            lines.Add(W.Text(slot, "UblockDostupText" + n, new Rect(icon + 36, h * 0.5f, 780 - icon - 36, h * 0.3f), "", 34, Palette.InkSoft, TextAlign.Left, bestFit: true));
            groups.Add(slot);
        }
        l.UnblockImage = [.. images];
        l.UblockNameText = [.. names];
        l.UblockDostupText = [.. lines];

        var close = W.Btn(menu, "LevelUpClose", new Rect(200, 1250, 500, 130), Palette.Green, 44);
        W.Text(close, "LevelUpCloseText", new Rect(20, 20, 460, 90), "Продолжить", 56, Palette.White, bold: true);
        close.OnClick(l.LevelUpClose);
        return groups;
    }

    /// <summary>
    /// Per level: the locked looks to hide, the buttons and display slots to show, and what the screen
    /// presents; and the restart's two lists, which bring every gated button back to its level-1 look.
    /// A button of a menu not built yet is presented but has nothing to show.
    /// </summary>
    private static void LinkProgression(GameScene s, IReadOnlyList<Widget> slots)
    {
        const int levels = DoScript.TopLevel + 1;
        var byName = new Dictionary<string, Widget>(StringComparer.Ordinal);
        foreach (var w in s.Root.Descendants()) byName.TryAdd(w.Name, w);

        var locked = NewLists<Widget>(levels);
        var unlocked = NewLists<Widget>(levels);
        var images = NewLists<ImageWidget>(levels);
        var names = NewLists<Label>(levels);
        var lines = NewLists<Label>(levels);
        foreach (var u in Progression.All)
        {
            // the screen reads only the picture, the text and the colour of these: they are not drawn themselves
            images[u.Level].Add(new ImageWidget(u.Button + "Unblock", default, u.Icon));
            names[u.Level].Add(new Label(u.Button + "UnblockName", default, u.Name));
            lines[u.Level].Add(new Label(u.Button + "UnblockDostup", default, u.Availability) { Color = Progression.MenuColor(u.Menu) });

            if (!byName.TryGetValue(u.Button, out var real)) continue;
            unlocked[u.Level].Add(real);
            if (u.Level == Progression.FirstLevel) continue;
            var twin = LockedTwin(s, real, u);
            s.LockedCards.Add(twin);
            real.SetActive(false);
            locked[u.Level].Add(twin);
            s.Do.RestartButtonsLock.Add(real);
            s.Do.RestartButtonsUNLock.Add(twin);
        }
        // a level-up shows as many slots as it fills and hides the rest
        for (int level = Progression.FirstLevel + 1; level < levels; level++)
            for (int i = 0; i < slots.Count; i++)
                (i < images[level].Count ? unlocked : locked)[level].Add(slots[i]);

        var l = s.LevelUp;
        l.UnlockedAndLockedDo = [.. Enumerable.Range(0, levels).Select(i => new UnlockedAndLockedDoClass { Locked = locked[i], UnLocked = unlocked[i] })];
        l.LevelUpButtons = [.. Enumerable.Range(0, levels).Select(i => new LevelUpButtonsClass
        {
            UblockImage = images[i], UnblockNameText = names[i], UblockDostupText = lines[i],
        })];
    }

    private static List<T>[] NewLists<T>(int n) => [.. Enumerable.Range(0, n).Select(_ => new List<T>())];

    /// <summary>The locked look of a button: in its place, its title under a lock and the level that opens it.</summary>
    private static Button LockedTwin(GameScene s, Widget real, Unlock u)
    {
        var r = real.Rect;
        // a tap on it asks the pal what opens it: no turn, no cost
        var twin = real.Parent!.Add(new Button(real.Name + "Lock", r) { Style = new WidgetStyle(WidgetKind.CardLocked, Palette.Bar, Palette.InkSoft, 32) });
        var needs = real.Descendants().OfType<RequirementLine>().FirstOrDefault()?.Requires;
        string title = CardTitle(real, u);
        twin.OnClick(() => s.Do.LockedCardVoid(title, u.Level, needs));
        float icon = Math.Min(120, r.H * 0.5f);
        W.Img(twin, real.Name + "LockIcon", new Rect(20, 20, icon, icon), "lock");
        W.Text(twin, real.Name + "LockTitle", new Rect(icon + 32, 16, Math.Max(1, r.W - icon - 48), r.H * 0.5f),
            title, 42, Palette.InkSoft, TextAlign.Left, bold: true, bestFit: true);
        W.Text(twin, real.Name + "LockLevel", new Rect(20, r.H - 70, Math.Max(1, r.W - 40), 54),
            $"Откроется на уровне {u.Level}", 34, Palette.InkSoft, TextAlign.Left, bold: true, bestFit: true);
        return twin;
    }

    // the title the card itself shows; the table's name for a card that has none
    private static string CardTitle(Widget card, Unlock u) =>
        card.Descendants().OfType<Label>().FirstOrDefault(t => t.Name.EndsWith("Title", StringComparison.Ordinal) && t.Text.Length > 0)?.Text ?? u.Name;
}
