using Upward.Game.Platform;

namespace Upward.App.Tests.Display;

/// <summary>
/// The window keeps its last frame and redraws only what changed, or puts a frame together from kept
/// pictures of its parts: every frame of a whole evening's worth of screens must still be the one a
/// whole redraw makes.
/// </summary>
[Trait("Category", "Display")]
public class ComposedFrameTests
{
    // every bar of the container, a turn and a job with their glides, then every panel over the room,
    // each closed with its own button; the side panel slides in and out with the exchange. A bar that
    // slides in from closed is painted in bands as it comes into view, one that slides out from its picture
    private const string EveryScreen =
        "tap:EatButtonCopy,wait:0.7,tap:ZavaritDoshik,wait:0.8,tap:CloseBarButtonCopy,wait:0.8,tap:StudyButtonCopy,wait:0.7,tap:CloseBarButtonCopy,wait:0.8,"
        + "tap:EatButtonCopy,wait:0.7,tap:FunButtonCopy,wait:0.7,tap:StudyButtonCopy,wait:0.7,"
        + "tap:RabotaButtonCopy,wait:0.7,tap:RazdavatListovki,wait:0.8,tap:BiznesButtonCopy,wait:0.7,tap:OdejdaBarActive,wait:0.7,"
        + "tap:AccsesBarActive,wait:0.7,tap:LoveBarActive,wait:0.7,tap:CarBarActive,wait:0.7,tap:HouseaBarActive,wait:0.7,"
        + "tap:CloseBarButtonCopy,wait:0.8,tap:DostyagBarActive,wait:0.6,tap:DostyagBarClose,wait:0.6,tap:DonatButtonCopy,wait:0.6,"
        + "tap:DonatBarClose,wait:0.6,tap:StatsActive,wait:0.6,tap:StatsClose,wait:0.6,tap:SettingsActive,wait:0.6,tap:SettingsClose,wait:0.6,"
        + "tap:ObmenButtonCopy,wait:0.2";

    // the window's own size, and one where many edges of the layout fall on a pixel's centre
    [Theory]
    [InlineData("540x960")]
    [InlineData("700x1000")]
    public void After_every_menu_a_glide_and_every_panel_each_frame_equals_a_whole_redraw(string window)
    {
        string dir = Directory.CreateTempSubdirectory("upward-composed-").FullName;
        var store = FileStore.Open(dir);
        foreach (var (k, v) in new[] { ("result_gdpr", 1), ("Obuchenie1", 1), ("MoneyR", 5000), ("MoneyD", 40), ("LVL", 12) }) store.SetInt(k, v);
        store.Save();

        var r = AppProcess.Run(["--no-audio", "--window", window, "--save-dir", dir, "--script", EveryScreen, "--check-frames",
            "--screenshot", Path.Combine(dir, "shot.png")]);

        Assert.True(r.ExitCode == 0, r.Output + r.Errors);
        Assert.DoesNotContain("did nothing", r.Output);
        // the run redrew in parts and put frames together from kept pictures, or the checks would compare a frame with itself
        Assert.Matches(@"frames: \d+ drawn whole .*, [1-9]\d* in parts .*, [1-9]\d* put together from their parts \(.*: [1-9]\d* parts from kept pictures", r.Output);
        // the room's picture was taken from the frame on screen, or painted again where the bar changed, and checked so
        Assert.Matches(@"[1-9]\d* painted again where they changed", r.Output);
        Assert.Matches(@"frames: [1-9]\d* checked against a whole redraw, 0 differed", r.Output);
        Assert.Contains("the picture drawn in parts matches a whole redraw", r.Output);
    }

    // the statistics' picture is painted in bands over the frames before its fade starts; with no check
    // on each frame (whose whole redraw would paint it whole) the bands themselves are what the fade shows
    [Theory]
    [InlineData("700x1000", "0.15")]
    [InlineData("555x987", "0.6")]
    public void The_statistics_painted_ahead_in_bands_show_as_a_whole_redraw(string window, string wait)
    {
        string dir = Directory.CreateTempSubdirectory("upward-composed-").FullName;
        var store = FileStore.Open(dir);
        foreach (var (k, v) in new[] { ("result_gdpr", 1), ("Obuchenie1", 1), ("MoneyR", 5000), ("MoneyD", 40), ("LVL", 12) }) store.SetInt(k, v);
        store.Save();

        var r = AppProcess.Run(["--no-audio", "--window", window, "--save-dir", dir, "--script", "tap:StatsActive,wait:" + wait,
            "--screenshot", Path.Combine(dir, "shot.png")]);

        Assert.True(r.ExitCode == 0, r.Output + r.Errors);
        Assert.Contains("the picture drawn in parts matches a whole redraw", r.Output);
    }

