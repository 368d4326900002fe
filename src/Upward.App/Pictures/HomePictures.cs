/*
 * Draws the cards for homes and transport, with Card, the menu kinds and the named colours not
 * declared in this class. Similar pictures share a painter: Block makes the four blocks of flats
 * from a floor and column count, and Car makes four cars from two colours and a few switches. The
 * cottage, penthouse, pass and bicycle have their own painters, while the moped and the plane
 * reuse drawings from LeisurePictures.
 */
using static Upward.App.Pictures.IconKit;

namespace Upward.App.Pictures;

/// <summary>The homes and the ways of getting about, for the level-up screen and their menus.</summary>
public static class HomePictures
{
    public static IEnumerable<Picture> All =>
    [
        Card("house-obshaga", Menu.Home, p => Block(p, 5, 4, 0xF2B27A, 0xD98E58)),
        Card("house-kvartpens", Menu.Home, p => Block(p, 3, 3, 0xC9C6D8, 0xA9A4C0)),
        Card("house-odnuska", Menu.Home, p => Block(p, 4, 3, 0x9CC3FF, 0x6FA2F0)),
        Card("house-dvuska", Menu.Home, p => Block(p, 6, 3, 0xFFD27A, 0xE8B04A)),
        Card("house-kotteg", Menu.Home, Cottage),
        Card("house-penthouse", Menu.Home, Penthouse),
        Card("car-proezdnoy", Menu.Transport, Pass),
        Card("car-velik", Menu.Transport, Bike),
        Card("car-moped", Menu.Transport, LeisurePictures.Scooter),
        Card("car-shaha", Menu.Transport, p => Car(p, 0x6FA2F0, 0x4C84D8, boxy: true)),
        Card("car-solyar", Menu.Transport, p => Car(p, 0xF2F0F8, 0xC9C6D8, boxy: false)),
        Card("car-beha", Menu.Transport, p => Car(p, 0x3E4466, 0x2C2848, boxy: false)),
        Card("car-mers", Menu.Transport, p => Car(p, 0xBFBBD2, 0x8E8AA6, boxy: false, star: true)),
        Card("car-plane", Menu.Transport, LeisurePictures.Trip),
    ];

    /// <summary>A block of flats: as many floors and windows as the home is big.</summary>
    private static void Block(Pen p, int floors, int columns, int wall, int dark)
    {
        // The size follows from the counts, with the block centred on x 60 and standing on y 100.
        // Five floors of four windows give h = 79, w = 80, x = 20 and y = 21. Six floors put the
        // roof's top at y 2, so a seventh would run off the top of the card.
        float h = 14 + floors * 13, w = 24 + columns * 14, x = 60 - w / 2, y = 100 - h;
        p.SoftShadow(60, 102, w / 2 + 8, 5);
        p.Round(x, y, w, h, 4, wall);
        p.Round(x - 3, y - 6, w + 6, 9, 3, dark);
        // Every third window along a diagonal is lit: columns 0 and 3 on the top floor, 2 on the
        // next, then 1. It is a fixed pattern, so the picture comes out the same each time.
        for (int f = 0; f < floors; f++)
            for (int c = 0; c < columns; c++)
                p.Round(x + 9 + c * 14, y + 8 + f * 13, 8, 8, 1.5f, (f + c) % 3 == 0 ? 0xFFE27A : 0x8FD3FF);
        // The lowest windows end at y 89 whatever the number of floors, so the door from 90 to 100
        // never overlaps them.
        p.Round(56, 90, 8, 10, 1.5f, dark);
    }

