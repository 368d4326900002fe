using Raylib_cs;

namespace Upward.App.Window;

/// <summary>
/// Asks the desktop for the keyboard focus while the window opens, until it has it once. A desktop
/// may map a new window without making it the active one (Wine under an X server without a window
/// manager does, in about one start of three): then no key reaches the game and the first click only
/// activates the window. It asks a few times in the first seconds and never again once it had the
/// focus, so a player who went to another window is left there.
/// </summary>
internal sealed class FocusRequest(Action<string> log)
{
    /// <summary>How long after the window opens the focus is asked for.</summary>
    public const double AskSeconds = 3;

    /// <summary>How often it is asked for in that time.</summary>
    public const double EverySeconds = 0.25;

    private bool _done;
    private double _last = double.NegativeInfinity;

    /// <summary>Call each frame with whether the window has the focus and the window's clock.</summary>
    public void Follow(bool focused, double now, Action ask)
    {
        if (_done) return;
        if (focused)
        {
            _done = true;
            return;
        }
        if (now > AskSeconds)
        {
            _done = true;
            log("window: the desktop did not give the window the keyboard focus; click it to play with the keys");
            return;
        }
        if (now - _last < EverySeconds) return;
        _last = now;
        ask();
    }

    public void Follow() => Follow(Raylib.IsWindowFocused(), Raylib.GetTime(), Raylib.SetWindowFocused);
}
