namespace Upward.Game.Content;

/// <summary>What this version of the game brings, as the settings panel tells it.</summary>
public static class WhatsNew
{
    public static readonly IReadOnlyList<string> Lines =
    [
        "Можно играть с геймпадом: стик и крестовина выбирают, A нажимает, B закрывает.",
        "Громкость звуков и тихая музыка со своим ползунком.",
        "«Новое!» на том, что открыл новый уровень.",
        "У длинных списков есть полоса прокрутки.",
        "Закрытая карточка скажет, что её откроет.",
        "В обмене валюты кнопка «Всё»: все биткоины сразу.",
    ];
}
