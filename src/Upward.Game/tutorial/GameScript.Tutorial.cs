using Upward.Game.Platform;
using Upward.Game.Tutorial;

namespace Upward.Game.Core;

/// <summary>
/// The first-run guide: the overlay with its panels, dialogues and arrows, and the blocked buttons.
/// Every main-screen button is blocked except the one the current step points at; the game's own
/// actions call the guide's steps directly while it runs (an activity's <c>Hook</c>, a menu's step).
/// </summary>
public sealed partial class GameScript
{
    // where the guide's blocked buttons sit in BlockButtonsCopy
    public const int BlockBiznes = 0, BlockOdejda = 1, BlockAccses = 2, BlockLove = 3, BlockCar = 4, BlockEat = 5,
        BlockFun = 6, BlockStudy = 7, BlockRabota = 8, BlockSettings = 9, BlockDostyag = 10, BlockHouse = 11,
        BlockDonat = 12, BlockObmen = 13;

    /// <summary>The repetitions of the action a menu step asks for.</summary>
    public int Obuch4Int;

    /// <summary>Which of the father's three lines comes next.</summary>
    public int RO;

    public Widget ObuchenieMenu = null!;
    public Widget ObucheniePanel1 = null!, ObucheniePanel2 = null!, ObucheniePanel3 = null!, ObucheniePanel4 = null!,
        ObucheniePanel6 = null!, ObucheniePanel7 = null!, ObucheniePanel8 = null!;
    public Widget Fone1 = null!, Fone2 = null!;

    public Widget Rodaki = null!;
    public Label RodakiTextName = null!, RodakiText = null!;

    /// <summary>The face of whoever speaks in the parents' dialogue.</summary>
    public ImageWidget RodakiFace = null!;

    public Widget SovetnicObuch = null!;
    public Label SovetnicObuchText = null!;
    public Widget SovetObuchButton = null!;
    public Button SovetObuchButtonCopy = null!;

    public Widget DaleeButton2 = null!, DaleeButton3 = null!, DaleeButton4 = null!, DaleeButton5 = null!;
    public Button DaleeButton2Copy = null!, DaleeButton3Copy = null!, DaleeButton4Copy = null!, DaleeButton5Copy = null!;
    public Button DaleeButton6 = null!;

    /// <summary>The arrows; the exchange's own two, at its slider and its confirm button, sit in its panel.</summary>
    public ImageWidget Arrow1 = null!, Arrow2 = null!, Arrow3 = null!, Arrow4 = null!, Arrow5 = null!, Arrow6 = null!,
        Arrow7 = null!, Arrow8 = null!, Arrow9 = null!, Arrow10 = null!, Arrow11 = null!, Arrow12 = null!;

    /// <summary>The main-screen buttons the guide blocks, by the indices above.</summary>
    public List<Button> BlockButtonsCopy = [];

    /// <summary>The card <see cref="Arrow2"/> points at in the open menu.</summary>
    private Button? _guideEntry;

    /// <summary>The side panel's close button: while the guide waits for every bitcoin it takes no tap.</summary>
    internal Button? SidePanelClose;

    /// <summary>Starts the guide of a new game: everything blocked, the welcome panel.</summary>
    public void Obuchenie1Void1()
    {
        Obuchenie1 = 0;
        ObuchInt = Obuch4Int = RO = 0;
        foreach (var b in BlockButtonsCopy) b.ClickEnabled = false;
        Fone1.SetActive(true);
        ObuchenieMenu.SetActive(true);
        ObucheniePanel1.SetActive(true);
    }

    /// <summary>Panel 1's button: the father speaks.</summary>
    public void Obuchenie1Void2()
    {
        Fone1.SetActive(false);
        ObucheniePanel1.SetActive(false);
        StartRoutine("RodakiObuch", RodakiObuch());
    }

