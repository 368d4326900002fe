/*
 * Draws the fifteen leisure cards and holds the car shape that the taxi card also uses. All gives
 * each id and drawing method to IconKit's Card, which paints the violet disc on a 120 by 120
 * canvas and then runs the method over it. Inside a method the order of calls is the depth:
 * whatever should be partly hidden is painted first. Car is the one shape here with its own
 * position and scale; the other drawings use fixed canvas coordinates.
 */
using static Upward.App.Pictures.IconKit;

namespace Upward.App.Pictures;

/// <summary>The pictures of the leisure cards, on violet discs.</summary>
public static class LeisurePictures
{
    /// <summary>
    /// Menu.Leisure selects the disc colours, and Vr relies on that choice for its nose notch. Each
    /// read builds new cards.
    /// </summary>
    public static IEnumerable<Picture> All =>
    [
        Card("leisure-memes", Menu.Leisure, Memes),
        Card("leisure-music", Menu.Leisure, Music),
        Card("leisure-beer", Menu.Leisure, Beer),
        Card("leisure-scooter", Menu.Leisure, Scooter),
        Card("leisure-cinema", Menu.Leisure, Cinema),
        Card("leisure-drift", Menu.Leisure, Drift),
        Card("leisure-houseparty", Menu.Leisure, HouseParty),
        Card("leisure-bar", Menu.Leisure, Bar),
        Card("leisure-vr", Menu.Leisure, Vr),
        Card("leisure-club", Menu.Leisure, Club),
        Card("leisure-fishing", Menu.Leisure, Fishing),
        Card("leisure-concert", Menu.Leisure, Concert),
        Card("leisure-dragrace", Menu.Leisure, DragRace),
        Card("leisure-party", Menu.Leisure, Party),
        Card("leisure-trip", Menu.Leisure, Trip),
    ];

    /// <summary>A phone with a face laughing till it cries.</summary>
    internal static void Memes(Pen p)
    {
        p.SoftShadow(60, 104, 26, 5);
        p.Round(36, 14, 48, 90, 10, Ink);
        p.Round(40, 22, 40, 72, 5, 0xBFE8FF);
        p.Circle(60, 54, 16, Yellow);
        // Angles run clockwise from the right, because y points down, so 10 to 170 is the lower
        // half: a smile. Eyes and tears mirror each other about x 60.
        p.Arc(60, 56, 7, 11, 10, 170, Ink);
        p.Line(50, 48, 56, 50, 3, Ink);
        p.Line(70, 48, 64, 50, 3, Ink);
        p.Ellipse(46, 60, 3, 5, Blue);
        p.Ellipse(74, 60, 3, 5, Blue);
        p.Round(52, 16, 16, 3, 1.5f, 0x55507A);
        p.Round(44, 80, 32, 6, 3, White, 0.8f);
    }

    /// <summary>Headphones.</summary>
    internal static void Music(Pen p)
    {
        // From 180 to 360 is the upper half, the headband. Its ends stop at y 62, behind the ear
        // cups that start at 58 and are painted next.
        p.Arc(60, 62, 30, 38, 180, 360, Violet);
        p.Round(20, 58, 22, 38, 10, 0x7A45D6);
        p.Round(78, 58, 22, 38, 10, 0x7A45D6);
        p.Round(24, 62, 12, 30, 6, Pink);
        p.Round(84, 62, 12, 30, 6, Pink);
        p.Line(94, 20, 94, 38, 3, Ink);
        p.Circle(90, 39, 4.5f, Ink);
        p.Line(94, 20, 102, 24, 3, Ink);
    }

    /// <summary>A mug of beer with its head of foam.</summary>
    private static void Beer(Pen p)
    {
        p.SoftShadow(56, 104, 28, 5);
        // The handle comes before the mug, which covers the ends of its arc.
        p.Arc(80, 64, 8, 15, -80, 80, 0xFFE9A8);
        p.Round(32, 36, 50, 66, 10, 0xFFE9A8);
        // The beer is inset 4 from the glass at the sides and bottom, leaving a visible wall.
        p.Round(36, 42, 42, 56, 7, 0xF6B93B);
        p.Round(42, 48, 6, 42, 3, White, 0.45f);
        p.Circle(38, 36, 11, White);
        p.Circle(54, 32, 13, White);
        p.Circle(70, 36, 11, White);
        // This bar joins the three foam circles into one mass and hides the beer's top edge at y
        // 42.
        p.Round(30, 34, 54, 12, 6, White);
        foreach (var (x, y) in new[] { (58f, 60f), (66f, 74f), (56f, 84f) }) p.Circle(x, y, 2.5f, 0xFFE9A8);
    }

