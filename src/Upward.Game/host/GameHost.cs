using Upward.Game.Ads;
using Upward.Game.Content;
using Upward.Game.Core;
using Upward.Game.Platform;
using Upward.Game.Relationships;
using Upward.Game.Ui;

namespace Upward.Game.Host;

/// <summary>
/// The one way into the game for the App, the tests and the benchmarks: it builds the scene, runs
/// the frames in their fixed order and takes the player's input.
/// </summary>
public sealed class GameHost : ISceneSwitcher
{
    /// <summary>The frame step used when none is given: 60 frames a second.</summary>
    public const float DefaultDt = 1f / 60;

    private readonly SoundRecorder _sound;
    private readonly Queue<Action<InputRouter>> _input = new();
    private InputRouter _router = null!;
    private string? _pendingScene;
    private long _savedVersion;

    private GameHost(GameHostOptions options)
    {
        Store = options.Store;
        Device = options.Device;
        SoundSettings = options.SoundSettings;
        _sound = new SoundRecorder(options.Sound ?? SilentOutput.Instance, options.RecordSounds, SoundSettings);
        Log = new DiagnosticLog { Sink = options.LogSink };
        _options = options;
    }

    private readonly GameHostOptions _options;

    public static GameHost Start(GameHostOptions options)
    {
        var host = new GameHost(options);
        host.SwitchTo(options.Scene);
        return host;
    }

    // ---- what the tests and the App look at ----
    public IKeyValueStore Store { get; }
    public IDevice Device { get; }
    public DiagnosticLog Log { get; }
    public Scheduler Scheduler { get; private set; } = new();
    public Content.Scene CurrentScene { get; private set; } = null!;
    public string Scene => CurrentScene.Name;
    public double Time => Scheduler.Time;
    public IReadOnlyList<string> SoundsPlayed => _sound.Played;
    public IReadOnlyList<float> SoundVolumes => _sound.Volumes;

    /// <summary>The effects' volume and the music's settings, shared with the App.</summary>
    public SoundSettings SoundSettings { get; }

    /// <summary>What the music plays now: the story's mood while one of its scenes is told over its backdrop (the guide's talks too).</summary>
    public MusicMood MusicMood => Game is { } g && g.GS.ObuchenieMenu.ActiveSelf && (g.GS.Fone1.ActiveSelf || g.GS.Fone2.ActiveSelf)
        ? (g.GS.Jenidba == 1 ? MusicMood.Wedding : MusicMood.Story)
        : MusicMood.Game;

    /// <summary>Whether music is heard now: the sound switch is the master over the music's own switch.</summary>
    public bool MusicAudible => SoundSettings.MusicOn && SoundSettings.MusicVolume > 0 && Game is { } g && g.BS.Zvuk == 1;
    public Widget Root => CurrentScene.Root;

    /// <summary>The game scene, or null while another scene is shown.</summary>
    public GameScene? Game => CurrentScene as GameScene;

    private GameScene G => Game ?? throw new InvalidOperationException($"the scene is {Scene}, not the game");
    public DoScript Do => G.Do;
    public GameScript GS => G.GS;
    public ButtonsScript BS => G.BS;
    public LevelUpSC LevelUp => G.LevelUp;
    public PersonajSC Personaj => G.Personaj;
    public GirlSC Girl => G.Girl;
    public AdsManager Ads => G.Ads;

    /// <summary>
    /// True while the loading picture covers the screen: the loading scene, or the game scene before
    /// its start-up is over.
    /// </summary>
    public bool LoadingPictureShown => Game is not { } g || g.Do.LoadImage.ActiveInHierarchy;

    /// <summary>The widget under the last press, for the renderer's pressed look.</summary>
    public Widget? Pressed => _router.Pressed;

    /// <summary>Set once the game has asked to quit.</summary>
    public bool QuitRequested { get; private set; }

    // ---- the frame ----

