namespace Upward.Game.Core;

public sealed partial class GameScript
{
    /// <summary>The wedding epilogue, told after the director's blessing.</summary>
    public void ObuchVoid29() { }
}
