/*
 * Resolves a save key to the counter field itself, by reference, so CountActivity and CountTiered
 * raise it in place and ShowProgress reads its current value. Writing through the reference saves
 * nothing; the caller must also pass the new value to Store.SetInt under the same key.
 */
namespace Upward.Game.Core;

// The achievement counters, found by their save keys.
public sealed partial class GameScript
{
    /// <summary>The achievement counter saved under <paramref name="key"/> ("D2int", "TrudInt", ...).</summary>
    public ref int Counter(string key)
    {
        switch (key)
        {
            case "D2int": return ref D2int;
            case "D5int": return ref D5int;
            case "D6int": return ref D6int;
            case "D7int": return ref D7int;
            case "D13int": return ref D13int;
            case "D14int": return ref D14int;
            case "D18int": return ref D18int;
            case "D21int": return ref D21int;
            case "D24int": return ref D24int;
            case "D27int": return ref D27int;
            case "D28int": return ref D28int;
            case "D29int": return ref D29int;
            // TrudInt feeds the labels of slots 2, 11 and 19, with targets 100, 1000 and 5000, so
            // it runs on between stages.
            case "TrudInt": return ref TrudInt;
            case "StudyInt": return ref StudyInt;
            case "TranjInt": return ref TranjInt;
            case "ZarabInt": return ref ZarabInt;
            // A null key ends here too; a reference return has no empty result to give.
            default: throw new ArgumentException($"no achievement counter is saved as {key}", nameof(key));
        }
    }

    /// <summary>The keys <see cref="Counter"/> knows.</summary>
    public static readonly IReadOnlyList<string> CounterKeys =
    [
        "D2int", "D5int", "D6int", "D7int", "D13int", "D14int", "D18int", "D21int", "D24int",
        "D27int", "D28int", "D29int", "TrudInt", "StudyInt", "TranjInt", "ZarabInt",
    ];
}
