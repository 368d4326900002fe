using System.Numerics;
using Raylib_cs;
using Upward.App.Pictures;
using Upward.App.Render;
using Upward.App.Window;

namespace Upward.App.Run;

/// <summary>
/// The loading picture, put in the window before anything slow happens: the fonts, the other
/// pictures and the sounds are made behind it, so the window is never black.
/// </summary>
internal static class Splash
{
    public static void Show(Action<string> log)
    {
        var picture = PictureBook.All.FirstOrDefault(p => p.Id == "loading");
        var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        using var one = picture is null ? null : SpriteTextures.Paint([picture], box.Scale, log);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Frames.Band);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.BeginMode2D(new Camera2D(new Vector2(box.OffsetX, box.OffsetY), Vector2.Zero, 0, box.Scale));
        one?.Draw("loading", new Rectangle(0, 0, Letterbox.CanvasWidth, Letterbox.CanvasHeight), Color.White, box);
        Raylib.EndMode2D();
        Raylib.EndBlendMode();
        Raylib.EndDrawing();
    }
}
