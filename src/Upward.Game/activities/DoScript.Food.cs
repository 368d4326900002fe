using Upward.Game.Activities;

namespace Upward.Game.Core;

// The food menu's operations and the personal cook.
public sealed partial class DoScript
{
    public void KlyanchitEdu() => RunActivity(FoodCatalogue.KlyanchitEdu);
    public void ZavaritDoshik() => RunActivity(FoodCatalogue.ZavaritDoshik);
    public void ButerStea() => RunActivity(FoodCatalogue.ButerStea);
    public void SvaritPelmeni() => RunActivity(FoodCatalogue.SvaritPelmeni);
    public void ZakupitVavtomate() => RunActivity(FoodCatalogue.ZakupitVavtomate);
    public void SgonyatZaShavoi() => RunActivity(FoodCatalogue.SgonyatZaShavoi);
    public void PoestVMake() => RunActivity(FoodCatalogue.PoestVMake);
    public void ZakazatPiccu() => RunActivity(FoodCatalogue.ZakazatPiccu);
    public void PoestVkafe() => RunActivity(FoodCatalogue.PoestVkafe);
    public void ShoditVRestoran() => RunActivity(FoodCatalogue.ShoditVRestoran);

    /// <summary>The cook wants a big enough home.</summary>
    public const string PovarNeedsHome = "Братан, чтобы нанять себе личного повара, тебе нужно жилище попросторнее!";

    /// <summary>The cook is paid from the passive income, which must already cover him.</summary>
    public const string PovarNeedsIncome =
        "Братан, после пары таких ужинов будешь жевать картонку под мостом! Замути сначала бизнес, чтобы пассивный доход подрос!";

    /// <summary>
    /// Hires the personal cook: no cash changes hands, but he takes 8,000 rubles of the passive
    /// income every turn, and the food meter is full after every turn from then on.
    /// </summary>
    public void LichniyPovar()
    {
        SovetnicOtkl();
        if (!GS.Owns(HomeId.Kotteg) && !GS.Owns(HomeId.Penthouse))
        {
            SovetnicMessage(PovarNeedsHome, 101);
            return;
        }
        if (MoneyR < FoodCatalogue.PovarUpkeep)
        {
            BS.NehvatkaDenegOpen();
            return;
        }
        if (MoneyRp < FoodCatalogue.PovarUpkeep)
        {
            SovetnicMessage(PovarNeedsIncome, 86);
            return;
        }

        PovarBut.Interactable = false;
        PovarButKupleno.SetActive(true);
        PovarButNeKupleno.SetActive(false);
        GS.PovarB = 1;
        Store.SetInt("PovarB", 1);

        EdaP = 10;
        EdaK = 1;
        StudyK = 0;
        FunK = 0;
        MoneyRk = 0;
        MoneyDk = 0;
        ExpK = 0;

        MoneyRp -= FoodCatalogue.PovarUpkeep;
        Store.SetInt("MoneyRp", MoneyRp);

        JustDo();
        GS.PovarSound();
    }

    /// <summary>
    /// Called by a purchase just before its turn: a purchase is not a day of neglect, nor a day of a
    /// running party or trip, so what the turn will count down is raised by one first.
    /// </summary>
    public void PokupkaDif()
    {
        StopRoutine(JustDoIEName);
        EatLossDays += 1;
        Store.SetInt("EatLossDays", EatLossDays);
        FunLossDays += 1;
        Store.SetInt("FunLossDays", FunLossDays);
        StudyLossDays += 1;
        Store.SetInt("StudyLossDays", StudyLossDays);
        if (FunDays1 > 0) FunDays1 += 1;
        if (FunDays2 > 0) FunDays2 += 1;
    }
}
