using Upward.Game.Platform;

namespace Upward.App.Run;

/// <summary>Opens the saved game in its folder.</summary>
public static class SaveStore
{
    /// <summary>The file store of the folder. What it has to tell the player reaches the console through the game's log.</summary>
    public static IKeyValueStore Open(string folder, Action<string> log)
    {
        var store = FileStore.Open(folder);
        log($"save: {store.SavePath}" + (store.ReadOnly ? " (read only: this game will not be saved)" : ""));
        return store;
    }
}
