namespace Upward.Game.Tests.Achievements;

/// <summary>The wedding's silent award of the study slots, and what the next loads make of it.</summary>
public class SilentAwardTests
{
    [Fact]
    public void The_study_slots_show_as_claimed_without_a_sound_then_the_reload_offers_their_rewards()
    {
        // "Ботаник I" was earned and claimed long ago
        var store = AchievementGame.Save((3, 3));
        var host = AchievementGame.Game(store, (d, _) => d.LVL = 40);
        var g = host.GS;

        // the wedding is not written yet: its award is called as the wedding will call it
        foreach (int slot in new[] { 3, 12, 20 }) g.AwardSlotSilently(slot);

        Assert.Equal([3, 3, 3], new[] { 3, 12, 20 }.Select(s => AchievementGame.Face(host, s)));
        Assert.Equal((3, 2, 2, 2), (g.Dostyag[3], g.Dostyag[12], g.Dostyag[20], host.Store.GetInt("Dostyag20")));
        Assert.Equal((3, 3), (g.DostyagKolvo, host.Store.GetInt("DostyagKolvo")));
        Assert.Equal(0, g.DostyagNew);
        Assert.Equal("Ботаник III", g.DostName);
        Assert.Equal("Открыто достижений 3 / 30", AchievementGame.Label(host, "DostyagKolvoText"));
        Assert.Equal("Открыто достижений 3 / 30", AchievementGame.Label(host, "DostyagKolvoTextLoss"));
        Assert.Equal([3, 12, 20], AchievementGame.LossList(host));
        Assert.DoesNotContain("AchfSound", host.SoundsPlayed);
        Assert.False(host.BS.NewDostPanelAnim.GetBool("Active"));
        Assert.False(host.BS.DostyagNewImg.ActiveSelf);

        var reloaded = AchievementGame.Game(store, (d, _) => d.LVL = 40);
        Assert.Equal([3, 2, 2], new[] { 3, 12, 20 }.Select(s => AchievementGame.Face(reloaded, s)));
        Assert.False(reloaded.BS.DostyagNewImg.ActiveSelf);
        AchievementGame.Open(reloaded);
        Assert.True(AchievementGame.Claim(reloaded, 12));
        // no reward was counted as waiting, so no blocker either
        Assert.False(reloaded.Do.AddBlocker.ActiveSelf);
        Assert.True(AchievementGame.Claim(reloaded, 20));
        Assert.Equal((-2, -2), (reloaded.GS.DostyagNew, reloaded.Store.GetInt("DostyagNew")));
        Assert.False(reloaded.BS.DostyagNewImg.ActiveSelf);

        // the count stays below 0 through a further load, and the next award shows the badge again
        var again = AchievementGame.Game(store, (d, _) => d.LVL = 40);
        Assert.Equal(-2, again.GS.DostyagNew);
        Assert.False(again.BS.DostyagNewImg.ActiveSelf);
        again.GS.D18int = 9_999;
        Play.Turn(again);
        Assert.Equal(-1, again.GS.DostyagNew);
        Assert.True(again.BS.DostyagNewImg.ActiveSelf);
    }

    [Fact]
    public void A_slot_already_earned_is_not_awarded_again_silently()
    {
        var host = AchievementGame.Game(AchievementGame.Save((12, 2)));
        host.GS.AwardSlotSilently(12);

        Assert.Equal(2, AchievementGame.Face(host, 12));
        Assert.Equal((1, 1), (host.GS.DostyagKolvo, host.GS.DostyagNew));
    }
}
