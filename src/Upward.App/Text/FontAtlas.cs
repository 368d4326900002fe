using System.Runtime.InteropServices;
using Raylib_cs;

namespace Upward.App.Text;

/// <summary>
/// The game's text in one texture: both weights at a few pixel sizes, packed with a white block that
/// the shapes draw with, so that text and shapes share draw calls. Characters missing from the main
/// font come from the fallback fonts, lined up on the main font's baseline.
/// </summary>
public sealed unsafe class FontAtlas : IDisposable
{
    /// <summary>The sizes an atlas may hold: the renderer uses the smallest at least as large as the text on screen.</summary>
    public static readonly int[] Sizes = [24, 34, 48, 68, 96, 136];

    /// <summary>The size texts are laid out at, the most exact: a text wraps the same in every window.</summary>
    public static int LayoutSize => Sizes[^1];

    /// <summary>The largest text size the game's labels have, in canvas pixels (the loading picture's title).</summary>
    public const float LargestText = 150;

    public const int Padding = 4, WhiteBlock = 8, MaxSide = 4096;

    private GlyphSet[] _regular, _bold;
    private readonly GlyphMetrics[] _metrics;
    private readonly int[] _codepoints;
    private readonly string? _folder;

    private FontAtlas(Prepared p, int[] codepoints, string? folder)
    {
        Texture = UploadTexture(p);
        _regular = p.Sets[0];
        _bold = p.Sets[1];
        _metrics = p.Metrics;
        _codepoints = codepoints;
        _folder = folder;
    }

    public Texture2D Texture { get; private set; }

    /// <summary>The pixels of the atlas texture: one byte each, or two where the GL cannot show one byte as white and alpha.</summary>
    public long TextureBytes => (Texture.Format == PixelFormat.UncompressedGrayscale ? 1L : 2L) * Texture.Width * Texture.Height;

    /// <summary>How many of <see cref="Sizes"/>, from the smallest, the atlas holds.</summary>
    public int SizeCount => _regular.Length;

    /// <summary>A rectangle inside the white block, for <c>SetShapesTexture</c>.</summary>
    public static Rectangle WhiteRect => new(WhiteBlock / 2 - 1, WhiteBlock / 2 - 1, 2, 2);

    /// <summary>The layout metrics of a weight: those of the layout size, whatever sizes are rasterised.</summary>
    public GlyphMetrics Metrics(bool bold) => _metrics[bold ? 1 : 0];

    /// <summary>The glyphs to draw a text that is <paramref name="screenSize"/> window pixels tall.</summary>
    public GlyphSet Pick(bool bold, float screenSize)
    {
        var sets = bold ? _bold : _regular;
        foreach (var s in sets)
            if (s.BaseSize >= screenSize * 0.92f) return s;
        return sets[^1];
    }

    /// <summary>
    /// How many sizes, from the smallest, a window of <paramref name="scale"/> window pixels per canvas
    /// pixel may pick: up to the one <see cref="Pick"/> takes for the largest text.
    /// </summary>
    public static int SizesFor(float scale)
    {
        for (int i = 0; i < Sizes.Length; i++)
            if (Sizes[i] >= LargestText * scale * 0.92f) return i + 1;
        return Sizes.Length;
    }

    /// <summary>True when the atlas holds every size a window of that scale may pick.</summary>
    public bool Covers(float scale) => SizeCount >= SizesFor(scale);

    /// <summary>
    /// Makes the atlas again with the sizes a larger window needs, on the window's thread (a window
    /// made larger than it opened: rare, and the frame after it is drawn whole anyway). The texture
    /// changes: shapes drawn with its white block must be told. False when the new atlas cannot be made;
    /// the old one stays, and larger texts are drawn from its largest size.
    /// </summary>
    public bool Grow(float scale, Action<string> log)
    {
        int count = SizesFor(scale);
        if (count <= SizeCount) return true;
        try
        {
            var p = Prepare(_codepoints, _ => { }, _folder, count);
            var texture = UploadTexture(p);
            Raylib.UnloadTexture(Texture);
            Texture = texture;
            _regular = p.Sets[0];
            _bold = p.Sets[1];
            log(p.Line);
            return true;
        }
        catch (Exception ex) when (ex is FontMissingException or AtlasFullException)
        {
            log(ex.Message + "; the text stays drawn from the smaller sizes");
            return false;
        }
    }

