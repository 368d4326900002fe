using System.Runtime.InteropServices;

namespace Upward.App.Run;

/// <summary>
/// A stop asked for by a signal (SIGINT, SIGTERM): the frame loop ends at its next frame and the game closes as
/// it does when its window is closed (the save written, the window's place kept); a game that does not get
/// there in time is ended.
/// </summary>
public static class StopSignal
{
    private static volatile bool _requested;
    private static int _exitCode;

    /// <summary>True once a signal asked the game to stop.</summary>
    public static bool Requested => _requested;

    /// <summary>The exit code the signal asks for (128 + its number), or null.</summary>
    public static int? ExitCode => _requested ? _exitCode : null;

    /// <summary>
    /// Hears SIGINT and SIGTERM for as long as the result is not disposed, in every windowed run: each asks the
    /// game to stop in order, after <paramref name="first"/> (which must be quick) has run. Nothing on Windows,
    /// where closing the window is the way.
    /// </summary>
    public static IDisposable Listen(Action? first = null)
    {
        var signals = new List<PosixSignalRegistration>();
        if (OperatingSystem.IsWindows()) return new Registrations(signals);
        foreach (var (signal, number) in new[] { (PosixSignal.SIGINT, 2), (PosixSignal.SIGTERM, 15) })
        {
            // heard even where the signal was inherited as ignored (a run started in the background)
            signals.Add(PosixSignalRegistration.Create(signal, context =>
            {
                first?.Invoke();
                context.Cancel = true;
                Request(128 + number);
            }));
        }
        return new Registrations(signals);
    }

    public static void Request(int exitCode)
    {
        if (_requested) return;
        _exitCode = exitCode;
        _requested = true;
        // a window at rest waits for its events: this one ends the wait
        Window.IdleWait.Current?.Interrupt();
        // the frame loop looks every frame; one stuck before it (opening the window) is ended after a grace
        var deadline = new Thread(() =>
        {
            Thread.Sleep(TimeSpan.FromSeconds(10));
            Environment.Exit(exitCode);
        }) { IsBackground = true, Name = "stop-signal" };
        deadline.Start();
    }

    private sealed class Registrations(List<PosixSignalRegistration> signals) : IDisposable
    {
        public void Dispose()
        {
            foreach (var s in signals) s.Dispose();
            signals.Clear();
        }
    }
}
