using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using Upward.Game.Activities;
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.App.Text;

/// <summary>
/// Every text the game can show, gathered to choose the characters the font atlases hold: the
/// string literals of the game library (captions, notices, the advisor's warnings), the labels of
/// every scene as built, and the cards' price and effect lines drawn from the catalogues.
/// </summary>
public static class GameTexts
{
    private static readonly Assembly GameAssembly = typeof(GameHost).Assembly;

    /// <summary>The characters every text of a Russian game may use, whether or not a text uses them today.</summary>
    public static IEnumerable<int> BaseCodepoints()
    {
        for (int c = 0x20; c <= 0x7E; c++) yield return c;
        for (int c = 0x410; c <= 0x44F; c++) yield return c;
        yield return 'Ё';
        yield return 'ё';
        foreach (char c in "₽₿«»—–…−×✓№\u00A0°’“”„") yield return c;
    }

    /// <summary>Every string literal compiled into the game library.</summary>
    public static IEnumerable<string> Literals()
    {
        string path = GameAssembly.Location;
        if (string.IsNullOrEmpty(path) || !File.Exists(path)) yield break;
        using var stream = File.OpenRead(path);
        using var pe = new PEReader(stream);
        var md = pe.GetMetadataReader();
        for (var h = MetadataTokens.UserStringHandle(1); !h.IsNil; h = md.GetNextHandle(h))
            yield return md.GetUserString(h);
    }

    /// <summary>The label texts of each scene as it stands after it is built and has run a few frames.</summary>
    public static IEnumerable<string> SceneLabels()
    {
        foreach (string scene in new[] { "loading", "GDPR", "GameScene" })
        {
            var host = GameHost.Start(new GameHostOptions { Store = new MemoryStore(), Scene = scene });
            var root = host.Root;
            foreach (var w in root.Descendants())
                if (w is Label l) yield return l.Text;
            host.Advance(4f);
            foreach (var w in host.Root.Descendants())
                if (w is Label l) yield return l.Text;
        }
    }

    /// <summary>The price and effect lines of every activity the game library defines.</summary>
    public static IEnumerable<string> Captions()
    {
        foreach (var a in Activities())
        {
            yield return a.Title;
            yield return ActivityCaptions.Price(a);
            yield return ActivityCaptions.Effects(a);
            if (a.Requires is { } r)
            {
                yield return r.Needs;
                yield return r.Refusal;
            }
        }
    }

    /// <summary>Every activity record held in a static field of the game library.</summary>
    public static IEnumerable<Activity> Activities()
    {
        foreach (var t in GameAssembly.GetTypes())
        {
            foreach (var f in t.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
            {
                if (f.FieldType.ContainsGenericParameters) continue;
                object? v;
                try
                {
                    v = f.GetValue(null);
                }
                catch (TargetInvocationException)
                {
                    continue;
                }
                if (v is Activity a) yield return a;
                else if (v is IEnumerable<Activity> list)
                    foreach (var x in list) yield return x;
            }
        }
    }

    /// <summary>All of the above.</summary>
    public static IEnumerable<string> All() => Literals().Concat(SceneLabels()).Concat(Captions());

    /// <summary>
    /// The codepoints the atlases hold, in order: the base set and every character of the literals and
    /// the captions. A label's text is made of those (and of figures), so the scenes need not be run
    /// at start; a test checks that they add nothing.
    /// </summary>
    public static int[] Codepoints(IEnumerable<string>? texts = null)
    {
        var set = new SortedSet<int>(BaseCodepoints());
        foreach (string s in texts ?? Literals().Concat(Captions()))
            foreach (var r in s.EnumerateRunes())
                if (Drawable(r.Value)) set.Add(r.Value);
        return [.. set];
    }

    /// <summary>The file beside the fonts with the characters the game's texts use beyond <see cref="BaseCodepoints"/>.</summary>
    public const string ShippedFile = "characters.txt";

    /// <summary>
    /// The codepoints the atlases hold, as shipped: the base set and the characters of
    /// <see cref="ShippedFile"/>, kept in step with the texts by a test. Reading the file spares the
    /// start the walk over the game library (its metadata, every catalogue built), which costs
    /// megabytes of code and data; a missing or damaged file is said and the walk is made instead.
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
            log($"fonts: {path} cannot be read ({e.Message}); the characters are gathered from the game's texts");
            return Codepoints();
        }
        return Codepoints([text]);
    }

    /// <summary>Control and formatting characters are laid out, never drawn.</summary>
    public static bool Drawable(int cp) => cp >= 0x20 && cp != 0x7F && !(cp >= 0x80 && cp < 0xA0)
        && cp != 0x200B && cp != 0xFEFF && !(cp >= 0xD800 && cp <= 0xDFFF) && cp != 0xFFFD;
}
