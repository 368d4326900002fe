/*
 * Paints the player as a figure of 400 by 640 units, and for each look a small picture of closed
 * eyes to lay over it. A Look holds the colours, switches and chest painter of one set of clothes.
 * Figure paints from back to front, calls the look's Chest once the body is down, and ends with
 * Head. Blink hides the open eyes at positions that Head also writes out as plain numbers, so the
 * two must change together. All gives eighteen pictures: the starting look and eight outfits, each
 * with its blink.
 */
namespace Upward.App.Pictures;

/// <summary>
/// The player: a young student standing in his room, in the starting hoodie or in one of the eight
/// outfits, and for each look the closed eyes laid over his head when he blinks.
/// </summary>
public static class PlayerPictures
{
    private const int Skin = 0xFFD3B0, SkinShade = 0xF2B48C, Ink = 0x2C2848, White = 0xFFFFFF, Mouth = 0xB5473A, Hair = 0x5A3A26;

    /// <summary>Where the blink lies over the figure, in the figure's units.</summary>
    public const float BlinkX = 130, BlinkY = 124, BlinkW = 140, BlinkH = 60;

    /// <summary>
    /// Chest paints in the figure's units, over the body and under the neck and head. The chest
    /// painters write their colours out again: 0x2E6FD6 in HoodieFront is also the starting look's
    /// TopDark, so recolouring a look may need both places changed.
    /// </summary>
    private sealed record Look(int Top, int TopDark, int Legs, int LegsDark, int Shoe, int ShoeAccent, Action<Pen> Chest)
    {
        public bool Hood { get; init; }
        /// <summary>
        /// Head paints the cap in Top and TopDark, and it replaces the crown and fringe.
        /// </summary>
        public bool Cap { get; init; }
        public bool Glasses { get; init; }
        /// <summary>
        /// Adds white stripes to both the legs and the sleeves in Figure.
        /// </summary>
        public bool Stripes { get; init; }
    }

    private static readonly Look Start = new(0x3D8BFF, 0x2E6FD6, 0x3A4F8F, 0x2E3F75, White, 0xF04E4E, HoodieFront) { Hood = true };

