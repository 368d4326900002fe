using Upward.Game.Platform;

namespace Upward.Game.Core;

/// <summary>What the level-up screen presents for one level: an icon, a name and an availability line each.</summary>
public sealed record LevelUpButtonsClass
{
    public IReadOnlyList<ImageWidget> UblockImage { get; init; } = [];

    public IReadOnlyList<Label> UnblockNameText { get; init; } = [];

    /// <summary>Both the text and the colour of each line are shown.</summary>
    public IReadOnlyList<Label> UblockDostupText { get; init; } = [];
}
