/*
 * Compares what a card foretells with what the game then does. The main theory reads the warning
 * mark, presses the card and checks the mark against the three neglect countdowns before and
 * after, so that forecast and turn cannot drift apart. The price colours and the turns to the next
 * level are tested in the same way, by reading the display and then paying or playing. Displays
 * follow the state only once a frame has run, so the tests run one between changing a value and
 * reading its label.
 */
using Upward.Game.Activities;
using Upward.Game.Content;
using Upward.Game.Core;
using Upward.Game.Host;
using Upward.Game.Platform;
using Upward.Game.Tests.Core;

namespace Upward.Game.Tests.Activities;

/// <summary>The cards' forecast against the turn itself: the mark shows exactly when the turn brings a countdown down.</summary>
public class ForecastTests
{
    /// <summary>
    /// Why appears only in the failure message. Bar is the menu to open and Card the button to
    /// press in it. Setup runs after everything has been given to the player, so it can take an
    /// item away again, as the overalls case does with WearK[1].
    /// </summary>
    public sealed record Case(string Why, string Bar, string Card, Action<DoScript> Setup);

    /// <summary>
    /// The cases cover both sides of the warning line (study at 0.08 and at 0.09), needs that
    /// recover or are held up by a bonus, and turns that never happen because the card refuses. A
    /// refused card must show no mark, however low the meters are.
    /// </summary>
    public static TheoryData<Case> Cases => new()
    {
        new("study falls below the line", "EatButtonCopy", "ZavaritDoshik", d => d.StudyF = 0.08f),
        new("study lands right on the line", "EatButtonCopy", "ZavaritDoshik", d => d.StudyF = 0.09f),
        new("study just under it, second warning", "EatButtonCopy", "ZavaritDoshik", d => { d.StudyF = 0.07f; d.StudyLossDays = 3; }),
        new("food recovers with the meal", "EatButtonCopy", "ZavaritDoshik", d => { d.EdaF = 0.05f; d.EatLossDays = 2; }),
        new("leisure runs out: the lost game", "EatButtonCopy", "ZavaritDoshik", d => { d.FunF = 0.05f; d.FunLossDays = 1; }),
        new("two needs fall, the worse is told", "EatButtonCopy", "KlyanchitEdu", d => { d.FunF = 0.05f; d.StudyF = 0.05f; d.StudyLossDays = 2; }),
        new("the turn that levels up counts no neglect", "EatButtonCopy", "ZavaritDoshik", d => { d.StudyF = 0.05f; d.ExpF = 0.975f; }),
        new("a level-up running", "EatButtonCopy", "ZavaritDoshik", d => { d.StudyF = 0.05f; d.LevelUpBool = true; }),
        new("refused for money", "EatButtonCopy", "ZavaritDoshik", d => { d.StudyF = 0.05f; d.MoneyR = 10; }),
        new("paid by the income", "EatButtonCopy", "ZavaritDoshik", d => { d.StudyF = 0.05f; d.MoneyR = 10; d.MoneyRp = 30; }),
        new("refused for a full meter", "EatButtonCopy", "ZavaritDoshik", d => { d.StudyF = 0.05f; d.EdaF = 0.96f; }),
        new("a job drains everything", Acts.Work, "Gruzchik", d => { d.EdaF = 0.12f; d.FunF = 0.2f; d.StudyF = 0.14f; d.EatLossDays = 3; }),
        new("a job refused for its overalls", Acts.Work, "Gruzchik", d => { d.EdaF = 0.1f; d.GS.WearK[1] = 0; }),
        new("the party keeps leisure full", Acts.Leisure, "Fun1B", d => { d.FunF = 0.05f; d.FunLossDays = 2; d.StudyF = 0.08f; }),
        new("study held up by its bonus", Acts.Leisure, "MuzikaNaPare", d => { d.StudyF = 0.05f; d.StudyP = 0.1f; }),
        new("a doubled turn fills the level", Acts.Study, "ShoditNaParu", d => { d.FunF = 0.05f; d.ExpF = 0.85f; d.EXPAddKol = 1; }),
    };

