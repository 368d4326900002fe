/*
 * Checks how SoundMemory carries the sound settings between runs through the config file. The
 * order of use is Open with a loaded config, then changes to Settings, then a write by Track,
 * which follows the game's settings panel, or by Remember, which is called directly. Each test has
 * its own temporary path, and a second SoundMemory on the same path plays the part of the next
 * start.
 */
using Upward.App.Config;
using Upward.App.Run;
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.App.Tests.Run;

public class SoundMemoryTests
{
    /// <summary>
    /// A new folder at each call, so tests cannot see each other's settings; the file itself is not
    /// created.
    /// </summary>
    private static string File_() => Path.Combine(Directory.CreateTempSubdirectory("upward-sound-").FullName, "config.json");

    [Fact]
    public void The_settings_go_into_the_file_once_the_panel_closes_and_come_back_at_the_next_start()
    {
        string path = File_();
        // The file starts with one key the config knows and one it doesn't, to show later that
        // writing the sound settings keeps both.
        File.WriteAllText(path, """{ "adsKey": "k", "future": 1 }""");
        var first = new SoundMemory(active: true, path, _ => { });
        first.Open(ConfigFile.Load(path, _ => { }));
        var host = GameHost.Start(new GameHostOptions { SoundSettings = first.Settings });
        host.Advance(3.5f);
        host.BS.SettingsActive();
        first.Settings.MusicVolume = 0.2f;
        first.Settings.MusicOn = false;
        // The panel is open and two settings have changed, yet this call must write nothing.
        first.Track(host);
        // not at every step of a drag: only once the panel is closed
        Assert.DoesNotContain("sound", File.ReadAllText(path));
        host.BS.SettingsClose();
        // The same call after the closing is the one that writes: Track has to be called again
        // once the panel is shut.
        first.Track(host);

        var second = new SoundMemory(active: true, path, _ => { });
        var config = ConfigFile.Load(path, _ => { });
        second.Open(config);
        // The effects volume was not touched, so it comes back as 1, while the music comes back as
        // it was set, 0.2 and off.
        Assert.Equal((1f, 0.2f, false), (second.Settings.EffectsVolume, second.Settings.MusicVolume, second.Settings.MusicOn));
        // what else the file held is kept
        Assert.Equal("k", config.AdsKey);
        Assert.Contains("future", File.ReadAllText(path));
    }

    [Fact]
    public void Values_out_of_range_in_the_file_are_brought_into_it_and_a_scripted_run_reads_none()
    {
        string path = File_();
        // Each volume lies outside 0 to 1 on a different side: 4 must come back as 1 and -2 as 0,
        // while the switch is taken as it is.
        File.WriteAllText(path, """{ "sound": { "effectsVolume": 4, "musicVolume": -2, "music": false } }""");
        var memory = new SoundMemory(active: true, path, _ => { });
        memory.Open(ConfigFile.Load(path, _ => { }));
        Assert.Equal((1f, 0f, false), (memory.Settings.EffectsVolume, memory.Settings.MusicVolume, memory.Settings.MusicOn));

        var scripted = new SoundMemory(active: false, path, _ => { });
        scripted.Open(ConfigFile.Load(path, _ => { }));
        // The same file is there to read, so getting the defaults shows that an inactive memory
        // passes it over.
        Assert.Equal((SoundSettings.DefaultEffects, SoundSettings.DefaultMusic, true),
            (scripted.Settings.EffectsVolume, scripted.Settings.MusicVolume, scripted.Settings.MusicOn));
        scripted.Settings.EffectsVolume = 0.5f;
        // An inactive memory doesn't write either: the out-of-range 4 must still stand in the
        // file, neither corrected nor replaced by 0.5.
        scripted.Remember();
        Assert.Contains("\"effectsVolume\": 4", File.ReadAllText(path));
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_said_once()
    {
        string dir = Directory.CreateTempSubdirectory("upward-sound-").FullName;
        // a folder where the file should be: every write fails
        string path = Path.Combine(dir, "config.json");
        Directory.CreateDirectory(path);
        var lines = new List<string>();
        var memory = new SoundMemory(active: true, path, lines.Add);
        memory.Open(new AppConfig());
        for (int i = 0; i < 3; i++)
        {
            // The volume differs from round to round (0, 0.1, 0.2), so each call has a new value
            // to store.
            memory.Settings.MusicVolume = i / 10f;
            memory.Remember();
        }
        Assert.True(lines.Count <= 1);
    }
}
