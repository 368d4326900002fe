/*
 * Checks how the shown meters and money figures travel from their old value to the new one after a
 * turn. A turn changes the target at once (EdaF, MoneyR) and plans a step per frame from the
 * measured frame rate; the frames that follow move the shown value (EatSval, MoneyRZn) by that
 * step until it lands on the target. Most tests therefore run one frame first to give the host a
 * rate, then take a turn, then count frames or advance the clock. At sixty frames a second a glide
 * is planned over 45 frames, with a leading meter slider six times as fast.
 */
using Upward.Game.Core;
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.Game.Tests.Core;

public class GlideTests
{
    /// <summary>
    /// The glide lasts 0.75 s, so a 1/60 s frame gives 45 frames and a 0.125 s frame gives 6. Thus
    /// 1,000 / 45 = 22.2 becomes 22, 135 / 6 = 22.5 becomes 22 and 141 / 6 = 23.5 becomes 24. A
    /// result below 1 is raised to 1, even for a difference of 0, so the figure can still move.
    /// </summary>
    [Theory]
    // frame length, ruble difference, step
    [InlineData(1f / 60, 1_000, 22)]
    [InlineData(1f / 60, 10, 1)]
    [InlineData(1f / 60, 0, 1)]
    [InlineData(0.125f, 135, 22)] // 22.5 goes to the even 22
    [InlineData(0.125f, 141, 24)] // 23.5 goes to the even 24
    [InlineData(0.125f, 139, 23)]
    public void The_money_step_is_the_difference_over_the_glide_frames_rounded_half_to_even(float dt, int cost, float step)
    {
        var host = Play.Game();
        host.Frame(dt);
        Play.Turn(host, rubles: -cost, dollars: cost);

        Assert.Equal(step, host.Do.MoneyPribavlRKoef);
        Assert.Equal(step, host.Do.MoneyPribavlDKoef);
        Assert.Equal(cost, host.Do.RaznicaMoneyR);
    }

    /// <summary>
    /// Rates that cannot be divided by sensibly: zero, negative, not a number and infinite.
    /// </summary>
    public static TheoryData<float> UnmeasuredRates => new() { 0f, -3f, float.NaN, float.PositiveInfinity };

    [Theory]
    [MemberData(nameof(UnmeasuredRates))]
    public void Without_a_measured_frame_rate_the_steps_are_planned_for_sixty_frames_a_second(float rate)
    {
        var host = Play.Game();
        var d = host.Do;
        // Overwrites the rate just before the turn, because the steps are planned inside the turn.
        // With the fallback of 60 the divisor is 45: 1,000 / 45 rounds to 22, and the back slider
        // gets 6 times the front's 0.3 / 45.
        d.fps = rate;
        Play.Turn(host, eda: 0.3f, exp: 1, rubles: -1_000);

        Assert.Equal(22f, d.MoneyPribavlRKoef);
        Assert.Equal(0.3f / 45, d.SpeedFrontE, 6);
        Assert.Equal(6 * 0.3f / 45, d.SpeedBackE, 6);
        Assert.Equal(0.1f / 45, d.SpeedFrontExp, 6);
        Assert.Equal(0.3f / 45, d.RaznicaEat, 6);
    }

    [Fact]
    public void A_turn_before_the_first_frame_plans_a_finite_glide_that_arrives()
    {
        // Starts the host directly and sets the level, guide flag and meters by hand. No frame has
        // run, so fps is still 0, and a plain division by it would give steps that are infinite or
        // not a number.
        var host = GameHost.Start(new GameHostOptions { Store = new MemoryStore() });
        var d = host.Do;
        d.LVL = 1;
        d.GS.Obuchenie1 = 1;
        d.EdaF = d.FunF = d.StudyF = 0.3f;
        Assert.Equal(0f, d.fps);
        Play.Turn(host, eda: 0.5f, exp: 1, rubles: 400);

        foreach (float s in new[] { d.SpeedFrontE, d.SpeedBackE, d.SpeedFrontExp, d.MoneyPribavlRKoef })
            Assert.True(float.IsFinite(s) && s > 0, $"step {s}");
        host.Advance(1f);
        Assert.Equal(d.EdaF, d.EatSval);
        Assert.Equal(d.MoneyR, d.MoneyRZn);
        Assert.Equal(MoneyFormat.Format(d.MoneyR), d.MoneyRtext.Text);
    }

