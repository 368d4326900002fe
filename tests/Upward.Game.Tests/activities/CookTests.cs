/*
 * Checks hiring the cook from the food menu: he needs a big enough home, the cash and the passive
 * income, yet takes only the income. A refused hire must leave the game and the store untouched,
 * while a successful one gives a food bonus that keeps the meter full, so that later meals are
 * refused.
 */
using Upward.Game.Core;
using Upward.Game.Platform;
using Upward.Game.Tests.Core;

namespace Upward.Game.Tests.Activities;

public class CookTests
{
    private const string NeedsHome = "Братан, чтобы нанять себе личного повара, тебе нужно жилище попросторнее!";

    /// <summary>
    /// Home 3 is still too small and home 4 is enough. The last two rows miss one of the two 8,000
    /// limits by 1: short cash leaves the advisor closed, short income brings his warning.
    /// </summary>
    [Theory]
    // home owned (-1 none), balance, passive income, the advisor's refusal (null: the shortfall notice), font size
    [InlineData(-1, 8_000, 8_000, NeedsHome, 101)]
    [InlineData(3, 100_000, 100_000, NeedsHome, 101)]
    [InlineData(4, 7_999, 8_000, null, 0)]
    [InlineData(5, 8_000, 7_999, DoScript.PovarNeedsIncome, 86)]
    public void The_cook_is_refused_without_a_big_home_the_money_or_the_income(int home, int balance, int passive, string? refusal, float size)
    {
        var host = Play.Game(setup: (d, g) =>
        {
            if (home >= 0) g.HouseK[home] = 1;
            d.MoneyR = balance;
            d.MoneyRp = passive;
        });
        var d = host.Do;
        Play.OpenFood(host);
        long before = host.Store.Version;

        Play.Press(host, "PovarBut");

        Assert.Equal(refusal != null, d.Sovetnic.ActiveSelf);
        if (refusal != null)
        {
            Assert.Equal(refusal, d.SovetnicText.Text);
            Assert.Equal(size, d.SovetnicText.MaxFontSize);
        }
        Assert.Equal((0, 0f, passive, balance), (host.GS.PovarB, d.EdaP, d.MoneyRp, d.MoneyR));
        Assert.Equal(0, host.GS.D18int);
        Assert.True(d.PovarBut.Interactable);
        Assert.True(d.PovarButNeKupleno.ActiveSelf);
        Assert.Equal(before, host.Store.Version);
    }

    [Fact]
    public void The_income_warning_is_the_advisors_seventeen_word_line()
    {
        string line = DoScript.PovarNeedsIncome;
        Assert.StartsWith("Братан, ", line);
        // Only pieces with a letter count, so a dash standing between spaces is no word.
        int words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Count(w => w.Any(char.IsLetter));
        Assert.Equal(17, words);
    }

    [Fact]
    public void Hiring_the_cook_costs_income_not_cash_and_keeps_the_stomach_full_for_good()
    {
        var host = Play.Game(setup: (d, g) =>
        {
            g.Give(HomeId.Kotteg);
            d.MoneyR = 8_000;
            d.MoneyRp = 8_000;
            d.EdaF = 0.3f;
        });
        var d = host.Do;
        Play.OpenFood(host);

        Assert.True(Play.PressAndRest(host, "PovarBut"));

        Assert.Equal(1, host.GS.PovarB);
        Assert.Equal(1, host.Store.GetInt("PovarB"));
        Assert.Equal(0, d.MoneyRp);
        // The default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, host.Store.GetInt("MoneyRp", -1));
        Assert.Equal(8_000, d.MoneyR);
        Assert.Equal(10f, d.EdaP);
        // The meter rises by 11, from 0.3 to 11.3; 10 of that matches the bonus now held in EdaP.
        Assert.Equal(11.3f, d.EdaF, 4);
        Assert.Equal(0.001f, d.ExpF);
        Assert.False(d.PovarBut.Interactable);
        Assert.True(d.PovarButKupleno.ActiveSelf);
        Assert.False(d.PovarButNeKupleno.ActiveSelf);

        // every meal is refused from now on, and the food meter stays full after any turn
        foreach (var meal in new[] { "KlyanchitEdu", "ZavaritDoshik" })
        {
            Play.Press(host, meal);
            Assert.Equal(8_000, d.MoneyR);
            // Still 1, the turn of the hire: the refused meals run none.
            Assert.Equal(1, host.GS.D18int);
        }
        Play.Turn(host, eda: -0.275f);
        Assert.True(d.EdaF > 1);
        Assert.False(d.PovarBut.Interactable);
    }

    [Fact]
    public void Hiring_the_cook_plays_his_sound()
    {
        var host = Play.Game(setup: (d, g) => { g.Give(HomeId.Penthouse); d.MoneyR = 8_000; d.MoneyRp = 9_000; });
        Play.OpenFood(host);
        Play.Press(host, "PovarBut");
        // The last sound played, so nothing may sound after it.
        Assert.Equal("SoundPovarS", host.SoundsPlayed[^1]);
    }
}
