/*
 * Paints the icons of the study cards from simple shapes on a Pen, each painter working from back
 * to front, because a shape covers what was drawn before it. All joins the painters to their ids
 * through Card, and SpriteTextures calls them when a texture is made. One texture may take several
 * calls, band by band, so the painters hold no state and use fixed design units instead of window
 * pixels.
 */
using static Upward.App.Pictures.IconKit;

namespace Upward.App.Pictures;

/// <summary>The pictures of the study cards, on blue discs.</summary>
public static class StudyPictures
{
    /// <summary>
    /// Each read makes new pictures. The ids are the keys by which sprites are looked up, so
    /// renaming one here without its users leaves them with a placeholder.
    /// </summary>
    public static IEnumerable<Picture> All =>
    [
        Card("study-lecture", Menu.Study, Lecture),
        Card("study-homework", Menu.Study, Homework),
        Card("study-notes", Menu.Study, Notes),
        Card("study-wiki", Menu.Study, Wiki),
        Card("study-essay", Menu.Study, Essay),
        Card("study-extra", Menu.Study, Extra),
        Card("study-present", Menu.Study, Present),
        Card("study-tutor", Menu.Study, Tutor),
        Card("study-drinks", Menu.Study, Drinks),
    ];

    /// <summary>A blackboard with a formula.</summary>
    private static void Lecture(Pen p)
    {
        p.SoftShadow(60, 100, 40, 5);
        p.Line(40, 80, 30, 102, 4, WoodDark);
        p.Line(80, 80, 90, 102, 4, WoodDark);
        // The board follows the legs so that it hides their tops: they start at 80, and the board
        // reaches down to 86.
        p.Round(16, 26, 88, 60, 6, Wood);
        p.Round(21, 31, 78, 50, 3, 0x2F6B4F);
        p.Curve(3, White, (30, 50), (36, 42), (42, 50), (48, 42));
        p.Line(54, 46, 62, 46, 3, White);
        p.Line(54, 52, 62, 52, 3, White);
        p.Arc(76, 48, 4, 7, 0, 360, White);
        p.Line(30, 66, 84, 66, 2.5f, White, 0.6f);
        p.Round(70, 80, 16, 5, 2, White);
    }

    /// <summary>An exercise book and a pencil.</summary>
    internal static void Homework(Pen p)
    {
        p.SoftShadow(56, 102, 34, 5);
        p.Round(26, 20, 60, 80, 6, Blue);
        // The lighter cover starts 4 units further right than the blue one and ends at the same
        // edge, 86, which leaves a blue strip as the spine.
        p.Round(30, 20, 56, 80, 6, 0x5A9BFF);
        p.Round(40, 34, 36, 14, 4, White);
        p.Line(44, 41, 70, 41, 2, Silver);
        p.Line(70, 92, 98, 40, 8, Yellow);
        p.Poly(0xFFD9B0, (66, 100), (66, 90), (74, 94));
        p.Line(96, 44, 100, 36, 8, Pink);
    }

    /// <summary>An open notebook with its spiral.</summary>
    private static void Notes(Pen p)
    {
        p.SoftShadow(60, 100, 44, 5);
        p.Poly(White, (14, 34), (58, 30), (58, 96), (14, 92));
        p.Poly(White, (62, 30), (106, 34), (106, 92), (62, 96));
        for (int i = 0; i < 5; i++)
        {
            // The rules drop 2 units towards the outer edge, and those on the right page mirror
            // them, to follow the slant of the pages.
            p.Line(22, 44 + i * 10, 50, 42 + i * 10, 2, 0x9CC3FF);
            p.Line(70, 42 + i * 10, 98, 44 + i * 10, 2, 0x9CC3FF);
        }
        // The rings are 7 wide and centred on 60, so they bridge the 4 unit gap between the pages,
        // which end at 58 and begin again at 62.
        for (int i = 0; i < 6; i++) p.Circle(60, 36 + i * 11, 3.5f, Ink);
        p.Line(72, 74, 92, 72, 3, Red);
    }

    /// <summary>The globe of all knowledge.</summary>
    private static void Wiki(Pen p)
    {
        p.SoftShadow(60, 104, 26, 4);
        p.Arc(60, 54, 36, 40, 120, 300, Silver);
        p.Line(60, 92, 60, 100, 5, Silver);
        p.Round(44, 98, 32, 7, 3, Silver);
        p.Circle(60, 54, 32, 0x4BA3F5);
        // Nothing clips the land to the globe, so each patch must fit by its numbers: this one
        // lies about 14 from the centre and reaches at most 14 further, 28 in all, inside the
        // radius of 32.
        p.Ellipse(50, 44, 14, 10, Green, 1, 0.4f);
        p.Ellipse(70, 64, 12, 14, Green, 1, -0.3f);
        p.Ellipse(40, 66, 6, 5, Green);
        p.Arc(60, 54, 28, 32, 200, 250, White, 0.5f);
    }

