/*
 * Checks how Script.TryParse turns comma-separated text into ordered steps, which texts it refuses
 * and with what message, and that gamepad steps print back as they were written.
 */
using Upward.App.Cli;

namespace Upward.App.Tests.Cli;

public class ScriptTests
{
    [Fact]
    public void Steps_are_read_in_order_with_their_arguments()
    {
        // Covers the leniency in one text: spaces around a step are trimmed, WAIT matches in any
        // case, 1e-1 reads as 0.1, and the trailing comma adds no step, which leaves seven.
        Assert.True(Script.TryParse(" tap:EatButtonCopy , wait:0.6,scroll:PoestVkafe,tap:ZavaritDoshik,WAIT:1e-1,back,menu,", out var s, out _));
        Assert.Equal(
            new[]
            {
                new ScriptStep(ScriptAction.Tap, "EatButtonCopy"), new ScriptStep(ScriptAction.Wait, Seconds: 0.6f),
                new ScriptStep(ScriptAction.Scroll, "PoestVkafe"),
                new ScriptStep(ScriptAction.Tap, "ZavaritDoshik"), new ScriptStep(ScriptAction.Wait, Seconds: 0.1f),
                new ScriptStep(ScriptAction.Back), new ScriptStep(ScriptAction.Menu),
            },
            s.Steps);
    }

    /// <summary>
    /// In "wait:0,6" the comma separates steps, so it reads as wait:0 and then 6, which is no step.
    /// A decimal needs a point.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(" , ")]
    [InlineData("wait:-1")]
    [InlineData("wait:NaN")]
    [InlineData("wait:0,6")]
    [InlineData("back:now")]
    [InlineData("tap")]
    [InlineData("scroll:")]
    [InlineData("pad:Z")]
    [InlineData("pad:3")]
    [InlineData("pad:None")]
    public void A_script_that_cannot_be_played_is_refused(string text)
    {
        Assert.False(Script.TryParse(text, out _, out string error));
        // Whatever was wrong, the message includes the syntax, so a list of unrelated causes can
        // share this one check.
        Assert.Contains("tap:NAME", error);
    }

    [Fact]
    public void A_script_can_play_a_gamepad()
    {
        Assert.True(Script.TryParse("pad:connect,pad:rb,pad:A,pad:Disconnect", out var s, out _));
        Assert.Equal(["pad:connect", "pad:rb", "pad:A", "pad:Disconnect"], s.Steps.Select(x => x.ToString()));
    }
}
