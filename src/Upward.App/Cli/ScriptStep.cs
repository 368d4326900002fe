namespace Upward.App.Cli;

/// <summary>What a step of a scripted run does.</summary>
public enum ScriptAction { Tap, Wait, Back, Menu, Scroll, Key, Hover, Pad, Rest }

/// <summary>One step of a scripted run: a tap on a named widget, a scroll to it, a wait in game seconds, or a device key.</summary>
public readonly record struct ScriptStep(ScriptAction Action, string Target = "", float Seconds = 0)
{
    public override string ToString() => Action switch
    {
        ScriptAction.Tap => "tap:" + Target,
        ScriptAction.Wait => FormattableString.Invariant($"wait:{Seconds}"),
        ScriptAction.Scroll => "scroll:" + Target,
        ScriptAction.Back => "back",
        ScriptAction.Key => "key:" + Target,
        ScriptAction.Hover => "hover:" + Target,
        ScriptAction.Pad => "pad:" + Target,
        ScriptAction.Rest => "rest",
        _ => "menu",
    };
}
