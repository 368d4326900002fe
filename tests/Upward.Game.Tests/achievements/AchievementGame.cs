using Upward.Game.Core;
using Upward.Game.Host;
using Upward.Game.Platform;
using Upward.Game.Tests.Core;

namespace Upward.Game.Tests.Achievements;

/// <summary>Games with achievements earned, and the list as the player uses it.</summary>
internal static class AchievementGame
{
    /// <summary>A save whose slots are in these states, with the counts that go with them.</summary>
    public static MemoryStore Save(params (int Slot, int State)[] slots)
    {
        var store = new MemoryStore();
        foreach (var (slot, state) in slots) store.SetInt(AchievementSlots.Key(slot), state);
        store.SetInt("DostyagKolvo", slots.Length);
        store.SetInt("DostyagNew", slots.Count(s => s.State == 2));
        return store;
    }

    /// <summary>The free-play game of <see cref="Play.Game"/> restored from that save.</summary>
    public static GameHost Game(MemoryStore store, Action<DoScript, GameScript>? setup = null) => Play.Game(setup, store);

    /// <summary>Opens the list with its button in the top group.</summary>
    public static void Open(GameHost host) => Assert.True(host.Tap("DostyagBarActive"));

    /// <summary>The one face a slot's row shows (1 in progress, 2 claim, 3 claimed), or -1 unless exactly one shows.</summary>
    public static int Face(GameHost host, int slot)
    {
        var shown = new[] { "D1Button", "D2Button", "D3Button" }
            .Select((prefix, i) => (Face: i + 1, Shown: host.Find<Widget>(prefix + slot)!.ActiveSelf))
            .Where(f => f.Shown).ToList();
        return shown.Count == 1 ? shown[0].Face : -1;
    }

    /// <summary>Scrolls the open list to the slot's row and taps its claim button; true when it acted.</summary>
    public static bool Claim(GameHost host, int slot)
    {
        var button = host.Find<Widget>("D2Button" + slot)!;
        var view = host.BS.DostyagBarScrollRect;
        float top = button.WorldRect.Y - view.WorldRect.Y;
        if (top < 0 || top + button.Rect.H > view.Rect.H)
        {
            host.Wheel(new Point(view.WorldRect.X + 12, view.WorldRect.Y + 8), top - 16);
            host.Frame();
        }
        return host.Tap("D2Button" + slot);
    }

    /// <summary>The slots whose entries the loss screen lists, top to bottom.</summary>
    public static int[] LossList(GameHost host) => host.GS.D3ButtonLoss
        .Select((e, slot) => (e, slot)).Where(x => x.e.ActiveSelf)
        .OrderBy(x => x.e.Rect.Y).Select(x => x.slot).ToArray();

    public static string Label(GameHost host, string name) => host.Find<Label>(name)!.Text;
}
