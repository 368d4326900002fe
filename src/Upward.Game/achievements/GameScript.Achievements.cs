namespace Upward.Game.Core;

public sealed partial class GameScript
{
    /// <summary>
    /// Earns a slot: its state becomes 2 (reward waiting) and is saved, its title is announced.
    /// With <paramref name="testState"/> a slot already earned is left alone; the guide's end and
    /// the study years are reached once a game and skip the test.
    /// </summary>
    public void AwardSlot(int slot, bool testState = true)
    {
        if ((uint)slot >= (uint)Dostyag.Length) return;
        if (testState && Dostyag[slot] != 0) return;
        Dostyag[slot] = 2;
        Store.SetInt(AchievementSlots.Key(slot), 2);
        DostName = AchievementSlots.Titles[slot];
        DostyagUp();
    }

    /// <summary>The bookkeeping of an award: the sound, the two counts and the badge.</summary>
    public void DostyagUp()
    {
        AchfSound();
        DostyagKolvo += 1;
        Store.SetInt("DostyagKolvo", DostyagKolvo);
        DostyagNew += 1;
        Store.SetInt("DostyagNew", DostyagNew);
        BSSC.DostyagNewImg.SetActive(true);
    }
}
