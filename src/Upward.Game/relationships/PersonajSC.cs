using Upward.Game.Platform;

namespace Upward.Game.Relationships;

/// <summary>The player's portrait.</summary>
public sealed partial class PersonajSC : Behaviour
{
    public Core.GameScript GS = null!;

    /// <summary>The portrait's animator: "GirlEst" puts a girlfriend beside him.</summary>
    public Animator PersonajAnim = null!;
}
