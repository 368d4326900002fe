/*
 * Covers what a won girl leaves behind: the bonus in L6n, L7n and L8n, the count in D27int with
 * its award, and the girlfriend's figure, marks and blink. Love.Won prepares a store with the
 * given girls won, and Love.Game or Love.InMenu starts a host on it. Some tests then win a girl by
 * a tap and a date, others only look at what a load or a restart has set up. Girls are numbered
 * from 1 in the saves and helpers but from 0 in the lists, so girl 3 is at index 2.
 */
using Upward.Game.Core;
using Upward.Game.Host;
using Upward.Game.Platform;
using Upward.Game.Tests.Core;

namespace Upward.Game.Tests.Relationships;

/// <summary>What won girls give for good: the meter bonus, "Альфач", and how a load and a restart bring them back.</summary>
public class GirlStandingTests
{
    /// <summary>
    /// Plays one turn of work and returns the three meters after it. Two games put through the same
    /// turn can then differ only by the girls won.
    /// </summary>
    private static (float Eda, float Fun, float Study) AfterLeaflets(GameHost host)
    {
        Play.OpenBar(host, "RabotaButtonCopy");
        Assert.True(Play.PressAndRest(host, "RazdavatListovki"));
        return (host.Do.EdaF, host.Do.FunF, host.Do.StudyF);
    }

    [Fact]
    public void The_last_three_girls_add_0_075_to_each_meter_on_every_turn()
    {
        // The same turn without girls is the measure, so the test need not know what the work
        // itself does to the meters.
        var plain = AfterLeaflets(Love.Game());
        var host = Love.Game(Love.Won(6, 7, 8));
        // One bonus for each of girls 6, 7 and 8; together 3 x 0.025 = 0.075 on each meter.
        Assert.Equal((0.025f, 0.025f, 0.025f), (host.Do.L6n, host.Do.L7n, host.Do.L8n));
        var withGirls = AfterLeaflets(host);

        Assert.Equal(plain.Eda + 0.075f, withGirls.Eda, 4);
        Assert.Equal(plain.Fun + 0.075f, withGirls.Fun, 4);
        Assert.Equal(plain.Study + 0.075f, withGirls.Study, 4);
    }

    [Fact]
    public void The_first_five_girls_give_no_meter_bonus_and_a_girl_won_now_counts_from_the_next_turn()
    {
        var host = Love.InMenu(Love.Won(1, 2, 3, 4, 5), (_, g) =>
        {
            g.Give(OutfitId.Stylish);
            g.Give(VehicleId.Beha);
            g.Give(ShopItemId.Roses);
        });
        // Checked before the date, so that the bonus below can only come from the sixth girl.
        Assert.Equal(0f, host.Do.L6n + host.Do.L7n + host.Do.L8n);
        Love.TapGirl(host, 6);
        Love.Date(host);
        // Only the sixth girl's bonus is set; those of the seventh and eighth stay at 0.
        Assert.Equal((0.025f, 0f, 0f), (host.Do.L6n, host.Do.L7n, host.Do.L8n));
    }

    [Fact]
    public void The_eighth_girl_earns_the_alpha_once_and_the_count_stops_at_8()
    {
        var host = Love.InMenu(Love.Won(1, 2, 3, 4, 5, 6, 7), (_, g) =>
        {
            g.Give(VehicleId.Mers);
            g.Give(OutfitId.Tailored);
            g.Give(ShopItemId.Cognac);
            g.Give(ShopItemId.Cigars);
        });
        var g = host.GS;
        // Taken before the date, as the award is checked by its difference of one.
        int earned = g.DostyagKolvo;
        Love.TapGirl(host, 8);
        Love.Date(host);
        // The store is read beside the live value, so the win must have been written, not only
        // counted in memory.
        Assert.Equal((8, 8), (g.D27int, host.Store.GetInt("D27int")));
        Assert.Equal((2, 2), (g.Dostyag[27], host.Store.GetInt("Dostyag27")));
        Assert.Equal("Альфач", g.DostName);
        Assert.Equal(earned + 1, g.DostyagKolvo);

        // a save that counts eight already: a girl won now moves neither the count nor the award
        var again = Love.InMenu(store =>
        {
            // The count says 8 while the first girl is not yet won. Her win must still be recorded
            // in GirlK, but 8 must not become 9 and the award must stay at 3.
            store.SetInt("D27int", 8);
            store.SetInt("Dostyag27", 3);
        }, (_, gs) => gs.Give(ShopItemId.Cigarettes));
        int before = again.GS.DostyagKolvo;
        Love.TapGirl(again, 1);
        Love.Date(again);
        Assert.Equal(1, again.GS.GirlK[0]);
        Assert.Equal((8, 3, before), (again.GS.D27int, again.GS.Dostyag[27], again.GS.DostyagKolvo));
    }

