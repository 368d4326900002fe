using Raylib_cs;
using Upward.App.Bench;
using Upward.App.Cli;
using Upward.App.Pictures;
using Upward.App.Render;
using Upward.App.Text;
using Upward.App.Window;
using Upward.Game.Autoplay;
using Upward.Game.Host;

namespace Upward.App.Run;

/// <summary>What the window's loop hands a tool mode each frame.</summary>
internal sealed class FrameContext(GameHost host, Frames frames, SpriteTextures sprites, FontAtlas? atlas, Action<string> log, InputPump? input = null)
{
    /// <summary>The pump of the window's input, read at the start of each frame.</summary>
    public InputPump? Input { get; } = input;

    public GameHost Host { get; } = host;
    public Frames Frames { get; } = frames;
    public SpriteTextures Sprites { get; } = sprites;
    public FontAtlas? Atlas { get; } = atlas;
    public Action<string> Log { get; } = log;

    /// <summary>Where the canvas is in the window this frame.</summary>
    public Letterbox Box { get; set; }
}

/// <summary>What a tool mode says before a frame.</summary>
internal enum ModeStep
{
    /// <summary>Go on: the modes after this one have their turn.</summary>
    Go,

    /// <summary>Not yet: the modes after this one wait for a later frame (a script still playing, a start-up not over).</summary>
    Hold,

    /// <summary>The run ends now, with the mode's code.</summary>
    Stop,
}

/// <summary>
/// One way of running the window by itself (a script, the start-up gate, a benchmark, a screenshot,
/// the check of every frame, the autoplayer): the hooks the window's plain loop calls around each frame.
/// </summary>
internal abstract class ToolMode
{
    /// <summary>The exit code the mode ends the run with.</summary>
    public int Code { get; protected set; } = ExitCodes.Ok;

    /// <summary>Before the game's frame.</summary>
    public virtual ModeStep BeforeFrame(FrameContext f) => ModeStep.Go;

    /// <summary>Plays the frame's stretch of game time itself, in place of the one frame of the game; false: it does not.</summary>
    public virtual bool PlayFrame(FrameContext f) => false;

    /// <summary>After the frame is drawn, before it is presented; true: the run ends once it is presented.</summary>
    public virtual bool AfterDraw(FrameContext f) => false;

    /// <summary>The run has ended: what the mode has to say.</summary>
    public virtual void Stop(FrameContext f) { }
}

/// <summary>The tool modes of a run, in the order they take their turns; none for a game played by a player.</summary>
internal sealed class ToolModes(IReadOnlyList<ToolMode> modes, bool summary)
{
    private int _reached;

    /// <summary>True when the run plays by itself: the window then never rests.</summary>
    public bool Any => modes.Count > 0;

    public int Code { get; private set; } = ExitCodes.Ok;

    /// <summary>The modes the options ask for.</summary>
    public static ToolModes From(AppOptions options, GameHost host, bool scratch, Action<string> log, double firstFrame)
    {
        var list = new List<ToolMode>();
        if (options.BenchStartup is { } seconds) list.Add(new StartupBenchMode(seconds, firstFrame));
        if (options.CheckFrames) list.Add(new CheckFramesMode());
        if (options.Autoplay) list.Add(new AutoplayMode(new Autoplayer(host), options.AutoplaySpeed));
        if (options.Unattended) list.Add(new GateMode(new StartupGate(answerConsent: scratch)));
        if (options.Script is { } script) list.Add(new ScriptMode(new ScriptRunner(script, log)));
        if (options.BenchFrames > 0) list.Add(new FrameBenchMode(options.BenchFrames));
        if (options.Screenshot is { } path) list.Add(new ScreenshotMode(path));
        return new ToolModes(list, options.Unattended);
    }

    /// <summary>Every mode's turn before the frame, up to one that holds; false when the run ends now.</summary>
    public bool BeforeFrame(FrameContext f)
    {
        _reached = modes.Count;
        for (int i = 0; i < modes.Count; i++)
        {
            var step = modes[i].BeforeFrame(f);
            if (step == ModeStep.Stop)
            {
                Code = modes[i].Code;
                return false;
            }
            if (step == ModeStep.Hold)
            {
                _reached = i + 1;
                break;
            }
        }
        return true;
    }

    /// <summary>True when a mode played the frame's game time itself.</summary>
    public bool PlayFrame(FrameContext f)
    {
        for (int i = 0; i < _reached; i++)
            if (modes[i].PlayFrame(f)) return true;
        return false;
    }

    /// <summary>The modes reached this frame, after it is drawn; true when the run ends once it is presented.</summary>
    public bool AfterDraw(FrameContext f)
    {
        bool end = false;
        for (int i = 0; i < _reached; i++)
        {
            if (!modes[i].AfterDraw(f)) continue;
            if (!end) Code = modes[i].Code;
            end = true;
        }
        return end;
    }

