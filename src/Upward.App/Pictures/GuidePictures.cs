namespace Upward.App.Pictures;

/// <summary>The guide's own pictures: the hero's father and mother in round portraits, and the arrows.</summary>
public static class GuidePictures
{
    private const int Skin = 0xFFD3B0, SkinShade = 0xF2B48C, Ink = 0x2C2848, White = 0xFFFFFF, Mouth = 0xB5473A, Blush = 0xFF8FA3;

    public static IEnumerable<Picture> All =>
    [
        new("father", 300, 340, Father),
        new("mother", 300, 340, Mother),
        new("guide-arrow", 96, 110, p => Arrow(p, down: true)),
        new("guide-arrow-down", 120, 150, p => Arrow(p, down: true)),
        new("guide-arrow-up", 120, 150, p => Arrow(p, down: false)),
    ];

    private static void Eyes(Pen p, float cx, float cy, float gap, float k, int iris)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            float x = cx + side * gap;
            p.Ellipse(x, cy, 17 * k, 20 * k, White);
            p.Circle(x + 2 * k, cy + 4 * k, 11 * k, iris);
            p.Circle(x + 3 * k, cy + 5 * k, 5.5f * k, Ink);
            p.Circle(x + 6 * k, cy - 1 * k, 4 * k, White);
        }
    }

    /// <summary>The father ("Батя"): a stocky man with a grey crew cut and a big moustache, in a striped vest.</summary>
    private static void Father(Pen p)
    {
        const int Vest = 0xF4F4FA, Stripe = 0x3D5BB8, Hair = 0x8E8AA6, Tash = 0x5E4A3A;
        RoundPortrait.Backdrop(p, 0xDDEBFF, 0xC4DBFF);
        p.Round(22, 256, 256, 184, 96, 0xD8D8E6);
        p.Round(28, 260, 244, 180, 90, Vest);
        for (int i = 0; i < 5; i++) p.Rect(28, 276 + i * 26, 244, 11, Stripe);
        p.Round(126, 228, 48, 44, 18, SkinShade);
        p.Circle(60, 160, 22, Skin);
        p.Circle(240, 160, 22, Skin);
        p.Ellipse(150, 150, 92, 100, Skin);
        // a grey crew cut
        p.Dome(150, 96, 88, 48, Hair);
        p.Rect(64, 92, 172, 12, Hair);
        Eyes(p, 150, 150, 36, 0.9f, 0x4A6E9A);
        p.Line(96, 120, 132, 124, 10, Hair);
        p.Line(168, 124, 204, 120, 10, Hair);
        p.Ellipse(150, 178, 13, 11, SkinShade);
        // the moustache over a wide smile
        p.Ellipse(128, 200, 28, 12, Tash, 1, 0.2f);
        p.Ellipse(172, 200, 28, 12, Tash, 1, -0.2f);
        p.Arc(150, 212, 14, 20, 25, 155, Mouth);
        p.Ellipse(104, 196, 16, 8, Blush, 0.4f);
        p.Ellipse(196, 196, 16, 8, Blush, 0.4f);
        RoundPortrait.Frame(p, Stripe);
    }

    /// <summary>The mother ("Мама"): warm, with a chestnut bun, earrings and a flowered dress.</summary>
    private static void Mother(Pen p)
    {
        const int Dress = 0xF05A8C, DressDark = 0xD0436F, Hair = 0x8A4A2E;
        RoundPortrait.Backdrop(p, 0xFFE0E7, 0xFFC7D3);
        p.Round(26, 258, 248, 180, 96, DressDark);
        p.Round(32, 262, 236, 176, 90, Dress);
        foreach (var (fx, fy) in new[] { (70f, 320f), (120f, 360f), (190f, 330f), (236f, 372f), (150f, 300f) })
        {
            p.Circle(fx, fy, 9, 0xFFE066);
            p.Circle(fx, fy, 4, White);
        }
        p.Round(128, 230, 44, 40, 16, SkinShade);
        // hair behind the face and the bun on top
        p.Ellipse(150, 150, 104, 110, Hair);
        p.Circle(150, 46, 34, Hair);
        p.Circle(64, 166, 19, Skin);
        p.Circle(236, 166, 19, Skin);
        p.Circle(64, 194, 7, 0xFFC933);
        p.Circle(236, 194, 7, 0xFFC933);
        p.Ellipse(150, 158, 84, 94, Skin);
        p.Poly(Hair, (66, 130), (150, 76), (234, 130), (210, 104), (150, 88), (90, 104));
        Eyes(p, 150, 160, 34, 0.9f, 0x6B4A2E);
        p.Line(104, 130, 134, 126, 7, Hair);
        p.Line(166, 126, 196, 130, 7, Hair);
        p.Ellipse(150, 186, 9, 7, SkinShade);
        p.Arc(150, 200, 14, 20, 20, 160, 0xD9485E);
        p.Ellipse(104, 198, 17, 9, Blush, 0.5f);
        p.Ellipse(196, 198, 17, 9, Blush, 0.5f);
        RoundPortrait.Frame(p, Dress);
    }

    /// <summary>A fat arrow in the accent colour with a white rim, pointing down or up, filling its picture.</summary>
    private static void Arrow(Pen p, bool down)
    {
        const int Fill = 0xFF5F78, Rim = 0xFFFFFF, Shade = 0xC93A55;
        // drawn in a 120 x 150 box, scaled to the picture
        float kx = p.W / 120, ky = p.H / 150;
        (float X, float Y) At(float x, float y) => (x * kx, (down ? y : 150 - y) * ky);
        // a shaft and a head, each convex
        void Shape(int hex, float grow, float dy)
        {
            p.Poly(hex, At(60 - 24 - grow, 6 - grow + dy), At(60 + 24 + grow, 6 - grow + dy),
                At(60 + 24 + grow, 76 + dy), At(60 - 24 - grow, 76 + dy));
            p.Poly(hex, At(6 - grow, 68 - grow + dy), At(114 + grow, 68 - grow + dy), At(60, 144 + grow + dy));
        }
        Shape(Shade, 5, 3);
        Shape(Rim, 5, 0);
        Shape(Fill, 0, 0);
    }
}
