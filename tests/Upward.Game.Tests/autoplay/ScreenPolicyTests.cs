/*
 * Runs the autoplayer on a prepared save and checks that it plays through the screen alone. One
 * run is free, one has its menu buttons covered and one has a button hidden, and the record, the
 * trace and the store show what it did. MaxTurns and StuckAfterSeconds keep each run finite.
 */
using Upward.Game.Autoplay;
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.Game.Tests.Autoplay;

/// <summary>The autoplayer acts on what the screen shows: a button it cannot see or reach is one it cannot use.</summary>
public class ScreenPolicyTests
{
    /// <summary>
    /// Starts with a few owned items and 400 rubles, so the runs begin from an ordinary save and
    /// not from an empty store.
    /// </summary>
    private static GameHost StarterGame() => Play.Saved(s =>
    {
        foreach (var k in new[] { "Proezdnoy", "Obshaga", "Odejda1", "Acses0" }) s.SetInt(k, 1);
        s.SetInt("MoneyR", 400);
    });

    [Fact]
    public void Plays_turns_when_the_screen_lets_it()
    {
        var host = StarterGame();
        var bot = new Autoplayer(host) { MaxTurns = 60 };
        bot.Run();
        Assert.True(bot.Record.Turns >= 60);
        Assert.Equal(0, host.Do.proigral);
    }

    [Fact]
    public void A_covered_row_of_menu_buttons_leaves_it_stuck_without_a_turn()
    {
        var host = StarterGame();
        // a panel that swallows taps over the ten menu buttons: they are drawn, but no tap reaches them
        host.Root.Add(new Widget("TestCover", new Rect(0, 1500, 1080, 420)) { BlocksTaps = true });
        var bot = new Autoplayer(host) { StuckAfterSeconds = 30, MaxTurns = 50 };
        var record = bot.Run();
        Assert.Equal("stuck", record.Outcome);
        Assert.Equal(0, record.Turns);
        Assert.Contains("no turn", record.StuckReason);
    }

    [Fact]
    public void A_hidden_menu_button_is_never_used()
    {
        var host = StarterGame();
        host.Find<Button>("RabotaButtonCopy")!.SetActive(false);
        var taps = new List<string>();
        // Trace receives each line of the bot's log, which lets the test search for forbidden taps
        // after the run.
        var bot = new Autoplayer(host) { MaxTurns = 40, StuckAfterSeconds = 30, Trace = taps.Add };
        bot.Run();
        Assert.DoesNotContain(taps, t => t.Contains("tap RabotaButtonCopy") || t.Contains("tap RazdavatListovki"));
        // Confirms the trace from the game's side: no work was counted in the store.
        Assert.Equal(0, host.Store.GetInt("TrudInt"));
    }

    /// <summary>
    /// Both the point and the comma serve as decimal marks, and "кк" multiplies by a million: 10.02
    /// becomes 10,020,000. Empty text reads as 0 and does not throw.
    /// </summary>
    [Theory]
    [InlineData("1 500", 1500)]
    [InlineData("1\u00A0500 ₽", 1500)]
    [InlineData("10.02 кк", 10_020_000)]
    [InlineData("12,5 кк", 12_500_000)]
    [InlineData("0", 0)]
    [InlineData("", 0)]
    public void Reads_money_as_the_display_writes_it(string shown, long rubles) => Assert.Equal(rubles, Reading.Money(shown));
}
