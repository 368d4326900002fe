using Upward.Game.Platform;

namespace Upward.Game.Content;

/// <summary>What a scene is built with: the store, the scheduler and the device's outputs.</summary>
public sealed record SceneServices(
    IKeyValueStore Store,
    Scheduler Scheduler,
    ISoundOutput Sound,
    IDevice Device,
    DiagnosticLog Log,
    ISceneSwitcher Scenes)
{
    /// <summary>The settings panel's two addresses.</summary>
    public LinkAddresses Links { get; init; } = LinkAddresses.Default;

    /// <summary>The rewarded-video service's application key, if the service needs one.</summary>
    public string? AdsKey { get; init; }

    /// <summary>The rewarded-video service; null for the sponsor clip the game plays itself.</summary>
    public IRewardedVideoService? Videos { get; init; }

    /// <summary>Whether the sponsor clip can be prepared (its pictures are there); asked at every preparation.</summary>
    public Func<bool> SponsorClipReady { get; init; } = () => true;

    /// <summary>The effects' volume and the music's settings, kept outside the save.</summary>
    public SoundSettings SoundSettings { get; init; } = new();
}
