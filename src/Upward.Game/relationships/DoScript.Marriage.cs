using Upward.Game.Platform;
using Upward.Game.Relationships;

namespace Upward.Game.Core;

// The marriage to the director's daughter: his conditions, the price, the wedding.
public sealed partial class DoScript
{
    public Button JenidbaButtonCopy = null!;
    public Widget JenidbaKupleno = null!, JenidbaNeKuplkeno = null!;

    /// <summary>The marriage button: the advisor, then her father, may still say no.</summary>
    public void JenitsaNaDoch()
    {
        foreach (var term in MarriageTerms.All)
        {
            if (term.IsMet(GS)) continue;
            if (term.ByDirector) DirectorMessage(term.Message, term.MessageSize);
            else SovetnicMessage(term.Message, term.MessageSize);
            return;
        }
        MoneyRk = -MarriageTerms.Price;
        if (MoneyR < MarriageTerms.Price)
        {
            BS.NehvatkaDenegOpen();
            return;
        }

        // a full turn: every meter refilled, and study kept full from now on
        EdaK = StudyK = FunK = 10;
        MoneyDk = 0;
        ExpK = 0;
        StudyP = 10;

        GS.Jenidba = 1;
        Store.SetInt("Jenidba", 1);
        JenidbaButtonCopy.Interactable = false;
        JenidbaKupleno.SetActive(true);
        JenidbaNeKuplkeno.SetActive(false);

        // a married man has passed every exam: the study years are his, without a fanfare
        GS.AwardSlotSilently(3);
        GS.AwardSlotSilently(12);
        GS.AwardSlotSilently(20);

        GS.ActiveGirl = 8;
        Store.SetInt("ActiveGirl", 8);
        GirlSbros();
        GirlSC.GirlPosisionVoid();
        GirlB[(int)GirlId.DirTeh].Interactable = false;
        VstrPolka[7].SetActive(true);
        NeVstrPolka[7].SetActive(false);

        JustDo();
        BS.CloseBar();
        DirectorMessage(MarriageTerms.WeddingSpeech, MarriageTerms.WeddingSpeechSize);
    }

    /// <summary>The director with a message at most <paramref name="maxFontSize"/> large.</summary>
    public void DirectorMessage(string text, float maxFontSize)
    {
        DirectorAtcive();
        DirectorText.Text = text;
        DirectorText.MaxFontSize = maxFontSize;
    }
}
