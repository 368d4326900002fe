namespace Upward.Game.Platform;

/// <summary>A key of the desktop keyboard the game answers, as the window reports it.</summary>
public enum GameKey
{
    /// <summary>The digit keys 1 to 9 and 0 (the tenth): they open the ten menus.</summary>
    Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9, Digit0,
    Up, Down, Left, Right,
    /// <summary>Tab moves the focus on, Shift+Tab back.</summary>
    Tab, BackTab,
    /// <summary>Enter or Space: takes the focused button.</summary>
    Enter,
    /// <summary>F1 or ?: the help overlay.</summary>
    Help,
    /// <summary>Page Up and Page Down: the list in front a view's height up or down.</summary>
    PageUp, PageDown,
    /// <summary>The gamepad's own: the menu before and after the open one (LB, RB), the exchange (Y), the statistics (X), the exit prompt (Start).</summary>
    PreviousMenu, NextMenu, Exchange, Stats, ExitPrompt,
}
