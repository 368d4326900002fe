using Upward.App.Config;
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.App.Run;

/// <summary>
/// The player's sound settings between runs: read from the App's settings file at the start (a value
/// out of range is brought into it) and written back once they changed and the settings panel is
/// closed, and at the end. A run that plays by itself neither reads nor writes them.
/// </summary>
internal sealed class SoundMemory(bool active, string? configPath, Action<string> log)
{
    private long _written;
    private bool _failed;

    public SoundSettings Settings { get; } = new();

    public void Open(AppConfig config)
    {
        if (active && config.Sound is { } s)
        {
            if (s.EffectsVolume is { } e) Settings.EffectsVolume = e;
            if (s.MusicVolume is { } m) Settings.MusicVolume = m;
            if (s.Music is { } on) Settings.MusicOn = on;
        }
        _written = Settings.Version;
    }

    /// <summary>Every frame: a change is written once the panel it was made on is closed (not at every step of a drag).</summary>
    public void Track(GameHost host)
    {
        if (Settings.Version == _written) return;
        if (host.Game is { } g && g.BS.SettingsMenu.ActiveSelf) return;
        Remember();
    }

    public void Remember()
    {
        if (Settings.Version == _written) return;
        _written = Settings.Version;
        if (!active || configPath == null) return;
        try
        {
            // a damaged file was told at the start; it is not written over
            ConfigFile.Update(configPath, config =>
            {
                config.Sound ??= new SoundConfig();
                config.Sound.EffectsVolume = Settings.EffectsVolume;
                config.Sound.MusicVolume = Settings.MusicVolume;
                config.Sound.Music = Settings.MusicOn;
            });
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!_failed) log($"settings: the sound settings could not be kept in {configPath} ({e.Message})");
            _failed = true;
        }
    }
}
