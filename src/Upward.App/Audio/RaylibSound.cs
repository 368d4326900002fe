using Raylib_cs;
using Upward.Game.Platform;

namespace Upward.App.Audio;

/// <summary>
/// Plays the game's clips through the sound device at each source's volume. Built only when the
/// device opened; otherwise the game gets <see cref="SilentOutput"/> and no sound is ever loaded.
/// </summary>
public sealed unsafe class RaylibSound : ISoundOutput, IDisposable
{
    private readonly Dictionary<string, Sound> _sounds = new(StringComparer.Ordinal);
    private readonly Action<string> _log;
    private readonly HashSet<string> _unknown = new(StringComparer.Ordinal);

    private RaylibSound(Action<string> log) => _log = log;

    /// <summary>Opens the sound device and loads every clip; null when the game has to run silent (said on the console).</summary>
    public static RaylibSound? Open(bool wanted, Action<string> log)
    {
        if (!wanted)
        {
            log("sound: off (--no-audio); the game runs silent");
            return null;
        }
        AlsaQuiet.Install();
        Window.RaylibLog.Muted = true;
        Raylib.InitAudioDevice();
        Window.RaylibLog.Muted = false;
        if (!Raylib.IsAudioDeviceReady())
        {
            log("sound: no sound device could be opened; the game runs silent");
            return null;
        }
        var output = new RaylibSound(log);
        foreach (var (name, make) in SoundBank.Clips)
        {
            float[] samples = make();
            fixed (float* data = samples)
            {
                var wave = new Wave
                {
                    SampleCount = (uint)samples.Length,
                    SampleRate = Synth.Rate,
                    SampleSize = 32,
                    Channels = 1,
                    Data = data,
                };
                // the sound keeps its own copy of the samples
                output._sounds[name] = Raylib.LoadSoundFromWave(wave);
            }
        }
        return output;
    }

    public void Play(AudioSource source, float volume)
    {
        if (!_sounds.TryGetValue(source.Clip, out var sound))
        {
            if (_unknown.Add(source.Clip)) _log($"sound: no clip named {source.Clip}");
            return;
        }
        Raylib.SetSoundVolume(sound, Math.Clamp(volume, 0, 1));
        Raylib.PlaySound(sound);
    }

    public void Dispose()
    {
        foreach (var s in _sounds.Values) Raylib.UnloadSound(s);
        _sounds.Clear();
        Raylib.CloseAudioDevice();
    }
}
