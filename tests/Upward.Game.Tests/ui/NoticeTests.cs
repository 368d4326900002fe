/*
 * Checks the notice that drops in with a refusal or an event: its text, colour and click, the
 * short lock on its button, and the ways it goes, by a tap, by input elsewhere or by itself after
 * four seconds. Notices are opened either by calling ButtonsScript directly or by tapping a dish
 * in a game with a full food meter. The animator's Active flag tells whether the notice is up, and
 * the steps of Advance add up to the moments at which that is checked.
 */
using Upward.Game.Host;
using Upward.Game.Platform;
using Upward.Game.Ui;

namespace Upward.Game.Tests.Ui;

public class NoticeTests
{
    // colours no other label has, alpha included, so that a copied swatch shows
    private static readonly Rgba White = new(250, 251, 252, 240), Green = new(10, 200, 30, 220), Red = new(230, 20, 40, 200);

    /// <summary>
    /// Sets the guide's state directly, with 1 for a game past it and 0 for one inside it, and
    /// gives the three swatches their test colours before any notice copies one.
    /// </summary>
    private static GameHost Game(int obuchenie = 1)
    {
        var host = UiGame.Played();
        host.GS.Obuchenie1 = obuchenie;
        host.BS.ColorWhite.Color = White;
        host.BS.ColorGreen.Color = Green;
        host.BS.ColorRed.Color = Red;
        return host;
    }

    /// <summary>
    /// Finds the operation by name so that it can be theory data. It must be a public method
    /// without parameters; a name that matches none gives null and fails the test at Invoke.
    /// </summary>
    private static void Open(GameHost host, string operation) =>
        typeof(ButtonsScript).GetMethod(operation)!.Invoke(host.BS, null);

    /// <summary>
    /// Any name but white and green comes out as red.
    /// </summary>
    private static Rgba Swatch(string name) => name switch { "white" => White, "green" => Green, _ => Red };

    /// <summary>
    /// A null text marks the operations that change only the colour and leave the last text
    /// standing.
    /// </summary>
    [Theory]
    [InlineData("NehvatkaDenegOpen", true, "white", "У тебя нет столько денег :(")]
    [InlineData("EatFull", true, "white", "Ты не голоден!")]
    [InlineData("FunFull", true, "white", "Хватит бездельничать!")]
    [InlineData("StudyFull", true, "white", "Дела на учебе в порядке!")]
    [InlineData("AdResultErrorInternet", false, "white", "Проверьте интернет - соединение!")]
    [InlineData("AdResultError", false, "white", "Что-то пошло не так!")]
    [InlineData("AdResultSkipped", false, "white", "Ты пропустил видео!")]
    [InlineData("OtricSobitie", false, "red", null)]
    [InlineData("PolojSobitie", false, "green", null)]
    public void Each_notice_drops_in_with_its_text_colour_and_click(string operation, bool click, string colour, string? text)
    {
        var host = Game();
        var bs = host.BS;
        bs.NehvatkaText.Text = "прежний текст";
        // Only sounds played after this count are compared, so those from the start of the game do
        // not matter.
        int before = host.SoundsPlayed.Count;

        Open(host, operation);
        Assert.Equal(text ?? "прежний текст", bs.NehvatkaText.Text);
        Assert.Equal(Swatch(colour), bs.NehvatkaText.Color);
        Assert.Equal(click ? ["SoundClickS"] : [], host.SoundsPlayed.Skip(before));
        Assert.True(bs.NehvatkaDenegPanelAnim.GetBool("Active"));
        Assert.True(bs.NehvatkaDenegButton.ActiveSelf);
        Assert.False(bs.NehvatkaDenegButtonCopy.Interactable);
    }

    [Fact]
    public void The_tap_that_caused_a_notice_cannot_dismiss_it()
    {
        var host = Game();
        host.BS.EatFull();
        host.Advance(0.1f);
        Assert.False(host.Tap("NehvatkaDenegButtonCopy"));
        Assert.True(host.BS.NehvatkaDenegPanelAnim.GetBool("Active"));

        // Half a second after the opening, the lock has run out and the same tap is taken.
        host.Advance(0.4f);
        Assert.True(host.Tap("NehvatkaDenegButtonCopy"));
        Assert.False(host.BS.NehvatkaDenegPanelAnim.GetBool("Active"));
        Assert.False(host.BS.NehvatkaDenegButton.ActiveSelf);
    }

    [Fact]
    public void A_second_refusal_replaces_the_text_and_the_first_opening_frees_the_button()
    {
        var host = Game();
        var bs = host.BS;
        bs.EatFull();
        host.Advance(0.2f);
        bs.FunFull();
        Assert.Equal("Хватит бездельничать!", bs.NehvatkaText.Text);

        // The first notice opened at 0 and the second at 0.2, so these checks fall at 0.45 and 0.5
        // seconds. The button is freed half a second after the first; a lock started anew by the
        // second would have held until 0.7.
        host.Advance(0.25f);
        Assert.False(bs.NehvatkaDenegButtonCopy.Interactable);
        host.Advance(0.05f);
        Assert.True(bs.NehvatkaDenegButtonCopy.Interactable);
    }

