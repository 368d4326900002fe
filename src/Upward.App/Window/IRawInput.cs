using Upward.Game.Platform;

namespace Upward.App.Window;

/// <summary>A change of the left mouse button, in the order it happened.</summary>
public enum ButtonEdge { Down, Up }

/// <summary>
/// What the window reports in one frame, every event in order: the pump reads it and never asks the
/// window's state again, so a press and a release that fall into one frame are both seen.
/// </summary>
public interface IRawInput
{
    /// <summary>Gathers what happened since the last call.</summary>
    void Poll();

    (float X, float Y) Mouse { get; }

    /// <summary>False while the mouse is outside the window.</summary>
    bool MouseInWindow { get; }

    /// <summary>The left button's presses and releases since the last poll, in order.</summary>
    IReadOnlyList<ButtonEdge> Edges { get; }

    /// <summary>True while the left button is held (for drags between frames).</summary>
    bool ButtonHeld { get; }

    float Wheel { get; }

    /// <summary>The keys that went down since the last poll in order, a held key's repeats included.</summary>
    IReadOnlyList<RawKey> Keys { get; }

    bool Focused { get; }

    /// <summary>The gamepad at this poll; not connected when there is none.</summary>
    PadState Pad { get; }
}

/// <summary>A key that went down, with the modifiers held at the time and whether it is a repeat.</summary>
public readonly record struct RawKey(int Code, bool Shift, bool Alt, bool Repeat = false, char Char = '\0');
