using Raylib_cs;
using Upward.App.Audio;
using Upward.App.Bench;
using Upward.App.Cli;
using Upward.App.Config;
using Upward.App.Pictures;
using Upward.App.Platform;
using Upward.App.Render;
using Upward.App.Text;
using Upward.App.Window;
using Upward.Game.Content;
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.App.Run;

/// <summary>
/// The native window around the game: it opens the window, loads what the drawing needs, runs the
/// frames (input, the game's frame, drawing) and closes everything down in order.
/// </summary>
public sealed class GameWindow(AppOptions options, Task<IKeyValueStore> opening, bool scratch, Action<string> log)
{
    /// <summary>The longest frame the game is given: after a stall it goes on rather than jumping ahead.</summary>
    public const float MaxFrame = 0.25f;

    /// <summary>The game time of each frame of a run that ends by itself (a script, a screenshot, a benchmark).</summary>
    public const float FixedFrame = 1f / 60;

    /// <summary>The App's settings file as read at the start.</summary>
    public AppConfig Config { get; init; } = new();

    private double _firstFrame;

    /// <summary>How long a frame behind the loading picture may spend painting pictures.</summary>
    public const double BehindSecondsPerFrame = 0.008;

    private static bool LoadingShown(GameHost host) => host.Game is not { } g || g.Do.LoadImage is { ActiveInHierarchy: true };

    /// <summary>Where the settings file is, for the window's state at the end; null: nowhere to keep it.</summary>
    public string? ConfigPath { get; init; }

    private WindowMemory? _memory;
    private SoundMemory? _soundMemory;
    private RaylibMusic? _music;

    /// <summary>The scale of the window about to open: the size asked for, or the one remembered; any if it was full screen.</summary>
    private float ExpectedScale()
    {
        var saved = Config.Window;
        if (!options.Unattended && saved != null && !options.WindowGiven)
        {
            if (saved.Fullscreen == true) return float.MaxValue;
            if (saved is { Width: { } w, Height: { } h }) return Letterbox.Fit(w, h).Scale;
        }
        return Letterbox.Fit(options.Window.Width, options.Window.Height).Scale;
    }
    private FontAtlas? _atlas;

