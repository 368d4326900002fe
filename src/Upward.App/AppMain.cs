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

        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.Error.WriteLine("Upward needs a graphical display, and DISPLAY is not set: start it from a desktop session (or under xvfb-run).");
            return ExitCodes.NoDisplay;
        }

        ScratchFolder? scratch = null;
        IKeyValueStore store;
        if (options.SaveDir == null && options.Unattended)
        {
            // a scripted run must not touch the player's own game
            scratch = ScratchFolder.Create();
            store = SaveStore.Open(scratch.Path, Log);
        }
        else if (SavePaths.Resolve(options.SaveDir, Log) is { } folder)
        {
            store = SaveStore.Open(folder, Log);
        }
        else
        {
            Log("save: no folder for the saved game (no --save-dir, $UPWARD_SAVE_DIR, $XDG_DATA_HOME or home folder); this game will not be saved");
            store = new MemoryStore();
        }

        var config = ConfigFile.Load(ConfigFile.Resolve(), Log);
        try
        {
            return new GameWindow(options, store, scratch != null, Log) { Config = config }.Run();
        }
        finally
        {
            scratch?.Dispose();
        }
    }
}
