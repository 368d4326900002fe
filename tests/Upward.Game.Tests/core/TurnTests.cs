/*
 * Checks what one turn does to a running game: meters, experience, both balances, running totals,
 * achievement slots, subscriptions and the rest period of the cards. A test builds a host through
 * Play.Game, whose setup callback changes fields before play, takes a turn with Play.Turn or
 * presses a card, then reads the live fields and often the store too. Deltas not named in
 * Play.Turn add nothing, so one effect can be seen alone. Unless setup changes them, the balance
 * starts at 10,000 and the meters at 0.5, which the expected figures rest on.
 */
using Upward.Game.Platform;

namespace Upward.Game.Tests.Core;

public class TurnTests
{
    /// <summary>
    /// One point is worth 0.1 here. While doubled turns are owed, an ordinary turn gains 0.2 and
    /// takes one off the debt, so 3 becomes 2. With OpitZaDost set the turn is a claim: it gains
    /// the plain 0.1 and the debt of 1 stays.
    /// </summary>
    [Theory]
    // owed doubled turns, a claim turn, gain, owed afterwards
    [InlineData(0, false, 0.1f, 0)]
    [InlineData(1, false, 0.2f, 0)]
    [InlineData(3, false, 0.2f, 2)]
    [InlineData(1, true, 0.1f, 1)]
    public void Doubled_experience_is_spent_by_a_turn_but_not_by_a_claim(int owed, bool claim, float gain, int owedAfter)
    {
        var host = Play.Game(setup: (d, _) => { d.EXPAddKol = owed; d.OpitZaDost = claim; d.ExpF = 0.3f; });
        Play.Turn(host, exp: 1);

        Assert.Equal(0.3f + gain, host.Do.ExpF, 5);
        Assert.Equal(owedAfter, host.Do.EXPAddKol);
        Assert.Equal(owedAfter, host.Store.GetInt("EXPAddKol"));
        // The claim mark lasts for one turn; left set, it would keep later turns from spending the
        // debt.
        Assert.False(host.Do.OpitZaDost);
    }

    /// <summary>
    /// The gain is points / (10 * level): 1 / 50 = 0.02 at level 5 and 2 / 200 = 0.01 at level 20.
    /// Level 0 counts as level 1, so it gains 0.1 and nothing is divided by zero.
    /// </summary>
    [Theory]
    [InlineData(1, 1f, 0.1f)]
    [InlineData(0, 1f, 0.1f)]
    [InlineData(5, 1f, 0.02f)]
    [InlineData(20, 2f, 0.01f)]
    public void Experience_grows_by_the_points_over_ten_times_the_level(int level, float points, float gain)
    {
        var host = Play.Game(setup: (d, _) => { d.LVL = level; d.ExpF = 0.5f; });
        Play.Turn(host, exp: points);
        Assert.Equal(0.5f + gain, host.Do.ExpF, 5);
    }

    /// <summary>
    /// With no deltas given, each change comes from the turn itself. The passive 700 lifts the
    /// balance from 10,000 to 10,700 and enters the earnings once, and the subscription uses up a
    /// day and adds its 10 to fun, 0.5 to 10.5. The empty experience meter is stored as 0.001, the
    /// floor of a meter, not as 0.
    /// </summary>
    [Fact]
    public void A_turn_with_all_deltas_zero_still_counts_earns_counts_down_and_saves()
    {
        var host = Play.Game(setup: (d, g) =>
        {
            d.MoneyRp = 700;
            d.FunP1 = 10;
            d.FunDays1 = 3;
            g.D18int = 41;
            g.D29int = 41;
        });
        var d = host.Do;
        Play.Turn(host);

        Assert.Equal((42, 42), (host.GS.D18int, host.GS.D29int));
        Assert.Equal((42, 42), (host.Store.GetInt("D18int"), host.Store.GetInt("D29int")));
        Assert.Equal(10_700, d.MoneyR);
        Assert.Equal(10_700, host.Store.GetInt("MoneyR"));
        Assert.Equal(700, host.GS.ZarabInt);
        Assert.Equal(2, d.FunDays1);
        Assert.Equal(2, host.Store.GetInt("FunDays1"));
        Assert.Equal(0.5f, host.Store.GetFloat("EAT"));
        Assert.Equal(10.5f, host.Store.GetFloat("FUN"));
        Assert.Equal(0.5f, host.Store.GetFloat("STUDY"));
        Assert.Equal(0.001f, host.Store.GetFloat("EXP"));
    }

    /// <summary>
    /// The card costs 25 in both cases, and the meter is stored in both. Only the two balances wait
    /// for Obuchenie1, so HasKey is asked instead of GetInt, which could not tell a missing key
    /// from a stored zero.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_money_is_saved_only_after_the_guide(int guideDone, bool saved)
    {
        var host = Play.Game();
        Play.OpenFood(host);
        host.GS.Obuchenie1 = guideDone;
        Assert.True(Play.Press(host, "ZavaritDoshik"));

        Assert.Equal(9_975, host.Do.MoneyR);
        Assert.Equal(saved, host.Store.HasKey("MoneyR"));
        Assert.Equal(saved, host.Store.HasKey("MoneyD"));
        Assert.Equal(0.65f, host.Store.GetFloat("EAT"), 5);
    }

