namespace Upward.App.Pictures;

/// <summary>
/// The rooms of the homes after the dorm, each bigger and finer than the last: a small flat, a
/// one-room flat with its kitchen corner, a two-room flat, a cottage with a fireplace, and a penthouse
/// over the city at sunset. The player stands in the middle, so the furniture keeps to the sides.
/// </summary>
public static class HomeRoomPictures
{
    private const int White = 0xFFFFFF, Ink = 0x2C2848, Wood = 0xA86B42, WoodDark = 0x7E4E30;
    private const float W = 1032, H = 900, FloorY = 640;

    public static IEnumerable<Picture> All =>
    [
        new("room-kvartpens", W, H, SmallFlat),
        new("room-odnuska", W, H, OneRoom),
        new("room-dvuska", W, H, TwoRoom),
        new("room-kotteg", W, H, Cottage),
        new("room-penthouse", W, H, Penthouse),
    ];

    /// <summary>Wall and floor: the wall's colour with soft stripes or none, a floor of boards.</summary>
    private static void Shell(Pen p, int wall, int stripe, int floor, int seam, float boards = 62)
    {
        p.Round(0, 0, W, H, 36, wall);
        if (stripe != wall)
            for (float x = 70; x < 1000; x += 96) p.Rect(x, 0, 34, FloorY, stripe, 0.7f);
        p.Rect(0, FloorY, W, 80, floor);
        p.Round(0, FloorY, W, 260, 36, floor);
        for (float y = FloorY + boards - 6; y < H; y += boards) p.Rect(0, y, W, 4, seam);
        p.Rect(0, FloorY - 14, W, 18, White);
    }

    /// <summary>A window onto a clear sky with a cloud or two; its frame white.</summary>
    private static void Window(Pen p, float x, float y, float w, float h, int top, int bottom, bool sun = true)
    {
        p.Round(x, y, w, h, 18, White);
        p.Gradient(x + 14, y + 14, w - 28, h - 28, top, bottom);
        if (sun) p.Circle(x + w * 0.72f, y + h * 0.3f, 26, 0xFFE27A);
        p.Circle(x + w * 0.3f, y + h * 0.62f, 24, White, 0.9f);
        p.Circle(x + w * 0.42f, y + h * 0.58f, 30, White, 0.9f);
        p.Rect(x + w / 2 - 6, y + 14, 12, h - 28, White);
        p.Rect(x + 14, y + h / 2 - 6, w - 28, 12, White);
        p.Round(x - 12, y + h - 6, w + 24, 16, 8, 0xF2F0F8);
    }

    private static void Plant(Pen p, float x, float y, float k, int pot)
    {
        p.SoftShadow(x + 30 * k, y + 64 * k, 36 * k, 8 * k, 0.2f);
        p.Round(x, y, 60 * k, 62 * k, 12 * k, pot);
        p.Circle(x + 14 * k, y - 16 * k, 24 * k, 0x5CC96B);
        p.Circle(x + 44 * k, y - 22 * k, 28 * k, 0x4EB077);
        p.Circle(x + 30 * k, y - 48 * k, 24 * k, 0x5CC96B);
    }

    /// <summary>A sofa seen from the front: back, seat, two arms and cushions.</summary>
    private static void Sofa(Pen p, float x, float y, float w, int cloth, int dark, int cushion)
    {
        p.SoftShadow(x + w / 2, y + 168, w / 2 + 10, 14, 0.2f);
        p.Round(x + 20, y, w - 40, 110, 30, dark);
        p.Round(x, y + 70, w, 90, 28, cloth);
        p.Round(x - 6, y + 40, 50, 120, 22, dark);
        p.Round(x + w - 44, y + 40, 50, 120, 22, dark);
        p.Round(x + 50, y + 24, 80, 64, 18, cushion);
        p.Round(x + w - 130, y + 24, 80, 64, 18, cushion);
        p.Round(x + 16, y + 156, 16, 22, 4, WoodDark);
        p.Round(x + w - 32, y + 156, 16, 22, 4, WoodDark);
    }

