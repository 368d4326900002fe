namespace Upward.Game.Activities;

/// <summary>
/// A thing bought once (a home, a vehicle, an outfit, a shop item): its card is drawn from this
/// record, so its price and what it opens live in one place.
/// </summary>
public sealed record Purchase
{
    /// <summary>The public method its button is bound to.</summary>
    public required string Method { get; init; }

    /// <summary>The key it is saved under, which is also its purchase identifier.</summary>
    public required string Key { get; init; }

    /// <summary>The caption of its card.</summary>
    public required string Title { get; init; }

    /// <summary>Rubles paid once; 0 for free.</summary>
    public int Price { get; init; }

    /// <summary>What owning it opens, in one short line beside the price; empty when it opens nothing.</summary>
    public string Opens { get; init; } = "";

    /// <summary>The picture on its card.</summary>
    public string Sprite { get; init; } = "";
}
