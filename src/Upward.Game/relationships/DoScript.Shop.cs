using Upward.Game.Platform;
using Upward.Game.Relationships;

namespace Upward.Game.Core;

// The shop: buying an item, the phone in the guide, the restart.
public sealed partial class DoScript
{
    /// <summary>Per shop item, the owned marker and the for-sale marker on its button.</summary>
    public List<Widget> AcsesButtonKupleno = [], AcsesButtonNeKupleno = [];

    /// <summary>The first half of a shop button: the price of the purchase that follows.</summary>
    public void AkksesSold(int SoldAks) => MoneyRk = -SoldAks;

    /// <summary>The second half: buys item <paramref name="index"/> at the price just set.</summary>
    public void AkksesBuy(int index)
    {
        SovetnicOtkl();
        if ((uint)index >= (uint)GS.Acses.Length) return;
        if (!RunPurchase(Saturating.Abs(MoneyRk), BS.AcsesButton[index], AcsesButtonKupleno[index], AcsesButtonNeKupleno[index], GS.Acses, index,
            SaveKeys.Accessory(index))) return;
        PokupkaDif();
        JustDo();
        GS.BuySound();
    }

    /// <summary>
    /// The phone, bought in the guide: no turn, so the balance is paid at once and glides down; it is
    /// saved by the next turn.
    /// </summary>
    public void PokupkaTLKF()
    {
        MoneyRk = -ShopCatalogue.PhonePrice;
        if (MoneyR < ShopCatalogue.PhonePrice)
        {
            BS.NehvatkaDenegOpen();
            return;
        }
        if (BS.AcsesButton[0] is { } button) button.Interactable = false;
        AcsesButtonKupleno[0].SetActive(true);
        AcsesButtonNeKupleno[0].SetActive(false);
        GS.Acses[(int)ShopItemId.Phone] = 1;
        Store.SetInt("Acses0", 1);
        GS.BuySound();

        MoneyR = Saturating.Add(MoneyR, -(long)ShopCatalogue.PhonePrice);
        double diff = (double)MoneyRZn - MoneyR;
        RaznicaMoneyR = (float)diff;
        MoneyPribavlRKoef = MoneyStep(diff, (fps > 0 && float.IsFinite(fps) ? fps : AssumedFps) * GlideSeconds);

        // a game restarted during the guide buys its phone in free play: no guide step then
        if (GS.Obuchenie1 == 0) GS.Obuchenie1Void17();
    }

    /// <summary>The restart: outfits 2 to 8 and every shop item for sale again.</summary>
    private void ResetWardrobe()
    {
        for (int i = 1; i < OdejdaKupleno.Count; i++)
        {
            OdejdaKupleno[i].SetActive(false);
            OdejdaNeKupleno[i].SetActive(true);
        }
        for (int i = 0; i < BS.AcsesButton.Count; i++)
        {
            if (BS.AcsesButton[i] is not { } button) continue;
            RestoredMarkers(button, AcsesButtonKupleno[i], AcsesButtonNeKupleno[i], owned: false);
        }
        foreach (var b in WearB) b.Interactable = true;
    }
}
