using System.Globalization;

namespace Upward.Game.Autoplay;

/// <summary>What a card tells a player who reads it: its price or pay, what it does to the needs, what it needs.</summary>
public sealed record CardReading(string Name, long Price, long Pay, float Food, float Leisure, float Study, bool Owned, bool NeedsSomething, bool Greyed)
{
    public float Gain(Need need) => need switch
    {
        Need.Food => Food,
        Need.Leisure => Leisure,
        _ => Study,
    };
}

/// <summary>The three needs, each with its bar and its menu.</summary>
public enum Need { Food, Leisure, Study }

/// <summary>Reads the figures a card or the money display shows, as a player reads them.</summary>
public static class Reading
{
    /// <summary>The passive income the main screen shows ("+36000 ₽ за ход"), or 0 while none is shown.</summary>
    public static long Income(IEnumerable<string> texts)
    {
        foreach (var t in texts)
            if (t.StartsWith('+') && t.EndsWith("за ход", StringComparison.Ordinal) && t.Contains('₽')) return Money(t[..t.IndexOf('₽')]);
        return 0;
    }

    /// <summary>A money figure as the display writes it: "1500", "12,34 кк".</summary>
    public static long Money(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return 0;
        var t = text.Replace("₽", "").Trim();
        bool millions = t.EndsWith("кк", StringComparison.Ordinal);
        if (millions) t = t[..^2];
        // thousands are set apart by spaces; a comma or a point is the decimal mark of the millions
        t = new string(t.Where(c => char.IsDigit(c) || c == ',' || c == '.' || c == '-' || c == '−').ToArray()).Replace('−', '-').Replace(',', '.');
        if (!double.TryParse(t, NumberStyles.Float, CultureInfo.InvariantCulture, out double v)) return 0;
        return (long)Math.Round(millions ? v * 1_000_000 : v);
    }

    /// <summary>Reads a card from its texts. A job's figure has a plus; a free card says so.</summary>
    public static CardReading Card(SeenButton b, IReadOnlyCollection<string> ownedMarks)
    {
        long price = 0, pay = 0;
        float food = 0, leisure = 0, study = 0;
        bool owned = false, needs = false;
        foreach (var text in b.Texts)
        {
            var t = text.Trim();
            if (ownedMarks.Any(m => t.Contains(m, StringComparison.Ordinal))) owned = true;
            if (t.StartsWith("Нуж", StringComparison.Ordinal)) needs = true;
            if (Figure(t, out string figure, out bool millions) && !t.Contains("за ход", StringComparison.Ordinal))
            {
                long v = Money(millions ? figure + " кк" : figure);
                if (t.StartsWith('+')) pay = v; else price = v;
            }
            for (int at = 0; at < t.Length;)
            {
                if (!Effect(t, at, out int end, out int need, out bool minus, out string percent))
                {
                    at++;
                    continue;
                }
                float v = float.Parse(percent.Replace(',', '.'), CultureInfo.InvariantCulture) / 100f;
                if (minus) v = -v;
                switch (need)
                {
                    case 0: food = v; break;
                    case 1: leisure = v; break;
                    default: study = v; break;
                }
                at = end;
            }
        }
        return new CardReading(b.Name, price, pay, food, leisure, study, owned, needs, !b.Acts);
    }

    // The readers below are written out by hand rather than as regular expressions: the autoplayer reads every
    // card it looks at, and the expression engine (its assembly and its compiled code, about 1 MB resident)
    // would be loaded for nothing else in the game.

    /// <summary>
    /// A whole text that is a ruble figure: an optional plus, digits and spaces (no-break ones too), an optional
    /// comma and decimals, an optional "кк", the ruble sign at the end. The figure's digits and spaces with their
    /// decimals, and whether it is in millions.
    /// </summary>
    internal static bool Figure(string t, out string figure, out bool millions)
    {
        figure = "";
        millions = false;
        int i = 0, n = t.Length;
        if (i < n && t[i] == '+') i++;
        int start = i;
        while (i < n && (char.IsDigit(t[i]) || char.IsWhiteSpace(t[i]))) i++;
        if (i == start) return false;
        if (i + 1 < n && t[i] == ',' && char.IsDigit(t[i + 1]))
        {
            i++;
            while (i < n && char.IsDigit(t[i])) i++;
        }
        int end = i;
        while (i < n && char.IsWhiteSpace(t[i])) i++;
        if (string.CompareOrdinal(t, i, "кк", 0, 2) == 0)
        {
            millions = true;
            i += 2;
        }
        while (i < n && char.IsWhiteSpace(t[i])) i++;
        // the sign ends the text, or stands before a last line break
        if (i >= n || t[i] != '₽' || (i != n - 1 && (i != n - 2 || t[n - 1] != '\n'))) return false;
        figure = t[start..end];
        return true;
    }

    private static readonly string[] Needs = ["Еда", "Отдых", "Учеба"];

    /// <summary>
    /// A need's effect written at <paramref name="at"/>: the need's name, a sign (plus, minus or hyphen), a
    /// percentage with optional decimals after a comma, the per cent sign. Which need (0 food, 1 leisure, 2
    /// study), the sign, the figure's text, and where the effect ends.
    /// </summary>
    internal static bool Effect(string t, int at, out int end, out int need, out bool minus, out string percent)
    {
        end = at;
        minus = false;
        percent = "";
        need = 0;
        while (need < Needs.Length && string.CompareOrdinal(t, at, Needs[need], 0, Needs[need].Length) != 0) need++;
        if (need == Needs.Length) return false;
        int i = at + Needs[need].Length, n = t.Length;
        while (i < n && char.IsWhiteSpace(t[i])) i++;
        if (i >= n || t[i] is not ('+' or '−' or '-')) return false;
        minus = t[i] != '+';
        i++;
        while (i < n && char.IsWhiteSpace(t[i])) i++;
        int start = i;
        while (i < n && char.IsDigit(t[i])) i++;
        if (i == start) return false;
        if (i + 1 < n && t[i] == ',' && char.IsDigit(t[i + 1]))
        {
            i++;
            while (i < n && char.IsDigit(t[i])) i++;
        }
        if (i >= n || t[i] != '%') return false;
        percent = t[start..i];
        end = i + 1;
        return true;
    }
}
