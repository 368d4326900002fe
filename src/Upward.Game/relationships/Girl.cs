using Upward.Game.Core;

namespace Upward.Game.Relationships;

/// <summary>The kind of thing a girl may ask the hero to own.</summary>
public enum Owned { Outfit, ShopItem, Vehicle, Home }

/// <summary>
/// One thing a girl wants: owning any one of <see cref="Items"/> (indices into the ownership array of
/// <see cref="Kind"/>) is enough. Missing, the advisor says <see cref="Message"/> at most
/// <see cref="MessageSize"/> large.
/// </summary>
public sealed record GirlRequirement(Owned Kind, int[] Items, string Message, float MessageSize)
{
    /// <summary>Only ownership counts: what is worn, driven or lived in does not matter.</summary>
    public bool IsMet(GameScript gs) => Items.Any(i => Array(gs)[i] == 1);

    private int[] Array(GameScript gs) => Kind switch
    {
        Owned.Outfit => gs.WearK,
        Owned.ShopItem => gs.Acses,
        Owned.Vehicle => gs.CarK,
        _ => gs.HouseK,
    };

    /// <summary>The buttons that buy the items, by their names in the scene.</summary>
    public IEnumerable<string> Buttons => Items.Select(i => ButtonOf(Kind, i));

    public static string ButtonOf(Owned kind, int i) => kind switch
    {
        Owned.Outfit => $"WearB{i}",
        Owned.ShopItem => $"AcsesButton{i}",
        Owned.Vehicle => $"CarB{i}",
        _ => $"HouseB{i}",
    };
}

/// <summary>A girl who can be won: her card and what she asks for, tested in this order.</summary>
public sealed record Girl
{
    /// <summary>1 to 8; she is element <c>Number - 1</c> of every girl list.</summary>
    public required int Number { get; init; }

    /// <summary>The method of her button, which is also her save key.</summary>
    public required string Action { get; init; }

    public required string Title { get; init; }
    public required string Description { get; init; }

    /// <summary>Her card's requirements text; it begins with "Требования:".</summary>
    public required string Requirements { get; init; }

    /// <summary>The size her card gives the description; none keeps the size the text last had.</summary>
    public float? DescriptionSize { get; init; }

    public required IReadOnlyList<GirlRequirement> Wants { get; init; }

    /// <summary>Her round picture on the card and in the menu.</summary>
    public string Sprite => $"girl-{Number}";

    public int Index => Number - 1;
}
