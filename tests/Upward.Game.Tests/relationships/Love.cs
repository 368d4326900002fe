using Upward.Game.Core;
using Upward.Game.Host;
using Upward.Game.Platform;
using Upward.Game.Tests.Core;

namespace Upward.Game.Tests.Relationships;

/// <summary>A saved game at the top level, so that every girl is open, with the relationships menu at hand.</summary>
internal static class Love
{
    /// <summary>The game restored from <paramref name="seed"/>, set to the plain figures of <see cref="Play.Game"/>, then <paramref name="setup"/>.</summary>
    public static GameHost Game(Action<MemoryStore>? seed = null, Action<DoScript, GameScript>? setup = null)
    {
        var store = new MemoryStore();
        store.SetInt("LVL", 76);
        seed?.Invoke(store);
        return Play.Game(setup, store);
    }

    public static GameHost InMenu(Action<MemoryStore>? seed = null, Action<DoScript, GameScript>? setup = null)
    {
        var host = Game(seed, setup);
        OpenMenu(host);
        return host;
    }

    public static void OpenMenu(GameHost host) => Play.OpenBar(host, "LoveBarActive");

    /// <summary>Taps girl <paramref name="n"/> (1 to 8) in the open menu and waits out the panel's blocker.</summary>
    public static bool TapGirl(GameHost host, int n)
    {
        bool acted = Play.Press(host, "GirlB" + (n - 1));
        host.Advance(0.6f);
        return acted;
    }

    /// <summary>Taps the card's date button and waits out the advisor's opening.</summary>
    public static bool Date(GameHost host)
    {
        bool acted = host.Tap("GirlVstrechatsa");
        host.Advance(0.6f);
        return acted;
    }

    /// <summary>Girls won in the save, by number, the last one current.</summary>
    public static Action<MemoryStore> Won(params int[] girls) => store =>
    {
        foreach (int n in girls) store.SetInt(SaveKeys.Girls[n - 1], 1);
        if (girls.Length > 0) store.SetInt("ActiveGirl", girls[^1]);
        store.SetInt("D27int", girls.Length);
    };

    /// <summary>Closes the side panel with its close button, when it is open.</summary>
    public static void ClosePanel(GameHost host)
    {
        if (host.Do.BizPanelAnim.GetBool("Active")) Assert.True(host.Tap("BiznesOtmena"));
        host.Advance(0.4f);
    }

    public static bool CardOpen(GameHost host) => host.Do.BizPanelAnim.GetBool("Active") && host.Do.GirlMenu.ActiveSelf;

    public static bool AdvisorSays(GameHost host, string text) => host.Do.Sovetnic.ActiveSelf && host.Do.SovetnicText.Text == text;
}
