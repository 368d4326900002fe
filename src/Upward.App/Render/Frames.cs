using System.Numerics;
using Raylib_cs;
using Upward.App.Window;
using Upward.Game.Host;

namespace Upward.App.Render;

/// <summary>Puts the game's picture in the window each frame: drawn anew when anything changed, else copied from the last one.</summary>
public sealed class Frames(SceneRenderer renderer, FrameCache cache)
{
    /// <summary>The colour of the bands beside a letterboxed canvas.</summary>
    public static readonly Color Band = new(28, 22, 52, 255);

    /// <summary>Frames drawn anew and frames copied, for the curious.</summary>
    public long Drawn { get; private set; }
    public long Copied { get; private set; }

    /// <summary>Call between BeginDrawing and EndDrawing.</summary>
    public void Show(GameHost host, Letterbox box, bool anew = false)
    {
        int w = Raylib.GetRenderWidth(), h = Raylib.GetRenderHeight();
        ulong print = renderer.Fingerprint(host.Root, box, host.Time, host.Pressed);
        if (!anew && cache.Holds(w, h, print))
        {
            cache.Present();
            Copied++;
            return;
        }
        Drawn++;
        if (!cache.BeginRedraw(w, h))
        {
            Draw(host, box);
            return;
        }
        Draw(host, box);
        cache.EndRedraw(print);
        cache.Present();
    }

    private void Draw(GameHost host, Letterbox box)
    {
        Raylib.ClearBackground(Band);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.BeginMode2D(new Camera2D(new Vector2(box.OffsetX, box.OffsetY), Vector2.Zero, 0, box.Scale));
        renderer.Draw(host.Root, box, host.Time, host.Pressed);
        Raylib.EndMode2D();
        Raylib.EndBlendMode();
    }
}
