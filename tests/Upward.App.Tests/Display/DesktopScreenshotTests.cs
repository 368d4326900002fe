/*
 * Checks the desktop window by running the app in a process of its own and reading pixels from the
 * screenshot it writes. Most tests go the same way: SavedGame fills a temporary save directory,
 * Shoot runs a script against it and loads the picture, At works out where a widget should be, and
 * Pixel and Near compare the colour there with the palette. The loading picture's test reads only
 * the order of the printed lines. A test that loads a picture owns it and unloads it in a finally
 * block. The window size given to Shoot and the one given to Letterbox.Fit must agree, or the
 * points land elsewhere.
 */
using Upward.App.Render;
using Raylib_cs;
using Upward.App.Window;
using Upward.Game.Content;
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.App.Tests.Display;

/// <summary>The desktop's own screens in the real window: the wide layout, the help, the focus, the forecast, the statistics.</summary>
[Trait("Category", "Display")]
public class DesktopScreenshotTests
{
    /// <summary>A saved game past the guide at level 3, written by the game's own store, so it is sealed.</summary>
    private static string SavedGame(Action<FileStore>? more = null)
    {
        string dir = Directory.CreateTempSubdirectory("upward-desk-").FullName;
        var store = FileStore.Open(dir);
        foreach (var (k, v) in new[] { ("result_gdpr", 1), ("Obuchenie1", 1), ("Zvuk", 1), ("Proezdnoy", 1), ("Obshaga", 1), ("Odejda1", 1), ("Acses0", 1), ("MoneyR", 1250), ("MoneyD", 30), ("LVL", 3) })
            store.SetInt(k, v);
        foreach (var (k, v) in new[] { ("EAT", 0.62f), ("FUN", 0.48f), ("STUDY", 0.71f), ("EXP", 0.35f) }) store.SetFloat(k, v);
        // Runs after the defaults and before the save, so a caller can replace a value: one test
        // turns MoneyR from 1250 into 20 this way.
        more?.Invoke(store);
        // Has to come before the directory is handed on, since the app reads the game from disk in
        // another process.
        store.Save();
        return dir;
    }

    private static Image Shoot(string dir, string window, string script)
    {
        string path = Path.Combine(dir, "shot.png");
        // The screenshot goes into the save directory itself, so each call needs a directory of
        // its own to keep its picture.
        var r = AppProcess.Run(["--no-audio", "--window", window, "--save-dir", dir, "--script", script, "--screenshot", path]);
        Assert.True(r.ExitCode == 0, r.Output + r.Errors);
        // The exit code alone is not enough: the output must also say that the picture agrees with
        // a whole redraw, and that no script step was without effect. A renamed widget then fails
        // here and not at some puzzling pixel.
        Assert.Contains("matches a whole redraw", r.Output);
        Assert.DoesNotContain("did nothing", r.Output);
        return Raylib.LoadImage(path);
    }

    /// <summary>Where a widget is on the screenshot: the scene laid out as the window lays it out.</summary>
    private static (float X, float Y) At(string widget, Letterbox box, bool wide, float fx = 0.5f, float fy = 0.5f, Action<GameHost>? setup = null)
    {
        // The scene is built in this process from a fresh store, not from the saved game or the
        // script. The place is therefore right only for widgets that neither of them moves.
        var store = new MemoryStore();
        store.SetInt("Obuchenie1", 1);
        var host = GameHost.Start(new GameHostOptions { Store = store });
        // The size is fixed, so a wide caller must have shot a 1600x900 window too.
        if (wide) host.SetWindow(1600, 900);
        host.Advance(4f);
        setup?.Invoke(host);
        var r = host.Find<Widget>(widget)!.WorldRect;
        // The fractions run from the widget's left and top edges: 0 and 0.5 give the left edge
        // halfway down, 0.5 and 0.98 a point just above the bottom edge.
        return box.ToWindow(r.X + r.W * fx, r.Y + r.H * fy);
    }

