/*
 * Paints the icons for the shop's goods and the wedding from flat shapes laid on a Pen; later
 * shapes cover earlier ones, so the order of calls sets the depth of a picture. All ties each id
 * to its painter through Card, and some painters belong to other picture classes, so an edit there
 * shows here too. Coordinates are design units, since SpriteTextures gives the Pen its scale. It
 * may run a painter several times for one picture, once per band of rows and again after a resize,
 * so a painter must draw the same thing on each call and keep no state.
 */
using static Upward.App.Pictures.IconKit;

namespace Upward.App.Pictures;

/// <summary>The shop's goods, on blue discs, and the wedding.</summary>
public static class ShopPictures
{
    /// <summary>
    /// The list is built anew on each read. SpriteTextures matches ids by exact case: in its book a
    /// repeated id replaces the earlier picture, and an id the book lacks is drawn as a
    /// placeholder. The lambdas bind colours, and Book's choice of spoon or text, to painters that
    /// several goods share.
    /// </summary>
    public static IEnumerable<Picture> All =>
    [
        Card("shop-phone", Menu.Shop, LeisurePictures.Memes),
        Card("shop-cookbook", Menu.Shop, p => Book(p, 0xFF8C28, true)),
        Card("shop-solutions", Menu.Shop, p => Book(p, Green, false)),
        Card("shop-cigarettes", Menu.Shop, Cigarettes),
        Card("shop-headphones", Menu.Shop, LeisurePictures.Music),
        Card("shop-fakes", Menu.Shop, p => ClothesPictures.Shirt(p, 0xF04E9A, 0xFFC933)),
        Card("shop-guitar", Menu.Shop, JobPictures.Guitar),
        Card("shop-skateboard", Menu.Shop, Skateboard),
        Card("shop-vans", Menu.Shop, Sneaker),
        Card("shop-thrasher", Menu.Shop, p => ClothesPictures.Hoodie(p, Ink, 0xFF8C28)),
        Card("shop-watch", Menu.Shop, Watch),
        Card("shop-laptop", Menu.Shop, Laptop),
        Card("shop-wine", Menu.Shop, WineBox),
        Card("shop-choker", Menu.Shop, Choker),
        Card("shop-philosopher", Menu.Shop, p => Book(p, Violet, false)),
        Card("shop-vr", Menu.Shop, LeisurePictures.Vr),
        Card("shop-gympass", Menu.Shop, GymPass),
        Card("shop-roses", Menu.Shop, Roses),
        Card("shop-boat", Menu.Shop, Boat),
        Card("shop-ring", Menu.Shop, Ring),
        Card("shop-cognac", Menu.Shop, Cognac),
        Card("shop-cigars", Menu.Shop, Cigars),
        Card("marriage", Menu.Love, Wedding),
    ];

    /// <summary>Two rings and a heart: the wedding.</summary>
    private static void Wedding(Pen p)
    {
        BarPictures.Heart(p, 60, 46, 0.55f, 0xF04E6A);
        p.Arc(48, 78, 14, 20, 0, 360, Yellow);
        p.Arc(72, 78, 14, 20, 0, 360, 0xFFE27A);
        // Links the rings. The second ring was painted over the first at both places where they
        // cross; repainting these 60 degrees of the first puts it back on top at one crossing
        // only, so each ring passes over the other once.
        p.Arc(48, 78, 14, 20, 300, 360, Yellow);
        p.Star(96, 28, 8, 3, 4, Yellow, 1, 0);
    }

