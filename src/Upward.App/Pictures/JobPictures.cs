/*
 * Draws the ten job cards. All pairs each id with a drawing method and hands both to IconKit's
 * Card, which makes a 120 by 120 picture that paints the green disc first and then calls the
 * method. Each method starts with a soft shadow and builds its object from back to front, since
 * later shapes cover earlier ones. Taxi borrows its car body from LeisurePictures.
 */
using static Upward.App.Pictures.IconKit;

namespace Upward.App.Pictures;

/// <summary>The pictures of the job cards, on green discs.</summary>
public static class JobPictures
{
    /// <summary>
    /// Menu.Work is what makes the disc green. The cards are created again on each read.
    /// </summary>
    public static IEnumerable<Picture> All =>
    [
        Card("job-leaflets", Menu.Work, Leaflets),
        Card("job-loader", Menu.Work, Loader),
        Card("job-postman", Menu.Work, Postman),
        Card("job-guitar", Menu.Work, Guitar),
        Card("job-delivery", Menu.Work, Delivery),
        Card("job-taxi", Menu.Work, Taxi),
        Card("job-bartender", Menu.Work, Bartender),
        Card("job-admin", Menu.Work, Admin),
        Card("job-dj", Menu.Work, Dj),
        Card("job-broker", Menu.Work, Broker),
    ];

    /// <summary>A pile of flyers, one flying off.</summary>
    private static void Leaflets(Pen p)
    {
        p.SoftShadow(54, 102, 34, 5);
        // The lower sheet is offset by 2 to the left and 4 down, so just its edge shows and the
        // two read as a pile.
        p.Round(22, 50, 56, 48, 5, 0xDCD6EE);
        p.Round(24, 46, 56, 48, 5, White);
        p.Round(30, 54, 22, 14, 3, Orange);
        p.Line(30, 76, 72, 76, 2.5f, Silver);
        p.Line(30, 84, 64, 84, 2.5f, Silver);
        p.Poly(White, (66, 20), (104, 28), (96, 60), (58, 52));
        p.Poly(Blue, (70, 26), (86, 30), (83, 40), (67, 36));
    }

    /// <summary>A cardboard box.</summary>
    private static void Loader(Pen p)
    {
        p.SoftShadow(60, 102, 40, 5);
        // The three faces share the corner (60, 58) and their common edges, so moving one point
        // means moving it in each face that uses it, or a gap opens.
        p.Poly(0xD9A066, (20, 46), (60, 58), (60, 104), (20, 90));
        p.Poly(0xC08550, (100, 46), (60, 58), (60, 104), (100, 90));
        p.Poly(0xE9B87E, (20, 46), (60, 34), (100, 46), (60, 58));
        // The tape's corners lie on the lid's edges: (40, 40) is the middle of (20, 46) to (60,
        // 34), and (80, 52) the middle of the opposite edge.
        p.Poly(0xF2D2A2, (40, 40), (50, 37), (90, 49), (80, 52));
        p.Line(30, 70, 48, 76, 3, 0xA06A38);
    }

    /// <summary>An envelope with a stamp.</summary>
    private static void Postman(Pen p)
    {
        p.SoftShadow(60, 96, 42, 5);
        p.Round(18, 34, 84, 56, 6, White);
        p.Poly(0xE6E3F0, (18, 90), (60, 58), (102, 90));
        // The upper flap comes second because its tip at y 66 reaches past the lower flap's tip at
        // 58 and must cover it.
        p.Poly(0xDCD6EE, (18, 36), (60, 66), (102, 36));
        p.Round(80, 40, 16, 18, 2, Red);
        p.Round(83, 43, 10, 12, 1, 0xFF9A9A);
    }

    /// <summary>An acoustic guitar.</summary>
    internal static void Guitar(Pen p)
    {
        p.SoftShadow(50, 104, 28, 5);
        // The neck goes first so that the body hides its lower end; the strings go near the end so
        // that they cross the sound hole.
        p.Line(62, 58, 92, 16, 7, WoodDark);
        p.Round(86, 8, 14, 16, 4, Ink);
        p.Circle(44, 84, 20, 0xE89A4A);
        p.Circle(58, 64, 15, 0xE89A4A);
        p.Circle(48, 78, 6, 0x6B3D1F);
        p.Line(40, 88, 90, 18, 1.2f, White, 0.8f);
        p.Round(34, 90, 14, 5, 2, 0x6B3D1F);
    }

    /// <summary>The big square bag of a delivery courier.</summary>
    private static void Delivery(Pen p)
    {
        p.SoftShadow(60, 104, 34, 5);
        // The handle's ends stop at y 30, just under the bag's top edge at 28, so the bag has to
        // be painted after it.
        p.Arc(60, 30, 10, 15, 180, 360, Ink);
        p.Round(28, 28, 64, 72, 10, Yellow);
        p.Round(28, 28, 64, 18, 8, 0xFFD95A);
        p.Rect(28, 44, 64, 4, 0xE5A800);
        p.Circle(60, 70, 14, White);
        p.Poly(Orange, (54, 64), (68, 70), (54, 76));
    }

