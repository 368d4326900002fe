using Upward.Game.Platform;

namespace Upward.Game.Ui;

// The shop's item buttons.
public sealed partial class ButtonsScript
{
    /// <summary>The shop's item buttons, indexed like the items; an index without a button is null.</summary>
    public List<Button?> AcsesButton = [];
}
