using System.Globalization;
using Upward.Game.Activities;
using Upward.Game.Core;
using Upward.Game.Platform;

namespace Upward.Game.Ui;

/// <summary>
/// The cards tell what their turn will do: the price turns red when it cannot be paid, a line gives
/// the experience, and a mark warns when the turn would bring a neglected need's countdown down, with
/// the turn of the countdown it would be. Beside the experience bar: the turns left to the next level
/// at the gain of the card the player is looking at.
/// </summary>
public sealed partial class ButtonsScript
{
    public List<CardForecast> Forecasts = [];
    public List<PriceTag> PriceTags = [];
    public Label ExpForecastText = null!;

    /// <summary>The button under the mouse that would act, set by the host each frame.</summary>
    public Button? Hovered { get; set; }

    /// <summary>The card the player looked at last (focused or under the mouse): the turns-to-level line follows it.</summary>
    public CardForecast? CurrentCard { get; private set; }

    private static readonly string[] NeedNames = ["Еда", "Отдых", "Учеба"];

    public void ShowForecasts()
    {
        // a card no longer shown (its menu closed or another in its place) is looked at no more
        if (CurrentCard is { } looked && !(DoPanelActive && looked.Card.ActiveInHierarchy)) CurrentCard = null;
        foreach (var f in Forecasts)
        {
            if (!f.Card.ActiveInHierarchy) continue;
            var (price, exp, warn) = Forecast(f);
            f.Price.Color = price;
            Set(f.Exp, exp);
            f.Warn.SetActive(warn != null);
            f.Mark.SetActive(warn != null);
            if (warn != null) Set(f.Warn, warn);
            if (f.Card == Focus.Current || f.Card == Hovered) CurrentCard = f;
        }
        // purchases look at the balance alone
        foreach (var tag in PriceTags)
            if (tag.Price.ActiveInHierarchy) tag.Price.Color = PriceColour(tag);
        ShowTurnsToLevel();
    }

    /// <summary>What a card says of its turn now: its price's colour, its experience line, its warning (none: null).</summary>
    private (Rgba Price, string Exp, string? Warn) Forecast(CardForecast f)
    {
        var t = TurnForecast.Of(DOSC, f.Activity, f.Subscription);
        return (t.CannotPay ? ColorRed.Color : f.PriceColor,
            t.Refused ? "" : Remembered(_expLines, t.ExpGain, ExpLine),
            t.Warns is null ? null : Remembered(_warnLines, (t.Warns!.Value, t.CountdownAfter), static k => WarnLine(k.Item1, k.Item2)));
    }

    private Rgba PriceColour(PriceTag tag) => DOSC.MoneyR < tag.Cost ? ColorRed.Color : tag.Color;

    private void ShowTurnsToLevel()
    {
        int? n = CurrentCard is { } c ? TurnForecast.TurnsToLevel(DOSC, c.Activity.ExpK) : null;
        ExpForecastText.SetActive(n != null);
        if (n is { } turns) Set(ExpForecastText, Remembered(_turnsLines, (turns, DOSC.LVL + 1), static k =>
            $"≈ {k.Item1.ToString(CultureInfo.InvariantCulture)} {Turns(k.Item1)} до уровня {k.Item2.ToString(CultureInfo.InvariantCulture)}"));
    }

    // the lines are asked for every frame and change seldom: each text is made once, not once a frame
    private readonly Dictionary<float, string> _expLines = [];
    private readonly Dictionary<(Need, int), string> _warnLines = [];
    private readonly Dictionary<(int, int), string> _turnsLines = [];

    private static string Remembered<TKey>(Dictionary<TKey, string> lines, TKey key, Func<TKey, string> make) where TKey : notnull
    {
        if (lines.TryGetValue(key, out string? text)) return text;
        if (lines.Count >= 512) lines.Clear();
        return lines[key] = make(key);
    }

    /// <summary>The experience of a turn in percent of the bar: "+10% опыта".</summary>
    public static string ExpLine(float gain)
    {
        double pct = Math.Round(gain * 100, gain * 100 >= 10 ? 0 : 1);
        return "+" + pct.ToString("0.#", CultureInfo.InvariantCulture).Replace('.', ',') + "% опыта";
    }

    /// <summary>The mark's line: the need and the turn of its countdown, the fourth being the lost game.</summary>
    public static string WarnLine(Need need, int countdownAfter) => countdownAfter < 1
        ? $"⚠ {NeedNames[(int)need]}: проигрыш!"
        : $"⚠ {NeedNames[(int)need]}: ход {(NeglectWarnings.Safe - countdownAfter).ToString(CultureInfo.InvariantCulture)} из {NeglectWarnings.Safe.ToString(CultureInfo.InvariantCulture)}";

    /// <summary>"ход", "хода" or "ходов", as the number asks.</summary>
    public static string Turns(int n)
    {
        int tens = n % 100, ones = n % 10;
        if (tens is >= 11 and <= 14) return "ходов";
        return ones switch { 1 => "ход", 2 or 3 or 4 => "хода", _ => "ходов" };
    }

    private static void Set(Label l, string text)
    {
        if (l.Text != text) l.Text = text;
    }
}
