using System.Runtime.CompilerServices;
using Raylib_cs;
using Upward.App.Pictures;
using Upward.App.Window;
using Upward.Game.Platform;

namespace Upward.App.Render;

/// <summary>
/// Draws a widget tree on the canvas, parents before children and later children on top, skipping
/// what is hidden. The same walk can instead take a fingerprint of everything it would draw, so
/// that a frame identical to the last one is not drawn again, and a frame that differs is drawn
/// again only where it differs. The fingerprint also cuts the frame into layers: each sliding panel
/// with everything in it, and the runs of widgets between them, so that a frame where only a panel
/// moved can be put together from pictures of them kept from earlier frames (see <see cref="Layers"/>).
/// It only reads the widgets: no rule of the game is decided here.
/// </summary>
public sealed class SceneRenderer(TextRenderer text, SpriteTextures sprites)
{
    /// <summary>How long a backdrop with no animator of its own takes to fade in.</summary>
    public const float FadeSeconds = 0.2f;

    private readonly Dictionary<Widget, double> _shownSince = [];
    /// <summary>How far a widget's drawing may reach past its rectangle (its shadow).</summary>
    public const float Reach = 40;

    /// <summary>A clip in force: where drawing may reach, and whether widgets wholly outside <c>Cull</c> are skipped.</summary>
    private readonly record struct Clip(Rect Scissor, Rect CullRect, bool Cull);

    /// <summary>No bound at all: inside a layer nothing is left out for lying off the canvas, as the layer may slide in.</summary>
    private static readonly Rect Unbounded = new(-1e6f, -1e6f, 2e6f, 2e6f);

    private readonly Stack<Clip> _clips = new();
    private readonly List<(Widget W, ulong Hash, Rect Rect)> _items = [];
    // the segment of each of _items
    private readonly List<int> _itemSegments = [];
    private readonly HashSet<Widget> _present = [];
    private readonly Dictionary<Widget, (ulong Hash, Rect Rect)> _drawn = [];
    private ulong _globals, _drawnGlobals;
    private Letterbox _box;
    private double _time;
    private Widget? _pressed;
    private bool _drawing;
    private ulong _hash;

    private readonly List<Segment> _segments = [];
    // the segment the walk is in, whether it is inside a layer, and how many buttons and pop-ins are
    // round it (no layer starts inside them: what they draw after their children stays with them)
    private int _seg;
    private bool _inLayer;
    private int _noLayers;
    private int _runs;
    // the layer the walk is in: its root, where it is, its move and fade; the segment of its first
    // part, and the reach of the thing that moves on its own in it, once the walk has passed it
    private Widget? _layerRoot;
    private Rect _layerRect;
    private int _layerNx, _layerNy, _part, _firstPart;
    private float _layerTint, _layerShown;
    private Rect? _apartReach;
    // while drawing: only this segment (-1: all), and into its own picture or into the frame
    private int _target = -1;
    private bool _intoPicture;
    // while drawing only a part of the canvas: a widget whose drawing cannot reach it is not drawn
    // (its children still are walked: they may lie outside it)
    private Rect? _only;

    /// <summary>
    /// The parts the last fingerprint cut the frame into, bottom to top: runs of widgets and the
    /// layers between them. Drawing each in turn, in this order, draws the frame.
    /// </summary>
    public IReadOnlyList<Segment> Segments => _segments;

    /// <summary>True when a panel of the last fingerprint is on its way in or out (sliding or fading): such a frame is drawn from the panel's picture.</summary>
    public bool Sliding
    {
        get
        {
            foreach (var s in _segments)
                if (s.FromPicture) return true;
            return false;
        }
    }

    private Rect Canvas => new(0, 0, _box.Width, Letterbox.CanvasHeight);

    /// <summary>Paints the pictures the tree may show: before the frame draws anything.</summary>
    public void Prepare(Widget root) => sprites.Prepare(root);

    // while a menu is looked at ahead: what its opening would show in place of what is shown
    private Upward.Game.Ui.MenuAhead? _ahead;

    /// <summary>Whether a button is drawn live: as it is, or as the menu looked at ahead would have it.</summary>
    private bool Live(Button b) => _ahead?.Interactable(b) ?? b.Interactable;

    /// <summary>
    /// Until <see cref="EndAhead"/>, every fingerprint and drawing is of the tree as <paramref name="ahead"/>
    /// says the first frame of a menu's opening would show it (its container where it rests); nothing
    /// is remembered of those walks (the pop-ins' and fades' clocks). A fingerprint taken after it is
    /// again of the tree as it is.
    /// </summary>
    public void BeginAhead(Upward.Game.Ui.MenuAhead ahead) => _ahead = ahead;

    public void EndAhead() => _ahead = null;

    /// <summary>Paints the pictures the menu looked at ahead would show, before it is painted (as <see cref="Prepare"/> does for a frame).</summary>
    public void PrepareAhead(Widget root)
    {
        if (_ahead != null) Need(root);
    }

