using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.Game.Tests.Ui;

/// <summary>Games in the state the menus are mostly used in.</summary>
internal static class UiGame
{
    /// <summary>A saved game past the guide, restored and behind no loading picture.</summary>
    public static GameHost Played(MemoryStore? store = null)
    {
        var host = Play.Saved(store: store);
        // a restored game has finished the guide; said here as well so these tests stand on their own
        host.GS.Obuchenie1 = 1;
        return host;
    }

    /// <summary>A saved game whose guide is still running.</summary>
    public static GameHost InGuide()
    {
        var host = Played();
        host.GS.Obuchenie1 = 0;
        return host;
    }
}
