using Upward.Game.Core;
using Upward.Game.Platform;

namespace Upward.Game.Ui;

// The menus: opening one, closing it, the locks while they move.
public sealed partial class ButtonsScript
{
    // the five main bars replay the container's hide-and-show when switched to; their button greys while open
    public void EatBarActive() => OpenBar(BarTitles[0], EatBar, EatRect, EatButtonCopy, static g => g.Obuchenie1Void22());
    public void FunBarActive() => OpenBar(BarTitles[1], FunBar, FunRect, FunButtonCopy, static g => g.Obuchenie1Void19());
    public void StudyBarActive() => OpenBar(BarTitles[2], StudyBar, StudyRect, StudyButtonCopy, static g => g.Obuchenie1Void25());
    public void RabotaBarActive() => OpenBar(BarTitles[3], RabotaBar, RabotaRect, RabotaButtonCopy, static g => g.Obuchenie1Void9());
    public void BiznesBarActive() => OpenBar(BarTitles[4], BiznesBar, BiznesRect, BiznesButtonCopy, guideStep: null);

    // the other five only swap the content of an open container
    public void OdejdaBarActive() => OpenBar(BarTitles[5], OdejdaBar, OdejdaRect, ownButton: null, static g => g.Obuchenie1Void6());
    public void AccsesBarActive() => OpenBar(BarTitles[6], AccsesBar, AccsesRect, ownButton: null, static g => g.Obuchenie1Void15());
    public void LoveBarActive() => OpenBar(BarTitles[7], LoveaBar, LoveRect, ownButton: null, guideStep: null);
    public void CarBarActive() => OpenBar(BarTitles[8], CarBar, CarRect, ownButton: null, static g => g.Obuchenie1Void12());
    public void HouseaBarActive() => OpenBar(BarTitles[9], HouseBar, HouseRect, ownButton: null, static g => g.Obuchenie1Void4());

    /// <summary>The title over each bar while it is open, in the order of the bars.</summary>
    public static readonly string[] BarTitles = ["ЕДА", "РАЗВЛЕЧЕНИЯ", "УЧЕБА", "РАБОТА", "БИЗНЕС", "ОДЕЖДА", "МАГАЗИН", "ОТНОШЕНИЯ", "ТРАНСПОРТ", "ЖИЛЬЕ"];

    /// <summary>The reset every opening runs: side menus away, main buttons live, every bar hidden.</summary>
    public void Perekl()
    {
        DostyagMenu.SetActive(false);
        DonatMenu.SetActive(false);
        foreach (var b in MainBarButtons()) b.Interactable = true;
        DonatButtonCopy.Interactable = true;
        foreach (var bar in Bars()) bar.SetActive(false);
        BiznesPanelAnim.SetBool(AnimatorParameter.Active, false);
    }

    /// <summary>The menus stand beside the room (the wide layout): the room's round buttons stay while one is open.</summary>
    public bool TopButtonsBesideBars;

    public void CloseBar() => StartRoutine(nameof(CloseBarIE), CloseBarIE());

    /// <summary>The handle on the container: the guide decides itself when the player may close.</summary>
    public void CloseBarUdobniy()
    {
        if (GSSC.Obuchenie1 != 1) return;
        StartRoutine(nameof(CloseBarIE), CloseBarIE());
        GSSC.SwipeSound();
    }

    public void KuldaunBlocker() => Scheduler.Start(KuldaunIEblocker);

    // the host saves the store as it quits
    public void ExitVoid() => Device.Quit();

    public void CancelExitVoid() => ExitPanel.SetActive(false);