    private void Need(Widget w)
    {
        if (!_ahead!.Shown(w) || (!ReferenceEquals(w, _ahead.Panel) && w.Animator is { IsHidden: true })) return;
        if (w is ImageWidget { Enabled: true, Sprite: { Length: > 0 } id }) sprites.Need(id);
        var children = w.Children;
        for (int i = 0; i < children.Count; i++) Need(children[i]);
    }

    /// <summary>Draws the tree; with <paramref name="only"/>, only inside that part of the canvas.</summary>
    public void Draw(Widget root, Letterbox box, double time, Widget? pressed, Rect? only = null)
    {
        Begin(box, time, pressed, drawing: true);
        _target = -1;
        // nothing spills into the bands beside the canvas
        PushClip(Canvas, cull: true);
        // a part redrawn is only clipped: a widget outside it may have children inside it
        if (only is { } part) PushClip(part, cull: false);
        _only = only;
        Walk(root, 0, 0, 1, greyed: false);
        _only = null;
        if (only != null) PopClip();
        PopClip();
    }

    /// <summary>
    /// Draws one segment of the last fingerprint alone, as it is drawn in the frame; into its own
    /// picture a layer is drawn where it rests.
    /// </summary>
    public void DrawSegment(Widget root, Letterbox box, double time, Widget? pressed, int segment, bool intoPicture, Rect? only = null)
    {
        Begin(box, time, pressed, drawing: true);
        _target = segment;
        _intoPicture = intoPicture;
        PushClip(Canvas, cull: true);
        // a part painted again is only clipped, as in a frame drawn again in parts
        if (only is { } part) PushClip(part, cull: false);
        _only = only;
        Walk(root, 0, 0, 1, greyed: false);
        _only = null;
        if (only != null) PopClip();
        PopClip();
        _target = -1;
        _intoPicture = false;
    }

    /// <summary>
    /// The parts of the canvas that differ between the last frame drawn and the last fingerprint, as a
    /// few rectangles that do not overlap; the whole canvas when the window or the pictures changed,
    /// or when the parts would cover most of it anyway.
    /// </summary>
    public IReadOnlyList<Rect> Dirty()
    {
        _dirty.Clear();
        if (_globals != _drawnGlobals)
        {
            _dirty.Add(Canvas);
            return _dirty;
        }
        int matched = 0;
        foreach (var (w, hash, rect) in _items)
        {
            if (!_drawn.TryGetValue(w, out var was))
            {
                AddDirty(_dirty, rect);
                continue;
            }
            matched++;
            if (was.Hash == hash && was.Rect == rect) continue;
            AddDirty(_dirty, rect);
            AddDirty(_dirty, was.Rect);
        }
        // something drawn last time is gone: find it
        if (matched < _drawn.Count)
        {
            var now = new HashSet<Widget>(_items.Select(i => i.W));
            foreach (var (w, was) in _drawn)
                if (!now.Contains(w)) AddDirty(_dirty, was.Rect);
        }
        float area = 0;
        foreach (var r in _dirty) area += r.W * r.H;
        if (area > Canvas.W * Canvas.H * 0.6f)
        {
            _dirty.Clear();
            _dirty.Add(Canvas);
        }
        return _dirty;
    }

    private readonly List<Rect> _dirty = [];

    /// <summary>Adds a changed rectangle, grown by what a drawing may reach past it, merged with any it touches.</summary>
    private void AddDirty(List<Rect> dirty, Rect r)
    {
        r = Intersect(Grown(r), Canvas);
        if (r.W <= 0 || r.H <= 0) return;
        for (int i = 0; i < dirty.Count; i++)
        {
            if (!Overlaps(r, dirty[i])) continue;
            r = Union(r, dirty[i]);
            dirty.RemoveAt(i);
            // the grown rectangle may now touch one seen before
            i = -1;
        }
        dirty.Add(r);
    }

    /// <summary>What the widgets of the frame on screen were, as drawn (see <see cref="Commit"/>).</summary>
    internal Dictionary<Widget, (ulong Hash, Rect Rect)> OnScreen => _drawn;

    /// <summary>True when the frame on screen was drawn at the window's size and place of the last fingerprint.</summary>
    public bool OnScreenAlike => _drawnGlobals == _globals && _drawn.Count > 0;

    /// <summary>The part of every fingerprint that is the window's size and place and the pictures' scale.</summary>
    public ulong Globals => _globals;

