/*
 * Checks that the second row's bar buttons refuse a tap during a turn's cooldown and during the
 * closing of an open bar. Both theories run once for each name in SecondRow, start with the food
 * menu open and tap inside a short stretch of advanced time. Each then lets that time run out and
 * checks that the screen can be used again.
 */
using Upward.Game.Platform;

namespace Upward.Game.Tests.Ui;

/// <summary>The five bar buttons of the second row take the same locks as the first row's.</summary>
public class SecondRowLockTests
{
    public static TheoryData<string> SecondRow => ["OdejdaBarActive", "AccsesBarActive", "LoveBarActive", "CarBarActive", "HouseaBarActive"];

    [Theory]
    [MemberData(nameof(SecondRow))]
    public void A_tap_during_a_turns_cooldown_is_ignored_and_the_food_cards_come_back(string button)
    {
        var host = UiGame.Played();
        host.Do.MoneyR = 1000;
        host.Do.EdaF = 0.5f;
        Play.OpenBar(host, "EatButtonCopy");
        Assert.True(host.Tap("ZavaritDoshik"));
        host.Advance(0.3f);

        Assert.False(host.Tap(button));
        Assert.True(host.BS.EatBar.ActiveSelf);
        Assert.Equal("ЕДА", host.BS.DoNamePanelText.Text);

        Play.Cooldown(host);
        var card = host.Find<Button>("KlyanchitEdu")!;
        Assert.True(card.Interactable, "interactable");
        Assert.True(card.ClickEnabled, "click");
        Assert.True(host.Tap("KlyanchitEdu"));
        // D18int rises by one for a card that acts: ZavaritDoshik, then KlyanchitEdu. The refused
        // bar tap adds nothing.
        Assert.Equal(2, host.GS.D18int);
    }

    [Theory]
    [MemberData(nameof(SecondRow))]
    public void A_tap_while_a_bar_closes_is_ignored_and_the_main_screen_is_whole_again(string button)
    {
        var host = UiGame.Played();
        Play.OpenBar(host, "EatButtonCopy");
        Assert.True(host.Tap("CloseBarButtonCopy"));
        // After 0.1 s the close is still running; the further 0.3 s must be enough to finish it.
        host.Advance(0.1f);

        Assert.False(host.Tap(button));
        host.Advance(0.3f);

        var bs = host.BS;
        Assert.False(bs.DoPanelActive);
        Assert.False(bs.DoNamePanel.ActiveSelf);
        Assert.True(bs.VerhButtonController.ActiveSelf);
        Assert.False(bs.DoBarAnim.GetBool("Active"));
        // and the button works once the close is over
        Assert.True(host.Tap(button));
        Assert.True(bs.DoNamePanel.ActiveSelf);
    }
}
