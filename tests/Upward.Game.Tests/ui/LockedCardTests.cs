/*
 * Checks what a tap on a card still locked by its level does: in a game opened only to level 1 the
 * pal names the level that opens it and no turn is played, while during the guide the tap is
 * refused in silence. The lock widgets are found by the card's button name with Lock or LockLevel
 * added.
 */
using Upward.Game.Content;
using Upward.Game.Platform;
using Upward.Game.Tests.Core;

namespace Upward.Game.Tests.Ui;

public class LockedCardTests
{
    [Theory]
    // a card that only waits for its level
    [InlineData("FunButtonCopy", "Kinos", "Братан, «Сходить в кино» откроется на уровне 3. Делай ходы и копи опыт!")]
    // one that will need a thing besides: the pal says it, from the card's own line
    [InlineData("FunButtonCopy", "PogonyatNaSkutere", "Братан, «Погонять на скутере» откроется на уровне 20. Делай ходы и копи опыт! И учти: нужен скутер.")]
    public void A_tap_on_a_locked_card_makes_the_pal_say_what_opens_it_for_nothing(string bar, string card, string said)
    {
        var host = Play.Game(openTo: 1);
        Play.OpenBar(host, bar);
        var (d, store) = (host.Do, host.Store);
        // Taken once the menu is open, so that only the tap is measured; store.Version stands
        // beside the figures to catch a save that leaves them equal.
        var before = (d.MoneyR, d.EdaF, d.FunF, d.StudyF, d.ExpF, host.GS.D18int, store.Version);

        Assert.True(Play.Press(host, card + "Lock"));
        host.Frame();

        Assert.True(d.Sovetnic.ActiveSelf);
        Assert.Equal(said, d.SovetnicText.Text);
        Assert.Equal("SoundSovetnic", host.SoundsPlayed[^1]);
        // no turn: nothing moved, nothing saved, and the cards take taps at once
        Assert.Equal(before, (d.MoneyR, d.EdaF, d.FunF, d.StudyF, d.ExpF, host.GS.D18int, store.Version));
        Assert.True(host.Find<Button>("PolistatMemi")!.Acts);
    }

    [Fact]
    public void Every_locked_card_names_the_level_its_own_face_shows()
    {
        var host = Play.Game(openTo: 1);
        foreach (var u in Progression.All.Where(u => u.Level > 1 && host.Find<Widget>(u.Button + "Lock") != null))
        {
            var face = host.Find<Label>(u.Button + "LockLevel")!.Text;
            host.Find<Button>(u.Button + "Lock")!.Click();
            Assert.Contains($"откроется на уровне {u.Level}.", host.Do.SovetnicText.Text);
            // The leading space makes the whole number count: a face ending in 13 does not pass
            // for level 3.
            Assert.EndsWith($" {u.Level}", face);
        }
    }

    [Fact]
    public void During_the_guide_a_locked_card_stays_silent()
    {
        var host = Play.New();
        Assert.False(host.Find<Button>("KinosLock")!.Click());
        Assert.False(host.Do.Sovetnic.ActiveSelf);
    }
}
