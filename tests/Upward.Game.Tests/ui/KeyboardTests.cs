/*
 * Drives a hosted game by keyboard and checks how the screen answers: digits open and switch
 * menus, Tab and the arrows move the focus, Enter clicks, and the back key closes one layer at a
 * time. Each test builds its own host, sends input through Press, Back or host.PressBack, lets
 * game time pass where an animation or a cooldown is in the way, then reads the state from
 * host.BS, host.Do and host.GS. The waits are part of the rules under test, since a key sent while
 * a menu is still opening is ignored. Focus candidates are compared by name and in order, so a
 * change of layout or of widget names shows up here.
 */
using Upward.Game.Host;
using Upward.Game.Platform;
using Upward.Game.Tests.Core;

namespace Upward.Game.Tests.Ui;

public class KeyboardTests
{
    /// <summary>
    /// Sends the keys in order and runs one frame after the last, with none in between. A test that
    /// needs a frame between two keys calls this twice.
    /// </summary>
    private static void Press(GameHost host, params GameKey[] keys)
    {
        foreach (var k in keys) host.Key(k);
        host.Frame();
    }

    [Theory]
    [InlineData(GameKey.Digit1, "EatBar", "ЕДА")]
    [InlineData(GameKey.Digit4, "RabotaBar", "РАБОТА")]
    [InlineData(GameKey.Digit6, "OdejdaBar", "ОДЕЖДА")]
    [InlineData(GameKey.Digit0, "HouseBar", "ЖИЛЬЕ")]
    public void A_digit_opens_its_menu_and_the_same_digit_closes_it(GameKey key, string bar, string title)
    {
        var host = UiGame.Played();
        Press(host, key);
        Assert.True(host.BS.DoPanelActive);
        Assert.True(host.Find<Widget>(bar)!.ActiveSelf);
        Assert.Equal(title, host.BS.DoNamePanelText.Text);

        // while the menu opens its close button is locked, and so is the key
        Press(host, key);
        Assert.True(host.BS.DoPanelActive);

        // Lets the opening lock run out; from here the same digit counts as a close.
        host.Advance(0.6f);
        Press(host, key);
        Assert.False(host.BS.DoPanelActive);
    }

    [Fact]
    public void Another_digit_switches_the_open_menu()
    {
        var host = UiGame.Played();
        Press(host, GameKey.Digit3);
        host.Advance(0.6f);
        Press(host, GameKey.Digit1);
        Assert.True(host.BS.EatBar.ActiveSelf);
        Assert.False(host.BS.StudyBar.ActiveSelf);
        // The button of the open menu is greyed and the one of the menu just left comes back to
        // life, which shows that the switch also released the old menu.
        Assert.False(host.BS.EatButtonCopy.Interactable);
        Assert.True(host.BS.StudyButtonCopy.Interactable);
    }

    [Fact]
    public void The_focus_walks_the_open_menu_in_reading_order_and_the_arrows_go_the_way_they_point()
    {
        var host = Play.Game();
        Play.OpenFood(host);
        var focus = host.BS.Focus;
        var order = focus.Candidates().Select(b => b.Name).ToList();
        // the menu's own buttons, then its cards two to a row; nothing of the screen it covers
        Assert.Equal(["CloseBarUdobniy", "CloseBarButtonCopy", "KlyanchitEdu", "ZavaritDoshik", "ButerStea", "SvaritPelmeni"], order.Take(6));
        Assert.DoesNotContain("EatButtonCopy", order);
        Assert.DoesNotContain("SettingsActive", order);

        // the first Tab goes to the first card, past the sheet's handle and its close button
        Press(host, GameKey.Tab);
        Assert.Equal("KlyanchitEdu", host.Focused!.Name);
        Press(host, GameKey.Right);
        Assert.Equal("ZavaritDoshik", host.Focused!.Name);
        Press(host, GameKey.Down);
        Assert.Equal("SvaritPelmeni", host.Focused!.Name);
        Press(host, GameKey.Left);
        Assert.Equal("ButerStea", host.Focused!.Name);
        // BackTab follows the reading order and not the geometry: the one before ButerStea is
        // ZavaritDoshik, at the end of the row above, and not KlyanchitEdu, which stands straight
        // over it.
        Press(host, GameKey.BackTab);
        Assert.Equal("ZavaritDoshik", host.Focused!.Name);
    }

