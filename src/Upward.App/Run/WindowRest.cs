using Upward.App.Window;
using Upward.Game.Host;

namespace Upward.App.Run;

/// <summary>
/// The window at rest: when no input came, the game has nothing due before the next frame and the
/// frame's picture is the one in the window, it is not drawn nor presented; the window waits for its
/// next event or for the game's next due time (the blink, a notice going away). Any event of the
/// window (input, a resize, an expose, the focus) ends the wait and is answered by a frame at once.
/// While a gamepad is connected, whose buttons make no event of the window, the wait looks at it
/// every frame's time, drawing nothing.
/// </summary>
internal sealed class WindowRest(IdleWait wait)
{
    /// <summary>The longest wait: every event of the window (a gamepad plugged in too) ends one sooner, and so does a stop asked for by a signal.</summary>
    public const double MostSeconds = 5;

    /// <summary>How often a connected gamepad is read while the window rests.</summary>
    public const double PadSeconds = 1.0 / 60;

    private bool _draw = true;

    /// <summary>Seconds waited since the last frame drawn.</summary>
    public double SinceFrame { get; private set; }

    /// <summary>Waits so far, and the seconds waited, for the curious.</summary>
    public long Waits { get; private set; }
    public double Rested { get; private set; }

    /// <summary>True when the frame may be left undrawn, if its picture is the one in the window, and the window may wait instead.</summary>
    public bool May(GameHost host, bool input)
    {
        bool draw = _draw;
        _draw = false;
        return !draw && !input && host.NextChange > host.Time + GameHost.DefaultDt;
    }

    /// <summary>A frame was drawn.</summary>
    public void Drew() => SinceFrame = 0;

    /// <summary>Waits until the window's next event or the game's next due time; the seconds waited, which the game's clock has passed.</summary>
    public double Wait(GameHost host)
    {
        double seconds = Math.Min(host.NextChange - host.Time, host.PadConnected ? PadSeconds : MostSeconds);
        var (waited, timedOut) = wait.Wait(seconds);
        host.Rest(waited);
        // an event of the window may need a frame even when no input came: an expose, a resize
        if (!timedOut) _draw = true;
        Waits++;
        Rested += waited;
        SinceFrame += waited;
        return waited;
    }
}
