namespace Upward.Game.Platform;

/// <summary>
/// The player's sound settings that live beside the save, not in it (the App keeps them in its
/// settings file): the effects' volume, and the music's switch and volume. A value out of range is
/// brought into it; every change moves <see cref="Version"/>.
/// </summary>
public sealed class SoundSettings
{
    public const float DefaultEffects = 1f, DefaultMusic = 0.5f;

    private float _effects = DefaultEffects, _music = DefaultMusic;
    private bool _musicOn = true;

    /// <summary>The effects' volume, 0 to 1; the sound switch stays the master over it.</summary>
    public float EffectsVolume
    {
        get => _effects;
        set => Set(ref _effects, Clean(value, DefaultEffects));
    }

    /// <summary>The music's volume, 0 to 1.</summary>
    public float MusicVolume
    {
        get => _music;
        set => Set(ref _music, Clean(value, DefaultMusic));
    }

    /// <summary>The music's own switch.</summary>
    public bool MusicOn
    {
        get => _musicOn;
        set
        {
            if (value == _musicOn) return;
            _musicOn = value;
            Version++;
        }
    }

    /// <summary>Grows with every change: the App writes the settings file when it has moved.</summary>
    public long Version { get; private set; }

    private void Set(ref float field, float value)
    {
        if (value == field) return;
        field = value;
        Version++;
    }

    private static float Clean(float v, float fallback) => float.IsFinite(v) ? Math.Clamp(v, 0, 1) : fallback;
}

/// <summary>What the music plays: the game's calm loop, the story's tender one, the wedding's festive one.</summary>
public enum MusicMood { Game, Story, Wedding }
