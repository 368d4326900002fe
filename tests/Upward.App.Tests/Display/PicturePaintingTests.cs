namespace Upward.App.Tests.Display;

/// <summary>
/// Small pictures are painted a few at a time into one target, each at its fixed place: a picture let
/// go at rest and painted again, with or without the others of its group, is the picture it was, to
/// the byte, whenever it was first painted (before the first frame too, whose corners once came out
/// with another count of pieces).
/// </summary>
[Trait("Category", "Display")]
public class PicturePaintingTests
{
    [Fact]
    public void Every_picture_painted_again_after_being_let_go_is_the_same()
    {
        var r = AppProcess.Run(["--no-audio", "--bench-frames", "10"]);

        Assert.True(r.ExitCode == 0, r.Output + r.Errors);
        var again = System.Text.RegularExpressions.Regex.Match(r.Output, @"bench: (\d+) pictures let go and painted again");
        Assert.True(again.Success, r.Output);
        Assert.True(int.Parse(again.Groups[1].Value) >= 100, again.Value);
        var differ = System.Text.RegularExpressions.Regex.Match(r.Output, @"bench: pictures painted again that differ from their first painting: (\d+) of (\d+)");
        Assert.True(differ.Success, r.Output);
        Assert.True(differ.Groups[1].Value == "0", r.Output);
        Assert.True(int.Parse(differ.Groups[2].Value) >= 100, differ.Value);
        Assert.DoesNotContain("could not make a texture", r.Output);
    }
}
