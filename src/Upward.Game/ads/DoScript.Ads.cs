using System.Globalization;
using Upward.Game.Ads;
using Upward.Game.Platform;

namespace Upward.Game.Core;

/// <summary>The rewarded-video offers, the offer panel and the grant of a video watched to the end.</summary>
public sealed partial class DoScript
{
    public AdsManager ADSSC = null!;
    public DiagnosticLog Log = null!;

    /// <summary>The offer taken last: "ZaProsmotr", "Prem1" or "Prem2"; a finished video is granted by it.</summary>
    public string VidReklami = "";

    public Animator AddPanelAnim = null!;
    public ImageWidget AddImage = null!;

    /// <summary>What the offer panel promises at this level.</summary>
    public Label AddOfferText = null!;

    public Label OstalosHodovText = null!;
    public ScrollView DonatBarScrollRect = null!;
    public Button DonatButtonCopy = null!;

    public const string OstalosHodov = "Осталось ходов с удвоением опыта: ";

    /// <summary>The level the per-level tables are read at, kept inside the tables.</summary>
    private int AdsLevel => Math.Clamp(LVL, 1, ShowMoneyZN.Length - 1);

    /// <summary>After a money shortfall the notice gives way to the offer of a video; never during the guide.</summary>
    public void AddShowPred()
    {
        if (GS.Obuchenie1 != 1) return;
        BS.NehvatkaDenegClose();
        AddImage.Sprite = AddImageIMG[AdsLevel];
        AddOfferText.Text = OfferText(ShowMoneyZN[AdsLevel], EXPAddKolZN[AdsLevel]);
        AddPanelAnim.SetBool(AnimatorParameter.Active, true);
        GS.SwipeSound();
    }

    public void AddPanelClose() => AddPanelAnim.SetBool(AnimatorParameter.Active, false);

    public void ReklamaPred() => Offer("ZaProsmotr");
    public void Prem1Void() => Offer("Prem1");
    public void Prem2Void() => Offer("Prem2");

    private void Offer(string kind)
    {
        VidReklami = kind;
        ADSSC.RewardAdsShow();
    }

    /// <summary>Opens the bonus shop, in the order the shop relies on.</summary>
    public void DonatBarActive()
    {
        BS.DostyagMenu.SetActive(false);
        BS.DonatMenu.SetActive(true);
        if (EXPAddKol <= 0) BS.OstalosHodovPanel.SetActive(false);
        else ShowOwedTurns();
        if (SuccessfulInititalize) ADSSC.ShopActive1();
        if (LVL == TopLevel) BS.Prem2Butn.SetActive(false);
        BS.CloseBar();
        DonatButtonCopy.Interactable = false;
        BS.DonatBar.SetActive(true);
        DonatBarScrollRect.Content = BS.DonatContent;
        BS.ShowDonatWait();
    }

    /// <summary>A video was watched to the end: the offer taken last is granted.</summary>
    public void AdsEnd()
    {
        Log.Write(VidReklami);
        Log.Write("Reklama zakonchena");
        switch (VidReklami)
        {
            case "ZaProsmotr":
                GrantDollars();
                GrantDoubledTurns();
                AddPanelClose();
                _paid = PaidText(ShowMoneyZN[AdsLevel], EXPAddKolZN[AdsLevel]);
                break;
            case "Prem1":
                GrantDollars();
                RefreshFreeOffers();
                _paid = PaidText(ShowMoneyZN[AdsLevel], 0);
                break;
            case "Prem2":
                GrantDoubledTurns();
                ShowOwedTurns();
                RefreshFreeOffers();
                _paid = PaidText(0, EXPAddKolZN[AdsLevel]);
                break;
        }
    }

    // a granted figure jumps: the video was the wait
    private void GrantDollars()
    {
        MoneyD = Saturating.Add(MoneyD, ShowMoneyZN[AdsLevel]);
        MoneyDZn = MoneyD;
        Store.SetInt("MoneyD", MoneyD);
        MoneyFormat.Show(MoneyDtext, MoneyDZn);
    }

    private void GrantDoubledTurns()
    {
        EXPAddKol = Saturating.Add(EXPAddKol, EXPAddKolZN[AdsLevel]);
        Store.SetInt("EXPAddKol", EXPAddKol);
    }

    private void ShowOwedTurns()
    {
        BS.OstalosHodovPanel.SetActive(true);
        OstalosHodovText.Text = OstalosHodov + EXPAddKol.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A clip has become ready: an open shop shows its offers at once rather than at its next opening.</summary>
    public void ClipReady()
    {
        if (!BS.DonatMenu.ActiveSelf || !SuccessfulInititalize) return;
        RefreshFreeOffers();
    }

    private void RefreshFreeOffers()
    {
        BS.RazdelFree.SetActive(false);
        BS.Prem1But.SetActive(false);
        BS.Prem2Butn.SetActive(false);
        ADSSC.ShopActive1();
        if (LVL == TopLevel) BS.Prem2Butn.SetActive(false);
        BS.ShowDonatWait();
    }

    /// <summary>The offer panel's promise: dollars, and the doubled turns where the level has any.</summary>
    public static string OfferText(int dollars, int turns) => turns > 0
        ? string.Create(CultureInfo.InvariantCulture, $"Посмотри ролик спонсора и получи {dollars} игровых биткоинов и {turns} ходов с удвоенным опытом!")
        : string.Create(CultureInfo.InvariantCulture, $"Посмотри ролик спонсора и получи {dollars} игровых биткоинов!");
}
