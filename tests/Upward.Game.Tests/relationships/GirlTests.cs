/*
 * Drives the dating side of the game through a running host and checks what a tap changes. A test
 * usually builds the game with Love.InMenu, opens a girl's card with Love.TapGirl and asks for the
 * date with Love.Date, then compares the live state with the store. The girl must be tapped before
 * the date, because the date button acts for the name her card left in BizButName. Girls are
 * numbered from 1 in the helpers and in ActiveGirl, but GirlK, GirlB and the button names count
 * from 0, so girl 3 is GirlB2.
 */
using Upward.Game.Core;
using Upward.Game.Platform;
using Upward.Game.Tests.Activities;
using Upward.Game.Tests.Core;

namespace Upward.Game.Tests.Relationships;

/// <summary>The girls: their cards, the date with its requirement chain, the current girlfriend.</summary>
public class GirlTests
{
    [Fact]
    public void A_girl_with_the_cigarettes_is_won_at_the_first_date_and_stands_beside_the_player()
    {
        var host = Love.InMenu(setup: (_, g) => g.Give(ShopItemId.Cigarettes));
        Assert.True(Love.TapGirl(host, 1));
        Assert.True(Love.CardOpen(host));
        Assert.Equal("Быдло - гопница", host.Do.BizNameT.Text);
        // Opening the card writes this name, and the date button later goes by it; the same string
        // is the save key read back below.
        Assert.Equal("GirlBidloGopnica", host.Do.BizButName);

        Assert.True(Love.Date(host));
        var (d, g) = (host.Do, host.GS);
        // The pairs hold the live value and the saved one, so a win that reached only the memory
        // or only the store fails.
        Assert.Equal((1, 1), (g.GirlK[0], host.Store.GetInt("GirlBidloGopnica")));
        Assert.Equal((1, 1), (g.ActiveGirl, host.Store.GetInt("ActiveGirl")));
        Assert.Equal((1, 1), (g.D27int, host.Store.GetInt("D27int")));
        Assert.True(host.Girl.Girl.ActiveSelf);
        Assert.Equal("girl-figure-1", host.Girl.WearGirl.Sprite);
        Assert.True(d.PersonajAnim.GetBool("GirlEst"));
        Assert.True(d.Hearts[0].ActiveSelf);
        Assert.True(d.VstrPolka[0].ActiveSelf);
        Assert.False(d.NeVstrPolka[0].ActiveSelf);
        Assert.False(d.GirlB[0].Interactable);
        // no turn and no money: the panel and the menu close with a kiss
        Assert.Equal(10_000, d.MoneyR);
        // Read after the win, since a date costs no turn even when it succeeds.
        Acts.AssertNoTurn(host);
        Assert.False(d.BizPanelAnim.GetBool("Active"));
        Assert.False(host.BS.DoPanelActive);
        Assert.Equal("SoundKiss", host.SoundsPlayed[^1]);
    }

    [Fact]
    public void A_second_tap_on_the_date_as_her_card_slides_away_wins_nothing_more()
    {
        var host = Love.InMenu(setup: (_, g) => g.Give(ShopItemId.Cigarettes));
        Love.TapGirl(host, 1);
        // Tapped directly, because Love.Date would wait 0.6 s and the card would be gone before
        // the second tap.
        Assert.True(host.Tap("GirlVstrechatsa"));
        host.Frame(1f / 60);
        // The result is left unchecked here and at the next tap: whether the tap still lands on
        // the sliding card is open, only its effects count. The three taps fall at the start, one
        // frame later and about 0.2 s after that.
        host.Tap("GirlVstrechatsa");
        host.Advance(0.2f);
        host.Tap("GirlVstrechatsa");
        host.Advance(1f);

        // one girl is one heart won: the count towards "Альфач" must not run ahead of the girls
        Assert.Equal((1, 1), (host.GS.D27int, host.Store.GetInt("D27int")));
        // Given a value, Assert.Single demands that it occurs exactly once in the list, so a
        // second kiss fails even where the counters agree.
        Assert.Single(host.SoundsPlayed, "SoundKiss");
    }

