using System.Numerics;
using Raylib_cs;
using Upward.App.Render;
using Upward.App.Window;

namespace Upward.App.Pictures;

/// <summary>
/// Every picture of the game, painted in code into its own texture at the size it has in the window,
/// so that a frame draws it pixel for pixel with the cheapest filter. Each is painted at twice that
/// size first and filtered down once, for smooth edges. When the window changes size the pictures
/// are painted again, once the size has settled. A sprite id the book lacks is drawn as a soft
/// placeholder and said once in the log.
/// </summary>
public sealed class SpriteTextures : IDisposable
{
    /// <summary>How long a new window size must hold before the pictures are painted again.</summary>
    public const double SettleSeconds = 0.25;

    /// <summary>The largest side of a texture we paint into.</summary>
    public const int MaxSide = 8192;

    private readonly IReadOnlyList<Picture> _pictures;
    private readonly Dictionary<string, (RenderTexture2D Target, Picture Picture)> _textures = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private readonly Action<string> _log;
    private float _pending;
    private double _pendingSince;

    private SpriteTextures(IReadOnlyList<Picture> pictures, Action<string> log)
    {
        _pictures = pictures;
        _log = log;
    }

    /// <summary>Window pixels per canvas pixel the pictures are painted at.</summary>
    public float Scale { get; private set; }

    public static SpriteTextures Paint(IReadOnlyList<Picture> pictures, float scale, Action<string> log)
    {
        var book = new SpriteTextures(pictures, log);
        book.PaintAll(scale);
        return book;
    }

    /// <summary>Repaints for a new window scale once it has held for <see cref="SettleSeconds"/>.</summary>
    public void Follow(float scale, double now)
    {
        if (MathF.Abs(scale - Scale) <= Scale * 0.01f)
        {
            _pending = 0;
            return;
        }
        if (MathF.Abs(scale - _pending) > _pending * 0.01f)
        {
            _pending = scale;
            _pendingSince = now;
            return;
        }
        if (now - _pendingSince >= SettleSeconds) PaintAll(scale);
    }

    private void PaintAll(float scale)
    {
        Unload();
        Scale = scale;
        _pending = 0;
        foreach (var p in _pictures)
        {
            if (PaintOne(p, scale) is { } rt) _textures[p.Id] = (rt, p);
            else _log($"pictures: could not make a texture for {p.Id}");
        }
    }

    private static RenderTexture2D? PaintOne(Picture p, float scale)
    {
        int w = Math.Clamp((int)MathF.Ceiling(p.Width * scale), 1, MaxSide / 2);
        int h = Math.Clamp((int)MathF.Ceiling(p.Height * scale), 1, MaxSide / 2);
        var big = Raylib.LoadRenderTexture(w * 2, h * 2);
        if (big.Id == 0) return null;
        float unitPixels = 2 * w / p.Width * p.UnitScale;
        Raylib.BeginTextureMode(big);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        p.PaintIt(new Pen(p.Width / p.UnitScale, p.Height / p.UnitScale, unitPixels));
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        var tex = big.Texture;
        Raylib.GenTextureMipmaps(ref tex);
        Raylib.SetTextureFilter(tex, TextureFilter.Trilinear);

        var small = Raylib.LoadRenderTexture(w, h);
        if (small.Id != 0)
        {
            Raylib.BeginTextureMode(small);
            Raylib.ClearBackground(new Color(0, 0, 0, 0));
            Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
            Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, -tex.Height), new Rectangle(0, 0, w, h), Vector2.Zero, 0, Color.White);
            Raylib.EndBlendMode();
            Raylib.EndTextureMode();
            Raylib.SetTextureFilter(small.Texture, TextureFilter.Bilinear);
        }
        Raylib.UnloadRenderTexture(big);
        return small.Id == 0 ? null : small;
    }

    public bool Has(string id) => _textures.ContainsKey(id);

    /// <summary>Draws a sprite fitted into the rectangle, keeping its proportions, centred, on whole window pixels.</summary>
    public void Draw(string id, Rectangle r, Color tint, Letterbox box)
    {
        if (!_textures.TryGetValue(id, out var t))
        {
            if (_reported.Add(id)) _log($"pictures: no picture named \"{id}\"; a placeholder is drawn");
            Shapes.Rounded(Shapes.Inset(r, Math.Min(r.Width, r.Height) * 0.1f), Math.Min(r.Width, r.Height) * 0.2f,
                new Color(tint.R / 4, tint.G / 4, tint.B / 4, tint.A / 4));
            return;
        }
        var tex = t.Target.Texture;
        var (w, h) = Fitted(t.Picture.Width, t.Picture.Height, r.Width, r.Height, tex.Width, tex.Height, Scale, box.Scale);
        var (x, y) = box.ToWindow(r.X + (r.Width - w) / 2, r.Y + (r.Height - h) / 2);
        // land on the pixel grid: a texture painted at its window size is then drawn pixel for pixel
        var snapped = box.ToCanvas(MathF.Round(x), MathF.Round(y));
        var dst = new Rectangle(snapped.X, snapped.Y, w, h);
        // a render texture is stored bottom up
        Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, -tex.Height), dst, Vector2.Zero, 0, tint);
    }

    /// <summary>
    /// The size, in canvas pixels, a picture is drawn at in a rectangle: fitted with its proportions;
    /// a texture painted for this very window scale at its own pixel size. Right after a resize the
    /// texture is of the old scale: it is stretched to the fitted size until the pictures are painted again.
    /// </summary>
    internal static (float W, float H) Fitted(float picW, float picH, float rectW, float rectH, int texW, int texH, float paintedScale, float windowScale)
    {
        float k = Math.Min(rectW / picW, rectH / picH);
        if (MathF.Abs(k - 1) < 0.01f && MathF.Abs(paintedScale - windowScale) <= paintedScale * 0.001f)
            return (texW / windowScale, texH / windowScale);
        return (picW * k, picH * k);
    }

    /// <summary>Draws a sprite fitted into the rectangle and turned about its centre by <paramref name="degrees"/>.</summary>
    public void DrawTurned(string id, Rectangle r, Color tint, float degrees)
    {
        if (!_textures.TryGetValue(id, out var t)) return;
        var tex = t.Target.Texture;
        float k = Math.Min(r.Width / t.Picture.Width, r.Height / t.Picture.Height);
        float w = t.Picture.Width * k, h = t.Picture.Height * k;
        var dst = new Rectangle(r.X + r.Width / 2, r.Y + r.Height / 2, w, h);
        Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, -tex.Height), dst, new Vector2(w / 2, h / 2), degrees, tint);
    }

    private void Unload()
    {
        foreach (var (rt, _) in _textures.Values) Raylib.UnloadRenderTexture(rt);
        _textures.Clear();
    }

    public void Dispose() => Unload();
}
