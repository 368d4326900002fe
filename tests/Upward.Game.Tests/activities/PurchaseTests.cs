/*
 * Checks that buying something leaves the countdowns alone: neither a neglected need nor a running
 * subscription loses a day. Buy makes a purchase directly on the host, without a shop card, by
 * calling PokupkaDif and then running a turn that takes the price. The tests then compare the live
 * fields with the stored values, or step the clock to watch the cooldown.
 */
using Upward.Game.Platform;
using Upward.Game.Tests.Core;

namespace Upward.Game.Tests.Activities;

public class PurchaseTests
{
    /// <summary>What every purchase does: the adjustment, then a turn with its price and no meter deltas.</summary>
    private static void Buy(Upward.Game.Host.GameHost host, int price)
    {
        host.Do.PokupkaDif();
        Play.Turn(host, rubles: -price);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(2)]
    [InlineData(1)]
    public void A_purchase_does_not_bring_a_neglected_need_closer_to_the_loss(int countdown)
    {
        // Food at 0.05 is the neglected need here, and the untouched leisure and study counters
        // are expected to stay at 4.
        var host = Play.Game(setup: (d, _) => { d.EdaF = 0.05f; d.EatLossDays = countdown; });
        var d = host.Do;
        Buy(host, 1_000);

        Assert.Equal(countdown, d.EatLossDays);
        Assert.Equal(countdown, host.Store.GetInt("EatLossDays"));
        Assert.Equal(0, d.proigral);
        Assert.Equal(9_000, d.MoneyR);
        // the needs that were safe stay safe
        Assert.Equal((4, 4), (d.FunLossDays, d.StudyLossDays));
    }

    [Fact]
    public void A_purchase_is_not_a_day_of_a_running_subscription()
    {
        var host = Play.Game(setup: (d, _) => { d.FunP1 = 10; d.FunDays1 = 5; d.FunP2 = 10; d.FunDays2 = 1; });
        Buy(host, 100);
        Assert.Equal((5, 1), (host.Do.FunDays1, host.Do.FunDays2));
        Assert.Equal((5, 1), (host.Store.GetInt("FunDays1"), host.Store.GetInt("FunDays2")));
    }

    /// <summary>
    /// The purchase comes 0.5 s after the press. At 0.9 s the card is still locked, and it is free
    /// 0.8 s after the purchase, so the wait is measured from the purchase.
    /// </summary>
    [Fact]
    public void A_purchase_during_the_cooldown_starts_the_cooldown_again()
    {
        var host = Play.Game();
        Play.OpenFood(host);
        var card = host.Find<Button>("ButerStea")!;
        Assert.True(Play.Press(host, "ZavaritDoshik"));
        host.Advance(0.5f);
        Buy(host, 100);

        host.Advance(0.4f);
        Assert.False(card.Interactable);
        host.Advance(0.4f);
        Assert.True(card.Interactable);
        Assert.False(card.Animator!.GetBool("KuldaunActive"));
    }
}
