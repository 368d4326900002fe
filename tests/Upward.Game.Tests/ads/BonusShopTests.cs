/*
 * Checks the bonus shop, where a watched video pays in dollars or in turns with doubled
 * experience. Shop opens it in a game with a chosen level, a number of doubled turns still owed
 * and a video that is loaded or not; Shown then reports which panels are visible. The offers
 * depend on the level and on FakeVideos.Loaded, and are refreshed when the shop opens and again
 * after a reward. The tests send the video events themselves, so nothing is paid until they call
 * Finish or WatchToTheEnd.
 */
using Upward.Game.Content;
using Upward.Game.Host;
using Upward.Game.Tests.Core;

namespace Upward.Game.Tests.Ads;

public class BonusShopTests
{
    private static (GameHost Host, FakeVideos Videos) Shop(int level = 20, int owed = 0, bool loaded = true)
    {
        var videos = new FakeVideos { Loaded = loaded };
        var host = Play.Game((d, _) =>
        {
            d.LVL = level;
            d.EXPAddKol = owed;
        }, videos: videos);
        Assert.True(host.Tap("DonatButtonCopy"));
        host.Advance(0.3f);
        return (host, videos);
    }

    /// <summary>
    /// The result follows the order of this name list, not the screen, so a literal expectation
    /// must use the same order or sort both sides. A panel counts only if its parents are active
    /// too.
    /// </summary>
    private static string[] Shown(GameHost host) =>
        new[] { "RazdelFree", "Prem1But", "Prem2Butn", "DonatWait", "OstalosHodovPanel" }
            .Where(n => host.Find<Upward.Game.Platform.Widget>(n)!.ActiveInHierarchy).ToArray();

    [Fact]
    public void The_shop_opens_from_the_main_screen_with_both_offers_of_the_level()
    {
        var (host, _) = Shop(level: 20);
        var b = host.BS;
        Assert.True(b.DonatMenu.ActiveSelf);
        Assert.Equal(["RazdelFree", "Prem1But", "Prem2Butn"], Shown(host));
        Assert.Equal($"Получить {AdRewards.ShowMoneyZN[20]} игровых биткоинов", b.Prem1ButText.Text);
        Assert.Equal($"Удвоить опыт на {AdRewards.EXPAddKolZN[20]} ходов", b.Prem2ButText.Text);
        Assert.False(b.DonatButtonCopy.Interactable);
        Assert.Same(b.DonatContent, host.Do.DonatBarScrollRect.Content);

        Assert.True(host.Tap("DonatBarClose"));
        Assert.False(b.DonatMenu.ActiveSelf);
        Assert.True(b.DonatButtonCopy.Interactable);
    }

    /// <summary>
    /// Level 76 has no doubled turns to give, so that offer is missing. Without a loaded video only
    /// the waiting panel is left, and owed turns add their own panel beside the offers.
    /// </summary>
    [Theory]
    [InlineData(76, true, 0, new[] { "RazdelFree", "Prem1But" })]
    [InlineData(20, false, 0, new[] { "DonatWait" })]
    [InlineData(20, true, 7, new[] { "OstalosHodovPanel", "RazdelFree", "Prem1But", "Prem2Butn" })]
    public void What_the_shop_shows(int level, bool loaded, int owed, string[] shown)
    {
        var (host, _) = Shop(level, owed, loaded);
        Assert.Equal(shown.Order(), Shown(host).Order());
        if (owed > 0) Assert.Equal("Осталось ходов с удвоением опыта: 7", host.Do.OstalosHodovText.Text);
    }

    [Fact]
    public void A_service_that_never_started_leaves_the_free_offers_as_they_were()
    {
        var videos = new FakeVideos();
        var host = Play.Game(videos: videos);
        host.Do.SuccessfulInititalize = false;
        // The two offers are set to opposite states on purpose: if opening the shop refreshed
        // them, at least one would change.
        host.BS.Prem1But.SetActive(false);
        host.BS.Prem2Butn.SetActive(true);
        host.Tap("DonatButtonCopy");
        Assert.False(host.BS.Prem1But.ActiveSelf);
        Assert.True(host.BS.Prem2Butn.ActiveSelf);
        Assert.Equal("", host.BS.Prem2ButText.Text);
    }

    [Fact]
    public void Doubled_turns_add_to_those_owed_and_the_offers_wait_for_the_next_video()
    {
        var (host, videos) = Shop(level: 20, owed: 3);
        // A fixed reward of 10 replaces the level's figure in the running game, so with the 3
        // turns already owed the total must be 13.
        host.Do.EXPAddKolZN[20] = 10;
        Assert.True(host.Tap("Prem2Butn"));
        Assert.Equal("Prem2", host.Do.VidReklami);
        videos.WatchToTheEnd();

        Assert.Equal(13, host.Do.EXPAddKol);
        Assert.Equal(13, host.Store.GetInt("EXPAddKol"));
        Assert.Equal(0, host.Do.MoneyD);
        Assert.Equal("Осталось ходов с удвоением опыта: 13", host.Do.OstalosHodovText.Text);
        // the video shown was the one loaded: no offer until the next
        Assert.Equal(["DonatWait", "OstalosHodovPanel"], Shown(host));

        // A new video alone is not looked for here; the shop is closed and opened again so that it
        // asks once more whether one is loaded.
        videos.Loaded = true;
        host.Tap("DonatBarClose");
        host.Tap("DonatButtonCopy");
        Assert.Contains("Prem2Butn", Shown(host));
    }

    [Fact]
    public void The_dollar_offer_pays_dollars_only_and_comes_back_with_the_next_video()
    {
        var (host, videos) = Shop(level: 76);
        host.Do.MoneyD = 30;
        Assert.True(host.Tap("Prem1But"));
        // Showing the video made Loaded false. It is set back before Finish, because the refresh
        // that comes with the reward reads it at that moment.
        videos.Loaded = true;
        videos.Finish();
        Assert.Equal(30 + AdRewards.ShowMoneyZN[76], host.Do.MoneyD);
        Assert.Equal(30 + AdRewards.ShowMoneyZN[76], host.Store.GetInt("MoneyD"));
        Assert.Equal(0, host.Do.EXPAddKol);
        Assert.False(host.Do.AddPanelAnim.GetBool("Active"));
        // refreshed at once, and still without the doubled turns at the last level
        Assert.Equal(["RazdelFree", "Prem1But"], Shown(host));
    }

    /// <summary>
    /// Opening the food bar must also release the shop's button, or the shop could not be opened
    /// again.
    /// </summary>
    [Fact]
    public void A_bar_opened_over_the_shop_puts_it_away()
    {
        var (host, _) = Shop();
        Assert.True(host.Tap("EatButtonCopy"));
        Assert.False(host.BS.DonatMenu.ActiveSelf);
        Assert.True(host.BS.DonatButtonCopy.Interactable);
    }

    [Fact]
    public void The_exchange_opened_from_the_shop_comes_over_it_and_leaves_it_when_closed()
    {
        var (host, _) = Shop();
        Assert.True(host.Tap("ObmenButtonCopy"));
        host.Advance(0.8f);
        Assert.True(host.Do.ObmenMenu.ActiveInHierarchy);
        Assert.True(host.Tap("BiznesOtmena"));
        host.Advance(0.5f);
        Assert.False(host.BS.BiznesPanelAnim.GetBool("Active"));
        Assert.True(host.BS.DonatMenu.ActiveSelf);
        // The last tap shows that the offer can be reached again once the exchange is closed.
        Assert.True(host.Tap("Prem1But"));
    }
}
