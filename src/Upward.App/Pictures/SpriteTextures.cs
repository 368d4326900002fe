using System.Numerics;
using Raylib_cs;
using Upward.App.Render;
using Upward.App.Window;
using Upward.Game.Platform;

namespace Upward.App.Pictures;

/// <summary>
/// Every picture of the game, painted in code into its own texture at the size it has in the window,
/// so that a frame draws it pixel for pixel with the cheapest filter. Each is painted at twice that
/// size first and filtered down once, for smooth edges. A picture is painted when a frame first may
/// show it (<see cref="Prepare"/>), or earlier behind the loading picture (<see cref="PaintBehind"/>),
/// so the window shows the game long before every picture is made. When the window changes size the
/// pictures are painted again, once the size has settled. A sprite id the book lacks is drawn as a
/// soft placeholder and said once in the log.
/// </summary>
public sealed class SpriteTextures : IDisposable
{
    /// <summary>How long a new window size must hold before the pictures are painted again.</summary>
    public const double SettleSeconds = 0.25;

    /// <summary>The largest side of a texture we paint into.</summary>
    public const int MaxSide = 8192;

    private readonly IReadOnlyList<Picture> _pictures;
    private readonly Dictionary<string, Picture> _book = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (Texture2D Texture, Picture Picture)> _textures = new(StringComparer.Ordinal);
    private readonly HashSet<string> _failed = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private readonly Action<string> _log;
    private float _pending;
    private double _pendingSince;
    private int _behind;

    // pictures painted when shown (one room of several, the sponsor clip's): not painted behind, let go a while after they are last shown
    private readonly IReadOnlySet<string> _whenShown;
    // when each picture was last shown (a timestamp), and the sweep's list of those to let go, both kept: at rest nothing is allocated
    private readonly Dictionary<string, long> _lastShown = new(StringComparer.Ordinal);
    private readonly List<string> _gone = new(32);
    private long _nextSweep, _now;

    /// <summary>How often the pictures painted when shown are looked over, and let go when not shown.</summary>
    public const double SweepSeconds = 2;

    /// <summary>
    /// How long a picture painted when shown is kept after it was last shown: longer than the eyes stay
    /// open between two blinks, so the closed eyes laid over the figure shown are not let go and painted
    /// again at every blink.
    /// </summary>
    public static readonly double KeptSeconds = SweepSeconds + Math.Max(Upward.Game.Relationships.PersonajSC.OpenSeconds, Upward.Game.Relationships.GirlSC.OpenSeconds) + 1;

    // a draft paints at the window's size straight away, without the twice-as-large pass: quicker, a little less smooth
    private readonly bool _draft;

    private SpriteTextures(IReadOnlyList<Picture> pictures, float scale, Action<string> log, bool draft = false, IReadOnlySet<string>? whenShown = null)
    {
        _draft = draft;
        _whenShown = whenShown ?? new HashSet<string>();
        _pictures = pictures;
        _log = log;
        Scale = scale;
        foreach (var p in pictures) _book[p.Id] = p;
    }

    /// <summary>Window pixels per canvas pixel the pictures are painted at.</summary>
    public float Scale { get; private set; }

    /// <summary>True once every picture of the book is painted at the current scale.</summary>
    public bool AllPainted => _textures.Count + _failed.Count >= _book.Count;

    /// <summary>
    /// The book, nothing painted yet: each picture is painted on its first use. Those of
    /// <paramref name="whenShown"/> are never painted behind the loading picture, and are let go once
    /// a look over the screen finds them no longer shown.
    /// </summary>
    public static SpriteTextures Open(IReadOnlyList<Picture> pictures, float scale, Action<string> log, IReadOnlySet<string>? whenShown = null)
        => new(pictures, scale, log, whenShown: whenShown);

    /// <summary>A book painted in one pass at the window's size: for the first frame, where time counts more than smooth edges.</summary>
    public static SpriteTextures Draft(IReadOnlyList<Picture> pictures, float scale, Action<string> log) => new(pictures, scale, log, draft: true);

