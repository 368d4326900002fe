using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Upward.App.Audio;
using Upward.App.Bench;
using Upward.App.Cli;
using Upward.App.Pictures;
using Upward.App.Platform;
using Upward.App.Render;
using Upward.App.Text;
using Upward.App.Window;
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.App.Run;

/// <summary>
/// The native window around the game: it opens the window, loads what the drawing needs, runs the
/// frames (input, the game's frame, drawing) and closes everything down in order.
/// </summary>
public sealed class GameWindow(AppOptions options, IKeyValueStore store, bool scratch, Action<string> log)
{
    /// <summary>The longest frame the game is given: after a stall it goes on rather than jumping ahead.</summary>
    public const float MaxFrame = 0.25f;

    private static readonly Color Band = new(28, 22, 52, 255);

    public int Run()
    {
        RaylibLog.Install(log);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(options.Window.Width, options.Window.Height, "Upward");
        if (!Raylib.IsWindowReady())
        {
            log("Upward could not open its window" + (RaylibLog.LastError is { } e ? $": {e}" : "") + ".");
            return ExitCodes.WindowFailed;
        }
        FontAtlas? atlas = null;
        SpriteTextures? sprites = null;
        RaylibSound? sound = null;
        try
        {
            Raylib.SetExitKey(KeyboardKey.Null);
            Raylib.SetTargetFPS(60);
            Rlgl.DisableBackfaceCulling();
            try
            {
                atlas = FontAtlas.Load(GameTexts.Codepoints(), log);
            }
            catch (Exception ex) when (ex is FontMissingException or AtlasFullException)
            {
                log(ex.Message);
                return ExitCodes.FontMissing;
            }
            Raylib.SetShapesTexture(atlas.Texture, FontAtlas.WhiteRect);
            sprites = SpriteTextures.Paint(PictureBook.All, log);
            sound = RaylibSound.Open(!options.NoAudio, log);
            var device = new DesktopDevice(log);
            var host = GameHost.Start(new GameHostOptions
            {
                Store = store,
                Scene = "loading",
                Sound = sound is null ? SilentOutput.Instance : sound,
                Device = device,
                LogSink = log,
            });
            return Loop(host, device, new SceneRenderer(new TextRenderer(atlas), sprites));
        }
        finally
        {
            sound?.Dispose();
            sprites?.Dispose();
            atlas?.Dispose();
            Raylib.CloseWindow();
        }
    }

    private int Loop(GameHost host, DesktopDevice device, SceneRenderer renderer)
    {
        var input = new InputPump();
        var gate = new StartupGate(answerConsent: scratch);
        var script = options.Script is { } s ? new ScriptRunner(s, log) : null;
        bool unattended = options.Unattended;
        bool capture = false;
        int code = ExitCodes.Ok;
        while (true)
        {
            if (Raylib.WindowShouldClose() || device.QuitRequested || host.QuitRequested) break;
            var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            input.Pump(host, box);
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
            bool scripted = started && (script == null || script.Done);
            if (scripted && options.BenchFrames > 0)
            {
                RunBench(host, renderer, options.BenchFrames);
                break;
            }
            capture = scripted && options.Screenshot != null;

            host.Frame(Math.Min(Raylib.GetFrameTime(), MaxFrame));
            Raylib.BeginDrawing();
            DrawFrame(host, renderer, box);
            if (capture && !Screenshot.Write(options.Screenshot!, log)) code = ExitCodes.ScreenshotFailed;
            Raylib.EndDrawing();
            if (capture) break;
        }
        host.Shutdown();
        return code;
    }

    private static void DrawFrame(GameHost host, SceneRenderer renderer, Letterbox box)
    {
        Raylib.ClearBackground(Band);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.BeginMode2D(new Camera2D(new Vector2(box.OffsetX, box.OffsetY), Vector2.Zero, 0, box.Scale));
        renderer.Draw(host.Root, box, host.Time, host.Pressed);
        Raylib.EndMode2D();
        Raylib.EndBlendMode();
    }

    /// <summary>Times frames of the main screen, then empty frames of the same window, and prints both medians.</summary>
    private void RunBench(GameHost host, SceneRenderer renderer, int frames)
    {
        Raylib.SetTargetFPS(0);
        var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        // a few frames first, so that first-use costs are not counted
        for (int i = 0; i < 10; i++) FullFrame(host, renderer, box);
        var (cpuFull, wallFull) = Time(frames, () => FullFrame(host, renderer, box));
        var (cpuEmpty, wallEmpty) = Time(frames, () =>
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Band);
            Raylib.EndDrawing();
        });
        string size = $"{Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}";
        Console.WriteLine(FormattableString.Invariant($"bench: {frames} frames of the main screen at {size}: median CPU {cpuFull * 1e3:0.000} ms, wall {wallFull * 1e3:0.000} ms"));
        Console.WriteLine(FormattableString.Invariant($"bench: {frames} empty frames at {size}: median CPU {cpuEmpty * 1e3:0.000} ms, wall {wallEmpty * 1e3:0.000} ms"));
        Console.WriteLine(FormattableString.Invariant($"bench: ratio CPU {cpuFull / cpuEmpty:0.00}x, wall {wallFull / wallEmpty:0.00}x (goal: within 3x)"));
    }

    private static void FullFrame(GameHost host, SceneRenderer renderer, Letterbox box)
    {
        host.Frame(GameHost.DefaultDt);
        Raylib.BeginDrawing();
        DrawFrame(host, renderer, box);
        Raylib.EndDrawing();
    }

    private static (double Cpu, double Wall) Time(int frames, Action frame)
    {
        var cpu = new List<double>(frames);
        var wall = new List<double>(frames);
        for (int i = 0; i < frames; i++)
        {
            double c0 = CpuClock.Now();
            long w0 = Stopwatch.GetTimestamp();
            frame();
            wall.Add(Stopwatch.GetElapsedTime(w0).TotalSeconds);
            cpu.Add(CpuClock.Now() - c0);
        }
        return (FrameStats.Median(cpu), FrameStats.Median(wall));
    }
}
