using System.Globalization;
using Upward.Game.Platform;

namespace Upward.Game.Ads;

/// <summary>The bridge to the rewarded-video service: it starts the service and hears its events.</summary>
public sealed partial class AdsManager : Behaviour, IRewardedVideoEvents
{
    public Core.DoScript DSSC = null!;
    public Ui.ButtonsScript BSSC = null!;
    public IKeyValueStore Store = null!;
    public IRewardedVideoService Service = null!;

    /// <summary>The service's application key, a setting; none for the local sponsor clip.</summary>
    public string? AppKey;

    /// <summary>The player's consent as handed to the service: the stored answer, read at the start.</summary>
    public bool PSbool = true;

    /// <summary>The stored consent answer: 1 yes, 2 no, 0 not asked yet (which counts as no).</summary>
    public static bool ConsentGiven(int answer) => answer == 1;

    public void AdsInititalize()
    {
        PSbool = ConsentGiven(Store.GetInt("result_gdpr", 0));
        Service.MuteVideosWhenCallsMuted(true);
        Service.Initialize(string.IsNullOrWhiteSpace(AppKey) ? null : AppKey, VideoKind.Rewarded, PSbool);
        Service.SetRewardedVideoEvents(this);
        DSSC.SuccessfulInititalize = true;
    }

    /// <summary>The player changed his answer in the settings.</summary>
    public void ConsentChanged(bool consent)
    {
        PSbool = consent;
        if (DSSC.SuccessfulInititalize) Service.UpdateConsent(consent);
    }

    public bool VideoLoaded() => Service.IsLoaded(VideoKind.Rewarded);

    public void RewardAdsShow()
    {
        if (VideoLoaded()) Service.Show(VideoKind.Rewarded);
    }

    /// <summary>The bonus shop's free offers: shown with this level's amounts while a video is ready.</summary>
    public void ShopActive1()
    {
        var b = BSSC;
        if (!VideoLoaded())
        {
            b.RazdelFree.SetActive(false);
            b.Prem1But.SetActive(false);
            b.Prem2Butn.SetActive(false);
            return;
        }
        b.RazdelFree.SetActive(true);
        b.Prem1But.SetActive(true);
        b.Prem2Butn.SetActive(true);
        int level = Math.Clamp(DSSC.LVL, 1, DSSC.ShowMoneyZN.Length - 1);
        b.Prem1ButText.Text = "Получить " + DSSC.ShowMoneyZN[level].ToString(CultureInfo.InvariantCulture) + " игровых биткоинов";
        b.Prem2ButText.Text = "Удвоить опыт на " + DSSC.EXPAddKolZN[level].ToString(CultureInfo.InvariantCulture) + " ходов";
    }

    public void OnRewardedVideoFinished(double amount, string name) => DSSC.AdsEnd();

    public void OnRewardedVideoClosed(bool finished)
    {
        DSSC.AddPanelClose();
        DSSC.TellPaid();
    }

    public void OnRewardedVideoFailedToLoad()
    {
        DSSC.AddPanelClose();
        BSSC.AdResultErrorInternet();
    }

    public void OnRewardedVideoLoaded(bool precache) => DSSC.ClipReady();
    public void OnRewardedVideoShown() { }
    public void OnRewardedVideoExpired() { }
    public void OnRewardedVideoClicked() { }
    public void OnRewardedVideoShowFailed() { }
}