    /// <summary>
    /// Meter prefix, start and target; each meter is tried rising and falling because the leading
    /// slider differs by direction.
    /// </summary>
    public static TheoryData<string, float, float> Meters => new()
    {
        { "Eda", 0.5f, 0.8f },
        { "Fun", 0.5f, 0.8f },
        { "Study", 0.5f, 0.8f },
        { "Eda", 0.8f, 0.5f },
        { "Fun", 0.8f, 0.5f },
        { "Study", 0.8f, 0.5f },
    };

    [Theory]
    [MemberData(nameof(Meters))]
    public void The_leading_slider_arrives_in_about_8_frames_and_the_trailing_one_in_about_45(string meter, float from, float to)
    {
        var host = Play.Game(setup: (d, _) => d.EdaF = d.FunF = d.StudyF = from);
        host.Frame();
        float delta = to - from;
        Play.Turn(host, eda: meter == "Eda" ? delta : 0, fun: meter == "Fun" ? delta : 0, study: meter == "Study" ? delta : 0);

        var front = host.Find<Slider>(meter + "S")!;
        var back = host.Find<Slider>(meter + "SBack")!;
        // rising, the back band runs ahead; falling, the front drops first
        var (fast, slow) = to > from ? (back, front) : (front, back);
        // -1 means not arrived yet, so only the first frame on the target is recorded. The
        // comparison is exact: the glide has to land on the target itself, not near it. The
        // leading slider needs 45 / 6 = 7.5 frames, so it lands on about the eighth.
        int fastFrames = -1, slowFrames = -1;
        for (int n = 1; n <= 60; n++)
        {
            host.Frame();
            if (fastFrames < 0 && fast.Value == to) fastFrames = n;
            if (slowFrames < 0 && slow.Value == to) slowFrames = n;
            if (slowFrames < 0) Assert.NotEqual(to, slow.Value);
        }

        Assert.InRange(fastFrames, 7, 9);
        Assert.InRange(slowFrames, 44, 46);
    }

    /// <summary>
    /// Three units of experience lift the meter from 0.2 to 0.5. The back slider leads as on the
    /// other meters, but the front one arrives after about 37 frames rather than 45.
    /// </summary>
    [Fact]
    public void Rising_experience_glides_and_a_drop_is_not_glided()
    {
        var host = Play.Game(setup: (d, _) => d.ExpF = 0.2f);
        var d = host.Do;
        host.Frame();
        Play.Turn(host, exp: 3);

        Assert.InRange(Play.FramesUntil(host, () => d.ExpSBack.Value == d.ExpF), 7, 9);
        Assert.InRange(Play.FramesUntil(host, () => d.ExpS.Value == d.ExpF), 36, 38);

        // Lowers the target without a turn; half a second later the slider still shows 0.5, so a
        // falling experience value has to be written to the slider by other code.
        d.ExpF = 0.1f;
        host.Advance(0.5f);
        Assert.Equal(0.5f, d.ExpS.Value, 5);
    }

    [Fact]
    public void A_new_turn_in_the_middle_of_a_glide_heads_for_the_new_target()
    {
        var host = Play.Game(setup: (d, _) => d.EdaF = 0.2f);
        var d = host.Do;
        host.Frame();
        Play.Turn(host, eda: 0.6f);
        host.Advance(0.25f);
        float midway = d.EatSval;
        // A quarter second is about 15 of 45 frames, so the 0.2 to 0.8 glide is near 0.2 + 0.6 / 3
        // = 0.4.
        Assert.InRange(midway, 0.3f, 0.5f);

        Play.Turn(host, eda: -0.4f);
        // The new step is signed and starts from the value on screen, not from the old target of
        // 0.8; starting from 0.8 would make the slider jump.
        Assert.Equal((0.4f - midway) / 45, d.RaznicaEat, 5);
        host.Advance(1f);
        Assert.Equal(0.4f, d.EdaS.Value, 5);
        Assert.Equal(0.4f, d.EdaSBack.Value, 5);
    }

