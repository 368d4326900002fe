using Upward.Game.Platform;

namespace Upward.Game.Core;

/// <summary>
/// The side panel that slides in from the right with a girl's card or the currency exchange, one at a
/// time. Every turn, a menu switched or closed, an exchange made and a restart slide it out again.
/// </summary>
public sealed partial class DoScript
{
    /// <summary>The panel's title.</summary>
    public Label BizNameT = null!;

    /// <summary>The girl's card; <see cref="ObmenMenu"/> is the exchange.</summary>
    public Widget GirlMenu = null!;
    public Widget ObmenMenu = null!;

    public const float SidePanelSwapSeconds = 0.1f, SidePanelBlockSeconds = 0.5f;

    /// <summary>Opens the side panel anew: out, and in again a moment later, even when it was open.</summary>
    public void PereklBizVoid() => StartRoutine(nameof(PereklBiz), PereklBiz());

    /// <summary>The panel's close button.</summary>
    public void BiznesOtmena() => BizPanelAnim.SetBool(AnimatorParameter.Active, false);

    public IEnumerator<Wait> PereklBiz()
    {
        BizPanelAnim.SetBool(AnimatorParameter.Active, false);
        yield return Wait.For(SidePanelSwapSeconds);
        BizPanelAnim.SetBool(AnimatorParameter.Active, true);
    }

    public IEnumerator<Wait> BlockerBizPanelIE()
    {
        AddBlocker.SetActive(true);
        yield return Wait.For(SidePanelBlockSeconds);
        AddBlocker.SetActive(false);
    }
}
