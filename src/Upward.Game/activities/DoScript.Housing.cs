using Upward.Game.Activities;
using Upward.Game.Platform;

namespace Upward.Game.Core;

// The homes: buying one, moving back into one, the room shown.
public sealed partial class DoScript
{
    /// <summary>The six housing buttons, by home.</summary>
    public List<Button> HouseB = [];

    /// <summary>Per home, the marker shown on its button once it is owned.</summary>
    public List<Widget> HouseActive = [];

    /// <summary>Per home, the marker shown on its button while it is for sale.</summary>
    public List<Widget> HouseNeActive = [];

    /// <summary>The room of each home on the main screen; only the home lived in is shown.</summary>
    public List<ImageWidget> Hati = [];

    public void Obshaga() => HouseButton(0);
    public void KvartPens() => HouseButton(1);
    public void Odnuska() => HouseButton(2);
    public void Dvuska() => HouseButton(3);
    public void Kotteg() => HouseButton(4);
    public void Penthouse() => HouseButton(5);

    private void HouseButton(int i)
    {
        if (GS.HouseK[i] != 0)
        {
            // an owned home is moved back into for free, and no turn passes
            HouseSbros();
            GS.HouseActives = i;
            Store.SetInt("HouseActive", i);
            Hati[i].SetActive(true);
            HouseB[i].Interactable = false;
            ShowHomesInUse();
            BS.CloseBar();
            GS.SwipeSound();
            return;
        }
        MoneyRk = -HomeCatalogue.All[i].Price;
        BizButName = HomeCatalogue.All[i].Key;
        HousePsdokupka();
    }

    /// <summary>Completes the purchase of the home named by <see cref="BizButName"/> at the cost in <see cref="MoneyRk"/>.</summary>
    public void HousePsdokupka()
    {
        int i = Array.IndexOf(SaveKeys.Homes, BizButName);
        // an unknown home is refused for money first, as any purchase the balance cannot pay
        if (i < 0)
        {
            if (MoneyR < Saturating.Abs(MoneyRk)) BS.NehvatkaDenegOpen();
            return;
        }
        if (!RunPurchase(Saturating.Abs(MoneyRk), HouseB[i], HouseActive[i], HouseNeActive[i], GS.HouseK, i, SaveKeys.Homes[i])) return;

        // the home bought is the one lived in: every other is free to move back into
        HouseSbros();
        HouseB[i].Interactable = false;
        GS.HouseActives = i;
        Store.SetInt("HouseActive", i);
        Hati[i].SetActive(true);
        ShowHomesInUse();

        if (i == 0)
        {
            if (GS.Obuchenie1 == 0) GS.Obuchenie1Void5();
            GS.SwipeSound();
        }
        else
        {
            GS.BuySound();
        }

        BS.CloseBar();
        PokupkaDif();
        JustDo();
    }

    /// <summary>Every housing button usable again and every room hidden, before one is chosen.</summary>
    public void HouseSbros()
    {
        foreach (var b in HouseB) b.Interactable = true;
        foreach (var room in Hati) room.SetActive(false);
    }

    /// <summary>The owned marker of the home lived in says so; the others offer a free move.</summary>
    public void ShowHomesInUse()
    {
        for (int i = 0; i < HouseActive.Count; i++)
            if (HouseActive[i] is Label owned)
                owned.Text = i == GS.HouseActives ? HomeLivedIn : HomeOwned;
    }

    public const string HomeLivedIn = "Ты живёшь здесь ✓", HomeOwned = "Куплено · переехать бесплатно";
}
