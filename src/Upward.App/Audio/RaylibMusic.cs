using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Upward.Game.Host;

namespace Upward.App.Audio;

/// <summary>
/// Plays the music through the sound device: the audio thread asks the synthesiser for samples
/// whenever it needs them, so the music goes on while the window rests and draws nothing. Only made
/// when the device opened; without it there is no music and nothing more is said.
/// </summary>
public sealed unsafe class RaylibMusic : IDisposable
{
    // the audio thread's callback has no argument of ours: the one player of the process
    private static MusicSynth? _playing;

    private readonly AudioStream _stream;
    private readonly MusicSynth _synth = new();
    private bool _on;

    private RaylibMusic()
    {
        _stream = Raylib.LoadAudioStream(MusicSynth.Rate, 32, 1);
        _playing = _synth;
        Raylib.SetAudioStreamCallback(_stream, &Fill);
    }

    /// <summary>The music, when the sound device is open; null otherwise.</summary>
    public static RaylibMusic? Open(RaylibSound? sound) => sound == null ? null : new RaylibMusic();

    /// <summary>Every frame: the mood, the volume and whether it is heard follow the game.</summary>
    public void Follow(GameHost host)
    {
        _synth.Target = host.MusicMood;
        _synth.Volume = host.SoundSettings.MusicVolume;
        bool on = host.MusicAudible;
        if (on == _on) return;
        _on = on;
        if (on) Raylib.PlayAudioStream(_stream);
        else Raylib.PauseAudioStream(_stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var into = new Span<float>(buffer, (int)frames);
        if (_playing is { } synth) synth.Fill(into);
        else into.Clear();
    }

    public void Dispose()
    {
        Raylib.StopAudioStream(_stream);
        Raylib.UnloadAudioStream(_stream);
        _playing = null;
    }
}