    /// <summary>One frame, in the order the whole game relies on.</summary>
    public void Frame(float dt = DefaultDt)
    {
        if (!(dt > 0) || float.IsInfinity(dt)) dt = DefaultDt;
        Scheduler.BeginFrame(dt);
        // the guide points at the tall layout's places: a wide window waits for it to end
        if (Game is { } laid) laid.Layout.Apply(_wide && laid.GS.Obuchenie1 == 1, _wideWidth);
        while (_input.Count > 0) _input.Dequeue()(_router);
        if (Game is { } shown)
        {
            shown.BS.Hovered = _router.Hovered;
            shown.BS.ShowPadHelp(_pad.Connected);
        }
        CurrentScene.Update(dt);
        if (Game is { } g) g.BS.Keys.Clear();
        Scheduler.ResumeDue();
        // by index: an enumerator of the list's interface would be an object every frame
        var animators = CurrentScene.Animators;
        for (int i = 0; i < animators.Count; i++) animators[i].Advance(dt);
        // what the frame opened in the side panel is placed before it is drawn
        if (Game is { } placed) placed.Layout.Follow();
        SaveIfChanged();
        TellStoreNotice();
        if (_pendingScene is { } next)
        {
            _pendingScene = null;
            SwitchTo(next);
        }
        if (Device is HeadlessDevice { QuitRequested: true }) QuitRequested = true;
    }

    /// <summary>Frames of <paramref name="dt"/> until <paramref name="seconds"/> of game time have passed.</summary>
    public void Advance(float seconds, float dt = DefaultDt)
    {
        double end = Time + seconds - 1e-6;
        while (Time < end) Frame(dt);
    }

    // ---- rest ----

    /// <summary>
    /// The game time at which the game next changes by itself: now (or earlier) while something moves
    /// (input waiting, a glide, an animator on its way, a routine that runs every frame, a change not
    /// yet saved, a scene to switch to), the end of the next routine's wait otherwise (the blink, a
    /// notice going away), +infinity when nothing will change until the player acts. A window may
    /// draw nothing until then.
    /// </summary>
    public double NextChange
    {
        get
        {
            if (_input.Count > 0 || _pendingScene != null || Store.Version != _savedVersion) return Time;
            var animators = CurrentScene.Animators;
            for (int i = 0; i < animators.Count; i++)
                if (animators[i].Moving) return Time;
            if (Game is { } g && g.Do.Gliding) return Time;
            return Scheduler.NextDue;
        }
    }

    /// <summary>
    /// Lets up to <paramref name="seconds"/> of game time pass with no frame, as while the window
    /// waits: never past <see cref="NextChange"/>, which the next frame then reaches. The seconds rested.
    /// </summary>
    public double Rest(double seconds)
    {
        double room = NextChange - Time;
        double rested = Math.Min(seconds, room);
        if (!(rested > 0)) return 0;
        Scheduler.Skip(rested);
        return rested;
    }

    // ---- input ----

    /// <summary>A tap at the centre of the named widget, through hit-testing, dispatched at once.
    /// True when that widget (or one inside it) is a button that acted or a slider.</summary>
    public bool Tap(string name)
    {
        var w = Find<Widget>(name) ?? throw new ArgumentException($"no widget named {name}", nameof(name));
        var p = w.WorldRect.Center;
        _router.Down(p);
        var took = _router.Up(p);
        return took != null && IsWithin(took, w);
    }

    /// <summary>A tap at a canvas point, dispatched at once; the widget that acted, if any.</summary>
    public Widget? TapAt(Point p)
    {
        _router.Down(p);
        return _router.Up(p);
    }

    public T? Find<T>(string name) where T : Widget => CurrentScene.Find(name) as T;

    /// <summary>Pointer events from the window, dispatched at the next frame.</summary>
    public void PointerDown(Point p) => _input.Enqueue(r => r.Down(p));
    public void PointerMove(Point p) => _input.Enqueue(r => r.Move(p));
    public void PointerUp(Point p) => _input.Enqueue(r => r.Up(p));
    public void Wheel(Point p, float dy) => _input.Enqueue(r => r.Wheel(p, dy));

    /// <summary>A key of the keyboard went down (or repeated while held), dispatched at the next frame.</summary>
    public void Key(GameKey key) => _input.Enqueue(_ => CurrentScene.Key(key));

    private readonly PadReader _pad = new();
    private readonly List<PadEvent> _padEvents = [];
    private FakePad? _fakePad;

    /// <summary>True while a gamepad is connected: the help shows its buttons.</summary>
    public bool PadConnected => _pad.Connected;

    /// <summary>A gamepad for the tests, handed to the game as a real one is.</summary>
    public FakePad FakePad => _fakePad ??= new FakePad(this);

