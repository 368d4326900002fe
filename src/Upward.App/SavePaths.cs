namespace Upward.App;

/// <summary>Where the saved game lives on this computer.</summary>
public static class SavePaths
{
    /// <summary>
    /// The save folder: the --save-dir option, else $UPWARD_SAVE_DIR, else $XDG_DATA_HOME/upward, else
    /// ~/.local/share/upward; null when none of them can be had. A path from the environment counts only when
    /// absolute: a relative one would depend on the folder the game happens to be started from, so it is
    /// passed over with one line through <paramref name="say"/>. The option, typed by the player, may be relative.
    /// </summary>
    /// <param name="option">The --save-dir value, or null.</param>
    /// <param name="environment">Reads an environment variable.</param>
    /// <param name="home">The user's home folder, or null or empty when unknown.</param>
    /// <param name="say">Tells the player of a setting passed over.</param>
    public static string? Resolve(string? option, Func<string, string?> environment, string? home, Action<string>? say = null)
    {
        if (!string.IsNullOrWhiteSpace(option)) return Path.GetFullPath(option);
        string? own = environment("UPWARD_SAVE_DIR");
        if (!string.IsNullOrWhiteSpace(own))
        {
            if (Path.IsPathRooted(own)) return Path.GetFullPath(own);
            say?.Invoke($"save: UPWARD_SAVE_DIR=\"{own}\" is not an absolute path and is ignored");
        }
        string? xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg))
        {
            if (Path.IsPathRooted(xdg)) return Path.Combine(xdg, "upward");
            say?.Invoke($"save: XDG_DATA_HOME=\"{xdg}\" is not an absolute path and is ignored");
        }
        if (string.IsNullOrWhiteSpace(home) || !Path.IsPathRooted(home)) return null;
        return Path.Combine(home, ".local", "share", "upward");
    }

    /// <summary>The folder for this process, read from the real environment.</summary>
    public static string? Resolve(string? option, Action<string>? say = null) => Resolve(
        option,
        Environment.GetEnvironmentVariable,
        Environment.GetEnvironmentVariable("HOME") is { Length: > 0 } h ? h : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
        say);
}
