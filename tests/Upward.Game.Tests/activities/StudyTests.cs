/*
 * Checks the study cards by pressing them in an open study menu and reading the meters, balance,
 * stored counter, notices, advisor and sounds afterwards. Acts.InMenu builds the game and applies
 * the test's setup, and Play.Press then runs the card's own code. A refusal must leave the game
 * without a turn, while an accepted press runs one and raises StudyInt until it stops at 3,000.
 * The expected numbers lean on the helper's starting state of 10,000 rubles and leisure at 0.5.
 */
using Upward.Game.Activities;
using Upward.Game.Platform;
using Upward.Game.Tests.Core;

namespace Upward.Game.Tests.Activities;

public class StudyTests
{
    private const string StudyDone = "Дела на учебе в порядке!";

    public static TheoryData<string> AllStudy() => [.. StudyCatalogue.All.Select(a => a.Method)];

    /// <summary>
    /// The columns are the card, its price, and the changes to study and leisure. A plain turn
    /// costs leisure 0.015, so 0.5 becomes 0.485; only ZabuhSPrepodom raises it, to 0.7.
    /// </summary>
    [Theory]
    [InlineData("ShoditNaParu", 0, 0.075f, -0.015f)]
    [InlineData("SpisatDomasku", 0, 0.15f, -0.015f)]
    [InlineData("PolistatKonspekti", 75, 0.225f, -0.015f)]
    [InlineData("PochitatWiki", 0, 0.3f, -0.015f)]
    [InlineData("KupitRefirat", 150, 0.375f, -0.015f)]
    [InlineData("ShoditNaDop", 300, 0.45f, -0.015f)]
    [InlineData("PodarokPrepodu", 600, 0.525f, -0.015f)]
    [InlineData("NanyatRepera", 1_200, 0.6f, -0.015f)]
    [InlineData("ZabuhSPrepodom", 2_500, 0.675f, 0.2f)]
    public void Each_study_activity_costs_its_price_and_counts_once(string card, int cost, float study, float fun)
    {
        var host = Acts.InMenu(Acts.Study, (d, g) => { d.StudyF = 0.1f; Acts.OwnEverything(g); });
        var (d, g) = (host.Do, host.GS);

        Assert.True(Play.Press(host, card));

        Assert.Equal(10_000 - cost, d.MoneyR);
        Assert.Equal(0.1f + study, d.StudyF, 5);
        Assert.Equal(0.5f + fun, d.FunF, 5);
        Assert.Equal(0.485f, d.EdaF, 5);
        Assert.Equal(0.101f, d.ExpF, 5);
        Assert.Equal((1, 1), (g.StudyInt, host.Store.GetInt("StudyInt")));
        // Filtering the sounds and comparing with a one-element list proves that the click played
        // exactly once, whatever else was heard.
        Assert.Equal(["SoundClickS"], host.SoundsPlayed.Where(s => s == "SoundClickS"));
    }

    [Theory]
    [MemberData(nameof(AllStudy))]
    public void A_study_meter_at_the_cap_refuses_every_study_activity_before_asking_for_anything(string card)
    {
        // nothing owned, not even the travel pass: the meter is asked first
        var host = Acts.InMenu(Acts.Study, (d, g) => { d.StudyF = 0.955f; g.StudyInt = 42; });
        // The store's version is taken after setup, so an equal version after the press shows that
        // the refusal wrote nothing.
        long before = host.Store.Version;

        Play.Press(host, card);

        Assert.True(Acts.NoticeShows(host, StudyDone));
        Assert.False(host.Do.Sovetnic.ActiveSelf);
        Acts.AssertNoTurn(host);
        Assert.Equal((42, 10_000), (host.GS.StudyInt, host.Do.MoneyR));
        Assert.Equal(before, host.Store.Version);
    }

    /// <summary>
    /// With 74 rubles the card is refused although the passive income of 75 would cover the price,
    /// and exactly 75 is enough and leaves 0. Subscriptions follow another rule and do accept
    /// passive income.
    /// </summary>
    [Theory]
    // balance, passive income, studies
    [InlineData(70, 1_000, false)]
    [InlineData(74, 75, false)]
    [InlineData(75, 0, true)]
    public void Study_is_paid_from_the_balance_alone(int balance, int passive, bool studies)
    {
        var host = Acts.InMenu(Acts.Study, (d, _) => { d.MoneyR = balance; d.MoneyRp = passive; });

        Play.Press(host, "PolistatKonspekti");

        Assert.Equal(!studies, Acts.NoticeShows(host, "У тебя нет столько денег :("));
        Assert.Equal(studies ? 1 : 0, host.GS.StudyInt);
        Assert.Equal(studies ? balance - 75 + passive : balance, host.Do.MoneyR);
    }

