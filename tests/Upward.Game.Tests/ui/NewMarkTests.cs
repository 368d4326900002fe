/*
 * Checks the marks that tell the player which cards a level-up has opened: when they appear on a
 * card and on its menu's button, when they go, and how they are kept in the store. A mark is read
 * from the widget named after the button with New added, and its saved flag from a key built on
 * the card's place in Progression.All. Most tests start from a store filled by hand and look at
 * both sides.
 */
using Upward.Game.Content;
using Upward.Game.Host;
using Upward.Game.Platform;
using Upward.Game.Tests.Core;

namespace Upward.Game.Tests.Ui;

public class NewMarkTests
{
    private static int IndexOf(string button) => Progression.All.ToList().FindIndex(u => u.Button == button);

    /// <summary>
    /// The key ends in the position within Progression.All, so reordering that list would hand
    /// saved marks to other cards.
    /// </summary>
    private static string Key(string button) => Upward.Game.Ui.ButtonsScript.NewMarkKey + IndexOf(button);

    /// <summary>
    /// A missing mark widget throws here instead of reading as unmarked.
    /// </summary>
    private static bool Marked(GameHost host, string button) => host.Find<Widget>(button + "New")!.ActiveSelf;

    /// <summary>A saved game at level 2 raised to level 3, its screen closed: a leisure card and a study card are new.</summary>
    private static GameHost RaisedToThree(MemoryStore store)
    {
        var host = Play.Saved(s => s.SetInt("LVL", 2), store);
        LevelUpTests.LevelUp(host);
        Assert.True(host.Tap("LevelUpClose"));
        host.Advance(1f);
        Assert.Equal(3, host.Do.LVL);
        return host;
    }

    [Fact]
    public void A_level_up_marks_what_it_opened_and_its_menus_and_a_restore_keeps_the_marks()
    {
        var store = new MemoryStore();
        var host = RaisedToThree(store);
        Assert.True(Marked(host, "Kinos"));
        Assert.True(Marked(host, "PolistatKonspekti"));
        Assert.Equal(("Новое!", true, true, false),
            (host.Find<Label>("KinosNewText")!.Text, Marked(host, "FunButtonCopy"), Marked(host, "StudyButtonCopy"), Marked(host, "EatButtonCopy")));
        // what an earlier level opened is not new
        Assert.False(Marked(host, "ButerStea"));
        Assert.Equal(1, store.GetInt(Key("Kinos")));

        // A second host on the same store, with nothing set by hand: level and marks must come
        // from what the first one saved.
        var again = Play.Saved(store: store);
        Assert.True(Marked(again, "Kinos"));
        Assert.True(Marked(again, "FunButtonCopy"));
    }

    [Fact]
    public void A_mark_stays_while_its_menu_shows_it_and_goes_once_that_menu_is_left()
    {
        var store = new MemoryStore();
        var host = RaisedToThree(store);
        Play.OpenBar(host, "FunButtonCopy");
        host.Advance(1f);
        Assert.True(Marked(host, "Kinos"));

        // another menu leaves it seen: the mark goes, and with it the menu's own
        Play.OpenBar(host, "StudyButtonCopy");
        host.Frame();
        Assert.Equal((false, false), (Marked(host, "Kinos"), Marked(host, "FunButtonCopy")));
        // The default of -1 tells a stored 0 from a missing key: a seen mark is written as 0, not
        // deleted.
        Assert.Equal(0, store.GetInt(Key("Kinos"), -1));
        Assert.True(Marked(host, "PolistatKonspekti"));
        Assert.True(host.Tap("CloseBarButtonCopy"));
        host.Advance(0.5f);
        Assert.Equal((false, false), (Marked(host, "PolistatKonspekti"), Marked(host, "StudyButtonCopy")));
    }

    private const string Bottom = "Fun2B";

    [Fact]
    public void A_card_never_scrolled_into_view_keeps_its_mark()
    {
        var host = Play.Saved(s =>
        {
            s.SetInt("LVL", 76);
            // the weekend trip is at the bottom of the leisure menu, out of view when it opens
            s.SetInt(Key(Bottom), 1);
        });
        Assert.True(Marked(host, Bottom));
        Play.OpenBar(host, "FunButtonCopy");
        host.Advance(1f);
        Assert.True(host.Tap("CloseBarButtonCopy"));
        host.Advance(0.5f);
        // The menu was opened and left without scrolling, so being in an opened menu is not enough
        // for a card to count as seen.
        Assert.True(Marked(host, Bottom));
    }

    [Theory]
    // stored, shown
    [InlineData(1, true)]
    [InlineData(7, true)]
    [InlineData(0, false)]
    [InlineData(-3, false)]
    public void A_hand_edited_mark_is_brought_to_a_flag(int stored, bool shown)
    {
        var host = Play.Saved(s =>
        {
            s.SetInt("LVL", 5);
            s.SetInt(Key("Kinos"), stored);
        });
        // Values above zero show the mark, so 7 works as 1 does; zero and below hide it.
        Assert.Equal(shown, Marked(host, "Kinos"));
    }

    [Fact]
    public void A_mark_for_a_level_not_reached_is_not_shown_and_a_restart_clears_them_all()
    {
        var store = new MemoryStore();
        var host = Play.Saved(s =>
        {
            s.SetInt("LVL", 3);
            s.SetInt(Key("Kinos"), 1);
            s.SetInt(Key("Vpiska"), 1);
        }, store);
        // Both flags are stored as 1, but at level 3 only Kinos is open, so the mark of Vpiska
        // stays hidden.
        Assert.Equal((true, false), (Marked(host, "Kinos"), Marked(host, "Vpiska")));

        host.Do.RestartGame();
        host.Advance(4f);
        Assert.False(Marked(host, "Kinos"));
        // Unlike a mark that was seen, a restart removes the key itself.
        Assert.False(store.HasKey(Key("Kinos")));
        Assert.DoesNotContain(host.BS.NewMenuMarks, m => m.ActiveSelf);
    }
}
