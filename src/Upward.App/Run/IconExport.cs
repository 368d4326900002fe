using Raylib_cs;
using Upward.App.Pictures;
using Upward.App.Window;

namespace Upward.App.Run;

/// <summary>
/// Writes the game's icon as PNG files at every size of the desktop's icon theme, painted by the
/// same code as the game's pictures: FOLDER/NxN/apps/upward.png, the layout of the hicolor theme.
/// It needs a display (the pictures are painted on the GPU) but opens no visible window.
/// </summary>
public static class IconExport
{
    /// <summary>The icon's name in the theme, the desktop entry's Icon=.</summary>
    public const string IconName = "upward";

    /// <summary>The file of one size under the folder.</summary>
    public static string PathOf(string folder, int size) => Path.Combine(folder, $"{size}x{size}", "apps", IconName + ".png");

    public static int Run(string folder, Action<string> log)
    {
        RaylibLog.Install(log);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(64, 64, "Upward");
        if (!Raylib.IsWindowReady())
        {
            log("Upward could not open its window to paint the icon" + (RaylibLog.LastError is { } e ? $": {e}" : "") + ".");
            return ExitCodes.WindowFailed;
        }
        try
        {
            foreach (int size in AppIcon.Sizes)
            {
                string path = PathOf(folder, size);
                if (!Write(size, path, log)) return ExitCodes.ScreenshotFailed;
                log($"icon: {path}");
            }
            return ExitCodes.Ok;
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    /// <summary>
    /// The icon painted at this size as an image of straight (not premultiplied) RGBA, top row first; null,
    /// said in the log, when the GPU gives no target. The caller unloads it.
    /// </summary>
    public static unsafe Image? Paint(int size, Action<string> log)
    {
        if (SpriteTextures.PaintAlone(AppIcon.Picture, size / AppIcon.Side) is not { } tex)
        {
            log($"icon: could not paint the {size} px icon");
            return null;
        }
        var image = Raylib.LoadImageFromTexture(tex);
        Raylib.UnloadTexture(tex);
        if (image.Width != size || image.Height != size || image.Format != PixelFormat.UncompressedR8G8B8A8)
        {
            log($"icon: the {size} px icon came out {image.Width}x{image.Height}");
            Raylib.UnloadImage(image);
            return null;
        }
        // a painted texture is stored bottom up, its colours premultiplied by their cover: a PNG or a window wants them straight
        Raylib.ImageFlipVertical(&image);
        Unpremultiply(new Span<byte>(image.Data, size * size * 4));
        return image;
    }

    /// <summary>Gives the window the icon (X11 shows it in the title bar and the task switcher); a failure only costs the icon.</summary>
    public static void SetOnWindow(Action<string> log)
    {
        if (Paint(WindowIconSize, log) is not { } image) return;
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }

    /// <summary>The size of the window's icon: the desktop scales it to what it shows.</summary>
    public const int WindowIconSize = 64;

    private static unsafe bool Write(int size, string path, Action<string> log)
    {
        if (Paint(size, log) is not { } image) return false;
        try
        {
            int length = 0;
            byte* png;
            fixed (byte* type = ".png\0"u8) png = Raylib.ExportImageToMemory(image, (sbyte*)type, &length);
            if (png == null || length <= 0)
            {
                log($"icon: could not encode the {size} px icon");
                return false;
            }
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
                File.WriteAllBytes(path, new ReadOnlySpan<byte>(png, length));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log($"icon: could not write {path}: {e.Message}");
                return false;
            }
            finally
            {
                Raylib.MemFree(png);
            }
            return true;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>RGBA with premultiplied colour to straight colour, in place.</summary>
    public static void Unpremultiply(Span<byte> rgba)
    {
        for (int i = 0; i + 3 < rgba.Length; i += 4)
        {
            int a = rgba[i + 3];
            if (a is 0 or 255)
            {
                if (a == 0) rgba[i] = rgba[i + 1] = rgba[i + 2] = 0;
                continue;
            }
            for (int c = 0; c < 3; c++) rgba[i + c] = (byte)Math.Min(255, (rgba[i + c] * 255 + a / 2) / a);
        }
    }
}
