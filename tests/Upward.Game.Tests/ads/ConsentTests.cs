/*
 * Checks how the stored consent answer and the application key reach the video service, and how
 * the settings screen changes the answer. Start seeds a store, runs the game for 3.9 s so that the
 * service gets initialized, and returns the fake that recorded the calls. Answer 1 means consent;
 * 2 or no answer means none.
 */
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.Game.Tests.Ads;

public class ConsentTests
{
    private static (GameHost Host, FakeVideos Videos) Start(int? answer, string? key = null)
    {
        var store = new MemoryStore();
        store.SetInt("Obuchenie1", 1);
        // With a null answer the key is not written at all, which is different from storing 0.
        if (answer is { } a) store.SetInt("result_gdpr", a);
        var videos = new FakeVideos();
        var host = GameHost.Start(new GameHostOptions { Store = store, Videos = videos, AdsKey = key });
        host.Advance(3.9f);
        return (host, videos);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(null, false)]
    public void The_service_starts_with_the_stored_answer(int? answer, bool consent)
    {
        var (host, videos) = Start(answer);
        Assert.Equal(consent, videos.Consent);
        Assert.Equal(consent, host.Ads.PSbool);
        Assert.Equal(["mute True", "initialize Rewarded", "events"], videos.Calls);
        Assert.True(host.Do.SuccessfulInititalize);
    }

    /// <summary>
    /// A blank key is passed on as null. The fake's Key starts as "not given", so a null here also
    /// proves that Initialize was called.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("  ", null)]
    [InlineData("0123456789abcdef0123456789abcdef0123456789abcdef", "0123456789abcdef0123456789abcdef0123456789abcdef")]
    public void The_application_key_is_a_setting_and_none_is_no_error(string? key, string? given)
    {
        var (_, videos) = Start(1, key);
        Assert.Equal(given, videos.Key);
    }

    [Fact]
    public void The_settings_show_the_answer_and_a_change_reaches_the_service_and_the_store()
    {
        var (host, videos) = Start(2);
        Assert.True(host.Tap("SettingsActive"));
        Assert.True(host.Find<Widget>("ConsentButtonON")!.ActiveSelf);
        // One button is visible at a time, and it is the one for the opposite choice: after a
        // refusal, the button that gives consent.
        Assert.False(host.Find<Widget>("ConsentButtonOFF")!.ActiveSelf);

        Assert.True(host.Tap("ConsentButtonON"));
        Assert.True(videos.Consent);
        Assert.Equal(1, host.Store.GetInt("result_gdpr"));
        Assert.True(host.Find<Widget>("ConsentButtonOFF")!.ActiveSelf);

        Assert.True(host.Tap("ConsentButtonOFF"));
        Assert.False(videos.Consent);
        Assert.Equal(2, host.Store.GetInt("result_gdpr"));
        // The first three calls are the start-up ones, so only the two changes made in the
        // settings are compared.
        Assert.Equal(["consent True", "consent False"], videos.Calls.Skip(3));
        Assert.True(host.Find<Widget>("ConsentButtonON")!.ActiveSelf);
    }
}
