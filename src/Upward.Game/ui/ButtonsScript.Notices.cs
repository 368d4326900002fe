using Upward.Game.Platform;

namespace Upward.Game.Ui;

// The notices at the top: the shortfall, a full meter, a video's result.
public sealed partial class ButtonsScript
{
    /// <summary>How long a notice stays when the player leaves it alone.</summary>
    public const float NoticeSeconds = 4f;

    /// <summary>The notice's panel: a press inside it is not a press elsewhere.</summary>
    public Widget NehvatkaDenegPanel = null!;

    /// <summary>True while the notice is shown.</summary>
    public bool NoticeShown => NehvatkaDenegButton.ActiveSelf;
    /// <summary>
    /// Besides the notice, a second routine calls DOSC.AddShowPred after the same half second that
    /// keeps the notice from being dismissed.
    /// </summary>
    public void NehvatkaDenegOpen()
    {
        OpenNotice(ColorWhite, "У тебя нет столько денег :(", click: true);
        StartRoutine(nameof(NehvatkaAddPred), NehvatkaAddPred());
    }

    public void EatFull() => OpenNotice(ColorWhite, "Ты не голоден!", click: true);
    public void FunFull() => OpenNotice(ColorWhite, "Хватит бездельничать!", click: true);
    public void StudyFull() => OpenNotice(ColorWhite, "Дела на учебе в порядке!", click: true);
    public void AdResultErrorInternet() => OpenNotice(ColorWhite, "Проверьте интернет - соединение!", click: false);
    public void AdResultError() => OpenNotice(ColorWhite, "Что-то пошло не так!", click: false);
    public void AdResultSkipped() => OpenNotice(ColorWhite, "Ты пропустил видео!", click: false);

    /// <summary>What a sponsor clip watched to the end paid.</summary>
    public void ClipPaid(string text) => OpenNotice(ColorGreen, text, click: false);

    // the two event notices colour whatever text the label holds
    public void OtricSobitie() => OpenNotice(ColorRed, text: null, click: false);
    public void PolojSobitie() => OpenNotice(ColorGreen, text: null, click: false);

    public void NehvatkaDenegClose()
    {
        StopRoutine(nameof(NehvatkaAwayIE));
        NehvatkaDenegPanelAnim.SetBool(AnimatorParameter.Active, false);
        NehvatkaDenegButton.SetActive(false);
    }

    private void OpenNotice(Label swatch, string? text, bool click)
    {
        if (click) GSSC.ClickSound();
        NehvatkaText.Color = swatch.Color;
        if (text != null) NehvatkaText.Text = text;
        StartRoutine(nameof(NehvatkaDenegOpenIE), NehvatkaDenegOpenIE());
        // each opening gives the player the whole time to read it
        StopRoutine(nameof(NehvatkaAwayIE));
        StartRoutine(nameof(NehvatkaAwayIE), NehvatkaAwayIE());
    }

    private IEnumerator<Wait> NehvatkaAwayIE()
    {
        yield return Wait.For(NoticeSeconds);
        NehvatkaDenegClose();
    }

    /// <summary>
    /// The player acts somewhere other than the notice (a press, a key that acts): the notice goes
    /// at once and the action goes on. The press that opens a notice comes before it, so it never
    /// dismisses its own notice.
    /// </summary>
    /// <summary>A press or a key that acts, on this widget (or on none): what stands open elsewhere goes.</summary>
    public void PlayerPressed(Widget? hit)
    {
        NoticeAway(hit);
        LossAskAway(hit);
    }

    public void NoticeAway(Widget? hit)
    {
        if (!NoticeShown) return;
        for (var w = hit; w != null; w = w.Parent)
            if (w == NehvatkaDenegPanel) return;
        NehvatkaDenegClose();
    }

    // the tap that caused the notice must not dismiss it
    private IEnumerator<Wait> NehvatkaDenegOpenIE()
    {
        NehvatkaDenegButton.SetActive(true);
        NehvatkaDenegPanelAnim.SetBool(AnimatorParameter.Active, true);
        NehvatkaDenegButtonCopy.Interactable = false;
        yield return Wait.For(0.5f);
        NehvatkaDenegButtonCopy.Interactable = true;
    }

    private IEnumerator<Wait> NehvatkaAddPred()
    {
        yield return Wait.For(0.5f);
        DOSC.AddShowPred();
    }
}
