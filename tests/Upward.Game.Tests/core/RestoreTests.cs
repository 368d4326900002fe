/*
 * Checks how a stored game is read back into fields, labels, buttons and warnings. Most tests seed
 * a store through Play.Saved and read the host after loading, while the timing test starts the
 * host itself to look between the two restore stages. The guide flag Obuchenie1 marks a store as a
 * saved game, so Seeded sets it before the test's own values. Tests that load twice pass the same
 * store again, because what the first load writes decides what the second one shows.
 */
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.Game.Tests.Core;

public class RestoreTests
{
    /// <summary>
    /// The three warnings are compared as whole strings, so a change to the game's wording must be
    /// repeated here.
    /// </summary>
    private const string FoodWarning = "Братан, если ты сейчас же не поешь - то умрешь с голоду!";
    private const string LeisureWarning = "Братан, если ты сейчас же не найдешь в себе силы чтобы пойти тусить - то сойдешь с ума от тоски!";
    private const string StudyWarning = "Братан, если ты сейчас же не возьмешься за учебу - то тебя отчислят из колбуды!";

    [Fact]
    public void A_save_holding_only_the_guide_flag_restores_an_empty_start()
    {
        // With the guide flag set, missing balances read as 0 and the opening 400 rubles and 30
        // dollars are not given.
        var host = Play.Saved();
        var (d, g) = (host.Do, host.GS);

        Assert.Equal((0, 0), (d.MoneyR, d.MoneyD));
        Assert.Equal("0", host.Find<Label>("MoneyRtext")!.Text);
        Assert.Equal("0", host.Find<Label>("MoneyDtext")!.Text);
        Assert.Equal((0.5f, 0.5f, 0.5f, 0.001f), (d.EdaF, d.FunF, d.StudyF, d.ExpF));
        Assert.Equal([0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.001f, 0.001f], Meters.Sliders(host));
        Assert.Equal(1, d.LVL);
        Assert.Equal(1, g.Obuchenie1);
        Assert.Equal((0, 0, 0), (d.EatLossDays, d.FunLossDays, d.StudyLossDays));
        Assert.Equal(0, d.proigral);
        Assert.False(d.LossMenuAnim.GetBool("Active"));

        // nothing owned: no home, no pass, no outfit, no cook, no subscription
        foreach (var owned in new[] { g.HouseK, g.CarK, g.BizB, g.GirlK, g.WearK, g.Acses, g.Dostyag })
            Assert.All(owned, v => Assert.Equal(0, v));
        Assert.Equal((0, 0, 0, 0), (g.PovarB, g.Jenidba, g.ActiveGirl, g.DostyagNew));
        Assert.Equal((0f, 0f, 0f), (d.EdaP, d.FunP1, d.FunP2));
        Assert.True(host.Find<Button>("PovarBut")!.Interactable);
        Assert.True(host.Find<Widget>("PovarButNeKupleno")!.ActiveSelf);
        Assert.False(host.Find<Widget>("PovarButKupleno")!.ActiveSelf);
        Assert.False(host.Find<Widget>("DostyagNewImg")!.ActiveSelf);
    }

    [Fact]
    public void The_restore_reads_its_keys_in_two_timed_stages_behind_the_loading_picture()
    {
        // Starts the host directly because Play.Saved returns after loading, when the state
        // between the stages can no longer be seen.
        var host = GameHost.Start(new GameHostOptions { Store = Seeded(s =>
        {
            s.SetInt("LVL", 7);
            s.SetInt("MoneyR", 1234);
            s.SetFloat("EAT", 0.8f);
        }) });
        var picture = host.Find<Widget>("LoadImage")!;

        // at once: the level; the meters and money wait for the second stage
        Assert.True(picture.ActiveSelf);
        Assert.Equal(7, host.Do.LVL);
        Assert.Equal(0, host.Do.MoneyR);
        // The clock stands at 0.7 seconds here and 0.8 after the next advance, so the second stage
        // must fall between them.
        host.Advance(0.7f);
        Assert.Equal(0, host.Do.MoneyR);
        host.Advance(0.1f);
        Assert.Equal(1234, host.Do.MoneyR);
        Assert.Equal(0.8f, host.Do.EdaF);
        Assert.Equal("1234", host.Find<Label>("MoneyRtext")!.Text);

        // This brings the total to 3.7 seconds with the picture still up; the last 0.1 makes 3.8
        // and it must be gone.
        host.Advance(2.9f);
        Assert.True(picture.ActiveSelf);
        host.Advance(0.1f);
        Assert.False(picture.ActiveSelf);
    }

