/*
 * Checks that the sound effects play and that they obey the sound switch, kept in Zvuk and in the
 * store under the same name. The host lists what was played in SoundsPlayed, and the tests count
 * it first and look only at what comes after. The switch is two buttons of which one shows at a
 * time: ZvukButtonOFF while the sound is on, ZvukButtonON while it is off.
 */
using Upward.Game.Core;
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.Game.Tests.Ui;

public class SoundTests
{
    [Theory]
    [InlineData("ClickSound", "SoundClickS")]
    [InlineData("SwipeSound", "SoundSwipeS")]
    [InlineData("BuySound", "SoundBuyS")]
    [InlineData("PovarSound", "SoundPovarS")]
    [InlineData("PartySouns", "SoundParty")]
    [InlineData("PlaneSound", "SoundPlane")]
    [InlineData("KissSound", "SoundKiss")]
    [InlineData("SoventikSound", "SoundSovetnic")]
    [InlineData("AchfSound", "AchfSound")]
    [InlineData("FanfariSound", "FanfariSound")]
    [InlineData("LosingSound", "LosingSound")]
    public void Each_effect_plays_its_own_source_only_while_the_sound_is_on(string operation, string source)
    {
        var host = UiGame.Played();
        // Type.EmptyTypes picks the method without parameters, so an overload of the same name
        // cannot make the lookup ambiguous.
        var play = typeof(GameScript).GetMethod(operation, Type.EmptyTypes)!;

        int before = host.SoundsPlayed.Count;
        play.Invoke(host.GS, null);
        Assert.Equal([source], host.SoundsPlayed.Skip(before));

        host.Tap("SettingsActive");
        Assert.True(host.Tap("ZvukButtonOFF"));
        // Counted afresh, because the taps on the settings may have played sounds of their own.
        before = host.SoundsPlayed.Count;
        play.Invoke(host.GS, null);
        Assert.Empty(host.SoundsPlayed.Skip(before));
    }

    [Fact]
    public void The_switch_in_the_settings_turns_the_sound_off_and_on()
    {
        var store = new MemoryStore();
        var host = UiGame.Played(store);
        var bs = host.BS;
        host.Tap("SettingsActive");

        Assert.True(host.Tap("ZvukButtonOFF"));
        Assert.Equal(0, bs.Zvuk);
        // The default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, store.GetInt("Zvuk", -1));
        Assert.True(bs.ZvukButtonON.ActiveSelf);
        Assert.False(bs.ZvukButtonOFF.ActiveSelf);
        // The two level-up sounds are silenced through their volume, so switching back on has to
        // restore a different level for each, 0.4 and 1.
        Assert.Equal(0, bs.SoundDrumLvlup.Volume);
        Assert.Equal(0, bs.SoundFanfLvlUp.Volume);

        Assert.True(host.Tap("ZvukButtonON"));
        Assert.Equal(1, bs.Zvuk);
        Assert.Equal(1, store.GetInt("Zvuk", -1));
        Assert.False(bs.ZvukButtonON.ActiveSelf);
        Assert.True(bs.ZvukButtonOFF.ActiveSelf);
        Assert.Equal(0.4f, bs.SoundDrumLvlup.Volume);
        Assert.Equal(1, bs.SoundFanfLvlUp.Volume);
    }

    [Fact]
    public void With_the_sound_off_a_notice_shows_without_its_click()
    {
        var host = UiGame.Played();
        host.BS.ZvukOff();
        int before = host.SoundsPlayed.Count;
        host.BS.EatFull();
        // The text shows that the notice did come, so the missing click is due to the switch.
        Assert.Equal("Ты не голоден!", host.BS.NehvatkaText.Text);
        Assert.Empty(host.SoundsPlayed.Skip(before));
    }

    // needs the restore of a saved game
    [Fact]
    public void The_sound_stays_off_after_a_reload()
    {
        var store = new MemoryStore();
        var first = UiGame.Played(store);
        first.Tap("SettingsActive");
        first.Tap("ZvukButtonOFF");

        // A second game on the same store has only the saved value to go by, and must apply it to
        // the buttons and volumes too.
        var host = GameHost.Start(new GameHostOptions { Store = store });
        host.Advance(3.9f);
        Assert.Equal(0, host.BS.Zvuk);
        Assert.True(host.BS.ZvukButtonON.ActiveSelf);
        Assert.Equal(0, host.BS.SoundDrumLvlup.Volume);
    }
}
