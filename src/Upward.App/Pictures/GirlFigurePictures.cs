/*
 * Paints the eight standing girls from a table of looks, along with a matching blink overlay for
 * each and two hearts. Figure runs the part painters from back to front, and each reads the same
 * Look to choose its shapes and colours, so the order of those calls decides what covers what.
 * ClosedEyes paints only the eye area, on a canvas of the same size, and relies on the shared Cx,
 * EyeY and EyeGap to land on the eyes that OpenEyes drew.
 */
namespace Upward.App.Pictures;

/// <summary>
/// The girlfriend standing beside the player: each of the eight girls at full height in her own
/// clothes, with a blink overlay of the same size that closes her eyes in place; and the hearts of
/// the relationships menu.
/// </summary>
public static class GirlFigurePictures
{
    public const float Width = 380, Height = 620;

    private const int Skin = 0xFFD3B0, SkinShade = 0xF2B48C, Ink = 0x2C2848, White = 0xFFFFFF, Lips = 0xE0506A, Blush = 0xFF8FA3;
    /// <summary>
    /// Cx is half of Width, and the eyes sit EyeGap to each side of it, at x 156 and 224. Many body
    /// shapes use plain numbers mirrored about 190, so changing Cx alone would pull the figure
    /// apart.
    /// </summary>
    private const float Cx = 190, EyeY = 162, EyeGap = 34;

    private enum Hair { Long, Bob, Ponytail, Bun, Braids }

    private enum Bottom { Skirt, LongSkirt, Trousers, Dress }

    /// <summary>
    /// The colours are plain ints in a row, so the compiler will not notice two that are swapped.
    /// For trousers, Legs must equal BottomColour, because the legs themselves form the trouser
    /// legs; for a dress, Top and BottomColour match so that bodice and skirt read as one garment.
    /// </summary>
    private sealed record Look(int HairColour, Hair Style, int Top, Bottom Bottom, int BottomColour, int Legs, int Shoes, int Iris)
    {
        public bool Glasses { get; init; }
        public bool Tiara { get; init; }
        public bool Pearls { get; init; }
        public bool RedLips { get; init; }
        public bool Stripes { get; init; }
        public bool Beret { get; init; }
        public bool Hood { get; init; }
    }

    // the same hair and colours as each girl's round picture, so that she is known at a glance
    private static readonly Look[] Looks =
    [
        new(0xF3E5AB, Hair.Ponytail, Ink, Bottom.Trousers, Ink, Ink, White, 0x5A7FA0) { Stripes = true },
        new(0x8A5A34, Hair.Braids, 0x5CC96B, Bottom.Dress, 0x5CC96B, Skin, 0x8A5A34, 0x6B4A2E),
        new(0xF06A9A, Hair.Bob, 0x965AE6, Bottom.Trousers, 0x6F8FD0, 0x6F8FD0, 0x2C2848, 0x6B4A2E) { Hood = true },
        new(0x2C2230, Hair.Bob, Ink, Bottom.LongSkirt, 0x8E2040, Ink, Ink, 0x4A3A2E) { RedLips = true, Beret = true },
        new(0xFFD27A, Hair.Ponytail, 0x2EC4B6, Bottom.Trousers, 0x3A3550, 0x3A3550, 0xFF7FA8, 0x3E8E5A),
        new(0xB5542E, Hair.Bun, White, Bottom.Skirt, 0x5A6488, Skin, Ink, 0x6B4A2E) { Glasses = true },
        new(0xFFC933, Hair.Long, 0xE0304A, Bottom.Dress, 0xE0304A, Skin, 0xE0304A, 0x3E7FD0) { Tiara = true, RedLips = true },
        new(0x1E1A2E, Hair.Long, 0x3E5FD6, Bottom.Dress, 0x3E5FD6, Skin, 0x2E3350, 0x4A3A2E) { Pearls = true },
    ];

    /// <summary>
    /// Each look yields two pictures with the same number: index 0 gives girl-figure-1 and
    /// girl-blink-1. The two hearts share one geometry and differ only in colour, so one can
    /// replace the other in place.
    /// </summary>
    public static IEnumerable<Picture> All =>
    [
        .. Looks.Select((l, i) => new Picture($"girl-figure-{i + 1}", Width, Height, p => Figure(p, l))),
        .. Looks.Select((l, i) => new Picture($"girl-blink-{i + 1}", Width, Height, p => ClosedEyes(p, l))),
        new("heart", 52, 52, p => BarPictures.Heart(p, 26, 29, 0.72f, 0xF04646)),
        new("heart-empty", 52, 52, p => BarPictures.Heart(p, 26, 29, 0.72f, 0xE2DEEE)),
    ];