    [Fact]
    public void A_saved_game_restores_its_state_as_stored()
    {
        var host = Play.Saved(s =>
        {
            // Far above a full bar on purpose: the field and the shown value keep 10.9 while the
            // slider stops at 1.
            s.SetFloat("EAT", 10.9f);
            s.SetFloat("FUN", 0.3f);
            s.SetFloat("STUDY", 0.7f);
            s.SetFloat("EXP", 0.42f);
            s.SetInt("MoneyR", 5000);
            s.SetInt("MoneyD", 75);
            s.SetInt("MoneyRp", 7500);
            s.SetInt("PovarB", 1);
            s.SetInt("FunDays1", 3);
            s.SetInt("EXPAddKol", 2);
            s.SetInt("EatLossDays", 4);
            s.SetInt("FunLossDays", 2);
            s.SetInt("DostyagNew", 2);
            s.SetInt("DostyagKolvo", 4);
            s.SetInt("Dostyag0", 3);
            s.SetInt("Dostyag29", 2);
            s.SetInt("D18int", 321);
            s.SetInt("ZarabInt", 99);
        });
        var (d, g) = (host.Do, host.GS);

        Assert.Equal((10.9f, 0.3f, 0.7f, 0.42f), (d.EdaF, d.FunF, d.StudyF, d.ExpF));
        // a meter above 1 shows as full
        Assert.Equal([1f, 1f, 0.3f, 0.3f, 0.7f, 0.7f, 0.42f, 0.42f], Meters.Sliders(host));
        Assert.Equal((10.9f, 10.9f), (d.EatSval, d.EatSvalBack));
        Assert.Equal((5000, 75, 7500, 2), (d.MoneyR, d.MoneyD, d.MoneyRp, d.EXPAddKol));
        Assert.Equal(("5000", "75"), (host.Find<Label>("MoneyRtext")!.Text, host.Find<Label>("MoneyDtext")!.Text));
        Assert.Equal((4, 2, 0), (d.EatLossDays, d.FunLossDays, d.StudyLossDays));

        // The bought cook comes back as a food bonus of 10, a disabled button and the bought look
        // in place of the unbought one.
        Assert.Equal(10f, d.EdaP);
        Assert.False(host.Find<Button>("PovarBut")!.Interactable);
        Assert.True(host.Find<Widget>("PovarButKupleno")!.ActiveSelf);
        Assert.False(host.Find<Widget>("PovarButNeKupleno")!.ActiveSelf);

        // Days left are what mark a subscription as running: 3 days give the bonus of 10 and block
        // the button. FunDays2 is absent from the save, so it reads 0 and can be bought.
        Assert.Equal((3, 10f), (d.FunDays1, d.FunP1));
        Assert.False(host.Find<Button>("Fun1B")!.Interactable);
        Assert.True(host.Find<Widget>("Fun1Kupleno")!.ActiveSelf);
        Assert.Equal((0, 0f), (d.FunDays2, d.FunP2));
        Assert.True(host.Find<Button>("Fun2B")!.Interactable);
        Assert.True(host.Find<Widget>("Fun2NeKupleno")!.ActiveSelf);

        Assert.Equal((2, 4), (g.DostyagNew, g.DostyagKolvo));
        Assert.True(host.Find<Widget>("DostyagNewImg")!.ActiveSelf);
        // Dostyag1 was not stored and must stay 0 between restored neighbours.
        Assert.Equal((3, 2, 0), (g.Dostyag[0], g.Dostyag[29], g.Dostyag[1]));
        Assert.Equal((321, 99), (g.D18int, g.ZarabInt));
    }

