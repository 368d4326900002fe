using System.Numerics;
using Raylib_cs;
using Upward.App.Window;
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.App.Render;

/// <summary>
/// Puts a frame together from pictures of its parts kept from earlier frames. When a panel slides
/// over the room, the room and the panel do not change, only where the panel is: the room's picture
/// is copied into the frame and the panel's drawn over it as one quad, instead of every card, shadow,
/// text and picture being drawn again. A part is kept as a picture once it is seen the same in two
/// frames running (a part that changes every frame is drawn straight into the frame, as is a panel
/// that fades), and its picture is painted again only when what it shows changed.
/// </summary>
/// <remarks>
/// Every picture is the window's size and is painted exactly as the frame itself is drawn, a panel
/// where it rests: a picture of a part at rest is that part of the frame to the last pixel. A sliding
/// panel is always drawn from its picture, moved by whole pixels, in a whole redraw too (from a
/// picture painted afresh), so that every way of making a frame makes the same one.
/// </remarks>
public sealed class Layers : IDisposable
{
    /// <summary>The most the kept pictures may hold together, in windows' worth of pixels.</summary>
    public const int WindowsKept = 4;

    /// <summary>
    /// Frames in a row with no part drawn from a picture after which the pictures are let go: a minute's
    /// worth, as long as the window keeps the pictures it does not show. A window at rest draws no frame
    /// and lets them go with those (see <c>GameWindow</c>); a menu opened after a shorter rest is put
    /// together from the pictures of its last opening, as one opened at once is.
    /// </summary>
    public const int IdleFrames = (int)(Pictures.SpriteTextures.UnshownSeconds / GameHost.DefaultDt);

    private int _idle;

    // whether the frame planned last showed a large panel
    private bool _panelsBefore;

    /// <summary>A part of the frame and its picture, if it has one.</summary>
    private sealed class Kept
    {
        public RenderTexture2D Target;
        public ulong Hash;
        public ulong Seen;
        public long Used;
        // what the picture shows, widget by widget, at which place in the window and size of the
        // fingerprint: a run's picture whose part changed in a few widgets is painted again only there
        public readonly Dictionary<Upward.Game.Platform.Widget, (ulong Hash, Upward.Game.Platform.Rect Rect)> Shows = [];
        public bool Known;
        public bool Run;
        public ulong Globals;
        public (int X, int Y, int W, int H) Box;
        // the part of a layer's picture painted for its fingerprint (window pixels): a panel sliding in
        // is painted in bands as it comes into view, and only what is painted is ever shown
        public (int X, int Y, int W, int H) Valid;
        public readonly List<Upward.Game.Platform.Rect> Parts = [];
    }

    /// <summary>
    /// How a part is drawn: straight into the frame, from its kept picture, into its picture painted
    /// whole, into its picture painted again where it changed, or the same from the frame on screen
    /// copied into its picture first (the bottom run, when it has no picture: the frame before a panel
    /// opens is the room as it was).
    /// </summary>
    private enum Way : byte { None, Straight, Kept, Painted, Patched, FromScreen, Banded, Ahead }

    /// <summary>
    /// How a part is drawn: from where it is in its picture (<c>X</c>, <c>Y</c>, <c>W</c>, <c>H</c>, window
    /// pixels) to there moved by (<c>Nx</c>, <c>Ny</c>).
    /// </summary>
    private readonly record struct Step(Way Way, Kept? Kept, int X, int Y, int W, int H, int Nx, int Ny, ulong Hash, float Tint = 1)
    {
        /// <summary>The bottom picture under a backdrop over the whole window: the backdrop's fill, drawn with the picture in one quad.</summary>
        public Color Dim { get; init; }

        /// <summary>The part of the picture that lands on the canvas (<paramref name="canvas"/>, window pixels) once moved.</summary>
        public (int X, int Y, int W, int H) Seen((int X, int Y, int W, int H) canvas) =>
            Meet((X, Y, W, H), (canvas.X - Nx, canvas.Y - Ny, canvas.W, canvas.H));
    }

    private readonly Dictionary<(Upward.Game.Platform.Widget, int), Kept> _layers = [];
    private readonly List<Kept> _runs = [];
    private readonly List<Step> _plan = [];
    private long _frame;
    private int _width, _height;

    /// <summary>Parts drawn from a kept picture, painted into their picture, and drawn straight into the frame, for the curious.</summary>
    public long FromPictures { get; private set; }
    public long Painted { get; private set; }

    /// <summary>Pictures of runs painted again only where a few of their widgets changed.</summary>
    public long Repainted { get; private set; }
    public long Straight { get; private set; }

