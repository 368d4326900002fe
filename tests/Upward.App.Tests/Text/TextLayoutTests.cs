/*
 * Checks how TextLayout breaks text into lines and picks a font size for a box. Wrap lays code
 * points out at one given size, and Fit looks for the largest size whose wrapped lines stay inside
 * the width and height. A made-up font with equal widths keeps the expected breaks easy to work
 * out by hand.
 */
using Upward.App.Text;

namespace Upward.App.Tests.Text;

public class TextLayoutTests
{
    /// <summary>Every character half as wide as the size; lines as tall as the size.</summary>
    private sealed class Mono : IGlyphMetrics
    {
        /// <summary>
        /// At size 20 every character is 10 px wide, so a width of 100 holds ten of them.
        /// </summary>
        public float Advance(int codepoint, float size) => size / 2;
        public float LineHeight(float size) => size;
    }

    private static readonly Mono M = new();

    /// <summary>
    /// Lines are ranges into Codepoints, not strings. The cast to char holds only for characters of
    /// the basic plane, which the texts compared here keep to.
    /// </summary>
    private static string[] Lines(TextLayout t) => t.Lines
        .Select(l => new string(t.Codepoints.Skip(l.Start).Take(l.Length).Select(c => (char)c).ToArray())).ToArray();

    [Theory]
    [InlineData("Ты не голоден!", 100, new[] { "Ты не", "голоден!" })]          // 10 px a character: 10 to a line
    [InlineData("Ты не голоден!", 1000, new[] { "Ты не голоден!" })]
    [InlineData("один  два", 40, new[] { "один", "два" })]                       // the spaces at a break vanish
    [InlineData("1\u00A0500 ₽ за ход", 70, new[] { "1\u00A0500 ₽", "за ход" })]   // a no-break space holds
    [InlineData("строка\nвторая", 1000, new[] { "строка", "вторая" })]
    [InlineData("Переподготовка", 50, new[] { "Переп", "одгот", "овка" })]        // a word wider than the box is broken
    public void Words_wrap_at_spaces_to_the_width(string text, float width, string[] expected)
    {
        // A line may fill the width exactly: "1 500 ₽" with its no-break spaces is 7 characters,
        // 70 px in a box of 70. The 14 letters of the long word break into 5, 5 and 4 at a width
        // of 50.
        var t = TextLayout.Wrap(TextLayout.ToCodepoints(text), width, 20, M);
        Assert.Equal(expected, Lines(t));
        Assert.All(t.Lines, l => Assert.True(l.Width <= width));
    }

    [Fact]
    public void A_text_that_fits_keeps_its_largest_size()
    {
        // At size 60 the three letters are 90 px wide and one line is 60 px tall, so nothing has
        // to shrink.
        var t = TextLayout.Fit("Еда", 400, 100, 60, M);
        Assert.Equal(60, t.Size);
        Assert.Single(t.Lines);
        Assert.True(t.Fits);
    }

    [Fact]
    public void Best_fit_shrinks_to_the_largest_size_that_fits_the_box()
    {
        const string text = "Мы не успеем вернуться во время! Нам нужна машина!";
        // At 115 a character is 57.5 px wide, so 12 fit on a line and two lines fit the height:
        // room for 24 of the 50 characters, and the size must drop.
        var t = TextLayout.Fit(text, 692, 310, 115, M);
        Assert.True(t.Fits);
        Assert.True(t.Size < 115);
        Assert.True(t.Height <= 310);
        Assert.All(t.Lines, l => Assert.True(l.Width <= 692));
        // one size step up would not fit
        var bigger = TextLayout.Wrap(t.Codepoints, 692, t.Size + 1, M);
        Assert.True(bigger.Height > 310 || bigger.Lines.Any(l => l.Width > 692));
        // Spaces vanish at line breaks, so the texts are compared without them.
        Assert.Equal(text.Replace(" ", ""), string.Concat(Lines(t)).Replace(" ", ""));
    }

    [Fact]
    public void A_box_too_small_for_any_size_says_so_and_keeps_every_character()
    {
        var t = TextLayout.Fit("Очень длинный текст совета", 30, 10, 80, M);
        Assert.False(t.Fits);
        // Fit stops at MinSize and returns the whole text overflowing the box, with Fits false,
        // rather than cutting it.
        Assert.Equal(TextLayout.MinSize, t.Size);
        Assert.Equal("Оченьдлинныйтекстсовета", string.Concat(Lines(t)).Replace(" ", ""));
    }

    [Theory]
    [InlineData("")]
    [InlineData(" ")]
    public void Empty_text_lays_out_to_nothing_wide(string text)
    {
        // A lone space would be 20 px wide at this size, but spaces at the end of a line add no
        // width.
        var t = TextLayout.Fit(text, 100, 100, 40, M);
        Assert.True(t.Fits);
        Assert.Equal(0, t.Width);
    }

    [Fact]
    public void Characters_outside_the_basic_plane_count_once()
    {
        // The emoji takes two chars in a C# string but must become one code point, or it would be
        // measured and drawn as two characters.
        Assert.Equal(['a', 0x1F600, 'b'], TextLayout.ToCodepoints("a😀b"));
    }
}
