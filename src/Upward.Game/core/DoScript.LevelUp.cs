using Upward.Game.Platform;

namespace Upward.Game.Core;

// The level-up: the new level, its study years, the last level.
public sealed partial class DoScript
{
    /// <summary>The last level, the one place its number is written; closing its screen leads to the graduation.</summary>
    public const int TopLevel = 76;

    /// <summary>Study years: the level that earns each, and its slot.</summary>
    private static readonly (int Level, int Slot)[] LevelMilestones = [(25, 9), (40, 17), (60, 25), (75, 26)];

    /// <summary>
    /// The level-up, started by the turn that filled the experience meter: the guide ends if it still
    /// runs, the level rises behind its screen, the study years are awarded and the needs are refilled.
    /// </summary>
    private IEnumerator<Wait> NewLevl()
    {
        AddBlocker.SetActive(true);
        if (GS.Obuchenie1 == 0 || LVL == 1) Store.SetInt("Obuchenie1", 1);
        yield return Wait.For(0.75f);

        if (GS.Obuchenie1 == 0)
        {
            Store.SetInt("Obuchenie1", 1);
            GS.Obuchenie1 = 1;
            // the freshman is earned once a game, by the level-up that ends the guide
            GS.AwardSlot(0, testState: false);
            BS.SliderMoneySL.Interactable = true;
            GS.LetGoOfGuide();
        }
        BS.NehvatkaDenegClose();
        BS.CloseBar();
        yield return Wait.For(0.1f);

        LVL = Math.Min(LVL + 1, TopLevel);
        NewLevelSC.Level = LVL;
        NewLevelSC.NewLvlVoid();
        AddBlocker.SetActive(false);
        Store.SetInt("LVL", LVL);
        // the numbers themselves change when the cup shines; the wide badge is needed at once
        if (LVL > 9) LevelStyle(twoDigits: true);
        foreach (var (level, slot) in LevelMilestones)
            if (LVL == level) GS.AwardSlot(slot, testState: false);

        EatLossDays = FunLossDays = StudyLossDays = NeglectWarnings.Safe;
        Store.SetInt("EatLossDays", EatLossDays);
        Store.SetInt("FunLossDays", FunLossDays);
        Store.SetInt("StudyLossDays", StudyLossDays);
        EdaF = FunF = StudyF = MeterCap;
        ExpF = MeterEmpty;
        ExpSval = MeterEmpty;
        ExpS.Value = ExpSBack.Value = MeterEmpty;
        Store.SetFloat("EAT", EdaF);
        Store.SetFloat("FUN", FunF);
        Store.SetFloat("STUDY", StudyF);
        Store.SetFloat("EXP", ExpF);
        Store.SetInt("MoneyR", MoneyR);
        Store.SetInt("MoneyD", MoneyD);

        AddBlocker.SetActive(false);
        // a refresh pass: no deltas while the level-up runs, but the glide to full is planned
        JustDo();
    }

    /// <summary>The level badge: one digit in the star, two in the wide badge.</summary>
    private void LevelStyle(bool twoDigits)
    {
        StarIcon1Image.Enabled = !twoDigits;
        LvlText1Text.SetActive(!twoDigits);
        StarIcon2Image.Enabled = twoDigits;
        LvlText2Text.SetActive(twoDigits);
    }

    /// <summary>The level-up screen of the last level was closed: the graduation.</summary>
    public void LVLvoid76() => GS.ObuchVoid27();
}
