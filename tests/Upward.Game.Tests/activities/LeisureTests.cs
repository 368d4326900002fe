/*
 * Tests the leisure menu: the price and effect of each pastime, the reasons it can be refused, and
 * the counters that lead to achievements. There are two kinds of refusal, a passing notice for a
 * full meter or missing money and the advisor for a missing item, and the tests check which one
 * appears. Leisure is usually set to 0.1 before a press, because a full meter would turn the card
 * away before the behaviour under test is reached. A refused pastime must leave the state as it
 * was.
 */
using Upward.Game.Activities;
using Upward.Game.Platform;
using Upward.Game.Tests.Core;

namespace Upward.Game.Tests.Activities;

public class LeisureTests
{
    /// <summary>
    /// Shown as a notice, while the phone line below is spoken by the advisor; the tests look for
    /// each in its own place.
    /// </summary>
    private const string Slacking = "Хватит бездельничать!";
    private const string NoPhone = "Как ты без телефона их собрался смотреть? Дуй в магаз!";

    /// <summary>
    /// Columns are card, price and the gain in leisure. Some rides and pastimes cost nothing
    /// because they rest on something already owned, which the setup grants.
    /// </summary>
    [Theory]
    [InlineData("PolistatMemi", 0, 0.075f)]
    [InlineData("MuzikaNaPare", 0, 0.15f)]
    [InlineData("NakatitPivka", 25, 0.15f)]
    [InlineData("PogonyatNaSkutere", 0, 0.225f)]
    [InlineData("Kinos", 100, 0.225f)]
    [InlineData("BokomNaShahe", 0, 0.3f)]
    [InlineData("Vpiska", 300, 0.3f)]
    [InlineData("ShoditVBar", 500, 0.375f)]
    [InlineData("ZalipnutVR", 0, 0.375f)]
    [InlineData("ShoditVClub", 1_000, 0.425f)]
    [InlineData("sBateiNaRibalku", 0, 0.425f)]
    [InlineData("ShoditNaConcert", 2_000, 0.5f)]
    [InlineData("UchDragRasing", 0, 0.5f)]
    public void Each_pastime_costs_its_price_and_amuses_at_a_little_food_and_study(string card, int cost, float fun)
    {
        // Starting at 0.1 leaves room for the largest gain, 0.5, so no row is cut off at a full
        // meter.
        var host = Acts.InMenu(Acts.Leisure, (d, g) => { d.FunF = 0.1f; Acts.OwnEverything(g); });
        var d = host.Do;

        Assert.True(Play.Press(host, card));

        Assert.Equal(10_000 - cost, d.MoneyR);
        Assert.Equal(0.1f + fun, d.FunF, 5);
        // Food and study each lose 0.015 from 0.5, whatever the pastime.
        Assert.Equal((0.485f, 0.485f), (d.EdaF, d.StudyF));
        // Experience does not depend on the card either: 0.1 on top of the starting 0.001.
        Assert.Equal(0.101f, d.ExpF, 5);
        Assert.Equal(1, host.GS.D18int);
        Assert.Equal("SoundClickS", host.SoundsPlayed[^1]);
        Assert.False(d.Sovetnic.ActiveSelf);
    }

    [Theory]
    [InlineData("PolistatMemi")]
    [InlineData("NakatitPivka")]
    [InlineData("BokomNaShahe")]
    [InlineData("ShoditNaConcert")]
    public void A_player_who_has_had_fun_enough_is_sent_back_to_work(string card)
    {
        // All items are owned, so the full meter is the only reason left to refuse. D5int, the
        // beer counter, starts at 7 to show that a refused drink is not counted.
        var host = Acts.InMenu(Acts.Leisure, (d, g) => { d.FunF = 0.955f; Acts.OwnEverything(g); g.D5int = 7; });
        // The store's version is compared before and after, which catches a write to any key and
        // not just the ones a test would think of.
        long before = host.Store.Version;

        Play.Press(host, card);

        Assert.True(Acts.NoticeShows(host, Slacking));
        Acts.AssertNoTurn(host);
        Assert.Equal((0.955f, 10_000, 7), (host.Do.FunF, host.Do.MoneyR, host.GS.D5int));
        Assert.Equal(before, host.Store.Version);
    }

    [Theory]
    // the memes ask for the phone before the meter; the music asks for its headphones only after it
    [InlineData("PolistatMemi", NoPhone, false)]
    [InlineData("MuzikaNaPare", null, true)]
    public void Without_a_phone_the_memes_are_refused_for_the_phone_even_with_a_full_meter(string card, string? advisor, bool notice)
    {
        // Nothing is owned and the meter is full, so both reasons to refuse hold at once and the
        // one reported reveals which check comes first.
        var host = Acts.InMenu(Acts.Leisure, (d, _) => d.FunF = 0.955f);

        Play.Press(host, card);

        // A null advisor line means that the advisor must stay away and the notice appear instead.
        Assert.Equal(advisor != null, host.Do.Sovetnic.ActiveSelf);
        if (advisor != null)
        {
            Assert.Equal(advisor, host.Do.SovetnicText.Text);
            Assert.Equal(104, host.Do.SovetnicText.MaxFontSize);
        }
        Assert.Equal(notice, Acts.NoticeShows(host, Slacking));
        Acts.AssertNoTurn(host);
    }

