/*
 * Checks the built scene against what the code expects of it: widgets sit under the names of the
 * fields that hold them, names are unique, buttons are bound, and the cooldown lists fit together.
 * ComponentFields supplies the field values by reflection, so a new public field on one of the
 * four components is covered without touching the tests. Most tests collect the offenders and
 * assert that the list is empty, so a failure names them together. The last test taps the menu
 * buttons and looks at what opens.
 */
using System.Collections;
using System.Reflection;
using Upward.Game.Content;
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.Game.Tests.Content;

/// <summary>The authored scene against the names and texts the code relies on.</summary>
public class ContentLintTests
{
    // the level-up screen reaches the main screen's two level labels under names of its own
    private static readonly Dictionary<string, string> SharedWidgets = new(StringComparer.Ordinal)
    {
        ["LevelUpSC.LvlText1"] = "LvlText1Text",
        ["LevelUpSC.LvlText2"] = "LvlText2Text",
    };

    // buttons authored before the feature behind them: each leaves this list when it is bound
    private static readonly HashSet<string> BoundLater = new(StringComparer.Ordinal)
    {
    };

    private static GameScene Scene() => GameHost.Start(new GameHostOptions()).Game!;

    /// <summary>
    /// Walks public instance fields only and skips those that are null, so a field left unset is
    /// not reported by the tests that use this.
    /// </summary>
    private static IEnumerable<(string Field, object Value)> ComponentFields(GameScene s)
    {
        foreach (var component in new object[] { s.Do, s.GS, s.BS, s.LevelUp })
            foreach (var f in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
                if (f.GetValue(component) is { } v)
                    yield return ($"{component.GetType().Name}.{f.Name}", v);
    }

    /// <summary>
    /// Cuts at the first dot: "LevelUpSC.LvlText1" gives "LvlText1". Without a dot IndexOf returns
    /// -1, the cut starts at 0 and the whole text comes back.
    /// </summary>
    private static string FieldName(string qualified) => qualified[(qualified.IndexOf('.') + 1)..];

    [Fact]
    public void Every_widget_a_component_holds_is_in_the_scene_under_its_field_name()
    {
        var s = Scene();
        // A set, because membership is asked for each widget in each list.
        var inTree = s.Root.Descendants().ToHashSet();
        var faults = new List<string>();
        foreach (var (field, value) in ComponentFields(s))
        {
            if (value is Widget w)
            {
                string name = SharedWidgets.GetValueOrDefault(field, FieldName(field));
                // Compares by reference, so a different widget that happens to carry the right
                // name is still a fault.
                if (!ReferenceEquals(s.Find(name), w)) faults.Add($"{field} holds {w.Name}, not the widget named {name}");
            }
            else if (value is IEnumerable list and not string)
            {
                // activity buttons in a list carry their method's name: being in the tree is enough
                foreach (var item in list)
                    if (item is Widget e && !inTree.Contains(e)) faults.Add($"{field} holds {e.Name}, which is not in the scene");
            }
            else if (value is AudioSource a && a.Name != FieldName(field))
            {
                faults.Add($"{field} holds the source {a.Name}");
            }
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void No_two_widgets_share_a_name()
    {
        // Widgets are looked up by name, and with a duplicate that lookup could not tell which one
        // is meant.
        var dupes = Scene().Root.Descendants().GroupBy(w => w.Name).Where(g => g.Count() > 1).Select(g => g.Key);
        Assert.Empty(dupes);
    }

    [Fact]
    public void Every_button_does_something_when_tapped()
    {
        var buttons = Scene().Root.Descendants().OfType<Button>().ToList();
        // The two checks work in opposite directions: an unbound button must be on the list of
        // exceptions, and a bound one must no longer be there, so the list cannot go stale.
        var unbound = buttons.Where(b => b.BindingCount == 0 && !BoundLater.Contains(b.Name)).Select(b => b.Name);
        Assert.Empty(unbound);
        var nowBound = buttons.Where(b => b.BindingCount > 0 && BoundLater.Contains(b.Name)).Select(b => b.Name);
        Assert.Empty(nowBound);
    }

    [Fact]
    public void The_cooldown_lists_are_long_enough_and_hold_no_bought_item()
    {
        var s = Scene();
        var (bs, d) = (s.BS, s.Do);
        Assert.NotEmpty(bs.KuldaunButton);
        // The two copy lists may be longer than KuldaunButton but not shorter, whereas the three
        // KuldaunsAll lists must match in length exactly.
        Assert.True(bs.KuldaunButtonCopy.Count >= bs.KuldaunButton.Count);
        Assert.True(bs.VerhButtonsCopy.Count >= bs.KuldaunButton.Count);
        Assert.Equal(d.KuldaunsAll.Count, d.KuldaunsAllButton.Count);
        Assert.Equal(d.KuldaunsAll.Count, d.KuldaunsAllAnim.Count);

        // closing a bar makes every listed button interactable: an owned item's button must not be there
        var single = ComponentFields(s).Select(f => f.Value).OfType<Button>().ToHashSet();
        // the main bar buttons are greyed only while their bar is open, never for good
        single.ExceptWith([bs.EatButtonCopy, bs.FunButtonCopy, bs.StudyButtonCopy, bs.RabotaButtonCopy, bs.BiznesButtonCopy]);
        // Only buttons with a field of their own count as single, so this finds those that also
        // stand in a list which gets re-enabled.
        var listed = bs.KuldaunButtonCopy.Concat(d.KuldaunsAllButton).Where(single.Contains).Select(b => b.Name);
        Assert.Empty(listed);
    }

    [Theory]
    [InlineData("EatButtonCopy", "ЕДА", "EatBar", "EatRect")]
    [InlineData("FunButtonCopy", "РАЗВЛЕЧЕНИЯ", "FunBar", "FunRect")]
    [InlineData("StudyButtonCopy", "УЧЕБА", "StudyBar", "StudyRect")]
    [InlineData("RabotaButtonCopy", "РАБОТА", "RabotaBar", "RabotaRect")]
    [InlineData("BiznesButtonCopy", "БИЗНЕС", "BiznesBar", "BiznesRect")]
    [InlineData("OdejdaBarActive", "ОДЕЖДА", "OdejdaBar", "OdejdaRect")]
    [InlineData("AccsesBarActive", "МАГАЗИН", "AccsesBar", "AccsesRect")]
    [InlineData("LoveBarActive", "ОТНОШЕНИЯ", "LoveaBar", "LoveRect")]
    [InlineData("CarBarActive", "ТРАНСПОРТ", "CarBar", "CarRect")]
    [InlineData("HouseaBarActive", "ЖИЛЬЕ", "HouseBar", "HouseRect")]
    public void Each_bar_button_opens_its_own_bar_under_its_title(string button, string title, string bar, string list)
    {
        var host = Play.Saved();
        host.GS.Obuchenie1 = 1;
        // open another bar first, so that hiding the others is seen too
        host.Tap(button == "HouseaBarActive" ? "CarBarActive" : "HouseaBarActive");
        // Lets the first bar finish opening before the next tap.
        host.Advance(0.6f);

        Assert.True(host.Tap(button));
        var bs = host.BS;
        Assert.Equal(title, bs.DoNamePanelText.Text);
        // All bars share one scroll area, so its content must be switched to the list of the bar
        // just opened.
        Assert.Same(host.Find<Widget>(list), bs.DoBarScrollRect.Content);
        var shown = new[] { bs.EatBar, bs.FunBar, bs.StudyBar, bs.RabotaBar, bs.BiznesBar, bs.OdejdaBar, bs.AccsesBar, bs.LoveaBar, bs.CarBar, bs.HouseBar }
            .Where(b => b.ActiveSelf).Select(b => b.Name);
        // Compares the whole set of active bars, so the test fails both when the right bar is
        // missing and when the earlier one stays open.
        Assert.Equal([bar], shown);
    }
}
