namespace Upward.App.Pictures;

/// <summary>The guide's pointer: a fat arrow pointing down at what to tap.</summary>
public static class GuidePictures
{
    public static IEnumerable<Picture> All =>
    [
        new("guide-arrow", 96, 110, Arrow),
    ];

    private static void Arrow(Pen p)
    {
        p.Poly(0xB3245A, 0.25f, (30, 6), (66, 6), (66, 58), (90, 58), (48, 106), (6, 58), (30, 58));
        p.Poly(0xFF5F78, (28, 2), (68, 2), (68, 54), (92, 54), (48, 102), (4, 54), (28, 54));
        p.Poly(0xFFFFFF, 0.35f, (34, 8), (46, 8), (46, 54), (34, 54));
    }
}