    [Fact]
    public void A_won_girls_button_only_makes_her_current_and_never_reopens_her_card()
    {
        // Won makes the last number current, so girls 3 and 1 are won and girl 1 is the girlfriend
        // at the start.
        var host = Love.InMenu(Love.Won(3, 1));
        var d = host.Do;
        Assert.False(d.GirlB[0].Interactable);
        // Kept from before the tap: an opening card would overwrite the name, so an unchanged
        // value shows that no card was prepared.
        string before = d.BizButName;

        Assert.True(Love.TapGirl(host, 3));
        Assert.False(Love.CardOpen(host));
        Assert.Equal(before, d.BizButName);
        Assert.Equal((3, 3), (host.GS.ActiveGirl, host.Store.GetInt("ActiveGirl")));
        // Index 0 is girl 1 and index 2 is girl 3. The button, the shelf mark and its opposite
        // must swap for both, or two girls would look current at once.
        Assert.Equal([true, false], new[] { d.GirlB[0].Interactable, d.GirlB[2].Interactable });
        Assert.Equal([false, true], new[] { d.VstrPolka[0].ActiveSelf, d.VstrPolka[2].ActiveSelf });
        Assert.Equal([true, false], new[] { d.NeVstrPolka[0].ActiveSelf, d.NeVstrPolka[2].ActiveSelf });
        Assert.Equal("girl-figure-3", host.Girl.WearGirl.Sprite);
        Assert.Equal("girl-blink-3", host.Girl.HadGirl.Sprite);
        Assert.Equal(10_000, d.MoneyR);
        Acts.AssertNoTurn(host);
        Assert.False(host.BS.DoPanelActive);
        Assert.Equal("SoundKiss", host.SoundsPlayed[^1]);

        // the current girlfriend's own button takes no tap at all
        Love.OpenMenu(host);
        // False comes from Play.Press: the button is no longer interactable, so the tap never
        // acts.
        Assert.False(Love.TapGirl(host, 3));
    }

    /// <summary>
    /// A row holds the girl's number, the codes of what is owned, the line expected from the
    /// advisor and its maximum font size. The order of her conditions shows in which line wins when
    /// several things are missing. Girl 7 marks a boundary: with outfit 7 and item 17, home 2 is
    /// refused here, while home 3 wins her in a test below.
    /// </summary>
    public static TheoryData<int, int[], string, float> FirstMissing => new()
    {
        // nothing owned: the first thing she asks for is told
        { 3, [], "Братан, она любит шмотки из секонда, приоденься!", 110 },
        // the second-hand clothes and the shoes and the garment, but no skateboard
        { 3, [Outfit(2), Shop(10), Shop(8)], "А где подарочный скейт? Дуй в магаз!", 115 },
        { 3, [Outfit(2), Shop(9), Shop(10)], "А где подарочный трешер? Дуй в магаз!", 118 },
        { 4, [Outfit(3), Shop(12), Shop(14)], "Братан, такие девчонки тащатся от чокеров. Узнай, что это вообще такое, купи и подари ей!", 98 },
        // any good car will do for her, but the moped is not one
        { 5, [Car(2), Outfit(4), Shop(15)], "Братан, она круче твоих бывших, тут и тачка посолиднее нужна!", 100 },
        { 5, [Car(4), Shop(15)], "Братан, ты штангу-то хоть поднимешь? Купи нормальный пацанский костюм, и она примет тебя за спортсмена!", 80 },
        { 6, [Outfit(7), Car(4), Shop(16)], "Братан, её друзья успешные люди, чтобы стать круче них, тебе нужна бэха!", 96 },
        { 7, [Home(2), Outfit(7), Shop(17)], "Для лучшего парня в колбуде, у тебя очень скромное жилье!", 101 },
        { 7, [Home(3), Outfit(5), Shop(17)], "Подчеркни свой статус одеждой подороже!", 101 },
        { 8, [Car(7), Outfit(7), Shop(18), Shop(19)], "Братан, её батя фанат мерсов, мотай на ус, ха, помнишь как ты свои дибильные усы брил?", 93 },
        { 8, [Car(6), Outfit(7), Shop(18)], "Помнишь, её батя курит у себя в кабинете сигариллы по 150 рублей? Подари ему сигары подороже!", 80 },
    };

