/*
 * Follows a rewarded clip from being ready, through the shop's offers, to the payment, the notice
 * and the header chip. FakeVideos stands in for the video service: a test loads, finishes or
 * closes a clip by hand, then advances the host so that the screen can react. Rewards are looked
 * up by level, so tests that need known amounts overwrite entry 20 of the game's own tables,
 * matching the default level.
 */
using Upward.Game.Content;
using Upward.Game.Host;
using Upward.Game.Platform;
using Upward.Game.Tests.Core;

namespace Upward.Game.Tests.Ads;

/// <summary>The shop that follows the clips while it is open, the doubled turns in the header, and what a clip paid.</summary>
public class BonusShopRefreshTests
{
    /// <summary>
    /// Returns the fake next to the host because the test must send the clip's events itself. With
    /// loaded false the game starts without a clip, and owed becomes the starting number of doubled
    /// turns.
    /// </summary>
    private static (GameHost Host, FakeVideos Videos) Game(int level = 20, int owed = 0, bool loaded = true)
    {
        var videos = new FakeVideos { Loaded = loaded };
        var host = Play.Game((d, _) =>
        {
            d.LVL = level;
            d.EXPAddKol = owed;
        }, videos: videos);
        return (host, videos);
    }

    /// <summary>
    /// Asks for activity through the whole parent chain, so a button that is itself active inside a
    /// closed panel counts as hidden. A misspelt name throws instead of reading as hidden.
    /// </summary>
    private static bool Shown(GameHost host, string name) => host.Find<Widget>(name)!.ActiveInHierarchy;

    /// <summary>
    /// At level 76 the doubled-experience offer must stay hidden even with a clip ready, while the
    /// money offer still appears.
    /// </summary>
    [Theory]
    [InlineData(20, true)]
    [InlineData(76, false)]
    public void The_offers_come_into_the_open_shop_as_soon_as_a_clip_is_ready(int level, bool doubled)
    {
        var (host, videos) = Game(level, loaded: false);
        Assert.True(host.Tap("DonatButtonCopy"));
        host.Advance(0.3f);
        Assert.True(Shown(host, "DonatWait"));
        Assert.False(Shown(host, "Prem1But"));

        videos.Load();
        // Load only raises the event; the frame gives the open shop its chance to redraw before it
        // is checked.
        host.Frame();
        Assert.False(Shown(host, "DonatWait"));
        Assert.True(Shown(host, "Prem1But"));
        Assert.Equal(doubled, Shown(host, "Prem2Butn"));
        Assert.Equal($"Получить {AdRewards.ShowMoneyZN[level]} игровых биткоинов", host.BS.Prem1ButText.Text);
        Assert.True(host.Tap("Prem1But"));
        Assert.Equal(1, videos.Shows);
    }

    [Fact]
    public void A_clip_ready_while_the_shop_is_closed_opens_nothing()
    {
        var (host, videos) = Game(loaded: false);
        videos.Load();
        host.Frame();
        Assert.False(host.BS.DonatMenu.ActiveSelf);
        Assert.False(Shown(host, "Prem1But"));
    }

    [Fact]
    public void The_header_counts_the_doubled_turns_down_to_none()
    {
        var (host, videos) = Game(owed: 0);
        var chip = host.Find<Widget>("DoubledExpChip")!;
        var text = host.Find<Label>("DoubledExpText")!;
        host.Frame();
        Assert.False(chip.ActiveInHierarchy);

        // A reward of 2 turns is short enough to count down to nothing, and it passes through both
        // the plural and the singular wording.
        host.Do.EXPAddKolZN[20] = 2;
        Assert.True(host.Tap("DonatButtonCopy"));
        Assert.True(host.Tap("Prem2Butn"));
        videos.WatchToTheEnd();
        host.Frame();
        Assert.True(chip.ActiveInHierarchy);
        Assert.Equal("×2 опыт: 2 хода", text.Text);
        // the chip stands in the header, clear of the level, the money and the needs
        var hud = host.Find<Widget>("HudCard")!.WorldRect;
        Assert.True(hud.Contains(chip.WorldRect.Center));
        // the experience bar makes room for it rather than hiding under it
        var bar = host.Do.ExpS.WorldRect;
        // The bar's right edge, X plus W, may touch the chip's left edge but not pass it.
        Assert.True(bar.X + bar.W <= chip.WorldRect.X, $"the bar {bar} runs under the chip {chip.WorldRect}");

        Assert.True(host.Tap("DonatBarClose"));
        Play.OpenFood(host);
        // Each meal spends one doubled turn: the first takes the count from 2 to 1, the second
        // from 1 to 0, which hides the chip.
        Assert.True(Play.PressAndRest(host, "ZavaritDoshik"));
        Assert.Equal("×2 опыт: 1 ход", text.Text);
        Assert.True(Play.PressAndRest(host, "ZavaritDoshik"));
        Assert.False(chip.ActiveInHierarchy);
        // With the chip gone the bar must return to its full width, not stay shortened.
        Assert.Equal(760, host.Do.ExpS.Rect.W);
    }

    /// <summary>
    /// Both placeholders are always supplied, money as {0} and turns as {1}; each text uses just
    /// the one its offer pays.
    /// </summary>
    [Theory]
    [InlineData("Prem1But", "Получено: {0} игровых биткоинов!")]
    [InlineData("Prem2Butn", "Получено: {1} ходов с удвоенным опытом!")]
    public void A_clip_that_pays_says_what_it_paid(string offer, string said)
    {
        var (host, videos) = Game();
        // The two amounts differ, so a notice that quotes the wrong reward fails. Both 125 and 5
        // take the plural forms written in the expected texts.
        host.Do.ShowMoneyZN[20] = 125;
        host.Do.EXPAddKolZN[20] = 5;
        Assert.True(host.Tap("DonatButtonCopy"));
        Assert.True(host.Tap(offer));
        videos.WatchToTheEnd();
        host.Advance(0.3f);
        Assert.True(host.BS.NehvatkaDenegPanelAnim.GetBool("Active"));
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, said, 125, 5), host.BS.NehvatkaText.Text);
    }

    [Fact]
    public void A_clip_closed_early_says_nothing()
    {
        var (host, videos) = Game();
        Assert.True(host.Tap("DonatButtonCopy"));
        Assert.True(host.Tap("Prem1But"));
        // Sends the closed event with false and no finished event before it, which is how a clip
        // left early looks to the game.
        videos.Close(false);
        host.Advance(0.3f);
        Assert.False(host.BS.NehvatkaDenegPanelAnim.GetBool("Active"));
    }

    [Fact]
    public void The_offer_after_a_shortfall_says_both_of_what_it_paid()
    {
        var (host, videos) = Game();
        // Amounts of 1 call for the singular forms of both nouns, and this offer pays money and
        // turns together, so both must appear in one sentence.
        host.Do.ShowMoneyZN[20] = 1;
        host.Do.EXPAddKolZN[20] = 1;
        host.Do.ReklamaPred();
        videos.WatchToTheEnd();
        host.Advance(0.3f);
        Assert.Equal("Получено: 1 игровой биткоин и 1 ход с удвоенным опытом!", host.BS.NehvatkaText.Text);
    }
}
