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

        // the save's and the settings' file calls: the system's own where the game knows them
        FileCalls.Use(Native.NativeFile.Instance);
        // the save's checksum: the system's SHA-256 where there is one, the base library's elsewhere
        SaveHash.Use(Native.SystemSha256.TryCreate());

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
        SoftwareRenderer.FewerThreads();

        // a scripted run must not touch the player's own game
        var scratch = options.SaveDir == null && options.Unattended ? ScratchFolder.Create() : null;
        // SIGINT and SIGTERM close the game as its window's close button does, in every mode
        using var signals = scratch == null ? StopSignal.Listen() : null;
        string? folder = scratch?.Path ?? SavePaths.Resolve(options.SaveDir, Log);
        SaveLock? held = null;
        if (folder != null && !TakeFolder(folder, options, out held))
        {
            scratch?.Dispose();
            return ExitCodes.AlreadyOpen;
        }
        // the save is read while the window opens and shows its loading picture
        // the frames' benchmark plays its own game, past the first start: the question answered, the guide done
        bool seed = scratch != null && options.BenchFrames > 0;
        var store = Task.Run(() => seed ? PastTheGuide(OpenStore(folder)) : OpenStore(folder));

        string? configPath = ConfigFile.Resolve();
        var config = ConfigFile.Load(configPath, Log);
        try
        {
            int code = new GameWindow(options, store, scratch != null, Log) { Config = config, ConfigPath = configPath }.Run();
            return StopSignal.ExitCode ?? code;
        }
        finally
        {
            // the save is closed with the game, then the folder is let go, before a scratch folder goes
            store.Wait();
            held?.Dispose();
            scratch?.Dispose();
        }
    }

    // One game per save folder: a second one says so, in its window and on standard error, and closes
    // without touching the save. Where no lock can be had, the game goes on and says that once.
    private static bool TakeFolder(string folder, AppOptions options, out SaveLock? held)
    {
        switch (SaveLock.TryTake(folder, out held, out string? problem))
        {
            case SaveLockResult.HeldByAnother:
                Console.Error.WriteLine($"upward: the game is already open with the save in {folder} (another game holds {Path.Combine(folder, SaveLock.FileName)}); this one closes and leaves the save alone.");
                if (!options.Unattended) AlreadyOpen.Show(folder, line => Console.WriteLine(line));
                return false;
            case SaveLockResult.Unavailable:
                Console.WriteLine($"save: the folder cannot be locked ({problem}); a second game on {folder} would not be noticed");
                return true;
            default:
                return true;
        }
    }

    private static IKeyValueStore PastTheGuide(IKeyValueStore store)
    {
        store.SetInt("result_gdpr", 1);
        store.SetInt("Obuchenie1", 1);
        return store;
    }

    private static IKeyValueStore OpenStore(string? folder)
    {
        static void Log(string line) => Console.WriteLine(line);
        if (folder != null) return SaveStore.Open(folder, Log);
        Log("save: no folder for the saved game (no --save-dir, $UPWARD_SAVE_DIR, $XDG_DATA_HOME or home folder); this game will not be saved");
        return new MemoryStore();
    }
}
