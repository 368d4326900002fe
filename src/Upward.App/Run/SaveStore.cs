using Upward.Game.Platform;

namespace Upward.App.Run;

/// <summary>Opens the saved game in its folder.</summary>
public static class SaveStore
{
    /// <summary>The store of the folder. Until the file store lands this keeps the game in memory only.</summary>
    public static IKeyValueStore Open(string folder, Action<string> log)
    {
        log($"save: the game is kept in memory only for now (folder {folder})");
        return new MemoryStore();
    }
}