    /// <summary>
    /// Works out how each part of the frame whose fingerprint <paramref name="renderer"/> took last
    /// would be drawn: from its kept picture, into a new picture, or straight. Called once for every
    /// frame that is not a copy of the last, whether it is then put together or not. Afresh, no kept
    /// picture is used and nothing is kept for later but the pictures of sliding panels, painted anew.
    /// </summary>
    public void Plan(SceneRenderer renderer, Letterbox box, int width, int height, bool afresh = false, bool screenHeld = false)
    {
        if (width != _width || height != _height)
        {
            // the pictures are of the old size: none will be right again
            Clear();
            _width = width;
            _height = height;
        }
        _frame++;
        _plan.Clear();
        _same.Clear();
        var segments = renderer.Segments;
        var canvas = new Upward.Game.Platform.Rect(0, 0, box.Width, Letterbox.CanvasHeight);
        var onCanvas = box.ToWindow(canvas);
        // pictures are kept only while a large panel is shown: without one the frame is copied or
        // drawn again in the small parts that changed
        bool panels = false, sliding = false, appearing = false;
        // by index: an enumerator of the list's interface would be an object every frame
        for (int si = 0; si < segments.Count; si++)
        {
            var s = segments[si];
            panels |= s.Large;
            sliding |= s.FromPicture;
            // a large panel that was not in the frame planned before: it shows over the room as it was
            if (s.Large && s.Root != null && !afresh && Find(s).Used < _frame - 1) appearing = true;
        }
        // the first frame after the last panel went: the room under it may still be the picture kept of it
        bool closed = !panels && _panelsBefore && !afresh;
        if (!afresh) _panelsBefore = panels;
        for (int k = 0; k < segments.Count; k++)
        {
            var s = segments[k];
            if (s.Empty && k > 0)
            {
                _plan.Add(default);
                _same.Add(false);
                continue;
            }
            var (x, y, w, h, hash) = Place(s, k, box, width, height);
            if (w <= 0 || h <= 0)
            {
                _plan.Add(default);
                _same.Add(false);
                continue;
            }
            var kept = Find(s);
            kept.Used = _frame;
            Way way;
            // a layer's picture may be painted only in part (a panel that came into view in bands): kept
            // where what lands on the canvas is painted, and painted further where it is not
            var step = new Step(Way.None, kept, x, y, w, h, s.Nx, s.Ny, hash, s.Fading ? s.Tint : 1);
            bool same = kept.Target.Id != 0 && kept.Hash == hash;
            bool whole = same && (s.Root == null || Covers(kept.Valid, step.Seen(onCanvas)));
            // whether it is as it was in the frame planned before
            bool stood = kept.Seen == hash;
            // a small part of a layer (a turning shine) costs little more to draw than a picture of it
            // would, and a backdrop alone (one fill) no more
            if (s.Root != null && (s.Part > 0 ? !s.Large : s.Root.Children.Count == 0)) way = Way.Straight;
            else if (closed && k == 0) way = kept.Target.Id == 0 ? Way.Straight : kept.Hash == hash ? Way.Kept : Way.Painted;
            else if ((!s.Still && !s.Fading) || !panels) way = Way.Straight;
            else if (s.FromPicture) way = afresh ? Way.Painted : whole ? Way.Kept : s.Fading ? (Unseen(s.Tint) ? Way.Ahead : Way.Painted)
                : !same && Patchable(renderer, box, k, s, step, onCanvas) ? Way.Patched : Way.Banded;
            else if (afresh) way = Way.Straight;
            else if (whole) way = Way.Kept;
            else if (same && s.Root != null) way = Way.Banded;
            // a part whose picture shows it but for a few widgets: painted again only where they are,
            // at once (cheaper than drawing it straight, however soon it changes again)
            else if (Patchable(renderer, box, k, s, step, onCanvas))
                // the room under a panel that shows: from the frame on screen, where that differs from it less
                // than its picture does (a picture painted ahead for a menu's opening shows the room as that would)
                way = k == 0 && appearing && !afresh && screenHeld && LessFromScreen(renderer, kept) ? Way.FromScreen : Way.Patched;
            // seen the same as last time, or under a panel on its way: worth keeping; else it may change again at once
            // (a panel that changed again is drawn straight: under a sliding one too)
            else if (kept.Seen == hash || (sliding && s.Root == null) || (appearing && k == 0) || s.OverFade) way = Way.Painted;
            else way = Way.Straight;
            // painted only because a panel showed over it, or went from over it
            bool onlyFor = closed || (way == Way.Painted && kept.Seen != hash && !sliding);
            if (!afresh) kept.Seen = hash;
            if (way == Way.Painted && !afresh && s.Root == null)
            {
                // the room the panel went from: its picture painted again where it changed; the room with no
                // picture of its own: the frame on screen, painted again where the room differs from it
                if (closed && k == 0 && Patchable(renderer, box, k, s, step, onCanvas)) way = Way.Patched;
                else if (k == 0 && screenHeld && renderer.OnScreenAlike && renderer.Differs(k, renderer.OnScreen, kept.Parts))
                    way = Way.FromScreen;
                // the room as it was is not at hand: painting all of it into a picture would cost more than drawing it
                else if (onlyFor) way = Way.Straight;
            }
            _plan.Add(step with { Way = way });
            _same.Add(stood);
        }
        PlanFlat(renderer, afresh);
        Dimmed(segments, box, width, height);
    }

    /// <summary>
    /// A backdrop fading over the whole window right over the room (the guide's dimming, drawn straight
    /// each frame of its fade) is drawn with the room's picture: the frame cleared to the backdrop's fill
    /// and the room's picture added over it with the backdrop's alpha taken out of it, which is what the
    /// fill blended over the room gives, in one quad instead of the room's copy and a fill of the window.
    /// </summary>
    private void Dimmed(IReadOnlyList<Segment> segments, Letterbox box, int width, int height)
    {
        if (_plan.Count < 2 || _plan[0].Way is Way.None or Way.Straight || _flatTop >= 0) return;
        int k = 1;
        while (k < _plan.Count && _plan[k].Way == Way.None) k++;
        if (k >= _plan.Count || k >= segments.Count || _plan[k].Way != Way.Straight) return;
        var s = segments[k];
        if (s.Dim.A == 0 || s.Dim.A == 255) return;
        // only where the backdrop covers every pixel of the window: the bands beside a canvas are not dimmed
        var (x0, y0) = box.ToWindow(s.DimRect.X, s.DimRect.Y);
        var (x1, y1) = box.ToWindow(s.DimRect.X + s.DimRect.W, s.DimRect.Y + s.DimRect.H);
        if (x0 > 0 || y0 > 0 || x1 < width || y1 < height) return;
        _plan[0] = _plan[0] with { Dim = s.Dim };
        _plan[k] = _plan[k] with { Way = Way.None };
    }

    /// <summary>
    /// Where part <paramref name="k"/> is in its picture (window pixels: a panel where it rests, on the
    /// canvas; the bottom part the whole window), and its fingerprint there.
    /// </summary>
    private static (int X, int Y, int W, int H, ulong Hash) Place(Segment s, int k, Letterbox box, int width, int height)
    {
        int x = 0, y = 0, w = width, h = height;
        if (k > 0)
        {
            float dx = s.Nx / box.Scale, dy = s.Ny / box.Scale;
            var canvas = new Upward.Game.Platform.Rect(0, 0, box.Width, Letterbox.CanvasHeight);
            var r = SceneRenderer.Intersect(new Upward.Game.Platform.Rect(s.X0 - dx, s.Y0 - dy, s.X1 - s.X0, s.Y1 - s.Y0), canvas);
            (x, y, w, h) = box.ToWindow(r);
            int x1 = Math.Min(x + w, width), y1 = Math.Min(y + h, height);
            x = Math.Max(x, 0);
            y = Math.Max(y, 0);
            (w, h) = (x1 - x, y1 - y);
        }
        return (x, y, w, h, s.Hash ^ ((ulong)(uint)(x | y << 16) << 32 | (uint)(w | h << 16)) * 0x9E3779B97F4A7C15UL);
    }

