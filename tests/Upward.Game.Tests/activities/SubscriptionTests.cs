/*
 * Follows the two bought leisure effects, Fun1B and Fun2B, through their whole life: purchase,
 * refusal, the turns they last, expiry and reloading. Most tests take the button's name as a
 * parameter, and Card and Days map it to the matching widgets and counter. A purchase plays a turn
 * of its own, so counters read after a press have already moved by one.
 */
using Upward.Game.Core;
using Upward.Game.Activities;
using Upward.Game.Host;
using Upward.Game.Platform;
using Upward.Game.Tests.Core;

namespace Upward.Game.Tests.Activities;

/// <summary>The party at the cottage and the weekend away: bought effects that keep leisure full.</summary>
public class SubscriptionTests
{
    private const string NoCottage = "Братан, это отличная идея, но для этого тебе нужно купить коттедж!";
    private const string NoPlane = "Ты полетишь обычным рейсом? Посмотри кем ты стал! Тебе уже пора купить свой самолёт!";

    /// <summary>
    /// Anything other than "Fun1B" is taken for the second subscription, as in Days below.
    /// </summary>
    private static (Button Button, Widget Bought, Widget NotBought) Card(GameHost host, string button) =>
        button == "Fun1B" ? (host.Do.Fun1B, host.Do.Fun1Kupleno, host.Do.Fun1NeKupleno) : (host.Do.Fun2B, host.Do.Fun2Kupleno, host.Do.Fun2NeKupleno);

    private static int Days(GameHost host, string button) => button == "Fun1B" ? host.Do.FunDays1 : host.Do.FunDays2;

    [Theory]
    // button, price, experience weight, sound, saved counter, turns of bonus in all
    [InlineData("Fun1B", 30_000, 5f, "SoundParty", "FunDays1", 17)]
    [InlineData("Fun2B", 75_000, 10f, "SoundPlane", "FunDays2", 32)]
    public void A_subscription_keeps_leisure_full_for_its_turns_then_frees_its_button(
        string button, int price, float exp, string sound, string key, int bonusTurns)
    {
        var host = Acts.InMenu(Acts.Leisure, (d, g) =>
        {
            // Both places are given so that the same setup serves either row.
            g.Give(HomeId.Kotteg);
            g.Give(VehicleId.LichSamolet);
            d.MoneyR = 100_000;
            d.FunF = 0.3f;
            // high enough that the trip's experience does not level the player up
            d.LVL = 50;
        });
        var d = host.Do;
        var (b, bought, notBought) = Card(host, button);

        Assert.True(Play.Press(host, button));

        Assert.Equal(100_000 - price, d.MoneyR);
        // 0.3 before, 1 from the activity and 10 from the running bonus give 11.3, far above what
        // the meter reaches without one.
        Assert.Equal(0.3f + 1 + 10, d.FunF, 4);
        Assert.Equal((0.485f, 0.485f), (d.EdaF, d.StudyF));
        // At level 50 the weight is divided by 500: the party's 5 adds 0.01, the trip's 10 adds
        // 0.02.
        Assert.Equal(0.001f + exp / 500, d.ExpF, 5);
        Assert.Equal(sound, host.SoundsPlayed[^1]);
        // its own turn has already counted one
        Assert.Equal(bonusTurns - 2, host.Store.GetInt(key));
        Assert.False(b.Interactable);
        Assert.True(bought.ActiveSelf);
        Assert.False(notBought.ActiveSelf);

        // Starts at 1 because the purchase was itself a turn with the bonus. The limit of 100 only
        // keeps a bonus that never ends from hanging the test.
        int turns = 1;
        while (turns < 100)
        {
            Play.Cooldown(host);
            Play.Turn(host, fun: -0.5f);
            // With the bonus the meter stays above 10 even after losing 0.5, so a value below 1
            // means that it is gone.
            if (d.FunF < 1) break;
            turns++;
            // The button is freed on the last turn that still has the bonus, the 17th for the
            // party, and not on the one after it.
            bool last = turns == bonusTurns;
            Assert.Equal(last, b.Interactable);
            Assert.Equal(!last, bought.ActiveSelf);
        }
        Assert.Equal(bonusTurns, turns);
        // The bonus leaves nothing behind: 0.955 less the 0.5 taken by the turn.
        Assert.Equal(0.455f, d.FunF, 5);
        Assert.Equal(0, Days(host, button));

        // and it can be bought again
        d.MoneyR = 100_000;
        Play.Cooldown(host);
        Assert.True(Play.Press(host, button));
        Assert.False(b.Interactable);
    }

    /// <summary>
    /// The first row owns home 5 and vehicle 7 but not home 4, so a higher home does not stand in
    /// for the cottage. The third has home 4 and vehicle 6, and is still refused for want of
    /// vehicle 7.
    /// </summary>
    [Theory]
    // button, home owned (-1: none), vehicle owned (-1: none), the advisor's refusal
    [InlineData("Fun1B", 5, 7, NoCottage)]
    [InlineData("Fun1B", -1, -1, NoCottage)]
    [InlineData("Fun2B", 4, 6, NoPlane)]
    [InlineData("Fun2B", 5, -1, NoPlane)]
    public void A_subscription_without_its_place_is_refused_by_the_advisor(string button, int home, int vehicle, string refusal)
    {
        var host = Acts.InMenu(Acts.Leisure, (d, g) =>
        {
            if (home >= 0) g.HouseK[home] = 1;
            if (vehicle >= 0) g.CarK[vehicle] = 1;
            d.MoneyR = 1_000_000;
        });
        // Read after the setup, so an equal version at the end shows that the refusal wrote
        // nothing to the store.
        long before = host.Store.Version;

        Play.Press(host, button);

        Assert.True(host.Do.Sovetnic.ActiveSelf);
        Assert.Equal(refusal, host.Do.SovetnicText.Text);
        Assert.Equal(98, host.Do.SovetnicText.MaxFontSize);
        Acts.AssertNoTurn(host);
        Assert.Equal((0f, 0f, 1_000_000), (host.Do.FunP1, host.Do.FunP2, host.Do.MoneyR));
        Assert.True(Card(host, button).Button.Interactable);
        Assert.Equal(before, host.Store.Version);
    }

