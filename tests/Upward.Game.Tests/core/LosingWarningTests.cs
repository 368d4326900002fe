/*
 * Checks the steps between a low need and a lost game: the warning on a card, the question before
 * a losing turn, the percentages and pulse of the bars, the advisor's list and the loss screen.
 * Most question tests start from OnTheEdge, where study has one turn left and the food menu is
 * open, then press a card and answer by tap, key or Escape. A question changes nothing by itself;
 * proigral turns to 1 only when the losing turn is really taken. The loss screen is read both in
 * the running game and in one loaded from the same store.
 */
using Upward.Game.Autoplay;
using Need = Upward.Game.Core.Need;
using Upward.Game.Core;
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.Game.Tests.Core;

/// <summary>A game is never lost by a careless tap: the card asks, the bars and the pal say how near it is, the loss screen says why.</summary>
public class LosingWarningTests
{
    /// <summary>Study on its last turn of the countdown: every dish would lose the game (it costs a little study).</summary>
    private static GameHost OnTheEdge(int guide = 1)
    {
        var host = Play.Game(setup: (d, g) =>
        {
            // 0.05 is below the warning line and the countdown is at 1, so a turn that does not
            // lift study ends the game.
            d.StudyF = 0.05f;
            d.StudyLossDays = 1;
        });
        Play.OpenFood(host);
        // the guide's own steps stay out of it: only its flag is looked at
        host.GS.Obuchenie1 = guide;
        return host;
    }

    private static Widget Ask(GameHost host) => host.Find<Widget>("LossAsk")!;

    /// <summary>
    /// ActiveInHierarchy also looks at the parents, so a question whose menu was closed counts as
    /// gone.
    /// </summary>
    private static bool Asking(GameHost host) => Ask(host).ActiveInHierarchy;

    private static bool IsWithin(Widget w, Widget ancestor)
    {
        // Climbs from the widget itself to the root, so a widget counts as within itself.
        for (Widget? x = w; x != null; x = x.Parent)
            if (x == ancestor) return true;
        return false;
    }

    private static void Press(GameHost host, params GameKey[] keys)
    {
        foreach (var k in keys) host.Key(k);
        // The keys are queued first and one frame then runs, so what they did can be read right
        // after the call.
        host.Frame();
    }

    [Fact]
    public void A_card_that_would_lose_asks_on_that_card_naming_the_need_and_takes_its_turn_only_when_told()
    {
        var host = OnTheEdge();
        var (d, card) = (host.Do, host.Find<Button>("ZavaritDoshik")!);
        Assert.Equal("⚠ Учеба: проигрыш!", host.Find<Label>("ZavaritDoshikWarn")!.Text);

        Assert.True(Play.Press(host, "ZavaritDoshik"));
        Assert.True(Asking(host));
        // The question hangs on the pressed card and is not a box of its own elsewhere on the
        // screen.
        Assert.True(IsWithin(Ask(host), card));
        Assert.Contains("Учеба", host.Find<Label>("LossAskText")!.Text);
        Assert.Equal("Всё равно", host.Find<Label>("LossAskYesText")!.Text);
        Assert.Equal("Отмена", host.Find<Label>("LossAskNoText")!.Text);
        // asking is no turn
        Assert.Equal((10_000, 0, 1), (d.MoneyR, d.History.Turns, d.StudyLossDays));

        Assert.True(host.Tap("LossAskNo"));
        Assert.False(Asking(host));
        Assert.Equal((10_000, 0), (d.MoneyR, d.proigral));

        // Cancelling is not remembered: the same card asks again, and only «Всё равно» takes the
        // turn.
        Assert.True(Play.Press(host, "ZavaritDoshik"));
        Assert.True(host.Tap("LossAskYes"));
        Assert.False(Asking(host));
        Assert.Equal(1, d.proigral);
    }

    [Fact]
    public void After_a_reload_on_the_last_chance_a_card_that_leaves_the_need_low_asks_too()
    {
        // the reload leaves study's countdown out: the next turn must mend it or the game is lost
        var host = Play.Saved(s =>
        {
            s.SetInt("StudyLossDays", 1);
            s.SetFloat("STUDY", 0.05f);
            s.SetFloat("EAT", 0.5f);
            s.SetFloat("FUN", 0.5f);
            s.SetInt("MoneyR", 1000);
        });
        // The saved 1 is not brought back, so a check that looked only for a countdown of 1 would
        // miss this loss.
        Assert.Equal(0, host.Do.StudyLossDays);
        Play.OpenFood(host);
        Assert.Equal("⚠ Учеба: проигрыш!", host.Find<Label>("KlyanchitEduWarn")!.Text);
        Assert.True(Play.Press(host, "KlyanchitEdu"));
        Assert.True(Asking(host));
        Assert.Equal(0, host.Do.proigral);
    }

