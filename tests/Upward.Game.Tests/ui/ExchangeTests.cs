/*
 * Checks the exchange panel, which turns bitcoins (MoneyD) into rubles (MoneyR) at 200 each. Open
 * gives a game with chosen balances and the panel ready; the tests then pick an amount with the
 * arrows, the slider or the button for everything, confirm it with ObmenMoney and compare the
 * balances and labels. Outside the guide a confirmation closes the panel and an exchange is
 * written to the store. In the guide nothing is stored, and the panel stays open until no bitcoin
 * is left.
 */
using Upward.Game.Host;
using Upward.Game.Platform;
using Upward.Game.Tests.Activities;
using Upward.Game.Tests.Core;

namespace Upward.Game.Tests.Ui;

public class ExchangeTests
{
    /// <summary>A saved game with these balances, the exchange opened with its button and ready for taps.</summary>
    private static GameHost Open(int rubles, int dollars, bool guide = false)
    {
        // The balances must be in place before the panel opens, because the slider takes its
        // maximum from the bitcoins held.
        var host = Play.Game(setup: (d, _) => { d.MoneyR = rubles; d.MoneyD = dollars; });
        if (guide) host.GS.Obuchenie1 = 0;
        Assert.True(host.Tap("ObmenButtonCopy"));
        // The panel refuses taps while it slides in, still at 0.3 s but no longer at 0.6 s, so
        // callers can tap at once.
        host.Advance(0.6f);
        return host;
    }

    private static Slider SliderOf(GameHost host) => host.BS.SliderMoneySL;

    /// <summary>A press on the middle of the slider's track, dragged this far along it (past its end at 1 or more).</summary>
    private static void Slide(GameHost host, float fraction)
    {
        var r = SliderOf(host).WorldRect;
        float y = r.Y + r.H / 2;
        host.PointerDown(new Point(r.X + r.W / 2, y));
        // At 1 or more the pointer goes to 1.2 of the width, a fifth past the right end, so the
        // slider has to stop at its maximum and no rounding leaves it short. At 0.5 the pointer is
        // let go where it was pressed.
        host.PointerMove(new Point(r.X + r.W * (fraction >= 1 ? 1.2f : fraction), y));
        host.PointerUp(new Point(r.X + r.W * (fraction >= 1 ? 1.2f : fraction), y));
        host.Frame();
    }

    private static (string D, string R) Labels(GameHost host) => (host.BS.SlyderMoneyTextD.Text, host.BS.SlyderMoneyTextR.Text);

    [Fact]
    public void The_exchange_opens_in_the_side_panel_at_zero_and_takes_no_tap_while_it_slides_in()
    {
        var host = Play.Game(setup: (d, _) => d.MoneyD = 30);
        // Two other menus are put up by hand first, to see that the exchange puts both away.
        host.BS.SettingsMenu.SetActive(true);
        host.Do.GirlMenu.SetActive(true);

        Assert.True(host.Tap("ObmenButtonCopy"));
        Assert.Equal((true, false, false), (host.Do.ObmenMenu.ActiveSelf, host.Do.GirlMenu.ActiveSelf, host.BS.SettingsMenu.ActiveSelf));
        Assert.Equal(30, SliderOf(host).MaxValue);
        Assert.Equal(("0", "0"), Labels(host));
        host.Advance(0.3f);
        Assert.True(host.Do.BizPanelAnim.GetBool("Active"));
        Assert.False(host.Tap("ObmenArrowRight"));
        host.Advance(0.3f);
        Assert.True(host.Tap("ObmenArrowRight"));
        Assert.Equal(("1", "200"), Labels(host));
    }