    /// <summary>A small flat: grey-blue walls, a sofa, a TV on a stand, a lamp and a window.</summary>
    private static void SmallFlat(Pen p)
    {
        Shell(p, 0xDDE6F2, 0xE8EEF7, 0xC9A27E, 0xB08660);
        Window(p, 70, 90, 300, 300, 0x9FD6FF, 0xE2F4FF);
        // the TV on its stand on the right
        p.SoftShadow(880, 706, 140, 14, 0.2f);
        p.Round(760, 600, 240, 100, 12, Wood);
        p.Round(776, 620, 96, 60, 8, WoodDark, 0.5f);
        p.Round(888, 620, 96, 60, 8, WoodDark, 0.5f);
        p.Round(770, 380, 220, 140, 12, Ink);
        p.Gradient(782, 392, 196, 116, 0x5A6CFF, 0x9C6CFF);
        p.Round(864, 520, 32, 80, 4, Ink);
        // a sofa on the left
        Sofa(p, 40, 500, 280, 0x6FA2F0, 0x4C84D8, 0xFFC933);
        // a floor lamp and a picture
        p.Round(720, 120, 180, 130, 10, White);
        p.Round(734, 134, 152, 102, 6, 0xFFB36B);
        p.Poly(0x62C98B, (734, 236), (800, 170), (850, 210), (886, 180), (886, 236));
        p.Line(1000, 640, 1000, 300, 8, Ink);
        p.Dome(1000, 300, 44, 50, 0xFFE27A);
        p.Ellipse(516, 800, 320, 60, 0x8E8AA6, 0.5f);
    }

    /// <summary>A one-room flat: a green wall, the kitchen corner with a fridge and a hob, a table by the window.</summary>
    private static void OneRoom(Pen p)
    {
        Shell(p, 0xDFF2E2, 0xEAF8EC, 0xD9AE82, 0xC08A5E);
        // kitchen corner on the left
        p.Round(24, 150, 250, 120, 10, White);
        p.Round(36, 162, 110, 96, 8, 0xF2F0F8);
        p.Round(152, 162, 110, 96, 8, 0xF2F0F8);
        p.Round(24, 480, 250, 170, 10, White);
        p.Round(18, 466, 262, 22, 6, 0x8E8AA6);
        p.Round(40, 500, 100, 130, 8, 0xF2F0F8);
        p.Round(154, 500, 100, 130, 8, 0xF2F0F8);
        p.Round(60, 452, 80, 14, 4, Ink);
        p.Round(170, 440, 60, 26, 8, 0xF04E4E);
        p.Round(196, 430, 10, 14, 4, 0xC93A3A);
        p.Round(284, 250, 120, 400, 14, 0xE6E3F0);
        p.Round(284, 250, 120, 150, 14, 0xF2F0F8);
        p.Rect(392, 300, 6, 60, 0x8E8AA6);
        p.Rect(392, 430, 6, 90, 0x8E8AA6);
        p.Circle(330, 300, 10, 0xFFC933);
        p.Circle(354, 318, 8, 0x3282F0);
        // a window and a round table on the right
        Window(p, 660, 80, 300, 320, 0xA8DDFF, 0xE2F4FF);
        Plant(p, 900, 350, 0.8f, 0xF28B4A);
        p.SoftShadow(820, 712, 120, 14, 0.2f);
        p.Ellipse(820, 560, 130, 26, Wood);
        p.Rect(810, 560, 20, 140, WoodDark);
        p.Ellipse(820, 700, 60, 10, WoodDark);
        p.Round(760, 520, 40, 34, 6, White);
        p.Round(840, 524, 30, 30, 15, 0xF04E4E);
        p.Ellipse(516, 810, 340, 62, 0xFFC933, 0.55f);
    }

