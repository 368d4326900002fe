namespace Upward.Game.Core;

/// <summary>
/// What the advisor says when a need is one turn from losing the game; the restore repeats it for a
/// game that was left in that state.
/// </summary>
internal static class LastChanceWarnings
{
    public const string Food = "Братан, если ты сейчас же не поешь - то умрешь с голоду!";
    public const string Leisure = "Братан, если ты сейчас же не найдешь в себе силы чтобы пойти тусить - то сойдешь с ума от тоски!";
    public const string Study = "Братан, если ты сейчас же не возьмешься за учебу - то тебя отчислят из колбуды!";
    public const float FontSize = 98;

    /// <summary>A meter below this counts as neglected.</summary>
    public const float NeglectedBelow = 0.075f;
}
