/*
 * Checks what a restart wipes, what it keeps and which screen it leaves. Each test loads or starts
 * a game, changes some state, triggers the restart by a tap or a direct call, and advances the
 * clock 3.8 seconds before comparing store, fields and widgets. The result depends on the guide
 * flag held when the restart begins: with Obuchenie1 at 1 the starter items are stored, with 0 the
 * guide flag is stored without them. StarterSet and LostGame supply the shared expectation and
 * starting point.
 */
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.Game.Tests.Core;

public class RestartTests
{
    /// <summary>
    /// The exact int keys a restart writes after the guide. HouseActive is stored as 0, so it must
    /// be told apart from a missing key.
    /// </summary>
    private static readonly Dictionary<string, int> StarterSet = new()
    {
        ["Obuchenie1"] = 1, ["Proezdnoy"] = 1, ["HouseActive"] = 0, ["Obshaga"] = 1, ["Odejda1"] = 1,
        ["Acses0"] = 1, ["Dostyag0"] = 2, ["DostyagKolvo"] = 1, ["DostyagNew"] = 1,
    };

    /// <summary>A game lost at level 23 with money, a cook, a subscription and achievements.</summary>
    private static GameHost LostGame() => Play.Saved(s =>
    {
        // The seeded values differ from what the restart must leave, so a value that slips through
        // shows up. For example DostyagNew goes from 0 to 1 and Dostyag7 from 3 to 0.
        s.SetInt("proigral", 1);
        s.SetInt("LVL", 23);
        s.SetInt("MoneyR", 250_000);
        s.SetInt("MoneyD", 40);
        s.SetInt("MoneyRp", 12_000);
        s.SetInt("PovarB", 1);
        s.SetInt("FunDays2", 5);
        s.SetInt("EXPAddKol", 3);
        s.SetInt("Dostyag7", 3);
        s.SetInt("DostyagKolvo", 6);
        s.SetInt("DostyagNew", 0);
        s.SetInt("D18int", 500);
        s.SetFloat("EAT", 0.01f);
        s.SetFloat("EXP", 0.7f);
    });

    [Fact]
    public void Restarting_a_lost_game_keeps_only_the_starter_set_and_starts_again_at_level_1()
    {
        var host = LostGame();
        var (d, g, store) = (host.Do, host.GS, (MemoryStore)host.Store);

        Assert.True(host.Tap("RestartGame"));
        Assert.True(host.Find<Widget>("LoadImage")!.ActiveSelf);
        // The loading picture comes up on the tap and must be gone after this wait, as checked
        // further down.
        host.Advance(3.8f);

        // The default of -1 makes a missing HouseActive fail, where a default of 0 would hide it.
        foreach (var (key, value) in StarterSet) Assert.Equal(value, store.GetInt(key, -1));
        // Together with the loop above this makes the match exact: the starter keys are present,
        // and apart from them just the sound flag may remain.
        Assert.Empty(store.Ints.Keys.Except(StarterSet.Keys).Except(["Zvuk"]));
        Assert.Empty(store.Floats);

        Assert.Equal(1, d.LVL);
        // A restart gives no opening money, unlike a new game with its 400 rubles and 30 dollars.
        Assert.Equal((0, 0, 0, 0), (d.MoneyR, d.MoneyD, d.MoneyRp, d.EXPAddKol));
        Assert.Equal(("0", "0"), (host.Find<Label>("MoneyRtext")!.Text, host.Find<Label>("MoneyDtext")!.Text));
        // No floats are stored at this point, so these meter values are starting defaults and not
        // read from the save.
        Assert.Equal((0.5f, 0.5f, 0.5f, 0.001f), (d.EdaF, d.FunF, d.StudyF, d.ExpF));
        Assert.Equal([0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.001f, 0.001f], Meters.Sliders(host));
        Assert.Equal(0, d.proigral);
        Assert.False(d.LossMenuAnim.GetBool("Active"));
        Assert.False(host.Find<Widget>("LoadImage")!.ActiveSelf);

        // "Первокурсник" earned, reward waiting: the badge shows one
        Assert.Equal((1, 1, 2, 0), (g.DostyagNew, g.DostyagKolvo, g.Dostyag[0], g.Dostyag[7]));
        Assert.True(host.Find<Widget>("DostyagNewImg")!.ActiveSelf);
        Assert.Equal(0, g.D18int);

        // Back at level 1 the badge must return from the two-digit style of level 23 to the
        // one-digit star and label.
        Assert.True(host.Find<ImageWidget>("StarIcon1Image")!.Enabled);
        Assert.True(host.Find<Label>("LvlText1Text")!.ActiveSelf);
        Assert.False(host.Find<Label>("LvlText2Text")!.ActiveSelf);
        Assert.Equal("1", host.Find<Label>("LvlText1Text")!.Text);

        // The cook and the second subscription were active in the lost game, so their bonuses must
        // drop to 0 and both buttons must be buyable again.
        Assert.Equal((0f, 0f, 0), (d.EdaP, d.FunP2, d.FunDays2));
        Assert.True(host.Find<Button>("PovarBut")!.Interactable);
        Assert.True(host.Find<Widget>("PovarButNeKupleno")!.ActiveSelf);
        Assert.True(host.Find<Button>("Fun2B")!.Interactable);
        Assert.True(host.Find<Widget>("Fun2NeKupleno")!.ActiveSelf);
    }