    /// <summary>A two-room flat: a sunny living room, a bookcase, an armchair and a door into the bedroom.</summary>
    private static void TwoRoom(Pen p)
    {
        Shell(p, 0xFFF1DC, 0xFFF7EA, 0xE0B07C, 0xC9955A);
        Window(p, 380, 70, 280, 250, 0x8FD3FF, 0xDDF3FF);
        // the door into the bedroom on the left, a bed seen through it
        p.Round(40, 210, 230, 440, 14, White);
        p.Round(56, 226, 198, 424, 8, 0xFFE0E7);
        p.Round(96, 470, 180, 90, 18, 0x9CC3FF);
        p.Round(96, 450, 80, 40, 16, White);
        p.Round(56, 560, 198, 90, 0, 0xF2C9A8);
        p.Circle(236, 440, 9, 0xFFC933);
        // a bookcase on the right
        p.Round(800, 170, 200, 480, 12, Wood);
        for (int s = 0; s < 4; s++)
        {
            float y = 190 + s * 112;
            p.Round(816, y, 168, 96, 6, WoodDark);
            int[] spines = [0xF04E4E, 0x3282F0, 0xFFC933, 0x5CC96B, 0x965AE6, 0xFF8C28];
            for (int b = 0; b < 6; b++) p.Round(824 + b * 26, y + 18 + (b % 3) * 6, 20, 76 - (b % 3) * 6, 3, spines[(b + s) % 6]);
        }
        // an armchair by the bookcase
        p.SoftShadow(700, 716, 100, 12, 0.2f);
        p.Round(610, 500, 180, 120, 30, 0xE0483F);
        p.Round(600, 570, 200, 110, 26, 0xF04E4E);
        p.Round(590, 540, 44, 140, 20, 0xC93A3A);
        p.Round(766, 540, 44, 140, 20, 0xC93A3A);
        Plant(p, 300, 580, 0.9f, 0x3282F0);
        p.Ellipse(520, 810, 340, 62, 0x62C98B, 0.6f);
    }

    /// <summary>A cottage: log walls, a stone fireplace with a fire, a big window onto the garden, a staircase.</summary>
    private static void Cottage(Pen p)
    {
        p.Round(0, 0, W, H, 36, 0xD9A066);
        for (float y = 30; y < FloorY; y += 56)
        {
            p.Round(0, y, W, 46, 23, 0xC98A4E);
            p.Round(0, y + 6, W, 14, 7, 0xE2B27E, 0.6f);
        }
        p.Round(0, FloorY, W, 260, 36, 0x9A6038);
        for (float y = FloorY + 50; y < H; y += 60) p.Rect(0, y, W, 5, 0x7E4E30);
        p.Rect(0, FloorY - 14, W, 18, WoodDark);

        // the fireplace on the left
        p.Round(40, 300, 280, 350, 16, 0x9E97B4);
        for (int r = 0; r < 6; r++)
            for (int c = 0; c < 4; c++)
                p.Round(48 + c * 68 + (r % 2) * 30, 308 + r * 56, 58, 46, 10, 0xB9B4CC, 0.8f);
        p.Round(24, 280, 312, 36, 10, WoodDark);
        p.Round(100, 470, 160, 180, 70, Ink);
        p.Round(100, 560, 160, 90, 0, Ink);
        p.Poly(0xFF8C28, (130, 640), (160, 520), (180, 580), (200, 500), (230, 640));
        p.Poly(0xFFC933, (150, 640), (170, 570), (185, 600), (200, 560), (215, 640));
        p.Round(120, 630, 120, 20, 8, 0x6B4A2E);
        p.Round(90, 230, 60, 50, 10, 0xFFC933);
        p.Round(190, 240, 90, 40, 8, 0x5CC96B);

        // the big window onto the garden
        p.Round(400, 60, 400, 340, 20, White);
        p.Gradient(416, 76, 368, 308, 0x8FD3FF, 0xDDF3FF);
        p.Circle(700, 140, 30, 0xFFE27A);
        p.Dome(500, 384, 110, 70, 0x5CC96B);
        p.Dome(690, 384, 130, 90, 0x4EB077);
        p.Round(592, 260, 16, 124, 4, 0x6B4A2E);
        p.Circle(600, 250, 50, 0x62C98B);
        p.Rect(594, 76, 12, 308, White);
        p.Round(388, 396, 424, 16, 8, 0xF2F0F8);

        // the staircase on the right
        for (int s = 0; s < 7; s++)
            p.Round(830 + s * 26, 600 - s * 70, 220, 50, 6, s % 2 == 0 ? Wood : 0xB87A4C);
        p.Line(840, 540, 1020, 100, 10, WoodDark);
        for (int s = 0; s < 6; s++) p.Line(850 + s * 30, 520 - s * 72, 850 + s * 30, 590 - s * 72, 6, WoodDark);

        // a bearskin-coloured rug
        p.Ellipse(540, 810, 330, 64, 0xF2E2C6);
        p.Ellipse(540, 810, 280, 50, 0xFFF3DA);
    }

