using Upward.Game.Activities;
using Upward.Game.Platform;
using Upward.Game.Relationships;

namespace Upward.Game.Content;

// The relationships menu: the girls' cards, her card, the wedding's card.
public static partial class GameSceneBuilder
{
    /// <summary>
    /// The relationships menu (the eight girls and the marriage), a girl's card in the side panel and
    /// the girlfriend beside the player. Runs once the room and the side panel are built.
    /// </summary>
    private static void BuildRelationships(GameScene s)
    {
        var d = s.Do;
        d.GirlSC = s.Girl;
        d.PersonajAnim = s.Personaj.PersonajAnim;
        // an item is named as its own card names it; the table's name stands in for a card not built
        var titles = s.Root.Descendants().OfType<Label>().Where(l => l.Name.EndsWith("Title", StringComparison.Ordinal))
            .GroupBy(l => l.Name).ToDictionary(g => g.Key, g => g.First().Text, StringComparer.Ordinal);
        foreach (var u in Progression.All) d.ItemNames.TryAdd(u.Button, titles.GetValueOrDefault(u.Button + "Title", u.Name));

        int n = 0;
        foreach (var girl in GirlCatalogue.All) GirlButtonCard(s, n++, girl);
        MarriageCard(s, n++);
        FitList(s.BS.LoveRect, n);

        GirlPortrait(s);
    }

    /// <summary>A girl's button: her picture and title, a heart once she is won, whether she is his girlfriend now.</summary>
    private static void GirlButtonCard(GameScene s, int n, Girl girl)
    {
        var d = s.Do;
        string name = "GirlB" + girl.Index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        string index = girl.Index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var card = W.Btn(s.BS.LoveRect, name, CardRect(n), Palette.Card, 32, kind: WidgetKind.CardButton);
        card.Style = card.Style with { Accent = Palette.Red };
        W.Img(card, name + "Icon", new Rect(20, 20, 120, 120), girl.Sprite);
        W.Text(card, name + "Title", new Rect(152, 14, 280, 124), girl.Title, 42, Palette.Ink, TextAlign.Left, bold: true, bestFit: true);
        W.Img(card, name + "HeartEmpty", new Rect(436, 18, 52, 52), "heart-empty");
        d.Hearts.Add(W.Hidden(W.Img(card, "Hearts" + index, new Rect(436, 18, 52, 52), "heart")));
        d.VstrPolka.Add(W.Hidden(W.Text(card, "VstrPolka" + index, new Rect(20, 150, 464, 70), "Твоя девушка ✓", 40, Palette.Green, TextAlign.Left, bold: true)));
        d.NeVstrPolka.Add(W.Text(card, "NeVstrPolka" + index, new Rect(20, 150, 464, 70), "Не встречаетесь", 34, Palette.InkSoft, TextAlign.Left));
        card.OnClick(girl.Number switch
        {
            1 => d.GirlBidloGopnica,
            2 => d.GirlProvincialka,
            3 => d.GirlModnica,
            4 => d.GirlVinisko,
            5 => d.GirlFitonyasha,
            6 => d.GirlPractikantka,
            7 => d.GirlMissPtu,
            _ => d.GirlDirTeh,
        });
        d.GirlB.Add(card);
        d.GirlImgM[girl.Index] = girl.Sprite;
    }

