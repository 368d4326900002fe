/*
 * Follows a level-up from the turn that fills the experience meter to the closing of its screen.
 * The turn raises LevelUpBool and a blocker; within 0.9 s the level goes up, the needs are
 * refilled and the screen opens. Two seconds later the shine writes the new number, and after two
 * more the flag falls, unless the player closes the screen first. Experience carried over is paid
 * in on closing. The tests share the LevelUp helper, which stops at the moment the screen is up,
 * so their later Advance calls are counted from there.
 */
using Upward.Game.Core;
using Upward.Game.Host;
using Upward.Game.Tests.Achievements;

namespace Upward.Game.Tests.Core;

public class LevelUpTests
{
    /// <summary>A turn that fills the experience meter, then the time until the screen is up.</summary>
    internal static void LevelUp(GameHost host)
    {
        // Setting the meter just short of full makes one turn enough, so callers need not prepare
        // it.
        host.Do.ExpF = 0.98f;
        Play.Turn(host, exp: 1);
        host.Advance(0.9f);
    }

    [Fact]
    public void Filling_the_experience_meter_raises_the_level_behind_its_screen_and_refills_every_need()
    {
        // The needs start both below and above the refill value, so that three times 0.955 shows
        // they are set and not added to.
        var host = Play.Game(setup: (d, _) => { d.ExpF = 0.9f; d.FunF = 0.2f; d.StudyF = 2f; d.FunLossDays = 2; });
        var (d, l) = (host.Do, host.LevelUp);
        Play.OpenFood(host);
        Assert.True(Play.Press(host, "ZavaritDoshik"));

        Assert.True(d.LevelUpBool);
        // Until the screen opens the meter is held at 0.981, and the blocker refuses taps on other
        // cards.
        Assert.Equal(0.981f, d.ExpF);
        Assert.True(d.AddBlocker.ActiveSelf);
        Assert.Equal(1, host.Store.GetInt("Obuchenie1"));
        Assert.False(host.Tap("ButerStea"));

        host.Advance(0.9f);

        Assert.Equal(2, d.LVL);
        Assert.Equal(2, host.Store.GetInt("LVL"));
        Assert.Equal(2, l.Level);
        Assert.False(d.AddBlocker.ActiveSelf);
        Assert.True(l.LevelMenu.ActiveSelf);
        Assert.True(l.FoneLevelMenu.ActiveSelf);
        Assert.True(l.LevelMenuAnim.GetBool("LvLUPbool"));
        Assert.True(l.FoneLevelMenuAnim.GetBool("LvLUPbool"));
        Assert.False(host.BS.DoPanelActive);
        // the screen covers the game: no card can be reached
        Assert.False(host.Tap("ZavaritDoshik"));
        Assert.True(d.LevelUpBool);
        Assert.Equal((0.955f, 0.955f, 0.955f), (d.EdaF, d.FunF, d.StudyF));
        Assert.Equal(0.955f, host.Store.GetFloat("FUN"));
        // 4 is the safe countdown; leisure came in with 2, so the refill also takes back turns
        // already lost.
        Assert.Equal((4, 4, 4), (d.EatLossDays, d.FunLossDays, d.StudyLossDays));
        Assert.Equal(4, host.Store.GetInt("FunLossDays"));
        Assert.Equal(0.001f, d.ExpF);
        Assert.Equal((0.001f, 0.001f), (d.ExpS.Value, d.ExpSBack.Value));
        // The dish cost 25 of the 10,000 the game starts with.
        Assert.Equal(9_975, host.Store.GetInt("MoneyR"));

        // The need bars are read a second later, when they have settled on the new values.
        host.Advance(1f);
        Assert.Equal(0.955f, d.FunS.Value);
        Assert.Equal(0.955f, d.StudySBack.Value);
    }

