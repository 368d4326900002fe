using System.Text.Json;

namespace Upward.App.Config;

/// <summary>Finds, reads and writes the App's settings file.</summary>
public static class ConfigFile
{
    public const string FileName = "config.json";

    /// <summary>
    /// $XDG_CONFIG_HOME/upward/config.json (only an absolute XDG_CONFIG_HOME counts), else
    /// ~/.config/upward/config.json; null when neither can be had.
    /// </summary>
    public static string? Resolve(Func<string, string?> environment, string? home)
    {
        string? xdg = environment("XDG_CONFIG_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "upward", FileName);
        if (string.IsNullOrWhiteSpace(home) || !Path.IsPathRooted(home)) return null;
        return Path.Combine(home, ".config", "upward", FileName);
    }

    /// <summary>The file of this process, from the real environment.</summary>
    public static string? Resolve() => Resolve(
        Environment.GetEnvironmentVariable,
        Environment.GetEnvironmentVariable("HOME") is { Length: > 0 } h ? h : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <summary>
    /// The settings in the file; empty settings when there is no file. A file that cannot be read or
    /// is not valid settings is said in one log line and left alone: the game runs on its defaults.
    /// </summary>
    public static AppConfig Load(string? path, Action<string> log)
    {
        var (config, error) = Read(path);
        if (error != null) log($"settings: {path} could not be read ({error}); it is ignored and the defaults are used");
        return config ?? new AppConfig();
    }

    /// <summary>
    /// Reads the file, changes it and writes it back, keeping all else it holds. A file that cannot be
    /// read is left exactly as it is (the player was told at the start, and may mend it): false then.
    /// </summary>
    public static bool Update(string path, Action<AppConfig> change)
    {
        if (Read(path).Config is not { } config) return false;
        change(config);
        Save(path, config);
        return true;
    }

    // the settings, or null with the reason when the file is there but is no valid settings
    private static (AppConfig? Config, string? Error) Read(string? path)
    {
        if (path == null || !File.Exists(path)) return (new AppConfig(), null);
        try
        {
            return (JsonSerializer.Deserialize(File.ReadAllText(path), ConfigJson.Default.AppConfig) ?? new AppConfig(), null);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return (null, e.Message);
        }
    }

    /// <summary>Writes the settings whole: a temporary file beside it, then renamed over it.</summary>
    public static void Save(string path, AppConfig config)
    {
        string dir = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (OperatingSystem.IsWindows()) Directory.CreateDirectory(dir);
        else Directory.CreateDirectory(dir, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        string tmp = path + ".tmp." + Environment.ProcessId;
        try
        {
            using (var f = new FileStream(tmp, FileMode.Create, FileAccess.Write))
            {
                JsonSerializer.Serialize(f, config, ConfigJson.Default.AppConfig);
                f.Flush(true);
            }
            File.Move(tmp, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(tmp)) File.Delete(tmp);
        }
    }
}
