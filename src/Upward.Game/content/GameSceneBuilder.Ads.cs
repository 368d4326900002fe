/*
 * Builds the rewarded-video side of the game scene: it picks the service that plays the videos,
 * then lays out the bonus shop, the money-shortfall offer and the built-in clip's stage. The
 * methods share the GameScene they are given: they store widgets in its Do, BS and Clip objects,
 * and taps run methods of those same objects. WireAds has to come before BuildSponsorClip, which
 * builds no stage while s.Clip is null. BonusShopButton has to come before BuildCooldownLists,
 * which repeats the top buttons until they match the length of its lock list.
 */
using Upward.Game.Ads;
using Upward.Game.Platform;

namespace Upward.Game.Content;

// The rewarded videos: the bonus shop, the offer panel and the sponsor clip's stage.
public static partial class GameSceneBuilder
{
    /// <summary>
    /// Nearly opaque, with an alpha of 240 out of 255, so the room shows only faintly behind the
    /// clip.
    /// </summary>
    private static readonly Rgba ClipBackdrop = new(16, 12, 34, 240);

    /// <summary>The rewarded videos: the service (the sponsor clip unless another is given) and the tables.</summary>
    private static void WireAds(GameScene s, SceneServices services)
    {
        var (d, a) = (s.Do, s.Ads);
        d.ADSSC = a;
        d.Log = services.Log;
        a.Store = services.Store;
        a.AppKey = services.AdsKey;
        s.BS.Links = services.Links;
        // Spreading makes fresh collections, so replacing an entry in DoScript's tables leaves
        // those of AdRewards as they were.
        d.ShowMoneyZN = [.. AdRewards.ShowMoneyZN];
        d.EXPAddKolZN = [.. AdRewards.EXPAddKolZN];
        d.AddImageIMG = [.. AdRewards.AddImageIMG];
        if (services.Videos is { } given)
        {
            // With a given service s.Clip stays null: BuildSponsorClip then returns at once, and
            // GameScene.BackKey hands the key to BS.Keys.
            a.Service = given;
            return;
        }
        // One object plays two parts: Ads gets it as the video service, and the scene keeps it so
        // that BuildSponsorClip can attach the widgets and BackKey can close it.
        s.Clip = new SponsorClip { Scheduler = services.Scheduler, CanPrepare = services.SponsorClipReady };
        a.Service = s.Clip;
    }

    /// <summary>The bonus shop's button on the main screen, beside the achievements.</summary>
    private static void BonusShopButton(GameScene s)
    {
        var b = s.BS;
        // The achievements button spans x 676 to 780 in the same parent, so 796 leaves a gap of
        // 16.
        var open = W.Btn(b.VerhButtonController, "DonatButtonCopy", new Rect(796, 12, 104, 104), Palette.Card, 52, kind: WidgetKind.IconButton);
        W.Img(open, "DonatButtonIcon", new Rect(16, 16, 72, 72), "bonus-shop");
        open.OnClick(s.Do.DonatBarActive);
        // BS and Do hold the same button, so a state set through one is seen through the other.
        b.DonatButtonCopy = s.Do.DonatButtonCopy = open;
        b.VerhButtonsCopy.Add(open);
    }

