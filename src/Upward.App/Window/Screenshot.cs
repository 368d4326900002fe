using Raylib_cs;

namespace Upward.App.Window;

/// <summary>
/// Writes what the window shows as a PNG (raylib's own screenshot drops the folder of its path, and its file
/// writing knows no path outside the system's code page on Windows): see <see cref="PngFile"/>.
/// </summary>
public static class Screenshot
{
    /// <summary>Call after the frame is drawn and before it is presented.</summary>
    public static bool Write(string path, Action<string> log)
    {
        string full = Path.GetFullPath(path);
        try
        {
            if (Path.GetDirectoryName(full) is { Length: > 0 } dir) Directory.CreateDirectory(dir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"screenshot: cannot make the folder for {full}: {e.Message}");
            return false;
        }
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            string? error = PngFile.Write(image, full);
            log(error is null ? $"screenshot: {full}" : $"screenshot: could not write {full}: {error}");
            return error is null;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
