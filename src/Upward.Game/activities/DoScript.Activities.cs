using Upward.Game.Activities;

namespace Upward.Game.Core;

public sealed partial class DoScript
{
    /// <summary>
    /// The common road of a turn action: the meter-full guard of its menu, its prerequisite, the money
    /// rule of its menu, the deltas, its achievement counter, the turn, its sound and the guide's step.
    /// A refusal shows one notice or one advisor message and runs no turn.
    /// </summary>
    /// <param name="sound">Played after the turn; the click unless the action has its own.</param>
    public void RunActivity(Activity a, Action? sound = null)
    {
        if (MeterFull(a.Kind)) return;

        if (a.Requires is { } needs && !needs.IsMet(GS))
        {
            SovetnicMessage(needs.Refusal, needs.RefusalFontSize);
            return;
        }

        int cost = a.Kind == ActivityKind.Job ? 0 : a.Cost;
        MoneyRk = a.Kind == ActivityKind.Job ? a.Pay : -cost;
        bool broke = a.Kind switch
        {
            // the passive income comes in with the turn, so it may pay for food and fun
            ActivityKind.Food or ActivityKind.Leisure => MoneyR < cost && MoneyRp < cost,
            ActivityKind.Study => MoneyR < cost,
            _ => false,
        };
        if (broke)
        {
            BS.NehvatkaDenegOpen();
            return;
        }

        MoneyDk = 0;
        EdaK = a.EdaK;
        StudyK = a.StudyK;
        FunK = a.FunK;
        ExpK = a.ExpK;

        if (a.Counter is { } c) CountActivity(c);

        JustDo();
        (sound ?? GS.ClickSound)();
        if (GS.Obuchenie1 == 0 && a.Hook is { } hook) GS.RunGuideStep(hook);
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

    /// <summary>One more towards the action's achievement; the counter stops at its target.</summary>
    private void CountActivity(ActivityCounter c)
    {
        ref int count = ref GS.Counter(c.Key);
        if (count >= c.Threshold) return;
        count += 1;
        Store.SetInt(c.Key, count);
        if (count == c.Threshold) GS.AwardSlot(c.Slot);
    }
}