    /// <summary>
    /// Where one run of the last fingerprint differs from what <paramref name="was"/> drew (a picture of
    /// it, or the whole frame on screen), as a few rectangles of the canvas that do not overlap, into
    /// <paramref name="into"/>: every widget of the run that is new, changed or moved, and every widget
    /// drawn then that is not in the run now. False when they cover most of the canvas. A layer's
    /// widgets are taken where it rests: moved back by (<paramref name="dx"/>, <paramref name="dy"/>).
    /// </summary>
    public bool Differs(int segment, Dictionary<Widget, (ulong Hash, Rect Rect)> was, List<Rect> into, float dx = 0, float dy = 0)
    {
        into.Clear();
        _present.Clear();
        int matched = 0;
        for (int i = 0; i < _items.Count; i++)
        {
            if (_itemSegments[i] != segment) continue;
            var (w, hash, rect) = _items[i];
            if (dx != 0 || dy != 0) rect = rect.Offset(-dx, -dy);
            _present.Add(w);
            if (!was.TryGetValue(w, out var then))
            {
                AddDirty(into, rect);
                continue;
            }
            matched++;
            if (then.Hash == hash && then.Rect == rect) continue;
            AddDirty(into, rect);
            AddDirty(into, then.Rect);
        }
        if (matched < was.Count)
        {
            foreach (var (w, then) in was)
                if (!_present.Contains(w)) AddDirty(into, then.Rect);
        }
        float area = 0;
        for (int i = 0; i < into.Count; i++) area += into[i].W * into[i].H;
        return area <= Canvas.W * Canvas.H * 0.6f;
    }

    /// <summary>Keeps what one segment of the last fingerprint draws, widget by widget: what its picture now shows.</summary>
    public void Snapshot(int segment, Dictionary<Widget, (ulong Hash, Rect Rect)> into, float dx = 0, float dy = 0)
    {
        into.Clear();
        for (int i = 0; i < _items.Count; i++)
            if (_itemSegments[i] == segment)
                into[_items[i].W] = (_items[i].Hash, dx != 0 || dy != 0 ? _items[i].Rect.Offset(-dx, -dy) : _items[i].Rect);
    }

    /// <summary>A widget's rectangle grown by what its drawing may reach past it.</summary>
    private static Rect Grown(Rect r) => new(r.X - Reach, r.Y - Reach, r.W + 2 * Reach, r.H + 2 * Reach);

    private static Rect Union(Rect a, Rect b)
    {
        float x0 = Math.Min(a.X, b.X), y0 = Math.Min(a.Y, b.Y);
        return new Rect(x0, y0, Math.Max(a.X + a.W, b.X + b.W) - x0, Math.Max(a.Y + a.H, b.Y + b.H) - y0);
    }

    /// <summary>The last fingerprint's frame is now the one on screen.</summary>
    public void Commit()
    {
        _drawn.Clear();
        for (int i = 0; i < _items.Count; i++)
        {
            // a layer waiting for its picture is walked as if shown whole, but nothing of it is on screen:
            // the frame that shows it must find its widgets new, and draw them
            if (_segments[_itemSegments[i]] is { Root: not null, Tint: < 0.5f / 255 }) continue;
            var (w, hash, rect) = _items[i];
            _drawn[w] = (hash, rect);
        }
        _drawnGlobals = _globals;
    }

    /// <summary>A fingerprint of the frame <see cref="Draw"/> would draw now: equal fingerprints, equal pictures.</summary>
    public ulong Fingerprint(Widget root, Letterbox box, double time, Widget? pressed)
    {
        Begin(box, time, pressed, drawing: false);
        _items.Clear();
        _itemSegments.Clear();
        _hash = HashSeed;
        Mix(box.Scale);
        Mix(box.OffsetX);
        Mix(box.OffsetY);
        Mix(box.Width);
        Mix(sprites.Scale);
        _globals = _hash;
        _segments.Clear();
        _runs = 0;
        _segments.Add(Segment.Run(0, _globals));
        PushClip(Canvas, cull: true);
        Walk(root, 0, 0, 1, greyed: false);
        PopClip();
        return _hash;
    }

    private void Begin(Letterbox box, double time, Widget? pressed, bool drawing)
    {
        _box = box;
        _time = time;
        _pressed = pressed;
        _drawing = drawing;
        _clips.Clear();
        _seg = 0;
        _inLayer = false;
        _layerRoot = null;
        _apartReach = null;
        _noLayers = 0;
        _cutting = null;
        _afterCut = false;
    }

