using Upward.Game.Platform;
using Upward.Game.Tutorial;

namespace Upward.Game.Core;

/// <summary>
/// The guide's steps that the menus and actions call while it runs: the dorm, the first clothes,
/// four leaflets, the travel pass, the exchange and the phone, two memes, two begged meals, two classes.
/// </summary>
public sealed partial class GameScript
{
    /// <summary>How many times the work step and the leisure, food and study steps ask for their action.</summary>
    public const int LeafletTurns = 4, MenuTurns = 2;

    // ---- the dorm ----
    public void Obuchenie1Void4()
    {
        Arrow1.Enabled = false;
        PointAt(BSSC.HouseRect, "HouseB0");
        StartRoutine("ObuchenieIE1v1", ObuchenieIE1v1());
    }

    public void Obuchenie1Void5()
    {
        HideArrow2();
        StartRoutine("ObuchenieIE2", ObuchenieIE2());
    }

    // ---- the first clothes ----
    public void Obuchenie1Void6()
    {
        Block(BlockOdejda);
        MenuOpened(Arrow3, BSSC.OdejdaRect, "WearB0");
    }

    public void Obuchenie1Void7()
    {
        HideArrow2();
        StartRoutine("ObuchenieIE3", ObuchenieIE3());
    }

    // ---- work ----
    public void Obuchenie1Void8() => PanelRead(ObucheniePanel2, Arrow4, BlockRabota);

    public void Obuchenie1Void9() => MenuOpened(Arrow4, BSSC.RabotaRect, "RazdavatListovki");

    public void Obuchenie1Void10()
    {
        if (Obuch4Int <= LeafletTurns - 1) StartRoutine("ObuchenieIE4", ObuchenieIE4());
    }

    // ---- the travel pass ----
    public void Obuchenie1Void11() => PanelRead(ObucheniePanel3, Arrow5, BlockCar);

    public void Obuchenie1Void12()
    {
        Block(BlockCar);
        MenuOpened(Arrow5, BSSC.CarRect, "CarB0");
    }

    public void Obuchenie1Void13()
    {
        HideArrow2();
        StartRoutine("ObuchenieIE5", ObuchenieIE5());
    }

    // ---- the shop, the exchange and the phone ----
    public void Obuchenie1Void14() => PanelRead(ObucheniePanel4, Arrow6, BlockAccses);

    public void Obuchenie1Void15()
    {
        Block(BlockAccses);
        Arrow6.Enabled = false;
        Arrow7.Enabled = true;
        Unblock(BlockObmen);
        ObuchInt = 5;
    }

    public void Obuchenie1Void16()
    {
        ObuchInt = 6;
        Block(BlockObmen);
        Arrow7.Enabled = false;
        // closed with bitcoins left, the exchange could not be opened again: the phone would stay out of reach
        if (SidePanelClose != null) SidePanelClose.ClickEnabled = false;
        StartRoutine("ObuchenieIE6", ObuchenieIE6());
    }

    /// <summary>Every dollar is exchanged: the phone is next, in the shop menu still open.</summary>
    public void ObuchOmben()
    {
        if (SidePanelClose != null) SidePanelClose.ClickEnabled = true;
        PointAt(BSSC.AccsesRect, "AcsesButton0");
        StartRoutine("ObuchObmenIE", ObuchObmenIE());
    }

    /// <summary>
    /// The phone is bought. The shop calls this whatever the state of the guide; a game that lacks the
    /// phone after the guide (a save edited by hand) must not have its menu closed and its arrows shown.
    /// </summary>
    public void Obuchenie1Void17()
    {
        if (Obuchenie1 != 0) return;
        HideArrow2();
        StartRoutine("ObuchenieIE7", ObuchenieIE7());
    }

    public void Obuchenie1Void18()
    {
        Fone2.SetActive(false);
        Arrow10.Enabled = true;
        Unblock(BlockFun);
    }

    // ---- leisure ----
    public void Obuchenie1Void19() => RepeatedMenuOpened(Arrow10, BSSC.FunRect, "PolistatMemi");

    public void Obuchenie1Void20()
    {
        if (Obuch4Int <= MenuTurns - 1) StartRoutine("ObuchenieIE8", RepeatedStep(ObucheniePanel6));
    }

    // ---- food ----
    public void Obuchenie1Void21() => NextMenu(BlockFun, BlockEat, ObucheniePanel6, Arrow11);

    public void Obuchenie1Void22() => RepeatedMenuOpened(Arrow11, BSSC.EatRect, "KlyanchitEdu");

