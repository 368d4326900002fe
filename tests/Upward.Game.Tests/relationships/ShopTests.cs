/*
 * Checks buying in the accessories shop: the exact price, the refusal one ruble below it, the
 * saved ownership and what a restart keeps. An item's index ties together its catalogue entry, its
 * button, its Acses element and its save key. Ordinary items cost a turn, while item 0, the phone,
 * is paid without one and leaves the saved balance to the next turn.
 */
using Upward.Game.Content;
using Upward.Game.Platform;
using Upward.Game.Relationships;
using Upward.Game.Tests.Activities;
using Upward.Game.Tests.Core;

namespace Upward.Game.Tests.Relationships;

public class ShopTests
{
    private const string Shop = "AccsesBarActive";

    [Theory]
    [InlineData(4)]
    [InlineData(11)]
    [InlineData(19)]
    public void An_item_at_exactly_its_price_is_bought_in_one_turn_and_one_ruble_short_is_refused(int index)
    {
        int price = ShopCatalogue.All[index].Price;
        string card = "AcsesButton" + index;

        // One ruble short with a huge income, so a check that counted the turn's income would
        // wrongly let the purchase through.
        var poor = Acts.InMenu(Shop, (d, _) => { d.MoneyR = price - 1; d.MoneyRp = 100_000_000; });
        Assert.True(Play.Press(poor, card));
        Assert.True(Acts.NoticeShows(poor, "У тебя нет столько денег :("));
        Acts.AssertNoTurn(poor);
        Assert.Equal(0, poor.GS.Acses[index]);

        // No income, so the turn adds nothing and the balance must end at exactly 0.
        var host = Acts.InMenu(Shop, (d, _) => { d.MoneyR = price; d.MoneyRp = 0; });
        var d = host.Do;
        Assert.True(Play.Press(host, card));
        Assert.Equal(1, host.GS.D18int);
        Assert.Equal(0, d.MoneyR);
        Assert.Equal(1, host.GS.Acses[index]);
        Assert.Equal(1, host.Store.GetInt("Acses" + index));
        Assert.False(host.BS.AcsesButton[index]!.Interactable);
        Assert.True(d.AcsesButtonKupleno[index].ActiveSelf);
        Assert.False(d.AcsesButtonNeKupleno[index].ActiveSelf);
        Assert.Contains("SoundBuyS", host.SoundsPlayed);
        // the shop stays open for the next item
        Assert.True(host.BS.AccsesBar.ActiveSelf);
    }

    [Fact]
    public void The_phone_is_paid_at_once_with_no_turn_and_the_next_turn_saves_the_balance()
    {
        var host = Acts.InMenu(Shop, (d, _) => d.MoneyR = 6_500);
        var d = host.Do;
        // Puts the balance in the store by hand, so it can be seen that the phone's purchase
        // leaves this figure alone.
        host.Store.SetInt("MoneyR", 6_500);

        Assert.True(Play.Press(host, "AcsesButton0"));

        Acts.AssertNoTurn(host);
        Assert.Equal(500, d.MoneyR);
        Assert.Equal(1, host.Store.GetInt("Acses0"));
        // The live balance is already 500 while the store keeps 6,500; ownership, however, is
        // saved at once.
        Assert.Equal(6_500, host.Store.GetInt("MoneyR"));
        Assert.False(host.BS.AcsesButton[0]!.Interactable);
        Assert.Equal("SoundBuyS", host.SoundsPlayed[^1]);
        // the figure glides down over about 0.75 s: 6,000 in 45 frames of 1/60 s
        Assert.Equal(133, d.MoneyPribavlRKoef);
        // 6,000 / 45 is 133 in whole rubles, so the first frame shows 6,500 - 133 = 6,367.
        host.Frame();
        Assert.Equal("6367", d.MoneyRtext.Text);
        // 45 steps of 133 make only 5,985, and a 46th would pass the target, so the figure has to
        // stop at 500 exactly.
        host.Advance(0.8f);
        Assert.Equal("500", d.MoneyRtext.Text);

        // Begging for food takes a turn, and that turn writes the 500.
        Play.OpenBar(host, "EatButtonCopy");
        Assert.True(Play.Press(host, "KlyanchitEdu"));
        Assert.Equal(500, host.Store.GetInt("MoneyR"));
    }

    [Fact]
    public void The_phone_needs_its_six_thousand_rubles()
    {
        var host = Acts.InMenu(Shop, (d, _) => d.MoneyR = 5_999);
        Assert.True(Play.Press(host, "AcsesButton0"));
        Assert.True(Acts.NoticeShows(host, "У тебя нет столько денег :("));
        Assert.Equal((0, 5_999), (host.GS.Acses[0], host.Do.MoneyR));
    }

    [Fact]
    public void Shop_prices_rise_with_the_level_that_opens_them()
    {
        var byLevel = ShopCatalogue.All.Select((item, i) => (Level: Progression.LevelOf("AcsesButton" + i)!.Value, item.Price, i))
            .Where(x => x.i != 0).OrderBy(x => x.Level).ThenBy(x => x.Price).ToList();
        // Within a level the prices are sorted, so only a step between levels can fail: 100 and
        // 300 at one level followed by 200 at the next would.
        for (int k = 1; k < byLevel.Count; k++)
            Assert.True(byLevel[k].Price >= byLevel[k - 1].Price,
                $"item {byLevel[k].i} at level {byLevel[k].Level} is cheaper than item {byLevel[k - 1].i} at level {byLevel[k - 1].Level}");
    }

    [Fact]
    public void Owned_items_come_back_owned_and_a_restart_after_the_guide_keeps_only_the_phone()
    {
        var host = Play.Saved(s => { s.SetInt("LVL", 76); s.SetInt("Acses0", 1); s.SetInt("Acses21", 1); });
        var bs = host.BS;
        Assert.False(bs.AcsesButton[21]!.Interactable);
        Assert.True(host.Do.AcsesButtonKupleno[21].ActiveSelf);
        // Item 20 is not in the save, so its button stays open beside the owned 21.
        Assert.True(bs.AcsesButton[20]!.Interactable);

        host.Do.RestartGame();
        host.Advance(4f);
        // Item 0 survives the restart, while item 21 goes back on sale.
        Assert.Equal(1, host.GS.Acses[0]);
        Assert.False(bs.AcsesButton[0]!.Interactable);
        Assert.True(bs.AcsesButton[21]!.Interactable);
        Assert.True(host.Do.AcsesButtonNeKupleno[21].ActiveSelf);
    }
}
