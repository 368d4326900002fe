/*
 * Draws the menu buttons' pictures from plain shapes on a 100 by 100 square, with y growing
 * downwards. All pairs each name with a drawing method, which is handed the Pen. Order matters
 * throughout: the disc comes first, then the object from back to front, because later shapes cover
 * earlier ones. Heart is also used by BizPictures, and the food button borrows its burger from
 * FoodPictures.
 */
namespace Upward.App.Pictures;

/// <summary>The pictures of the ten buttons that open the menus, each on a pale disc of the menu's colour.</summary>
public static class BarPictures
{
    /// <summary>
    /// Colours are 0xRRGGBB. The cap in Study writes Ink's value out, so changing Ink here alters
    /// only the car's wheels.
    /// </summary>
    private const int White = 0xFFFFFF, Ink = 0x2C2848;

    /// <summary>
    /// The list is built anew at each read, so a caller that needs it often should keep the result.
    /// </summary>
    public static IEnumerable<Picture> All =>
    [
        new("bar-food", 100, 100, p => { Disc(p, 0xFFE8D2); FoodPictures.Burger(p, 50, 56, 0.82f); }),
        new("bar-leisure", 100, 100, Leisure),
        new("bar-study", 100, 100, Study),
        new("bar-work", 100, 100, Work),
        new("bar-business", 100, 100, Business),
        new("bar-clothes", 100, 100, Clothes),
        new("bar-shop", 100, 100, Shop),
        new("bar-love", 100, 100, Love),
        new("bar-car", 100, 100, Car),
        new("bar-house", 100, 100, House),
    ];

    /// <summary>
    /// Radius 48 about (50, 50) leaves a margin of 2 on each side. Called after other shapes, it
    /// would paint over them.
    /// </summary>
    private static void Disc(Pen p, int hex)
    {
        p.Circle(50, 50, 48, hex);
    }

    /// <summary>A game pad.</summary>
    private static void Leisure(Pen p)
    {
        Disc(p, 0xEEE3FF);
        p.SoftShadow(50, 78, 34, 5);
        p.Round(14, 34, 72, 36, 18, 0x7A45D6);
        p.Circle(26, 64, 13, 0x7A45D6);
        p.Circle(74, 64, 13, 0x7A45D6);
        // The lighter body ends at y = 64 and the dark one at 70, which leaves a dark lower rim.
        p.Round(16, 34, 68, 30, 15, 0x965AE6);
        // The two bars make a cross because both have their middle at (31, 48.5): 23 + 16 / 2 and
        // 28.5 + 5 / 2.
        p.Rect(23, 46, 16, 5, White);
        p.Rect(28.5f, 40.5f, 5, 16, White);
        p.Circle(66, 44, 4, 0xFFC933);
        p.Circle(74, 51, 4, 0x5CC96B);
        p.Circle(58, 51, 4, 0xF04E4E);
        p.Round(22, 37, 56, 6, 3, White, 0.25f);
    }

    /// <summary>A pile of books.</summary>
    private static void Study(Pen p)
    {
        Disc(p, 0xDDEBFF);
        p.SoftShadow(50, 82, 36, 5);
        // Each book is 16 high and starts where the one above it ends (64, 48, 32); moving one
        // opens a gap in the pile.
        p.Round(16, 64, 68, 16, 5, 0x3282F0);
        p.Rect(20, 68, 60, 8, White);
        p.Round(22, 48, 60, 16, 5, 0xFF8C28);
        p.Rect(26, 52, 52, 8, White);
        p.Round(18, 32, 62, 16, 5, 0x5CC96B);
        p.Rect(22, 36, 54, 8, White);
        p.Poly(0x2C2848, (50, 10), (78, 20), (50, 30), (22, 20));
        p.Line(74, 22, 74, 32, 2.5f, 0xFFC933);
        p.Circle(74, 33, 3, 0xFFC933);
    }

    /// <summary>A briefcase.</summary>
    private static void Work(Pen p)
    {
        Disc(p, 0xDDF5E6);
        p.SoftShadow(50, 82, 36, 5);
        p.Round(36, 22, 28, 16, 6, 0x6B4A2E);
        // The handle's opening is no hole but a patch in the disc's colour, so it must change
        // together with the Disc call above.
        p.Round(41, 27, 18, 11, 3, 0xDDF5E6);
        p.Round(14, 34, 72, 46, 10, 0x8A5A34);
        p.Round(14, 34, 72, 22, 10, 0xA86B42);
        p.Rect(14, 52, 72, 4, 0x6B4A2E);
        p.Round(44, 48, 12, 12, 3, 0xFFC933);
    }

