/*
 * Shows on the cards what a turn would bring and asks before one that would lose the game.
 * BuildForecasts matches each activity button to its catalogue entry by name; Forecast then adds
 * the labels to the card, records them in s.BS.Forecasts and sets the card's guard. Cards, prices
 * and the top card are found by widget name, so all of them must be in the tree before this runs.
 * The loss question is built after the forecasts because it starts out on the first one's card.
 */
using Upward.Game.Activities;
using Upward.Game.Platform;
using Upward.Game.Ui;

namespace Upward.Game.Content;

// The forecast lines of the cards, the price tags and the loss question.
public static partial class GameSceneBuilder
{
    /// <summary>A dark gold for the experience line: the bar's gold is too light to read on white.</summary>
    public static readonly Rgba ExpInk = new(190, 125, 0);

    /// <summary>The forecast lines of every one-turn card and the turns-to-level line by the experience bar.</summary>
    private static void BuildForecasts(GameScene s)
    {
        var b = s.BS;
        // Method names must be unique across the four catalogues: ToDictionary throws on a
        // repeated key.
        var byMethod = FoodCatalogue.All.Concat(LeisureCatalogue.All).Concat(StudyCatalogue.All).Concat(JobCatalogue.All)
            .ToDictionary(a => a.Method, StringComparer.Ordinal);
        // A button whose name matches no catalogue method is passed over and gets neither forecast
        // nor guard.
        foreach (var card in s.ActivityButtons)
            if (byMethod.TryGetValue(card.Name, out var a)) Forecast(s, card, card, a.Method, a, 0);
        // These two keep their price inside an inner group, so the labels go there while the guard
        // goes on the card itself; 1 and 2 tell the subscriptions apart from the 0 of ordinary
        // cards.
        Forecast(s, s.Do.Fun1B, s.Do.Fun1NeKupleno, "Fun1", LeisureCatalogue.UstroitTusovku, 1);
        Forecast(s, s.Do.Fun2B, s.Do.Fun2NeKupleno, "Fun2", LeisureCatalogue.SletatNaVihi, 2);

        // Where widgets share a name, the first in tree order wins.
        var byName = s.Root.Descendants().GroupBy(w => w.Name).ToDictionary(g => g.Key, g => g.First(), StringComparer.Ordinal);
        void Tag(string name, int cost)
        {
            // A free item or a missing label gets no tag. The label's colour at this moment is
            // stored beside the cost.
            if (cost > 0 && byName.GetValueOrDefault(name) is Label l) b.PriceTags.Add(new PriceTag(l, l.Color, cost));
        }
        for (int i = 0; i < HomeCatalogue.All.Count; i++) Tag("HouseB" + Index(i) + "Price", HomeCatalogue.All[i].Price);
        for (int i = 0; i < VehicleCatalogue.All.Count; i++) Tag("CarB" + Index(i) + "Price", VehicleCatalogue.All[i].Price);
        for (int i = 0; i < Relationships.OutfitCatalogue.All.Count; i++) Tag("WearB" + Index(i) + "Price", Relationships.OutfitCatalogue.All[i].Price);
        for (int i = 0; i < Relationships.ShopCatalogue.All.Count; i++) Tag("AcsesButton" + Index(i) + "Price", Relationships.ShopCatalogue.All[i].Price);
        foreach (var biz in BusinessCatalogue.All) Tag(biz.Button + "Price", biz.Price);
        Tag("JenidbaPrice", Relationships.MarriageTerms.Price);

        BuildLossAsk(s);

        // Looks only among the root's direct children, and throws if the card has been moved
        // deeper.
        var hud = s.Root.Children.First(w => w.Name == "HudCard");
        b.ExpForecastText = W.Hidden(W.Text(hud, "ExpForecastText", new Rect(560, 22, 450, 48), "", 32, ExpInk, TextAlign.Right, bold: true));
    }

    private static void Forecast(GameScene s, Button card, Widget holder, string prefix, Activity a, int subscription)
    {
        // The holder must contain a Label with exactly this name, or the build stops here with an
        // exception.
        var price = (Label)holder.Descendants().First(w => w.Name == prefix + "Price");
        var exp = W.Text(holder, prefix + "ExpGain", new Rect(250, 150, 234, 40), "", 32, ExpInk, TextAlign.Right, bold: true);
        var warn = W.Hidden(W.Text(holder, prefix + "Warn", new Rect(152, 108, 336, 36), "", 30, Palette.Danger, TextAlign.Left, bold: true, bestFit: true));
        var mark = W.Hidden(W.Panel(holder, prefix + "WarnMark", new Rect(100, 8, 48, 48), Palette.Danger, 24, kind: WidgetKind.Chip));
        W.Text(mark, prefix + "WarnMarkText", new Rect(0, 2, 48, 44), "!", 36, Palette.White, bold: true);
        var f = new CardForecast(card, a, subscription, price, price.Color, exp, warn, mark);
        s.BS.Forecasts.Add(f);
        // The guard captures this card's own forecast, so MayTake judges the right activity.
        card.Guard = () => s.BS.MayTake(f);
    }

    /// <summary>The question a card asks before a turn that would lose the game; it moves onto that card.</summary>
    private static void BuildLossAsk(GameScene s)
    {
        var b = s.BS;
        // Needs at least one forecast: on an empty list the index throws.
        var home = s.BS.Forecasts[0].Card;
        var ask = b.LossAsk = W.Hidden(W.Panel(home, "LossAsk", new Rect(0, 0, CardW, CardH), Palette.Card, 32));
        // a tap on the question itself is no tap on the card under it
        ask.BlocksTaps = true;
        W.Panel(ask, "LossAskBand", new Rect(0, 0, CardW, 12), Palette.Danger, 6, kind: WidgetKind.Chip);
        b.LossAskText = W.Text(ask, "LossAskText", new Rect(20, 22, CardW - 40, 96), "", 34, Palette.Danger, bold: true, bestFit: true);
        b.LossAskYes = W.Btn(ask, "LossAskYes", new Rect(20, 134, 222, 84), Palette.Danger, 28);
        W.Text(b.LossAskYes, "LossAskYesText", new Rect(8, 12, 206, 60), "Всё равно", 36, Palette.White, bold: true, bestFit: true);
        b.LossAskNo = W.Btn(ask, "LossAskNo", new Rect(262, 134, 222, 84), Palette.Money, 28);
        W.Text(b.LossAskNo, "LossAskNoText", new Rect(8, 12, 206, 60), "Отмена", 36, Palette.White, bold: true, bestFit: true);
        b.LossAskYes.OnClick(b.LossAskTake);
        b.LossAskNo.OnClick(b.CloseLossAsk);
    }
}
