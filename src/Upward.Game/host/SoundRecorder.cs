using Upward.Game.Platform;

namespace Upward.Game.Host;

/// <summary>Lists the audio sources played, by name, and passes them on to the real output at the effects' volume.</summary>
internal sealed class SoundRecorder(ISoundOutput next, bool record, SoundSettings settings) : ISoundOutput
{
    public List<string> Played { get; } = [];

    /// <summary>The volume of each play, paired with <see cref="Played"/>.</summary>
    public List<float> Volumes { get; } = [];

    public void Play(AudioSource source, float volume)
    {
        volume *= settings.EffectsVolume;
        if (record)
        {
            Played.Add(source.Name);
            Volumes.Add(volume);
        }
        next.Play(source, volume);
    }
}