    [Fact]
    public void A_card_that_would_not_lose_takes_its_turn_at_once()
    {
        // With two turns left the dish only brings the countdown to 1, so there is nothing to ask.
        var host = Play.Game(setup: (d, _) => { d.StudyF = 0.05f; d.StudyLossDays = 2; });
        Play.OpenFood(host);
        Assert.True(Play.Press(host, "ZavaritDoshik"));
        Assert.False(Asking(host));
        Assert.Equal((10_000 - 25, 1), (host.Do.MoneyR, host.Do.StudyLossDays));
    }

    [Fact]
    public void During_the_guide_the_card_never_asks()
    {
        var host = OnTheEdge(guide: 0);
        Assert.True(Play.Press(host, "ZavaritDoshik"));
        Assert.False(Asking(host));
        // The turn is taken without a question, and during the guide too it loses the game.
        Assert.Equal(1, host.Do.proigral);
    }

    [Fact]
    public void The_question_goes_with_a_tap_elsewhere_that_still_acts_with_Escape_and_with_its_menu()
    {
        var host = OnTheEdge();
        Play.Press(host, "ZavaritDoshik");
        // Escape answers «Отмена»: the menu stays
        host.PressBack();
        host.Frame();
        Assert.False(Asking(host));
        Assert.True(host.BS.DoPanelActive);
        // Back was used up by the question, so it opens no exit panel either.
        Assert.False(host.BS.ExitPanel.ActiveSelf);

        Play.Press(host, "ZavaritDoshik");
        // One tap does two things: it drops the question and still closes the menu.
        Assert.True(host.Tap("CloseBarButtonCopy"));
        Assert.False(Asking(host));
        Assert.False(host.BS.DoPanelActive);
        Assert.Equal(0, host.Do.proigral);
    }

    [Fact]
    public void The_keyboard_meets_the_question_as_a_player_does()
    {
        var host = OnTheEdge();
        Press(host, GameKey.Tab, GameKey.Right);
        Assert.Equal("ZavaritDoshik", host.Focused?.Name);
        Press(host, GameKey.Enter);
        Assert.True(Asking(host));
        // the safe answer is where the focus goes
        Assert.Equal("LossAskNo", host.Focused?.Name);
        Press(host, GameKey.Enter);
        Assert.False(Asking(host));
        // After the cancel the focus returns to the card that asked, so Enter can ask again at
        // once.
        Assert.Equal("ZavaritDoshik", host.Focused?.Name);
        Assert.Equal(0, host.Do.proigral);

        Press(host, GameKey.Enter);
        // Left is sent after a frame of its own, because the question must be open and hold the
        // focus on «Отмена» before it can move to «Всё равно».
        Press(host, GameKey.Left);
        Assert.Equal("LossAskYes", host.Focused?.Name);
        Press(host, GameKey.Enter);
        Assert.Equal(1, host.Do.proigral);
    }

    [Fact]
    public void The_autoplayer_sees_the_question_and_keeps_its_game()
    {
        var host = OnTheEdge();
        Play.Press(host, "ZavaritDoshik");
        // The policy gets only the view of the screen, so it has to find the question there, and
        // it answers with the cancel.
        var action = new AutoPolicy().Next(ScreenView.Of(host));
        Assert.Equal(("LossAskNo", AutoActionKind.Tap), (action.Target, action.Kind));
    }

    /// <summary>
    /// Percentages are cut, not rounded: 0.955 shows 95%. They stop at 100%, as for 3. Below the
    /// warning line, which lies between 0.074 and 0.08, a decimal is shown, so 0.074 reads 7,4%,
    /// while 0.001 reads 0%.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "50%", false)]
    [InlineData(0.955f, "95%", false)]
    [InlineData(3f, "100%", false)]
    [InlineData(0.08f, "8%", false)]
    [InlineData(0.074f, "7,4%", true)]
    [InlineData(0.001f, "0%", true)]
    public void Each_need_bar_shows_its_percentage_and_pulses_red_below_the_warning_line(float food, string shown, bool pulses)
    {
        var host = Play.Game(setup: (d, _) => d.EdaF = food);
        host.Advance(0.1f);
        Assert.Equal(shown, host.Find<Label>("EdaPercent")!.Text);
        Assert.Equal("50%", host.Find<Label>("FunPercent")!.Text);
        var pulse = host.Find<Widget>("EdaPulse")!;
        Assert.Equal(pulses, pulse.ActiveSelf);
        Assert.False(host.Find<Widget>("StudyPulse")!.ActiveSelf);
        if (!pulses) return;
        // it beats by itself, as a routine the window at rest wakes for
        var seen = new HashSet<bool>();
        for (int i = 0; i < 120; i++)
        {
            host.Frame();
            seen.Add(pulse.Animator!.GetBool(AnimatorParameter.Active));
        }
        // Both true and false must turn up within the 120 frames; a pulse stuck in one state gives
        // a count of 1.
        Assert.Equal(2, seen.Count);
        // the pulse stops once the need is fed
        host.Do.EdaF = 0.5f;
        host.Advance(1f);
        Assert.False(pulse.ActiveSelf);
    }