    /// <summary>The bonus shop: what is owed, and the two free offers of a video.</summary>
    private static void BuildBonusShop(GameScene s)
    {
        var (d, b) = (s.Do, s.BS);
        var menu = b.DonatMenu = W.Hidden(W.Panel(s.Root, "DonatMenu", new Rect(24, 592, 1032, 928), Palette.Card, 40));
        menu.BlocksTaps = true;
        W.Text(menu, "DonatMenuTitle", new Rect(40, 24, 700, 80), "Бонусы", 60, Palette.Ink, TextAlign.Left, bold: true);
        var close = W.Btn(menu, "DonatBarClose", new Rect(920, 24, 88, 88), Palette.Screen, 44, kind: WidgetKind.IconButton);
        W.Img(close, "DonatBarCloseIcon", new Rect(16, 16, 56, 56), "close");
        close.OnClick(b.DonatBarClose);

        b.OstalosHodovPanel = W.Hidden(W.Panel(menu, "OstalosHodovPanel", new Rect(40, 124, 952, 84), Palette.Screen, 42, kind: WidgetKind.Chip));
        W.Img(b.OstalosHodovPanel, "OstalosHodovIcon", new Rect(14, 10, 64, 64), "bonus-exp");
        d.OstalosHodovText = W.Text(b.OstalosHodovPanel, "OstalosHodovText", new Rect(92, 8, 840, 68), Core.DoScript.OstalosHodov + "0", 40, Palette.Ink, TextAlign.Left, bold: true, bestFit: true);

        // The offers' group is hidden apart from the menu, so showing DonatMenu alone does not
        // bring them up. It ends at 224 + 690 = 914, inside the menu's height of 928.
        b.DonatBar = W.Hidden(W.Group(menu, "DonatBar", new Rect(0, 224, 1032, 690)));
        d.DonatBarScrollRect = b.DonatBar.Add(new ScrollView("DonatBarScrollRect", new Rect(0, 0, 1032, 690)));
        b.DonatContent = W.Group(d.DonatBarScrollRect, "DonatContent", new Rect(0, 0, 1032, 640));
        b.RazdelFree = W.Text(b.DonatContent, "RazdelFree", new Rect(40, 10, 952, 70), "Бесплатно за просмотр ролика", 44, Palette.InkSoft, TextAlign.Left, bold: true);
        // The notice covers y 120 to 320 and the first offer 100 to 300, so whatever reveals the
        // notice has to hide the offers, or the two overlap.
        b.DonatWait = W.Hidden(W.Text(b.DonatContent, "DonatWait", new Rect(60, 120, 912, 200),
            "Новый ролик спонсора готовится. Загляни через пару секунд!", 46, Palette.InkSoft, bestFit: true));
        (b.Prem1But, b.Prem1ButText) = Offer(b.DonatContent, "Prem1But", "Prem1ButText", 100, Palette.Money, "bonus-dollars", d.Prem1Void);
        (b.Prem2Butn, b.Prem2ButText) = Offer(b.DonatContent, "Prem2Butn", "Prem2ButText", 330, Palette.Leisure, "bonus-exp", d.Prem2Void);
    }

    /// <summary>
    /// Both the button and its label are returned because the label starts empty: the caller keeps
    /// them in BS, where the caption can be filled in later. The white watch chip has no action of
    /// its own; the only one sits on the whole button.
    /// </summary>
    private static (Button, Label) Offer(Widget list, string name, string textName, float y, Rgba fill, string icon, Action onClick)
    {
        var button = W.Btn(list, name, new Rect(40, y, 952, 200), fill, 40);
        W.Img(button, name + "Icon", new Rect(24, 20, 160, 160), icon);
        var text = W.Text(button, textName, new Rect(200, 20, 560, 160), "", 52, Palette.White, TextAlign.Left, bold: true, bestFit: true);
        var watch = W.Panel(button, name + "Watch", new Rect(780, 56, 148, 88), Palette.White, 44, kind: WidgetKind.Chip);
        W.Img(watch, name + "Play", new Rect(44, 14, 60, 60), "play");
        button.OnClick(onClick);
        return (button, text);
    }

