/*
 * Checks that the level reached decides which gated buttons can be used and which show their
 * locked look. Gated pairs the entries of Progression.All with the widgets the running scene has
 * for them, and AssertOpenUpTo holds those pairs against a level. The tests differ in how the host
 * gets to that level: a saved game, a new one, a replayed level or a restart. The last one looks
 * at a single locked card, its place, its texts and what a tap on it does.
 */
using Upward.Game.Content;
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.Game.Tests.Core;

public class UnlockTests
{
    /// <summary>The gated buttons this scene has, each with its locked look if a later level opens it.</summary>
    private static IEnumerable<(Unlock U, Widget Button, Widget? Lock)> Gated(GameHost host) =>
        Progression.All
            .Where(u => host.Find<Widget>(u.Button) != null)
            .Select(u => (u, host.Find<Widget>(u.Button)!, host.Find<Widget>(u.Button + "Lock")));

    /// <summary>Every gated button is usable exactly when its level is reached, and locked otherwise.</summary>
    private static void AssertOpenUpTo(GameHost host, int level)
    {
        // At level 30 a button of level 30 must be active with its lock hidden, and one of level
        // 31 the other way round. A button without a lock widget is judged by its own state alone.
        var wrong = Gated(host)
            .Where(g => g.Button.ActiveSelf != (g.U.Level <= level) || (g.Lock != null && g.Lock.ActiveSelf == (g.U.Level <= level)))
            .Select(g => $"{g.U.Button} (level {g.U.Level})")
            .ToList();
        Assert.Empty(wrong);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(30)]
    [InlineData(76)]
    public void A_restored_game_shows_exactly_the_buttons_of_its_level_and_those_below(int level)
    {
        var host = Play.Saved(s => s.SetInt("LVL", level));
        // With no gated button found, the check below would pass without having compared anything.
        Assert.NotEmpty(Gated(host));
        AssertOpenUpTo(host, level);
        // LevelUp.Level stands one above the saved level: a save at 76 gives 77.
        Assert.Equal(level + 1, host.LevelUp.Level);
    }

    [Fact]
    public void A_new_game_offers_what_the_first_level_opens()
    {
        var host = Play.New();
        AssertOpenUpTo(host, 1);
    }

    [Fact]
    public void Replaying_the_first_level_applies_its_lists_and_nothing_of_the_levels_above()
    {
        var host = Play.Saved(s => s.SetInt("LVL", 30));
        var l = host.LevelUp;
        var first = host.Find<Widget>("ZavaritDoshik")!;
        // Hidden by hand, so that only the replay of level 1 can bring it back.
        first.SetActive(false);

        l.LevelLoadInt = 1;
        l.LoadButtons();

        Assert.True(first.ActiveSelf);
        Assert.Equal(2, l.Level);
        // what levels 2 to 30 opened is left as it was
        AssertOpenUpTo(host, 30);
    }

    [Fact]
    public void A_restart_returns_every_gated_button_to_how_it_looks_at_level_1()
    {
        var host = Play.Saved(s => { s.SetInt("LVL", 60); s.SetInt("proigral", 1); });
        // Checked before the restart too, so that the last check proves a change.
        AssertOpenUpTo(host, 60);

        Assert.True(host.Tap("RestartGame"));
        host.Advance(3.8f);
        Assert.Equal(1, host.Do.LVL);
        AssertOpenUpTo(host, 1);
    }

    [Fact]
    public void A_locked_button_shows_its_title_and_level_in_its_own_place()
    {
        var host = Play.Saved();
        var card = host.Find<Button>("ButerStea")!;
        var lockLook = host.Find<Widget>("ButerSteaLock")!;

        Assert.Same(card.Parent, lockLook.Parent);
        Assert.Equal(card.Rect, lockLook.Rect);
        Assert.Equal("card-locked", lockLook.Style.Kind);
        var texts = lockLook.Descendants().OfType<Label>().Select(t => t.Text).ToList();
        Assert.Contains("Бутер с чаем", texts);
        Assert.Contains("Откроется на уровне 2", texts);
        Assert.Contains(lockLook.Descendants().OfType<ImageWidget>(), i => i.Sprite == "lock");

        // a tap asks the pal what opens it, and buys nothing
        Play.OpenFood(host);
        Assert.True(host.Tap("ButerSteaLock"));
        // D18int goes up by one with a food turn, so 0 shows that none was played.
        Assert.Equal(0, host.GS.D18int);
    }
}
