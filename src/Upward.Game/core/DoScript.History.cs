namespace Upward.Game.Core;

// The statistics of the game, recorded on every turn.
public sealed partial class DoScript
{
    /// <summary>The statistics of this game, kept in the save.</summary>
    public GameHistory History = null!;

    private void RecordHistory()
    {
        // Only gains count here, summed as long so they cannot overflow before the clamp.
        long earned = (MoneyRk > 0 ? (long)MoneyRk : 0) + (MoneyRp > 0 ? MoneyRp : 0);
        int spent = MoneyRk < 0 ? Saturating.Clamp(Saturating.Abs(MoneyRk)) : 0;
        History.Record(Saturating.Clamp(earned), spent, new TurnRecord(MoneyR, LVL, EdaF, FunF, StudyF));
    }
}
