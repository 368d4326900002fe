using Upward.Game.Tests.Core;

namespace Upward.Game.Tests.Ui;

public class AdvisorAcrossMenusTests
{
    [Theory]
    [InlineData("FunButtonCopy")]
    [InlineData("AccsesBarActive")]
    [InlineData("EatButtonCopy")]
    public void The_pals_word_on_one_menu_goes_when_another_opens(string next)
    {
        var host = Play.Game();
        Play.OpenFood(host);
        // without the cookbook the pal says what is missing, over the list
        Play.Press(host, "SvaritPelmeni");
        host.Advance(0.3f);
        Assert.True(host.Do.Sovetnic.ActiveSelf);

        if (next == "EatButtonCopy")
        {
            // the bar closed, the pal still speaking: the next menu opened takes him away too
            host.BS.CloseBar();
            host.Advance(0.4f);
            host.Do.SovetnicMessage("Братан, проверка!", 80);
            host.Advance(0.3f);
        }
        Assert.True(host.Tap(next));
        host.Frame();
        Assert.False(host.Do.Sovetnic.ActiveSelf);
    }
}