    /// <summary>A finished paper with its top mark.</summary>
    private static void Essay(Pen p)
    {
        p.SoftShadow(56, 104, 30, 5);
        p.Round(28, 16, 58, 84, 6, 0xDCD6EE);
        p.Round(32, 14, 56, 84, 6, White);
        for (int i = 0; i < 5; i++) p.Line(40, 30 + i * 10, 78, 30 + i * 10, 2.5f, 0xC9C6D8);
        // The mark is painted after the ruled lines because its top, at 66, covers the end of the
        // last one at 70.
        p.Circle(78, 82, 16, Red);
        p.Line(72, 82, 77, 88, 4, White);
        p.Line(77, 88, 86, 76, 4, White);
    }

    /// <summary>An alarm clock: the extra classes after hours.</summary>
    private static void Extra(Pen p)
    {
        p.SoftShadow(60, 104, 28, 5);
        p.Line(40, 86, 32, 100, 5, Ink);
        p.Line(80, 86, 88, 100, 5, Ink);
        p.Circle(36, 30, 12, Orange);
        p.Circle(84, 30, 12, Orange);
        // The body covers the inner edges of the bells and the tops of the legs, so it must follow
        // them; the white face, 7 smaller in radius, leaves the rim.
        p.Circle(60, 60, 34, Orange);
        p.Circle(60, 60, 27, White);
        p.Line(60, 60, 60, 42, 4, Ink);
        p.Line(60, 60, 72, 66, 4, Ink);
        p.Circle(60, 60, 4, Red);
    }

    /// <summary>A gift with a bow.</summary>
    private static void Present(Pen p)
    {
        p.SoftShadow(60, 104, 36, 5);
        p.Round(24, 50, 72, 52, 6, Pink);
        p.Round(20, 40, 80, 18, 6, 0xFF7FB0);
        // The ribbon runs from the lid's top at 40 to the box's bottom at 102, so it has to change
        // with either of them.
        p.Rect(54, 40, 12, 62, Yellow);
        p.Ellipse(48, 34, 14, 9, Yellow, 1, 0.5f);
        p.Ellipse(72, 34, 14, 9, Yellow, 1, -0.5f);
        // The knot is last, to hide where the two mirrored loops meet.
        p.Circle(60, 38, 6, 0xE5A800);
    }

    /// <summary>A wise owl in a graduate's cap: the tutor.</summary>
    private static void Tutor(Pen p)
    {
        p.SoftShadow(60, 104, 30, 5);
        p.Ellipse(60, 70, 30, 34, 0x9B6B47);
        p.Ellipse(60, 78, 18, 22, 0xE8C9A6);
        p.Circle(48, 58, 11, White);
        p.Circle(72, 58, 11, White);
        // Each pupil sits one unit nearer the middle than its eye, which turns the gaze inwards.
        p.Circle(49, 59, 5, Ink);
        p.Circle(71, 59, 5, Ink);
        p.Poly(Orange, (55, 66), (65, 66), (60, 74));
        p.Poly(Ink, (60, 16), (90, 28), (60, 40), (30, 28));
        p.Round(46, 30, 28, 12, 4, Ink);
        p.Line(86, 30, 86, 44, 2.5f, Yellow);
        p.Circle(86, 46, 3, Yellow);
    }

    /// <summary>Two glasses clinking.</summary>
    private static void Drinks(Pen p)
    {
        p.SoftShadow(60, 104, 34, 5);
        foreach (float x in new[] { 44f, 76f })
        {
            // The bowls have a radius of 16 and stand 32 apart, so their rims just touch at x =
            // 60, under the spark. The negative height hangs the bowl down from its rim: 40 + 26
            // gives 66, where the stem starts.
            p.Dome(x, 40, 16, -26, 0xCFF3FF);
            p.Dome(x, 48, 13, -16, 0xE0483F);
            p.Line(x, 66, x, 96, 4, 0xCFF3FF);
            p.Ellipse(x, 98, 13, 4, 0xCFF3FF);
        }
        p.Star(60, 26, 10, 4, 4, Yellow, 1, 0);
    }
}