    [Fact]
    public void Five_bitcoins_make_a_thousand_rubles_with_no_turn()
    {
        var host = Open(rubles: 700, dollars: 30);
        var (d, g) = (host.Do, host.GS);
        for (int i = 0; i < 5; i++) Assert.True(host.Tap("ObmenArrowRight"));
        Assert.Equal(("5", "1000"), Labels(host));
        // The sixth tap settles the amount: 6 bitcoins make 1200 rubles, so 700 becomes 1900 and
        // 30 becomes 24.
        host.Tap("ObmenArrowRight");
        Assert.Equal(("6", "1200"), Labels(host));

        Assert.True(host.Tap("ObmenMoney"));

        Assert.Equal((1_900, 24), (d.MoneyR, d.MoneyD));
        // The store already holds the new balances, although no turn was made that could have
        // saved them.
        Assert.Equal((1_900, 24), (host.Store.GetInt("MoneyR"), host.Store.GetInt("MoneyD")));
        Assert.Equal("SoundBuyS", host.SoundsPlayed[^1]);
        Assert.False(d.BizPanelAnim.GetBool("Active"));
        // The choice goes back to zero and the maximum drops to the 24 bitcoins left, so the panel
        // cannot offer those already spent.
        Assert.Equal(("0", "0", 0f, 24f), (Labels(host).D, Labels(host).R, SliderOf(host).Value, SliderOf(host).MaxValue));
        Acts.AssertNoTurn(host);
        Assert.Equal((0, 0, 0.5f), (g.TranjInt, g.ZarabInt, d.EdaF));
        // its figures glide more slowly than a turn's (1200 / 45 would be 27 a frame)
        Assert.Equal((15f, 1f), (d.MoneyPribavlRKoef, d.MoneyPribavlDKoef));
        // At 15 a frame, 1200 rubles take 80 frames, about 1.3 s at sixty frames a second, so the
        // shown figures have arrived by now.
        host.Advance(1.5f);
        Assert.Equal(("1900", "24"), (d.MoneyRtext.Text, d.MoneyDtext.Text));
    }

    [Fact]
    public void Nothing_chosen_clicks_changes_no_balance_and_closes()
    {
        var host = Open(rubles: 700, dollars: 30);
        var d = host.Do;
        Assert.True(host.Tap("ObmenMoney"));
        // With nothing chosen the button gives the plain click instead of the purchase sound, and
        // the glide steps below stay at 1.
        Assert.Equal("SoundClickS", host.SoundsPlayed[^1]);
        Assert.Equal((700, 30), (d.MoneyR, d.MoneyD));
        Assert.False(d.BizPanelAnim.GetBool("Active"));
        Assert.Equal((1f, 1f), (d.MoneyPribavlRKoef, d.MoneyPribavlDKoef));
    }

    [Theory]
    // balance of bitcoins, taps on the right arrow, then on the left
    [InlineData(3, 5, 0, "3")]
    [InlineData(3, 5, 5, "0")]
    [InlineData(0, 2, 0, "0")]
    [InlineData(0, 0, 2, "0")]
    public void The_arrows_stop_at_the_balance_and_at_zero(int dollars, int right, int left, string shown)
    {
        var host = Open(rubles: 0, dollars: dollars);
        // The answers of the taps are not checked, since the surplus ones are the point: with 3
        // bitcoins, five taps to the right stop at 3.
        for (int i = 0; i < right; i++) host.Tap("ObmenArrowRight");
        for (int i = 0; i < left; i++) host.Tap("ObmenArrowLeft");
        Assert.Equal(shown, Labels(host).D);
        Assert.Equal(float.Parse(shown, System.Globalization.CultureInfo.InvariantCulture), SliderOf(host).Value);
        Assert.Equal(dollars, SliderOf(host).MaxValue);
    }

    /// <summary>
    /// Half of 30 is 15, which makes 3000 and the 5 already held. 1,000,001 bitcoins make
    /// 200,000,200. In the last row 4,000,000,000 would be added to 1,000,000,000, more than an int
    /// holds, so the balance stops at int.MaxValue.
    /// </summary>
    [Theory]
    // rubles, bitcoins, how far along the slider; the balances after
    [InlineData(5, 30, 0.5f, 3_005, 15)]
    [InlineData(5, 1_000_001, 1f, 200_000_205, 0)]
    [InlineData(1_000_000_000, 20_000_000, 1f, int.MaxValue, 0)]
    public void The_slider_picks_whole_bitcoins_and_every_ruble_is_paid(int rubles, int dollars, float along, int afterR, int afterD)
    {
        var host = Open(rubles, dollars);
        Slide(host, along);
        var s = SliderOf(host);
        Assert.Equal(MathF.Round(s.Value), s.Value);
        // The number chosen is worked out from the balances, as what was held less what must be
        // left.
        Assert.Equal(((long)(dollars - afterD)).ToString(System.Globalization.CultureInfo.InvariantCulture), Labels(host).D);

        Assert.True(host.Tap("ObmenMoney"));
        Assert.Equal((afterR, afterD), (host.Do.MoneyR, host.Do.MoneyD));
    }

