using Upward.Game.Core;
using Upward.Game.Platform;

namespace Upward.Game.Activities;

/// <summary>Which menu an activity sits in: it decides the meter-full guard and the money rule.</summary>
public enum ActivityKind
{
    /// <summary>Food: refused when the food meter is full; the passive income may cover the cost.</summary>
    Food,
    /// <summary>Leisure: refused when the leisure meter is full; the passive income may cover the cost.</summary>
    Leisure,
    /// <summary>Study: refused when the study meter is full; only the balance pays.</summary>
    Study,
    /// <summary>Jobs: no meter guard and never refused for money.</summary>
    Job,
}

/// <summary>An item an activity needs, with the advisor's refusal when it is missing.</summary>
public sealed record Requirement(string Needs, Func<GameScript, bool> IsMet, string Refusal, float RefusalFontSize);

/// <summary>An achievement counter an activity advances up to its threshold, which earns its slot.</summary>
public sealed record ActivityCounter(string Key, int Threshold, int Slot)
{
    /// <summary>The action itself rewrites its slot's progress label on every count (the list does not).</summary>
    public bool RewritesProgress { get; init; }
}

/// <summary>One stage of a counter shared by a whole menu: reaching <paramref name="Target"/> earns <paramref name="Slot"/>.</summary>
public sealed record CounterTier(int Target, int Slot);

/// <summary>
/// One turn action of a menu: what it costs, what it does to the meters, what it needs. The card of
/// its button is drawn from the same record, so a price lives in one place.
/// </summary>
public sealed record Activity
{
    /// <summary>
    /// Its button's name (its card runs <see cref="DoScript.RunActivity"/> with this record), and the name of its
    /// documented operation on <see cref="DoScript"/> where it has one.
    /// </summary>
    public required string Method { get; init; }

    /// <summary>The caption of its card.</summary>
    public required string Title { get; init; }

    public required ActivityKind Kind { get; init; }

    /// <summary>Rubles paid (a cost, 0 for free); jobs use <see cref="Pay"/> instead.</summary>
    public int Cost { get; init; }

    /// <summary>Rubles earned by a job.</summary>
    public int Pay { get; init; }

    public float EdaK { get; init; }
    public float StudyK { get; init; }
    public float FunK { get; init; }
    public float ExpK { get; init; } = 1;

    public Requirement? Requires { get; init; }

    /// <summary>Its missing requirement is told even when its meter is full (the meter-full notice comes second).</summary>
    public bool NeedsBeforeFullMeter { get; init; }
    public ActivityCounter? Counter { get; init; }

    /// <summary>Its sound plays just before its turn instead of after it.</summary>
    public bool SoundBeforeTurn { get; init; }

    /// <summary>The guide's step called after the turn while the guide runs.</summary>
    public Action<GameScript>? Hook { get; init; }

    /// <summary>The picture on its card.</summary>
    public string Sprite { get; init; } = "";
}