    /// <summary>
    /// The casts drop the fraction, so 499.9 reads column 499.
    /// </summary>
    private static Color Pixel(Image img, (float X, float Y) p) => Raylib.GetImageColor(img, (int)p.X, (int)p.Y);

    /// <summary>
    /// Each channel is compared on its own, the limit included, and alpha is ignored: with a
    /// tolerance of 8, a wanted 100 accepts 92 to 108.
    /// </summary>
    private static bool Near(Rgba want, Color got, int tolerance = 12) =>
        Math.Abs(want.R - got.R) <= tolerance && Math.Abs(want.G - got.G) <= tolerance && Math.Abs(want.B - got.B) <= tolerance;

    [Fact]
    public void A_wide_window_shows_the_menu_beside_the_room()
    {
        var img = Shoot(SavedGame(), "1600x900", "tap:EatButtonCopy,wait:0.7");
        try
        {
            Assert.Equal(1600, img.Width);
            var box = Letterbox.Fit(1600, 900, WideLayout.WidthFor(1600, 900));
            var sheet = Pixel(img, At("DoBar", box, wide: true, 0.5f, 0.98f));
            Assert.True(Near(Palette.Bar, sheet, 8), $"the menu's sheet beside the room is {sheet}");
            var card = Pixel(img, At("ZavaritDoshik", box, wide: true, 0.6f, 0.7f));
            Assert.True(Near(Palette.Card, card, 8), $"the noodles' card is {card}");
            // the room is in view, not covered by the menu
            var room = Pixel(img, At("Room", box, wide: true, 0.1f, 0.3f));
            Assert.False(Near(Palette.Bar, room, 8), $"the room is covered: {room}");
        }
        finally
        {
            Raylib.UnloadImage(img);
        }
    }

    /// <summary>The share of the picture in flat bars: whole columns and whole rows of one colour (the letterbox, or an empty band).</summary>
    private static float FlatShare(Image img)
    {
        // Pixels are compared with the first one of their column or row, not with their neighbour,
        // so a slow gradient does not pass as flat.
        bool Same(Color a, Color b) => Math.Abs(a.R - b.R) <= 2 && Math.Abs(a.G - b.G) <= 2 && Math.Abs(a.B - b.B) <= 2;
        int w = img.Width, h = img.Height;
        int cols = Enumerable.Range(0, w).Count(x => { var c = Raylib.GetImageColor(img, x, 0); return Enumerable.Range(1, h - 1).All(y => Same(c, Raylib.GetImageColor(img, x, y))); });
        int rows = Enumerable.Range(0, h).Count(y => { var c = Raylib.GetImageColor(img, 0, y); return Enumerable.Range(1, w - 1).All(x => Same(c, Raylib.GetImageColor(img, x, y))); });
        // The crossings of flat columns and rows would be counted twice, so they are taken off
        // once. In 1600x900, 100 columns and 90 rows give 90000 + 144000 - 9000 = 225000 of
        // 1440000 pixels, or 15.6%.
        return (cols * (float)h + rows * (float)w - cols * (float)rows) / (w * (float)h);
    }

    [Theory]
    [InlineData("EatButtonCopy")]
    [InlineData("LoveBarActive")]
    public void A_wide_window_with_a_menu_open_is_at_most_a_seventh_flat_bars(string menu)
    {
        var img = Shoot(SavedGame(), "1600x900", $"tap:{menu},wait:0.7");
        try
        {
            float share = FlatShare(img);
            Assert.True(share <= 0.15f, $"{share:P1} of the window is flat bars");
            // the room's round buttons stay beside the open menu
            var box = Letterbox.Fit(1600, 900, WideLayout.WidthFor(1600, 900));
            var cup = Pixel(img, At("DostyagBarActive", box, wide: true, 0.5f, 0.1f));
            Assert.True(Near(Palette.Card, cup, 10), $"the achievements button is not in view: {cup}");
        }
        finally
        {
            Raylib.UnloadImage(img);
        }
    }