    private void Walk(Widget w, float ox, float oy, float alpha, bool greyed)
    {
        if (_ahead != null)
        {
            // a menu looked at ahead: its own widgets as its opening would show them, nothing remembered of the walk
            if (!_ahead.Shown(w)) return;
        }
        else if (!w.ActiveSelf)
        {
            _shownSince.Remove(w);
            _readyAt.Remove(w);
            return;
        }
        bool resting = _ahead != null && ReferenceEquals(w, _ahead.Panel);
        if (!resting && w.Animator is { IsHidden: true }) return;
        if (CutsAt(w))
        {
            // a backdrop fading in over its layer (the guide's dimming over the room) is a part by itself,
            // drawn straight, and what follows it a part of its own, kept as a picture while the backdrop fades
            // a first part that holds only what draws nothing (the layer's own group) covers nothing
            if (!_drawing && !_partDraws) _segments[_seg] = _segments[_seg] with { X0 = float.MaxValue, Y0 = float.MaxValue, X1 = float.MinValue, Y1 = float.MinValue };
            NextPart(still: false);
            _cutting = w;
            Walk(w, ox, oy, alpha, greyed);
            _cutting = null;
            _apartReach = Unbounded;
            _afterCut = true;
            // the part over the fade stands still while the backdrop fades under it
            NextPart(still: _layerShown >= 0.999f);
            return;
        }

        var rect = new Rect(ox + w.Rect.X + w.Offset.X, oy + w.Rect.Y + w.Offset.Y, w.Rect.W, w.Rect.H);
        // the container of a menu looked at ahead is where it rests, as its picture is painted
        var shift = resting ? Motion.Shift.None : Motion.Of(w, rect, _box.Width, Letterbox.CanvasHeight);
        // a panel moves by whole window pixels: its picture, painted where it rests, is moved as far
        int nx = Snap(shift.Dx), ny = Snap(shift.Dy);
        bool opens = !_inLayer && _noLayers == 0 && (w.Animator is { ShowParameter: not null } || StandsAlone(w));
        // into its pictures a layer is painted at rest (a segment after it is not drawn in this walk: nothing of the layer shows)
        if (opens && _intoPicture && _target > _seg) nx = ny = 0;
        rect = rect.Offset(nx / _box.Scale, ny / _box.Scale);
        bool large = opens && nx == 0 && ny == 0 && w.Rect.W * w.Rect.H >= Canvas.W * Canvas.H * Segment.LargeShare;
        // a large backdrop with a panel in it waits for its picture before it fades in, and a large card
        // that shows at once (the achievements, the settings, the bonus shop) before it shows
        bool waits = large && w.Children.Count > 0 && (w.Style.Kind == WidgetKind.Backdrop || ShowsAtOnce(w));
        float own = shift.Alpha * Appear(w, waits);
        float under = alpha;
        alpha *= own;
        // a large layer that fades where it rests is its picture, painted whole, drawn with the fade as
        // its tint: its fingerprint and its picture are those of the layer shown whole. Before its fade
        // starts (at 0) it is still walked, so that its picture is painted ahead while nothing of it shows
        // (to its very end: a child drawn at 0.9995 would be a new picture for one frame)
        bool tinted = large && own < 1;
        if (alpha <= 0.004f && !(tinted && waits && under > 0.004f)) return;
        float shown = alpha;
        if (tinted && _drawing && _target >= 0 && !(_intoPicture && _target > _seg) && _target > _seg + Parts(w))
        {
            // drawn straight, a part after the layer: nothing of it is drawn, and it is passed over whole,
            // its parts counted as the fingerprint counted them (however faint its children are)
            _seg += Parts(w) + 1;
            return;
        }
        if (tinted && (!_drawing || (_intoPicture && _target > _seg))) alpha = under;
        else if (alpha <= 0.004f) return;
        // a layer waiting for its picture: each frame is drawn (the picture painted further), none copied
        if (tinted && waits && own <= 0.004f && !_drawing) Mix((float)_time);
        // a layer is never left out: its parts are counted the same wherever it is
        if (!opens && _clips.Count > 0 && _clips.Peek() is { Cull: true } clip && !Overlaps(rect, clip.CullRect)) return;

        if (w is Button b && b == _pressed && b.Acts) rect = rect.Offset(0, ButtonPainter.PressDepth);
        var r = new Rectangle(rect.X, rect.Y, rect.W, rect.H);

        float cooldown = w is Button cb ? Cooldown(cb) : 0;
        // the cooldown shows its own veil rather than the grey
        if (w is Button wb && !Live(wb) && cooldown <= 0) greyed = true;
        // the level-up card pops in: a little small at first, growing to its size (while its ease
        // overshoots it is drawn at its size, as it always was: from then on it stays the same, and so does its picture)
        float pop = w.Style.Kind == WidgetKind.LevelUp ? Math.Min(Pop(w), 1) : 1;

        if (opens) OpenLayer(w, rect, shown, tinted ? own : 1, nx, ny);
        // in a layer, something that moves on its own (a turning shine) is a part by itself, and what
        // follows it a part of its own; what follows it and lies clear of it stays in the first part
        bool apart = false;
        int back = -1;
        if (_inLayer && !opens && _noLayers == 0 && w.Parent == _layerRoot)
        {
            if (w is ImageWidget { Style.Kind: WidgetKind.Shine } && _apartReach == null)
            {
                apart = true;
                NextPart(still: shown >= 0.999f);
            }
            else if (_apartReach is { } reach && !Overlaps(Grown(rect), reach))
            {
                back = _seg;
                _seg = _firstPart;
            }
        }
        // what is drawn after the children (the veil, the end of a pop-in) stays in the widget's segment
        bool keep = w is Button || pop < 1;
        if (keep) _noLayers++;

        bool emit = _drawing && (_target < 0 || _seg == _target);
        // drawing a part, a widget drawn only outside it changes none of its pixels
        bool reaches = !emit || _only is not { } only || Overlaps(Grown(rect), only);
        if (pop < 1 && emit) BeginScale(rect, pop);
        if (emit && reaches) DrawOne(w, rect, r, alpha, greyed);
        else if (!_drawing) Remember(w, rect, alpha, greyed, cooldown, pop, Spin(w));

        bool scrolls = w is ScrollView;
        if (scrolls) PushClip(rect, cull: true);
        // what lies under a picture that hides the whole canvas (the loading picture) is neither drawn nor looked at
        var children = w.Children;
        for (int i = w.Parent == null && Occlude ? Uncovered(w, rect, alpha) : 0; i < children.Count; i++) Walk(children[i], rect.X, rect.Y, alpha, greyed);
        if (scrolls) PopClip();

        if (cooldown > 0 && emit && reaches) ButtonPainter.Cooldown((Button)w, r, alpha);
        if (pop < 1 && emit) EndScale();

        if (keep) _noLayers--;
        if (apart)
        {
            // a shine's rays lie in the circle its square holds: turned, it covers no more than that square
            _apartReach = new Rect(rect.X - 2, rect.Y - 2, rect.W + 4, rect.H + 4);
            NextPart(still: _layerShown >= 0.999f);
        }
        if (back >= 0) _seg = back;
        if (opens) CloseLayer();
    }

