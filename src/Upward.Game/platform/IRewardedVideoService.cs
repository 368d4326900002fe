namespace Upward.Game.Platform;

/// <summary>The kinds of video a service can be started for; the game only shows rewarded ones.</summary>
[Flags]
public enum VideoKind
{
    Rewarded = 1,
}

/// <summary>
/// A provider of rewarded videos: the player chooses to watch one and is told, through
/// <see cref="IRewardedVideoEvents"/>, whether he saw it to the end.
/// </summary>
public interface IRewardedVideoService
{
    /// <summary>Videos play without sound while the device's call volume is muted.</summary>
    void MuteVideosWhenCallsMuted(bool mute);

    /// <summary>Starts the service. <paramref name="appKey"/> may be null: a service that needs none ignores it.
    /// <paramref name="consent"/> is the player's answer to the consent question.</summary>
    void Initialize(string? appKey, VideoKind kinds, bool consent);

    /// <summary>The player changed his consent answer after the start.</summary>
    void UpdateConsent(bool consent);

    /// <summary>Who hears of the videos' events.</summary>
    void SetRewardedVideoEvents(IRewardedVideoEvents events);

    /// <summary>A video of this kind is ready to be shown at once.</summary>
    bool IsLoaded(VideoKind kind);

    /// <summary>Shows a loaded video; without one, the service reports that it failed to show.</summary>
    void Show(VideoKind kind);
}

/// <summary>What a rewarded-video service reports.</summary>
public interface IRewardedVideoEvents
{
    void OnRewardedVideoLoaded(bool precache);

    void OnRewardedVideoFailedToLoad();

    void OnRewardedVideoShowFailed();

    void OnRewardedVideoShown();

    /// <summary>The video was watched to the end; the service's own reward figures come along.</summary>
    void OnRewardedVideoFinished(double amount, string name);

    /// <summary>The video went away, seen to the end or not.</summary>
    void OnRewardedVideoClosed(bool finished);

    void OnRewardedVideoExpired();

    void OnRewardedVideoClicked();
}
