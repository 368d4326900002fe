using Upward.Game.Platform;

namespace Upward.Game.Activities;

/// <summary>The line of a card that says what it still needs; hidden once the item is owned.</summary>
public sealed class RequirementLine : Label
{
    public RequirementLine(string name, Rect rect, Requirement requires, float fontSize) : base(name, rect, requires.Needs, fontSize)
        => Requires = requires;

    public Requirement Requires { get; }
}