    // whether each planned part was the same in the frame planned before
    private readonly List<bool> _same = [];

    // the parts at the bottom of the frame put together into one picture, while something over them moves
    private readonly Kept _flat = new();
    private int _flatTop = -1;
    private ulong _flatHash, _flatSeen;
    // the room's fingerprint in the picture of the still parts (its widgets are the picture's Shows)
    private ulong _flatRoom;
    // the still parts' fingerprint planned this frame (without the room's), and whether the room under them changed
    private ulong _flatPlanned;
    private bool _flatPaint, _flatPatch, _flatOverChange;

    /// <summary>
    /// The parts at the bottom of the frame that stand still (the room, a backdrop, a card under a
    /// turning shine) are put together into one picture when something over them moves: each frame
    /// is then that picture copied and the moving part drawn over it. The room under them may change
    /// in a few widgets (the meters gliding after a turn, under the level-up screen): the picture is
    /// then painted again only there, the room drawn and the still parts over it from their pictures;
    /// the room's own picture is left as it was, to be painted again where it changed once it is used.
    /// </summary>
    private void PlanFlat(SceneRenderer renderer, bool afresh)
    {
        _flatTop = -1;
        _flatPaint = _flatPatch = _flatOverChange = false;
        if (afresh || _plan.Count < 3) return;
        int top = _plan.Count - 1;
        while (top > 0 && _plan[top].Way == Way.None) top--;
        var room = _plan[0];
        // the room changed since the frame before, in a few widgets or back to what its picture shows
        bool moved = !_same[0] && room.Way is Way.Patched or Way.Kept;
        // the still parts over the room, with how each is drawn
        ulong h = 0x9E3779B97F4A7C15UL;
        int j = -1, parts = 0;
        for (int k = 0; k < top; k++)
        {
            var p = _plan[k];
            if (p.Way == Way.None) continue;
            // what stood still since the frame before (its picture, if not right yet, is painted first)
            if (!_same[k] && !(k == 0 && moved)) break;
            j = k;
            parts++;
            // a sliding or fading part's picture stays the same while where and how strongly it is drawn changes
            if (k > 0) h = (h ^ p.Hash ^ (ulong)k ^ (ulong)(uint)(p.Nx | p.Ny << 16) << 20 ^ (ulong)BitConverter.SingleToUInt32Bits(p.Tint) << 7) * 1099511628211UL;
        }
        if (parts < 2 || room.Way == Way.None)
        {
            _flatSeen = 0;
            return;
        }
        bool held = _flat.Target.Id != 0 && _flatHash == h;
        if (held && _flatRoom == room.Hash) _flatTop = j;
        // the room changed in a few widgets since the picture was painted: painted again only there
        else if (held && _flat.Known && _flat.Globals == renderer.Globals && renderer.Differs(0, _flat.Shows, _flat.Parts) && _flat.Parts.Count > 0)
            (_flatTop, _flatPatch) = (j, true);
        // seen the same twice: worth a picture
        else if (_flatSeen == h) (_flatTop, _flatPaint) = (j, true);
        _flatSeen = h;
        _flatPlanned = h;
        _flatOverChange = moved && _flatTop >= 0;
        if (_flatTop >= 0) _flat.Used = _frame;
    }

    /// <summary>True when the planned frame starts from the picture of its still bottom parts put together.</summary>
    /// <remarks>
    /// Over a room that changed in a few widgets it is not a reason to put the frame together: a frame
    /// that is drawn again only where it changed costs less then.
    /// </remarks>
    public bool FromFlat => _flatTop >= 0 && !_flatOverChange;

    /// <summary>True when the bottom of the planned frame, the room, comes from a picture (kept, or painted again where it changed) under a panel.</summary>
    public bool RoomFromPicture => _plan.Count > 1 && _plan[0].Way is Way.Kept or Way.Patched or Way.FromScreen;

    /// <summary>
    /// True when a part's picture is right but for a few widgets (into <c>Parts</c>, where to paint it
    /// again): a run's at the same bounds, or at bounds moved, with what is new of them painted too;
    /// a layer's (not fading) at the same bounds where it rests, painted wherever it lands on the canvas.
    /// </summary>
    private bool Patchable(SceneRenderer renderer, Letterbox box, int k, Segment s, Step p, (int X, int Y, int W, int H) onCanvas)
    {
        var kept = p.Kept!;
        if (kept.Target.Id == 0 || !kept.Known || kept.Globals != renderer.Globals || s.Fading) return false;
        var now = (p.X, p.Y, p.W, p.H);
        if (s.Root != null)
            return kept.Box == now && Covers(kept.Valid, p.Seen(onCanvas))
                && renderer.Differs(k, kept.Shows, kept.Parts, s.Nx / box.Scale, s.Ny / box.Scale) && kept.Parts.Count > 0;
        if (!renderer.Differs(k, kept.Shows, kept.Parts) || kept.Parts.Count == 0 && kept.Box == now) return false;
        if (kept.Box != now)
        {
            // the run's bounds moved (a mark on a button came or went): what they take in now that they
            // did not is painted too; what they no longer take in is not drawn from the picture
            var (above, below, left, right) = Around(Join(kept.Box, now), kept.Box);
            AddStrip(box, kept.Parts, Meet(now, above));
            AddStrip(box, kept.Parts, Meet(now, below));
            AddStrip(box, kept.Parts, Meet(now, left));
            AddStrip(box, kept.Parts, Meet(now, right));
        }
        return kept.Parts.Count > 0;
    }

