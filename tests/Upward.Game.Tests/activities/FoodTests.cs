/*
 * Plays meals from the food menu and checks both ways they can end. An accepted meal takes its
 * price, fills the food meter, lowers leisure and study a little and counts a turn in D18int. A
 * refused one changes nothing and says why: the notice panel speaks for a full stomach or missing
 * money, the advisor for a missing car, cookbook or suit. Expected balances rest on the 10,000 a
 * test game starts with unless its setup says otherwise.
 */
using Upward.Game.Core;
using Upward.Game.Platform;
using Upward.Game.Tests.Core;

namespace Upward.Game.Tests.Activities;

public class FoodTests
{
    [Theory]
    [InlineData("KlyanchitEdu", 0, 0.075f)]
    [InlineData("ZavaritDoshik", 25, 0.15f)]
    [InlineData("ButerStea", 50, 0.225f)]
    [InlineData("SvaritPelmeni", 100, 0.3f)]
    [InlineData("ZakupitVavtomate", 200, 0.375f)]
    [InlineData("SgonyatZaShavoi", 300, 0.45f)]
    [InlineData("PoestVMake", 500, 0.525f)]
    [InlineData("ZakazatPiccu", 800, 0.6f)]
    [InlineData("PoestVkafe", 1_500, 0.675f)]
    [InlineData("ShoditVRestoran", 3_000, 0.8f)]
    public void Each_meal_costs_its_price_and_feeds_at_a_little_study_and_leisure(string meal, int cost, float food)
    {
        var host = Play.Game(setup: (d, g) =>
        {
            // Low enough that even the largest meal stays under the full mark: 0.1 + 0.8 = 0.9.
            d.EdaF = 0.1f;
            // The cookbook, car and outfit are needed by one meal each. Owning them in every row
            // leaves price and food as the only differences between the rows.
            g.Give(ShopItemId.Cookbook);
            g.Give(VehicleId.Shaha);
            g.Give(OutfitId.Stylish);
        });
        var d = host.Do;
        Play.OpenFood(host);

        Assert.True(Play.Press(host, meal));

        Assert.Equal(10_000 - cost, d.MoneyR);
        Assert.Equal(0.1f + food, d.EdaF, 5);
        Assert.Equal(0.485f, d.FunF, 5);
        Assert.Equal(0.485f, d.StudyF, 5);
        Assert.Equal(0.101f, d.ExpF, 5);
        Assert.Equal(1, host.GS.D18int);
        // The money spent is counted too, and stays at 0 for the free meal.
        Assert.Equal(cost, host.GS.TranjInt);
    }

    /// <summary>
    /// 0.955 is already full, while the 0.95 of a later test still eats, so the limit lies between
    /// them. The value 3 stands for a meter pushed far over the top, which must refuse as well.
    /// </summary>
    [Theory]
    [InlineData("KlyanchitEdu", 0.955f)]
    [InlineData("ZavaritDoshik", 0.955f)]
    [InlineData("PoestVkafe", 0.96f)]
    [InlineData("ShoditVRestoran", 3f)]
    public void A_full_stomach_refuses_every_meal_and_changes_nothing(string meal, float food)
    {
        // The begging count starts at 5 to show that a refused beg is not counted either.
        var host = Play.Game(setup: (d, g) => { d.EdaF = food; g.Give(OutfitId.Tailored); g.D2int = 5; });
        var d = host.Do;
        Play.OpenFood(host);
        long before = host.Store.Version;

        Play.Press(host, meal);

        Assert.Equal(food, d.EdaF);
        Assert.Equal(10_000, d.MoneyR);
        Assert.Equal((0, 5), (host.GS.D18int, host.GS.D2int));
        // No turn may be running after a refusal, so the other meals stay usable at once.
        Assert.False(d.IsRoutineRunning("JustDoIE"));
        Assert.True(host.Find<Button>("ButerStea")!.Interactable);
        Assert.Equal(before, host.Store.Version);
        Assert.False(d.Sovetnic.ActiveSelf);
    }