    private void OpenBar(string title, Widget bar, Widget list, Button? ownButton, Action<GameScript>? guideStep)
    {
        bool main = ownButton != null;
        // what the pal said was about the menu he said it over
        DOSC.SovetnicOtkl();
        if (main && DoPanelActive) StartRoutine(nameof(ReStartBar), ReStartBar());
        else StartRoutine(nameof(StartBar), StartBar());
        DoNamePanelText.Text = title;
        DoPanelActive = true;
        Perekl();
        bar.SetActive(true);
        DOSC.RefreshNeedsLines();
        DoBarScrollRect.Content = list;
        if (ownButton != null) ownButton.Interactable = false;
        StartRoutine(nameof(PereklBlocker), PereklBlocker());
        if (GSSC.Obuchenie1 == 0 && guideStep != null)
        {
            // the guide points at one card: the list must stay where it is
            DoBarScrollRect.Content = null;
            guideStep(GSSC);
        }
    }

    private IEnumerator<Wait> StartBar()
    {
        DoNamePanel.SetActive(true);
        if (!TopButtonsBesideBars) VerhButtonController.SetActive(false);
        DoBarAnim.SetBool(AnimatorParameter.Active, true);
        DoBarScrollRect.DragEnabled = false;
        yield return Wait.For(0.5f);
        DoBarScrollRect.DragEnabled = true;
    }

    private IEnumerator<Wait> ReStartBar()
    {
        BiznesPanelAnim.SetBool(AnimatorParameter.Active, false);
        DoBarAnim.SetBool(AnimatorParameter.Active, false);
        yield return Wait.For(0.1f);
        DoBarAnim.SetBool(AnimatorParameter.Active, true);
        DoBarScrollRect.DragEnabled = false;
        yield return Wait.For(0.5f);
        DoBarScrollRect.DragEnabled = true;
    }

    // a purchase closes the container as it is bought: its runs are kept and used again
    private IEnumerator<Wait> CloseBarIE() => (_closeBarIE ??= new TimedSteps(CloseBarStart, 0.25f, CloseBarEnd)).Routine();

    private TimedSteps? _closeBarIE;

    private void CloseBarStart()
    {
        DostyagMenu.SetActive(false);
        DOSC.SovetnicOtkl();
        BiznesPanelAnim.SetBool(AnimatorParameter.Active, false);
        for (int i = 0; i < KuldaunButtonCopy.Count; i++)
        {
            // a bar's cards are live again once it is gone, but nothing takes a tap while it slides away
            KuldaunButtonCopy[i].Interactable = true;
            KuldaunButtonCopy[i].ClickEnabled = false;
            VerhButtonsCopy[i].ClickEnabled = false;
        }
        LockPurchases();
        if (DonatMenu.ActiveSelf) DonatButtonCopy.Interactable = false;
        DoPanelActive = false;
        DoNamePanel.SetActive(false);
        SettingsMenu.SetActive(false);
        DoBarAnim.SetBool(AnimatorParameter.Close, true);
        VerhButtonController.SetActive(true);
    }

    private void CloseBarEnd()
    {
        DoBarAnim.SetBool(AnimatorParameter.Close, false);
        DoBarAnim.SetBool(AnimatorParameter.Active, false);
        // during the guide its own steps decide what comes back
        if (GSSC.Obuchenie1 != 1) return;
        for (int i = 0; i < KuldaunButtonCopy.Count; i++)
        {
            KuldaunButtonCopy[i].ClickEnabled = true;
            VerhButtonsCopy[i].ClickEnabled = true;
        }
        UnlockPurchases();
    }

    private Button[] MainBarButtons() => [EatButtonCopy, FunButtonCopy, StudyButtonCopy, RabotaButtonCopy, BiznesButtonCopy];

    /// <summary>The ten lists of cards, in the order of the bars.</summary>
    public Widget[] BarLists() => [EatRect, FunRect, StudyRect, RabotaRect, BiznesRect, OdejdaRect, AccsesRect, LoveRect, CarRect, HouseRect];

    private Widget[] Bars() => [EatBar, FunBar, StudyBar, RabotaBar, BiznesBar, OdejdaBar, AccsesBar, LoveaBar, CarBar, HouseBar];
}
