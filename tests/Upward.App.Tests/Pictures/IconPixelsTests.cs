/*
 * Checks that IconExport.Unpremultiply turns premultiplied RGBA bytes into straight colour,
 * changing the array in place.
 */
using Upward.App.Run;

namespace Upward.App.Tests.Pictures;

public class IconPixelsTests
{
    /// <summary>
    /// Each colour is scaled by 255 / alpha and rounded: 64 at alpha 128 gives 127.5, so 128. The
    /// result is capped, as 200 at alpha 100 would give 510, and alpha 0 clears the colour.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 10, 20, 30, 255 }, new byte[] { 10, 20, 30, 255 })]
    [InlineData(new byte[] { 64, 32, 0, 128 }, new byte[] { 128, 64, 0, 128 })]
    [InlineData(new byte[] { 9, 9, 9, 0 }, new byte[] { 0, 0, 0, 0 })]
    [InlineData(new byte[] { 200, 1, 1, 100 }, new byte[] { 255, 3, 3, 100 })]
    public void A_premultiplied_pixel_becomes_straight_colour(byte[] premultiplied, byte[] straight)
    {
        IconExport.Unpremultiply(premultiplied);
        Assert.Equal(straight, premultiplied);
    }
}