    [Fact]
    public void In_the_guide_the_slider_stays_at_the_end_and_the_panel_closes_only_with_every_bitcoin_changed()
    {
        var host = Open(rubles: 0, dollars: 30, guide: true);
        var (d, g, s) = (host.Do, host.GS, SliderOf(host));
        // The guide's pointer at the slider is switched on by hand, since this test does not play
        // the guide's earlier steps.
        g.Arrow8.Enabled = true;

        // Halfway along, the pointer moves from the slider to the confirm button, but the slider
        // stays free because it is not at its end.
        Slide(host, 0.5f);
        Assert.Equal((false, true, true), (g.Arrow8.Enabled, g.Arrow9.Enabled, s.Interactable));
        Assert.True(host.Tap("ObmenMoney"));
        // 15 bitcoins have made 3000 rubles and 15 are left, which is why the panel is still open
        // and the store still has no balance.
        Assert.Equal((3_000, 15), (d.MoneyR, d.MoneyD));
        Assert.True(d.BizPanelAnim.GetBool("Active"));
        Assert.False(host.Store.HasKey("MoneyR"));
        // bitcoins are left: the pointer is back at the slider, not at the confirm button with nothing chosen
        Assert.Equal((0f, true, false), (s.Value, g.Arrow8.Enabled, g.Arrow9.Enabled));

        // The maximum is now 15, so the end of the track means 15 and no longer 30. Reaching it in
        // the guide locks the slider.
        Slide(host, 1f);
        Assert.Equal((15f, true, false), (s.Value, g.Arrow9.Enabled, s.Interactable));
        // at the end the arrows are inert too
        host.Tap("ObmenArrowLeft");
        // The left arrow would have made this 14 if the slider were not held at its end.
        Assert.Equal("15", Labels(host).D);
        Assert.True(host.Tap("ObmenMoney"));
        Assert.Equal((6_000, 0), (d.MoneyR, d.MoneyD));
        Assert.False(g.Arrow9.Enabled);
        Assert.False(d.BizPanelAnim.GetBool("Active"));
        Assert.False(host.Store.HasKey("MoneyD"));

        // the level-up that ends the guide lets the slider go
        d.ExpF = 0.98f;
        // From 0.98 one more turn with experience fills the level; the second after it gives the
        // level-up time to free the slider.
        Play.Turn(host, exp: 1);
        host.Advance(1f);
        Assert.True(s.Interactable);
    }

    [Theory]
    // bitcoins held: «Всё» chooses each of them, and the exchange pays every one
    [InlineData(0, 0)]
    [InlineData(7, 1_400)]
    [InlineData(1_000_001, 200_000_200)]
    public void Everything_chooses_every_whole_bitcoin_at_once(int dollars, int afterR)
    {
        var host = Open(rubles: 0, dollars: dollars);
        Assert.True(host.Tap("ObmenVse"));
        // A float holds whole numbers exactly up to 16,777,216, so even 1,000,001 can be compared
        // without a tolerance.
        Assert.Equal((float)dollars, SliderOf(host).Value);
        Assert.Equal(dollars.ToString(System.Globalization.CultureInfo.InvariantCulture), Labels(host).D);
        // a second tap changes nothing; the exchange is still no turn
        host.Tap("ObmenVse");
        Assert.True(host.Tap("ObmenMoney"));
        Assert.Equal((afterR, 0), (host.Do.MoneyR, host.Do.MoneyD));
        Acts.AssertNoTurn(host);
    }

    [Fact]
    public void In_the_guide_everything_is_the_slider_at_its_end()
    {
        var host = Open(rubles: 0, dollars: 30, guide: true);
        var (g, s) = (host.GS, SliderOf(host));
        g.Arrow8.Enabled = true;
        Assert.True(host.Tap("ObmenVse"));
        // One tap does what a drag to the end does in the guide: all 30 are chosen, the pointer
        // moves to the confirm button and the slider locks.
        Assert.Equal((30f, false, true, false), (s.Value, g.Arrow8.Enabled, g.Arrow9.Enabled, s.Interactable));
        // the slider held at its end holds «Всё» too
        host.Tap("ObmenArrowLeft");
        host.Tap("ObmenVse");
        Assert.Equal("30", Labels(host).D);
    }
}
