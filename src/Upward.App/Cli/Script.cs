/*
 * Turns the text of a scripted run into an ordered list of steps and back into text. TryParse cuts
 * the text at commas, matches each part's verb and argument against the known steps, and wraps the
 * collected list in a Script only once the whole text has been read. One unreadable part fails the
 * whole text, with a single error line that ends in the Syntax help. Names of widgets are not
 * checked here, only that one is given.
 */
using System.Globalization;

namespace Upward.App.Cli;

/// <summary>
/// A scripted run, written as steps separated by commas:
/// <c>tap:NAME</c> taps the widget of that name as a player would, <c>scroll:NAME</c> turns the mouse
/// wheel over the list that holds it until it is in view, <c>wait:SECONDS</c> lets that much
/// game time pass in real frames, <c>back</c> and <c>menu</c> press the device keys.
/// </summary>
public sealed class Script
{
    public const string Syntax = "steps separated by commas: tap:NAME (a player's tap on the widget of that name), "
        + "scroll:NAME (the mouse wheel over its list until that widget is in view), wait:SECONDS (game time, run as real frames; a decimal point, e.g. 0.6), back (the back key: Escape), "
        + "menu (the menu key: F10), key:NAME (a key of the game: Digit1 … Digit0, Up, Down, Left, Right, Tab, BackTab, Enter, Help), "
        + "hover:NAME (the mouse rests over that widget), pad:NAME (a gamepad played in place of a real one: connect, disconnect, "
        + "or a button pressed: A, B, X, Y, LB, RB, Start, Back, Up, Down, Left, Right), "
        + "rest (the window lets go what a long rest lets go: the pictures not shown, painted again when shown)";

    /// <summary>
    /// Keeps the caller's list itself, not a copy, so a later change to that list would show in
    /// Steps.
    /// </summary>
    public Script(IReadOnlyList<ScriptStep> steps) => Steps = steps;

    public IReadOnlyList<ScriptStep> Steps { get; }

    public static bool TryParse(string? text, out Script script, out string error)
    {
        // On failure the caller gets this empty script, never the steps read before the bad one.
        script = new Script([]);
        error = "";
        var steps = new List<ScriptStep>();
        foreach (var raw in (text ?? "").Split(','))
        {
            string part = raw.Trim();
            // Blank parts are skipped, so a trailing or doubled comma does no harm: "back,,menu,"
            // gives two steps.
            if (part.Length == 0) continue;
            // Only the first colon divides: "Tap: a:b" gives the verb "tap" and the argument
            // "a:b", whose case is kept.
            int colon = part.IndexOf(':');
            string verb = (colon < 0 ? part : part[..colon]).Trim().ToLowerInvariant();
            string arg = colon < 0 ? "" : part[(colon + 1)..].Trim();
            switch (verb)
            {
                case "tap" when arg.Length > 0:
                    steps.Add(new ScriptStep(ScriptAction.Tap, arg));
                    break;
                case "scroll" when arg.Length > 0:
                    steps.Add(new ScriptStep(ScriptAction.Scroll, arg));
                    break;
                // NaN, infinity and negative times are refused; zero is allowed.
                case "wait" when float.TryParse(arg, NumberStyles.Float, CultureInfo.InvariantCulture, out float s)
                                 && float.IsFinite(s) && s >= 0:
                    steps.Add(new ScriptStep(ScriptAction.Wait, Seconds: s));
                    break;
                // Enum.TryParse also accepts a number as a value, so "key:3" is turned away by the
                // int check.
                case "key" when Enum.TryParse<Upward.Game.Platform.GameKey>(arg, ignoreCase: true, out _) && !int.TryParse(arg, out _):
                    steps.Add(new ScriptStep(ScriptAction.Key, arg));
                    break;
                case "pad" when arg.Equals("connect", StringComparison.OrdinalIgnoreCase) || arg.Equals("disconnect", StringComparison.OrdinalIgnoreCase)
                                || (Enum.TryParse<Upward.Game.Platform.PadButton>(arg, ignoreCase: true, out var b) && b != Upward.Game.Platform.PadButton.None && !int.TryParse(arg, out _)):
                    steps.Add(new ScriptStep(ScriptAction.Pad, arg));
                    break;
                case "hover" when arg.Length > 0:
                    steps.Add(new ScriptStep(ScriptAction.Hover, arg));
                    break;
                // A step without an argument must have no colon at all: "back:" is an error.
                case "back" when colon < 0:
                    steps.Add(new ScriptStep(ScriptAction.Back));
                    break;
                case "menu" when colon < 0:
                    steps.Add(new ScriptStep(ScriptAction.Menu));
                    break;
                case "rest" when colon < 0:
                    steps.Add(new ScriptStep(ScriptAction.Rest));
                    break;
                // Known verbs whose condition failed, such as "tap:" or "wait:-1", land here too.
                default:
                    error = $"--script: cannot read the step \"{part}\"; a script is {Syntax}";
                    return false;
            }
        }
        if (steps.Count == 0)
        {
            error = $"--script has no steps; a script is {Syntax}";
            return false;
        }
        script = new Script(steps);
        return true;
    }

    /// <summary>
    /// Gives the tidied form: " TAP:x ,,back" parses and prints as "tap:x,back".
    /// </summary>
    public override string ToString() => string.Join(",", Steps);
}
