/*
 * Plays the built-in sponsor clip by advancing game time and checks when it pays, closes and
 * becomes ready again. The path runs from Loaded, through a countdown of 10 seconds and a
 * thank-you of EndSeconds, to a closed panel, after which the next clip takes PrepareSeconds.
 * Payment falls at the end of the countdown, not at the closing, so tests close the clip on either
 * side of that moment and compare MoneyD with its starting 30.
 */
using Upward.Game.Ads;
using Upward.Game.Content;
using Upward.Game.Host;
using Upward.Game.Platform;
using Upward.Game.Tests.Activities;
using Upward.Game.Tests.Core;

namespace Upward.Game.Tests.Ads;

/// <summary>The game's own sponsor clip, played by frames as the window plays it.</summary>
public class SponsorClipTests
{
    /// <summary>
    /// Seeds the store before the start, since the game reads its progress from there. The ready
    /// function decides whether a clip can be prepared, and the 3.9 seconds let the first
    /// preparation end before the test begins.
    /// </summary>
    private static GameHost Game(Func<bool>? ready = null)
    {
        var store = new MemoryStore();
        store.SetInt("Obuchenie1", 1);
        store.SetInt("LVL", 20);
        store.SetInt("MoneyD", 30);
        var host = GameHost.Start(new GameHostOptions { Store = store, SponsorClipReady = ready ?? (() => true) });
        host.Advance(3.9f);
        return host;
    }

    private static SponsorClip Clip(GameHost host) => host.Game!.Clip!;

    /// <summary>
    /// Opens the shop, gives it 0.3 seconds to come up and takes the money offer. It needs a loaded
    /// clip, or the last tap finds no button to press.
    /// </summary>
    private static void WatchDollars(GameHost host)
    {
        Assert.True(host.Tap("DonatButtonCopy"));
        host.Advance(0.3f);
        Assert.True(host.Tap("Prem1But"));
    }

    [Fact]
    public void A_clip_played_through_pays_then_closes_and_the_next_is_ready_a_few_seconds_later()
    {
        var host = Game();
        var clip = Clip(host);
        Assert.Equal(SponsorClip.State.Loaded, clip.Now);
        WatchDollars(host);
        Assert.True(clip.SponsorClipPanel.ActiveSelf);
        Assert.Equal("Награда через 10 с", clip.SponsorCountdown.Text);
        Assert.Equal(SponsorClip.Slogans[0], clip.SponsorSlogan.Text);

        // After 5.5 of 10 seconds 4.5 remain, and the countdown shows 5 because it rounds up.
        // Progress stands near 0.55 and the second slogan has taken over.
        host.Advance(5.5f);
        Assert.Equal("Награда через 5 с", clip.SponsorCountdown.Text);
        Assert.Equal(SponsorClip.Slogans[1], clip.SponsorSlogan.Text);
        Assert.InRange(clip.SponsorProgress.Value, 0.5f, 0.6f);
        // the player cannot reach the game under the clip
        Assert.False(host.Tap("DonatBarClose"));
        Assert.Equal(30, host.Do.MoneyD);

        // Brings the total to 10.1 seconds, just past the countdown. The reward is already paid
        // here while the panel stays up for the thanks.
        host.Advance(4.6f);
        Assert.Equal(30 + AdRewards.ShowMoneyZN[20], host.Do.MoneyD);
        Assert.Equal(SponsorClip.Thanks, clip.SponsorSlogan.Text);
        Assert.True(clip.SponsorClipPanel.ActiveSelf);

        host.Advance(SponsorClip.EndSeconds);
        Assert.False(clip.SponsorClipPanel.ActiveSelf);
        Assert.False(clip.IsLoaded(VideoKind.Rewarded));
        host.Advance(SponsorClip.PrepareSeconds);
        Assert.True(clip.IsLoaded(VideoKind.Rewarded));
        // Checked again after the closing and the next preparation, so a second payment at either
        // step would be caught.
        Assert.Equal(30 + AdRewards.ShowMoneyZN[20], host.Do.MoneyD);
    }