    /// <summary>
    /// One painter for several books: the cover colour tells them apart, and spoon picks either a
    /// white spoon or two faint lines of text below the title plate.
    /// </summary>
    private static void Book(Pen p, int cover, bool spoon)
    {
        p.SoftShadow(58, 104, 32, 5);
        p.Round(30, 18, 58, 80, 6, cover);
        p.Round(30, 18, 10, 80, 4, 0x000000, 0.15f);
        p.Round(46, 30, 34, 20, 4, White);
        p.Rect(34, 92, 52, 6, White);
        if (spoon)
        {
            p.Line(56, 64, 70, 84, 3, White);
            p.Ellipse(54, 62, 5, 7, White, 1, -0.6f);
        }
        else
        {
            p.Line(50, 70, 76, 70, 3, White, 0.8f);
            p.Line(50, 80, 70, 80, 3, White, 0.8f);
        }
    }

    private static void Cigarettes(Pen p)
    {
        p.SoftShadow(60, 102, 28, 5);
        p.Round(36, 34, 48, 66, 6, White);
        p.Round(36, 34, 48, 22, 6, Red);
        // The sticks start at 22 and end at 38, 4 units below the pack's top edge at 34, so they
        // overlap it and leave no gap. Being 9 wide and 12 apart, they keep 3 units between them.
        foreach (float x in new[] { 44f, 56f, 68f }) p.Round(x, 22, 9, 16, 2, 0xF2C084);
        p.Round(46, 66, 28, 16, 3, Silver);
    }

    private static void Skateboard(Pen p)
    {
        p.SoftShadow(60, 94, 46, 5);
        p.Round(12, 58, 96, 18, 9, 0xFF8C28);
        p.Round(18, 60, 84, 6, 3, 0xFFB36B);
        p.Circle(32, 84, 8, Ink);
        p.Circle(88, 84, 8, Ink);
        // The deck ends at 76 and the wheels begin there, so these blocks, from 74 to 80, lap over
        // both and join them.
        p.Rect(28, 74, 8, 6, Silver);
        p.Rect(84, 74, 8, 6, Silver);
    }

    private static void Sneaker(Pen p)
    {
        p.SoftShadow(60, 94, 44, 5);
        p.Poly(Ink, (20, 86), (20, 56), (44, 48), (58, 60), (100, 70), (102, 86));
        p.Round(18, 84, 86, 10, 5, White);
        p.Curve(3, White, (30, 66), (46, 70), (62, 76), (84, 78));
        p.Line(40, 54, 48, 62, 3, White);
    }

    private static void Watch(Pen p)
    {
        p.Round(46, 14, 28, 92, 10, Ink);
        p.Round(36, 34, 48, 52, 14, 0x55507A);
        p.Round(40, 38, 40, 44, 10, 0x1E2A48);
        // The sweep is the progress shown: -90 to 150 fills 240 of 360 degrees, two thirds of the
        // outer ring, and the inner one fills 150.
        p.Arc(60, 60, 12, 16, -90, 150, Green);
        p.Arc(60, 60, 6, 9, -90, 60, Pink);
    }

    private static void Laptop(Pen p)
    {
        p.SoftShadow(60, 96, 46, 5);
        p.Round(24, 26, 72, 52, 6, Ink);
        p.Round(29, 31, 62, 42, 3, 0x7FD1FF);
        p.Round(34, 38, 30, 6, 3, White, 0.7f);
        p.Poly(Silver, (14, 80), (106, 80), (98, 90), (22, 90));
    }

    private static void WineBox(Pen p)
    {
        p.SoftShadow(58, 104, 30, 5);
        p.Round(32, 30, 52, 70, 4, 0x8E3A6A);
        p.Round(32, 30, 52, 14, 4, 0xB14A85);
        p.Arc(58, 40, 6, 9, 180, 360, 0x6E2A52);
        p.Ellipse(58, 70, 12, 16, 0xFFD3E6);
        p.Round(80, 84, 12, 8, 2, Silver);
    }

    private static void Choker(Pen p)
    {
        // The two arcs leave 40 degrees open on each side, from 160 to 200 and from 340 to 20. The
        // charm's centre at 90 is the band's centre plus its outer radius, 54 + 36, so it must
        // move if either changes.
        p.Arc(60, 54, 30, 36, 20, 160, Ink);
        p.Arc(60, 54, 30, 36, 200, 340, Ink);
        p.Circle(60, 90, 9, Pink);
        p.Circle(58, 88, 3, White);
    }

