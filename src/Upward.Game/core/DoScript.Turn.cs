using Upward.Game.Platform;

namespace Upward.Game.Core;

// The turn (JustDo), in its documented order.
public sealed partial class DoScript
{
    /// <summary>A meter at or above this is full; a turn first brings it back down to it.</summary>
    public const float MeterCap = 0.955f;

    /// <summary>An emptied meter.</summary>
    public const float MeterEmpty = 0.001f;

    /// <summary>Experience above this starts a level-up.</summary>
    public const float ExpLevelUp = 0.981f;

    /// <summary>Turns run since the scene started: the autoplayer's and the statistics' count, never saved.</summary>
    public long TurnsPlayed;

    /// <summary>A glide lasts this long.</summary>
    public const float GlideSeconds = 0.75f;

    /// <summary>The frame rate the glide is planned for while none has been measured.</summary>
    public const float AssumedFps = 60f;

    /// <summary>
    /// One turn: the deltas written by the caller move the meters, experience and money; the glide is
    /// planned, subscriptions count down, the state is saved, the turn counters advance and the
    /// neglect countdown runs, which may lose the game.
    /// </summary>
    public void JustDo()
    {
        TurnsPlayed++;
        // the level-up's refresh pass and the lost game's emptying pass are no turns of the player's
        bool played = !LevelUpBool && proigral == 0;
        JustDoIE();

        if (!LevelUpBool)
        {
            CapMeters();
            EdaF = Floored(EdaF + EdaGain(EdaK));
            FunF = Floored(FunF + FunGain(FunK, FunP1, FunP2));
            StudyF = Floored(StudyF + StudyGain(StudyK));

            float gain = ExpGain(ExpK, LVL, EXPAddKol >= 1 && !OpitZaDost);
            if (EXPAddKol >= 1 && !OpitZaDost) EXPAddKol -= 1;
            ExpF += gain;

            MoneyR = Saturating.Add(MoneyR, MoneyRk, MoneyRp);
            MoneyD = Saturating.Add(MoneyD, MoneyDk);
        }

        if (ExpF > ExpLevelUp)
        {
            // only an achievement claim carries the overflow into the next level
            LevelUpBool = true;
            ExpF = ExpLevelUp;
            StartRoutine("NewLevl", NewLevl());
        }

        PlanGlide();

        if (LVL == TopLevel) ExpF = MeterEmpty;

        CountDownSubscription(ref FunP1, ref FunDays1, "FunDays1", Fun1B, Fun1Kupleno, Fun1NeKupleno);
        CountDownSubscription(ref FunP2, ref FunDays2, "FunDays2", Fun2B, Fun2Kupleno, Fun2NeKupleno);

        Recover();

        Store.SetInt("EXPAddKol", EXPAddKol);
        if (proigral == 0)
        {
            Store.SetFloat("EAT", EdaF);
            Store.SetFloat("FUN", FunF);
            Store.SetFloat("STUDY", StudyF);
            Store.SetFloat("EXP", ExpF);
        }
        // the guide's money is scripted: a game left during the guide starts over with 400 rubles
        if (GS.Obuchenie1 == 1 && proigral == 0)
        {
            Store.SetInt("MoneyR", MoneyR);
            Store.SetInt("MoneyD", MoneyD);
        }

        BizPanelAnim.SetBool(AnimatorParameter.Active, false);

        CountTurn();
        CountSpending();
        CountEarnings();
        if (played) RecordHistory();

        // while a level-up runs nobody starves: the refill is on its way
        if (LevelUpBool) return;

        CountDownNeglect();
        if (proigral == 0 && (EatLossDays < 1 || FunLossDays < 1 || StudyLossDays < 1)) Lose();

        if (proigral == 1) SovetnicOtkl();

        OpitZaDost = false;
        MoneyDk = 0;
    }

    // the arithmetic of a turn, shared with the cards' forecast so that both always agree

    /// <summary>What a turn adds to the food meter: its delta and the standing bonuses, summed in this order.</summary>
    public float EdaGain(float edaK) => edaK + EdaP + L6n + L7n + L8n;

