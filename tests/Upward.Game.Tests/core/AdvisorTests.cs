/*
 * Checks when the advisor's and the director's boxes can be dismissed, what the advisor says and
 * which sounds the boxes make. The tests build a game through Play, open a box by a press, a turn
 * or a direct call, and move the clock with Advance. Tap returns whether the tap was taken, so a
 * refused tap reads as false and leaves the box open.
 */
using Upward.Game.Tests.Core;

namespace Upward.Game.Tests.Core;

public class AdvisorTests
{
    [Fact]
    public void The_advisor_ignores_a_dismissing_tap_for_half_a_second()
    {
        var host = Play.Game(setup: (d, _) => d.EdaF = 0.2f);
        var d = host.Do;
        Play.OpenFood(host);
        Play.Press(host, "SgonyatZaShavoi");
        Assert.True(d.Sovetnic.ActiveSelf);

        Assert.False(host.Tap("SovetnikButtonCopy"));
        // 0.45 s is still inside the wait; the 0.06 s added below makes 0.51 s, just past it.
        host.Advance(0.45f);
        Assert.False(host.Tap("SovetnikButtonCopy"));
        Assert.True(d.Sovetnic.ActiveSelf);

        host.Advance(0.06f);
        Assert.True(host.Tap("SovetnikButtonCopy"));
        Assert.False(d.Sovetnic.ActiveSelf);
        // the message stays in the label for the next opening to replace
        Assert.Equal("Мы не успеем вернуться во время! Нам нужна машина!", d.SovetnicText.Text);
    }

    [Fact]
    public void A_second_opening_is_dismissable_half_a_second_after_the_first()
    {
        var host = Play.Game(setup: (d, _) => d.EdaF = 0.2f);
        var d = host.Do;
        Play.OpenFood(host);
        Play.Press(host, "SgonyatZaShavoi");
        host.Advance(0.3f);
        // Low leisure makes the next turn write a new message into the box that is still open.
        d.FunF = 0.05f;
        Play.Turn(host);
        Assert.StartsWith("Братан, ты какой-то грустный, тебе стоит как-нибудь развлечься!", d.SovetnicText.Text);

        // The first opening is now 0.52 s old and the second only 0.22 s, so the tap passes only
        // if the second did not restart the wait.
        host.Advance(0.22f);
        Assert.True(host.Tap("SovetnikButtonCopy"));
        Assert.False(d.Sovetnic.ActiveSelf);
    }

    [Fact]
    public void Three_needs_neglected_in_one_turn_are_told_in_one_warning()
    {
        var host = Play.Game(setup: (d, _) => d.EdaF = d.FunF = d.StudyF = 0.02f);
        var d = host.Do;
        Play.Turn(host);

        Assert.True(d.Sovetnic.ActiveSelf);
        Assert.Equal("Братан, ты совсем себя запустил!\nЕда: 3 хода до проигрыша\nОтдых: 3 хода до проигрыша\nУчеба: 3 хода до проигрыша", d.SovetnicText.Text);
        Assert.Equal(90f, d.SovetnicText.MaxFontSize);
        // A safe need stands at 4, so one neglected turn leaves 3.
        Assert.Equal((3, 3, 3), (d.EatLossDays, d.FunLossDays, d.StudyLossDays));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_director_waits_a_second_before_he_can_be_dismissed(int married)
    {
        var host = Play.Game(setup: (_, g) => g.Jenidba = married);
        var d = host.Do;
        d.DirectorAtcive();
        d.DirectorText.Text = "Дочь отдам только за достойного!";
        Assert.True(d.Director.ActiveSelf);

        host.Advance(0.9f);
        Assert.False(host.Tap("DirectorButtonCopy"));
        host.Advance(0.12f);
        Assert.True(host.Tap("DirectorButtonCopy"));
        Assert.False(d.Director.ActiveSelf);
    }

    [Fact]
    public void The_advisor_and_the_director_speak_with_the_advisors_sound_and_leave_with_a_click()
    {
        var host = Play.Game();
        var d = host.Do;
        d.SovetnicAtcive();
        d.DirectorAtcive();
        // 1.1 s outlasts the director's wait, so the tap is taken and adds the click after the two
        // opening sounds.
        host.Advance(1.1f);
        host.Tap("DirectorButtonCopy");
        Assert.Equal(new[] { "SoundSovetnic", "SoundSovetnic", "SoundClickS" }, host.SoundsPlayed.TakeLast(3));
    }
}
