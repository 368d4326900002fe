using Upward.App.Cli;

namespace Upward.App.Tests.Cli;

public class AppCommandTests
{
    [Fact]
    public void No_options_is_a_plain_game_in_the_default_window()
    {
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
        Assert.Equal("tap:EatButtonCopy,wait:0.6,back", o.Script!.ToString());
        Assert.Equal("out.png", o.Screenshot);
        Assert.Equal(300, o.BenchFrames);
        Assert.True(o.Unattended);
    }

    [Theory]
    [InlineData("--window", "540", "WIDTHxHEIGHT")]
    [InlineData("--window", "0x960", "between")]
    [InlineData("--window", "-540x960", "WIDTHxHEIGHT")]
    [InlineData("--script", "tap:", "tap:")]
    [InlineData("--script", "wait:soon", "wait:soon")]
    [InlineData("--script", "jump", "jump")]
    [InlineData("--bench-frames", "-1", "0 or more")]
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
        root.Parse(["--help"]).Invoke(new System.CommandLine.InvocationConfiguration { Output = output });
        string help = output.ToString();
        Assert.Contains("--script", help);
        Assert.Contains("tap:NAME", help);
        Assert.Contains("wait:SECONDS", help);
        Assert.Contains("--save-dir", help);
    }
}
