/*
 * Checks the wedding button from refusal to epilogue, and how a marriage survives a load and a
 * restart. Ready builds a save that meets the conditions with exactly the price in hand, and a
 * test then spoils one part through the seed or the arguments. Marry presses the button and waits
 * briefly, after which the tests compare the panels, the live state and the store. Closing the
 * director's blessing starts the epilogue, while closing his refusal must not.
 */
using Upward.Game.Core;
using Upward.Game.Host;
using Upward.Game.Platform;
using Upward.Game.Tests.Activities;
using Upward.Game.Tests.Core;

namespace Upward.Game.Tests.Relationships;

/// <summary>The marriage to the director's daughter: who refuses and why, the price, the wedding, its load.</summary>
public class MarriageTests
{
    /// <summary>
    /// Also the default balance in Ready, so an unchanged call can just afford the wedding. The
    /// card's text is compared with a literal further down, which has to change along with this.
    /// </summary>
    private const int Price = 100_000_000;

    /// <summary>The daughter won and current, the farm, the penthouse and the plane owned, and the money.</summary>
    private static GameHost Ready(int rubles = Price, int income = 0, Action<MemoryStore>? seed = null)
    {
        return Love.InMenu(store =>
        {
            // Won returns an action, called here on the same store: it marks girl 8 as won, makes
            // her current and sets D27int to 1.
            Love.Won(8)(store);
            store.SetInt("BitCoinFarm", 1);
            store.SetInt("Penthouse", 1);
            store.SetInt("LichSamolet", 1);
            // Runs last, so a test can overwrite what stands above, for instance set one condition
            // back to 0.
            seed?.Invoke(store);
        }, (d, _) =>
        {
            // Set after the restore, since the game helper puts its own plain figures in first.
            d.MoneyR = rubles;
            d.MoneyRp = income;
        });
    }

    /// <summary>
    /// Waits only 0.1 s, so a panel opened by the press is still fresh when a test looks at it.
    /// Returns whether the press acted, which is false for a spent button.
    /// </summary>
    private static bool Marry(GameHost host)
    {
        bool acted = Play.Press(host, "JenidbaButtonCopy");
        host.Advance(0.1f);
        return acted;
    }