    [Fact]
    public void An_event_colour_recolours_the_last_text_until_the_next_notice()
    {
        var host = Game();
        var bs = host.BS;
        bs.NehvatkaDenegOpen();
        bs.OtricSobitie();
        Assert.Equal("У тебя нет столько денег :(", bs.NehvatkaText.Text);
        Assert.Equal(Red, bs.NehvatkaText.Color);

        bs.EatFull();
        Assert.Equal("Ты не голоден!", bs.NehvatkaText.Text);
        Assert.Equal(White, bs.NehvatkaText.Color);
    }

    [Fact]
    public void During_the_guide_a_shortfall_opens_no_offer_and_goes_when_tapped()
    {
        var host = Game(obuchenie: 0);
        host.BS.NehvatkaDenegOpen();
        // Well past the button's lock, the plain shortfall text is still there and a tap simply
        // closes it.
        host.Advance(1.5f);
        Assert.True(host.BS.NehvatkaDenegPanelAnim.GetBool("Active"));
        Assert.Equal("У тебя нет столько денег :(", host.BS.NehvatkaText.Text);
        Assert.True(host.Tap("NehvatkaDenegButtonCopy"));
        Assert.False(host.BS.NehvatkaDenegPanelAnim.GetBool("Active"));
    }

    /// <summary>A game in its food menu with the food meter full: a tap on a dish opens "Ты не голоден!".</summary>
    private static GameHost Fed()
    {
        var host = Game();
        Play.OpenBar(host);
        // A meter at 0.96 is already enough for a dish to be refused.
        host.Do.EdaF = 0.96f;
        return host;
    }

    [Fact]
    public void A_notice_goes_away_by_itself_four_seconds_after_it_opened_as_a_timed_routine()
    {
        var host = Fed();
        var bs = host.BS;
        host.Tap("ZavaritDoshik");
        host.Advance(2f);
        // a second refusal starts the four seconds again
        host.Tap("ZavaritDoshik");
        Assert.Equal("Ты не голоден!", bs.NehvatkaText.Text);
        // the window at rest wakes for it: it is a routine the scheduler holds
        Assert.Contains(host.Scheduler.RunningNames, n => n.StartsWith("Nehvatka", StringComparison.Ordinal) && n.EndsWith("AwayIE", StringComparison.Ordinal));
        // The refusals came at 0 and 2 seconds, so the checks fall at 5.9 and 6.05, on either side
        // of 6. Counted from the first refusal, the notice would have gone at 4.
        host.Advance(3.9f);
        Assert.True(bs.NehvatkaDenegPanelAnim.GetBool("Active"));
        host.Advance(0.15f);
        Assert.False(bs.NehvatkaDenegPanelAnim.GetBool("Active"));
        Assert.False(bs.NehvatkaDenegButton.ActiveSelf);
    }

    [Fact]
    public void A_tap_or_a_key_elsewhere_sends_the_notice_away_and_still_acts()
    {
        var host = Fed();
        var bs = host.BS;
        host.Tap("ZavaritDoshik");
        host.Advance(0.1f);
        // the menu's close button: the notice goes and the menu closes
        Assert.True(host.Tap("CloseBarButtonCopy"));
        // Read straight after the tap with no frame between, so one and the same tap must both
        // dismiss the notice and close the menu.
        Assert.False(bs.NehvatkaDenegPanelAnim.GetBool("Active"));
        Assert.False(bs.DoPanelActive);

        host.Advance(0.5f);
        Play.OpenBar(host);
        host.Tap("ZavaritDoshik");
        host.Advance(1f);
        // the digit of the study menu: the notice goes and the study menu opens
        host.Key(GameKey.Digit3);
        host.Frame();
        Assert.False(bs.NehvatkaDenegPanelAnim.GetBool("Active"));
        Assert.True(bs.StudyBar.ActiveSelf);
    }

    [Fact]
    public void A_tap_on_a_card_that_is_refused_again_keeps_the_notice_up()
    {
        var host = Fed();
        host.Tap("ZavaritDoshik");
        host.Advance(1f);
        host.Tap("ZavaritDoshik");
        // No time passes after the second tap, so the notice must be up by the end of the tap
        // itself, even though a tap elsewhere would send it away.
        Assert.True(host.BS.NehvatkaDenegPanelAnim.GetBool("Active"));
        Assert.True(host.BS.NehvatkaDenegButton.ActiveSelf);
    }
}