    [Fact]
    public void The_close_button_works_at_once_and_grants_nothing()
    {
        var host = Game();
        WatchDollars(host);
        host.Frame();
        Assert.True(host.Tap("SponsorClipClose"));
        Assert.False(Clip(host).SponsorClipPanel.ActiveSelf);
        // Twelve seconds outlast the whole countdown, so a clip that kept running behind the
        // closed panel would have paid by now. They also leave time for the next clip to be
        // prepared.
        host.Advance(12);
        Assert.Equal(30, host.Do.MoneyD);
        Assert.True(Clip(host).IsLoaded(VideoKind.Rewarded));
    }

    [Fact]
    public void The_back_key_closes_the_clip_and_not_the_game()
    {
        var host = Game();
        WatchDollars(host);
        host.PressBack();
        host.Frame();
        Assert.False(Clip(host).SponsorClipPanel.ActiveSelf);
        Assert.False(host.BS.ExitPanel.ActiveSelf);
        // Again longer than the countdown, to show that the back key ended the clip and did not
        // merely hide it.
        host.Advance(11);
        Assert.Equal(30, host.Do.MoneyD);

        // then the back key closes what the clip was watched from, and only then asks to leave
        while (host.BS.DonatMenu.ActiveSelf || host.Do.AddPanelAnim.GetBool("Active"))
        {
            host.PressBack();
            host.Advance(0.6f);
            Assert.False(host.BS.ExitPanel.ActiveSelf);
        }
        host.PressBack();
        host.Frame();
        Assert.True(host.BS.ExitPanel.ActiveSelf);
    }

    [Fact]
    public void Closed_on_its_thank_you_the_clip_still_pays_once()
    {
        var host = Game();
        WatchDollars(host);
        // At 10.2 seconds the reward has been paid and the thanks are showing. Closing now must
        // neither take it back nor pay it again.
        host.Advance(10.2f);
        Assert.True(host.Tap("SponsorClipClose"));
        host.Advance(3);
        Assert.Equal(30 + AdRewards.ShowMoneyZN[20], host.Do.MoneyD);
    }

    [Fact]
    public void A_clip_that_cannot_be_prepared_fails_to_load_and_the_offer_closes_with_the_notice()
    {
        bool ready = true;
        // The lambda captures the variable, not its value, so later assignments to ready change
        // what the running game is told.
        var host = Game(() => ready);
        // Switched off only after Game has returned, when the first clip is already loaded; done
        // earlier, there would be nothing to watch.
        ready = false;
        // the first clip is shown, the next cannot be prepared
        WatchDollars(host);
        host.Tap("SponsorClipClose");
        host.Advance(SponsorClip.PrepareSeconds + 0.1f);
        Assert.Equal(SponsorClip.State.Failed, Clip(host).Now);
        Assert.True(Acts.NoticeShows(host, "Проверьте интернет - соединение!"));
        // Dismisses the notice so that the later check sees a new one, not this one still open.
        host.Tap("NehvatkaDenegButtonCopy");

        // asked again from the offer panel: it tries once more, and fails again
        host.Do.AddShowPred();
        host.Advance(0.3f);
        Assert.True(host.Tap("ReklamaPred"));
        // The offer panel must stay open while the clip is being prepared, and close only when
        // that attempt fails.
        Assert.True(host.Do.AddPanelAnim.GetBool("Active"));
        host.Advance(SponsorClip.PrepareSeconds + 0.1f);
        Assert.False(host.Do.AddPanelAnim.GetBool("Active"));
        Assert.True(Acts.NoticeShows(host, "Проверьте интернет - соединение!"));
        Assert.Equal(30, host.Do.MoneyD);

        // once its pictures are there it loads again
        ready = true;
        // Still not loaded at the moment the pictures return: preparation has to run its full time
        // first.
        Assert.False(Clip(host).IsLoaded(VideoKind.Rewarded));
        host.Advance(SponsorClip.PrepareSeconds + 0.1f);
        Assert.True(Clip(host).IsLoaded(VideoKind.Rewarded));
    }

    [Fact]
    public void Asked_to_show_with_nothing_loaded_it_shows_nothing()
    {
        var host = Game(() => false);
        var clip = Clip(host);
        // Calls Show directly, going round the shop, to test the clip's own guard against showing
        // with nothing loaded.
        clip.Show(VideoKind.Rewarded);
        Assert.False(clip.SponsorClipPanel.ActiveSelf);
        Assert.Equal(30, host.Do.MoneyD);
    }
}
