using Upward.App.Pictures;

namespace Upward.App.Tests.Pictures;

public class SpriteSizeTests
{
    [Theory]
    // painted for this window: drawn pixel for pixel (101 px at half scale is 202 canvas px)
    [InlineData(0.5f, 0.5f, 202f)]
    // the window just grew or shrank: the old texture is stretched to the picture's own size, never its old pixel size
    [InlineData(0.5f, 1.0f, 200f)]
    [InlineData(1.0f, 0.5f, 200f)]
    public void A_picture_keeps_its_size_on_the_first_frame_after_a_resize(float painted, float window, float expected)
    {
        int tex = (int)MathF.Ceiling(200 * painted) + (painted == 0.5f ? 1 : 0);
        var (w, h) = SpriteTextures.Fitted(200, 200, 200, 200, tex, tex, painted, window);
        Assert.Equal(expected, w, 0.5f);
        Assert.Equal(expected, h, 0.5f);
    }
}
