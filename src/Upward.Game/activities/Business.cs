namespace Upward.Game.Activities;

/// <summary>
/// A business: bought once for rubles, it pays its income on every turn after the one it was bought
/// on. The card of its button is drawn from the same record, so a price and an income live in one place.
/// </summary>
public sealed record Business
{
    /// <summary>Its place in <see cref="Core.GameScript.BizB"/> and in the menu.</summary>
    public required int Index { get; init; }

    /// <summary>The public method of <see cref="Core.DoScript"/> its button is bound to.</summary>
    public required string Method { get; init; }

    /// <summary>The key its ownership is saved under.</summary>
    public required string Key { get; init; }

    public required string Title { get; init; }
    public required int Price { get; init; }

    /// <summary>Rubles added to the passive income once it is bought.</summary>
    public required int Income { get; init; }

    /// <summary>The girl it needs as a partner, won earlier; none for the five dearest.</summary>
    public Requirement? Partner { get; init; }

    public string Sprite { get; init; } = "";

    /// <summary>Its button's name in the scene: the field that holds it, "BizB1" to "BizB10".</summary>
    public string Button => "BizB" + (Index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
