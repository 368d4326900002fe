/*
 * Checks the sound settings through the settings panel: volumes, switches, the music's mood and
 * the version card. Settings starts a game past the guide and opens the panel, and Slide presses a
 * slider at a fraction of its width. The tests then compare three things that must agree: the
 * SoundSettings object, the widgets, and what the host reports as played or audible. That object
 * is handed to the host from outside the store, which is why it can outlive a deleted save.
 */
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.Game.Tests.Ui;

public class VolumeTests
{
    private static GameHost Settings(SoundSettings? sound = null)
    {
        var store = new MemoryStore();
        // With this key the game starts past the guide, so the settings button can be reached.
        store.SetInt("Obuchenie1", 1);
        var host = GameHost.Start(new GameHostOptions { Store = store, SoundSettings = sound ?? new SoundSettings() });
        // The start has to be over by now, or the tap below would be refused.
        host.Advance(3.9f);
        Assert.True(host.Tap("SettingsActive"));
        return host;
    }

    /// <summary>A press on the slider's track at this fraction of it, let go there.</summary>
    private static void Slide(GameHost host, string slider, float fraction)
    {
        var r = host.Find<Slider>(slider)!.WorldRect;
        // A fraction of 0.25 on a track 400 wide presses 100 from its left edge, at half its
        // height.
        var p = new Point(r.X + r.W * fraction, r.Y + r.H / 2);
        host.PointerDown(p);
        host.PointerUp(p);
        host.Frame();
    }

    [Fact]
    public void The_effects_slider_sets_the_volume_each_effect_plays_at_under_the_sound_switch()
    {
        var host = Settings();
        Slide(host, "EffectsVolumeSL", 0.25f);
        Assert.Equal(0.25f, host.SoundSettings.EffectsVolume, 2);

        host.GS.ClickSound();
        // The volume is rounded because a tuple is compared exactly, while a press on the track
        // need not land on 0.25 to the last digit.
        Assert.Equal(("SoundClickS", 0.25f), (host.SoundsPlayed[^1], MathF.Round(host.SoundVolumes[^1], 2)));
        // the level-up drum keeps its own share of it
        host.BS.SoundDrumLvlup.Play();
        // The drum's share is 0.4, and 0.25 × 0.4 = 0.1.
        Assert.Equal(0.1f, host.SoundVolumes[^1], 2);

        // the switch stays the master: off, nothing plays whatever the slider says
        Assert.True(host.Tap("ZvukButtonOFF"));
        // Counted after the tap on the switch, so a sound made by that tap or earlier does not
        // matter.
        int before = host.SoundsPlayed.Count;
        host.GS.ClickSound();
        Assert.Equal(before, host.SoundsPlayed.Count);
        Assert.False(host.MusicAudible);
    }

    [Fact]
    public void The_music_has_its_own_switch_and_slider_and_neither_is_in_the_save()
    {
        var host = Settings();
        // Taken once the panel is open; the same number after the slider and the switch shows that
        // neither wrote to the store.
        long saved = host.Store.Version;
        Assert.True(host.MusicAudible);
        Slide(host, "MusicVolumeSL", 0.8f);
        Assert.Equal(0.8f, host.SoundSettings.MusicVolume, 2);
        Assert.True(host.Tap("MusicButtonOFF"));
        Assert.Equal((false, false, true), (host.SoundSettings.MusicOn, host.MusicAudible, host.BS.MusicButtonON.ActiveSelf));
        Assert.Equal(saved, host.Store.Version);

        Assert.True(host.Tap("MusicButtonON"));
        Slide(host, "MusicVolumeSL", 0);
        // at no volume it is not heard, though its switch is on
        Assert.Equal((true, false), (host.SoundSettings.MusicOn, host.MusicAudible));
    }