    /// <summary>The next button of the father's dialogue: his second line, his third, then off to the dorm.</summary>
    public void RodakuObuchVoid()
    {
        switch (RO)
        {
            case 0:
                Speak(GuideTexts.Father, GuideTexts.FatherLine2, GuideTexts.FatherLineSize);
                RO = 1;
                StartRoutine("RodakiKuld", RodakiKuld());
                break;
            case 1:
                Speak(GuideTexts.Father, GuideTexts.FatherLine3, GuideTexts.FatherLineSize);
                RO = 2;
                StartRoutine("RodakiKuld", RodakiKuld());
                break;
            default:
                RO = 0;
                Obuchenie1Void3z();
                break;
        }
    }

    /// <summary>The father has had his say: the housing menu is the way on.</summary>
    public void Obuchenie1Void3z()
    {
        Unblock(BlockHouse);
        Rodaki.SetActive(false);
        DaleeButton2.SetActive(false);
        Arrow1.Enabled = true;
    }

    /// <summary>
    /// The neighbour's button. After the wedding it closes the story; during the guide it leads to the
    /// clothing menu after his first speech and to the explanation of money after the second.
    /// </summary>
    public void ObuchSovetnicVoid()
    {
        if (Jenidba == 1)
        {
            SovetnicObuch.SetActive(false);
            Fone2.SetActive(false);
            ObucheniePanel8.SetActive(true);
            DaleeButton6.SetActive(true);
            FanfariSound();
            return;
        }
        if (Jenidba != 0) return;
        switch (ObuchInt)
        {
            case 1:
                Unblock(BlockOdejda);
                SovetnicObuch.SetActive(false);
                Arrow3.Enabled = true;
                ObuchInt = 2;
                break;
            case 2:
                StartRoutine("ObuchenieIE3v1", ObuchenieIE3v1());
                break;
        }
    }

    /// <summary>The first level-up ends the guide: the pointer goes, every button responds, the exchange slider moves again, the overlay is gone.</summary>
    public void LetGoOfGuide()
    {
        Arrow2.Enabled = false;
        foreach (var b in BlockButtonsCopy) b.ClickEnabled = true;
        if (SidePanelClose != null) SidePanelClose.ClickEnabled = true;
        BSSC.SliderMoneySL.Interactable = true;
        ObuchenieMenu.SetActive(false);
    }

    private void Block(int index) => BlockButtonsCopy[index].ClickEnabled = false;

    private void Unblock(int index) => BlockButtonsCopy[index].ClickEnabled = true;

    /// <summary>Who speaks in the parents' dialogue, and what.</summary>
    private void Speak(string who, string line, float maxSize)
    {
        RodakiTextName.Text = who;
        RodakiFace.Sprite = who == GuideTexts.Mother ? "mother" : "father";
        RodakiText.MaxFontSize = maxSize;
        RodakiText.Text = line;
    }

    private IEnumerator<Wait> RodakiObuch()
    {
        DaleeButton2.SetActive(true);
        DaleeButton2Copy.ClickEnabled = false;
        yield return Wait.For(BeforeLine);
        Rodaki.SetActive(true);
        SoventikSound();
        Speak(GuideTexts.Father, GuideTexts.FatherLine1, GuideTexts.FatherLineSize);
        yield return Wait.For(AnswerRest);
        DaleeButton2Copy.ClickEnabled = true;
    }

    // one line per press: a double tap must not skip the next one
    private IEnumerator<Wait> RodakiKuld()
    {
        DaleeButton2Copy.ClickEnabled = false;
        yield return Wait.For(LineRest);
        DaleeButton2Copy.ClickEnabled = true;
    }

    private IEnumerator<Wait> ObuchenieIE3v1()
    {
        Fone2.SetActive(true);
        SovetnicObuch.SetActive(false);
        yield return Wait.For(BetweenScenes);
        ObuchInt = 3;
        Fone1.SetActive(true);
        ShowPanel(ObucheniePanel2);
    }
}
