using System.Numerics;
using Raylib_cs;
using Upward.App.Window;
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.App.Render;

/// <summary>How a frame was put on screen; the order indexes <see cref="Frames.Costs"/>.</summary>
public enum FrameKind
{
    /// <summary>Drawn whole, or put together afresh when a whole redraw was asked for.</summary>
    Whole,
    /// <summary>Drawn again over the last one where it changed.</summary>
    Patched,
    /// <summary>The last frame copied: nothing changed.</summary>
    Copied,
    /// <summary>Put together from the kept pictures of its parts.</summary>
    Composed,
}

/// <summary>
/// Puts the game's picture in the window each frame: copied from the last one when nothing changed,
/// drawn again over it where a little changed, and put together from kept pictures of its parts
/// (see <see cref="Layers"/>) when much or all of it changed; drawn whole after a resize or when asked.
/// </summary>
public sealed class Frames(SceneRenderer renderer, FrameCache cache, Layers layers)
{
    /// <summary>The colour of the bands beside a letterboxed canvas.</summary>
    public static readonly Color Band = new(28, 22, 52, 255);

    /// <summary>
    /// The camera that puts the canvas in the window, or in a picture whose corner is the window pixel
    /// (<paramref name="x"/>, <paramref name="y"/>). It sits a 256th of a pixel off the grid: many
    /// edges of the layout fall exactly on a pixel's centre at some window sizes, and which side such
    /// an edge takes would then depend on rounding that differs between the window and a picture of a
    /// part of it; off the centre by far more than the rounding, it takes the same side in both.
    /// </summary>
    public static Camera2D Camera(Letterbox box, int x = 0, int y = 0)
        => new(new Vector2(box.OffsetX - x + GridBias, box.OffsetY - y + GridBias), Vector2.Zero, 0, box.Scale);

    private const float GridBias = 1f / 256;

    /// <summary>Frames drawn whole, drawn in part, copied, and put together from pictures of their parts, for the curious.</summary>
    public long Drawn { get; private set; }
    public long Patched { get; private set; }
    public long Copied { get; private set; }
    public long Composed { get; private set; }

    /// <summary>The CPU seconds each kind of frame took to put on screen, by <see cref="FrameKind"/>; kept only when asked.</summary>
    public List<double>[] Costs { get; } = [[], [], [], []];

    /// <summary>Keep <see cref="Costs"/>: for runs that end by themselves, not for an evening of play.</summary>
    public bool Record { get; set; }

    /// <summary>The most costs kept of each kind: a long run keeps its latest frames, older ones going in halves.</summary>
    public const int CostsKept = 100_000;

    /// <summary>True when the last frame shown was a copy of the one before: nothing on screen changed.</summary>
    public bool LastCopied => _lastKind == FrameKind.Copied;

    /// <summary>A line on how the frames were made.</summary>
    public string Summary()
    {
        static string Median(List<double> c) => c.Count == 0 ? "-" : Bench.CpuClock.Ms(Bench.FrameStats.Median(c), "0.00");
        return $"frames: {Drawn} drawn whole (median CPU {Median(Costs[(int)FrameKind.Whole])}), {Patched} in parts ({Median(Costs[(int)FrameKind.Patched])}), {Copied} copied ({Median(Costs[(int)FrameKind.Copied])}), "
            + $"{Composed} put together from their parts ({Median(Costs[(int)FrameKind.Composed])}: {layers.FromPictures} parts from kept pictures, {layers.Painted} painted, {layers.Repainted} painted again where they changed, {layers.Straight} drawn straight; {layers.PaintedAhead} pieces of menus painted ahead)";
    }

    private ulong _looked;
    private bool _hasLooked;

