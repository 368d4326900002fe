using System.Numerics;
using Raylib_cs;
using Upward.App.Render;

namespace Upward.App.Pictures;

/// <summary>
/// Every picture of the game, painted once at start into its own texture with mipmaps, then only
/// drawn. A sprite id the book does not know is drawn as a soft placeholder and said once in the log.
/// </summary>
public sealed class SpriteTextures : IDisposable
{
    private readonly Dictionary<string, (RenderTexture2D Target, Picture Picture)> _textures = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private readonly Action<string> _log;

    private SpriteTextures(Action<string> log) => _log = log;

    public static SpriteTextures Paint(IEnumerable<Picture> pictures, Action<string> log)
    {
        var book = new SpriteTextures(log);
        foreach (var p in pictures)
        {
            int w = (int)MathF.Ceiling(p.Width * p.Supersample), h = (int)MathF.Ceiling(p.Height * p.Supersample);
            var rt = Raylib.LoadRenderTexture(w, h);
            if (rt.Id == 0)
            {
                log($"pictures: could not make a {w}x{h} texture for {p.Id}");
                continue;
            }
            Raylib.BeginTextureMode(rt);
            Raylib.ClearBackground(new Color(0, 0, 0, 0));
            Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
            p.PaintIt(new Pen(p.Width, p.Height, p.Supersample));
            Raylib.EndBlendMode();
            Raylib.EndTextureMode();
            var tex = rt.Texture;
            Raylib.GenTextureMipmaps(ref tex);
            rt.Texture = tex;
            Raylib.SetTextureFilter(rt.Texture, TextureFilter.Trilinear);
            book._textures[p.Id] = (rt, p);
        }
        return book;
    }

    public bool Has(string id) => _textures.ContainsKey(id);

    /// <summary>Draws a sprite fitted into the rectangle, keeping its proportions, centred.</summary>
    public void Draw(string id, Rectangle r, Color tint)
    {
        if (!_textures.TryGetValue(id, out var t))
        {
            if (_reported.Add(id)) _log($"pictures: no picture named \"{id}\"; a placeholder is drawn");
            Shapes.Rounded(Shapes.Inset(r, Math.Min(r.Width, r.Height) * 0.1f), Math.Min(r.Width, r.Height) * 0.2f,
                new Color(tint.R / 4, tint.G / 4, tint.B / 4, tint.A / 4));
            return;
        }
        var tex = t.Target.Texture;
        float k = Math.Min(r.Width / t.Picture.Width, r.Height / t.Picture.Height);
        float w = t.Picture.Width * k, h = t.Picture.Height * k;
        var dst = new Rectangle(r.X + (r.Width - w) / 2, r.Y + (r.Height - h) / 2, w, h);
        // a render texture is stored bottom up
        Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, -tex.Height), dst, Vector2.Zero, 0, tint);
    }

    public void Dispose()
    {
        foreach (var (rt, _) in _textures.Values) Raylib.UnloadRenderTexture(rt);
        _textures.Clear();
    }
}
