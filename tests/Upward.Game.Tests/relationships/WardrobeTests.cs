/*
 * Checks the wardrobe: putting on an owned outfit, buying a new one, being refused, and what a
 * load or a restart dresses him in. A press on an unowned outfit buys and wears it in one turn,
 * apart from the free first one, while a press on an owned outfit only changes clothes. Buttons,
 * WearK and WearActive count from 0 but save keys and sprites from 1, so WearB4 goes with Odejda5
 * and player-wear-5.
 */
using Upward.Game.Core;
using Upward.Game.Host;
using Upward.Game.Platform;
using Upward.Game.Tests.Activities;
using Upward.Game.Tests.Core;

namespace Upward.Game.Tests.Relationships;

public class WardrobeTests
{
    private const string Clothing = "OdejdaBarActive";

    private static GameHost InWardrobe(Action<MemoryStore>? seed = null, Action<DoScript, GameScript>? setup = null)
    {
        var store = new MemoryStore();
        // The first outfit is owned before the seed runs, so a test adds to it or overwrites it.
        store.SetInt("Odejda1", 1);
        seed?.Invoke(store);
        return Acts.InMenu(Clothing, setup, store);
    }

    [Fact]
    public void An_owned_outfit_is_put_on_for_free_below_its_price_and_takes_no_turn()
    {
        // WearActive 2 means the outfit saved as Odejda3, so he starts in that one and owns
        // Odejda5 as well.
        var host = InWardrobe(s => { s.SetInt("Odejda5", 1); s.SetInt("Odejda3", 1); s.SetInt("WearActive", 2); },
            (d, _) => d.MoneyR = 100);
        var (d, g) = (host.Do, host.GS);
        Assert.False(d.WearB[2].Interactable);

        Assert.True(Play.Press(host, "WearB4"));

        Acts.AssertNoTurn(host);
        // With only 100 rubles, a press treated as a purchase would raise this notice.
        Assert.False(host.BS.NehvatkaDenegPanelAnim.GetBool("Active"));
        Assert.Equal(100, d.MoneyR);
        Assert.Equal((4, 4), (g.WearActive, host.Store.GetInt("WearActive")));
        Assert.Equal("player-wear-5", host.Personaj.WearPersa.Sprite);
        Assert.Equal("player-blink-5", host.Personaj.HadPersa.Sprite);
        // the greyed button moves to the outfit now worn
        Assert.False(d.WearB[4].Interactable);
        Assert.True(d.WearB[2].Interactable);
        // The mark on an owned outfit carries the text, so it is read as a Label: the old and the
        // new outfit swap their wording.
        Assert.Equal(DoScript.OutfitWorn, ((Label)d.OdejdaKupleno[4]).Text);
        Assert.Equal(DoScript.OutfitOwned, ((Label)d.OdejdaKupleno[2]).Text);
        Assert.Equal("SoundSwipeS", host.SoundsPlayed[^1]);
        // The menu is checked only after a short wait, not straight after the press.
        host.Advance(0.3f);
        Assert.False(host.BS.DoPanelActive);
    }

    [Fact]
    public void An_outfit_at_exactly_its_price_is_bought_and_put_on_in_one_turn()
    {
        // Exactly the price and no income, so 80,000 - 80,000 leaves 0 even after the turn.
        var host = InWardrobe(setup: (d, _) => { d.MoneyR = 80_000; d.MoneyRp = 0; });
        var (d, g) = (host.Do, host.GS);

        Assert.True(Play.Press(host, "WearB3"));

        Assert.Equal(1, g.D18int);
        Assert.Equal(0, d.MoneyR);
        Assert.Equal((1, 3), (g.WearK[3], g.WearActive));
        Assert.Equal((1, 3), (host.Store.GetInt("Odejda4"), host.Store.GetInt("WearActive")));
        Assert.True(d.OdejdaKupleno[3].ActiveSelf);
        Assert.False(d.OdejdaNeKupleno[3].ActiveSelf);
        Assert.Equal("player-wear-4", host.Personaj.WearPersa.Sprite);
        Assert.Contains("SoundBuyS", host.SoundsPlayed);
    }

    [Fact]
    public void An_outfit_one_ruble_short_changes_nothing_but_the_notice()
    {
        // One ruble under the price of 1,500, with an income that would cover it if it were
        // counted.
        var host = InWardrobe(setup: (d, _) => { d.MoneyR = 1_499; d.MoneyRp = 100_000; });
        // Kept from before the press, to show that the refused outfit was not even tried on.
        string look = host.Personaj.WearPersa.Sprite;

        Assert.True(Play.Press(host, "WearB1"));

        Assert.True(Acts.NoticeShows(host, "У тебя нет столько денег :("));
        Acts.AssertNoTurn(host);
        Assert.Equal((0, 0), (host.GS.WearK[1], host.GS.WearActive));
        Assert.False(host.Store.HasKey("Odejda2"));
        Assert.Equal(look, host.Personaj.WearPersa.Sprite);
    }

    [Fact]
    public void The_first_outfit_is_free_takes_no_turn_and_dresses_the_starting_look()
    {
        // Skips InWardrobe, which would already own the first outfit.
        var host = Acts.InMenu(Clothing);
        var (d, g) = (host.Do, host.GS);

        Assert.True(Play.Press(host, "WearB0"));

        Acts.AssertNoTurn(host);
        // 0 is the first outfit's own index, so it is WearK that shows he now owns it.
        Assert.Equal((1, 0), (g.WearK[0], g.WearActive));
        Assert.Equal(1, host.Store.GetInt("Odejda1"));
        Assert.True(d.OdejdaKupleno[0].ActiveSelf);
        Assert.Equal(DoScript.OutfitWorn, ((Label)d.OdejdaKupleno[0]).Text);
        Assert.Equal("player-wear-1", host.Personaj.WearPersa.Sprite);
    }

    [Fact]
    public void A_restore_dresses_him_in_the_saved_outfit_and_a_restart_after_the_guide_in_the_first()
    {
        var host = Play.Saved(s =>
        {
            s.SetInt("LVL", 76);
            s.SetInt("Odejda1", 1);
            s.SetInt("Odejda7", 1);
            s.SetInt("WearActive", 6);
        });
        var d = host.Do;
        Assert.Equal("player-wear-7", host.Personaj.WearPersa.Sprite);
        // Only the worn outfit, index 6, is greyed; index 0 is owned too but can still be put on.
        Assert.Equal([true, true, true, true, true, true, false, true], d.WearB.Select(b => b.Interactable));
        Assert.Equal([true, false, false, false, false, false, true, false], d.OdejdaKupleno.Select(m => m.ActiveSelf));
        Assert.Equal(DoScript.OutfitWorn, ((Label)d.OdejdaKupleno[6]).Text);

        d.RestartGame();
        host.Advance(4f);
        // The restart drops outfit 6 and dresses him in index 0, the one left owned and therefore
        // the one greyed below.
        Assert.Equal((1, 0), (host.GS.WearK[0], host.GS.WearActive));
        Assert.Equal("player-wear-1", host.Personaj.WearPersa.Sprite);
        Assert.Equal([true, false, false, false, false, false, false, false], d.OdejdaKupleno.Select(m => m.ActiveSelf));
        Assert.Equal([false, true, true, true, true, true, true, true], d.WearB.Select(b => b.Interactable));
    }
}