    [Theory]
    // card, the item ("car" or "shop") and its index, the refusal, its largest size
    [InlineData("ShoditNaParu", "car", 0, "Ты на пары пешком ходить собрался? Сначала, купи себе проездной!", 98)]
    [InlineData("SpisatDomasku", "shop", 1, "Дружище, а откуда ты списывать собрался? Сходи в магазин и купи решебник!", 95)]
    [InlineData("PochitatWiki", "shop", 7, "Братан, купи себе для этого ноутбук хотя бы!", 115)]
    public void A_study_activity_that_needs_an_item_is_refused_by_the_advisor_without_it(string card, string kind, int index, string refusal, float size)
    {
        // The order matters: everything is granted first and the one item is then taken away, so
        // the refusal can only come from that item.
        var without = Acts.InMenu(Acts.Study, (d, g) => { Acts.OwnEverything(g); (kind == "car" ? g.CarK : g.Acses)[index] = 0; });
        Play.Press(without, card);
        Assert.True(without.Do.Sovetnic.ActiveSelf);
        Assert.Equal(refusal, without.Do.SovetnicText.Text);
        Assert.Equal(size, without.Do.SovetnicText.MaxFontSize);
        Acts.AssertNoTurn(without);
        Assert.Equal(0, without.GS.StudyInt);

        // Here the tested item is the only one the setup grants, which shows that the card asks
        // for nothing else.
        var with = Acts.InMenu(Acts.Study, (d, g) => (kind == "car" ? g.CarK : g.Acses)[index] = 1);
        Assert.True(Play.Press(with, card));
        Assert.Equal(1, with.GS.StudyInt);
    }

    /// <summary>
    /// The achievement depends on the count landing on 100, 1,000 or 3,000: going from 99 to 100
    /// earns slot 3, while 100 to 101 earns nothing. At 3,000 the counter stays put, so the last
    /// threshold is not reached a second time, yet the turn still runs.
    /// </summary>
    [Theory]
    // study activities taken before, the slot earned (-1: none), its title, count after
    [InlineData(98, -1, "", 99)]
    [InlineData(99, 3, "Ботаник I", 100)]
    [InlineData(100, -1, "", 101)]
    [InlineData(999, 12, "Ботаник II", 1_000)]
    [InlineData(2_999, 20, "Ботаник III", 3_000)]
    [InlineData(3_000, -1, "", 3_000)]
    public void The_hundredth_thousandth_and_three_thousandth_study_each_earn_one_achievement(int before, int slot, string title, int after)
    {
        var store = new MemoryStore();
        // The count is seeded in the store before the game starts, so the test also covers loading
        // it.
        store.SetInt("StudyInt", before);
        var host = Acts.InMenu(Acts.Study, store: store);
        var g = host.GS;

        Assert.True(Play.Press(host, "KupitRefirat"));

        Assert.Equal(after, g.StudyInt);
        Assert.Equal(after, host.Store.GetInt("StudyInt"));
        Assert.Equal(slot >= 0 ? 1 : 0, g.DostyagKolvo);
        if (slot >= 0)
        {
            Assert.Equal(2, g.Dostyag[slot]);
            Assert.Equal(title, g.DostName);
        }
        // the turn itself ran all the same
        Assert.Equal(1, g.D18int);
    }

    [Fact]
    public void An_earned_study_achievement_is_not_earned_again()
    {
        // Slot 3 already holds 3, where a fresh achievement would set 2. The count still reaches
        // 100, but the slot keeps its value and DostyagKolvo stays 0.
        var host = Acts.InMenu(Acts.Study, (_, g) => { g.StudyInt = 99; g.Dostyag[3] = 3; });
        Assert.True(Play.Press(host, "KupitRefirat"));
        Assert.Equal((100, 3, 0), (host.GS.StudyInt, host.GS.Dostyag[3], host.GS.DostyagKolvo));
    }

    [Fact]
    public void Drinking_with_the_teacher_goes_ahead_with_leisure_full_and_lifts_it_past_the_cap_until_the_next_turn()
    {
        var host = Acts.InMenu(Acts.Study, (d, _) => d.FunF = 0.955f);
        Assert.True(Play.Press(host, "ZabuhSPrepodom"));
        Assert.Equal(1.155f, host.Do.FunF, 5);

        // The next turn first brings leisure back to 0.955 and then applies its own change: 1.155
        // drops to 0.955, and minus 0.1 gives 0.855 rather than 1.055.
        Play.Turn(host, fun: -0.1f);
        Assert.Equal(0.855f, host.Do.FunF, 5);
    }

    [Theory]
    // the turn earns the clicker's achievement, so its sound marks where the turn came
    [InlineData("PolistatKonspekti", new[] { "SoundClickS", "AchfSound" })]
    [InlineData("KupitRefirat", new[] { "AchfSound", "SoundClickS" })]
    public void Leafing_through_the_notes_sounds_before_its_turn_and_the_others_after(string card, string[] sounds)
    {
        // One turn short of 10,000, so the turn run by the card fills slot 18 and plays AchfSound
        // at that very moment.
        var host = Acts.InMenu(Acts.Study, (_, g) => g.D18int = 9_999);
        Assert.True(Play.Press(host, card));
        Assert.Equal(sounds, host.SoundsPlayed.TakeLast(2));
        Assert.Equal(2, host.GS.Dostyag[18]);
    }
}
