namespace Upward.App.Text;

/// <summary>How wide a character is at a font size, and how tall a line is.</summary>
public interface IGlyphMetrics
{
    /// <summary>The horizontal advance of a codepoint at <paramref name="size"/> pixels, spacing included.</summary>
    float Advance(int codepoint, float size);

    /// <summary>The distance between two lines' tops at <paramref name="size"/> pixels.</summary>
    float LineHeight(float size);
}
