/*
 * Starts the built game as a process of its own through AppProcess.Run, so the tests see what a
 * player in a terminal would: an exit code and printed text. Each test sets the display variables
 * and the options, then requires a failing code and a message that names what was wrong.
 */
namespace Upward.App.Tests.Run;

/// <summary>The built game, started where there is no screen.</summary>
public class NoDisplayTests
{
    [Fact]
    public void Without_a_display_the_game_says_so_in_one_line_and_exits_non_zero()
    {
        // only an X11 desktop can be missing: Windows and macOS always have theirs
        if (!OperatingSystem.IsLinux()) return;
        // Both variables are cleared, the X11 one and the Wayland one, as a desktop session may
        // set either.
        var r = AppProcess.Run(["--no-audio"], new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });
        Assert.NotEqual(0, r.ExitCode);
        // The two streams are joined, so the line may come on either, but a line on both would
        // count as two. Dropping empty entries ignores the final line break.
        var lines = (r.Output + r.Errors).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(lines);
        Assert.Contains("DISPLAY", lines[0]);
    }

    [Fact]
    public void Bad_options_are_refused_before_anything_opens()
    {
        var r = AppProcess.Run(["--window", "huge"], new Dictionary<string, string?> { ["DISPLAY"] = null });
        Assert.NotEqual(0, r.ExitCode);
        Assert.Contains("WIDTHxHEIGHT", r.Output + r.Errors);
    }

    /// <summary>
    /// The values fail in different ways: not a number, beyond a 32-bit integer (its top is
    /// 2147483647), empty, and exponent notation.
    /// </summary>
    [Theory]
    [InlineData("--bench-frames", "abc")]
    [InlineData("--bench-frames", "99999999999")]
    [InlineData("--bench-frames", "")]
    [InlineData("--bench-frames", "1e3")]
    [InlineData("--screenshot", "")]
    public void A_bad_value_ends_the_built_game_with_one_line_and_no_stack_trace(string option, string value)
    {
        // A display is named here, so a missing one cannot be the reason for the exit.
        var r = AppProcess.Run([option, value], new Dictionary<string, string?> { ["DISPLAY"] = ":99" });
        Assert.Equal(1, r.ExitCode);
        var lines = (r.Output + r.Errors).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(lines);
        Assert.Contains(option, lines[0]);
        Assert.DoesNotContain("Exception", lines[0]);
    }
}
