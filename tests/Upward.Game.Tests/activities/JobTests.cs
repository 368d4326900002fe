/*
 * Plays the jobs of the work menu and checks what each press leaves behind. A test builds a host
 * with that menu open, presses a job's card by its name, then reads the balance, the three meters,
 * the counters, the store and the sounds. The lambda handed to Acts.InMenu sets up money, meters
 * and items, so whatever a job depends on has to be put there, ahead of the press. Wages and
 * drains are written out as numbers, while some refusals are read from JobCatalogue and have their
 * wording checked by tests of their own.
 */
using Upward.Game.Core;
using Upward.Game.Activities;
using Upward.Game.Platform;
using Upward.Game.Tests.Core;

namespace Upward.Game.Tests.Activities;

public class JobTests
{
    [Theory]
    [InlineData("RazdavatListovki", 25, 0.05f, 1.0f)]
    [InlineData("Gruzchik", 50, 0.075f, 1.1f)]
    [InlineData("Pochtalion", 100, 0.1f, 1.2f)]
    [InlineData("IgraNagitare", 200, 0.125f, 1.3f)]
    [InlineData("Dostavshik", 500, 0.15f, 1.4f)]
    [InlineData("Taksist", 1_000, 0.175f, 1.5f)]
    [InlineData("Barmen", 2_000, 0.2f, 1.6f)]
    [InlineData("Adnimistrator", 4_000, 0.225f, 1.7f)]
    [InlineData("DJvClube", 8_000, 0.25f, 1.8f)]
    [InlineData("BirjBroker", 15_000, 0.275f, 1.9f)]
    public void Each_job_pays_drains_every_meter_alike_and_counts_once(string card, int pay, float drain, float exp)
    {
        // Owning everything keeps a missing item from refusing any row, so one body serves jobs
        // with and without a requirement.
        var host = Acts.InMenu(Acts.Work, (_, g) => Acts.OwnEverything(g));
        var (d, g) = (host.Do, host.GS);

        Assert.True(Play.Press(host, card));

        Assert.Equal(10_000 + pay, d.MoneyR);
        // The meters start at 0.5 and lose the row's drain and nothing more for the turn: Barmen
        // leaves 0.5 - 0.2 = 0.3. The tuple is compared without a tolerance, unlike the experience
        // below.
        Assert.Equal((0.5f - drain, 0.5f - drain, 0.5f - drain), (d.EdaF, d.FunF, d.StudyF));
        // The weight is divided by 10 at this starting level, so Barmen's 1.6 adds 0.16 to the
        // initial 0.001.
        Assert.Equal(0.001f + exp / 10, d.ExpF, 5);
        // The count must reach the store within the same press, not only the running game.
        Assert.Equal((1, 1), (g.TrudInt, host.Store.GetInt("TrudInt")));
        Assert.Equal(0, g.TranjInt);
    }

    [Fact]
    public void A_job_goes_ahead_with_full_meters_and_an_empty_purse()
    {
        // Barmen drains 0.2, so 0.955 falls to 0.755, and the empty purse ends at exactly the wage
        // of 2,000.
        var host = Acts.InMenu(Acts.Work, (d, _) => { d.EdaF = d.FunF = d.StudyF = 0.955f; d.MoneyR = 0; });
        Assert.True(Play.Press(host, "Barmen"));
        Assert.Equal(2_000, host.Do.MoneyR);
        Assert.Equal(0.755f, host.Do.EdaF, 5);
        Assert.False(host.BS.NehvatkaDenegPanelAnim.GetBool("Active"));
    }

    [Fact]
    public void A_hard_job_on_low_meters_empties_them_all_and_starts_every_countdown()
    {
        // The broker's drain of 0.275 is more than the 0.2 left, which would give -0.075; the
        // meters must stop at 0.001 instead.
        var host = Acts.InMenu(Acts.Work, (d, _) => d.EdaF = d.FunF = d.StudyF = 0.2f);
        var d = host.Do;

        Assert.True(Play.Press(host, "BirjBroker"));

        Assert.Equal((0.001f, 0.001f, 0.001f), (d.EdaF, d.FunF, d.StudyF));
        // Each emptied meter starts its own countdown at 3, and the store has to hold the same
        // numbers, or a reload would lose them.
        Assert.Equal((3, 3, 3), (d.EatLossDays, d.FunLossDays, d.StudyLossDays));
        Assert.Equal((3, 3, 3), (host.Store.GetInt("EatLossDays"), host.Store.GetInt("FunLossDays"), host.Store.GetInt("StudyLossDays")));
        Assert.Equal(0, d.proigral);
        Assert.True(d.Sovetnic.ActiveSelf);
        // The wage is paid in full although the meters could not cover the drain: 10,000 + 15,000.
        Assert.Equal(25_000, d.MoneyR);
    }