    /// <summary>
    /// True when the frame the game would show now is the one in the window (the same fingerprint, at
    /// the same size and place): it need not be drawn nor presented. Call outside BeginDrawing and
    /// EndDrawing; a <see cref="Show"/> that follows with no frame of the game between takes the
    /// fingerprint from here.
    /// </summary>
    public bool Unchanged(GameHost host, Letterbox box)
    {
        renderer.Prepare(host.Root);
        _looked = renderer.Fingerprint(host.Root, box, host.Time, host.Pressed);
        _hasLooked = true;
        return box == _keptBox && cache.Holds(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), _looked);
    }

    /// <summary>
    /// A frame of the game ran: the fingerprint <see cref="Unchanged"/> took before it is not that of the
    /// frame to show (after a wait, the input that ended it has changed the game), and is taken again.
    /// </summary>
    public void GameMoved() => _hasLooked = false;

    /// <summary>Call between BeginDrawing and EndDrawing.</summary>
    public void Show(GameHost host, Letterbox box, bool anew = false)
    {
        // the pictures this frame may show are painted first, before anything is drawn
        if (!_hasLooked) renderer.Prepare(host.Root);
        if (!Record)
        {
            _lastKind = Put(host, box, anew);
            return;
        }
        double start = Bench.CpuClock.Now();
        var kind = _lastKind = Put(host, box, anew);
        Rlgl.DrawRenderBatchActive();
        var costs = Costs[(int)kind];
        if (costs.Count >= CostsKept) costs.RemoveRange(0, CostsKept / 2);
        costs.Add(Bench.CpuClock.Now() - start);
    }

    /// <summary>
    /// The share of the canvas above which a frame that changed in parts is put together from the
    /// pictures of its parts instead: a part redrawn costs about four times a picture of it copied.
    /// </summary>
    public const float ComposeAbove = 0.25f;

    private static float Area(IReadOnlyList<Rect> parts)
    {
        float a = 0;
        for (int i = 0; i < parts.Count; i++) a += parts[i].W * parts[i].H;
        return a;
    }

    /// <summary>
    /// At rest, with the frame on screen the one the game shows: a piece of the pictures of the menu the
    /// player is likely to open next (see <see cref="MenuAheadPainter"/>). True while pieces are left.
    /// </summary>
    public bool AheadStep(GameHost host, Letterbox box) => (_aheadPainter ??= new MenuAheadPainter(this)).Step(host, box, cache.Print);

    private MenuAheadPainter? _aheadPainter;

    /// <summary>
    /// Paints a piece of the pictures of a closed menu's opening as <paramref name="ahead"/> says its first
    /// frame would show it: the menu's own, which its slide is put together from, and the room's and the
    /// row's kept ones (see <see cref="Layers.PaintAhead"/>); the frame on screen and the game stay as they
    /// are. True while pieces are left to paint.
    /// </summary>
    public bool PaintAhead(GameHost host, Letterbox box, Upward.Game.Ui.MenuAhead ahead, bool mayMake)
    {
        // a button held down is drawn pressed, which the menu's opening will not show
        if (!cache.Usable || ahead.Panel is not { } panel || host.Pressed != null) return false;
        int w = Raylib.GetRenderWidth(), h = Raylib.GetRenderHeight();
        renderer.BeginAhead(ahead);
        bool more;
        try
        {
            renderer.Fingerprint(host.Root, box, host.Time, host.Pressed);
            more = layers.PaintAhead(renderer, host, box, w, h, panel, mayMake);
        }
        finally
        {
            renderer.EndAhead();
        }
        // the renderer's parts are those of the frame as it is again before anything is drawn from them
        _looked = renderer.Fingerprint(host.Root, box, host.Time, host.Pressed);
        _hasLooked = false;
        return more;
    }

    /// <summary>The window rested long: the kept pictures of its parts are let go, as after <see cref="Layers.IdleFrames"/> frames drawn without them.</summary>
    public void LetGoPictures() => layers.Clear();

    /// <summary>Forgets the frame on screen: the next one is drawn whole (from the kept pictures of its parts, where they are right).</summary>
    public void Forget() => cache.Invalidate();

    private Letterbox _keptBox;

    // every frame is compared with a whole redraw of the kept one: each goes into the kept frame
    private bool _checking;

    // the last frame was put together straight in the window, not in the kept frame
    private bool _lastToWindow;
    private FrameKind _lastKind;

    /// <summary>Frames compared with a whole redraw by <see cref="CheckLast"/>, and how many of them differed.</summary>
    public long Checked { get; private set; }
    public long Differed { get; private set; }

    /// <summary>
    /// Compares the frame just shown with a whole redraw of it, unless it was a copy of the one before:
    /// the number of pixels that differ.
    /// </summary>
    public long CheckLast(GameHost host, Letterbox box)
    {
        _checking = true;
        if (_lastKind == FrameKind.Copied) return 0;
        // the check draws the frame whole into the kept one: a frame built on it is then built on a right one
        long differ = Check(host, box);
        Checked++;
        if (differ > 0) Differed++;
        return differ;
    }

    private FrameKind Put(GameHost host, Letterbox box, bool anew)
    {
        int w = Raylib.GetRenderWidth(), h = Raylib.GetRenderHeight();
        ulong print = _hasLooked ? _looked : renderer.Fingerprint(host.Root, box, host.Time, host.Pressed);
        _hasLooked = false;
        _lastToWindow = false;
        if (!anew && cache.Holds(w, h, print))
        {
            layers.Idle();
            cache.Present();
            Copied++;
            // nothing changed: a band of the menu likely to open next may be painted meanwhile
            AheadStep(host, box);
            return FrameKind.Copied;
        }
        // the canvas moved in the window (the layout turned wide or tall at the same window size): the
        // parts are places on the canvas and would leave the old frame in the bands, so all of it is drawn
        bool moved = box != _keptBox;
        _keptBox = box;
        IReadOnlyList<Rect>? part = !anew && !moved && cache.HasFrame(w, h) ? renderer.Dirty() : null;
        bool whole = part == null || (part.Count == 1 && part[0].W * part[0].H >= box.Width * Letterbox.CanvasHeight * 0.99f);
        // a frame is put together from pictures of its parts when it is to be drawn whole, when a panel
        // slides, or when much of it changed and every part of it, or the room under a panel that
        // just showed, has a picture; a whole redraw asked for is put together afresh, with no
        // picture kept from before
        if (cache.Usable)
        {
            layers.Plan(renderer, box, w, h, afresh: anew, screenHeld: !moved && cache.HasFrame(w, h));
            bool compose = anew || whole || renderer.Sliding
                || Area(part!) > box.Width * Letterbox.CanvasHeight * ComposeAbove && (layers.AllFromPictures || layers.RoomFromPicture)
                || layers.FromFlat;
            // a frame of a panel's slide is put together straight in the window, not in the kept frame and
            // then copied: the next frame of the slide is put together again, and the first after it into
            // the kept frame (unless every frame is to be compared with a whole redraw of the kept one)
            bool toWindow = !anew && !_checking && renderer.Sliding;
            if (compose && layers.Compose(renderer, host, box, cache, w, h, print, toWindow))
            {
                if (anew) Drawn++;
                else Composed++;
                renderer.Commit();
                if (toWindow) cache.Invalidate();
                else cache.Present();
                _lastToWindow = toWindow;
                return anew ? FrameKind.Whole : FrameKind.Composed;
            }
        }
        layers.Idle();
        if (!cache.BeginRedraw(w, h))
        {
            Drawn++;
            Draw(host, box, null);
            return FrameKind.Whole;
        }
        if (whole) Drawn++;
        else Patched++;
        Draw(host, box, whole ? null : part);
        cache.EndRedraw(print);
        renderer.Commit();
        cache.Present();
        return whole ? FrameKind.Whole : FrameKind.Patched;
    }

    /// <summary>
    /// Draws the frame on screen whole, everything under a picture that hides the canvas included, and
    /// compares it with the one kept, which may have been drawn in parts or put together from
    /// pictures: the number of pixels that differ, 0 when every part was redrawn where it had to be.
    /// </summary>
    public unsafe long Check(GameHost host, Letterbox box)
    {
        // a frame of a slide went straight to the window: it is put together again in the kept frame, to be compared
        if (_lastToWindow)
        {
            _checking = true;
            Show(host, box);
        }
        if (!cache.Usable || !cache.HasFrame(Raylib.GetRenderWidth(), Raylib.GetRenderHeight())) return 0;
        var kept = Raylib.LoadImageFromTexture(cache.Texture);
        // the whole redraw draws what a picture over the whole canvas hides too: nothing seen may have been left out
        renderer.Occlude = false;
        Show(host, box, anew: true);
        renderer.Occlude = true;
        var whole = Raylib.LoadImageFromTexture(cache.Texture);
        long differ = 0;
        int n = kept.Width * kept.Height * 4;
        byte* a = (byte*)kept.Data, b = (byte*)whole.Data;
        for (int i = 0; i < n; i += 4)
            if (Math.Abs(a[i] - b[i]) > 2 || Math.Abs(a[i + 1] - b[i + 1]) > 2 || Math.Abs(a[i + 2] - b[i + 2]) > 2) differ++;
        Raylib.UnloadImage(kept);
        Raylib.UnloadImage(whole);
        return differ;
    }

    private void Draw(GameHost host, Letterbox box, IReadOnlyList<Rect>? parts)
    {
        if (parts == null) Raylib.ClearBackground(Band);
        Shapes.PixelScale = box.Scale;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.BeginMode2D(Camera(box));
        if (parts == null)
        {
            renderer.Draw(host.Root, box, host.Time, host.Pressed);
        }
        else
        {
            // by index: an enumerator of the list's interface would be an object for every frame drawn in parts
            for (int i = 0; i < parts.Count; i++)
            {
                var part = parts[i];
                // what is under the part goes; the scene paints it again from the bottom up
                Rlgl.DrawRenderBatchActive();
                var (x, y, pw, ph) = box.ToWindow(part);
                Raylib.BeginScissorMode(x, y, pw, ph);
                Raylib.ClearBackground(Band);
                Raylib.EndScissorMode();
                renderer.Draw(host.Root, box, host.Time, host.Pressed, part);
            }
        }
        Raylib.EndMode2D();
        Raylib.EndBlendMode();
    }
}
