/*
 * Shows one picture over the whole canvas and leaves the work to the loading component, which
 * Build supplies with the store, the scene switcher and the scheduler before Start sets it going.
 */
using Upward.Game.Core;
using Upward.Game.Platform;

namespace Upward.Game.Content;

/// <summary>The small scene the app opens on: its component chooses the next scene.</summary>
public sealed class LoadingScene : Scene
{
    /// <summary>
    /// Private, so an instance comes only from Build and Start meets a component whose services are
    /// already assigned.
    /// </summary>
    private LoadingScene(Widget root) : base("loading", root) { }

    public loading Loading { get; } = new();

    public static LoadingScene Build(SceneServices services)
    {
        var root = new Widget("loading", new Rect(0, 0, GameSceneBuilder.Width, GameSceneBuilder.Height))
        {
            Style = new WidgetStyle(WidgetKind.Screen, Palette.Leisure, Palette.Leisure),
        };
        W.Img(root, "LoadingPicture", new Rect(0, 0, GameSceneBuilder.Width, GameSceneBuilder.Height), "loading");
        var scene = new LoadingScene(root);
        scene.Loading.Store = services.Store;
        scene.Loading.Scenes = services.Scenes;
        scene.Loading.Scheduler = services.Scheduler;
        scene.Index();
        return scene;
    }

    public override void Start() => Loading.Start();
}
