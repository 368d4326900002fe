/*
 * Walks the guide's opening in one long test, using taps on widget names and simulated time, so
 * each stage starts from the state the last one left. A refused tap shows that the next button is
 * still held, an Advance lets the hold run out, and the repeated tap moves the talk on. Between
 * stages OnlyTheseRespond compares the click handling of the buttons in BlockButtonsCopy with the
 * names that should be live.
 */
using Upward.Game.Core;
using Upward.Game.Host;
using Upward.Game.Platform;
using Upward.Game.Tutorial;

namespace Upward.Game.Tests.Tutorial;

/// <summary>The guide's opening: the welcome panel, then the father's three lines, then the way to the dorm.</summary>
public class ParentsTests
{
    /// <summary>Every main-screen button except the ones named takes no tap.</summary>
    internal static void OnlyTheseRespond(GameHost host, params string[] live)
    {
        // The check works both ways: a named button that is off fails just like an unnamed one
        // that is on, and with no names the whole list must be off.
        foreach (var b in host.GS.BlockButtonsCopy)
            Assert.True(live.Contains(b.Name) == b.ClickEnabled, $"{b.Name}: click handling {(b.ClickEnabled ? "on" : "off")}");
    }

    [Fact]
    public void The_father_speaks_three_lines_one_press_each_and_then_points_the_way_to_the_dorm()
    {
        var host = GuidePlay.New();
        var g = host.GS;
        Assert.True(g.ObuchenieMenu.ActiveSelf && g.Fone1.ActiveSelf && g.ObucheniePanel1.ActiveSelf);
        OnlyTheseRespond(host);
        Assert.False(host.Tap("EatButtonCopy"));
        Assert.True(host.Tap("Obuchenie1Void2"));

        Assert.False(g.Fone1.ActiveSelf || g.ObucheniePanel1.ActiveSelf);
        Assert.True(g.DaleeButton2.ActiveSelf);
        Assert.False(g.Rodaki.ActiveSelf);
        host.Advance(0.5f);
        Assert.True(g.Rodaki.ActiveSelf);
        Assert.Equal((GuideTexts.Father, GuideTexts.FatherLine1, 82f), (g.RodakiTextName.Text, g.RodakiText.Text, g.RodakiText.MaxFontSize));
        Assert.Equal("Сынок, хоть и с третьего раза, но ты закончил 9 классов! Поздравляю!\n(Нажмите для продолжения)", g.RodakiText.Text);
        Assert.Equal("SoundSovetnic", host.SoundsPlayed[^1]);
        // The button has been on screen since the welcome panel went, yet it refuses a tap just
        // after the line appears; a second later it accepts one.
        Assert.False(host.Tap("DaleeButton2Copy"));
        host.Advance(1f);

        Assert.True(host.Tap("DaleeButton2Copy"));
        Assert.Equal(GuideTexts.FatherLine2, g.RodakiText.Text);
        // a second tap at once does not skip the third line
        Assert.False(host.Tap("DaleeButton2Copy"));
        host.Advance(0.5f);
        Assert.True(host.Tap("DaleeButton2Copy"));
        Assert.Equal(GuideTexts.FatherLine3, g.RodakiText.Text);
        Assert.Equal(82f, g.RodakiText.MaxFontSize);
        OnlyTheseRespond(host);
        host.Advance(0.5f);
        Assert.True(host.Tap("DaleeButton2Copy"));

        Assert.False(g.Rodaki.ActiveSelf || g.DaleeButton2.ActiveSelf);
        Assert.True(g.Arrow1.Enabled);
        Assert.Equal(0, g.RO);
        OnlyTheseRespond(host, "HouseaBarActive");
        // the arrow stands on the housing button
        var arrow = g.Arrow1.WorldRect;
        var target = host.Find<Button>("HouseaBarActive")!.WorldRect;
        Assert.InRange(arrow.X + arrow.W / 2, target.X, target.X + target.W);
        // The arrow's bottom edge must fall in the button's upper half: a button at Y 100 with
        // height 80 allows 100 to 140.
        Assert.InRange(arrow.Y + arrow.H, target.Y, target.Y + target.H / 2);
        // The opening ends with the guide still running, at 0, and with nothing written to the
        // store under this key.
        Assert.Equal(0, g.Obuchenie1);
        Assert.False(host.Store.HasKey("Obuchenie1"));
    }
}
