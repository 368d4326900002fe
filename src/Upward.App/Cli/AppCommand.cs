/*
 * Turns command-line arguments into an AppOptions record and runs the game with it. A Set holds
 * the option objects, which serve both as the grammar added to a root command and as the keys by
 * which values are read back, so parsing and reading must share one Set. Parsing runs the custom
 * parser of an option that was given and then the cross-option check, both reporting into the
 * parse result's error list. Values are read only once that list is empty. Invoke goes on to run
 * the chosen action, while Parse stops at the options or the error messages.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;
using Upward.Game.Host;

namespace Upward.App.Cli;

/// <summary>The command line of the game.</summary>
public static class AppCommand
{
    /// <summary>
    /// One instance serves one root command: Check and Read look results up by these very objects,
    /// so a Set that was not added to the parsed command would find nothing given. A new option
    /// needs its field, an entry in All and a line in Read, and a rule in Check if it depends on a
    /// mode.
    /// </summary>
    private sealed class Set
    {
        public readonly Option<string?> SaveDir = new("--save-dir")
        {
            Description = "Folder of the saved game (made if missing; a relative path is taken from the working folder). "
                + "Default: $UPWARD_SAVE_DIR, else $XDG_DATA_HOME/upward or ~/.local/share/upward on Linux, %LOCALAPPDATA%\\Upward on Windows, "
                + "~/Library/Application Support/Upward on macOS (an environment path counts only when absolute). "
                + "A scripted run, a screenshot or a benchmark without it plays in a fresh scratch folder and accepts the first-run question by itself.",
            HelpName = "DIR",
            CustomParser = r => OptionValues.Folder(r, "--save-dir"),
        };

        public readonly Option<WindowSize> Window = new("--window")
        {
            Description = "Window size in pixels, WIDTHxHEIGHT (the game is drawn letterboxed into it).",
            HelpName = "WxH",
            DefaultValueFactory = _ => WindowSize.Default,
            CustomParser = r =>
            {
                // With no token an empty string goes to TryParse, so the index cannot throw and a
                // missing size is judged by the same rules as a malformed one.
                if (WindowSize.TryParse(r.Tokens.Count > 0 ? r.Tokens[0].Value : "", out var size, out string error)) return size;
                r.AddError(error);
                // The parser has to return something; the error just added keeps this size from
                // being used, since both callers look at the errors before they call Read.
                return WindowSize.Default;
            },
        };

        public readonly Option<bool> NoAudio = new("--no-audio") { Description = "Run silent, without opening the sound device." };

        public readonly Option<Script?> Script = new("--script")
        {
            Description = "Play these steps once the game is on screen (past its loading picture), then go on as usual; "
                + App.Cli.Script.Syntax + ". Example: \"tap:EatButtonCopy,wait:0.6,tap:ZavaritDoshik,wait:0.3,back\".",
            HelpName = "STEPS",
            CustomParser = r =>
            {
                // The type is written with its namespace because inside Set the bare name Script
                // means the option field.
                if (App.Cli.Script.TryParse(r.Tokens.Count > 0 ? r.Tokens[0].Value : "", out var script, out string error)) return script;
                r.AddError(error);
                return null;
            },
        };

        public readonly Option<string?> Screenshot = new("--screenshot")
        {
            Description = "Write the window as a PNG to this path (ending in .png, in a folder that exists) and exit: after the script, or, without one, once the game is past its loading picture.",
            HelpName = "PATH",
            CustomParser = OptionValues.PngPath,
        };

        /// <summary>
        /// Without the option the value is int's default, 0, which AppOptions takes as a normal
        /// run.
        /// </summary>
        public readonly Option<int> BenchFrames = new("--bench-frames")
        {
            Description = $"Time N frames of the main screen and N empty frames ({OptionValues.MinBenchFrames} to {OptionValues.MaxBenchFrames}), "
                + "print the median CPU time of each and their ratio, and exit.",
            HelpName = "N",
            CustomParser = OptionValues.BenchFrames,
        };

        public readonly Option<bool> CheckFrames = new("--check-frames")
        {
            Description = "With --script: draw every frame that was put together from kept pictures or redrawn in parts once more whole, "
                + "compare the two and print how many differed (slow; for checking the renderer).",
        };

        /// <summary>
        /// Nullable, unlike the frame count, so that absence is null and AppOptions.Unattended can
        /// test for that instead of for a particular number.
        /// </summary>
        public readonly Option<double?> BenchStartup = new("--bench-startup")
        {
            Description = "Print the wall clock of the first frame on screen, play on for SECONDS (the loading picture, then the game), "
                + "print the peak memory and exit: bench/startup.py pairs it with a bare window.",
            HelpName = "SECONDS",
            CustomParser = r => OptionValues.BenchStartup(r),
        };

        public readonly Option<bool> Autoplay = new("--autoplay")
        {
            Description = "Let the autoplayer play a new game, from the first-run guide to the wedding and level 76 (in a scratch folder unless --save-dir is given).",
        };

        /// <summary>
        /// The default factory gives this option a result even when it is absent, so Check has to
        /// tell a typed speed from the implicit one. AppOptions repeats the same 0.5 for records
        /// made without parsing.
        /// </summary>
        public readonly Option<float> AutoplaySpeed = new("--autoplay-speed")
        {
            Description = "With --autoplay in the window: game seconds the autoplayer plays each frame, from 0.01 to 600. Default 0.5.",
            HelpName = "N",
            DefaultValueFactory = _ => 0.5f,
            CustomParser = OptionValues.AutoplaySpeed,
        };

        public readonly Option<bool> NoWindow = new("--no-window")
        {
            Description = "With --autoplay: play without a window or a display, as fast as the game runs, and end with one line.",
        };

        public readonly Option<string?> Report = new("--report")
        {
            Description = "With --autoplay --no-window: write the balance report (Markdown) to this path and its plot beside it as a PNG.",
            HelpName = "PATH",
            CustomParser = OptionValues.ReportPath,
        };

        public readonly Option<string?> ExportIcons = new("--export-icons")
        {
            Description = "Write the game's icon as PNG files of 16 to 512 pixels, DIR/NxN/apps/upward.png (the layout of the hicolor icon theme), and exit. "
                + "It is painted on the GPU: a display is needed, but no window shows.",
            HelpName = "DIR",
            CustomParser = r => OptionValues.Folder(r, "--export-icons"),
        };

        public IEnumerable<Option> All => [SaveDir, Window, NoAudio, Script, Screenshot, CheckFrames, BenchFrames, BenchStartup, Autoplay, AutoplaySpeed, NoWindow, Report, ExportIcons];

        // the headless run and its report belong to the autoplayer; an option that would do nothing in the mode
        // chosen is refused rather than passed over in silence. Presence is looked at, not values: a value that
        // did not parse has its own error already.
        public void Check(CommandResult r)
        {
            // GetResult is null for an absent option without a default, and implicit for one
            // filled from its default factory, as --window and --autoplay-speed are; the pattern
            // rejects both.
            bool Given(Option o) => r.GetResult(o) is { Implicit: false };
            bool autoplay = Given(Autoplay);
            bool headless = autoplay && Given(NoWindow);
            if (Given(NoWindow) && !autoplay) r.AddError("--no-window works only with --autoplay");
            // Tests headless rather than --no-window alone, so "--no-window --report x.md" without
            // --autoplay collects two errors, one from the line above and one from here. Parse
            // returns both, Invoke prints the first.
            if (Given(Report) && !headless) r.AddError("--report works only with --autoplay --no-window");
            if (Given(CheckFrames) && !Given(Script)) r.AddError("--check-frames works only with --script");
            if (Given(AutoplaySpeed) && !autoplay) r.AddError("--autoplay-speed works only with --autoplay");
            if (!headless) return;
            // Reached only in a headless run. For example, "--autoplay --no-window --window
            // 800x600" gets one error, for --window, while --no-audio is not listed and passes. An
            // option that needs the window or the save belongs in this list.
            foreach (Option o in new Option[] { AutoplaySpeed, SaveDir, Window, Script, Screenshot, BenchFrames, BenchStartup })
            {
                if (Given(o)) r.AddError($"{o.Name} does nothing with --autoplay --no-window (that run keeps no save and opens no window)");
            }
        }

        /// <summary>
        /// Call only on a result without errors. WindowGiven is kept apart because the Window value
        /// alone cannot tell a typed default size from an absent option.
        /// </summary>
        public AppOptions Read(ParseResult p) => new()
        {
            SaveDir = p.GetValue(SaveDir),
            Window = p.GetValue(Window),
            WindowGiven = p.GetResult(Window) is { Implicit: false },
            NoAudio = p.GetValue(NoAudio),
            Script = p.GetValue(Script),
            Screenshot = p.GetValue(Screenshot),
            CheckFrames = p.GetValue(CheckFrames),
            BenchFrames = p.GetValue(BenchFrames),
            BenchStartup = p.GetValue(BenchStartup),
            Autoplay = p.GetValue(Autoplay),
            AutoplaySpeed = p.GetValue(AutoplaySpeed),
            NoWindow = p.GetValue(NoWindow),
            Report = p.GetValue(Report),
            ExportIcons = p.GetValue(ExportIcons),
        };
    }

    /// <summary>The root command; its action runs the game with the options read.</summary>
    public static RootCommand Build(Func<AppOptions, int> run)
    {
        var set = new Set();
        var root = new RootCommand("Upward: from a dorm room to the top. A life-simulation game in Russian.");
        foreach (var o in set.All) root.Options.Add(o);
        // RootCommand's constructor has already added its own version option, so that one is
        // altered in place; adding a second would clash over the name.
        foreach (var v in root.Options.OfType<VersionOption>())
        {
            v.Description = "Print the game's version and exit.";
            v.Action = new PrintVersion();
        }
        // Validators run during Parse, so these messages land in the same error list as those of
        // the custom parsers.
        root.Validators.Add(set.Check);
        // The lambda captures the Set whose options were added above, and the number run returns
        // becomes the exit code.
        root.SetAction(p => run(set.Read(p)));
        return root;
    }

    /// <summary>--version: the game's version, alone on its line.</summary>
    private sealed class PrintVersion : SynchronousCommandLineAction
    {
        public override int Invoke(ParseResult parseResult)
        {
            // Writes to the configured output rather than the console, so the writer handed to
            // Invoke receives the version.
            parseResult.InvocationConfiguration.Output.WriteLine(GameVersion.Current);
            return Run.ExitCodes.Ok;
        }
    }

    /// <summary>
    /// Runs the game for these arguments. Bad options end here with one line on <paramref name="errors"/> saying
    /// what is wrong and <see cref="Run.ExitCodes.BadOptions"/>; help and version go to <paramref name="output"/>.
    /// </summary>
    public static int Invoke(string[] args, Func<AppOptions, int> run, TextWriter output, TextWriter errors)
    {
        var root = Build(run);
        var parsed = root.Parse(args);
        // Checked before invoking, because the library would otherwise answer errors with its own,
        // longer output and exit code. Only the first message is shown, which keeps it to one
        // line.
        if (parsed.Errors.Count > 0)
        {
            errors.WriteLine($"upward: {parsed.Errors[0].Message} (see --help)");
            return Run.ExitCodes.BadOptions;
        }
        return parsed.Invoke(new InvocationConfiguration { Output = output, Error = errors });
    }

    /// <summary>Reads the options without running anything: the options, or the errors.</summary>
    public static (AppOptions? Options, IReadOnlyList<string> Errors) Parse(params string[] args)
    {
        // Builds a bare root with the same options and validator as Build but no action, so the
        // arguments are judged by the same rules and nothing can start.
        var set = new Set();
        var root = new RootCommand();
        foreach (var o in set.All) root.Options.Add(o);
        root.Validators.Add(set.Check);
        var p = root.Parse(args);
        // Exactly one side carries the answer: null options with every message, or the options
        // with an empty list.
        if (p.Errors.Count > 0) return (null, p.Errors.Select(e => e.Message).ToList());
        return (set.Read(p), []);
    }
}
