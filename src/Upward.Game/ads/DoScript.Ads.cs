namespace Upward.Game.Core;

public sealed partial class DoScript
{
    /// <summary>Offers a rewarded video after a money shortfall. Until the offer panel exists the
    /// shortfall only shows its notice.</summary>
    public void AddShowPred() { }
}
