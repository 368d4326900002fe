/*
 * Draws the 120 by 120 food cards with plain shape calls on a Pen. All pairs each picture's name
 * with the method that paints it, and that method works in fixed card coordinates, with y growing
 * downwards. The painters begin with Back, which lays the plate, and then build the dish from the
 * rear to the front, since a later shape covers an earlier one; moving a call changes what is
 * hidden. Burger alone takes a centre and a scale, so Backed supplies its plate and position.
 */
namespace Upward.App.Pictures;

/// <summary>The pictures of the food cards: each dish on a pale round plate.</summary>
public static class FoodPictures
{
    /// <summary>
    /// Colours are packed as 0xRRGGBB with no room for opacity, which is passed to the pen as a
    /// separate argument, such as the 0.25f in Vending.
    /// </summary>
    private const int Plate = 0xFFE8D2, PlateRim = 0xFFD7B3, White = 0xFFFFFF, Ink = 0x2C2848, Red = 0xF04E4E,
        Bun = 0xF2A54A, BunDark = 0xD9862B, Green = 0x5CC96B, Brown = 0x8A4B2A, Cheese = 0xFFC933;

    /// <summary>
    /// The list is built anew on each read. Burger needs a lambda because its centre and scale
    /// arguments do not fit the one-argument painter that the other entries pass directly.
    /// </summary>
    public static IEnumerable<Picture> All =>
    [
        new("food-beg", 120, 120, Beg),
        new("food-noodles", 120, 120, Noodles),
        new("food-sandwich", 120, 120, Sandwich),
        new("food-dumplings", 120, 120, Dumplings),
        new("food-vending", 120, 120, Vending),
        new("food-shawarma", 120, 120, Shawarma),
        new("food-burger", 120, 120, p => Backed(p, Burger)),
        new("food-pizza", 120, 120, Pizza),
        new("food-cafe", 120, 120, Cafe),
        new("food-restaurant", 120, 120, Restaurant),
        new("food-cook", 120, 120, Cook),
    ];

    private static void Back(Pen p, int fill = Plate, int rim = PlateRim)
    {
        // The fill is 3 units smaller than the rim and sits 2 higher, so the rim shows 1 unit wide
        // at the top (y 2 to 3) and 5 at the bottom (y 113 to 118), which gives the plate its
        // thickness.
        p.Circle(60, 60, 58, rim);
        p.Circle(60, 58, 55, fill);
    }

    private static void Backed(Pen p, Action<Pen, float, float, float> thing)
    {
        Back(p);
        // At scale 1 the burger's widest layer runs from x 17 to 103 and its bun reaches up to y
        // 22, so it stays on the plate.
        thing(p, 60, 62, 1);
    }

    /// <summary>An empty bowl and a spoon, and a hopeful question: begging a bite from the neighbours.</summary>
    private static void Beg(Pen p)
    {
        Back(p);
        p.SoftShadow(54, 100, 38, 6);
        // A negative height turns the dome upside down: it hangs from y 70 to y 100, where the
        // shadow lies, and so makes a bowl.
        p.Dome(54, 70, 40, -30, 0xC9C6D8);
        p.Dome(54, 68, 38, -28, White);
        p.Ellipse(54, 68, 38, 8, 0xE6E3F0);
        p.Ellipse(54, 69, 30, 5, 0xDCD6EE);
        p.Line(72, 58, 98, 92, 5, 0xBFBBD2);
        p.Ellipse(70, 56, 8, 5, 0xBFBBD2, 1, 0.9f);
        p.Round(70, 12, 40, 36, 14, White);
        // The tail starts at y 44, inside the bubble that ends at y 48, so the two white shapes
        // join without a gap.
        p.Poly(White, (76, 44), (72, 56), (88, 46));
        // The question mark's hook: angles run clockwise from the right, so 180 to 400 goes from
        // the left over the top and ends 40 degrees below the right side, just above the stem.
        p.Arc(90, 25, 4, 8, 180, 400, 0xFF8C28);
        p.Rect(88, 32, 4, 5, 0xFF8C28);
        p.Circle(90, 41, 2.6f, 0xFF8C28);
    }

