namespace Upward.App.Tests.Run;

/// <summary>The built game, started where there is no screen.</summary>
public class NoDisplayTests
{
    [Fact]
    public void Without_a_display_the_game_says_so_in_one_line_and_exits_non_zero()
    {
        var r = AppProcess.Run(["--no-audio"], new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });
        Assert.NotEqual(0, r.ExitCode);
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
}
