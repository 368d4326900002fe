namespace Upward.Game.Ui;

public sealed partial class ButtonsScript
{
    public void ZvukOn() { }
    public void ZvukOff() { }
}
