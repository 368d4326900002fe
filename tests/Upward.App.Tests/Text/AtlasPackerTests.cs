/*
 * Checks that AtlasPacker.Pack places glyph boxes inside the atlas, apart from each other and from
 * the reserved corner, and that it throws when they cannot fit.
 */
using Upward.App.Text;

namespace Upward.App.Tests.Text;

public class AtlasPackerTests
{
    [Fact]
    public void Glyphs_never_overlap_each_other_or_the_white_block()
    {
        // The fixed seed keeps the sizes the same on each run. They can be zero, and such a glyph
        // still takes its padding of 8 by 8.
        var rnd = new Random(7);
        var rects = Enumerable.Range(0, 600).Select(_ => (rnd.Next(0, 90), rnd.Next(0, 130))).ToList();
        var (w, h, places) = AtlasPacker.Pack(rects, padding: 4, maxSide: 4096, reserve: 8);
        // A place is the corner of the glyph inside its padding: a 10 by 20 glyph at (12, 4) fills
        // the box from (8, 0), 18 wide and 28 tall.
        var boxes = rects.Select((r, i) => (X: places[i].X - 4, Y: places[i].Y - 4, W: r.Item1 + 8, H: r.Item2 + 8)).ToList();
        Assert.All(boxes, b => Assert.True(b.X >= 0 && b.Y >= 0 && b.X + b.W <= w && b.Y + b.H <= h));
        Assert.All(boxes, b => Assert.False(b.X < 8 && b.Y < 8, "a glyph sits on the white block"));
        for (int i = 0; i < boxes.Count; i++)
            for (int j = i + 1; j < boxes.Count; j++)
            {
                var (a, b) = (boxes[i], boxes[j]);
                // The comparisons are strict, so boxes that only share an edge do not overlap.
                bool overlap = a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H;
                Assert.False(overlap, $"glyphs {i} and {j} overlap");
            }
        Assert.True((w & (w - 1)) == 0 && h % 4 == 0, "the atlas is a power of two wide and a multiple of four rows tall");
        // no taller than its shelves: the last row of glyphs reaches into the last four rows
        Assert.True(boxes.Max(b => b.Y + b.H) > h - 4, "the atlas is taller than its glyphs need");
    }

    [Fact]
    public void Glyphs_that_cannot_fit_the_largest_atlas_are_an_error()
    {
        // The glyphs alone need 80,000,000 pixels and the largest atlas has 1,048,576, so no
        // arrangement could help.
        var rects = Enumerable.Repeat((200, 200), 2000).ToList();
        Assert.Throws<AtlasFullException>(() => AtlasPacker.Pack(rects, 4, 1024));
    }
}
