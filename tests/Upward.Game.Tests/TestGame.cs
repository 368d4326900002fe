using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.Game.Tests;

/// <summary>Starting games the way a player finds them, for the tests.</summary>
public static class TestGame
{
    /// <summary>A new game past its loading picture.</summary>
    public static GameHost New(MemoryStore? store = null)
    {
        var host = GameHost.Start(new GameHostOptions { Store = store ?? new MemoryStore() });
        host.Advance(3.1f);
        return host;
    }

    /// <summary>A saved game: the store is seeded (with "Obuchenie1"), then restored past its loading picture.</summary>
    public static GameHost Saved(Action<MemoryStore>? seed = null, MemoryStore? store = null, IRewardedVideoService? videos = null)
    {
        store ??= new MemoryStore();
        store.SetInt("Obuchenie1", 1);
        seed?.Invoke(store);
        var host = GameHost.Start(new GameHostOptions { Store = store, Videos = videos });
        host.Advance(3.9f);
        return host;
    }

    /// <summary>Opens a bar by tapping its button and waits out the opening lock.</summary>
    public static void OpenBar(GameHost host, string barButton = "EatButtonCopy")
    {
        host.Tap(barButton);
        host.Advance(0.6f);
    }

    /// <summary>Waits out the turn's cooldown.</summary>
    public static void Cooldown(GameHost host) => host.Advance(0.8f);
}