    [Theory]
    [InlineData(1, 0)]   // consent given, sound off
    [InlineData(2, 1)]   // consent withdrawn, sound on
    public void A_restart_wipes_the_game_and_keeps_the_players_settings(int consent, int sound)
    {
        var host = LostGame();
        // Consent is written after loading, straight into the store, so the restart has to carry
        // over the stored value itself.
        host.Store.SetInt("result_gdpr", consent);
        if (sound == 0) host.BS.ZvukOff(); else host.BS.ZvukOn();

        Assert.True(host.Tap("RestartGame"));
        host.Advance(3.8f);

        var store = (MemoryStore)host.Store;
        Assert.Equal((consent, sound), (store.GetInt("result_gdpr"), store.GetInt("Zvuk", -1)));
        Assert.Equal(sound, host.BS.Zvuk);
        Assert.Equal(sound == 1, host.BS.ZvukButtonOFF.ActiveSelf);
        // The consent button is checked after the settings are opened; it shows as active for
        // consent 1 and inactive for consent 2.
        Assert.True(host.Tap("SettingsActive"));
        Assert.Equal(consent == 1, host.BS.ConsentButtonOFF.ActiveSelf);
        // the game itself is gone
        Assert.Equal((1, 0), (host.Do.LVL, host.Do.MoneyR));
        Assert.Empty(store.Ints.Keys.Except(StarterSet.Keys).Except(["Zvuk", "result_gdpr"]));
    }

    [Fact]
    public void Restarting_during_the_guide_leaves_only_the_guide_flag()
    {
        var host = Play.New();
        // A balance of 900 makes the reset to 0 visible.
        host.Do.MoneyR = 900;
        // the guide is still running; its screens offer no restart button, so the call is direct
        host.GS.Obuchenie1 = 0;

        host.Do.RestartGame();
        host.Advance(3.8f);

        var store = (MemoryStore)host.Store;
        Assert.Equal(1, store.GetInt("Obuchenie1"));
        // Unlike a restart after the guide, no starter item such as Obshaga or Proezdnoy may be
        // stored.
        Assert.Empty(store.Ints.Keys.Except(["Obuchenie1", "Zvuk"]));
        Assert.Empty(store.Floats);
        Assert.Equal((0, 0, 1), (host.Do.MoneyR, host.Do.MoneyD, host.Do.LVL));
        Assert.Equal(0, host.GS.DostyagNew);
        Assert.False(host.Find<Widget>("DostyagNewImg")!.ActiveSelf);
        // the guide is not replayed
        Assert.Equal(1, host.GS.Obuchenie1);
    }

    [Fact]
    public void The_restart_relocks_the_levels_and_returns_to_the_main_screen()
    {
        var host = LostGame();
        var locked = new Widget("LockedLookFixture", default);
        var usable = new Widget("UsableFixture", default);
        usable.SetActive(false);
        // The two lists work in opposite directions: the restart hides widgets in
        // RestartButtonsLock and shows those in RestartButtonsUNLock. Each added widget therefore
        // starts in the opposite state.
        host.Do.RestartButtonsLock.Add(locked);
        host.Do.RestartButtonsUNLock.Add(usable);
        // Settings open, top controller hidden and business panel active: each is the reverse of
        // what the main screen needs.
        host.BS.SettingsMenu.SetActive(true);
        host.BS.VerhButtonController.SetActive(false);
        host.Do.BizPanelAnim.SetBool("Active", true);

        host.Tap("RestartGame");
        host.Advance(3.8f);

        Assert.False(locked.ActiveSelf);
        Assert.True(usable.ActiveSelf);
        Assert.False(host.BS.SettingsMenu.ActiveSelf);
        Assert.False(host.BS.DoNamePanel.ActiveSelf);
        Assert.True(host.BS.VerhButtonController.ActiveSelf);
        Assert.False(host.Do.BizPanelAnim.GetBool("Active"));
    }
}