    /// <summary>
    /// The rows 9 and 10 sit on either side of the switch, and 76 is the highest level the save
    /// allows.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(9, false)]
    [InlineData(10, true)]
    [InlineData(76, true)]
    public void The_level_badge_switches_to_the_two_digit_style_above_9(int level, bool twoDigits)
    {
        var host = Play.Saved(s => s.SetInt("LVL", level));

        Assert.Equal(level, host.Do.LVL);
        Assert.Equal(level, host.LevelUp.LevelLoadInt);
        // Level is one above the restored level even at the top, so 76 gives 77.
        Assert.Equal(level + 1, host.LevelUp.Level);
        // Both labels receive the number whichever style is showing; the style is chosen just by
        // enabling one star and activating one label.
        Assert.Equal(level.ToString(), host.Find<Label>("LvlText1Text")!.Text);
        Assert.Equal(level.ToString(), host.Find<Label>("LvlText2Text")!.Text);
        Assert.Equal(!twoDigits, host.Find<ImageWidget>("StarIcon1Image")!.Enabled);
        Assert.Equal(!twoDigits, host.Find<Label>("LvlText1Text")!.ActiveSelf);
        Assert.Equal(twoDigits, host.Find<ImageWidget>("StarIcon2Image")!.Enabled);
        Assert.Equal(twoDigits, host.Find<Label>("LvlText2Text")!.ActiveSelf);
    }

    /// <summary>
    /// Amounts below 10,000,000 are written out in full. From there on they are divided by a
    /// million and shown with two decimals, so 12,345,678 becomes 12.345678 and then 12.35.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(9_999_999, "9999999")]
    [InlineData(10_000_000, "10.00 кк")]
    [InlineData(12_345_678, "12.35 кк")]
    [InlineData(int.MaxValue, "2147.48 кк")]
    public void Restored_money_is_shown_in_the_money_format(int rubles, string shown)
    {
        var host = Play.Saved(s =>
        {
            // Rubles and dollars get the same amount because both labels must follow the same
            // format.
            s.SetInt("MoneyR", rubles);
            s.SetInt("MoneyD", rubles);
        });

        Assert.Equal(shown, host.Find<Label>("MoneyRtext")!.Text);
        Assert.Equal(shown, host.Find<Label>("MoneyDtext")!.Text);
    }

    [Fact]
    public void A_negative_balance_edited_into_the_save_restores_as_none()
    {
        var host = Play.Saved(s => s.SetInt("MoneyR", -50));

        Assert.Equal(0, host.Do.MoneyR);
        Assert.Equal("0", host.Find<Label>("MoneyRtext")!.Text);
    }

    /// <summary>
    /// The food countdown stays at 1 in the store after a load, so the second pass over the same
    /// store meets the same condition and warns again.
    /// </summary>
    [Fact]
    public void Food_one_turn_from_loss_brings_the_last_warning_back_on_every_load()
    {
        var store = Seeded(s =>
        {
            s.SetFloat("EAT", 0.05f);
            s.SetInt("EatLossDays", 1);
        });

        for (int load = 0; load < 2; load++)
        {
            var host = Play.Saved(store: store);
            Assert.Equal(FoodWarning, host.Do.SovetnicText.Text);
            Assert.Equal(98, host.Do.SovetnicText.MaxFontSize);
            Assert.Equal(1, host.Do.EatLossDays);
            Assert.Equal(1, store.GetInt("EatLossDays"));
        }
    }

