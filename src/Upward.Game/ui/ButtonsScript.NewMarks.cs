using System.Globalization;
using Upward.Game.Content;
using Upward.Game.Core;
using Upward.Game.Platform;

namespace Upward.Game.Ui;

/// <summary>
/// «Новое!» on what a level-up opened: on each card and purchase, and on the button of its menu,
/// until the player has seen it (its menu open with the card in view; the mark goes when he leaves
/// that menu, so he sees it while he looks). The marks are saved as the rest of the game is, one flag
/// a card, so a restore keeps them; a restart wipes the save and with it the marks.
/// </summary>
public sealed partial class ButtonsScript
{
    public const string NewMarkKey = "Novoe";

    /// <summary>One card's mark: its place in the progression table, the card, the mark and the menu it is in.</summary>
    public sealed class NewMark(int index, Widget card, Widget mark, int menu)
    {
        public int Index { get; } = index;
        public string Key { get; } = NewMarkKey + index.ToString(CultureInfo.InvariantCulture);
        public Widget Card { get; } = card;
        public Widget Mark { get; } = mark;
        public int Menu { get; } = menu;
        public int Level => Progression.All[Index].Level;

        /// <summary>Its menu was open with it in view: the mark goes when the menu is left.</summary>
        public bool Seen { get; set; }
    }

    public List<NewMark> NewMarks = [];

    /// <summary>The marks on the ten menu buttons, in the order of the digit keys.</summary>
    public List<Widget> NewMenuMarks = [];

    /// <summary>A level-up: what that level opened is new.</summary>
    public void MarkNew(int level)
    {
        foreach (var m in NewMarks)
            if (m.Level == level) SetMark(m, true);
        ShowMenuMarks();
    }

    /// <summary>At a new game or a restore: the marks as saved, on the cards the level has opened.</summary>
    public void LoadNewMarks(int level)
    {
        foreach (var m in NewMarks)
        {
            m.Mark.SetActive(m.Level <= level && SaveRanges.ReadInt(Store, m.Key) == 1);
            m.Seen = false;
        }
        ShowMenuMarks();
    }

    /// <summary>Every frame: a marked card in view of its open menu is seen; once that menu is left, its mark goes.</summary>
    private void LookAtNewMarks()
    {
        // the restore opens a menu of its own behind the loading picture: that is no look
        if (DOSC.LoadImage.ActiveInHierarchy) return;
        bool changed = false;
        var view = DoBarScrollRect.WorldRect;
        foreach (var m in NewMarks)
        {
            if (!m.Mark.ActiveSelf) continue;
            // the menu is left when another takes its place or it closes, not while it replays its opening
            bool open = DoPanelActive && m.Card.ActiveInHierarchy;
            if (open && Settled && view.Contains(m.Card.WorldRect.Center)) m.Seen = true;
            else if (m.Seen && !open)
            {
                SetMark(m, false);
                changed = true;
            }
        }
        if (changed) ShowMenuMarks();
    }

    private bool Settled => DoBarAnim.GetBool(AnimatorParameter.Active) && DoBarAnim.Progress(AnimatorParameter.Active) >= 1;

    private void SetMark(NewMark m, bool on)
    {
        Store.SetInt(m.Key, on ? 1 : 0);
        m.Mark.SetActive(on);
        m.Seen = false;
    }

    private void ShowMenuMarks()
    {
        for (int i = 0; i < NewMenuMarks.Count; i++)
        {
            bool any = false;
            foreach (var m in NewMarks)
                if (m.Menu == i && m.Mark.ActiveSelf) { any = true; break; }
            NewMenuMarks[i].SetActive(any);
        }
    }
}
