using System.Text.Json;
using Upward.Game.Platform;

namespace Upward.App.Config;

/// <summary>Finds, reads and writes the App's settings file.</summary>
public static class ConfigFile
{
    public const string FileName = "config.json";

    /// <summary>
    /// On Linux and BSD $XDG_CONFIG_HOME/upward/config.json (only an absolute XDG_CONFIG_HOME counts), else
    /// ~/.config/upward/config.json; on Windows %LOCALAPPDATA%\Upward\config.json and on macOS
    /// ~/Library/Application Support/Upward/config.json, beside the save. Null when none can be had.
    /// </summary>
    public static string? Resolve(Func<string, string?> environment, string? home, DesktopKind? desktop = null)
    {
        var kind = desktop ?? SavePaths.Current;
        string? folder = kind == DesktopKind.Xdg
            ? SavePaths.XdgFolder("XDG_CONFIG_HOME", environment, home, say: null, ".config")
            : SavePaths.OwnFolder(kind, environment, home);
        return folder is null ? null : Path.Combine(folder, FileName);
    }

    /// <summary>The file of this process, from the real environment.</summary>
    public static string? Resolve() => Resolve(SavePaths.Environment, SavePaths.Home());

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

    /// <summary>Far above any real settings file; a bigger one is not ours and is not read.</summary>
    public const long LargestFile = 1 << 20;

    // The settings, or null with the reason when something is there but is no valid settings. Read as the save
    // is: a regular file only, never through a link, never waiting on a FIFO, never more than the bound.
    private static (AppConfig? Config, string? Error) Read(string? path)
    {
        if (path == null) return (new AppConfig(), null);
        if (Path.GetDirectoryName(Path.GetFullPath(path)) is { } folder && Directory.Exists(folder)) SafeFile.RemoveLeftovers(folder, Path.GetFileName(path));
        byte[]? bytes = SafeFile.Read(path, LargestFile, out bool missing, out string? problem);
        if (missing) return (new AppConfig(), null);
        if (bytes is null) return (null, problem);
        try
        {
            // an editor on Windows may begin the file with a byte-order mark
            ReadOnlySpan<byte> json = bytes.AsSpan().StartsWith("\uFEFF"u8) ? bytes.AsSpan(3) : bytes;
            return (JsonSerializer.Deserialize(json, ConfigJson.Default.AppConfig) ?? new AppConfig(), null);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or ArgumentException)
        {
            return (null, e.Message);
        }
    }

    /// <summary>
    /// Writes the settings whole, as the save is written: a temporary file beside it created where nothing
    /// stands, flushed, renamed over it. Throws <see cref="IOException"/> with the reason when it cannot.
    /// </summary>
    public static void Save(string path, AppConfig config)
    {
        string dir = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (OperatingSystem.IsWindows()) Directory.CreateDirectory(dir);
        else Directory.CreateDirectory(dir, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        byte[] bytes = JsonSerializer.SerializeToUtf8Bytes(config, ConfigJson.Default.AppConfig);
        if (SafeFile.Replace(path, bytes) is { } error) throw new IOException(error);
    }
}
