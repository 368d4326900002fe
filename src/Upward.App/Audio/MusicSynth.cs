using Upward.Game.Platform;

namespace Upward.App.Audio;

/// <summary>
/// The background music, made as it plays: a soft pad, a bass, an arpeggio and now and then a
/// melody of bells over a round of chords, four sections of eight chords at 80 beats a minute, about
/// three minutes before it comes round again. Each mood has its own chords and colour; a change of
/// mood fades one into the other over two seconds. It keeps no buffer: the samples are worked out
/// from where the loop is, so it costs no memory and can be asked for from the audio thread.
/// </summary>
public sealed class MusicSynth
{
    public const int Rate = 44100;
    public const float Bpm = 80, BeatsPerChord = 8;
    public const int ChordsPerSection = 8, Sections = 4;

    /// <summary>How loud the music is at full volume: quiet, under the effects.</summary>
    public const float Level = 0.16f;

    private const float FadeSeconds = 2f;

    private static readonly float SecondsPerBeat = 60f / Bpm;

    /// <summary>The samples in one round of the loop.</summary>
    public static readonly long LoopSamples = (long)(Sections * ChordsPerSection * BeatsPerChord * SecondsPerBeat * Rate);

    // each mood's chords as MIDI notes (root first), its arpeggio's speed and its melody's scale
    private sealed record Mood(int[][] Chords, int ArpPerBeat, int[] Scale, float Brightness);

    private static readonly Mood[] Moods =
    [
        // the game: easy major, C Am F G / Em Am Dm G
        new([[48, 55, 64], [45, 52, 60], [41, 53, 57], [43, 50, 59], [40, 52, 55], [45, 52, 60], [38, 53, 57], [43, 50, 59]], 2,
            [72, 74, 76, 79, 81], 0.5f),
        // the story: tender minor, Am F C G / Dm Am E Am
        new([[45, 52, 60], [41, 53, 57], [48, 55, 64], [43, 50, 59], [38, 53, 57], [45, 52, 60], [40, 52, 56], [45, 52, 57]], 1,
            [69, 72, 74, 76, 79], 0.3f),
        // the wedding: bright, F C Dm Bb / F Am Bb C
        new([[41, 57, 60], [48, 55, 64], [38, 53, 57], [46, 53, 62], [41, 57, 60], [45, 52, 60], [46, 53, 62], [48, 55, 64]], 2,
            [77, 79, 81, 84, 86], 0.7f),
    ];

    private readonly float[] _gain = new float[Moods.Length];
    private long _sample;
    private volatile int _mood;
    private volatile float _volume;

    public MusicSynth() => _gain[0] = 1;

    /// <summary>The mood to fade to; set from the game's thread.</summary>
    public MusicMood Target
    {
        get => (MusicMood)_mood;
        set => _mood = (int)value;
    }

    /// <summary>The volume, 0 (silent) to 1; set from the game's thread.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = float.IsFinite(value) ? Math.Clamp(value, 0, 1) : 0;
    }

    /// <summary>Where the loop is, in samples from its start.</summary>
    public long Position => _sample;

    /// <summary>The next samples of the music, mono.</summary>
    public void Fill(Span<float> into)
    {
        int target = _mood;
        float volume = _volume * Level;
        float step = 1f / (FadeSeconds * Rate);
        for (int i = 0; i < into.Length; i++)
        {
            float v = 0;
            for (int m = 0; m < Moods.Length; m++)
            {
                float g = _gain[m] = m == target ? Math.Min(1, _gain[m] + step) : Math.Max(0, _gain[m] - step);
                if (g > 0) v += g * Voice(Moods[m], _sample);
            }
            into[i] = Math.Clamp(v * volume, -1, 1);
            if (++_sample >= LoopSamples) _sample = 0;
        }
    }

    private static float Voice(Mood mood, long n)
    {
        double t = n / (double)Rate;
        double beat = t / SecondsPerBeat;
        int chordIndex = (int)(beat / BeatsPerChord);
        int section = chordIndex / ChordsPerSection % Sections;
        var chord = mood.Chords[chordIndex % ChordsPerSection];
        double inChord = (beat - chordIndex * BeatsPerChord) * SecondsPerBeat;
        double chordLength = BeatsPerChord * SecondsPerBeat;

        // the pad: the chord held, swelling in and out so that chords flow into each other
        float pad = 0;
        float swell = (float)(Math.Min(1, inChord / 0.6) * Math.Min(1, (chordLength - inChord) / 0.6));
        for (int k = 0; k < chord.Length; k++)
        {
            double f = Hz(chord[k] + (k == 0 ? 12 : 0));
            pad += (float)(Math.Sin(2 * Math.PI * f * t) + 0.25 * mood.Brightness * Math.Sin(4 * Math.PI * f * t));
        }
        pad *= 0.22f * swell;

        // the bass: the root on the first and fifth beat of the chord
        double beatInChord = beat - chordIndex * BeatsPerChord;
        double sinceBass = (beatInChord % 4) * SecondsPerBeat;
        float bass = (float)(Math.Sin(2 * Math.PI * Hz(chord[0] - 12) * sinceBass) * Math.Exp(-sinceBass * 1.6)) * 0.45f;

        // the arpeggio: the chord's notes up and down, in the sections after the first
        float arp = 0;
        if (section >= 1)
        {
            double perNote = SecondsPerBeat / mood.ArpPerBeat;
            int step = (int)(inChord / perNote);
            double since = inChord - step * perNote;
            int[] order = [0, 1, 2, 1];
            double f = Hz(chord[order[step % 4]] + 24);
            arp = (float)(Math.Sin(2 * Math.PI * f * since) * Math.Exp(-since * 7)) * 0.16f;
        }

        // bells: a short tune in the third and fourth sections, chosen from the chord's place in the round
        float bell = 0;
        if (section >= 2)
        {
            int noteBeat = (int)beatInChord;
            double since = (beatInChord - noteBeat) * SecondsPerBeat;
            uint h = (uint)(chordIndex * 7919 + noteBeat * 104729 + section * 31);
            h ^= h >> 13;
            h *= 0x5bd1e995;
            h ^= h >> 15;
            // rests between the notes keep it from chattering
            if (noteBeat % 2 == 0 || h % 3 == 0)
            {
                double f = Hz(mood.Scale[h % (uint)mood.Scale.Length]);
                bell = (float)((Math.Sin(2 * Math.PI * f * since) + 0.3 * Math.Sin(2 * Math.PI * 2.01 * f * since)) * Math.Exp(-since * 3.2)) * 0.14f;
            }
        }
        return pad + bass + arp + bell;
    }

    private static double Hz(int midi) => 440 * Math.Pow(2, (midi - 69) / 12.0);
}
