namespace Upward.Game.Core;

public sealed partial class GameScript
{
    /// <summary>The graduation, told when the screen of the last level closes.</summary>
    public void ObuchVoid27() { }

    /// <summary>The wedding epilogue, told after the director's blessing.</summary>
    public void ObuchVoid29() { }
}
