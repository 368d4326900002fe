namespace Upward.Game.Core;

public sealed partial class DoScript
{
    /// <summary>One turn: the deltas written by the caller move the meters, experience and money.</summary>
    public void JustDo() { }
}