    // where the frame on screen differs from the room
    private readonly List<Upward.Game.Platform.Rect> _fromScreen = [];

    /// <summary>
    /// True when the frame on screen differs from the room in less than the room's picture does (its
    /// <c>Parts</c>): those parts then become where the screen differs.
    /// </summary>
    private bool LessFromScreen(SceneRenderer renderer, Kept kept)
    {
        if (!renderer.OnScreenAlike || !renderer.Differs(0, renderer.OnScreen, _fromScreen) || Area(_fromScreen) >= Area(kept.Parts)) return false;
        kept.Parts.Clear();
        for (int i = 0; i < _fromScreen.Count; i++) kept.Parts.Add(_fromScreen[i]);
        return true;
    }

    private static float Area(List<Upward.Game.Platform.Rect> parts)
    {
        float a = 0;
        for (int i = 0; i < parts.Count; i++) a += parts[i].W * parts[i].H;
        return a;
    }

    private static void AddStrip(Letterbox box, List<Upward.Game.Platform.Rect> parts, (int X, int Y, int W, int H) r)
    {
        if (r.W > 0 && r.H > 0) parts.Add(Canvas(box, r));
    }

    /// <summary>True when every part of the planned frame comes from a picture, kept or about to be painted.</summary>
    public bool AllFromPictures
    {
        get
        {
            foreach (var p in _plan)
                if (p.Way == Way.Straight) return false;
            return true;
        }
    }

    /// <summary>
    /// Draws the planned frame into <paramref name="cache"/>, from kept pictures where it can; false when
    /// the cache cannot take a frame (nothing is drawn then). <paramref name="toWindow"/>: straight into
    /// the window instead, the cache left as it was (a frame of a slide, which the next frame replaces).
    /// </summary>
    public bool Compose(SceneRenderer renderer, GameHost host, Letterbox box, FrameCache cache, int width, int height, ulong print, bool toWindow = false)
    {
        Shapes.PixelScale = box.Scale;
        // the pictures are painted first: a picture cannot be painted while the frame is being drawn
        for (int k = 0; k < _plan.Count; k++)
        {
            var p = _plan[k];
            if (p.Way is not (Way.Painted or Way.Patched or Way.FromScreen or Way.Banded or Way.Ahead)) continue;
            // the room under the still parts' picture painted again where it changed: its own picture waits until it is used
            if (k == 0 && _flatPatch) continue;
            var kept = p.Kept!;
            if (p.Way == Way.FromScreen)
            {
                if (Make(kept, width, height)) cache.CopyOut(kept.Target);
                Patch(renderer, host, box, k, kept);
            }
            else if (p.Way == Way.Patched) Patch(renderer, host, box, k, kept);
            else if (p.Way == Way.Banded) Band(renderer, host, box, k, p, width, height);
            // one painting a frame: not on the frame whose room is painted (the first of the opening)
            else if (p.Way == Way.Ahead && _plan[0].Way is Way.Painted or Way.Patched or Way.FromScreen) continue;
            else if (p.Way == Way.Ahead) Ahead(renderer, host, box, k, p, width, height);
            else Paint(renderer, host, box, k, p, width, height);
            if (kept.Target.Id == 0)
            {
                // no picture could be made: this part is drawn straight into the frame
                kept.Known = false;
                _plan[k] = p with { Way = Way.Straight };
                continue;
            }
            // what the picture shows, widget by widget (a layer's where it rests), so that it can be painted again where a few change
            if (kept.Run || p.Tint >= 1) Remember(renderer, k, kept, p.Hash, (p.X, p.Y, p.W, p.H), p.Nx / box.Scale, p.Ny / box.Scale);
            else (kept.Hash, kept.Known) = (p.Hash, false);
            if (p.Way is Way.Painted or Way.Banded or Way.Ahead) Painted++;
            else Repainted++;
        }
        Ready(renderer);
        if (_flatPatch) PatchFlat(renderer, host, box, width, height);
        else if (_flatPaint)
        {
            if (Make(_flat, width, height))
            {
                Raylib.BeginTextureMode(_flat.Target);
                DrawSteps(renderer, host, box, _flat.Target.Id, 0, _flatTop, height);
                Raylib.EndTextureMode();
                Painted++;
            }
            else _flatTop = -1;
        }
        if (_flatTop >= 0 && (_flatPaint || _flatPatch))
        {
            (_flatHash, _flatRoom) = (_flatPlanned, _plan[0].Hash);
            // the room's widgets as the picture now shows them
            renderer.Snapshot(0, _flat.Shows);
            _flat.Known = true;
            _flat.Globals = renderer.Globals;
        }
        // a frame of a slide may go straight to the window: the next one is put together again anyway
        if (!toWindow && !cache.BeginRedraw(width, height)) return false;
        uint into = toWindow ? 0 : cache.TargetId;
        int from = 0;
        if (_flatTop >= 0)
        {
            FromPictures++;
            FrameCache.Copy(_flat.Target, into);
            from = _flatTop + 1;
        }
        DrawSteps(renderer, host, box, into, from, _plan.Count - 1, height);
        if (!toWindow) cache.EndRedraw(print);
        Trim(width, height);
        _idle = 0;
        return true;
    }