    [Fact]
    public void The_help_overlay_covers_the_game_with_its_card()
    {
        var img = Shoot(SavedGame(), "540x960", "key:Help,wait:0.3");
        try
        {
            var box = Letterbox.Fit(540, 960);
            Assert.True(Near(Palette.Card, Pixel(img, At("HelpCard", box, false, 0.5f, 0.02f)), 6), "the help card");
            var keys = Pixel(img, At("HelpKeys3", box, false, 0.05f, 0.5f));
            Assert.True(Near(Palette.Screen, keys, 8), $"a key's chip is {keys}");
            Assert.True(Pixel(img, At("HudCard", box, false, 0.5f, 0.02f)).R < 200, "the game behind is dimmed");
        }
        finally
        {
            Raylib.UnloadImage(img);
        }
    }

    [Fact]
    public void The_focused_card_has_its_ring()
    {
        // Only keys are used, with no tap or hover, and the steps must end with the focus on
        // ZavaritDoshik for the checks below to hold.
        var img = Shoot(SavedGame(), "540x960", "key:Digit1,wait:0.7,key:Tab,key:Right,wait:0.2");
        try
        {
            var box = Letterbox.Fit(540, 960);
            // just outside the card's left edge, halfway down: the ring
            bool Ringed(string card)
            {
                var (x, y) = At(card, box, false, 0f, 0.5f);
                // Looks at eight pixels from the edge leftwards, for an edge at 100 those from 100
                // down to 93, and one hit is enough, so the ring's exact offset does not matter.
                return Enumerable.Range(0, 8).Any(dx => Near(Upward.App.Render.Highlights.Ring, Pixel(img, (x - dx, y)), 40));
            }
            Assert.True(Ringed("ZavaritDoshik"), "no focus ring round the focused card");
            Assert.False(Ringed("KlyanchitEdu"), "only the focused card has a ring");
        }
        finally
        {
            Raylib.UnloadImage(img);
        }
    }

    [Fact]
    public void A_card_shows_its_price_in_red_and_another_its_warning_mark()
    {
        string dir = SavedGame(s =>
        {
            s.SetInt("MoneyR", 20);
            s.SetFloat("STUDY", 0.08f);
            s.SetInt("StudyLossDays", 4);
        });
        var img = Shoot(dir, "540x960", "tap:EatButtonCopy,wait:0.7,hover:KlyanchitEdu,wait:0.2");
        try
        {
            var box = Letterbox.Fit(540, 960);
            var mark = Pixel(img, At("KlyanchitEduWarnMark", box, false, 0.2f, 0.5f));
            // under the hover veil of its card
            Assert.True(Near(Palette.Danger, mark, 45), $"the warning mark is {mark}");
            // the red price: some pixel of its line is the red of the swatches
            var (px, py) = At("ZavaritDoshikPrice", box, false, 0, 0.5f);
            // A single point could fall between two glyphs, so forty pixels rightwards from the
            // line's left edge are tried.
            bool red = Enumerable.Range(0, 40).Any(dx => Near(Palette.Red, Pixel(img, (px + dx, py)), 40));
            Assert.True(red, "the noodles' price is not red");
        }
        finally
        {
            Raylib.UnloadImage(img);
        }
    }

    [Fact]
    public void The_statistics_screen_draws_its_chart()
    {
        string dir = SavedGame(s =>
        {
            // The three shares stay the same in all twenty records, which makes their lines level
            // and lets one point in the middle of the chart stand for each.
            for (int i = 0; i < 20; i++)
            {
                s.SetInt($"StatMoney{i}", 100 * i);
                s.SetInt($"StatLvl{i}", 3);
                s.SetFloat($"StatEat{i}", 0.5f);
                s.SetFloat($"StatFun{i}", 0.3f);
                s.SetFloat($"StatStudy{i}", 0.8f);
            }
            // These totals go with the loop above, which fills indexes 0 to 19; change them
            // together.
            s.SetInt("StatCount", 20);
            s.SetInt("StatHead", 20);
            s.SetInt("StatTurns", 20);
        });
        var img = Shoot(dir, "540x960", "tap:StatsActive,wait:0.3");
        try
        {
            var box = Letterbox.Fit(540, 960);
            // the food line runs across the chart at half height, the study line at four fifths
            var food = Pixel(img, At("StatsChart", box, false, 0.5f, 0.5f));
            Assert.True(Near(Palette.Food, food, 40), $"the food line is {food}");
            // Heights are measured from the top, so a value of 0.8 is found at 1 - 0.8 = 0.2.
            var study = Pixel(img, At("StatsChart", box, false, 0.5f, 0.2f));
            Assert.True(Near(Palette.Study, study, 40), $"the study line is {study}");
        }
        finally
        {
            Raylib.UnloadImage(img);
        }
    }

