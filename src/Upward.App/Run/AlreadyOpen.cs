using System.Numerics;
using Raylib_cs;
using Upward.App.Render;
using Upward.App.Text;
using Upward.App.Window;
using Upward.Game.Platform;

namespace Upward.App.Run;

/// <summary>
/// What a second game on a save folder that another game holds shows before it closes: a window that says
/// the game is already open, and where, until the player closes it, presses a key or clicks (or after a
/// while). It loads nothing of the game and never touches the save.
/// </summary>
internal static class AlreadyOpen
{
    public const double ShownSeconds = 20;

    public static string Message(string folder) =>
        $"Игра уже открыта: в другом окне идёт игра с сохранением в папке {folder}. Вернись в то окно. Это окно закроется, а сохранение останется как было.";

    public static void Show(string folder, Action<string> log)
    {
        string text = Message(folder);
        RaylibLog.Install(log);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(540, 960, "Upward");
        if (!Raylib.IsWindowReady()) return;
        FontAtlas? atlas = null;
        try
        {
            Raylib.SetExitKey(KeyboardKey.Null);
            Raylib.SetTargetFPS(30);
            int[] codepoints = [.. Enumerable.Range(32, 95), .. text.EnumerateRunes().Select(r => r.Value).Distinct()];
            atlas = FontAtlas.Load([.. codepoints.Distinct().Order()], log, sizeCount: 3);
            var renderer = new TextRenderer(atlas);
            Raylib.SetShapesTexture(atlas.Texture, FontAtlas.WhiteRect);
            double until = Raylib.GetTime() + ShownSeconds;
            while (!Raylib.WindowShouldClose() && Raylib.GetTime() < until && !StopSignal.Requested)
            {
                if (Raylib.GetKeyPressed() != 0 || Raylib.IsMouseButtonPressed(MouseButton.Left)) break;
                var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Frames.Band);
                Raylib.BeginMode2D(new Camera2D(new Vector2(box.OffsetX, box.OffsetY), Vector2.Zero, 0, box.Scale));
                var card = new Rectangle(80, 640, Letterbox.CanvasWidth - 160, 640);
                Shapes.Rounded(card, 48, Color.White);
                renderer.Draw(text, Shapes.Inset(card, 60), 56, false, TextAlign.Center, new Color(40, 40, 52, 255), box.Scale);
                Raylib.EndMode2D();
                Raylib.EndDrawing();
            }
        }
        catch (Exception e) when (e is FontMissingException or AtlasFullException)
        {
            log(e.Message); // the line on standard error has said it already
        }
        finally
        {
            atlas?.Dispose();
            Raylib.CloseWindow();
        }
    }
}
