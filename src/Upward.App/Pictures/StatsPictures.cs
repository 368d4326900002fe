namespace Upward.App.Pictures;

/// <summary>The picture of the statistics button: three bars and a line rising over them.</summary>
public static class StatsPictures
{
    public static IEnumerable<Picture> All => [new("stats", 72, 72, Chart)];

    private static void Chart(Pen p)
    {
        const int Soft = 0x76709A;
        p.Round(12, 40, 12, 22, 4, Soft);
        p.Round(30, 28, 12, 34, 4, Soft);
        p.Round(48, 18, 12, 44, 4, Soft);
        p.Curve(5, IconKit.Green, (10, 34), (28, 22), (40, 26), (62, 10));
        p.Circle(62, 10, 5, IconKit.Green);
    }
}
