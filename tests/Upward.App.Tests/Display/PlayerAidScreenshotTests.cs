using Raylib_cs;
using Upward.App.Window;
using Upward.Game.Content;
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.App.Tests.Display;

/// <summary>
/// The real window under a virtual screen: the gamepad's help, the settings with their two sliders,
/// a menu with «Новое!» marks and its scroll bar, and the pal's answer about a locked card.
/// </summary>
[Trait("Category", "Display")]
public class PlayerAidScreenshotTests
{
    private static string Shot(string name) => Path.Combine(Directory.CreateTempSubdirectory("upward-shot-").FullName, name);

    /// <summary>A save past the guide at this level, with these keys besides.</summary>
    private static string Saved(int level, params (string Key, int Value)[] more)
    {
        string dir = Directory.CreateTempSubdirectory("upward-save-").FullName;
        var store = FileStore.Open(dir);
        store.SetInt("result_gdpr", 1);
        store.SetInt("Obuchenie1", 1);
        store.SetInt("LVL", level);
        foreach (var (key, value) in more) store.SetInt(key, value);
        store.Save();
        return dir;
    }

    /// <summary>Runs the window with the script and hands its screenshot to <paramref name="look"/>; no step may do nothing, no frame may differ from a whole redraw.</summary>
    private static void Take(string save, string script, string name, Action<Image, Letterbox, GameHost> look)
    {
        string path = Shot(name);
        var r = AppProcess.Run(["--no-audio", "--save-dir", save, "--window", "540x960", "--check-frames", "--script", script, "--screenshot", path]);
        Assert.True(r.ExitCode == 0, r.Output + r.Errors);
        Assert.DoesNotContain("did nothing", r.Output);
        Assert.Contains(", 0 differed", r.Output);
        var img = Raylib.LoadImage(path);
        try
        {
            // where the scene puts things, as authored
            look(img, Letterbox.Fit(img.Width, img.Height), GameHost.Start(new GameHostOptions { Store = new MemoryStore() }));
        }
        finally
        {
            Raylib.UnloadImage(img);
        }
    }

    private static Color At(Image img, Letterbox box, float x, float y)
    {
        var (wx, wy) = box.ToWindow(x, y);
        return Raylib.GetImageColor(img, (int)wx, (int)wy);
    }

    private static bool Near(Color c, Rgba want, int by = 40) =>
        Math.Abs(c.R - want.R) <= by && Math.Abs(c.G - want.G) <= by && Math.Abs(c.B - want.B) <= by;

    private static bool Light(Color c) => c.R > 225 && c.G > 225 && c.B > 225;

    [Fact]
    public void The_help_lists_the_pads_buttons_while_a_pad_is_connected()
    {
        Take(Saved(1), "wait:0.2,pad:connect,wait:0.1,pad:Back,wait:0.5", "pad-help.png", (img, box, scene) =>
        {
            // the pad's card is taller than the keys' one: its top stands over the backdrop the keys' leaves
            var chip = scene.Find<Widget>("HelpPadKeys0")!.Rect;
            Assert.True(Light(At(img, box, 100, 350)), "the pad's card is not there");
            Assert.True(Near(At(img, box, 60 + chip.X + 8, 330 + chip.Y + chip.H / 2), Palette.Screen, 12), "its first chip is not there");
        });
    }

    [Fact]
    public void The_settings_show_the_effects_and_the_musics_sliders()
    {
        Take(Saved(1), "wait:0.2,tap:SettingsActive,wait:0.4", "settings.png", (img, box, scene) =>
        {
            // the effects at full volume, the music at half: each track filled in its colour that far
            var fx = scene.Find<Slider>("EffectsVolumeSL")!.WorldRect;
            var music = scene.Find<Slider>("MusicVolumeSL")!.WorldRect;
            Assert.True(Near(At(img, box, fx.X + fx.W * 0.6f, fx.Y + fx.H / 2), Palette.Green, 50), "the effects' slider is not filled");
            Assert.True(Near(At(img, box, music.X + music.W * 0.25f, music.Y + music.H / 2), Palette.Leisure, 50), "the music's slider is not filled");
            Assert.False(Near(At(img, box, music.X + music.W * 0.85f, music.Y + music.H / 2), Palette.Leisure, 50), "the music's slider is filled past its value");
        });
    }

    [Fact]
    public void A_menu_shows_its_new_cards_marked_and_its_scroll_bar()
    {
        int kinos = Progression.All.ToList().FindIndex(u => u.Button == "Kinos");
        Take(Saved(3, ("Novoe" + kinos, 1)), "wait:0.2,tap:FunButtonCopy,wait:1", "new-marks.png", (img, box, scene) =>
        {
            var mark = scene.Find<Widget>("KinosNew")!.WorldRect;
            var view = scene.BS.DoBarScrollRect.WorldRect;
            Assert.True(Near(At(img, box, mark.X + 10, mark.Y + mark.H / 2), Palette.Accent, 50), "no «Новое!» on the card");
            var menuMark = scene.Find<Widget>("FunButtonCopyNew")!.WorldRect;
            Assert.True(Near(At(img, box, menuMark.X + 8, menuMark.Y + menuMark.H / 2), Palette.Accent, 50), "no «Новое!» on the menu's button");
            // the thumb at the top of the bar, at the list's right edge
            var bar = scene.Find<ScrollBar>("DoBarScrollRectBar")!;
            var r = bar.WorldRect;
            Assert.True(Near(At(img, box, r.X + r.W / 2, r.Y + 20), Palette.InkSoft, 60), "no thumb at the top of the bar");
            Assert.True(r.Y > view.Y);
        });
    }

    [Fact]
    public void A_tap_on_a_locked_card_shows_the_pals_answer()
    {
        Take(Saved(1), "wait:0.2,tap:FunButtonCopy,wait:0.8,tap:PogonyatNaSkutereLock,wait:0.7", "locked-card.png", (img, box, scene) =>
        {
            var bubble = scene.Do.Sovetnic.WorldRect;
            Assert.True(Light(At(img, box, bubble.X + bubble.W * 0.7f, bubble.Y + 30)), "the pal's bubble is not there");
        });
    }
}
