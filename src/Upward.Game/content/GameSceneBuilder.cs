/*
 * Builds the game scene in one pass: it makes a 1080 by 1920 root, links the scene's components to
 * each other and to the services, then lets one builder after another add widgets and bindings.
 * Once the tree is complete, Build indexes it and derives what depends on the whole of it: the
 * wide layout, the list of requirement lines and the settled animators. The order of calls in
 * Build therefore matters.
 */
using Upward.Game.Activities;
using Upward.Game.Platform;

namespace Upward.Game.Content;

/// <summary>Builds the game scene: every widget with its place, name and binding.</summary>
public static partial class GameSceneBuilder
{
    public const float Width = 1080, Height = 1920;

    public static GameScene Build(SceneServices services)
    {
        var root = new Widget("GameScene", new Rect(0, 0, Width, Height)) { Style = new WidgetStyle(WidgetKind.Screen, Palette.Screen, Palette.Screen) };
        var scene = new GameScene(root);
        Wire(scene, services);
        WireAds(scene, services);
        BuildHud(scene);
        BuildRoom(scene);
        BuildBars(scene);
        BuildBarButtons(scene);
        BuildPanels(scene);
        BuildRelationships(scene);
        BuildAchievements(scene);
        BuildSounds(scene, services.Sound);
        BuildStats(scene);
        BuildLevelUp(scene);
        BuildCooldownLists(scene);
        // last: the guide blocks every main-screen button there is
        BuildGuideBlockedButtons(scene);
        BuildSponsorClip(scene);
        BuildKeys(scene);
        BuildForecasts(scene);
        BuildNewMarks(scene);
        BuildScrollBars(scene);
        var placeholder = W.Hidden(scene.Root.Insert(0, new Label("WidePlaceholder", new Rect(WideLayout.ColumnWidth + 60, 760, 960, 300),
            "Открой меню кнопками внизу\nили клавишами 1 … 0", 52) { Color = Palette.InkSoft, Bold = true }));
        // Index fills Animators and throws on a repeated widget name, so it follows the last
        // insertion. A widget added after it would be missing from Find, and without it the Settle
        // loop below would have no animators to visit.
        scene.Index();
        scene.Layout = new WideLayout(scene, placeholder);
        // A snapshot of the tree as it stands now: a RequirementLine created later would not be in
        // NeedsLines unless added by hand.
        scene.Do.NeedsLines.AddRange(root.Descendants().OfType<RequirementLine>());
        foreach (var a in scene.Animators) a.Settle();
        return scene;
    }

    private static void Wire(GameScene s, SceneServices services)
    {
        var (d, g, b, l) = (s.Do, s.GS, s.BS, s.LevelUp);
        d.GS = g; d.BS = b; d.NewLevelSC = l; d.PSC = s.Personaj; d.Store = services.Store;
        d.History = new Core.GameHistory(services.Store);
        g.BSSC = b; g.DOSC = d; g.Store = services.Store;
        b.DOSC = d; b.GSSC = g; b.Store = services.Store; b.Device = services.Device; b.Sound = services.SoundSettings;
        l.DS = d;
        s.Personaj.GS = g; s.Girl.GS = g;
        s.Ads.DSSC = d; s.Ads.BSSC = b;
        // The components share the one scheduler of the services; a new component has to join this
        // array to receive it.
        foreach (var c in new Behaviour[] { d, g, b, l, s.Personaj, s.Girl, s.Ads }) c.Scheduler = services.Scheduler;
    }

    private static void BuildSounds(GameScene s, ISoundOutput output)
    {
        AudioSource Src(string name) => new(name, name, output);
        var d = s.Do;
        d.SoundClickS = Src("SoundClickS");
        d.SoundSwipeS = Src("SoundSwipeS");
        d.SoundBuyS = Src("SoundBuyS");
        d.SoundPovarS = Src("SoundPovarS");
        d.SoundParty = Src("SoundParty");
        d.SoundPlane = Src("SoundPlane");
        d.SoundKiss = Src("SoundKiss");
        d.SoundSovetnic = Src("SoundSovetnic");
        d.AchfSound = Src("AchfSound");
        d.FanfariSound = Src("FanfariSound");
        d.LosingSound = Src("LosingSound");
        s.BS.SoundDrumLvlup = Src("SoundDrumLvlup");
        s.BS.SoundFanfLvlUp = Src("SoundFanfLvlUp");
    }
}
