/*
 * Checks that ownership flags in a save come back in the game's arrays, active choices and
 * bonuses, and that a restart cuts them down to the starter items. Play.Saved seeds a store and
 * returns a host whose restore has run, so fields can be read at once. The last test feeds values
 * outside their range and expects usable ones back.
 */
using Upward.Game.Platform;

namespace Upward.Game.Tests.Core;

public class RestoreOwnershipTests
{
    [Fact]
    public void What_the_save_says_is_owned_is_owned_again_and_its_prerequisites_pass()
    {
        var host = Play.Saved(s =>
        {
            s.SetInt("LVL", 76);
            s.SetInt("Proezdnoy", 1);
            s.SetInt("Acses0", 1);
            s.SetInt("Kotteg", 1);
            s.SetInt("HouseActive", 4);
            s.SetInt("Lanser", 1);
            s.SetInt("BitCoinFarm", 1);
            s.SetInt("Odejda7", 1);
            s.SetInt("WearActive", 6);
            s.SetInt("GirlMissPtu", 1);
            s.SetInt("ActiveGirl", 7);
            s.SetInt("Jenidba", 1);
            s.SetInt("MoneyR", 1000);
        });
        var (d, g) = (host.Do, host.GS);
        // Each owned item has its own key and a fixed array position. Kotteg fills HouseK[4],
        // which HouseActive 4 also points to, while Proezdnoy and Lanser fill CarK[0] and CarK[4].
        Assert.Equal([0, 0, 0, 0, 1, 0], g.HouseK);
        Assert.Equal(4, g.HouseActives);
        Assert.Equal([1, 0, 0, 0, 1, 0, 0, 0], g.CarK);
        Assert.Equal(1, g.BizB[9]);
        // Outfit keys count from 1 and the array from 0, so Odejda7 lands in WearK[6], and
        // WearActive holds the array position 6.
        Assert.Equal(1, g.WearK[6]);
        Assert.Equal(6, g.WearActive);
        Assert.Equal(1, g.Acses[0]);
        // With girl 7 active just L7n takes the value of LN, while its neighbours L6n and L8n stay
        // at 0.
        Assert.Equal((7, 0f, d.LN, 0f), (g.ActiveGirl, d.L6n, d.L7n, d.L8n));
        Assert.Equal((1, 10f), (g.Jenidba, d.StudyP));

        // the pass and the phone are there: the class and the memes are not refused
        d.StudyF = 0.3f;
        Play.OpenBar(host, "StudyButtonCopy");
        Assert.True(host.Tap("ShoditNaParu"));
        // The counter reaching 1 shows that the tap started the class and was not refused for a
        // missing prerequisite.
        Assert.Equal(1, g.StudyInt);
    }

    [Fact]
    public void A_restart_after_the_guide_leaves_the_starter_items_owned_and_nothing_else()
    {
        var host = Play.Saved(s =>
        {
            s.SetInt("Velik", 1);
            s.SetInt("GirlDirTeh", 1);
            s.SetInt("Jenidba", 1);
        });
        // Confirms that the bicycle was loaded as owned, so its 0 after the restart is a real
        // removal.
        Assert.Equal(1, host.GS.CarK[1]);
        host.Do.RestartGame();
        host.Advance(4f);
        var (d, g) = (host.Do, host.GS);
        // Position 0 in each of these arrays is the starter item: pass, dormitory, first outfit
        // and first accessory.
        Assert.Equal([1, 0, 0, 0, 0, 0, 0, 0], g.CarK);
        Assert.Equal([1, 0, 0, 0, 0, 0], g.HouseK);
        Assert.Equal(1, g.WearK[0]);
        Assert.Equal(1, g.Acses[0]);
        Assert.All(g.GirlK, v => Assert.Equal(0, v));
        Assert.Equal((0, 0f, 0f), (g.Jenidba, d.StudyP, d.L8n));
    }

    /// <summary>
    /// An ownership flag above 1 becomes 1 and a negative one 0. A choice above its limit becomes
    /// the highest allowed: HouseActive 9 gives 5, the last position in the six-entry HouseK.
    /// </summary>
    [Theory]
    [InlineData("Velik", 7, 1)]
    [InlineData("HouseActive", 9, 5)]
    [InlineData("ActiveGirl", 12, 8)]
    [InlineData("Acses21", -4, 0)]
    public void Owned_items_and_choices_out_of_range_come_back_in_range(string key, int stored, int expected)
    {
        var store = new MemoryStore();
        var host = Play.Saved(s => s.SetInt(key, stored), store);
        // Just the Acses21 row reaches the default arm, so a new row with another key needs its
        // own arm.
        int actual = key switch
        {
            "Velik" => host.GS.CarK[1],
            "HouseActive" => host.GS.HouseActives,
            "ActiveGirl" => host.GS.ActiveGirl,
            _ => host.GS.Acses[21],
        };
        Assert.Equal(expected, actual);
    }
}
