namespace Upward.App.Text;

/// <summary>
/// The characters the font atlases hold: the letters and signs of a Russian game, and those the
/// game's texts use beyond them, as listed in <see cref="ShippedFile"/> beside the fonts. The list is
/// kept in step with every text of the game (its literals, its scenes' labels, its cards' captions)
/// by a test that walks them; the game itself never walks its own code, so the ahead-of-time
/// compiled build needs no reflection and reads the same list.
/// </summary>
public static class GameTexts
{

    /// <summary>The characters every text of a Russian game may use, whether or not a text uses them today.</summary>
    public static IEnumerable<int> BaseCodepoints()
    {
        for (int c = 0x20; c <= 0x7E; c++) yield return c;
        for (int c = 0x410; c <= 0x44F; c++) yield return c;
        yield return 'Ё';
        yield return 'ё';
        foreach (char c in "₽₿«»—–…−×✓№\u00A0°’“”„") yield return c;
    }

    /// <summary>The codepoints the atlases hold for these texts, in order: the base set and every drawable character of the texts.</summary>
    public static int[] Codepoints(IEnumerable<string> texts)
    {
        var set = new SortedSet<int>(BaseCodepoints());
        foreach (string s in texts)
            foreach (var r in s.EnumerateRunes())
                if (Drawable(r.Value)) set.Add(r.Value);
        return [.. set];
    }

    /// <summary>The file beside the fonts with the characters the game's texts use beyond <see cref="BaseCodepoints"/>.</summary>
    public const string ShippedFile = "characters.txt";

    /// <summary>
    /// The codepoints the atlases hold, as shipped: the base set and the characters of
    /// <see cref="ShippedFile"/>. A missing or unreadable file is said, and the copy of the list built
    /// into the program is used instead: the same characters, so every text is still drawn.
    /// </summary>
    public static int[] Shipped(Action<string> log, string? folder = null)
    {
        string path = Path.Combine(folder ?? FontFiles.Folder, ShippedFile);
        string text;
        try
        {
            text = File.ReadAllText(path, System.Text.Encoding.UTF8);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"fonts: {path} cannot be read ({e.Message}); the list of characters built into the game is used");
            text = BuiltIn();
        }
        return Codepoints([text]);
    }

    /// <summary>The name of the copy of <see cref="ShippedFile"/> built into the program.</summary>
    public const string BuiltInResource = "Upward.fonts.characters.txt";

    /// <summary>The copy of <see cref="ShippedFile"/> built into the program (the same file, taken at build time).</summary>
    public static string BuiltIn()
    {
        using var stream = typeof(GameTexts).Assembly.GetManifestResourceStream(BuiltInResource)
            ?? throw new InvalidOperationException($"the program was built without its {BuiltInResource}");
        using var reader = new StreamReader(stream, System.Text.Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>Control and formatting characters are laid out, never drawn.</summary>
    public static bool Drawable(int cp) => cp >= 0x20 && cp != 0x7F && !(cp >= 0x80 && cp < 0xA0)
        && cp != 0x200B && cp != 0xFEFF && !(cp >= 0xD800 && cp <= 0xDFFF) && cp != 0xFFFD;
}
