namespace Upward.Game.Platform;

/// <summary>
/// Turns looks at a gamepad into the game's keys: a button that went down is one key; the D-pad and
/// the left stick are the arrows, repeated while held as a keyboard repeats them. A pad that goes
/// away lets go of everything it held, so nothing goes on repeating.
/// </summary>
public sealed class PadReader
{
    /// <summary>How far the stick must lean to count as an arrow, and how far back it must come to let go of it.</summary>
    public const float StickOn = 0.5f, StickOff = 0.3f;

    /// <summary>A held arrow repeats after this long, then at this pace.</summary>
    public const double RepeatAfter = 0.45, RepeatEvery = 0.15;

    private static readonly (PadButton Button, GameKey? Key, bool Back)[] Presses =
    [
        (PadButton.A, GameKey.Enter, false),
        (PadButton.B, null, true),
        (PadButton.X, GameKey.Stats, false),
        (PadButton.Y, GameKey.Exchange, false),
        (PadButton.LB, GameKey.PreviousMenu, false),
        (PadButton.RB, GameKey.NextMenu, false),
        (PadButton.Start, GameKey.ExitPrompt, false),
        (PadButton.Back, GameKey.Help, false),
    ];

    private PadButton _held;
    private GameKey? _arrow;
    private double _nextRepeat;

    /// <summary>True while a pad is connected.</summary>
    public bool Connected { get; private set; }

    /// <summary>Reads one look at the pad at game time <paramref name="time"/>; what it asked for goes into <paramref name="into"/>.</summary>
    public void Read(PadState state, double time, List<PadEvent> into)
    {
        Connected = state.Connected;
        if (!state.Connected)
        {
            _held = PadButton.None;
            _arrow = null;
            return;
        }
        var pressed = state.Held & ~_held;
        _held = state.Held;
        foreach (var (button, key, back) in Presses)
            if ((pressed & button) != 0) into.Add(new PadEvent(key, back));

        var arrow = Arrow(state);
        if (arrow != _arrow)
        {
            _arrow = arrow;
            if (arrow is { } a)
            {
                into.Add(new PadEvent(a));
                _nextRepeat = time + RepeatAfter;
            }
        }
        else if (arrow is { } held && time >= _nextRepeat)
        {
            into.Add(new PadEvent(held));
            _nextRepeat = Math.Max(_nextRepeat + RepeatEvery, time);
        }
    }

    // the D-pad first; the stick leans one way at a time, the stronger one, and keeps it until it comes back
    private GameKey? Arrow(PadState s)
    {
        if ((s.Held & PadButton.Up) != 0) return GameKey.Up;
        if ((s.Held & PadButton.Down) != 0) return GameKey.Down;
        if ((s.Held & PadButton.Left) != 0) return GameKey.Left;
        if ((s.Held & PadButton.Right) != 0) return GameKey.Right;
        float x = float.IsFinite(s.StickX) ? s.StickX : 0, y = float.IsFinite(s.StickY) ? s.StickY : 0;
        float lean = _arrow is GameKey.Up or GameKey.Down or GameKey.Left or GameKey.Right ? StickOff : StickOn;
        if (Math.Max(Math.Abs(x), Math.Abs(y)) < lean) return null;
        if (Math.Abs(y) >= Math.Abs(x)) return y < 0 ? GameKey.Up : GameKey.Down;
        return x < 0 ? GameKey.Left : GameKey.Right;
    }
}
