using Upward.Game.Platform;

namespace Upward.Game.Host;

/// <summary>How a game is started: its store, its outputs and the scene it opens on.</summary>
public sealed class GameHostOptions
{
    public IKeyValueStore Store { get; init; } = new MemoryStore();

    /// <summary>"GameScene" (the default) or "loading", as the App starts.</summary>
    public string Scene { get; init; } = "GameScene";

    /// <summary>Where sounds go besides the record of what played; silent when none.</summary>
    public ISoundOutput? Sound { get; init; }

    /// <summary>The effects' volume and the music's settings, kept by the App beside the save.</summary>
    public SoundSettings SoundSettings { get; init; } = new();

    /// <summary>Keep the list of what played (<see cref="GameHost.SoundsPlayed"/>): for tests, not for an evening of play.</summary>
    public bool RecordSounds { get; init; } = true;

    public IDevice Device { get; init; } = new HeadlessDevice();

    /// <summary>The settings panel's two addresses.</summary>
    public Content.LinkAddresses Links { get; init; } = Content.LinkAddresses.Default;

    /// <summary>The rewarded-video service's application key, if the service needs one.</summary>
    public string? AdsKey { get; init; }

    /// <summary>The rewarded-video service; null for the sponsor clip the game plays itself.</summary>
    public IRewardedVideoService? Videos { get; init; }

    /// <summary>Whether the sponsor clip can be prepared; asked at every preparation.</summary>
    public Func<bool> SponsorClipReady { get; init; } = () => true;

    /// <summary>Where log lines go besides <see cref="GameHost.Log"/>.</summary>
    public Action<string>? LogSink { get; init; }
}