    /// <summary>A cup of instant noodles, steaming.</summary>
    private static void Noodles(Pen p)
    {
        Back(p);
        p.SoftShadow(60, 100, 34, 6);
        p.Curve(4, White, (48, 30), (44, 22), (49, 14));
        p.Curve(4, White, (62, 28), (58, 19), (63, 10));
        p.Poly(White, (30, 44), (90, 44), (82, 98), (38, 98));
        // The band follows the cup's taper. At y 60 the cup's left side is at about x 32.4 and at
        // y 74 about 34.4, so the corners at 33 and 35 sit on it; reshape both together.
        p.Poly(Red, (33, 60), (87, 60), (85, 74), (35, 74));
        p.Ellipse(60, 44, 31, 8, 0xF7D37A);
        p.Curve(3, 0xE8B54A, (36, 44), (44, 40), (52, 46), (60, 40), (68, 46), (76, 40), (84, 44));
        p.Line(70, 22, 92, 44, 4, 0xC98A4A);
        p.Circle(60, 67, 5, White);
    }

    /// <summary>A sandwich with a cup of tea.</summary>
    private static void Sandwich(Pen p)
    {
        Back(p);
        p.SoftShadow(58, 98, 40, 6);
        p.Round(74, 44, 28, 34, 8, White);
        p.Arc(102, 60, 5, 10, -90, 90, White);
        p.Rect(77, 48, 22, 6, 0xC9773A);
        p.Curve(2.5f, White, (84, 40), (82, 34), (86, 28));
        p.Round(18, 70, 70, 26, 12, 0xE8B070);
        p.Round(22, 66, 62, 10, 5, Green);
        p.Round(20, 58, 66, 12, 6, Cheese);
        p.Circle(38, 60, 8, 0xE86A6A);
        p.Circle(62, 60, 8, 0xE86A6A);
        p.Circle(38, 60, 4, 0xF79A9A);
        p.Circle(62, 60, 4, 0xF79A9A);
        // The top slice ends at y 62 and is drawn after the filling, so of the round slices, which
        // span y 52 to 68, only the lowest 6 units peep out.
        p.Round(16, 40, 74, 22, 11, 0xF2C084);
        p.Round(20, 42, 66, 8, 4, 0xF7D6A6);
    }

    /// <summary>A plate of dumplings with a sprig of dill.</summary>
    private static void Dumplings(Pen p)
    {
        Back(p);
        p.Ellipse(60, 76, 46, 20, 0xDCD6EE);
        p.Ellipse(60, 73, 44, 18, White);
        // The back three come first and the front two last, so the front ones overlap those
        // behind.
        foreach (var (x, y) in new[] { (40f, 70f), (60f, 64f), (80f, 70f), (50f, 80f), (70f, 80f) })
        {
            // This darker ellipse is slightly larger and 2 units lower than the next one, so it
            // shows as a shaded lower edge.
            p.Ellipse(x, y + 2, 13, 9, 0xE9DCC0);
            p.Ellipse(x, y, 12, 8.5f, 0xFFF6E4);
            p.Arc(x, y + 1, 7, 9, 200, 340, 0xE9DCC0);
        }
        p.Line(82, 48, 92, 38, 3, Green);
        p.Circle(92, 37, 4, Green);
        p.Circle(86, 42, 3.5f, Green);
    }