    [Fact]
    public void One_warning_lists_every_need_in_danger_with_the_turns_left_for_each()
    {
        var host = Play.Game(setup: (d, _) =>
        {
            d.EdaF = d.FunF = d.StudyF = 0.05f;
            // Study goes from 2 to 1 in the turn while the other two go from the safe 4 to 3,
            // which gives the list an order to check.
            d.StudyLossDays = 2;
        });
        Play.Turn(host);
        string said = host.Do.SovetnicText.Text;
        var lines = said.Split('\n');
        // the nearest to the loss first
        Assert.Contains(lines, l => l == "Учеба: 1 ход до проигрыша");
        Assert.Contains(lines, l => l == "Еда: 3 хода до проигрыша");
        Assert.Contains(lines, l => l == "Отдых: 3 хода до проигрыша");
        Assert.True(Array.FindIndex(lines, l => l.StartsWith("Учеба", StringComparison.Ordinal)) < Array.FindIndex(lines, l => l.StartsWith("Еда", StringComparison.Ordinal)));

        // one need alone: its own line, and how long it has
        host = Play.Game(setup: (d, _) => d.FunF = 0.05f);
        Play.Turn(host);
        Assert.Equal(NeglectWarnings.For(Need.Leisure, 3).Text + "\nОтдых: 3 хода до проигрыша", host.Do.SovetnicText.Text);
    }

    [Theory]
    [InlineData(Need.Food, "«Еда»")]
    [InlineData(Need.Study, "«Учеба»")]
    public void The_loss_screen_says_which_need_ran_out_and_the_level_and_turns_reached_also_after_a_reload(Need need, string named)
    {
        var store = new MemoryStore();
        // The level is put into the store as well as the game, since the last check loads a second
        // game from it.
        store.SetInt("LVL", 14);
        var host = Play.Game(store: store, setup: (d, _) =>
        {
            d.LVL = 14;
            if (need == Need.Food) { d.EdaF = 0.05f; d.EatLossDays = 1; }
            else { d.StudyF = 0.05f; d.StudyLossDays = 1; }
        });
        // Food and study gain 0.3 each turn, so the needs recover and five turns are added to the
        // history before the loss.
        for (int i = 0; i < 5; i++) Play.Turn(host, eda: 0.3f, study: 0.3f);
        // Those turns have lifted the need and its countdown, so both are set back to the edge for
        // the losing turn.
        if (need == Need.Food) { host.Do.EdaF = 0.05f; host.Do.EatLossDays = 1; }
        else { host.Do.StudyF = 0.05f; host.Do.StudyLossDays = 1; }
        Play.Turn(host);
        Assert.Equal(1, host.Do.proigral);
        int turns = host.Do.History.Turns;

        void Says(GameHost h)
        {
            Assert.Contains(named, h.Find<Label>("LossReason")!.Text);
            Assert.Equal("14", h.Find<Label>("LossLevelValue")!.Text);
            Assert.Equal(turns.ToString(System.Globalization.CultureInfo.InvariantCulture), h.Find<Label>("LossTurnsValue")!.Text);
            // no empty stretch: the restart button follows the list, and the card is no taller than that
            var (view, restart, card) = (h.Do.DostyagLossBarScrollRect, h.Find<Widget>("RestartGame")!, h.Find<Widget>("LossCard")!);
            // The lower bound of 0 also rules out a button that overlaps the list.
            Assert.InRange(restart.Rect.Y - (view.Rect.Y + view.Rect.H), 0, 60);
            // The button's position is measured inside the card, so only the card's height is
            // needed here.
            Assert.InRange(card.Rect.H - (restart.Rect.Y + restart.Rect.H), 0, 60);
        }
        // The second call must find the same reason, level and turns from the store alone.
        Says(host);
        Says(Play.Saved(store: store));
    }
}
