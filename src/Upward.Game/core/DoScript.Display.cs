using Upward.Game.Platform;

namespace Upward.Game.Core;

// Every frame: the meters and the money glide to their values.
public sealed partial class DoScript
{
    /// <summary>
    /// Every frame: the frame rate, then the glide of the meters and money figures towards their
    /// values with the steps the last turn planned.
    /// </summary>
    public void Update(float dt)
    {
        fps = 1 / dt;

        Glide(FunF, ref FunSval, SpeedFrontF, SpeedFrontMinusF, FunS);
        Glide(FunF, ref FunSvalBack, SpeedBackF, SpeedBackMinusF, FunSBack);
        Glide(EdaF, ref EatSval, SpeedFrontE, SpeedFrontMinusE, EdaS);
        Glide(EdaF, ref EatSvalBack, SpeedBackE, SpeedBackMinusE, EdaSBack);
        Glide(StudyF, ref StudySval, SpeedFrontS, SpeedFrontMinusS, StudyS);
        Glide(StudyF, ref StudySvalBack, SpeedBackS, SpeedBackMinusS, StudySBack);

        // experience only fills here: a level-up or a restore sets it back directly
        if (ExpF > ExpSval) Glide(ExpF, ref ExpSval, SpeedFrontExp, 0, ExpS);
        if (ExpF > ExpSvalBack) Glide(ExpF, ref ExpSvalBack, SpeedBackExp, 0, ExpSBack);

        GlideMoney(MoneyR, ref MoneyRZn, MoneyPribavlRKoef, MoneyRtext);
        GlideMoney(MoneyD, ref MoneyDZn, MoneyPribavlDKoef, MoneyDtext);
        ShowIncome();
        ShowDoubledTurns();
        ShowNeedBars();
    }

    /// <summary>True while a meter or a money figure has not reached its value: the next frames move it.</summary>
    public bool Gliding =>
        FunF != FunSval || FunF != FunSvalBack || EdaF != EatSval || EdaF != EatSvalBack
        || StudyF != StudySval || StudyF != StudySvalBack || ExpF > ExpSval || ExpF > ExpSvalBack
        || MoneyR != MoneyRZn || MoneyD != MoneyDZn;

    /// <summary>
    /// Lands exactly on the target when a step would pass it: from 48 to 50 with a step of 3 gives
    /// 50, not 51. A step of zero, or one too small to change the float, also jumps to the target,
    /// so the glide cannot stall.
    /// </summary>
    private static void Glide(float target, ref float shown, float up, float down, Slider slider)
    {
        if (target == shown) return;
        float before = shown;
        if (target > shown)
        {
            shown += up;
            if (target < shown || shown == before) shown = target;
        }
        else
        {
            shown -= down;
            if (target > shown || shown == before) shown = target;
        }
        slider.Value = shown;
    }

    private static void GlideMoney(int balance, ref float shown, float step, Label label)
    {
        float target = balance;
        if (shown == target) return;
        float before = shown;
        float next = shown < target ? shown + step : shown - step;
        bool passed = shown < target ? next > target : next < target;
        // A step that passes the balance, changes nothing or gives a number that is not finite
        // ends on the balance.
        shown = passed || next == before || !float.IsFinite(next) ? target : next;
        MoneyFormat.Show(label, shown);
    }
}
