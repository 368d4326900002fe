using Upward.Game.Platform;

namespace Upward.Game.Ui;

/// <summary>
/// The gamepad's own buttons (the rest are the keyboard's keys): LB and RB step through the ten menus,
/// Y opens the exchange, X the statistics, Start the exit prompt. Each acts as a tap on its button
/// would, so the locks hold for it; and the help shows the pad's buttons while a pad is connected.
/// </summary>
public sealed partial class ButtonsScript
{
    public Widget HelpCard = null!, HelpKeyRows = null!, HelpPadRows = null!;
    public Label HelpTitle = null!;
    public Button HelpClose = null!;
    /// <summary>The statistics' button among the top buttons (it carries the name of what it calls).</summary>
    internal Button StatsButton = null!;

    /// <summary>The help card and its close button for the keys' rows and for the pad's.</summary>
    public (Rect KeysCard, Rect KeysClose, Rect PadCard, Rect PadClose) HelpRects;

    private bool _padHelp;

    /// <summary>Every frame: the help lists the pad's buttons while one is connected, the keys otherwise.</summary>
    public void ShowPadHelp(bool pad)
    {
        if (pad == _padHelp) return;
        _padHelp = pad;
        HelpKeyRows.SetActive(!pad);
        HelpPadRows.SetActive(pad);
        HelpTitle.Text = pad ? "Геймпад" : "Клавиши";
        HelpCard.Rect = pad ? HelpRects.PadCard : HelpRects.KeysCard;
        HelpClose.Rect = pad ? HelpRects.PadClose : HelpRects.KeysClose;
    }

    private void PadKey(GameKey key)
    {
        switch (key)
        {
            case GameKey.PreviousMenu or GameKey.NextMenu:
                StepMenu(key == GameKey.NextMenu ? 1 : -1);
                break;
            case GameKey.Exchange:
                TapButton(ObmenButtonCopy);
                break;
            case GameKey.Stats:
                // over an open menu the top buttons are put away: the statistics open over it all the same
                if (!TapButton(StatsButton) && DoPanelActive && !Covered()) StatsActive();
                break;
            case GameKey.ExitPrompt:
                if (ExitPanel.ActiveSelf) CancelExitVoid();
                else ExitPanel.SetActive(true);
                break;
        }
    }

    /// <summary>The menu after (or before) the open one, round the ten; with none open, the first (or the last).</summary>
    private void StepMenu(int direction)
    {
        int open = -1;
        if (DoPanelActive)
            for (int i = 0; i < MenuKeys.Count; i++)
                if (MenuKeys[i].Bar.ActiveSelf) open = i;
        int next = open < 0 ? (direction > 0 ? 0 : MenuKeys.Count - 1) : (open + direction + MenuKeys.Count) % MenuKeys.Count;
        TapButton(MenuKeys[next].Opener);
    }

    /// <summary>Something the player must answer first stands over the menus: a tap would not reach them.</summary>
    private bool Covered() => HitTest.Find(Root, CloseBarButtonCopy.WorldRect.Center) != CloseBarButtonCopy;
}
