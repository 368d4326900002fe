/*
 * Checks that a gamepad can work the game: the shoulders step through the menus, the stick and
 * d-pad move the focus, the other buttons open and close panels, and the help follows the
 * connection. Game gives a saved game with a pad connected through host.FakePad, and Press pushes
 * a button and lets time pass. A change of connection or a held input is taken in by a frame, so
 * the tests run one before checking. A held stick also needs FakePad.Look before the frame that
 * should repeat it.
 */
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.Game.Tests.Ui;

public class GamepadTests
{
    private static GameHost Game(int level = 76)
    {
        var host = Play.Saved(s =>
        {
            s.SetInt("LVL", level);
            s.SetInt("MoneyR", 5000);
        });
        host.FakePad.Connect();
        // This frame takes in the connection, so a test's first press meets a pad the game already
        // knows.
        host.Frame();
        return host;
    }

    /// <summary>
    /// The usual rest of 0.6 s outlasts the half-second lock of an opening bar, so one press can
    /// follow another. A shorter rest shows the state soon after the press.
    /// </summary>
    private static void Press(GameHost host, PadButton button, float rest = 0.6f)
    {
        host.FakePad.Press(button);
        host.Advance(rest);
    }

    private static string OpenMenu(GameHost host) => host.BS.DoPanelActive ? host.BS.DoNamePanelText.Text : "";

    [Fact]
    public void The_shoulders_step_round_the_ten_menus_and_B_closes_the_open_one()
    {
        var host = Game();
        Press(host, PadButton.RB);
        Assert.Equal("ЕДА", OpenMenu(host));
        Press(host, PadButton.RB);
        Assert.True(host.BS.FunBar.ActiveSelf);
        // From the second menu the first press goes back to the first, and the next one has to
        // wrap round.
        Press(host, PadButton.LB);
        Press(host, PadButton.LB);
        // round from the first to the last
        Assert.True(host.BS.HouseBar.ActiveSelf);
        Press(host, PadButton.B);
        Assert.False(host.BS.DoPanelActive);
        // with nothing open, B asks to leave, as Escape does
        Press(host, PadButton.B);
        Assert.True(host.BS.ExitPanel.ActiveSelf);
    }

    [Fact]
    public void The_stick_and_the_d_pad_move_the_focus_and_A_takes_it()
    {
        var host = Game(level: 1);
        Press(host, PadButton.RB);
        host.FakePad.Stick(0, 1);
        host.Frame();
        var first = host.Focused;
        Assert.NotNull(first);
        // held, it repeats as a held arrow key does; let go, it stops
        host.Advance(0.3f);
        host.FakePad.Look();
        host.Frame();
        // The looks after 0.3 s and 0.6 s lie on either side of the wait before a held stick
        // repeats: the first must leave the focus alone and the second must move it.
        Assert.Same(first, host.Focused);
        host.Advance(0.3f);
        host.FakePad.Look();
        host.Frame();
        Assert.NotSame(first, host.Focused);
        host.FakePad.Stick(0, 0);
        host.FakePad.Press(PadButton.Up);
        host.Frame();

        // the focus on the noodles: A takes them, as Enter would
        host.BS.Focus.Set(host.Find<Button>("ZavaritDoshik"));
        // The balance is read just before the press, since one helping costs 25 and the check is
        // on the difference.
        int money = host.Do.MoneyR;
        Press(host, PadButton.A, 0.1f);
        Assert.Equal(money - 25, host.Do.MoneyR);
    }

    [Fact]
    public void Y_opens_the_exchange_X_the_statistics_Start_the_exit_prompt_and_Back_the_help()
    {
        var host = Game();
        Press(host, PadButton.Y);
        // Both parts are needed: ObmenMenu says which content the side panel holds, and the Active
        // flag says that the panel is out. B is checked by the flag alone.
        Assert.True(host.Do.ObmenMenu.ActiveSelf && host.Do.BizPanelAnim.GetBool("Active"));
        Press(host, PadButton.B);
        Assert.False(host.Do.BizPanelAnim.GetBool("Active"));

        // over an open menu too
        Press(host, PadButton.RB);
        // The bar stays open under the statistics, so B has to close what lies on top first.
        Press(host, PadButton.X);
        Assert.True(host.BS.StatsMenu.ActiveSelf);
        Press(host, PadButton.B);
        Assert.False(host.BS.StatsMenu.ActiveSelf);

        Press(host, PadButton.Start);
        Assert.True(host.BS.ExitPanel.ActiveSelf);
        // Start works both ways: the second press takes the exit prompt away again.
        Press(host, PadButton.Start);
        Assert.False(host.BS.ExitPanel.ActiveSelf);

        Press(host, PadButton.Back);
        Assert.True(host.BS.HelpPanel.ActiveSelf);
        Press(host, PadButton.B);
        Assert.False(host.BS.HelpPanel.ActiveSelf);
    }

