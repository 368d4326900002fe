namespace Upward.App.Tests.Display;

/// <summary>
/// The window at rest allocates nothing a frame: frames copied, the eyes' blink drawn in parts, and the
/// pictures painted when shown looked over, all with the game's own frame code in the window.
/// </summary>
[Trait("Category", "Display")]
public class RestAllocationTests
{
    [Fact]
    public void Three_hundred_frames_at_rest_allocate_nothing()
    {
        // 300 frames hold a blink: a frame drawn in parts between the copied ones
        var r = AppProcess.Run(["--no-audio", "--bench-frames", "300"]);

        Assert.True(r.ExitCode == 0, r.Output + r.Errors);
        var atRest = System.Text.RegularExpressions.Regex.Match(r.Output, @"bench: 300 frames of the main screen at rest: ([\d.]+) B allocated a frame");
        Assert.True(atRest.Success, r.Output);
        Assert.Equal("0", atRest.Groups[1].Value);
    }
}
