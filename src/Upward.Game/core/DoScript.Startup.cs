namespace Upward.Game.Core;

public sealed partial class DoScript
{
    /// <summary>The game scene starts: a new game, or the restore of the saved one.</summary>
    public void Start() { }

    /// <summary>Starts the restore of the saved game.</summary>
    public void LoadGame() { }

    /// <summary>Wipes the save (keeping the starter items once the guide is done) and restores.</summary>
    public void RestartGame() { }

    /// <summary>The app was paused or resumed: the store goes to disk.</summary>
    public void OnApplicationPause(bool paused) => Store.Save();
}
