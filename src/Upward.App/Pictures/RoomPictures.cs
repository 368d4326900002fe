/*
 * Paints two large pictures, the dorm room and the loading screen. Each painter works from back to
 * front in one pass, so moving a call changes what covers what. The dorm uses 1032 by 900 units at
 * one canvas pixel each, while the loading picture is painted in 540 by 960 units, which a
 * UnitScale of 2 spreads over 1080 by 1920. Stripes, planks and lit windows come from fixed loops
 * without random numbers, so painting again gives the same picture.
 */
namespace Upward.App.Pictures;

/// <summary>The big pictures: the dorm room the game starts in, and the loading picture.</summary>
public static class RoomPictures
{
    private const int White = 0xFFFFFF, Wood = 0xA86B42, WoodDark = 0x7E4E30;

    /// <summary>
    /// Loading may be marked Opaque because its first call fills the whole canvas with a gradient
    /// at full alpha. The dorm's rounded corners leave pixels unpainted, so it keeps the default.
    /// </summary>
    public static IEnumerable<Picture> All =>
    [
        new("room-obshaga", 1032, 900, Dorm),
        new("loading", 1080, 1920, Loading, UnitScale: 2, Opaque: true),
    ];

    /// <summary>A small, cosy dorm room: a window with the sky, a poster, a desk with a laptop, a bed, a rug.</summary>
    private static void Dorm(Pen p)
    {
        const float FloorY = 640;
        // wall with soft stripes, floor of planks
        p.Round(0, 0, 1032, 900, 36, 0xFFE9CF);
        for (float x = 70; x < 1000; x += 96) p.Rect(x, 0, 34, FloorY, 0xFFF3E2, 0.7f);
        // Fills the floor's rounded upper corners so that it meets the wall in a straight line;
        // only the lower corners stay round.
        p.Rect(0, FloorY, 1032, 80, 0xE3A574);
        p.Round(0, FloorY, 1032, 260, 36, 0xE3A574);
        for (float y = FloorY + 56; y < 900; y += 62) p.Rect(0, y, 1032, 4, 0xCB8A5C);
        // Each row of planks starts its joints 140 further right, at 90, 230, 370 and 510, so
        // joints in neighbouring rows do not line up.
        for (int i = 0; i < 4; i++)
            for (float x = 90 + i * 140; x < 1032; x += 380) p.Rect(x, FloorY + 4 + i * 62, 4, 54, 0xCB8A5C);
        p.Rect(0, FloorY - 14, 1032, 18, White);
        p.Rect(0, FloorY + 4, 1032, 6, 0xCB8A5C, 0.6f);

        // the window with curtains
        p.Rect(40, 64, 380, 12, WoodDark);
        p.Round(80, 92, 300, 330, 22, White);
        p.Round(96, 108, 268, 298, 12, 0xA8DDFF);
        // The gradient has square corners, so it starts 12 units below the top of the pane, its
        // corner radius, and stops 16 above the bottom, leaving the round corners intact.
        p.Gradient(96, 120, 268, 270, 0xA8DDFF, 0xE2F4FF);
        p.Circle(300, 170, 34, 0xFFE27A);
        p.Circle(300, 170, 24, 0xFFD23F);
        p.Circle(160, 300, 30, White);
        p.Circle(200, 290, 38, White);
        p.Circle(240, 304, 26, White);
        p.Round(130, 300, 140, 30, 15, White);
        // The bars follow the sun and clouds, which therefore appear behind the window frame.
        p.Rect(224, 108, 12, 298, White);
        p.Rect(96, 250, 268, 12, White);
        p.Round(70, 418, 320, 18, 8, 0xF2F0F8);
        p.Round(44, 70, 70, 400, 34, 0xFF8FA3);
        p.Round(346, 70, 70, 400, 34, 0xFF8FA3);
        p.Round(56, 70, 16, 390, 8, 0xFFB3C1);
        p.Round(358, 70, 16, 390, 8, 0xFFB3C1);

        // a poster on the wall
        p.Round(694, 104, 208, 262, 16, 0x2C2848, 0.12f);
        p.Round(690, 96, 208, 262, 16, 0x5A6CFF);
        p.Star(794, 196, 60, 28, 5, 0xFFC933);
        p.Round(720, 288, 148, 18, 9, White, 0.9f);
        p.Round(744, 318, 100, 14, 7, White, 0.6f);
        p.Circle(794, 106, 7, 0xF04E4E);

        // the bed on the right
        p.SoftShadow(830, 712, 190, 18, 0.2f);
        p.Round(640, 456, 40, 250, 14, Wood);
        p.Round(624, 560, 396, 120, 26, Wood);
        p.Round(636, 520, 384, 90, 34, 0x62C98B);
        p.Round(636, 572, 384, 38, 18, 0x4EB077);
        p.Round(672, 486, 130, 64, 30, White);
        p.Round(682, 494, 110, 18, 9, 0xF2F0F8);
        for (float x = 830; x < 970; x += 56) p.Round(x, 530, 28, 28, 8, 0x8FDDAE, 0.8f);
        p.Round(640, 676, 24, 46, 6, WoodDark);
        p.Round(988, 676, 24, 46, 6, WoodDark);

        // the desk on the left with a laptop, a lamp and books
        p.SoftShadow(190, 712, 170, 14, 0.2f);
        p.Round(40, 566, 20, 150, 8, WoodDark);
        p.Round(316, 566, 20, 150, 8, WoodDark);
        p.Round(28, 540, 320, 32, 12, Wood);
        p.Round(28, 540, 320, 10, 5, 0xC08252);
        p.Round(108, 426, 160, 108, 12, 0x2C2848);
        p.Round(118, 436, 140, 88, 6, 0x7FD1FF);
        p.Round(128, 446, 60, 10, 5, White, 0.7f);
        p.Round(128, 464, 90, 10, 5, White, 0.5f);
        p.Round(90, 530, 196, 14, 7, 0xB9B4CC);
        p.Round(282, 510, 56, 32, 4, 0xF04E4E);
        // Each book reaches 2 units over the one below it, so no wall shows between them.
        p.Round(286, 488, 50, 24, 4, 0x3282F0);
        p.Round(290, 470, 42, 20, 4, 0xFFC933);
        p.Round(44, 520, 48, 22, 8, 0x6B4A2E);
        p.Line(68, 520, 60, 440, 8, 0x6B4A2E);
        p.Line(60, 440, 104, 420, 8, 0x6B4A2E);
        p.Poly(0xFFE27A, 0.35f, (82, 436), (134, 436), (160, 540), (56, 540));
        // The lampshade follows the beam of light and covers its upper edge.
        p.Dome(108, 436, 38, 30, 0xFFC933);
        p.Round(70, 432, 76, 8, 4, 0xE59A00);

        // a plant and a rug on the floor
        p.Round(900, 388, 62, 60, 12, 0xF28B4A);
        p.Circle(916, 372, 22, 0x5CC96B);
        p.Circle(946, 366, 26, 0x4EB077);
        p.Circle(932, 344, 22, 0x5CC96B);
        // The shelf comes after the pot and overlaps its lowest 4 units, so the pot seems to stand
        // behind its edge.
        p.Rect(860, 446, 140, 12, WoodDark);
        p.Ellipse(516, 800, 360, 70, 0xFF8FA3, 0.95f);
        p.Ellipse(516, 800, 300, 52, 0xFFB3C1);
        p.Ellipse(516, 800, 220, 34, 0xFF8FA3, 0.8f);
    }