    private static (int, int, int) Countdowns(DoScript d) => (d.EatLossDays, d.FunLossDays, d.StudyLossDays);

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_mark_is_shown_exactly_when_the_turn_brings_a_countdown_down(Case c)
    {
        // The order counts: owning everything first keeps missing items from refusing the card,
        // except where the case removes one.
        var host = Acts.InMenu(c.Bar, (d, g) => { Acts.OwnEverything(g); c.Setup(d); });
        host.Frame();
        var mark = host.Find<Widget>(Prefix(c.Card) + "WarnMark")!;
        var warn = host.Find<Label>(Prefix(c.Card) + "Warn")!;
        bool shown = mark.ActiveSelf;
        Assert.Equal(shown, warn.ActiveSelf);
        string text = warn.Text;
        // Taken before the press, as the turn overwrites the countdowns.
        var before = Countdowns(host.Do);

        Play.Press(host, c.Card);
        // a turn that would lose the game asks first: the player goes on
        if (host.BS.LossAskShown) Assert.True(host.Tap("LossAskYes"));

        var after = Countdowns(host.Do);
        int[] was = [before.Item1, before.Item2, before.Item3], now = [after.Item1, after.Item2, after.Item3];
        // One falling countdown is enough, since a card has a single mark for the three needs.
        bool fell = was.Zip(now).Any(p => p.Second < p.First);
        Assert.True(shown == fell, $"{c.Why}: mark {shown}, countdowns {before} -> {after}");
        if (!fell) return;
        // the lost game resets every countdown: what it told is the fall to 0
        int lowest = host.Do.proigral == 1 ? 0 : was.Zip(now).Where(p => p.Second < p.First).Min(p => p.Second);
        // The countdown holds what is left of 4, so a fall from 4 to 3 reads as turn 1 of 4. When
        // two fall together the lower one is told: study going from 2 to 1 gives turn 3 of 4. The
        // slice starts two characters after the colon, past the space.
        Assert.Equal(lowest == 0 ? "проигрыш!" : $"ход {4 - lowest} из 4", text[(text.IndexOf(':') + 2)..]);
    }

    /// <summary>
    /// The buttons of the two parties end in a B that the names of their labels lack; other cards
    /// use one name for both.
    /// </summary>
    private static string Prefix(string card) => card switch { "Fun1B" => "Fun1", "Fun2B" => "Fun2", _ => card };

    /// <summary>
    /// The card costs 25. Either purse alone may pay it, but 24 and 24 do not add up to a payment,
    /// so the price turns red.
    /// </summary>
    [Theory]
    [InlineData(10, 25, false)]
    [InlineData(25, 0, false)]
    [InlineData(24, 24, true)]
    public void The_price_is_red_when_neither_the_balance_nor_the_income_pays(int rubles, int income, bool red)
    {
        var host = Acts.InMenu("EatButtonCopy", (d, _) => { d.MoneyR = rubles; d.MoneyRp = income; });
        host.Frame();
        var price = host.Find<Label>("ZavaritDoshikPrice")!;
        Assert.Equal(red ? Palette.Red : Palette.Money, price.Color);
        // Press can return true for a card that then refuses, so the turn counter has to confirm
        // that the meal was eaten.
        Assert.Equal(!red, Play.Press(host, "ZavaritDoshik") && host.GS.D18int == 1);
    }

    [Fact]
    public void The_experience_line_and_the_turns_to_the_next_level_follow_the_card_looked_at()
    {
        // Half the bar is missing at 0.05 a meal, hence the ten turns: 0.5 + 10 × 0.05 = 1.
        var host = Acts.InMenu("EatButtonCopy", (d, _) => { d.LVL = 2; d.ExpF = 0.5f; });
        host.Frame();
        // at level 2 a meal gives 1 / 20 of the bar
        Assert.Equal("+5% опыта", host.Find<Label>("ZavaritDoshikExpGain")!.Text);
        Assert.False(host.BS.ExpForecastText.ActiveSelf);

        host.Hover(host.Find<Widget>("ZavaritDoshik")!.WorldRect.Center);
        host.Frame();
        Assert.True(host.BS.ExpForecastText.ActiveSelf);
        Assert.Equal("≈ 10 ходов до уровня 3", host.BS.ExpForecastText.Text);

        // and it is right: ten meals later the level rises, not nine
        for (int i = 0; i < 9; i++)
        {
            // Without this the meals would fill the stomach and the later ones would be refused,
            // breaking the count.
            host.Do.EdaF = 0.5f;
            Assert.True(Play.PressAndRest(host, "ZavaritDoshik"));
        }
        Assert.False(host.Do.LevelUpBool);
        host.Do.EdaF = 0.5f;
        Play.Press(host, "ZavaritDoshik");
        Assert.True(host.Do.LevelUpBool);
    }

