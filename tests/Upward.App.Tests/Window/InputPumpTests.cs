/*
 * Checks the way from raw window input to the game. A test fills a Frame, the hand-made IRawInput,
 * and InputPump.Pump passes its edges, keys and pad state to a real GameHost; host.Frame then runs
 * the game's own frame. KeyMap decides what a key means, and RaylibInput.ReadQueue rebuilds
 * modifiers from the order of the presses. Many cases put several events into one frame, where
 * looking only at the state at its end would lose them.
 */
using Raylib_cs;
using Upward.App.Window;
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.App.Tests.Window;

public class InputPumpTests
{
    /// <summary>What a window reported in one frame, set by the test.</summary>
    private sealed class Frame : IRawInput
    {
        /// <summary>
        /// In window coordinates, so a widget's place has to go through the letterbox first, as At
        /// does.
        /// </summary>
        public (float X, float Y) Mouse { get; set; }
        public bool MouseInWindow { get; set; } = true;
        /// <summary>
        /// The order of the list is the order in which things happened within the frame.
        /// </summary>
        public List<ButtonEdge> EdgeList { get; } = [];
        public IReadOnlyList<ButtonEdge> Edges => EdgeList;
        /// <summary>
        /// Fixed at false even when a press is listed, so a tap must be recognised from the edges
        /// alone.
        /// </summary>
        public bool ButtonHeld => false;
        public float Wheel { get; set; }
        public List<RawKey> KeyList { get; } = [];
        public IReadOnlyList<RawKey> Keys => KeyList;
        public bool Focused => true;
        public PadState Pad { get; set; } = PadState.None;
        /// <summary>
        /// Nothing to read: the test has set the frame before it is pumped.
        /// </summary>
        public void Poll() { }
    }

    private static readonly Letterbox Box = Letterbox.Fit(540, 960);

    /// <summary>
    /// A game past the guide, which would otherwise hold the buttons, and run for a few seconds
    /// before the first input.
    /// </summary>
    private static GameHost Game()
    {
        var store = new MemoryStore();
        store.SetInt("Obuchenie1", 1);
        var host = GameHost.Start(new GameHostOptions { Store = store });
        host.Advance(3.9f);
        return host;
    }

    private static void Pump(GameHost host, InputPump pump, Frame f)
    {
        // Input goes in before the frame runs, so the game answers it in that same frame.
        pump.Pump(host, Box, f);
        host.Frame();
    }

    /// <summary>
    /// The middle of a widget as the window would report the mouse there. It is worked out at the
    /// time of the call, so a widget that moves later has to be asked for again.
    /// </summary>
    private static (float, float) At(GameHost host, string widget)
    {
        var c = host.Find<Widget>(widget)!.WorldRect.Center;
        return Box.ToWindow(c.X, c.Y);
    }

    [Fact]
    public void A_press_and_its_release_in_one_frame_are_one_tap()
    {
        var host = Game();
        var pump = new InputPump();
        var f = new Frame { Mouse = At(host, "EatButtonCopy") };
        f.EdgeList.AddRange([ButtonEdge.Down, ButtonEdge.Up]);
        Pump(host, pump, f);
        Assert.True(host.BS.DoPanelActive);
        Assert.True(host.BS.EatBar.ActiveSelf);
    }

    [Fact]
    public void Two_clicks_in_one_frame_are_two_taps_and_a_release_alone_is_none()
    {
        var host = Game();
        var pump = new InputPump();
        var f = new Frame { Mouse = At(host, "SettingsActive") };
        // a release whose press the game never saw (pressed outside the window) does nothing
        f.EdgeList.Add(ButtonEdge.Up);
        Pump(host, pump, f);
        Assert.False(host.BS.SettingsMenu.ActiveSelf);

        // The Frame is used again and keeps what was put in it, so the earlier release has to be
        // cleared or it would be sent a second time.
        f.EdgeList.Clear();
        f.EdgeList.AddRange([ButtonEdge.Down, ButtonEdge.Up, ButtonEdge.Down, ButtonEdge.Up]);
        f.Mouse = At(host, "ZvukButtonOFF");
        host.BS.SettingsMenu.SetActive(true);
        Pump(host, pump, f);
        // the sound switch went off and on again: both clicks counted, in order
        Assert.Equal(1, host.BS.Zvuk);
        Assert.True(host.BS.ZvukButtonOFF.ActiveSelf);
    }

    [Theory]
    [InlineData(KeyboardKey.Escape, false)]
    [InlineData(KeyboardKey.F10, true)]
    public void A_key_tapped_within_one_frame_reaches_the_game(KeyboardKey key, bool saves)
    {
        var store = new MemoryStore();
        store.SetInt("Obuchenie1", 1);
        var host = GameHost.Start(new GameHostOptions { Store = store });
        host.Advance(3.9f);
        // The game may have saved while starting, so only a rise above this count speaks for the
        // key.
        int before = store.SaveCount;
        var f = new Frame();
        f.KeyList.Add(new RawKey((int)key, false, false));
        Pump(host, new InputPump(), f);
        // Each key is also checked for not doing the other's work: Escape shows the exit prompt
        // and no saved sign, F10 the reverse.
        Assert.Equal(!saves, host.BS.ExitPanel.ActiveSelf);
        Assert.Equal(saves, host.BS.SavedSign.ActiveSelf);
        if (saves) Assert.True(store.SaveCount > before);
    }

