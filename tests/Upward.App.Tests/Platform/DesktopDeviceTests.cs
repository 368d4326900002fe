/*
 * Checks how DesktopDevice.OpenUrl answers, through its outcome and the log callback, when the
 * address is refused and when the opener cannot be found. Both openers are paths that do not
 * exist, so no browser starts while the tests run.
 */
using Upward.App.Platform;
using Upward.Game.Platform;

namespace Upward.App.Tests.Platform;

public class DesktopDeviceTests
{
    [Fact]
    public void A_refused_address_is_logged_and_nothing_starts()
    {
        var lines = new List<string>();
        var device = new DesktopDevice(lines.Add, opener: "/nonexistent/should-never-run");
        Assert.Equal(LinkOutcome.Refused, device.OpenUrl("file:///etc/passwd"));
        Assert.Contains(lines, l => l.Contains("not a web address"));
        device.Quit();
        Assert.True(device.QuitRequested);
    }

    [Fact]
    public void Without_an_opener_a_web_address_is_told_with_the_address()
    {
        var lines = new List<string>();
        var device = new DesktopDevice(lines.Add, opener: "/nonexistent/upward-opener");
        // The address itself is acceptable, so the outcome here turns on the opener alone.
        Assert.Equal(LinkOutcome.NoOpener, device.OpenUrl("https://example.org/privacy"));
        Assert.Contains(lines, l => l.Contains("https://example.org/privacy") && l.Contains("upward-opener"));
    }
}
