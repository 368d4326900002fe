/*
 * Checks housing, where owning a home (HouseK) and living in it (HouseActives) are kept apart.
 * Buying sets both, takes the price and runs a turn; moving into a home already owned changes only
 * the second, free and without a turn. Either way the menu closes, the picture in Hati changes and
 * the button of the home lived in goes dead. Most tests seed a store before the game loads from
 * it, so the same keys also cover restoring and restarting.
 */
using Upward.Game.Core;
using Upward.Game.Host;
using Upward.Game.Platform;
using Upward.Game.Tests.Core;

namespace Upward.Game.Tests.Activities;

public class HomeTests
{
    private const string Housing = "HouseaBarActive";

    /// <summary>The housing menu open in a saved game that owns the dorm and lives there, plus what <paramref name="seed"/> adds.</summary>
    private static GameHost InHousing(Action<MemoryStore>? seed = null, Action<DoScript, GameScript>? setup = null)
    {
        // The seed fills the store before the game opens on it, while setup changes the running
        // game. The dorm is written first, so a seed may add homes or move him elsewhere; with no
        // HouseActive saved he lives in home 0, the dorm.
        var store = new MemoryStore();
        store.SetInt("Obshaga", 1);
        seed?.Invoke(store);
        return Acts.InMenu(Housing, setup, store);
    }

    [Fact]
    public void The_small_flat_is_refused_one_ruble_short_however_large_the_passive_income()
    {
        var host = InHousing(setup: (d, _) => { d.MoneyR = 599_999; d.MoneyRp = 1_000_000; });

        // True only says that the button took the tap; the refusal shows in the notice and the
        // unchanged state.
        Assert.True(Play.Press(host, "HouseB1"));

        Assert.True(Acts.NoticeShows(host, "У тебя нет столько денег :("));
        Acts.AssertNoTurn(host);
        Assert.Equal((0, 0, 599_999), (host.GS.HouseK[1], host.GS.HouseActives, host.Do.MoneyR));
        // The key must be absent, not merely 0: a refused purchase saves nothing.
        Assert.False(host.Store.HasKey("KvartPens"));
        Assert.True(host.BS.DoPanelActive);
    }

    [Fact]
    public void The_small_flat_at_exactly_its_price_is_bought_moved_into_and_closes_the_menu()
    {
        var host = InHousing(setup: (d, _) => { d.MoneyR = 600_000; d.MoneyRp = 0; });
        var (d, g) = (host.Do, host.GS);
        // The home lived in cannot be pressed, so the dorm starts out dead and is freed by the
        // move.
        Assert.False(d.HouseB[0].Interactable);

        Assert.True(Play.Press(host, "HouseB1"));
        // The turn is waited out before the buttons are read.
        Play.Cooldown(host);

        Assert.Equal(0, d.MoneyR);
        Assert.Equal(0, host.Store.GetInt("MoneyR"));
        Assert.Equal((1, 1), (g.HouseK[1], g.HouseActives));
        Assert.Equal((1, 1), (host.Store.GetInt("KvartPens"), host.Store.GetInt("HouseActive")));
        Assert.Contains("SoundBuyS", host.SoundsPlayed);
        Assert.Equal(1, g.D18int);
        // moved out of the dorm: its button usable again, still owned; the flat is in use
        Assert.True(d.HouseB[0].Interactable);
        Assert.False(d.HouseB[1].Interactable);
        Assert.True(d.HouseActive[0].ActiveSelf);
        // The mark of the dorm stays up and only its words change, from lived in to owned.
        Assert.Equal(DoScript.HomeOwned, ((Label)d.HouseActive[0]).Text);
        Assert.Equal(DoScript.HomeLivedIn, ((Label)d.HouseActive[1]).Text);
        Assert.False(d.HouseNeActive[1].ActiveSelf);
        Assert.Equal([false, true, false, false, false, false], d.Hati.Select(h => h.ActiveSelf));
        Assert.False(host.BS.DoPanelActive);
        Assert.False(host.BS.DoBarAnim.GetBool("Active"));
    }

