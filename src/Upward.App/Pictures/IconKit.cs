namespace Upward.App.Pictures;

/// <summary>What the card pictures share: a pale disc in the colour of their menu, and a few colours.</summary>
public static class IconKit
{
    public const int White = 0xFFFFFF, Ink = 0x2C2848, Red = 0xF04E4E, Yellow = 0xFFC933, Green = 0x5CC96B,
        Blue = 0x3282F0, Violet = 0x965AE6, Orange = 0xFF8C28, Pink = 0xF04E9A, Silver = 0xBFBBD2, SilverLight = 0xE6E3F0,
        Wood = 0xA86B42, WoodDark = 0x7E4E30;

    public enum Menu { Food, Leisure, Study, Work, Business, Transport, Love, Home, Shop, Clothes }

    /// <summary>
    /// Rays of light in a circle filling a square of side 2 × <paramref name="c"/>, every other one in the second
    /// colour, each <paramref name="width"/> of its share of the turn wide, with pale rings over their middle.
    /// </summary>
    public static void Rays(Pen p, int c, int rays, float width, int even, int odd, float alpha, int rings, int ring0, int ringStep, int ring)
    {
        for (int i = 0; i < rays; i++)
        {
            float a0 = i * MathF.Tau / rays, a1 = a0 + MathF.Tau / rays * width;
            p.Poly(i % 2 == 0 ? even : odd, alpha, (c, c),
                (c + MathF.Cos(a0) * c, c + MathF.Sin(a0) * c), (c + MathF.Cos(a1) * c, c + MathF.Sin(a1) * c));
        }
        for (int i = 0; i < rings; i++) p.Circle(c, c, ring0 - i * ringStep, ring, 0.12f);
    }

    /// <summary>The disc a card's picture stands on.</summary>
    public static void Back(Pen p, Menu menu)
    {
        var (fill, rim) = menu switch
        {
            Menu.Leisure => (0xEEE3FF, 0xDCCBFA),
            Menu.Study => (0xDDEBFF, 0xC4DBFF),
            Menu.Work => (0xDDF5E6, 0xC2EBD1),
            Menu.Business => (0xFFF2CC, 0xFFE39A),
            Menu.Transport => (0xE8E6F0, 0xD4D0E4),
            Menu.Love => (0xFFE0E7, 0xFFC7D3),
            Menu.Home => (0xEEE3FF, 0xDCCBFA),
            Menu.Shop => (0xDDEBFF, 0xC4DBFF),
            Menu.Clothes => (0xFFE0E7, 0xFFC7D3),
            _ => (0xFFE8D2, 0xFFD7B3),
        };
        p.Circle(p.W / 2, p.H / 2, p.W * 0.483f, rim);
        p.Circle(p.W / 2, p.H / 2 - p.W * 0.017f, p.W * 0.458f, fill);
    }

    /// <summary>A picture of one card: its disc, then the thing.</summary>
    public static Picture Card(string id, Menu menu, Action<Pen> thing) => new(id, 120, 120, p =>
    {
        Back(p, menu);
        thing(p);
    });
}
