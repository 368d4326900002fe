/*
 * Drives the business menu of a hosted game: a purchase turns cash into passive income, which
 * later turns pay out. The tests prepare a balance, an income and the girls won, press a card
 * found by its BusinessCatalogue index, then compare the live fields of DoScript and GameScript
 * with the store and the card's widgets. A refusal comes either from the advisor, when the partner
 * is missing, or from the shortfall notice. The remaining tests hold the labels, a restored and
 * restarted game, and the level-up entries to the same catalogue.
 */
using Upward.Game.Activities;
using Upward.Game.Content;
using Upward.Game.Core;
using Upward.Game.Host;
using Upward.Game.Platform;
using Upward.Game.Tests.Core;

namespace Upward.Game.Tests.Activities;

public class BusinessTests
{
    private const string Menu = "BiznesButtonCopy";

    private static GameHost InBusinessMenu(Action<DoScript, GameScript>? setup = null) => Acts.InMenu(Menu, setup);

    private static bool Buy(GameHost host, int index) => Play.PressAndRest(host, BusinessCatalogue.All[index].Button);

    [Fact]
    public void The_first_business_is_bought_with_the_exact_price_and_pays_from_the_next_turn_on()
    {
        // won earlier, and another girl is his girlfriend now: she is still his partner
        var host = InBusinessMenu((d, g) => { d.MoneyR = 3_000; g.Win(GirlId.Gopnica); g.Win(GirlId.Modnica); g.ActiveGirl = 3; });
        var (d, g) = (host.Do, host.GS);

        Assert.True(Buy(host, 0));

        // A balance of exactly 0 also shows that the new income of 25 is not paid by the purchase
        // itself.
        Assert.Equal((0, 25), (d.MoneyR, d.MoneyRp));
        // The purchase has to reach the store as well as memory, or a restored game would lose it;
        // business 0 is saved under a key of its own.
        Assert.Equal((1, 1, 25), (g.BizB[0], host.Store.GetInt("SigiPostustno"), host.Store.GetInt("MoneyRp")));
        Assert.Equal((1, 1), (g.D28int, host.Store.GetInt("D28int")));
        Assert.Equal(2, g.Dostyag[4]);
        Assert.Equal("Капиталист", g.DostName);
        Assert.Contains("SoundBuyS", host.SoundsPlayed);
        Assert.False(d.BizB1.Interactable);
        Assert.True(d.BusinessKupleno[0].ActiveSelf);
        Assert.False(d.BusinessNeKupleno[0].ActiveSelf);
        // a purchase is no day of neglect, and moves no meter
        Assert.Equal((4, 0.5f), (d.EatLossDays, d.EdaF));

        // The turn costs 10 and pays the new 25: 0 - 10 + 25 = 15.
        Play.Turn(host, rubles: -10);
        Assert.Equal(15, d.MoneyR);
        // a greyed card takes no tap
        Assert.False(Play.Press(host, "BizB1"));
    }

    /// <summary>
    /// The first two rows lack the girl. The third has her but is 1 short of the price of 3,000,
    /// and its income of 100,000 does not help: a business is paid from the balance alone, unlike a
    /// meal, which the income can cover.
    /// </summary>
    [Theory]
    // business, balance, passive income, girl won; null: the shortfall notice
    [InlineData(0, 1_000_000, 0, false, true)]
    [InlineData(4, 1_000_000, 0, false, true)]
    [InlineData(0, 2_999, 100_000, true, false)]
    [InlineData(9, 49_999_999, 1_000_000, false, false)]
    public void A_refused_business_changes_nothing(int index, int balance, int passive, bool girlWon, bool partnerMissing)
    {
        // For businesses 0 and 4 the partner has the same index as the business. Index 9 is
        // clamped to 4, where its row only writes a 0.
        var host = InBusinessMenu((d, g) => { d.MoneyR = balance; d.MoneyRp = passive; g.GirlK[Math.Min(index, 4)] = girlWon ? 1 : 0; });
        var (d, g) = (host.Do, host.GS);
        var b = BusinessCatalogue.All[index];
        // Taken after the setup, so that an equal version at the end shows the refusal wrote
        // nothing to the store.
        long version = host.Store.Version;

        Play.Press(host, b.Button);

        Assert.Equal(partnerMissing, d.Sovetnic.ActiveSelf);
        if (partnerMissing)
        {
            Assert.Equal(b.Partner!.Refusal, d.SovetnicText.Text);
            Assert.Equal(b.Partner.RefusalFontSize, d.SovetnicText.MaxFontSize);
        }
        // Exactly one of the two messages may show: a missing partner must not also raise the
        // money notice, nor the other way round.
        Assert.Equal(!partnerMissing, Acts.NoticeShows(host, "У тебя нет столько денег :("));
        Acts.AssertNoTurn(host);
        Assert.Equal((balance, passive, 0, 0), (d.MoneyR, d.MoneyRp, g.BizB[index], g.D28int));
        Assert.Equal(0, g.Dostyag[4]);
        Assert.True(d.BizButtons()[index].Interactable);
        Assert.Equal(version, host.Store.Version);
    }

