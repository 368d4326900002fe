namespace Upward.App.Pictures;

/// <summary>
/// The sponsor clip's pictures: the stage, the rays turning behind the product, and the product itself,
/// a can of the made-up energy drink «Ракета». Without them the clip cannot be prepared.
/// </summary>
public static class SponsorPictures
{
    private const int Night = 0x2B1B6E, Violet = 0x6A2BD8, Pink = 0xFF4F8B, Orange = 0xFF8A1E, Gold = 0xFFC21A,
        GoldLight = 0xFFE27A, White = 0xFFFFFF, Silver = 0xD9DCE6, SilverDark = 0x9EA3B5, Red = 0xE8344A, RedDark = 0xB81E36;

    public static readonly IReadOnlyList<string> Ids = ["sponsor-stage", "sponsor-rays", "sponsor-can"];

    public static IEnumerable<Picture> All =>
    [
        new("sponsor-stage", 960, 1400, Stage, UnitScale: 2),
        new("sponsor-rays", 800, 800, Rays, UnitScale: 2),
        new("sponsor-can", 400, 700, Can),
    ];

    /// <summary>A night sky going pink at the bottom, with stars and two big soft planets.</summary>
    private static void Stage(Pen p)
    {
        p.Round(0, 0, 480, 700, 24, Night);
        p.Gradient(0, 24, 480, 340, Night, Violet);
        p.Gradient(0, 364, 480, 312, Violet, Pink);
        p.Round(0, 640, 480, 60, 24, Pink);
        p.Circle(410, 90, 54, Pink, 0.35f);
        p.Circle(60, 560, 80, Orange, 0.25f);
        var stars = new (float X, float Y, float R)[] { (50, 60, 5), (130, 120, 3), (300, 50, 4), (420, 210, 3), (40, 300, 3), (450, 400, 4), (90, 430, 3), (380, 520, 3) };
        foreach (var (x, y, r) in stars) p.Star(x, y, r * 2, r * 0.8f, 4, White, 0.9f, 0);
        // the ground the can stands on
        p.Ellipse(240, 520, 170, 26, Night, 0.35f);
    }

    /// <summary>Rays of light in a circle, turning behind the can.</summary>
    private static void Rays(Pen p) => IconKit.Rays(p, 200, 16, 0.5f, GoldLight, White, 0.35f, 5, 110, 20, GoldLight);

    /// <summary>The can: red with a silver top and bottom, a rocket on its label and lightning beside it.</summary>
    private static void Can(Pen p)
    {
        p.SoftShadow(200, 670, 150, 24, 0.3f);
        // body
        p.Round(60, 70, 280, 580, 60, RedDark);
        p.Round(70, 70, 260, 580, 56, Red);
        p.Round(96, 100, 40, 520, 20, White, 0.22f);
        // rims
        p.Ellipse(200, 78, 132, 30, SilverDark);
        p.Ellipse(200, 72, 126, 26, Silver);
        p.Ellipse(200, 70, 96, 16, SilverDark);
        p.Round(176, 56, 48, 14, 7, Silver);
        p.Round(72, 600, 256, 50, 24, SilverDark);
        p.Round(80, 600, 240, 36, 18, Silver);
        // label band
        p.Round(70, 230, 260, 250, 18, Night);
        p.Round(70, 236, 260, 12, 6, Gold);
        p.Round(70, 462, 260, 12, 6, Gold);
        // the rocket
        p.Poly(White, 1, (200, 262), (232, 320), (232, 400), (168, 400), (168, 320));
        p.Circle(200, 338, 16, 0x4FC3FF);
        p.Circle(200, 338, 9, 0xBFEAFF);
        p.Poly(Orange, 1, (168, 360), (140, 410), (168, 400));
        p.Poly(Orange, 1, (232, 360), (260, 410), (232, 400));
        p.Poly(Gold, 1, (176, 400), (224, 400), (200, 452));
        p.Poly(Orange, 1, (186, 400), (214, 400), (200, 436));
        // lightning on the side
        p.Poly(Gold, 1, (290, 150), (252, 210), (278, 210));
        p.Poly(Gold, 1, (278, 200), (300, 200), (262, 262));
        p.Star(110, 170, 16, 6, 4, GoldLight, 1, 0);
        p.Star(300, 540, 12, 5, 4, GoldLight, 1, 0);
    }
}
