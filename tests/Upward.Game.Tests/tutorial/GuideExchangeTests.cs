using Upward.Game.Host;

namespace Upward.Game.Tests.Tutorial;

/// <summary>The guide's exchange: the bitcoins changed in more than one go, the arrows leading the way each time.</summary>
public class GuideExchangeTests
{
    /// <summary>A new game played by taps to the open exchange, its pointer on the slider.</summary>
    private static GameHost AtTheExchange()
    {
        var host = GuidePlay.New();
        void Tap(string name, float wait)
        {
            Assert.True(host.Tap(name), name);
            host.Advance(wait);
        }
        Tap("Obuchenie1Void2", 1.6f);
        for (int line = 0; line < 3; line++) Tap("DaleeButton2Copy", 0.6f);
        Tap("HouseaBarActive", 0.8f);
        Tap("HouseB0", 2.1f);
        Tap("SovetObuchButtonCopy", 0.1f);
        Tap("OdejdaBarActive", 0.8f);
        Tap("WearB0", 2.1f);
        Tap("SovetObuchButtonCopy", 1.6f);
        Tap("Obuchenie1Void8", 0.1f);
        Tap("RabotaButtonCopy", 0.8f);
        for (int i = 0; i < 4; i++) Tap("RazdavatListovki", 0.8f);
        host.Advance(0.6f);
        Tap("Obuchenie1Void11", 0.1f);
        Tap("CarBarActive", 0.8f);
        Tap("CarB0", 1.4f);
        Tap("Obuchenie1Void14", 0.1f);
        Tap("AccsesBarActive", 0.6f);
        Tap("ObmenButtonCopy", 0.6f);
        Assert.True(host.GS.Arrow8.Enabled);
        return host;
    }

    [Fact]
    public void After_a_part_of_the_bitcoins_the_pointer_is_back_on_the_slider_and_the_rest_leads_to_the_phone()
    {
        var host = AtTheExchange();
        var (d, g) = (host.Do, host.GS);

        // two bitcoins by the plus button: the pointer moves to the confirm
        Assert.True(host.Tap("ObmenArrowRight"));
        Assert.True(host.Tap("ObmenArrowRight"));
        Assert.Equal((false, true), (g.Arrow8.Enabled, g.Arrow9.Enabled));
        Assert.True(host.Tap("ObmenMoney"));
        Assert.Equal((400, 28), (d.MoneyR, d.MoneyD));
        // nothing is chosen now: the pointer asks for the slider again, not for the confirm
        Assert.Equal((true, false), (g.Arrow8.Enabled, g.Arrow9.Enabled));
        // bitcoins are left: the panel stays and the phone is not pointed at yet
        host.Advance(0.8f);
        Assert.True(d.BizPanelAnim.GetBool("Active"));
        Assert.False(g.Arrow2.Enabled);

        // one chosen and taken back: again nothing to confirm
        Assert.True(host.Tap("ObmenArrowRight"));
        Assert.True(host.Tap("ObmenArrowLeft"));
        Assert.Equal((true, false), (g.Arrow8.Enabled, g.Arrow9.Enabled));

        var slider = host.BS.SliderMoneySL.WorldRect;
        host.TapAt(new Upward.Game.Platform.Point(slider.X + slider.W - 2, slider.Y + slider.H / 2));
        Assert.Equal((false, true), (g.Arrow8.Enabled, g.Arrow9.Enabled));
        Assert.True(host.Tap("ObmenMoney"));
        Assert.Equal((6_000, 0), (d.MoneyR, d.MoneyD));
        Assert.False(host.Store.HasKey("MoneyR"));
        host.Advance(0.8f);
        Assert.True(g.Arrow2.Enabled);
        Assert.True(host.Tap("AcsesButton0"));
        Assert.Equal(1, g.Acses[0]);
    }
}