    /// <summary>
    /// Paints the picture of the still parts again where the room under them changed (its <c>Parts</c>):
    /// in each, the room cleared and drawn again, as its own picture would be painted again there, and
    /// the still parts over it drawn as in the picture.
    /// </summary>
    private void PatchFlat(SceneRenderer renderer, GameHost host, Letterbox box, int width, int height)
    {
        var parts = _flat.Parts;
        Raylib.BeginTextureMode(_flat.Target);
        for (int i = 0; i < parts.Count; i++)
        {
            // what a still panel over the room hides wholly needs no painting: the panel's pixels are all there is
            _strips.Clear();
            _strips.Add(Meet(box.ToWindow(parts[i]), (0, 0, width, height)));
            var segments = renderer.Segments;
            for (int k = 1; k <= _flatTop && k < segments.Count; k++)
            {
                var o = Opaque(segments[k], _plan[k], box);
                if (o.W <= 0 || o.H <= 0) continue;
                for (int n = _strips.Count - 1; n >= 0; n--)
                {
                    var strip = _strips[n];
                    var hidden = Meet(strip, o);
                    if (hidden.W <= 0 || hidden.H <= 0) continue;
                    _strips.RemoveAt(n);
                    var (above, below, left, right) = Around(strip, hidden);
                    AddStrip(above);
                    AddStrip(below);
                    AddStrip(left);
                    AddStrip(right);
                }
            }
            for (int n = 0; n < _strips.Count; n++)
            {
                var r = _strips[n];
                if (r.W <= 0 || r.H <= 0) continue;
                Rlgl.DrawRenderBatchActive();
                Raylib.BeginScissorMode(r.X, r.Y, r.W, r.H);
                Raylib.ClearBackground(Frames.Band);
                Raylib.EndScissorMode();
                Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
                Raylib.BeginMode2D(Frames.Camera(box));
                renderer.DrawSegment(host.Root, box, host.Time, host.Pressed, 0, intoPicture: true, Canvas(box, r));
                Raylib.EndMode2D();
                Raylib.EndBlendMode();
                DrawSteps(renderer, host, box, _flat.Target.Id, 1, _flatTop, height, r);
            }
        }
        Raylib.EndTextureMode();
        Repainted++;
    }

    // the pieces of a part of the room to paint again, round what the panels over it hide
    private readonly List<(int X, int Y, int W, int H)> _strips = new(8);

    private void AddStrip((int X, int Y, int W, int H) r)
    {
        if (r.W > 0 && r.H > 0) _strips.Add(r);
    }

    /// <summary>
    /// The window pixels a part over the room covers with its own opaque fill, whatever lies under it:
    /// a card's first part where it rests, shown whole, inside its rounded corners; empty for any other part.
    /// </summary>
    private static (int X, int Y, int W, int H) Opaque(Segment s, Step p, Letterbox box)
    {
        if (s.Root is not { } root || s.Part != 0 || !s.Still || p.Nx != 0 || p.Ny != 0 || p.Tint < 1) return default;
        var style = root.Style;
        if (style.Fill.A != 255 || style.Kind is not (WidgetKind.Card or WidgetKind.LevelUp)) return default;
        // clear of the corners' arcs, and a window pixel more for the smoothing of the edge
        float inset = style.Radius + 1 / box.Scale;
        int x0 = (int)MathF.Ceiling(box.OffsetX + (s.RootX + inset) * box.Scale), y0 = (int)MathF.Ceiling(box.OffsetY + (s.RootY + inset) * box.Scale);
        int x1 = (int)MathF.Floor(box.OffsetX + (s.RootX + root.Rect.W - inset) * box.Scale), y1 = (int)MathF.Floor(box.OffsetY + (s.RootY + root.Rect.H - inset) * box.Scale);
        return x1 > x0 && y1 > y0 ? (x0, y0, x1 - x0, y1 - y0) : default;
    }

    /// <summary>
    /// Draws the planned parts <paramref name="from"/> to <paramref name="to"/> into the target being drawn,
    /// whose framebuffer is <paramref name="into"/>; with <paramref name="clip"/>, only inside those window pixels
    /// (the parts over the room: the room is copied whole).
    /// </summary>
    private void DrawSteps(SceneRenderer renderer, GameHost host, Letterbox box, uint into, int from, int to, int height,
        (int X, int Y, int W, int H)? clip = null)
    {
        var canvas = box.ToWindow(new Upward.Game.Platform.Rect(0, 0, box.Width, Letterbox.CanvasHeight));
        Upward.Game.Platform.Rect? only = null;
        if (clip is { } c)
        {
            canvas = Meet(canvas, c);
            only = Canvas(box, c);
        }
        for (int k = from; k <= to; k++)
        {
            var (way, kept, x, y, w, h, nx, ny, _, tint) = _plan[k];
            if (way == Way.None) continue;
            if (way == Way.Straight)
            {
                Straight++;
                if (k == 0) Raylib.ClearBackground(Frames.Band);
                Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
                Raylib.BeginMode2D(Frames.Camera(box));
                renderer.DrawSegment(host.Root, box, host.Time, host.Pressed, k, intoPicture: false, only);
                Raylib.EndMode2D();
                Raylib.EndBlendMode();
                continue;
            }
            FromPictures++;
            var tex = kept!.Target;
            // a layer whose fade has not started yet: its picture is painted ahead, and nothing of it shows
            if (k > 0 && Unseen(tint)) continue;
            if (k == 0 && _plan[0].Dim.A > 0)
            {
                // under a backdrop: its fill, and the picture over it scaled by what the fill lets through
                var dim = _plan[0].Dim;
                byte through = (byte)(255 - dim.A);
                Rlgl.DrawRenderBatchActive();
                Raylib.ClearBackground(dim);
                Rlgl.SetBlendFactors(BlendOne, BlendOne, BlendAdd);
                Raylib.BeginBlendMode(BlendMode.Custom);
                Raylib.DrawTexturePro(tex.Texture, new Rectangle(0, 0, tex.Texture.Width, -height), new Rectangle(0, 0, tex.Texture.Width, height), Vector2.Zero, 0, new Color(through, through, through, through));
                Raylib.EndBlendMode();
                continue;
            }
            if (k == 0)
            {
                // the bottom of the frame is its whole first picture: copied, pixel for pixel
                FrameCache.Copy(tex, into);
                continue;
            }
            // a sliding panel's picture stays on the canvas: the bands beside it stay bare
            Raylib.BeginScissorMode(canvas.X, canvas.Y, canvas.W, canvas.H);
            Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
            // a picture is stored bottom up
            // a fading layer's picture is drawn with its fade: premultiplied, every channel scaled alike
            byte a = (byte)Math.Clamp(MathF.Round(tint * 255), 0, 255);
            Raylib.DrawTexturePro(tex.Texture, new Rectangle(x, height - y - h, w, -h), new Rectangle(x + nx, y + ny, w, h), Vector2.Zero, 0, new Color(a, a, a, a));
            Raylib.EndBlendMode();
            Raylib.EndScissorMode();
        }
    }

