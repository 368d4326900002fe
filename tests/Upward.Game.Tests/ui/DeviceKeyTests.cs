/*
 * Presses the back and menu keys and checks what they leave on screen, in the store and in the
 * quit flag. A key press takes effect in the frame run after it, so each press is followed by one.
 * The exit prompt is opened, closed by key, cancelled and accepted within one game, so each step
 * starts from what the step before left.
 */
using Upward.Game.Platform;

namespace Upward.Game.Tests.Ui;

public class DeviceKeyTests
{
    [Fact]
    public void The_back_key_asks_before_quitting()
    {
        var host = UiGame.Played();
        var exit = host.BS.ExitPanel;

        host.PressBack();
        host.Frame();
        Assert.True(exit.ActiveSelf);
        // the prompt covers the game
        Assert.False(host.Tap("EatButtonCopy"));
        // on a desktop Escape closes what it opened
        host.PressBack();
        host.Frame();
        Assert.False(exit.ActiveSelf);

        host.PressBack();
        host.Frame();

        Assert.True(host.Tap("CancelExitVoid"));
        Assert.False(exit.ActiveSelf);
        host.Frame();
        Assert.False(host.QuitRequested);

        host.PressBack();
        host.Frame();
        Assert.True(host.Tap("ExitVoid"));
        host.Frame();
        Assert.True(host.QuitRequested);
    }

    [Fact]
    public void The_menu_key_saves_the_store_and_says_so_for_a_moment()
    {
        var store = new MemoryStore();
        var host = UiGame.Played(store);
        host.Advance(0.5f);
        // The count is taken after half a second and held through a plain frame, so the one extra
        // save below can only come from the menu key.
        int saves = store.SaveCount;
        host.Frame();
        Assert.Equal(saves, store.SaveCount);

        host.PressMenu();
        host.Frame();
        Assert.Equal(saves + 1, store.SaveCount);
        Assert.False(host.BS.ExitPanel.ActiveSelf);
        Assert.True(host.BS.SavedSign.ActiveSelf);
        Assert.Equal("Игра сохранена", host.BS.SavedSignText.Text);
        host.Advance(1.6f);
        Assert.False(host.BS.SavedSign.ActiveSelf);
    }
}