    [Fact]
    public void A_full_stomach_is_told_it_is_not_hungry()
    {
        var host = Play.Game(setup: (d, _) => d.EdaF = 0.955f);
        Play.OpenFood(host);
        Play.Press(host, "ZavaritDoshik");
        Assert.Equal("Ты не голоден!", host.BS.NehvatkaText.Text);
        Assert.True(host.BS.NehvatkaDenegPanelAnim.GetBool("Active"));
    }

    [Fact]
    public void A_nearly_full_stomach_still_eats_and_the_next_turn_brings_it_back_to_full()
    {
        // The meter may pass its top for a while: 0.95 + 0.8 = 1.75.
        var host = Play.Game(setup: (d, g) => { d.EdaF = 0.95f; g.Give(OutfitId.Expensive); });
        Play.OpenFood(host);
        Assert.True(Play.PressAndRest(host, "ShoditVRestoran"));
        Assert.Equal(1.75f, host.Do.EdaF, 5);

        Play.Press(host, "ZavaritDoshik");
        // The second meal is refused, so only the restaurant's 3,000 is gone from the 10,000.
        Assert.Equal(7_000, host.Do.MoneyR);
        Play.Turn(host, eda: -0.1f);
        // The surplus is not carried over: the result is 0.955 - 0.1, not 1.75 - 0.1.
        Assert.Equal(0.855f, host.Do.EdaF, 5);
    }

    /// <summary>
    /// The meal costs 500. With a balance of 499 and an income of 500 the income covers it and the
    /// balance stays 499; with 499 of each it is refused, since the two are never added together. A
    /// balance below zero refuses like any other shortfall.
    /// </summary>
    [Theory]
    // balance, passive income, eats, balance after
    [InlineData(0, 500, true, 0)]
    [InlineData(500, 0, true, 0)]
    [InlineData(499, 500, true, 499)]
    [InlineData(499, 499, false, 499)]
    [InlineData(-100, 0, false, -100)]
    public void A_meal_is_paid_by_the_balance_or_covered_by_the_passive_income(int balance, int passive, bool eats, int after)
    {
        var host = Play.Game(setup: (d, _) => { d.MoneyR = balance; d.MoneyRp = passive; d.EdaF = 0.2f; });
        Play.OpenFood(host);
        Play.Press(host, "PoestVMake");

        Assert.Equal(after, host.Do.MoneyR);
        Assert.Equal(eats ? 0.725f : 0.2f, host.Do.EdaF, 5);
        Assert.Equal(eats ? 1 : 0, host.GS.D18int);
    }

    [Fact]
    public void A_meal_that_cannot_be_paid_shows_the_shortfall_notice()
    {
        var host = Play.Game(setup: (d, _) => { d.MoneyR = 499; d.MoneyRp = 499; d.EdaF = 0.2f; });
        Play.OpenFood(host);
        Play.Press(host, "PoestVMake");
        Assert.Equal("У тебя нет столько денег :(", host.BS.NehvatkaText.Text);
    }

    private const string NoCar = "Мы не успеем вернуться во время! Нам нужна машина!";
    private const string NoBook = "С чего ты взял, что умеешь их варить, маменькин сынок? Купи поваренную книгу!";
    private const string NoSuit = "Тебя не пустят туда в таком прикидоне, купи одежду по-приличнее!";

    /// <summary>
    /// The rows sit on both sides of each limit. Cars 3 to 6 will do but car 7 will not, so a
    /// higher index is not enough by itself. The cookbook is shop item 4, and clothes count at 5
    /// and 7 but not at 4.
    /// </summary>
    public static TheoryData<string, string, int, string?, float> Prerequisites => new()
    {
        // meal, what is owned, its index, the advisor's refusal or none, its largest font size
        { "SgonyatZaShavoi", "car", 7, NoCar, 115 },
        { "SgonyatZaShavoi", "car", 2, NoCar, 115 },
        { "SgonyatZaShavoi", "car", 3, null, 0 },
        { "SgonyatZaShavoi", "car", 4, null, 0 },
        { "SgonyatZaShavoi", "car", 5, null, 0 },
        { "SgonyatZaShavoi", "car", 6, null, 0 },
        { "SvaritPelmeni", "shop", 3, NoBook, 98 },
        { "SvaritPelmeni", "shop", 4, null, 0 },
        { "ShoditVRestoran", "wear", 4, NoSuit, 104 },
        { "ShoditVRestoran", "wear", 5, null, 0 },
        { "ShoditVRestoran", "wear", 7, null, 0 },
    };

