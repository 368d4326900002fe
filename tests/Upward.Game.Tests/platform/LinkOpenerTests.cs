/*
 * Checks which addresses LinkOpener.Command turns into an xdg-open call and which it answers with
 * null.
 */
using Upward.Game.Platform;

namespace Upward.Game.Tests.Platform;

public class LinkOpenerTests
{
    /// <summary>
    /// Scheme and host come out in lower case, and | and the backtick are escaped as %7C and %60.
    /// The characters ; $ ( ) &amp; stay as they are, inside one single argument.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/privacy", "https://example.org/privacy")]
    [InlineData("http://example.org/game?id=1&x=2", "http://example.org/game?id=1&x=2")]
    [InlineData("https://example.org/a;b|c$(d)`e`", "https://example.org/a;b%7Cc$(d)%60e%60")]
    [InlineData("HTTPS://Example.ORG/", "https://example.org/")]
    public void A_web_address_goes_to_the_opener_as_one_argument_of_its_own(string url, string argument)
    {
        var command = LinkOpener.Command(url);
        Assert.NotNull(command);
        Assert.Equal("xdg-open", command.Program);
        Assert.Equal([argument], command.Arguments);
    }

    /// <summary>
    /// Refused are other schemes, relative paths, a missing host, white space anywhere, and a
    /// leading dash, which a program could read as an option.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("mailto:a@b.c")]
    [InlineData("ftp://example.org/x")]
    [InlineData("example.org/privacy")]
    [InlineData("/privacy")]
    [InlineData("../privacy")]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("https://example.org/a b")]
    [InlineData(" https://example.org/")]
    [InlineData("https://example.org/\nrm -rf ~")]
    [InlineData("https://example.org/\t")]
    [InlineData("-https://example.org/")]
    [InlineData("--help")]
    [InlineData("https:///no-host")]
    public void Anything_else_is_refused(string? url)
    {
        Assert.Null(LinkOpener.Command(url));
    }
}