    /// <summary>The book with every picture painted at once.</summary>
    public static SpriteTextures Paint(IReadOnlyList<Picture> pictures, float scale, Action<string> log)
    {
        var book = Open(pictures, scale, log);
        foreach (var p in pictures) book.Need(p.Id);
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
        if (now - _pendingSince < SettleSeconds) return;
        // what was painted is painted again at once, the rest when it is first shown
        var painted = _textures.Keys.ToList();
        Unload();
        Scale = scale;
        _pending = 0;
        _behind = 0;
        foreach (string id in painted) Need(id);
    }

    /// <summary>
    /// Paints every picture that the frame about to be drawn may show: those of the image widgets that
    /// are shown and not slid away. Call before the frame draws anything: painting uses the GPU's targets.
    /// </summary>
    public void Prepare(Widget root)
    {
        _now = System.Diagnostics.Stopwatch.GetTimestamp();
        bool sweep = _whenShown.Count > 0 && _now >= _nextSweep;
        // a picture painted when shown may be asked for on any frame (a new room): the screen is looked over each frame
        if (AllPainted && _whenShown.Count == 0) return;
        Visit(root);
        if (sweep) LetGo();
    }

    private void Visit(Widget w)
    {
        if (!w.ActiveSelf || w.Animator is { IsHidden: true }) return;
        if (w is ImageWidget { Enabled: true, Sprite: { Length: > 0 } id })
        {
            Need(id);
            System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrAddDefault(_lastShown, id, out _) = _now;
        }
        // by index: an enumerator of the list's interface would be an object for every widget, every frame
        var children = w.Children;
        for (int i = 0; i < children.Count; i++) Visit(children[i]);
    }

    /// <summary>Lets go the pictures painted when shown that the screen no longer shows: the last room, a clip that ended.</summary>
    private void LetGo()
    {
        _nextSweep = _now + (long)(SweepSeconds * System.Diagnostics.Stopwatch.Frequency);
        LetGoBefore(KeptSeconds, onlyWhenShown: true);
    }

    /// <summary>
    /// Lets go the pictures not shown within the last <paramref name="keptSeconds"/> (only those painted
    /// when shown, or every one); the number let go.
    /// </summary>
    private int LetGoBefore(double keptSeconds, bool onlyWhenShown)
    {
        long before = _now - (long)(keptSeconds * System.Diagnostics.Stopwatch.Frequency);
        _gone.Clear();
        foreach (string id in _textures.Keys)
            if ((!onlyWhenShown || _whenShown.Contains(id)) && !(_lastShown.TryGetValue(id, out long last) && last >= before)) _gone.Add(id);
        foreach (string id in _gone)
        {
            Raylib.UnloadTexture(_textures[id].Texture);
            _textures.Remove(id);
        }
        int count = _gone.Count;
        _gone.Clear();
        return count;
    }

    /// <summary>How long the window rests with no input before the pictures it does not show are let go (<see cref="LetGoUnshown"/>).</summary>
    public const double UnshownSeconds = 60;

    /// <summary>
    /// Lets go every picture the screen has not shown for <paramref name="keptSeconds"/> (by default
    /// <see cref="KeptSeconds"/>; 0: every one the last frame looked at did not show): those of the menus,
    /// panels and cards not open, while the window rests. Each is painted again at once when a frame
    /// shows it, and all of them by <see cref="PaintBehind"/> from the book's start, a few a frame; the
    /// number let go.
    /// </summary>
    public int LetGoUnshown(double keptSeconds = -1)
    {
        int count = LetGoBefore(keptSeconds < 0 ? KeptSeconds : keptSeconds, onlyWhenShown: false);
        if (count > 0) _behind = 0;
        return count;
    }

