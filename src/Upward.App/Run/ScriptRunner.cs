using Upward.App.Cli;
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.App.Run;

/// <summary>
/// Plays a script against the game, a step at a time before each frame: taps, keys and waits of game
/// time. A tap on a name the scene lacks ends the run with an error; a tap that did nothing is reported.
/// </summary>
public sealed class ScriptRunner(Script script, Action<string> log)
{
    private int _next;
    private double? _waitUntil;

    public bool Done => _next >= script.Steps.Count && _waitUntil == null;

    /// <summary>The widget the script rests the mouse over, if any: it wins over the real mouse.</summary>
    public string? HoverTarget { get; private set; }

    /// <summary>The gamepad the script plays, in place of a real one, once a step has used it.</summary>
    public PadState? Pad { get; private set; }

    /// <summary>True when a rest step asks the window to let go what a long rest lets go; the window says it did with <see cref="Rested"/>.</summary>
    public bool RestAsked { get; private set; }

    public void Rested() => RestAsked = false;

    private bool _releasePad;

    /// <summary>Set when a step could not be played; the run should end with this message.</summary>
    public string? Error { get; private set; }

    private bool ScrollTo(GameHost host, ScriptStep step)
    {
        var target = host.CurrentScene.Find(step.Target);
        if (target == null)
        {
            Error = $"script: the {host.Scene} scene has no widget named {step.Target}";
            return false;
        }
        var list = target.Parent;
        while (list != null && list is not ScrollView) list = list.Parent;
        if (list == null)
        {
            log($"script: {step}: {step.Target} is not in a list");
            return true;
        }
        Rect view = list.WorldRect, item = target.WorldRect;
        const float Margin = 16;
        float dy = item.Y + item.H > view.Y + view.H ? item.Y + item.H - (view.Y + view.H) + Margin
            : item.Y < view.Y ? item.Y - view.Y - Margin : 0;
        if (dy != 0) host.Wheel(view.Center, dy);
        return true;
    }

    /// <summary>Plays every step that is due now, up to the next wait.</summary>
    public void Step(GameHost host)
    {
        if (Error != null) return;
        // a pressed button is let go at the next step, once the window's poll has seen it held
        if (_releasePad && Pad is { } held)
        {
            Pad = held with { Held = PadButton.None };
            _releasePad = false;
        }
        if (_waitUntil is { } until)
        {
            if (host.Time < until - 1e-6) return;
            _waitUntil = null;
        }
        while (_next < script.Steps.Count)
        {
            var step = script.Steps[_next++];
            switch (step.Action)
            {
                case ScriptAction.Wait:
                    _waitUntil = host.Time + step.Seconds;
                    return;
                case ScriptAction.Back:
                    host.PressBack();
                    break;
                case ScriptAction.Menu:
                    host.PressMenu();
                    break;
                case ScriptAction.Key:
                    host.Key(Enum.Parse<GameKey>(step.Target, ignoreCase: true));
                    // the key reaches the game with the next frame
                    _waitUntil = host.Time + 1e-4;
                    return;
                case ScriptAction.Pad:
                    var pad = Pad ?? new PadState(true);
                    if (step.Target.Equals("connect", StringComparison.OrdinalIgnoreCase)) Pad = pad with { Connected = true };
                    else if (step.Target.Equals("disconnect", StringComparison.OrdinalIgnoreCase)) Pad = PadState.None;
                    else
                    {
                        Pad = pad with { Connected = true, Held = Enum.Parse<PadButton>(step.Target, ignoreCase: true) };
                        _releasePad = true;
                    }
                    // the pad is looked at with the next frame's poll
                    _waitUntil = host.Time + 1e-4;
                    return;
                case ScriptAction.Hover:
                    HoverTarget = step.Target;
                    break;
                case ScriptAction.Rest:
                    RestAsked = true;
                    // the window lets go before the next frame
                    _waitUntil = host.Time + 1e-4;
                    return;
                case ScriptAction.Scroll:
                    if (!ScrollTo(host, step)) return;
                    // the wheel reaches the game with the next frame: the next step waits for it
                    _waitUntil = host.Time + 1e-4;
                    return;
                case ScriptAction.Tap:
                    if (host.CurrentScene.Find(step.Target) == null)
                    {
                        Error = $"script: the {host.Scene} scene has no widget named {step.Target}";
                        return;
                    }
                    if (!host.Tap(step.Target)) log($"script: {step} at {host.Time:0.00} s did nothing (hidden, covered or not interactable)");
                    break;
            }
        }
    }
}