    /// <summary>
    /// A row holds the save key to clear, whether the director speaks (otherwise the advisor does),
    /// the line and its maximum font size. The first row clears only the won flag: ActiveGirl is
    /// still 8 in the save, yet she counts as not yet dated.
    /// </summary>
    public static TheoryData<string, bool, string, float> Refusals => new()
    {
        { "GirlDirTeh", false, "Братан, мне кажется ты слишком торопишь события! Начни с ней встречаться хотя бы!", 92 },
        { "BitCoinFarm", true, "Я не думаю, что ты сможешь обеспечивать нашу... кхм... вашу семью, поэтому придумай какой-нибудь прибыльный бизнес!", 80 },
        { "Penthouse", true, "Моя дочь должна жить у меня на виду, так что купи приличное жильё поближе к колбу... кхм... к колледжу!", 80 },
        { "LichSamolet", true, "Мужчина без личного самолёта не достоин руки моей дочери! Да и я, знаешь ли, на обычных самолётах не летаю...", 80 },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void Each_missing_condition_is_told_by_its_speaker_and_changes_nothing(string missing, bool director, string line, float size)
    {
        // The seed replaces the 1 that Ready wrote, so exactly one condition is missing and the
        // line told can only be due to it.
        var host = Ready(seed: store => store.SetInt(missing, 0));
        var d = host.Do;
        Assert.True(Marry(host));

        var (panel, text) = director ? (d.Director, d.DirectorText) : (d.Sovetnic, d.SovetnicText);
        Assert.True(panel.ActiveSelf);
        Assert.Equal((line, size), (text.Text, text.MaxFontSize));
        // The other speaker's panel must stay shut, or two voices would answer one press.
        Assert.False((director ? d.Sovetnic : d.Director).ActiveSelf);
        Assert.Equal(0, host.GS.Jenidba);
        Assert.Equal(Price, d.MoneyR);
        Acts.AssertNoTurn(host);

        // closing the father's refusal leads into nothing more
        if (!director) return;
        // The director's button takes no tap right after his panel opens, as the wedding test
        // shows, so the wait comes first.
        host.Advance(1f);
        Assert.True(host.Tap("DirectorButtonCopy"));
        Assert.False(d.Director.ActiveSelf);
        // Leaves time for an epilogue to start, so that the check below would catch one that
        // begins with a delay.
        host.Advance(1.5f);
        Assert.False(host.GS.ObuchenieMenu.ActiveSelf);
        Assert.Equal(0, host.GS.Jenidba);
        Assert.False(host.Store.HasKey("Jenidba"));
    }

    [Fact]
    public void A_ruble_short_of_the_price_shows_the_money_notice()
    {
        // The income would more than cover the missing ruble: 99,999,999 + 1,000,000 is
        // 100,999,999. The refusal shows that the price is checked against the balance before the
        // turn pays out.
        var host = Ready(rubles: Price - 1, income: 1_000_000);
        Assert.True(Marry(host));
        Assert.True(Acts.NoticeShows(host, "У тебя нет столько денег :("));
        Assert.Equal(0, host.GS.Jenidba);
        Assert.False(host.Do.Director.ActiveSelf);
        Assert.Equal(Price - 1, host.Do.MoneyR);
        Acts.AssertNoTurn(host);
    }

    [Fact]
    public void Exactly_the_price_marries_and_leaves_only_the_turns_income()
    {
        var host = Ready(income: 36_000);
        var (d, g) = (host.Do, host.GS);
        Assert.True(Marry(host));

        // 100,000,000 less the price is 0, and the wedding's own turn then adds 36,000. The saved
        // figure must match, so saving comes after both steps.
        Assert.Equal(36_000, d.MoneyR);
        Assert.Equal(36_000, host.Store.GetInt("MoneyR"));
        Assert.Equal((1, 1), (g.Jenidba, host.Store.GetInt("Jenidba")));
        Assert.Equal(10f, d.StudyP);
        Assert.True(d.EdaF > 1 && d.FunF > 1 && d.StudyF > 1);
        // One turn is counted, unlike a date, which takes none.
        Assert.Equal(1, g.D18int);
        Assert.False(d.JenidbaButtonCopy.Interactable);
        Assert.True(d.JenidbaKupleno.ActiveSelf);
        Assert.False(d.JenidbaNeKuplkeno.ActiveSelf);
        Assert.False(host.BS.DoPanelActive);
        Assert.True(d.Director.ActiveSelf);
        Assert.StartsWith("Что ж, сынок, ты доказал, что достоин руки моей дочери!", d.DirectorText.Text);
        Assert.Equal(71f, d.DirectorText.MaxFontSize);

        // his blessing closed, the family's epilogue begins
        Assert.False(host.Tap("DirectorButtonCopy"));
        // The tap just above came about 0.1 s after the panel opened and was refused; a second
        // later the same button acts.
        host.Advance(1f);
        Assert.True(host.Tap("DirectorButtonCopy"));
        Assert.True(host.GS.ObuchenieMenu.ActiveSelf && host.GS.Rodaki.ActiveSelf);
    }

    [Fact]
    public void The_wedding_makes_the_daughter_current_without_a_kiss()
    {
        var host = Ready(seed: store =>
        {
            // Written after Won(8), so girl 8 stays won but girl 1 is the current one when the
            // wedding starts.
            store.SetInt("GirlBidloGopnica", 1);
            store.SetInt("ActiveGirl", 1);
        });
        var d = host.Do;
        Assert.False(d.GirlB[0].Interactable);
        Marry(host);
        Assert.Equal((8, 8), (host.GS.ActiveGirl, host.Store.GetInt("ActiveGirl")));
        Assert.True(d.GirlB[0].Interactable);
        Assert.False(d.GirlB[7].Interactable);
        Assert.Equal([false, true], new[] { d.VstrPolka[0].ActiveSelf, d.VstrPolka[7].ActiveSelf });
        Assert.Equal("girl-figure-8", host.Girl.WearGirl.Sprite);
        // Becoming current through the menu or a date ends with a kiss sound; here the change of
        // girlfriend must come without it.
        Assert.DoesNotContain("SoundKiss", host.SoundsPlayed);
    }

    [Fact]
    public void The_wedding_grants_only_the_study_years_not_yet_earned_and_silently()
    {
        var host = Ready(seed: store =>
        {
            // Slots 3, 12 and 20 are the ones the wedding grants. Slot 3 already holds 3 and slot
            // 12 holds 2, while slot 20 is absent, so only the last is still to be earned.
            store.SetInt("Dostyag3", 3);
            store.SetInt("Dostyag12", 2);
            store.SetInt("DostyagKolvo", 2);
            // a player who can pay has long earned the spending slots
            store.SetInt("TranjInt", 10_000_000);
        });
        var g = host.GS;
        // Taken before the wedding, as the grant must leave the count of new ones where it was.
        int newOnes = g.DostyagNew;
        Marry(host);
        // Slot 3 keeps its 3: a grant that wrote 2 over it would undo a further step. Only slot 20
        // moves, to 2.
        Assert.Equal([3, 2, 2], new[] { g.Dostyag[3], g.Dostyag[12], g.Dostyag[20] });
        Assert.Equal([3, 2, 2], new[] { 3, 12, 20 }.Select(s => host.Store.GetInt("Dostyag" + s)));
        // The total rises from 2 to 3, by slot 20 alone.
        Assert.Equal((3, 3), (g.DostyagKolvo, host.Store.GetInt("DostyagKolvo")));
        Assert.Equal(newOnes, g.DostyagNew);
        Assert.DoesNotContain("AchfSound", host.SoundsPlayed);
        // the slot granted now reads as collected, in the list and on the loss screen's list
        Assert.Equal([false, false, true], new[] { g.D1Button[20].ActiveSelf, g.D2Button[20].ActiveSelf, g.D3Button[20].ActiveSelf });
        Assert.True(g.D3ButtonLoss[20].ActiveSelf);
        Assert.Equal("Открыто достижений 3 / 30", g.DostyagKolvoText.Text);
        Assert.Equal("Открыто достижений 3 / 30", g.DostyagKolvoTextLoss.Text);

        // the next start offers its reward after all
        var again = Play.Saved(store: (MemoryStore)host.Store);
        // The saved value is 2, and a fresh load shows the second button for it, although the
        // running game showed the third for the same slot.
        Assert.Equal([false, true, false], new[] { again.GS.D1Button[20].ActiveSelf, again.GS.D2Button[20].ActiveSelf, again.GS.D3Button[20].ActiveSelf });
    }

    [Fact]
    public void A_married_game_loads_married_and_the_button_stays_spent()
    {
        var host = Ready(seed: store => store.SetInt("Jenidba", 1));
        var d = host.Do;
        Assert.Equal(10f, d.StudyP);
        Assert.False(d.JenidbaButtonCopy.Interactable);
        Assert.True(d.JenidbaKupleno.ActiveSelf);
        Assert.False(d.JenidbaNeKuplkeno.ActiveSelf);
        // The press fails on the greyed button, so the wedding cannot be paid for twice.
        Assert.False(Marry(host));
        // study stays full whatever a turn takes from it
        Play.OpenBar(host, "RabotaButtonCopy");
        // Spends a turn at work, which would lower the study meter if the StudyP of 10 did not
        // hold it up.
        Assert.True(Play.PressAndRest(host, "RazdavatListovki"));
        Assert.True(d.StudyF >= DoScript.MeterCap);

        // The same save without the marriage, to show that the values above come from Jenidba and
        // not from the rest of the setup.
        var single = Ready();
        Assert.Equal(0f, single.Do.StudyP);
        Assert.True(single.Do.JenidbaButtonCopy.Interactable);
        Assert.True(single.Do.JenidbaNeKuplkeno.ActiveSelf);
    }

    [Fact]
    public void A_restart_of_a_married_game_offers_the_marriage_again()
    {
        var host = Ready(seed: store => store.SetInt("Jenidba", 1));
        host.Do.RestartGame();
        // The restart needs time to run, and the state is read only once it is over.
        host.Advance(3.9f);
        var d = host.Do;
        // Both must fall together: a StudyP left at 10 would keep the study meter full in an
        // unmarried game.
        Assert.Equal((0, 0f), (host.GS.Jenidba, d.StudyP));
        Assert.True(d.JenidbaButtonCopy.Interactable);
        Assert.True(d.JenidbaNeKuplkeno.ActiveSelf);
        Assert.False(d.JenidbaKupleno.ActiveSelf);
    }

    [Fact]
    public void The_marriage_card_names_the_real_price_and_conditions()
    {
        var host = Love.Game();
        // The figure is printed without digit grouping, exactly as Price converts to text.
        Assert.Equal("100000000 ₽", host.Find<Label>("JenidbaPrice")!.Text);
        string needs = host.Find<Label>("JenidbaNeeds")!.Text;
        // The daughter is named in the fixed opening, and the loop below compares her again with
        // the title of GirlB7, the button of girl 8.
        Assert.StartsWith("Нужны: Дочка директора, ", needs);
        // each condition as its own card names it
        foreach (string button in new[] { "GirlB7", "BizB10", "HouseB5", "CarB7" })
            Assert.Contains(host.Find<Label>(button + "Title")!.Text, needs);
    }
}
