using Upward.Game.Ads;
using Upward.Game.Content;
using Upward.Game.Platform;

namespace Upward.Game.Ui;

/// <summary>The settings panel's links and the consent answer it shows and changes.</summary>
public sealed partial class ButtonsScript
{
    public LinkAddresses Links = LinkAddresses.Default;

    /// <summary>Shown while the player consents (a tap withdraws it), and the other way round.</summary>
    public Button ConsentButtonOFF = null!, ConsentButtonON = null!;

    public const string LinkRefused = "Эту ссылку открыть нельзя";
    public const string NoBrowser = "Открой в браузере: ";

    /// <summary>What's new in this version, over the settings; the version shown small under them.</summary>
    public Widget WhatsNewPanel = null!;
    public Label SettingsVersionText = null!;

    public void SettingsActive()
    {
        ShowConsent();
        ShowSoundSettings();
        WhatsNewPanel.SetActive(false);
        SettingsMenu.SetActive(true);
    }

    public void SettingsClose() => SettingsMenu.SetActive(false);

    public void WhatsNewOpen() => WhatsNewPanel.SetActive(true);

    public void WhatsNewClose() => WhatsNewPanel.SetActive(false);

    public void OcenkaPril() => OpenLink(Links.StorePage);

    public void PrivatPolicy() => OpenLink(Links.PrivacyPolicy);

    /// <summary>The player gives his consent to personal offers.</summary>
    public void ConsentOn() => SetConsent(1);

    /// <summary>The player withdraws it.</summary>
    public void ConsentOff() => SetConsent(2);

    /// <summary>The consent switch shows the stored answer; none yet counts as no.</summary>
    public void ShowConsent()
    {
        bool given = AdsManager.ConsentGiven(Store.GetInt("result_gdpr", 0));
        ConsentButtonOFF.SetActive(given);
        ConsentButtonON.SetActive(!given);
    }

    private void SetConsent(int answer)
    {
        Store.SetInt("result_gdpr", answer);
        ShowConsent();
        DOSC.ADSSC.ConsentChanged(AdsManager.ConsentGiven(answer));
    }

    // the device refuses what is not a web address; without a browser the player gets the address itself
    private void OpenLink(string url)
    {
        switch (Device.OpenUrl(url))
        {
            case LinkOutcome.Refused:
                OpenNotice(ColorWhite, LinkRefused, click: false);
                break;
            case LinkOutcome.NoOpener:
                OpenNotice(ColorWhite, NoBrowser + url, click: false);
                break;
        }
    }
}
