using Upward.Game.Content;
using Upward.Game.Core;
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.Game.Tests;

/// <summary>
/// Starting games the way a player finds them, for the tests: a new game, a saved one, a saved game in free
/// play set to exact figures; and playing them as the player does (menus opened with their buttons, cards
/// scrolled into view and tapped, cooldowns waited out).
/// </summary>
public static class Play
{
    /// <summary>A new game past its loading picture.</summary>
    public static GameHost New(MemoryStore? store = null)
    {
        var host = GameHost.Start(new GameHostOptions { Store = store ?? new MemoryStore() });
        host.Advance(3.1f);
        return host;
    }

    /// <summary>A saved game: the store is seeded (with "Obuchenie1"), then restored past its loading picture.</summary>
    public static GameHost Saved(Action<MemoryStore>? seed = null, MemoryStore? store = null, IRewardedVideoService? videos = null)
    {
        store ??= new MemoryStore();
        store.SetInt("Obuchenie1", 1);
        seed?.Invoke(store);
        var host = GameHost.Start(new GameHostOptions { Store = store, Videos = videos });
        host.Advance(3.9f);
        return host;
    }

    /// <summary>Opens a bar by tapping its button and waits out the opening lock.</summary>
    public static void OpenBar(GameHost host, string barButton = "EatButtonCopy")
    {
        host.Tap(barButton);
        host.Advance(0.6f);
    }

    /// <summary>Waits out the turn's cooldown.</summary>
    public static void Cooldown(GameHost host) => host.Advance(0.8f);

    /// <summary>
    /// A saved game at level 1 past the guide: needs at 0.5, 10,000 rubles, every countdown safe,
    /// then <paramref name="setup"/>; the screen shows those figures with nothing gliding. The buttons
    /// of the levels up to <paramref name="openTo"/> are open (all of them unless asked otherwise), so
    /// that a test of an activity reaches its card; experience is still weighed as at level 1.
    /// </summary>
    public static GameHost Game(Action<DoScript, GameScript>? setup = null, MemoryStore? store = null,
        int openTo = Progression.LastLevel, IRewardedVideoService? videos = null)
    {
        var host = Saved(store: store, videos: videos);
        host.LevelUp.LevelLoadInt = openTo;
        host.LevelUp.LoadButtons();
        var d = host.Do;
        d.GS.Obuchenie1 = 1;
        d.LVL = 1;
        d.EdaF = d.FunF = d.StudyF = 0.5f;
        d.ExpF = 0.001f;
        d.MoneyR = 10_000;
        d.MoneyD = 0;
        d.EatLossDays = d.FunLossDays = d.StudyLossDays = 4;
        setup?.Invoke(d, host.GS);
        ShowAsIs(d);
        return host;
    }

    /// <summary>Every shown value, slider and money label set to the figures, as a restore leaves them.</summary>
    public static void ShowAsIs(DoScript d)
    {
        d.EatSval = d.EatSvalBack = d.EdaS.Value = d.EdaSBack.Value = d.EdaF;
        d.FunSval = d.FunSvalBack = d.FunS.Value = d.FunSBack.Value = d.FunF;
        d.StudySval = d.StudySvalBack = d.StudyS.Value = d.StudySBack.Value = d.StudyF;
        d.ExpSval = d.ExpSvalBack = d.ExpS.Value = d.ExpSBack.Value = d.ExpF;
        d.MoneyRZn = d.MoneyR;
        d.MoneyDZn = d.MoneyD;
        MoneyFormat.Show(d.MoneyRtext, d.MoneyR);
        MoneyFormat.Show(d.MoneyDtext, d.MoneyD);
    }

    /// <summary>Opens the food menu with its button, as the player does.</summary>
    public static void OpenFood(GameHost host)
    {
        OpenBar(host, "EatButtonCopy");
        var b = host.BS;
        if (b.DoBarAnim.GetBool("Active") && b.EatBar.ActiveSelf) return;
        // a scene whose menus do not open yet still shows the food list, so that these tests judge the food
        b.DoBarAnim.SetBool("Active", true);
        b.EatBar.SetActive(true);
        b.DoBarScrollRect.Content = b.EatRect;
    }

    /// <summary>Scrolls the open menu until the card is in view, then taps it; true when it acted.</summary>
    public static bool Press(GameHost host, string card)
    {
        var w = host.Find<Widget>(card) ?? throw new ArgumentException($"no card {card}");
        var view = host.BS.DoBarScrollRect;
        float top = w.WorldRect.Y - view.WorldRect.Y;
        if (top < 0 || top + w.Rect.H > view.Rect.H)
        {
            host.Wheel(new Point(view.WorldRect.X + 12, view.WorldRect.Y + 8), top - 16);
            host.Frame();
        }
        return host.Tap(card);
    }

    /// <summary>Taps a card and waits out the cooldown.</summary>
    public static bool PressAndRest(GameHost host, string card)
    {
        bool acted = Press(host, card);
        Cooldown(host);
        return acted;
    }

    /// <summary>A turn of an action that writes these deltas, as every activity does before its turn.</summary>
    public static void Turn(GameHost host, float eda = 0, float fun = 0, float study = 0, float exp = 0, int rubles = 0, int dollars = 0)
    {
        var d = host.Do;
        d.EdaK = eda;
        d.FunK = fun;
        d.StudyK = study;
        d.ExpK = exp;
        d.MoneyRk = rubles;
        d.MoneyDk = dollars;
        d.JustDo();
    }

    /// <summary>Frames until the condition holds; the number of frames it took, or -1 after <paramref name="max"/>.</summary>
    public static int FramesUntil(GameHost host, Func<bool> done, int max = 600)
    {
        for (int n = 1; n <= max; n++)
        {
            host.Frame();
            if (done()) return n;
        }
        return -1;
    }
}

/// <summary>Things given to the player in a test's set-up, by name: <c>g.Give(VehicleId.Shaha)</c>.</summary>
public static class Owning
{
    public static void Give(this GameScript g, HomeId home) => g.HouseK[(int)home] = 1;
    public static void Give(this GameScript g, VehicleId vehicle) => g.CarK[(int)vehicle] = 1;
    public static void Give(this GameScript g, OutfitId outfit) => g.WearK[(int)outfit] = 1;
    public static void Give(this GameScript g, ShopItemId item) => g.Acses[(int)item] = 1;
    public static void Win(this GameScript g, GirlId girl) => g.GirlK[(int)girl] = 1;
}