    /// <summary>
    /// Balance and passive income are each compared with the price and never added up: 29,999 of
    /// both is refused at 30,000. When the passive income covers the price, the balance ends where
    /// it began.
    /// </summary>
    [Theory]
    // button, balance, passive income, bought, balance after
    [InlineData("Fun1B", 10_000, 30_000, true, 10_000)]
    [InlineData("Fun1B", 30_000, 0, true, 0)]
    [InlineData("Fun1B", 29_999, 29_999, false, 29_999)]
    [InlineData("Fun2B", 0, 75_000, true, 0)]
    [InlineData("Fun2B", 74_999, 74_999, false, 74_999)]
    public void A_subscription_is_paid_by_the_balance_or_covered_by_the_passive_income(string button, int balance, int passive, bool bought, int after)
    {
        var host = Acts.InMenu(Acts.Leisure, (d, g) =>
        {
            g.Give(HomeId.Kotteg);
            g.Give(VehicleId.LichSamolet);
            d.MoneyR = balance;
            d.MoneyRp = passive;
            d.LVL = 50;
        });

        Play.Press(host, button);

        Assert.Equal(after, host.Do.MoneyR);
        Assert.Equal(bought, !Card(host, button).Button.Interactable);
        Assert.Equal(!bought, Acts.NoticeShows(host, "У тебя нет столько денег :("));
    }

    [Fact]
    public void The_party_is_thrown_whatever_the_leisure_meter_shows()
    {
        // The meter is nearly full, and the balance is exactly the price, so the purchase leaves
        // 0.
        var host = Acts.InMenu(Acts.Leisure, (d, g) => { g.Give(HomeId.Kotteg); d.MoneyR = 30_000; d.FunF = 0.955f; });

        Assert.True(Play.Press(host, "Fun1B"));

        Assert.False(Acts.NoticeShows(host, "Хватит бездельничать!"));
        Assert.Equal(10f, host.Do.FunP1);
        Assert.Equal(0, host.Do.MoneyR);
    }

    [Fact]
    public void Closing_the_menu_does_not_revive_a_running_party()
    {
        var host = Acts.InMenu(Acts.Leisure, (d, g) => { g.Give(HomeId.Kotteg); d.MoneyR = 30_000; });
        Assert.True(Play.Press(host, "Fun1B"));
        Play.Cooldown(host);

        Assert.True(host.Tap("CloseBarButtonCopy"));
        host.Advance(0.5f);
        Play.OpenBar(host, Acts.Leisure);

        Assert.False(host.Do.Fun1B.Interactable);
        Assert.False(Play.Press(host, "Fun1B"));
        // Still the value left by the purchase: neither reopening the menu nor the refused press
        // used up a turn or started the party anew.
        Assert.Equal(15, host.Do.FunDays1);
    }

    [Theory]
    // reload when the counter has just reached 0, leisure after the next turn
    [InlineData(false, 10.455f)]
    [InlineData(true, 0.455f)]
    public void A_party_saved_as_its_counter_runs_out_is_over_at_once_when_loaded(bool reload, float funAfter)
    {
        // The store is kept apart from the host so that a second host can load the same save.
        var store = new MemoryStore();
        var host = Acts.InMenu(Acts.Leisure, (d, g) => { g.Give(HomeId.Kotteg); d.MoneyR = 30_000; }, store);
        Assert.True(Play.Press(host, "Fun1B"));
        // The purchase used one of PartyDays, so this many further turns bring the counter to 0.
        for (int i = 0; i < LeisureCatalogue.PartyDays - 1; i++) Play.Turn(host, fun: -0.5f);
        // The default of -1 tells a saved 0 from a key that was never written.
        Assert.Equal(0, store.GetInt("FunDays1", -1));
        Assert.False(host.Do.Fun1B.Interactable);

        if (reload)
        {
            // Loading a counter of 0 drops the bonus and frees the button, which the running game
            // does only on its next turn.
            host = Play.Saved(store: store);
            Assert.Equal((0, 0f), (host.Do.FunDays1, host.Do.FunP1));
            Assert.True(host.Do.Fun1B.Interactable);
            Assert.True(host.Do.Fun1NeKupleno.ActiveSelf);
            Assert.False(host.Do.Fun1Kupleno.ActiveSelf);
        }

        Play.Turn(host, fun: -0.5f);
        // Without the reload that turn still has the bonus, 0.955 - 0.5 + 10 = 10.455; after it
        // only 0.455 is left.
        Assert.Equal(funAfter, host.Do.FunF, 4);
        Assert.True(host.Do.Fun1B.Interactable);
    }
}