    /// <summary>A little scooter.</summary>
    internal static void Scooter(Pen p)
    {
        p.SoftShadow(60, 98, 40, 5);
        p.Line(78, 34, 84, 80, 6, Ink);
        p.Line(70, 32, 86, 32, 6, Ink);
        p.Round(28, 64, 58, 20, 10, Orange);
        p.Round(30, 54, 30, 14, 7, Ink);
        p.Round(70, 56, 20, 28, 8, Orange);
        p.Circle(36, 88, 12, Ink);
        p.Circle(84, 88, 12, Ink);
        p.Circle(36, 88, 5, Silver);
        p.Circle(84, 88, 5, Silver);
        p.Circle(90, 44, 4, Yellow);
    }

    /// <summary>A striped bucket of popcorn.</summary>
    private static void Cinema(Pen p)
    {
        p.SoftShadow(60, 104, 28, 5);
        // Popcorn is painted before the bucket, which cuts off the lower pieces at its rim. Each
        // piece gets its shade at once, so the next piece can overlap it whole.
        foreach (var (x, y) in new[] { (38f, 36f), (50f, 28f), (64f, 26f), (78f, 32f), (44f, 44f), (60f, 38f), (74f, 44f), (86f, 42f), (32f, 46f) })
        {
            p.Circle(x, y, 10, 0xFFF3DA);
            p.Circle(x + 2, y + 2, 4, 0xFFD977);
        }
        p.Poly(White, (28, 46), (92, 46), (82, 104), (38, 104));
        // Stripes narrow from 10 at the top to 8 at the bottom, following the bucket's taper.
        p.Poly(Red, (36, 46), (46, 46), (50, 104), (42, 104));
        p.Poly(Red, (55, 46), (65, 46), (64, 104), (56, 104));
        p.Poly(Red, (74, 46), (84, 46), (78, 104), (70, 104));
        p.Round(26, 44, 68, 8, 4, 0xE6E3F0);
    }

    /// <summary>
    /// (x, y) is the upper left corner of the car's bounds and k scales every offset, size and
    /// radius, so the proportions hold. The car is 76k wide and 47k high down to the wheels: at
    /// (18, 46) with k = 1 it covers x 18 to 94 and y 46 to 93. The lamp is on the left, so the car
    /// faces left.
    /// </summary>
    private static void Car(Pen p, float x, float y, float k, int body, int dark)
    {
        p.Round(x + 14 * k, y, 44 * k, 24 * k, 10 * k, dark);
        p.Round(x + 18 * k, y + 4 * k, 16 * k, 13 * k, 3 * k, 0xBFE8FF);
        p.Round(x + 38 * k, y + 4 * k, 16 * k, 13 * k, 3 * k, 0xBFE8FF);
        // The body starts 16k down while the cab is 24k high; the 8k overlap hides the cab's lower
        // edge, so the body must follow it.
        p.Round(x, y + 16 * k, 76 * k, 22 * k, 10 * k, body);
        p.Round(x + 2 * k, y + 21 * k, 9 * k, 6 * k, 3 * k, 0xFFE27A);
        p.Circle(x + 18 * k, y + 38 * k, 9 * k, Ink);
        p.Circle(x + 58 * k, y + 38 * k, 9 * k, Ink);
        p.Circle(x + 18 * k, y + 38 * k, 3.5f * k, Silver);
        p.Circle(x + 58 * k, y + 38 * k, 3.5f * k, Silver);
    }

    /// <summary>An old saloon sliding sideways in a cloud of smoke.</summary>
    private static void Drift(Pen p)
    {
        // Smoke goes first so that the car covers part of it, and on the right because the car
        // faces left.
        p.Circle(90, 80, 14, White, 0.9f);
        p.Circle(102, 70, 10, White, 0.9f);
        p.Circle(96, 92, 10, White, 0.9f);
        p.Line(24, 100, 60, 100, 4, Silver);
        p.Line(40, 92, 70, 92, 3, Silver);
        Car(p, 18, 46, 1, 0x3282F0, 0x2368C9);
    }

