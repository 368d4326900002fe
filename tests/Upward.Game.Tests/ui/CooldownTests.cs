/*
 * Checks the lock that a turn puts on the cards and bar buttons, and the timing of the advisor and
 * the level-up around it. Some tests start the lock alone with KuldaunBlocker, others make a real
 * turn by tapping a card, so the lock can be told apart from the rest of a turn. Time passes
 * through Advance, Frame and Rest, and the checks sit just before and just after the moment a lock
 * should end.
 */
using Upward.Game.Core;
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.Game.Tests.Ui;

public class CooldownTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_turn_lock_holds_the_cards_for_three_quarters_of_a_second(bool guideRunning)
    {
        var host = UiGame.Played();
        var bs = host.BS;
        Play.OpenBar(host, "EatButtonCopy");
        // The guide flag is set after the bar has opened, so the close and exchange buttons are
        // already free and it is the turn lock that takes them.
        host.GS.Obuchenie1 = guideRunning ? 0 : 1;

        // the turn starts this as it begins
        bs.KuldaunBlocker();
        Assert.False(bs.CloseBarButtonCopy.Interactable);
        Assert.False(bs.ObmenButtonCopy.Interactable);
        Assert.False(host.Tap("ZavaritDoshik"));

        // 0.7 s and 0.75 s bracket the end of the lock. With the guide running the time passes all
        // the same, but the buttons are not given back.
        host.Advance(0.7f);
        Assert.False(bs.CloseBarButtonCopy.Interactable);
        host.Advance(0.05f);
        Assert.Equal(!guideRunning, bs.CloseBarButtonCopy.Interactable);
        Assert.Equal(!guideRunning, bs.ObmenButtonCopy.Interactable);
        Assert.Equal(!guideRunning, host.Find<Button>("ZavaritDoshik")!.ClickEnabled);
    }

    [Fact]
    public void The_locks_keep_no_count_so_an_opening_lifts_a_running_turn_lock()
    {
        var host = UiGame.Played();
        var bs = host.BS;
        Play.OpenBar(host, "EatButtonCopy");
        bs.KuldaunBlocker();
        host.Advance(0.1f);
        // the bar buttons ignore taps during the lock: a bar the game opens itself, as the guide does
        bs.OdejdaBarActive();

        // Only 0.6 s have passed since the turn lock began, short of its 0.75 s. The close button
        // is live because the opening's own half-second lock has ended and freed it.
        host.Advance(0.5f);
        Assert.True(bs.CloseBarButtonCopy.Interactable);
    }

    [Fact]
    public void A_greyed_card_is_left_greyed_and_live_by_the_locks()
    {
        var host = UiGame.Played();
        var doshik = host.Find<Button>("ZavaritDoshik")!;
        // The card is greyed before the bar opens, so the opening lock and the turn lock both meet
        // it in that state.
        doshik.Interactable = false;

        Play.OpenBar(host, "EatButtonCopy");
        host.BS.KuldaunBlocker();
        // ClickEnabled is still true although the turn lock is running: the locks pass over a
        // greyed card, which Interactable already keeps from being tapped.
        Assert.True(doshik.ClickEnabled);
        Assert.False(doshik.Interactable);
    }

    // needs the turn and the food activities
    [Fact]
    public void Two_taps_within_the_cooldown_make_one_turn()
    {
        var host = UiGame.Played();
        Play.OpenBar(host, "EatButtonCopy");
        // One helping of noodles costs 25, so the balance counts the turns: 975 after two quick
        // taps means one was paid for, and 950 after the cooldown means two.
        host.Do.MoneyR = 1000;
        host.Do.EdaF = 0.5f;

        Assert.True(host.Tap("ZavaritDoshik"));
        host.Advance(0.1f);
        Assert.False(host.Tap("ZavaritDoshik"));
        Assert.Equal(975, host.Do.MoneyR);
        Assert.Equal(1, host.GS.D18int);

        Play.Cooldown(host);
        Assert.True(host.Tap("ZavaritDoshik"));
        Assert.Equal(950, host.Do.MoneyR);
    }

    // the window rests between frames when nothing moves: the ends of the cooldown and its lock must still come on time
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_window_that_rests_whenever_it_may_ends_the_cooldown_and_its_lock_on_time(bool turn)
    {
        var host = UiGame.Played();
        Play.OpenBar(host, "EatButtonCopy");
        // The extra second lets the opening finish, so that what is still due afterwards comes
        // from the turn or the lock.
        host.Advance(1f);
        host.Do.MoneyR = 1000;
        host.Do.EdaF = 0.5f;
        var doshik = host.Find<Button>("ZavaritDoshik")!;
        var close = host.Find<Button>("CloseBarButtonCopy")!;

        // the lock alone moves nothing on the screen: only its end is due
        if (turn) Assert.True(host.Tap("ZavaritDoshik"));
        else host.BS.KuldaunBlocker();
        double start = host.Time;
        Assert.False(close.Interactable);
        // This plays a window that draws a frame and then sleeps if NextChange lies ahead. An end
        // of the lock that NextChange did not announce would be slept through and come late. The
        // limit of 100 frames keeps a lock that never ends from hanging the test.
        for (int frames = 0; frames < 100; frames++)
        {
            host.Frame();
            if (close.Interactable) break;
            if (host.NextChange > host.Time) host.Rest(60);
        }
        // The end is noticed at a frame, so it may come up to one frame late but not early; 1e-4
        // allows for rounding in the summed time steps.
        Assert.InRange(host.Time - start, DoScript.CooldownSeconds - 1e-4, DoScript.CooldownSeconds + GameHost.DefaultDt + 1e-4);
        Assert.True(close.Interactable);
        Assert.True(doshik.Acts);
        Assert.False(doshik.Animator!.GetBool("KuldaunActive"));
    }

    // needs the advisor
    [Fact]
    public void The_advisor_cannot_be_dismissed_by_the_tap_that_raised_it_and_closing_a_bar_hides_it()
    {
        var host = UiGame.Played();
        host.Do.SovetnicAtcive();
        host.Do.SovetnicText.Text = "Братан, проверка!";

        // A tap is refused at 0.1 s and taken at 0.5 s, so the hold on the advisor's button ends
        // somewhere between.
        host.Advance(0.1f);
        Assert.False(host.Tap("SovetnikButtonCopy"));
        Assert.True(host.Do.Sovetnic.ActiveSelf);
        host.Advance(0.4f);
        Assert.True(host.Tap("SovetnikButtonCopy"));
        Assert.False(host.Do.Sovetnic.ActiveSelf);

        host.Do.SovetnicAtcive();
        Play.OpenBar(host, "EatButtonCopy");
        host.Tap("CloseBarButtonCopy");
        Assert.False(host.Do.Sovetnic.ActiveSelf);
    }

    // the level-up's refresh turn greys the cards of the menu it is closing; they must be live when that menu opens again
    [Fact]
    public void A_card_greyed_by_the_level_up_is_live_when_its_menu_opens_again()
    {
        var host = Play.Saved(s =>
        {
            // Experience starts at 0.975, so near the end of the level that the first turn below
            // brings the level-up.
            s.SetInt("LVL", 2);
            s.SetFloat("EXP", 0.975f);
            s.SetInt("Proezdnoy", 1);
            s.SetInt("Acses0", 1);
            s.SetInt("MoneyR", 400);
            foreach (var k in new[] { "EAT", "FUN", "STUDY" }) s.SetFloat(k, 0.3f);
        });
        Play.OpenBar(host, "FunButtonCopy");
        Assert.True(host.Tap("PolistatMemi"));
        // 0.85 s is past the turn's own 0.75 s cooldown, so the greying looked for later comes
        // from the level-up's refresh turn.
        host.Advance(0.85f);
        Assert.True(host.Tap("LevelUpClose"));
        // Only 0.15 s go by before the next menu opens, well inside the refresh turn's cooldown,
        // so the card's list is hidden while its cooldown still runs.
        host.Advance(0.15f);
        Play.OpenBar(host, "EatButtonCopy");
        Assert.True(host.Tap("ZavaritDoshik"));
        Play.Cooldown(host);

        host.Tap("FunButtonCopy");
        // 1.5 s outlasts the cooldown and the opening lock, so a card still greyed now would be
        // stuck that way.
        host.Advance(1.5f);
        var memes = host.Find<Button>("PolistatMemi")!;
        Assert.True(memes.Interactable);
        Assert.True(host.Tap("PolistatMemi"));
    }
}
