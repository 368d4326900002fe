using Upward.Game.Platform;

namespace Upward.Game.Core;

// The restore of what is owned: homes, vehicles, businesses, girls, outfits, the wedding.
public sealed partial class DoScript
{
    // What the player owns comes back with the save, so that every prerequisite sees it. The buttons
    // and markers of homes, vehicles, businesses, girls, outfits and shop items are set here too as
    // their menus are built.

    private void RestoreMarriage()
    {
        StudyP = 0;
        GS.Jenidba = SaveRanges.ReadInt(Store, "Jenidba");
        if (GS.Jenidba == 1) StudyP = 10;
        RestoredMarkers(JenidbaButtonCopy, JenidbaKupleno, JenidbaNeKuplkeno, GS.Jenidba == 1);
    }

    private void RestoreHomesAndVehicles()
    {
        ReadOwned(GS.HouseK, SaveKeys.Homes);
        GS.HouseActives = SaveRanges.ReadInt(Store, "HouseActive");
        for (int i = 0; i < HouseB.Count; i++)
        {
            bool owned = GS.HouseK[i] == 1;
            HouseActive[i].SetActive(owned);
            HouseNeActive[i].SetActive(!owned);
            HouseB[i].Interactable = true;
            Hati[i].SetActive(false);
        }
        if (GS.HouseActives < Hati.Count)
        {
            Hati[GS.HouseActives].SetActive(true);
            // a game restarted during the guide owns no dorm yet: its button must still take it
            HouseB[GS.HouseActives].Interactable = GS.HouseK[GS.HouseActives] != 1;
        }
        ShowHomesInUse();

        ReadOwned(GS.CarK, SaveKeys.Vehicles);
        for (int i = 0; i < CarB.Count; i++)
            if (GS.CarK[i] == 1) RestoredMarkers(CarB[i], CarKupleno[i], CarNeKupleno[i], owned: true);
    }

    private void RestoreBusinesses()
    {
        ReadOwned(GS.BizB, SaveKeys.Businesses);
        for (int i = 0; i < GS.BizB.Length; i++)
            if (GS.BizB[i] == 1) ShowBusinessOwned(i, owned: true);
    }

    private void RestoreGirls()
    {
        GirlSC.Girl.SetActive(false);
        GirlSC.GirlHadMorg.SetActive(false);
        ReadOwned(GS.GirlK, SaveKeys.Girls);
        for (int i = 0; i < GS.GirlK.Length && i < Hearts.Count; i++)
            if (GS.GirlK[i] == 1) Hearts[i].SetActive(true);
        // a stored 0 is no girlfriend, as an absent key is
        GS.ActiveGirl = Store.HasKey("ActiveGirl") ? SaveRanges.ReadInt(Store, "ActiveGirl") : 0;
        if (GS.ActiveGirl > 0)
        {
            int i = GS.ActiveGirl - 1;
            GirlSC.Girl.SetActive(true);
            GirlSC.GirlPosisionVoid();
            GirlB[i].Interactable = false;
            VstrPolka[i].SetActive(true);
            NeVstrPolka[i].SetActive(false);
        }
        PersonajAnim.SetBool(AnimatorParameter.GirlEst, GS.ActiveGirl != 0);
        L6n = GS.HasWon(GirlId.Practikantka) ? LN : 0;
        L7n = GS.HasWon(GirlId.MissPtu) ? LN : 0;
        L8n = GS.HasWon(GirlId.DirTeh) ? LN : 0;
    }

    private void RestoreWardrobe()
    {
        ReadOwned(GS.WearK, SaveKeys.Outfits);
        GS.WearActive = SaveRanges.ReadInt(Store, "WearActive");
        PSC.PersonajPosisionVoid();
        // as with the dorm: a game restarted during the guide has not taken its first outfit yet
        if (GS.WearActive < WearB.Count && GS.WearK[GS.WearActive] == 1) WearB[GS.WearActive].Interactable = false;
        // the first outfit's markers too: a worn outfit must not read as for sale
        for (int i = 0; i < OdejdaKupleno.Count; i++)
        {
            if (GS.WearK[i] != 1) continue;
            OdejdaKupleno[i].SetActive(true);
            OdejdaNeKupleno[i].SetActive(false);
        }
        ShowOutfitsInUse();

        for (int i = 0; i < GS.Acses.Length; i++)
        {
            GS.Acses[i] = SaveRanges.ReadInt(Store, SaveKeys.Accessory(i));
            if (GS.Acses[i] == 1 && i < BS.AcsesButton.Count && BS.AcsesButton[i] is { } button)
                RestoredMarkers(button, AcsesButtonKupleno[i], AcsesButtonNeKupleno[i], owned: true);
        }
    }

    private void ReadOwned(int[] owned, string[] keys)
    {
        for (int i = 0; i < owned.Length && i < keys.Length; i++) owned[i] = SaveRanges.ReadInt(Store, keys[i]);
    }
}
