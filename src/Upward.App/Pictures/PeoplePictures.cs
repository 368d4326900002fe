namespace Upward.App.Pictures;

/// <summary>The people: the player, his pal the advisor, the director.</summary>
public static class PeoplePictures
{
    public static IEnumerable<Picture> All =>
    [
        new("player", 400, 640, p => p.Round(100, 100, 200, 540, 60, 0x3282F0)),
        new("advisor", 300, 340, p => p.Circle(150, 170, 140, 0x2FB36A)),
        new("director", 300, 340, p => p.Circle(150, 170, 140, 0x555577)),
    ];
}
