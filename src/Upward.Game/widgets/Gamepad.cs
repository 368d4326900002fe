namespace Upward.Game.Platform;

/// <summary>The buttons of a gamepad the game answers, named as on the common pads.</summary>
[Flags]
public enum PadButton
{
    None = 0,
    A = 1 << 0, B = 1 << 1, X = 1 << 2, Y = 1 << 3,
    LB = 1 << 4, RB = 1 << 5,
    Start = 1 << 6, Back = 1 << 7,
    /// <summary>The D-pad.</summary>
    Up = 1 << 8, Down = 1 << 9, Left = 1 << 10, Right = 1 << 11,
}

/// <summary>What a gamepad shows at one look: connected or not, the buttons held and the left stick (-1 to 1, down positive).</summary>
public readonly record struct PadState(bool Connected, PadButton Held = PadButton.None, float StickX = 0, float StickY = 0)
{
    public static readonly PadState None = new(false);
}

/// <summary>What the pad asked for since the last look, in the keys and the back key the game already answers.</summary>
public readonly record struct PadEvent(GameKey? Key, bool Back = false);
