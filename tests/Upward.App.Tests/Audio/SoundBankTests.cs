/*
 * Checks the generated sound clips as raw samples, without playing them. One test pins the set of
 * clip names, and the theory then measures each registered clip, so a clip added to the bank is
 * measured without further work here.
 */
using Upward.App.Audio;

namespace Upward.App.Tests.Audio;

public class SoundBankTests
{
    public static TheoryData<string> Names => new(SoundBank.Clips.Keys);

    [Fact]
    public void Every_sound_of_the_game_has_a_clip()
    {
        string[] expected =
        [
            "SoundClickS", "SoundSwipeS", "SoundBuyS", "SoundPovarS", "SoundParty", "SoundPlane", "SoundKiss",
            "SoundSovetnic", "AchfSound", "FanfariSound", "LosingSound", "SoundDrumLvlup", "SoundFanfLvlUp",
        ];
        // Both sides are sorted, so only the names count, and an unexpected extra clip fails as a
        // missing one does.
        Assert.Equal(expected.Order(), SoundBank.Clips.Keys.Order());
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_clip_is_short_audible_in_range_and_starts_and_ends_silent(string name)
    {
        float[] s = SoundBank.Clips[name]();
        float seconds = s.Length / (float)Synth.Rate;
        Assert.InRange(seconds, 0.05f, 2.5f);
        Assert.All(s, v => Assert.True(float.IsFinite(v) && v >= -1 && v <= 1));
        // The root mean square catches a clip that is silent but for one spike, which the peak
        // check below would let through.
        double rms = Math.Sqrt(s.Average(v => (double)v * v));
        Assert.True(rms > 0.02, $"{name} is nearly silent (rms {rms:0.000})");
        Assert.True(s.Max(Math.Abs) > 0.3f);
        Assert.True(Math.Abs(s[0]) < 0.01f && Math.Abs(s[^1]) < 0.01f, "a clip that starts or stops loud clicks");
    }

    [Fact]
    public void A_clip_is_the_same_every_time()
    {
        Assert.Equal(SoundBank.Swipe(), SoundBank.Swipe());
    }

    [Fact]
    public void The_click_is_quick_and_the_fanfares_are_long()
    {
        // Lengths are in samples, so this means under a fifth of a second, and the next two mean
        // over one second.
        Assert.True(SoundBank.Click().Length < Synth.Rate / 5);
        Assert.True(SoundBank.LevelUpFanfare().Length > Synth.Rate);
        Assert.True(SoundBank.DrumRoll().Length > Synth.Rate);
    }
}