    /// <summary>
    /// Rising, falling and mixed orders, because the tenth purchase must earn the achievement
    /// whichever card comes last.
    /// </summary>
    public static TheoryData<int[]> Orders => new()
    {
        { new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 } },
        { new[] { 9, 8, 7, 6, 5, 4, 3, 2, 1, 0 } },
        { new[] { 5, 0, 9, 3, 7, 1, 8, 2, 6, 4 } },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void All_ten_pay_36000_a_turn_and_the_tenth_makes_a_tycoon_in_any_order(int[] order)
    {
        // Half of int.MaxValue pays for the ten purchases and leaves room for the income on top.
        // The girls are marked as won so that no partner is missing, and the cottage is there for
        // the cook hired at the end.
        var host = InBusinessMenu((d, g) => { d.MoneyR = int.MaxValue / 2; Array.Fill(g.GirlK, 1); g.Give(HomeId.Kotteg); });
        var (d, g) = (host.Do, host.GS);
        for (int n = 0; n < order.Length; n++)
        {
            Assert.True(Buy(host, order[n]));
            Assert.Equal(n + 1, g.D28int);
            // Achievement 28 must stay at 0 through nine purchases and turn to 2 only with the
            // tenth, when n is 9.
            Assert.Equal(n == 9 ? 2 : 0, g.Dostyag[28]);
        }
        Assert.Equal("Магнат", g.DostName);
        Assert.Equal(36_000, d.MoneyRp);
        Assert.Equal("+36000 ₽ за ход", d.MoneyRpText.Text);
        Assert.True(d.MoneyRpText.ActiveInHierarchy);

        // the cook takes his 8,000 out of it
        Play.OpenBar(host, "EatButtonCopy");
        Assert.True(Play.PressAndRest(host, "PovarBut"));
        Assert.Equal(28_000, d.MoneyRp);
        // Read after the hire, so that the difference below is the income of one turn alone.
        int before = d.MoneyR;
        Play.Turn(host);
        Assert.Equal(before + 28_000, d.MoneyR);
        host.Frame();
        Assert.Equal("+28000 ₽ за ход", d.MoneyRpText.Text);
    }

    [Fact]
    public void The_income_grows_to_the_top_of_an_int_and_no_further()
    {
        // The income starts 10 below int.MaxValue, where a plain int addition would wrap to a
        // negative number. The balance meets the same limit: what the price leaves of 60,000,000,
        // plus the old income, goes past the top and must stop there.
        var host = InBusinessMenu((d, g) => { d.MoneyR = 60_000_000; d.MoneyRp = int.MaxValue - 10; });
        Assert.True(Buy(host, 9));
        Assert.Equal(int.MaxValue, host.Do.MoneyRp);
        Assert.Equal(int.MaxValue, host.Do.MoneyR);
    }

    [Fact]
    public void A_card_says_what_it_pays_and_which_partner_it_still_needs()
    {
        var host = InBusinessMenu();
        var line = host.Find<Label>("BizB1Needs")!;
        Assert.Equal("Нужна девушка: Быдло - гопница", line.Text);
        Assert.True(line.ActiveInHierarchy);
        Assert.Equal("+25 ₽ за ход", host.Find<Label>("BizB1Income")!.Text);
        Assert.Equal("3000 ₽", host.Find<Label>("BizB1Price")!.Text);
        // Card 6 has no such label at all, not a hidden one, as its business asks for no partner.
        Assert.Null(host.Find<Label>("BizB6Needs"));
        Assert.False(host.Do.MoneyRpText.ActiveInHierarchy);

        // won: the line goes when the menu opens again; bought: the card says it is his
        host.GS.Win(GirlId.Gopnica);
        host.Do.MoneyR = 5_000;
        // The detour through the food menu makes the business menu open afresh, which is when the
        // visibility of the partner line is set.
        Play.OpenBar(host, "EatButtonCopy");
        Play.OpenBar(host, Menu);
        Assert.False(line.ActiveInHierarchy);
        Assert.True(Buy(host, 0));
        Assert.True(host.Find<Label>("BizB1Owned")!.ActiveInHierarchy);
        Assert.Equal("Твой бизнес ✓", host.Find<Label>("BizB1Owned")!.Text);
        Assert.False(host.Find<Label>("BizB1Price")!.ActiveInHierarchy);
        Assert.Equal("+25 ₽ за ход", host.Do.MoneyRpText.Text);
        Assert.True(host.Do.MoneyRpText.ActiveInHierarchy);
    }

