using Raylib_cs;
using Upward.Game.Platform;

namespace Upward.App.Window;

/// <summary>Which keys of the keyboard mean what: the game's keys, the back and menu keys, full screen.</summary>
public static class KeyMap
{
    public enum Action { None, Game, Back, Menu, Fullscreen }

    public static Action Of(RawKey k)
    {
        if (k.Char == '?') return Action.Game;
        var key = (KeyboardKey)k.Code;
        if (k.Repeat) return GameKeyOf(k) is null ? Action.None : Action.Game;
        if (key == KeyboardKey.Escape) return Action.Back;
        if (key is KeyboardKey.F10 or KeyboardKey.KeyboardMenu) return Action.Menu;
        if (key == KeyboardKey.F11 || (k.Alt && key is KeyboardKey.Enter or KeyboardKey.KpEnter)) return Action.Fullscreen;
        return GameKeyOf(k) is null ? Action.None : Action.Game;
    }

    /// <summary>The game's key for a key of the keyboard, or null when the game has none for it.</summary>
    public static GameKey? GameKeyOf(RawKey k)
    {
        if (k.Char == '?') return GameKey.Help;
        var key = (KeyboardKey)k.Code;
        // Shift with a digit is a character on some layouts (the question mark), not a menu
        if (!k.Shift && !k.Repeat)
        {
            if (key >= KeyboardKey.One && key <= KeyboardKey.Nine) return GameKey.Digit1 + (key - KeyboardKey.One);
            if (key >= KeyboardKey.Kp1 && key <= KeyboardKey.Kp9) return GameKey.Digit1 + (key - KeyboardKey.Kp1);
            if (key is KeyboardKey.Zero or KeyboardKey.Kp0) return GameKey.Digit0;
        }
        return key switch
        {
            KeyboardKey.Up => GameKey.Up,
            KeyboardKey.PageUp => GameKey.PageUp,
            KeyboardKey.PageDown => GameKey.PageDown,
            KeyboardKey.Down => GameKey.Down,
            KeyboardKey.Left => GameKey.Left,
            KeyboardKey.Right => GameKey.Right,
            KeyboardKey.Tab => k.Shift ? GameKey.BackTab : GameKey.Tab,
            // taking a turn never repeats by itself
            KeyboardKey.Enter or KeyboardKey.KpEnter or KeyboardKey.Space when !k.Repeat && !k.Alt => GameKey.Enter,
            KeyboardKey.F1 when !k.Repeat => GameKey.Help,
            _ => null,
        };
    }
}
