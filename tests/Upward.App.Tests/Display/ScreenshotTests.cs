/*
 * Starts the game as a separate process with a scripted list of waits and taps, then judges the
 * PNG it saved. Sample points come from a second game scene, started inside the test on a memory
 * store: a widget's rectangle there, in canvas units, goes through Letterbox to a window pixel.
 * This holds only while both scenes lay the widget out alike and the box is fitted to the
 * screenshot's size. Colours are compared by hue and saturation or within a tolerance, while the
 * redraw tests rely on identical files or on the game's own report.
 */
using Raylib_cs;
using Upward.App.Window;
using Upward.Game.Content;
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.App.Tests.Display;

/// <summary>The real window under a virtual screen: what a scripted run's screenshot shows.</summary>
[Trait("Category", "Display")]
public class ScreenshotTests
{
    /// <summary>
    /// Each call makes a new folder, so two pictures of the same name never overwrite each other.
    /// </summary>
    private static string Shot(string name) => Path.Combine(Directory.CreateTempSubdirectory("upward-shot-").FullName, name);

    /// <summary>A save folder with a game past the guide: a new game opens on the guide, which covers the screen.</summary>
    private static string PastTheGuide()
    {
        string dir = Directory.CreateTempSubdirectory("upward-save-").FullName;
        var store = FileStore.Open(dir);
        store.SetInt("result_gdpr", 1);
        store.SetInt("Obuchenie1", 1);
        // The game process reads this folder from the disk, so the two values must be saved before
        // it starts.
        store.Save();
        return dir;
    }

    /// <summary>
    /// Hue in degrees from 0 up to 360, or -1 for a grey, which has none. With red the largest the
    /// first step can be negative, since % keeps the sign: (255, 0, 128) gives about -0.5, then
    /// -30, and adding 360 brings it to about 330.
    /// </summary>
    private static float Hue(Color c)
    {
        float r = c.R / 255f, g = c.G / 255f, b = c.B / 255f;
        float max = Math.Max(r, Math.Max(g, b)), min = Math.Min(r, Math.Min(g, b)), d = max - min;
        if (d < 1e-4) return -1;
        float h = max == r ? (g - b) / d % 6 : max == g ? (b - r) / d + 2 : (r - g) / d + 4;
        return (h * 60 + 360) % 360;
    }

    /// <summary>
    /// The spread of the channels over the largest one: (200, 150, 150) gives 50 / 200 = 0.25.
    /// Black returns 0, because 0 / 0 would be NaN and fail every comparison.
    /// </summary>
    private static float Saturation(Color c)
    {
        float max = Math.Max(c.R, Math.Max(c.G, c.B)), min = Math.Min(c.R, Math.Min(c.G, c.B));
        return max == 0 ? 0 : (max - min) / max;
    }

    /// <summary>
    /// Takes canvas units, not window pixels; the mapped point is cut down to a whole pixel. The
    /// box must be the one fitted to this image's size.
    /// </summary>
    private static Color Pixel(Image img, Letterbox box, float canvasX, float canvasY)
    {
        var (x, y) = box.ToWindow(canvasX, canvasY);
        return Raylib.GetImageColor(img, (int)x, (int)y);
    }

    private static float HueOf(Rgba c) => Hue(new Color(c.R, c.G, c.B, c.A));

    /// <summary>
    /// Hues lie on a circle, so the shorter way round counts: 350 and 10 differ by 340 directly but
    /// by 360 - 340 = 20 across zero.
    /// </summary>
    private static float HueDistance(float a, float b) => Math.Min(Math.Abs(a - b), 360 - Math.Abs(a - b));

