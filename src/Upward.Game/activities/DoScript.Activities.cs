using Upward.Game.Activities;

namespace Upward.Game.Core;

// RunActivity: the common road of every one-turn card, and its guards.
public sealed partial class DoScript
{
    /// <summary>
    /// The common road of a turn action: the meter-full guard of its menu, its prerequisite, the money
    /// rule of its menu, the deltas, its achievement counter, the turn, its sound and the guide's step.
    /// A refusal shows one notice or one advisor message and runs no turn.
    /// </summary>
    /// <param name="sound">
    /// Played after the turn (before it, for an action that says so); the click unless the action has
    /// its own. A job plays its click in <see cref="RabotaClick"/> instead.
    /// </param>
    public void RunActivity(Activity a, Action? sound = null)
    {
        if (a.NeedsBeforeFullMeter && MissingPrerequisite(a)) return;
        if (MeterFull(a.Kind)) return;
        if (MissingPrerequisite(a)) return;
        if (CannotPay(a)) return;

        WriteDeltas(a);

        if (a.Counter is { } c) CountActivity(c);
        // every study activity and every job counts towards its menu's three achievements
        if (a.Kind == ActivityKind.Study) SchoolClick();
        else if (a.Kind == ActivityKind.Job) RabotaClick();

        if (a.SoundBeforeTurn) Play(sound);
        JustDo();
        if (!a.SoundBeforeTurn && a.Kind != ActivityKind.Job) Play(sound);
        if (GS.Obuchenie1 == 0 && a.Hook is { } hook) hook(GS);
    }

    // no delegate for the usual click: a turn allocates nothing
    private void Play(Action? sound)
    {
        if (sound is null) GS.ClickSound();
        else sound();
    }

    /// <summary>The full-meter notice of the action's menu, when that meter is already full.</summary>
    private bool MeterFull(ActivityKind kind)
    {
        switch (kind)
        {
            case ActivityKind.Food when EdaF >= MeterCap:
                BS.EatFull();
                return true;
            case ActivityKind.Leisure when FunF >= MeterCap:
                BS.FunFull();
                return true;
            case ActivityKind.Study when StudyF >= MeterCap:
                BS.StudyFull();
                return true;
            default:
                return false;
        }
    }

    /// <summary>The advisor's refusal when the action needs an item the player does not own.</summary>
    private bool MissingPrerequisite(Activity a)
    {
        if (a.Requires is not { } needs || needs.IsMet(GS)) return false;
        SovetnicMessage(needs.Refusal, needs.RefusalFontSize);
        return true;
    }

    /// <summary>Writes the price (or a job's pay) into the turn and opens the shortfall notice when it cannot be paid.</summary>
    private bool CannotPay(Activity a)
    {
        MoneyRk = a.Kind == ActivityKind.Job ? a.Pay : -a.Cost;
        bool broke = Unaffordable(a);
        if (broke) BS.NehvatkaDenegOpen();
        return broke;
    }

    /// <summary>The money rule of the action's menu: true when neither the balance nor, where it counts, the income pays it.</summary>
    public bool Unaffordable(Activity a)
    {
        int cost = a.Kind == ActivityKind.Job ? 0 : a.Cost;
        return a.Kind switch
        {
            // the passive income comes in with the turn, so it may pay for food and fun
            ActivityKind.Food or ActivityKind.Leisure => MoneyR < cost && MoneyRp < cost,
            ActivityKind.Study => MoneyR < cost,
            _ => false,
        };
    }

    /// <summary>True when the action's menu meter is full, so the action would be refused.</summary>
    public bool MeterIsFull(ActivityKind kind) => kind switch
    {
        ActivityKind.Food => EdaF >= MeterCap,
        ActivityKind.Leisure => FunF >= MeterCap,
        ActivityKind.Study => StudyF >= MeterCap,
        _ => false,
    };

    private void WriteDeltas(Activity a)
    {
        MoneyDk = 0;
        EdaK = a.EdaK;
        StudyK = a.StudyK;
        FunK = a.FunK;
        ExpK = a.ExpK;
    }

    /// <summary>One more towards the action's achievement; the counter stops at its target.</summary>
    private void CountActivity(ActivityCounter c)
    {
        ref int count = ref GS.Counter(c.Key);
        if (count >= c.Threshold) return;
        count += 1;
        Store.SetInt(c.Key, count);
        if (c.RewritesProgress) GS.ShowProgress(c.Slot);
        if (count == c.Threshold) GS.AwardSlot(c.Slot);
    }

    /// <summary>
    /// One more towards a menu's counter of three stages; only the stage the counter was in is tested,
    /// and the counter stops at the last target.
    /// </summary>
    private void CountTiered(string key, IReadOnlyList<CounterTier> tiers)
    {
        ref int count = ref GS.Counter(key);
        CounterTier? stage = null;
        // by index: an enumerator of the list's interface would be an object every turn
        for (int i = 0; i < tiers.Count; i++)
        {
            if (count < tiers[i].Target)
            {
                stage = tiers[i];
                break;
            }
        }
        if (stage == null) return;
        count += 1;
        Store.SetInt(key, count);
        if (count == stage.Target) GS.AwardSlot(stage.Slot);
    }
}
