using Upward.Game.Platform;

namespace Upward.Game.Ui;

/// <summary>The achievements list and the popup that announces a new achievement.</summary>
public sealed partial class ButtonsScript
{
    public Widget DostyagContent = null!;
    public ScrollView DostyagBarScrollRect = null!;
    public Label NewDostPanelText = null!;
    public Animator NewDostPanelAnim = null!;

    /// <summary>How long the popup stays.</summary>
    public const float PopupSeconds = 1f;

    /// <summary>Announces the slot awarded last. Awards of one turn all start theirs: the last title shows.</summary>
    public void DosyagPoluch()
    {
        NewDostPanelText.Text = "«" + GSSC.DostName + "»";
        StartRoutine(nameof(DosyagPoluchIE), DosyagPoluchIE());
    }

    /// <summary>Opens the list with its progress brought up to date. The badge stays until the rewards are claimed.</summary>
    public void DostyagBarActive()
    {
        GSSC.RefreshProgressLabels();
        DostyagMenu.SetActive(true);
        DostyagBarScrollRect.Content = DostyagContent;
    }

    public void DostyagBarClose() => DostyagMenu.SetActive(false);

    private IEnumerator<Wait> DosyagPoluchIE()
    {
        NewDostPanelAnim.SetBool(AnimatorParameter.Active, true);
        yield return Wait.For(PopupSeconds);
        NewDostPanelAnim.SetBool(AnimatorParameter.Active, false);
    }
}