    /// <summary>
    /// One look at the gamepad: what it asked for reaches the game at the next frame as the keys it
    /// stands for (B as the back key). True when it asked for anything, or came or went.
    /// </summary>
    public bool Pad(PadState state)
    {
        bool was = _pad.Connected;
        _padEvents.Clear();
        _pad.Read(state, Time, _padEvents);
        foreach (var e in _padEvents)
        {
            if (e.Back) _input.Enqueue(_ => CurrentScene.BackKey());
            else if (e.Key is { } key) Key(key);
        }
        // a pad that came or went changes the help: the next frame is due at once, as after any input
        if (was != _pad.Connected) _input.Enqueue(_ => { });
        return _padEvents.Count > 0 || was != _pad.Connected;
    }

    /// <summary>Where the mouse rests on the canvas, or null when it is off it; the hover follows the tree each frame.</summary>
    public void Hover(Point? p) => _router.Hover(p);

    /// <summary>The button under the mouse that a tap would work, for the hand cursor and the hover look.</summary>
    public Button? Hovered => _router.Hovered;

    /// <summary>The button the keyboard's focus is on, for the focus ring.</summary>
    public Button? Focused => CurrentScene.Focused;

    private bool _wide;
    private float _wideWidth = WideLayout.WideWidth;

    /// <summary>The window is wider than tall (true) or not: the layout follows at the next frame, two columns wide.</summary>
    public void SetWide(bool wide)
    {
        _wide = wide;
        _wideWidth = WideLayout.WideWidth;
    }

    /// <summary>The window's size: a window wider than tall takes the wide layout, as wide as the window's shape asks.</summary>
    public void SetWindow(int width, int height)
    {
        _wide = width > height;
        _wideWidth = WideLayout.WidthFor(width, height);
    }

    /// <summary>The width of the canvas the scene is laid out on: two columns in a wide window.</summary>
    public float CanvasWidth => Root.Rect.W;

    /// <summary>The device's back key went down.</summary>
    public void PressBack() => CurrentScene.BackKey();

    /// <summary>The device's menu key went down.</summary>
    public void PressMenu() => CurrentScene.MenuKey();

    /// <summary>The app lost (true) or regained (false) focus: the store goes to disk.</summary>
    public void SetPaused(bool paused)
    {
        CurrentScene.Paused(paused);
        Store.Save();
        _savedVersion = Store.Version;
    }

    /// <summary>The window is closing: save what there is.</summary>
    public void Shutdown()
    {
        Store.Save();
        _savedVersion = Store.Version;
    }

    // ---- scenes ----

    public void LoadScene(string name) => _pendingScene = name;

    private void SwitchTo(string name)
    {
        var services = new SceneServices(Store, Scheduler, _sound, Device, Log, this)
        {
            Links = _options.Links,
            AdsKey = _options.AdsKey,
            Videos = _options.Videos,
            SponsorClipReady = _options.SponsorClipReady,
            SoundSettings = SoundSettings,
        };
        if (CurrentScene != null)
        {
            // the old scene's routines end with it; time goes on
            var time = Scheduler;
            Scheduler = new Scheduler();
            Scheduler.CarryTime(time);
            services = services with { Scheduler = Scheduler };
        }
        CurrentScene = name switch
        {
            "GameScene" => GameSceneBuilder.Build(services),
            "loading" => LoadingScene.Build(services),
            "GDPR" => ConsentScene.Build(services),
            _ => throw new ArgumentException($"no scene named {name}", nameof(name)),
        };
        _router = new InputRouter(CurrentScene.Root) { Pressing = CurrentScene.Press };
        CurrentScene.Start();
        _savedVersion = Store.Version;
    }

    private void SaveIfChanged()
    {
        if (Store.Version == _savedVersion) return;
        Store.Save();
        _savedVersion = Store.Version;
    }

    /// <summary>
    /// What the store has to tell the player (a damaged save, a failed save) is said by the advisor,
    /// once the game is on screen: the start-up's own bar opening and closing would hide him before.
    /// </summary>
    private void TellStoreNotice()
    {
        if (Store is not IStoreNotices notices || Game is not { } g || g.Do.LoadImage.ActiveSelf) return;
        if (notices.TakeNotice() is not { } message) return;
        Log.Write(message);
        g.Do.SovetnicAtcive();
        g.Do.SovetnicText.Text = message;
        g.Do.SovetnicText.MaxFontSize = 80;
    }

    private static bool IsWithin(Widget w, Widget ancestor)
    {
        for (Widget? x = w; x != null; x = x.Parent)
            if (x == ancestor) return true;
        return false;
    }
}
