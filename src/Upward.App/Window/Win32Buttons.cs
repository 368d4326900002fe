using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Raylib_cs;

namespace Upward.App.Window;

/// <summary>
/// The left mouse button's presses and releases from the window's own Win32 messages: the game's
/// window procedure is wrapped by one that notes WM_LBUTTONDOWN and WM_LBUTTONUP, in order, and
/// hands every message on unchanged. One window only, as the game has.
/// </summary>
[SupportedOSPlatform("windows")]
internal sealed unsafe partial class Win32Buttons : IButtonSource
{
    private const int WindowProcedure = -4;
    private const uint LeftDown = 0x0201, LeftUp = 0x0202, LeftDoubleClick = 0x0203, NonClientDestroy = 0x0082;

    private static readonly List<ButtonEdge> Pending = [];
    private static nint _window, _previous;
    private readonly List<ButtonEdge> _edges = [];

    private Win32Buttons()
    {
    }

    /// <summary>Wraps the open window's procedure; null when it cannot (the window's state is read then).</summary>
    public static Win32Buttons? Open(Action<string> log)
    {
        try
        {
            nint window = (nint)Raylib.GetWindowHandle();
            if (window == 0 || _window != 0) return null;
            delegate* unmanaged<nint, uint, nint, nint, nint> procedure = &Procedure;
            nint previous = SetWindowLongPtrW(window, WindowProcedure, (nint)procedure);
            if (previous == 0)
            {
                log($"input: the window's messages could not be followed (error {Marshal.GetLastPInvokeError()}); a very fast click may be missed");
                return null;
            }
            (_window, _previous) = (window, previous);
            return new Win32Buttons();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            log($"input: no window messages ({e.Message}); a very fast click may be missed");
            return null;
        }
    }

    [UnmanagedCallersOnly]
    private static nint Procedure(nint window, uint message, nint w, nint l)
    {
        nint previous = _previous;
        switch (message)
        {
            case LeftDown or LeftDoubleClick: Pending.Add(ButtonEdge.Down); break;
            case LeftUp: Pending.Add(ButtonEdge.Up); break;
            case NonClientDestroy:
                // the window goes: it keeps its own procedure for the messages after this one
                SetWindowLongPtrW(window, WindowProcedure, previous);
                _window = 0;
                break;
        }
        return CallWindowProcW(previous, window, message, w, l);
    }

    public IReadOnlyList<ButtonEdge> Take()
    {
        _edges.Clear();
        _edges.AddRange(Pending);
        Pending.Clear();
        return _edges;
    }

    public void Dispose()
    {
        if (_window != 0) SetWindowLongPtrW(_window, WindowProcedure, _previous);
        _window = 0;
        Pending.Clear();
    }

    [LibraryImport("user32.dll", SetLastError = true)]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(nint previous, nint window, uint message, nint w, nint l);
}
