using Upward.Game.Ads;
using Upward.Game.Core;
using Upward.Game.Platform;
using Upward.Game.Relationships;
using Upward.Game.Ui;

namespace Upward.Game.Content;

/// <summary>The game scene: the main screen with its components, wired as the scene is authored.</summary>
public sealed class GameScene : Scene
{
    public GameScene(Widget root) : base("GameScene", root) { }

    public DoScript Do { get; } = new();
    public GameScript GS { get; } = new();
    public ButtonsScript BS { get; } = new();
    public LevelUpSC LevelUp { get; } = new();
    public PersonajSC Personaj { get; } = new();
    public GirlSC Girl { get; } = new();
    public AdsManager Ads { get; } = new();

    /// <summary>The layout of a wide window, set with the scene.</summary>
    public WideLayout Layout { get; set; } = null!;

    /// <summary>The game's own sponsor clip, when no other rewarded-video service was given.</summary>
    public SponsorClip? Clip { get; set; }

    /// <summary>The locked looks of the cards a later level opens: a tap asks the pal what opens them.</summary>
    public List<Button> LockedCards { get; } = [];

    /// <summary>The one-turn activity buttons of every bar, in the order they were authored.</summary>
    public List<Button> ActivityButtons { get; } = [];

    public override void Start()
    {
        Ads.AdsInititalize();
        Personaj.Start();
        Girl.OnEnable();
        Do.Start();
    }

    public override void Update(float dt)
    {
        Do.Update(dt);
        BS.Update();
    }

    /// <summary>Over a sponsor clip the back key closes the clip, as its cross does; the exit prompt would open unseen under it.</summary>
    public override void BackKey()
    {
        if (Clip is { Now: SponsorClip.State.Playing } clip) clip.CloseClip();
        else BS.Keys.BackDown = true;
    }

    public override void Press(Widget? hit) => BS.PlayerPressed(hit);

    public override void MenuKey() => BS.Keys.MenuDown = true;

    public override void Key(GameKey key) => BS.Keys.Pressed.Add(key);

    public override Button? Focused => BS.Focus.Current;

    public override void Paused(bool paused) => Do.OnApplicationPause(paused);
}