    // the owned items of a case, coded by kind so that a table row stays short
    private static int Outfit(int i) => 100 + i;
    /// <summary>
    /// The hundreds digit is the kind and the rest the index, so Shop(17) is 217. This holds while
    /// indexes stay below 100.
    /// </summary>
    private static int Shop(int i) => 200 + i;
    private static int Car(int i) => 300 + i;
    private static int Home(int i) => 400 + i;

    /// <summary>
    /// Marks the items as owned in the live arrays only; nothing is written to the store. It must
    /// run in the setup step, before the menu opens.
    /// </summary>
    private static void Own(GameScript g, int[] items)
    {
        foreach (int code in items)
        {
            // 217 / 100 is 2 and picks Acses, then 217 % 100 sets element 17. Homes, coded from
            // 400, take the default arm, and so would a code of an unlisted kind.
            int[] owned = (code / 100) switch { 1 => g.WearK, 2 => g.Acses, 3 => g.CarK, _ => g.HouseK };
            owned[code % 100] = 1;
        }
    }

    [Theory]
    [MemberData(nameof(FirstMissing))]
    public void Only_the_first_missing_thing_is_told_and_nothing_changes(int girl, int[] owned, string message, float size)
    {
        var host = Love.InMenu(setup: (_, g) => Own(g, owned));
        Love.TapGirl(host, girl);
        // True although she refuses: the tap did act, and its result is the advisor's line.
        Assert.True(Love.Date(host));

        Assert.True(Love.AdvisorSays(host, message));
        Assert.Equal(size, host.Do.SovetnicText.MaxFontSize);
        Assert.True(Love.CardOpen(host));
        Assert.Equal(0, host.GS.GirlK[girl - 1]);
        Assert.Equal(0, host.GS.ActiveGirl);
        // Stronger than reading a zero: the key must not have been written at all.
        Assert.False(host.Store.HasKey("ActiveGirl"));
        Assert.False(host.Girl.Girl.ActiveSelf);
        Assert.Equal(0, host.GS.D27int);
        Acts.AssertNoTurn(host);
    }

    [Fact]
    public void What_was_bought_counts_though_another_home_and_outfit_are_in_use()
    {
        var host = Love.InMenu(setup: (_, g) =>
        {
            Own(g, [Home(3), Outfit(7), Shop(17)]);
            // Home 3 and outfit 7 are owned but index 0 of each is in use, so a condition that
            // looked at the active home or outfit would refuse him here.
            g.HouseActives = 0;
            g.WearActive = 0;
        });
        Love.TapGirl(host, 7);
        Love.Date(host);
        Assert.Equal(1, host.GS.GirlK[6]);
        Assert.Equal(7, host.GS.ActiveGirl);
    }

    [Fact]
    public void The_date_button_does_nothing_once_a_purchase_has_written_its_own_name()
    {
        var host = Love.InMenu(setup: (_, g) => g.Give(ShopItemId.Cigarettes));
        Love.TapGirl(host, 1);
        // Overwrites the name after the card was opened. Girl 1 would be won otherwise, as the
        // cigarettes are owned, so the name alone stops the date.
        host.Do.BizButName = "Velik";
        Assert.True(Love.Date(host));
        Assert.Equal(0, host.GS.GirlK[0]);
        // Not even a refusal is told: with an unknown name the tap ends without a win and without
        // advice.
        Assert.False(host.Do.Sovetnic.ActiveSelf);
        Assert.True(Love.CardOpen(host));
    }

    [Fact]
    public void The_card_shows_her_own_texts_and_the_fifth_girl_keeps_the_size_the_text_had()
    {
        var host = Love.InMenu(setup: (_, g) => g.Give(VehicleId.Beha));
        var d = host.Do;
        Love.TapGirl(host, 7);
        Assert.Equal(("Мисс колбуда 2019", 72f), (d.BizNameT.Text, d.BizNameT.FontSize));
        // Girl 7 leaves the description at 45. It is read again after girl 5's card, which sets no
        // size and so must show the same 45.
        Assert.Equal(45f, d.GirlOpisanie.FontSize);
        Assert.StartsWith("Требования:", d.GirlTrebovaniya.Text);
        Assert.Equal("girl-7", d.GirlImg.Sprite);
        Assert.False(d.ObmenMenu.ActiveSelf);
        Assert.Equal("SoundSwipeS", host.SoundsPlayed[^1]);

        Love.ClosePanel(host);
        Love.OpenMenu(host);
        Love.TapGirl(host, 5);
        Assert.Equal("Фитоняшка третьекурсница", d.BizNameT.Text);
        Assert.Equal(45f, d.GirlOpisanie.FontSize);
        // the list ticks what is owned: the car is, the suit and the pass are not
        Assert.Equal(["✓", "✗", "✗"], d.GirlSpisok.Text.Split('\n').Select(l => l[..1]));
    }

