/*
 * Checks the countdown of a neglected need and what a lost game leaves behind. Each turn that ends
 * with a need below the warning line takes one from its countdown, 4 being safe: 3, 2 and 1 bring
 * ever sharper messages, and the next such turn loses the game. A need lifted over the line goes
 * straight back to 4. On a loss the figures of the losing turn are saved, and then the money and
 * meters in memory are emptied, so the store and the running game differ from there on.
 */
using Upward.Game.Core;

namespace Upward.Game.Tests.Core;

public class NeglectTests
{
    /// <summary>
    /// Writes the meter directly and leaves the countdown alone, so the next turn does the
    /// counting.
    /// </summary>
    private static void Neglect(Upward.Game.Host.GameHost host, Need need, float value)
    {
        var d = host.Do;
        if (need == Need.Food) d.EdaF = value;
        else if (need == Need.Leisure) d.FunF = value;
        else d.StudyF = value;
    }

    /// <summary>
    /// The store's names do not all follow the enum: food is kept under EatLossDays.
    /// </summary>
    private static string Key(Need need) => need switch
    {
        Need.Food => "EatLossDays",
        Need.Leisure => "FunLossDays",
        _ => "StudyLossDays",
    };

    /// <summary>
    /// Each row holds a need, its three messages in order of urgency and the largest font size for
    /// each.
    /// </summary>
    public static TheoryData<Need, string, string, string, float, float, float> Warnings => new()
    {
        {
            Need.Food,
            "Братан, мне отсюда слышно как урчит твой живот, тебе не мешало бы поесть!",
            "Братан, ты уже весь бледный, срочно поешь!",
            "Братан, если ты сейчас же не поешь - то умрешь с голоду!",
            98, 110, 98
        },
        {
            Need.Leisure,
            "Братан, ты какой-то грустный, тебе стоит как-нибудь развлечься!",
            "Братан, ты уже на себя не похож, тебе срочно нужно как-нибудь развлечься!",
            "Братан, если ты сейчас же не найдешь в себе силы чтобы пойти тусить - то сойдешь с ума от тоски!",
            98, 98, 98
        },
        {
            Need.Study,
            "Братан, ты видел свои оценки в колбуде? Займись учебой!",
            "Братан, мне сказали что тебя собираются отчислять, срочно займись учебой!",
            "Братан, если ты сейчас же не возьмешься за учебу - то тебя отчислят из колбуды!",
            102, 98, 98
        },
    };

    [Theory]
    [MemberData(nameof(Warnings))]
    public void A_need_left_empty_warns_three_times_and_loses_on_the_fourth_turn(
        Need need, string first, string second, string third, float size1, float size2, float size3)
    {
        var host = Play.Game();
        var d = host.Do;
        var expected = new[] { (first, size1, 3), (second, size2, 2), (third, size3, 1) };
        foreach (var (text, size, left) in expected)
        {
            // The meter is set again before each turn, so whatever the last turn did to it, the
            // need is below the line.
            Neglect(host, need, 0.05f);
            Play.Turn(host);
            Assert.True(d.Sovetnic.ActiveSelf);
            // the pal's line, and the turns the need has left
            Assert.Equal(text + "\n" + NeglectWarnings.TurnsLeftLine(need, left), d.SovetnicText.Text);
            Assert.Equal(size, d.SovetnicText.MaxFontSize);
            Assert.Equal(left, host.Store.GetInt(Key(need)));
            Assert.Equal(0, d.proigral);
            host.Advance(0.8f);
        }

        Neglect(host, need, 0.05f);
        Play.Turn(host);

        Assert.Equal(1, d.proigral);
        // Needs are stored as bits, one for each enum value, so several can be kept in one number;
        // a value of 2 would be stored as 4.
        Assert.Equal(1 << (int)need, host.Store.GetInt(DoScript.LossNeedKey));
        Assert.Equal(1, host.Store.GetInt("proigral"));
        Assert.True(d.LossMenuAnim.GetBool("Active"));
        Assert.False(d.Sovetnic.ActiveSelf);
        // The achievements list is now shown inside the loss screen's scroll area.
        Assert.Same(host.GS.DostyagLossContent, d.DostyagLossBarScrollRect.Content);
        Assert.Equal((0, 0), (d.MoneyR, d.MoneyD));
        Assert.Equal((0.001f, 0.001f, 0.001f), (d.EdaF, d.FunF, d.StudyF));
        // The pending changes are cleared too, so nothing of the losing turn is left to be applied
        // later.
        Assert.Equal((0f, 0f, 0f, 0f), (d.EdaP, d.FunP1, d.FunP2, d.StudyP));
        // the pass after the loss counts every empty need down once from safe
        Assert.Equal((3, 3, 3), (d.EatLossDays, d.FunLossDays, d.StudyLossDays));
        Assert.Equal(3, host.Store.GetInt("StudyLossDays"));
    }

