using System.Numerics;
using Raylib_cs;

namespace Upward.App.Text;

/// <summary>A glyph's place in the atlas and how it sits on the line, at its set's size.</summary>
public readonly record struct AtlasGlyph(Rectangle Source, float OffsetX, float OffsetY, float Advance);

/// <summary>One weight at one pixel size: the glyphs of every codepoint the game uses.</summary>
public sealed class GlyphSet : IGlyphMetrics
{
    private readonly Dictionary<int, AtlasGlyph> _glyphs;
    private readonly AtlasGlyph _unknown;

    public GlyphSet(int baseSize, bool bold, Dictionary<int, AtlasGlyph> glyphs)
    {
        BaseSize = baseSize;
        Bold = bold;
        _glyphs = glyphs;
        _unknown = glyphs.TryGetValue('?', out var q) ? q : default;
    }

    public int BaseSize { get; }
    public bool Bold { get; }

    public AtlasGlyph this[int codepoint] => _glyphs.TryGetValue(codepoint, out var g) ? g : _unknown;

    public bool Has(int codepoint) => _glyphs.ContainsKey(codepoint);

    public IEnumerable<int> Codepoints => _glyphs.Keys;

    public float Advance(int codepoint, float size) => this[codepoint].Advance * size / BaseSize;

    public float LineHeight(float size) => size * 1.12f;

    /// <summary>Draws one glyph with its pen at <paramref name="pen"/> (the top of the line) at <paramref name="size"/> canvas pixels.</summary>
    public void Draw(Texture2D atlas, int codepoint, Vector2 pen, float size, Color color, int padding)
    {
        var g = this[codepoint];
        if (g.Source.Width <= 0) return;
        float k = size / BaseSize;
        var src = new Rectangle(g.Source.X - padding, g.Source.Y - padding, g.Source.Width + 2 * padding, g.Source.Height + 2 * padding);
        var dst = new Rectangle(pen.X + (g.OffsetX - padding) * k, pen.Y + (g.OffsetY - padding) * k, src.Width * k, src.Height * k);
        Raylib.DrawTexturePro(atlas, src, dst, Vector2.Zero, 0, color);
    }
}
