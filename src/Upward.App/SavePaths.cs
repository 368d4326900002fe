namespace Upward.App;

/// <summary>The desktops whose own folders the game keeps its files in.</summary>
public enum DesktopKind
{
    /// <summary>Linux and the BSDs: the XDG folders under the home folder.</summary>
    Xdg,

    /// <summary>%LOCALAPPDATA%\Upward.</summary>
    Windows,

    /// <summary>~/Library/Application Support/Upward.</summary>
    MacOS,
}

/// <summary>Where the saved game lives on this computer.</summary>
public static class SavePaths
{
    /// <summary>The game's folder name where the desktop's own folder is shared by every program.</summary>
    public const string OwnFolderName = "Upward";

    /// <summary>The desktop this process runs on.</summary>
    public static DesktopKind Current => OperatingSystem.IsWindows() ? DesktopKind.Windows
        : OperatingSystem.IsMacOS() ? DesktopKind.MacOS : DesktopKind.Xdg;

    /// <summary>
    /// The save folder: the --save-dir option, else $UPWARD_SAVE_DIR, else the desktop's own place: on Linux
    /// and BSD $XDG_DATA_HOME/upward, else ~/.local/share/upward; on Windows %LOCALAPPDATA%\Upward; on macOS
    /// ~/Library/Application Support/Upward. Null when none of them can be had. A path from the environment
    /// counts only when absolute: a relative one would depend on the folder the game happens to be started
    /// from, so it is passed over with one line through <paramref name="say"/>. The option, typed by the
    /// player, may be relative.
    /// </summary>
    /// <param name="option">The --save-dir value, or null.</param>
    /// <param name="environment">Reads an environment variable.</param>
    /// <param name="home">The user's home folder, or null or empty when unknown.</param>
    /// <param name="say">Tells the player of a setting passed over.</param>
    /// <param name="desktop">The desktop whose folders count; this process's when null.</param>
    public static string? Resolve(string? option, Func<string, string?> environment, string? home, Action<string>? say = null, DesktopKind? desktop = null)
    {
        if (!string.IsNullOrWhiteSpace(option)) return Path.GetFullPath(option);
        if (Absolute("UPWARD_SAVE_DIR", environment, say) is { } own) return Path.GetFullPath(own);
        return (desktop ?? Current) == DesktopKind.Xdg
            ? XdgFolder("XDG_DATA_HOME", environment, home, say, ".local", "share")
            : OwnFolder(desktop ?? Current, environment, home);
    }

    /// <summary>
    /// The game's own folder on Windows (%LOCALAPPDATA%\Upward) and macOS (~/Library/Application Support/Upward),
    /// where both the save and the settings live; null when it cannot be had or on another desktop.
    /// </summary>
    public static string? OwnFolder(DesktopKind desktop, Func<string, string?> environment, string? home) => desktop switch
    {
        DesktopKind.Windows => environment("LOCALAPPDATA") is { } local && !string.IsNullOrWhiteSpace(local) && Path.IsPathRooted(local)
            ? Path.Combine(local, OwnFolderName)
            : null,
        DesktopKind.MacOS => Rooted(home) ? Path.Combine(home!, "Library", "Application Support", OwnFolderName) : null,
        _ => null,
    };

    /// <summary>$VARIABLE/upward when the variable is an absolute path, else HOME/below.../upward; Linux and BSD only.</summary>
    public static string? XdgFolder(string variable, Func<string, string?> environment, string? home, Action<string>? say, params string[] below)
    {
        if (Absolute(variable, environment, say) is { } xdg) return Path.Combine(xdg, "upward");
        if (!Rooted(home)) return null;
        return Path.Combine([home!, .. below, "upward"]);
    }

    /// <summary>The folder for this process, read from the real environment.</summary>
    public static string? Resolve(string? option, Action<string>? say = null) => Resolve(option, Environment, Home(), say);

    /// <summary>Reads this process's environment, with the system's own local application folder where Windows leaves LOCALAPPDATA unset.</summary>
    public static string? Environment(string name)
    {
        string? value = System.Environment.GetEnvironmentVariable(name);
        if (name == "LOCALAPPDATA" && string.IsNullOrEmpty(value) && OperatingSystem.IsWindows())
            value = System.Environment.GetFolderPath(System.Environment.SpecialFolder.LocalApplicationData);
        return value;
    }

    /// <summary>The user's home folder: $HOME, else the system's user profile.</summary>
    public static string? Home() => System.Environment.GetEnvironmentVariable("HOME") is { Length: > 0 } h
        ? h
        : System.Environment.GetFolderPath(System.Environment.SpecialFolder.UserProfile);

    private static bool Rooted(string? path) => !string.IsNullOrWhiteSpace(path) && Path.IsPathRooted(path);

    private static string? Absolute(string variable, Func<string, string?> environment, Action<string>? say)
    {
        string? value = environment(variable);
        if (string.IsNullOrWhiteSpace(value)) return null;
        if (Path.IsPathRooted(value)) return value;
        say?.Invoke($"save: {variable}=\"{value}\" is not an absolute path and is ignored");
        return null;
    }
}
