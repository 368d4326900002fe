/*
 * Holds Progression.All against three other sources: the lists of buttons and needs written out
 * here, the Activity records found by reflection, and the menus of a started host. Buttons are
 * matched by their scene names, and ButtonOf turns a record's method into such a name. The order
 * of levels is checked by comparing the level of each button with the earliest level of the items
 * it needs. A new button, activity or requirement therefore usually means a change both in the
 * table and in the lists here.
 */
using System.Reflection;
using Upward.Game.Activities;
using Upward.Game.Content;
using Upward.Game.Core;
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.Game.Tests.Content;

/// <summary>The progression table against the game: every level, every gated button, every prerequisite.</summary>
public class ProgressionTests
{
    /// <summary>
    /// Both ends are included: Range("HouseB", 0, 5) gives six names, HouseB0 to HouseB5.
    /// </summary>
    private static string[] Range(string prefix, int from, int to) =>
        [.. Enumerable.Range(from, to - from + 1).Select(i => prefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture))];

    /// <summary>Every button of the game that a level opens, by its name in the scene, as the documents name them.</summary>
    private static readonly string[] DocumentedButtons =
    [
        // one-turn activities carry their method's name
        "KlyanchitEdu", "ZavaritDoshik", "ButerStea", "SvaritPelmeni", "ZakupitVavtomate", "SgonyatZaShavoi",
        "PoestVMake", "ZakazatPiccu", "PoestVkafe", "ShoditVRestoran",
        "PolistatMemi", "MuzikaNaPare", "NakatitPivka", "PogonyatNaSkutere", "Kinos", "BokomNaShahe", "Vpiska",
        "ShoditVBar", "ZalipnutVR", "ShoditVClub", "sBateiNaRibalku", "ShoditNaConcert", "UchDragRasing",
        "ShoditNaParu", "SpisatDomasku", "PolistatKonspekti", "PochitatWiki", "KupitRefirat", "ShoditNaDop",
        "PodarokPrepodu", "NanyatRepera", "ZabuhSPrepodom",
        "RazdavatListovki", "Gruzchik", "Pochtalion", "IgraNagitare", "Dostavshik", "Taksist", "Barmen",
        "Adnimistrator", "DJvClube", "BirjBroker",
        // bought once: the buttons carry the names of the fields that hold them
        "PovarBut", "Fun1B", "Fun2B", "JenidbaButtonCopy",
        .. Range("HouseB", 0, 5), .. Range("CarB", 0, 7), .. Range("BizB", 1, 10), .. Range("WearB", 0, 7),
        .. Range("AcsesButton", 0, 21), .. Range("GirlB", 0, 7),
    ];

    /// <summary>The ownership flags, each named by the button that buys it.</summary>
    private static readonly (string Button, Action<GameScript> Own)[] Items =
    [
        .. Enumerable.Range(0, 6).Select(i => ($"HouseB{i}", (Action<GameScript>)(g => g.HouseK[i] = 1))),
        .. Enumerable.Range(0, 8).Select(i => ($"CarB{i}", (Action<GameScript>)(g => g.CarK[i] = 1))),
        .. Enumerable.Range(0, 8).Select(i => ($"WearB{i}", (Action<GameScript>)(g => g.WearK[i] = 1))),
        .. Enumerable.Range(0, 22).Select(i => ($"AcsesButton{i}", (Action<GameScript>)(g => g.Acses[i] = 1))),
        .. Enumerable.Range(0, 8).Select(i => ($"GirlB{i}", (Action<GameScript>)(g => g.GirlK[i] = 1))),
        .. Enumerable.Range(0, 10).Select(i => ($"BizB{i + 1}", (Action<GameScript>)(g => g.BizB[i] = 1))),
    ];

    /// <summary>
    /// Makes a group of alternatives readable in the list below: Any("CarB4", "CarB5") is met by
    /// either car, while separate groups beside each other must all be met.
    /// </summary>
    private static string[] Any(params string[] buttons) => buttons;

    /// <summary>
    /// What each button needs, as the documents state it: every group is needed, one item of a group
    /// is enough. Activities whose records are in the game are read from the records as well.
    /// </summary>
    private static readonly (string Button, string[][] Needs)[] DocumentedNeeds =
    [
        ("PolistatMemi", [Any("AcsesButton0")]),
        ("MuzikaNaPare", [Any("AcsesButton2")]),
        ("PogonyatNaSkutere", [Any("CarB2")]),
        ("BokomNaShahe", [Any("CarB3")]),
        ("ZalipnutVR", [Any("AcsesButton20")]),
        ("sBateiNaRibalku", [Any("AcsesButton21")]),
        ("UchDragRasing", [Any("CarB6")]),
        ("Fun1B", [Any("HouseB4")]),
        ("Fun2B", [Any("CarB7")]),
        ("PovarBut", [Any("HouseB4", "HouseB5")]),
        ("ShoditNaParu", [Any("CarB0")]),
        ("SpisatDomasku", [Any("AcsesButton1")]),
        ("PochitatWiki", [Any("AcsesButton7")]),
        ("Gruzchik", [Any("WearB1")]),
        ("Pochtalion", [Any("CarB1")]),
        ("IgraNagitare", [Any("AcsesButton6")]),
        ("Dostavshik", [Any("CarB3", "CarB4", "CarB5", "CarB6")]),
        ("Taksist", [Any("CarB4", "CarB5", "CarB6")]),
        ("BizB1", [Any("GirlB0")]),
        ("BizB2", [Any("GirlB1")]),
        ("BizB3", [Any("GirlB2")]),
        ("BizB4", [Any("GirlB3")]),
        ("BizB5", [Any("GirlB4")]),
        ("GirlB0", [Any("AcsesButton3")]),
        ("GirlB1", [Any("AcsesButton5")]),
        ("GirlB2", [Any("WearB2"), Any("AcsesButton9"), Any("AcsesButton10"), Any("AcsesButton8")]),
        ("GirlB3", [Any("WearB3"), Any("AcsesButton12"), Any("AcsesButton13"), Any("AcsesButton14")]),
        ("GirlB4", [Any("CarB4", "CarB5", "CarB6", "CarB7"), Any("WearB4"), Any("AcsesButton15")]),
        ("GirlB5", [Any("WearB5", "WearB6", "WearB7"), Any("CarB5", "CarB6", "CarB7"), Any("AcsesButton16")]),
        ("GirlB6", [Any("HouseB3", "HouseB4", "HouseB5"), Any("WearB6", "WearB7"), Any("AcsesButton17")]),
        ("GirlB7", [Any("CarB6"), Any("WearB7"), Any("AcsesButton18"), Any("AcsesButton19")]),
        ("JenidbaButtonCopy", [Any("GirlB7"), Any("BizB10"), Any("HouseB5"), Any("CarB7")]),
    ];

    /// <summary>Every activity record the game holds, from every catalogue.</summary>
    private static List<Activity> Records()
    {
        // Keyed by method name, and the first one found stays, so a record reachable both through
        // its own field and through a list counts once.
        var found = new Dictionary<string, Activity>(StringComparer.Ordinal);
        // Open generic types are left out because their static fields cannot be read without type
        // arguments.
        var catalogues = typeof(Activity).Assembly.GetTypes()
            .Where(t => t.Namespace == typeof(Activity).Namespace && !t.ContainsGenericParameters);
        // Only public static fields are looked at, so a record exposed solely through a property
        // would go unnoticed here.
        foreach (var type in catalogues)
            foreach (var f in type.GetFields(BindingFlags.Public | BindingFlags.Static))
            {
                if (f.GetValue(null) is Activity a) found.TryAdd(a.Method, a);
                else if (f.GetValue(null) is IEnumerable<Activity> list)
                    foreach (var e in list) found.TryAdd(e.Method, e);
            }
        return [.. found.Values];
    }

    /// <summary>The buttons whose item alone meets a requirement.</summary>
    private static string[] MetBy(Requirement r) =>
        [.. Items.Where(item =>
        {
            // A fresh game for each item, so that nothing owned from an earlier try can meet the
            // requirement. One that needs two items together would yield an empty list, which
            // Nothing_opens_before_what_it_needs reports as a failure.
            var g = new GameScript();
            item.Own(g);
            return r.IsMet(g);
        }).Select(item => item.Button)];

    /// <summary>
    /// Fails with the button's name when it is missing, which tells more than a null reference
    /// further on. A button listed twice makes SingleOrDefault throw.
    /// </summary>
    private static Unlock Entry(string button) =>
        Progression.All.SingleOrDefault(u => u.Button == button) ?? throw new Xunit.Sdk.XunitException($"{button} is not in the progression");

    [Fact]
    public void The_table_covers_levels_1_to_76_and_every_level_up_opens_something()
    {
        Assert.All(Progression.All, u => Assert.InRange(u.Level, Progression.FirstLevel, Progression.LastLevel));
        // Range takes a start and a count, so this is levels 2 to 76; level 1 is where the game
        // starts and not a level-up.
        var empty = Enumerable.Range(2, 75).Where(level => !Progression.At(level).Any());
        Assert.Empty(empty);
        Assert.Equal(DoScript.TopLevel, Progression.LastLevel);
    }

    [Fact]
    public void No_button_is_opened_twice()
    {
        var twice = Progression.All.GroupBy(u => u.Button).Where(g => g.Count() > 1).Select(g => g.Key);
        Assert.Empty(twice);
    }

    [Fact]
    public void The_table_holds_every_gated_button_of_the_game_and_nothing_else()
    {
        // The records are added to the written list so that an activity new to the game is noticed
        // even before it is listed here. Comparing in both directions then finds buttons missing
        // from the table as well as leftovers in it.
        var gated = DocumentedButtons.Concat(Records().Select(ButtonOf)).ToHashSet();
        var table = Progression.All.Select(u => u.Button).ToHashSet();
        Assert.Empty(gated.Except(table));
        Assert.Empty(table.Except(gated));
    }

    // a record's button: its own method's name, or the field that holds a button bought once
    private static string ButtonOf(Activity a) => Progression.All.SingleOrDefault(u => u.Action == a.Method)?.Button ?? a.Method;

    [Fact]
    public void Every_button_in_the_menus_of_the_scene_is_in_the_table()
    {
        var bs = GameHost.Start(new GameHostOptions()).BS;
        // Every menu list has to be named here, since buttons in a list left out are not checked.
        var lists = new[] { bs.EatRect, bs.FunRect, bs.StudyRect, bs.RabotaRect, bs.BiznesRect, bs.OdejdaRect, bs.AccsesRect, bs.LoveRect, bs.CarRect, bs.HouseRect };
        // a locked card's look is a button too (a tap asks what opens it), not a card of its own
        var missing = lists.SelectMany(list => list.Descendants().OfType<Button>().Where(b => !InsideAnotherButton(b, list) && b.Style.Kind != "card-locked"))
            .Where(b => Progression.LevelOf(b.Name) == null)
            .Select(b => b.Name);
        Assert.Empty(missing);
    }

    /// <summary>
    /// Tells a card from a button that is part of a card. The walk up stops at the menu list, so a
    /// button further out does not count.
    /// </summary>
    private static bool InsideAnotherButton(Widget w, Widget list)
    {
        for (var p = w.Parent; p != null && p != list; p = p.Parent)
            if (p is Button) return true;
        return false;
    }

    [Fact]
    public void Every_activity_record_is_presented_with_its_own_card_picture_and_title()
    {
        var records = Records();
        Assert.NotEmpty(records);
        // Single throws when a record has no entry or several in the table, so a record cannot
        // slip through unchecked.
        var differ = records.Select(a => (a, u: Progression.All.Single(u => u.Action == a.Method)))
            .Where(x => x.u.Icon != x.a.Sprite || x.u.Name != x.a.Title)
            .Select(x => x.a.Method);
        Assert.Empty(differ);
    }

    [Fact]
    public void Nothing_opens_before_what_it_needs()
    {
        var needs = DocumentedNeeds.ToList();
        // A record's requirement goes in as one group of alternatives, because MetBy lists the
        // items that meet it one at a time. It comes on top of the documented need, so both have
        // to hold.
        foreach (var a in Records().Where(a => a.Requires != null))
            needs.Add((ButtonOf(a), [MetBy(a.Requires!)]));

        var early = new List<string>();
        foreach (var (button, groups) in needs)
        {
            int level = Entry(button).Level;
            foreach (var group in groups)
            {
                // An empty group would mean that no single item meets the requirement, and Min
                // would throw on it without naming the reason.
                Assert.NotEmpty(group);
                // One item of a group is enough, so only the earliest counts. A button at level 20
                // with alternatives at 18 and 25 passes; with 21 and 25 it is early. Opening at
                // the same level as the item is allowed.
                int first = group.Min(b => Entry(b).Level);
                if (first > level) early.Add($"{button} (level {level}) needs {string.Join(" or ", group)} (level {first})");
            }
        }
        Assert.Empty(early);
    }

    /// <summary>
    /// These steps must need no level-up, or a new player could not follow the guide.
    /// </summary>
    [Theory]
    // the guide's steps: the dorm, the first outfit, leaflets, the pass, the phone, memes, begging, a class
    [InlineData("HouseB0")]
    [InlineData("WearB0")]
    [InlineData("RazdavatListovki")]
    [InlineData("CarB0")]
    [InlineData("AcsesButton0")]
    [InlineData("PolistatMemi")]
    [InlineData("KlyanchitEdu")]
    [InlineData("ShoditNaParu")]
    public void What_the_guide_asks_for_is_open_from_the_start(string button) =>
        Assert.Equal(Progression.FirstLevel, Entry(button).Level);

    [Fact]
    public void Every_level_up_fits_the_screen()
    {
        var l = GameHost.Start(new GameHostOptions()).LevelUp;
        // One more than the last level, so that a level is used as the index directly, as in the
        // check below.
        Assert.Equal(Progression.LastLevel + 1, l.UnlockedAndLockedDo.Length);
        Assert.Equal(Progression.LastLevel + 1, l.LevelUpButtons.Length);
        // A level with more unlocks than the panel has pictures could not show them all, so the
        // picture count limits how many unlocks the table may put on one level.
        var tooMany = Enumerable.Range(2, 75).Where(level => l.LevelUpButtons[level].UblockImage.Count > l.UnblockImage.Length);
        Assert.Empty(tooMany);
    }
}