    [Fact]
    public void A_load_shows_the_hearts_and_puts_the_saved_girlfriend_beside_the_player()
    {
        var host = Love.Game(store =>
        {
            Love.Won(1, 6)(store);
            store.SetInt("ActiveGirl", 3);
            store.SetInt("GirlModnica", 1);
        });
        var d = host.Do;
        // Girls 1 and 6 come from Love.Won, and girl 3 from her own key, GirlModnica.
        Assert.Equal([true, false, true, false, false, true, false, false], d.Hearts.Select(h => h.ActiveSelf));
        // The present girlfriend's button is the one that cannot be pressed; the count below
        // proves that no other is disabled with her.
        Assert.False(d.GirlB[2].Interactable);
        Assert.True(d.VstrPolka[2].ActiveSelf);
        Assert.False(d.NeVstrPolka[2].ActiveSelf);
        Assert.Equal(1, d.GirlB.Count(b => !b.Interactable));
        Assert.True(host.Girl.Girl.ActiveSelf);
        Assert.Equal("girl-figure-3", host.Girl.WearGirl.Sprite);
        Assert.True(d.PersonajAnim.GetBool("GirlEst"));
        // Of the three girls won only the sixth carries a bonus, and having the third as
        // girlfriend adds none.
        Assert.Equal((0.025f, 0f, 0f), (d.L6n, d.L7n, d.L8n));

        var single = Love.Game();
        Assert.False(single.Girl.Girl.ActiveSelf);
        Assert.False(single.Do.PersonajAnim.GetBool("GirlEst"));
        Assert.Equal(0, single.GS.ActiveGirl);
    }

    [Fact]
    public void A_damaged_girlfriend_number_loads_as_a_girl_or_as_none()
    {
        var far = Love.Game(store => store.SetInt("ActiveGirl", 12));
        // 12 is above the last girl and comes down to 8, whose button is at index 7.
        Assert.Equal(8, far.GS.ActiveGirl);
        Assert.False(far.Do.GirlB[7].Interactable);

        // 0 stands for no girlfriend, so no figure shows and no button is disabled.
        var zero = Love.Game(store => store.SetInt("ActiveGirl", 0));
        Assert.Equal(0, zero.GS.ActiveGirl);
        Assert.False(zero.Girl.Girl.ActiveSelf);
        Assert.All(zero.Do.GirlB, b => Assert.True(b.Interactable));
    }

    [Fact]
    public void A_restart_leaves_no_girl_no_heart_and_nobody_beside_the_player()
    {
        var host = Love.Game(Love.Won(2, 7, 8));
        host.Do.RestartGame();
        // The restart takes time to play through; the state is read only after it.
        host.Advance(3.9f);
        var d = host.Do;
        Assert.All(d.GirlB, b => Assert.True(b.Interactable));
        Assert.All(d.Hearts, h => Assert.False(h.ActiveSelf));
        // The two marks of a girl are opposites, so both lists are checked: one all hidden, the
        // other all shown.
        Assert.All(d.VstrPolka, m => Assert.False(m.ActiveSelf));
        Assert.All(d.NeVstrPolka, m => Assert.True(m.ActiveSelf));
        Assert.False(host.Girl.Girl.ActiveSelf);
        Assert.False(d.PersonajAnim.GetBool("GirlEst"));
        Assert.Equal((0, 0), (host.GS.ActiveGirl, host.GS.D27int));
        Assert.Equal(0f, d.L6n + d.L7n + d.L8n);
    }

    [Fact]
    public void She_first_blinks_two_seconds_after_the_start_then_every_4_6_seconds()
    {
        var store = new MemoryStore();
        store.SetInt("Obuchenie1", 1);
        Love.Won(4)(store);
        // Started directly and stepped frame by frame, so that the blinks are timed from the very
        // start.
        var host = GameHost.Start(new GameHostOptions { Store = store });
        var blink = host.Girl.GirlHadMorg;
        var shut = new List<double>();
        bool was = false;
        while (host.Time < 12f)
        {
            host.Frame(1f / 60);
            // Only the frame in which the eyes go from open to shut counts; without the last state
            // a single blink would be added once for each frame it lasts.
            if (blink.ActiveSelf && !was) shut.Add(host.Time);
            was = blink.ActiveSelf;
        }
        // Twelve seconds hold the blinks at 2.0, 6.6 and 11.2; the next would come at 15.8.
        Assert.Equal(3, shut.Count);
        Assert.Equal(2.0, shut[0], 1);
        Assert.Equal(6.6, shut[1], 1);
        Assert.Equal(11.2, shut[2], 1);
    }

    [Fact]
    public void Without_a_girlfriend_her_blink_never_shows()
    {
        var host = Love.Game();
        // 720 frames of a sixtieth make 12 seconds, the span in which a girlfriend blinks three
        // times.
        for (int i = 0; i < 12 * 60; i++)
        {
            host.Frame(1f / 60);
            Assert.False(host.Girl.GirlHadMorg.ActiveInHierarchy);
        }
    }
}