    /// <summary>
    /// The place in the array makes the id: the first entry becomes player-wear-1 and
    /// player-blink-1. An outfit put in anywhere but at the end renumbers those after it.
    /// </summary>
    private static readonly Look[] Outfits =
    [
        // 1: a clean T-shirt with a star, jeans
        new(0xF4F4FA, 0xDCD6EE, 0x3A4F8F, 0x2E3F75, White, 0x3282F0, p =>
        {
            p.Ellipse(200, 246, 34, 12, 0xDCD6EE);
            p.Circle(200, 330, 34, 0x3282F0);
            p.Star(200, 330, 24, 11, 5, 0xFFC933);
        }),
        // 2: a work overall with straps over a dark shirt
        new(0x3E4466, 0x2E3350, 0xFF8C28, 0xE07020, 0x6B4A2E, 0x4A3A2E, p =>
        {
            p.Round(140, 300, 120, 164, 22, 0xFF8C28);
            // This band has the same sides and lower edge as the dark hem that Figure has just
            // painted, and starts higher, at 410 instead of 428, so it covers the hem.
            p.Round(104, 410, 192, 54, 16, 0xE07020);
            p.Line(152, 248, 152, 312, 16, 0xFF8C28);
            p.Line(248, 248, 248, 312, 16, 0xFF8C28);
            p.Circle(152, 312, 8, 0xFFC933);
            p.Circle(248, 312, 8, 0xFFC933);
            p.Round(170, 340, 60, 44, 8, 0xE07020);
        }),
        // 3: a checked shirt from the second-hand shop and brown trousers
        new(0x5CA86B, 0x3E8A50, 0x8E6A3A, 0x6B4A2E, 0xDCD6EE, 0x8E6A3A, p =>
        {
            // Six upright bars, from 116 to 286 in steps of 34, cross six level ones. At half
            // alpha the crossings come out darker, which makes the check.
            for (float x = 116; x < 290; x += 34) p.Rect(x, 250, 8, 200, 0x2E6B3C, 0.5f);
            for (float y = 270; y < 450; y += 34) p.Rect(104, y, 192, 8, 0x2E6B3C, 0.5f);
            p.Poly(0x3E8A50, (170, 240), (200, 280), (230, 240));
            for (float y = 296; y < 440; y += 34) p.Circle(200, y, 5, White);
        }),
        // 4: a jacket and trousers over a white shirt and a blue tie
        new(0x8E8AA6, 0x6E6A86, 0x6E6A86, 0x55516E, 0x4A3A2E, Ink, p =>
        {
            p.Poly(White, (168, 244), (232, 244), (200, 340));
            p.Poly(0x3282F0, (194, 252), (206, 252), (212, 330), (200, 346), (188, 330));
            // The lapels come after the shirt and tie to overlap the shirt's edges. They mirror
            // each other about x = 200: 160, 192 and 176 become 240, 208 and 224.
            p.Poly(0x6E6A86, (160, 244), (192, 250), (176, 360));
            p.Poly(0x6E6A86, (240, 244), (208, 250), (224, 360));
            p.Circle(200, 392, 6, Ink);
        }),
        // 5: a black tracksuit with three stripes and a cap
        new(0x2C2848, 0x1E1A36, 0x2C2848, 0x1E1A36, White, 0x3282F0, p =>
        {
            p.Line(200, 250, 200, 450, 5, 0xB9B4CC);
            p.Ellipse(200, 246, 36, 12, 0x1E1A36);
            p.Round(236, 290, 30, 30, 6, White, 0.9f);
        }) { Cap = true, Stripes = true },
        // 6: stylish: a denim jacket over a yellow hoodie, black jeans and glasses
        new(0x4C84D8, 0x3A6ABD, 0x2C2848, 0x1E1A36, White, Ink, p =>
        {
            // The hoodie is a panel 80 wide on a body 200 wide, so 60 units of denim stay visible
            // on each side.
            p.Round(160, 244, 80, 220, 22, 0xFFC933);
            p.Ellipse(200, 246, 46, 16, 0xE8B030);
            p.Line(188, 262, 184, 314, 5, White);
            p.Line(212, 262, 216, 314, 5, White);
            p.Round(120, 300, 30, 24, 4, 0x3A6ABD);
            p.Round(250, 300, 30, 24, 4, 0x3A6ABD);
        }) { Glasses = true },
        // 7: expensive: a camel coat over a cream sweater
        new(0xC9955A, 0xA87840, 0x3E4466, 0x2E3350, 0x8A4B2A, 0x6B3A20, p =>
        {
            p.Round(164, 244, 72, 214, 26, 0xFFF3DA);
            p.Poly(0xA87840, (156, 244), (190, 256), (170, 380));
            p.Poly(0xA87840, (244, 244), (210, 256), (230, 380));
            p.Circle(176, 400, 7, 0x6B3A20);
            p.Circle(224, 400, 7, 0x6B3A20);
            p.Round(254, 300, 30, 10, 4, 0xF04E4E);
        }),
        // 8: a made-to-order suit with a bow tie and a pocket square
        new(0x2C2848, 0x1E1A36, 0x2C2848, 0x1E1A36, 0x1E1A36, 0x3E4466, p =>
        {
            p.Poly(White, (166, 244), (234, 244), (200, 352));
            p.Poly(0x1E1A36, (158, 244), (194, 252), (176, 380));
            p.Poly(0x1E1A36, (242, 244), (206, 252), (224, 380));
            // Two triangles meet at (200, 264), and the knot painted next covers the point where
            // they touch.
            p.Poly(0xE0304A, (176, 252), (200, 264), (176, 276));
            p.Poly(0xE0304A, (224, 252), (200, 264), (224, 276));
            p.Circle(200, 264, 6, 0xC02040);
            p.Poly(White, (240, 300), (268, 300), (262, 312), (246, 312));
            p.Circle(200, 380, 5, 0x8E8AA6);
            p.Circle(200, 410, 5, 0x8E8AA6);
        }),
    ];

