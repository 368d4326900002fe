/*
 * Checks the achievement list as opened from its button: which labels it refreshes, how it closes,
 * and that each row claims its own slot. Counters are written straight into GameScript or raised
 * by a turn, then the list is opened and the label texts are compared. Opening refreshes only some
 * labels, so a text can rightly lag behind its counter.
 */
using Upward.Game.Tests.Core;

namespace Upward.Game.Tests.Achievements;

/// <summary>The list opened from the top buttons: its labels, its closing, and what it leaves alone.</summary>
public class ListTests
{
    [Fact]
    public void Opening_the_list_brings_each_label_up_to_date_while_its_target_is_ahead()
    {
        var host = Play.Game();
        var g = host.GS;
        // Writing the fields directly updates no label, so any new text below comes from opening
        // the list.
        g.D2int = 57;
        g.D5int = 42;
        g.D6int = 9;
        g.TrudInt = 150;
        g.TranjInt = 100_500;
        g.ZarabInt = 999_999;
        // Exactly at its target of 8, which already counts as reached: the label below keeps its
        // 0.
        g.D27int = 8;

        AchievementGame.Open(host);

        Assert.True(host.BS.DostyagMenu.ActiveSelf);
        Assert.Same(host.BS.DostyagContent, host.BS.DostyagBarScrollRect.Content);
        string L(string name) => AchievementGame.Label(host, name);
        Assert.Equal("Клянчить еду в общаге 100 раз 57 / 100", L("D2intText"));
        // the beer and scooter labels are written by their activities as they count
        Assert.Equal("Накатить пивка 100 раз 0 / 100", L("D5intText"));
        Assert.Equal("Погонять на скутере 100 раз 0 / 100", L("D6intText"));
        // a reached target keeps its last text
        Assert.Equal("Сходить на работу 100 раз 0 / 100", L("Trud1Text"));
        Assert.Equal("Сходить на работу 1000 раз 150 / 1000", L("Trud2Text"));
        Assert.Equal("Сходить на работу 5000 раз 150 / 5000", L("Trud3Text"));
        Assert.Equal("Потратить 100 000 рублей 0 / 100000", L("TranjIntText1"));
        // One counter feeds several labels, each judged by its own target: 100,500 is past
        // 100,000, so the first keeps its old text, but short of 1,000,000, so the second is
        // refreshed.
        Assert.Equal("Потратить 1 000 000 рублей 100500 / 1000000", L("TranjIntText2"));
        Assert.Equal("Заработать первый миллион 999999 / 1000000", L("ZarabIntText1"));
        Assert.Equal("Покорить сердце 8 девушек 0 / 8", L("D27intText"));
    }

    [Fact]
    public void A_hundred_rubles_earned_with_no_passive_income_count_three_times()
    {
        var host = Play.Game(setup: (d, _) => d.MoneyRp = 0);
        // no job pays yet on this branch of the game: the turn is given a wage as a job would write it
        Play.Turn(host, exp: 1, rubles: 100);

        // The wage goes into the total three times, 3 × 100 = 300; with MoneyRp at 0 no passive
        // income is mixed in.
        Assert.Equal(300, host.GS.ZarabInt);
        Assert.Equal(300, host.Store.GetInt("ZarabInt"));
        AchievementGame.Open(host);
        Assert.Equal("Заработать первый миллион 300 / 1000000", AchievementGame.Label(host, "ZarabIntText1"));
        Assert.Equal("Заработать 10 миллионов 300 / 10000000", AchievementGame.Label(host, "ZarabIntText2"));
        Assert.Equal("Заработать 100 миллионов 300 / 100000000", AchievementGame.Label(host, "ZarabIntText3"));
    }

    [Fact]
    public void The_list_closes_with_its_button_and_whenever_a_bar_opens_and_the_badge_stays()
    {
        var host = AchievementGame.Game(AchievementGame.Save((0, 2)));
        var bs = host.BS;
        // The badge is a child of the button that opens the list and not of the list, so closing
        // the list cannot hide it.
        Assert.Same(bs.DostyagNewImg.Parent, host.Find<Upward.Game.Platform.Button>("DostyagBarActive"));
        Assert.Contains(host.Find<Upward.Game.Platform.Button>("DostyagBarActive")!, bs.VerhButtonsCopy);

        AchievementGame.Open(host);
        Assert.True(bs.DostyagNewImg.ActiveSelf);
        Assert.True(host.Tap("DostyagBarClose"));
        Assert.False(bs.DostyagMenu.ActiveSelf);

        // Opened again, because the close button has just shut it and the food bar must be what
        // closes it this time.
        AchievementGame.Open(host);
        Assert.True(host.Tap("EatButtonCopy"));
        Assert.False(bs.DostyagMenu.ActiveSelf);
        Assert.True(bs.DostyagNewImg.ActiveSelf);
    }

    [Fact]
    public void Every_row_claims_its_own_slot_with_its_own_reward()
    {
        // Puts every slot in state 2, so DostyagNew starts at 30 and each row offers a claim.
        var host = AchievementGame.Game(AchievementGame.Save(Enumerable.Range(0, 30).Select(i => (i, 2)).ToArray()),
            // a level-up would close the list: let one run that no claim can end
            (d, _) => d.LevelUpBool = true);
        AchievementGame.Open(host);
        var rewards = Upward.Game.Content.GameSceneBuilder.AchievementRewards;
        Assert.Equal(30, rewards.Count);

        for (int slot = 0; slot < 30; slot++)
        {
            Assert.True(AchievementGame.Claim(host, slot), $"slot {slot}");
            // ExpK holds the reward as the table lists it, before the level scales it down.
            Assert.Equal(rewards[slot], host.Do.ExpK);
            Assert.Equal(3, host.GS.Dostyag[slot]);
            Assert.Equal(3, AchievementGame.Face(host, slot));
            // Counts down as the rows are claimed: 29 after slot 0, and 0 after slot 29.
            Assert.Equal(29 - slot, host.GS.DostyagNew);
            Assert.True(rewards[slot] > 0);
            Assert.Contains(rewards[slot].ToString(System.Globalization.CultureInfo.InvariantCulture), AchievementGame.Label(host, "D2ButtonText" + slot));
            // Outlasts the blocker that a claim raises while others wait; without this pause the
            // next claim would be refused.
            host.Advance(0.8f);
        }
    }
}
