using System.Reflection;

namespace Upward.Game.Host;

/// <summary>The game's version, as the build stamped it (written once, in Directory.Build.props).</summary>
public static class GameVersion
{
    /// <summary>The version a player sees, such as "1.0.0".</summary>
    public static string Current { get; } =
        typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? typeof(GameVersion).Assembly.GetName().Version?.ToString(3)
        ?? "0.0.0";
}
