using Upward.Game.Platform;

namespace Upward.App.Tests.Display;

/// <summary>
/// A menu's picture painted before the tap (the mouse over its button, the one open last) is the
/// picture its opening shows: every frame of the slide equals a whole redraw.
/// </summary>
[Trait("Category", "Display")]
public class MenuAheadFrameTests
{
    // pointed at from closed, then opened, closed and opened again (the one open last); then another
    // menu pointed at with a turn's forecasts changed by the money spent, and a scrolled list
    private const string Script =
        "hover:FunButtonCopy,wait:0.3,tap:FunButtonCopy,wait:0.7,tap:CloseBarButtonCopy,wait:0.8,tap:FunButtonCopy,wait:0.7,"
        + "scroll:Fun2B,wait:0.3,tap:CloseBarButtonCopy,wait:0.8,hover:EatButtonCopy,wait:0.3,tap:EatButtonCopy,wait:0.7,"
        + "tap:ZavaritDoshik,wait:0.8,tap:CloseBarButtonCopy,wait:0.8,hover:FunButtonCopy,wait:0.3,tap:FunButtonCopy,wait:0.7";

    [Theory]
    [InlineData("540x960")]
    [InlineData("700x1000")]
    public void A_menu_opened_from_its_picture_painted_ahead_equals_a_whole_redraw(string window)
    {
        string dir = Directory.CreateTempSubdirectory("upward-ahead-").FullName;
        var store = FileStore.Open(dir);
        foreach (var (k, v) in new[] { ("result_gdpr", 1), ("Obuchenie1", 1), ("MoneyR", 60), ("MoneyD", 40), ("LVL", 12) }) store.SetInt(k, v);
        store.Save();

        var r = AppProcess.Run(["--no-audio", "--window", window, "--save-dir", dir, "--script", Script, "--check-frames",
            "--screenshot", Path.Combine(dir, "shot.png")]);

        Assert.True(r.ExitCode == 0, r.Output + r.Errors);
        Assert.DoesNotContain("did nothing", r.Output);
        Assert.Matches(@"; [1-9]\d* pieces of menus painted ahead\)", r.Output);
        Assert.Matches(@"frames: [1-9]\d* checked against a whole redraw, 0 differed", r.Output);
    }
}
