/*
 * Buys vehicles by pressing the transport menu's buttons in a started game, then compares the
 * stored key, the ownership flag, the balance and the marks on the card. One index joins the
 * button name CarB plus number to its entries in CarK, CarB, CarKupleno and CarNeKupleno, so
 * reordering one of these lists breaks the checks. Money is set in the callback given to
 * Acts.InMenu, before the press, while owned vehicles are seeded into the store before the game
 * starts.
 */
using Upward.Game.Host;
using Upward.Game.Platform;
using Upward.Game.Tests.Core;

namespace Upward.Game.Tests.Activities;

public class VehicleTests
{
    private const string Transport = "CarBarActive";

    [Theory]
    // the pass and the bicycle complete their purchase themselves; the others go through the shared step
    [InlineData(0, "Proezdnoy", 500)]
    [InlineData(1, "Velik", 12_000)]
    [InlineData(4, "Lanser", 900_000)]
    [InlineData(6, "Mersedes", 15_000_000)]
    public void A_vehicle_is_bought_for_its_price_under_its_key_and_the_menu_stays_open(int i, string key, int price)
    {
        // The balance equals the price and passive income is 0, so a wrong price shows up as a
        // refusal or a remainder. EatLossDays starts at 2 so that either a reset or a further day
        // would be noticed at the end.
        var host = Acts.InMenu(Transport, (d, _) => { d.MoneyR = price; d.MoneyRp = 0; d.EdaF = 0.05f; d.EatLossDays = 2; });
        var (d, g) = (host.Do, host.GS);

        Assert.True(Play.Press(host, "CarB" + i));
        Play.Cooldown(host);

        Assert.Equal(1, host.Store.GetInt(key));
        Assert.Equal(1, g.CarK[i]);
        Assert.Equal(0, d.MoneyR);
        Assert.False(d.CarB[i].Interactable);
        Assert.True(d.CarKupleno[i].ActiveSelf);
        Assert.False(d.CarNeKupleno[i].ActiveSelf);
        Assert.Equal("SoundBuyS", host.SoundsPlayed[^1]);
        Assert.True(host.BS.DoPanelActive);
        Assert.True(host.BS.CarBar.ActiveSelf);
        // a purchase is no day of neglect
        Assert.Equal(2, d.EatLossDays);
    }

    [Theory]
    [InlineData(1, 11_999)]
    [InlineData(7, 99_999_999)]
    public void A_vehicle_one_ruble_short_is_refused_whatever_the_passive_income(int i, int balance)
    {
        // The income of 50,000,000 far exceeds the one missing ruble, so the press would succeed
        // if income were counted before the price check.
        var host = Acts.InMenu(Transport, (d, _) => { d.MoneyR = balance; d.MoneyRp = 50_000_000; });

        Assert.True(Play.Press(host, "CarB" + i));

        Assert.True(Acts.NoticeShows(host, "У тебя нет столько денег :("));
        Acts.AssertNoTurn(host);
        Assert.Equal(0, host.GS.CarK[i]);
        Assert.True(host.Do.CarB[i].Interactable);
    }

    [Fact]
    public void A_purchase_with_a_huge_passive_income_stops_the_balance_at_its_top_instead_of_wrapping()
    {
        // The price of 100,000,000 leaves 2,047,483,642, and adding an income of 2,147,483,647
        // gives 4,194,967,289, which does not fit an int. The sum must stop at int.MaxValue, in
        // the store as well.
        var host = Acts.InMenu(Transport, (d, _) => { d.MoneyR = int.MaxValue - 5; d.MoneyRp = int.MaxValue; });
        Assert.True(Play.Press(host, "CarB7"));
        Assert.Equal(1, host.GS.CarK[7]);
        Assert.Equal(int.MaxValue, host.Do.MoneyR);
        Assert.Equal(int.MaxValue, host.Store.GetInt("MoneyR"));
    }

    [Fact]
    public void The_private_plane_is_no_car_for_the_shawarma_the_delivery_or_the_taxi()
    {
        var host = Acts.InMenu(Transport, (d, _) => d.MoneyR = 100_000_000);
        Assert.True(Play.PressAndRest(host, "CarB7"));
        Assert.Equal(1, host.GS.CarK[7]);
        // The plane took the whole balance, so money is put back to keep an empty purse from being
        // the cause of the refusals below.
        host.Do.MoneyR = 10_000;

        foreach (var (menu, card) in new[] { ("EatButtonCopy", "SgonyatZaShavoi"), (Acts.Work, "Dostavshik"), (Acts.Work, "Taksist") })
        {
            Play.OpenBar(host, menu);
            // The counter is read after the menu opens, so the comparison covers the press alone.
            int turns = host.GS.D18int;
            Assert.True(Play.Press(host, card));
            Assert.True(host.Do.Sovetnic.ActiveSelf, card);
            Assert.Equal(turns, host.GS.D18int);
            // Dismissed here so that the next card cannot pass on a panel left over from this one.
            host.Do.SovetnicOtkl();
        }
    }

    [Fact]
    public void Owned_vehicles_come_back_owned_and_a_restart_keeps_only_the_pass()
    {
        var host = Saved76(s => { s.SetInt("Proezdnoy", 1); s.SetInt("Lanser", 1); });
        var d = host.Do;
        // Positions are vehicle indexes: 0 is the pass and 4 the Lanser, and an owned vehicle's
        // button is not interactable.
        Assert.Equal([false, true, true, true, false, true, true, true], d.CarB.Select(b => b.Interactable));
        Assert.Equal([true, false, false, false, true, false, false, false], d.CarKupleno.Select(m => m.ActiveSelf));

        d.RestartGame();
        host.Advance(4f);
        Assert.Equal([true, false, false, false, false, false, false, false], d.CarKupleno.Select(m => m.ActiveSelf));
        Assert.True(d.CarB[4].Interactable);
        Assert.True(d.CarNeKupleno[4].ActiveSelf);
    }

    /// <summary>
    /// The seed runs after the level is set, so a test may also override LVL.
    /// </summary>
    private static GameHost Saved76(Action<MemoryStore> seed) => Play.Saved(s => { s.SetInt("LVL", 76); seed(s); });
}