    /// <summary>A chart going up with a coin.</summary>
    private static void Business(Pen p)
    {
        Disc(p, 0xFFF2CC);
        p.SoftShadow(50, 84, 36, 5);
        // Top and height add up to 82 for each bar (56 + 26, 44 + 38, 30 + 52), which keeps them
        // on one base line.
        p.Round(16, 56, 14, 26, 4, 0xF5B91E);
        p.Round(34, 44, 14, 38, 4, 0xF5B91E);
        p.Round(52, 30, 14, 52, 4, 0xF5B91E);
        p.Line(18, 48, 40, 30, 5, 0x2FB36A);
        p.Line(40, 30, 54, 38, 5, 0x2FB36A);
        p.Line(54, 38, 78, 16, 5, 0x2FB36A);
        p.Poly(0x2FB36A, (84, 10), (82, 28), (66, 14));
        p.Circle(76, 66, 15, 0xE59A00);
        p.Circle(76, 64, 14, 0xFFC933);
        p.Rect(73, 56, 6, 16, 0xE59A00);
    }

    /// <summary>A T-shirt.</summary>
    private static void Clothes(Pen p)
    {
        Disc(p, 0xFFE0E7);
        p.SoftShadow(50, 84, 30, 5);
        p.Poly(0xFF5F78, (30, 22), (70, 22), (70, 84), (30, 84));
        p.Poly(0xFF5F78, (30, 22), (10, 38), (20, 52), (30, 46));
        p.Poly(0xFF5F78, (70, 22), (90, 38), (80, 52), (70, 46));
        // The neckline is painted in the disc's colour to look cut out; change the two together.
        p.Dome(50, 22, 11, 8, 0xFFE0E7);
        p.Star(50, 54, 12, 5, 5, White);
    }

    /// <summary>A shopping bag.</summary>
    private static void Shop(Pen p)
    {
        Disc(p, 0xDDEBFF);
        p.SoftShadow(50, 86, 32, 5);
        // Drawn before the bag, whose top edge at y = 34 hides the handle's ends at 36.
        p.Arc(50, 36, 11, 16, 180, 360, 0x1F5FC2);
        p.Round(20, 34, 60, 50, 8, 0x3282F0);
        p.Round(20, 34, 60, 12, 6, 0x5A9BFF);
        p.Circle(36, 42, 3.5f, 0x1F5FC2);
        p.Circle(64, 42, 3.5f, 0x1F5FC2);
        p.Star(50, 64, 11, 5, 5, 0xFFC933);
    }

    /// <summary>A heart.</summary>
    private static void Love(Pen p)
    {
        Disc(p, 0xFFE0E0);
        Heart(p, 50, 54, 1, 0xF04646);
        Heart(p, 44, 44, 0.35f, 0xFF9A9A);
        p.Star(80, 24, 8, 3, 4, 0xFFC933, 1, 0);
    }

    /// <summary>
    /// Two circles and a triangle around (x, y), all scaled by k. The heart reaches 31k to each
    /// side, 27k up and 28k down, so at k = 1 and (50, 54) it fills 19 to 81 across and 27 to 82
    /// down. The triangle's upper corners, 30k out, lie almost on the circles' edges, which keeps
    /// the outline smooth.
    /// </summary>
    internal static void Heart(Pen p, float x, float y, float k, int hex)
    {
        p.Circle(x - 14 * k, y - 10 * k, 17 * k, hex);
        p.Circle(x + 14 * k, y - 10 * k, 17 * k, hex);
        p.Poly(hex, (x - 30 * k, y - 4 * k), (x + 30 * k, y - 4 * k), (x, y + 28 * k));
    }

    /// <summary>A small red car.</summary>
    private static void Car(Pen p)
    {
        Disc(p, 0xE8E6F0);
        p.SoftShadow(50, 80, 40, 5);
        p.Round(24, 30, 48, 30, 12, 0xE0483F);
        p.Round(30, 35, 17, 16, 4, 0xBFE8FF);
        p.Round(51, 35, 16, 16, 4, 0xBFE8FF);
        // The lower body goes over the cab and the feet of its windows, which end at y = 51, while
        // it starts at 48.
        p.Round(10, 48, 80, 24, 11, 0xF05A4F);
        p.Round(12, 52, 10, 6, 3, 0xFFE27A);
        p.Round(80, 52, 8, 6, 3, 0xFF9A9A);
        p.Circle(30, 72, 10, Ink);
        p.Circle(70, 72, 10, Ink);
        p.Circle(30, 72, 4, 0xDCD6EE);
        p.Circle(70, 72, 4, 0xDCD6EE);
    }

    /// <summary>A little house.</summary>
    private static void House(Pen p)
    {
        Disc(p, 0xEEE3FF);
        p.SoftShadow(50, 86, 34, 5);
        p.Round(22, 44, 56, 40, 4, 0xFFF3DA);
        // The roof's base at y = 46 overlaps the walls' top at 44, so no gap shows between them.
        p.Poly(0x965AE6, (50, 14), (86, 46), (14, 46));
        p.Round(64, 20, 9, 18, 2, 0x7A45D6);
        p.Round(43, 58, 14, 26, 3, 0xA86B42);
        p.Round(28, 52, 11, 11, 2, 0x8FD3FF);
        p.Round(62, 52, 11, 11, 2, 0x8FD3FF);
        p.Circle(54, 72, 1.6f, 0xFFC933);
    }
}
