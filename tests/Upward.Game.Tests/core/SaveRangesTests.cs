/*
 * Checks that stored values outside their allowed range are corrected when a game loads. Restored
 * maps a save key to the field it ends up in, which lets one theory cover many keys through a full
 * load. Keys not in that table are checked directly against SaveRanges.Clamp, and a further test
 * demands a rule for each key the stress save and the counters use.
 */
using Upward.Game.Core;
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.Game.Tests.Core;

/// <summary>A save edited by hand restores into range instead of breaking the game.</summary>
public class SaveRangesTests
{
    /// <summary>
    /// A key used in the int theory below needs an entry here, or the lookup throws. The last big
    /// test also loops over these keys.
    /// </summary>
    private static readonly Dictionary<string, Func<GameHost, int>> Restored = new()
    {
        ["LVL"] = h => h.Do.LVL,
        ["EatLossDays"] = h => h.Do.EatLossDays,
        ["FunLossDays"] = h => h.Do.FunLossDays,
        ["StudyLossDays"] = h => h.Do.StudyLossDays,
        ["FunDays1"] = h => h.Do.FunDays1,
        ["FunDays2"] = h => h.Do.FunDays2,
        ["proigral"] = h => h.Do.proigral,
        ["PovarB"] = h => h.GS.PovarB,
        ["Zvuk"] = h => h.BS.Zvuk,
        ["EXPAddKol"] = h => h.Do.EXPAddKol,
        ["Dostyag5"] = h => h.GS.Dostyag[5],
        ["Dostyag0"] = h => h.GS.Dostyag[0],
        ["DostyagKolvo"] = h => h.GS.DostyagKolvo,
        ["DostyagNew"] = h => h.GS.DostyagNew,
        ["MoneyRp"] = h => h.Do.MoneyRp,
        ["MoneyR"] = h => h.Do.MoneyR,
        ["MoneyD"] = h => h.Do.MoneyD,
        ["D18int"] = h => h.GS.D18int,
        ["D2int"] = h => h.GS.D2int,
        ["ZarabInt"] = h => h.GS.ZarabInt,
    };

    /// <summary>
    /// Most rows move to the nearest limit, such as LVL 500 to 76. Some keys do not: Dostyag5 falls
    /// back to 0 for 1, 7 and -4, and Zvuk turns -1 into 1, so a bad flag leaves the sound on.
    /// DostyagNew may go below zero, but no lower than -3.
    /// </summary>
    [Theory]
    [InlineData("LVL", 500, 76)]
    [InlineData("LVL", -3, 1)]
    [InlineData("LVL", 0, 1)]
    [InlineData("LVL", int.MaxValue, 76)]
    [InlineData("EatLossDays", 9, 4)]
    [InlineData("FunLossDays", -2, 0)]
    [InlineData("StudyLossDays", int.MinValue, 0)]
    [InlineData("FunDays1", 99, 16)]
    [InlineData("FunDays1", -1, 0)]
    [InlineData("FunDays2", 99, 31)]
    [InlineData("proigral", 5, 1)]
    [InlineData("proigral", -1, 0)]
    [InlineData("PovarB", 2, 1)]
    [InlineData("Zvuk", 3, 1)]
    [InlineData("Zvuk", -1, 1)]
    [InlineData("EXPAddKol", -7, 0)]
    [InlineData("Dostyag5", 7, 0)]
    [InlineData("Dostyag5", 1, 0)]
    [InlineData("Dostyag5", -4, 0)]
    [InlineData("Dostyag0", 3, 3)]
    [InlineData("DostyagKolvo", 99, 30)]
    [InlineData("DostyagKolvo", -1, 0)]
    [InlineData("DostyagNew", 40, 30)]
    [InlineData("DostyagNew", -2, -2)]
    [InlineData("DostyagNew", -9, -3)]
    [InlineData("MoneyRp", -500, 0)]
    [InlineData("MoneyR", -5, 0)]
    [InlineData("MoneyR", int.MaxValue, int.MaxValue)]
    [InlineData("MoneyD", int.MinValue, 0)]
    [InlineData("D18int", -5, 0)]
    [InlineData("D18int", 20_000, 10_000)]
    [InlineData("D2int", 101, 100)]
    [InlineData("ZarabInt", int.MaxValue, int.MaxValue)]
    public void An_int_out_of_its_range_is_brought_into_it(string key, int stored, int restored)
    {
        var host = Play.Saved(s => s.SetInt(key, stored));

        Assert.Equal(restored, Restored[key](host));
        // A value that broke the restore could leave the loading picture up, so its absence shows
        // that loading finished.
        Assert.False(host.Find<Widget>("LoadImage")!.ActiveSelf);
    }

