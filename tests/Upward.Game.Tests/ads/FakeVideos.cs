using Upward.Game.Platform;

namespace Upward.Game.Tests.Ads;

/// <summary>A rewarded-video service whose every event the test sends itself.</summary>
public sealed class FakeVideos : IRewardedVideoService
{
    private IRewardedVideoEvents? _events;

    public bool Loaded { get; set; } = true;
    public int Shows { get; private set; }
    public bool? Consent { get; private set; }
    /// <summary>
    /// The starting text differs from null, so a test can tell a null key from a missing Initialize
    /// call.
    /// </summary>
    public string? Key { get; private set; } = "not given";
    public List<string> Calls { get; } = [];

    public void MuteVideosWhenCallsMuted(bool mute) => Calls.Add($"mute {mute}");

    public void Initialize(string? appKey, VideoKind kinds, bool consent)
    {
        Calls.Add($"initialize {kinds}");
        Key = appKey;
        Consent = consent;
    }

    public void UpdateConsent(bool consent)
    {
        Calls.Add($"consent {consent}");
        Consent = consent;
    }

    public void SetRewardedVideoEvents(IRewardedVideoEvents events)
    {
        Calls.Add("events");
        _events = events;
    }

    public bool IsLoaded(VideoKind kind) => Loaded;

    /// <summary>As a real service: the video on screen is no longer the loaded one.</summary>
    public void Show(VideoKind kind)
    {
        Shows++;
        Loaded = false;
    }

    /// <summary>
    /// Throws when no listener is registered, so a test fails loudly instead of sending an event to
    /// no one.
    /// </summary>
    private IRewardedVideoEvents Events => _events ?? throw new InvalidOperationException("no one listens");

    public void Finish() => Events.OnRewardedVideoFinished(5, "coins");
    public void Close(bool finished) => Events.OnRewardedVideoClosed(finished);
    public void FailToLoad() => Events.OnRewardedVideoFailedToLoad();

    /// <summary>The events the game ignores.</summary>
    public void Others()
    {
        Events.OnRewardedVideoLoaded(true);
        Events.OnRewardedVideoShown();
        Events.OnRewardedVideoExpired();
        Events.OnRewardedVideoClicked();
        Events.OnRewardedVideoShowFailed();
    }

    /// <summary>A new video is ready, as the service reports it.</summary>
    public void Load()
    {
        Loaded = true;
        Events.OnRewardedVideoLoaded(false);
    }

    /// <summary>Watched to the end: finished, then closed.</summary>
    public void WatchToTheEnd()
    {
        Finish();
        Close(true);
    }
}