    private const string NoHeadphones = "Лол, ты прям так её собрался слушать? Купи себе наушники!";
    private const string NoBoat = "Братан, покажи бате, что ты уже хоть чего-то добился! Купи себе рыболовный катер!";

    [Theory]
    // card, shop item it needs, the refusal (null: the advisor's own line), its largest size
    [InlineData("PolistatMemi", 0, NoPhone, 104)]
    [InlineData("MuzikaNaPare", 2, NoHeadphones, 106)]
    [InlineData("ZalipnutVR", 20, null, 81)]
    [InlineData("sBateiNaRibalku", 21, NoBoat, 94)]
    public void A_pastime_that_needs_a_shop_item_is_refused_by_the_advisor_without_it(string card, int item, string? refusal, float size)
    {
        // The whole shop is owned except the one item, so a refusal can only be about that item.
        var without = Acts.InMenu(Acts.Leisure, (d, g) => { d.FunF = 0.1f; Array.Fill(g.Acses, 1); g.Acses[item] = 0; });
        Play.Press(without, card);
        Assert.True(without.Do.Sovetnic.ActiveSelf);
        // A null refusal is the VR line, compared with the catalogue; its opening and word count
        // are checked further down.
        Assert.Equal(refusal ?? LeisureCatalogue.ZalipnutVR.Requires!.Refusal, without.Do.SovetnicText.Text);
        Assert.Equal(size, without.Do.SovetnicText.MaxFontSize);
        Acts.AssertNoTurn(without);
        Assert.Equal((0.1f, 10_000), (without.Do.FunF, without.Do.MoneyR));

        // The reverse setup: this single item is enough for the pastime to go ahead.
        var with = Acts.InMenu(Acts.Leisure, (d, g) => { d.FunF = 0.1f; g.Acses[item] = 1; });
        Assert.True(Play.Press(with, card));
        Assert.False(with.Do.Sovetnic.ActiveSelf);
        Assert.Equal(1, with.GS.D18int);
    }

    /// <summary>Every vehicle alone against the three rides: only its own vehicle lets each one go.</summary>
    public static TheoryData<string, int, int> Rides()
    {
        var data = new TheoryData<string, int, int>();
        // Pairs each ride with the index of the vehicle it wants and crosses it with all eight,
        // giving 24 cases, 3 of which let the ride go.
        foreach (var (card, needs) in new[] { ("PogonyatNaSkutere", 2), ("BokomNaShahe", 3), ("UchDragRasing", 6) })
            for (int vehicle = 0; vehicle < 8; vehicle++)
                data.Add(card, needs, vehicle);
        return data;
    }

    [Theory]
    [MemberData(nameof(Rides))]
    public void A_ride_goes_only_in_its_own_vehicle(string card, int needs, int vehicle)
    {
        var host = Acts.InMenu(Acts.Leisure, (d, g) => { d.FunF = 0.1f; g.CarK[vehicle] = 1; });
        var a = LeisureCatalogue.All.Single(x => x.Method == card);

        Play.Press(host, card);

        // Equality and not a minimum: vehicle 6 serves the drag race but is refused for the
        // scooter ride, unlike the driving jobs, which accept several cars.
        bool goes = vehicle == needs;
        Assert.Equal(!goes, host.Do.Sovetnic.ActiveSelf);
        Assert.Equal(goes ? 1 : 0, host.GS.D18int);
        if (!goes)
        {
            // The text is compared with the catalogue's entry for this ride, so a refusal that
            // belongs to another ride fails.
            Assert.Equal(a.Requires!.Refusal, host.Do.SovetnicText.Text);
            Assert.Equal(a.Requires.RefusalFontSize, host.Do.SovetnicText.MaxFontSize);
        }
    }

    [Theory]
    [InlineData("BokomNaShahe", 18, 92)]
    [InlineData("ZalipnutVR", 19, 81)]
    [InlineData("UchDragRasing", 17, 98)]
    public void The_advisors_own_refusals_are_lines_of_his_length(string card, int words, float size)
    {
        // Read straight from the catalogue without a host: the opening word, the word count and
        // the font size are the properties these lines must keep.
        var needs = LeisureCatalogue.All.Single(x => x.Method == card).Requires!;
        Assert.StartsWith("Братан, ", needs.Refusal);
        Assert.Equal(words, Acts.Words(needs.Refusal));
        Assert.Equal(size, needs.RefusalFontSize);
    }

