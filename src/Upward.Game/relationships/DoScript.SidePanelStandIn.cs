using Upward.Game.Platform;

namespace Upward.Game.Core;

// The side panel's parts that a girl's card uses, until the panel itself is built.
public sealed partial class DoScript
{
    public Label BizNameT = null!;
    public Widget GirlMenu = null!, ObmenMenu = null!;

    private IEnumerator<Wait> PereklBiz()
    {
        BizPanelAnim.SetBool("Active", false);
        yield return Wait.For(0.1f);
        BizPanelAnim.SetBool("Active", true);
    }

    private IEnumerator<Wait> BlockerBizPanelIE()
    {
        AddBlocker.SetActive(true);
        yield return Wait.For(0.5f);
        AddBlocker.SetActive(false);
    }
}