    private static void Figure(Pen p, Look l)
    {
        // The shadow comes first, then back hair, legs, arms, torso and head, so the torso covers
        // the shoulder ends of the sleeves and the face covers the top of the neck.
        p.SoftShadow(Cx, 604, 96, 14, 0.26f);
        HairBehind(p, l);
        Legs(p, l);
        Arms(p, l);
        Body(p, l);
        Head(p, l);
    }

    /// <summary>
    /// Paints only hair that belongs behind the body. Braids are missing here because Body draws
    /// them in front of the shoulders.
    /// </summary>
    private static void HairBehind(Pen p, Look l)
    {
        if (l.Style is Hair.Long) p.Round(96, 96, 188, 300, 90, l.HairColour);
        if (l.Style is Hair.Bob) p.Round(100, 84, 180, 166, 74, l.HairColour);
        if (l.Style is Hair.Ponytail)
        {
            p.Ellipse(284, 150, 32, 84, l.HairColour, 1, 0.35f);
            p.Circle(266, 96, 12, 0xF04E4E);
        }
        if (l.Style is Hair.Bun) p.Circle(Cx, 54, 40, l.HairColour);
    }

    private static void Legs(Pen p, Look l)
    {
        p.Round(150, 420, 36, 172, 18, l.Legs);
        p.Round(194, 420, 36, 172, 18, l.Legs);
        if (l.Stripes)
        {
            p.Line(152, 430, 152, 580, 4, White);
            p.Line(228, 430, 228, 580, 4, White);
        }
        foreach (float x in new[] { 164f, 216f })
        {
            // The test on x pushes each shoe outwards, 164 to 158 and 216 to 222, which keeps the
            // pair mirrored about 190.
            p.Ellipse(x + (x < Cx ? -6 : 6), 598, 28, 12, l.Shoes);
            p.Ellipse(x + (x < Cx ? -10 : 10), 594, 12, 5, White, 0.35f);
        }
        // The garment is drawn after the legs, so its hem covers them.
        switch (l.Bottom)
        {
            case Bottom.Skirt:
                p.Poly(l.BottomColour, (136, 392), (244, 392), (256, 486), (124, 486));
                break;
            case Bottom.LongSkirt:
                p.Poly(l.BottomColour, (134, 392), (246, 392), (276, 560), (104, 560));
                break;
            case Bottom.Dress:
                p.Poly(l.BottomColour, (134, 380), (246, 380), (284, 520), (96, 520));
                p.Round(96, 506, 188, 20, 10, l.BottomColour);
                p.Line(120, 512, 260, 512, 3, White, 0.35f);
                break;
            // Trousers land here and need only the hip piece, since the legs are already in their
            // colour. A new kind of bottom without its own case would also get this piece.
            default:
                p.Round(140, 388, 100, 60, 24, l.BottomColour);
                break;
        }
    }

    private static void Arms(Pen p, Look l)
    {
        int sleeve = l.Top;
        p.Line(138, 272, 114, 410, 30, sleeve);
        p.Line(242, 272, 266, 410, 30, sleeve);
        if (l.Stripes)
        {
            p.Line(126, 282, 104, 404, 4, White);
            p.Line(254, 282, 276, 404, 4, White);
        }
        p.Circle(112, 428, 16, Skin);
        p.Circle(268, 428, 16, Skin);
    }

    private static void Body(Pen p, Look l)
    {
        p.Round(130, 236, 120, 168, 48, l.Top);
        if (l.Hood)
        {
            p.Ellipse(Cx, 240, 62, 20, 0x7A48C0);
            p.Round(156, 330, 68, 40, 16, 0x7A48C0);
        }
        // The colour itself is the switch: any look with a pure white top gets buttons.
        if (l.Top == White)
        {
            // a blouse with buttons
            foreach (float y in new[] { 270f, 300f, 330f, 360f }) p.Circle(Cx, y, 4, 0xC9C6D8);
        }
        if (l.Bottom == Bottom.Dress) p.Round(136, 366, 108, 20, 10, 0xFFFFFF, 0.25f);
        p.Round(174, 212, 32, 36, 12, SkinShade);
        if (l.Pearls)
            for (int i = 0; i < 11; i++)
            {
                // Eleven pearls run from 0.12 to 0.88 of a half turn, both ends included because
                // the last i is 10. With y downwards this is the lower side of an ellipse: i = 5
                // gives the lowest pearl, at (190, 252). Multiplying by the float first keeps i /
                // 10 from being an integer division.
                float a = MathF.PI * (0.12f + 0.76f * i / 10);
                p.Circle(Cx + MathF.Cos(a) * 34, 232 + MathF.Sin(a) * 20, 5.5f, White);
            }
        if (l.Style is Hair.Braids)
        {
            p.Round(104, 150, 30, 190, 15, l.HairColour);
            p.Round(246, 150, 30, 190, 15, l.HairColour);
            p.Circle(119, 344, 10, 0xF04E4E);
            p.Circle(261, 344, 10, 0xF04E4E);
        }
    }