    /// <summary>
    /// A panel shown over the room with no animator that moves it (a backdrop and what it holds, a
    /// large card of the screen: the statistics, the achievements, the settings, the bonus shop, the
    /// level-up card, the story panels) is a layer too: the room under it is then drawn from a kept
    /// picture, and so is the panel once it is seen the same twice.
    /// </summary>
    private bool StandsAlone(Widget w)
    {
        if (w.GetType() != typeof(Widget)) return false;
        string kind = w.Style.Kind;
        // a backdrop over the room is a layer even with nothing in it: the room under it keeps its picture while it fades in
        if (kind == WidgetKind.Backdrop) return w.Children.Count > 0 || w.Parent is { Parent: null };
        if (w.Parent is not { Parent: null } || w.Children.Count == 0) return false;
        float area = w.Rect.W * w.Rect.H, canvas = Canvas.W * Canvas.H;
        // the story's panels and the guide's are drawn in a group over the whole canvas
        if (kind == WidgetKind.None) return area >= canvas * 0.99f;
        return kind is WidgetKind.Card or WidgetKind.LevelUp && area >= canvas * Segment.LargeShare;
    }

    // the backdrop being walked as a part of its own, and whether the walk is past it in its layer
    private Widget? _cutting;
    // whether the layer's part being walked holds anything that draws
    private bool _partDraws;
    private bool _afterCut;

    /// <summary>
    /// True for a backdrop with nothing in it, straight in a layer and first of its parts, while it fades
    /// in by itself: the layer is cut there, so that its fade does not make all of the layer new each frame.
    /// </summary>
    private bool CutsAt(Widget w) =>
        _inLayer && _noLayers == 0 && _apartReach == null && !_afterCut && w.Parent == _layerRoot && !ReferenceEquals(w, _cutting)
        && w.Style.Kind == WidgetKind.Backdrop && w.Children.Count == 0 && w.GetType() == typeof(Widget)
        && w.Animator is not { ShowParameter: not null } && Appear(w, waits: false) < 0.999f;

    /// <summary>A widget that puts nothing on the canvas: a group or an invisible button (one that takes taps anywhere), not cooling down.</summary>
    private static bool DrawsNothing(Widget w, float cooldown) => w switch
    {
        ImageWidget image => !image.Enabled || string.IsNullOrEmpty(image.Sprite),
        Button => w.Style.Kind == WidgetKind.None && cooldown <= 0,
        _ => w.GetType() == typeof(Widget) && w.Style.Kind == WidgetKind.None,
    };

    /// <summary>Starts the next part of the layer the walk is in, at the same corner, move and fade.</summary>
    private void NextPart(bool still)
    {
        _seg++;
        _part++;
        _partDraws = false;
        if (_drawing) return;
        _segments.Add(Segment.Layer(_layerRoot!, _layerRect.X, _layerRect.Y, _layerNx, _layerNy, still, _globals) with { Tint = _layerTint, Part = _part, OverFade = _afterCut });
    }

    /// <summary>What lies under a picture that hides the whole canvas is left out; off only to check that nothing seen is left out.</summary>
    public bool Occlude { get; set; } = true;

