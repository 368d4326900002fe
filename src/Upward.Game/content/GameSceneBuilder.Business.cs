/*
 * Fills the business menu with a card for each entry of BusinessCatalogue and hands the widgets to
 * DoScript. A card holds two groups in the same place, one for sale and one bought, and the second
 * starts hidden; DoScript reaches them through BusinessNeKupleno and BusinessKupleno. BuildBars
 * calls this once BiznesRect exists, since the cards go into it.
 */
using Upward.Game.Activities;
using Upward.Game.Platform;

namespace Upward.Game.Content;

// The business menu's cards.
public static partial class GameSceneBuilder
{
    /// <summary>
    /// The business menu: one card per business. For sale, a card shows its price, the income it pays
    /// and the partner it still needs; bought, it shows that it is the player's and what it pays.
    /// </summary>
    private static void BusinessCards(GameScene s)
    {
        var d = s.Do;
        var list = s.BS.BiznesRect;
        // Keep this in the catalogue's numbering, as a card takes its action by Index. Index 3
        // gets pabliksoc and the place at x 544, y 268.
        var actions = new Action[] { d.sigipostustno, d.chehliali, d.secondsmot, d.pabliksoc, d.intmagaz, d.metalolom, d.magaztizov, d.binopc, d.kazino, d.bitcoinfarm };
        var buttons = new List<Button>();
        foreach (var b in BusinessCatalogue.All)
        {
            string n = b.Index.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var card = W.Btn(list, b.Button, CardRect(b.Index), Palette.Card, 32, kind: WidgetKind.CardButton);
            card.Style = card.Style with { Accent = Palette.Experience };
            W.Img(card, b.Button + "Icon", new Rect(20, 20, 120, 120), b.Sprite);
            W.Text(card, b.Button + "Title", new Rect(152, 14, 336, 84), b.Title, 42, Palette.Ink, TextAlign.Left, bold: true, bestFit: true);

            var forSale = W.Group(card, "BusinessNeKupleno" + n, new Rect(0, 0, CardW, CardH));
            // The partner line belongs to the for-sale group, so it disappears with the price; a
            // business without a partner gets none.
            if (b.Partner is { } partner)
                forSale.Add(new RequirementLine(b.Button + "Needs", new Rect(152, 96, 336, 52), partner, 28)
                    { Color = Palette.Danger, Align = TextAlign.Left, BestFit = true });
            W.Text(forSale, b.Button + "Price", new Rect(20, 150, 464, 40), BusinessCatalogue.PriceLine(b), 36, Palette.Money, TextAlign.Left, bold: true);
            W.Text(forSale, b.Button + "Income", new Rect(20, 190, 464, 36), BusinessCatalogue.IncomeLine(b), 30, Palette.InkSoft, TextAlign.Left);

            var bought = W.Hidden(W.Group(card, "BusinessKupleno" + n, new Rect(0, 0, CardW, CardH)));
            W.Text(bought, b.Button + "Owned", new Rect(20, 150, 464, 40), "Твой бизнес ✓", 36, Palette.Green, TextAlign.Left, bold: true);
            W.Text(bought, b.Button + "Pays", new Rect(20, 190, 464, 36), BusinessCatalogue.IncomeLine(b), 30, Palette.InkSoft, TextAlign.Left);

            card.OnClick(actions[b.Index]);
            // These three lists follow the loop's order, not Index, so they match the actions only
            // while the catalogue runs in Index order from 0.
            buttons.Add(card);
            d.BusinessKupleno.Add(bought);
            d.BusinessNeKupleno.Add(forSale);
        }
        (d.BizB1, d.BizB2, d.BizB3, d.BizB4, d.BizB5) = (buttons[0], buttons[1], buttons[2], buttons[3], buttons[4]);
        (d.BizB6, d.BizB7, d.BizB8, d.BizB9, d.BizB10) = (buttons[5], buttons[6], buttons[7], buttons[8], buttons[9]);
        // Ten cards make five rows: 32 + 5 × 252 = 1292.
        FitList(list, BusinessCatalogue.All.Count);
    }
}
