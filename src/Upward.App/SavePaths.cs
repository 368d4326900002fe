namespace Upward.App;

/// <summary>Where the saved game lives on this computer.</summary>
public static class SavePaths
{
    /// <summary>
    /// The save folder: the --save-dir option, else $UPWARD_SAVE_DIR, else $XDG_DATA_HOME/upward (only an
    /// absolute XDG_DATA_HOME counts), else ~/.local/share/upward; null when none of them can be had.
    /// </summary>
    /// <param name="option">The --save-dir value, or null.</param>
    /// <param name="environment">Reads an environment variable.</param>
    /// <param name="home">The user's home folder, or null or empty when unknown.</param>
    public static string? Resolve(string? option, Func<string, string?> environment, string? home)
    {
        if (!string.IsNullOrWhiteSpace(option)) return Path.GetFullPath(option);
        string? own = environment("UPWARD_SAVE_DIR");
        if (!string.IsNullOrWhiteSpace(own)) return Path.GetFullPath(own);
        string? xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "upward");
        if (string.IsNullOrWhiteSpace(home) || !Path.IsPathRooted(home)) return null;
        return Path.Combine(home, ".local", "share", "upward");
    }

    /// <summary>The folder for this process, read from the real environment.</summary>
    public static string? Resolve(string? option) => Resolve(
        option,
        Environment.GetEnvironmentVariable,
        Environment.GetEnvironmentVariable("HOME") is { Length: > 0 } h ? h : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
}
