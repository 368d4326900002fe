namespace Upward.App.Text;

/// <summary>One laid-out line: a slice of the text's codepoints and its width.</summary>
public readonly record struct TextLine(int Start, int Length, float Width);

/// <summary>
/// A text broken into lines that fit a box, at the size it is drawn. Built once per
/// (text, box, size) and kept: the frame loop only draws it.
/// </summary>
public sealed class TextLayout
{
    /// <summary>Below this size a text is not shrunk further; it is drawn as it is.</summary>
    public const float MinSize = 12;

    private TextLayout(int[] codepoints, TextLine[] lines, float size, float lineHeight, bool fits)
    {
        Codepoints = codepoints;
        Lines = lines;
        Size = size;
        LineHeight = lineHeight;
        Fits = fits;
    }

    /// <summary>The text's codepoints; the lines are slices of it.</summary>
    public int[] Codepoints { get; }

    public TextLine[] Lines { get; }

    /// <summary>The font size the text is drawn at.</summary>
    public float Size { get; }

    public float LineHeight { get; }

    /// <summary>False when even the smallest size overflows the box.</summary>
    public bool Fits { get; }

    public float Height => Lines.Length == 0 ? 0 : (Lines.Length - 1) * LineHeight + Size;

    public float Width => Lines.Length == 0 ? 0 : Lines.Max(l => l.Width);

    /// <summary>
    /// Word-wraps <paramref name="text"/> into a box <paramref name="width"/> wide and shrinks it from
    /// <paramref name="maxSize"/> until it is at most <paramref name="height"/> tall, no line wider than the box.
    /// </summary>
    public static TextLayout Fit(string text, float width, float height, float maxSize, IGlyphMetrics metrics)
    {
        int[] cps = ToCodepoints(text);
        float top = Math.Max(1, maxSize);
        var best = Wrap(cps, width, top, metrics);
        if (FitsIn(best, width, height)) return best;
        float lo = Math.Min(MinSize, top), hi = top;
        var smallest = Wrap(cps, width, lo, metrics);
        if (!FitsIn(smallest, width, height)) return smallest.Overflowing();
        best = smallest;
        // the size that fits is the largest one below the one that did not: halve the gap
        for (int i = 0; i < 12 && hi - lo > 0.5f; i++)
        {
            float mid = (lo + hi) / 2;
            var t = Wrap(cps, width, mid, metrics);
            if (FitsIn(t, width, height))
            {
                best = t;
                lo = mid;
            }
            else
            {
                hi = mid;
            }
        }
        return best;
    }

    private TextLayout Overflowing() => new(Codepoints, Lines, Size, LineHeight, fits: false);

    private static bool FitsIn(TextLayout t, float width, float height)
        => t.Height <= height + 0.01f && t.Lines.All(l => l.Width <= width + 0.01f);

    /// <summary>Greedy word wrap at spaces (a no-break space holds), hard breaks at '\n'; a word wider than the box is broken between characters.</summary>
    public static TextLayout Wrap(int[] cps, float width, float size, IGlyphMetrics m)
    {
        var lines = new List<TextLine>();
        int lineStart = 0, lastSpace = -1;
        float lineW = 0, widthAtSpace = 0;
        for (int i = 0; i < cps.Length; i++)
        {
            int c = cps[i];
            if (c == '\n')
            {
                lines.Add(new TextLine(lineStart, i - lineStart, lineW));
                lineStart = i + 1;
                lineW = 0;
                lastSpace = -1;
                continue;
            }
            float adv = m.Advance(c, size);
            if (c == ' ')
            {
                lastSpace = i;
                widthAtSpace = lineW;
                lineW += adv;
                continue;
            }
            if (lineW + adv > width && i > lineStart)
            {
                if (lastSpace >= lineStart)
                {
                    lines.Add(new TextLine(lineStart, lastSpace - lineStart, widthAtSpace));
                    lineStart = lastSpace + 1;
                    lineW = Measure(cps, lineStart, i - lineStart, size, m);
                }
                else
                {
                    lines.Add(new TextLine(lineStart, i - lineStart, lineW));
                    lineStart = i;
                    lineW = 0;
                }
                lastSpace = -1;
                // leading spaces of a wrapped line are not drawn
                while (lineStart < i && cps[lineStart] == ' ')
                {
                    lineW -= m.Advance(' ', size);
                    lineStart++;
                }
            }
            lineW += adv;
        }
        lines.Add(new TextLine(lineStart, cps.Length - lineStart, lineW));
        for (int k = 0; k < lines.Count; k++) lines[k] = TrimEnd(cps, lines[k], size, m);
        return new TextLayout(cps, [.. lines], size, m.LineHeight(size), fits: true);
    }

    private static TextLine TrimEnd(int[] cps, TextLine l, float size, IGlyphMetrics m)
    {
        int len = l.Length;
        float w = l.Width;
        while (len > 0 && cps[l.Start + len - 1] == ' ')
        {
            len--;
            w -= m.Advance(' ', size);
        }
        return new TextLine(l.Start, len, Math.Max(0, w));
    }

    private static float Measure(int[] cps, int start, int count, float size, IGlyphMetrics m)
    {
        float w = 0;
        for (int i = start; i < start + count; i++) w += m.Advance(cps[i], size);
        return w;
    }

    /// <summary>The text as codepoints; a lone surrogate becomes U+FFFD.</summary>
    public static int[] ToCodepoints(string text)
    {
        var list = new List<int>(text.Length);
        foreach (var r in text.EnumerateRunes()) list.Add(r.Value);
        return [.. list];
    }
}