    [Theory]
    [MemberData(nameof(Prerequisites))]
    public void A_meal_that_needs_an_item_is_refused_by_the_advisor_without_it(string meal, string kind, int index, string? refusal, float size)
    {
        var host = Play.Game(setup: (d, g) =>
        {
            d.EdaF = 0.1f;
            // The switch picks the game's own array, not a copy, so the write on the next line
            // gives the item to the player. Any kind other than car or shop means clothes.
            var owned = kind switch { "car" => g.CarK, "shop" => g.Acses, _ => g.WearK };
            owned[index] = 1;
        });
        var d = host.Do;
        Play.OpenFood(host);
        Play.Press(host, meal);

        if (refusal == null)
        {
            Assert.False(d.Sovetnic.ActiveSelf);
            Assert.Equal(1, host.GS.D18int);
            return;
        }
        Assert.True(d.Sovetnic.ActiveSelf);
        Assert.Equal(refusal, d.SovetnicText.Text);
        Assert.Equal(size, d.SovetnicText.MaxFontSize);
        Assert.Equal(0, host.GS.D18int);
        Assert.Equal(10_000, d.MoneyR);
        Assert.Equal(0.1f, d.EdaF);
    }

    [Fact]
    public void The_hundredth_beg_earns_the_beggar_once_and_later_begs_still_feed()
    {
        // Two short of the hundred, so the first beg shows that 99 earns nothing yet.
        var host = Play.Game(setup: (_, g) => g.D2int = 98);
        var d = host.Do;
        var g = host.GS;
        Play.OpenFood(host);

        // Set back before each beg, so that the meter stays clear of the full mark and the beg is
        // not refused.
        d.EdaF = 0.3f;
        Assert.True(Play.PressAndRest(host, "KlyanchitEdu"));
        Assert.Equal(99, g.D2int);
        Assert.Equal(0, g.Dostyag[1]);

        d.EdaF = 0.3f;
        Assert.True(Play.PressAndRest(host, "KlyanchitEdu"));
        Assert.Equal(100, g.D2int);
        Assert.Equal(100, host.Store.GetInt("D2int"));
        Assert.Equal(2, g.Dostyag[1]);
        Assert.Equal(2, host.Store.GetInt("Dostyag1"));
        Assert.Equal("Попрошайка", g.DostName);
        Assert.Equal((1, 1), (g.DostyagKolvo, g.DostyagNew));
        Assert.Equal((1, 1), (host.Store.GetInt("DostyagKolvo"), host.Store.GetInt("DostyagNew")));
        Assert.True(host.BS.DostyagNewImg.ActiveSelf);

        d.EdaF = 0.3f;
        Assert.True(Play.PressAndRest(host, "KlyanchitEdu"));
        // The count stops at 100 and the achievement is not given twice, but the third turn and
        // the 0.075 of food show that the beg itself went through.
        Assert.Equal(100, g.D2int);
        Assert.Equal((1, 1), (g.DostyagKolvo, g.DostyagNew));
        Assert.Equal(3, g.D18int);
        Assert.Equal(0.375f, d.EdaF, 5);
    }

    [Fact]
    public void A_meal_plays_the_click_and_the_beggar_plays_the_achievement_sound()
    {
        var host = Play.Game(setup: (_, g) => g.D2int = 99);
        Play.OpenFood(host);
        Play.Press(host, "KlyanchitEdu");
        // The order matters: the achievement sounds first and the click of the meal comes last.
        Assert.Equal(new[] { "AchfSound", "SoundClickS" }, host.SoundsPlayed.TakeLast(2));
    }
}
