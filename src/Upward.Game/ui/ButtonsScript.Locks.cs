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

    // the lock after a turn, started on every turn: one timer for all its runs
    private StepTimer KuldaunIEblocker => _kuldaunIEblocker ??= new StepTimer(this, nameof(KuldaunIEblocker),
        LockStep,
        0.75f,
        () =>
        {
            if (GSSC.Obuchenie1 == 1) UnlockStep();
        });

    private StepTimer? _kuldaunIEblocker;

    // greyed buttons (a bought item, an open bar's own button) are left as they are
    private void LockStep()
    {
        CloseBarButtonCopy.Interactable = false;
        ObmenButtonCopy.Interactable = false;
        // run on every turn: one setting of the list's lock, taken by each button when it is next looked at
        _cardsLock.Set(KuldaunButtonCopy, KuldaunButtonCopy.Count, clickEnabled: false);
        LockPurchases();
    }

    private void UnlockStep()
    {
        CloseBarButtonCopy.Interactable = true;
        ObmenButtonCopy.Interactable = true;
        _cardsLock.Set(KuldaunButtonCopy, KuldaunButtonCopy.Count, clickEnabled: true);
        UnlockPurchases();
    }

    // the locks of the lists, sharing one clock: a greyed card keeps its flag, a purchase card takes every setting
    private readonly InputLock.Clock _lockClock = new();
    private InputLock? _cardsLockMade, _purchaseLockMade;
    private InputLock _cardsLock => _cardsLockMade ??= new InputLock(_lockClock, interactableOnly: true);
    private InputLock _purchaseLock => _purchaseLockMade ??= new InputLock(_lockClock, interactableOnly: false);
}
