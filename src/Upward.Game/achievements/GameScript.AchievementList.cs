using Upward.Game.Platform;

namespace Upward.Game.Core;

// The list of slots as the load, the restart, the list's opening and the loss screen see it.
public sealed partial class GameScript
{
    /// <summary>Space between two entries of the loss screen's list.</summary>
    public const float LossEntryGap = 12;

    /// <summary>The progress label of a counted slot, by reference (content sets it, the game writes it).</summary>
    public ref Label ProgressLabel(int slot)
    {
        switch (slot)
        {
            case 1: return ref D2intText;
            case 2: return ref Trud1Text;
            case 3: return ref StudyIntText1;
            case 5: return ref D5intText;
            case 6: return ref D6intText;
            case 7: return ref D7intText;
            case 8: return ref TranjIntText1;
            case 10: return ref ZarabIntText1;
            case 11: return ref Trud2Text;
            case 12: return ref StudyIntText2;
            case 13: return ref D13intText;
            case 14: return ref D14intText;
            case 15: return ref TranjIntText2;
            case 16: return ref ZarabIntText2;
            case 18: return ref D18intText;
            case 19: return ref Trud3Text;
            case 20: return ref StudyIntText3;
            case 21: return ref D21intText;
            case 22: return ref TranjIntText3;
            case 23: return ref ZarabIntText3;
            case 24: return ref D24intText;
            case 27: return ref D27intText;
            case 28: return ref D28intText;
            case 29: return ref D29intText;
            default: throw new ArgumentOutOfRangeException(nameof(slot), slot, "this slot has no counter");
        }
    }

    /// <summary>Writes a counted slot's label from its counter (an activity does it on every count).</summary>
    public void ShowProgress(int slot)
    {
        if (AchievementProgress.ForSlot(slot) is { } p) ProgressLabel(slot).Text = p.Text(Counter(p.Counter));
    }

    /// <summary>
    /// The list opens: each label is brought up to date while its target is ahead; a reached target's
    /// label keeps its last text behind the claim face. The beer and scooter labels are written by
    /// their activities on every count instead.
    /// </summary>
    public void RefreshProgressLabels()
    {
        foreach (var p in AchievementProgress.All)
        {
            if (p.Slot is 5 or 6) continue;
            int value = Counter(p.Counter);
            if (value < p.Target) ProgressLabel(p.Slot).Text = p.Text(value);
        }
    }

    /// <summary>The load, once the counters are read: every progress label and the earned count.</summary>
    public void ShowRestoredProgress()
    {
        DostyagKolvoText.Text = AchievementSlots.CountText(DostyagKolvo);
        foreach (var p in AchievementProgress.All) ShowProgress(p.Slot);
    }

    /// <summary>The load, once the states are read: the faces, the loss screen's count and its entries.</summary>
    public void ShowRestoredSlots()
    {
        for (int i = 0; i < Dostyag.Length; i++)
            if (Dostyag[i] is 2 or 3) ShowSlotFace(i, Dostyag[i]);
        DostyagKolvoTextLoss.Text = AchievementSlots.CountText(DostyagKolvo);
        ShowEarnedLossEntries();
    }

    /// <summary>The restart wipes the list: the loss screen's count is rewritten and every row is in progress again.</summary>
    public void ResetAchievementList()
    {
        DostyagKolvoTextLoss.Text = AchievementSlots.CountText(DostyagKolvo);
        HideLossEntries();
        for (int i = 0; i < Dostyag.Length; i++) ShowSlotFace(i, 1);
    }

    /// <summary>Every earned slot (reward waiting or claimed) appears in the loss screen's list.</summary>
    public void ShowEarnedLossEntries()
    {
        for (int i = 0; i < Dostyag.Length; i++)
            if (Dostyag[i] is 2 or 3) D3ButtonLoss[i].SetActive(true);
        StackLossEntries();
    }

    public void HideLossEntries()
    {
        foreach (var e in D3ButtonLoss) e.SetActive(false);
        StackLossEntries();
    }

    // the loss screen lists what was earned, in slot order, with no gaps for the rest
    private void StackLossEntries()
    {
        float y = 0;
        foreach (var e in D3ButtonLoss)
        {
            if (!e.ActiveSelf) continue;
            e.Rect = e.Rect with { Y = y };
            y += e.Rect.H + LossEntryGap;
        }
        DostyagLossContent.Rect = DostyagLossContent.Rect with { H = Math.Max(0, y - LossEntryGap) };
    }
}
