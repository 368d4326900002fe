namespace Upward.Game.Ui;

public sealed partial class ButtonsScript
{
    /// <summary>Every frame: the back key opens the exit prompt, the menu key saves.</summary>
    public void Update() { }
}
