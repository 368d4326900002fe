using System.Globalization;
using Upward.Game.Platform;

namespace Upward.Game.Core;

// The restore of a saved game, stage by stage: everything the saved values imply is put back on screen.
public sealed partial class DoScript
{
    // the flags, the sound and the level; the food bar opens behind the picture and the second stage closes it
    private void RestoreFirstStage()
    {
        LoadImage.SetActive(true);
        GS.Obuchenie1 = 1;
        GS.DostyagNew = SaveRanges.ReadInt(Store, "DostyagNew");
        BS.DostyagNewImg.SetActive(GS.DostyagNew > 0);

        bool soundKey = Store.HasKey("Zvuk");
        if (soundKey) BS.Zvuk = SaveRanges.ReadInt(Store, "Zvuk", 1);
        if (soundKey && BS.Zvuk == 0) BS.ZvukOff();
        else BS.ZvukOn();

        proigral = SaveRanges.ReadInt(Store, "proigral");
        EXPAddKol = SaveRanges.ReadInt(Store, "EXPAddKol");

        LVL = SaveRanges.ReadInt(Store, "LVL", 1);
        NewLevelSC.LevelLoadInt = LVL;
        NewLevelSC.PreLoad();
        NewLevelSC.LoadButtons();
        BS.LoadNewMarks(LVL);
        string level = LVL.ToString(CultureInfo.InvariantCulture);
        NewLevelSC.LvlText1.Text = level;
        NewLevelSC.LvlText2.Text = level;
        bool twoDigits = LVL > 9;
        StarIcon1Image.Enabled = !twoDigits;
        LvlText1Text.SetActive(!twoDigits);
        StarIcon2Image.Enabled = twoDigits;
        LvlText2Text.SetActive(twoDigits);

        BS.EatBarActive();
    }

    private void RestoreSecondStage()
    {
        BS.CloseBar();

        FunF = SaveRanges.ReadFloat(Store, "FUN", 0.5f);
        EdaF = SaveRanges.ReadFloat(Store, "EAT", 0.5f);
        StudyF = SaveRanges.ReadFloat(Store, "STUDY", 0.5f);
        ExpF = SaveRanges.ReadFloat(Store, "EXP", SaveRanges.EmptyMeter);
        SnapShownMeters();

        EatLossDays = SaveRanges.ReadInt(Store, "EatLossDays");
        FunLossDays = SaveRanges.ReadInt(Store, "FunLossDays");
        StudyLossDays = SaveRanges.ReadInt(Store, "StudyLossDays");

        MoneyR = SaveRanges.ReadInt(Store, "MoneyR");
        MoneyRZn = MoneyR;
        MoneyFormat.Show(MoneyRtext, MoneyR);
        MoneyD = SaveRanges.ReadInt(Store, "MoneyD");
        MoneyDZn = MoneyD;
        MoneyFormat.Show(MoneyDtext, MoneyD);

        GS.PovarB = SaveRanges.ReadInt(Store, "PovarB");
        EdaP = GS.PovarB == 1 ? 10 : 0;
        RestoredMarkers(PovarBut, PovarButKupleno, PovarButNeKupleno, GS.PovarB == 1);

        FunDays1 = SaveRanges.ReadInt(Store, "FunDays1");
        FunP1 = FunDays1 >= 1 ? 10 : 0;
        RestoredMarkers(Fun1B, Fun1Kupleno, Fun1NeKupleno, FunDays1 >= 1);
        FunDays2 = SaveRanges.ReadInt(Store, "FunDays2");
        FunP2 = FunDays2 >= 1 ? 10 : 0;
        RestoredMarkers(Fun2B, Fun2Kupleno, Fun2NeKupleno, FunDays2 >= 1);

        RestoreMarriage();
        RestoreHomesAndVehicles();
        MoneyRp = SaveRanges.ReadInt(Store, "MoneyRp");

        RestoreAchievementCounts();
        RestoreBusinesses();
        RestoreGirls();
        RestoreWardrobe();
        RestoreLastChanceWarnings();
        RestoreLossScreen();
    }

    private void RestoreAchievementCounts()
    {
        GS.DostyagKolvo = SaveRanges.ReadInt(Store, "DostyagKolvo");
        foreach (string key in GameScript.CounterKeys) GS.Counter(key) = SaveRanges.ReadInt(Store, key);
        GS.ShowRestoredProgress();
        for (int i = 0; i < GS.Dostyag.Length; i++)
            GS.Dostyag[i] = SaveRanges.ReadInt(Store, "Dostyag" + i.ToString(CultureInfo.InvariantCulture));
        GS.ShowRestoredSlots();
    }

    // The game was left with a need one turn from being lost: the advisor says so again. Only food keeps
    // its countdown at 1, so only its warning comes back on a further load without a turn in between.
    private void RestoreLastChanceWarnings()
    {
        const float neglected = NeglectWarnings.NeglectedBelow;
        if (EdaF < neglected && EatLossDays == 1)
        {
            Store.SetInt("EatLossDays", 1);
            RestoredWarning(Need.Food);
        }
        if (FunF < neglected && FunLossDays == 1)
        {
            FunLossDays = 0;
            Store.SetInt("FunLossDays", 0);
            RestoredWarning(Need.Leisure);
        }
        if (StudyF < neglected && StudyLossDays == 1)
        {
            StudyLossDays = 0;
            Store.SetInt("StudyLossDays", 0);
            RestoredWarning(Need.Study);
        }
    }

    // the turn's own last warning, always at the largest size 98
    private void RestoredWarning(Need need) => SovetnicMessage(NeglectWarnings.For(need, 1).Text, 98);

    // a lost game opens on the loss screen: empty meters and no money on show, the save left as it is
    private void RestoreLossScreen()
    {
        if (proigral != 1)
        {
            LossMenuAnim.SetBool(AnimatorParameter.Active, false);
            return;
        }
        LossMenuAnim.SetBool(AnimatorParameter.Active, true);
        MoneyRtext.Text = "0";
        MoneyDtext.Text = "0";
        foreach (var s in new[] { EdaS, EdaSBack, FunS, FunSBack, StudyS, StudySBack, ExpS, ExpSBack })
            s.Value = SaveRanges.EmptyMeter;
        DostyagLossBarScrollRect.Content = GS.DostyagLossContent;
        ShowLossSummary();
    }

    private static void RestoredMarkers(Button button, Widget bought, Widget notBought, bool owned)
    {
        button.Interactable = !owned;
        bought.SetActive(owned);
        notBought.SetActive(!owned);
    }
}