    public int Run()
    {
        RaylibLog.Install(log);
        // the fonts are rasterised while the window opens and the loading picture is shown, at the sizes its window needs
        int sizes = FontAtlas.SizesFor(ExpectedScale());
        var fonts = Task.Run(() => FontAtlas.Prepare(GameTexts.Shipped(log), log, sizeCount: sizes));
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(options.Window.Width, options.Window.Height, "Upward");
        if (!Raylib.IsWindowReady())
        {
            log("Upward could not open its window" + (RaylibLog.LastError is { } e ? $": {e}" : "") + ".");
            return ExitCodes.WindowFailed;
        }
        Win32Icon.Use();
        _memory = new WindowMemory(options, ConfigPath, log);
        _memory.Open(Config);
        _soundMemory = new SoundMemory(!options.Unattended, ConfigPath, log);
        _soundMemory.Open(Config);
        FontAtlas? atlas = null;
        SpriteTextures? sprites = null;
        RaylibSound? sound = null;
        try
        {
            Raylib.SetExitKey(KeyboardKey.Null);
            Raylib.SetTargetFPS(60);
            Rlgl.DisableBackfaceCulling();
            Splash.Show(log);
            if (options.BenchStartup != null)
            {
                log(StartupProbe.FirstFrameLine());
                _firstFrame = Raylib.GetTime();
            }
            try
            {
                atlas = _atlas = FontAtlas.Upload(fonts.GetAwaiter().GetResult(), log);
                sprites = SpriteTextures.Open(PictureBook.All, Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()).Scale, log, PictureBook.PaintedWhenShown);
            }
            catch (Exception ex) when (ex is FontMissingException or AtlasFullException)
            {
                log(ex.Message);
                return ExitCodes.FontMissing;
            }
            Raylib.SetShapesTexture(atlas.Texture, FontAtlas.WhiteRect);
            // the glyph images the atlas was made of are garbage now, megabytes of it: one collection
            // lets the frames that follow reuse that memory rather than take more (about 4 MB resident)
            GC.Collect();
            sound = RaylibSound.Open(!options.NoAudio, log);
            _music = RaylibMusic.Open(sound);
            var device = new DesktopDevice(log);
            var painted = sprites;
            var host = GameHost.Start(new GameHostOptions
            {
                Store = opening.GetAwaiter().GetResult(),
                Scene = "loading",
                Sound = sound is null ? SilentOutput.Instance : sound,
                Device = device,
                // the game's own diagnostic lines (a clip's grant, a store notice) are no output of the program
                LogSink = Console.Error.WriteLine,
                RecordSounds = false,
                Links = Config.LinksOr(LinkAddresses.Default),
                AdsKey = Config.AdsKeyFrom(Environment.GetEnvironmentVariable),
                SponsorClipReady = () => SponsorPictures.Ids.All(painted.Has),
                SoundSettings = _soundMemory.Settings,
            });
            using var cache = new FrameCache();
            using var layers = new Layers();
            var frames = new Frames(new SceneRenderer(new TextRenderer(atlas), sprites), cache, layers) { Record = options.Unattended };
            return Loop(host, device, sprites, frames);
        }
        finally
        {
            // the music's stream goes before the device it plays on
            _music?.Dispose();
            sound?.Dispose();
            _soundMemory.Remember();
            sprites?.Dispose();
            atlas?.Dispose();
            _memory.Remember();
            Raylib.CloseWindow();
        }
    }

    private int Loop(GameHost host, DesktopDevice device, SpriteTextures sprites, Frames frames)
    {
        var input = new InputPump();
        input.ToggleFullscreen += Raylib.ToggleBorderlessWindowed;
        using var raw = new RaylibInput(ButtonSource.Open(log), new FocusRequest(log));
        var gate = new StartupGate(answerConsent: scratch);
        var script = options.Script is { } s ? new ScriptRunner(s, log) : null;
        var autoplay = options.Autoplay ? new Game.Autoplay.Autoplayer(host) : null;
        bool unattended = options.Unattended;
        int code;
        try
        {
            code = RunFrames(host, device, sprites, frames, input, raw, gate, script, autoplay);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // a fault of our own must not lose the player's game: say it, save, and close in order
            log($"Upward stopped on an error of its own ({e.GetType().Name}: {e.Message}); the game is saved.");
            code = ExitCodes.Crashed;
        }
        host.Shutdown();
        if (unattended) log(frames.Summary());
        if (options.CheckFrames) log($"frames: {frames.Checked} checked against a whole redraw, {frames.Differed} differed");
        return code;
    }

    private int RunFrames(GameHost host, DesktopDevice device, SpriteTextures sprites, Frames frames, InputPump input, IRawInput raw, StartupGate gate,
        ScriptRunner? script, Game.Autoplay.Autoplayer? autoplay)
    {
        bool unattended = options.Unattended;
        var cursor = new HandCursor();
        bool capture;
        bool behind = true;
        int code = ExitCodes.Ok;
        while (true)
        {
            if (Raylib.WindowShouldClose() || device.QuitRequested || host.QuitRequested || StopSignal.Requested) break;
            _memory?.Track();
            int sw = Raylib.GetScreenWidth(), sh = Raylib.GetScreenHeight();
            host.SetWindow(sw, sh);
            var box = Letterbox.Fit(sw, sh, host.CanvasWidth);
            // a window made larger than the atlas was made for gets the larger sizes of the text at once
            if (_atlas is { } atlas && !atlas.Covers(box.Scale) && atlas.Grow(box.Scale, log))
                Raylib.SetShapesTexture(atlas.Texture, FontAtlas.WhiteRect);
            sprites.Follow(box.Scale, Raylib.GetTime());
            input.PadOverride = script?.Pad;
            input.Pump(host, box, raw);
            if (script?.HoverTarget is { } over && host.CurrentScene.Find(over) is { } hw) host.Hover(hw.WorldRect.Center);
            if (unattended && !gate.Ready)
            {
                gate.Update(host);
                if (gate.TimedOut) log($"start-up: still on the {host.Scene} scene after {StartupGate.GiveUpSeconds} s; going on");
            }
            bool started = !unattended || gate.Ready;
            if (started && script is { Done: false })
            {
                script.Step(host);
                if (script.Error is { } error)
                {
                    log(error);
                    code = ExitCodes.ScriptFailed;
                    break;
                }
            }
            if (options.BenchStartup is { } run && Raylib.GetTime() - _firstFrame >= run)
            {
                log(StartupProbe.MemoryLine(sprites.TextureBytes + (_atlas?.TextureBytes ?? 0)));
                log(StartupProbe.PeakMemoryLine());
                break;
            }
            bool scripted = started && (script == null || script.Done);
            if (scripted && options.BenchFrames > 0)
            {
                FrameBench.Run(host, frames, options.BenchFrames);
                break;
            }
            capture = scripted && options.Screenshot != null;

            if (autoplay is { Over: false })
            {
                // the autoplayer plays its stretch of game time in its own frames, then the window shows where it got to
                if (!autoplay.PlayFor(options.AutoplaySpeed)) log(autoplay.Record.Summary(Raylib.GetTime()));
            }
            else
            {
                // a run that ends by itself plays the same steps of game time whatever the machine's load, so that
                // its screenshots come out the same every time
                host.Frame(unattended ? FixedFrame : Math.Min(Raylib.GetFrameTime(), MaxFrame));
            }
            _music?.Follow(host);
            _soundMemory?.Track(host);
            cursor.Follow(host.Hovered != null);
            Raylib.BeginDrawing();
            frames.Show(host, box);
            if (options.CheckFrames && frames.CheckLast(host, box) is > 0 and var d && frames.Differed <= 5)
                log($"frames: a frame at {host.Time:0.00} s differs from a whole redraw in {d} pixels");
            Highlights.Draw(host, box);
            if (capture)
            {
                long differ = frames.Check(host, box);
                log(differ == 0 ? "frames: the picture drawn in parts matches a whole redraw"
                    : $"frames: the picture drawn in parts differs from a whole redraw in {differ} pixels");
                Highlights.Draw(host, box);
                if (!Screenshot.Write(options.Screenshot!, log)) code = ExitCodes.ScreenshotFailed;
            }
            Raylib.EndDrawing();
            if (capture) break;
            // behind the loading picture the other pictures are painted a few at a time; later ones on first use
            if (behind && LoadingShown(host)) behind = sprites.PaintBehind(BehindSecondsPerFrame);
        }
        return code;
    }
}