    [Fact]
    public void The_focus_brings_a_card_below_the_fold_into_view()
    {
        var host = Play.Game();
        Play.OpenFood(host);
        var list = host.BS.DoBarScrollRect;
        Press(host, GameKey.Tab);
        // One Press for each step gives every move its own frame, and four rows down from the
        // first card is far enough to make the list scroll.
        for (int i = 0; i < 4; i++) Press(host, GameKey.Down);
        var card = host.Focused!;
        Assert.True(list.ScrollY > 0);
        // The card's bottom edge must not pass the bottom edge of the list; half a unit is allowed
        // for fractional positions.
        Assert.True(card.WorldRect.Y + card.Rect.H <= list.WorldRect.Y + list.Rect.H + 0.5f, $"{card.Name} is out of view");
    }

    [Fact]
    public void Enter_takes_the_focused_card_as_a_tap_would_and_not_during_its_cooldown()
    {
        var host = Play.Game();
        Play.OpenFood(host);
        Press(host, GameKey.Tab, GameKey.Right);
        Assert.Equal("ZavaritDoshik", host.Focused!.Name);

        Press(host, GameKey.Enter);
        // The dish costs 25 of the 10,000 in hand, and D18int goes from 0 to 1 because the card
        // acted. That count staying at 1 further down proves the second Enter did nothing.
        Assert.Equal(10_000 - 25, host.Do.MoneyR);
        Assert.Equal(1, host.GS.D18int);

        // the cooldown holds for the key as it does for the mouse
        Press(host, GameKey.Enter);
        Assert.Equal(1, host.GS.D18int);
        Play.Cooldown(host);
        Press(host, GameKey.Enter);
        Assert.Equal(2, host.GS.D18int);
    }

    [Fact]
    public void A_prompt_over_the_menu_takes_the_focus_and_its_keys()
    {
        var host = Play.Game();
        Play.OpenFood(host);
        Press(host, GameKey.Tab);
        // nothing is open but the menu: the back key comes to the prompt only once that is closed
        host.PressBack();
        host.Frame();
        Assert.False(host.BS.DoPanelActive);
        Play.OpenFood(host);
        Press(host, GameKey.Tab);
        // Closes the menu without the back key, and the wait lets the closing pass, so that the
        // next back press finds nothing open and raises the exit prompt.
        host.BS.CloseBar();
        host.Advance(0.3f);
        host.PressBack();
        host.Frame();
        // The focus that Tab set inside the menu must not live on under the prompt, or Enter could
        // act on a covered card.
        Assert.Null(host.Focused);
        Assert.Equal(["CancelExitVoid", "ExitVoid"], host.BS.Focus.Candidates().Select(b => b.Name));
        // the digits reach no menu under the prompt
        Press(host, GameKey.Digit2);
        // The food bar stays the active one even after its menu is closed. Had Digit2 got through,
        // the leisure bar would have taken its place.
        Assert.True(host.BS.EatBar.ActiveSelf);

        // Tab goes to the first candidate, CancelExitVoid, so Enter withdraws the prompt and no
        // quit is requested.
        Press(host, GameKey.Tab, GameKey.Enter);
        Assert.False(host.BS.ExitPanel.ActiveSelf);
        Assert.False(host.QuitRequested);
    }

    [Fact]
    public void The_help_overlay_opens_with_its_key_and_Escape_closes_it_without_the_exit_prompt()
    {
        var host = UiGame.Played();
        Press(host, GameKey.Help);
        Assert.True(host.BS.HelpPanel.ActiveSelf);
        // With the help up a digit is swallowed, though the same key opens the food menu on a bare
        // screen.
        Press(host, GameKey.Digit1);
        Assert.False(host.BS.DoPanelActive);

        host.PressBack();
        host.Frame();
        Assert.False(host.BS.HelpPanel.ActiveSelf);
        Assert.False(host.BS.ExitPanel.ActiveSelf);

        // The help key is a toggle. Two separate calls put a frame between opening and closing.
        Press(host, GameKey.Help);
        Press(host, GameKey.Help);
        Assert.False(host.BS.HelpPanel.ActiveSelf);
    }