    [Theory]
    // balance, passive income, goes to the club, balance after
    [InlineData(1_000, 0, true, 0)]
    [InlineData(0, 1_000, true, 0)]
    [InlineData(999, 1_000, true, 999)]
    [InlineData(999, 999, false, 999)]
    public void A_pastime_is_paid_by_the_balance_or_covered_by_the_passive_income(int balance, int passive, bool goes, int after)
    {
        // The club costs 1,000. An income of 1,000 covers it and leaves a balance of 999 at 999,
        // while 999 and 999 are refused, so the two are not added together.
        var host = Acts.InMenu(Acts.Leisure, (d, _) => { d.MoneyR = balance; d.MoneyRp = passive; d.FunF = 0.1f; });

        Play.Press(host, "ShoditVClub");

        Assert.Equal(after, host.Do.MoneyR);
        // D21int counts visits to the club and moves only when the visit takes place.
        Assert.Equal(goes ? 1 : 0, host.GS.D21int);
        Assert.Equal(!goes, Acts.NoticeShows(host, "У тебя нет столько денег :("));
    }

    [Theory]
    // card, its counter, the target, the slot, its title
    [InlineData("NakatitPivka", "D5int", 100, 5, "Алкаш")]
    [InlineData("PogonyatNaSkutere", "D6int", 100, 6, "Гонщик I")]
    [InlineData("Vpiska", "D7int", 100, 7, "Тусовщик I")]
    [InlineData("ShoditVBar", "D13int", 200, 13, "Тусовщик II")]
    [InlineData("BokomNaShahe", "D14int", 200, 14, "Гонщик II")]
    [InlineData("ShoditVClub", "D21int", 300, 21, "Тусовщик III")]
    [InlineData("UchDragRasing", "D24int", 300, 24, "Гонщик III")]
    public void The_last_count_of_a_pastime_earns_its_achievement_once(string card, string counter, int target, int slot, string title)
    {
        // Counter returns a reference to the field, which is why it can be assigned to. One short
        // of the target, the next press has to earn the achievement.
        var host = Acts.InMenu(Acts.Leisure, (_, g) => { Acts.OwnEverything(g); g.Counter(counter) = target - 1; });
        var (d, g) = (host.Do, host.GS);

        // Set again before each press, since the first one raises the meter: the drag race alone
        // adds 0.5.
        d.FunF = 0.1f;
        Assert.True(Play.PressAndRest(host, card));
        Assert.Equal(target, g.Counter(counter));
        Assert.Equal(target, host.Store.GetInt(counter));
        // The store must hold the earned slot as well, so that the achievement survives a reload.
        Assert.Equal(2, host.Store.GetInt(AchievementSlotsKey(slot)));
        Assert.Equal(title, g.DostName);

        d.FunF = 0.1f;
        Assert.True(Play.PressAndRest(host, card));
        // The second press still runs a turn, bringing D18int to 2, but the counter stays at its
        // target and no second achievement is added.
        Assert.Equal(target, g.Counter(counter));
        Assert.Equal((1, 1), (g.DostyagKolvo, g.DostyagNew));
        Assert.Equal(2, g.D18int);
    }

    private static string AchievementSlotsKey(int slot) => Upward.Game.Core.AchievementSlots.Key(slot);

    [Theory]
    [InlineData("NakatitPivka", "D5int", "Накатить пивка 100 раз ")]
    [InlineData("PogonyatNaSkutere", "D6int", "Погонять на скутере 100 раз ")]
    public void The_beer_and_the_scooter_rewrite_their_progress_label_on_every_count(string card, string counter, string caption)
    {
        // Starting at 98 gives one ordinary count, one that reaches the target, and a third press
        // beyond it.
        var host = Acts.InMenu(Acts.Leisure, (_, g) => { Acts.OwnEverything(g); g.Counter(counter) = 98; });
        var (d, g) = (host.Do, host.GS);
        // The label is named after its counter, for example D5intText.
        var label = host.Find<Label>(counter + "Text")!;

        d.FunF = 0.1f;
        Assert.True(Play.PressAndRest(host, card));
        Assert.Equal(caption + "99 / 100", label.Text);

        d.FunF = 0.1f;
        Assert.True(Play.PressAndRest(host, card));
        Assert.Equal(caption + "100 / 100", label.Text);

        // a counter at its target is not counted, so its label is not touched either
        label.Text = "as the list left it";
        d.FunF = 0.1f;
        // The pastime still succeeds here; only the counting is over, so the marker text must
        // survive the press.
        Assert.True(Play.PressAndRest(host, card));
        Assert.Equal("as the list left it", label.Text);
        Assert.Equal(100, g.Counter(counter));
        // The slot number matches the counter's, 5 for the beer and 6 for the scooter, and the
        // press past the target leaves it earned.
        Assert.Equal(2, g.Dostyag[counter == "D5int" ? 5 : 6]);
    }
}
