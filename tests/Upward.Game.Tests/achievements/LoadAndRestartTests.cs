/*
 * Checks that the achievement list comes out of a save the same way in each place that shows it:
 * the rows, their labels, the badge and the loss screen. Each test seeds a MemoryStore through
 * AchievementGame.Save, starts a game on it and reads the widgets back through the Face, Label and
 * LossList helpers. The store outlives the host, so a second game started on it shows what the
 * first one wrote. The waits matter, because the rows and counts are rebuilt during the load.
 */
using Upward.Game.Platform;
using Upward.Game.Tests.Core;

namespace Upward.Game.Tests.Achievements;

/// <summary>The list rebuilt from the save, wiped by the restart, and shown on the loss screen.</summary>
public class LoadAndRestartTests
{
    /// <summary>
    /// Slot 0 is claimed, slots 1 and 18 wait to be claimed, so Save writes 3 earned and 2 new. The
    /// counters cover a goal just reached (100 of 100), one missed (42 of 100) and one passed (150
    /// of 100).
    /// </summary>
    private static MemoryStore PlayedSave()
    {
        var store = AchievementGame.Save((0, 3), (1, 2), (18, 2));
        store.SetInt("D2int", 100);
        store.SetInt("D5int", 42);
        store.SetInt("D18int", 10_000);
        store.SetInt("TrudInt", 150);
        store.SetInt("ZarabInt", 300);
        return store;
    }

    [Fact]
    public void The_load_rebuilds_every_face_label_count_and_loss_entry_from_the_save()
    {
        var host = Play.Saved(store: PlayedSave());

        var faces = Enumerable.Range(0, 30).Select(s => AchievementGame.Face(host, s)).ToArray();
        Assert.Equal(3, faces[0]);
        Assert.Equal((2, 2), (faces[1], faces[18]));
        // TrudInt is past its first goal of 100, yet no further row changes: the load takes faces
        // from the saved states, not from the counters.
        Assert.All(faces.Where((_, s) => s is not (0 or 1 or 18)), f => Assert.Equal(1, f));
        Assert.Equal([0, 1, 18], AchievementGame.LossList(host));
        Assert.Equal("Открыто достижений 3 / 30", AchievementGame.Label(host, "DostyagKolvoText"));
        Assert.Equal("Открыто достижений 3 / 30", AchievementGame.Label(host, "DostyagKolvoTextLoss"));
        Assert.True(host.BS.DostyagNewImg.ActiveSelf);

        // the load writes every label, the reached ones and the beer's too
        string L(string name) => AchievementGame.Label(host, name);
        Assert.Equal("Клянчить еду в общаге 100 раз 100 / 100", L("D2intText"));
        Assert.Equal("Накатить пивка 100 раз 42 / 100", L("D5intText"));
        Assert.Equal("Сделать 10 000 кликов 10000 / 10000", L("D18intText"));
        Assert.Equal("Сделать 30 000 кликов 0 / 30000", L("D29intText"));
        // A count past its goal is shown as it is, not cut down to 100.
        Assert.Equal("Сходить на работу 100 раз 150 / 100", L("Trud1Text"));
        Assert.Equal("Сходить на работу 1000 раз 150 / 1000", L("Trud2Text"));
        Assert.Equal("Заработать 100 миллионов 300 / 100000000", L("ZarabIntText3"));
    }

    [Fact]
    public void The_restart_puts_every_row_back_in_progress_and_leaves_the_first_year_waiting()
    {
        var store = PlayedSave();
        // A save marked as lost loads onto the loss screen, where the restart button can be
        // tapped.
        store.SetInt("proigral", 1);
        var host = Play.Saved(store: store);

        Assert.True(host.Tap("RestartGame"));
        // Read before any time passes, so this is the work of the tap itself, slot 0 included.
        Assert.All(Enumerable.Range(0, 30), s => Assert.Equal(1, AchievementGame.Face(host, s)));
        Assert.Empty(AchievementGame.LossList(host));
        // the old count until the load rewrites it
        Assert.Equal("Открыто достижений 3 / 30", AchievementGame.Label(host, "DostyagKolvoTextLoss"));

        host.Advance(3.8f);
        Assert.Equal(2, AchievementGame.Face(host, 0));
        Assert.All(Enumerable.Range(1, 29), s => Assert.Equal(1, AchievementGame.Face(host, s)));
        Assert.Equal([0], AchievementGame.LossList(host));
        Assert.Equal("Открыто достижений 1 / 30", AchievementGame.Label(host, "DostyagKolvoText"));
        Assert.Equal("Открыто достижений 1 / 30", AchievementGame.Label(host, "DostyagKolvoTextLoss"));
        Assert.Equal("Клянчить еду в общаге 100 раз 0 / 100", AchievementGame.Label(host, "D2intText"));
        Assert.Equal("Сделать 10 000 кликов 0 / 10000", AchievementGame.Label(host, "D18intText"));
        Assert.True(host.BS.DostyagNewImg.ActiveSelf);

        AchievementGame.Open(host);
        Assert.True(AchievementGame.Claim(host, 0));
        // The only waiting reward is now claimed, so the badge goes out.
        Assert.False(host.BS.DostyagNewImg.ActiveSelf);
    }

    [Fact]
    public void The_loss_screen_lists_the_slots_earned_in_the_game_and_again_after_a_reload()
    {
        var store = AchievementGame.Save((4, 3), (9, 2));
        // the losing turn is also the ten-thousandth
        var host = AchievementGame.Game(store, (d, g) => { d.EdaF = 0.02f; d.EatLossDays = 1; g.D18int = 9_999; });

        // The turn has no deltas, so nothing refills the food. It also takes D18int from 9,999 to
        // 10,000, which earns slot 18 beside the saved 4 and 9.
        Play.Turn(host);

        Assert.Equal(1, host.Do.proigral);
        Assert.Same(host.GS.DostyagLossContent, host.Do.DostyagLossBarScrollRect.Content);
        Assert.Equal([4, 9, 18], AchievementGame.LossList(host));
        Assert.Equal("Открыто достижений 3 / 30", AchievementGame.Label(host, "DostyagKolvoTextLoss"));
        var view = host.Do.DostyagLossBarScrollRect.WorldRect;
        Assert.All(host.GS.D3ButtonLoss.Where(e => e.ActiveSelf), e => Assert.True(view.Contains(e.WorldRect.Center)));
        Assert.Equal("Тусовщик I", host.Find<Label>("D3ButtonLossText7")!.Text);

        // Slot 18 was earned only in play, so its entry here shows that the losing turn saved it.
        var reloaded = Play.Saved(store: store);
        Assert.True(reloaded.Do.LossMenuAnim.GetBool("Active"));
        Assert.Same(reloaded.GS.DostyagLossContent, reloaded.Do.DostyagLossBarScrollRect.Content);
        Assert.Equal([4, 9, 18], AchievementGame.LossList(reloaded));
        Assert.Equal("Открыто достижений 3 / 30", AchievementGame.Label(reloaded, "DostyagKolvoTextLoss"));
    }
}
