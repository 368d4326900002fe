namespace Upward.App.Pictures;

/// <summary>The small pictures of the top of the screen: level stars, money, needs, buttons.</summary>
public static class HudPictures
{
    public static IEnumerable<Picture> All =>
    [
        new("star1", 200, 200, p => p.Star(100, 104, 96, 46, 5, 0xFFC21A)),
        new("star2", 200, 200, p => p.Round(4, 40, 192, 120, 60, 0xFFC21A)),
        new("ruble", 60, 60, p => p.Circle(30, 30, 28, 0x2FB36A)),
        new("bitcoin", 60, 60, p => p.Circle(30, 30, 28, 0xF7931A)),
        new("exchange", 56, 56, p => p.Circle(28, 28, 20, 0xFFFFFF)),
        new("need-food", 76, 76, p => p.Circle(38, 38, 36, 0xFF8C28)),
        new("need-leisure", 76, 76, p => p.Circle(38, 38, 36, 0x965AE6)),
        new("need-study", 76, 76, p => p.Circle(38, 38, 36, 0x3282F0)),
        new("settings", 72, 72, p => p.Circle(36, 36, 30, 0x76709A)),
        new("close", 48, 48, p => p.Line(10, 10, 38, 38, 7, 0x76709A)),
        new("badge", 36, 36, p => p.Circle(18, 18, 16, 0xF04646)),
    ];
}
