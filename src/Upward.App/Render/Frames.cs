using System.Numerics;
using Raylib_cs;
using Upward.App.Window;
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.App.Render;

/// <summary>
/// Puts the game's picture in the window each frame: copied from the last one when nothing changed,
/// else drawn again over it where it changed (all of it after a resize).
/// </summary>
public sealed class Frames(SceneRenderer renderer, FrameCache cache)
{
    /// <summary>The colour of the bands beside a letterboxed canvas.</summary>
    public static readonly Color Band = new(28, 22, 52, 255);

    /// <summary>Frames drawn whole, frames drawn in part and frames copied, for the curious.</summary>
    public long Drawn { get; private set; }
    public long Patched { get; private set; }
    public long Copied { get; private set; }

    /// <summary>The CPU seconds each kind of frame took to put on screen, whole, in parts and copied; kept only when asked.</summary>
    public List<double>[] Costs { get; } = [[], [], []];

    /// <summary>Keep <see cref="Costs"/>: for runs that end by themselves, not for an evening of play.</summary>
    public bool Record { get; set; }

    /// <summary>A line on how the frames were made.</summary>
    public string Summary()
    {
        static string Median(List<double> c) => c.Count == 0 ? "-" : FormattableString.Invariant($"{Bench.FrameStats.Median(c) * 1e3:0.00} ms");
        return $"frames: {Drawn} drawn whole (median CPU {Median(Costs[0])}), {Patched} in parts ({Median(Costs[1])}), {Copied} copied ({Median(Costs[2])})";
    }

    /// <summary>Call between BeginDrawing and EndDrawing.</summary>
    public void Show(GameHost host, Letterbox box, bool anew = false)
    {
        // the pictures this frame may show are painted first, before anything is drawn
        renderer.Prepare(host.Root);
        if (!Record)
        {
            Put(host, box, anew);
            return;
        }
        double start = Bench.CpuClock.Now();
        int kind = Put(host, box, anew);
        Rlgl.DrawRenderBatchActive();
        Costs[kind].Add(Bench.CpuClock.Now() - start);
    }

    private Letterbox _keptBox;

    private int Put(GameHost host, Letterbox box, bool anew)
    {
        int w = Raylib.GetRenderWidth(), h = Raylib.GetRenderHeight();
        ulong print = renderer.Fingerprint(host.Root, box, host.Time, host.Pressed);
        if (!anew && cache.Holds(w, h, print))
        {
            cache.Present();
            Copied++;
            return 2;
        }
        // the canvas moved in the window (the layout turned wide or tall at the same window size): the
        // parts are places on the canvas and would leave the old frame in the bands, so all of it is drawn
        bool moved = box != _keptBox;
        _keptBox = box;
        IReadOnlyList<Rect>? part = !anew && !moved && cache.HasFrame(w, h) ? renderer.Dirty() : null;
        if (!cache.BeginRedraw(w, h))
        {
            Drawn++;
            Draw(host, box, null);
            return 0;
        }
        bool whole = part == null || (part.Count == 1 && part[0].W * part[0].H >= box.Width * Letterbox.CanvasHeight * 0.99f);
        if (whole) Drawn++;
        else Patched++;
        Draw(host, box, part);
        cache.EndRedraw(print);
        renderer.Commit();
        cache.Present();
        return whole ? 0 : 1;
    }

    /// <summary>
    /// Draws the frame on screen whole and compares it with the one kept, which may have been drawn
    /// in parts: the number of pixels that differ, 0 when every part was redrawn where it had to be.
    /// </summary>
    public unsafe long Check(GameHost host, Letterbox box)
    {
        if (!cache.Usable || !cache.HasFrame(Raylib.GetRenderWidth(), Raylib.GetRenderHeight())) return 0;
        var kept = Raylib.LoadImageFromTexture(cache.Texture);
        Show(host, box, anew: true);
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
        Raylib.BeginMode2D(new Camera2D(new Vector2(box.OffsetX, box.OffsetY), Vector2.Zero, 0, box.Scale));
        if (parts == null)
        {
            renderer.Draw(host.Root, box, host.Time, host.Pressed);
        }
        else
        {
            foreach (var part in parts)
            {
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