    public void Obuchenie1Void23()
    {
        if (Obuch4Int <= MenuTurns - 1) StartRoutine("ObuchenieIE9", RepeatedStep(ObucheniePanel7));
    }

    // ---- study ----
    public void Obuchenie1Void24() => NextMenu(BlockEat, BlockStudy, ObucheniePanel7, Arrow12);

    public void Obuchenie1Void25() => RepeatedMenuOpened(Arrow12, BSSC.StudyRect, "ShoditNaParu");

    /// <summary>A class; the second one is the guide's tenth turn of experience, and the level-up ends the guide.</summary>
    public void Obuchenie1Void26()
    {
        if (Obuch4Int <= MenuTurns - 1) StartRoutine("ObuchenieIE10", ObuchenieIE10());
    }

    /// <summary>The card of the open menu that the next <see cref="Arrow2"/> points at.</summary>
    private void PointAt(Widget list, string entry)
        => _guideEntry = list.Descendants().OfType<Button>().FirstOrDefault(b => b.Name == entry);

    /// <summary>
    /// Shows the pointer over the card it names and lets that card take the tap: opening a menu
    /// and every turn switch the cards' click handling off, and while the guide runs nothing else
    /// switches it back on.
    /// </summary>
    private void ShowArrow2()
    {
        if (_guideEntry is { } entry)
        {
            var r = entry.WorldRect;
            var origin = ObuchenieMenu.WorldRect;
            Arrow2.Rect = Arrow2.Rect with
            {
                X = r.X + r.W / 2 - Arrow2.Rect.W / 2 - origin.X,
                Y = r.Y + ArrowOverlap - Arrow2.Rect.H - origin.Y,
            };
            entry.ClickEnabled = true;
        }
        Arrow2.Enabled = true;
    }

    /// <summary>A panel read: it goes with the backdrops, the next menu's button takes taps and its arrow shows.</summary>
    private void PanelRead(Widget panel, ImageWidget arrow, int blockNext)
    {
        panel.SetActive(false);
        Fone1.SetActive(false);
        Fone2.SetActive(false);
        arrow.Enabled = true;
        Unblock(blockNext);
    }

    /// <summary>The same after the leisure and food panels: the menu before is blocked first.</summary>
    private void NextMenu(int blockBefore, int blockNext, Widget panel, ImageWidget arrow)
    {
        Block(blockBefore);
        PanelRead(panel, arrow, blockNext);
    }

    /// <summary>A menu the guide asked for has opened: its arrow goes and, after a pause, the pointer finds the card.</summary>
    private void MenuOpened(ImageWidget arrow, Widget list, string card)
    {
        arrow.Enabled = false;
        PointAt(list, card);
        StartRoutine("ObuchenieIE1v1", ObuchenieIE1v1());
    }

    /// <summary>The same for a menu of two guided turns: the count starts again.</summary>
    private void RepeatedMenuOpened(ImageWidget arrow, Widget list, string card)
    {
        Obuch4Int = 0;
        MenuOpened(arrow, list, card);
    }

    /// <summary>How long a panel's button ignores taps after the panel appears.</summary>
    public const float PanelButtonRest = 0.5f;

    // the guide's other pauses, in seconds of game time
    /// <summary>A line or a next button is shown, and takes a tap this much later.</summary>
    public const float AnswerRest = 1f;
    /// <summary>Before a parent's line, so it does not come with the tap that called it.</summary>
    public const float BeforeLine = 0.5f;
    /// <summary>Between two of the parents' lines: one line per press, so a double tap skips none.</summary>
    public const float LineRest = 0.5f;
    /// <summary>Between one scene of the guide and the next: the neighbour coming or going, the next panel.</summary>
    public const float BetweenScenes = 1f;
    /// <summary>A menu the guide asked for has opened: this pause, then the pointer on its card.</summary>
    public const float MenuOpenPause = 0.7f;
    /// <summary>After a turn the guide asked for, before the pointer comes back or the next panel shows.</summary>
    public const float AfterTurnPause = 0.75f;
    /// <summary>The exchange has opened: this pause, then the arrow on its slider.</summary>
    public const float ArrowPause = 0.5f;
    /// <summary>The phone is bought: the shop menu closes, and this pause comes before the next step.</summary>
    public const float AfterPhoneBought = 0.66f;

    /// <summary>
    /// Shows an explanation panel whose button takes taps a moment later: most panels come with the
    /// menu closing, and the menu a quick tap opened in that moment would be hidden by the close.
    /// </summary>
    private void ShowPanel(Widget panel)
    {
        panel.SetActive(true);
        if (panel.Children.OfType<Button>().FirstOrDefault() is not { } button) return;
        button.ClickEnabled = false;
        StartRoutine("ObuchPanelKuld", PanelKuld(button));
    }