    private static void GymPass(Pen p)
    {
        p.SoftShadow(60, 96, 40, 5);
        p.Round(16, 34, 88, 56, 8, Ink);
        p.Round(26, 56, 26, 8, 3, 0xFF8C28);
        // The plates go on after the bar and straddle its ends at 26 and 52, hiding its rounded
        // corners.
        p.Round(22, 52, 6, 16, 2, 0xFF8C28);
        p.Round(50, 52, 6, 16, 2, 0xFF8C28);
        p.Line(64, 50, 94, 50, 3, White);
        p.Line(64, 62, 86, 62, 3, White, 0.7f);
        p.Round(64, 74, 24, 8, 4, Yellow);
    }

    private static void Roses(Pen p)
    {
        p.Poly(0xFFE0E7, (34, 60), (86, 60), (68, 108), (52, 108));
        foreach (var (x, y) in new[] { (44f, 40f), (60f, 34f), (76f, 40f), (52f, 52f), (68f, 52f), (60f, 62f) })
        {
            // Neighbouring blooms are closer than their 20 unit width, so the array's order, top
            // row first, makes the lower ones overlap the upper.
            p.Circle(x, y, 10, 0xE0304A);
            p.Arc(x, y, 3, 6, 0, 270, 0xFF6A80);
        }
        p.Poly(Green, (52, 86), (68, 86), (64, 108), (56, 108));
    }

    private static void Boat(Pen p)
    {
        p.Round(10, 92, 100, 8, 4, 0x8FD3FF);
        p.Poly(White, (14, 70), (104, 70), (92, 92), (26, 92));
        p.Rect(14, 80, 86, 4, Blue);
        p.Round(40, 50, 40, 20, 4, White);
        p.Round(46, 54, 12, 8, 2, 0xBFE8FF);
        p.Round(62, 54, 12, 8, 2, 0xBFE8FF);
        p.Line(70, 26, 70, 50, 3, Silver);
    }

    private static void Ring(Pen p)
    {
        p.Arc(60, 74, 20, 28, 0, 360, Yellow);
        p.Arc(60, 74, 24, 26, 200, 300, 0xFFF09A);
        // The stone is painted after the band to cover its top, where the gold runs from 46 to 54;
        // its lowest point, 66, reaches into the hole.
        p.Poly(0xBFE8FF, (46, 40), (74, 40), (82, 50), (60, 66), (38, 50));
        p.Poly(White, (50, 42), (60, 42), (56, 52), (42, 50));
        p.Star(90, 30, 8, 3, 4, Yellow, 1, 0);
    }

    private static void Cognac(Pen p)
    {
        p.SoftShadow(60, 104, 28, 5);
        p.Round(50, 12, 20, 16, 4, Wood);
        p.Round(38, 28, 44, 74, 14, 0xC97A1E);
        p.Round(42, 50, 36, 30, 6, 0xFFF3DA);
        p.Star(60, 65, 9, 4, 5, 0xC97A1E);
        // The gloss comes last so that it crosses the label as well as the glass.
        p.Round(44, 32, 8, 60, 4, White, 0.35f);
    }

    private static void Cigars(Pen p)
    {
        p.SoftShadow(60, 100, 42, 5);
        p.Round(14, 60, 92, 36, 6, Wood);
        p.Round(14, 60, 92, 10, 4, 0xC08252);
        for (int i = 0; i < 3; i++)
        {
            // The step equals the height, 8, so the cigars touch; the last runs from 52 to 60 and
            // rests on the box's top edge at 60.
            p.Round(22, 36 + i * 8, 76, 8, 4, 0x7A4A2A);
            p.Round(52, 36 + i * 8, 12, 8, 1, Red);
        }
    }
}