    private const int BlendOne = 1, BlendAdd = 0x8006;

    private Kept Find(Segment s)
    {
        if (s.Root is { } root)
        {
            if (!_layers.TryGetValue((root, s.Part), out var k)) _layers[(root, s.Part)] = k = new Kept();
            return k;
        }
        while (_runs.Count <= s.Ordinal) _runs.Add(new Kept { Run = true });
        return _runs[s.Ordinal];
    }

    /// <summary>Makes sure a part has a picture of the window's size; false when none could be made.</summary>
    private static bool Make(Kept kept, int width, int height)
    {
        var t = kept.Target;
        if (t.Id != 0 && t.Texture.Width == width && t.Texture.Height == height) return true;
        if (t.Id != 0) Raylib.UnloadRenderTexture(t);
        kept.Target = t = Pictures.SpriteTextures.ColourTarget(width, height) ?? default;
        return t.Id != 0;
    }

    /// <summary>
    /// Paints a run's picture again where it changed (<c>Parts</c>): each part cleared and its widgets drawn
    /// again inside it, as a frame is drawn again in parts.
    /// </summary>
    private static void Patch(SceneRenderer renderer, GameHost host, Letterbox box, int k, Kept kept)
    {
        if (kept.Target.Id == 0) return;
        BeginPicture(kept.Target, box);
        for (int i = 0; i < kept.Parts.Count; i++)
        {
            var part = kept.Parts[i];
            Rlgl.DrawRenderBatchActive();
            var (x, y, w, h) = box.ToWindow(part);
            Raylib.BeginScissorMode(x, y, w, h);
            Raylib.ClearBackground(k == 0 ? Frames.Band : new Color(0, 0, 0, 0));
            Raylib.EndScissorMode();
            renderer.DrawSegment(host.Root, box, host.Time, host.Pressed, k, intoPicture: true, part);
        }
        EndPicture();
    }

    /// <summary>Paints one part into its own picture: only where it is (a panel where it rests), the rest left as it was.</summary>
    private static void Paint(SceneRenderer renderer, GameHost host, Letterbox box, int k, Step p, int width, int height)
    {
        var kept = p.Kept!;
        if (!Make(kept, width, height)) return;
        var t = kept.Target;
        kept.Valid = (p.X, p.Y, p.W, p.H);
        Raylib.BeginTextureMode(t);
        // the bottom picture is the whole window, bands and all; the others are clear where nothing is
        if (k > 0) Raylib.BeginScissorMode(p.X, p.Y, p.W, p.H);
        Raylib.ClearBackground(k == 0 ? Frames.Band : new Color(0, 0, 0, 0));
        if (k > 0) Raylib.EndScissorMode();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.BeginMode2D(Frames.Camera(box));
        renderer.DrawSegment(host.Root, box, host.Time, host.Pressed, k, intoPicture: true);
        EndPicture();
    }

    /// <summary>
    /// Paints a layer's picture where it is seen this frame and was not painted yet for its fingerprint:
    /// the strips of the box round what is painted and what is seen that are not painted, each cleared
    /// and its widgets drawn inside it. The same primitives land on each pixel as when the picture is
    /// painted whole, so the pixels are the same.
    /// </summary>
    private static void Band(SceneRenderer renderer, GameHost host, Letterbox box, int k, Step p, int width, int height)
    {
        var kept = p.Kept!;
        if (kept.Target.Id == 0 || kept.Hash != p.Hash) kept.Valid = default;
        if (!Make(kept, width, height)) return;
        var seen = p.Seen(box.ToWindow(new Upward.Game.Platform.Rect(0, 0, box.Width, Letterbox.CanvasHeight)));
        var had = kept.Valid;
        var all = had.W <= 0 || had.H <= 0 ? seen : seen.W <= 0 || seen.H <= 0 ? had : Further(Join(had, seen), had, (p.X, p.Y, p.W, p.H));
        BeginPicture(kept.Target, box);
        if (had.W <= 0 || had.H <= 0) Strip(renderer, host, box, k, all);
        else
        {
            var (above, below, left, right) = Around(all, had);
            Strip(renderer, host, box, k, above);
            Strip(renderer, host, box, k, below);
            Strip(renderer, host, box, k, left);
            Strip(renderer, host, box, k, right);
        }
        EndPicture();
        kept.Valid = all;
    }

    /// <summary>
    /// Paints ahead, one piece a call, the pictures of the frame the last fingerprint shows (a menu looked
    /// at ahead, its container where it rests): the layer rooted at <paramref name="panel"/> band by band,
    /// into the picture its slide is put together from, and each kept picture of a run (the room, the row
    /// of buttons) painted again where it differs from that frame, so that the opening's first frame only
    /// copies them. A new picture is made only for the panel and only when <paramref name="mayMake"/> (the
    /// player points at the menu's button); else only pictures kept already are painted again. True while
    /// pieces are left to paint.
    /// </summary>
    public bool PaintAhead(SceneRenderer renderer, GameHost host, Letterbox box, int width, int height, Upward.Game.Platform.Widget panel, bool mayMake)
    {
        // pictures of another size are let go by the next frame's plan
        if (width != _width || height != _height) return false;
        var segments = renderer.Segments;
        var onCanvas = box.ToWindow(new Upward.Game.Platform.Rect(0, 0, box.Width, Letterbox.CanvasHeight));
        Shapes.PixelScale = box.Scale;
        for (int k = 0; k < segments.Count; k++)
        {
            var s = segments[k];
            if (s.Empty && k > 0) continue;
            bool layer = ReferenceEquals(s.Root, panel) && s.Part == 0;
            if (s.Root != null && !layer) continue;
            // where the part is in its picture and its fingerprint there, as the plan of a frame works them out
            var (x, y, w, h, hash) = Place(s, k, box, width, height);
            if (w <= 0 || h <= 0) continue;
            var kept = Find(s);
            if (kept.Target.Id != 0 && kept.Hash == hash && (!layer || Covers(kept.Valid, (x, y, w, h)))) continue;
            if (layer)
            {
                if (!s.Large || s.Nx != 0 || s.Ny != 0 || (kept.Target.Id == 0 && !mayMake)) continue;
                renderer.PrepareAhead(host.Root);
                if (!MenuBand(renderer, host, box, k, kept, (x, y, w, h), hash, width, height)) return false;
            }
            else
            {
                if (!Patchable(renderer, box, k, s, new Step(Way.Patched, kept, x, y, w, h, 0, 0, hash), onCanvas)) continue;
                renderer.PrepareAhead(host.Root);
                Patch(renderer, host, box, k, kept);
            }
            // what it shows, widget by widget, so that an opening that differs in a few widgets paints it again only there
            Remember(renderer, k, kept, hash, (x, y, w, h));
            kept.Used = _frame;
            PaintedAhead++;
            Trim(width, height);
            // one piece a call: the window looks at its input between them
            return true;
        }
        return false;
    }