    /// <summary>A vending machine full of snacks.</summary>
    private static void Vending(Pen p)
    {
        // The one card that replaces the default plate colours.
        Back(p, 0xFFE1DC, 0xFFCDC5);
        p.SoftShadow(60, 106, 30, 5);
        p.Round(32, 14, 56, 92, 10, 0xE0483F);
        p.Round(36, 18, 36, 64, 6, 0xBFE8FF);
        int[] snacks = [0xFFC933, 0x5CC96B, 0x965AE6, 0xFF8C28, 0x3282F0, 0xF04E9A];
        // Three rows of two use up the six colours: row 2, column 1 reads index 5, the last. A
        // further row or column needs more colours, or the index runs off the array.
        for (int r = 0; r < 3; r++)
            for (int c = 0; c < 2; c++)
                p.Round(40 + c * 15, 22 + r * 20, 12, 15, 3, snacks[r * 2 + c]);
        p.Round(76, 22, 8, 22, 3, 0x2C2848);
        p.Circle(80, 52, 3, 0xFFC933);
        p.Circle(80, 60, 3, White);
        p.Round(38, 88, 44, 10, 4, 0x2C2848);
        // Drawn last and a quarter opaque, so that the snacks show through the gleam on the glass.
        p.Round(34, 18, 14, 40, 6, White, 0.25f);
    }

    /// <summary>A shawarma in its foil.</summary>
    private static void Shawarma(Pen p)
    {
        Back(p);
        p.SoftShadow(60, 102, 30, 6);
        p.Poly(0xF5DEB0, (34, 34), (86, 34), (66, 104), (54, 104));
        p.Ellipse(60, 34, 26, 10, 0xF0CE90);
        p.Circle(48, 30, 7, Green);
        p.Circle(60, 27, 7, 0xE8553F);
        p.Circle(72, 30, 7, Green);
        p.Circle(55, 33, 5, 0xFFF3DA);
        p.Circle(66, 33, 5, 0xC9773A);
        // The foil begins 2 units outside the wrap, whose left side is at x 42 when y is 62, and
        // narrows to the same tip, so it looks folded round it.
        p.Poly(0xC9C6D8, (40, 62), (80, 62), (66, 104), (54, 104));
        p.Poly(0xE4E2EE, (48, 62), (58, 62), (58, 104), (56, 104));
    }

    /// <summary>A burger, drawn at a centre and a scale so that other pictures can reuse it.</summary>
    internal static void Burger(Pen p, float cx, float cy, float k)
    {
        // X and Y map a design centred on (0, 0) to the picture. Sizes must be multiplied by k
        // separately: with cx 60 and k 0.5, the lower bun starts at X(-38) = 41 and is 38 wide,
        // ending at 79, still centred.
        float X(float x) => cx + x * k;
        float Y(float y) => cy + y * k;
        p.SoftShadow(X(0), Y(36), 40 * k, 7 * k);
        p.Round(X(-38), Y(14), 76 * k, 20 * k, 10 * k, BunDark);
        p.Round(X(-36), Y(13), 72 * k, 15 * k, 7 * k, Bun);
        p.Round(X(-41), Y(2), 82 * k, 15 * k, 7 * k, Brown);
        // The lettuce, drawn later, covers the cheese down to 1, so only the strip from 1 to 5 and
        // the hanging corner below it stay visible.
        p.Round(X(-39), Y(-2), 78 * k, 7 * k, 3 * k, Cheese);
        p.Poly(Cheese, (X(-12), Y(3)), (X(16), Y(3)), (X(4), Y(13)));
        p.Round(X(-43), Y(-9), 86 * k, 10 * k, 5 * k, Green);
        p.Dome(X(0), Y(-6), 41 * k, 34 * k, BunDark);
        p.Dome(X(0), Y(-8), 39 * k, 31 * k, Bun);
        p.Ellipse(X(-14), Y(-26), 10 * k, 5 * k, 0xF7C27A, 1, -0.4f);
        foreach (var (x, y) in new[] { (-18f, -18f), (0f, -30f), (16f, -22f), (4f, -16f), (-6f, -24f) }) p.Ellipse(X(x), Y(y), 3.2f * k, 1.8f * k, 0xFFF3DA);
    }