    [Fact]
    public void The_panel_shows_the_settings_it_was_given_and_a_new_game_keeps_them()
    {
        var sound = new SoundSettings { EffectsVolume = 0.3f, MusicVolume = 0.6f, MusicOn = false };
        var host = Settings(sound);
        Assert.Equal((0.3f, 0.6f), (host.BS.EffectsVolumeSL.Value, host.BS.MusicVolumeSL.Value));
        // The ON button is the one on show while the music is off, since it is the one that would
        // turn it on.
        Assert.True(host.BS.MusicButtonON.ActiveSelf);

        // a restart deletes the save, not these
        host.Store.DeleteAll();
        // The scene is loaded anew on the emptied store, but by the same host, which still holds
        // the SoundSettings it was given.
        host.LoadScene("GameScene");
        host.Advance(3.5f);
        Assert.Equal((0.3f, 0.6f, false), (host.SoundSettings.EffectsVolume, host.SoundSettings.MusicVolume, host.SoundSettings.MusicOn));
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(7f, 1f)]
    [InlineData(float.NaN, SoundSettings.DefaultEffects)]
    public void A_volume_out_of_range_is_brought_into_it(float given, float kept)
    {
        // Numbers go to the nearer end of 0 to 1. NaN has no nearer end and would pass through a
        // plain clamp, so it becomes the default.
        var s = new SoundSettings { EffectsVolume = given };
        Assert.Equal(kept, s.EffectsVolume);
    }

    [Fact]
    public void The_story_scenes_change_the_musics_mood_and_the_game_brings_it_back()
    {
        // the guide's first talk is a scene of the story; its play is the game's
        var guide = Play.New();
        Assert.Equal(MusicMood.Story, guide.MusicMood);

        var host = Settings();
        Assert.Equal(MusicMood.Game, host.MusicMood);
        host.GS.ObuchVoid27();
        Assert.Equal(MusicMood.Story, host.MusicMood);
        host.GS.ObuchVoid28();
        Assert.Equal(MusicMood.Game, host.MusicMood);
        // Set before the call, because ObuchVoid29 has to find Jenidba at 1 to choose the wedding
        // music.
        host.GS.Jenidba = 1;
        host.GS.ObuchVoid29();
        Assert.Equal(MusicMood.Wedding, host.MusicMood);
    }

    [Fact]
    public void The_settings_show_the_version_small_and_what_is_new_over_them()
    {
        var host = Settings();
        var version = host.BS.SettingsVersionText;
        Assert.Equal("Версия " + GameVersion.Current, version.Text);
        // Small means that the title's font is more than one and a half times as large.
        Assert.True(version.FontSize < host.Find<Label>("SettingsTitle")!.FontSize / 1.5f);

        Assert.True(host.Tap("WhatsNewOpen"));
        Assert.True(host.BS.WhatsNewPanel.ActiveSelf);
        Assert.Contains(GameVersion.Current, host.Find<Label>("WhatsNewTitle")!.Text);
        // the card covers the panel's buttons
        Assert.False(host.Tap("ZvukButtonOFF"));
        Assert.True(host.Tap("WhatsNewClose"));
        Assert.True(host.Tap("ZvukButtonOFF"));
        // the back key goes back from what's new to the settings first
        host.Tap("WhatsNewOpen");
        host.PressBack();
        host.Frame();
        // One back press closes just the upper card, so the settings menu must still be active.
        Assert.Equal((false, true), (host.BS.WhatsNewPanel.ActiveSelf, host.BS.SettingsMenu.ActiveSelf));
        // opened again, the panel starts on its settings
        host.Tap("WhatsNewOpen");
        host.Tap("SettingsClose");
        host.Tap("SettingsActive");
        Assert.False(host.BS.WhatsNewPanel.ActiveSelf);
    }

    [Fact]
    public void Minus_and_plus_step_a_volume_for_the_keys_and_the_pad_and_stop_at_its_ends()
    {
        var host = Settings();
        Assert.True(host.Tap("MusicVolumeSLLess"));
        // The settings are fresh here, so 0.4 is the default music volume less one step.
        Assert.Equal(0.4f, host.SoundSettings.MusicVolume, 3);
        // the focus goes over them: A on the pad, or Enter, is a step too
        host.BS.Focus.Set(host.Find<Button>("EffectsVolumeSLMore"));
        host.FakePad.Press(PadButton.A);
        host.Frame();
        Assert.Equal(1f, host.SoundSettings.EffectsVolume);
        host.BS.Focus.Set(host.Find<Button>("EffectsVolumeSLLess"));
        // Twelve presses must be enough to go from 1 to 0, and those left over must not take the
        // volume below it.
        for (int i = 0; i < 12; i++)
        {
            host.Key(GameKey.Enter);
            host.Frame();
        }
        Assert.Equal(0f, host.SoundSettings.EffectsVolume);
    }
}
