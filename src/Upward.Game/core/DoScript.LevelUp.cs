using System.Globalization;
using Upward.Game.Platform;

namespace Upward.Game.Core;

public sealed partial class DoScript
{
    /// <summary>Study years: the level that earns each, and its slot.</summary>
    private static readonly (int Level, int Slot)[] LevelMilestones = [(25, 9), (40, 17), (60, 25), (75, 26)];

    /// <summary>
    /// The level-up, started by the turn that filled the experience meter: the guide ends if it still
    /// runs, the level rises, the study years are awarded and the needs are refilled.
    /// </summary>
    private IEnumerator<Wait> NewLevl()
    {
        AddBlocker.SetActive(true);
        if (GS.Obuchenie1 == 0 || LVL == 1) Store.SetInt("Obuchenie1", 1);
        yield return new Wait(0.75f);

        if (GS.Obuchenie1 == 0)
        {
            Store.SetInt("Obuchenie1", 1);
            GS.Obuchenie1 = 1;
            GS.AwardSlot(0, testState: false);
        }
        BS.NehvatkaDenegClose();
        BS.CloseBar();
        yield return new Wait(0.1f);

        LVL = Math.Min(LVL + 1, 76);
        NewLevelSC.Level = LVL;
        AddBlocker.SetActive(false);
        Store.SetInt("LVL", LVL);
        ShowLevel();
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

        // the level-up screen would close here
        LevelUpBool = false;
        StartNextLevel();
    }

    /// <summary>The level in the main screen's badge: one digit in the star, two in the wide badge.</summary>
    private void ShowLevel()
    {
        bool twoDigits = LVL > 9;
        StarIcon1Image.Enabled = !twoDigits;
        LvlText1Text.SetActive(!twoDigits);
        StarIcon2Image.Enabled = twoDigits;
        LvlText2Text.SetActive(twoDigits);
        string text = LVL.ToString(CultureInfo.InvariantCulture);
        LvlText1Text.Text = text;
        LvlText2Text.Text = text;
    }

    /// <summary>Experience starts the new level empty, or with what an achievement claim carried over.</summary>
    private void StartNextLevel()
    {
        if (ExpPerenos > 0)
        {
            if (ExpPerenos >= 0.9f) ExpPerenos = 0.753f;
            ExpF = ExpPerenos + MeterEmpty;
            ExpPerenos = 0;
            Store.SetFloat("EXP", ExpF);
        }
        else
        {
            ExpF = MeterEmpty;
        }
        ExpSval = ExpSvalBack = ExpF;
        ExpS.Value = ExpSBack.Value = ExpF;
    }
}
