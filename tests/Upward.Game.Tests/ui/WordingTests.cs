/*
 * Checks the wording of labels: figures without digit grouping, one name for the leisure menu, and
 * the form of address on the marriage card. Each test starts a game and compares label texts; the
 * first also searches every label under the root with the Grouped pattern.
 */
using System.Text.RegularExpressions;
using Upward.Game.Core;
using Upward.Game.Platform;
using Upward.Game.Tests.Core;

namespace Upward.Game.Tests.Ui;

/// <summary>Numbers and names the game writes itself, written one way on every screen.</summary>
public partial class WordingTests
{
    /// <summary>
    /// Finds a digit, one plain, no-break or narrow no-break space, then three digits: "100 000"
    /// matches at "0 000", "8225" does not.
    /// </summary>
    [GeneratedRegex(@"\d[\u00A0\u202F ]\d{3}")]
    private static partial Regex Grouped();

    [Fact]
    public void Every_figure_the_game_writes_is_in_plain_digits_as_the_header_is()
    {
        var host = Play.Game((d, g) =>
        {
            // Four digits are the fewest that grouping would split.
            d.MoneyR = 6000;
            d.MoneyD = 8225;
            g.TranjInt = 8225;
        });
        host.Frame();
        Assert.Equal("6000", host.Do.MoneyRtext.Text);
        Assert.True(host.Tap("DostyagBarActive"));
        Assert.Equal("Потратить 100 000 рублей 8225 / 100000", host.GS.TranjIntText1.Text);
        Assert.Equal("1500 ₽", host.Find<Label>("PoestVkafePrice")!.Text);

        // the captions of the achievements are quoted as they stand; everything else is the game's own
        var quoted = AchievementProgress.All.Select(p => p.Caption).ToList();
        var grouped = host.Root.Descendants().OfType<Label>()
            .Where(l => Grouped().IsMatch(l.Text) && !quoted.Any(c => l.Text.StartsWith(c, StringComparison.Ordinal)))
            .Select(l => $"{l.Name}: {l.Text}").ToList();
        // The list holds names and texts, so a failure shows which label is wrong.
        Assert.Empty(grouped);
    }

    [Fact]
    public void The_leisure_menu_has_one_name_on_its_button_and_over_its_list()
    {
        var host = Play.Game();
        Assert.True(host.Tap("FunButtonCopy"));
        Assert.Equal("РАЗВЛЕЧЕНИЯ", host.BS.DoNamePanelText.Text);
        Assert.Equal("Развлечения", host.Find<Label>("FunButtonCopyCaption")!.Text);
    }

    [Fact]
    public void The_marriage_card_speaks_to_the_player_as_every_other_line_does()
    {
        var host = Play.Game();
        Assert.Equal("Ты женат ✓", host.Find<Label>("JenidbaKupleno")!.Text);
    }
}
