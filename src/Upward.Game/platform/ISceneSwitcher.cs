namespace Upward.Game.Platform;

/// <summary>Switches scenes by name; the switch happens at the end of the current frame.</summary>
public interface ISceneSwitcher
{
    void LoadScene(string name);
}
