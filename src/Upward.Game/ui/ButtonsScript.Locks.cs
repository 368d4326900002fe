using System.Runtime.InteropServices;
using Upward.Game.Platform;

namespace Upward.Game.Ui;

/// <summary>
/// The short input locks after a bar opens and after a turn. They keep no count: whichever unlock
/// runs next lifts every lock, also one another routine set.
/// </summary>
public sealed partial class ButtonsScript
{
    private IEnumerator<Wait> PereklBlocker()
    {
        LockStep();
        yield return Wait.For(0.5f);
        if (GSSC.Obuchenie1 == 1) UnlockStep();
        // the guide's exchange step needs its button while everything else stays locked
        if (GSSC.ObuchInt == 5) ObmenButtonCopy.Interactable = true;
    }

    private IEnumerator<Wait> KuldaunIEblocker() => (_kuldaunIEblocker ??= new TimedSteps(
        LockStep,
        0.75f,
        () =>
        {
            if (GSSC.Obuchenie1 == 1) UnlockStep();
        })).Routine();

    // started on every turn: its runs are kept and used again
    private TimedSteps? _kuldaunIEblocker;

    // greyed buttons (a bought item, an open bar's own button) are left as they are
    private void LockStep()
    {
        CloseBarButtonCopy.Interactable = false;
        ObmenButtonCopy.Interactable = false;
        // run on every turn: walked as a span, with no check of the list's version at each step
        foreach (var b in CollectionsMarshal.AsSpan(KuldaunButtonCopy)[..KuldaunButton.Count])
            if (b.Interactable) b.ClickEnabled = false;
        LockPurchases();
    }

    private void UnlockStep()
    {
        CloseBarButtonCopy.Interactable = true;
        ObmenButtonCopy.Interactable = true;
        for (int i = 0; i < KuldaunButton.Count; i++)
            if (KuldaunButtonCopy[i].Interactable) KuldaunButtonCopy[i].ClickEnabled = true;
        UnlockPurchases();
    }
}
