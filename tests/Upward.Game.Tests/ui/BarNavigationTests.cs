/*
 * Checks the sliding bar that holds the activity lists: opening it, switching lists inside it,
 * closing it, and the tap locks that each of these leaves for a moment. The tests start from a
 * played game or from one still in the guide, tap buttons by name through the host, whose answer
 * says whether the tap was taken, and then move the clock on. What the taps did is read from
 * host.BS: the active bar, the scroll content, the greyed buttons and the animator flags. Locks
 * run out with the game's clock, so the order of taps and advances matters.
 */
using Upward.Game.Platform;

namespace Upward.Game.Tests.Ui;

public class BarNavigationTests
{
    [Fact]
    public void Opening_from_the_main_screen_shows_the_container_and_holds_taps_for_half_a_second()
    {
        var host = UiGame.Played();
        var bs = host.BS;
        var doshik = host.Find<Button>("ZavaritDoshik")!;

        // No time passes between this tap and the checks below, so they see what the tap itself
        // sets, before any lock can run out.
        Assert.True(host.Tap("EatButtonCopy"));
        Assert.True(bs.DoPanelActive);
        Assert.True(bs.DoNamePanel.ActiveSelf);
        Assert.False(bs.VerhButtonController.ActiveSelf);
        Assert.True(bs.DoBarAnim.GetBool("Active"));
        Assert.False(bs.DoBarScrollRect.DragEnabled);
        Assert.False(bs.CloseBarButtonCopy.Interactable);
        Assert.False(bs.ObmenButtonCopy.Interactable);
        // the card keeps its look but the tap that opened the bar cannot reach it
        Assert.True(doshik.Interactable);
        Assert.False(host.Tap("ZavaritDoshik"));

        // The checks at 0.45 s and at 0.5 s bracket the end of the lock, so one that ends early
        // fails the first group and one that ends late fails the second.
        host.Advance(0.45f);
        Assert.False(bs.CloseBarButtonCopy.Interactable);
        Assert.False(bs.DoBarScrollRect.DragEnabled);

        host.Advance(0.05f);
        Assert.True(bs.CloseBarButtonCopy.Interactable);
        Assert.True(bs.ObmenButtonCopy.Interactable);
        Assert.True(bs.DoBarScrollRect.DragEnabled);
        // Interactable was true during the lock as well, so only ClickEnabled can show that the
        // card takes taps again.
        Assert.True(doshik.ClickEnabled);
    }

    [Fact]
    public void Switching_from_study_to_food_hides_the_container_for_a_tenth_and_swaps_the_greyed_button()
    {
        var host = UiGame.Played();
        var bs = host.BS;
        Play.OpenBar(host, "StudyButtonCopy");

        Assert.True(host.Tap("EatButtonCopy"));
        // The open bar's own button is greyed and the one left behind comes back, so exactly one
        // of these two is inert after a switch.
        Assert.False(bs.EatButtonCopy.Interactable);
        Assert.True(bs.StudyButtonCopy.Interactable);
        Assert.True(bs.EatBar.ActiveSelf);
        Assert.False(bs.StudyBar.ActiveSelf);
        Assert.Same(bs.EatRect, bs.DoBarScrollRect.Content);
        Assert.Equal("ЕДА", bs.DoNamePanelText.Text);

        // The container is hidden at 0.05 s and back at 0.15 s, which brackets the tenth of a
        // second. Dragging is still locked when it returns and is free by 0.65 s.
        host.Advance(0.05f);
        Assert.False(bs.DoBarAnim.GetBool("Active"));
        host.Advance(0.1f);
        Assert.True(bs.DoBarAnim.GetBool("Active"));
        Assert.False(bs.DoBarScrollRect.DragEnabled);
        host.Advance(0.5f);
        Assert.True(bs.DoBarScrollRect.DragEnabled);
    }

    [Fact]
    public void Opening_the_clothes_over_the_food_swaps_the_content_without_hiding_the_container()
    {
        var host = UiGame.Played();
        var bs = host.BS;
        Play.OpenBar(host, "EatButtonCopy");

        Assert.True(host.Tap("OdejdaBarActive"));
        Assert.True(bs.OdejdaBar.ActiveSelf);
        Assert.False(bs.EatBar.ActiveSelf);
        Assert.Same(bs.OdejdaRect, bs.DoBarScrollRect.Content);
        Assert.True(bs.EatButtonCopy.Interactable);
        // Looking after every frame catches a container hidden for only a moment, which one check
        // at the end would miss. Progress staying at 1 shows that the slide is not started again
        // either.
        for (int frame = 0; frame < 12; frame++)
        {
            host.Frame();
            Assert.True(bs.DoBarAnim.GetBool("Active"));
            Assert.Equal(1, bs.DoBarAnim.Progress("Active"));
        }
    }