    /// <summary>The loading picture: a violet sky over the city at night, and a staircase of bars climbing to a star.</summary>
    private static void Loading(Pen p)
    {
        p.Gradient(0, 0, 540, 960, 0x7B4DE6, 0xC44FD9);
        p.Circle(460, 120, 150, White, 0.08f);
        p.Circle(60, 520, 110, White, 0.07f);
        p.Circle(480, 760, 130, White, 0.06f);
        foreach (var (x, y, r) in new[] { (60f, 90f, 3f), (150f, 180f, 2f), (380f, 60f, 2.5f), (470f, 250f, 2f), (90f, 300f, 2f), (300f, 140f, 3f) })
            p.Circle(x, y, r, White, 0.8f);
        // the city
        float[] heights = [170, 120, 140, 95, 80, 90, 110, 150, 130, 180];
        for (int i = 0; i < heights.Length; i++)
        {
            float x = i * 56 - 10, h = heights[i];
            // Blocks are 58 wide but 56 apart, so they leave no gap. The extra 20 of height pushes
            // the rounded lower corners below the picture.
            p.Round(x, 960 - h, 58, h + 20, 6, 0x3B2470, 0.85f);
            // Each step of 16 in wx raises the quotient by one, so one of the three windows in a
            // row stays dark. In the first block's top row, 808, 824 and 840 give 50, 51 and 52,
            // and 51 divides by 3: the middle one is dark.
            for (float wy = 960 - h + 18; wy < 940; wy += 28)
                for (float wx = x + 10; wx < x + 48; wx += 16)
                    if (((int)(wx + wy) / 16) % 3 != 0) p.Rect(wx, wy, 8, 12, 0xFFE27A, 0.7f);
        }
        // the climb
        for (int i = 0; i < 5; i++)
        {
            // The heights are 40, 74, 108, 142 and 176. Taking h from 700 as the top keeps the
            // bars on one base line while they climb.
            float h = 40 + i * 34;
            p.Round(120 + i * 62, 700 - h, 46, h, 10, White, 0.9f - i * 0.05f);
        }
        p.Line(126, 640, 412, 542, 10, 0xFFC933);
        p.Poly(0xFFC933, (434, 532), (414, 562), (402, 528));
        p.Star(450, 500, 38, 18, 5, 0xFFC933);
        p.Star(446, 494, 20, 10, 5, 0xFFE27A);
    }
}
