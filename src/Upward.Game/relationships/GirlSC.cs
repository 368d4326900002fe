using Upward.Game.Platform;

namespace Upward.Game.Relationships;

/// <summary>The girlfriend's portrait.</summary>
public sealed partial class GirlSC : Behaviour
{
    public Core.GameScript GS = null!;
}