    [Theory]
    // the advisor's line: its words, and its lines
    [InlineData(0, 22, 1)]
    [InlineData(1, 19, 2)]
    [InlineData(3, 23, 1)]
    [InlineData(4, 27, 1)]
    public void The_partner_refusals_are_the_advisors_lines_of_their_length(int index, int words, int lines)
    {
        string refusal = BusinessCatalogue.All[index].Partner!.Refusal;
        Assert.StartsWith("Братан, ", refusal);
        // Words are counted per line and then summed, so a line break parts two words just as a
        // space does.
        Assert.Equal(words, refusal.Split('\n').Sum(Acts.Words));
        Assert.Equal(lines, refusal.Split('\n').Length);
    }

    [Fact]
    public void A_restore_gives_back_the_businesses_and_their_income_and_a_restart_puts_them_up_for_sale()
    {
        var host = Play.Saved(s =>
        {
            s.SetInt("LVL", 76);
            s.SetInt("Kazino", 1);
            s.SetInt("BitCoinFarm", 1);
            s.SetInt("MoneyRp", 28_000);
            s.SetInt("D28int", 2);
            // Restores a lost game, from which the restart button is tapped below.
            s.SetInt("proigral", 1);
        });
        var d = host.Do;
        Assert.Equal((28_000, 2), (d.MoneyRp, host.GS.D28int));
        // The two saved businesses are indexes 8 and 9, thus buttons BizB9 and BizB10, whose names
        // count from 1. BizB8 is the unowned neighbour that must stay usable.
        Assert.Equal([false, true, true], new[] { d.BizB8, d.BizB9, d.BizB10 }.Select(b => !b.Interactable));
        Assert.Equal([false, true, true], new[] { 7, 8, 9 }.Select(i => d.BusinessKupleno[i].ActiveSelf));
        Assert.Equal("+28000 ₽ за ход", d.MoneyRpText.Text);

        Assert.True(host.Tap("RestartGame"));
        host.Advance(3.9f);
        Assert.Equal(0, d.MoneyRp);
        Assert.All(d.BizButtons(), b => Assert.True(b.Interactable));
        Assert.All(d.BusinessKupleno, w => Assert.False(w.ActiveSelf));
        Assert.All(d.BusinessNeKupleno, w => Assert.True(w.ActiveSelf));
        Assert.All(host.GS.BizB, v => Assert.Equal(0, v));
        Assert.False(d.MoneyRpText.ActiveSelf);
    }

    [Fact]
    public void Each_business_is_presented_on_the_level_up_screen_as_its_card_shows_it()
    {
        // Collects the cards that disagree, so a failure names their buttons. Single throws if a
        // business button has no level-up entry or more than one, and the last condition ties the
        // catalogue's keys to the order of SaveKeys.Businesses.
        var differ = BusinessCatalogue.All
            .Select(b => (b, u: Progression.All.Single(u => u.Button == b.Button)))
            .Where(x => x.u.Action != x.b.Method || x.u.Name != x.b.Title || x.u.Icon != x.b.Sprite || x.b.Key != SaveKeys.Businesses[x.b.Index])
            .Select(x => x.b.Button);
        Assert.Empty(differ);
    }

    [Fact]
    public void The_income_stays_in_view_beside_a_cards_forecast_without_covering_it()
    {
        var host = Acts.InMenu("EatButtonCopy", (d, _) => d.MoneyRp = 36_000);
        host.Frame();
        var (income, forecast) = (host.Do.MoneyRpText, host.BS.ExpForecastText);
        Assert.Equal("+36000 ₽ за ход", income.Text);

        host.Hover(host.Find<Widget>("ZavaritDoshik")!.WorldRect.Center);
        host.Frame();
        host.Frame();
        Assert.True(forecast.ActiveInHierarchy && income.ActiveInHierarchy);
        // With the same parent both rectangles use the same coordinates, which the comparison of
        // the edges below depends on.
        Assert.Same(forecast.Parent, income.Parent);
        Assert.True(income.Rect.X + income.Rect.W <= forecast.Rect.X, "the income line runs into the forecast");
    }
}
