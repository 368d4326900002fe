using Upward.Game.Activities;
using Upward.Game.Platform;

namespace Upward.Game.Content;

// The cards of things bought once: homes and vehicles, and the rooms.
public static partial class GameSceneBuilder
{
    /// <summary>
    /// A card of a thing bought once: while it is for sale it shows its price and what owning it
    /// opens; once owned, only that it is owned (or in use).
    /// </summary>
    private static (Button Button, Label Bought, Widget NotBought) PurchaseCard(
        Widget list, int n, string name, (string Bought, string NotBought) markers, Purchase p, Action onClick, Rgba accent, string ownedText)
    {
        var b = W.Btn(list, name, CardRect(n), Palette.Card, 32, kind: WidgetKind.CardButton);
        b.Style = b.Style with { Accent = accent };
        W.Img(b, name + "Icon", new Rect(20, 20, 120, 120), p.Sprite);
        W.Text(b, name + "Title", new Rect(152, 16, 336, 124), p.Title, 42, Palette.Ink, TextAlign.Left, bold: true, bestFit: true);

        var notBought = W.Group(b, markers.NotBought, new Rect(0, 0, CardW, CardH));
        W.Text(notBought, name + "Price", new Rect(20, 150, 464, 40), PriceText(p.Price), 36, Palette.Money, TextAlign.Left, bold: true);
        if (p.Opens.Length > 0)
            W.Text(notBought, name + "Opens", new Rect(20, 186, 464, 46), p.Opens, 30, Palette.InkSoft, TextAlign.Left, bestFit: true);

        var bought = W.Hidden(W.Text(b, markers.Bought, new Rect(20, 150, 464, 76), ownedText, 36, Palette.Green, TextAlign.Left, bold: true, bestFit: true));
        b.OnClick(onClick);
        return (b, bought, notBought);
    }

    private static string Index(int i) => i.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static string PriceText(int price) => price == 0 ? "Бесплатно" : $"{ActivityCaptions.Rubles(price)} ₽";

    /// <summary>The housing and transport menus.</summary>
    private static void HomeAndVehicleMenus(GameScene s)
    {
        var d = s.Do;
        Action[] homes = [d.Obshaga, d.KvartPens, d.Odnuska, d.Dvuska, d.Kotteg, d.Penthouse];
        PurchaseMenu(s.BS.HouseRect, "HouseB", ("HouseActive", "HouseNeActive"), HomeCatalogue.All, homes, Palette.Leisure,
            Core.DoScript.HomeOwned, (d.HouseB, d.HouseActive, d.HouseNeActive));

        Action[] vehicles = [d.Proezdnoy, d.Velik, d.Moped, d.Shaha, d.Solyar, d.Beha, d.Mers, d.LichSamolet];
        PurchaseMenu(s.BS.CarRect, "CarB", ("CarKupleno", "CarNeKupleno"), VehicleCatalogue.All, vehicles, Palette.InkSoft,
            Core.DoScript.ItemOwned, (d.CarB, d.CarKupleno, d.CarNeKupleno));
    }

    /// <summary>A menu of things bought once, a card each in the catalogue's order, its parts kept in the component's lists.</summary>
    private static void PurchaseMenu(Widget list, string prefix, (string Bought, string NotBought) markers, IReadOnlyList<Purchase> items,
        Action[] actions, Rgba accent, string ownedText, (List<Button> Buttons, List<Widget> Bought, List<Widget> NotBought) into)
    {
        for (int i = 0; i < items.Count; i++)
        {
            var (b, bought, notBought) = PurchaseCard(list, i, prefix + Index(i),
                (markers.Bought + Index(i), markers.NotBought + Index(i)), items[i], actions[i], accent, ownedText);
            into.Buttons.Add(b);
            into.Bought.Add(bought);
            into.NotBought.Add(notBought);
        }
        FitList(list, items.Count);
    }

    /// <summary>The room of each home, one over the other in the room's place; a new game starts in the dorm's.</summary>
    private static void Rooms(GameScene s, Widget room)
    {
        for (int i = 0; i < HomeCatalogue.Rooms.Count; i++)
        {
            var picture = W.Img(room, "Hati" + Index(i), new Rect(0, 0, room.Rect.W, room.Rect.H), HomeCatalogue.Rooms[i]);
            picture.Style = new WidgetStyle(WidgetKind.Room, Palette.Card, Palette.Card, 36);
            if (i > 0) picture.SetActive(false);
            s.Do.Hati.Add(picture);
        }
    }
}
