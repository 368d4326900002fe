namespace Upward.Game.Ui;

public sealed partial class ButtonsScript
{
    /// <summary>Every frame: the back key opens the exit prompt, the menu key saves.</summary>
    public void Update()
    {
        // a second press leaves the prompt open: only its own buttons answer it
        if (Keys.BackDown) ExitPanel.SetActive(true);
        if (Keys.MenuDown) Store.Save();
    }
}
