namespace Upward.App.Text;

/// <summary>
/// The advances of one weight at the layout size, read from the font files without rasterising a
/// glyph, equal to those raylib gives the glyphs it rasterises at that size: a text is wrapped the
/// same whatever sizes the atlas holds for the window.
/// </summary>
public sealed class GlyphMetrics : IGlyphMetrics
{
    private readonly Dictionary<int, int> _advances;
    private readonly int _unknown;

    private GlyphMetrics(int baseSize, Dictionary<int, int> advances)
    {
        BaseSize = baseSize;
        _advances = advances;
        _unknown = advances.TryGetValue('?', out int q) ? q : 0;
    }

    /// <summary>The pixel size the advances are of.</summary>
    public int BaseSize { get; }

    /// <summary>The advance in whole pixels at <see cref="BaseSize"/>; a character the atlas lacks is drawn as '?'.</summary>
    public int this[int codepoint] => _advances.TryGetValue(codepoint, out int a) ? a : _unknown;

    public float Advance(int codepoint, float size) => (float)this[codepoint] * size / BaseSize;

    public float LineHeight(float size) => size * 1.12f;

    /// <summary>
    /// The advances of every character of the plan at <paramref name="size"/>. A glyph the file gives no
    /// advance is as wide as its image (<paramref name="imageWidth"/> rasterises those few), and a blank
    /// one as a space, as in the atlas.
    /// </summary>
    public static GlyphMetrics Of(FontPlan plan, int size, Func<TrueTypeFile, int, int> imageWidth)
    {
        var advances = new Dictionary<int, int>();
        foreach (var (face, cps) in plan.Parts)
        {
            foreach (int cp in cps)
            {
                int a = face.Advance(cp, size);
                advances[cp] = a > 0 || cp == ' ' ? a : imageWidth(face, cp);
            }
        }
        int space = advances.TryGetValue(' ', out int sp) ? sp : size / 4;
        foreach (int cp in advances.Keys.ToList())
            if (advances[cp] == 0 && FontAtlas.IsBlank(cp)) advances[cp] = space;
        return new GlyphMetrics(size, advances);
    }
}
