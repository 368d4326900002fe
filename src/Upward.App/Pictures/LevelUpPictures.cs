namespace Upward.App.Pictures;

/// <summary>The level-up screen's cup and the shine behind it, and the lock of a card that waits for its level.</summary>
public static class LevelUpPictures
{
    private const int Gold = 0xFFC21A, GoldDark = 0xE59A00, GoldLight = 0xFFE27A, Deep = 0xE07F00, White = 0xFFFFFF;

    public static IEnumerable<Picture> All =>
    [
        new("levelup-cup", 320, 420, Cup),
        new("levelup-shine", 560, 560, Shine),
        new("lock", 120, 120, Lock),
    ];

    /// <summary>A big golden cup; the new level is written on the medallion of its bowl.</summary>
    private static void Cup(Pen p)
    {
        // handles
        p.Arc(40, 120, 26, 44, 90, 270, GoldDark);
        p.Arc(280, 120, 26, 44, -90, 90, GoldDark);
        // bowl
        p.Dome(160, 40, 138, -210, GoldDark);
        p.Dome(160, 40, 128, -198, Gold);
        p.Round(14, 24, 292, 30, 15, GoldDark);
        p.Round(22, 28, 276, 16, 8, GoldLight);
        p.Ellipse(86, 120, 16, 60, White, 0.35f, 0.15f);
        // the medallion behind the number
        p.Circle(160, 155, 84, GoldDark);
        p.Circle(160, 155, 76, Deep);
        // stem and base
        p.Round(136, 240, 48, 70, 10, GoldDark);
        p.Round(146, 240, 14, 70, 7, GoldLight, 0.6f);
        p.Round(84, 300, 152, 36, 14, Gold);
        p.Round(60, 330, 200, 70, 18, 0x8A5A34);
        p.Round(60, 330, 200, 16, 8, 0xA86B42);
        p.Round(110, 352, 100, 28, 8, GoldLight);
        p.Star(30, 20, 16, 6, 4, GoldLight, 1, 0);
        p.Star(296, 236, 12, 5, 4, GoldLight, 1, 0);
    }

    /// <summary>Rays of light in a circle, to turn slowly behind the cup.</summary>
    private static void Shine(Pen p) => IconKit.Rays(p, 280, 14, 0.45f, GoldLight, Gold, 0.55f, 6, 170, 24, GoldLight);

    /// <summary>A padlock.</summary>
    private static void Lock(Pen p)
    {
        p.Circle(60, 60, 58, 0xDCD6EE);
        p.Circle(60, 58, 55, 0xEEEAF8);
        p.Arc(60, 52, 16, 25, 180, 360, 0x8E8AA6);
        p.Rect(35, 50, 9, 10, 0x8E8AA6);
        p.Rect(76, 50, 9, 10, 0x8E8AA6);
        p.Round(26, 52, 68, 50, 12, 0x76709A);
        p.Round(26, 52, 68, 14, 7, 0x8E8AA6);
        p.Circle(60, 74, 8, 0xEEEAF8);
        p.Round(56, 76, 8, 16, 3, 0xEEEAF8);
    }
}
