using Raylib_cs;
using Upward.Game.Host;

namespace Upward.App.Window;

/// <summary>Hands the window's mouse and keys to the game: presses, drags, the wheel, the back and menu keys, focus.</summary>
public sealed class InputPump
{
    /// <summary>Canvas pixels scrolled per notch of the wheel.</summary>
    public const float WheelStep = 120;

    private bool _focused = true;
    private float _lastX = float.NaN, _lastY = float.NaN;

    public void Pump(GameHost host, Letterbox box)
    {
        var m = Raylib.GetMousePosition();
        var p = box.ToCanvas(m.X, m.Y);
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) host.PointerDown(p);
        else if (Raylib.IsMouseButtonDown(MouseButton.Left) && (m.X != _lastX || m.Y != _lastY)) host.PointerMove(p);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) host.PointerUp(p);
        (_lastX, _lastY) = (m.X, m.Y);

        float wheel = Raylib.GetMouseWheelMove();
        // the wheel turned towards the player scrolls the list up
        if (wheel != 0) host.Wheel(p, -wheel * WheelStep);

        if (Raylib.IsKeyPressed(KeyboardKey.Escape)) host.PressBack();
        if (Raylib.IsKeyPressed(KeyboardKey.F10) || Raylib.IsKeyPressed(KeyboardKey.KeyboardMenu)) host.PressMenu();

        bool focused = Raylib.IsWindowFocused();
        if (focused != _focused)
        {
            _focused = focused;
            host.SetPaused(!focused);
        }
    }
}
