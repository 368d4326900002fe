/*
 * Builds hidden «Новое!» chips on the cards named by progression entries and on the buttons that
 * open menus. The widget tree is indexed by name first, so those cards and b.MenuKeys must exist
 * before BuildNewMarks runs. Marks start hidden and are handed to the component's two lists.
 */
using Upward.Game.Platform;

namespace Upward.Game.Content;

// The «Новое!» marks on cards and menu buttons.
public static partial class GameSceneBuilder
{
    public const string NewMarkText = "Новое!";

    /// <summary>«Новое!» on every card a level above the first opens, and on each menu's button.</summary>
    private static void BuildNewMarks(GameScene s)
    {
        var b = s.BS;
        var byName = new Dictionary<string, Widget>(StringComparer.Ordinal);
        // When names repeat, the first widget met keeps the name.
        foreach (var w in s.Root.Descendants()) byName.TryAdd(w.Name, w);
        for (int i = 0; i < Progression.All.Count; i++)
        {
            var u = Progression.All[i];
            // An entry whose button is not in the tree is skipped silently.
            if (u.Level == Progression.FirstLevel || !byName.TryGetValue(u.Button, out var card)) continue;
            var mark = Mark(card, u.Button + "New", new Rect(card.Rect.W - 176, -14, 164, 52), 32);
            b.NewMarks.Add(new Ui.ButtonsScript.NewMark(i, card, mark, (int)u.Menu));
        }
        foreach (var (opener, _) in b.MenuKeys)
            b.NewMenuMarks.Add(Mark(opener, opener.Name + "New", new Rect(opener.Rect.W - 136, -14, 140, 46), 28));
    }

    private static Widget Mark(Widget on, string name, Rect r, float size)
    {
        var mark = W.Hidden(W.Panel(on, name, r, Palette.Accent, r.H / 2, kind: WidgetKind.Chip));
        W.Text(mark, name + "Text", new Rect(6, 4, r.W - 12, r.H - 8), NewMarkText, size, Palette.White, bold: true, bestFit: true);
        return mark;
    }
}