    [Theory]
    [InlineData(GameKey.Digit1)]   // the menu is closed
    [InlineData(GameKey.Digit5)]   // another menu, whose cards give no experience, takes its place
    public void The_turns_to_the_next_level_leave_with_the_card_they_follow(GameKey next)
    {
        var host = Acts.InMenu("EatButtonCopy", (d, _) => { d.LVL = 2; d.ExpF = 0.5f; });
        host.Hover(host.Find<Widget>("ZavaritDoshik")!.WorldRect.Center);
        host.Frame();
        Assert.True(host.BS.ExpForecastText.ActiveSelf);

        // The pointer leaves first, so that no card is being looked at when the menu changes.
        host.Hover(null);
        host.Key(next);
        host.Advance(0.8f);
        // Holds for both rows: either the panel is closed, or it is open without the meal card in
        // view.
        Assert.False(host.BS.DoPanelActive && host.Find<Widget>("ZavaritDoshik")!.ActiveInHierarchy);
        Assert.False(host.BS.ExpForecastText.ActiveSelf);
    }

    /// <summary>
    /// The word follows the last digit, as 22 takes the form of 3, but 11 is an exception and goes
    /// with the large numbers.
    /// </summary>
    [Theory]
    [InlineData(1, "ход")]
    [InlineData(3, "хода")]
    [InlineData(11, "ходов")]
    [InlineData(22, "хода")]
    [InlineData(105, "ходов")]
    public void Turns_are_counted_in_Russian(int n, string word) => Assert.Equal(word, Upward.Game.Ui.ButtonsScript.Turns(n));

    [Theory]
    [InlineData("HouseaBarActive")]
    [InlineData("CarBarActive")]
    [InlineData("OdejdaBarActive")]
    [InlineData("AccsesBarActive")]
    [InlineData("BiznesButtonCopy")]
    public void A_purchase_price_is_red_exactly_while_the_balance_cannot_pay_it(string bar)
    {
        var host = Acts.InMenu(bar);
        // Only the prices in view are checked, which leaves out cards whose price is hidden.
        var shown = host.BS.PriceTags.Where(t => t.Price.ActiveInHierarchy).ToList();
        // Guards the loop below, which would pass without checking anything if no price were
        // shown.
        Assert.NotEmpty(shown);
        foreach (var tag in shown)
        {
            // One ruble less must be red and the exact price must not be, so the limit itself
            // counts as payable. The normal colour is the tag's own.
            Pay(host, tag.Cost - 1);
            Assert.Equal(Palette.Red, tag.Price.Color);
            Pay(host, tag.Cost);
            Assert.Equal(tag.Color, tag.Price.Color);
        }
    }

    /// <summary>The balance as a turn leaves it: set and saved, then a frame.</summary>
    private static void Pay(GameHost host, int rubles)
    {
        host.Do.MoneyR = rubles;
        host.Store.SetInt("MoneyR", rubles);
        host.Frame();
    }

    [Fact]
    public void A_home_one_ruble_short_is_refused_as_its_red_price_says()
    {
        var host = Acts.InMenu("HouseaBarActive");
        // Ties the colour to the purchase rule: the same balance that paints the price red must
        // also be refused by the button.
        int price = HomeCatalogue.All[2].Price;
        Pay(host, price - 1);
        Assert.Equal(Palette.Red, host.Find<Label>("HouseB2Price")!.Color);
        Play.Press(host, "HouseB2");
        Assert.Equal(0, host.GS.HouseK[2]);
        Assert.Equal(price - 1, host.Do.MoneyR);
    }
}