    /// <summary>The marriage: its price and what it asks while not married, a ring once married.</summary>
    private static void MarriageCard(GameScene s, int n)
    {
        var d = s.Do;
        var card = d.JenidbaButtonCopy = W.Btn(s.BS.LoveRect, "JenidbaButtonCopy", CardRect(n), Palette.Card, 32, kind: WidgetKind.CardButton);
        card.Style = card.Style with { Accent = Palette.Experience };
        W.Img(card, "JenidbaIcon", new Rect(20, 20, 120, 120), "marriage");
        W.Text(card, "JenidbaButtonCopyTitle", new Rect(152, 14, 336, 84), "Жениться на дочке директора", 42, Palette.Ink, TextAlign.Left, bold: true, bestFit: true);
        d.JenidbaNeKuplkeno = W.Group(card, "JenidbaNeKuplkeno", new Rect(0, 0, CardW, CardH));
        string needs = "Нужны: " + string.Join(", ", MarriageTerms.All.Select(t => d.ItemNames.GetValueOrDefault(t.Button, t.Button)));
        W.Text(d.JenidbaNeKuplkeno, "JenidbaNeeds", new Rect(152, 98, 336, 50), needs, 26, Palette.InkSoft, TextAlign.Left, bestFit: true);
        W.Text(d.JenidbaNeKuplkeno, "JenidbaPrice", new Rect(20, 160, 464, 56), $"{ActivityCaptions.Rubles(MarriageTerms.Price)} ₽", 40, Palette.Money, TextAlign.Left, bold: true);
        d.JenidbaKupleno = W.Hidden(W.Text(card, "JenidbaKupleno", new Rect(20, 150, 464, 76), "Ты женат ✓", 40, Palette.Green, TextAlign.Left, bold: true));
        card.OnClick(d.JenitsaNaDoch);
    }

    /// <summary>A girl's card under the side panel's title: her picture, who she is, what she wants, the date button.</summary>
    static partial void GirlCard(GameScene s, Widget girlMenu)
    {
        var d = s.Do;
        float w = girlMenu.Rect.W;
        // a card short enough to stand clear of the list of girls: the texts shrink to their boxes
        d.GirlImg = W.Img(girlMenu, "GirlImg", new Rect(32, 128, 200, 200), "");
        d.GirlOpisanie = W.Text(girlMenu, "GirlOpisanie", new Rect(256, 128, w - 288, 200), "", 46, Palette.Ink, TextAlign.Left, bestFit: true);
        d.GirlTrebovaniya = W.Text(girlMenu, "GirlTrebovaniya", new Rect(32, 340, w - 64, 96), "", 40, Palette.Accent, TextAlign.Left, bold: true, bestFit: true);
        d.GirlSpisok = W.Text(girlMenu, "GirlSpisok", new Rect(32, 446, w - 416, 200), "", 36, Palette.InkSoft, TextAlign.Left, bestFit: true);
        var date = W.Btn(girlMenu, "GirlVstrechatsa", new Rect(w - 360, 510, 328, 120), Palette.Red, 44);
        W.Text(date, "GirlVstrechatsaText", new Rect(14, 15, 300, 90), "Встречаться", 52, Palette.White, bold: true, bestFit: true);
        date.OnClick(d.GirlVstrechatsa);
    }

    /// <summary>The girlfriend beside the player, hidden until there is one; the player steps aside for her.</summary>
    private static void GirlPortrait(GameScene s)
    {
        var g = s.Girl;
        var player = s.Root.Descendants().First(w => w.Animator == s.Personaj.PersonajAnim);
        s.Personaj.PersonajAnim.WithDuration(AnimatorParameter.GirlEst, 0.6f);
        g.Girl = W.Hidden(W.Group(player.Parent!, "Girl", new Rect(560, 270, 380, 620)));
        g.WearGirl = W.Img(g.Girl, "WearGirl", new Rect(0, 0, 380, 620), "");
        g.GirlHadMorg = W.Hidden(W.Group(g.Girl, "GirlHadMorg", new Rect(0, 0, 380, 620)));
        g.HadGirl = W.Img(g.GirlHadMorg, "HadGirl", new Rect(0, 0, 380, 620), "");
        g.GirlWears[0] = g.GirlGolovaMorg[0] = "";
        foreach (var girl in GirlCatalogue.All)
        {
            g.GirlWears[girl.Number] = $"girl-figure-{girl.Number}";
            g.GirlGolovaMorg[girl.Number] = $"girl-blink-{girl.Number}";
        }
    }
}