    // a large card with no fade of its own waits for its picture the same way, painted in bands over the
    // frames after the tap, then shows whole: within a tenth of a second, and as a whole redraw draws it
    [Theory]
    [InlineData("DostyagBarActive", "DostyagMenu", "540x960")]
    [InlineData("SettingsActive", "SettingsMenu", "700x1000")]
    [InlineData("DonatButtonCopy", "DonatMenu", "555x987")]
    public void A_card_that_shows_at_once_is_painted_ahead_and_shows_whole_within_a_tenth_of_a_second(string button, string card, string window)
    {
        string dir = Directory.CreateTempSubdirectory("upward-composed-").FullName;
        var store = FileStore.Open(dir);
        foreach (var (k, v) in new[] { ("result_gdpr", 1), ("Obuchenie1", 1), ("MoneyR", 5000), ("MoneyD", 40), ("LVL", 12) }) store.SetInt(k, v);
        store.Save();
        string shot = Path.Combine(dir, "shot.png");

        var r = AppProcess.Run(["--no-audio", "--window", window, "--save-dir", dir, "--script", $"wait:0.3,tap:{button},wait:0.1", "--screenshot", shot]);

        Assert.True(r.ExitCode == 0, r.Output + r.Errors);
        Assert.Contains("the picture drawn in parts matches a whole redraw", r.Output);
        var img = Raylib_cs.Raylib.LoadImage(shot);
        try
        {
            // the card's own fill just inside its top edge, where the room's colours were before the tap
            var rect = Upward.Game.Host.GameHost.Start(new Upward.Game.Host.GameHostOptions { Store = new MemoryStore() }).Find<Widget>(card)!.WorldRect;
            var box = Upward.App.Window.Letterbox.Fit(img.Width, img.Height);
            var (x, y) = box.ToWindow(rect.X + rect.W * 0.5f, rect.Y + 12);
            var got = Raylib_cs.Raylib.GetImageColor(img, (int)x, (int)y);
            var want = Upward.Game.Content.Palette.Card;
            Assert.True(Math.Abs(got.R - want.R) <= 6 && Math.Abs(got.G - want.G) <= 6 && Math.Abs(got.B - want.B) <= 6, $"{card} is not shown: {got} where its fill {want} should be");
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(img);
        }
    }

    // the level-up screen over a turn's glide, then at rest with its shine turning: the card is cut at the
    // shine and the still parts under it are put together into one picture; then it closes over the room
    [Fact]
    public void The_level_up_screen_with_its_turning_shine_each_frame_equals_a_whole_redraw()
    {
        string dir = Directory.CreateTempSubdirectory("upward-composed-").FullName;
        var store = FileStore.Open(dir);
        foreach (var (k, v) in new[] { ("result_gdpr", 1), ("Obuchenie1", 1), ("MoneyR", 5000), ("MoneyD", 40), ("LVL", 12) }) store.SetInt(k, v);
        store.SetFloat("EXP", 0.9995f);
        store.Save();

        var r = AppProcess.Run(["--no-audio", "--window", "700x1000", "--save-dir", dir, "--script",
            "tap:EatButtonCopy,wait:0.7,tap:KlyanchitEdu,wait:0.1,tap:CloseBarButtonCopy,wait:4,tap:LevelUpClose,wait:0.5",
            "--check-frames", "--screenshot", Path.Combine(dir, "shot.png")]);

        Assert.True(r.ExitCode == 0, r.Output + r.Errors);
        Assert.DoesNotContain("tap:LevelUpClose at", r.Output);
        Assert.Matches(@"[1-9]\d* put together from their parts", r.Output);
        Assert.Matches(@"frames: [1-9]\d* checked against a whole redraw, 0 differed", r.Output);
    }

    // the first-run guide: the father's dialogue, then the dimming that fades in over the room when the
    // housing menu opens; a backdrop fading in its layer is a part of its own and what follows it keeps its picture
    [Theory]
    [InlineData("540x960")]
    [InlineData("700x1000")]
    public void The_guide_with_its_backdrop_fading_in_each_frame_equals_a_whole_redraw(string window)
    {
        string dir = Directory.CreateTempSubdirectory("upward-composed-").FullName;
        var store = FileStore.Open(dir);
        store.SetInt("result_gdpr", 1);
        store.Save();

        var r = AppProcess.Run(["--no-audio", "--window", window, "--save-dir", dir, "--script",
            "wait:4,tap:Obuchenie1Void2,wait:2,tap:DaleeButton2Copy,wait:2,tap:DaleeButton2Copy,wait:2,tap:DaleeButton2Copy,wait:1,tap:HouseaBarActive,wait:1",
            "--check-frames", "--screenshot", Path.Combine(dir, "shot.png")]);

        AssertPutTogetherAsRedrawn(r);
    }

    // the wedding's epilogue: the director's blessing closed, the dimming fades in over the room with the
    // mother's words over it; the room's picture is drawn with the dimming in it, the words from their own
    [Fact]
    public void The_parents_dialogue_over_the_dimming_fading_in_equals_a_whole_redraw()
    {
        string dir = Directory.CreateTempSubdirectory("upward-composed-").FullName;
        var store = FileStore.Open(dir);
        foreach (var (k, v) in new[] { ("result_gdpr", 1), ("Obuchenie1", 1), ("LVL", 76), ("MoneyR", 100_000_000), ("GirlDirTeh", 1),
            ("ActiveGirl", 8), ("D27int", 1), ("BitCoinFarm", 1), ("Penthouse", 1), ("LichSamolet", 1) }) store.SetInt(k, v);
        store.Save();

        var r = AppProcess.Run(["--no-audio", "--window", "540x960", "--save-dir", dir, "--script",
            "wait:0.5,tap:LoveBarActive,wait:0.7,scroll:JenidbaButtonCopy,wait:0.3,tap:JenidbaButtonCopy,wait:1.2,tap:DirectorButtonCopy,wait:0.5",
            "--check-frames", "--screenshot", Path.Combine(dir, "shot.png")]);

        AssertPutTogetherAsRedrawn(r);
    }

    // the script ran every step, some frames were put together from their parts, and none differed from a whole redraw
    private static void AssertPutTogetherAsRedrawn(AppProcess.Result r)
    {
        Assert.True(r.ExitCode == 0, r.Output + r.Errors);
        Assert.DoesNotContain("did nothing", r.Output);
        Assert.DoesNotContain("has no widget", r.Output);
        Assert.Matches(@"[1-9]\d* put together from their parts", r.Output);
        Assert.Matches(@"frames: [1-9]\d* checked against a whole redraw, 0 differed", r.Output);
    }
}
