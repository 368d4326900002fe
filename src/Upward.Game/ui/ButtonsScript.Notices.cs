using Upward.Game.Platform;

namespace Upward.Game.Ui;

public sealed partial class ButtonsScript
{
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
        NehvatkaDenegPanelAnim.SetBool("Active", false);
        NehvatkaDenegButton.SetActive(false);
    }

    private void OpenNotice(Label swatch, string? text, bool click)
    {
        if (click) GSSC.ClickSound();
        NehvatkaText.Color = swatch.Color;
        if (text != null) NehvatkaText.Text = text;
        StartRoutine(nameof(NehvatkaDenegOpenIE), NehvatkaDenegOpenIE());
    }

    // the tap that caused the notice must not dismiss it
    private IEnumerator<Wait> NehvatkaDenegOpenIE()
    {
        NehvatkaDenegButton.SetActive(true);
        NehvatkaDenegPanelAnim.SetBool("Active", true);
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
