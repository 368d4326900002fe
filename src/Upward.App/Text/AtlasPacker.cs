namespace Upward.App.Text;

/// <summary>
/// Places glyph images side by side in rows ("shelves"), tallest first, in the atlas of least area
/// that holds them all: a width that is a power of two, and no taller than the shelves (to a multiple
/// of four rows), for the atlas lives in memory whole. An atlas larger than the limit is an error: a glyph that does not fit
/// would be drawn as nothing.
/// </summary>
public static class AtlasPacker
{
    public readonly record struct Placement(int X, int Y);

    /// <summary>Packs the rectangles; each gets <paramref name="padding"/> empty pixels on every side.
    /// The first <paramref name="reserve"/> x <paramref name="reserve"/> pixels of the atlas are kept free (the white block for shapes).</summary>
    public static (int Width, int Height, Placement[] Places) Pack(IReadOnlyList<(int W, int H)> rects, int padding, int maxSide, int reserve = 0)
    {
        var order = Enumerable.Range(0, rects.Count).OrderByDescending(i => rects[i].H).ThenByDescending(i => rects[i].W).ToArray();
        (int Width, int Height, Placement[] Places)? best = null;
        for (int width = 256; width <= maxSide; width *= 2)
        {
            if (TryPack(rects, order, padding, width, reserve, out int height, out var places))
            {
                int h = Math.Max(4, (height + 3) / 4 * 4);
                if (h <= maxSide && (best == null || (long)width * h < (long)best.Value.Width * best.Value.Height)) best = (width, h, places);
            }
        }
        if (best is { } b) return b;
        throw new AtlasFullException($"{rects.Count} glyphs do not fit a {maxSide}x{maxSide} font atlas");
    }

    private static bool TryPack(IReadOnlyList<(int W, int H)> rects, int[] order, int pad, int width, int reserve,
        out int height, out Placement[] places)
    {
        places = new Placement[rects.Count];
        int x = reserve, y = 0, shelf = reserve;
        foreach (int i in order)
        {
            var (w, h) = rects[i];
            int pw = w + 2 * pad, ph = h + 2 * pad;
            if (pw > width)
            {
                height = 0;
                return false;
            }
            if (x + pw > width)
            {
                y += shelf;
                x = 0;
                shelf = 0;
            }
            places[i] = new Placement(x + pad, y + pad);
            x += pw;
            shelf = Math.Max(shelf, ph);
        }
        height = y + shelf;
        return true;
    }
}

/// <summary>The glyphs do not fit the largest atlas we allow.</summary>
public sealed class AtlasFullException(string message) : Exception(message);
