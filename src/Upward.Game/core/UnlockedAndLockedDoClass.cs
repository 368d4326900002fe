using Upward.Game.Platform;

namespace Upward.Game.Core;

/// <summary>What one level changes on screen: the locked looks it hides and the buttons it shows.</summary>
public sealed record UnlockedAndLockedDoClass
{
    /// <summary>Hidden when the level is reached: the locked look of what it opens.</summary>
    public IReadOnlyList<Widget> Locked { get; init; } = [];

    /// <summary>Shown when the level is reached: the buttons it opens.</summary>
    public IReadOnlyList<Widget> UnLocked { get; init; } = [];
}