    [Fact]
    public void During_the_guide_a_locked_menu_button_ignores_its_digit()
    {
        var host = UiGame.InGuide();
        // The lock is set by hand on the leisure button, whose digit is 2: the key has to respect
        // the same ClickEnabled flag as a tap.
        host.BS.FunButtonCopy.ClickEnabled = false;
        Press(host, GameKey.Digit2);
        Assert.False(host.BS.DoPanelActive);
    }

    [Fact]
    public void The_hover_is_only_on_a_button_that_would_act()
    {
        var host = Play.Game();
        var eat = host.BS.EatButtonCopy;
        host.Hover(eat.WorldRect.Center);
        Assert.Same(eat, host.Hovered);
        // No Hover call and no frame come between the change and the check, so Hovered must answer
        // for the button's present state at once. ClickEnabled and Interactable are tried one at a
        // time, as either alone must be enough to end the hover.
        eat.ClickEnabled = false;
        Assert.Null(host.Hovered);
        eat.ClickEnabled = true;
        eat.Interactable = false;
        Assert.Null(host.Hovered);
        // The pointer leaves before the button is made live again, so the null below comes from
        // the missing pointer and not from a greyed button.
        host.Hover(null);
        eat.Interactable = true;
        Assert.Null(host.Hovered);
    }

    [Fact]
    public void The_level_up_screen_and_the_exchange_take_the_keys_while_they_are_up()
    {
        var host = Play.Game();
        LevelUpTests.LevelUp(host);
        Assert.Equal(["LevelUpClose"], host.BS.Focus.Candidates().Select(b => b.Name));
        // the screen's only button takes Enter without a Tab first
        Press(host, GameKey.Enter);
        Assert.False(host.LevelUp.LevelMenu.ActiveSelf);

        Play.Cooldown(host);
        Assert.True(host.Tap("ObmenButtonCopy"));
        host.Advance(0.5f);
        var names = host.BS.Focus.Candidates().Select(b => b.Name).ToList();
        // Assert.All passes on an empty list, so the list must first be shown to hold something.
        Assert.NotEmpty(names);
        // only the side panel's own buttons while it is out
        Assert.All(names, n => Assert.True(IsIn(host, n, "BiznesPanel"), $"{n} is not in the side panel"));
    }

    /// <summary>
    /// Climbs the Parent links from the named widget up to the root. The widget itself counts, so a
    /// panel is in itself; a name that is not found gives false.
    /// </summary>
    private static bool IsIn(GameHost host, string name, string panel)
    {
        for (Widget? w = host.Find<Widget>(name); w != null; w = w.Parent)
            if (w.Name == panel) return true;
        return false;
    }

    [Fact]
    public void The_first_question_is_answered_with_the_keys_too()
    {
        var store = new MemoryStore();
        var host = GameHost.Start(new GameHostOptions { Store = store, Scene = "loading" });
        host.Frame();
        Assert.Equal("GDPR", host.Scene);
        // Two Downs with no Tab before them end on ConsentNo, so the arrows alone can start the
        // walk.
        Press(host, GameKey.Down, GameKey.Down);
        Assert.Equal("ConsentNo", host.Focused?.Name);
        Press(host, GameKey.Enter);
        host.Frame();
        // The refusal is stored as 2, and the game goes on to its main scene all the same.
        Assert.Equal(2, store.GetInt("result_gdpr"));
        Assert.Equal("GameScene", host.Scene);
    }