    [Fact]
    public void A_held_arrow_repeats_but_a_held_Enter_takes_no_second_turn()
    {
        var host = Game();
        // A state in which the menu's first card can be taken, as the last step relies on it.
        host.Do.EdaF = 0.5f;
        host.Do.MoneyR = 1000;
        var pump = new InputPump();
        var f = new Frame();
        f.KeyList.Add(new RawKey((int)KeyboardKey.One, false, false));
        Pump(host, pump, f);
        // Gives the menu opened by the 1 key time to come up before the arrows are sent.
        host.Advance(0.6f);

        f.KeyList.Clear();
        // A press and its automatic repeat in one frame: both must move the focus, two steps in
        // all.
        f.KeyList.AddRange([new((int)KeyboardKey.Right, false, false), new((int)KeyboardKey.Right, false, false, Repeat: true)]);
        Pump(host, pump, f);
        // the first press finds the menu's first card, its repeat the card beside it
        Assert.Equal("ZavaritDoshik", host.Focused?.Name);

        f.KeyList.Clear();
        f.KeyList.AddRange([new((int)KeyboardKey.Enter, false, false), new((int)KeyboardKey.Enter, false, false, Repeat: true)]);
        Pump(host, pump, f);
        // One and not two: the press took the card, and the repeat of Enter was dropped.
        Assert.Equal(1, host.GS.D18int);
    }

    [Theory]
    [InlineData(KeyboardKey.Seven, true, false, null)]               // Shift+7 is a character, not a menu
    [InlineData(KeyboardKey.Seven, false, false, GameKey.Digit7)]
    [InlineData(KeyboardKey.Kp0, false, false, GameKey.Digit0)]
    [InlineData(KeyboardKey.Tab, true, false, GameKey.BackTab)]
    [InlineData(KeyboardKey.Space, false, false, GameKey.Enter)]
    [InlineData(KeyboardKey.Enter, false, true, null)]               // Alt+Enter is full screen
    [InlineData(KeyboardKey.F1, false, false, GameKey.Help)]
    public void Keys_map_to_the_games_keys(KeyboardKey key, bool shift, bool alt, GameKey? expected)
    {
        var k = new RawKey((int)key, shift, alt);
        // A null expectation means that the game itself gets no key, either because the key types
        // a character or because the window uses it.
        Assert.Equal(expected, KeyMap.GameKeyOf(k));
        if (key == KeyboardKey.Enter && alt) Assert.Equal(KeyMap.Action.Fullscreen, KeyMap.Of(k));
        // Does not depend on the row: the question mark is recognised by its character, even with
        // a key code of 0.
        Assert.Equal(GameKey.Help, KeyMap.GameKeyOf(new RawKey(0, true, false, Char: '?')));
    }

    /// <summary>
    /// Order decides. Alt then Enter is full screen, while Enter then Alt is a plain Enter, since
    /// the modifier came too late to apply to it.
    /// </summary>
    [Theory]
    [InlineData(new[] { KeyboardKey.LeftAlt, KeyboardKey.Enter }, KeyMap.Action.Fullscreen)]
    [InlineData(new[] { KeyboardKey.RightAlt, KeyboardKey.KpEnter }, KeyMap.Action.Fullscreen)]
    [InlineData(new[] { KeyboardKey.Enter, KeyboardKey.LeftAlt }, KeyMap.Action.Game)]
    [InlineData(new[] { KeyboardKey.LeftShift, KeyboardKey.Tab }, KeyMap.Action.Game)]
    public void A_modifier_tapped_with_its_key_in_one_frame_still_holds(KeyboardKey[] queue, KeyMap.Action expected)
    {
        // both keys went down and up within the frame: at its end no modifier is held
        var codes = new Queue<int>(queue.Select(k => (int)k));
        var keys = new List<RawKey>();
        // A 0 marks the end of the queue, as with raylib's own key queue. Both held flags are
        // false, so the modifier can only be learned from the codes read earlier.
        RaylibInput.ReadQueue(keys, () => codes.Count > 0 ? codes.Dequeue() : 0, shiftHeld: false, altHeld: false);
        // Modifiers have no action of their own, so this finds the real key even when the modifier
        // was pressed after it.
        var key = keys.Last(k => KeyMap.Of(k) != KeyMap.Action.None);
        Assert.Equal(expected, KeyMap.Of(key));
        if (queue[^1] == KeyboardKey.Tab) Assert.Equal(GameKey.BackTab, KeyMap.GameKeyOf(key));
        if (queue[0] == KeyboardKey.Enter) Assert.Equal(GameKey.Enter, KeyMap.GameKeyOf(keys[0]));
    }

    [Fact]
    public void A_gamepad_is_looked_at_at_every_poll_and_its_A_takes_the_focused_button_as_Enter_does()
    {
        var host = Game();
        var pump = new InputPump();
        // Connected, with no button down: the pad must be noticed from its presence alone.
        var f = new Frame { Pad = new PadState(true) };
        pump.Pump(host, Box, f);
        host.Frame();
        Assert.True(host.PadConnected);
        host.Tap("SettingsActive");
        host.Advance(0.3f);
        // The focus is placed by hand, so the test concerns only what A does with it.
        host.BS.Focus.Set(host.BS.ZvukButtonOFF);
        f.Pad = new PadState(true, PadButton.A);
        pump.Pump(host, Box, f);
        host.Frame();
        // The sound starts on, and A on its off switch sets it to 0, as a click there would.
        Assert.Equal(0, host.BS.Zvuk);
        f.Pad = PadState.None;
        pump.Pump(host, Box, f);
        // Read straight after the pump, with no frame run in between: the pump itself reports that
        // the pad is gone.
        Assert.False(host.PadConnected);
    }
}
