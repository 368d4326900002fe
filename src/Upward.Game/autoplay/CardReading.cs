using System.Globalization;
using System.Text.RegularExpressions;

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
    // plain patterns, not generated ones: the generator's tables would land among the game's texts
    private static readonly Regex RubleFigure = new(@"^\+?\s*([\d\s\u00A0]+(?:,\d+)?)\s*(кк)?\s*₽$");
    private static readonly Regex Effect = new(@"(Еда|Отдых|Учеба)\s*([+−-])\s*(\d+(?:,\d+)?)%");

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
            var m = RubleFigure.Match(t);
            if (m.Success && !t.Contains("за ход", StringComparison.Ordinal))
            {
                long v = Money(m.Groups[1].Value + (m.Groups[2].Success ? " кк" : ""));
                if (t.StartsWith('+')) pay = v; else price = v;
            }
            foreach (Match e in Effect.Matches(t))
            {
                float v = float.Parse(e.Groups[3].Value.Replace(',', '.'), CultureInfo.InvariantCulture) / 100f;
                if (e.Groups[2].Value != "+") v = -v;
                switch (e.Groups[1].Value)
                {
                    case "Еда": food = v; break;
                    case "Отдых": leisure = v; break;
                    default: study = v; break;
                }
            }
        }
        return new CardReading(b.Name, price, pay, food, leisure, study, owned, needs, !b.Acts);
    }
}
