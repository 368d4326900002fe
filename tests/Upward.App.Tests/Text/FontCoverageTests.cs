/*
 * Keeps three things in step: the texts the game shows, the shipped list of characters, and the
 * fonts that draw them. GameTextWalk gathers the texts and GameTexts.Shipped reads the list.
 * FontPlan.Assign then divides the list among the font faces, and FontAtlas and GlyphMetrics turn
 * that plan into bitmaps and widths. A new character in a text therefore has to be in the list and
 * in one of the fonts, or a test here names it.
 */
using Upward.App.Text;

namespace Upward.App.Tests.Text;

public class FontCoverageTests
{
    /// <summary>
    /// Read once and shared by the tests. The callback fails on any message, so falling back to the
    /// built-in copy cannot pass for reading the file; Lazy keeps that failure and throws it again
    /// at each later use.
    /// </summary>
    private static readonly Lazy<int[]> Loaded = new(() => GameTexts.Shipped(line => Assert.Fail(line)));

    [Fact]
    public void The_shipped_list_of_characters_holds_every_character_of_the_texts()
    {
        var shipped = Loaded.Value.ToHashSet();
        var missing = GameTextWalk.Codepoints().Where(c => !shipped.Contains(c)).Select(char.ConvertFromUtf32).ToList();
        // The missing characters are printed as one string, ready to be pasted into the list.
        Assert.True(missing.Count == 0, $"add these characters to assets/fonts/{GameTexts.ShippedFile}: {string.Concat(missing)}");
    }

