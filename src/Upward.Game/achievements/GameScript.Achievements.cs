using Upward.Game.Platform;

namespace Upward.Game.Core;

// The achievements: awarding a slot, its three faces in the list, the announcement.
public sealed partial class GameScript
{
    /// <summary>Each slot's row in the list has three faces: in progress, reward to claim, claimed.</summary>
    public List<Widget> D1Button = [];
    public List<Button> D2Button = [];
    public List<Widget> D3Button = [];

    /// <summary>Each slot's entry in the loss screen's list, shown once the slot is earned.</summary>
    public List<Widget> D3ButtonLoss = [];

    public Label DostyagKolvoText = null!, DostyagKolvoTextLoss = null!;

    /// <summary>
    /// Earns a slot: its claim button replaces its progress, its state becomes 2 (reward waiting) and
    /// is saved, and the title is announced. With <paramref name="testState"/> a slot already earned is
    /// left alone; the guide's end and the study years are reached once a game and skip the test.
    /// </summary>
    public void AwardSlot(int slot, bool testState = true)
    {
        if ((uint)slot >= (uint)Dostyag.Length) return;
        if (testState && Dostyag[slot] != 0) return;
        ShowSlotFace(slot, 2);
        Dostyag[slot] = 2;
        Store.SetInt(AchievementSlots.Key(slot), 2);
        DostName = AchievementSlots.Titles[slot];
        DostyagUp();
    }

    /// <summary>The bookkeeping of an award: the sound, the two counts, the badge, the popup and the loss list.</summary>
    public void DostyagUp()
    {
        AchfSound();
        DostyagKolvo += 1;
        Store.SetInt("DostyagKolvo", DostyagKolvo);
        DostyagNew += 1;
        Store.SetInt("DostyagNew", DostyagNew);
        BSSC.DostyagNewImg.SetActive(true);
        DostyagKolvoText.Text = AchievementSlots.CountText(DostyagKolvo);
        BSSC.DosyagPoluch();
        DostyagKolvoTextLoss.Text = AchievementSlots.CountText(DostyagKolvo);
        ShowEarnedLossEntries();
    }

    /// <summary>
    /// The wedding's award of the study slots: earned and counted, but without a sound, a popup or a
    /// new reward on the badge. The row shows "claimed" for now; the state saved is 2, so the next load
    /// offers the reward after all.
    /// </summary>
    public void AwardSlotSilently(int slot)
    {
        if ((uint)slot >= (uint)Dostyag.Length || Dostyag[slot] != 0) return;
        Dostyag[slot] = 2;
        Store.SetInt(AchievementSlots.Key(slot), 2);
        ShowSlotFace(slot, 3);
        D3ButtonLoss[slot].SetActive(true);
        DostName = AchievementSlots.Titles[slot];
        DostyagKolvo += 1;
        Store.SetInt("DostyagKolvo", DostyagKolvo);
        DostyagKolvoText.Text = AchievementSlots.CountText(DostyagKolvo);
        DostyagKolvoTextLoss.Text = AchievementSlots.CountText(DostyagKolvo);
        ShowEarnedLossEntries();
    }

    /// <summary>Shows one face of a slot's row (1 in progress, 2 claim, 3 claimed) and hides the other two.</summary>
    public void ShowSlotFace(int slot, int face)
    {
        D1Button[slot].SetActive(face == 1);
        D2Button[slot].SetActive(face == 2);
        D3Button[slot].SetActive(face == 3);
    }
}
