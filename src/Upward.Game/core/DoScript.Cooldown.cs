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
    private IEnumerator<Wait> JustDoIE()
    {
        BS.KuldaunBlocker();
        SetCooldown(true);
        yield return new Wait(CooldownSeconds);
        SetCooldown(false);
    }

    // the buttons a cooldown greyed: its end frees them even once their menu is hidden, or a card
    // greyed by the level-up's refresh turn while its menu slid away would stay grey in the next menu
    private bool[] _cooling = [];

    private void SetCooldown(bool resting)
    {
        int n = Math.Min(KuldaunsAll.Count, Math.Min(KuldaunsAllButton.Count, KuldaunsAllAnim.Count));
        if (_cooling.Length < n) Array.Resize(ref _cooling, n);
        for (int i = 0; i < n; i++)
        {
            if (!KuldaunsAll[i].ActiveInHierarchy && !(!resting && _cooling[i])) continue;
            KuldaunsAllButton[i].Interactable = !resting;
            KuldaunsAllAnim[i].SetBool("KuldaunActive", resting);
            _cooling[i] = resting;
        }
    }
}
