/*
 * Drives MusicSynth by filling float buffers and judges the samples themselves: the loop's length
 * and return to its start, the loudness, and a change of mood. Play allocates a buffer for the
 * seconds asked and has Fill write it. Filling moves the synth's Position on, so the order of the
 * Play calls decides which stretch of music a test hears.
 */
using Upward.App.Audio;
using Upward.Game.Platform;

namespace Upward.App.Tests.Audio;

public class MusicSynthTests
{
    private static float[] Play(MusicSynth m, float seconds)
    {
        var samples = new float[(int)(seconds * MusicSynth.Rate)];
        m.Fill(samples);
        return samples;
    }

    private static float Rms(ReadOnlySpan<float> s)
    {
        double sum = 0;
        foreach (float v in s) sum += v * v;
        // An empty span divides 0 by 1 and gives 0, where 0 / 0 would give NaN.
        return (float)Math.Sqrt(sum / Math.Max(1, s.Length));
    }

    [Fact]
    public void The_loop_lasts_a_few_minutes_and_comes_round_to_its_start()
    {
        double minutes = MusicSynth.LoopSamples / (double)MusicSynth.Rate / 60;
        Assert.InRange(minutes, 2, 5);
        var m = new MusicSynth { Volume = 1 };
        var first = Play(m, 1);
        // play to the end of the round in large steps, then the start again
        var chunk = new float[MusicSynth.Rate * 10];
        while (m.Position + chunk.Length < MusicSynth.LoopSamples) m.Fill(chunk);
        // The loop above stops once a full chunk would reach or pass the end, so what is left is
        // at most ten seconds and lands Position on 0.
        m.Fill(new float[MusicSynth.LoopSamples - m.Position]);
        Assert.Equal(0, m.Position);
        Assert.Equal(first, Play(m, 1));
    }

    [Fact]
    public void It_is_quiet_never_clips_and_is_silent_at_no_volume()
    {
        var m = new MusicSynth { Volume = 1 };
        var s = Play(m, 20);
        Assert.All(s, v => Assert.InRange(v, -0.5f, 0.5f));
        Assert.InRange(Rms(s), 0.005f, 0.15f);
        m.Volume = 0;
        Assert.All(Play(m, 1), v => Assert.Equal(0, v));
    }

    [Fact]
    public void A_change_of_mood_fades_over_and_changes_what_is_heard()
    {
        // Both synths play the same first second, so from here the target mood is the one
        // difference between them.
        var calm = new MusicSynth { Volume = 1 };
        var story = new MusicSynth { Volume = 1 };
        Play(calm, 1);
        Play(story, 1);
        story.Target = MusicMood.Story;
        var a = Play(calm, 4);
        var b = Play(story, 4);
        // at the change the two are still alike; after the fade they differ
        float early = 0, late = 0;
        for (int i = 0; i < 100; i++) early += Math.Abs(a[i] - b[i]);
        for (int i = a.Length - 100; i < a.Length; i++) late += Math.Abs(a[i] - b[i]);
        Assert.True(early < late, $"{early} vs {late}");
        // no step from one sample to the next is a click
        for (int i = 1; i < b.Length; i++) Assert.True(Math.Abs(b[i] - b[i - 1]) < 0.05f, $"a click at {i}");
    }
}
