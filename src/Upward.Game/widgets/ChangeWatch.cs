namespace Upward.Game.Platform;

/// <summary>
/// Counts the changes of the widgets' states a cache of the game has worked something out from: a
/// widget shown or hidden, a button greyed or made live, an animator's flag turned. A widget or a
/// flag is watched by at most one watch; most are watched by none.
/// </summary>
public sealed class ChangeWatch
{
    /// <summary>Grows with every change of a watched state.</summary>
    public int Changes { get; private set; }

    internal void Changed() => Changes++;
}
