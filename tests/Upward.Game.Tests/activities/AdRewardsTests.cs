/*
 * Checks the ad reward tables as lists indexed by level: 77 entries, so that indexes 1 to 76 are
 * the levels and entry 0 adds only to the count.
 */
using Upward.Game.Content;

namespace Upward.Game.Tests.Content;

public class AdRewardsTests
{
    [Fact]
    public void Every_level_has_its_reward_and_the_rewards_grow_with_the_level()
    {
        Assert.All(new[] { AdRewards.ShowMoneyZN.Count, AdRewards.EXPAddKolZN.Count, AdRewards.AddImageIMG.Count }, n => Assert.Equal(77, n));
        for (int level = 2; level <= 76; level++)
        {
            Assert.True(AdRewards.ShowMoneyZN[level] >= AdRewards.ShowMoneyZN[level - 1], $"dollars fall at level {level}");
            // Turns are compared up to level 75 only, because the entry for 76 is 0 and would
            // count as a fall.
            if (level < 76) Assert.True(AdRewards.EXPAddKolZN[level] >= AdRewards.EXPAddKolZN[level - 1], $"turns fall at level {level}");
        }
        Assert.True(AdRewards.ShowMoneyZN[1] > 0);
        Assert.True(AdRewards.EXPAddKolZN[75] > 0);
        // no doubled experience at the last level: the shop hides that offer there
        Assert.Equal(0, AdRewards.EXPAddKolZN[76]);
        Assert.All(AdRewards.AddImageIMG.Skip(1), p => Assert.StartsWith("offer-", p));
    }
}
