using Upward.Game.Platform;

namespace Upward.Game.Ui;

/// <summary>The bonus shop: its free offers of a rewarded video.</summary>
public sealed partial class ButtonsScript
{
    public Widget DonatBar = null!, DonatContent = null!;
    public Widget OstalosHodovPanel = null!;
    public Widget RazdelFree = null!;
    public Button Prem1But = null!, Prem2Butn = null!;
    public Label Prem1ButText = null!, Prem2ButText = null!;

    /// <summary>Said in the shop while no offer shows: the next clip is on its way.</summary>
    public Widget DonatWait = null!;

    public void DonatBarClose()
    {
        DonatMenu.SetActive(false);
        DonatButtonCopy.Interactable = true;
    }

    /// <summary>An empty shop says why: it follows the dollar offer, which every level has.</summary>
    public void ShowDonatWait() => DonatWait.SetActive(!Prem1But.ActiveSelf);
}
