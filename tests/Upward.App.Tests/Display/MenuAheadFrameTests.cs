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

    // a frame of a slide is put together straight in the window, not in the kept frame: a screenshot taken
    // on it puts it together again there and checks it against a whole redraw, and the picture is that of a
    // run whose every frame goes into the kept frame (opening from a picture painted ahead, and closing)
    [Theory]
    [InlineData("hover:FunButtonCopy,wait:0.3,tap:FunButtonCopy,wait:0.12")]
    [InlineData("tap:EatButtonCopy,wait:0.7,tap:CloseBarButtonCopy,wait:0.1")]
    public void A_screenshot_on_a_frame_of_a_slide_is_checked_and_shows_what_a_whole_redraw_makes(string script)
    {
        string Shot(bool check)
        {
            string dir = Directory.CreateTempSubdirectory("upward-ahead-").FullName;
            var store = FileStore.Open(dir);
            foreach (var (k, v) in new[] { ("result_gdpr", 1), ("Obuchenie1", 1), ("MoneyR", 5000), ("LVL", 12) }) store.SetInt(k, v);
            store.Save();
            string png = Path.Combine(dir, "shot.png");
            string[] args = ["--no-audio", "--window", "540x960", "--save-dir", dir, "--script", script, "--screenshot", png];
            var r = AppProcess.Run(check ? [.. args, "--check-frames"] : args);
            Assert.True(r.ExitCode == 0, r.Output + r.Errors);
            Assert.Contains("the picture drawn in parts matches a whole redraw", r.Output);
            if (check) Assert.Matches(@"frames: [1-9]\d* checked against a whole redraw, 0 differed", r.Output);
            return png;
        }

        var checkedShot = Raylib_cs.Raylib.LoadImage(Shot(check: true));
        var straight = Raylib_cs.Raylib.LoadImage(Shot(check: false));
        try
        {
            Assert.Equal((checkedShot.Width, checkedShot.Height), (straight.Width, straight.Height));
            long differ = 0;
            for (int y = 0; y < straight.Height; y++)
                for (int x = 0; x < straight.Width; x++)
                {
                    var a = Raylib_cs.Raylib.GetImageColor(checkedShot, x, y);
                    var b = Raylib_cs.Raylib.GetImageColor(straight, x, y);
                    if (Math.Abs(a.R - b.R) > 2 || Math.Abs(a.G - b.G) > 2 || Math.Abs(a.B - b.B) > 2) differ++;
                }
            Assert.Equal(0, differ);
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(checkedShot);
            Raylib_cs.Raylib.UnloadImage(straight);
        }
    }
}
