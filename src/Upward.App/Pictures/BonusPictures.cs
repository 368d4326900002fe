namespace Upward.App.Pictures;

/// <summary>The bonus shop and the offer of a video: the shop's gift, the offers' icons, and the offer panel's pictures that grow with the level.</summary>
public static class BonusPictures
{
    private const int Coin = 0xF7A33A, CoinRim = 0xD9780F, CoinLight = 0xFFD08A, White = 0xFFFFFF, Green = 0x3CC86E,
        GreenDark = 0x23994F, Violet = 0x965AE6, VioletDark = 0x6E3CC0, Gold = 0xFFC21A, GoldDark = 0xE59A00, GoldLight = 0xFFE27A,
        Brown = 0x9A5B32, BrownDark = 0x6E3E20, Steel = 0x8E96AA, SteelDark = 0x5C6378, Canvas = 0xD8B27A, CanvasDark = 0xB48A52;

    public static IEnumerable<Picture> All =>
    [
        new("bonus-shop", 72, 72, Gift),
        new("bonus-dollars", 160, 160, p => Pile(p, 3)),
        new("bonus-exp", 160, 160, DoubleStar),
        new("play", 60, 60, Play),
        new("offer-coins", 360, 360, p => Pile(p, 2, 2.25f)),
        new("offer-stack", 360, 360, Stacks),
        new("offer-bag", 360, 360, Bag),
        new("offer-chest", 360, 360, Chest),
        new("offer-safe", 360, 360, Safe),
    ];

    /// <summary>One game bitcoin seen from the front.</summary>
    private static void OneCoin(Pen p, float x, float y, float r)
    {
        p.Circle(x, y + r * 0.1f, r, CoinRim);
        p.Circle(x, y, r, CoinRim);
        p.Circle(x, y, r * 0.86f, Coin);
        p.Arc(x, y, r * 0.62f, r * 0.74f, 200, 290, White, 0.5f);
        float s = r / 30;
        p.Rect(x - 8 * s, y - 15 * s, 6 * s, 30 * s, White);
        p.Arc(x + 1 * s, y - 7.5f * s, 3 * s, 8 * s, -90, 90, White);
        p.Arc(x + 2 * s, y + 7.5f * s, 3 * s, 8.5f * s, -90, 90, White);
        p.Rect(x - 11 * s, y - 16 * s, 12 * s, 4.5f * s, White);
        p.Rect(x - 8 * s, y - 2.5f * s, 9 * s, 4.5f * s, White);
        p.Rect(x - 11 * s, y + 12 * s, 13 * s, 4.5f * s, White);
    }

    /// <summary>A coin lying flat, for the stacks.</summary>
    private static void FlatCoin(Pen p, float x, float y, float rx)
    {
        p.Ellipse(x, y + rx * 0.16f, rx, rx * 0.34f, CoinRim);
        p.Rect(x - rx, y, rx * 2, rx * 0.16f, CoinRim);
        p.Ellipse(x, y, rx, rx * 0.34f, Coin);
        p.Ellipse(x, y, rx * 0.7f, rx * 0.22f, CoinLight, 0.6f);
    }

    /// <summary>A few coins: three for the shop's dollar offer, two big ones on the first levels' offer.</summary>
    private static void Pile(Pen p, int coins, float k = 1)
    {
        p.SoftShadow(80 * k, 140 * k, 60 * k, 12 * k);
        if (coins >= 3) OneCoin(p, 52 * k, 92 * k, 36 * k);
        OneCoin(p, 106 * k, 86 * k, 38 * k);
        OneCoin(p, 76 * k, 64 * k, 42 * k);
        p.Star(138 * k, 30 * k, 12 * k, 4 * k, 4, White, 1, 0);
    }

    /// <summary>Three stacks of coins.</summary>
    private static void Stacks(Pen p)
    {
        p.SoftShadow(180, 320, 150, 26);
        (float X, int N)[] stacks = [(90, 6), (180, 9), (270, 4)];
        foreach (var (x, n) in stacks)
            for (int i = 0; i < n; i++) FlatCoin(p, x, 300 - i * 24, 62);
        OneCoin(p, 290, 150, 46);
        p.Star(60, 90, 16, 6, 4, GoldLight, 1, 0);
    }