    /// <summary>
    /// Needs may exceed a full bar, so 10.9 is kept and the ceiling is 25. Experience stops at
    /// 0.981, and the floor is 0.001 for both kinds, which lifts even a stored 0.
    /// </summary>
    [Theory]
    [InlineData("EAT", -0.4f, 0.001f)]
    [InlineData("FUN", -100f, 0.001f)]
    [InlineData("STUDY", 10.9f, 10.9f)]
    [InlineData("EAT", 16_777_217f, 25f)]
    [InlineData("FUN", 1e30f, 25f)]
    [InlineData("EAT", 3.4e38f, 25f)]
    [InlineData("STUDY", float.MaxValue, 25f)]
    [InlineData("EXP", 3f, 0.981f)]
    [InlineData("EXP", -1f, 0.001f)]
    [InlineData("EXP", 0f, 0.001f)]
    public void A_meter_out_of_its_range_is_brought_into_it(string key, float stored, float restored)
    {
        var host = Play.Saved(s => s.SetFloat(key, stored));
        var d = host.Do;
        // Reads the field and its shown value together, since both must hold the corrected number.
        var (value, shown) = key switch
        {
            "EAT" => (d.EdaF, d.EatSval),
            "FUN" => (d.FunF, d.FunSval),
            "STUDY" => (d.StudyF, d.StudySval),
            _ => (d.ExpF, d.ExpSval),
        };

        Assert.Equal(restored, value);
        Assert.Equal(restored, shown);
    }

    [Fact]
    public void A_subscription_stored_far_too_long_still_runs_with_its_bonus()
    {
        var host = Play.Saved(s => s.SetInt("FunDays1", 99));

        // The 99 days are cut to 16 rather than dropped to 0, so the bonus of 10 stays and the
        // button remains blocked.
        Assert.Equal((16, 10f), (host.Do.FunDays1, host.Do.FunP1));
        Assert.False(host.Find<Button>("Fun1B")!.Interactable);
    }

    [Fact]
    public void A_save_with_every_value_out_of_range_at_once_restores_and_plays_on()
    {
        var host = Play.Saved(s =>
        {
            foreach (var key in Restored.Keys) s.SetInt(key, -999_999);
            // Must follow the loop, which also writes LVL; the later write wins and tests the
            // upper limit.
            s.SetInt("LVL", 500);
            s.SetInt("HouseActive", 9);
            s.SetInt("ActiveGirl", 12);
            s.SetFloat("EAT", -1);
            s.SetFloat("EXP", 50);
        });

        Assert.Equal(76, host.Do.LVL);
        // The loss flag was stored as -999,999 and must become 0, otherwise the game would open on
        // the loss screen.
        Assert.Equal(0, host.Do.proigral);
        Assert.False(host.Do.LossMenuAnim.GetBool("Active"));
        Assert.Equal((0.001f, 0.981f), (host.Do.EdaF, host.Do.ExpF));
        host.Advance(2);
        Assert.False(host.Find<Widget>("LoadImage")!.ActiveSelf);
    }

    // the homes, the outfit worn and the girlfriend are read through the same table
    [Theory]
    [InlineData("HouseActive", 9, 5)]
    [InlineData("HouseActive", -1, 0)]
    [InlineData("WearActive", 8, 7)]
    [InlineData("ActiveGirl", 12, 8)]
    [InlineData("Jenidba", 4, 1)]
    [InlineData("Lanser", 2, 1)]
    [InlineData("Odejda8", -1, 0)]
    [InlineData("Acses21", 5, 1)]
    [InlineData("Dostyag29", 9, 0)]
    [InlineData("TranjInt", -5, 0)]
    [InlineData("result_gdpr", 7, 1)]
    public void Keys_restored_by_later_steps_have_their_range_too(string key, int stored, int restored)
    {
        // Calls the clamp directly, with no host or loading, so it proves the rule for the key and
        // not that a restore step applies it.
        Assert.Equal(restored, SaveRanges.Clamp(key, stored));
    }

    [Fact]
    public void Every_key_of_a_late_game_save_has_a_range()
    {
        // A key added to any of these three lists without a range fails here, and the message
        // names it.
        string[] keys = [.. Upward.Game.Tests.SaveStress.StressSave.IntKeys, .. Upward.Game.Tests.SaveStress.StressSave.FloatKeys, .. GameScript.CounterKeys];
        Assert.All(keys, k => Assert.True(SaveRanges.HasRule(k), $"{k} has no range"));
    }

    [Fact]
    public void A_hand_edited_negative_counter_shows_in_range_on_the_achievement_list()
    {
        var host = Play.Saved(s => s.SetInt("D18int", -5));

        Assert.Equal(0, host.GS.D18int);
        // The text must be built from the corrected counter: a stored -5 shows as 0 out of 10000.
        Assert.Equal("Сделать 10 000 кликов 0 / 10000", host.GS.D18intText.Text);
    }
}