    [Fact]
    public void The_shine_writes_the_new_number_after_two_seconds_and_ends_the_level_up_two_seconds_later()
    {
        var host = Play.Game();
        var (d, l) = (host.Do, host.LevelUp);
        LevelUp(host);
        // The level itself is already 2 here; the badge keeps the old number until the shine.
        Assert.Equal("1", d.LvlText1Text.Text);

        host.Advance(1.9f);
        Assert.Equal("1", d.LvlText1Text.Text);
        // Together with the 1.9 s above this lands on the two-second mark, which pins the moment
        // from both sides.
        host.Advance(0.1f);
        Assert.Equal(("2", "2", "2"), (d.LvlText1Text.Text, d.LvlText2Text.Text, l.KubokTextLVl.Text));
        Assert.False(l.LevelMenuAnim.GetBool("LvLUPbool"));
        Assert.False(l.FoneLevelMenuAnim.GetBool("LvLUPbool"));
        Assert.True(d.LevelUpBool);

        host.Advance(2f);
        Assert.False(d.LevelUpBool);
        // the screen waits for the player
        Assert.True(l.LevelMenu.ActiveSelf);
        Assert.True(host.Tap("LevelUpClose"));
        Assert.False(l.LevelMenu.ActiveSelf);
        Assert.False(l.FoneLevelMenu.ActiveSelf);
    }

    [Fact]
    public void Closing_the_screen_before_it_shines_ends_the_level_up_and_shows_the_new_number()
    {
        var host = Play.Game();
        var (d, l) = (host.Do, host.LevelUp);
        LevelUp(host);
        Assert.True(host.Tap("LevelUpClose"));

        Assert.False(d.LevelUpBool);
        Assert.False(l.LevelMenuAnim.GetBool("LvLUPbool"));
        // Four seconds cover the shine and the end of the level-up, so anything still running
        // after the early close would show.
        host.Advance(4f);
        Assert.Equal(2, d.LVL);
        Assert.Equal("2", d.LvlText1Text.Text);
        Assert.False(l.LevelMenu.ActiveSelf);

        // the next turn moves the meters again
        Play.Turn(host, eda: -0.1f, exp: 1);
        // 0.955 from the refill less 0.1 gives 0.855, which proves that turns count again.
        Assert.Equal(0.855f, d.EdaF, 4);
    }

    [Fact]
    public void Turns_during_a_level_up_move_nothing_and_run_no_countdown()
    {
        var host = Play.Game(setup: (d, _) => { d.ExpF = 0.97f; d.MoneyD = 10; });
        var d = host.Do;
        Play.Turn(host, exp: 0.5f, dollars: 5);
        Assert.True(d.LevelUpBool);
        Assert.Equal(15, d.MoneyD);
        // the turn that starts a level-up ends early and keeps its dollar delta
        Assert.Equal(5, d.MoneyDk);

        // With leisure this low and one turn left, a turn that ran the countdown would lose the
        // game.
        d.FunF = 0.01f;
        d.FunLossDays = 1;
        Play.Turn(host, eda: 0.2f, rubles: -1_000, dollars: 7);
        // The second turn asked for -1,000 rubles, 7 dollars and 0.2 food, and none of them
        // arrives.
        Assert.Equal(10_000, d.MoneyR);
        Assert.Equal(15, d.MoneyD);
        Assert.Equal(0.5f, d.EdaF);
        Assert.Equal(0, d.proigral);
        // These two counters still move during a level-up: the refused 1,000 rubles are added to
        // TranjInt, and D18int counts both turns.
        Assert.Equal(1_000, host.GS.TranjInt);
        Assert.Equal(2, host.GS.D18int);
    }

