/*
 * Checks the command line from text to exit code. Parse is tested for the options it returns or
 * the errors that replace them, Build for its help text, and Invoke for the whole path with a
 * delegate in the game's place. That delegate records whether it ran, so a test can tell a refusal
 * from a start, and the two writers passed to Invoke keep normal output apart from errors.
 */
using Upward.App.Cli;

namespace Upward.App.Tests.Cli;

public class AppCommandTests
{
    [Fact]
    public void No_options_is_a_plain_game_in_the_default_window()
    {
        // Parse gives a pair: with no errors the options are set, with a bad value they are null,
        // so each test looks at both halves.
        var (o, errors) = AppCommand.Parse();
        Assert.Empty(errors);
        Assert.NotNull(o);
        Assert.Equal(new WindowSize(540, 960), o.Window);
        Assert.Null(o.SaveDir);
        Assert.Null(o.Script);
        Assert.Null(o.Screenshot);
        Assert.False(o.NoAudio);
        Assert.False(o.Unattended);
    }

    [Fact]
    public void Every_option_is_read()
    {
        var (o, errors) = AppCommand.Parse("--save-dir", "/tmp/s", "--window", "720x1280", "--no-audio",
            "--script", "tap:EatButtonCopy,wait:0.6,back", "--screenshot", "out.png", "--bench-frames", "300");
        Assert.Empty(errors);
        Assert.NotNull(o);
        Assert.Equal("/tmp/s", o.SaveDir);
        Assert.Equal(new WindowSize(720, 1280), o.Window);
        Assert.True(o.NoAudio);
        // The script is compared through its ToString, which has to give back the text it was
        // parsed from, with 0.6 written the same way.
        Assert.Equal("tap:EatButtonCopy,wait:0.6,back", o.Script!.ToString());
        Assert.Equal("out.png", o.Screenshot);
        Assert.Equal(300, o.BenchFrames);
        // Unattended is not an option passed above; it follows from the others, and is false when
        // none is given.
        Assert.True(o.Unattended);
    }

    /// <summary>
    /// The third column is the part of the message that shows which check refused the value. For
    /// example, 0x960 has the right form and fails on its range, hence "between", while 540 and
    /// -540x960 fail on the form itself and are told WIDTHxHEIGHT.
    /// </summary>
    [Theory]
    [InlineData("--window", "540", "WIDTHxHEIGHT")]
    [InlineData("--window", "0x960", "between")]
    [InlineData("--window", "-540x960", "WIDTHxHEIGHT")]
    [InlineData("--script", "tap:", "tap:")]
    [InlineData("--script", "wait:soon", "wait:soon")]
    [InlineData("--script", "jump", "jump")]
    [InlineData("--bench-frames", "-1", "from 1 to 100000")]
    [InlineData("--no-such-option", "x", "--no-such-option")]
    public void A_bad_value_is_an_error_that_names_it(string option, string value, string mentioned)
    {
        var (o, errors) = AppCommand.Parse(option, value);
        Assert.Null(o);
        Assert.Contains(errors, e => e.Contains(mentioned, StringComparison.Ordinal));
    }

    [Fact]
    public void Help_documents_the_script_syntax()
    {
        var output = new StringWriter();
        var root = AppCommand.Build(_ => 0);
        // The help goes to the writer in the invocation configuration, so it can be read here
        // without touching the console. The delegate given to Build is there to complete the
        // command.
        root.Parse(["--help"]).Invoke(new System.CommandLine.InvocationConfiguration { Output = output });
        string help = output.ToString();
        Assert.Contains("--script", help);
        Assert.Contains("tap:NAME", help);
        Assert.Contains("wait:SECONDS", help);
        Assert.Contains("--save-dir", help);
    }

    [Fact]
    public void Version_prints_the_game_version_alone_and_starts_nothing()
    {
        var output = new StringWriter();
        bool ran = false;
        int code = AppCommand.Invoke(["--version"], _ =>
        {
            ran = true;
            return 0;
        }, output, new StringWriter());
        Assert.Equal(0, code);
        Assert.False(ran);
        // Compared whole, not by Contains: one extra word or line around the version would break a
        // caller that reads it as a bare value.
        Assert.Equal(Upward.Game.Host.GameVersion.Current + Environment.NewLine, output.ToString());
        Assert.Matches(@"^\d+\.\d+\.\d+$", Upward.Game.Host.GameVersion.Current);
    }

