namespace Upward.Game.Core;

public sealed partial class GameScript
{
    /// <summary>The guide's first step. Until the guide is written a new game goes straight to free play.</summary>
    public void Obuchenie1Void1() => Obuchenie1 = 1;

    /// <summary>Runs a guide step named by an activity; nothing while the guide is not written.</summary>
    public void RunGuideStep(string step) { _ = step; }
}
