using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.Game.Tests.Tutorial;

/// <summary>A new game with its guide running, past the loading picture.</summary>
internal static class GuidePlay
{
    public static GameHost New(MemoryStore? store = null) => Play.New(store);
}