    // every bad value of every option: one line that names it, the exit code of bad options, no stack trace,
    // and the game never started
    public static TheoryData<string[], string> BadArguments() => new()
    {
        { ["--bench-frames", "abc"], "\"abc\"" },
        { ["--bench-frames", "99999999999"], "from 1 to 100000" },
        { ["--bench-frames", ""], "--bench-frames" },
        { ["--bench-frames", "1e3"], "\"1e3\"" },
        { ["--bench-frames", "0"], "from 1 to 100000" },
        { ["--bench-frames", "100001"], "from 1 to 100000" },
        { ["--bench-frames", " 30"], "--bench-frames" },
        { ["--bench-frames"], "--bench-frames" },
        { ["--screenshot", ""], "--screenshot" },
        { ["--screenshot", "shot.jpg"], ".png" },
        { ["--screenshot", "/no/such/folder/shot.png"], "does not exist" },
        { ["--screenshot", "/tmp"], "--screenshot" },
        { ["--save-dir", ""], "--save-dir" },
        { ["--save-dir", "/etc/hostname"], "not a folder" },
        { ["--window", ""], "WIDTHxHEIGHT" },
        { ["--window", "99999x99999"], "between" },
        { ["--script", ""], "no steps" },
        { ["--script", "wait:-1"], "wait:-1" },
        { ["--script", "wait:NaN"], "wait:NaN" },
        { ["extra"], "extra" },
        { ["--autoplay", "--autoplay-speed", "abc"], "abc" },
        { ["--autoplay", "--autoplay-speed", "NaN"], "--autoplay-speed" },
        { ["--autoplay", "--autoplay-speed", "1e9"], "--autoplay-speed" },
        { ["--autoplay", "--no-window", "--report", ""], "--report" },
        { ["--check-frames"], "--check-frames" },
        { ["--autoplay", "--no-window", "--report"], "--report" },
        { ["--autoplay", "--no-window", "--report", "balance.png"], "--report" },
        { ["--autoplay", "--autoplay-speed", "0.000000000000000000000000000000000000000000001"], "--autoplay-speed" },
        { ["--autoplay", "--autoplay-speed", "0.001"], "--autoplay-speed" },
        { ["--autoplay-speed", "5"], "--autoplay-speed" },
        { ["--autoplay", "--no-window", "--save-dir", "/tmp"], "--save-dir" },
        { ["--autoplay", "--no-window", "--script", "back"], "--script" },
        { ["--autoplay", "--no-window", "--screenshot", "/tmp/shot.png"], "--screenshot" },
        { ["--autoplay", "--no-window", "--bench-frames", "10"], "--bench-frames" },
        { ["--autoplay", "--no-window", "--bench-startup", "1"], "--bench-startup" },
        { ["--autoplay", "--no-window", "--autoplay-speed", "5"], "--autoplay-speed" },
        { ["--autoplay", "--no-window", "--window", "800x600"], "--window" },
        { ["--export-icons", ""], "--export-icons" },
        { ["--export-icons", "/etc/hostname"], "not a folder" },
        { ["--version", "--no-audio"], "--version" },
    };

    /// <summary>
    /// Each row is a full argument list and a fragment its message must hold. Some rows fail on one
    /// value, others on options that do not go together, such as --no-window with --window.
    /// 99999999999 does not fit an int, yet must be told the range from 1 to 100000 like 0 and
    /// 100001. The rows on existing paths rely on /tmp being a folder and /etc/hostname a plain
    /// file.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadArguments))]
    public void A_bad_option_ends_with_one_line_and_a_non_zero_exit(string[] args, string mentioned)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        bool ran = false;

        // The delegate would return 0, so a bad option that slipped through would show both in ran
        // and in the exit code.
        int code = AppCommand.Invoke(args, _ =>
        {
            ran = true;
            return 0;
        }, output, errors);

        Assert.False(ran);
        Assert.Equal(Upward.App.Run.ExitCodes.BadOptions, code);
        // Dropping empty entries removes the piece after the final line break, so one printed line
        // counts as one. A second line, such as a usage hint, would fail the Single below.
        string[] lines = errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(lines);
        Assert.Contains(mentioned, lines[0], StringComparison.Ordinal);
        Assert.DoesNotContain("Exception", lines[0], StringComparison.Ordinal);
        // Matches the shape of a stack frame, "at Some.Type.Method(", which a trace would show
        // even where the word Exception is missing.
        Assert.DoesNotMatch(@"\bat \w+(\.\w+)+\(", lines[0]);
        Assert.Empty(output.ToString());
    }

    [Fact]
    public void Good_options_reach_the_game_through_the_same_path()
    {
        // The picture goes in the temporary folder because --screenshot is refused when its folder
        // does not exist, as a row of BadArguments shows.
        string shot = Path.Combine(Path.GetTempPath(), "upward-shot.png");
        AppOptions? got = null;
        int code = AppCommand.Invoke(["--bench-frames", "300", "--screenshot", shot, "--save-dir", "saves"], o =>
        {
            got = o;
            return 42;
        }, new StringWriter(), new StringWriter());

        // 42 comes from the delegate alone, so it proves that the game's own exit code is passed
        // on unchanged.
        Assert.Equal(42, code);
        Assert.Equal((300, shot, "saves"), (got!.BenchFrames, got.Screenshot, got.SaveDir));
    }
}
