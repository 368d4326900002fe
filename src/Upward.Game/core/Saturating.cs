namespace Upward.Game.Core;

/// <summary>Sums of money and counters that stop at the ends of an int instead of wrapping round.</summary>
public static class Saturating
{
    public static int Clamp(long v) => v > int.MaxValue ? int.MaxValue : v < int.MinValue ? int.MinValue : (int)v;

    public static int Add(int a, long b) => Clamp(a + b);

    public static int Add(int a, int b, int c) => Clamp((long)a + b + c);

    /// <summary>The size of a delta; the size of the most negative int is one more than an int holds.</summary>
    public static long Abs(int v) => Math.Abs((long)v);
}
