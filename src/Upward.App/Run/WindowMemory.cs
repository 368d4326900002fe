using Raylib_cs;
using Upward.App.Cli;
using Upward.App.Config;
using Upward.App.Window;

namespace Upward.App.Run;

/// <summary>
/// Opens the window as the player left it (size, place, full screen), on the monitor even when that
/// place is now off it, and writes how it was left into the App's settings file at the end. A run that
/// plays by itself (a script, a screenshot) neither reads nor writes it.
/// </summary>
internal sealed class WindowMemory(AppOptions options, string? configPath, Action<string> log)
{
    private ScreenRect _windowed;
    private bool _active;

    public void Open(AppConfig config)
    {
        _active = !options.Unattended;
        if (!_active) return;
        var saved = config.Window;
        int m = Raylib.GetCurrentMonitor();
        var pos = Raylib.GetMonitorPosition(m);
        var monitor = new ScreenRect((int)pos.X, (int)pos.Y, Raylib.GetMonitorWidth(m), Raylib.GetMonitorHeight(m));
        if (monitor.W <= 0 || monitor.H <= 0) return;
        bool own = saved != null && !options.WindowGiven;
        var r = WindowPlacement.Fit(own ? saved!.Width : options.Window.Width, own ? saved!.Height : options.Window.Height,
            saved?.X, saved?.Y, monitor, options.Window);
        Raylib.SetWindowSize(r.W, r.H);
        Raylib.SetWindowPosition(r.X, r.Y);
        _windowed = r;
        if (saved?.Fullscreen == true) Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>Every frame: the windowed size and place, kept while not full screen.</summary>
    public void Track()
    {
        if (!_active || Fullscreen) return;
        var p = Raylib.GetWindowPosition();
        _windowed = new ScreenRect((int)p.X, (int)p.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    private static bool Fullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) || Raylib.IsWindowFullscreen();

    /// <summary>Writes the window's state into the settings file, keeping everything else the file holds.</summary>
    public void Remember()
    {
        if (!_active || configPath == null || _windowed.W <= 0) return;
        bool full = Fullscreen;
        try
        {
            // a damaged file was told at the start; it is not written over
            ConfigFile.Update(configPath, config =>
            {
                config.Window ??= new WindowConfig();
                config.Window.Width = _windowed.W;
                config.Window.Height = _windowed.H;
                config.Window.X = _windowed.X;
                config.Window.Y = _windowed.Y;
                config.Window.Fullscreen = full;
            });
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"settings: the window's size and place could not be kept in {configPath} ({e.Message})");
        }
    }
}
