using System.Globalization;

namespace Upward.App.Cli;

/// <summary>The window's size in screen pixels, written as "WxH" on the command line.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Default = new(540, 960);

    /// <summary>Smallest and largest sides we accept: a window must show something and fit a screen.</summary>
    public const int MinSide = 120, MaxSide = 8192;

    public static bool TryParse(string? text, out WindowSize size, out string error)
    {
        size = Default;
        error = "";
        var parts = (text ?? "").Trim().ToLowerInvariant().Split('x');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h))
        {
            error = $"--window wants WIDTHxHEIGHT in pixels, such as 540x960, not \"{text}\"";
            return false;
        }
        if (w < MinSide || h < MinSide || w > MaxSide || h > MaxSide)
        {
            error = $"--window {w}x{h}: each side must be between {MinSide} and {MaxSide} pixels";
            return false;
        }
        size = new WindowSize(w, h);
        return true;
    }

    public override string ToString() => $"{Width}x{Height}";
}