    /// <summary>
    /// The first of the root's children not hidden under a later one that covers every pixel of the
    /// canvas with an opaque picture, standing still and drawn whole; 0 when none does.
    /// </summary>
    private int Uncovered(Widget root, Rect at, float alpha)
    {
        var children = root.Children;
        if (alpha < 1) return 0;
        var canvas = _box.ToWindow(Canvas);
        for (int i = children.Count - 1; i > 0; i--)
        {
            if (children[i] is not ImageWidget { ActiveSelf: true, Animator: null, Enabled: true, Tint.A: 255 } image) continue;
            if (image.Style.Kind is WidgetKind.Shine or WidgetKind.Room) continue;
            var r = new Rect(at.X + image.Rect.X + image.Offset.X, at.Y + image.Rect.Y + image.Offset.Y, image.Rect.W, image.Rect.H);
            if (sprites.Covers(image.Sprite, new Rectangle(r.X, r.Y, r.W, r.H), _box, canvas)) return i;
        }
        return 0;
    }

    /// <summary>A move in canvas pixels, in whole window pixels.</summary>
    private int Snap(float d) => d == 0 ? 0 : (int)MathF.Floor(d * _box.Scale + 0.5f);

    /// <summary>
    /// A panel that slides or fades in by its animator starts a layer of its own, with all it holds;
    /// within it nothing is skipped for lying off the canvas, so its parts are the same wherever it is.
    /// </summary>
    private void OpenLayer(Widget w, Rect rect, float alpha, float tint, int nx, int ny)
    {
        _inLayer = true;
        _seg++;
        _layerRoot = w;
        _layerRect = rect;
        (_layerNx, _layerNy, _layerTint, _layerShown, _part, _firstPart, _apartReach, _afterCut, _partDraws) = (nx, ny, tint, alpha, 0, _seg, null, false, false);
        _clips.Push(_clips.Peek() with { CullRect = Unbounded, Cull = false });
        if (_drawing) return;
        // the fade is the frame's, not the layer's picture's
        if (tint < 1) Mix(tint);
        _segments.Add(Segment.Layer(w, rect.X, rect.Y, nx, ny, alpha >= 0.999f, _globals) with { Tint = tint });
    }

    private void CloseLayer()
    {
        _inLayer = false;
        _layerRoot = null;
        _apartReach = null;
        _afterCut = false;
        PopClip();
        if (!_drawing)
        {
            for (int i = _firstPart; i <= _seg; i++)
            {
                var s = _segments[i];
                _segments[i] = s with { Large = !s.Empty && (s.X1 - s.X0) * (s.Y1 - s.Y0) >= Canvas.W * Canvas.H * Segment.LargeShare };
            }
            _segments.Add(Segment.Run(++_runs, _globals));
        }
        _seg++;
    }

