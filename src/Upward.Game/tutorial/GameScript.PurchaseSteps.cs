namespace Upward.Game.Core;

// The guide's steps that purchases call while the guide runs.
public sealed partial class GameScript
{
    /// <summary>The dorm has been taken.</summary>
    public void Obuchenie1Void5() => RunGuideStep(nameof(Obuchenie1Void5));

    /// <summary>The first change of clothes has been put on.</summary>
    public void Obuchenie1Void7() => RunGuideStep(nameof(Obuchenie1Void7));

    /// <summary>The travel pass has been bought.</summary>
    public void Obuchenie1Void13() => RunGuideStep(nameof(Obuchenie1Void13));

    /// <summary>The phone has been bought.</summary>
    public void Obuchenie1Void17() => RunGuideStep(nameof(Obuchenie1Void17));
}
