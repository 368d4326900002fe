using Upward.Game.Core;
using Upward.Game.Host;
using Upward.Game.Platform;
using Upward.Game.Tests.Activities;
using Upward.Game.Tests.Core;

namespace Upward.Game.Tests.Ui;

/// <summary>The cards of things bought once take the same input locks as the activities' cards.</summary>
public class PurchaseLockTests
{
    public static TheoryData<string, string, string, Func<GameScript, int>> Menus => new()
    {
        // the menu, a card bought first, the next card, the next card's ownership
        { "HouseaBarActive", "HouseB1", "HouseB2", g => g.HouseK[2] },
        { "CarBarActive", "CarB1", "CarB2", g => g.CarK[2] },
        { "BiznesButtonCopy", "BizB1", "BizB2", g => g.BizB[1] },
        { "OdejdaBarActive", "WearB1", "WearB2", g => g.WearK[2] },
        { "AccsesBarActive", "AcsesButton4", "AcsesButton1", g => g.Acses[1] },
        // the cook is hired once too; a meal is the turn before him
        { "EatButtonCopy", "ZavaritDoshik", "PovarBut", g => g.PovarB },
    };

    [Theory]
    [MemberData(nameof(Menus))]
    public void A_tap_while_the_menu_opens_or_in_the_turn_after_a_purchase_buys_nothing(string menu, string first, string next, Func<GameScript, int> owned)
    {
        var store = new MemoryStore();
        store.SetInt("Obshaga", 1);
        store.SetInt("Odejda1", 1);
        var host = Acts.InMenu(menu == "EatButtonCopy" ? Acts.Leisure : "EatButtonCopy", (d, g) =>
        {
            d.MoneyR = 50_000_000;
            d.MoneyRp = 10_000;
            g.Win(GirlId.Gopnica);
            g.Win(GirlId.Provincialka);
            g.Give(HomeId.Kotteg);
        }, store);
        var g = host.GS;

        // the menu is still sliding in
        Assert.True(host.Tap(menu));
        host.Advance(0.2f);
        Assert.False(Play.Press(host, next));
        Assert.Equal(0, owned(g));

        // a purchase: its turn rests (and a home or an outfit closes its menu meanwhile)
        host.Advance(0.4f);
        Assert.True(Play.Press(host, first));
        host.Advance(0.1f);
        Assert.False(Play.Press(host, next));
        Assert.Equal((0, 1), (owned(g), g.D18int));

        // rested, the next card sells
        Play.Cooldown(host);
        if (!host.BS.DoPanelActive) Play.OpenBar(host, menu);
        Assert.True(Play.Press(host, next));
        Assert.Equal((1, 2), (owned(g), g.D18int));
    }

}
