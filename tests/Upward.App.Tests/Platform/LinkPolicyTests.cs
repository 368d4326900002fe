/*
 * Checks which strings LinkPolicy.WebAddress accepts, where null means refused, and that
 * DesktopDevice turns a refusal into a log line.
 */
using Upward.App.Platform;

namespace Upward.App.Tests.Platform;

public class LinkPolicyTests
{
    /// <summary>
    /// An address needs an explicit http or https scheme. Blanks around it are tolerated, but a
    /// line break inside refuses the whole string, and null is refused rather than thrown on.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("http://example.org/game?id=1&x=2", true)]
    [InlineData("  https://example.org/  ", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("mailto:a@b.c", false)]
    [InlineData("example.org", false)]
    [InlineData("--help", false)]
    [InlineData("https://example.org/\nrm -rf ~", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_web_addresses_are_opened(string? url, bool opened)
    {
        Assert.Equal(opened, LinkPolicy.WebAddress(url) != null);
    }

    [Fact]
    public void A_refused_address_is_logged_and_nothing_starts()
    {
        var lines = new List<string>();
        var device = new DesktopDevice(lines.Add);
        device.OpenUrl("file:///etc/passwd");
        Assert.Contains(lines, l => l.Contains("not a web address"));
        device.Quit();
        Assert.True(device.QuitRequested);
    }
}
