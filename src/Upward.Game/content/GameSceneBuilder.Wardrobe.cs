using Upward.Game.Platform;
using Upward.Game.Relationships;

namespace Upward.Game.Content;

// The clothing and shop menus' cards.
public static partial class GameSceneBuilder
{
    /// <summary>The clothing and shop menus.</summary>
    private static void WardrobeAndShopMenus(GameScene s)
    {
        var d = s.Do;
        Action[] outfits = [d.Odejda1, d.Odejda2, d.Odejda3, d.Odejda4, d.Odejda5, d.Odejda6, d.Odejda7, d.Odejda8];
        PurchaseMenu(s.BS.OdejdaRect, "WearB", ("OdejdaKupleno", "OdejdaNeKupleno"), OutfitCatalogue.All, outfits, Palette.Accent,
            Core.DoScript.OutfitOwned, (d.WearB, d.OdejdaKupleno, d.OdejdaNeKupleno));

        // the shop shows its items in the order the levels open them, cheapest first
        var order = Enumerable.Range(0, ShopCatalogue.All.Count)
            .OrderBy(i => Progression.LevelOf("AcsesButton" + Index(i)) ?? 0).ThenBy(i => ShopCatalogue.All[i].Price).ToList();
        s.BS.AcsesButton.AddRange(new Button?[ShopCatalogue.All.Count]);
        d.AcsesButtonKupleno.AddRange(new Widget[ShopCatalogue.All.Count]);
        d.AcsesButtonNeKupleno.AddRange(new Widget[ShopCatalogue.All.Count]);
        for (int place = 0; place < order.Count; place++)
        {
            int i = order[place];
            var item = ShopCatalogue.All[i];
            int index = i, price = item.Price;
            // every item but the phone: the price first, then the purchase, as two bindings of one button
            Action buy = i == 0 ? d.PokupkaTLKF : () => d.AkksesSold(price);
            var (b, bought, notBought) = PurchaseCard(s.BS.AccsesRect, place, "AcsesButton" + Index(i),
                ("AcsesButtonKupleno" + Index(i), "AcsesButtonNeKupleno" + Index(i)), item, buy, Palette.Study, Core.DoScript.ItemOwned);
            if (i > 0) b.OnClick(() => d.AkksesBuy(index));
            s.BS.AcsesButton[i] = b;
            d.AcsesButtonKupleno[i] = bought;
            d.AcsesButtonNeKupleno[i] = notBought;
        }
        FitList(s.BS.AccsesRect, ShopCatalogue.All.Count);
    }

    /// <summary>The player in the middle of the room: his figure and, over his eyes, the blink.</summary>
    private static void Portrait(GameScene s, Widget room)
    {
        var p = s.Personaj;
        var figure = W.Group(room, "Personaj", new Rect(316, 250, 400, 640));
        p.PersonajAnim = figure.Animator = new Animator();
        // a new game shows the starting look until the first outfit is put on
        p.WearPersa = W.Img(figure, "WearPersa", new Rect(0, 0, 400, 640), "player");
        p.HadMorg = W.Hidden(W.Group(figure, "HadMorg", new Rect(130, 124, 140, 60)));
        p.HadPersa = W.Img(p.HadMorg, "HadPersa", new Rect(0, 0, 140, 60), "player-blink");
        p.Wears = OutfitCatalogue.Looks;
        p.Hads = OutfitCatalogue.Blinks;
    }
}