    [Fact]
    public void The_card_blocks_taps_while_it_slides_in()
    {
        var host = Love.InMenu();
        // Pressed directly, as Love.TapGirl waits 0.6 s and would miss the blocker. It must still
        // be up after 0.45 s and gone after 0.55 s.
        Play.Press(host, "GirlB1");
        Assert.True(host.Do.AddBlocker.ActiveSelf);
        host.Advance(0.45f);
        Assert.True(host.Do.AddBlocker.ActiveSelf);
        host.Advance(0.1f);
        Assert.False(host.Do.AddBlocker.ActiveSelf);
    }

    [Fact]
    public void Another_girl_tapped_beside_an_open_card_replays_the_panel_with_her_card()
    {
        var host = Love.InMenu(setup: (_, g) => g.Give(ShopItemId.Cigarettes));
        var d = host.Do;
        Love.TapGirl(host, 4);
        // the edge of the first girl's button still shows to the left of the panel
        var first = host.Find<Widget>("GirlB0")!.WorldRect;
        var panel = host.Find<Widget>("BiznesPanel")!.WorldRect;
        Assert.True(first.X < panel.X);
        // Halfway between the two left edges: with the button at 40 and the panel at 100 the tap
        // lands at 70. The check above keeps the point left of the panel.
        var edge = new Point((first.X + panel.X) / 2, first.Center.Y);
        Assert.Equal("GirlB0", host.TapAt(edge)?.Name);

        // The panel drops at once and rises again within 0.15 s with the new card, while the
        // blocker covers the whole change.
        Assert.False(d.BizPanelAnim.GetBool("Active"));
        Assert.True(d.AddBlocker.ActiveSelf);
        host.Advance(0.15f);
        Assert.True(d.BizPanelAnim.GetBool("Active"));
        Assert.Equal(("Быдло - гопница", "GirlBidloGopnica", "girl-1"), (d.BizNameT.Text, d.BizButName, d.GirlImg.Sprite));
        // The same point that hit GirlB0 before now hits nothing, because the blocker is up.
        Assert.Null(host.TapAt(edge));
        host.Advance(0.4f);
        Assert.False(d.AddBlocker.ActiveSelf);

        // the date now asks the girl whose card shows
        Assert.True(Love.Date(host));
        // Girl 1 gets the win and girl 4, whose card was open first, stays at 0.
        Assert.Equal([1, 0, 0, 0], host.GS.GirlK.Take(4));
    }

    [Fact]
    public void Every_card_names_what_she_wants_as_the_item_is_named_on_its_own_card()
    {
        var host = Love.InMenu();
        var d = host.Do;
        // Mismatches are collected, so one run lists them together instead of stopping at the
        // first.
        var faults = new List<string>();
        foreach (var girl in Upward.Game.Relationships.GirlCatalogue.All)
        {
            // On the first round no panel is open and this only waits; later it clears the
            // previous girl's card before the menu is opened again.
            Love.ClosePanel(host);
            Love.OpenMenu(host);
            Love.TapGirl(host, girl.Number);
            var lines = d.GirlSpisok.Text.Split('\n');
            // One line per want, which lets index k pair a line with its want below.
            Assert.Equal(girl.Wants.Count, lines.Length);
            for (int k = 0; k < lines.Length; k++)
                foreach (string button in girl.Wants[k].Buttons)
                {
                    // A want may list several buttons, and the title of each must appear in that
                    // same line. The title is the label named after the button, as CarB7Title is
                    // for CarB7.
                    var title = host.Find<Label>(button + "Title");
                    if (title == null) faults.Add($"{girl.Title}: {button} has no card");
                    else if (!lines[k].Contains(title.Text, StringComparison.Ordinal)) faults.Add($"{girl.Title}: \"{lines[k]}\" does not name {title.Text}");
                }
        }
        Assert.Empty(faults);
    }
}