    /// <summary>A penthouse: a glass wall over the city at sunset, a white designer sofa, pendant lamps, a glossy floor.</summary>
    private static void Penthouse(Pen p)
    {
        p.Round(0, 0, W, H, 36, 0x2C2848);
        // the glass wall from edge to edge
        p.Gradient(30, 40, 972, 590, 0xFF8F6B, 0xFFD27A);
        p.Circle(760, 470, 70, 0xFFE27A, 0.9f);
        float[] heights = [220, 300, 180, 360, 260, 200, 330, 240, 290, 170, 250];
        for (int i = 0; i < heights.Length; i++)
        {
            float x = 30 + i * 90, h = heights[i];
            p.Rect(x, 630 - h, 84, h, 0x5A3C7A, 0.85f);
            for (float wy = 630 - h + 20; wy < 610; wy += 36)
                for (float wx = x + 12; wx < x + 74; wx += 24)
                    if (((int)(wx * 3 + wy) / 24) % 3 != 0) p.Rect(wx, wy, 10, 14, 0xFFE27A, 0.6f);
        }
        for (float x = 30; x < 1002; x += 243) p.Rect(x, 40, 10, 590, 0x3E4466);
        p.Rect(30, 40, 972, 12, 0x3E4466);
        // a glossy dark floor with the window's reflection
        p.Round(0, FloorY, W, 260, 36, 0x3E4466);
        p.Rect(0, FloorY, W, 60, 0x3E4466);
        p.Gradient(30, FloorY, 972, 90, 0x7A5A8C, 0x3E4466);
        p.Rect(0, FloorY - 10, W, 12, 0x2C2848);
        // pendant lamps
        foreach (float x in new[] { 150f, 880f })
        {
            p.Line(x, 0, x, 130, 4, 0x8E8AA6);
            p.Dome(x, 170, 50, 40, 0xFFC933);
            p.Ellipse(x, 176, 30, 8, 0xFFF3B0);
        }
        // a white sofa on the left, a marble table and a plant on the right
        Sofa(p, 30, 520, 290, 0xF2F0F8, 0xDCD6EE, 0x5A6CFF);
        p.SoftShadow(860, 716, 130, 12, 0.25f);
        p.Round(760, 600, 220, 26, 10, White);
        p.Round(790, 626, 24, 74, 6, 0xB9B4CC);
        p.Round(926, 626, 24, 74, 6, 0xB9B4CC);
        p.Round(800, 570, 50, 30, 8, 0xFFC933);
        p.Round(870, 560, 24, 40, 6, 0x5CC96B);
        Plant(p, 930, 490, 0.9f, White);
        p.Ellipse(520, 820, 320, 56, 0x965AE6, 0.45f);
    }
}
