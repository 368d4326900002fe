using Raylib_cs;
using Upward.Game.Platform;

namespace Upward.App.Window;

/// <summary>The real window's input: the desktop's own button events where it has them, the key queue, the wheel.</summary>
internal sealed class RaylibInput(IButtonSource? raw, FocusRequest? focus = null) : IRawInput, IDisposable
{
    // the keys that repeat while held: moving the focus, never taking a turn
    private static readonly KeyboardKey[] Repeating = [KeyboardKey.Up, KeyboardKey.Down, KeyboardKey.Left, KeyboardKey.Right, KeyboardKey.Tab,
        KeyboardKey.PageUp, KeyboardKey.PageDown];

    private readonly List<ButtonEdge> _edges = [];
    private readonly List<RawKey> _keys = [];
    private bool _held;

    public (float X, float Y) Mouse { get; private set; }
    public bool MouseInWindow { get; private set; }
    public IReadOnlyList<ButtonEdge> Edges => _edges;
    public bool ButtonHeld => _held;
    public float Wheel { get; private set; }
    public IReadOnlyList<RawKey> Keys => _keys;
    public bool Focused { get; private set; } = true;
    public PadState Pad { get; private set; } = PadState.None;

    /// <summary>The descriptor the raw button events come on (-1: none): a window at rest must wake for them too.</summary>
    public int RawDescriptor => raw?.Descriptor ?? -1;

    public void Poll()
    {
        var m = Raylib.GetMousePosition();
        Mouse = (m.X, m.Y);
        MouseInWindow = Raylib.IsCursorOnScreen();
        Wheel = Raylib.GetMouseWheelMove();
        Focused = Raylib.IsWindowFocused();
        Pad = RaylibPad.Read();
        focus?.Follow();

        _edges.Clear();
        if (raw != null)
        {
            foreach (var e in raw.Take())
            {
                // a press elsewhere on the desktop is not ours; the release of our own press always is
                if (e == ButtonEdge.Down && !MouseInWindow) continue;
                if (e == ButtonEdge.Up && !_held) continue;
                _edges.Add(e);
                _held = e == ButtonEdge.Down;
            }
        }
        else
        {
            if (Raylib.IsMouseButtonPressed(MouseButton.Left)) _edges.Add(ButtonEdge.Down);
            if (Raylib.IsMouseButtonReleased(MouseButton.Left)) _edges.Add(ButtonEdge.Up);
            _held = Raylib.IsMouseButtonDown(MouseButton.Left);
        }

        _keys.Clear();
        bool shift = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);
        bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        // the queue holds every press of the frame, also one already released
        ReadQueue(_keys, Raylib.GetKeyPressed, shift, alt);
        foreach (var k in Repeating)
            if (Raylib.IsKeyPressedRepeat(k)) _keys.Add(new RawKey((int)k, shift, alt, Repeat: true));
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (c == '?') _keys.Add(new RawKey(0, shift, alt, Char: '?'));
    }

    /// <summary>
    /// The keys of the frame's queue, in order. A modifier pressed earlier in the same frame holds for the
    /// keys after it even when it was let go before the frame ended (a quick Alt+Enter is full screen,
    /// never a turn; a quick Shift+Tab goes back).
    /// </summary>
    internal static void ReadQueue(List<RawKey> into, Func<int> next, bool shiftHeld, bool altHeld)
    {
        bool shift = shiftHeld, alt = altHeld;
        for (int k = next(); k != 0; k = next())
        {
            switch ((KeyboardKey)k)
            {
                case KeyboardKey.LeftShift or KeyboardKey.RightShift: shift = true; break;
                case KeyboardKey.LeftAlt or KeyboardKey.RightAlt: alt = true; break;
            }
            into.Add(new RawKey(k, shift, alt));
        }
    }

    public void Dispose() => raw?.Dispose();
}
