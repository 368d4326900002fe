using Upward.Game.Core;

namespace Upward.Game.Activities;

/// <summary>
/// What taking a card would do, worked out with the turn's own arithmetic and the neglect rule before
/// the player taps: whether it can be paid, the experience it gives, and the need whose countdown it
/// would bring down, with the countdown's new value (3 is the first warning, 0 the lost game).
/// </summary>
public readonly record struct TurnForecast(bool Refused, bool CannotPay, float ExpGain, Need? Warns, int CountdownAfter)
{
    /// <summary>The forecast of a card's turn as the game stands now.</summary>
    /// <param name="subscriptionBonus">The leisure bonus the card sets before its turn (the party, the trip).</param>
    public static TurnForecast Of(DoScript d, Activity a, int subscription = 0)
    {
        bool cannotPay = d.Unaffordable(a);
        bool fullMeter = subscription == 0 && d.MeterIsFull(a.Kind);
        bool missing = a.Requires is { } r && !r.IsMet(d.GS);
        if (cannotPay || fullMeter || missing) return new TurnForecast(true, cannotPay, 0, null, NeglectWarnings.Safe);

        // while a level-up runs a turn moves nothing and counts no neglect
        if (d.LevelUpBool) return new TurnForecast(false, false, 0, null, NeglectWarnings.Safe);

        float funP1 = subscription == 1 ? LeisureCatalogue.SubscriptionBonus : d.FunP1;
        float funP2 = subscription == 2 ? LeisureCatalogue.SubscriptionBonus : d.FunP2;
        float eda = DoScript.Floored(DoScript.Capped(d.EdaF) + d.EdaGain(a.EdaK));
        float fun = DoScript.Floored(DoScript.Capped(d.FunF) + d.FunGain(a.FunK, funP1, funP2));
        float study = DoScript.Floored(DoScript.Capped(d.StudyF) + d.StudyGain(a.StudyK));
        float gain = DoScript.ExpGain(a.ExpK, d.LVL, d.EXPAddKol >= 1);

        // the turn that fills the experience meter starts the level-up and skips the countdown
        if (d.ExpF + gain > DoScript.ExpLevelUp) return new TurnForecast(false, false, gain, null, NeglectWarnings.Safe);

        Need? warns = null;
        int lowest = NeglectWarnings.Safe;
        // the most pressing need is the one told; asked every frame for every shown card, so no array of the three
        void Weigh(Need need, float meter, int days)
        {
            int after = NeglectWarnings.After(days, meter);
            // a countdown already out (the last chance a reload gives) loses the game unless the turn mends it
            if ((after < days || after < 1) && (warns == null || after < lowest))
            {
                warns = need;
                lowest = after;
            }
        }
        Weigh(Need.Food, eda, d.EatLossDays);
        Weigh(Need.Leisure, fun, d.FunLossDays);
        Weigh(Need.Study, study, d.StudyLossDays);
        return new TurnForecast(false, false, gain, warns, lowest);
    }

    /// <summary>
    /// How many turns of this gain are left until the level rises (a bonus turn counts double while
    /// it lasts), or null when it never would (no gain, the last level).
    /// </summary>
    public static int? TurnsToLevel(DoScript d, float expK)
    {
        if (d.LVL >= DoScript.TopLevel || d.LevelUpBool || !(expK > 0)) return null;
        float exp = d.ExpF;
        int doubled = d.EXPAddKol;
        for (int n = 1; n <= 100_000; n++)
        {
            exp += DoScript.ExpGain(expK, d.LVL, doubled >= 1);
            if (doubled >= 1) doubled--;
            if (exp > DoScript.ExpLevelUp) return n;
        }
        return null;
    }
}