    [Fact]
    public void Without_the_shipped_list_the_copy_built_into_the_game_is_used()
    {
        var said = new List<string>();
        string dir = Directory.CreateTempSubdirectory("upward-chars-").FullName;
        try
        {
            // The built-in copy must equal the file character for character, so a change to the
            // list has to reach both.
            Assert.Equal(File.ReadAllText(Path.Combine(FontFiles.Folder, GameTexts.ShippedFile)), GameTexts.BuiltIn());
            // The folder is empty, so the list can only come from the built-in copy, and the
            // message must name the file that was not found.
            Assert.Equal(Loaded.Value, GameTexts.Shipped(said.Add, dir));
            Assert.Contains(said, l => l.Contains(GameTexts.ShippedFile, StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    /// <summary>
    /// Unlike the check against Codepoints, this one also takes in the scene labels and reports
    /// each character with the text it stands in. Runes are used so that a character outside the
    /// 16-bit range counts as one and not as two halves.
    /// </summary>
    [Fact]
    public void Every_character_of_every_text_the_game_shows_is_in_the_atlas()
    {
        var set = Loaded.Value.ToHashSet();
        var missing = GameTextWalk.All()
            .SelectMany(t => t.EnumerateRunes().Select(r => (Text: t, Cp: r.Value)))
            .Where(x => GameTexts.Drawable(x.Cp) && !set.Contains(x.Cp))
            .Select(x => $"U+{x.Cp:X4} in \"{x.Text}\"")
            .Distinct()
            .ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void The_texts_searched_include_the_captions_the_labels_and_the_refusals()
    {
        // The coverage tests pass on an empty walk, and Literals yields nothing when the library's
        // file cannot be found. These known texts show that the walk did reach the literals and
        // captions.
        var all = GameTextWalk.All().ToHashSet();
        Assert.Contains("Ты не голоден!", all);
        Assert.Contains("С чего ты взял, что умеешь их варить, маменькин сынок? Купи поваренную книгу!", all);
        Assert.Contains("Повар нанят ✓", all);
        Assert.Contains("25 ₽", all);
        // This is the true minus sign, a different character from the keyboard's hyphen.
        Assert.Contains(GameTextWalk.Captions(), c => c.Contains('−'));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_shipped_fonts_draw_every_character_of_the_atlas(bool bold)
    {
        // The order of the faces matters: the first is the main font, and later ones are
        // fallbacks.
        var faces = FontFiles.Load(bold ? FontFiles.Bold : FontFiles.Regular);
        var plan = FontPlan.Assign(faces, Loaded.Value);
        Assert.Empty(plan.Missing.Select(c => $"U+{c:X4} '{char.ConvertFromUtf32(c)}'"));
        // the main font draws the language; the fallback only a few signs
        Assert.Equal(faces[0], plan.Parts[0].Face);
        Assert.All("АЯаяЁё₽«»—…₿".EnumerateRunes(), r => Assert.Contains(r.Value, plan.Parts[0].Codepoints));
        // Single also requires that just one part besides the main font's is in use.
        Assert.Contains('✓', plan.Parts.Single(p => p.Face != faces[0]).Codepoints);
    }

    [Fact]
    public void The_character_map_reader_knows_what_each_font_has()
    {
        var regular = FontFiles.Load(FontFiles.Regular);
        // The check mark is what tells the two apart: the main font lacks it, the fallback has it.
        Assert.True(regular[0].Has('Ж') && regular[0].Has('₽') && !regular[0].Has('✓'));
        Assert.True(regular[1].Has('✓') && regular[1].Has('A'));
        // Heights are measured from the baseline with up as positive, so the descent is negative.
        Assert.True(regular[0].Ascent > 0 && regular[0].Descent < 0);
    }

    [Fact]
    public void A_missing_or_damaged_font_file_is_a_clear_message()
    {
        string dir = Directory.CreateTempSubdirectory("upward-fonts-").FullName;
        try
        {
            var e = Assert.Throws<FontMissingException>(() => FontFiles.Load(["Nope.ttf"], dir));
            Assert.Contains("Nope.ttf", e.Message);
            File.WriteAllBytes(Path.Combine(dir, "Broken.ttf"), [0, 1, 0, 0, 0, 9, 1, 2]);
            // A file that exists but cannot be read as a font must give the same exception type as
            // a missing one; only the message differs.
            e = Assert.Throws<FontMissingException>(() => FontFiles.Load(["Broken.ttf"], dir));
            Assert.Contains("damaged", e.Message);
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_character_rasterised_takes_room_on_the_line(bool bold)
    {
        var plan = FontPlan.Assign(FontFiles.Load(bold ? FontFiles.Bold : FontFiles.Regular), Loaded.Value);
        // ToDictionary throws on a repeated key, so a character rasterised twice fails here, and
        // the count below then shows that none was left out.
        var glyphs = FontAtlas.Rasterise(plan, 48).ToDictionary(g => g.Codepoint);
        Assert.Equal(Loaded.Value.Length, glyphs.Count);
        // a price such as "1\u00A0000 ₽" must keep its gap
        Assert.Equal(glyphs[' '].Advance, glyphs['\u00A0'].Advance);
        Assert.All(glyphs.Values, g => Assert.True(g.Advance > 0, $"U+{g.Codepoint:X4} has no width"));
        Assert.True(glyphs['✓'].W > 0 && glyphs['₽'].W > 0 && glyphs['Ж'].W > 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_layout_metrics_read_from_the_files_equal_the_rasterised_glyphs(bool bold)
    {
        // texts wrap the same whichever sizes a window's atlas holds: the advances need no bitmaps
        var plan = FontPlan.Assign(FontFiles.Load(bold ? FontFiles.Bold : FontFiles.Regular), Loaded.Value);
        // The last argument is what is called for a glyph without an advance in the file. Throwing
        // there proves that no character of the plan needs it.
        var metrics = GlyphMetrics.Of(plan, FontAtlas.LayoutSize, (_, _) => throw new InvalidOperationException("a glyph without an advance"));
        var raster = FontAtlas.Rasterise(plan, FontAtlas.LayoutSize);
        // Compared exactly, without a tolerance: a small difference in each glyph could add up
        // along a line and move a wrap.
        Assert.Empty(raster.Where(g => metrics[g.Codepoint] != g.Advance).Select(g => $"U+{g.Codepoint:X4}: {metrics[g.Codepoint]} against {g.Advance}"));
        // a character no font has is laid out as the '?' it is drawn as
        Assert.Equal(metrics['?'], metrics[0x2603]);
    }

    [Fact]
    public void An_atlas_holds_the_sizes_its_window_picks_for_the_largest_text()
    {
        Assert.Equal(5, FontAtlas.SizesFor(0.5f));
        Assert.Equal(FontAtlas.Sizes.Length, FontAtlas.SizesFor(1f));
        // A huge scale must stop at the full set of sizes and not overflow.
        Assert.Equal(FontAtlas.Sizes.Length, FontAtlas.SizesFor(float.MaxValue));
        Assert.Equal(2, FontAtlas.SizesFor(0.2f));
        foreach (float scale in new[] { 0.2f, 0.37f, 0.5f, 0.75f, 1f })
        {
            int largest = FontAtlas.Sizes[FontAtlas.SizesFor(scale) - 1];
            // The largest size held may fall at most 8 percent short of the largest text at that
            // scale, which limits how far a glyph is stretched, unless it is already the biggest
            // size there is.
            Assert.True(largest >= FontAtlas.LargestText * scale * 0.92f || largest == FontAtlas.Sizes[^1], $"scale {scale}");
        }
        // every label of every scene, as built and a few seconds on, fits the largest text
        foreach (string scene in new[] { "loading", "GDPR", "GameScene" })
        {
            var host = Upward.Game.Host.GameHost.Start(new Upward.Game.Host.GameHostOptions { Store = new Upward.Game.Platform.MemoryStore(), Scene = scene });
            host.Advance(4f);
            foreach (var l in host.Root.Descendants().OfType<Upward.Game.Platform.Label>())
                Assert.True(Math.Max(l.FontSize, l.MaxFontSize) <= FontAtlas.LargestText, $"{l.Name}: {l.FontSize}");
        }
    }
}