    /// <summary>
    /// Each enumeration builds new Picture records, but their painters run only when PaintIt is
    /// called.
    /// </summary>
    public static IEnumerable<Picture> All
    {
        get
        {
            yield return new("player", 400, 640, p => Figure(p, Start));
            yield return new("player-blink", BlinkW, BlinkH, p => Blink(p, Start));
            for (int i = 0; i < Outfits.Length; i++)
            {
                // The painters run later, and they would share the loop's one i. Without this copy
                // made in each pass, they would read Outfits[i] after i had moved on, in the end
                // to 8, past the last entry.
                var look = Outfits[i];
                string n = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
                yield return new("player-wear-" + n, 400, 640, p => Figure(p, look));
                yield return new("player-blink-" + n, BlinkW, BlinkH, p => Blink(p, look));
            }
        }
    }

    private static void HoodieFront(Pen p)
    {
        p.Round(146, 356, 108, 52, 22, 0x2E6FD6);
        p.Ellipse(200, 244, 74, 26, 0x2E6FD6);
        p.Line(186, 262, 182, 318, 5, White);
        p.Line(214, 262, 218, 318, 5, White);
        p.Circle(182, 322, 6, White);
        p.Circle(218, 322, 6, White);
    }

    private static void Figure(Pen p, Look look)
    {
        p.SoftShadow(200, 622, 120, 16, 0.28f);
        // legs and shoes
        p.Round(138, 420, 58, 192, 26, look.Legs);
        p.Round(204, 420, 58, 192, 26, look.Legs);
        // Fills the middle of the gap between the legs, which runs from 196 to 204, with a dark
        // seam.
        p.Rect(198, 430, 4, 150, look.LegsDark);
        if (look.Stripes)
            foreach (float x in new[] { 142f, 250f })
                for (int k = 0; k < 3; k++) p.Rect(x + k * 6, 440, 3, 150, White);
        foreach (float x in new[] { 160f, 240f })
        {
            p.Ellipse(x, 612, 44, 18, 0xDCD6EE);
            p.Ellipse(x, 606, 42, 18, look.Shoe);
            // Moves the accent outwards on each shoe, to 150 on the left and 250 on the right.
            p.Ellipse(x + (x < 200 ? -10 : 10), 602, 18, 8, look.ShoeAccent);
        }
        // arms behind the body
        p.Line(122, 282, 94, 420, 52, look.TopDark);
        p.Line(278, 282, 306, 420, 52, look.TopDark);
        // The same arm again, 46 thick over 52, which leaves the darker colour as an edge around
        // the sleeve.
        p.Line(122, 282, 96, 412, 46, look.Top);
        p.Line(278, 282, 304, 412, 46, look.Top);
        if (look.Stripes)
        {
            p.Line(112, 290, 88, 404, 4, White);
            p.Line(288, 290, 312, 404, 4, White);
        }
        // The hands come before the body, so it covers their inner edges.
        p.Circle(92, 446, 26, Skin);
        p.Circle(308, 446, 26, Skin);
        // body
        p.Round(100, 238, 200, 226, 66, look.Top);
        p.Round(104, 428, 192, 36, 16, look.TopDark);
        p.Round(112, 250, 60, 150, 30, White, 0.12f);
        // The chest goes over the hem and the soft highlight but before the neck and head, which
        // then cover the top of a collar or hood.
        look.Chest(p);
        p.Round(178, 214, 44, 40, 16, SkinShade);
        Head(p, look);
    }

