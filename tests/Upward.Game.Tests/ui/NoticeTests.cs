/*
 * Checks the notice that drops in with a short message: its text, colour and click, and the time
 * before it can be tapped away. Game readies a host and gives the three colour swatches values of
 * their own, and Open calls a notice method by its name. The notices share one panel, one label
 * and one button, so each call works on what the last one left there, and several tests depend on
 * that.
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
    /// Obuchenie1 is 1 for a game past the guide and 0 for one still in it.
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
    /// The method is looked up by name so that a data row can choose it. It must be public, without
    /// parameters and not overloaded; a misspelt name fails with a null reference.
    /// </summary>
    private static void Open(GameHost host, string operation) =>
        typeof(ButtonsScript).GetMethod(operation)!.Invoke(host.BS, null);

    /// <summary>
    /// Any name but white and green gives red, so a misspelt colour in a row is taken for red.
    /// </summary>
    private static Rgba Swatch(string name) => name switch { "white" => White, "green" => Green, _ => Red };

    /// <summary>
    /// A null text means the method leaves the label as it was. The refusals click, while the
    /// results of an ad and the two events are silent.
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
        // A text no notice uses, so that an untouched label can be told from a rewritten one.
        bs.NehvatkaText.Text = "прежний текст";
        int before = host.SoundsPlayed.Count;

        Open(host, operation);
        Assert.Equal(text ?? "прежний текст", bs.NehvatkaText.Text);
        Assert.Equal(Swatch(colour), bs.NehvatkaText.Color);
        Assert.Equal(click ? ["SoundClickS"] : [], host.SoundsPlayed.Skip(before));
        Assert.True(bs.NehvatkaDenegPanelAnim.GetBool("Active"));
        Assert.True(bs.NehvatkaDenegButton.ActiveSelf);
        // The button is shown at once but stays locked, which keeps the tap that raised the notice
        // from closing it.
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

        // Half a second has now passed since the notice opened, and its button is free.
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

        // The notices open at 0 and 0.2 s. At 0.45 s the button is locked and at 0.5 s it is free,
        // so the half second runs from the first opening; counted from the second it would last
        // until 0.7 s.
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
        // The event sets only the colour, so the shortfall's words stay and turn red.
        bs.OtricSobitie();
        Assert.Equal("У тебя нет столько денег :(", bs.NehvatkaText.Text);
        Assert.Equal(Red, bs.NehvatkaText.Color);

        bs.EatFull();
        Assert.Equal("Ты не голоден!", bs.NehvatkaText.Text);
        Assert.Equal(White, bs.NehvatkaText.Color);
    }

    [Fact]
    public void During_the_guide_a_shortfall_stays_until_tapped_away()
    {
        var host = Game(obuchenie: 0);
        host.BS.NehvatkaDenegOpen();
        // Well past the half second of the button's lock, the notice must still be there.
        host.Advance(1.5f);
        Assert.True(host.BS.NehvatkaDenegPanelAnim.GetBool("Active"));
        Assert.Equal("У тебя нет столько денег :(", host.BS.NehvatkaText.Text);
        Assert.True(host.Tap("NehvatkaDenegButtonCopy"));
        Assert.False(host.BS.NehvatkaDenegPanelAnim.GetBool("Active"));
    }
}
