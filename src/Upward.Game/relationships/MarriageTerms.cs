using Upward.Game.Core;

namespace Upward.Game.Relationships;

/// <summary>One condition of the marriage: who says what while it is not met.</summary>
public sealed record MarriageTerm(string Button, Func<GameScript, bool> IsMet, bool ByDirector, string Message, float MessageSize);

/// <summary>What the marriage asks, tested in this order; then the price.</summary>
public static class MarriageTerms
{
    public const int Price = 100_000_000;

    /// <summary>The director's blessing once everything is paid.</summary>
    public const string WeddingSpeech =
        "Что ж, сынок, ты доказал, что достоин руки моей дочери! Благословляю вас на крепкую семью и счастливый брак!";

    public const float WeddingSpeechSize = 71;

    public static readonly IReadOnlyList<MarriageTerm> All =
    [
        new("GirlB7", gs => gs.HasWon(GirlId.DirTeh), ByDirector: false,
            "Братан, мне кажется ты слишком торопишь события! Начни с ней встречаться хотя бы!", 92),
        new("BizB10", gs => gs.BizB[9] == 1, ByDirector: true,
            "Я не думаю, что ты сможешь обеспечивать нашу... кхм... вашу семью, поэтому придумай какой-нибудь прибыльный бизнес!", 80),
        new("HouseB5", gs => gs.Owns(HomeId.Penthouse), ByDirector: true,
            "Моя дочь должна жить у меня на виду, так что купи приличное жильё поближе к колбу... кхм... к колледжу!", 80),
        new("CarB7", gs => gs.Owns(VehicleId.LichSamolet), ByDirector: true,
            "Мужчина без личного самолёта не достоин руки моей дочери! Да и я, знаешь ли, на обычных самолётах не летаю...", 80),
    ];
}
