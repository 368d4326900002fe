/*
 * Follows the video offer that opens after a purchase fails for lack of money, from the notice to
 * the reward. Short prepares a poor player in the food menu, Shortfall triggers the refusal and
 * lets the offer appear, and ReklamaPred starts the video. The tests then send the outcome through
 * FakeVideos. The reward depends on the level and on VidReklami, which holds the offer the video
 * was started from, so a video finished without an offer pays nothing.
 */
using Upward.Game.Content;
using Upward.Game.Host;
using Upward.Game.Platform;
using Upward.Game.Tests.Activities;
using Upward.Game.Tests.Core;

namespace Upward.Game.Tests.Ads;

public class OfferPanelTests
{
    private const string NoInternet = "Проверьте интернет - соединение!";

    /// <summary>A game past the guide at this level with too little money for the noodles, the food menu open.</summary>
    private static (GameHost Host, FakeVideos Videos) Short(int level = 1, int dollars = 30, int guide = 1)
    {
        var videos = new FakeVideos();
        var host = Play.Game((d, g) =>
        {
            d.LVL = level;
            d.MoneyR = 10;
            d.MoneyD = dollars;
        }, videos: videos);
        Play.OpenFood(host);
        // Set only after the food menu is open, so that both guide states reach the same screen in
        // the same way.
        host.GS.Obuchenie1 = guide;
        return (host, videos);
    }

    /// <summary>The noodles refused for money, and the half second after.</summary>
    private static void Shortfall(GameHost host)
    {
        Play.Press(host, "ZavaritDoshik");
        Assert.True(Acts.NoticeShows(host, "У тебя нет столько денег :("));
        host.Advance(0.5f);
    }

    private static bool PanelOpen(GameHost host) => host.Do.AddPanelAnim.GetBool("Active");

    [Theory]
    [InlineData(1)]
    [InlineData(40)]
    [InlineData(76)]
    public void A_shortfall_gives_way_to_the_offer_and_a_video_seen_to_the_end_pays_both(int level)
    {
        var (host, videos) = Short(level);
        var d = host.Do;
        // Nearly half a second without a refused purchase opens nothing, so the panel seen later
        // is due to the shortfall and not to time passing.
        host.Advance(0.45f);
        Assert.False(PanelOpen(host));
        Shortfall(host);
        Assert.True(PanelOpen(host));
        // The notice and the offer do not stay up together: the notice has closed by the time the
        // panel is open.
        Assert.False(host.BS.NehvatkaDenegPanelAnim.GetBool("Active"));
        Assert.Equal(AdRewards.AddImageIMG[level], d.AddImage.Sprite);
        Assert.Contains(AdRewards.ShowMoneyZN[level] + " игровых биткоинов", d.AddOfferText.Text);
        Assert.Equal("SoundSwipeS", host.SoundsPlayed[^1]);

        host.Advance(0.3f);
        Assert.True(host.Tap("ReklamaPred"));
        Assert.Equal(1, videos.Shows);
        Assert.Equal("ZaProsmotr", d.VidReklami);
        videos.WatchToTheEnd();

        int dollars = 30 + AdRewards.ShowMoneyZN[level];
        Assert.Equal(dollars, d.MoneyD);
        Assert.Equal(dollars, host.Store.GetInt("MoneyD"));
        Assert.Equal(dollars.ToString(), d.MoneyDtext.Text);
        // At level 76 the table holds 0 doubled turns, so that row checks that only the dollars
        // grow.
        Assert.Equal(AdRewards.EXPAddKolZN[level], d.EXPAddKol);
        Assert.Equal(AdRewards.EXPAddKolZN[level], host.Store.GetInt("EXPAddKol"));
        Assert.False(PanelOpen(host));
        Assert.Equal(["ZaProsmotr", "Reklama zakonchena"], host.Log.Lines.TakeLast(2));
        // the figure jumped: nothing is left to glide
        host.Advance(0.5f);
        Assert.Equal(dollars.ToString(), d.MoneyDtext.Text);
    }

