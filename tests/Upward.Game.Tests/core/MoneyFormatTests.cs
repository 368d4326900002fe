/*
 * Pins the text of a money figure: whole numbers below ten million, then millions with two
 * decimals and «кк», and null for a negative or NaN figure.
 */
using Upward.Game.Core;

namespace Upward.Game.Tests.Core;

public class MoneyFormatTests
{
    [Theory]
    [InlineData(0f, "0")]
    [InlineData(400f, "400")]
    [InlineData(9_999_999f, "9999999")]
    [InlineData(10_000_000f, "10.00 кк")]
    [InlineData(12_345_678f, "12.35 кк")]
    [InlineData(999_990_000f, "999.99 кк")]
    [InlineData(2_147_483_647f, "2147.48 кк")]
    [InlineData(-1f, null)]
    [InlineData(float.NaN, null)]
    public void Figures_read_plain_below_ten_million_and_in_millions_above(float v, string? text)
    {
        Assert.Equal(text, MoneyFormat.Format(v));
    }
}
