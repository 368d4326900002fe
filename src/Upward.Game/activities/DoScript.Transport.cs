using Upward.Game.Activities;
using Upward.Game.Platform;

namespace Upward.Game.Core;

// The vehicles: buying one, the pass and the bicycle, the side panel.
public sealed partial class DoScript
{
    /// <summary>The eight transport buttons, by vehicle.</summary>
    public List<Button> CarB = [];

    /// <summary>Per vehicle, the marker shown on its button once it is owned, and the one shown while it is for sale.</summary>
    public List<Widget> CarKupleno = [], CarNeKupleno = [];

    public const string ItemOwned = "Куплено ✓";

    // the pass and the bicycle complete their purchase themselves
    public void Proezdnoy() => CheapVehicle(0);
    public void Velik() => CheapVehicle(1);

    public void Moped() => Vehicle(2);
    public void Shaha() => Vehicle(3);
    public void Solyar() => Vehicle(4);
    public void Beha() => Vehicle(5);
    public void Mers() => Vehicle(6);
    public void LichSamolet() => Vehicle(7);

    private void CheapVehicle(int i)
    {
        SovetnicOtkl();
        if (GS.CarK[i] != 0)
        {
            CloseSidePanel();
            CarB[i].Interactable = false;
            return;
        }
        int price = VehicleCatalogue.All[i].Price;
        MoneyRk = -price;
        if (!OwnVehicle(price, i)) return;
        CloseSidePanel();
        PokupkaDif();
        JustDo();
        GS.BuySound();
        if (i == 0 && GS.Obuchenie1 == 0) GS.Obuchenie1Void13();
    }

    private void Vehicle(int i)
    {
        SovetnicOtkl();
        if (GS.CarK[i] != 0)
        {
            if (i == 2) CloseSidePanel();
            CarB[i].Interactable = false;
            return;
        }
        MoneyRk = -VehicleCatalogue.All[i].Price;
        BizButName = VehicleCatalogue.All[i].Key;
        CarPsdokupka();
    }

    /// <summary>Completes the purchase of the vehicle named by <see cref="BizButName"/> at the cost in <see cref="MoneyRk"/>.</summary>
    public void CarPsdokupka()
    {
        int i = Array.IndexOf(SaveKeys.Vehicles, BizButName);
        if (i < 0)
        {
            if (MoneyR < Saturating.Abs(MoneyRk)) BS.NehvatkaDenegOpen();
            return;
        }
        if (!OwnVehicle(Saturating.Abs(MoneyRk), i)) return;
        PokupkaDif();
        JustDo();
        GS.BuySound();
    }

    // the transport menu stays open: the next car is one tap away
    private bool OwnVehicle(long price, int i) => RunPurchase(price, CarB[i], CarKupleno[i], CarNeKupleno[i], GS.CarK, i, SaveKeys.Vehicles[i]);

    private void CloseSidePanel() => BizPanelAnim.SetBool(AnimatorParameter.Active, false);

    /// <summary>The restart: every home and vehicle for sale again, no room shown until the restore picks one.</summary>
    private void ResetHomesAndVehicles()
    {
        for (int i = 0; i < CarB.Count; i++) RestoredMarkers(CarB[i], CarKupleno[i], CarNeKupleno[i], owned: false);
        for (int i = 0; i < HouseB.Count; i++)
        {
            Hati[i].SetActive(false);
            RestoredMarkers(HouseB[i], HouseActive[i], HouseNeActive[i], owned: false);
        }
    }
}
