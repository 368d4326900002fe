using System.Text.Json;
using System.Text.Json.Serialization;

namespace Upward.App.Config;

/// <summary>The window as the player left it: its size and place in windowed mode, and whether it was full screen.</summary>
public sealed class WindowConfig
{
    [JsonPropertyName("width")]
    public int? Width { get; set; }

    [JsonPropertyName("height")]
    public int? Height { get; set; }

    [JsonPropertyName("x")]
    public int? X { get; set; }

    [JsonPropertyName("y")]
    public int? Y { get; set; }

    [JsonPropertyName("fullscreen")]
    public bool? Fullscreen { get; set; }

    [JsonExtensionData]
    public Dictionary<string, JsonElement>? Other { get; set; }
}
