using Upward.Game.Platform;

namespace Upward.Game.Ui;

/// <summary>
/// The effects' volume and the music's switch and volume on the settings panel. They live in the
/// App's settings file, not in the save: a restart or a new game keeps them.
/// </summary>
public sealed partial class ButtonsScript
{
    public SoundSettings Sound = new();
    public Slider EffectsVolumeSL = null!, MusicVolumeSL = null!;

    /// <summary>Shown while the music plays (a tap stops it), and the other way round.</summary>
    public Button MusicButtonOFF = null!, MusicButtonON = null!;

    /// <summary>How far − and + move a volume.</summary>
    public const float VolumeStepSize = 0.1f;

    /// <summary>A volume one step down or up, on the steps' grid, within 0 and 1.</summary>
    public static float VolumeStep(float volume, int direction)
    {
        float steps = MathF.Round(volume / VolumeStepSize) + direction;
        return Math.Clamp(steps * VolumeStepSize, 0, 1);
    }

    public void EffectsVolume(Slider s) => Sound.EffectsVolume = s.Value;

    public void MusicVolume(Slider s) => Sound.MusicVolume = s.Value;

    public void MusicOn()
    {
        Sound.MusicOn = true;
        ShowSoundSettings();
    }

    public void MusicOff()
    {
        Sound.MusicOn = false;
        ShowSoundSettings();
    }

    /// <summary>The sliders and the music's switch show the settings as they are.</summary>
    public void ShowSoundSettings()
    {
        EffectsVolumeSL.Value = Sound.EffectsVolume;
        MusicVolumeSL.Value = Sound.MusicVolume;
        MusicButtonOFF.SetActive(Sound.MusicOn);
        MusicButtonON.SetActive(!Sound.MusicOn);
    }
}
