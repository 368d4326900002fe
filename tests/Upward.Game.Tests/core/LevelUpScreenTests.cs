/*
 * Checks what the level-up screen shows: the things the new level opens, the number on the cup,
 * and the state of the game once the screen is closed. The tests reach the screen through
 * LevelUpTests.LevelUp or a turn of their own, and compare its labels and slots with Progression.
 * A screen has to be closed with LevelUpClose before the next level-up is started.
 */
using Upward.Game.Content;
using Upward.Game.Platform;

namespace Upward.Game.Tests.Core;

public class LevelUpScreenTests
{
    [Theory]
    [InlineData(2)]   // two things
    [InlineData(26)]  // one, after a level of two
    [InlineData(76)]  // the wedding
    public void The_screen_presents_what_the_new_level_opens_and_hides_the_slots_it_does_not_fill(int to)
    {
        // the level before comes through the screen too, so that its slots have something to keep
        int from = Math.Max(1, to - 2);
        var host = Play.Game(setup: (d, _) => d.LVL = from, openTo: from);
        var l = host.LevelUp;
        // For 2, from is 1 and the loop does not run; for 26 it is 24, so level 25 fills the slots
        // first and is closed.
        for (int level = from + 1; level < to; level++)
        {
            LevelUpTests.LevelUp(host);
            host.Tap("LevelUpClose");
        }
        LevelUpTests.LevelUp(host);
        host.Advance(2f);

        var opened = Progression.At(to).ToList();
        Assert.Equal(to.ToString(System.Globalization.CultureInfo.InvariantCulture), l.KubokTextLVl.Text);
        for (int i = 0; i < l.UnblockImage.Length; i++)
        {
            var slot = host.Find<Widget>("UnblockSlot" + i)!;
            // A slot past the end of the list must be hidden even if the level before filled it.
            Assert.Equal(i < opened.Count, slot.ActiveInHierarchy);
            if (i >= opened.Count) continue;
            Assert.Equal(opened[i].Icon, l.UnblockImage[i].Sprite);
            Assert.Equal(opened[i].Name, l.UblockNameText[i].Text);
            Assert.Equal(opened[i].Availability, l.UblockDostupText[i].Text);
            Assert.Equal(Progression.MenuColor(opened[i].Menu), l.UblockDostupText[i].Color);
        }
    }

    [Fact]
    public void The_cup_shows_only_the_new_level_on_the_first_level_up_of_a_launch_and_after_a_restart()
    {
        // the first level-up of a launch, then the first after the lost game at level 23 is restarted
        var host = Play.Game(setup: (d, _) => d.LVL = 4);
        var cup = host.LevelUp.KubokTextLVl;
        void CupFollows(int level)
        {
            host.Do.ExpF = 0.98f;
            Play.Turn(host, exp: 1);
            string want = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // Looking at the cup on each of the 300 frames catches an old number that shows for a
            // single frame.
            for (int frame = 0; frame < 300; frame++)
            {
                host.Frame();
                if (host.LevelUp.LevelMenu.ActiveSelf) Assert.Equal(want, cup.Text);
            }
            // Without this the loop could pass by never seeing the screen open.
            Assert.True(host.LevelUp.LevelMenu.ActiveSelf);
            host.Tap("LevelUpClose");
        }
        CupFollows(5);

        host.Do.LVL = 23;
        host.Do.proigral = 1;
        host.Do.RestartGame();
        host.Advance(3.9f);
        Play.Cooldown(host);
        // The restart puts the game back to level 1, so the next level is 2 and nothing of the 23
        // may show.
        CupFollows(2);
    }

    [Fact]
    public void A_dish_opened_by_the_level_up_is_on_the_menu_and_served_once_the_screen_is_closed()
    {
        var host = Play.Game(openTo: 1);
        var card = host.Find<Button>("ButerStea")!;
        Assert.False(card.ActiveInHierarchy);

        LevelUpTests.LevelUp(host);
        Assert.Equal("Бутер с чаем", host.LevelUp.UblockNameText[0].Text);
        Assert.Equal("Доступно в меню «ЕДА»", host.LevelUp.UblockDostupText[0].Text);
        Assert.True(host.Tap("LevelUpClose"));
        Play.Cooldown(host);
        // The level-up has refilled food to 0.955, so it is lowered again before the meal.
        host.Do.EdaF = 0.5f;

        Play.OpenFood(host);
        Assert.False(host.Find<Widget>("ButerSteaLock")!.ActiveSelf);
        Assert.True(card.ActiveSelf);
        Assert.True(Play.Press(host, "ButerStea"));
        Assert.Equal(10_000 - 50, host.Do.MoneyR);
    }

    [Theory]
    [InlineData(1)]   // the star
    [InlineData(9)]   // the wide badge
    public void Closing_the_screen_before_the_shine_still_shows_the_new_level(int from)
    {
        var host = Play.Game(setup: (d, _) => d.LVL = from, openTo: from);
        LevelUpTests.LevelUp(host);
        Assert.True(host.Tap("LevelUpClose"));
        // The shine would come after two seconds; three show that the number arrives although the
        // screen was closed first.
        host.Advance(3f);

        string level = (from + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(from + 1, host.Do.LVL);
        // Levels up to 9 use the first label and higher ones the second, so the two cases end on 2
        // in one and 10 in the other.
        var shown = from + 1 > 9 ? host.Do.LvlText2Text : host.Do.LvlText1Text;
        Assert.True(shown.ActiveSelf);
        Assert.Equal(level, shown.Text);
    }
}