    internal sealed record Raster(int Codepoint, int W, int H, byte[] Pixels, int OffsetX, int OffsetY, int Advance);

    /// <summary>Rasterises the fonts and uploads the atlas; needs the window. Throws <see cref="FontMissingException"/>
    /// for a missing file and <see cref="AtlasFullException"/> when the glyphs do not fit.</summary>
    public static FontAtlas Load(int[] codepoints, Action<string> log, string? folder = null, int sizeCount = -1)
        => Upload(Prepare(codepoints, log, folder, sizeCount), log);

    /// <summary>The atlas made on the CPU, waiting to be uploaded by the window's thread.</summary>
    public sealed class Prepared
    {
        internal nint Pixels;
        internal int Width, Height;
        internal GlyphSet[][] Sets = null!;
        internal GlyphMetrics[] Metrics = null!;
        internal int[] Codepoints = [];
        internal string? Folder;
        internal string Line = "";
    }

    /// <summary>
    /// Rasterises and packs the fonts without the window, so that it can run on another thread while
    /// the window opens. Only the <paramref name="sizeCount"/> smallest sizes are rasterised (all when
    /// negative); the layout metrics are read from the files. Throws as <see cref="Load"/> does.
    /// </summary>
    public static Prepared Prepare(int[] codepoints, Action<string> log, string? folder = null, int sizeCount = -1)
    {
        int count = sizeCount < 1 ? Sizes.Length : Math.Min(sizeCount, Sizes.Length);
        var weights = new[] { FontFiles.Load(FontFiles.Regular, folder), FontFiles.Load(FontFiles.Bold, folder) };
        var rasters = new List<(int Weight, int Size, List<Raster> Glyphs)>();
        var metrics = new GlyphMetrics[2];
        for (int w = 0; w < 2; w++)
        {
            var plan = FontPlan.Assign(weights[w], codepoints);
            if (plan.Missing.Length > 0)
                log("fonts: no font has " + string.Join(" ", plan.Missing.Select(c => $"U+{c:X4}")) + "; they are drawn as '?'");
            for (int s = 0; s < count; s++) rasters.Add((w, Sizes[s], Rasterise(plan, Sizes[s])));
            metrics[w] = GlyphMetrics.Of(plan, LayoutSize, ImageWidth);
        }

        var all = rasters.SelectMany(r => r.Glyphs).ToList();
        var (aw, ah, places) = AtlasPacker.Pack(all.Select(g => (g.W, g.H)).ToList(), Padding, MaxSide, reserve: WhiteBlock);

        // the coverage of each pixel, one byte: the texture shows it as white premultiplied by it (see UploadTexture)
        int bytes = aw * ah;
        byte* data = (byte*)Raylib.MemAlloc((uint)bytes);
        new Span<byte>(data, bytes).Clear();
        for (int y = 0; y < WhiteBlock; y++)
            for (int x = 0; x < WhiteBlock; x++) data[y * aw + x] = 255;
        for (int i = 0; i < all.Count; i++)
        {
            var g = all[i];
            var at = places[i];
            for (int y = 0; y < g.H; y++)
                g.Pixels.AsSpan(y * g.W, g.W).CopyTo(new Span<byte>(data + (at.Y + y) * aw + at.X, g.W));
        }
        var sets = new GlyphSet[2][];
        int k = 0;
        for (int w = 0; w < 2; w++)
        {
            sets[w] = new GlyphSet[count];
            for (int s = 0; s < count; s++)
            {
                var (_, size, glyphs) = rasters[w * count + s];
                var map = new Dictionary<int, AtlasGlyph>();
                foreach (var g in glyphs)
                {
                    var at = places[k++];
                    map[g.Codepoint] = new AtlasGlyph(new Rectangle(at.X, at.Y, g.W, g.H), g.OffsetX, g.OffsetY, g.Advance);
                }
                sets[w][s] = new GlyphSet(size, w == 1, map);
            }
        }
        return new Prepared { Pixels = (nint)data, Width = aw, Height = ah, Sets = sets, Metrics = metrics, Codepoints = codepoints, Folder = folder,
            Line = $"fonts: {codepoints.Length} characters in {count} of {Sizes.Length} sizes and 2 weights, atlas {aw}x{ah}" };
    }