    /// <summary>Two red party cups and a speaker.</summary>
    private static void HouseParty(Pen p)
    {
        p.SoftShadow(60, 102, 40, 5);
        p.Round(20, 40, 36, 58, 8, Ink);
        p.Circle(38, 58, 10, 0x55507A);
        p.Circle(38, 58, 4, Ink);
        p.Circle(38, 84, 8, 0x55507A);
        // x is the middle of a cup, 24 wide at the top and 16 at the bottom. The cups span 50 to
        // 74 and 70 to 94, so the second stands slightly in front of the first.
        foreach (float x in new[] { 62f, 82f })
        {
            p.Poly(Red, (x - 12, 50), (x + 12, 50), (x + 8, 98), (x - 8, 98));
            p.Round(x - 13, 48, 26, 6, 3, White);
        }
        p.Curve(3, Violet, (22, 28), (28, 20), (34, 28));
        p.Circle(22, 30, 3.5f, Violet);
        p.Line(34, 28, 34, 16, 3, Violet);
    }

    /// <summary>A cocktail glass with a straw and a slice of lime.</summary>
    private static void Bar(Pen p)
    {
        p.SoftShadow(60, 104, 24, 4);
        // The straw is painted before the glass, so it vanishes below the rim at y 34 as if
        // standing in it.
        p.Line(74, 20, 64, 52, 4, Pink);
        p.Poly(0xCFF3FF, (26, 34), (94, 34), (60, 70));
        p.Poly(0xFF7FB0, (34, 40), (86, 40), (60, 66));
        p.Line(60, 68, 60, 96, 5, 0xCFF3FF);
        p.Ellipse(60, 100, 20, 5, 0xCFF3FF);
        p.Circle(88, 34, 12, Green);
        p.Circle(88, 34, 9, 0xB8F0A0);
        p.Line(88, 26, 88, 42, 1.5f, Green);
        p.Line(80, 34, 96, 34, 1.5f, Green);
    }

    /// <summary>A VR headset.</summary>
    internal static void Vr(Pen p)
    {
        p.SoftShadow(60, 92, 40, 5);
        // Straps lie under the headset, which starts at x 28, so 4 of their 10 units show on each
        // side.
        p.Round(24, 40, 10, 36, 5, 0x55507A);
        p.Round(86, 40, 10, 36, 5, 0x55507A);
        p.Round(28, 38, 64, 44, 16, 0x3E4466);
        p.Round(32, 42, 56, 28, 12, Violet);
        p.Round(36, 46, 20, 14, 7, 0xBFA8FF, 0.8f);
        // This is the fill colour IconKit gives the leisure disc, so the dome reads as a notch for
        // the nose, not as a shape. Change the two together.
        p.Dome(60, 82, 9, 8, 0xEEE3FF);
    }

    /// <summary>A glittering disco ball.</summary>
    private static void Club(Pen p)
    {
        p.Line(60, 8, 60, 26, 3, Ink);
        p.Circle(60, 60, 34, 0x8E8AA6);
        for (int r = 0; r < 6; r++)
            for (int c = 0; c < 6; c++)
            {
                // Tiles are 7.5 wide at a step of 9, so the ball's grey shows through as 1.5 wide
                // joints.
                float x = 34 + c * 9, y = 34 + r * 9;
                // A tile is drawn if its middle, taken as 4 in from its corner, is within 30 of
                // the ball's centre. Just the four corner tiles fail: the first gives 22 * 22 + 22
                // * 22 = 968, over 900, while its neighbour gives 13 * 13 + 22 * 22 = 653. The
                // colour follows r + c, which makes diagonal bands.
                if ((x + 4 - 60) * (x + 4 - 60) + (y + 4 - 60) * (y + 4 - 60) < 30 * 30)
                    p.Rect(x, y, 7.5f, 7.5f, (r + c) % 3 == 0 ? White : (r + c) % 3 == 1 ? 0xC9C6D8 : 0xDCD6EE);
            }
        p.Star(40, 42, 10, 3, 4, White, 1, 0);
        p.Star(96, 92, 9, 3, 4, Yellow, 1, 0);
        p.Star(20, 90, 7, 2.5f, 4, Pink, 1, 0);
    }

