namespace Upward.App.Window;

/// <summary>
/// The left mouse button's presses and releases as the desktop sends them, every one in order,
/// however quickly they follow each other. The window's own state keeps only how the button stands
/// at the end of a frame, so a click whose press and release fall into one frame would be lost.
/// </summary>
internal interface IButtonSource : IDisposable
{
    /// <summary>The left button's edges since the last call, in order.</summary>
    IReadOnlyList<ButtonEdge> Take();

    /// <summary>A descriptor that is readable when events wait to be taken (-1: none), for a window at rest to wake on.</summary>
    int Descriptor => -1;
}

internal static class ButtonSource
{
    /// <summary>
    /// The desktop's own button events for the open window: the Win32 messages on Windows, XInput 2's
    /// raw events on an X11 desktop; null where there are none (the window's state is read instead).
    /// </summary>
    public static IButtonSource? Open(Action<string> log)
    {
        if (OperatingSystem.IsWindows()) return Win32Buttons.Open(log);
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()) return X11Buttons.Open(log);
        log("input: the button is read once a frame here; a very fast click may be missed");
        return null;
    }
}