    /// <summary>Uploads a prepared atlas as the texture and frees its pixels on the CPU; needs the window's thread.</summary>
    public static FontAtlas Upload(Prepared p, Action<string>? log = null)
    {
        var atlas = new FontAtlas(p, p.Codepoints, p.Folder);
        log?.Invoke(p.Line);
        return atlas;
    }

    /// <summary>
    /// Uploads the coverage as a one-byte texture that the GL shows as white premultiplied by it, every
    /// channel the coverage (half the memory of grey and alpha); where it cannot, as grey and alpha.
    /// </summary>
    private static Texture2D UploadTexture(Prepared p)
    {
        var image = new Image { Data = (void*)p.Pixels, Width = p.Width, Height = p.Height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
        var texture = Raylib.LoadTextureFromImage(image);
        if (texture.Id != 0 && !CoverageSwizzle.ShowAsWhite(texture.Id))
        {
            Raylib.UnloadTexture(texture);
            int n = p.Width * p.Height;
            byte* c = (byte*)p.Pixels, ga = (byte*)Raylib.MemAlloc((uint)n * 2);
            for (int i = 0; i < n; i++) ga[i * 2] = ga[i * 2 + 1] = c[i];
            Raylib.UnloadImage(image);
            image = new Image { Data = ga, Width = p.Width, Height = p.Height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.UnloadImage(image);
        p.Pixels = 0;
        if (texture.Id == 0) throw new AtlasFullException($"the {p.Width}x{p.Height} font atlas could not be uploaded");
        // the sizes are close enough that a text is never shrunk much: no mipmaps, the cheapest filter that is smooth
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    /// <summary>The width of a glyph's image at a size: the advance raylib gives a glyph its file gives none.</summary>
    private static int ImageWidth(TrueTypeFile face, int codepoint) => Rasterise(FontPlan.Assign([face], [codepoint]), LayoutSize)[0].W;

    /// <summary>A blank character other than the plain space: raylib gives it no width, the atlas a space's.</summary>
    internal static bool IsBlank(int cp) => cp < 0x10000 && char.GetUnicodeCategory((char)cp) == System.Globalization.UnicodeCategory.SpaceSeparator;

    /// <summary>The glyph images and metrics of every character of the plan at one size; needs no window.</summary>
    internal static List<Raster> Rasterise(FontPlan plan, int size)
    {
        var list = new List<Raster>();
        var main = plan.Parts.Count > 0 ? plan.Parts[0].Face : null;
        foreach (var (face, cps) in plan.Parts)
        {
            // raylib puts each font's ascender at the top of the line: move other fonts onto the main baseline
            int shift = main == null ? 0 : (int)MathF.Round(Baseline(main, size) - Baseline(face, size));
            GlyphInfo* glyphs;
            fixed (byte* file = face.Data)
            fixed (int* c = cps)
                glyphs = Raylib.LoadFontData(file, face.Data.Length, size, c, cps.Length, FontType.Default);
            if (glyphs == null) throw new FontMissingException($"The font file {face.Name} could not be read by the renderer.");
            try
            {
                for (int i = 0; i < cps.Length; i++)
                {
                    var g = glyphs[i];
                    int w = g.Image.Width, h = g.Image.Height;
                    var px = new byte[Math.Max(0, w * h)];
                    if (g.Image.Data != null && px.Length > 0) Marshal.Copy((nint)g.Image.Data, px, 0, px.Length);
                    list.Add(new Raster(g.Value, w, h, px, g.OffsetX, g.OffsetY + shift, g.AdvanceX > 0 ? g.AdvanceX : w));
                }
            }
            finally
            {
                Raylib.UnloadFontData(glyphs, cps.Length);
            }
        }
        // raylib gives the blank glyphs other than the plain space no width: a no-break space is as wide as a space
        int space = list.Find(r => r.Codepoint == ' ')?.Advance ?? size / 4;
        for (int i = 0; i < list.Count; i++)
            if (list[i].Advance == 0 && IsBlank(list[i].Codepoint))
                list[i] = list[i] with { Advance = space };
        return list;
    }

    private static float Baseline(TrueTypeFile f, int size) => f.Ascent * (float)size / (f.Ascent - f.Descent);

    public void Dispose() => Raylib.UnloadTexture(Texture);
}
