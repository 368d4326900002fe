namespace Upward.Game.Core;

// What each level shows and hides, applied at start and at a level-up.
public sealed partial class LevelUpSC
{
    /// <summary>Copies the per-level lists that every lookup goes through.</summary>
    public void PreLoad()
    {
        ButtonsList = [.. UnlockedAndLockedDo];
        LevelUpButtonsList = [.. LevelUpButtons];
    }

    /// <summary>Replays the unlocks of levels 1 to <see cref="LevelLoadInt"/>; leaves <see cref="Level"/> one above.</summary>
    public void LoadButtons()
    {
        for (Level = 1; Level <= LevelLoadInt; Level++) ApplyUnlocks(Level);
    }

    // the locked looks go first, so that an object in both lists ends up shown
    private void ApplyUnlocks(int level)
    {
        if ((uint)level >= (uint)ButtonsList.Count) return;
        var entry = ButtonsList[level];
        foreach (var w in entry.Locked) w.SetActive(false);
        foreach (var w in entry.UnLocked) w.SetActive(true);
    }
}
