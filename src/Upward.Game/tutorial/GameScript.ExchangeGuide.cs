using Upward.Game.Platform;

namespace Upward.Game.Core;

// The guide's part in the exchange: its two pointers sit in the exchange panel, and the exchange
// calls its step once every bitcoin has been changed.
public sealed partial class GameScript
{
    /// <summary>The guide's pointers at the exchange's slider and at its confirm button; shown by enabling the image.</summary>
    public ImageWidget Arrow8 = null!, Arrow9 = null!;

    /// <summary>The guide's step once the last bitcoin is exchanged: on to the phone in the shop.</summary>
    public void ObuchOmben() { }
}