    /// <summary>The offer that takes the place of a money shortfall: one video for dollars and doubled turns.</summary>
    private static void BuildOfferPanel(GameScene s)
    {
        var d = s.Do;
        var panel = W.Panel(s.Root, "AddPanel", new Rect(0, 0, Width, Height), Palette.Backdrop, 0, kind: WidgetKind.Backdrop);
        panel.BlocksTaps = true;
        // Unlike the shop, this panel is not wrapped in W.Hidden: showing it is left to the
        // animator's Active parameter, which DoScript reaches through AddPanelAnim.
        d.AddPanelAnim = panel.Animator = new Animator(AnimatorParameter.Active, 0.25f);
        var card = W.Panel(panel, "AddCard", new Rect(90, 470, 900, 980), Palette.Card, 48);
        W.Text(card, "AddTitle", new Rect(40, 40, 720, 90), "Не хватает денег?", 64, Palette.Ink, TextAlign.Left, bold: true);
        var close = W.Btn(card, "AddPanelClose", new Rect(792, 36, 88, 88), Palette.Screen, 44, kind: WidgetKind.IconButton);
        W.Img(close, "AddPanelCloseIcon", new Rect(16, 16, 56, 56), "close");
        close.OnClick(d.AddPanelClose);
        // The first picture comes from AdRewards itself, not from DoScript's copy, so it does not
        // depend on WireAds having run. Index 1 needs a table of at least two entries, or building
        // the scene throws.
        d.AddImage = W.Img(card, "AddImage", new Rect(270, 150, 360, 360), AdRewards.AddImageIMG[1]);
        d.AddOfferText = W.Text(card, "AddOfferText", new Rect(50, 530, 800, 210), "", 48, Palette.InkSoft, bestFit: true);
        var watch = W.Btn(card, "ReklamaPred", new Rect(110, 790, 680, 140), Palette.Green, 48);
        W.Img(watch, "ReklamaPredIcon", new Rect(40, 30, 80, 80), "play");
        W.Text(watch, "ReklamaPredText", new Rect(130, 25, 520, 90), "Смотреть ролик", 54, Palette.White, bold: true);
        watch.OnClick(d.ReklamaPred);
    }

    /// <summary>The sponsor clip, over everything: its stage, the product, the countdown and the close button.</summary>
    private static void BuildSponsorClip(GameScene s)
    {
        if (s.Clip is not { } c) return;
        c.SponsorClipPanel = W.Hidden(W.Panel(s.Root, "SponsorClipPanel", new Rect(0, 0, Width, Height), ClipBackdrop, 0, kind: WidgetKind.Backdrop));
        c.SponsorClipPanel.BlocksTaps = true;
        var stage = W.Img(c.SponsorClipPanel, "SponsorStage", new Rect(60, 220, 960, 1400), "sponsor-stage");
        // Rays and product share the centre (480, 600) of the stage: 80 + 800 / 2 and 280 + 400 /
        // 2 across, 200 + 800 / 2 and 250 + 700 / 2 down. Move or resize them together.
        var rays = W.Img(stage, "SponsorRays", new Rect(80, 200, 800, 800), "sponsor-rays");
        // The whole style is replaced here, not adjusted using "with", so nothing of the image's
        // earlier style carries over.
        rays.Style = new WidgetStyle(WidgetKind.Shine, Rgba.Transparent, Palette.Experience);
        c.SponsorProduct = W.Img(stage, "SponsorProduct", new Rect(280, 250, 400, 700), "sponsor-can");
        c.SponsorSlogan = W.Text(stage, "SponsorSlogan", new Rect(50, 1030, 860, 200), SponsorClip.Slogans[0], 76, Palette.White, bold: true, bestFit: true);
        var tag = W.Panel(stage, "SponsorTag", new Rect(30, 30, 190, 70), new Rgba(0, 0, 0, 110), 35, kind: WidgetKind.Chip);
        W.Text(tag, "SponsorTagText", new Rect(10, 8, 170, 54), "Реклама", 38, Palette.White, bold: true);
        c.SponsorCountdown = W.Text(stage, "SponsorCountdown", new Rect(240, 30, 520, 70), "", 40, Palette.White, TextAlign.Left, bold: true);
        c.SponsorProgress = W.Meter(stage, "SponsorProgress", new Rect(50, 1290, 860, 36), Palette.Experience, back: false);
        c.SponsorClipClose = W.Btn(stage, "SponsorClipClose", new Rect(850, 20, 90, 90), Palette.White, 45, kind: WidgetKind.IconButton);
        W.Img(c.SponsorClipClose, "SponsorClipCloseIcon", new Rect(17, 17, 56, 56), "close");
        // The cross runs the same method as the back key does in GameScene while the clip is
        // playing.
        c.SponsorClipClose.OnClick(c.CloseClip);
    }
}