    /// <summary>A full money bag with the bitcoin sign.</summary>
    private static void Bag(Pen p)
    {
        p.SoftShadow(180, 330, 140, 24);
        p.Circle(180, 225, 120, CanvasDark);
        p.Circle(180, 220, 114, Canvas);
        p.Poly(Canvas, 1, (130, 110), (230, 110), (205, 70), (155, 70));
        p.Poly(CanvasDark, 1, (140, 60), (220, 60), (240, 30), (120, 30));
        p.Round(128, 100, 104, 22, 11, BrownDark);
        p.Ellipse(130, 200, 24, 60, White, 0.25f, 0.3f);
        OneCoin(p, 180, 230, 58);
        OneCoin(p, 300, 300, 34);
        OneCoin(p, 62, 310, 28);
    }

    /// <summary>An open chest full of coins.</summary>
    private static void Chest(Pen p)
    {
        p.SoftShadow(180, 330, 160, 24);
        // the lid, open behind
        p.Round(40, 70, 280, 110, 30, BrownDark);
        p.Round(50, 80, 260, 90, 24, Brown);
        // coins heaped in it
        for (int i = 0; i < 7; i++) OneCoin(p, 70 + i * 37, 176 - (i % 2) * 14, 30);
        OneCoin(p, 180, 140, 34);
        // the box
        p.Round(30, 180, 300, 140, 20, BrownDark);
        p.Round(40, 186, 280, 124, 16, Brown);
        p.Rect(30, 200, 300, 16, GoldDark);
        p.Rect(90, 180, 18, 140, GoldDark);
        p.Rect(252, 180, 18, 140, GoldDark);
        p.Round(160, 220, 40, 52, 8, Gold);
        p.Circle(180, 240, 7, BrownDark);
        p.Star(320, 70, 18, 7, 4, GoldLight, 1, 0);
        p.Star(40, 50, 12, 5, 4, GoldLight, 1, 0);
    }

    /// <summary>A steel safe standing open, gold bars inside.</summary>
    private static void Safe(Pen p)
    {
        p.SoftShadow(180, 336, 160, 22);
        p.Round(40, 40, 280, 290, 28, SteelDark);
        p.Round(52, 52, 256, 266, 22, Steel);
        p.Round(74, 74, 212, 222, 14, 0x3A3F52);
        // gold bars, three rows
        for (int row = 0; row < 3; row++)
            for (int i = 0; i < 3 - (row == 0 ? 1 : 0); i++)
            {
                float x = 88 + i * 64 + (row == 0 ? 32 : 0), y = 226 - row * 46;
                p.Poly(GoldDark, 1, (x, y + 40), (x + 60, y + 40), (x + 50, y), (x + 10, y));
                p.Poly(Gold, 1, (x + 4, y + 36), (x + 56, y + 36), (x + 47, y + 4), (x + 13, y + 4));
                p.Rect(x + 16, y + 8, 20, 5, GoldLight);
            }
        // the open door at the side
        p.Poly(SteelDark, 1, (308, 60), (352, 90), (352, 300), (308, 316));
        p.Circle(332, 190, 14, Steel);
        p.Star(60, 30, 16, 6, 4, GoldLight, 1, 0);
        p.Star(300, 30, 12, 5, 4, GoldLight, 1, 0);
    }

    /// <summary>A wrapped gift: the bonus shop.</summary>
    private static void Gift(Pen p)
    {
        p.Round(10, 30, 52, 36, 6, Violet);
        p.Round(6, 20, 60, 16, 6, VioletDark);
        p.Rect(31, 20, 10, 46, Gold);
        p.Arc(26, 18, 4, 10, 150, 360, Gold);
        p.Arc(46, 18, 4, 10, 180, 390, Gold);
        p.Round(14, 40, 6, 20, 3, White, 0.35f);
    }

    /// <summary>A gold star with two small arrows up: doubled experience.</summary>
    private static void DoubleStar(Pen p)
    {
        p.SoftShadow(80, 146, 56, 10);
        p.Star(80, 82, 66, 30, 5, GoldDark);
        p.Star(80, 80, 58, 26, 5, Gold);
        p.Star(74, 72, 26, 12, 5, GoldLight, 0.6f);
        foreach (float x in new[] { 130f, 148f })
        {
            p.Poly(Green, 1, (x, 14), (x + 12, 30), (x - 12, 30));
            p.Rect(x - 4, 30, 8, 18, Green);
        }
    }

    /// <summary>The play sign of a video.</summary>
    private static void Play(Pen p)
    {
        p.Circle(30, 31, 28, GreenDark);
        p.Circle(30, 30, 28, Green);
        p.Poly(White, 1, (23, 17), (44, 30), (23, 43));
    }
}