    /// <summary>
    /// Leisure and study differ from food here: showing the warning also sets the countdown to 0,
    /// both in the field and in the store.
    /// </summary>
    [Theory]
    [InlineData("FUN", "FunLossDays", LeisureWarning)]
    [InlineData("STUDY", "StudyLossDays", StudyWarning)]
    public void Leisure_or_study_one_turn_from_loss_warns_once_and_stores_0(string meter, string countdown, string warning)
    {
        var store = Seeded(s =>
        {
            // 0.074 lies just under the 0.075 at which the food warning no longer appears.
            s.SetFloat(meter, 0.074f);
            s.SetInt(countdown, 1);
        });

        var first = Play.Saved(store: store);
        Assert.Equal(warning, first.Do.SovetnicText.Text);
        Assert.Equal(98, first.Do.SovetnicText.MaxFontSize);
        Assert.Equal(0, store.GetInt(countdown));
        Assert.Equal(0, meter == "FUN" ? first.Do.FunLossDays : first.Do.StudyLossDays);

        // The stored countdown is now 0 and not 1, so this load finds no last turn to warn about.
        var second = Play.Saved(store: store);
        Assert.Equal("", second.Do.SovetnicText.Text);
    }

    /// <summary>
    /// Each row breaks one of the two conditions. Food at 0.075 is no longer low enough although
    /// the countdown is 1, and food at 0.05 is low enough but still has 2 turns left.
    /// </summary>
    [Theory]
    [InlineData(0.075f, 1)]
    [InlineData(0.05f, 2)]
    public void No_last_warning_for_a_need_that_is_fed_or_not_yet_at_its_last_turn(float food, int countdown)
    {
        var host = Play.Saved(s =>
        {
            s.SetFloat("EAT", food);
            s.SetInt("EatLossDays", countdown);
        });

        Assert.Equal("", host.Do.SovetnicText.Text);
        Assert.Equal(countdown, host.Do.EatLossDays);
    }

    [Fact]
    public void A_lost_game_reloads_straight_into_the_loss_screen_with_no_money_shown()
    {
        var host = Play.Saved(s =>
        {
            s.SetInt("proigral", 1);
            s.SetInt("MoneyR", 5000);
            s.SetInt("MoneyD", 70);
            s.SetFloat("EAT", 0.3f);
            s.SetFloat("EXP", 0.6f);
        });
        var d = host.Do;

        Assert.True(d.LossMenuAnim.GetBool("Active"));
        Assert.True(host.Find<Widget>("LossMenu")!.OnScreen);
        Assert.Equal("0", host.Find<Label>("MoneyRtext")!.Text);
        Assert.Equal("0", host.Find<Label>("MoneyDtext")!.Text);
        // The loss screen empties the sliders to 0.001 without touching the meter fields, which
        // the next checks read.
        Assert.All(Meters.Sliders(host), v => Assert.Equal(0.001f, v));
        // the meters, their shown values and the balances stay as stored
        Assert.Equal((0.3f, 0.3f, 0.6f, 0.6f), (d.EdaF, d.EatSval, d.ExpF, d.ExpSval));
        Assert.Equal((5000, 70), (d.MoneyR, d.MoneyD));
        // Compares references: the scroll area must hold the very content object kept for the loss
        // screen, not an equal one.
        Assert.Same(host.GS.DostyagLossContent, d.DostyagLossBarScrollRect.Content);

        // After another second of play the label must still show 0 and the stored balance must
        // still be 5000.
        host.Advance(1);
        Assert.Equal("0", host.Find<Label>("MoneyRtext")!.Text);
        Assert.Equal(5000, host.Store.GetInt("MoneyR"));
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void The_sound_is_on_unless_the_save_says_it_was_switched_off(int? stored, int zvuk)
    {
        var host = Play.Saved(s =>
        {
            // A null row leaves the key out, which tests the default of 1 for a missing flag.
            if (stored is int v) s.SetInt("Zvuk", v);
        });

        Assert.Equal(zvuk, host.BS.Zvuk);
    }

    private static MemoryStore Seeded(Action<MemoryStore> seed)
    {
        var store = new MemoryStore();
        // Without this key the host would start a new game. It is set before the seed runs, so a
        // test can still replace it.
        store.SetInt("Obuchenie1", 1);
        seed(store);
        return store;
    }
}
