using Upward.Game.Platform;

namespace Upward.Game.Core;

public sealed partial class DoScript
{
    /// <summary>How long the activity buttons rest after a turn.</summary>
    public const float CooldownSeconds = 0.75f;

    /// <summary>
    /// The cooldown after a turn: the menus' lock, and the shown activity buttons greyed with their
    /// cooldown look, so that one tap gives one turn.
    /// </summary>
    private IEnumerator<Wait> JustDoIE() => (_justDoIE ??= new TimedSteps(
        () =>
        {
            BS.KuldaunBlocker();
            SetCooldown(true);
        },
        CooldownSeconds,
        () => SetCooldown(false))).Routine();

    // started on every turn: its runs are kept and used again
    private TimedSteps? _justDoIE;

    private void SetCooldown(bool resting)
    {
        int n = Math.Min(KuldaunsAll.Count, Math.Min(KuldaunsAllButton.Count, KuldaunsAllAnim.Count));
        var groups = _cooldownGroups;
        if (!groups.Fits(KuldaunsAll, KuldaunsAllButton, KuldaunsAllAnim, n)) groups.Build(KuldaunsAll, KuldaunsAllButton, KuldaunsAllAnim, n);
        // the cards of a hidden menu are not looked at one by one: their list is hidden
        for (int g = 0; g < groups.Count; g++)
        {
            var group = groups[g];
            if (group.Parent is { ActiveInHierarchy: false }) continue;
            foreach (var card in group.Cards)
            {
                if (!card.Widget.ActiveSelf) continue;
                card.Button.Interactable = !resting;
                card.Animator.SetBool("KuldaunActive", resting);
            }
        }
    }

    private readonly CooldownGroups _cooldownGroups = new();
}
