/*
 * Drives the wedding epilogue and the last level's graduation through a running game host,
 * checking after each tap which panel, speaker and button are up. Both stories play on the guide's
 * own ObuchenieMenu, over Fone2 and through Rodaki, so a story that fails to clear them would
 * leave the main screen blocked. That is why each test ends in GameGoesOn, which opens a bar,
 * plays a card and closes the bar again. Time moves through host.Advance, so the waits between
 * taps are part of what is tested.
 */
using Upward.Game.Host;
using Upward.Game.Platform;
using Upward.Game.Tests.Core;
using Upward.Game.Tests.Relationships;
using Upward.Game.Tutorial;

namespace Upward.Game.Tests.Tutorial;

/// <summary>The graduation at the last level and the epilogue after the wedding, played by taps.</summary>
public class StoryTests
{
    /// <summary>
    /// A game that has everything the director asks for, except what <paramref name="missing"/> names,
    /// with the money for the wedding; the marriage button pressed and the director's words on screen.
    /// </summary>
    private static GameHost Married(string? missing = null)
    {
        var host = Love.InMenu(store =>
        {
            Love.Won(8)(store);
            // With missing left null no key matches and all three are set; with "LichSamolet" only
            // BitCoinFarm and Penthouse become 1.
            foreach (var key in new[] { "BitCoinFarm", "Penthouse", "LichSamolet" })
                if (key != missing) store.SetInt(key, 1);
        }, (d, _) => d.MoneyR = 100_000_000);
        Assert.True(Play.Press(host, "JenidbaButtonCopy"));
        Assert.True(host.Do.Director.ActiveSelf);
        // The wait lets callers tap DirectorButtonCopy straight away. Whether he agreed is left to
        // them: Jenidba is 1 or 0 by what was owned.
        host.Advance(1.05f);
        return host;
    }

    /// <summary>After a story the game plays on: a menu opens and a card takes its turn.</summary>
    private static void GameGoesOn(GameHost host)
    {
        Assert.False(host.GS.ObuchenieMenu.ActiveSelf);
        host.Advance(0.3f);
        Play.OpenBar(host, "EatButtonCopy");
        Assert.True(host.BS.EatBar.ActiveSelf);
        Assert.True(Play.PressAndRest(host, "ZavaritDoshik"));
        Assert.True(host.Tap("CloseBarButtonCopy"));
    }

    [Fact]
    public void After_the_wedding_the_blessings_the_toast_and_the_last_panel_each_go_when_tapped_and_the_game_goes_on()
    {
        var host = Married();
        var g = host.GS;
        Assert.Equal(1, g.Jenidba);
        Assert.True(host.Tap("DirectorButtonCopy"));

        Assert.True(g.ObuchenieMenu.ActiveSelf && g.Fone2.ActiveSelf && g.Rodaki.ActiveSelf);
        Assert.Equal((GuideTexts.Mother, GuideTexts.MotherBlessing, 92f), (g.RodakiTextName.Text, g.RodakiText.Text, g.RodakiText.MaxFontSize));
        Assert.Equal("mother", g.RodakiFace.Sprite);
        // each next button takes taps a second after it is shown
        Assert.True(g.DaleeButton4.ActiveSelf);
        // The refused tap and the accepted one after exactly 1 second pin both sides of the delay;
        // a longer delay fails the second.
        Assert.False(host.Tap("DaleeButton4Copy"));
        host.Advance(1f);
        Assert.True(host.Tap("DaleeButton4Copy"));

        // The father speaks through the same Rodaki panel: only the name, the text and the next
        // button change.
        Assert.False(g.DaleeButton4.ActiveSelf);
        Assert.Equal((GuideTexts.Father, GuideTexts.FatherBlessing), (g.RodakiTextName.Text, g.RodakiText.Text));
        Assert.True(g.DaleeButton5.ActiveSelf);
        host.Advance(1f);
        Assert.True(host.Tap("DaleeButton5Copy"));

        Assert.False(g.DaleeButton5.ActiveSelf);
        Assert.False(g.Rodaki.ActiveSelf);
        Assert.True(g.SovetnicObuch.ActiveSelf);
        Assert.Equal(GuideTexts.NeighbourToast, g.SovetnicObuchText.Text);
        Assert.False(host.Tap("SovetObuchButtonCopy"));
        host.Advance(1f);
        Assert.True(host.Tap("SovetObuchButtonCopy"));

        Assert.False(g.SovetnicObuch.ActiveSelf);
        Assert.False(g.Fone2.ActiveSelf);
        Assert.True(g.ObucheniePanel8.ActiveSelf && g.DaleeButton6.ActiveSelf);
        // The index takes the latest sound, so anything played after the fanfare would fail here.
        Assert.Equal("FanfariSound", host.SoundsPlayed[^1]);
        // the last panel holds the screen: no menu slides in under it
        Assert.False(host.Tap("EatButtonCopy"));
        Assert.False(host.BS.DoPanelActive);
        // Unlike the earlier buttons, this one is tapped with no Advance since it appeared.
        Assert.True(host.Tap("DaleeButton6"));

        Assert.False(g.ObucheniePanel8.ActiveSelf || g.DaleeButton6.ActiveSelf);
        Assert.Equal(1, g.Obuchenie1);
        GameGoesOn(host);
    }

    [Fact]
    public void A_director_who_refused_is_closed_without_an_epilogue()
    {
        var host = Married(missing: "LichSamolet");
        Assert.Equal(0, host.GS.Jenidba);
        Assert.True(host.Tap("DirectorButtonCopy"));
        // The wait gives a delayed epilogue time to show itself before its absence is checked.
        host.Advance(1.5f);
        Assert.False(host.GS.ObuchenieMenu.ActiveSelf);
        Assert.False(host.GS.Rodaki.ActiveSelf);
        GameGoesOn(host);
    }

    [Fact]
    public void Closing_the_screen_of_the_last_level_brings_the_fathers_congratulation_then_the_game_goes_on()
    {
        // At 0.98 of the level's experience one turn of the card is enough to go from 75 to 76.
        var host = Play.Game(setup: (d, _) => { d.LVL = 75; d.ExpF = 0.98f; });
        var g = host.GS;
        Play.OpenFood(host);
        Assert.True(Play.Press(host, "ZavaritDoshik"));
        host.Advance(1f);
        Assert.Equal(76, host.Do.LVL);
        Assert.True(host.Tap("LevelUpClose"));

        // The menu and its backdrop come with the tap itself, the father only within the next half
        // second, so both moments are checked.
        Assert.True(g.ObuchenieMenu.ActiveSelf && g.Fone2.ActiveSelf);
        Assert.False(g.Rodaki.ActiveSelf);
        host.Advance(0.5f);
        Assert.True(g.Rodaki.ActiveSelf && g.DaleeButton3.ActiveSelf);
        Assert.Equal((GuideTexts.Father, GuideTexts.FatherGraduation, 92f), (g.RodakiTextName.Text, g.RodakiText.Text, g.RodakiText.MaxFontSize));
        Assert.Equal("SoundSovetnic", host.SoundsPlayed[^1]);
        Assert.False(host.Tap("DaleeButton3Copy"));
        host.Advance(1f);
        Assert.True(host.Tap("DaleeButton3Copy"));

        // One speech is the whole graduation: the backdrop goes with it, and no toast or last
        // panel has to be tapped away.
        Assert.False(g.Rodaki.ActiveSelf || g.DaleeButton3.ActiveSelf || g.Fone2.ActiveSelf);
        GameGoesOn(host);
    }
}
