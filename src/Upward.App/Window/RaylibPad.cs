using Raylib_cs;
using Upward.Game.Platform;

namespace Upward.App.Window;

/// <summary>The first gamepad raylib sees, as the game's <see cref="PadState"/>: the face buttons, the shoulders, Start and Back, the D-pad and the left stick.</summary>
internal static class RaylibPad
{
    /// <summary>How many pads raylib keeps apart; the game answers the first connected.</summary>
    public const int Slots = 4;

    private static readonly (GamepadButton From, PadButton To)[] Buttons =
    [
        (GamepadButton.RightFaceDown, PadButton.A),
        (GamepadButton.RightFaceRight, PadButton.B),
        (GamepadButton.RightFaceLeft, PadButton.X),
        (GamepadButton.RightFaceUp, PadButton.Y),
        (GamepadButton.LeftTrigger1, PadButton.LB),
        (GamepadButton.RightTrigger1, PadButton.RB),
        (GamepadButton.MiddleRight, PadButton.Start),
        (GamepadButton.MiddleLeft, PadButton.Back),
        (GamepadButton.LeftFaceUp, PadButton.Up),
        (GamepadButton.LeftFaceDown, PadButton.Down),
        (GamepadButton.LeftFaceLeft, PadButton.Left),
        (GamepadButton.LeftFaceRight, PadButton.Right),
    ];

    public static PadState Read()
    {
        for (int pad = 0; pad < Slots; pad++)
        {
            if (!Raylib.IsGamepadAvailable(pad)) continue;
            var held = PadButton.None;
            foreach (var (from, to) in Buttons)
                if (Raylib.IsGamepadButtonDown(pad, from)) held |= to;
            return new PadState(true, held, Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX), Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY));
        }
        return PadState.None;
    }
}
