using Upward.Game.Activities;
using Upward.Game.Platform;

namespace Upward.Game.Ui;

/// <summary>
/// A card whose forecast is the lost game asks once before its turn: a small question on that card,
/// naming the need, with «Всё равно» and «Отмена». The guide never asks. The question goes with its
/// answer, with the back key, with a press anywhere else (which still acts) and with its menu.
/// </summary>
public sealed partial class ButtonsScript
{
    public Widget LossAsk = null!;
    public Label LossAskText = null!;
    public Button LossAskYes = null!, LossAskNo = null!;

    /// <summary>The card the question stands on, while it does.</summary>
    public CardForecast? LossAskCard { get; private set; }

    public bool LossAskShown => LossAskCard != null;

    /// <summary>The card's guard: true lets its turn go on; a turn that would lose the game asks first.</summary>
    public bool MayTake(CardForecast f)
    {
        if (GSSC.Obuchenie1 == 0) return true;
        var t = TurnForecast.Of(DOSC, f.Activity, f.Subscription);
        if (t.Warns is not { } need || t.CountdownAfter >= 1) return true;
        AskBeforeLoss(f, need);
        return false;
    }

    private void AskBeforeLoss(CardForecast f, Core.Need need)
    {
        bool keys = Focus.Current == f.Card;
        LossAskCard = f;
        // the question lies over the card it asks about, and scrolls with it
        f.Card.Add(LossAsk);
        LossAsk.Rect = new Rect(0, 0, f.Card.Rect.W, f.Card.Rect.H);
        LossAskText.Text = $"«{NeedNames[(int)need]}» на нуле: этот ход — проигрыш!";
        LossAsk.SetActive(true);
        GSSC.ClickSound();
        // from the keys, the safe answer is the one at hand
        if (keys) Focus.Set(LossAskNo);
    }

    /// <summary>«Всё равно»: the card's turn, as the player wants it.</summary>
    public void LossAskTake()
    {
        if (LossAskCard is not { } f) return;
        CloseLossAsk();
        f.Card.ClickPastGuard();
    }

    /// <summary>«Отмена», and whatever else sends the question away.</summary>
    public void CloseLossAsk()
    {
        if (LossAskCard is not { } f) return;
        bool keys = Focus.Current == LossAskYes || Focus.Current == LossAskNo;
        LossAskCard = null;
        LossAsk.SetActive(false);
        if (keys) Focus.Set(f.Card);
    }

    // every frame: the question does not outlive its card on screen
    private void KeepLossAsk()
    {
        if (LossAskCard is { } f && !(DoPanelActive && f.Card.ActiveInHierarchy)) CloseLossAsk();
    }

    private void LossAskAway(Widget? hit)
    {
        if (!LossAskShown) return;
        for (var w = hit; w != null; w = w.Parent)
            if (w == LossAsk) return;
        CloseLossAsk();
    }
}
