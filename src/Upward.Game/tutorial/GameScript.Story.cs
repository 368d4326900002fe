using Upward.Game.Platform;
using Upward.Game.Tutorial;

namespace Upward.Game.Core;

/// <summary>
/// The two scenes that close the story, on the guide's overlay: the father's words at the last
/// level, and the blessings, the toast and the last panel after the wedding. Neither changes the game.
/// </summary>
public sealed partial class GameScript
{
    /// <summary>The graduation, told when the screen of the last level closes.</summary>
    public void ObuchVoid27()
    {
        ObuchenieMenu.SetActive(true);
        Fone2.SetActive(true);
        StartRoutine("ObuchenieIE27", ObuchenieIE27());
    }

    /// <summary>The graduation's next button: back to the game.</summary>
    public void ObuchVoid28()
    {
        ObuchenieMenu.SetActive(false);
        Fone2.SetActive(false);
        Rodaki.SetActive(false);
        DaleeButton3.SetActive(false);
    }

    /// <summary>The wedding epilogue, told after the director's blessing: the mother first.</summary>
    public void ObuchVoid29()
    {
        ObuchenieMenu.SetActive(true);
        Fone2.SetActive(true);
        Speak(GuideTexts.Mother, GuideTexts.MotherBlessing, GuideTexts.StorySize);
        Rodaki.SetActive(true);
        StartRoutine("ObuchenieIE29", ShowNext(DaleeButton4, DaleeButton4Copy));
    }

    /// <summary>The mother's next button: the father's blessing.</summary>
    public void ObuchVoid30()
    {
        DaleeButton4.SetActive(false);
        Speak(GuideTexts.Father, GuideTexts.FatherBlessing, GuideTexts.StorySize);
        Rodaki.SetActive(true);
        StartRoutine("ObuchenieIE30", ShowNext(DaleeButton5, DaleeButton5Copy));
    }

    /// <summary>The father's next button: the neighbour's toast.</summary>
    public void ObuchVoid31()
    {
        Rodaki.SetActive(false);
        DaleeButton5.SetActive(false);
        StartRoutine("ObuchenieI31", ObuchenieI31());
    }

    /// <summary>The last panel's button: the story is over and the game goes on.</summary>
    public void theendvoid()
    {
        ObucheniePanel8.SetActive(false);
        DaleeButton6.SetActive(false);
        ObuchenieMenu.SetActive(false);
    }

    private IEnumerator<Wait> ObuchenieIE27()
    {
        yield return Wait.For(BeforeLine);
        Speak(GuideTexts.Father, GuideTexts.FatherGraduation, GuideTexts.StorySize);
        Rodaki.SetActive(true);
        SoventikSound();
        DaleeButton3.SetActive(true);
        yield return Wait.For(AnswerRest);
        DaleeButton3Copy.ClickEnabled = true;
    }

    /// <summary>A next button shown at once, taking taps a second later.</summary>
    private static IEnumerator<Wait> ShowNext(Widget next, Button copy)
    {
        next.SetActive(true);
        yield return Wait.For(AnswerRest);
        copy.ClickEnabled = true;
    }

    private IEnumerator<Wait> ObuchenieI31()
    {
        SovetObuchButtonCopy.ClickEnabled = false;
        SovetnicObuch.SetActive(true);
        SovetnicObuchText.MaxFontSize = GuideTexts.StorySize;
        SovetnicObuchText.Text = GuideTexts.NeighbourToast;
        yield return Wait.For(AnswerRest);
        SovetObuchButtonCopy.ClickEnabled = true;
    }
}
