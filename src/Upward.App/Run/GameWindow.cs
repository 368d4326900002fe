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

    /// <summary>How long a frame after a long rest may spend painting again the pictures let go.</summary>
    public const double AgainSecondsPerFrame = 0.004;

    /// <summary>How long the screen rests before the C heap gives back its free pages: ninety frames' time.</summary>
    private const double RestedSeconds = 90 * GameHost.DefaultDt;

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
            // the window's icon, once the loading picture is up (Windows takes it from the program's own icon)
            if (OperatingSystem.IsLinux()) IconExport.SetOnWindow(log);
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
        var context = new FrameContext(host, frames, sprites, _atlas, log, input);
        var modes = ToolModes.From(options, host, scratch, log, _firstFrame);
        // a run that plays by itself never rests; a player's window does
        using var wait = modes.Any ? null : IdleWait.Open(log, raw.RawDescriptor);
        var rest = wait is null ? null : new WindowRest(wait);
        int code;
        try
        {
            code = RunFrames(context, device, input, raw, modes, rest);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // a fault of our own must not lose the player's game: say it, save, and close in order
            log($"Upward stopped on an error of its own ({e.GetType().Name}: {e.Message}); the game is saved.");
            code = ExitCodes.Crashed;
        }
        host.Shutdown();
        modes.Stop(context);
        if (rest != null)
        {
            long made = frames.Drawn + frames.Patched + frames.Copied + frames.Composed;
            log(FormattableString.Invariant($"window: {made} frames, at rest {rest.Rested:0.0} s in {rest.Waits} waits ({(wait!.WaitsForEvents ? "woken by the window's events" : "looking at the window in steps")})"));
        }
        return code;
    }

    /// <summary>The frames: the window's input, the game's frame, the drawing; the tool modes around them.</summary>
    private int RunFrames(FrameContext f, DesktopDevice device, InputPump input, IRawInput raw, ToolModes modes, WindowRest? rest)
    {
        var host = f.Host;
        var cursor = new HandCursor();
        var heap = new HeapReturn();
        bool behind = true;
        double last = Raylib.GetTime();
        // the pictures not shown are let go after a long rest with no input (gone), and painted again
        // a few a frame once input comes (again)
        double inputAt = last;
        bool gone = false, again = false;
        while (!(Raylib.WindowShouldClose() || device.QuitRequested || host.QuitRequested || StopSignal.Requested))
        {
            _memory?.Track();
            var box = f.Box = Follow(host, f.Sprites);
            bool came = input.Pump(host, box, raw);
            if (came)
            {
                inputAt = Raylib.GetTime();
                again |= gone;
                gone = false;
            }
            if (!modes.BeforeFrame(f)) return modes.Code;
            double now = Raylib.GetTime();
            // a run that ends by itself plays the same steps of game time whatever the machine's load, so that
            // its screenshots come out the same every time
            float dt = modes.Any ? FixedFrame : (float)Math.Min(now - last, MaxFrame);
            last = now;
            if (!modes.PlayFrame(f)) host.Frame(dt);
            // the game moved on: a fingerprint taken before (ahead of the last wait) is not this frame's
            f.Frames.GameMoved();
            _music?.Follow(host);
            _soundMemory?.Track(host);
            // nothing came, nothing is due and the picture is the one in the window: nothing is drawn
            if (rest != null && rest.May(host, came) && f.Frames.Unchanged(host, box))
            {
                // the pictures let go in a long rest are painted again before the window waits once more
                if (again)
                {
                    again = f.Sprites.PaintBehind(AgainSecondsPerFrame);
                    continue;
                }
                // the menu the player points at, or opened last, is painted ahead of its opening, a piece at a time
                if (f.Frames.AheadStep(host, box)) continue;
                // the time waited is the game's rest, not its next frame's step
                last += rest.Wait(host);
                // once the screen has rested ninety frames' time the C heap gives back its free pages; after a
                // minute with no input the pictures not shown go, and the layers' kept pictures with them (till
                // then a menu opened is put together from the pictures of its last opening)
                if (rest.SinceFrame >= RestedSeconds)
                {
                    heap.Rest();
                    if (!gone && !again && Raylib.GetTime() - inputAt >= SpriteTextures.UnshownSeconds)
                    {
                        f.Frames.LetGoPictures();
                        f.Sprites.LetGoUnshown();
                        gone = true;
                        heap.TrimNow();
                    }
                }
                continue;
            }
            rest?.Drew();
            heap.Frame(now);
            cursor.Follow(host.Hovered != null);
            Raylib.BeginDrawing();
            f.Frames.Show(host, box);
            Highlights.Draw(host, box);
            bool end = modes.AfterDraw(f);
            Raylib.EndDrawing();
            if (end) return modes.Code;
            // behind the loading picture the other pictures are painted a few at a time; later ones on first use
            if (behind && host.LoadingPictureShown) behind = f.Sprites.PaintBehind(BehindSecondsPerFrame);
            // after a long rest the pictures let go are painted again ahead of the menus and panels that show them
            else if (again) again = f.Sprites.PaintBehind(AgainSecondsPerFrame);
        }
        return ExitCodes.Ok;
    }

    /// <summary>The layout follows the window: wide or tall, the canvas's place, the text's sizes, the pictures' scale.</summary>
    private Letterbox Follow(GameHost host, SpriteTextures sprites)
    {
        int sw = Raylib.GetScreenWidth(), sh = Raylib.GetScreenHeight();
        host.SetWindow(sw, sh);
        var box = Letterbox.Fit(sw, sh, host.CanvasWidth);
        // a window made larger than the atlas was made for gets the larger sizes of the text at once
        if (_atlas is { } atlas && !atlas.Covers(box.Scale) && atlas.Grow(box.Scale, log))
            Raylib.SetShapesTexture(atlas.Texture, FontAtlas.WhiteRect);
        sprites.Follow(box.Scale, Raylib.GetTime());
        return box;
    }
}
