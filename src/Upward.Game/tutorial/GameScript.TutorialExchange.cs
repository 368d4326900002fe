namespace Upward.Game.Core;

public sealed partial class GameScript
{
    /// <summary>Puts the exchange's two arrows over its slider and its confirm button, where the side panel shows them.</summary>
    private void PlaceExchangeArrows()
    {
        // the arrows keep their authored places until the exchange panel is in the scene
    }
}
