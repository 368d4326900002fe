using Upward.Game.Platform;

namespace Upward.Game.Core;

/// <summary>The level-up screen and the per-level unlock lists.</summary>
public sealed partial class LevelUpSC : Behaviour
{
    public DoScript DS = null!;

    /// <summary>The main screen's level number, one-digit and two-digit style.</summary>
    public Label LvlText1 = null!, LvlText2 = null!;

    /// <summary>The level number on the level-up screen's cup.</summary>
    public Label KubokTextLVl = null!;

    /// <summary>The level being shown or applied.</summary>
    public int Level;

    public Widget LevelMenu = null!, FoneLevelMenu = null!;

    /// <summary>Per level, indexed by level (entry 0 is never read).</summary>
    public UnlockedAndLockedDoClass[] UnlockedAndLockedDo = [];

    /// <summary>Per level, indexed by level (entry 0 is never read).</summary>
    public LevelUpButtonsClass[] LevelUpButtons = [];

    // the copies every lookup goes through, made by PreLoad
    private List<UnlockedAndLockedDoClass> ButtonsList = [];
    private List<LevelUpButtonsClass> LevelUpButtonsList = [];

    /// <summary>The display slots of the level-up screen.</summary>
    public ImageWidget[] UnblockImage = [];
    public Label[] UblockNameText = [];
    public Label[] UblockDostupText = [];

    /// <summary>The level up to which <see cref="LoadButtons"/> replays the unlocks.</summary>
    public int LevelLoadInt;

    /// <summary>Both driven by "LvLUPbool".</summary>
    public Animator FoneLevelMenuAnim = null!, LevelMenuAnim = null!;
}
