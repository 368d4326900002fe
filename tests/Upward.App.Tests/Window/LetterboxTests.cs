/*
 * Checks how the 1080 by 1920 canvas is scaled and centred in a window, and how points and clip
 * rectangles are carried between the two. Fit makes the letterbox from a window size, and the
 * other tests convert through the scale and offsets it chose.
 */
using Upward.App.Window;

namespace Upward.App.Tests.Window;

public class LetterboxTests
{
    /// <summary>
    /// The smaller of the two ratios wins: 1000 by 960 gives min(0.926, 0.5) = 0.5, so the canvas
    /// is 540 wide and (1000 - 540) / 2 = 230 is left on each side.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.5f, 0, 0)]
    [InlineData(1080, 1920, 1f, 0, 0)]
    [InlineData(1000, 960, 0.5f, 230, 0)]   // wide window: bands left and right
    [InlineData(540, 1200, 0.5f, 0, 120)]   // tall window: bands top and bottom
    public void The_canvas_fits_the_window_centred(int w, int h, float scale, float ox, float oy)
    {
        var b = Letterbox.Fit(w, h);
        Assert.Equal(scale, b.Scale, 4);
        Assert.Equal(ox, b.OffsetX, 3);
        Assert.Equal(oy, b.OffsetY, 3);
    }

    /// <summary>
    /// Takes off the offset, then divides by the scale: x 100 in the wide window gives (100 - 230)
    /// / 0.5 = -260.
    /// </summary>
    [Theory]
    [InlineData(1000, 960, 230, 0, 0, 0)]
    [InlineData(1000, 960, 500, 480, 540, 960)]
    [InlineData(1000, 960, 770, 960, 1080, 1920)]
    [InlineData(1000, 960, 100, 10, -260, 20)]     // in the band: off the canvas, so it hits nothing
    [InlineData(540, 1200, 270, 600, 540, 960)]
    public void The_mouse_maps_back_to_the_canvas(int w, int h, float mx, float my, float cx, float cy)
    {
        var p = Letterbox.Fit(w, h).ToCanvas(mx, my);
        Assert.Equal(cx, p.X, 2);
        Assert.Equal(cy, p.Y, 2);
    }

    [Fact]
    public void Canvas_and_window_points_round_trip_and_clips_cover_their_pixels()
    {
        var b = Letterbox.Fit(777, 1111);
        var (x, y) = b.ToWindow(344, 312);
        var back = b.ToCanvas(x, y);
        Assert.Equal(344, back.X, 2);
        Assert.Equal(312, back.Y, 2);
        // A clip may reach past its rectangle but must not cut into it. Here the left edge falls
        // near 81.99 and the right near 139.86, so rounding both to the nearest pixel could lose
        // part of it.
        var (cx, cy, cw, ch) = b.ToWindow(new Upward.Game.Platform.Rect(10.3f, 20.7f, 100, 50));
        Assert.True(cx <= b.OffsetX + 10.3f * b.Scale && cx + cw >= b.OffsetX + 110.3f * b.Scale);
        Assert.True(cy <= b.OffsetY + 20.7f * b.Scale && cy + ch >= b.OffsetY + 70.7f * b.Scale);
    }

    [Fact]
    public void A_minimised_window_does_not_divide_by_zero()
    {
        // ToCanvas divides by the scale, so a scale of 0 would turn the point (0, 0) into NaN.
        var b = Letterbox.Fit(0, 0);
        Assert.True(b.Scale > 0 && float.IsFinite(b.Scale));
        Assert.True(float.IsFinite(b.ToCanvas(0, 0).X));
    }
}
