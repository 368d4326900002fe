namespace Upward.Game.Core;

public sealed partial class DoScript
{
    public void SovetnicAtcive() { }
    public void SovetnicOtkl() { }
    public void DirectorAtcive() { }
    public void DirectorOtkl() { }
}
