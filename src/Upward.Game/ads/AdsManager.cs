using Upward.Game.Platform;

namespace Upward.Game.Ads;

/// <summary>The bridge to the rewarded-video service.</summary>
public sealed partial class AdsManager : Behaviour
{
    public Core.DoScript DSSC = null!;
    public Ui.ButtonsScript BSSC = null!;
}
