using Upward.Game.Activities;

namespace Upward.Game.Core;

// The leisure menu's operations, the party and the weekend trip.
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
        if (!StartSubscription(LeisureCatalogue.UstroitTusovku, ref FunDays1, "FunDays1", LeisureCatalogue.PartyDays, ref FunP1, Fun1B, Fun1Kupleno, Fun1NeKupleno)) return;
        JustDo();
        GS.PartySouns();
    }

    /// <summary>The weekend away in the private plane: leisure stays full for 32 turns.</summary>
    public void SletatNaVihi()
    {
        if (!StartSubscription(LeisureCatalogue.SletatNaVihi, ref FunDays2, "FunDays2", LeisureCatalogue.TripDays, ref FunP2, Fun2B, Fun2Kupleno, Fun2NeKupleno)) return;
        JustDo();
        GS.PlaneSound();
    }

    /// <summary>A party or a trip bought: its turns counted and saved, its bonus set, its card greyed and marked running.</summary>
    private bool StartSubscription(Activity a, ref int days, string daysKey, int turns, ref float bonus,
        Platform.Button button, Platform.Widget bought, Platform.Widget notBought)
    {
        if (MissingPrerequisite(a)) return false;
        if (CannotPay(a)) return false;

        days = turns;
        Store.SetInt(daysKey, days);
        bonus = LeisureCatalogue.SubscriptionBonus;
        WriteDeltas(a);
        button.Interactable = false;
        bought.SetActive(true);
        notBought.SetActive(false);
        return true;
    }
}