    [Fact]
    public void The_loading_picture_is_up_before_the_slow_set_up()
    {
        string dir = Directory.CreateTempSubdirectory("upward-splash-").FullName;
        var r = AppProcess.Run(["--no-audio", "--save-dir", dir, "--screenshot", Path.Combine(dir, "x.png")]);
        Assert.True(r.ExitCode == 0, r.Output + r.Errors);
        int splash = r.Output.IndexOf("start-up: the loading picture is on screen", StringComparison.Ordinal);
        int fonts = r.Output.IndexOf("fonts:", StringComparison.Ordinal);
        // IndexOf gives -1 for a missing line. With the first index at least 0 and the second
        // greater, both lines must be there and in this order.
        Assert.True(splash >= 0 && fonts > splash, r.Output);
    }

    [Fact]
    public void The_bands_are_cleared_when_the_layout_turns_wide_in_a_window_of_the_same_size()
    {
        // a nearly square window: the tall layout of the first frames fills its height, the wide one
        // leaves bands above and below, where nothing of the tall frames may stay
        var img = Shoot(SavedGame(), "1000x960", "wait:0.5");
        try
        {
            var box = Letterbox.Fit(1000, 960, WideLayout.WideWidth);
            // Guards the sample points: with an offset of 20 they are at heights 5, 10, 955 and
            // 950, all inside the bands. A thinner band could put them on the game's own picture.
            Assert.True(box.OffsetY >= 20, $"no band to look at: {box}");
            var band = new Rgba(Frames.Band.R, Frames.Band.G, Frames.Band.B);
            foreach (var (x, y) in new[] { (500f, 5f), (300f, box.OffsetY / 2), (500f, 955f), (700f, 960 - box.OffsetY / 2) })
            {
                var got = Pixel(img, (x, y));
                Assert.True(Near(band, got, 4), $"the band at {x},{y} shows {got}");
            }
        }
        finally
        {
            Raylib.UnloadImage(img);
        }
    }

    [Fact]
    public void A_focused_speech_bubble_is_ringed_round_the_bubble_not_across_the_screen()
    {
        string dir = SavedGame(s =>
        {
            s.SetInt("LVL", 12);
            s.SetInt("EatLossDays", 4);
            s.SetFloat("EAT", 0.05f);
        });
        // the beer leaves food below the line: the pal speaks, and the focus goes back from the end to his bubble
        var img = Shoot(dir, "540x960", "tap:FunButtonCopy,wait:0.7,tap:NakatitPivka,wait:0.8,key:BackTab,wait:0.2");
        try
        {
            var box = Letterbox.Fit(540, 960);
            // Steps from the point in the given direction: 1, 0 goes right from a right edge, and
            // 0, -1 goes up from a top edge.
            bool Ringed((float X, float Y) p, int dx, int dy) =>
                Enumerable.Range(0, 8).Any(i => Near(Upward.App.Render.Highlights.Ring, Pixel(img, (p.X + i * dx, p.Y + i * dy)), 40));
            Assert.True(Ringed(At("SovetnicBubble", box, false, 1f, 0.3f), 1, 0), "no ring beside the bubble");
            // the invisible button over the whole strip has no line of its own above the cards
            Assert.False(Ringed(At("SovetnikButtonCopy", box, false, 0.05f, 0f), 0, -1), "a ring runs across the screen");
        }
        finally
        {
            Raylib.UnloadImage(img);
        }
    }
}