    public void Stop(FrameContext f)
    {
        if (summary) f.Log(f.Frames.Summary());
        foreach (var m in modes) m.Stop(f);
    }
}

/// <summary>--bench-startup: the memory lines once the seconds after the first frame have passed.</summary>
internal sealed class StartupBenchMode(double seconds, double firstFrame) : ToolMode
{
    public override ModeStep BeforeFrame(FrameContext f)
    {
        if (Raylib.GetTime() - firstFrame < seconds) return ModeStep.Go;
        f.Log(StartupProbe.MemoryLine(f.Sprites.TextureBytes + (f.Atlas?.TextureBytes ?? 0)));
        f.Log(StartupProbe.PeakMemoryLine());
        return ModeStep.Stop;
    }
}

/// <summary>--check-frames: every frame that was not a copy is compared with a whole redraw of it.</summary>
internal sealed class CheckFramesMode : ToolMode
{
    public override bool AfterDraw(FrameContext f)
    {
        bool copied = f.Frames.LastCopied;
        long d = f.Frames.CheckLast(f.Host, f.Box);
        if (d > 0 && f.Frames.Differed <= 5) f.Log($"frames: a frame at {f.Host.Time:0.00} s differs from a whole redraw in {d} pixels");
        // the whole redraw covered the marks of the pointer and the focus
        if (!copied) Highlights.Draw(f.Host, f.Box);
        return false;
    }

    public override void Stop(FrameContext f) => f.Log($"frames: {f.Frames.Checked} checked against a whole redraw, {f.Frames.Differed} differed");
}

/// <summary>--autoplay in the window: the autoplayer plays its stretch of game time in its own frames, the window shows where it got to.</summary>
internal sealed class AutoplayMode(Autoplayer autoplay, float speed) : ToolMode
{
    public override bool PlayFrame(FrameContext f)
    {
        if (autoplay.Over) return false;
        if (!autoplay.PlayFor(speed)) f.Log(autoplay.Record.Summary(Raylib.GetTime()));
        return true;
    }
}

/// <summary>The modes after it wait until the start-up is over (see <see cref="StartupGate"/>).</summary>
internal sealed class GateMode(StartupGate gate) : ToolMode
{
    public override ModeStep BeforeFrame(FrameContext f)
    {
        if (gate.Ready) return ModeStep.Go;
        gate.Update(f.Host);
        if (gate.TimedOut) f.Log($"start-up: still on the {f.Host.Scene} scene after {StartupGate.GiveUpSeconds} s; going on");
        return gate.Ready ? ModeStep.Go : ModeStep.Hold;
    }
}

/// <summary>--script: its steps before each frame; the modes after it wait until it is played.</summary>
internal sealed class ScriptMode(ScriptRunner script) : ToolMode
{
    public override ModeStep BeforeFrame(FrameContext f)
    {
        var host = f.Host;
        if (script.HoverTarget is { } over && host.CurrentScene.Find(over) is { } hw) host.Hover(hw.WorldRect.Center);
        if (script.RestAsked)
        {
            f.Frames.LetGoPictures();
            f.Log($"script: rest: {f.Sprites.LetGoUnshown(keptSeconds: 0)} pictures not shown let go");
            script.Rested();
        }
        if (script.Done) return ModeStep.Go;
        script.Step(host);
        // the gamepad the script plays is the one the window's next poll sees
        if (f.Input != null) f.Input.PadOverride = script.Pad;
        if (script.Error is { } error)
        {
            f.Log(error);
            Code = ExitCodes.ScriptFailed;
            return ModeStep.Stop;
        }
        return script.Done ? ModeStep.Go : ModeStep.Hold;
    }
}

/// <summary>--bench-frames: the benchmark of drawn frames, then the run ends.</summary>
internal sealed class FrameBenchMode(int count) : ToolMode
{
    public override ModeStep BeforeFrame(FrameContext f)
    {
        FrameBench.Run(f.Host, f.Frames, count);
        PictureBench.Run(f.Sprites);
        return ModeStep.Stop;
    }
}

/// <summary>--screenshot: once reached, the frame is checked against a whole redraw and written; the run ends.</summary>
internal sealed class ScreenshotMode(string path) : ToolMode
{
    public override bool AfterDraw(FrameContext f)
    {
        long differ = f.Frames.Check(f.Host, f.Box);
        f.Log(differ == 0 ? "frames: the picture drawn in parts matches a whole redraw"
            : $"frames: the picture drawn in parts differs from a whole redraw in {differ} pixels");
        Highlights.Draw(f.Host, f.Box);
        if (!Screenshot.Write(path, f.Log)) Code = ExitCodes.ScreenshotFailed;
        return true;
    }
}
