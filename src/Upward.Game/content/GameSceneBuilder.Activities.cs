using Upward.Game.Activities;
using Upward.Game.Platform;

namespace Upward.Game.Content;

// The leisure, study and work menus' cards, and the two subscriptions.
public static partial class GameSceneBuilder
{
    /// <summary>The cards of the leisure, study and work menus, bound to their activities.</summary>
    private static void ActivityMenus(GameScene s)
    {
        var d = s.Do;
        Menu(s, s.BS.FunRect, LeisureCatalogue.All, Palette.Leisure);

        // the party and the trip are bought and then greyed while they last: they are no cooldown buttons
        int n = LeisureCatalogue.All.Count;
        (d.Fun1B, d.Fun1Kupleno, d.Fun1NeKupleno) =
            Subscription(s.BS.FunRect, n++, "Fun1", LeisureCatalogue.UstroitTusovku, LeisureCatalogue.PartyEffect, d.UstroitTusovku);
        (d.Fun2B, d.Fun2Kupleno, d.Fun2NeKupleno) =
            Subscription(s.BS.FunRect, n++, "Fun2", LeisureCatalogue.SletatNaVihi, LeisureCatalogue.TripEffect, d.SletatNaVihi);
        FitList(s.BS.FunRect, n);

        Menu(s, s.BS.StudyRect, StudyCatalogue.All, Palette.Study);
        FitList(s.BS.StudyRect, StudyCatalogue.All.Count);

        Menu(s, s.BS.RabotaRect, JobCatalogue.All, Palette.Money);
        FitList(s.BS.RabotaRect, JobCatalogue.All.Count);
    }

    /// <summary>A menu's one-turn cards, in the catalogue's order; each runs its own record.</summary>
    private static void Menu(GameScene s, Widget list, IReadOnlyList<Activity> activities, Rgba accent)
    {
        int n = 0;
        foreach (var a in activities)
            s.ActivityButtons.Add(ActivityCard(list, n++, a, () => s.Do.RunActivity(a), accent));
    }

    /// <summary>
    /// A subscription's card: while it is not running it shows its price, effect and what it needs;
    /// while it runs, only that it runs.
    /// </summary>
    private static (Button, Widget, Widget) Subscription(Widget list, int n, string prefix, Activity a, string effect, Action onClick)
    {
        var b = W.Btn(list, prefix + "B", CardRect(n), Palette.Card, 32, kind: WidgetKind.CardButton);
        b.Style = b.Style with { Accent = Palette.Leisure };
        W.Img(b, prefix + "Icon", new Rect(20, 20, 120, 120), a.Sprite);
        W.Text(b, prefix + "Title", new Rect(152, 16, 336, 124), a.Title, 42, Palette.Ink, TextAlign.Left, bold: true, bestFit: true);

        var notBought = W.Group(b, prefix + "NeKupleno", new Rect(0, 0, CardW, CardH));
        W.Text(notBought, prefix + "Price", new Rect(20, 150, 464, 40), ActivityCaptions.Price(a), 36, Palette.Money, TextAlign.Left, bold: true);
        W.Text(notBought, prefix + "Effect", new Rect(20, 190, 464, 36), effect, 30, Palette.InkSoft, TextAlign.Left);
        if (a.Requires != null)
            notBought.Add(new RequirementLine(prefix + "Needs", new Rect(152, 100, 336, 40), a.Requires, 28) { Color = Palette.Danger, Align = TextAlign.Left });

        var bought = W.Hidden(W.Text(b, prefix + "Kupleno", new Rect(20, 150, 464, 76), "Уже идёт ✓", 40, Palette.Green, TextAlign.Left, bold: true));
        b.OnClick(onClick);
        return (b, bought, notBought);
    }
}
