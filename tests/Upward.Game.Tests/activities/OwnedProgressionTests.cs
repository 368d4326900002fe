using System.Globalization;
using System.Text.RegularExpressions;
using Upward.Game.Content;
using Upward.Game.Core;
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.Game.Tests.Content;

/// <summary>Every gated button of the progression table after a restore with everything owned.</summary>
public partial class OwnedProgressionTests
{
    /// <summary>The menus whose cards are not built yet. Each leaves this list when its cards are in the scene.</summary>
    private static readonly string[] NotBuiltYet =
    [
    ];

    private static bool Pending(string button) => NotBuiltYet.Any(p => button.StartsWith(p, StringComparison.Ordinal));

    /// <summary>The marker that shows a button's item is owned; none for a one-turn activity.</summary>
    private static string? OwnedMarker(string button)
    {
        var m = Indexed().Match(button);
        if (!m.Success)
            return button switch
            {
                "PovarBut" => "PovarButKupleno",
                "Fun1B" => "Fun1Kupleno",
                "Fun2B" => "Fun2Kupleno",
                "JenidbaButtonCopy" => "JenidbaKupleno",
                _ => null,
            };
        int i = int.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture);
        string n(int k) => k.ToString(CultureInfo.InvariantCulture);
        return m.Groups[1].Value switch
        {
            "BizB" => "BusinessKupleno" + n(i - 1),
            "HouseB" => "HouseActive" + n(i),
            "CarB" => "CarKupleno" + n(i),
            "WearB" => "OdejdaKupleno" + n(i),
            "AcsesButton" => "AcsesButtonKupleno" + n(i),
            "GirlB" => "Hearts" + n(i),
            _ => null,
        };
    }

    [GeneratedRegex(@"^(BizB|HouseB|CarB|WearB|AcsesButton|GirlB)(\d+)$")]
    private static partial Regex Indexed();

    /// <summary>A save that owns every item of the game, at the level given.</summary>
    private static GameHost OwningEverything(int level) => Play.Saved(s =>
    {
        s.SetInt("LVL", level);
        s.SetInt("MoneyR", 1_000_000);
        foreach (var keys in new[] { SaveKeys.Homes, SaveKeys.Vehicles, SaveKeys.Businesses, SaveKeys.Girls, SaveKeys.Outfits })
            foreach (var k in keys) s.SetInt(k, 1);
        for (int i = 0; i < 22; i++) s.SetInt(SaveKeys.Accessory(i), 1);
        s.SetInt("HouseActive", 5);
        s.SetInt("WearActive", 7);
        s.SetInt("ActiveGirl", 8);
        s.SetInt("PovarB", 1);
        s.SetInt("FunDays1", 16);
        s.SetInt("FunDays2", 31);
        s.SetInt("Jenidba", 1);
        s.SetInt("MoneyRp", 28_000);
    });

    // an owned home, outfit or girl may be chosen again: only the one in use is greyed
    private static readonly string[] Chosen = ["HouseB", "WearB", "GirlB"];

    /// <summary>Shown in its owned state (its marker up, greyed unless it can be chosen again) or, for an activity, open to a tap.</summary>
    private static bool OwnedOrOpen(GameHost host, Unlock u)
    {
        var button = host.Find<Widget>(u.Button)!;
        var lockLook = host.Find<Widget>(u.Button + "Lock");
        if (!button.ActiveSelf || lockLook is { ActiveSelf: true }) return false;
        if (OwnedMarker(u.Button) is not { } marker) return button is Button { Interactable: true, ClickEnabled: true };
        bool greyed = button is Button { Interactable: false } || Chosen.Any(p => u.Button.StartsWith(p, StringComparison.Ordinal));
        return greyed && host.Find<Widget>(marker) is { ActiveSelf: true };
    }

    [Fact]
    public void The_table_is_built_except_the_menus_still_to_come()
    {
        var host = GameHost.Start(new GameHostOptions());
        var missing = Progression.All.Where(u => !Pending(u.Button) && host.Find<Widget>(u.Button) == null).Select(u => u.Button);
        Assert.Empty(missing);
        var builtNow = NotBuiltYet.Where(p => Progression.All.Any(u => u.Button.StartsWith(p, StringComparison.Ordinal) && host.Find<Widget>(u.Button) != null));
        Assert.Empty(builtNow);
    }

    [Theory]
    [InlineData(76)]
    [InlineData(5)]
    public void With_everything_owned_a_button_is_shown_owned_or_open_exactly_from_its_level(int level)
    {
        var host = OwningEverything(level);
        var wrong = Progression.All
            .Where(u => host.Find<Widget>(u.Button) != null)
            .Where(u => OwnedOrOpen(host, u) != (u.Level <= level))
            .Select(u => $"{u.Button} (level {u.Level})")
            .ToList();
        Assert.Empty(wrong);
        Assert.Contains(Progression.All, u => u.Level > 5 && host.Find<Widget>(u.Button) != null);
    }
}
