using Upward.Game.Activities;
using Upward.Game.Platform;

namespace Upward.Game.Core;

// The ten businesses: their operations, buying one, its card's markers.
public sealed partial class DoScript
{
    // the ten business buttons, in the order of the menu, with their bought and not-bought markers
    public Button BizB1 = null!, BizB2 = null!, BizB3 = null!, BizB4 = null!, BizB5 = null!,
        BizB6 = null!, BizB7 = null!, BizB8 = null!, BizB9 = null!, BizB10 = null!;
    public List<Widget> BusinessKupleno = [];
    public List<Widget> BusinessNeKupleno = [];

    public void sigipostustno() => BuyBusiness(BusinessCatalogue.All[0]);
    public void chehliali() => BuyBusiness(BusinessCatalogue.All[1]);
    public void secondsmot() => BuyBusiness(BusinessCatalogue.All[2]);
    public void pabliksoc() => BuyBusiness(BusinessCatalogue.All[3]);
    public void intmagaz() => BuyBusiness(BusinessCatalogue.All[4]);
    public void metalolom() => BuyBusiness(BusinessCatalogue.All[5]);
    public void magaztizov() => BuyBusiness(BusinessCatalogue.All[6]);
    public void binopc() => BuyBusiness(BusinessCatalogue.All[7]);
    public void kazino() => BuyBusiness(BusinessCatalogue.All[8]);
    public void bitcoinfarm() => BuyBusiness(BusinessCatalogue.All[9]);

    /// <summary>The business buttons by index.</summary>
    public Button[] BizButtons() => [BizB1, BizB2, BizB3, BizB4, BizB5, BizB6, BizB7, BizB8, BizB9, BizB10];

    /// <summary>
    /// Buys a business: its partner first, then the balance alone (the passive income does not pay
    /// for a business). The turn pays the income as it stood before: the new one counts from the next turn.
    /// </summary>
    public void BuyBusiness(Business b)
    {
        MoneyRb = b.Income;
        MoneyDk = 0;
        MoneyRk = -b.Price;
        EdaK = StudyK = FunK = ExpK = 0;

        if (b.Partner is { } partner && !partner.IsMet(GS))
        {
            SovetnicMessage(partner.Refusal, partner.RefusalFontSize);
            return;
        }
        if (!RunPurchase(b.Price, BizButtons()[b.Index], BusinessKupleno[b.Index], BusinessNeKupleno[b.Index], GS.BizB, b.Index, b.Key)) return;

        PokupkaDif();
        GS.AwardSlot(4);
        if (GS.D28int <= 9)
        {
            GS.D28int += 1;
            Store.SetInt("D28int", GS.D28int);
            if (GS.D28int == 10) GS.AwardSlot(28);
        }

        JustDo();
        GS.BuySound();

        MoneyRp = Saturating.Add(MoneyRp, MoneyRb);
        Store.SetInt("MoneyRp", MoneyRp);
    }

    /// <summary>A business's button and markers: greyed with "bought" once owned, for sale otherwise.</summary>
    public void ShowBusinessOwned(int index, bool owned)
    {
        var button = BizButtons()[index];
        if (button == null) return;
        button.Interactable = !owned;
        BusinessKupleno[index].SetActive(owned);
        BusinessNeKupleno[index].SetActive(!owned);
    }
}
