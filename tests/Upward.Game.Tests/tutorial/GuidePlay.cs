using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.Game.Tests.Tutorial;

/// <summary>A new game with its guide running, past the loading picture.</summary>
internal static class GuidePlay
{
    public static GameHost New(MemoryStore? store = null)
    {
        var host = TestGame.New(store);
        // a scene without the menus the guide walks through starts in free play: start the guide by hand
        if (host.GS.Obuchenie1 == 1) host.GS.StartGuide();
        return host;
    }
}