    private static IEnumerator<Wait> PanelKuld(Button button)
    {
        yield return Wait.For(PanelButtonRest);
        button.ClickEnabled = true;
    }

    /// <summary>How far an arrow's tip reaches into what it points at.</summary>
    public const float ArrowOverlap = 28;

    private void HideArrow2() => Arrow2.Enabled = false;

    /// <summary>A menu the guide asked for has opened: a short pause, then the pointer on its card.</summary>
    private IEnumerator<Wait> ObuchenieIE1v1()
    {
        Fone2.SetActive(true);
        Block(BlockHouse);
        yield return Wait.For(MenuOpenPause);
        Fone2.SetActive(false);
        ShowArrow2();
    }

    private IEnumerator<Wait> ObuchenieIE2()
    {
        SovetObuchButtonCopy.ClickEnabled = false;
        yield return Wait.For(BetweenScenes);
        SovetnicObuch.SetActive(true);
        SoventikSound();
        SovetnicObuchText.MaxFontSize = GuideTexts.NeighbourSize;
        SovetnicObuchText.Text = GuideTexts.NeighbourHello;
        ObuchInt = 1;
        yield return Wait.For(AnswerRest);
        SovetObuchButtonCopy.ClickEnabled = true;
    }

    private IEnumerator<Wait> ObuchenieIE3()
    {
        SovetObuchButtonCopy.ClickEnabled = false;
        yield return Wait.For(BetweenScenes);
        SovetnicObuch.SetActive(true);
        SoventikSound();
        SovetnicObuchText.MaxFontSize = GuideTexts.NeighbourSize;
        SovetnicObuchText.Text = GuideTexts.NeighbourOutfit;
        yield return Wait.For(AnswerRest);
        SovetObuchButtonCopy.ClickEnabled = true;
    }

    private IEnumerator<Wait> ObuchenieIE4()
    {
        Fone2.SetActive(true);
        HideArrow2();
        Obuch4Int += 1;
        yield return Wait.For(AfterTurnPause);
        if (Obuch4Int <= LeafletTurns - 1) ShowArrow2();
        if (Obuch4Int == LeafletTurns)
        {
            ShowPanel(ObucheniePanel3);
            Fone1.SetActive(true);
            Fone2.SetActive(true);
            BSSC.CloseBar();
            Block(BlockRabota);
            HideArrow2();
            SwipeSound();
        }
        Fone2.SetActive(false);
    }

    private IEnumerator<Wait> ObuchenieIE5()
    {
        Fone2.SetActive(true);
        yield return Wait.For(AfterTurnPause);
        ShowPanel(ObucheniePanel4);
        Fone1.SetActive(true);
        BSSC.CloseBar();
        SwipeSound();
    }

    private IEnumerator<Wait> ObuchenieIE6()
    {
        yield return Wait.For(ArrowPause);
        Arrow8.Enabled = true;
    }

    private IEnumerator<Wait> ObuchObmenIE()
    {
        Fone2.SetActive(true);
        yield return Wait.For(AfterTurnPause);
        Fone2.SetActive(false);
        ShowArrow2();
    }

    private IEnumerator<Wait> ObuchenieIE7()
    {
        Fone2.SetActive(true);
        yield return Wait.For(AfterTurnPause);
        BSSC.CloseBar();
        SwipeSound();
        yield return Wait.For(AfterPhoneBought);
        Obuchenie1Void18();
    }

    /// <summary>The leisure and food steps: the pointer comes back after the first turn; the second brings the panel.</summary>
    private IEnumerator<Wait> RepeatedStep(Widget panel)
    {
        Fone2.SetActive(true);
        HideArrow2();
        Obuch4Int += 1;
        yield return Wait.For(AfterTurnPause);
        if (Obuch4Int != MenuTurns) ShowArrow2();
        else
        {
            Fone2.SetActive(true);
            ShowPanel(panel);
            Fone1.SetActive(true);
            BSSC.CloseBar();
            HideArrow2();
            SwipeSound();
        }
        Fone2.SetActive(false);
    }

    private IEnumerator<Wait> ObuchenieIE10()
    {
        Fone2.SetActive(true);
        HideArrow2();
        Obuch4Int += 1;
        yield return Wait.For(AfterTurnPause);
        if (Obuch4Int <= MenuTurns - 1) ShowArrow2();
        Fone2.SetActive(false);
    }
}