    [Fact]
    public void Moving_back_into_the_dorm_is_free_takes_no_turn_and_keeps_what_the_cottage_opened()
    {
        // The cottage is home 4. The income of 8,000 is just what the cook asks for at the end of
        // the test.
        var host = InHousing(s => { s.SetInt("Kotteg", 1); s.SetInt("HouseActive", 4); },
            (d, _) => { d.MoneyR = 50_000; d.MoneyRp = 8_000; });
        var (d, g) = (host.Do, host.GS);
        Assert.Equal([false, false, false, false, true, false], d.Hati.Select(h => h.ActiveSelf));
        Assert.True(d.HouseB[0].Interactable);

        Assert.True(Play.Press(host, "HouseB0"));

        Acts.AssertNoTurn(host);
        Assert.Equal(50_000, d.MoneyR);
        Assert.Equal((0, 0), (g.HouseActives, host.Store.GetInt("HouseActive")));
        Assert.Equal([true, false, false, false, false, false], d.Hati.Select(h => h.ActiveSelf));
        Assert.False(d.HouseB[0].Interactable);
        Assert.True(d.HouseB[4].Interactable);
        // Moving sounds like a swipe, not like a purchase.
        Assert.Equal("SoundSwipeS", host.SoundsPlayed[^1]);
        // The menu takes a moment to slide away, so time passes before it is checked.
        host.Advance(0.3f);
        Assert.False(host.BS.DoPanelActive);

        // ownership counts, not where he lives: the party and the cook are still there to buy
        Play.OpenBar(host, Acts.Leisure);
        Assert.True(Play.PressAndRest(host, "Fun1B"));
        Assert.True(d.FunDays1 > 0);
        Play.OpenBar(host, "EatButtonCopy");
        Assert.True(Play.Press(host, "PovarBut"));
        Assert.Equal(1, g.PovarB);
    }

    [Fact]
    public void Taking_the_free_dorm_runs_a_turn()
    {
        // Opened without the helper above, because here the dorm must not be owned yet.
        var host = Acts.InMenu(Housing);
        var (d, g) = (host.Do, host.GS);
        Assert.True(d.HouseB[0].Interactable);

        Assert.True(Play.Press(host, "HouseB0"));

        // Taking an unowned home is an acquisition even at no cost, so it counts a turn, which
        // moving back does not.
        Assert.Equal(1, g.D18int);
        Assert.True(d.IsRoutineRunning("JustDoIE"));
        Assert.Equal((1, 0), (g.HouseK[0], g.HouseActives));
        Assert.Equal(1, host.Store.GetInt("Obshaga"));
        Assert.Equal(10_000, d.MoneyR);
        Assert.Equal("SoundSwipeS", host.SoundsPlayed[^1]);
    }

    [Fact]
    public void A_restored_game_lives_where_it_was_saved_and_a_restart_puts_him_back_in_the_dorm()
    {
        var host = Play.Saved(s =>
        {
            s.SetInt("LVL", 76);
            s.SetInt("Obshaga", 1);
            s.SetInt("Dvuska", 1);
            s.SetInt("HouseActive", 3);
        });
        var d = host.Do;
        Assert.Equal([false, false, false, true, false, false], d.Hati.Select(h => h.ActiveSelf));
        // Only the home lived in has a dead button; the unowned ones stay usable so that they can
        // be bought.
        Assert.Equal([true, true, true, false, true, true], d.HouseB.Select(b => b.Interactable));
        // The marks follow ownership instead, so the dorm keeps its mark although he lives in home
        // 3.
        Assert.Equal([true, false, false, true, false, false], d.HouseActive.Select(m => m.ActiveSelf));
        Assert.Equal(DoScript.HomeLivedIn, ((Label)d.HouseActive[3]).Text);

        d.RestartGame();
        host.Advance(4f);
        Assert.Equal([true, false, false, false, false, false], d.Hati.Select(h => h.ActiveSelf));
        Assert.Equal([true, false, false, false, false, false], d.HouseActive.Select(m => m.ActiveSelf));
        // After this restart the dorm is owned and lived in, hence its dead button.
        Assert.False(d.HouseB[0].Interactable);
        Assert.True(d.HouseNeActive[3].ActiveSelf);
    }

    [Fact]
    public void A_game_restarted_during_the_guide_owns_no_dorm_and_can_still_take_it()
    {
        // An empty save: the dorm is shown as his home but not owned, so its button must stay
        // usable, unlike after the restart above.
        var host = Play.Saved();
        var d = host.Do;
        Assert.True(d.Hati[0].ActiveSelf);
        Assert.True(d.HouseB[0].Interactable);
        Assert.True(d.HouseNeActive[0].ActiveSelf);
    }
}
