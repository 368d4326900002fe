/*
 * Reads the menu cards as widgets and taps them to see how they answer. Acts.InMenu opens a menu
 * in a game saved at level 76, so its cards are unlocked, and the tests then find each part by the
 * card's name plus a suffix such as Price, Effect, Needs or Lock. The expected lists come from the
 * activity catalogues, while prices and effects are written out as exact text. The second class
 * does the same for the food menu, where the requirement line follows what the player owns.
 */
using Upward.Game.Core;
using Upward.Game.Activities;
using Upward.Game.Platform;
using Upward.Game.Tests.Core;

namespace Upward.Game.Tests.Activities;

/// <summary>The cards of the leisure, study and work menus, as the player reads them.</summary>
public class ActivityCardTests
{
    /// <summary>
    /// The card names travel as one comma-joined string and are split again in the test. The
    /// leisure list ends with two subscription cards that are not in its catalogue, so they are
    /// appended by hand.
    /// </summary>
    public static TheoryData<string, string, string> Menus() => new()
    {
        // bar button, its list, the cards it holds in order
        { Acts.Leisure, "FunRect", string.Join(",", LeisureCatalogue.All.Select(a => a.Method).Append("Fun1B").Append("Fun2B")) },
        { Acts.Study, "StudyRect", string.Join(",", StudyCatalogue.All.Select(a => a.Method)) },
        { Acts.Work, "RabotaRect", string.Join(",", JobCatalogue.All.Select(a => a.Method)) },
    };

    [Theory]
    [MemberData(nameof(Menus))]
    public void Each_menu_lists_a_card_for_every_activity_and_fits_its_list_to_them(string barButton, string listName, string cards)
    {
        var host = Acts.InMenu(barButton);
        var list = host.Find<Widget>(listName)!;
        Assert.Same(list, host.BS.DoBarScrollRect.Content);

        // Locked looks are children of the same list, so they are left out before names and order
        // are compared with the catalogue.
        var buttons = list.Children.OfType<Button>().Where(b => b.Style.Kind != "card-locked").ToList();
        Assert.Equal(cards.Split(','), buttons.Select(b => b.Name));
        Assert.All(buttons, b => Assert.True(b.BindingCount > 0));
        // the old placeholder is gone and nothing but cards fills the list, each card with its locked look
        Assert.All(list.Children.Where(c => c.Style.Kind == "card-locked"), c => Assert.Contains(c.Name, buttons.Select(b => b.Name + "Lock")));
        Assert.DoesNotContain(list.Descendants().OfType<Label>(), l => l.Text.StartsWith("Скоро", StringComparison.Ordinal));

        float bottom = buttons.Max(b => b.Rect.Y + b.Rect.H);
        // With the last card ending at 900, the list may be 900 to 940 high: any shorter and that
        // card would stick out, any taller and the scroll would end in blank space.
        Assert.InRange(list.Rect.H, bottom, bottom + 40);
        Assert.All(buttons, b => Assert.True(b.Rect.X >= 0 && b.Rect.X + b.Rect.W <= list.Rect.W));

        // the last card can be scrolled into view and tapped
        host.Do.FunF = host.Do.StudyF = 0.5f;
        Assert.True(Play.Press(host, buttons[^1].Name));
    }

    [Theory]
    // card, its price line, its effect line, what it needs (null: nothing)
    [InlineData(Acts.Leisure, "PolistatMemi", "Бесплатно", "Еда −1,5%   Отдых +7,5%   Учеба −1,5%", "Нужен телефон")]
    [InlineData(Acts.Leisure, "NakatitPivka", "25 ₽", "Еда −1,5%   Отдых +15%   Учеба −1,5%", null)]
    [InlineData(Acts.Leisure, "UchDragRasing", "Бесплатно", "Еда −1,5%   Отдых +50%   Учеба −1,5%", "Нужен мерс")]
    [InlineData(Acts.Study, "ZabuhSPrepodom", "2500 ₽", "Еда −1,5%   Отдых +20%   Учеба +67,5%", null)]
    [InlineData(Acts.Study, "ShoditNaParu", "Бесплатно", "Еда −1,5%   Отдых −1,5%   Учеба +7,5%", "Нужен проездной")]
    [InlineData(Acts.Work, "BirjBroker", "+15000 ₽", "Еда −27,5%   Отдых −27,5%   Учеба −27,5%", null)]
    [InlineData(Acts.Work, "Taksist", "+1000 ₽", "Еда −17,5%   Отдых −17,5%   Учеба −17,5%", "Нужна машина получше")]
    public void A_card_shows_its_price_its_effect_and_what_it_needs(string barButton, string card, string price, string effect, string? needs)
    {
        var host = Acts.InMenu(barButton);
        Assert.Equal(price, host.Find<Label>(card + "Price")!.Text);
        Assert.Equal(effect, host.Find<Label>(card + "Effect")!.Text);
        // The null rows pass only if the card has no Needs label: one that was merely hidden would
        // still return its text.
        Assert.Equal(needs, host.Find<Label>(card + "Needs")?.Text);
    }

