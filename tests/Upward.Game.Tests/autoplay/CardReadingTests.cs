/*
 * Holds the autoplayer's hand-written card readers to regular expressions that act as the
 * reference. Fixed texts cover chosen edge cases, and 20,000 random ones join fragments of card
 * text; both go through AssertReadAlike, which reads a text in both ways and requires the same
 * figures and effects.
 */
using System.Text;
using System.Text.RegularExpressions;
using Upward.Game.Autoplay;

namespace Upward.Game.Tests.Autoplay;

/// <summary>The autoplayer reads a card's figures and effects as the patterns a reader would write for them say.</summary>
public partial class CardReadingTests
{
    // the patterns the readers are held to
    [GeneratedRegex(@"^\+?\s*([\d\s\u00A0]+(?:,\d+)?)\s*(кк)?\s*₽$")]
    private static partial Regex RubleFigure();

    [GeneratedRegex(@"(Еда|Отдых|Учеба)\s*([+−-])\s*(\d+(?:,\d+)?)%")]
    private static partial Regex Effect();

    /// <summary>
    /// Includes a non-ASCII digit and two kinds of no-break space, which .NET's \d and \s accept,
    /// so the readers must accept them too. Broken fragments such as "Ед" and a lone "к" tempt them
    /// into false matches.
    /// </summary>
    private static readonly string[] Pieces =
    [
        "0", "7", "12", "\u0663", " ", "\u00A0", "\u202F", ",", ",5", "+", "−", "-", "к", "кк", "₽", "%", "Еда", "Отдых", "Учеба", "Ед", "x", "за ход",
    ];

    /// <summary>
    /// The text ending in a line break is here because $ also matches just before a final newline.
    /// </summary>
    public static TheoryData<string> Texts => new()
    {
        "1500 ₽", "+36 000 ₽", "12,34 кк ₽", "+1,5кк₽", "+ ₽", "₽", "+₽", "1 500\u00A0₽", "1,5 3 ₽", "15₽ ", "ккк ₽", "1500 ₽\n",
        "Еда +15%", "Еда+15%, Отдых −5%", "Учеба - 2,5%", "Еда +15", "ЕдаЕда +3%", "Отдых +,5%", "Учеба +1,%", "Еда −\u00A03%", "Еда +\u0663%",
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void A_written_text_reads_as_the_patterns_read_it(string text) => AssertReadAlike(text);

    [Fact]
    public void Texts_put_together_from_the_cards_pieces_read_as_the_patterns_read_them()
    {
        // A fixed seed gives the same texts on each run, so a failure can be repeated.
        var random = new Random(20270103);
        for (int round = 0; round < 20_000; round++)
        {
            var text = new StringBuilder();
            // The upper bound is exclusive, so a text has 1 to 7 pieces.
            for (int n = random.Next(1, 8); n > 0; n--) text.Append(Pieces[random.Next(Pieces.Length)]);
            AssertReadAlike(text.ToString());
        }
    }

    private static void AssertReadAlike(string text)
    {
        var m = RubleFigure().Match(text);
        bool figure = Reading.Figure(text, out string digits, out bool millions);
        Assert.True(m.Success == figure, $"\"{text}\": the pattern {(m.Success ? "reads" : "does not read")} a figure");
        if (figure)
        {
            Assert.Equal(m.Groups[2].Success, millions);
            Assert.Equal(Reading.Money(m.Groups[1].Value), Reading.Money(digits));
        }

        var expected = Effect().Matches(text).Select(e => (e.Groups[1].Value, e.Groups[2].Value != "+", e.Groups[3].Value)).ToList();
        var read = new List<(string, bool, string)>();
        // Imitates how Matches walks a text: one character on after a miss, to the end of the
        // match after a hit. In "ЕдаЕда +3%" positions 0 to 2 miss and position 3 gives the one
        // effect.
        for (int at = 0; at < text.Length;)
        {
            if (!Reading.Effect(text, at, out int end, out int need, out bool minus, out string percent))
            {
                at++;
                continue;
            }
            // The need comes back as an index, so this order must agree with the reader's
            // numbering.
            read.Add((new[] { "Еда", "Отдых", "Учеба" }[need], minus, percent));
            at = end;
        }
        Assert.Equal(expected, read);
    }
}
