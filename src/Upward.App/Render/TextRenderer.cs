using System.Numerics;
using Raylib_cs;
using Upward.App.Text;
using Upward.Game.Platform;

namespace Upward.App.Render;

/// <summary>
/// Draws labels: each text is wrapped and fitted once per (text, box, size, weight) and kept, so a
/// frame only walks its lines. A text never spills out of its box: one that is too long shrinks.
/// </summary>
public sealed class TextRenderer(FontAtlas atlas)
{
    private readonly record struct Key(string Text, float W, float H, float Size, bool Bold);

    /// <summary>Money labels change all the time: forget old layouts past this many.</summary>
    private const int CacheLimit = 4096;

    private readonly Dictionary<Key, TextLayout> _cache = [];

    public TextLayout Layout(string text, float w, float h, float size, bool bold)
    {
        var key = new Key(text, w, h, size, bold);
        if (_cache.TryGetValue(key, out var layout)) return layout;
        if (_cache.Count >= CacheLimit) _cache.Clear();
        layout = TextLayout.Fit(text, w, h, size, atlas.Metrics(bold));
        _cache[key] = layout;
        return layout;
    }

    /// <summary>Draws a label's text in its canvas rectangle, centred vertically.</summary>
    public void Draw(Label label, Rectangle r, float screenScale, float alpha, bool greyed)
    {
        if (string.IsNullOrEmpty(label.Text)) return;
        float size = label.BestFit ? label.MaxFontSize : label.FontSize;
        var colour = greyed ? Paint.Greyed(label.Color) : label.Color;
        Draw(label.Text, r, size, label.Bold, label.Align, Paint.Of(colour, alpha), screenScale);
    }

    public void Draw(string text, Rectangle r, float size, bool bold, TextAlign align, Color colour, float screenScale)
    {
        if (colour.A == 0 || r.Width <= 0) return;
        var layout = Layout(text, r.Width, r.Height, size, bold);
        var metrics = atlas.Metrics(bold);
        var glyphs = atlas.Pick(bold, layout.Size * screenScale);
        float y = r.Y + (r.Height - layout.Height) / 2;
        var cps = layout.Codepoints;
        foreach (var line in layout.Lines)
        {
            float x = align switch
            {
                TextAlign.Left => r.X,
                TextAlign.Right => r.X + r.Width - line.Width,
                _ => r.X + (r.Width - line.Width) / 2,
            };
            for (int i = line.Start; i < line.Start + line.Length; i++)
            {
                int cp = cps[i];
                if (cp != ' ') glyphs.Draw(atlas.Texture, cp, new Vector2(x, y), layout.Size, colour, FontAtlas.Padding);
                x += metrics.Advance(cp, layout.Size);
            }
            y += layout.LineHeight;
        }
    }
}
