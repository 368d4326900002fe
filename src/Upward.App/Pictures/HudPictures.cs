/*
 * Paints the small icons of the top bar in code, each on its own little canvas, and lists them by
 * sprite id for PictureBook to collect. A picture holds its painter as a delegate, so nothing is
 * drawn until that is called with a Pen. Later shapes cover earlier ones, so painters go from
 * shadow to rim, face and highlight, and reordering calls hides parts. The coins share one base
 * and the needs share one disc, each with its symbol on top.
 */
namespace Upward.App.Pictures;

/// <summary>The small pictures of the top of the screen: level stars, money, needs, round buttons.</summary>
public static class HudPictures
{
    private const int Gold = 0xFFC21A, GoldDark = 0xE59A00, GoldLight = 0xFFE27A, White = 0xFFFFFF, Soft = 0x76709A;

    /// <summary>
    /// The sizes are the units the painters' fixed coordinates count in, so changing one means
    /// redrawing its painter. Each read builds new Picture objects.
    /// </summary>
    public static IEnumerable<Picture> All =>
    [
        new("star1", 200, 200, Star),
        new("star2", 200, 200, WideBadge),
        new("ruble", 60, 60, Ruble),
        new("bitcoin", 60, 60, Bitcoin),
        new("exchange", 56, 56, Exchange),
        new("need-food", 76, 76, p => Need(p, 0xFF8C28, NeedFood)),
        new("need-leisure", 76, 76, p => Need(p, 0x965AE6, NeedLeisure)),
        new("need-study", 76, 76, p => Need(p, 0x3282F0, NeedStudy)),
        new("settings", 72, 72, Gear),
        new("achievements", 72, 72, Trophy),
        new("close", 48, 48, Close),
        new("badge", 36, 36, Badge),
    ];

    /// <summary>The level star for a one-digit level: its number is written over it.</summary>
    private static void Star(Pen p) => LevelStar(p, 100, 104, 1);

    /// <summary>The level star centred on (x, y), <paramref name="k"/> times the size of the one in the top bar (96 units from its centre to a point).</summary>
    public static void LevelStar(Pen p, float x, float y, float k)
    {
        // Offsets scale with k as well as radii, so the layers keep their places at any size.
        p.Star(x, y + 8 * k, 92 * k, 50 * k, 5, 0xB36B00, 0.25f);
        p.Star(x, y, 96 * k, 52 * k, 5, GoldDark);
        p.Star(x, y, 84 * k, 45 * k, 5, Gold);
        p.Star(x - 6 * k, y - 10 * k, 50 * k, 27 * k, 5, GoldLight, 0.55f);
    }

    /// <summary>The wide badge of a two-digit level.</summary>
    private static void WideBadge(Pen p)
    {
        // Each corner radius is half its height (56 of 112), which makes the ends full half
        // circles.
        p.Round(6, 52, 188, 112, 56, 0xB36B00, 0.25f);
        p.Round(4, 42, 192, 116, 58, GoldDark);
        p.Round(12, 50, 176, 100, 50, Gold);
        p.Round(26, 56, 148, 40, 20, GoldLight, 0.5f);
        p.Star(100, 40, 30, 15, 5, GoldDark);
        p.Star(100, 40, 24, 12, 5, GoldLight);
    }

    private static void Coin(Pen p, int fill, int rim)
    {
        p.Circle(30, 32, 28, rim, 0.35f);
        p.Circle(30, 30, 28, rim);
        // One unit higher than the rim, so the rim shows 2 units at the top and 4 at the bottom.
        p.Circle(30, 29, 25, fill);
        p.Arc(30, 29, 19, 22, 200, 290, White, 0.45f);
    }

    /// <summary>The ruble sign on a green coin.</summary>
    private static void Ruble(Pen p)
    {
        Coin(p, 0x39C27A, 0x1F8F55);
        p.Rect(21, 14, 6.5f, 31, White);
        // The right half of a ring, spanning y 12 to 33 and 6 thick; the two bars below meet its
        // ends at 12–18 and 27–33.
        p.Arc(29, 22.5f, 4.5f, 10.5f, -90, 90, White);
        p.Rect(21, 12, 9, 6, White);
        p.Rect(21, 27, 9, 6, White);
        p.Rect(16, 34.5f, 19, 5, White);
    }

    /// <summary>The game's bitcoin sign on an orange coin.</summary>
    private static void Bitcoin(Pen p)
    {
        Coin(p, 0xF7A33A, 0xD9780F);
        p.Rect(21, 14, 6.5f, 31, White);
        p.Arc(30, 20.5f, 3.5f, 9, -90, 90, White);
        // Larger than the upper bowl and overlapping it at y 27.5–29.5, where the middle bar
        // covers the join.
        p.Arc(31, 37f, 3.5f, 9.5f, -90, 90, White);
        p.Rect(18, 12, 13, 5, White);
        p.Rect(21, 26, 10, 5, White);
        p.Rect(18, 42, 14, 5, White);
        p.Rect(24, 8, 3.5f, 6, White);
        p.Rect(30, 8, 3.5f, 6, White);
        p.Rect(24, 45, 3.5f, 6, White);
        p.Rect(30, 45, 3.5f, 6, White);
    }