    /// <summary>A slice of pepperoni pizza.</summary>
    private static void Pizza(Pen p)
    {
        Back(p);
        p.SoftShadow(60, 100, 30, 6);
        p.Poly(0xFFD45C, (22, 34), (98, 34), (60, 104));
        p.Poly(0xF7B84A, (22, 34), (98, 34), (96, 42), (24, 42));
        // The crust covers the slice's straight top edge at y 34 and leaves 2 units of the darker
        // band below it as a baked edge.
        p.Round(18, 24, 84, 16, 8, 0xD98A3A);
        foreach (var (x, y) in new[] { (44f, 52f), (70f, 54f), (58f, 74f), (62f, 92f) }) p.Circle(x, y, 7, 0xE0483F);
        p.Circle(52, 62, 2.5f, Green);
        p.Circle(76, 44, 2.5f, Green);
    }

    /// <summary>A cup of coffee on its saucer.</summary>
    private static void Cafe(Pen p)
    {
        Back(p);
        p.Curve(4, White, (50, 38), (46, 30), (51, 22));
        p.Curve(4, White, (64, 38), (60, 30), (65, 22));
        p.Ellipse(58, 90, 40, 10, 0xDCD6EE);
        p.Ellipse(58, 88, 38, 9, White);
        p.Arc(86, 64, 7, 13, -80, 80, White);
        p.Round(30, 46, 56, 44, 18, White);
        // Squares off the top corners of the rounded cup, so that only its bottom stays round and
        // the coffee's ellipse, just as wide, meets the sides.
        p.Rect(30, 46, 56, 18, White);
        p.Ellipse(58, 47, 28, 7, 0x8A4B2A);
        p.Ellipse(54, 46, 10, 2.5f, 0xC98A5A);
        p.Round(36, 62, 44, 6, 3, 0xFF8C28);
    }

    /// <summary>A silver dome on a plate: a restaurant dinner.</summary>
    private static void Restaurant(Pen p)
    {
        Back(p);
        p.SoftShadow(60, 94, 46, 6);
        p.Ellipse(60, 88, 48, 11, 0xDCD6EE);
        p.Ellipse(60, 86, 46, 10, White);
        p.Dome(60, 84, 38, 40, 0xBFBBD2);
        // Smaller than the dome behind it by 3 units at each side but only 1 at the top, which
        // leaves a darker outline.
        p.Dome(60, 82, 35, 37, 0xE6E3F0);
        p.Round(20, 80, 80, 8, 4, 0xBFBBD2);
        p.Ellipse(46, 62, 7, 13, White, 0.8f, 0.6f);
        p.Circle(60, 42, 6, 0xBFBBD2);
        p.Star(94, 28, 10, 4, 4, 0xFFC933, 1, 0);
        p.Star(22, 40, 6, 2.5f, 4, 0xFFC933, 1, 0);
    }

    /// <summary>A cook's hat and a ladle: a cook of one's own.</summary>
    private static void Cook(Pen p)
    {
        Back(p);
        p.SoftShadow(60, 100, 30, 6);
        p.Circle(42, 44, 17, White);
        p.Circle(60, 34, 20, White);
        p.Circle(78, 44, 17, White);
        // Joins the three white puffs into one shape; its lower edge at y 80 is hidden by the band
        // that starts at y 78.
        p.Round(38, 44, 44, 36, 6, White);
        p.Round(36, 78, 48, 18, 6, 0xE6E3F0);
        p.Line(46, 56, 46, 76, 2.5f, 0xE6E3F0);
        p.Line(60, 54, 60, 76, 2.5f, 0xE6E3F0);
        p.Line(74, 56, 74, 76, 2.5f, 0xE6E3F0);
        p.Line(94, 40, 94, 92, 5, 0xC98A4A);
        p.Ellipse(94, 96, 9, 7, 0xBFBBD2);
    }
}