    /// <summary>
    /// A picture painted for <paramref name="hash"/> at <paramref name="at"/> (window pixels) keeps what it
    /// shows, widget by widget (a layer's where it rests: its slide <paramref name="dx"/>, <paramref name="dy"/>
    /// taken back out), so that it can be painted again where a few widgets change.
    /// </summary>
    private static void Remember(SceneRenderer renderer, int k, Kept kept, ulong hash, (int X, int Y, int W, int H) at, float dx = 0, float dy = 0)
    {
        kept.Hash = hash;
        renderer.Snapshot(k, kept.Shows, dx, dy);
        kept.Known = true;
        kept.Globals = renderer.Globals;
        kept.Box = at;
    }

    /// <summary>The bands a menu's picture is painted ahead in, one a step: each about as long as a frame at rest may wait.</summary>
    public const int MenuBands = 4;

    /// <summary>
    /// The next band, top down, of a layer's picture painted ahead for its fingerprint <paramref name="hash"/>
    /// (where it rests: <paramref name="at"/>); false when no picture could be made.
    /// </summary>
    private static bool MenuBand(SceneRenderer renderer, GameHost host, Letterbox box, int k, Kept kept, (int X, int Y, int W, int H) at, ulong hash, int width, int height)
    {
        if (kept.Target.Id == 0 || kept.Hash != hash || kept.Valid.W != at.W || kept.Valid.X != at.X || kept.Valid.Y != at.Y) kept.Valid = (at.X, at.Y, at.W, 0);
        if (!Make(kept, width, height)) return false;
        int y0 = kept.Valid.Y + kept.Valid.H, y1 = Math.Min(y0 + (at.H + MenuBands - 1) / MenuBands, at.Y + at.H);
        BeginPicture(kept.Target, box);
        Strip(renderer, host, box, k, (at.X, y0, at.W, y1 - y0));
        EndPicture();
        kept.Valid = (at.X, at.Y, at.W, y1 - at.Y);
        return true;
    }

    /// <summary>Pieces of menus' pictures (bands of a menu, runs painted again) painted ahead of their opening, for the curious.</summary>
    public long PaintedAhead { get; private set; }

    /// <summary>True when a picture drawn with this tint changes no pixel.</summary>
    private static bool Unseen(float tint) => tint * 255 < 0.5f;

    /// <summary>The bands a large fading layer's picture is painted in, one a frame, before its fade starts.</summary>
    public const int AheadBands = 4;

    /// <summary>
    /// Paints the next band of a fading layer's picture, top down, on a frame before its fade starts (it
    /// shows nothing yet): the frames of its opening share the painting of the whole layer.
    /// </summary>
    private static void Ahead(SceneRenderer renderer, GameHost host, Letterbox box, int k, Step p, int width, int height)
    {
        var kept = p.Kept!;
        if (kept.Target.Id == 0 || kept.Hash != p.Hash || kept.Valid.W != p.W || kept.Valid.X != p.X || kept.Valid.Y != p.Y) kept.Valid = (p.X, p.Y, p.W, 0);
        if (!Make(kept, width, height)) return;
        int band = (p.H + AheadBands - 1) / AheadBands;
        int y0 = kept.Valid.Y + kept.Valid.H, y1 = Math.Min(y0 + band, p.Y + p.H);
        BeginPicture(kept.Target, box);
        Strip(renderer, host, box, k, (p.X, y0, p.W, y1 - y0));
        EndPicture();
        kept.Valid = (p.X, p.Y, p.W, y1 - p.Y);
    }

    // the layers whose fade is whole in its pictures, and those with a part that is not, this frame
    private readonly List<Upward.Game.Platform.Widget> _unready = [];

    /// <summary>Tells the renderer of each large fading layer whose every part's picture is now whole: its fade may start.</summary>
    private void Ready(SceneRenderer renderer)
    {
        var segments = renderer.Segments;
        _unready.Clear();
        for (int k = 1; k < _plan.Count && k < segments.Count; k++)
        {
            var p = _plan[k];
            // only a layer waiting for its picture (its fade not started) asks
            if (!segments[k].Fading || !Unseen(segments[k].Tint) || p.Kept is not { } kept) continue;
            if (kept.Target.Id == 0 || kept.Hash != p.Hash || !Covers(kept.Valid, (p.X, p.Y, p.W, p.H))) _unready.Add(segments[k].Root!);
        }
        for (int k = 1; k < _plan.Count && k < segments.Count; k++)
            if (segments[k] is { Fading: true, Part: 0, Root: { } root } && Unseen(segments[k].Tint) && !_unready.Contains(root)) renderer.PictureReady(root);
    }

    /// <summary>
    /// What a band paints after the first: what came into view since, and as much again beyond it the
    /// way the panel moves (within its picture). A band costs about the widgets it meets more than its
    /// rows, so fewer, wider bands leave more frames of the slide that only copy the picture.
    /// </summary>
    private static (int X, int Y, int W, int H) Further((int X, int Y, int W, int H) all, (int X, int Y, int W, int H) had, (int X, int Y, int W, int H) picture)
    {
        int x0 = all.X, y0 = all.Y, x1 = all.X + all.W, y1 = all.Y + all.H;
        x0 -= had.X - x0;
        y0 -= had.Y - y0;
        x1 += x1 - (had.X + had.W);
        y1 += y1 - (had.Y + had.H);
        return Meet((x0, y0, x1 - x0, y1 - y0), picture);
    }

