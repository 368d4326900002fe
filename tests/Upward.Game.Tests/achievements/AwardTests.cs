/*
 * Checks the rules beneath the awards: when AwardSlot changes a slot, how slots and counters are
 * named, and that the food catalogue refers only to counters and slots that exist. The first test
 * acts on a running game, while the others compare tables, keys and fields.
 */
using System.Reflection;
using Upward.Game.Activities;
using Upward.Game.Core;
using Upward.Game.Tests.Core;

namespace Upward.Game.Tests.Achievements;

public class AwardTests
{
    /// <summary>
    /// The setup presets only the slot, so both counts start at 0 and the last column is what this
    /// call added. Without the test even a claimed slot (3) goes back to 2 and is counted again.
    /// </summary>
    [Theory]
    // state before, tested, state after, earned count after
    [InlineData(0, true, 2, 1)]
    [InlineData(2, true, 2, 0)]
    [InlineData(3, true, 3, 0)]
    [InlineData(3, false, 2, 1)]
    public void A_slot_is_earned_once_unless_it_is_reached_without_the_test(int before, bool tested, int after, int earned)
    {
        var host = Play.Game(setup: (_, g) => g.Dostyag[7] = before);
        var g = host.GS;
        g.AwardSlot(7, tested);

        Assert.Equal(after, g.Dostyag[7]);
        Assert.Equal((earned, earned), (g.DostyagKolvo, g.DostyagNew));
        Assert.Equal(earned == 1, host.BS.DostyagNewImg.ActiveSelf);
        if (earned == 1)
        {
            Assert.Equal(2, host.Store.GetInt("Dostyag7"));
            Assert.Equal("Тусовщик I", g.DostName);
        }
    }

    [Fact]
    public void There_are_thirty_distinct_titles_saved_under_their_decimal_keys()
    {
        Assert.Equal(30, AchievementSlots.Titles.Count);
        Assert.Equal(30, AchievementSlots.Titles.Distinct().Count());
        Assert.Equal(("Dostyag0", "Dostyag29"), (AchievementSlots.Key(0), AchievementSlots.Key(29)));
    }

    [Fact]
    public void Every_counter_key_reaches_the_field_of_its_name()
    {
        var host = Play.Game();
        var g = host.GS;
        int n = 1;
        foreach (var key in GameScript.CounterKeys)
        {
            // Counter returns a reference, so this assignment writes the field itself.
            g.Counter(key) = n;
            var field = typeof(GameScript).GetField(key, BindingFlags.Public | BindingFlags.Instance)!;
            // The number rises with each key, so a value left by an earlier key cannot pass for
            // this one.
            Assert.Equal(n++, field.GetValue(g));
        }
        Assert.Throws<ArgumentException>(() => g.Counter("D3int"));
    }

    [Fact]
    public void Every_catalogue_counter_is_a_known_counter_with_a_real_slot()
    {
        // Activities without a counter feed no achievement and are skipped.
        foreach (var a in FoodCatalogue.All.Where(a => a.Counter != null))
        {
            Assert.Contains(a.Counter!.Key, GameScript.CounterKeys);
            Assert.InRange(a.Counter.Slot, 0, AchievementSlots.Count - 1);
        }
    }
}
