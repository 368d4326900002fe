using System.Buffers.Binary;

namespace Upward.App.Text;

/// <summary>
/// What the game needs to know of a TrueType file before handing it to raylib: which characters it
/// has (its character map), its vertical metrics, to line up glyphs taken from another font, and
/// each glyph's advance, to lay out a text without rasterising it.
/// </summary>
public sealed class TrueTypeFile
{
    private readonly Dictionary<int, int> _codepoints;
    private readonly int _hmtx, _longMetrics;

    private TrueTypeFile(string name, byte[] data, Dictionary<int, int> codepoints, int ascent, int descent, int hmtx, int longMetrics)
    {
        Name = name;
        Data = data;
        _codepoints = codepoints;
        Ascent = ascent;
        Descent = descent;
        _hmtx = hmtx;
        _longMetrics = longMetrics;
    }

    public string Name { get; }

    public byte[] Data { get; }

    /// <summary>The hhea ascender and descender in font units (the descender is negative).</summary>
    public int Ascent { get; }
    public int Descent { get; }

    public bool Has(int codepoint) => _codepoints.ContainsKey(codepoint);

    /// <summary>
    /// The advance of a character at <paramref name="size"/> pixels, in whole pixels, as raylib's
    /// rasteriser gives it: the font units scaled for a line of ascender minus descender, truncated.
    /// 0 for a character the file lacks.
    /// </summary>
    public int Advance(int codepoint, int size)
    {
        if (!_codepoints.TryGetValue(codepoint, out int glyph)) return 0;
        int at = _hmtx + 4 * Math.Min(glyph, _longMetrics - 1);
        float scale = size / (float)(Ascent - Descent);
        return (int)(U16(Data, at) * scale);
    }

    /// <summary>Reads a font file; a damaged or unsupported file throws <see cref="InvalidDataException"/>.</summary>
    public static TrueTypeFile Read(string name, byte[] data)
    {
        try
        {
            var span = data.AsSpan();
            int tables = U16(span, 4);
            int cmap = -1, hhea = -1, hmtx = -1;
            for (int i = 0; i < tables; i++)
            {
                int rec = 12 + i * 16;
                uint tag = BinaryPrimitives.ReadUInt32BigEndian(span[rec..]);
                int offset = (int)BinaryPrimitives.ReadUInt32BigEndian(span[(rec + 8)..]);
                if (tag == Tag("cmap")) cmap = offset;
                if (tag == Tag("hhea")) hhea = offset;
                if (tag == Tag("hmtx")) hmtx = offset;
            }
            if (cmap < 0 || hhea < 0 || hmtx < 0) throw new InvalidDataException($"{name}: no character map or no metrics");
            int ascent = (short)U16(span, hhea + 4), descent = (short)U16(span, hhea + 6), longMetrics = U16(span, hhea + 34);
            if (ascent <= descent || longMetrics == 0) throw new InvalidDataException($"{name}: the metrics are damaged");
            var map = ReadCmap(span, cmap, name);
            // every glyph's advance must be in the file: a damaged table is found now, not when a text is laid out
            _ = U16(span, hmtx + 4 * longMetrics - 4);
            return new TrueTypeFile(name, data, map, ascent, descent, hmtx, longMetrics);
        }
        catch (ArgumentOutOfRangeException e)
        {
            throw new InvalidDataException($"{name}: the font file is damaged", e);
        }
    }

    private static Dictionary<int, int> ReadCmap(ReadOnlySpan<byte> s, int cmap, string name)
    {
        int count = U16(s, cmap + 2);
        int best = -1, bestRank = -1;
        for (int i = 0; i < count; i++)
        {
            int rec = cmap + 4 + i * 8;
            int platform = U16(s, rec), encoding = U16(s, rec + 2);
            int sub = cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(s[(rec + 4)..]);
            int format = U16(s, sub);
            // a full-Unicode table beats the basic-plane one
            int rank = (format, platform, encoding) switch
            {
                (12, 3, 10) or (12, 0, _) => 3,
                (4, 3, 1) or (4, 0, _) => 2,
                _ => -1,
            };
            if (rank > bestRank)
            {
                best = sub;
                bestRank = rank;
            }
        }
        if (best < 0) throw new InvalidDataException($"{name}: no Unicode character map");
        return U16(s, best) == 12 ? Format12(s, best) : Format4(s, best);
    }

    private static Dictionary<int, int> Format4(ReadOnlySpan<byte> s, int t)
    {
        var set = new Dictionary<int, int>();
        int segs = U16(s, t + 6) / 2;
        int ends = t + 14, starts = ends + segs * 2 + 2, deltas = starts + segs * 2, ranges = deltas + segs * 2;
        for (int i = 0; i < segs; i++)
        {
            int end = U16(s, ends + i * 2), start = U16(s, starts + i * 2);
            int delta = (short)U16(s, deltas + i * 2), rangeOffset = U16(s, ranges + i * 2);
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0)
                {
                    glyph = (c + delta) & 0xFFFF;
                }
                else
                {
                    int at = ranges + i * 2 + rangeOffset + (c - start) * 2;
                    glyph = U16(s, at);
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0) set[c] = glyph;
            }
        }
        return set;
    }

    private static Dictionary<int, int> Format12(ReadOnlySpan<byte> s, int t)
    {
        var set = new Dictionary<int, int>();
        uint groups = BinaryPrimitives.ReadUInt32BigEndian(s[(t + 12)..]);
        for (int i = 0; i < groups; i++)
        {
            int g = t + 16 + i * 12;
            uint start = BinaryPrimitives.ReadUInt32BigEndian(s[g..]);
            uint end = BinaryPrimitives.ReadUInt32BigEndian(s[(g + 4)..]);
            uint glyph = BinaryPrimitives.ReadUInt32BigEndian(s[(g + 8)..]);
            for (uint c = start; c <= end && c <= 0x10FFFF; c++)
                if (glyph + (c - start) != 0) set[(int)c] = (int)(glyph + (c - start));
        }
        return set;
    }

    private static int U16(ReadOnlySpan<byte> s, int at) => BinaryPrimitives.ReadUInt16BigEndian(s[at..]);

    private static uint Tag(string t) => (uint)(t[0] << 24 | t[1] << 16 | t[2] << 8 | t[3]);
}
