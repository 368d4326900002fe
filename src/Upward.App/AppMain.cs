using Upward.App.Cli;
using Upward.App.Config;
using Upward.App.Run;
using Upward.Game.Platform;

namespace Upward.App;

/// <summary>Turns the options into a running game: the save folder, the display check, the window.</summary>
public static class AppMain
{
    public static int Run(AppOptions options)
    {
        static void Log(string line) => Console.WriteLine(line);

        // the headless autoplayer needs no display and no save
        if (options.Autoplay && options.NoWindow) return Autoplay.HeadlessAutoplay.Run(options, Log);

        // an X11 desktop says where it is in DISPLAY; Windows and macOS have their own desktop, always there
        if ((OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()) && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.Error.WriteLine("Upward needs a graphical display, and DISPLAY is not set: start it from a desktop session (or under xvfb-run).");
            return ExitCodes.NoDisplay;
        }

        if (options.ExportIcons is { } icons) return IconExport.Run(icons, Log);

        NativeHeap.KeepBigBlocksApart();

        // a scripted run must not touch the player's own game
        var scratch = options.SaveDir == null && options.Unattended ? ScratchFolder.Create() : null;
        // the save is read while the window opens and shows its loading picture
        var store = Task.Run(() => OpenStore(options, scratch));

        string? configPath = ConfigFile.Resolve();
        var config = ConfigFile.Load(configPath, Log);
        try
        {
            int code = new GameWindow(options, store, scratch != null, Log) { Config = config, ConfigPath = configPath }.Run();
            return StopSignal.ExitCode ?? code;
        }
        finally
        {
            // the save is closed with the game, before its scratch folder goes
            store.Wait();
            scratch?.Dispose();
        }
    }

    private static IKeyValueStore OpenStore(AppOptions options, ScratchFolder? scratch)
    {
        static void Log(string line) => Console.WriteLine(line);
        if (scratch != null) return SaveStore.Open(scratch.Path, Log);
        if (SavePaths.Resolve(options.SaveDir, Log) is { } folder) return SaveStore.Open(folder, Log);
        Log("save: no folder for the saved game (no --save-dir, $UPWARD_SAVE_DIR, $XDG_DATA_HOME or home folder); this game will not be saved");
        return new MemoryStore();
    }
}
