using Upward.App.Cli;

namespace Upward.App.Window;

/// <summary>A rectangle of the desktop in screen pixels: a monitor, or a window on it.</summary>
public readonly record struct ScreenRect(int X, int Y, int W, int H);

/// <summary>Where a remembered window opens: its own size and place, brought onto the monitor it opens on.</summary>
public static class WindowPlacement
{
    /// <summary>How much of a window must stay on the monitor so that the player can still take hold of it.</summary>
    public const int Margin = 0;

    /// <summary>
    /// The window's rectangle: the remembered size, no larger than the monitor and no smaller than a
    /// window may be; the remembered place moved just far enough that the whole window is on the
    /// monitor, or the middle of the monitor when no place was remembered.
    /// </summary>
    public static ScreenRect Fit(int? width, int? height, int? x, int? y, ScreenRect monitor, WindowSize fallback)
    {
        int w = Math.Clamp(width ?? fallback.Width, WindowSize.MinSide, Math.Max(WindowSize.MinSide, monitor.W));
        int h = Math.Clamp(height ?? fallback.Height, WindowSize.MinSide, Math.Max(WindowSize.MinSide, monitor.H));
        int px = x ?? monitor.X + (monitor.W - w) / 2;
        int py = y ?? monitor.Y + (monitor.H - h) / 2;
        px = Math.Clamp(px, monitor.X, Math.Max(monitor.X, monitor.X + monitor.W - w));
        py = Math.Clamp(py, monitor.Y, Math.Max(monitor.Y, monitor.Y + monitor.H - h));
        return new ScreenRect(px, py, w, h);
    }
}
