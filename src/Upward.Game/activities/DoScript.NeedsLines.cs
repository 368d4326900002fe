using Upward.Game.Activities;

namespace Upward.Game.Core;

// The cards' "needs" lines, written again when what is owned changes.
public sealed partial class DoScript
{
    /// <summary>Every card's "needs" line, set with the scene.</summary>
    public List<RequirementLine> NeedsLines = [];

    /// <summary>A menu opens: each card says what it needs only while the item is still missing.</summary>
    public void RefreshNeedsLines()
    {
        foreach (var line in NeedsLines) line.SetActive(!line.Requires.IsMet(GS));
    }
}
