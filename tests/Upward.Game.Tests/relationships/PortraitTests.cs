/*
 * Checks the player's portrait over simulated time: when the blink overlay shows, which outfit it
 * follows and whether a girlfriend stands beside him. A live change of outfit or girlfriend is
 * followed by PersonajPosisionVoid, which redraws the portrait.
 */
using Upward.Game.Core;
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.Game.Tests.Relationships;

public class PortraitTests
{
    [Fact]
    public void He_blinks_for_a_tenth_of_a_second_every_five_and_the_blink_follows_his_outfit()
    {
        var host = GameHost.Start(new GameHostOptions { Store = new MemoryStore() });
        var p = host.Personaj;
        // The clock reads 4.95 s here, then 5.02 s with the eyes shut and 5.12 s with them open
        // again.
        host.Advance(4.95f);
        Assert.False(p.HadMorg.ActiveSelf);
        host.Advance(0.07f);
        Assert.True(p.HadMorg.ActiveSelf);
        host.Advance(0.1f);
        Assert.False(p.HadMorg.ActiveSelf);

        // between two blinks he changes: the next blink closes the new look's eyes
        host.GS.Give(OutfitId.Stylish);
        // Outfit index 5 is sprite 6, as sprites count from 1.
        host.GS.WearActive = 5;
        p.PersonajPosisionVoid();
        Assert.Equal("player-blink-6", p.HadPersa.Sprite);
        // 5.12 + 5.03 is 10.15 s, inside the second blink from 10.1 to 10.2 s.
        host.Advance(5.03f);
        Assert.True(p.HadMorg.ActiveSelf);
        Assert.Equal("player-blink-6", p.HadPersa.Sprite);

        // and he goes on blinking as long as the scene lasts
        host.Advance(50f);
        Assert.True(p.IsRoutineRunning("Morganie"));
    }

    [Fact]
    public void The_portrait_has_a_girlfriend_beside_him_only_when_one_is_current()
    {
        var host = Play.Saved(s => { s.SetInt("GirlBidloGopnica", 1); s.SetInt("ActiveGirl", 1); });
        Assert.True(host.Personaj.PersonajAnim.GetBool("GirlEst"));
        host.GS.ActiveGirl = 0;
        host.Personaj.PersonajPosisionVoid();
        Assert.False(host.Personaj.PersonajAnim.GetBool("GirlEst"));
    }
}
