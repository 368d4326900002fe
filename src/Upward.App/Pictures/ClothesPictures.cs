/*
 * Draws the outfit cards. Shirt, Hoodie and Jacket take their colours as arguments, so All wraps
 * them in lambdas and gets several outfits from one shape, while Overalls and Tracksuit have fixed
 * colours and are passed directly. Parts are painted from back to front, with details such as
 * prints, stripes and lapels after the cloth they lie on. Shirt can also be placed and scaled,
 * which BizPictures uses for its hanger.
 */
using static Upward.App.Pictures.IconKit;

namespace Upward.App.Pictures;

/// <summary>The outfits, on pink discs.</summary>
public static class ClothesPictures
{
    public static IEnumerable<Picture> All =>
    [
        Card("wear-1", Menu.Clothes, p =>
        {
            Shirt(p, White, 0x9CC3FF);
            p.Star(88, 30, 9, 3, 4, 0x8FD3FF, 1, 0);
        }),
        Card("wear-2", Menu.Clothes, Overalls),
        Card("wear-3", Menu.Clothes, p =>
        {
            Shirt(p, 0xA8C66C, 0xFFC933);
            // The patch spans 66 to 80 and ends exactly at the shirt's right side, 60 + 20, so it
            // would stick out if moved further right.
            p.Round(66, 66, 14, 14, 2, 0x8E6A3A);
            p.Line(66, 66, 80, 80, 1.5f, White);
        }),
        Card("wear-4", Menu.Clothes, p => Jacket(p, 0x8E8AA6, White, 0x3282F0, bow: false)),
        Card("wear-5", Menu.Clothes, Tracksuit),
        Card("wear-6", Menu.Clothes, p => Hoodie(p, 0x3E8EDE, 0xFFC933)),
        Card("wear-7", Menu.Clothes, p => Jacket(p, 0xC9955A, 0xFFF3DA, 0x8A4B2A, bow: false)),
        Card("wear-8", Menu.Clothes, p => Jacket(p, 0x2C2848, White, 0xE0304A, bow: true)),
    ];

    /// <summary>A T-shirt centred on (cx, cy), scaled by k.</summary>
    internal static void Shirt(Pen p, int colour, int print, float k = 1, float cx = 60, float cy = 62)
    {
        // Points are written as offsets from the centre: X(-42) is 18 at the default size and 30.6
        // at k = 0.7. Radii and heights take only the factor k, without the shift.
        float X(float x) => cx + x * k;
        float Y(float y) => cy + y * k;
        p.Poly(colour, (X(-20), Y(-38)), (X(20), Y(-38)), (X(20), Y(36)), (X(-20), Y(36)));
        // Each sleeve shares the edge at 20 from the centre with the body, from the shoulder at
        // -38 to the armpit at -14, so the two join without a seam.
        p.Poly(colour, (X(-20), Y(-38)), (X(-42), Y(-22)), (X(-32), Y(-8)), (X(-20), Y(-14)));
        p.Poly(colour, (X(20), Y(-38)), (X(42), Y(-22)), (X(32), Y(-8)), (X(20), Y(-14)));
        p.Dome(X(0), Y(-38), 10 * k, -8 * k, 0xFFD3B0);
        p.Circle(X(0), Y(-4), 9 * k, print);
    }

    internal static void Hoodie(Pen p, int colour, int accent)
    {
        p.SoftShadow(60, 102, 34, 5);
        p.Line(30, 40, 18, 86, 16, colour);
        p.Line(90, 40, 102, 86, 16, colour);
        p.Round(28, 30, 64, 70, 16, colour);
        // Faint black darkens whatever colour lies below, so the hood and pocket need no shade of
        // their own for each hoodie.
        p.Dome(60, 38, 20, 14, 0x000000, 0.2f);
        p.Round(40, 70, 40, 18, 6, 0x000000, 0.15f);
        p.Poly(accent, (50, 48), (70, 48), (66, 60), (60, 54), (54, 60));
        p.Line(54, 38, 54, 56, 2, White);
        p.Line(66, 38, 66, 56, 2, White);
    }

    private static void Overalls(Pen p)
    {
        p.SoftShadow(60, 104, 32, 5);
        p.Round(34, 52, 52, 30, 6, 0x3A6FC9);
        // The legs, 34 to 58 and 62 to 86, leave a gap of 4 between them; they begin at y = 76,
        // under the waist that ends at 82.
        p.Round(34, 76, 24, 28, 6, 0x3A6FC9);
        p.Round(62, 76, 24, 28, 6, 0x3A6FC9);
        p.Round(42, 34, 36, 26, 4, 0x3A6FC9);
        p.Line(42, 36, 36, 16, 5, 0x2E5AA8);
        p.Line(78, 36, 84, 16, 5, 0x2E5AA8);
        p.Circle(46, 40, 3, Yellow);
        p.Circle(74, 40, 3, Yellow);
        p.Round(50, 42, 20, 12, 3, 0x2E5AA8);
    }

    private static void Tracksuit(Pen p)
    {
        p.SoftShadow(60, 102, 34, 5);
        p.Line(30, 40, 18, 88, 16, Ink);
        p.Line(90, 40, 102, 88, 16, Ink);
        p.Round(28, 30, 64, 70, 10, Ink);
        foreach (float dx in new[] { -6f, 0f, 6f })
        {
            // Stripes on the left sleeve, mirrored about x = 60 on the right. For dx = 6 the left
            // one runs from 31.8 to 20 and the right one from 88.2 to 100. The inner stripes start
            // over the body, so this loop must follow it.
            p.Line(24 + dx * 0.3f + dx, 44, 14 + dx, 88, 2, White);
            p.Line(96 - dx * 0.3f - dx, 44, 106 - dx, 88, 2, White);
        }
        p.Line(60, 34, 60, 98, 2.5f, Silver);
        p.Dome(60, 34, 12, -8, 0xFFD3B0);
    }

    /// <summary>A jacket over a shirt, with a tie or a bow.</summary>
    private static void Jacket(Pen p, int cloth, int shirt, int tie, bool bow)
    {
        p.SoftShadow(60, 104, 36, 5);
        p.Line(30, 40, 20, 90, 16, cloth);
        p.Line(90, 40, 100, 90, 16, cloth);
        p.Round(28, 30, 64, 72, 10, cloth);
        // The shirt shows as a wedge that closes at (60, 66); the tie and the lapels are fitted to
        // that point.
        p.Poly(shirt, (48, 30), (72, 30), (60, 66));
        if (bow)
        {
            // The bow's halves meet tip to tip at (60, 40), and the knot is drawn last to cover
            // the join.
            p.Poly(tie, (60, 40), (50, 34), (50, 46));
            p.Poly(tie, (60, 40), (70, 34), (70, 46));
            p.Circle(60, 40, 3, tie);
        }
        else
        {
            p.Poly(tie, (57, 34), (63, 34), (66, 58), (60, 64), (54, 58));
        }
        // The lapels come after the tie, shading its edges, and both end at the wedge's point; the
        // second argument is the strength of the black.
        p.Poly(0x000000, 0.18f, (46, 30), (56, 30), (60, 66), (50, 56));
        p.Poly(0x000000, 0.18f, (74, 30), (64, 30), (60, 66), (70, 56));
        p.Circle(60, 78, 2.5f, 0x000000, 0.3f);
        p.Circle(60, 88, 2.5f, 0x000000, 0.3f);
    }
}
