using System.Text.Json;
using System.Text.Json.Serialization;

namespace Upward.App.Config;

/// <summary>
/// The settings file's JSON, written out at build time: no reflection, so the ahead-of-time compiled
/// game reads and writes it exactly as the JIT build does. Comments and trailing commas a player
/// leaves in the file are allowed; unset entries are not written.
/// </summary>
[JsonSourceGenerationOptions(
    WriteIndented = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
[JsonSerializable(typeof(AppConfig))]
internal sealed partial class ConfigJson : JsonSerializerContext;
