using System.Globalization;
using Upward.Game.Platform;

namespace Upward.Game.Core;

/// <summary>How a money figure reads on screen: "400", "9999999", "12.35 кк".</summary>
public static class MoneyFormat
{
    public const float MillionsFrom = 10_000_000f;
    public const float PlainUpTo = 9_999_999f;

    /// <summary>The text of a figure, or null below 0 (the label then keeps what it showed).
    /// Plain digits up to 9,999,999; from 10,000,000 on, millions with two decimals and " кк".</summary>
    public static string? Format(float v)
    {
        if (!(v >= 0) || float.IsInfinity(v)) return null;
        if (v >= MillionsFrom)
            return ((decimal)(double)v / 1_000_000m).ToString("0.00", CultureInfo.InvariantCulture) + " кк";
        if (v <= PlainUpTo) return ((long)v).ToString(CultureInfo.InvariantCulture);
        // a figure between the two forms is never written: it is not a whole number of rubles
        return null;
    }

    /// <summary>Writes a figure into a label; below 0 the label keeps its text.</summary>
    public static void Show(Label label, float v)
    {
        if (Format(v) is { } text) label.Text = text;
    }
}
