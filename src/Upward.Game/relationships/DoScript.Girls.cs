using Upward.Game.Platform;
using Upward.Game.Relationships;

namespace Upward.Game.Core;

// The eight girls: their buttons in the relationships menu, the card in the side panel, the date.
public sealed partial class DoScript
{
    /// <summary>The girlfriend's portrait beside the player.</summary>
    public GirlSC GirlSC = null!;

    /// <summary>The player portrait's animator, the same as <see cref="PersonajSC.PersonajAnim"/>.</summary>
    public Animator PersonajAnim = null!;

    /// <summary>Per girl: her button, her heart (won), her dating mark and her not-dating mark.</summary>
    public List<Button> GirlB = [];
    public List<Widget> Hearts = [];
    public List<Widget> VstrPolka = [];
    public List<Widget> NeVstrPolka = [];

    /// <summary>The girl's card inside the side panel.</summary>
    public Label GirlOpisanie = null!, GirlTrebovaniya = null!;
    public ImageWidget GirlImg = null!;

    /// <summary>The card's list of what she asks for, each thing ticked once it is owned.</summary>
    public Label GirlSpisok = null!;

    /// <summary>Per girl, the picture on her card.</summary>
    public string[] GirlImgM = new string[8];

    /// <summary>What the shop, the wardrobe, the garage and the estate agent call each item, by its button.</summary>
    public Dictionary<string, string> ItemNames = new(StringComparer.Ordinal);

    public void GirlBidloGopnica() => GirlButton(1);
    public void GirlProvincialka() => GirlButton(2);
    public void GirlModnica() => GirlButton(3);
    public void GirlVinisko() => GirlButton(4);
    public void GirlFitonyasha() => GirlButton(5);
    public void GirlPractikantka() => GirlButton(6);
    public void GirlMissPtu() => GirlButton(7);
    public void GirlDirTeh() => GirlButton(8);

    // a girl already won only becomes the current girlfriend; any other opens her card
    private void GirlButton(int n)
    {
        var girl = GirlCatalogue.All[n - 1];
        int i = girl.Index;
        if (GS.GirlK[i] != 0)
        {
            MakeCurrent(n);
            BS.CloseBar();
            GS.KissSound();
            return;
        }

        BizButName = girl.Action;
        BizNameT.Text = girl.Title;
        BizNameT.FontSize = 72;
        GirlOpisanie.Text = girl.Description;
        if (girl.DescriptionSize is { } size) GirlOpisanie.FontSize = GirlOpisanie.MaxFontSize = size;
        GirlTrebovaniya.Text = girl.Requirements;
        GirlSpisok.Text = Checklist(girl);
        GirlMenu.SetActive(true);
        ObmenMenu.SetActive(false);
        GirlImg.Sprite = GirlImgM[i];
        StartRoutine("PereklBiz", PereklBiz());
        StartRoutine("BlockerBizPanelIE", BlockerBizPanelIE());
        GS.SwipeSound();
    }

    /// <summary>The card's date button: wins the girl of the open card once she has all she asks for.</summary>
    public void GirlVstrechatsa()
    {
        // the field may name a home or a vehicle that was bought since
        if (GirlCatalogue.ByAction(BizButName) is not { } girl) return;
        // her card is still sliding away after she said yes: a second tap must not win her twice
        if (GS.GirlK[girl.Index] != 0) return;
        foreach (var want in girl.Wants)
        {
            if (want.IsMet(GS)) continue;
            SovetnicMessage(want.Message, want.MessageSize);
            return;
        }

        int i = girl.Index;
        GS.GirlK[i] = 1;
        Store.SetInt(girl.Action, 1);
        GS.ActiveGirl = girl.Number;
        Store.SetInt("ActiveGirl", girl.Number);
        GirlSbros();
        GirlSC.Girl.SetActive(true);
        PersonajAnim.SetBool(AnimatorParameter.GirlEst, true);
        GirlSC.GirlPosisionVoid();
        GirlB[i].Interactable = false;
        Hearts[i].SetActive(true);
        VstrPolka[i].SetActive(true);
        NeVstrPolka[i].SetActive(false);
        if (girl.Number == 6) L6n = LN;
        if (girl.Number == 7) L7n = LN;
        if (girl.Number == 8) L8n = LN;
        VsrtUspeh();
    }

    /// <summary>The close of a won date: the count of girls, "Альфач" at the eighth, the panel and menu away.</summary>
    public void VsrtUspeh()
    {
        if (GS.D27int <= 7)
        {
            GS.D27int++;
            Store.SetInt("D27int", GS.D27int);
            if (GS.D27int == 8 && GS.Dostyag[27] == 0) GS.AwardSlot(27);
        }
        BizPanelAnim.SetBool(AnimatorParameter.Active, false);
        BS.CloseBar();
        GS.KissSound();
    }

    /// <summary>Nobody is the current girlfriend: every button live, every dating mark off.</summary>
    public void GirlSbros()
    {
        for (int i = 0; i < GirlB.Count; i++)
        {
            GirlB[i].Interactable = true;
            VstrPolka[i].SetActive(false);
            NeVstrPolka[i].SetActive(true);
        }
    }

    // no turn and no money: she only comes to stand beside him
    private void MakeCurrent(int n)
    {
        GS.ActiveGirl = n;
        Store.SetInt("ActiveGirl", n);
        GirlSbros();
        GirlSC.GirlPosisionVoid();
        GirlB[n - 1].Interactable = false;
        VstrPolka[n - 1].SetActive(true);
        NeVstrPolka[n - 1].SetActive(false);
    }

    // one line per thing she asks for, in the order she asks, ticked once owned
    private string Checklist(Girl girl) => string.Join("\n", girl.Wants.Select(w =>
        (w.IsMet(GS) ? "✓ " : "✗ ") + OrList(w.Buttons.Select(b => ItemNames.GetValueOrDefault(b, b)).ToList())));

    private static string OrList(IReadOnlyList<string> names) =>
        names.Count == 1 ? names[0] : string.Join(", ", names.Take(names.Count - 1)) + " или " + names[^1];
}