    private static void Cottage(Pen p)
    {
        p.SoftShadow(60, 102, 46, 5);
        p.Circle(20, 86, 12, Green);
        p.Circle(100, 84, 14, Green);
        p.Round(28, 56, 64, 44, 4, 0xFFF3DA);
        p.Poly(0xE0483F, (60, 20), (98, 58), (22, 58));
        // Drawn after the roof, so its foot rests on the slope, which it would otherwise vanish
        // behind.
        p.Round(74, 28, 9, 18, 2, 0xC93A3A);
        p.Round(52, 74, 16, 26, 3, Wood);
        p.Round(34, 66, 12, 12, 2, 0x8FD3FF);
        p.Round(74, 66, 12, 12, 2, 0x8FD3FF);
        p.Circle(60, 44, 6, 0x8FD3FF);
    }

    private static void Penthouse(Pen p)
    {
        p.SoftShadow(60, 104, 30, 5);
        p.Round(38, 30, 44, 72, 3, 0x5A6CFF);
        for (int f = 0; f < 6; f++) p.Rect(42, 40 + f * 10, 36, 5, 0xBFE8FF);
        p.Round(32, 22, 56, 10, 3, 0x3E4466);
        p.Round(46, 12, 28, 12, 3, 0xFFE27A);
        p.Circle(40, 18, 5, Green);
        p.Circle(80, 18, 5, Green);
        p.Star(96, 22, 8, 3, 4, Yellow, 1, 0);
    }

    /// <summary>A travel pass.</summary>
    private static void Pass(Pen p)
    {
        p.SoftShadow(60, 96, 40, 5);
        p.Round(18, 34, 84, 56, 8, Blue);
        p.Round(18, 34, 84, 16, 8, 0x5A9BFF);
        p.Round(26, 58, 26, 24, 4, White);
        p.Circle(39, 66, 6, 0xFFD3B0);
        p.Line(60, 62, 92, 62, 3, White);
        p.Line(60, 72, 84, 72, 3, White, 0.7f);
    }

    private static void Bike(Pen p)
    {
        p.SoftShadow(60, 98, 44, 5);
        p.Arc(32, 78, 13, 18, 0, 360, Ink);
        p.Arc(88, 78, 13, 18, 0, 360, Ink);
        // The six tubes share their end points with each other and with the wheel centres at (32,
        // 78) and (88, 78), so moving a joint means changing each line that meets there.
        p.Line(32, 78, 52, 54, 4, Green);
        p.Line(52, 54, 80, 54, 4, Green);
        p.Line(80, 54, 88, 78, 4, Green);
        p.Line(52, 54, 60, 78, 4, Green);
        p.Line(32, 78, 60, 78, 4, Green);
        p.Line(60, 78, 80, 54, 4, Green);
        p.Line(50, 46, 58, 46, 5, Ink);
        p.Line(78, 44, 84, 40, 4, Ink);
    }

    /// <summary>A car, old and square or new and round.</summary>
    internal static void Car(Pen p, int body, int dark, bool boxy, bool star = false)
    {
        p.SoftShadow(60, 96, 46, 5);
        // Both cabins fill nearly the same space, 56 or 60 units wide with the top at y 42 or 40,
        // so one pair of windows fits either shape.
        if (boxy) p.Round(30, 42, 56, 26, 4, dark);
        else p.Dome(58, 66, 30, 26, dark);
        p.Round(34, 47, 22, 16, boxy ? 2 : 6, 0xBFE8FF);
        p.Round(60, 47, 22, 16, boxy ? 2 : 6, 0xBFE8FF);
        // The body starts at y 60 and covers the foot of the cabin and the last 3 units of the
        // windows, so it must follow them.
        p.Round(12, 60, 96, 26, boxy ? 5 : 12, body);
        // The pale lamp on the left and the red one on the right make the car face left, which is
        // why the star sits at x 14.
        p.Round(14, 66, 12, 7, 3, 0xFFE27A);
        p.Round(96, 66, 10, 7, 3, 0xFF9A9A);
        p.Circle(34, 86, 11, Ink);
        p.Circle(86, 86, 11, Ink);
        p.Circle(34, 86, 4.5f, Silver);
        p.Circle(86, 86, 4.5f, Silver);
        if (star) p.Star(14, 62, 6, 2, 3, 0x6B6782, 1, -90);
    }
}
