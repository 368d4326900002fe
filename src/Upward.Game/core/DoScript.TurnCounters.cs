namespace Upward.Game.Core;

// What every turn counts: the clicks, rubles spent and earned.
public sealed partial class DoScript
{
    /// <summary>Every run of the turn counts towards the two click achievements.</summary>
    private void CountTurn()
    {
        if (GS.D18int <= 9_999)
        {
            GS.D18int += 1;
            Store.SetInt("D18int", GS.D18int);
            if (GS.D18int == 10_000) GS.AwardSlot(18);
        }
        if (GS.D29int <= 29_999)
        {
            GS.D29int += 1;
            Store.SetInt("D29int", GS.D29int);
            if (GS.D29int == 30_000) GS.AwardSlot(29);
        }
    }

    /// <summary>A cost counts towards the spending achievements; one large expense may earn all three.</summary>
    private void CountSpending()
    {
        if (MoneyRk >= 0 || GS.TranjInt >= 10_000_000) return;
        GS.TranjInt = Saturating.Add(GS.TranjInt, Saturating.Abs(MoneyRk));
        Store.SetInt("TranjInt", GS.TranjInt);
        if (GS.TranjInt > 99_999) GS.AwardSlot(8);
        if (GS.TranjInt > 999_999) GS.AwardSlot(15);
        if (GS.TranjInt > 9_999_999) GS.AwardSlot(22);
    }

    /// <summary>
    /// The passive income counts once; a wage counts once for each of the three bounds the counter
    /// is still under, so a small wage early in the game counts three times.
    /// </summary>
    private void CountEarnings()
    {
        if (GS.ZarabInt < 100_000_001)
        {
            AddEarnings(MoneyRp);
            TestEarnings(10, 999_999);
            TestEarnings(16, 9_999_999);
            TestEarnings(23, 99_999_999);
        }
        if (MoneyRk <= 0) return;
        if (GS.ZarabInt < 1_000_001)
        {
            AddEarnings(MoneyRk);
            TestEarnings(10, 999_999);
        }
        if (GS.ZarabInt < 10_000_001)
        {
            AddEarnings(MoneyRk);
            TestEarnings(16, 9_999_999);
        }
        if (GS.ZarabInt < 100_000_001)
        {
            AddEarnings(MoneyRk);
            TestEarnings(23, 99_999_999);
        }
    }

    private void AddEarnings(int amount)
    {
        GS.ZarabInt = Saturating.Add(GS.ZarabInt, amount);
        Store.SetInt("ZarabInt", GS.ZarabInt);
    }

    private void TestEarnings(int slot, int above)
    {
        if (GS.ZarabInt > above) GS.AwardSlot(slot);
    }
}