    /// <summary>
    /// Full is 0.955. The clamp comes before the delta: 10.9 becomes 0.955, then 0.94. In the other
    /// order 10.885 would be cut to 0.955 and the loss would vanish. The back slider keeps the
    /// level from before the delta.
    /// </summary>
    [Fact]
    public void A_meter_over_full_is_brought_back_to_full_before_the_turn_adds()
    {
        var host = Play.Game(setup: (d, _) => d.FunF = 10.9f);
        var d = host.Do;
        Play.Turn(host, fun: -0.015f);

        Assert.Equal(0.955f - 0.015f, d.FunF, 5);
        Assert.Equal(0.955f, d.FunSBack.Value);
    }

    [Fact]
    public void A_meter_pushed_below_zero_is_emptied_not_negative()
    {
        var host = Play.Game(setup: (d, _) => d.StudyF = 0.01f);
        Play.Turn(host, study: -0.275f);
        Assert.Equal(0.001f, host.Do.StudyF);
    }

    /// <summary>
    /// The day count falls to 0 on the first turn, but the bonus and the locked button last until a
    /// turn that finds the count already at 0. That second turn still pays the bonus, then clears
    /// FunP1 and swaps the two looks back.
    /// </summary>
    [Fact]
    public void A_subscription_bought_for_one_day_gives_its_bonus_twice_then_frees_its_button()
    {
        var host = Play.Game(setup: (d, _) => { d.FunP1 = 10; d.FunDays1 = 1; });
        var d = host.Do;

        Play.Turn(host, fun: -0.5f);
        Assert.True(d.FunF > 1);
        Assert.False(d.Fun1B.Interactable);
        Assert.True(d.Fun1Kupleno.ActiveSelf);
        Assert.False(d.Fun1NeKupleno.ActiveSelf);
        // The default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, host.Store.GetInt("FunDays1", -1));

        Play.Turn(host, fun: -0.5f);
        Assert.True(d.FunF > 1);
        Assert.Equal(0f, d.FunP1);
        Assert.True(d.Fun1B.Interactable);
        Assert.False(d.Fun1Kupleno.ActiveSelf);
        Assert.True(d.Fun1NeKupleno.ActiveSelf);

        // No bonus is left: the overfull meter is cut to 0.955 first, then loses 0.5.
        Play.Turn(host, fun: -0.5f);
        Assert.Equal(0.455f, d.FunF, 5);
        // a subscription that is not running is left alone: the second was never bought
        Assert.False(host.Store.HasKey("FunDays2"));
    }

    /// <summary>
    /// Delta and passive income are added to the balance and the sum is held within the range of an
    /// int: 5 - 3 + 1 = 3, while int.MaxValue - 10 + 100 ends at int.MaxValue. The row with two
    /// int.MinValue terms needs the whole sum to be wider than an int, not just one addition.
    /// </summary>
    [Theory]
    // balance, delta, passive income, balance after
    [InlineData(int.MaxValue - 10, 100, 0, int.MaxValue)]
    [InlineData(int.MaxValue, 0, int.MaxValue, int.MaxValue)]
    [InlineData(int.MinValue + 10, -100, 0, int.MinValue)]
    [InlineData(100, int.MinValue, int.MinValue, int.MinValue)]
    [InlineData(5, -3, 1, 3)]
    public void The_balance_stops_at_the_ends_of_an_int_instead_of_wrapping(int balance, int delta, int passive, int after)
    {
        var host = Play.Game(setup: (d, _) => { d.MoneyR = balance; d.MoneyRp = passive; d.MoneyD = int.MaxValue - 1; });
        Play.Turn(host, rubles: delta, dollars: 5);

        Assert.Equal(after, host.Do.MoneyR);
        Assert.Equal(after, host.Store.GetInt("MoneyR"));
        // Dollars follow the same rule, int.MaxValue - 1 plus 5, and the pending dollar delta is
        // back at 0 after the turn.
        Assert.Equal(int.MaxValue, host.Do.MoneyD);
        Assert.Equal(0, host.Do.MoneyDk);
    }

    /// <summary>
    /// A cost is counted by its size: 9,999,999 + 5 = 10,000,004. At 10,000,000 the total no longer
    /// grows, and income leaves it alone. int.MinValue has no positive twin in an int, so its size
    /// has to be taken in a wider type.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue, 9_999_999, int.MaxValue)]
    [InlineData(-5, 9_999_999, 10_000_004)]
    [InlineData(-1_000, 10_000_000, 10_000_000)]
    [InlineData(1_000, 500, 500)]
    public void Spending_counts_the_size_of_the_cost_and_never_wraps(int delta, int spentBefore, int spentAfter)
    {
        var host = Play.Game(setup: (_, g) => g.TranjInt = spentBefore);
        Play.Turn(host, rubles: delta);
        Assert.Equal(spentAfter, host.GS.TranjInt);
    }