    /// <summary>Scales what follows about the centre of a rectangle.</summary>
    private static void BeginScale(Rect r, float k)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.PushMatrix();
        Rlgl.Translatef(r.X + r.W / 2, r.Y + r.H / 2, 0);
        Rlgl.Scalef(k, k, 1);
        Rlgl.Translatef(-(r.X + r.W / 2), -(r.Y + r.H / 2), 0);
    }

    private static void EndScale()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.PopMatrix();
    }

    /// <summary>How big a popping card is: from 0.8 to a little past 1 and back, in 0.35 s after it is shown.</summary>
    private float Pop(Widget w)
    {
        if (!_shownSince.TryGetValue(w, out double since))
        {
            since = _time;
            if (_ahead == null) _shownSince[w] = since;
        }
        float t = Math.Clamp((float)((_time - since) / 0.35), 0, 1);
        if (t >= 1) return 1;
        // ease out with a small overshoot
        const float c = 1.7f;
        float u = t - 1;
        return 0.8f + 0.2f * (1 + (c + 1) * u * u * u + c * u * u);
    }

    /// <summary>The turn of a shine, in degrees: it turns slowly for as long as it is shown.</summary>
    private float Spin(Widget w) => w is ImageWidget { Style.Kind: WidgetKind.Shine } ? (float)(_time * 24 % 360) : 0;

    private void DrawOne(Widget w, Rect rect, Rectangle r, float alpha, bool greyed)
    {
        switch (w)
        {
            case Button button:
                ButtonPainter.Draw(button, r, alpha, greyed);
                break;
            case Label label when _ahead != null:
                // a label as the menu looked at ahead would show it, drawn as the text renderer draws a label
                var (words, colour) = _ahead.Label(label);
                if (string.IsNullOrEmpty(words)) break;
                text.Draw(words, r, label.BestFit ? label.MaxFontSize : label.FontSize, label.Bold, label.Align,
                    Paint.Of(greyed ? Paint.Greyed(colour) : colour, alpha), _box.Scale);
                break;
            case Label label:
                text.Draw(label, r, _box.Scale, alpha, greyed);
                break;
            case Slider slider:
                MeterPainter.Draw(slider, r, alpha);
                break;
            case ImageWidget image:
                DrawImage(image, r, alpha, greyed);
                break;
            case ScrollView:
                break;
            case ScrollBar bar:
                if (_ahead != null) ScrollBarPainter.Draw(bar, r, alpha, _ahead.Bar(bar));
                else ScrollBarPainter.Draw(bar, r, alpha);
                break;
            case LineChart chart:
                ChartPainter.Draw(chart, r, alpha);
                break;
            default:
                if (w.Style.Kind == WidgetKind.Screen && alpha >= 1 && w.Style.Fill.A == 255) ClearTo(rect, w.Style.Fill);
                PanelPainter.Draw(w, r, alpha);
                break;
        }
    }

    /// <summary>Everything <see cref="DrawOne"/> reads of a widget goes into the fingerprint, and into the widget's own entry.</summary>
    private void Remember(Widget w, Rect rect, float alpha, bool greyed, float cooldown, float pop, float spin)
    {
        ulong saved = _hash;
        _hash = HashSeed;
        Mix(alpha);
        Mix(pop);
        Mix(spin);
        Mix(greyed ? 1UL : 2UL);
        Mix((ulong)w.Style.GetHashCode());
        switch (w)
        {
            case Button b:
                Mix(cooldown);
                Mix(Live(b) ? 3UL : 4UL);
                break;
            case Label l:
                var (words, colour) = _ahead?.Label(l) ?? (l.Text, l.Color);
                Mix((ulong)words.GetHashCode());
                Mix((ulong)colour.GetHashCode());
                Mix(l.BestFit ? l.MaxFontSize : l.FontSize);
                Mix((ulong)(l.Bold ? 5 : 6) + (ulong)l.Align);
                break;
            case Slider s:
                Mix(s.Fraction);
                Mix(s.Interactable ? 3UL : 4UL);
                break;
            case LineChart c:
                Mix((ulong)c.Version);
                break;
            case ScrollBar bar:
                var (shows, start, length) = _ahead?.Bar(bar) ?? (bar.Shows, bar.Thumb.Start, bar.Thumb.Length);
                Mix(shows ? 8UL : 9UL);
                Mix(start);
                Mix(length);
                break;
            case ImageWidget i:
                Mix(i.Enabled ? (ulong)i.Sprite.GetHashCode() : 7UL);
                Mix((ulong)i.Tint.GetHashCode());
                break;
        }
        ulong own = _hash;
        _items.Add((w, own, rect));
        _itemSegments.Add(_seg);
        _hash = saved;
        var seg = _segments[_seg];
        // a layer's own look is the same wherever it is: its widgets are placed from its corner
        float dx = seg.Root != null ? seg.RootX : 0, dy = seg.Root != null ? seg.RootY : 0;
        ulong sh = seg.Hash;
        sh = Mix(sh, (ulong)RuntimeHelpers.GetHashCode(w));
        sh = Mix(sh, rect.X - dx);
        sh = Mix(sh, rect.Y - dy);
        sh = Mix(sh, rect.W);
        sh = Mix(sh, rect.H);
        sh = Mix(sh, own);
        // what a list cuts off is not in the picture: the part covers only what can be seen of it
        var seen = _clips.Peek() is { Cull: true } clip ? Intersect(Grown(rect), clip.CullRect) : Grown(rect);
        // past a cut backdrop, what draws nothing (the guide's tap-anywhere buttons) does not make the part cover the canvas
        if (!DrawsNothing(w, cooldown)) _partDraws = true;
        else if (_afterCut) seen = default;
        _segments[_seg] = seg.With(sh, seen);
        Mix((ulong)RuntimeHelpers.GetHashCode(w));
        Mix(rect.X);
        Mix(rect.Y);
        Mix(rect.W);
        Mix(rect.H);
        Mix(own);
    }

    private void Mix(float v) => Mix((ulong)BitConverter.SingleToUInt32Bits(v));

    private void Mix(ulong v) => _hash = Mix(_hash, v);

    private static ulong Mix(ulong h, float v) => Mix(h, (ulong)BitConverter.SingleToUInt32Bits(v));

    /// <summary>
    /// Where every fingerprint starts, the frame's and each widget's own (FNV's offset basis). The hashes only
    /// ever meet hashes of the same run (a label's text goes in by its string hash, new each run), so the seed
    /// decides nothing about a picture: only which frames count as unchanged, as any seed would.
    /// </summary>
    private const ulong HashSeed = 14695981039346656037UL;

    private static ulong Mix(ulong h, ulong v)
    {
        h ^= v;
        h *= 1099511628211UL;
        return h ^ (h >> 29);
    }

    /// <summary>The style kinds <see cref="DrawOne"/> draws for a widget of this type; its painter draws any other
    /// kind as its default, so a kind missing here is one a builder gave that nobody draws on purpose.</summary>
    public static IReadOnlyList<string> KindsPaintedFor(Widget w) => w switch
    {
        Button => ButtonPainter.Kinds,
        Slider => MeterPainter.Kinds,
        ImageWidget => ImageKinds,
        Label or ScrollView or LineChart => NoKinds,
        ScrollBar => ScrollBarPainter.Kinds,
        _ => PanelPainter.Kinds,
    };

    private static readonly string[] ImageKinds = [WidgetKind.None, WidgetKind.Shine, WidgetKind.Room];
    private static readonly string[] NoKinds = [WidgetKind.None];

    private void DrawImage(ImageWidget image, Rectangle r, float alpha, bool greyed)
    {
        if (!image.Enabled || string.IsNullOrEmpty(image.Sprite)) return;
        if (image.Style.Kind == WidgetKind.Room) Shapes.Shadow(r, image.Style.Radius, 12, alpha);
        var tint = greyed ? Paint.Greyed(image.Tint) : image.Tint;
        var colour = Paint.Of(tint, alpha * (greyed ? 0.6f : 1));
        if (image.Style.Kind == WidgetKind.Shine) sprites.DrawTurned(image.Sprite, r, colour, Spin(image));
        else sprites.Draw(image.Sprite, r, colour, _box);
    }

    /// <summary>
    /// The longest a large backdrop waits for its picture before it starts to fade in all the same
    /// (when no picture can be made).
    /// </summary>
    public const float WaitSeconds = 0.15f;

    // when the picture of a large backdrop was first seen whole, painted ahead of its fade
    private readonly Dictionary<Widget, double> _readyAt = [];

    /// <summary>
    /// The picture of a large fading layer is whole: its fade may start from the frame after this one
    /// (the time of the last fingerprint).
    /// </summary>
    public void PictureReady(Widget root) => _readyAt.TryAdd(root, _time);

    /// <summary>How many parts the last fingerprint cut a layer into (its segments from the one after the walk's).</summary>
    private int Parts(Widget root)
    {
        int n = 0;
        for (int i = _seg + 1; i < _segments.Count && _segments[i].Root == root; i++) n++;
        return n;
    }

    /// <summary>
    /// A full-screen backdrop that no panel animator moves fades in when it is shown. A large one
    /// (<paramref name="waits"/>: drawn from its picture) first waits for its picture, painted in bands
    /// over the frames before its fade starts, at most <see cref="WaitSeconds"/>. A large card that
    /// shows at once waits for its picture the same way, and then shows whole on the next frame.
    /// </summary>
    private float Appear(Widget w, bool waits)
    {
        bool fades = w.Style.Kind == WidgetKind.Backdrop && w.Animator is not { ShowParameter: not null };
        if (!fades && !waits) return 1;
        if (!_shownSince.TryGetValue(w, out double since))
        {
            since = _time;
            // a menu looked at ahead starts no clock
            if (_ahead == null) _shownSince[w] = since;
        }
        if (waits)
            since = _readyAt.TryGetValue(w, out double ready) && ready >= since ? Math.Min(ready, since + WaitSeconds) : since + WaitSeconds;
        if (!fades) return _time > since ? 1 : 0;
        return Motion.EaseOut((float)((_time - since) / FadeSeconds));
    }

    /// <summary>
    /// A large card over the room that no animator brings in (the achievements, the settings, the bonus
    /// shop): it has no fade of its own, and shows whole once its picture is painted.
    /// </summary>
    private static bool ShowsAtOnce(Widget w) => w.Style.Kind == WidgetKind.Card && w.Animator == null;

    /// <summary>1 while a button's cooldown runs, else 0.</summary>
    private static float Cooldown(Button b) => b.Animator is { } a && a.GetBool(AnimatorParameter.KuldaunActive) ? 1 : 0;

    /// <summary>Fills a rectangle by clearing the window inside it: no blending, no shading.</summary>
    private void ClearTo(Rect r, Rgba colour)
    {
        Rlgl.DrawRenderBatchActive();
        Scissor(_clips.Count > 0 ? Intersect(r, _clips.Peek().Scissor) : r);
        Raylib.ClearBackground(Paint.Of(colour));
        Raylib.EndScissorMode();
        if (_clips.Count > 0) Scissor(_clips.Peek().Scissor);
    }

    private void PushClip(Rect r, bool cull)
    {
        var clip = _clips.Count > 0
            ? new Clip(Intersect(r, _clips.Peek().Scissor), Intersect(r, _clips.Peek().CullRect), cull)
            : new Clip(r, r, cull);
        _clips.Push(clip);
        if (_drawing) Scissor(clip.Scissor);
    }

    private void PopClip()
    {
        _clips.Pop();
        if (!_drawing) return;
        Raylib.EndScissorMode();
        if (_clips.Count > 0) Scissor(_clips.Peek().Scissor);
    }

    private void Scissor(Rect r)
    {
        var (x, y, w, h) = _box.ToWindow(r);
        Raylib.BeginScissorMode(x, y, w, h);
    }

    private static bool Overlaps(Rect a, Rect b) => a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H;

    internal static Rect Intersect(Rect a, Rect b)
    {
        float x0 = Math.Max(a.X, b.X), y0 = Math.Max(a.Y, b.Y);
        float x1 = Math.Min(a.X + a.W, b.X + b.W), y1 = Math.Min(a.Y + a.H, b.Y + b.H);
        return new Rect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
