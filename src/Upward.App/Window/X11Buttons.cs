using System.Runtime.InteropServices;

namespace Upward.App.Window;

/// <summary>
/// The left mouse button's presses and releases as the X server sends them, every one in order. The
/// window's own state keeps only how the button stands at the end of a frame, so a click whose
/// press and release fall into one frame would be lost; these raw events are not. Null when the
/// display has no XInput 2 (the pump then reads the window's state).
/// </summary>
internal sealed unsafe partial class X11Buttons : IButtonSource
{
    private const string X11 = "libX11.so.6", Xi = "libXi.so.6";
    private const int GenericEvent = 35, XIAllMasterDevices = 1, RawButtonPress = 15, RawButtonRelease = 16;

    private nint _display;
    private readonly int _opcode;
    private readonly List<ButtonEdge> _edges = [];

    private X11Buttons(nint display, int opcode)
    {
        _display = display;
        _opcode = opcode;
    }

    /// <summary>Opens a second connection to the display and asks for the raw button events; null when it cannot.</summary>
    public static X11Buttons? Open(Action<string> log)
    {
        try
        {
            nint display = XOpenDisplay(0);
            if (display == 0) return null;
            int major = 2, minor = 2;
            if (XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) == 0 || XIQueryVersion(display, ref major, ref minor) != 0)
            {
                XCloseDisplay(display);
                return null;
            }
            byte* mask = stackalloc byte[3];
            mask[0] = mask[1] = mask[2] = 0;
            mask[RawButtonPress >> 3] |= 1 << (RawButtonPress & 7);
            mask[RawButtonRelease >> 3] |= 1 << (RawButtonRelease & 7);
            var m = new EventMask { DeviceId = XIAllMasterDevices, MaskLen = 3, Mask = mask };
            XISelectEvents(display, XDefaultRootWindow(display), &m, 1);
            XFlush(display);
            return new X11Buttons(display, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            log($"input: no raw mouse events ({e.Message}); a very fast click may be missed");
            return null;
        }
    }

    /// <summary>The connection's file descriptor: readable when events wait to be taken.</summary>
    public int Descriptor => _display == 0 ? -1 : XConnectionNumber(_display);

    /// <summary>The left button's edges since the last call, in order.</summary>
    public IReadOnlyList<ButtonEdge> Take()
    {
        _edges.Clear();
        byte* ev = stackalloc byte[192];
        while (_display != 0 && XPending(_display) > 0)
        {
            XNextEvent(_display, ev);
            if (*(int*)ev != GenericEvent || *(int*)(ev + 32) != _opcode) continue;
            int type = *(int*)(ev + 36);
            if ((type != RawButtonPress && type != RawButtonRelease) || XGetEventData(_display, ev) == 0) continue;
            byte* data = *(byte**)(ev + 48);
            int button = *(int*)(data + 56);
            if (button == 1) _edges.Add(type == RawButtonPress ? ButtonEdge.Down : ButtonEdge.Up);
            XFreeEventData(_display, ev);
        }
        return _edges;
    }

    public void Dispose()
    {
        if (_display != 0) XCloseDisplay(_display);
        _display = 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int MaskLen;
        public byte* Mask;
    }

    [LibraryImport(X11)] private static partial nint XOpenDisplay(nint name);
    [LibraryImport(X11)] private static partial int XCloseDisplay(nint display);
    [LibraryImport(X11)] private static partial nuint XDefaultRootWindow(nint display);
    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);
    [LibraryImport(X11)] private static partial int XFlush(nint display);
    [LibraryImport(X11)] private static partial int XConnectionNumber(nint display);
    [LibraryImport(X11)] private static partial int XPending(nint display);
    [LibraryImport(X11)] private static partial int XNextEvent(nint display, byte* ev);
    [LibraryImport(X11)] private static partial int XGetEventData(nint display, byte* cookie);
    [LibraryImport(X11)] private static partial void XFreeEventData(nint display, byte* cookie);
    [LibraryImport(Xi)] private static partial int XIQueryVersion(nint display, ref int major, ref int minor);
    [LibraryImport(Xi)] private static partial int XISelectEvents(nint display, nuint window, EventMask* masks, int count);
}
