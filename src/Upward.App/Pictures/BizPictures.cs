/*
 * Draws the business cards. All hands Card a name, the business menu and a drawing method; Card
 * and the named colours come from IconKit through the static import. The drawings are laid out
 * around x = 60, not 50 as in BarPictures, so the shirt and the heart borrowed from other classes
 * are given their own place and scale. Later shapes cover earlier ones.
 */
using static Upward.App.Pictures.IconKit;

namespace Upward.App.Pictures;

/// <summary>The businesses, on gold discs.</summary>
public static class BizPictures
{
    public static IEnumerable<Picture> All =>
    [
        Card("biz-cigarettes", Menu.Business, SingleCigarettes),
        Card("biz-pies", Menu.Business, Pies),
        Card("biz-second", Menu.Business, Hanger),
        Card("biz-page", Menu.Business, Page),
        Card("biz-gym", Menu.Business, Dumbbell),
        Card("biz-scrap", Menu.Business, Scrap),
        Card("biz-shop", Menu.Business, Store),
        Card("biz-options", Menu.Business, JobPictures.Broker),
        Card("biz-casino", Menu.Business, Casino),
        Card("biz-bitcoin", Menu.Business, Farm),
    ];

    private static void SingleCigarettes(Pen p)
    {
        p.SoftShadow(60, 96, 40, 5);
        for (int i = 0; i < 3; i++)
        {
            // Rows start at y = 44, 60 and 76; adding 4.5, half the height of 9, centres the
            // yellow dot on its row.
            float y = 44 + i * 16;
            p.Round(20, y, 64, 9, 4, White);
            p.Round(20, y, 18, 9, 4, 0xF2C084);
            p.Circle(94, y + 4.5f, 6, Yellow);
        }
        p.Curve(2.5f, Silver, (86, 40), (92, 32), (88, 24));
    }

    private static void Pies(Pen p)
    {
        p.Ellipse(60, 88, 46, 10, White);
        // The third pie sits midway between the others, (40 + 78) / 2 = 59, and is drawn last so
        // that it lies on top.
        foreach (var (x, y) in new[] { (40f, 74f), (78f, 74f), (59f, 58f) })
        {
            p.Ellipse(x, y + 3, 20, 12, 0xC9773A);
            p.Ellipse(x, y, 19, 11, 0xE8A55A);
            p.Arc(x, y + 2, 10, 12, 200, 340, 0xFFD08A);
        }
    }

    private static void Hanger(Pen p)
    {
        // The sweep runs past 360 to 450, three quarters of a turn, which leaves the hook open.
        p.Arc(60, 26, 5, 9, 180, 450, Ink);
        p.Poly(Silver, (60, 34), (100, 60), (96, 64), (60, 40), (24, 64), (20, 60));
        // At scale 0.7 about y = 84 the shirt runs from 84 - 26.6 = 57.4 to 84 + 25.2 = 109.2,
        // over the hanger's lower bar.
        ClothesPictures.Shirt(p, 0x5CC96B, White, 0.7f, 60, 84);
    }

    private static void Page(Pen p)
    {
        p.SoftShadow(60, 100, 30, 5);
        p.Round(30, 16, 60, 86, 10, Ink);
        p.Round(34, 24, 52, 70, 4, White);
        p.Circle(46, 36, 7, Blue);
        p.Line(58, 34, 78, 34, 3, Silver);
        p.Round(40, 48, 40, 22, 3, 0x9CC3FF);
        // At 0.28 the heart reaches 8.7 to the right, to x = 58.7, just short of the line that
        // starts at 60.
        BarPictures.Heart(p, 50, 84, 0.28f, Red);
        p.Line(60, 82, 78, 82, 3, Silver);
    }

    private static void Dumbbell(Pen p)
    {
        p.SoftShadow(60, 92, 44, 5);
        p.Round(32, 56, 56, 10, 5, Silver);
        // Each x gives a plate from x - 5 to x + 7, so a pair touches: 11 to 23 and 23 to 35. The
        // plates cover the bar's ends at 32 and 88.
        foreach (float x in new[] { 16f, 28f, 82f, 94f }) p.Round(x - 5, 40, 12, 42, 4, Ink);
    }

    private static void Scrap(Pen p)
    {
        p.SoftShadow(60, 100, 44, 5);
        p.Poly(0x8E8AA6, (14, 100), (40, 60), (64, 100));
        p.Poly(0xA86B42, (40, 100), (70, 54), (100, 100));
        p.Round(56, 80, 30, 8, 2, 0x6B6782);
        p.Arc(60, 34, 12, 22, 180, 360, Red);
        // The tips match the magnet's ring, which spans 12 to 22 from x = 60: 38 to 48 and 72 to
        // 82.
        p.Rect(38, 34, 10, 10, Silver);
        p.Rect(72, 34, 10, 10, Silver);
    }

    private static void Store(Pen p)
    {
        p.SoftShadow(60, 102, 44, 5);
        p.Round(20, 46, 80, 54, 4, 0xFFF3DA);
        // Centres 16 apart with radius 8 touch and fill 20 to 100, the wall's width.
        for (int i = 0; i < 5; i++) p.Dome(28 + i * 16, 50, 8, -10, i % 2 == 0 ? Red : White);
        p.Round(16, 30, 88, 20, 4, Red);
        p.Round(28, 64, 28, 36, 3, 0x8FD3FF);
        p.Round(64, 64, 24, 20, 3, 0x8FD3FF);
    }

    private static void Casino(Pen p)
    {
        p.SoftShadow(60, 100, 42, 5);
        p.Circle(80, 70, 24, Red);
        p.Arc(80, 70, 16, 20, 0, 360, White);
        p.Circle(80, 70, 12, 0xE0304A);
        p.Round(16, 36, 44, 44, 8, White);
        foreach (var (x, y) in new[] { (27f, 47f), (49f, 47f), (38f, 58f), (27f, 69f), (49f, 69f) }) p.Circle(x, y, 4, Ink);
    }

    private static void Farm(Pen p)
    {
        p.SoftShadow(60, 104, 36, 5);
        p.Round(26, 14, 68, 90, 6, 0x3E4466);
        for (int i = 0; i < 4; i++)
        {
            // Rows are 20 apart and 14 high; 29 is 22 + 7, the middle of the first.
            p.Round(32, 22 + i * 20, 56, 14, 3, 0x2C2848);
            p.Circle(80, 29 + i * 20, 2.5f, i % 2 == 0 ? Green : Yellow);
            p.Line(38, 29 + i * 20, 66, 29 + i * 20, 2, 0x55507A);
        }
        p.Circle(90, 84, 18, 0xD9780F);
        p.Circle(90, 82, 16, 0xF7A33A);
        p.Rect(85, 72, 5, 20, White);
        p.Arc(91, 77, 2, 6, -90, 90, White);
        p.Arc(91, 87, 2, 6, -90, 90, White);
    }
}
