namespace Upward.App.Run;

/// <summary>
/// A stop asked for by a signal (SIGINT, SIGTERM) during a scripted run: the frame loop ends at its next frame
/// and the game closes as it does at the end of a script; a game that does not get there in time is ended.
/// </summary>
public static class StopSignal
{
    private static volatile bool _requested;
    private static int _exitCode;

    /// <summary>True once a signal asked the game to stop.</summary>
    public static bool Requested => _requested;

    /// <summary>The exit code the signal asks for (128 + its number), or null.</summary>
    public static int? ExitCode => _requested ? _exitCode : null;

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
}
