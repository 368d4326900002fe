using System.CommandLine.Parsing;
using System.Globalization;
using System.Numerics;

namespace Upward.App.Cli;

/// <summary>The readers of the option values that are not plain text: each says in one line what is wrong.</summary>
public static class OptionValues
{
    /// <summary>The bounds of --bench-frames: enough frames for a median, few enough to end within minutes.</summary>
    public const int MinBenchFrames = 1, MaxBenchFrames = 100_000;

    public static int BenchFrames(ArgumentResult r) => Bounded(r, NumberStyles.None, MinBenchFrames, MaxBenchFrames, 0,
        $"--bench-frames wants a whole number of frames from {MinBenchFrames} to {MaxBenchFrames}");

    /// <summary>The bounds of --bench-startup, in seconds: the first frame alone, up to a few minutes of the game.</summary>
    public const double MinBenchStartup = 0, MaxBenchStartup = 600;

    public static double BenchStartup(ArgumentResult r) => Bounded(r, NumberStyles.AllowDecimalPoint, MinBenchStartup, MaxBenchStartup, -1,
        $"--bench-startup wants a number of seconds from {MinBenchStartup} to {MaxBenchStartup}");

    /// <summary>
    /// The bounds of --autoplay-speed, in game seconds a frame. The slowest is a little slower than the game's own
    /// pace (1/60 s a frame), so the loading picture still passes in seconds; anything slower would sit there for good.
    /// </summary>
    public const float MinAutoplaySpeed = 0.01f, MaxAutoplaySpeed = 600;

    public static float AutoplaySpeed(ArgumentResult r) => Bounded(r, NumberStyles.AllowDecimalPoint, MinAutoplaySpeed, MaxAutoplaySpeed, 0.5f,
        $"--autoplay-speed wants game seconds a frame, from {MinAutoplaySpeed.ToString(CultureInfo.InvariantCulture)} to {MaxAutoplaySpeed} (such as 0.5)");

    /// <summary>A number within its bounds, or the fallback and one line: what the option wants, and what it got.</summary>
    private static T Bounded<T>(ArgumentResult r, NumberStyles styles, T min, T max, T fallback, string wants) where T : INumber<T>
    {
        string text = Single(r);
        // NaN is within no bounds: both comparisons are false
        if (T.TryParse(text, styles, CultureInfo.InvariantCulture, out T? v) && v >= min && v <= max) return v;
        r.AddError($"{wants}, not \"{text}\"");
        return fallback;
    }

    public static string? PngPath(ArgumentResult r)
    {
        string text = Single(r);
        if (string.IsNullOrWhiteSpace(text) || !text.EndsWith(".png", StringComparison.OrdinalIgnoreCase) || text.Length == ".png".Length)
        {
            r.AddError($"--screenshot wants the path of a .png file to write, not \"{text}\"");
            return null;
        }
        string full = Path.GetFullPath(text);
        if (Directory.Exists(full))
        {
            r.AddError($"--screenshot {text}: a folder stands there");
            return null;
        }
        if (!Directory.Exists(Path.GetDirectoryName(full)))
        {
            r.AddError($"--screenshot {text}: the folder {Path.GetDirectoryName(full)} does not exist");
            return null;
        }
        return text;
    }

    /// <summary>The report's path: not empty, and not a PNG, which is the name its plot takes beside it.</summary>
    public static string? ReportPath(ArgumentResult r)
    {
        string text = Single(r);
        if (string.IsNullOrWhiteSpace(text) || text.Contains('\0', StringComparison.Ordinal))
        {
            r.AddError($"--report wants the path of the Markdown report to write, not \"{text}\"");
            return null;
        }
        if (text.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
        {
            r.AddError($"--report {text}: the report's plot is written beside it as a PNG of the same name; give the report another ending, such as .md");
            return null;
        }
        if (Directory.Exists(text))
        {
            r.AddError($"--report {text}: a folder stands there");
            return null;
        }
        return text;
    }

    public static string? Folder(ArgumentResult r, string option)
    {
        string text = Single(r);
        if (string.IsNullOrWhiteSpace(text) || text.Contains('\0', StringComparison.Ordinal))
        {
            r.AddError($"{option} wants the path of a folder, not \"{text}\"");
            return null;
        }
        if (File.Exists(text))
        {
            r.AddError($"{option} {text}: a file stands there, not a folder");
            return null;
        }
        return text;
    }

    private static string Single(ArgumentResult r) => r.Tokens.Count > 0 ? r.Tokens[0].Value : "";
}