    [Fact]
    public void The_offer_tells_the_amounts_of_the_level_and_leaves_out_the_doubled_turns_where_there_are_none()
    {
        var (host, _) = Short(level: 12);
        Shortfall(host);
        Assert.Equal($"Посмотри ролик спонсора и получи {AdRewards.ShowMoneyZN[12]} игровых биткоинов и {AdRewards.EXPAddKolZN[12]} ходов с удвоенным опытом!",
            host.Do.AddOfferText.Text);
        Assert.Equal(0, AdRewards.EXPAddKolZN[76]);
        Assert.DoesNotContain("ходов", Upward.Game.Core.DoScript.OfferText(100, 0));
    }

    /// <summary>
    /// Holds a label, the event to send and the notice expected, if there is one. The first two
    /// events close the panel; the ignored ones leave it open, which the test recognizes by the
    /// label, so text and check must change together.
    /// </summary>
    public static TheoryData<string, Action<FakeVideos>, string?> EndsWithoutGrant => new()
    {
        { "closed before its end", v => v.Close(false), null },
        { "failed to load", v => v.FailToLoad(), NoInternet },
        { "the ignored events", v => v.Others(), null },
    };

    [Theory]
    [MemberData(nameof(EndsWithoutGrant))]
    public void A_video_not_seen_to_the_end_grants_nothing(string what, Action<FakeVideos> send, string? notice)
    {
        var (host, videos) = Short();
        Shortfall(host);
        host.Advance(0.3f);
        host.Tap("ReklamaPred");
        send(videos);

        Assert.Equal(30, host.Do.MoneyD);
        Assert.Equal(0, host.Do.EXPAddKol);
        Assert.Equal(what == "the ignored events", PanelOpen(host));
        if (notice != null) Assert.True(Acts.NoticeShows(host, notice));
        Assert.DoesNotContain("Reklama zakonchena", host.Log.Lines);
    }

    [Fact]
    public void With_no_video_ready_the_watch_button_does_nothing_and_the_panel_stays()
    {
        var (host, videos) = Short();
        // The video is taken away before the shortfall, and the offer still opens: whether one is
        // loaded matters only when the watch button is tapped.
        videos.Loaded = false;
        Shortfall(host);
        host.Advance(0.3f);
        Assert.True(host.Tap("ReklamaPred"));
        Assert.Equal(0, videos.Shows);
        Assert.True(PanelOpen(host));
        Assert.True(host.Tap("AddPanelClose"));
        Assert.False(PanelOpen(host));
    }

    [Fact]
    public void During_the_guide_a_shortfall_never_opens_the_offer()
    {
        var (host, _) = Short(guide: 0);
        Shortfall(host);
        // Together with the wait in Shortfall this makes 2.5 s, well past the half second after
        // which the offer would normally open. The notice stays up instead.
        host.Advance(2);
        Assert.False(PanelOpen(host));
        Assert.True(Acts.NoticeShows(host, "У тебя нет столько денег :("));
    }

    [Fact]
    public void A_video_finished_before_any_offer_grants_nothing()
    {
        var (host, videos) = Short();
        // No offer was chosen, so the logged offer name is empty and neither reward matches it.
        // The closing line is logged all the same.
        videos.WatchToTheEnd();
        Assert.Equal(30, host.Do.MoneyD);
        Assert.Equal(0, host.Do.EXPAddKol);
        Assert.Equal(["", "Reklama zakonchena"], host.Log.Lines.TakeLast(2));
    }

    /// <summary>
    /// The level 76 amount must be at least 1,000 for the total to pass 9,999,999. The stored
    /// figure stays exact; only the text is shortened to millions with two decimals.
    /// </summary>
    [Fact]
    public void A_grant_past_9999999_dollars_is_shown_in_millions()
    {
        var (host, videos) = Short(level: 76, dollars: 9_999_000);
        Shortfall(host);
        host.Tap("ReklamaPred");
        videos.Finish();
        Assert.Equal(9_999_000 + AdRewards.ShowMoneyZN[76], host.Do.MoneyD);
        Assert.Equal("10.00 кк", host.Do.MoneyDtext.Text);
    }

    [Fact]
    public void A_grant_at_the_top_of_the_dollars_stops_there()
    {
        // Only 5 dollars fit below the largest int, so a plain addition of the reward would wrap
        // to a negative balance.
        var (host, videos) = Short(level: 76, dollars: int.MaxValue - 5);
        Shortfall(host);
        host.Tap("ReklamaPred");
        videos.Finish();
        Assert.Equal(int.MaxValue, host.Do.MoneyD);
    }
}
