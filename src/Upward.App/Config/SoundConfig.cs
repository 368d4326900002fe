using System.Text.Json;
using System.Text.Json.Serialization;

namespace Upward.App.Config;

/// <summary>The player's sound settings: the effects' volume and the music's switch and volume (0 to 1).</summary>
public sealed class SoundConfig
{
    [JsonPropertyName("effectsVolume")]
    public float? EffectsVolume { get; set; }

    [JsonPropertyName("music")]
    public bool? Music { get; set; }

    [JsonPropertyName("musicVolume")]
    public float? MusicVolume { get; set; }

    [JsonExtensionData]
    public Dictionary<string, JsonElement>? Other { get; set; }
}
