using Upward.Game.Core;
using Upward.Game.Host;
using Upward.Game.Platform;
using Upward.Game.Tests.Core;

namespace Upward.Game.Tests.Activities;

/// <summary>
/// A game in free play with a menu open: saved at the top level, so that every card of every menu
/// is unlocked, then played at the plain figures of <see cref="Play.Game"/> (level 1 for the experience).
/// </summary>
internal static class Acts
{
    public const string Leisure = "FunButtonCopy", Study = "StudyButtonCopy", Work = "RabotaButtonCopy";

    public static GameHost InMenu(string barButton, Action<DoScript, GameScript>? setup = null, MemoryStore? store = null)
    {
        store ??= new MemoryStore();
        store.SetInt("LVL", 76);
        var host = Play.Game(setup, store);
        Play.OpenBar(host, barButton);
        return host;
    }

    /// <summary>Every item the leisure, study and work menus ask for, bought.</summary>
    public static void OwnEverything(GameScript g)
    {
        Array.Fill(g.CarK, 1);
        Array.Fill(g.Acses, 1);
        Array.Fill(g.WearK, 1);
        Array.Fill(g.HouseK, 1);
    }

    /// <summary>Nothing happened: no turn, no cooldown, no count.</summary>
    public static void AssertNoTurn(GameHost host)
    {
        Assert.Equal(0, host.GS.D18int);
        Assert.False(host.Do.IsRoutineRunning("JustDoIE"));
    }

    public static bool NoticeShows(GameHost host, string text) =>
        host.BS.NehvatkaDenegPanelAnim.GetBool("Active") && host.BS.NehvatkaText.Text == text;

    /// <summary>Words of an advisor's line, punctuation apart.</summary>
    public static int Words(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Count(w => w.Any(char.IsLetter));
}