    /// <summary>
    /// A wage is added once per bound not yet passed: three times from 999,999 (+30), once from
    /// 10,000,001 (+10), and not at all from 100,000,001, where passive income stops counting too.
    /// A total of exactly 100,000,000 still counts.
    /// </summary>
    [Theory]
    // earned before, passive income, wage, earned after
    [InlineData(0, 0, 100, 300)]
    [InlineData(999_999, 0, 10, 1_000_029)]
    [InlineData(10_000_001, 0, 10, 10_000_011)]
    [InlineData(0, 0, int.MaxValue, int.MaxValue)]
    [InlineData(100_000_000, int.MaxValue, 0, int.MaxValue)]
    [InlineData(100_000_001, 500, 500, 100_000_001)]
    public void Earnings_count_a_wage_once_for_each_bound_still_ahead_and_never_wrap(int before, int passive, int wage, int after)
    {
        var host = Play.Game(setup: (d, g) => { d.MoneyRp = passive; g.ZarabInt = before; });
        Play.Turn(host, rubles: wage);
        Assert.Equal(after, host.GS.ZarabInt);
        // Falling back to the starting total lets the last row pass whether or not an unchanged
        // total is written.
        Assert.Equal(after, host.Store.GetInt("ZarabInt", before));
    }

    /// <summary>
    /// One cost reaches the bounds of slots 8, 15 and 22 together. Each is set to 2, the count
    /// rises by three, and DostName holds the title of the last, which shows the order.
    /// </summary>
    [Fact]
    public void One_large_expense_earns_all_three_spending_slots_in_order()
    {
        var host = Play.Game(setup: (d, _) => d.MoneyR = 20_000_000);
        Play.Turn(host, rubles: -10_000_000);

        Assert.Equal(new[] { 2, 2, 2 }, new[] { host.GS.Dostyag[8], host.GS.Dostyag[15], host.GS.Dostyag[22] });
        Assert.Equal("Транжира III", host.GS.DostName);
        Assert.Equal(3, host.GS.DostyagKolvo);
        Assert.Equal(2, host.Store.GetInt("Dostyag15"));
    }

    /// <summary>
    /// Each counter stops at its own bound. From 9,999 two turns take D18int to 10,000, where it
    /// stays, and D29int to 10,001. From 29,999 D18int is already past its bound and does not move,
    /// while D29int stops at 30,000.
    /// </summary>
    [Theory]
    [InlineData(9_999, 18, "Ты робот что ли?", 10_000, 10_001)]
    [InlineData(29_999, 29, "Терминатор", 29_999, 30_000)]
    public void The_ten_thousandth_and_thirty_thousandth_turns_earn_their_slots(int before, int slot, string title, int d18After, int d29After)
    {
        var host = Play.Game(setup: (_, g) => g.D18int = g.D29int = before);
        Play.Turn(host);
        Assert.Equal(2, host.GS.Dostyag[slot]);
        Assert.Equal(title, host.GS.DostName);

        host.Advance(0.8f);
        Play.Turn(host);
        // Still one: a turn after the bound does not earn the slot again.
        Assert.Equal(1, host.GS.DostyagKolvo);
        Assert.Equal((d18After, d29After), (host.GS.D18int, host.GS.D29int));
    }

    [Fact]
    public void A_turn_closes_the_side_panel()
    {
        var host = Play.Game();
        host.Do.BizPanelAnim.SetBool("Active", true);
        Play.Turn(host);
        Assert.False(host.Do.BizPanelAnim.GetBool("Active"));
    }

    /// <summary>
    /// The rest covers the other cards as well as the pressed one, and a tap during it costs
    /// nothing. The two advances add up to 0.76 s, just past the limit, with the 0.7 s check just
    /// before it.
    /// </summary>
    [Fact]
    public void After_a_turn_the_activity_cards_rest_for_three_quarters_of_a_second()
    {
        var host = Play.Game();
        Play.OpenFood(host);
        var other = host.Find<Button>("ButerStea")!;
        Assert.True(Play.Press(host, "ZavaritDoshik"));
        Assert.False(other.Interactable);
        Assert.True(other.Animator!.GetBool("KuldaunActive"));
        Assert.False(host.Tap("ButerStea"));
        Assert.Equal(9_975, host.Do.MoneyR);

        host.Advance(0.7f);
        Assert.False(other.Interactable);
        host.Advance(0.06f);
        Assert.True(other.Interactable);
        Assert.False(other.Animator.GetBool("KuldaunActive"));
        Assert.True(Play.Press(host, "ButerStea"));
        // Two paid cards, 25 and 50; the refused tap in between took nothing.
        Assert.Equal(9_925, host.Do.MoneyR);
    }

    /// <summary>
    /// 76 is the last level: experience already in the meter is dropped to the floor of 0.001, and
    /// no level-up is raised.
    /// </summary>
    [Fact]
    public void Level_76_keeps_the_experience_meter_empty()
    {
        var host = Play.Game(setup: (d, _) => { d.LVL = 76; d.ExpF = 0.5f; });
        Play.Turn(host, exp: 1);
        Assert.Equal(0.001f, host.Do.ExpF);
        Assert.False(host.Do.LevelUpBool);
    }
}