    [Fact]
    public void A_need_topped_up_in_time_is_safe_again_in_that_same_turn()
    {
        // One turn is left, but 0.05 plus 0.03 makes 0.08, just over the line, so the gain counts
        // before the countdown is judged.
        var host = Play.Game(setup: (d, _) => { d.FunF = 0.05f; d.FunLossDays = 1; });
        var d = host.Do;
        Play.Turn(host, fun: 0.03f);

        Assert.Equal(0, d.proigral);
        Assert.Equal(4, d.FunLossDays);
        Assert.Equal(4, host.Store.GetInt("FunLossDays"));
        Assert.False(d.Sovetnic.ActiveSelf);
    }

    [Fact]
    public void Leisure_neglected_by_eating_alone_is_lost_on_the_fourth_tap()
    {
        // Leisure starts just below the warning line, so the first dish already brings its
        // countdown from 4 to 3.
        var host = Play.Game(setup: (d, _) => { d.EdaF = 0.2f; d.FunF = 0.074f; });
        Play.OpenFood(host);
        for (int i = 0; i < 3; i++)
        {
            Assert.True(Play.PressAndRest(host, "KlyanchitEdu"));
            // Gives 3, 2 and 1 for the three dishes.
            Assert.Equal(3 - i, host.Do.FunLossDays);
        }
        Assert.StartsWith("Братан, если ты сейчас же не найдешь в себе силы чтобы пойти тусить - то сойдешь с ума от тоски!", host.Do.SovetnicText.Text);
        Assert.Equal(0, host.Do.proigral);

        // the fourth tap asks first; the player goes on
        Assert.True(Play.Press(host, "KlyanchitEdu"));
        Assert.Equal(0, host.Do.proigral);
        Assert.True(host.Tap("LossAskYes"));
        Assert.Equal(1, host.Do.proigral);
        Assert.True(host.Do.LossMenuAnim.GetBool("Active"));
    }

    [Fact]
    public void Three_needs_running_out_together_lose_the_game_once()
    {
        var host = Play.Game(setup: (d, g) =>
        {
            d.EdaF = d.FunF = d.StudyF = 0.01f;
            d.EatLossDays = d.FunLossDays = d.StudyLossDays = 1;
            // Starting at 500, the turn and the one emptying pass make 502; a loss handled once
            // for each need would count higher.
            g.D18int = 500;
        });
        Play.Turn(host);

        Assert.Equal(1, host.Do.proigral);
        // the losing turn and its one pass that empties the screen
        Assert.Equal(502, host.GS.D18int);
        Assert.False(host.Do.Sovetnic.ActiveSelf);
    }

    [Fact]
    public void A_lost_game_plays_the_losing_sound_once()
    {
        var host = Play.Game(setup: (d, _) =>
        {
            d.EdaF = d.FunF = d.StudyF = 0.01f;
            d.EatLossDays = d.FunLossDays = d.StudyLossDays = 1;
        });
        Play.Turn(host);
        // Single fails on none as well as on two, so the sound must be there and must not repeat.
        Assert.Single(host.SoundsPlayed, s => s == "LosingSound");
    }

    [Fact]
    public void Right_after_a_loss_the_save_holds_the_loss_with_the_figures_the_losing_turn_saved()
    {
        var host = Play.Game(setup: (d, _) => { d.StudyF = 0.05f; d.StudyLossDays = 1; });
        Play.Turn(host, eda: 0.1f, rubles: -300);

        Assert.Equal(1, host.Store.GetInt("proigral"));
        // 10,000 less 300 gives 9,700, and food is 0.5 plus 0.1; the store keeps these although
        // the game in memory is emptied.
        Assert.Equal(9_700, host.Store.GetInt("MoneyR"));
        Assert.Equal(0.6f, host.Store.GetFloat("EAT"), 5);
        Assert.Equal(0.05f, host.Store.GetFloat("STUDY"));
        Assert.Equal(0.001f, host.Store.GetFloat("EXP"));

        // a lost game saves no figures and is not lost again
        host.Advance(0.8f);
        // This turn would raise money and food if it were saved, so unchanged figures show that
        // saving has stopped.
        Play.Turn(host, eda: 0.5f, rubles: 500);
        Assert.Equal(9_700, host.Store.GetInt("MoneyR"));
        Assert.Equal(0.6f, host.Store.GetFloat("EAT"), 5);
        Assert.Equal(1, host.Do.proigral);
        Assert.False(host.Do.Sovetnic.ActiveSelf);
    }

    [Fact]
    public void After_a_loss_the_meters_and_money_glide_to_empty()
    {
        var host = Play.Game(setup: (d, _) => { d.MoneyR = 5_000; d.EdaF = 0.02f; d.EatLossDays = 1; });
        var d = host.Do;
        Play.Turn(host);
        // The labels and bars move towards empty over time; after a second they have arrived, the
        // bars at 0.001, which is their empty value.
        host.Advance(1f);

        Assert.Equal("0", d.MoneyRtext.Text);
        Assert.Equal(0.001f, d.EdaS.Value);
        Assert.Equal(0.001f, d.FunSBack.Value);
        Assert.Equal(0.001f, d.StudyS.Value);
    }
}