    [Fact]
    public void A_scripted_run_shows_the_main_screen_with_its_meters_in_place()
    {
        string path = Shot("main.png");
        var r = AppProcess.Run(["--no-audio", "--save-dir", PastTheGuide(), "--window", "540x960", "--script", "wait:0.2", "--screenshot", path]);
        Assert.True(r.ExitCode == 0, r.Output + r.Errors);
        Assert.True(File.Exists(path), r.Output);

        // Raylib keeps the pixels in unmanaged memory that the garbage collector does not free,
        // hence the unload in a finally block even when an assertion throws.
        var img = Raylib.LoadImage(path);
        try
        {
            Assert.Equal(540, img.Width);
            Assert.Equal(960, img.Height);
            var colours = new HashSet<int>();
            // Every third pixel each way gives 180 by 320 samples, each packed into one integer as
            // 24-bit RGB. A blank or flat window yields only a few distinct values.
            for (int y = 0; y < img.Height; y += 3)
                for (int x = 0; x < img.Width; x += 3)
                {
                    var c = Raylib.GetImageColor(img, x, y);
                    colours.Add(c.R << 16 | c.G << 8 | c.B);
                }
            Assert.True(colours.Count > 400, $"only {colours.Count} colours: not a real picture");

            // where the scene puts the meters, on the canvas mapped to this window
            var scene = GameHost.Start(new GameHostOptions { Store = new MemoryStore() });
            var box = Letterbox.Fit(img.Width, img.Height);
            foreach (var (name, accent) in new[] { ("EdaS", Palette.Food), ("FunS", Palette.Leisure), ("StudyS", Palette.Study) })
            {
                var rect = scene.Find<Slider>(name)!.WorldRect;
                // Half a height in from the left end and a little below the middle, which must
                // show the filled part; the mirrored distance from the right end must show the
                // pale, empty track.
                var front = Pixel(img, box, rect.X + rect.H * 0.5f, rect.Y + rect.H * 0.62f);
                // Saturation is tested first because Hue returns -1 for a grey, which HueDistance
                // would take for a hue next to red.
                Assert.True(Saturation(front) > 0.4f && HueDistance(Hue(front), HueOf(accent)) < 20,
                    $"{name}: the front of the meter is {front}, not its accent colour");
                var end = Pixel(img, box, rect.X + rect.W - rect.H * 0.5f, rect.Y + rect.H * 0.5f);
                Assert.True(Saturation(end) < 0.25f, $"{name}: the empty end of the track is {end}");
            }
        }
        finally
        {
            Raylib.UnloadImage(img);
        }
    }

    /// <summary>
    /// Reads the pixel at a fraction of the widget's rectangle: fx 0.5 and fy 0.05 is the middle,
    /// just under the top edge. The rectangle comes from a newly started scene, not from the
    /// scripted run, so it suits only widgets that stand in the same place in both.
    /// </summary>
    private static Color Near(Image img, Letterbox box, string widget, float fx, float fy)
    {
        var scene = GameHost.Start(new GameHostOptions { Store = new MemoryStore() });
        var r = scene.Find<Widget>(widget)!.WorldRect;
        return Pixel(img, box, r.X + r.W * fx, r.Y + r.H * fy);
    }

    /// <summary>
    /// Each channel may differ by up to the tolerance, the limit included; alpha is not compared.
    /// </summary>
    private static void Close(Rgba expected, Color got, int tolerance, string what)
        => Assert.True(Math.Abs(expected.R - got.R) <= tolerance && Math.Abs(expected.G - got.G) <= tolerance && Math.Abs(expected.B - got.B) <= tolerance,
            $"{what}: expected about {expected}, got {got}");

    [Fact]
    public void A_menu_whose_pictures_were_let_go_at_rest_is_painted_again_the_same()
    {
        // a long rest lets go the pictures the screen does not show: the food menu's, opened after it,
        // are painted again on its first frames, and its picture is the one of a menu never let go
        string kept = Shot("kept.png"), again = Shot("again.png");
        // Both scripts open the same menu and wait equally long after the tap; only the second
        // rests first, so a difference between the files comes from repainting.
        var r1 = AppProcess.Run(["--no-audio", "--save-dir", PastTheGuide(), "--script", "wait:0.5,tap:EatButtonCopy,wait:0.7", "--screenshot", kept]);
        var r2 = AppProcess.Run(["--no-audio", "--save-dir", PastTheGuide(), "--script", "wait:0.5,rest,wait:0.1,tap:EatButtonCopy,wait:0.7", "--screenshot", again]);
        Assert.True(r1.ExitCode == 0 && r2.ExitCode == 0, r1.Output + r1.Errors + r2.Output + r2.Errors);
        var letGo = System.Text.RegularExpressions.Regex.Match(r2.Output + r2.Errors, @"rest: (\d+) pictures not shown let go");
        // The count must be above zero, or the comparison below would pass without any picture
        // having been repainted.
        Assert.True(letGo.Success && int.Parse(letGo.Groups[1].Value) > 0, r2.Output + r2.Errors);
        Assert.DoesNotContain("placeholder", r2.Output + r2.Errors);
        // The files are compared byte for byte, with no tolerance, so a single changed pixel
        // fails.
        Assert.Equal(File.ReadAllBytes(kept), File.ReadAllBytes(again));
    }

