/*
 * Paints two round portraits, the advisor and the college director, in 300 by 340 units. All pairs
 * an id with a private painter, and nothing is drawn until that painter is handed a Pen. Each
 * painter lays the RoundPortrait backdrop first, then clothes, neck, head and features from back
 * to front, and the frame last, so the order of the calls decides what hides what. Eyes and Cheeks
 * keep no state and are shared with PlayerPictures, so a change in them shows on the player's face
 * as well.
 */
namespace Upward.App.Pictures;

/// <summary>The people who speak to the player: his pal the advisor and the college director.</summary>
public static class PeoplePictures
{
    private const int Skin = 0xFFD3B0, SkinShade = 0xF2B48C, Ink = 0x2C2848, White = 0xFFFFFF, Mouth = 0xB5473A, Blush = 0xFF8FA3;

    public static IEnumerable<Picture> All =>
    [
        new("advisor", 300, 340, Advisor),
        new("director", 300, 340, Director),
    ];

    /// <summary>
    /// Only the sizes and small offsets grow with k; gap, the distance from cx to the centre of
    /// each eye, is used as given. The advisor's gap of 36 puts his eyes at 114 and 186.
    /// </summary>
    internal static void Eyes(Pen p, float cx, float cy, float gap, float k, int iris)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            float x = cx + side * gap;
            p.Ellipse(x, cy, 19 * k, 23 * k, White);
            // Iris and pupil shift by the same amount in both eyes instead of being mirrored by
            // side, so the eyes look the same way, a little right and down.
            p.Circle(x + 3 * k, cy + 5 * k, 12.5f * k, iris);
            p.Circle(x + 4 * k, cy + 6 * k, 6.5f * k, Ink);
            p.Circle(x + 8 * k, cy - 1 * k, 4.5f * k, White);
        }
    }

    internal static void Cheeks(Pen p, float cx, float cy, float gap, float k)
    {
        p.Ellipse(cx - gap, cy, 17 * k, 9 * k, Blush, 0.45f);
        p.Ellipse(cx + gap, cy, 17 * k, 9 * k, Blush, 0.45f);
    }

    /// <summary>The advisor: the hero's pal, ginger, freckled, a cap on backwards and a big grin, in a round portrait.</summary>
    private static void Advisor(Pen p)
    {
        const int Shirt = 0x2FB36A, ShirtDark = 0x23905A, Hair = 0xE07A2E, Cap = 0xF04E4E;
        RoundPortrait.Backdrop(p, 0xDDF5E6, 0xC2EBD1);
        p.Round(26, 258, 248, 180, 96, ShirtDark);
        p.Round(32, 262, 236, 176, 90, Shirt);
        p.Dome(150, 268, 36, 18, ShirtDark);
        p.Round(128, 232, 44, 40, 16, SkinShade);
        p.Star(150, 318, 22, 10, 5, 0xFFC933);
        p.Circle(62, 160, 21, Skin);
        p.Circle(238, 160, 21, Skin);
        p.Ellipse(150, 150, 88, 96, Skin);
        // hair peeking out and the cap turned back
        p.Poly(Hair, (66, 118), (92, 96), (84, 150));
        p.Poly(Hair, (234, 118), (208, 96), (216, 150));
        p.Dome(150, 104, 92, 64, Cap);
        p.Ellipse(238, 104, 34, 11, 0xC93A3A, 1, 0.2f);
        p.Round(60, 96, 180, 16, 8, 0xC93A3A);
        p.Circle(150, 44, 7, 0xC93A3A);
        // Painted after the cap so that the hair falls over its band; painted before it, the tops
        // of these locks would be hidden down to 112.
        p.Poly(Hair, (92, 108), (130, 108), (104, 134));
        p.Poly(Hair, (120, 108), (170, 108), (142, 132));
        Eyes(p, 150, 160, 36, 0.95f, 0x3E8E5A);
        p.Line(98, 128, 130, 124, 8, Hair);
        p.Line(170, 124, 202, 128, 8, Hair);
        foreach (var (x, y) in new[] { (104f, 192f), (114f, 198f), (96f, 200f), (196f, 192f), (186f, 198f), (204f, 200f) }) p.Circle(x, y, 2.6f, 0xD98A5A);
        p.Ellipse(150, 184, 9, 7, SkinShade);
        // an open grin with teeth
        p.Dome(150, 200, 30, -26, Mouth);
        // The mouth is a Dome of negative height, so it hangs from its flat edge at 200 down to
        // 226. The teeth follow that edge, and the tongue, from 213 to 223, stays inside.
        p.Round(126, 199, 48, 8, 3, White);
        p.Ellipse(150, 218, 12, 5, 0xF07A7A);
        RoundPortrait.Frame(p, Shirt);
    }

    /// <summary>The college director: bald, grey at the sides, glasses and a moustache, a dark suit, in a round portrait.</summary>
    private static void Director(Pen p)
    {
        const int Suit = 0x3E4466, SuitDark = 0x2E3350, Grey = 0xC9C6D8;
        RoundPortrait.Backdrop(p, 0xE8E6F0, 0xD4D0E4);
        p.Round(24, 256, 252, 180, 96, SuitDark);
        p.Round(30, 260, 240, 176, 90, Suit);
        p.Poly(White, (116, 262), (184, 262), (150, 330));
        p.Poly(0xE0483F, (144, 270), (156, 270), (160, 330), (150, 342), (140, 330));
        p.Poly(SuitDark, (112, 262), (140, 262), (132, 320));
        p.Poly(SuitDark, (188, 262), (160, 262), (168, 320));
        p.Round(128, 230, 44, 40, 16, SkinShade);
        p.Circle(62, 158, 21, Skin);
        p.Circle(238, 158, 21, Skin);
        p.Ellipse(150, 148, 88, 100, Skin);
        p.Ellipse(128, 78, 26, 12, White, 0.45f, -0.3f);
        // grey hair at the sides
        p.Ellipse(70, 126, 20, 36, Grey);
        p.Ellipse(230, 126, 20, 36, Grey);
        // glasses
        foreach (float x in new[] { 114f, 186f })
        {
            // Two filled discs make a lens with a dark rim of 27 - 22 = 5 units. They hide the
            // face beneath, so the pupils need a second loop after them.
            p.Circle(x, 150, 27, Ink);
            p.Circle(x, 150, 22, 0xE8F6FF);
        }
        p.Line(140, 148, 160, 148, 5, Ink);
        foreach (float x in new[] { 114f, 186f })
        {
            p.Circle(x + 2, 153, 9, 0x4A3A2E);
            p.Circle(x + 5, 149, 3.5f, White);
        }
        p.Line(90, 114, 136, 118, 9, 0x8E8AA6);
        p.Line(164, 118, 210, 114, 9, 0x8E8AA6);
        p.Ellipse(150, 186, 11, 9, SkinShade);
        // a moustache over a small smile
        p.Ellipse(132, 202, 22, 10, Grey, 1, 0.25f);
        // The opposite tilts raise the outer ends of the moustache by 22 * sin 0.25, about 5
        // units.
        p.Ellipse(168, 202, 22, 10, Grey, 1, -0.25f);
        // Going clockwise from 30 to 150 degrees passes 90, which points down, so the arc curves
        // as a smile.
        p.Arc(150, 210, 10, 15, 30, 150, Mouth);
        Cheeks(p, 150, 200, 58, 0.9f);
        RoundPortrait.Frame(p, Suit);
    }
}
