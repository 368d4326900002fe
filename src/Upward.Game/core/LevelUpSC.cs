using Upward.Game.Platform;

namespace Upward.Game.Core;

/// <summary>The level-up screen and the per-level unlock lists.</summary>
public sealed partial class LevelUpSC : Behaviour
{
    public DoScript DS = null!;
    public Label LvlText1 = null!, LvlText2 = null!;
    public int Level;
    public int LevelLoadInt;
}
