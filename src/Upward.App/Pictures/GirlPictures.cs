/*
 * Paints the eight round portraits from a table that ties each picture name to a Look. All wraps
 * each entry in a Picture whose painter is Portrait, which draws in a space of 300 by 300 units,
 * from backdrop and back hair to face, fringe and accessories. Several shapes run past the circle
 * on purpose, so KeepCircle has to come after them and before the white ring.
 */
namespace Upward.App.Pictures;

/// <summary>The eight girls the hero may win, as round portraits: each her own hair, clothes and a touch of her own.</summary>
public static class GirlPictures
{
    private const int Skin = 0xFFD3B0, SkinShade = 0xF2B48C, Ink = 0x2C2848, White = 0xFFFFFF, Lips = 0xE0506A;

    private enum Hair { Long, Bob, Ponytail, Bun, Braids }

    /// <summary>
    /// The flags default to false, so an entry names only the extras that its girl has.
    /// </summary>
    private sealed record Look(int HairColour, Hair Style, int Top, int Backdrop, bool Glasses = false, bool Tiara = false,
        bool Pearls = false, bool RedLips = false, bool Stripes = false);

    private static readonly (string Id, Look Look)[] Girls =
    [
        ("girl-1", new Look(0xF3E5AB, Hair.Ponytail, Ink, 0xFFE0E7, Stripes: true)),
        ("girl-2", new Look(0x8A5A34, Hair.Braids, 0x5CC96B, 0xE6F6E0)),
        ("girl-3", new Look(0xF06A9A, Hair.Bob, 0x965AE6, 0xF1E6FF)),
        ("girl-4", new Look(0x2C2230, Hair.Bob, Ink, 0xFFE0E7, RedLips: true)),
        ("girl-5", new Look(0xFFD27A, Hair.Ponytail, 0x2EC4B6, 0xDDF7F3)),
        ("girl-6", new Look(0xB5542E, Hair.Bun, White, 0xFFF0DC, Glasses: true)),
        ("girl-7", new Look(0xFFC933, Hair.Long, 0xE0304A, 0xFFE9C9, Tiara: true, RedLips: true)),
        ("girl-8", new Look(0x1E1A2E, Hair.Long, 0x3E5FD6, 0xE3E8FF, Pearls: true)),
    ];

    /// <summary>
    /// Portrait's 300 units times the scale of 0.4 give the 120 of the picture, so coordinates
    /// inside it must be thought of in 300s. The sequence is lazy: each pass over it makes new
    /// Picture objects.
    /// </summary>
    public static IEnumerable<Picture> All => Girls.Select(g => new Picture(g.Id, 120, 120, p => Portrait(p, g.Look), UnitScale: 0.4f));

    private static void Portrait(Pen p, Look l)
    {
        const float cx = 150, cy = 150, r = 142;
        p.Circle(cx, cy, r, l.Backdrop);
        // hair behind the head
        if (l.Style is Hair.Long) p.Round(58, 90, 184, 230, 80, l.HairColour);
        if (l.Style is Hair.Bob) p.Round(62, 70, 176, 150, 70, l.HairColour);
        // Here the braids hang behind the face and shoulders, as both are painted later.
        if (l.Style is Hair.Braids)
        {
            p.Round(64, 120, 34, 140, 17, l.HairColour);
            p.Round(202, 120, 34, 140, 17, l.HairColour);
        }
        if (l.Style is Hair.Ponytail) p.Ellipse(236, 120, 30, 60, l.HairColour, 1, 0.4f);
        if (l.Style is Hair.Bun) p.Circle(150, 40, 34, l.HairColour);
        // shoulders and top
        p.Round(40, 236, 220, 140, 90, l.Top);
        if (l.Stripes)
        {
            p.Line(70, 260, 52, 320, 6, White);
            p.Line(230, 260, 248, 320, 6, White);
        }
        // The negative height makes the dome hang from y 244 to 266, which forms a round neckline
        // over the top.
        p.Dome(150, 244, 30, -22, Skin);
        p.Round(130, 200, 40, 50, 16, SkinShade);
        if (l.Pearls)
            for (int i = 0; i < 9; i++)
            {
                // Nine pearls cover 0.15 to 0.85 of a half turn, the lower side of an ellipse; i =
                // 4 gives the lowest one, at (150, 258).
                float a = MathF.PI * (0.15f + 0.7f * i / 8);
                p.Circle(150 + MathF.Cos(a) * 36, 236 + MathF.Sin(a) * 22, 6, White);
            }
        // face
        p.Ellipse(150, 138, 74, 84, Skin);
        // fringe
        p.Dome(150, 100, 80, 52, l.HairColour);
        p.Poly(l.HairColour, (78, 96), (118, 96), (88, 132));
        p.Poly(l.HairColour, (182, 96), (222, 96), (212, 132));
        if (l.Style is Hair.Bob or Hair.Long)
        {
            p.Round(70, 96, 26, 100, 13, l.HairColour);
            p.Round(204, 96, 26, 100, 13, l.HairColour);
        }
        foreach (float side in new[] { -1f, 1f })
        {
            // The eyes fall at x 118 and 182, numbers that the glasses below repeat by hand, so
            // move them together.
            float x = 150 + side * 32;
            p.Ellipse(x, 144, 15, 18, White);
            p.Circle(x + 2, 148, 10, 0x5A3A26);
            p.Circle(x + 3, 149, 5, Ink);
            p.Circle(x + 6, 143, 3.5f, White);
            p.Line(x - 13 * side, 124, x + 13 * side, 129, 4, Ink);
            p.Ellipse(x + side * 14, 172, 13, 7, 0xFF8FA3, 0.5f);
        }
        if (l.Glasses)
        {
            p.Arc(118, 146, 20, 25, 0, 360, Ink);
            p.Arc(182, 146, 20, 25, 0, 360, Ink);
            p.Line(143, 144, 157, 144, 4, Ink);
        }
        p.Ellipse(150, 168, 6, 5, SkinShade);
        if (l.RedLips) p.Ellipse(150, 188, 14, 7, 0xD02040);
        else p.Arc(150, 182, 11, 16, 25, 155, Lips);
        if (l.Tiara)
        {
            p.Poly(0xFFC933, (116, 70), (184, 70), (176, 54), (160, 64), (150, 44), (140, 64), (124, 54));
            p.Circle(150, 56, 5, 0x8FD3FF);
        }
        // The ring drawn next, from radius 132 to 142, covers the rim of this cut, so it must stay
        // last.
        p.KeepCircle(cx, cy, r);
        p.Arc(cx, cy, r - 10, r, 0, 360, White);
    }
}
