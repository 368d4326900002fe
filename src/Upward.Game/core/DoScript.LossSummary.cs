using System.Globalization;
using Upward.Game.Activities;
using Upward.Game.Platform;

namespace Upward.Game.Core;

/// <summary>The loss screen says what ran out and how far the game got: the level, the turns, the money.</summary>
public sealed partial class DoScript
{
    /// <summary>The needs that ran out in the lost game, one bit each (food 1, leisure 2, study 4).</summary>
    public const string LossNeedKey = "LossNeed";

    public Widget LossCard = null!;

    // the card's restart button, which follows the list
    private Widget LossRestart => _lossRestart ??= LossCard.Children.First(w => w.Name == nameof(RestartGame));
    private Widget? _lossRestart;
    public Label LossReason = null!, LossLevelValue = null!, LossTurnsValue = null!, LossEarnedValue = null!, LossSpentValue = null!;

    private static readonly string[] BarNames = ["«Еда»", "«Отдых»", "«Учеба»"];

    private static readonly string[] Because =
    [
        "ты слишком долго не ел.",
        "ты слишком долго не отдыхал.",
        "ты слишком долго не учился.",
    ];

    /// <summary>The needs whose countdown has run out, as the bits of <see cref="LossNeedKey"/>.</summary>
    private int RanOut()
    {
        int mask = 0;
        for (int i = 0; i < Needs.Length; i++)
            if (Countdown(Needs[i]) < 1) mask |= 1 << i;
        return mask;
    }

    /// <summary>Fills the loss screen's lines from the save: what ran out, the level and turns reached, the money.</summary>
    public void ShowLossSummary()
    {
        int mask = SaveRanges.ReadInt(Store, LossNeedKey);
        LossReason.Text = LossReasonText(mask);
        LossLevelValue.Text = LVL.ToString(CultureInfo.InvariantCulture);
        LossTurnsValue.Text = ActivityCaptions.Rubles(History.Turns);
        LossEarnedValue.Text = ActivityCaptions.Rubles(History.Earned) + " ₽";
        LossSpentValue.Text = ActivityCaptions.Rubles(History.Spent) + " ₽";
        FitLossCard();
    }

    /// <summary>
    /// The card is as tall as what it lists: the list of achievements takes the room its entries need
    /// (it scrolls beyond), the restart button follows it, and the card stands in the middle of its place.
    /// </summary>
    public void FitLossCard()
    {
        const float below = 40;
        float gap = GameScript.LossEntryGap;
        var view = DostyagLossBarScrollRect;
        float most = Content.GameSceneBuilder.LossPlaceH - view.Rect.Y - below - LossRestart.Rect.H - below;
        float needed = 0;
        int shown = 0;
        foreach (var e in GS.D3ButtonLoss)
        {
            if (!e.ActiveSelf) continue;
            needed += (shown++ > 0 ? gap : 0) + e.Rect.H;
        }
        // the entries' shadows stay inside the list
        float listH = Math.Min(most, needed > 0 ? needed + 8 : 0);
        view.Rect = view.Rect with { H = listH };
        view.Content = view.Content;
        float restartY = view.Rect.Y + listH + below;
        LossRestart.Rect = LossRestart.Rect with { Y = restartY };
        float h = restartY + LossRestart.Rect.H + below;
        LossCard.Rect = LossCard.Rect with { Y = MathF.Floor((Content.GameSceneBuilder.LossPlaceH - h) / 2), H = h };
    }

    /// <summary>"Опустела шкала «Еда»: ты слишком долго не ел." — or the bars, when more than one ran out.</summary>
    public static string LossReasonText(int mask)
    {
        var names = new List<string>(3);
        int last = -1;
        for (int i = 0; i < BarNames.Length; i++)
            if ((mask & (1 << i)) != 0)
            {
                names.Add(BarNames[i]);
                last = i;
            }
        return names.Count switch
        {
            0 => "Ты слишком долго не следил за собой. Колбуда тебя не дождалась.",
            1 => $"Опустела шкала {names[0]}: {Because[last]} Колбуда тебя не дождалась.",
            _ => $"Опустели шкалы {string.Join(" и ", names)}: ты слишком долго не следил за собой.",
        };
    }
}