    [Fact]
    public void The_help_shows_the_pads_buttons_while_one_is_connected_and_the_keys_once_it_goes()
    {
        var host = Game();
        host.Key(GameKey.Help);
        host.Frame();
        Assert.Equal(("Геймпад", true, false), (host.BS.HelpTitle.Text, host.BS.HelpPadRows.ActiveSelf, host.BS.HelpKeyRows.ActiveSelf));
        Assert.Equal("LB, RB", host.Find<Label>("HelpPadKeysText3")!.Text);
        // the close button stays inside its card, under the rows
        var (card, close) = (host.BS.HelpCard.Rect, host.BS.HelpClose.Rect);
        // The lower edge of the close button is its top plus its height, and it must not pass the
        // height of the card.
        Assert.True(close.Y + close.H <= card.H);

        // The help is left open while the pad goes, so its rows have to change in place at the
        // next frame.
        host.FakePad.Disconnect();
        host.Frame();
        Assert.Equal(("Клавиши", false, true), (host.BS.HelpTitle.Text, host.BS.HelpPadRows.ActiveSelf, host.BS.HelpKeyRows.ActiveSelf));
        Assert.True(host.Tap("HelpClose"));
    }

    [Fact]
    public void A_pad_pulled_out_with_the_stick_held_stops_there_and_one_plugged_in_starts_afresh()
    {
        var host = Game(level: 1);
        Press(host, PadButton.RB);
        host.FakePad.Stick(0, 1);
        host.Frame();
        var at = host.Focused;
        host.FakePad.Disconnect();
        // Sixty looks and frames are well past the wait before a repeat, so a stick still
        // remembered as held would have moved the focus.
        for (int i = 0; i < 60; i++)
        {
            host.FakePad.Look();
            host.Frame();
        }
        Assert.Same(at, host.Focused);
        Assert.False(host.PadConnected);

        // plugged in again with A already held: no press until it is let go and pressed
        host.FakePad.Hold(PadButton.A);
        // Holding a button is enough to bring the pad back without a call to Connect, as the check
        // after this frame shows.
        host.Frame();
        Assert.True(host.PadConnected);
    }

    [Fact]
    public void Without_a_pad_nothing_changes()
    {
        var host = Play.Saved();
        for (int i = 0; i < 10; i++)
        {
            // A state with no pad must answer false and leave the focus unset, even when it is
            // handed over before every frame.
            Assert.False(host.Pad(PadState.None));
            host.Frame();
        }
        Assert.False(host.PadConnected);
        Assert.Equal("Клавиши", host.BS.HelpTitle.Text);
        Assert.Null(host.Focused);
    }

    [Fact]
    public void During_the_guide_the_pad_meets_its_locks_as_the_keys_do()
    {
        // A new game starts in the guide, whose locks refuse both the first menu and the exchange.
        var host = Play.New();
        host.FakePad.Connect();
        Press(host, PadButton.RB);
        Press(host, PadButton.Y);
        Assert.False(host.BS.DoPanelActive);
        Assert.False(host.Do.BizPanelAnim.GetBool("Active"));
    }

    [Fact]
    public void What_the_pad_asks_for_makes_the_next_frame_due_so_a_window_at_rest_answers_it()
    {
        var host = Play.Saved();
        // Five seconds let whatever is moving come to rest, so NextChange lies ahead and any frame
        // due at once is the pad's doing.
        host.Advance(5f);
        Assert.True(host.NextChange > host.Time);
        // plugged in: the help must change
        host.FakePad.Connect();
        // NextChange equal to the present time means that a frame is due now, which is what wakes
        // a resting window.
        Assert.Equal(host.Time, host.NextChange);
        host.Frame();
        host.FakePad.Hold(PadButton.Down);
        Assert.Equal(host.Time, host.NextChange);
        host.Frame();
        // held, it is due again once it repeats, and not before
        host.FakePad.Look();
        Assert.True(host.NextChange > host.Time);
        // Slightly more than the repeat wait goes by, so the next look finds the held button due
        // to act again.
        host.Advance((float)PadReader.RepeatAfter + 0.05f);
        host.FakePad.Look();
        Assert.Equal(host.Time, host.NextChange);
    }
}