    /// <summary>
    /// The last column says whether the guide withholds the list from the scroll view. The business
    /// and love bars have false and keep their lists.
    /// </summary>
    [Theory]
    [InlineData("EatButtonCopy", "EatRect", true)]
    [InlineData("FunButtonCopy", "FunRect", true)]
    [InlineData("StudyButtonCopy", "StudyRect", true)]
    [InlineData("RabotaButtonCopy", "RabotaRect", true)]
    [InlineData("BiznesButtonCopy", "BiznesRect", false)]
    [InlineData("OdejdaBarActive", "OdejdaRect", true)]
    [InlineData("AccsesBarActive", "AccsesRect", true)]
    [InlineData("LoveBarActive", "LoveRect", false)]
    [InlineData("CarBarActive", "CarRect", true)]
    [InlineData("HouseaBarActive", "HouseRect", true)]
    public void During_the_guide_a_bar_with_a_guide_step_cannot_scroll(string barButton, string list, bool guided)
    {
        var host = UiGame.InGuide();
        Assert.True(host.Tap(barButton));
        // A guided bar must leave Content null, so there is nothing to drag: EatButtonCopy expects
        // null, while BiznesButtonCopy expects the BiznesRect widget itself.
        var expected = guided ? null : host.Find<Widget>(list);
        Assert.Same(expected, host.BS.DoBarScrollRect.Content);
    }