    /// <summary>Two arrows chasing each other round: exchange one money for the other.</summary>
    private static void Exchange(Pen p)
    {
        p.Arc(28, 28, 13, 19, 200, 330, White);
        p.Poly(White, (45, 14), (50, 30), (36, 27));
        // This arrow is the first turned half round (28, 28): the tip (50, 30) becomes (6, 26).
        // Move both together.
        p.Arc(28, 28, 13, 19, 20, 150, White);
        p.Poly(White, (11, 42), (6, 26), (20, 29));
    }

    private static void Need(Pen p, int colour, Action<Pen> symbol)
    {
        p.Circle(38, 40, 35, colour, 0.3f);
        p.Circle(38, 38, 36, colour);
        p.Arc(38, 38, 28, 32, 200, 280, White, 0.35f);
        symbol(p);
    }

    /// <summary>An apple.</summary>
    private static void NeedFood(Pen p)
    {
        p.Circle(30, 42, 15, White);
        p.Circle(46, 42, 15, White);
        p.Circle(38, 50, 15, White);
        p.Line(38, 28, 40, 20, 3.5f, White);
        // The angle is in radians, and negative lifts the leaf's right end.
        p.Ellipse(47, 21, 8, 4.5f, White, 1, -0.5f);
    }

    /// <summary>A game pad.</summary>
    private static void NeedLeisure(Pen p)
    {
        p.Round(14, 27, 48, 26, 13, White);
        p.Circle(22, 49, 8, White);
        p.Circle(54, 49, 8, White);
        // Buttons are painted in the disc's colour, not cut out, so they must match the colour
        // given for need-leisure in All.
        p.Rect(21, 37, 11, 4, 0x965AE6);
        p.Rect(24.5f, 33.5f, 4, 11, 0x965AE6);
        p.Circle(48, 36, 3, 0x965AE6);
        p.Circle(54, 41, 3, 0x965AE6);
    }

    /// <summary>A graduate's cap.</summary>
    private static void NeedStudy(Pen p)
    {
        p.Poly(White, (38, 19), (63, 31), (38, 43), (13, 31));
        p.Round(24, 36, 28, 17, 6, White);
        p.Line(60, 32, 60, 46, 3, White);
        p.Circle(60, 48, 3.5f, White);
    }

    /// <summary>A gear for the settings.</summary>
    private static void Gear(Pen p)
    {
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4;
            float c = MathF.Cos(a), s = MathF.Sin(a), tc = MathF.Cos(a + MathF.PI / 2), ts = MathF.Sin(a + MathF.PI / 2);
            // Teeth start at radius 18, inside the body's 22, so no gap shows. Half-width narrows
            // from 6 to 4.8: the first tooth runs from (54, 30)–(54, 42) to (65, 31.2)–(65, 40.8).
            float r0 = 18, r1 = 29, hw = 6;
            p.Poly(Soft, (36 + c * r0 - tc * hw, 36 + s * r0 - ts * hw), (36 + c * r1 - tc * hw * 0.8f, 36 + s * r1 - ts * hw * 0.8f),
                (36 + c * r1 + tc * hw * 0.8f, 36 + s * r1 + ts * hw * 0.8f), (36 + c * r0 + tc * hw, 36 + s * r0 + ts * hw));
        }
        p.Circle(36, 36, 22, Soft);
        p.Circle(36, 36, 9, White);
    }

    /// <summary>A golden cup for the achievements.</summary>
    private static void Trophy(Pen p)
    {
        p.Arc(20, 28, 6, 11, 90, 270, GoldDark);
        p.Arc(52, 28, 6, 11, -90, 90, GoldDark);
        // A negative height hangs the dome downwards, from y 16 to 46, making a bowl; Poly
        // corrects the reversed point order.
        p.Dome(36, 16, 22, -30, GoldDark);
        p.Dome(36, 16, 19, -27, Gold);
        p.Round(14, 12, 44, 8, 4, GoldDark);
        p.Round(32, 44, 8, 12, 2, GoldDark);
        p.Round(22, 54, 28, 10, 4, 0x8A5A34);
        p.Round(18, 62, 36, 6, 3, 0x6B4A2E);
        p.Star(36, 28, 8, 3.5f, 5, GoldLight);
        p.Round(24, 20, 5, 16, 2.5f, White, 0.45f);
    }

    private static void Close(Pen p)
    {
        // Round ends add 3.5 units, so the cross spans 9.5 to 38.5 of 48.
        p.Line(13, 13, 35, 35, 7, Soft);
        p.Line(35, 13, 13, 35, 7, Soft);
    }

    /// <summary>The red dot of something new.</summary>
    private static void Badge(Pen p)
    {
        p.Circle(18, 18, 17, 0xFFFFFF);
        p.Circle(18, 18, 14, 0xF04646);
        // The bar and the dot below it form an exclamation mark.
        p.Round(16, 8, 4, 12, 2, White);
        p.Circle(18, 25, 2.4f, White);
    }
}
