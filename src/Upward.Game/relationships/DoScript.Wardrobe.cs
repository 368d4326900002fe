using Upward.Game.Platform;
using Upward.Game.Relationships;

namespace Upward.Game.Core;

// The outfits: buying one, putting one on.
public sealed partial class DoScript
{
    /// <summary>The eight outfit buttons; the worn outfit's is greyed.</summary>
    public List<Button> WearB = [];

    /// <summary>Per outfit, the owned marker and the for-sale marker on its button.</summary>
    public List<Widget> OdejdaKupleno = [], OdejdaNeKupleno = [];

    public const string OutfitWorn = "Надето ✓", OutfitOwned = "Куплено · надеть бесплатно";

    public void Odejda1()
    {
        SovetnicOtkl();
        WearSbros();
        WearB[0].Interactable = false;
        GS.WearActive = 0;
        GS.WearK[(int)OutfitId.Clean] = 1;
        Store.SetInt("Odejda1", 1);
        OdejdaKupleno[0].SetActive(true);
        OdejdaNeKupleno[0].SetActive(false);
        Store.SetInt("WearActive", 0);
        ShowOutfitsInUse();
        PSC.PersonajPosisionVoid();
        BS.CloseBar();
        GS.SwipeSound();
        if (GS.Obuchenie1 == 0) GS.Obuchenie1Void7();
    }

    public void Odejda2() => Outfit(1);
    public void Odejda3() => Outfit(2);
    public void Odejda4() => Outfit(3);
    public void Odejda5() => Outfit(4);
    public void Odejda6() => Outfit(5);
    public void Odejda7() => Outfit(6);
    public void Odejda8() => Outfit(7);

    private void Outfit(int i)
    {
        SovetnicOtkl();
        int price = OutfitCatalogue.All[i].Price;
        MoneyRk = -price;
        if (GS.WearK[i] != 0)
        {
            // an owned outfit is put on for free, and no turn passes
            PutOn(i);
            BS.CloseBar();
            GS.SwipeSound();
            return;
        }
        // its button is greyed by putting it on
        if (!RunPurchase(price, card: null, OdejdaKupleno[i], OdejdaNeKupleno[i], GS.WearK, i, SaveKeys.Outfits[i])) return;
        PutOn(i);
        BS.CloseBar();
        PokupkaDif();
        JustDo();
        GS.BuySound();
    }

    private void PutOn(int i)
    {
        WearSbros();
        WearB[i].Interactable = false;
        GS.WearActive = i;
        Store.SetInt("WearActive", i);
        ShowOutfitsInUse();
        PSC.PersonajPosisionVoid();
    }

    /// <summary>Every outfit button usable again, before one is put on.</summary>
    public void WearSbros()
    {
        foreach (var b in WearB) b.Interactable = true;
    }

    /// <summary>The owned marker of the outfit worn says so; the others offer to put it on for free.</summary>
    public void ShowOutfitsInUse()
    {
        for (int i = 0; i < OdejdaKupleno.Count; i++)
            if (OdejdaKupleno[i] is Label owned) owned.Text = i == GS.WearActive ? OutfitWorn : OutfitOwned;
    }
}
