using Upward.Game.Activities;

namespace Upward.Game.Core;

// A tap on a locked card: the pal says what opens it.
public sealed partial class DoScript
{
    /// <summary>The largest size of the pal's answer about a locked card.</summary>
    public const float LockedCardFontSize = 90;

    /// <summary>
    /// A tap on a locked card: the pal says what opens it, from the same level the card shows, and
    /// what it will need besides once it is open. It takes no turn and costs nothing.
    /// </summary>
    public void LockedCardVoid(string title, int level, Requirement? needs)
    {
        SovetnicMessage(LockedCardLine(title, level, needs is { } r && !r.IsMet(GS) ? r.Needs : null), LockedCardFontSize);
    }

    /// <summary>The pal's words about a card that opens at <paramref name="level"/>.</summary>
    public static string LockedCardLine(string title, int level, string? needs)
    {
        string line = $"Братан, «{title}» откроется на уровне {level}. Делай ходы и копи опыт!";
        if (needs is { Length: > 0 }) line += $" И учти: {char.ToLowerInvariant(needs[0])}{needs[1..]}.";
        return line;
    }
}