    /// <summary>A fish on the line.</summary>
    private static void Fishing(Pen p)
    {
        p.Line(18, 100, 84, 18, 5, WoodDark);
        p.Line(84, 18, 84, 50, 1.5f, Ink);
        p.Ellipse(76, 70, 22, 13, 0x3EA6E0);
        // The tail's point at x 56 lies inside the body, whose left end is at 54, so the two join
        // without a gap in the same blue.
        p.Poly(0x3EA6E0, (56, 70), (42, 58), (44, 82));
        p.Ellipse(78, 74, 14, 6, 0x8FD3FF);
        p.Circle(88, 66, 3, White);
        p.Circle(89, 66, 1.6f, Ink);
        p.Curve(2, 0x2E89C4, (66, 62), (70, 70), (66, 78));
    }

    /// <summary>A microphone and music notes.</summary>
    private static void Concert(Pen p)
    {
        p.SoftShadow(58, 104, 20, 4);
        p.Line(56, 62, 56, 98, 6, Ink);
        p.Ellipse(56, 100, 16, 4, Ink);
        // The collar covers the top of the stand, which ends at y 62, and the head then covers the
        // top of the collar.
        p.Round(46, 54, 20, 14, 5, 0x55507A);
        p.Circle(56, 42, 16, 0x8E8AA6);
        p.Circle(56, 42, 12, Silver);
        p.Circle(51, 37, 4, White, 0.8f);
        p.Circle(84, 50, 6, Violet);
        p.Line(89, 50, 89, 26, 3, Violet);
        p.Line(89, 26, 98, 30, 3, Violet);
        p.Circle(26, 60, 5, Pink);
        p.Line(30, 60, 30, 40, 3, Pink);
    }

    /// <summary>The chequered flag.</summary>
    private static void DragRace(Pen p)
    {
        p.Line(30, 20, 30, 104, 5, Ink);
        for (int r = 0; r < 4; r++)
            for (int c = 0; c < 5; c++)
                p.Rect(33 + c * 12, 22 + r * 12 + c * 1.2f, 12, 12, (r + c) % 2 == 0 ? Ink : White);
        p.Line(78, 84, 100, 84, 4, Silver);
        p.Line(70, 94, 96, 94, 3, Silver);
    }

    /// <summary>Balloons and confetti: a party for the whole dorm.</summary>
    internal static void Party(Pen p)
    {
        // Both strings go before the balloons, whose knots hide the upper ends, and they come
        // together near (60, 104).
        p.Curve(2, Ink, (44, 70), (48, 86), (58, 104));
        p.Curve(2, Ink, (74, 62), (70, 84), (60, 104));
        p.Ellipse(42, 48, 18, 22, Pink);
        p.Poly(Pink, (42, 68), (38, 74), (46, 74));
        p.Ellipse(76, 40, 18, 22, Violet);
        p.Poly(Violet, (76, 60), (72, 66), (80, 66));
        p.Ellipse(37, 40, 5, 8, White, 0.5f, 0.4f);
        p.Ellipse(71, 32, 5, 8, White, 0.5f, 0.4f);
        foreach (var (x, y, c) in new[] { (22f, 28f, Yellow), (98f, 70f, Blue), (92f, 22f, Green), (26f, 88f, Orange), (96f, 96f, Pink) })
            p.Round(x, y, 7, 7, 2, c);
    }

    /// <summary>A plane in the sky: a weekend away.</summary>
    internal static void Trip(Pen p)
    {
        p.Circle(34, 84, 12, White);
        p.Circle(48, 80, 15, White);
        p.Circle(62, 86, 11, White);
        // The bar gives the three cloud circles one flat base at y 96.
        p.Round(26, 84, 48, 12, 6, White);
        p.Poly(Blue, (58, 52), (44, 26), (52, 24), (74, 50));
        // This wing mirrors the one above about y 59 (26 becomes 92, 24 becomes 94). The tips lie
        // left of the roots, swept back from a nose on the right.
        p.Poly(Blue, (58, 66), (44, 92), (52, 94), (74, 68));
        p.Round(24, 52, 80, 16, 8, White);
        p.Poly(White, (96, 52), (108, 60), (96, 68));
        p.Poly(Red, (26, 56), (20, 40), (30, 40), (38, 56));
        p.Circle(90, 58, 3, Blue);
        p.Circle(80, 58, 3, Blue);
        p.Circle(70, 58, 3, Blue);
    }

    /// <summary>
    /// Opens the private Car to other classes in the assembly with its arguments unchanged. The
    /// taxi card draws through it, so a change to Car alters that card as well as Drift.
    /// </summary>
    internal static void SmallCar(Pen p, float x, float y, float k, int body, int dark) => Car(p, x, y, k, body, dark);
}