    private static void Head(Pen p, Look l)
    {
        p.Circle(114, 164, 14, Skin);
        p.Circle(266, 164, 14, Skin);
        p.Ellipse(Cx, 150, 78, 88, Skin);
        // fringe and side locks
        p.Dome(Cx, 116, 84, 58, l.HairColour);
        p.Poly(l.HairColour, (110, 112), (156, 112), (120, 150));
        p.Poly(l.HairColour, (224, 112), (270, 112), (262, 150));
        // These locks fall over the ears, so only the long and bobbed styles get them.
        if (l.Style is Hair.Long or Hair.Bob)
        {
            p.Round(102, 108, 28, 130, 14, l.HairColour);
            p.Round(250, 108, 28, 130, 14, l.HairColour);
        }
        OpenEyes(p, l);
        foreach (float side in new[] { -1f, 1f })
        {
            float x = Cx + side * EyeGap;
            // Multiplying by side mirrors the brow: its inner end is at y 128 and its outer end at
            // 133 on both sides.
            p.Line(x - 13 * side, 128, x + 13 * side, 133, 4, Ink);
            p.Ellipse(x + side * 14, 192, 13, 7, Blush, 0.5f);
        }
        if (l.Glasses) Glasses(p);
        p.Ellipse(Cx, 186, 6, 5, SkinShade);
        if (l.RedLips) p.Ellipse(Cx, 206, 14, 7, 0xD02040);
        else p.Arc(Cx, 198, 11, 16, 25, 155, Lips);
        if (l.Beret)
        {
            p.Ellipse(168, 74, 74, 26, 0xB0304A, 1, -0.2f);
            p.Circle(160, 50, 7, 0xB0304A);
        }
        if (l.Tiara)
        {
            p.Poly(0xFFC933, (150, 72), (230, 72), (222, 54), (204, 64), (190, 40), (176, 64), (158, 54));
            p.Circle(Cx, 54, 6, 0x8FD3FF);
        }
    }

    private static void OpenEyes(Pen p, Look l)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            float x = Cx + side * EyeGap;
            p.Ellipse(x, EyeY, 16.5f, 20, White);
            // The offsets of iris, pupil and glint are not multiplied by side, so both eyes look
            // the same way instead of crossing.
            p.Circle(x + 2, EyeY + 4, 11, l.Iris);
            p.Circle(x + 3, EyeY + 5, 5.5f, Ink);
            p.Circle(x + 6.5f, EyeY - 2, 4, White);
            p.Line(x - 15, EyeY - 15, x + 15, EyeY - 19, 3, Ink);
        }
    }

    private static void Glasses(Pen p)
    {
        p.Arc(Cx - EyeGap, EyeY, 21, 25, 0, 360, Ink);
        p.Arc(Cx + EyeGap, EyeY, 21, 25, 0, 360, Ink);
        // The lenses' outer edges are at x 181 and 199, so a bridge from 180 to 200 just touches
        // both.
        p.Line(Cx - 10, EyeY - 2, Cx + 10, EyeY - 2, 4, Ink);
    }

    /// <summary>The blink: skin over each eye and the closed lid's curve, in the very place of the open eye.</summary>
    private static void ClosedEyes(Pen p, Look l)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            float x = Cx + side * EyeGap;
            // The patch is 3 units larger each way than the white of the open eye, so no white rim
            // shows round the closed lid.
            p.Ellipse(x, EyeY, 19.5f, 23, Skin);
            // The arc from 20 to 160 degrees is the lower part of the ring, so the closed lid
            // curves downwards.
            p.Arc(x, EyeY - 2, 12, 15.5f, 20, 160, Ink);
            p.Line(x + side * 13, EyeY + 8, x + side * 19, EyeY + 12, 2.5f, Ink);
        }
        // The skin patch reaches 23 units up and down while the frame's inner radius is 21, so it
        // paints over part of the glasses and they must be drawn again.
        if (l.Glasses) Glasses(p);
    }
}