    /// <summary>A yellow taxi.</summary>
    private static void Taxi(Pen p)
    {
        p.SoftShadow(60, 92, 44, 5);
        p.Round(48, 28, 24, 10, 3, Ink);
        p.Round(51, 30, 18, 6, 2, Yellow);
        // At scale 1 and y 38 the car's roof starts exactly where the sign ends (28 + 10).
        LeisurePictures.SmallCar(p, 22, 38, 1, Yellow, 0xE5A800);
        // Squares 8 wide at a step of 16 (x 30, 46, 62, 78) leave equal yellow gaps, which makes
        // the chequered band.
        for (int i = 0; i < 4; i++) p.Rect(30 + i * 16, 62, 8, 4, Ink);
    }

    /// <summary>A cocktail shaker and a lemon.</summary>
    private static void Bartender(Pen p)
    {
        p.SoftShadow(56, 104, 26, 5);
        p.Round(52, 12, 12, 10, 4, Silver);
        p.Poly(SilverLight, (44, 24), (72, 24), (68, 42), (48, 42));
        p.Round(40, 40, 36, 60, 10, SilverLight);
        p.Round(44, 46, 8, 48, 4, White, 0.8f);
        p.Round(40, 58, 36, 6, 2, Silver);
        p.Circle(88, 86, 13, Yellow);
        p.Circle(88, 86, 9, 0xFFF09A);
    }

    /// <summary>A clipboard with its list ticked off.</summary>
    private static void Admin(Pen p)
    {
        p.SoftShadow(60, 104, 30, 5);
        p.Round(30, 20, 60, 84, 8, Wood);
        p.Round(36, 28, 48, 70, 4, White);
        p.Round(48, 14, 24, 12, 4, Silver);
        // Rows are 18 apart, with lines at y 42, 60 and 78. Each tick is two strokes meeting at
        // (46, 46 + i * 18).
        for (int i = 0; i < 3; i++)
        {
            p.Line(42, 42 + i * 18, 46, 46 + i * 18, 3, Green);
            p.Line(46, 46 + i * 18, 52, 38 + i * 18, 3, Green);
            p.Line(58, 42 + i * 18, 78, 42 + i * 18, 3, Silver);
        }
    }

    /// <summary>A record turning on its deck.</summary>
    private static void Dj(Pen p)
    {
        p.SoftShadow(60, 100, 44, 5);
        p.Round(14, 40, 92, 56, 10, Ink);
        p.Circle(50, 68, 24, 0x1A1830);
        // Full-circle arcs with close inner and outer radii make thin rings, so the dark record
        // still shows between the grooves.
        p.Arc(50, 68, 14, 16, 0, 360, 0x55507A);
        p.Arc(50, 68, 19, 20.5f, 0, 360, 0x55507A);
        p.Circle(50, 68, 7, Pink);
        p.Line(92, 46, 82, 74, 3, Silver);
        p.Circle(92, 48, 4, Silver);
        p.Round(86, 80, 12, 6, 3, Green);
    }

    /// <summary>A monitor of the stock market, candles going up.</summary>
    internal static void Broker(Pen p)
    {
        p.SoftShadow(60, 104, 30, 5);
        p.Round(52, 84, 16, 14, 2, Silver);
        p.Round(38, 96, 44, 6, 3, Silver);
        p.Round(14, 20, 92, 66, 8, Ink);
        p.Round(19, 25, 82, 56, 4, 0x1E2A48);
        // Each row is x, top, bottom of a candle's body. Y grows downwards, so top must be the
        // smaller number or the height turns negative.
        float[][] candles = [[26, 58, 70], [38, 50, 64], [50, 54, 66], [62, 40, 56], [74, 44, 54], [86, 30, 48]];
        for (int i = 0; i < candles.Length; i++)
        {
            float x = candles[i][0], top = candles[i][1], bottom = candles[i][2];
            // Red is chosen by position, not worked out from the values: rows 2 and 4 are those
            // whose top is lower than the one before (50 to 54, 40 to 44). Reordering the rows
            // means changing these indices.
            int c = i == 2 || i == 4 ? Red : Green;
            // The wick reaches 5 beyond the body at both ends. For the last candle that is 30 - 5
            // = 25, the screen's top edge, so a higher one would run onto the frame.
            p.Line(x + 3, top - 5, x + 3, bottom + 5, 1.5f, c);
            p.Round(x, top, 7, bottom - top, 1.5f, c);
        }
    }
}