    /// <summary>
    /// Turns the theory's label for a layer into the flag that tells whether it is up. An unknown
    /// label throws, so a misspelt row fails instead of passing as closed.
    /// </summary>
    private static bool Open(GameHost host, string what) => what switch
    {
        "menu" => host.BS.DoPanelActive,
        "side panel" => host.Do.BizPanelAnim.GetBool("Active"),
        "bonus shop" => host.BS.DonatMenu.ActiveSelf,
        "settings" => host.BS.SettingsMenu.ActiveSelf,
        "achievements" => host.BS.DostyagMenu.ActiveSelf,
        "statistics" => host.BS.StatsMenu.ActiveSelf,
        "help" => host.BS.HelpPanel.ActiveSelf,
        _ => throw new ArgumentException(what),
    };

    /// <summary>
    /// Lets 0.6 seconds pass after the key, so that the closing or opening it started can run
    /// before the next press.
    /// </summary>
    private static void Back(GameHost host)
    {
        host.PressBack();
        host.Advance(0.6f);
    }

    [Theory]
    [InlineData("EatButtonCopy", "menu")]
    [InlineData("ObmenButtonCopy", "side panel")]
    [InlineData("DonatButtonCopy", "bonus shop")]
    [InlineData("SettingsActive", "settings")]
    [InlineData("DostyagBarActive", "achievements")]
    [InlineData("StatsActive", "statistics")]
    public void Escape_closes_what_is_open_and_asks_to_leave_only_when_nothing_is(string opener, string what)
    {
        var host = Play.Game();
        Assert.True(host.Tap(opener));
        host.Advance(0.6f);
        Assert.True(Open(host, what));

        Back(host);
        Assert.False(Open(host, what));
        Assert.False(host.BS.ExitPanel.ActiveSelf);

        // With nothing left open the second press raises the exit prompt, and the third takes that
        // prompt away again as one more open layer.
        Back(host);
        Assert.True(host.BS.ExitPanel.ActiveSelf);
        Back(host);
        Assert.False(host.BS.ExitPanel.ActiveSelf);
    }

    [Fact]
    public void Escape_closes_the_topmost_first_a_girls_card_then_her_menu_then_the_help_over_them()
    {
        var host = Relationships.Love.InMenu();
        Assert.True(Relationships.Love.TapGirl(host, 1));
        Assert.True(Relationships.Love.CardOpen(host));
        Press(host, GameKey.Help);

        Back(host);
        Assert.False(host.BS.HelpPanel.ActiveSelf);
        Assert.True(Relationships.Love.CardOpen(host));
        Back(host);
        // The card's closing is read from the side panel's Active flag; the menu under it must
        // stay open, which proves that one press closes one layer.
        Assert.False(host.Do.BizPanelAnim.GetBool("Active"));
        Assert.True(host.BS.DoPanelActive);
        Back(host);
        Assert.False(host.BS.DoPanelActive);
        // The press that closes the last menu must not raise the exit prompt as well; that takes a
        // further press.
        Assert.False(host.BS.ExitPanel.ActiveSelf);
    }

    [Fact]
    public void Enter_takes_a_dialogs_only_button_with_no_focus_and_nothing_when_there_are_more()
    {
        var host = Play.Game();
        Press(host, GameKey.Help);
        Press(host, GameKey.Enter);
        Assert.False(host.BS.HelpPanel.ActiveSelf);

        // the loss screen's one button starts the game again: Enter waits for the focus there
        host.Do.proigral = 1;
        host.Do.LossMenuAnim.SetBool(AnimatorParameter.Active, true);
        host.Advance(0.5f);
        Press(host, GameKey.Enter);
        Assert.Equal(1, host.Do.proigral);
        Press(host, GameKey.Tab, GameKey.Enter);
        // The restart takes time to run; proigral back at 0 is the sign that it went through.
        host.Advance(4f);
        Assert.Equal(0, host.Do.proigral);

        // the exit prompt has two answers: Enter waits for the player to choose one
        host.PressBack();
        host.Frame();
        Press(host, GameKey.Enter);
        Assert.True(host.BS.ExitPanel.ActiveSelf);
        Assert.False(host.QuitRequested);
    }
}
