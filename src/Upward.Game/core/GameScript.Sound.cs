namespace Upward.Game.Core;

public sealed partial class GameScript
{
    public void ClickSound() { }
    public void SwipeSound() { }
    public void BuySound() { }
    public void PovarSound() { }
    public void PartySouns() { }
    public void PlaneSound() { }
    public void KissSound() { }
    public void SoventikSound() { }
    public void AchfSound() { }
    public void FanfariSound() { }
    public void LosingSound() { }
}