    [Fact]
    public void A_meter_a_hair_from_its_shown_value_lands_on_it()
    {
        var host = Play.Game();
        var d = host.Do;
        host.Frame();
        // A 45th of 6e-8 is too small to change a float near 0.5, so adding steps alone would
        // never arrive. The shown value has to be set to the target once the gap is this small.
        Play.Turn(host, eda: 6e-8f, fun: -6e-8f);
        Assert.NotEqual(d.EatSval, d.EdaF);

        Assert.Equal(1, Play.FramesUntil(host, () => d.EatSval == d.EdaF && d.EatSvalBack == d.EdaF
            && d.FunSval == d.FunF && d.FunSvalBack == d.FunF, max: 5));
        Assert.Equal(d.EdaF, d.EdaS.Value);
    }

    [Fact]
    public void A_meter_above_full_glides_and_shows_full()
    {
        var host = Play.Game(setup: (d, _) => d.EdaF = 0.9f);
        host.Frame();
        Play.Turn(host, eda: 10);
        host.Advance(1f);
        // The shown value keeps the full 10.9; only the slider stops at its maximum of 1.
        Assert.Equal(10.9f, host.Do.EatSval, 4);
        Assert.Equal(1f, host.Do.EdaS.Value);
    }

    [Fact]
    public void Rubles_switch_to_millions_on_the_first_frame_the_figure_reaches_ten_million()
    {
        var host = Play.Game(setup: (d, _) => d.MoneyR = 9_999_990);
        var d = host.Do;
        host.Frame();
        Play.Turn(host, rubles: 100);
        // 100 / 45 = 2.2 rounds to 2, so the fifth frame lands exactly on 10,000,000 and changes
        // the format.
        Assert.Equal(2f, d.MoneyPribavlRKoef);

        var seen = new List<string>();
        for (int i = 0; i < 60 && d.MoneyRZn != d.MoneyR; i++)
        {
            host.Frame();
            seen.Add(d.MoneyRtext.Text);
        }

        Assert.Equal(new[] { "9999992", "9999994", "9999996", "9999998", "10.00 кк" }, seen.Take(5));
        Assert.Equal("10.00 кк", seen[^1]);
        Assert.Equal(10_000_090f, d.MoneyRZn);
    }

    [Fact]
    public void A_difference_smaller_than_a_step_lands_in_one_frame()
    {
        var host = Play.Game(setup: (d, _) => { d.MoneyR = 100; d.MoneyD = 7; });
        host.Frame();
        // 1 / 45 rounds to 0 and is raised to 1, so one frame closes the gap, downwards for rubles
        // and upwards for dollars.
        Play.Turn(host, rubles: -1, dollars: 1);
        host.Frame();
        Assert.Equal("99", host.Do.MoneyRtext.Text);
        Assert.Equal("8", host.Do.MoneyDtext.Text);
    }

    /// <summary>
    /// From 33,554,432 upwards floats lie 4 apart, so adding a step of 1 gives the same number
    /// back; near two billion they lie 128 apart. The third row spans more than an int can hold, so
    /// its difference must not be taken in int arithmetic.
    /// </summary>
    [Theory]
    // shown, balance
    [InlineData(33_554_432f, 33_554_436)]
    [InlineData(2_000_000_000f, 2_000_000_100)]
    [InlineData(-2_147_483_648f, int.MaxValue)]
    [InlineData(2_147_483_647f, 0)]
    public void A_large_figure_reaches_its_balance_even_where_a_ruble_is_below_its_precision(float shown, int balance)
    {
        var host = Play.Game(setup: (d, _) => d.MoneyR = balance);
        var d = host.Do;
        // Puts the shown figure away from the balance by hand; the turn below has no money change
        // and still plans a glide between the two.
        d.MoneyRZn = shown;
        host.Frame();
        Play.Turn(host);
        Assert.True(float.IsFinite(d.MoneyPribavlRKoef) && d.MoneyPribavlRKoef >= 1);

        host.Advance(1f);
        Assert.Equal((float)balance, d.MoneyRZn);
        Assert.Equal(MoneyFormat.Format(balance), d.MoneyRtext.Text);
    }

    [Fact]
    public void A_figure_below_zero_leaves_the_label_as_it_was()
    {
        var host = Play.Game(setup: (d, _) => d.MoneyR = 50);
        var d = host.Do;
        host.Frame();
        // The step is 80 / 45 = 1.8, rounded to 2, so the figure passes through 0 on its way to
        // -30. Below zero Format gives null and the label is not written, which leaves the "0".
        Play.Turn(host, rubles: -80);
        host.Advance(1f);
        Assert.Equal(-30f, d.MoneyRZn);
        Assert.Equal("0", d.MoneyRtext.Text);
    }
}