    private static void Head(Pen p, Look look)
    {
        // The ears go before the face, which hides their inner halves.
        p.Circle(110, 150, 23, Skin);
        p.Circle(290, 150, 23, Skin);
        p.Circle(112, 152, 11, SkinShade);
        p.Circle(288, 152, 11, SkinShade);
        p.Ellipse(200, 140, 92, 102, Skin);
        if (look.Cap)
        {
            p.Dome(200, 100, 100, 70, look.Top);
            p.Round(96, 92, 208, 18, 9, look.TopDark);
            p.Ellipse(200, 96, 70, 14, look.TopDark);
            p.Poly(Hair, (106, 106), (136, 104), (116, 132));
            p.Poly(Hair, (294, 106), (264, 104), (284, 132));
            p.Star(200, 66, 12, 5, 5, White);
        }
        else
        {
            // a crown and a tousled fringe
            p.Ellipse(200, 70, 94, 50, Hair);
            p.Dome(200, 100, 100, 66, Hair);
            // The four locks overlap sideways, 104 to 150, 140 to 214, 194 to 266 and 250 to 298,
            // so the fringe has no gap at its top.
            p.Poly(Hair, (104, 96), (150, 88), (120, 132));
            p.Poly(Hair, (140, 84), (214, 84), (176, 124));
            p.Poly(Hair, (194, 84), (266, 88), (236, 122));
            p.Poly(Hair, (250, 86), (298, 98), (286, 136));
            // With 180 pointing left and 270 up, 205 to 260 is the upper left of the ring: a sheen
            // on the hair.
            p.Arc(190, 86, 58, 68, 205, 260, 0x7A5238);
        }
        PeoplePictures.Eyes(p, 200, 154, 38, 1, 0x6B4A2E);
        p.Line(144, 118, 180, 112, 9, Hair);
        p.Line(220, 112, 256, 118, 9, Hair);
        // Glasses holds its own spacing of 38, which must match the gap given to Eyes above.
        if (look.Glasses) Glasses(p, 200, 154);
        p.Ellipse(200, 180, 9, 7, SkinShade);
        p.Arc(200, 190, 19, 27, 20, 160, Mouth);
        PeoplePictures.Cheeks(p, 200, 196, 56, 1);
    }

    private static void Glasses(Pen p, float cx, float cy)
    {
        // Rings rather than discs, so the eyes painted before them still show through.
        foreach (float side in new[] { -1f, 1f }) p.Arc(cx + side * 38, cy, 24, 30, 0, 360, Ink);
        p.Line(cx - 10, cy - 4, cx + 10, cy - 4, 5, Ink);
    }

    /// <summary>The closed eyes of a look, in the place of its open ones.</summary>
    private static void Blink(Pen p, Look look)
    {
        // the eyes of the figure, moved into the blink's own units
        float cx = 200 - BlinkX, cy = 154 - BlinkY;
        foreach (float side in new[] { -1f, 1f })
        {
            float x = cx + side * 38;
            // Here cx is 70 and cy is 30, so the eyes sit at 32 and 108. The skin patch, 22 by 26
            // in radius, is larger than the 19 by 23 white of the open eye and hides it whole,
            // while the brows end just above the blink's top edge and the cheeks begin below its
            // bottom one.
            p.Ellipse(x, cy + 1, 22, 26, Skin);
            // The middle points lie 8 units lower than the ends, so the closed lid sags downwards.
            p.Curve(6, Ink, (x - 18, cy - 2), (x - 8, cy + 6), (x + 8, cy + 6), (x + 18, cy - 2));
            p.Line(x - 14, cy + 4, x - 20, cy + 10, 3, Ink);
            p.Line(x + 14, cy + 4, x + 20, cy + 10, 3, Ink);
        }
        // The skin patches reach over the rims, whose inner radius is 24, so the glasses are
        // painted again on top. Their outer radius of 30 just fills the blink's height of 60;
        // larger rims would be cut off.
        if (look.Glasses) Glasses(p, cx, cy);
    }
}
