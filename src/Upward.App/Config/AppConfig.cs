using System.Text.Json;
using System.Text.Json.Serialization;
using Upward.Game.Content;

namespace Upward.App.Config;

/// <summary>
/// The App's settings file, config.json. Every part is optional; entries this version does not know
/// are kept as they were, so a newer game's settings survive an older game writing the file.
/// </summary>
public sealed class AppConfig
{
    /// <summary>The two web addresses of the settings panel.</summary>
    [JsonPropertyName("links")]
    public LinkConfig? Links { get; set; }

    /// <summary>The rewarded-video service's application key; the local sponsor clip needs none.</summary>
    [JsonPropertyName("adsKey")]
    public string? AdsKey { get; set; }

    /// <summary>The window as the player left it, opened so again.</summary>
    [JsonPropertyName("window")]
    public WindowConfig? Window { get; set; }

    /// <summary>The effects' volume and the music, as the player set them in the settings panel.</summary>
    [JsonPropertyName("sound")]
    public SoundConfig? Sound { get; set; }

    [JsonExtensionData]
    public Dictionary<string, JsonElement>? Other { get; set; }

    /// <summary>The environment variable that gives the application key, before the file.</summary>
    public const string AdsKeyVariable = "UPWARD_ADS_KEY";

    /// <summary>The two addresses: each one the file gives, else the game's default.</summary>
    public LinkAddresses LinksOr(LinkAddresses defaults) => new(
        string.IsNullOrWhiteSpace(Links?.StorePage) ? defaults.StorePage : Links.StorePage,
        string.IsNullOrWhiteSpace(Links?.PrivacyPolicy) ? defaults.PrivacyPolicy : Links.PrivacyPolicy);

    /// <summary>The application key: $UPWARD_ADS_KEY, else the file's; none is no error.</summary>
    public string? AdsKeyFrom(Func<string, string?> environment)
        => environment(AdsKeyVariable) is { Length: > 0 } key ? key : string.IsNullOrWhiteSpace(AdsKey) ? null : AdsKey;
}

/// <summary>Where the settings panel's links lead.</summary>
public sealed class LinkConfig
{
    /// <summary>The game's page in the store, where a player rates it.</summary>
    [JsonPropertyName("storePage")]
    public string? StorePage { get; set; }

    [JsonPropertyName("privacyPolicy")]
    public string? PrivacyPolicy { get; set; }

    [JsonExtensionData]
    public Dictionary<string, JsonElement>? Other { get; set; }
}