    [Fact]
    public void The_first_level_up_of_a_new_game_ends_the_guide_and_earns_the_freshman_once()
    {
        var host = Play.New();
        var g = host.GS;
        // the guide's steps come later: its last turn is taken here as it will be
        g.Obuchenie1 = 0;
        LevelUp(host);

        Assert.Equal(1, g.Obuchenie1);
        Assert.Equal(1, host.Store.GetInt("Obuchenie1"));
        // 2 is the state of an achievement that is earned and can be claimed.
        Assert.Equal(2, g.Dostyag[0]);
        Assert.Equal(2, host.Store.GetInt("Dostyag0"));
        Assert.Equal("Первокурсник", g.DostName);
        Assert.Equal(1, g.DostyagKolvo);
        // the guide's money is stored once it is over
        Assert.Equal(host.Do.MoneyR, host.Store.GetInt("MoneyR", -1));

        host.Tap("LevelUpClose");
        LevelUp(host);
        // The second level-up must not earn it again: the count stays at 1 and the sound is heard
        // once.
        Assert.Equal(3, host.Do.LVL);
        Assert.Equal(1, g.DostyagKolvo);
        Assert.Single(host.SoundsPlayed, "AchfSound");
    }

    [Fact]
    public void A_later_first_level_up_after_a_restart_only_marks_the_save()
    {
        var host = Play.Game();
        LevelUp(host);
        // This game starts with its guide over, so the level-up writes the flag to the store but
        // gives no achievement.
        Assert.Equal(1, host.Store.GetInt("Obuchenie1"));
        Assert.Equal(0, host.GS.Dostyag[0]);
        Assert.Equal(0, host.GS.DostyagKolvo);
    }

    [Fact]
    public void From_level_ten_the_badge_is_the_wide_one_at_once_and_its_number_follows_the_shine()
    {
        var host = Play.Game(setup: (d, _) => d.LVL = 9);
        var d = host.Do;
        // The labels are set by hand so that the number before the shine is known.
        host.LevelUp.LvlText1.Text = host.LevelUp.LvlText2.Text = "9";
        LevelUp(host);

        Assert.Equal(10, d.LVL);
        // The badge changes with the level, but its number waits for the shine, so the wide badge
        // shows 9 for two seconds.
        Assert.False(d.StarIcon1Image.Enabled);
        Assert.False(d.LvlText1Text.ActiveSelf);
        Assert.True(d.StarIcon2Image.Enabled);
        Assert.True(d.LvlText2Text.ActiveSelf);
        Assert.Equal("9", d.LvlText2Text.Text);

        host.Advance(2f);
        Assert.Equal("10", d.LvlText2Text.Text);
    }

    [Theory]
    [InlineData(24, 9, "Второкурсник")]
    [InlineData(39, 17, "Третьекурсник")]
    [InlineData(59, 25, "Четверокурсник")]
    [InlineData(74, 26, "Дипломник")]
    public void Each_study_year_is_earned_on_reaching_its_level(int from, int slot, string title)
    {
        // The slot starts at 3, so a 2 afterwards can only come from the level-up.
        var host = Play.Game(setup: (d, g) => { d.LVL = from; g.Dostyag[slot] = 3; });
        LevelUp(host);

        Assert.Equal(2, host.GS.Dostyag[slot]);
        Assert.Equal(2, host.Store.GetInt(AchievementSlots.Key(slot)));
        Assert.Equal(title, host.GS.DostName);
    }

    /// <summary>
    /// The new level starts at 0.001 and the carried part is added to it: 0.2 gives 0.201 and 0
    /// leaves 0.001. The sum stops at 0.754, which is where both 0.9 and 0.95 end.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.201f)]
    [InlineData(0.9f, 0.754f)]
    [InlineData(0.95f, 0.754f)]
    [InlineData(0f, 0.001f)]
    public void Experience_carried_over_by_a_claim_starts_the_next_level_when_the_screen_closes(float carried, float start)
    {
        var host = Play.Game();
        var d = host.Do;
        LevelUp(host);
        d.ExpPerenos = carried;
        Assert.Equal(0.001f, d.ExpF);

        Assert.True(host.Tap("LevelUpClose"));
        Assert.Equal(start, d.ExpF, 5);
        // No time passes after the tap, so the values and both sliders must jump to the start and
        // not glide.
        Assert.Equal(start, d.ExpSval, 5);
        Assert.Equal(start, d.ExpSvalBack, 5);
        Assert.Equal(start, d.ExpS.Value, 5);
        Assert.Equal(start, d.ExpSBack.Value, 5);
        // The carried part is used up, so the next closing cannot add it again.
        Assert.Equal(0f, d.ExpPerenos);
        Assert.Equal(start, host.Store.GetFloat("EXP"), 5);
    }

