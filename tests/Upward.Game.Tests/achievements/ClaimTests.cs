/*
 * Checks what tapping a claim button does to the player's figures: experience goes up by the
 * slot's reward, money and needs stay put, and anything past the level-up point is carried over.
 * Each test builds a save with slots in state 2, opens the list and claims through its row,
 * because the button acts only while the list shows it. Level and experience are set so that the
 * claim falls on a chosen side of the level-up point.
 */
using Upward.Game.Content;

namespace Upward.Game.Tests.Achievements;

/// <summary>A claim: a turn that moves only experience, carries its overflow, and is no day of neglect.</summary>
public class ClaimTests
{
    [Fact]
    public void A_claim_pays_only_experience_and_counts_the_passive_income_both_spent_and_earned()
    {
        var store = AchievementGame.Save((4, 2));
        store.SetInt("MoneyRp", 5_000);
        var host = AchievementGame.Game(store, (d, g) =>
        {
            d.LVL = 10;
            // food nearly gone: a claim must not count as a day of it
            d.EdaF = 0.05f;
            d.EXPAddKol = 1;
            g.TranjInt = 1_000;
            g.ZarabInt = 2_000;
        });
        var (d, g) = (host.Do, host.GS);
        AchievementGame.Open(host);

        Assert.True(AchievementGame.Claim(host, 4));

        Assert.Equal(10_000, d.MoneyR);
        // The passive 5,000 is added to both totals, 1,000 + 5,000 and 2,000 + 5,000, while the
        // money itself does not move.
        Assert.Equal((6_000, 7_000), (g.TranjInt, g.ZarabInt));
        Assert.Equal(0.001f + GameSceneBuilder.AchievementRewards[4] / 100f, d.ExpF, 5);
        Assert.Equal((0.05f, 0.5f, 0.5f), (d.EdaF, d.FunF, d.StudyF));
        Assert.Equal(4, d.EatLossDays);
        // a doubled-experience turn is neither used on the reward nor used up by it
        Assert.Equal(1, d.EXPAddKol);
        Assert.False(d.OpitZaDost);

        Assert.Equal(3, AchievementGame.Face(host, 4));
        Assert.Equal((3, 3), (g.Dostyag[4], host.Store.GetInt("Dostyag4")));
        Assert.Equal((0, 0), (g.DostyagNew, host.Store.GetInt("DostyagNew")));
        Assert.False(host.BS.DostyagNewImg.ActiveSelf);
        Assert.False(d.AddBlocker.ActiveSelf);
        Assert.Contains("SoundClickS", host.SoundsPlayed);
        // The row now shows its claimed face, so there is no claim button left to act.
        Assert.False(AchievementGame.Claim(host, 4));
    }

    /// <summary>
    /// The gain shrinks as the level grows: slot 0 gives 1.0 at level 1 but 0.5 at level 2. What
    /// passes 0.981 is carried, so the last row leaves 0.7 + 0.5 - 0.981 = 0.219.
    /// </summary>
    [Theory]
    // slot, level, experience before, the overflow carried
    [InlineData(29, 1, 0.5f, 69.519f)]
    [InlineData(0, 1, 0.95f, 0.969f)]
    [InlineData(0, 2, 0.7f, 0.219f)]
    public void A_reward_past_the_level_up_point_carries_its_overflow(int slot, int level, float exp, float carried)
    {
        var host = AchievementGame.Game(AchievementGame.Save((slot, 2)), (d, _) => { d.LVL = level; d.ExpF = exp; });
        AchievementGame.Open(host);

        Assert.True(AchievementGame.Claim(host, slot));

        Assert.Equal(carried, host.Do.ExpPerenos, 4);
        Assert.Equal(carried >= 0.9f, host.Do.ExpPerenos >= 0.9f);
        Assert.True(host.Do.LevelUpBool);
        // The meter stops exactly at the level-up point; the rest is held in ExpPerenos.
        Assert.Equal(0.981f, host.Do.ExpF);
    }

    [Fact]
    public void A_reward_short_of_the_level_up_point_carries_nothing()
    {
        var host = AchievementGame.Game(AchievementGame.Save((0, 2)), (d, _) => { d.LVL = 2; d.ExpF = 0.2f; });
        AchievementGame.Open(host);

        Assert.True(AchievementGame.Claim(host, 0));

        Assert.Equal(0f, host.Do.ExpPerenos);
        Assert.False(host.Do.LevelUpBool);
        // 0.2 + 0.5 = 0.7 stays under 0.981, so the whole gain remains in the meter.
        Assert.Equal(0.7f, host.Do.ExpF, 5);
    }

    [Fact]
    public void No_reward_lifts_the_last_level_from_an_empty_meter()
    {
        var rewards = GameSceneBuilder.AchievementRewards;
        // Takes the slot with the largest reward, so the result holds for the smaller ones too.
        int biggest = Enumerable.Range(0, rewards.Count).MaxBy(s => rewards[s]);
        var host = AchievementGame.Game(AchievementGame.Save((biggest, 2)), (d, _) => { d.LVL = 76; d.ExpF = 0.001f; });
        AchievementGame.Open(host);

        Assert.True(AchievementGame.Claim(host, biggest));

        Assert.False(host.Do.LevelUpBool);
        // The meter still reads 0.001: at level 76 the claim adds no experience and carries none.
        Assert.Equal((76, 0.001f, 0f), (host.Do.LVL, host.Do.ExpF, host.Do.ExpPerenos));
    }

    [Fact]
    public void Claiming_one_of_several_rewards_blocks_the_screen_for_a_moment_and_the_last_does_not()
    {
        // high enough that neither reward lifts the level, which would close the list
        var host = AchievementGame.Game(AchievementGame.Save((1, 2), (2, 2)), (d, _) => d.LVL = 20);
        var (d, bs) = (host.Do, host.BS);
        AchievementGame.Open(host);

        Assert.True(AchievementGame.Claim(host, 1));
        Assert.True(d.AddBlocker.ActiveSelf);
        Assert.True(bs.DostyagNewImg.ActiveSelf);
        // the burst of taps that claimed the first cannot claim the next
        Assert.False(AchievementGame.Claim(host, 2));

        // The two steps bracket the moment the blocker lifts, after 0.72 seconds and by about
        // 0.76.
        host.Advance(0.72f);
        Assert.True(d.AddBlocker.ActiveSelf);
        host.Advance(0.04f);
        Assert.False(d.AddBlocker.ActiveSelf);

        Assert.True(AchievementGame.Claim(host, 2));
        // No reward is left waiting after this claim, so the blocker stays off.
        Assert.False(d.AddBlocker.ActiveSelf);
        Assert.False(bs.DostyagNewImg.ActiveSelf);
        Assert.Equal(0, host.GS.DostyagNew);
        Assert.True(bs.DostyagMenu.ActiveSelf);
    }
}
