using Upward.Game.Platform;

namespace Upward.Game.Core;

// The cooldown after a turn: the cards rest and show their sweep.
public sealed partial class DoScript
{
    /// <summary>How long the activity buttons rest after a turn.</summary>
    public const float CooldownSeconds = 0.75f;

    /// <summary>
    /// The cooldown after a turn (the routine "JustDoIE"): the menus' lock, and the shown activity
    /// buttons greyed with their cooldown look, so that one tap gives one turn.
    /// </summary>
    private void JustDoIE() => Scheduler.Start(_justDoIE ??= new StepTimer(this, JustDoIEName,
        () =>
        {
            BS.KuldaunBlocker();
            SetCooldown(true);
        },
        CooldownSeconds,
        () => SetCooldown(false)));

    /// <summary>The cooldown's name, by which a purchase stops it.</summary>
    public const string JustDoIEName = "JustDoIE";

    // started on every turn: one timer for all its runs
    private StepTimer? _justDoIE;

    // the buttons a cooldown greyed: its end frees them even once their menu is hidden, or a card
    // greyed by the level-up's refresh turn while its menu slid away would stay grey in the next menu
    private bool[] _cooling = [];

    // the indices flagged in _cooling, so that the end of a cooldown need not look at every card
    private int[] _cooled = [];
    private int _cooledCount;

    private void SetCooldown(bool resting)
    {
        int n = Math.Min(KuldaunsAllButton.Count, KuldaunsAllAnim.Count);
        if (_cooling.Length < n)
        {
            Array.Resize(ref _cooling, n);
            Array.Resize(ref _cooled, n);
        }
        var groups = _cooldownGroups;
        if (!groups.Fits(KuldaunsAllButton, KuldaunsAllAnim, n)) groups.Build(KuldaunsAllButton, KuldaunsAllAnim, n);
        // the look is set only when the open lists or their cards changed since it was last set: a
        // turn taken while the last one's cooldown still holds them finds them as it would leave them
        if (resting && groups.StillResting()) return;
        // the cards of a hidden menu are not looked at one by one: their list is hidden
        for (int g = 0; g < groups.Count; g++)
        {
            var group = groups[g];
            if (group.Parent is { ActiveInHierarchy: false }) continue;
            var cards = group.Cards;
            for (int c = 0; c < cards.Length; c++)
            {
                ref readonly var card = ref cards[c];
                if (!card.Widget.ActiveSelf) continue;
                card.Button.Interactable = !resting;
                // the look is found once, when it is first set, as the animator would make it then
                groups.Look(group, c, CooldownLook).On = resting;
                Cooling(card.Index, resting);
            }
        }
        if (resting)
        {
            groups.Rested();
            return;
        }
        groups.Woke();
        for (int k = 0; k < _cooledCount; k++)
        {
            int i = _cooled[k];
            if (i >= n || !_cooling[i]) continue;
            KuldaunsAllButton[i].Interactable = true;
            KuldaunsAllAnim[i].SetBool(CooldownLook, false);
            _cooling[i] = false;
        }
        _cooledCount = 0;
    }

    private const string CooldownLook = AnimatorParameter.KuldaunActive;

    private void Cooling(int i, bool resting)
    {
        if (resting && !_cooling[i]) _cooled[_cooledCount++] = i;
        _cooling[i] = resting;
    }

    private readonly CooldownGroups _cooldownGroups = new();

    internal CooldownGroups CooldownGroups => _cooldownGroups;
}
