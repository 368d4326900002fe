using Raylib_cs;
using Upward.Game.Platform;

namespace Upward.App.Window;

/// <summary>
/// Writes an image as a PNG through the game's own careful file steps: encoded in memory by raylib, then written
/// by .NET (so a path in any script, such as a Cyrillic user folder on Windows, works), whole or not at all,
/// never through a link or into a FIFO, and read back before it counts as written.
/// </summary>
public static class PngFile
{
    /// <summary>Null when the PNG is on the disk, else what went wrong, in a few words.</summary>
    public static unsafe string? Write(Image image, string path)
    {
        int length = 0;
        byte* png;
        fixed (byte* type = ".png\0"u8) png = Raylib.ExportImageToMemory(image, (sbyte*)type, &length);
        if (png == null || length <= 0) return "the picture could not be encoded";
        try
        {
            return SafeFile.Replace(path, new ReadOnlySpan<byte>(png, length));
        }
        finally
        {
            Raylib.MemFree(png);
        }
    }
}
