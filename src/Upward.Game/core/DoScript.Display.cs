namespace Upward.Game.Core;

public sealed partial class DoScript
{
    /// <summary>Every frame: the frame rate, then the glide of the meters and money figures.</summary>
    public void Update(float dt) { }
}