    /// <summary>
    /// The two rows also cover the Russian plural, since 17 takes "ходов" and 32 takes "хода".
    /// </summary>
    [Theory]
    [InlineData("Fun1", "Устроить тусовку", "30000 ₽", "Отдых всегда полный 17 ходов", "Нужен коттедж")]
    [InlineData("Fun2", "Слетать на выходные", "75000 ₽", "Отдых всегда полный 32 хода", "Нужен самолёт")]
    public void A_subscription_card_shows_its_price_and_effect_until_it_runs(string prefix, string title, string price, string effect, string needs)
    {
        // Both requirements are owned and 100,000 rubles cover either price, so the purchase can
        // go through. The Needs text is still compared below, because it stays on the label
        // whether or not it is shown.
        var host = Acts.InMenu(Acts.Leisure, (d, g) => { g.Give(HomeId.Kotteg); g.Give(VehicleId.LichSamolet); d.MoneyR = 100_000; d.LVL = 50; });
        var notBought = host.Find<Widget>(prefix + "NeKupleno")!;
        Assert.Equal(title, host.Find<Label>(prefix + "Title")!.Text);
        Assert.Equal(price, host.Find<Label>(prefix + "Price")!.Text);
        Assert.Equal(effect, host.Find<Label>(prefix + "Effect")!.Text);
        Assert.Equal(needs, host.Find<Label>(prefix + "Needs")!.Text);
        Assert.True(notBought.ActiveInHierarchy);

        Assert.True(Play.Press(host, prefix + "B"));

        // ActiveSelf shows that this part itself was switched off, not just hidden along with a
        // parent.
        Assert.False(notBought.ActiveSelf);
        Assert.True(host.Find<Widget>(prefix + "Kupleno")!.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(Acts.Leisure, "Kinos", "NakatitPivka")]
    [InlineData(Acts.Study, "KupitRefirat", "ZabuhSPrepodom")]
    [InlineData(Acts.Work, "Barmen", "RazdavatListovki")]
    public void After_a_turn_the_menus_cards_rest_for_the_cooldown(string barButton, string card, string other)
    {
        var host = Acts.InMenu(barButton, (d, _) => d.FunF = d.StudyF = 0.3f);

        Assert.True(Play.Press(host, card));
        // The card checked is not the one tapped, which shows that the rest spreads over the menu.
        Assert.False(host.Find<Button>(other)!.Interactable);
        Assert.False(Play.Press(host, card));
        // Still 1 after the second tap, so a tap during the cooldown takes no turn.
        Assert.Equal(1, host.GS.D18int);

        Play.Cooldown(host);
        Assert.True(host.Find<Button>(other)!.Interactable);
        Assert.True(Play.Press(host, card));
        Assert.Equal(2, host.GS.D18int);
    }
}

public class RequirementLineTests
{
    [Fact]
    public void A_card_says_what_it_needs_only_while_the_item_is_missing()
    {
        // Acses4 is read from the save, while the car is given later in the running game, so both
        // ways of owning an item are covered.
        var host = Play.Saved(s => { s.SetInt("LVL", 76); s.SetInt("Acses4", 1); });
        Play.OpenBar(host, "EatButtonCopy");
        // the cookbook is owned, a car is not
        Assert.False(host.Find<Upward.Game.Platform.Label>("SvaritPelmeniNeeds")!.ActiveSelf);
        Assert.True(host.Find<Upward.Game.Platform.Label>("SgonyatZaShavoiNeeds")!.ActiveInHierarchy);

        host.GS.Give(VehicleId.Shaha);
        // Going to the leisure bar and back makes the food menu open anew, and the line is judged
        // after that opening.
        Play.OpenBar(host, "FunButtonCopy");
        Play.OpenBar(host, "EatButtonCopy");
        Assert.False(host.Find<Upward.Game.Platform.Label>("SgonyatZaShavoiNeeds")!.ActiveSelf);
    }
}
