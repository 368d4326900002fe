using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using Upward.App.Text;
using Upward.Game.Activities;
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.App.Tests.Text;

/// <summary>
/// Every text the game can show, gathered by walking the game library: its string literals
/// (captions, notices, the advisor's warnings), the labels of every scene as built, and the cards'
/// price and effect lines drawn from every catalogue. The shipped list of characters is checked
/// against it.
/// </summary>
public static class GameTextWalk
{
    private static readonly Assembly GameAssembly = typeof(GameHost).Assembly;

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
    /// The codepoints the walked texts need: the base set and every character of the literals and the
    /// captions. A label's text is made of those (and of figures); a test checks that the scenes add nothing.
    /// </summary>
    public static int[] Codepoints() => GameTexts.Codepoints(Literals().Concat(Captions()));
}
