using Upward.Game.Activities;

namespace Upward.Game.Core;

public sealed partial class DoScript
{
    public void PolistatMemi() => RunActivity(LeisureCatalogue.PolistatMemi);
    public void MuzikaNaPare() => RunActivity(LeisureCatalogue.MuzikaNaPare);
    public void NakatitPivka() => RunActivity(LeisureCatalogue.NakatitPivka);
    public void PogonyatNaSkutere() => RunActivity(LeisureCatalogue.PogonyatNaSkutere);
    public void Kinos() => RunActivity(LeisureCatalogue.Kinos);
    public void BokomNaShahe() => RunActivity(LeisureCatalogue.BokomNaShahe);
    public void Vpiska() => RunActivity(LeisureCatalogue.Vpiska);
    public void ShoditVBar() => RunActivity(LeisureCatalogue.ShoditVBar);
    public void ZalipnutVR() => RunActivity(LeisureCatalogue.ZalipnutVR);
    public void ShoditVClub() => RunActivity(LeisureCatalogue.ShoditVClub);
    public void sBateiNaRibalku() => RunActivity(LeisureCatalogue.sBateiNaRibalku);
    public void ShoditNaConcert() => RunActivity(LeisureCatalogue.ShoditNaConcert);
    public void UchDragRasing() => RunActivity(LeisureCatalogue.UchDragRasing);

    /// <summary>
    /// The party at the cottage: leisure stays full on this turn and the 16 after it, and its button
    /// is greyed until the turn counts it out. It is bought whatever the leisure meter shows.
    /// </summary>
    public void UstroitTusovku()
    {
        var a = LeisureCatalogue.UstroitTusovku;
        if (MissingPrerequisite(a)) return;
        if (CannotPay(a)) return;

        FunDays1 = LeisureCatalogue.PartyDays;
        Store.SetInt("FunDays1", FunDays1);
        FunP1 = LeisureCatalogue.SubscriptionBonus;
        WriteDeltas(a);
        StartSubscription(Fun1B, Fun1Kupleno, Fun1NeKupleno);

        JustDo();
        GS.PartySouns();
    }

    /// <summary>The weekend away in the private plane: leisure stays full for 32 turns.</summary>
    public void SletatNaVihi()
    {
        var a = LeisureCatalogue.SletatNaVihi;
        if (MissingPrerequisite(a)) return;
        if (CannotPay(a)) return;

        FunDays2 = LeisureCatalogue.TripDays;
        Store.SetInt("FunDays2", FunDays2);
        FunP2 = LeisureCatalogue.SubscriptionBonus;
        WriteDeltas(a);
        StartSubscription(Fun2B, Fun2Kupleno, Fun2NeKupleno);

        JustDo();
        GS.PlaneSound();
    }

    private static void StartSubscription(Platform.Button button, Platform.Widget bought, Platform.Widget notBought)
    {
        button.Interactable = false;
        bought.SetActive(true);
        notBought.SetActive(false);
    }
}
