using Upward.Game.Platform;

namespace Upward.Game.Host;

/// <summary>A gamepad for the tests: each change is one look at it, handed to the game as the window hands a real one.</summary>
public sealed class FakePad(GameHost host)
{
    public PadState State { get; private set; } = PadState.None;

    public void Connect() => Look(State with { Connected = true });

    public void Disconnect() => Look(PadState.None);

    /// <summary>A button pressed and let go, as two looks.</summary>
    public void Press(PadButton button)
    {
        Hold(button);
        Release(button);
    }

    public void Hold(PadButton button) => Look(State with { Connected = true, Held = State.Held | button });

    public void Release(PadButton button) => Look(State with { Held = State.Held & ~button });

    /// <summary>The left stick leant so far (-1 to 1, down positive).</summary>
    public void Stick(float x, float y) => Look(State with { Connected = true, StickX = x, StickY = y });

    /// <summary>The pad looked at again with nothing changed (a held arrow may repeat).</summary>
    public void Look() => host.Pad(State);

    private void Look(PadState state)
    {
        State = state;
        host.Pad(state);
    }
}
