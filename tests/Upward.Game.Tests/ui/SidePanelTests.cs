/*
 * Checks how the side panel, opened here by the exchange button, slides out and back in. The
 * "Active" flag changes as soon as the panel is sent one way, while the slide itself takes time,
 * so IsHidden and the blocker's end are read after a wait.
 */
using Upward.Game.Tests.Core;

namespace Upward.Game.Tests.Ui;

public class SidePanelTests
{
    [Fact]
    public void Opening_it_again_while_it_shows_slides_it_out_and_in_a_tenth_of_a_second_later()
    {
        var host = Play.Game(setup: (d, _) => d.MoneyD = 30);
        var panel = host.Do.BizPanelAnim;
        host.Tap("ObmenButtonCopy");
        host.Advance(0.6f);
        Assert.True(panel.GetBool("Active"));

        // the exchange button sits beside the money, clear of the panel
        Assert.True(host.Tap("ObmenButtonCopy"));
        Assert.False(panel.GetBool("Active"));
        Assert.True(host.Do.AddBlocker.ActiveSelf);
        // Just past the tenth of a second after which the panel turns back; the blocker stays up
        // until the new slide-in is over.
        host.Advance(0.12f);
        Assert.True(panel.GetBool("Active"));
        host.Advance(0.4f);
        Assert.False(host.Do.AddBlocker.ActiveSelf);
    }

    [Theory]
    [InlineData("BiznesOtmena")]
    [InlineData("turn")]
    [InlineData("EatButtonCopy")]
    public void Its_close_button_a_turn_or_a_menu_slides_it_out(string how)
    {
        var host = Play.Game(setup: (d, _) => d.MoneyD = 30);
        host.Tap("ObmenButtonCopy");
        host.Advance(0.6f);
        // "turn" names no button and is played as a turn, while the other rows are buttons to tap.
        if (how == "turn") Play.Turn(host);
        else Assert.True(host.Tap(how));
        Assert.False(host.Do.BizPanelAnim.GetBool("Active"));
        host.Advance(0.4f);
        Assert.True(host.Do.BizPanelAnim.IsHidden);
    }
}