    /// <summary>What a turn adds to the leisure meter, with the two subscriptions' bonuses.</summary>
    public float FunGain(float funK, float funP1, float funP2) => funK + funP1 + funP2 + L6n + L7n + L8n;

    /// <summary>What a turn adds to the study meter.</summary>
    public float StudyGain(float studyK) => studyK + StudyP + L6n + L7n + L8n;

    /// <summary>A meter as a turn first brings it down to full.</summary>
    public static float Capped(float meter) => meter > MeterCap ? MeterCap : meter;

    /// <summary>A meter that a turn took below nothing is emptied.</summary>
    public static float Floored(float meter) => meter < 0 ? MeterEmpty : meter;

    /// <summary>The experience a turn of this delta gives at this level, doubled by a bonus turn.</summary>
    public static float ExpGain(float expK, int level, bool doubled)
    {
        float gain = expK / (Math.Max(1, level) * 10);
        return doubled ? gain * 2 : gain;
    }

    private void CapMeters()
    {
        if (EdaF > MeterCap)
        {
            EdaF = EatSval = EatSvalBack = MeterCap;
            EdaS.Value = EdaSBack.Value = MeterCap;
        }
        if (FunF > MeterCap)
        {
            FunF = FunSval = FunSvalBack = MeterCap;
            FunS.Value = FunSBack.Value = MeterCap;
        }
        if (StudyF > MeterCap)
        {
            StudyF = StudySval = StudySvalBack = MeterCap;
            StudyS.Value = StudySBack.Value = MeterCap;
        }
    }

    /// <summary>The per-frame steps that bring every shown value to its target in about 0.75 seconds.</summary>
    private void PlanGlide()
    {
        float rate = fps > 0 && float.IsFinite(fps) ? fps : AssumedFps;
        float m = rate * GlideSeconds;

        RaznicaFun = (FunF - FunSval) / m;
        float d = Math.Abs(RaznicaFun);
        SpeedFrontF = d; SpeedBackF = 6 * d; SpeedFrontMinusF = 6 * d; SpeedBackMinusF = d;

        RaznicaEat = (EdaF - EatSval) / m;
        d = Math.Abs(RaznicaEat);
        SpeedFrontE = d; SpeedBackE = 6 * d; SpeedFrontMinusE = 6 * d; SpeedBackMinusE = d;

        RaznicaStudy = (StudyF - StudySval) / m;
        d = Math.Abs(RaznicaStudy);
        SpeedFrontS = d; SpeedBackS = 6 * d; SpeedFrontMinusS = 6 * d; SpeedBackMinusS = d;

        RaznicaExp = (ExpF - ExpSval) / m;
        SpeedFrontExp = Math.Abs(RaznicaExp);
        SpeedBackExp = 6 * SpeedFrontExp;

        double diffR = (double)MoneyRZn - MoneyR;
        double diffD = (double)MoneyDZn - MoneyD;
        RaznicaMoneyR = (float)diffR;
        RaznicaMoneyD = (float)diffD;
        MoneyPribavlRKoef = MoneyStep(diffR, m);
        MoneyPribavlDKoef = MoneyStep(diffD, m);
    }

    /// <summary>A whole number of rubles a frame, halves to the even neighbour, at least 1.</summary>
    private static float MoneyStep(double diff, float frames)
    {
        double step = Math.Round(Math.Abs(diff) / frames, MidpointRounding.ToEven);
        return step >= 1 && double.IsFinite(step) ? (float)step : 1f;
    }

    private void CountDownSubscription(ref float bonus, ref int days, string key,
        Platform.Button button, Platform.Widget bought, Platform.Widget notBought)
    {
        if (!(bonus > 0)) return;
        if (days >= 1)
        {
            days -= 1;
            bonus = 10;
            button.Interactable = false;
            bought.SetActive(true);
            notBought.SetActive(false);
        }
        else
        {
            bonus = 0;
            button.Interactable = true;
            bought.SetActive(false);
            notBought.SetActive(true);
        }
        Store.SetInt(key, days);
    }
}
