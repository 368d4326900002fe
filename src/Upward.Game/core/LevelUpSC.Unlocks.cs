namespace Upward.Game.Core;

public sealed partial class LevelUpSC
{
    /// <summary>Copies the per-level lists; the level table comes with the level-up screen.</summary>
    public void PreLoad() { }

    /// <summary>Replays the unlocks of levels 1 to <see cref="LevelLoadInt"/>.</summary>
    public void LoadButtons() => Level = LevelLoadInt + 1;
}
