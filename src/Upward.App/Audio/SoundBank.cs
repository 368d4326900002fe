namespace Upward.App.Audio;

/// <summary>The game's sounds, synthesised: each clip is a short piece of float samples at <see cref="Synth.Rate"/>, mono.</summary>
public static class SoundBank
{
    // notes in Hz
    private const float C4 = 261.63f, E4 = 329.63f, G4 = 392.00f, A4 = 440f, C5 = 523.25f, E5 = 659.25f,
        G5 = 783.99f, A5 = 880f, C6 = 1046.5f, F4 = 349.23f, Bb3 = 233.08f;

    /// <summary>Every clip the game plays, by the name of its audio source.</summary>
    public static readonly IReadOnlyDictionary<string, Func<float[]>> Clips = new Dictionary<string, Func<float[]>>(StringComparer.Ordinal)
    {
        ["SoundClickS"] = Click,
        ["SoundSwipeS"] = Swipe,
        ["SoundBuyS"] = Buy,
        ["SoundPovarS"] = Cook,
        ["SoundParty"] = Party,
        ["SoundPlane"] = Plane,
        ["SoundKiss"] = Kiss,
        ["SoundSovetnic"] = Advisor,
        ["AchfSound"] = Achievement,
        ["FanfariSound"] = Fanfare,
        ["LosingSound"] = Losing,
        ["SoundDrumLvlup"] = DrumRoll,
        ["SoundFanfLvlUp"] = LevelUpFanfare,
    };

    /// <summary>A soft, short pop: every tap on an activity.</summary>
    public static float[] Click() => new Synth(0.09f)
        .Tone(0, 0.09f, 1400, 700, 0.7f, 45)
        .Noise(0, 0.02f, 0.25f, 150, 0.2f)
        .Finish(0.6f);

    /// <summary>A breath of air sliding by: a panel closing.</summary>
    public static float[] Swipe() => new Synth(0.28f)
        .Noise(0, 0.28f, 0.8f, 4, 0.95f, 0.08f, 0.55f)
        .Finish(0.5f);

    /// <summary>Coins and a bell: a purchase.</summary>
    public static float[] Buy() => new Synth(0.55f)
        .Noise(0, 0.05f, 0.35f, 60, 0.1f)
        .Tone(0.02f, 0.5f, E5 * 2, E5 * 2, 0.5f, 7, 0)
        .Tone(0.09f, 0.45f, A5 * 2, A5 * 2, 0.5f, 7, 0)
        .Tone(0.09f, 0.45f, A5 * 3, A5 * 3, 0.15f, 10, 0)
        .Finish(0.7f);

    /// <summary>A pan sizzling and a kitchen bell: the cook is hired.</summary>
    public static float[] Cook() => new Synth(0.9f)
        .Noise(0, 0.6f, 0.4f, 3, 0.15f, 0.05f)
        .Tone(0.45f, 0.45f, C6 * 1.5f, C6 * 1.5f, 0.5f, 6)
        .Tone(0.45f, 0.45f, C6 * 3.01f, C6 * 3.01f, 0.15f, 9)
        .Finish(0.7f);

    /// <summary>A bouncy major arpeggio with a clap: a party.</summary>
    public static float[] Party()
    {
        var s = new Synth(1.0f);
        float[] notes = [C5, E5, G5, C6, G5, C6];
        for (int i = 0; i < notes.Length; i++)
        {
            s.Tone(i * 0.12f, 0.3f, notes[i], notes[i], 0.45f, 8, 1);
            if (i % 2 == 1) s.Noise(i * 0.12f, 0.06f, 0.3f, 60, 0.3f);
        }
        return s.Chord(0.72f, 0.28f, 0.5f, 5, 2, C5, E5, G5).Finish(0.7f);
    }

    /// <summary>An engine hum passing by: a trip by plane.</summary>
    public static float[] Plane() => new Synth(1.6f)
        .Noise(0, 1.6f, 0.7f, 0.6f, 0.97f, 0.5f, 0.9f)
        .Tone(0, 1.6f, 180, 120, 0.25f, 0.8f, 2, 0.5f)
        .Finish(0.6f);

    /// <summary>A little smack going down in pitch: a kiss.</summary>
    public static float[] Kiss() => new Synth(0.22f)
        .Tone(0, 0.16f, 1800, 500, 0.6f, 18)
        .Noise(0.0f, 0.04f, 0.4f, 80, 0.3f)
        .Finish(0.55f);

    /// <summary>Two friendly blips: the advisor speaks.</summary>
    public static float[] Advisor() => new Synth(0.32f)
        .Tone(0, 0.12f, G5, G5 * 1.02f, 0.5f, 14, 2)
        .Tone(0.13f, 0.18f, C6, C6 * 1.02f, 0.5f, 12, 2)
        .Finish(0.55f);

    /// <summary>A rising sparkle: an achievement.</summary>
    public static float[] Achievement()
    {
        var s = new Synth(0.85f);
        float[] notes = [C5, E5, G5, C6];
        for (int i = 0; i < notes.Length; i++) s.Tone(i * 0.09f, 0.5f, notes[i], notes[i], 0.45f, 6, 0);
        return s.Tone(0.36f, 0.49f, C6 * 2, C6 * 2, 0.2f, 7).Finish(0.7f);
    }

    /// <summary>Brassy chords: a big moment (the wedding, the end of the story).</summary>
    public static float[] Fanfare() => new Synth(1.6f)
        .Chord(0, 0.22f, 0.6f, 2, 1, C4, E4, G4)
        .Chord(0.24f, 0.22f, 0.6f, 2, 1, C4, E4, G4)
        .Chord(0.48f, 0.3f, 0.6f, 2, 1, F4, A4, C5)
        .Chord(0.8f, 0.8f, 0.7f, 1.5f, 1, G4, C5, E5)
        .Finish(0.75f);

    /// <summary>A sad trombone sliding down: the game is lost.</summary>
    public static float[] Losing() => new Synth(1.9f)
        .Tone(0, 0.4f, G4, G4 * 0.985f, 0.5f, 1, 1, 0.03f)
        .Tone(0.42f, 0.4f, F4 * 1.06f, F4 * 1.04f, 0.5f, 1, 1, 0.03f)
        .Tone(0.84f, 0.4f, E4, E4 * 0.98f, 0.5f, 1, 1, 0.03f)
        .Tone(1.26f, 0.64f, E4 * 0.95f, Bb3, 0.55f, 1.2f, 1, 0.03f)
        .Finish(0.7f);

    /// <summary>A snare roll that grows: the level-up screen's first moment.</summary>
    public static float[] DrumRoll()
    {
        var s = new Synth(1.4f);
        for (float t = 0; t < 1.3f; t += 0.045f)
            s.Noise(t, 0.06f, 0.25f + 0.5f * t / 1.3f, 45, 0.35f);
        return s.Noise(1.3f, 0.1f, 1f, 30, 0.2f).Finish(0.7f);
    }

    /// <summary>A bright short fanfare: a new level.</summary>
    public static float[] LevelUpFanfare() => new Synth(1.2f)
        .Tone(0, 0.14f, G4, G4, 0.5f, 3, 1)
        .Tone(0.15f, 0.14f, C5, C5, 0.5f, 3, 1)
        .Tone(0.3f, 0.14f, E5, E5, 0.5f, 3, 1)
        .Chord(0.45f, 0.75f, 0.8f, 2.2f, 1, G4, C5, E5, G5)
        .Tone(0.45f, 0.75f, C6, C6, 0.2f, 3, 0)
        .Finish(0.75f);
}
