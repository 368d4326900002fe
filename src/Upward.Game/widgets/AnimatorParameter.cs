namespace Upward.Game.Platform;

/// <summary>
/// The names of the animators' parameters that the game sets and the App's motion reads. The names are the
/// game's own words, kept as they are so that they read the same in code, tests and logs.
/// </summary>
public static class AnimatorParameter
{
    /// <summary>A panel, sheet, notice or menu is shown; it glides in while this is on and out when it falls.</summary>
    public const string Active = "Active";

    /// <summary>A menu's container slides out during the lock that closes it, before <see cref="Active"/> falls.</summary>
    public const string Close = "Close";

    /// <summary>The level-up screen and its shine are shown.</summary>
    public const string LvLUPbool = "LvLUPbool";

    /// <summary>A girlfriend stands beside the hero: his portrait steps aside.</summary>
    public const string GirlEst = "GirlEst";

    /// <summary>The cards rest after a turn: the cooldown's sweep is drawn over them.</summary>
    public const string KuldaunActive = "KuldaunActive";
}