    /// <summary>Every vehicle alone against the two driving jobs.</summary>
    public static TheoryData<string, int, bool> Drives()
    {
        // Indexes into CarK. Vehicle 3 separates the two jobs, being enough for deliveries but not
        // for the taxi, and 7 is refused by both although it is the highest index.
        int[] delivery = [3, 4, 5, 6], taxi = [4, 5, 6];
        var data = new TheoryData<string, int, bool>();
        for (int vehicle = 0; vehicle < 8; vehicle++)
        {
            data.Add("Dostavshik", vehicle, delivery.Contains(vehicle));
            data.Add("Taksist", vehicle, taxi.Contains(vehicle));
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Drives))]
    public void A_driving_job_wants_a_car_and_the_taxi_a_better_one(string card, int vehicle, bool works)
    {
        // Only this one vehicle is granted, so the outcome of the row depends on it alone.
        var host = Acts.InMenu(Acts.Work, (_, g) => g.CarK[vehicle] = 1);
        var needs = JobCatalogue.All.Single(a => a.Method == card).Requires!;

        Play.Press(host, card);

        Assert.Equal(works ? 1 : 0, host.GS.TrudInt);
        Assert.Equal(!works, host.Do.Sovetnic.ActiveSelf);
        // The remaining checks describe a refusal, so rows where the job was done stop here.
        if (works) return;
        Assert.Equal(needs.Refusal, host.Do.SovetnicText.Text);
        Assert.Equal(needs.RefusalFontSize, host.Do.SovetnicText.MaxFontSize);
        Acts.AssertNoTurn(host);
        // a refused job does not even click
        Assert.DoesNotContain("SoundClickS", host.SoundsPlayed);
    }

    [Fact]
    public void The_car_refusals_are_the_documented_lines()
    {
        // Literal text on purpose: the test above compares the advisor with the catalogue itself,
        // and would still pass if the catalogue's wording changed.
        Assert.Equal(("Для работы у них, тебе нужна своя машина, купи себе хотя бы жигуль!", 97f),
            (JobCatalogue.Dostavshik.Requires!.Refusal, JobCatalogue.Dostavshik.Requires.RefusalFontSize));
        Assert.Equal(("Для работы именно в этой компании нужна тачка по-лучше!", 103f),
            (JobCatalogue.Taksist.Requires!.Refusal, JobCatalogue.Taksist.Requires.RefusalFontSize));
    }

    [Theory]
    // card, the item ("wear", "car" or "shop") and its index, the refusal (null: the advisor's own line), its largest size
    [InlineData("Gruzchik", "wear", 1, "Ну ты чего, работяга, замараешься же, купи себе для работы нормальный комбез!", 98)]
    [InlineData("Pochtalion", "car", 1, null, 98)]
    [InlineData("IgraNagitare", "shop", 6, "Братан, отличная идея, но у тебя нет гитары! Дуй в магаз!", 107)]
    public void A_job_that_needs_an_item_is_refused_by_the_advisor_without_it(string card, string kind, int index, string? refusal, float size)
    {
        // Picks the ownership array for a row; any kind other than "wear" or "car" falls through
        // to Acses. Callers write into the result, so it has to be the game's own array.
        static int[] Items(Upward.Game.Core.GameScript g, string kind) => kind switch { "wear" => g.WearK, "car" => g.CarK, _ => g.Acses };

        // Everything is granted first and the one item taken away after, which makes that item the
        // sole possible cause of the refusal.
        var without = Acts.InMenu(Acts.Work, (_, g) => { Acts.OwnEverything(g); Items(g, kind)[index] = 0; });
        Play.Press(without, card);
        Assert.True(without.Do.Sovetnic.ActiveSelf);
        Assert.Equal(refusal ?? JobCatalogue.Pochtalion.Requires!.Refusal, without.Do.SovetnicText.Text);
        Assert.Equal(size, without.Do.SovetnicText.MaxFontSize);
        Assert.Equal((0, 10_000), (without.GS.TrudInt, without.Do.MoneyR));

        // The opposite case: the item is granted without the rest, showing that it is enough by
        // itself.
        var with = Acts.InMenu(Acts.Work, (_, g) => Items(g, kind)[index] = 1);
        Assert.True(Play.Press(with, card));
        Assert.Equal(1, with.GS.TrudInt);
    }

    [Fact]
    public void The_postmans_refusal_is_the_advisors_line_of_seventeen_words()
    {
        string line = JobCatalogue.Pochtalion.Requires!.Refusal;
        Assert.StartsWith("Братан, ", line);
        Assert.Equal(17, Acts.Words(line));
    }

    [Theory]
    // jobs done before, the slot earned (-1: none), its title, count after
    [InlineData(99, 2, "Трудяга I", 100)]
    [InlineData(500, -1, "", 501)]
    [InlineData(999, 11, "Трудяга II", 1_000)]
    [InlineData(4_999, 19, "Трудяга III", 5_000)]
    [InlineData(5_000, -1, "", 5_000)]
    public void The_hundredth_thousandth_and_five_thousandth_job_each_earn_one_achievement(int before, int slot, string title, int after)
    {
        // The count is seeded in the store before the host starts, so it arrives by way of
        // loading, as in a saved game.
        var store = new MemoryStore();
        store.SetInt("TrudInt", before);
        var host = Acts.InMenu(Acts.Work, store: store);
        var (d, g) = (host.Do, host.GS);

        Assert.True(Play.Press(host, "RazdavatListovki"));

        // The count stops at 5,000: the last row starts there and stays there, while 500 still
        // moves on to 501.
        Assert.Equal(after, g.TrudInt);
        Assert.Equal(after, host.Store.GetInt("TrudInt"));
        // The row that starts at 999 expects one achievement, not two: a target is earned by the
        // job that reaches it, and a count loaded from beyond 100 does not bring the first one
        // along.
        Assert.Equal(slot >= 0 ? 1 : 0, g.DostyagKolvo);
        if (slot >= 0)
        {
            Assert.Equal(2, g.Dostyag[slot]);
            Assert.Equal(title, g.DostName);
        }
        // past the last target a job still pays and still sounds
        Assert.Equal(10_025, d.MoneyR);
        Assert.Contains("SoundClickS", host.SoundsPlayed);
    }

    [Theory]
    // clicks already counted towards the clicker's achievement: the turn earns it at 9,999
    [InlineData(0, new[] { "SoundClickS" })]
    [InlineData(9_999, new[] { "SoundClickS", "AchfSound" })]
    public void A_job_clicks_once_and_before_its_turn(int clicks, string[] sounds)
    {
        var host = Acts.InMenu(Acts.Work, (_, g) => g.D18int = clicks);
        // Opening the menu may already have played sounds, so only those after this mark are
        // compared, in order and with no extras allowed.
        int before = host.SoundsPlayed.Count;

        Assert.True(Play.Press(host, "Barmen"));

        Assert.Equal(sounds, host.SoundsPlayed.Skip(before));
    }

    [Fact]
    public void A_wage_and_the_passive_income_of_the_same_turn_both_reach_the_balance()
    {
        // 10,000 to start with, 2,000 for the job and 1,000 of passive income make 13,000; if
        // either sum overwrote the other, the total would fall short.
        var host = Acts.InMenu(Acts.Work, (d, _) => d.MoneyRp = 1_000);
        Assert.True(Play.Press(host, "Barmen"));
        Assert.Equal(13_000, host.Do.MoneyR);
    }

    [Fact]
    public void A_first_small_wage_counts_three_times_towards_the_earnings()
    {
        // Passive income is zeroed so that only the wage feeds ZarabInt, and the vehicle is given
        // because the postman's job is refused without one. The wage is 100, so the expected 300
        // is three times that.
        var host = Acts.InMenu(Acts.Work, (d, g) => { d.MoneyRp = 0; g.ZarabInt = 0; g.Give(VehicleId.Velik); });
        Assert.True(Play.Press(host, "Pochtalion"));
        Assert.Equal(300, host.GS.ZarabInt);
        Assert.Equal(300, host.Store.GetInt("ZarabInt"));
    }
}