    /// <summary>One strip of a layer's picture (window pixels) cleared and painted again.</summary>
    private static void Strip(SceneRenderer renderer, GameHost host, Letterbox box, int k, (int X, int Y, int W, int H) r)
    {
        if (r.W <= 0 || r.H <= 0) return;
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginScissorMode(r.X, r.Y, r.W, r.H);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        Raylib.EndScissorMode();
        renderer.DrawSegment(host.Root, box, host.Time, host.Pressed, k, intoPicture: true, Canvas(box, r));
    }

    /// <summary>
    /// The part of the canvas that the renderer's scissor turns into exactly these window pixels: its
    /// edges a quarter of a pixel inside theirs, far from where rounding could take them across.
    /// </summary>
    internal static Upward.Game.Platform.Rect Canvas(Letterbox box, (int X, int Y, int W, int H) r) =>
        new((r.X + 0.25f - box.OffsetX) / box.Scale, (r.Y + 0.25f - box.OffsetY) / box.Scale, (r.W - 0.5f) / box.Scale, (r.H - 0.5f) / box.Scale);

    /// <summary>
    /// The four strips of <paramref name="all"/> round <paramref name="inner"/>, which lies in it: the
    /// rows above and below it across the whole width, then the columns beside it (empty where none).
    /// </summary>
    private static ((int X, int Y, int W, int H) Above, (int X, int Y, int W, int H) Below, (int X, int Y, int W, int H) Left, (int X, int Y, int W, int H) Right)
        Around((int X, int Y, int W, int H) all, (int X, int Y, int W, int H) inner) =>
        ((all.X, all.Y, all.W, inner.Y - all.Y),
         (all.X, inner.Y + inner.H, all.W, all.Y + all.H - inner.Y - inner.H),
         (all.X, inner.Y, inner.X - all.X, inner.H),
         (inner.X + inner.W, inner.Y, all.X + all.W - inner.X - inner.W, inner.H));

    /// <summary>Starts painting into a picture as into the frame: premultiplied, through the window's camera.</summary>
    private static void BeginPicture(RenderTexture2D target, Letterbox box)
    {
        Raylib.BeginTextureMode(target);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.BeginMode2D(Frames.Camera(box));
    }

    private static void EndPicture()
    {
        Raylib.EndMode2D();
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    private static (int X, int Y, int W, int H) Meet((int X, int Y, int W, int H) a, (int X, int Y, int W, int H) b)
    {
        int x0 = Math.Max(a.X, b.X), y0 = Math.Max(a.Y, b.Y);
        int x1 = Math.Min(a.X + a.W, b.X + b.W), y1 = Math.Min(a.Y + a.H, b.Y + b.H);
        return (x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    private static (int X, int Y, int W, int H) Join((int X, int Y, int W, int H) a, (int X, int Y, int W, int H) b)
    {
        int x0 = Math.Min(a.X, b.X), y0 = Math.Min(a.Y, b.Y);
        return (x0, y0, Math.Max(a.X + a.W, b.X + b.W) - x0, Math.Max(a.Y + a.H, b.Y + b.H) - y0);
    }

    /// <summary>True when <paramref name="inner"/> is empty or lies within <paramref name="outer"/>.</summary>
    private static bool Covers((int X, int Y, int W, int H) outer, (int X, int Y, int W, int H) inner) =>
        inner.W <= 0 || inner.H <= 0 || (inner.X >= outer.X && inner.Y >= outer.Y
            && inner.X + inner.W <= outer.X + outer.W && inner.Y + inner.H <= outer.Y + outer.H);

    /// <summary>Lets go of the pictures used longest ago while they hold more than <see cref="WindowsKept"/> windows.</summary>
    private void Trim(int width, int height)
    {
        long limit = (long)WindowsKept * width * height, held = 0;
        // the kept parts are walked without an enumerator object: this runs on every frame put together
        foreach (var k in _layers.Values) held += Pixels(k);
        for (int i = 0; i < _runs.Count; i++) held += Pixels(_runs[i]);
        held += Pixels(_flat);
        while (held > limit)
        {
            Kept? oldest = null;
            foreach (var k in _layers.Values)
                if (Pixels(k) > 0 && (oldest == null || k.Used < oldest.Used)) oldest = k;
            for (int i = 0; i < _runs.Count; i++)
                if (Pixels(_runs[i]) > 0 && (oldest == null || _runs[i].Used < oldest.Used)) oldest = _runs[i];
            if (Pixels(_flat) > 0 && (oldest == null || _flat.Used < oldest.Used)) oldest = _flat;
            if (oldest == null || oldest.Used == _frame) return;
            held -= Pixels(oldest);
            Unload(oldest);
        }
    }

    private static long Pixels(Kept k) => k.Target.Id == 0 ? 0 : (long)k.Target.Texture.Width * k.Target.Texture.Height;

    private static void Unload(Kept k)
    {
        if (k.Target.Id != 0) Raylib.UnloadRenderTexture(k.Target);
        k.Target = default;
        k.Hash = k.Seen = 0;
        k.Known = false;
        k.Valid = default;
    }

    /// <summary>A frame was made without the pictures: after <see cref="IdleFrames"/> of them in a row they are let go.</summary>
    public void Idle()
    {
        if (++_idle == IdleFrames) Clear();
    }

    /// <summary>Forgets every picture.</summary>
    public void Clear()
    {
        foreach (var k in _layers.Values) Unload(k);
        for (int i = 0; i < _runs.Count; i++) Unload(_runs[i]);
        Unload(_flat);
        _flatSeen = _flatHash = 0;
        _layers.Clear();
        _runs.Clear();
    }

    public void Dispose() => Clear();
}
