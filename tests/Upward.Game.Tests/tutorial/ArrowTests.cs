using Upward.Game.Platform;

namespace Upward.Game.Tests.Tutorial;

/// <summary>Each of the guide's arrows stands on the button it names, however the main screen is laid out.</summary>
public class ArrowTests
{
    [Theory]
    [InlineData("Arrow1", "HouseaBarActive")]
    [InlineData("Arrow3", "OdejdaBarActive")]
    [InlineData("Arrow4", "RabotaButtonCopy")]
    [InlineData("Arrow5", "CarBarActive")]
    [InlineData("Arrow6", "AccsesBarActive")]
    [InlineData("Arrow7", "ObmenButtonCopy")]
    [InlineData("Arrow8", "SliderMoneySL")]
    [InlineData("Arrow9", "ObmenMoney")]
    [InlineData("Arrow10", "FunButtonCopy")]
    [InlineData("Arrow11", "EatButtonCopy")]
    [InlineData("Arrow12", "StudyButtonCopy")]
    public void The_arrow_points_at_its_button(string arrow, string target)
    {
        var host = GuidePlay.New();
        var a = host.Find<ImageWidget>(arrow)!.WorldRect;
        var t = host.Find<Widget>(target)!.WorldRect;
        // an arrow pointing up stands under its button, the others over theirs
        bool up = host.Find<ImageWidget>(arrow)!.Sprite.EndsWith("-up", StringComparison.Ordinal);
        float tipY = up ? a.Y : a.Y + a.H;
        Assert.InRange(a.X + a.W / 2, t.X, t.X + t.W);
        // the tip touches the button, or stops just short of it over a gap
        Assert.InRange(tipY, t.Y - 60, t.Y + t.H);
    }
}