    [Fact]
    public void What_the_script_changes_is_on_the_screenshot()
    {
        // the screen rests for a while before the taps: the frames after them must still be drawn anew
        string bar = Shot("bar.png"), exit = Shot("exit.png");
        var r1 = AppProcess.Run(["--no-audio", "--save-dir", PastTheGuide(), "--script", "wait:0.5,tap:EatButtonCopy,wait:0.7", "--screenshot", bar]);
        var r2 = AppProcess.Run(["--no-audio", "--save-dir", PastTheGuide(), "--script", "wait:0.5,back,wait:0.5", "--screenshot", exit]);
        Assert.True(r1.ExitCode == 0 && r2.ExitCode == 0, r1.Output + r2.Output);
        // frames are drawn again only where they changed: the result must be the picture drawn whole
        Assert.Contains("matches a whole redraw", r1.Output);
        Assert.Contains("matches a whole redraw", r2.Output);
        // Neither run passes --window, so the sample points rely on the default window being 540
        // by 960.
        var box = Letterbox.Fit(540, 960);

        var img = Raylib.LoadImage(bar);
        try
        {
            Close(Palette.Bar, Near(img, box, "DoBar", 0.08f, 0.04f), 8, "the food bar's sheet over the room");
            Close(Palette.Accent, Near(img, box, "DoNamePanel", 0.05f, 0.75f), 30, "the bar's title panel");
        }
        finally
        {
            Raylib.UnloadImage(img);
        }

        img = Raylib.LoadImage(exit);
        try
        {
            Close(Palette.Card, Near(img, box, "ExitCard", 0.5f, 0.05f), 6, "the exit prompt's card");
            var dimmed = Near(img, box, "HudCard", 0.5f, 0.02f);
            // The point lies on the HUD card behind the prompt, and a red value under 200 counts
            // as dimmed.
            Assert.True(dimmed.R < 200, $"the screen behind the exit prompt is not dimmed: {dimmed}");
        }
        finally
        {
            Raylib.UnloadImage(img);
        }
    }

    [Fact]
    public void A_turn_and_its_glide_redrawn_in_parts_end_on_the_same_picture_as_a_whole_redraw()
    {
        string path = Shot("turn.png");
        var r = AppProcess.Run(["--no-audio", "--save-dir", PastTheGuide(), "--script",
            "tap:EatButtonCopy,wait:0.7,tap:ZavaritDoshik,wait:0.3,tap:KlyanchitEdu,wait:1.2,tap:CloseBarButtonCopy,wait:0.6", "--screenshot", path]);
        Assert.True(r.ExitCode == 0, r.Output + r.Errors);
        // No pixel is read here: the game compares its partly redrawn frame with a whole redraw
        // itself and prints the result, so the test depends on that line of output.
        Assert.Contains("matches a whole redraw", r.Output);
    }

    [Fact]
    public void A_wide_window_letterboxes_the_canvas_in_the_middle()
    {
        string path = Shot("wide.png");
        var r = AppProcess.Run(["--no-audio", "--window", "900x800", "--screenshot", path]);
        Assert.True(r.ExitCode == 0, r.Output + r.Errors);
        var img = Raylib.LoadImage(path);
        try
        {
            Assert.Equal(900, img.Width);
            var box = Letterbox.Fit(900, 800);
            Assert.True(box.OffsetX > 100);
            // Column 5 is inside the left band, since the offset is over 100, and column 450 is
            // the middle of the window. Only red and green are bounded below, so a bluish band
            // passes too.
            var band = Raylib.GetImageColor(img, 5, 400);
            var inside = Raylib.GetImageColor(img, 450, 400);
            Assert.True(band.R < 60 && band.G < 60, $"the band is {band}");
            Assert.NotEqual((band.R, band.G, band.B), (inside.R, inside.G, inside.B));
        }
        finally
        {
            Raylib.UnloadImage(img);
        }
    }

    [Fact]
    public void A_missing_font_is_a_clear_message_not_a_crash()
    {
        string dir = Directory.CreateTempSubdirectory("upward-nofont-").FullName;
        try
        {
            // Copies the built game with its folder tree but without the .ttf files, so the run
            // finds everything except its fonts and the real build folder stays untouched.
            foreach (string f in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
            {
                string rel = Path.GetRelativePath(AppContext.BaseDirectory, f);
                if (rel.EndsWith(".ttf", StringComparison.Ordinal)) continue;
                Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(dir, rel))!);
                File.Copy(f, Path.Combine(dir, rel));
            }
            var r = AppProcess.Run(["--no-audio", "--screenshot", Path.Combine(dir, "x.png")], appDir: dir);
            Assert.NotEqual(0, r.ExitCode);
            Assert.Contains("font file", r.Output + r.Errors);
            // A crash also ends with a non-zero code, so the exit code alone would not tell it
            // from a handled error; the text does.
            Assert.DoesNotContain("Unhandled exception", r.Output + r.Errors);
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }
}
