namespace Upward.App.Audio;

/// <summary>A few building blocks for the game's sounds: tones, noise, envelopes, written into a float buffer.</summary>
public sealed class Synth
{
    public const int Rate = 44100;

    private uint _noise = 0x2545F491;

    public Synth(float seconds) => Samples = new float[Math.Max(1, (int)(seconds * Rate))];

    public float[] Samples { get; }

    public float Seconds => Samples.Length / (float)Rate;

    /// <summary>A tone from <paramref name="start"/> for <paramref name="length"/> seconds, its pitch gliding from f0 to f1,
    /// with a quick attack and an exponential decay of <paramref name="decay"/> per second. Shape: 0 sine, 1 softened square, 2 triangle.</summary>
    public Synth Tone(float start, float length, float f0, float f1, float gain, float decay = 6, int shape = 0, float attack = 0.005f)
    {
        int s0 = (int)(start * Rate), n = (int)(length * Rate);
        double phase = 0;
        for (int i = 0; i < n && s0 + i < Samples.Length; i++)
        {
            float t = i / (float)Rate;
            float f = f0 + (f1 - f0) * (i / (float)Math.Max(1, n - 1));
            phase += f / Rate;
            double x = phase - Math.Floor(phase);
            float v = shape switch
            {
                1 => (float)Math.Tanh(3 * Math.Sin(2 * Math.PI * x)) * 0.8f,
                2 => (float)(4 * Math.Abs(x - 0.5) - 1),
                _ => (float)Math.Sin(2 * Math.PI * x),
            };
            Samples[s0 + i] += v * gain * Envelope(t, length, attack, decay);
        }
        return this;
    }

    /// <summary>Noise, low-passed by <paramref name="smooth"/> (0 raw to near 1 dull), with the same envelope as a tone.</summary>
    public Synth Noise(float start, float length, float gain, float decay = 10, float smooth = 0.5f, float attack = 0.002f, float smoothEnd = -1)
    {
        int s0 = (int)(start * Rate), n = (int)(length * Rate);
        float y = 0;
        if (smoothEnd < 0) smoothEnd = smooth;
        for (int i = 0; i < n && s0 + i < Samples.Length; i++)
        {
            float t = i / (float)Rate;
            float k = smooth + (smoothEnd - smooth) * (i / (float)Math.Max(1, n - 1));
            y = y * k + NextNoise() * (1 - k);
            Samples[s0 + i] += y * gain * Envelope(t, length, attack, decay) * (1 + k * 2);
        }
        return this;
    }

    /// <summary>A chord: the notes together, each a tone.</summary>
    public Synth Chord(float start, float length, float gain, float decay, int shape, params float[] notes)
    {
        foreach (float f in notes) Tone(start, length, f, f, gain / notes.Length, decay, shape, 0.01f);
        return this;
    }

    /// <summary>Scales the loudest sample to <paramref name="peak"/> and fades both ends, so no clip clicks.</summary>
    public float[] Finish(float peak = 0.8f)
    {
        float max = 0;
        foreach (float v in Samples) max = Math.Max(max, Math.Abs(v));
        float k = max > 0 ? peak / max : 0;
        int fade = Math.Min(Samples.Length / 4, Rate / 200);
        for (int i = 0; i < Samples.Length; i++)
        {
            float g = k;
            if (i < fade) g *= i / (float)fade;
            int fromEnd = Samples.Length - 1 - i;
            if (fromEnd < fade) g *= fromEnd / (float)fade;
            Samples[i] = Math.Clamp(Samples[i] * g, -1, 1);
        }
        return Samples;
    }

    private static float Envelope(float t, float length, float attack, float decay)
    {
        float a = attack > 0 ? Math.Min(1, t / attack) : 1;
        float release = Math.Min(1, (length - t) / 0.01f);
        return a * MathF.Exp(-decay * t) * Math.Max(0, release);
    }

    private float NextNoise()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return _noise / (float)uint.MaxValue * 2 - 1;
    }
}
