using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Upward.App.Window;

/// <summary>
/// Waits, with nothing drawn, until the window has an event (input, a resize, an expose, the focus)
/// or a time has passed. On X11 the wait is the window's own event wait, ended at the time by an
/// event sent to the window from a second connection, or by the raw button events that come on
/// another connection (<paramref name="watched"/>, -1: none); elsewhere, or when the window cannot
/// be found, it sleeps in short steps and looks at the window's events between them.
/// </summary>
internal sealed unsafe partial class IdleWait(int watched) : IDisposable
{
    /// <summary>The longest sleep between two looks at the window where it cannot be woken by an event.</summary>
    public const double StepSeconds = 1.0 / 60;

    private const string X11 = "libX11.so.6", LibC = "libc";
    private const short PollIn = 1;
    private const int ClientMessage = 33, XaCardinal = 6;

    // the waking thread sleeps in poll() on the watched descriptor and an eventfd that the window's
    // thread writes to when it arms or ends a wait: never spinning, one wake-up a wait
    private int _event = -1;
    private nint _display;
    private nuint _window;
    private nuint _wakeAtom;
    private Thread? _thread;
    private long _deadline;
    private int _armed, _fired;
    private volatile bool _closing, _interrupted;

    /// <summary>True when a wait ends on the window's events, not in steps.</summary>
    public bool WaitsForEvents => _thread != null;

    /// <summary>The waits of the current window, for a signal that must end one at once.</summary>
    public static IdleWait? Current { get; private set; }

