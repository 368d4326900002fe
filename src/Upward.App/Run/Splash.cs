using System.Numerics;
using Raylib_cs;
using Upward.App.Pictures;
using Upward.App.Render;
using Upward.App.Window;

namespace Upward.App.Run;

/// <summary>
/// The loading picture, put in the window before anything slow happens: the fonts, the other
/// pictures and the sounds are made behind it, so the window is never black. It is painted in one
/// quick pass, from its own page of the book: the game's first frame shows it again, painted smooth.
/// </summary>
internal static class Splash
{
    public const string Picture = "loading";

    public static void Show(Action<string> log)
    {
        var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var picture = RoomPictures.All.FirstOrDefault(p => p.Id == Picture);
        using var sprites = SpriteTextures.Draft(picture is null ? [] : [picture], box.Scale, log);
        sprites.Need(Picture);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Frames.Band);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.BeginMode2D(new Camera2D(new Vector2(box.OffsetX, box.OffsetY), Vector2.Zero, 0, box.Scale));
        if (sprites.Has(Picture)) sprites.Draw(Picture, new Rectangle(0, 0, Letterbox.CanvasWidth, Letterbox.CanvasHeight), Color.White, box);
        Raylib.EndMode2D();
        Raylib.EndBlendMode();
        Raylib.EndDrawing();
        log(FormattableString.Invariant($"start-up: the loading picture is on screen after {Raylib.GetTime() * 1000:0} ms; the rest is made behind it"));
    }
}
