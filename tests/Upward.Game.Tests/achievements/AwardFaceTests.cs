/*
 * Follows an award from the turn or press that earns it to what the player sees: the row's face,
 * the popup and its sound, the counts and the loss list. Each test sets counters or money just
 * short of a target, plays on through Play, and reads the widgets back. Host time is advanced in
 * small steps around the one second the popup stays open.
 */
using Upward.Game.Tests.Core;

namespace Upward.Game.Tests.Achievements;

/// <summary>What an award shows: the claim face, the popup, the counts and the loss screen's entry.</summary>
public class AwardFaceTests
{
    [Fact]
    public void One_large_expense_earns_the_three_spending_slots_and_the_popup_names_the_last()
    {
        var host = Play.Game(setup: (d, _) => d.MoneyR = 20_000_000);
        var popup = host.BS.NewDostPanelAnim;
        // Having the money earns nothing; the three rows must still be in progress before it is
        // spent.
        Assert.Equal([1, 1, 1], new[] { 8, 15, 22 }.Select(s => AchievementGame.Face(host, s)));

        Play.Turn(host, rubles: -10_000_000);

        Assert.Equal([2, 2, 2], new[] { 8, 15, 22 }.Select(s => AchievementGame.Face(host, s)));
        Assert.Equal(3, host.SoundsPlayed.Count(s => s == "AchfSound"));
        Assert.True(popup.GetBool("Active"));
        Assert.Equal("«Транжира III»", host.BS.NewDostPanelText.Text);
        Assert.Equal("Открыто достижений 3 / 30", AchievementGame.Label(host, "DostyagKolvoText"));
        Assert.Equal("Открыто достижений 3 / 30", AchievementGame.Label(host, "DostyagKolvoTextLoss"));
        Assert.True(host.BS.DostyagNewImg.ActiveSelf);
        // the loss screen's list has no gaps for the slots in between
        Assert.Equal([8, 15, 22], AchievementGame.LossList(host));
        // Entries are packed by their place in the list, 96 apart, and not by slot number: slot 22
        // is third, so it sits at 192.
        Assert.Equal([0f, 96f, 192f], host.GS.D3ButtonLoss.Where(e => e.ActiveSelf).Select(e => e.Rect.Y));
        Assert.Equal(276f, host.GS.DostyagLossContent.Rect.H);

        // The two steps bracket the popup's second: still open at 0.95, closed by 1.05.
        host.Advance(0.95f);
        Assert.True(popup.GetBool("Active"));
        host.Advance(0.1f);
        Assert.False(popup.GetBool("Active"));
    }

    [Fact]
    public void An_award_while_the_popup_shows_takes_over_its_title_but_not_its_second()
    {
        // A turn adds one to both counters. The first brings D18int to 10,000 and D29int to
        // 29,999, the second D29int to 30,000, so the awards come one turn apart.
        var host = Play.Game(setup: (_, g) => { g.D18int = 9_999; g.D29int = 29_998; });
        var popup = host.BS.NewDostPanelAnim;

        Play.Turn(host);
        Assert.Equal("«Ты робот что ли?»", host.BS.NewDostPanelText.Text);
        host.Advance(0.5f);
        Play.Turn(host);
        Assert.Equal("«Терминатор»", host.BS.NewDostPanelText.Text);

        // the first award's routine closes the popup a second after it opened it
        host.Advance(0.55f);
        // The second award is only about 0.55 seconds old here; had it restarted the second, the
        // popup would still be open.
        Assert.False(popup.GetBool("Active"));
        Assert.Equal([2, 2], new[] { 18, 29 }.Select(s => AchievementGame.Face(host, s)));
    }

    [Fact]
    public void The_hundredth_beg_turns_the_beggar_row_into_a_claim_once()
    {
        var host = Play.Game(setup: (d, g) => { g.D2int = 99; d.EdaF = 0.3f; });
        Play.OpenFood(host);

        Assert.True(Play.PressAndRest(host, "KlyanchitEdu"));
        Assert.Equal(2, AchievementGame.Face(host, 1));
        Assert.Equal("«Попрошайка»", host.BS.NewDostPanelText.Text);
        Assert.Equal([1], AchievementGame.LossList(host));
        host.Advance(0.3f);
        Assert.False(host.BS.NewDostPanelAnim.GetBool("Active"));

        // Puts the food back to where the first beg found it, so that only the earned slot
        // differs.
        host.Do.EdaF = 0.3f;
        Assert.True(Play.PressAndRest(host, "KlyanchitEdu"));
        Assert.False(host.BS.NewDostPanelAnim.GetBool("Active"));
        Assert.Equal(1, host.SoundsPlayed.Count(s => s == "AchfSound"));
        // The second beg leaves D2int at 100 and earns nothing more.
        Assert.Equal((100, 1), (host.GS.D2int, host.GS.DostyagKolvo));
        Assert.Equal("Открыто достижений 1 / 30", AchievementGame.Label(host, "DostyagKolvoText"));
        Assert.Equal(2, AchievementGame.Face(host, 1));
    }

    [Fact]
    public void A_claim_button_under_the_popup_still_takes_the_tap()
    {
        var host = AchievementGame.Game(AchievementGame.Save((0, 2)), (_, g) => g.D18int = 9_999);
        AchievementGame.Open(host);
        Play.Turn(host);
        Assert.True(host.BS.NewDostPanelAnim.GetBool("Active"));
        var popup = host.Find<Upward.Game.Platform.Widget>("NewDostPanel")!.WorldRect;
        // Makes sure the popup really covers the button; without the overlap the claim below would
        // prove nothing.
        Assert.True(popup.Contains(host.Find<Upward.Game.Platform.Widget>("D2Button0")!.WorldRect.Center));

        Assert.True(AchievementGame.Claim(host, 0));
        Assert.Equal(3, AchievementGame.Face(host, 0));
    }
}