    /// <summary>
    /// The first overflow is large enough to reach the 0.754 limit; the second stays below it and
    /// is kept as it is.
    /// </summary>
    [Theory]
    // slot, level, experience before, where the next level starts
    [InlineData(29, 1, 0.5f, 0.754f)]
    [InlineData(0, 2, 0.7f, 0.220f)]
    public void A_reward_claimed_past_the_level_up_point_starts_the_next_level_with_its_overflow(int slot, int level, float exp, float start)
    {
        // The slot is saved as 2, earned but not claimed, so that Claim has something to pay out.
        var host = AchievementGame.Game(AchievementGame.Save((slot, 2)), (d, _) => { d.LVL = level; d.ExpF = exp; });
        AchievementGame.Open(host);
        Assert.True(AchievementGame.Claim(host, slot));
        host.Advance(0.9f);
        Assert.Equal(level + 1, host.Do.LVL);

        Assert.True(host.Tap("LevelUpClose"));
        Assert.Equal(start, host.Do.ExpF, 3);
        Assert.Equal(start, host.Do.ExpS.Value, 3);
    }

    [Fact]
    public void A_study_year_is_announced_over_the_level_up_screen()
    {
        var host = Play.Game(setup: (d, _) => d.LVL = 24);
        LevelUpTests.LevelUp(host);
        var popup = host.BS.NewDostPanelText.Parent!;
        var root = host.Root.Children.ToList();
        Assert.True(host.BS.NewDostPanelAnim.GetBool("Active"));
        Assert.Equal("«Второкурсник»", host.BS.NewDostPanelText.Text);
        // The order of the root's children is taken as the drawing order, so a higher index lies
        // on top.
        Assert.True(root.IndexOf(popup) > root.IndexOf(host.LevelUp.LevelMenu));
    }

    [Fact]
    public void Closing_the_screen_of_the_last_level_hands_over_to_the_graduation_instead_of_a_new_level()
    {
        var host = Play.Game(setup: (d, _) => d.LVL = 75);
        var d = host.Do;
        LevelUp(host);
        Assert.Equal(76, d.LVL);
        d.ExpPerenos = 0.5f;

        Assert.True(host.Tap("LevelUpClose"));
        Assert.False(host.LevelUp.LevelMenu.ActiveSelf);
        Assert.False(d.LevelUpBool);
        // On the last level closing does not pay in the carried experience: it stays at 0.5 and
        // the meter at 0.001.
        Assert.Equal(0.5f, d.ExpPerenos);
        Assert.Equal(0.001f, d.ExpF);
    }

    [Theory]
    [InlineData(true, 0.4f, 1f)]
    [InlineData(false, 0f, 0f)]
    public void The_screen_plays_its_drum_roll_and_fanfare_at_the_volumes_of_the_sound_switch(bool soundOn, float drum, float fanfare)
    {
        var host = Play.Game();
        if (!soundOn)
        {
            host.Tap("SettingsActive");
            Assert.True(host.Tap("ZvukButtonOFF"));
        }
        // Counted after the switch is set, so the sounds of the settings taps stay out of the
        // comparison.
        int before = host.SoundsPlayed.Count;
        LevelUp(host);

        // SoundsPlayed and SoundVolumes run in step, so Zip pairs each sound with its volume. A
        // muted sound is still listed, with volume 0.
        var played = host.SoundsPlayed.Skip(before).Zip(host.SoundVolumes.Skip(before)).ToList();
        Assert.Contains(("SoundDrumLvlup", drum), played);
        Assert.Contains(("SoundFanfLvlUp", fanfare), played);
    }
}
