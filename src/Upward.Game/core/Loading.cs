using Upward.Game.Platform;

namespace Upward.Game.Core;

/// <summary>The component of the small loading scene: it chooses the next scene.</summary>
#pragma warning disable CS8981 // the component keeps the name the game gives it
public sealed class loading : Behaviour
#pragma warning restore CS8981
{
    public IKeyValueStore Store = null!;
    public ISceneSwitcher Scenes = null!;

    /// <summary>The consent question comes first until the player has answered it once.</summary>
    public void Start() => Scenes.LoadScene(Store.GetInt("result_gdpr", 0) == 0 ? "GDPR" : "GameScene");
}