    /// <summary>Finds the window of this process on the X display; without one, waits are taken in steps.</summary>
    public static IdleWait Open(Action<string> log, int watched = -1)
    {
        var wait = new IdleWait(watched);
        try
        {
            if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }) wait.Connect();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            log($"window: no second connection to the display ({e.Message}); a window at rest looks at its events {1 / StepSeconds:0} times a second");
        }
        Current = wait;
        return wait;
    }

    private void Connect()
    {
        nint d = XOpenDisplay(0);
        if (d == 0) return;
        // the walk looks at other programs' windows, which may close under it: Xlib's own handler
        // would end the whole game on that BadWindow, so errors are let pass for the walk alone
        // (the handler is the process's, and this runs on the window's thread between its calls)
        var before = XSetErrorHandler(&PassError);
        nuint window;
        try
        {
            window = Find(d, XDefaultRootWindow(d), XInternAtom(d, "_NET_WM_PID", 0), (long)Environment.ProcessId, depth: 0);
            XSync(d, 0);
        }
        finally
        {
            XSetErrorHandler(before);
        }
        if (window == 0)
        {
            XCloseDisplay(d);
            return;
        }
        _display = d;
        _window = window;
        _wakeAtom = XInternAtom(d, "UPWARD_WAKE", 0);
        _event = EventFd(0, 0);
        if (_event < 0)
        {
            XCloseDisplay(d);
            _display = 0;
            return;
        }
        _thread = new Thread(Run) { IsBackground = true, Name = "idle-wake" };
        _thread.Start();
    }

    /// <summary>The first window under <paramref name="at"/> that says it belongs to the process <paramref name="pid"/>.</summary>
    private static nuint Find(nint d, nuint at, nuint pidAtom, long pid, int depth)
    {
        if (XGetWindowProperty(d, at, pidAtom, 0, 1, 0, XaCardinal, out _, out int format, out nuint items, out _, out nint prop) == 0 && prop != 0)
        {
            bool ours = format == 32 && items == 1 && *(long*)prop == pid;
            XFree(prop);
            if (ours) return at;
        }
        // a window manager puts the window inside a frame of its own; a few levels are enough
        if (depth >= 4 || XQueryTree(d, at, out _, out _, out nuint* children, out uint count) == 0) return 0;
        nuint found = 0;
        for (uint i = 0; i < count && found == 0; i++) found = Find(d, children[i], pidAtom, pid, depth + 1);
        if (children != null) XFree((nint)children);
        return found;
    }

    /// <summary>
    /// Waits up to <paramref name="seconds"/> for an event of the window, nothing drawn; the window's
    /// input is then read as after a frame. The seconds waited, and whether the time ran out (rather
    /// than an event of the window ending the wait).
    /// </summary>
    public (double Seconds, bool TimedOut) Wait(double seconds)
    {
        long start = Stopwatch.GetTimestamp();
        if (_thread == null || _interrupted)
        {
            if (_interrupted) seconds = 0;
            Thread.Sleep(TimeSpan.FromSeconds(Math.Clamp(seconds, 0, StepSeconds)));
            Raylib.PollInputEvents();
            return (Stopwatch.GetElapsedTime(start).TotalSeconds, true);
        }
        Volatile.Write(ref _deadline, start + (long)(Math.Max(0, seconds) * Stopwatch.Frequency));
        Volatile.Write(ref _fired, 0);
        Volatile.Write(ref _armed, 1);
        Signal();
        Raylib.EnableEventWaiting();
        Raylib.PollInputEvents();
        Raylib.DisableEventWaiting();
        // the waking thread goes back to sleep at once rather than at the time
        if (Interlocked.Exchange(ref _armed, 0) == 1) Signal();
        return (Stopwatch.GetElapsedTime(start).TotalSeconds, Volatile.Read(ref _fired) == 1);
    }

    /// <summary>Ends the wait under way at once (from any thread): a stop asked for by a signal.</summary>
    public void Interrupt()
    {
        _interrupted = true;
        Volatile.Write(ref _deadline, 0);
        Signal();
    }

    private void Signal()
    {
        if (_event < 0) return;
        ulong one = 1;
        Write(_event, &one, 8);
    }

    private void Run()
    {
        var fds = stackalloc PollFd[2];
        while (!_closing)
        {
            bool armed = Volatile.Read(ref _armed) == 1;
            int timeout = -1;
            if (armed)
            {
                long left = Volatile.Read(ref _deadline) - Stopwatch.GetTimestamp();
                timeout = left <= 0 ? 0 : (int)Math.Ceiling(left * 1000.0 / Stopwatch.Frequency);
            }
            fds[0] = new PollFd { Fd = _event, Events = PollIn };
            // the raw button events are looked for only during a wait: between waits the window takes them
            fds[1] = new PollFd { Fd = armed ? watched : -1, Events = PollIn };
            int n = Poll(fds, 2, timeout);
            if (n < 0) continue;
            if ((fds[0].Revents & PollIn) != 0)
            {
                ulong count;
                Read(_event, &count, 8);
                continue;
            }
            bool raw = (fds[1].Revents & PollIn) != 0;
            if (n > 0 && !raw) continue;
            // the wait may have ended by itself meanwhile: only an armed one is woken
            if (Interlocked.CompareExchange(ref _armed, 0, 1) != 1) continue;
            // woken by a raw button event, the window has input to answer; by the time, none
            Volatile.Write(ref _fired, raw ? 0 : 1);
            Send();
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct PollFd
    {
        public int Fd;
        public short Events;
        public short Revents;
    }

    /// <summary>An event of no meaning to the window ends its wait.</summary>
    private void Send()
    {
        byte* ev = stackalloc byte[192];
        new Span<byte>(ev, 192).Clear();
        *(int*)ev = ClientMessage;
        *(nint*)(ev + 24) = _display;
        *(nuint*)(ev + 32) = _window;
        *(nuint*)(ev + 40) = _wakeAtom;
        *(int*)(ev + 48) = 32;
        XSendEvent(_display, _window, 0, 0, ev);
        XFlush(_display);
    }

    public void Dispose()
    {
        if (Current == this) Current = null;
        if (_thread != null)
        {
            _closing = true;
            Signal();
            _thread.Join();
            _thread = null;
        }
        if (_display != 0) XCloseDisplay(_display);
        _display = 0;
        if (_event >= 0) Close(_event);
        _event = -1;
    }

    [LibraryImport(LibC, EntryPoint = "eventfd")] private static partial int EventFd(uint initial, int flags);
    [LibraryImport(LibC, EntryPoint = "poll")] private static partial int Poll(PollFd* fds, nuint count, int timeout);
    [LibraryImport(LibC, EntryPoint = "read")] private static partial nint Read(int fd, void* buffer, nuint count);
    [LibraryImport(LibC, EntryPoint = "write")] private static partial nint Write(int fd, void* buffer, nuint count);
    [LibraryImport(LibC, EntryPoint = "close")] private static partial int Close(int fd);
    [LibraryImport(X11)] private static partial nint XOpenDisplay(nint name);
    [LibraryImport(X11)] private static partial int XCloseDisplay(nint display);
    [LibraryImport(X11)] private static partial nuint XDefaultRootWindow(nint display);
    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);
    [LibraryImport(X11)]
    private static partial int XGetWindowProperty(nint display, nuint window, nuint property, nint offset, nint length, int delete, nuint type,
        out nuint actualType, out int actualFormat, out nuint items, out nuint bytesAfter, out nint prop);
    [LibraryImport(X11)]
    private static partial int XQueryTree(nint display, nuint window, out nuint root, out nuint parent, out nuint* children, out uint count);
    [LibraryImport(X11)] private static partial int XFree(nint data);
    [LibraryImport(X11)] private static partial int XSendEvent(nint display, nuint window, int propagate, nint mask, byte* ev);
    [LibraryImport(X11)] private static partial int XFlush(nint display);
    [LibraryImport(X11)] private static partial int XSync(nint display, int discard);
    [LibraryImport(X11)]
    private static partial delegate* unmanaged[Cdecl]<nint, nint, int> XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static int PassError(nint display, nint error) => 0;
}
