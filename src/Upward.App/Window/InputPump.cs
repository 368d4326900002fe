using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.App.Window;

/// <summary>
/// Hands the window's input to the game, every event of a frame in the order it came: presses,
/// releases, drags, the wheel, the keys, focus. A press and a release in one frame make one tap.
/// </summary>
public sealed class InputPump
{
    /// <summary>Canvas pixels scrolled per notch of the wheel.</summary>
    public const float WheelStep = 120;

    private bool _focused = true;
    private bool _down;
    private bool _inWindow;
    private float _lastX = float.NaN, _lastY = float.NaN;

    /// <summary>A gamepad played in place of the real one (a script's); null: the window's.</summary>
    public PadState? PadOverride { get; set; }

    /// <summary>Asked for by F11 or Alt+Enter: the window goes to full screen or back.</summary>
    public event Action? ToggleFullscreen;

    /// <summary>Hands the input since the last call to the game; true when any came (a press, a key, the wheel, the mouse moved, the focus, the gamepad).</summary>
    public bool Pump(GameHost host, Letterbox box, IRawInput input)
    {
        input.Poll();
        var (mx, my) = input.Mouse;
        var p = box.ToCanvas(mx, my);
        bool came = mx != _lastX || my != _lastY || input.Edges.Count > 0 || input.Wheel != 0 || input.Keys.Count > 0
            || input.Focused != _focused || input.MouseInWindow != _inWindow;
        _inWindow = input.MouseInWindow;
        if (_down && (mx != _lastX || my != _lastY)) host.PointerMove(p);
        foreach (var edge in input.Edges)
        {
            if (edge == ButtonEdge.Down)
            {
                host.PointerDown(p);
                _down = true;
            }
            else if (_down)
            {
                host.PointerUp(p);
                _down = false;
            }
        }
        (_lastX, _lastY) = (mx, my);
        host.Hover(input.MouseInWindow ? p : null);

        // the wheel turned towards the player scrolls the list up
        if (input.Wheel != 0) host.Wheel(p, -input.Wheel * WheelStep);

        foreach (var key in input.Keys)
        {
            switch (KeyMap.Of(key))
            {
                case KeyMap.Action.Back: host.PressBack(); break;
                case KeyMap.Action.Menu: host.PressMenu(); break;
                case KeyMap.Action.Fullscreen: ToggleFullscreen?.Invoke(); break;
                case KeyMap.Action.Game: host.Key(KeyMap.GameKeyOf(key)!.Value); break;
            }
        }

        // a gamepad makes no event of the window: it is looked at at every poll
        came |= host.Pad(PadOverride ?? input.Pad);

        bool focused = input.Focused;
        if (focused != _focused)
        {
            _focused = focused;
            host.SetPaused(!focused);
        }
        return came;
    }
}