    /// <summary>Paints pictures not yet painted, in the book's order, for about <paramref name="seconds"/>; false once none is left.</summary>
    public bool PaintBehind(double seconds)
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        while (_behind < _pictures.Count)
        {
            if (System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalSeconds >= seconds) return true;
            string id = _pictures[_behind++].Id;
            if (!_whenShown.Contains(id)) Need(id);
        }
        return false;
    }

    /// <summary>Paints one picture of the book now, unless it is painted already.</summary>
    public void Need(string id)
    {
        if (_textures.ContainsKey(id) || _failed.Contains(id) || !_book.TryGetValue(id, out var p)) return;
        if (GroupOf(id) is { } group && PaintGroup(group)) return;
        if ((_draft ? PaintDraft(p, Scale) : PaintOne(p, Scale)) is { } tex) _textures[id] = (tex, p);
        else
        {
            _failed.Add(id);
            _log($"pictures: could not make a texture for {id}");
        }
    }

    /// <summary>
    /// Pictures painted together: a few small ones, next to each other in the book, whose
    /// twice-as-large passes lie one above the other in one target, each at its own rows. The
    /// software renderer charges each target painted about as much as painting a small picture
    /// itself; a group pays it once for all. A group is fixed for a scale, and each picture always
    /// takes its place in it, so a picture painted again (after a rest, when shown first) is the
    /// same to the last pixel whichever of its group are painted with it.
    /// </summary>
    private sealed record Group(Picture[] Members, int[] Tops, int Width, int Rows);

    // each grouped picture's group at the scale they were made for
    private readonly Dictionary<string, Group> _groups = new(StringComparer.Ordinal);
    private float _groupScale = float.NaN;

    /// <summary>At most this many pictures are painted together: few enough that a slice of <see cref="PaintBehind"/> keeps about its time.</summary>
    public const int GroupMost = 6;

    /// <summary>The size in window pixels a picture is painted at, at a scale.</summary>
    private static (int W, int H) PaintedSize(Picture p, float scale)
        => (Math.Clamp((int)MathF.Ceiling(p.Width * scale), 1, MaxSide / 2), Math.Clamp((int)MathF.Ceiling(p.Height * scale), 1, MaxSide / 2));

    private Group? GroupOf(string id)
    {
        if (_draft) return null;
        if (_groupScale != Scale) MakeGroups();
        return _groups.GetValueOrDefault(id);
    }

    /// <summary>
    /// Cuts the book, in its order, into groups: the pictures painted behind (not those painted when
    /// shown) whose twice-as-large pass is small, a few at a time, within <see cref="BandBytes"/>.
    /// </summary>
    private void MakeGroups()
    {
        _groups.Clear();
        _groupScale = Scale;
        var members = new List<Picture>();
        var tops = new List<int>();
        int width = 0, rows = 0;
        void Close()
        {
            if (members.Count > 1)
            {
                var g = new Group([.. members], [.. tops], width, rows);
                foreach (var m in members) _groups[m.Id] = g;
            }
            members.Clear();
            tops.Clear();
            width = rows = 0;
        }
        foreach (var p in _pictures)
        {
            if (_whenShown.Contains(p.Id)) continue;
            var (w, h) = PaintedSize(p, Scale);
            if (2L * w * 2 * h * 4 > BandBytes / 4) continue;
            if (members.Count == GroupMost || rows + 2 * h > MaxSide || (long)Math.Max(width, 2 * w) * (rows + 2 * h) * 4 > BandBytes) Close();
            members.Add(p);
            tops.Add(rows);
            width = Math.Max(width, 2 * w);
            rows += 2 * h;
        }
        Close();
    }

    /// <summary>
    /// Paints the pictures of a group that are not painted yet, each at its place in the group's
    /// twice-as-large target, then filters each down into its own texture; false when the target
    /// cannot be had (each is then painted alone).
    /// </summary>
    private bool PaintGroup(Group g)
    {
        if (ColourTarget(g.Width, g.Rows) is not { } big) return false;
        // a pen's corners are cut for the target's own pixels, whatever frame was drawn last (see PaintOne)
        float frameScale = Shapes.PixelScale;
        Shapes.PixelScale = 1;
        Raylib.BeginTextureMode(big);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        for (int i = 0; i < g.Members.Length; i++)
        {
            var p = g.Members[i];
            if (_textures.ContainsKey(p.Id) || _failed.Contains(p.Id)) continue;
            var (w, h) = PaintedSize(p, Scale);
            // kept to its own rows, as a target of its own would keep it (a round portrait clears all around its circle)
            Raylib.BeginScissorMode(0, g.Tops[i], 2 * w, 2 * h);
            Raylib.BeginMode2D(new Camera2D(new Vector2(0, g.Tops[i]), Vector2.Zero, 0, 1));
            p.PaintIt(new Pen(p.Width / p.UnitScale, p.Height / p.UnitScale, 2 * w / p.Width * p.UnitScale));
            Raylib.EndMode2D();
            Raylib.EndScissorMode();
            // whatever blending the pen left, the next picture starts as its own target would
            Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        }
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        Shapes.PixelScale = frameScale;
        // at exactly half the size a bilinear sample falls between four pixels of the picture's own rows
        Raylib.SetTextureFilter(big.Texture, TextureFilter.Bilinear);
        for (int i = 0; i < g.Members.Length; i++)
        {
            var p = g.Members[i];
            if (_textures.ContainsKey(p.Id) || _failed.Contains(p.Id)) continue;
            var (w, h) = PaintedSize(p, Scale);
            if (ColourTarget(w, h) is not { } small)
            {
                _failed.Add(p.Id);
                _log($"pictures: could not make a texture for {p.Id}");
                continue;
            }
            Raylib.BeginTextureMode(small);
            Rlgl.SetBlendFactors(BlendOne, BlendZero, BlendAdd);
            Raylib.BeginBlendMode(BlendMode.Custom);
            // a target is stored bottom up: the picture's rows counted from the bottom
            Raylib.DrawTexturePro(big.Texture, new Rectangle(0, g.Rows - g.Tops[i] - 2 * h, 2 * w, -2 * h), new Rectangle(0, 0, w, h), Vector2.Zero, 0, Color.White);
            Raylib.EndBlendMode();
            Raylib.EndTextureMode();
            Rlgl.UnloadFramebuffer(small.Id);
            Raylib.SetTextureFilter(small.Texture, TextureFilter.Bilinear);
            _textures[p.Id] = (small.Texture, p);
        }
        Rlgl.UnloadFramebuffer(big.Id);
        Rlgl.UnloadTexture(big.Texture.Id);
        return true;
    }

    /// <summary>The most bytes a picture's twice-as-large pass holds at once: a larger picture is painted in bands.</summary>
    public const int BandBytes = 2 << 20;

    /// <summary>One picture painted on its own into a texture, as the book paints it; null when the GPU gives no target.</summary>
    internal static Texture2D? PaintAlone(Picture p, float scale) => PaintOne(p, scale);

    private static Texture2D? PaintOne(Picture p, float scale)
    {
        var (w, h) = PaintedSize(p, scale);
        if (ColourTarget(w, h) is not { } small) return null;
        float unitPixels = 2 * w / p.Width * p.UnitScale;
        // the picture is not cleared first: its bands cover every pixel of it, each written as it is
        // (a clear of its own would cost the software renderer a pass over a target, about as much as
        // painting a small picture)
        // the twice-as-large pass of a big picture is made a band of rows at a time, each filtered down
        // into its rows of the picture: the large target never exists whole (the loading picture would take 8 MB)
        int rows = Math.Max(1, BandBytes / (2 * w * 4 * 2)) * 2;
        bool done = true;
        // the pen's sizes are the target's own pixels: its corners are cut for them, not for the window
        // scale of the last frame drawn (which left a picture painted before the first frame, or behind
        // the loading picture, with other corners than the same picture painted again later)
        float frameScale = Shapes.PixelScale;
        Shapes.PixelScale = 1;
        for (int top = 0; top < 2 * h && done; top += rows)
            done = PaintBand(p, small, 2 * w, top, Math.Min(rows, 2 * h - top), unitPixels);
        Shapes.PixelScale = frameScale;
        Rlgl.UnloadFramebuffer(small.Id);
        if (!done)
        {
            Rlgl.UnloadTexture(small.Texture.Id);
            return null;
        }
        Raylib.SetTextureFilter(small.Texture, TextureFilter.Bilinear);
        // the picture is kept as a texture only: its frame buffer has done its work
        return small.Texture;
    }

    private const int BlendZero = 0, BlendOne = 1, BlendAdd = 0x8006;

    /// <summary>Paints the rows <paramref name="top"/> to top + <paramref name="rows"/> of the picture at twice its size and filters them down into the picture.</summary>
    private static bool PaintBand(Picture p, RenderTexture2D small, int bigW, int top, int rows, float unitPixels)
    {
        if (ColourTarget(bigW, rows) is not { } big) return false;
        Raylib.BeginTextureMode(big);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.BeginMode2D(new Camera2D(new Vector2(0, -top), Vector2.Zero, 0, 1));
        p.PaintIt(new Pen(p.Width / p.UnitScale, p.Height / p.UnitScale, unitPixels));
        Raylib.EndMode2D();
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        // at exactly half the size a bilinear sample falls between four pixels: their average, no mipmaps needed
        Raylib.SetTextureFilter(big.Texture, TextureFilter.Bilinear);
        Raylib.BeginTextureMode(small);
        // written as it is, not blended: the rows are not cleared first (over clear rows both give the same pixels)
        Rlgl.SetBlendFactors(BlendOne, BlendZero, BlendAdd);
        Raylib.BeginBlendMode(BlendMode.Custom);
        Raylib.DrawTexturePro(big.Texture, new Rectangle(0, 0, bigW, -rows), new Rectangle(0, top / 2, bigW / 2, rows / 2), Vector2.Zero, 0, Color.White);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        Rlgl.UnloadFramebuffer(big.Id);
        Rlgl.UnloadTexture(big.Texture.Id);
        return true;
    }

    private static Texture2D? PaintDraft(Picture p, float scale)
    {
        int w = Math.Clamp((int)MathF.Ceiling(p.Width * scale), 1, MaxSide / 2);
        int h = Math.Clamp((int)MathF.Ceiling(p.Height * scale), 1, MaxSide / 2);
        if (ColourTarget(w, h) is not { } target) return null;
        // corners cut for the target's own pixels, as PaintOne does
        float frameScale = Shapes.PixelScale;
        Shapes.PixelScale = 1;
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        p.PaintIt(new Pen(p.Width / p.UnitScale, p.Height / p.UnitScale, w / p.Width * p.UnitScale));
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        Shapes.PixelScale = frameScale;
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        Rlgl.UnloadFramebuffer(target.Id);
        return target.Texture;
    }

    /// <summary>
    /// A target with a colour texture only: raylib's own render textures carry a depth buffer as large
    /// again, which flat pictures never use.
    /// </summary>
    internal static unsafe RenderTexture2D? ColourTarget(int w, int h)
    {
        uint fbo = Rlgl.LoadFramebuffer();
        if (fbo == 0) return null;
        Rlgl.EnableFramebuffer(fbo);
        uint tex = Rlgl.LoadTexture(null, w, h, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(fbo, tex, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        bool complete = Rlgl.FramebufferComplete(fbo);
        Rlgl.DisableFramebuffer();
        if (tex == 0 || !complete)
        {
            Rlgl.UnloadFramebuffer(fbo);
            if (tex != 0) Rlgl.UnloadTexture(tex);
            return null;
        }
        var texture = new Texture2D { Id = tex, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        return new RenderTexture2D { Id = fbo, Texture = texture };
    }

    /// <summary>A digest of each painted picture's pixels, read back from its texture: for a benchmark or a check only.</summary>
    internal unsafe Dictionary<string, string> Digests()
    {
        var digests = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (id, (tex, _)) in _textures)
        {
            var image = Raylib.LoadImageFromTexture(tex);
            if (image.Data == null) continue;
            digests[id] = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(new ReadOnlySpan<byte>(image.Data, 4 * image.Width * image.Height)));
            Raylib.UnloadImage(image);
        }
        return digests;
    }

    /// <summary>The pixels of the painted pictures' textures, four bytes each.</summary>
    public long TextureBytes => _textures.Values.Sum(t => 4L * t.Texture.Width * t.Texture.Height);

    /// <summary>True when the book has a picture of that id (painted or not yet).</summary>
    public bool Has(string id) => _book.ContainsKey(id);

    /// <summary>Draws a sprite fitted into the rectangle, keeping its proportions, centred, on whole window pixels.</summary>
    public void Draw(string id, Rectangle r, Color tint, Letterbox box)
    {
        if (!_textures.TryGetValue(id, out var t))
        {
            if (_reported.Add(id))
                _log(_book.ContainsKey(id) ? $"pictures: \"{id}\" was not painted before its frame; a placeholder is drawn"
                    : $"pictures: no picture named \"{id}\"; a placeholder is drawn");
            Shapes.Rounded(Shapes.Inset(r, Math.Min(r.Width, r.Height) * 0.1f), Math.Min(r.Width, r.Height) * 0.2f,
                new Color(tint.R / 4, tint.G / 4, tint.B / 4, tint.A / 4));
            return;
        }
        var tex = t.Texture;
        var (w, h) = Fitted(t.Picture.Width, t.Picture.Height, r.Width, r.Height, tex.Width, tex.Height, Scale, box.Scale);
        var (x, y) = box.ToWindow(r.X + (r.Width - w) / 2, r.Y + (r.Height - h) / 2);
        // land on the pixel grid: a texture painted at its window size is then drawn pixel for pixel
        var snapped = box.ToCanvas(MathF.Floor(x + 0.5f), MathF.Floor(y + 0.5f));
        var dst = new Rectangle(snapped.X, snapped.Y, w, h);
        // a render texture is stored bottom up
        Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, -tex.Height), dst, Vector2.Zero, 0, tint);
    }

    /// <summary>
    /// True when the picture is painted, opaque, and drawn in the rectangle covers every pixel of
    /// <paramref name="target"/> (window pixels): then nothing under it shows.
    /// </summary>
    public bool Covers(string id, Rectangle r, Letterbox box, (int X, int Y, int W, int H) target)
    {
        if (!_textures.TryGetValue(id, out var t) || !t.Picture.Opaque) return false;
        var tex = t.Texture;
        var (w, h) = Fitted(t.Picture.Width, t.Picture.Height, r.Width, r.Height, tex.Width, tex.Height, Scale, box.Scale);
        var (x, y) = box.ToWindow(r.X + (r.Width - w) / 2, r.Y + (r.Height - h) / 2);
        float x0 = MathF.Floor(x + 0.5f), y0 = MathF.Floor(y + 0.5f);
        return x0 <= target.X && y0 <= target.Y && x0 + w * box.Scale >= target.X + target.W && y0 + h * box.Scale >= target.Y + target.H;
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
        var tex = t.Texture;
        float k = Math.Min(r.Width / t.Picture.Width, r.Height / t.Picture.Height);
        float w = t.Picture.Width * k, h = t.Picture.Height * k;
        var dst = new Rectangle(r.X + r.Width / 2, r.Y + r.Height / 2, w, h);
        Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, -tex.Height), dst, new Vector2(w / 2, h / 2), degrees, tint);
    }

    private void Unload()
    {
        foreach (var (tex, _) in _textures.Values) Raylib.UnloadTexture(tex);
        _textures.Clear();
        _failed.Clear();
    }

    public void Dispose() => Unload();
}
