using Upward.Game.Platform;

namespace Upward.Game.Core;

// A slot's claim button is bound to both halves, in this order: the reward, then the claim.
public sealed partial class DoScript
{
    /// <summary>How long the screen takes no taps after one of several waiting rewards is claimed.</summary>
    public const float ClaimBlockSeconds = 0.75f;

    /// <summary>The first half of a claim: the slot's reward, in experience points, is the turn's experience.</summary>
    public void D2VoidSold(int SoldD2) => ExpK = SoldD2;

    /// <summary>
    /// The second half: the slot is claimed and a turn runs that moves only experience. It is not a
    /// day of neglect, and experience past the level-up point is carried into the next level.
    /// </summary>
    public void D2Void(int index)
    {
        if ((uint)index >= (uint)GS.Dostyag.Length) return;
        GS.ClickSound();
        GS.ShowSlotFace(index, 3);
        GS.Dostyag[index] = 3;
        Store.SetInt(AchievementSlots.Key(index), 3);

        EdaK = 0;
        StudyK = 0;
        FunK = 0;
        MoneyDk = 0;
        // the passive income comes in with every turn: cancel it, so the claim moves no money
        MoneyRk = Saturating.Clamp(-(long)MoneyRp);
        PokupkaDif();

        // the next claim button must not take the same burst of taps
        if (GS.DostyagNew >= 2) StartRoutine(nameof(DostyagBlock), DostyagBlock());
        GS.DostyagNew -= 1;
        Store.SetInt("DostyagNew", GS.DostyagNew);
        BS.DostyagNewImg.SetActive(GS.DostyagNew >= 1);

        OpitZaDost = true;
        float over = ExpK / (Math.Max(1, LVL) * 10) - (ExpLevelUp - ExpF);
        ExpPerenos = over > 0 ? over : 0;
        JustDo();
    }

    private IEnumerator<Wait> DostyagBlock()
    {
        AddBlocker.SetActive(true);
        yield return Wait.For(ClaimBlockSeconds);
        AddBlocker.SetActive(false);
    }
}