    [Fact]
    public void During_the_guide_the_opening_locks_stay_until_the_exchange_step()
    {
        var host = UiGame.InGuide();
        var bs = host.BS;
        Play.OpenBar(host, "EatButtonCopy");
        Assert.False(bs.CloseBarButtonCopy.Interactable);
        Assert.False(bs.ObmenButtonCopy.Interactable);
        Assert.False(host.Tap("ZavaritDoshik"));

        // the first opening's lock stays on the other bar buttons while the guide runs (its own steps
        // free what the player may tap next), so the guide opens the next bar itself
        Assert.False(host.Tap("FunButtonCopy"));
        // ObuchInt is written directly so that the guide need not be played up to this step. It
        // must be set before the 0.6 s pass, because the end of the opening lock is when the
        // exchange button comes free and the close button stays held.
        host.GS.ObuchInt = 5;
        bs.FunBarActive();
        host.Advance(0.6f);
        Assert.True(bs.ObmenButtonCopy.Interactable);
        Assert.False(bs.CloseBarButtonCopy.Interactable);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_holds_top_and_card_taps_for_a_quarter_second(bool guideRunning)
    {
        var host = UiGame.Played();
        var bs = host.BS;
        Play.OpenBar(host, "EatButtonCopy");
        // Obuchenie1 is 0 while the guide runs and 1 once it is over. It is set only after the bar
        // is open, so the opening lock ends as in a played game and the close button can be tapped
        // in both cases.
        host.GS.Obuchenie1 = guideRunning ? 0 : 1;

        // The panel state and the top buttons change with the tap itself, while the Close flag
        // stays up for as long as the slide and its lock last.
        Assert.True(host.Tap("CloseBarButtonCopy"));
        Assert.False(bs.DoPanelActive);
        Assert.False(bs.DoNamePanel.ActiveSelf);
        Assert.True(bs.VerhButtonController.ActiveSelf);
        Assert.True(bs.DoBarAnim.GetBool("Close"));

        // 0.2 s is inside the quarter-second lock and the 0.05 s added further down reaches its
        // end.
        host.Advance(0.2f);
        Assert.False(host.Tap("SettingsActive"));
        Assert.False(bs.SettingsMenu.ActiveSelf);
        // the bar is still sliding away: its cards look live and take nothing
        Assert.False(host.Tap("ZavaritDoshik"));
        Assert.True(host.Find<Button>("ZavaritDoshik")!.Interactable);

        host.Advance(0.05f);
        Assert.False(bs.DoBarAnim.GetBool("Close"));
        Assert.False(bs.DoBarAnim.GetBool("Active"));
        // slid away with the close lock: from now on its cards cannot be reached at all
        Assert.False(host.Find<Widget>("DoBar")!.OnScreen);
        // the guide gives the buttons back itself
        Assert.Equal(!guideRunning, host.Tap("SettingsActive"));
        // ClickEnabled is read here instead of tapping, because the card has left the screen and a
        // tap on it would fail with or without the lock.
        Assert.Equal(!guideRunning, host.Find<Button>("ZavaritDoshik")!.ClickEnabled);
    }

    [Fact]
    public void After_closing_the_container_slides_out_and_the_main_screen_takes_taps_again()
    {
        var host = UiGame.Played();
        Play.OpenBar(host, "EatButtonCopy");
        host.Tap("CloseBarButtonCopy");
        // One second is well past the quarter-second close lock, so the card is refused because it
        // is off the screen, and the next bar can be opened.
        host.Advance(1);
        Assert.False(host.Find<Widget>("DoBar")!.OnScreen);
        Assert.False(host.Tap("ZavaritDoshik"));
        Assert.True(host.Tap("FunButtonCopy"));
        Assert.Equal("РАЗВЛЕЧЕНИЯ", host.BS.DoNamePanelText.Text);
        Assert.True(host.Find<Widget>("DoBar")!.OnScreen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_over_the_bonus_shop_leaves_its_button_greyed(bool shopShown)
    {
        var host = UiGame.Played();
        Play.OpenBar(host, "EatButtonCopy");
        // The shop is shown after the bar is open, since opening a bar puts the shop away.
        host.BS.DonatMenu.SetActive(shopShown);
        // the shop covers the bar's close button: the close comes from elsewhere, as the shop's own opening does
        host.BS.CloseBar();
        Assert.Equal(!shopShown, host.BS.DonatButtonCopy.Interactable);
    }

    [Fact]
    public void Opening_a_bar_puts_away_the_side_menus_and_revives_their_buttons()
    {
        var host = UiGame.Played();
        var bs = host.BS;
        // The menus, the greyed button and the panel flag are set by hand, so the opening of the
        // bar has something to undo in each check below.
        bs.DostyagMenu.SetActive(true);
        bs.DonatMenu.SetActive(true);
        bs.DonatButtonCopy.Interactable = false;
        bs.BiznesPanelAnim.SetBool("Active", true);

        host.Tap("EatButtonCopy");
        Assert.False(bs.DostyagMenu.ActiveSelf);
        Assert.False(bs.DonatMenu.ActiveSelf);
        Assert.True(bs.DonatButtonCopy.Interactable);
        Assert.False(bs.BiznesPanelAnim.GetBool("Active"));
    }

    /// <summary>
    /// The columns are guide running, sound on and swipe expected. In the second row the bar closes
    /// in silence; in the third it stays open, so there is no swipe even with the sound on.
    /// </summary>
    [Theory]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void The_handle_closes_with_a_swipe_only_after_the_guide(bool guideRunning, bool soundOn, bool swipes)
    {
        var host = UiGame.Played();
        Play.OpenBar(host, "EatButtonCopy");
        host.GS.Obuchenie1 = guideRunning ? 0 : 1;
        if (!soundOn) host.BS.ZvukOff();
        // SoundsPlayed is a running list, so the sounds already in it are skipped and only those
        // of the handle's tap are searched.
        int before = host.SoundsPlayed.Count;

        // The tap is taken in the guide too; it is the bar that stays open then.
        Assert.True(host.Tap("CloseBarUdobniy"));
        Assert.Equal(guideRunning, host.BS.DoPanelActive);
        Assert.Equal(swipes, host.SoundsPlayed.Skip(before).Contains("SoundSwipeS"));
    }

    [Fact]
    public void Closing_a_bar_also_closes_the_settings()
    {
        var host = UiGame.Played();
        Assert.True(host.Tap("SettingsActive"));
        Assert.True(host.BS.SettingsMenu.ActiveSelf);
        Play.OpenBar(host, "EatButtonCopy");
        host.Tap("CloseBarButtonCopy");
        Assert.False(host.BS.SettingsMenu.ActiveSelf);

        // 0.3 s outlasts the quarter-second close lock, which would otherwise refuse the settings
        // button.
        host.Advance(0.3f);
        Assert.True(host.Tap("SettingsActive"));
        Assert.True(host.Tap("SettingsClose"));
        Assert.False(host.BS.SettingsMenu.ActiveSelf);
    }
}
