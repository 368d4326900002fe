/*
 * Keeps the level table in docs/progression.md equal to Progression.All by rendering the game's
 * table as Markdown and comparing it, character for character, with the section cut out of the
 * document.
 */
using System.Globalization;
using System.Text;
using Upward.Game.Content;

namespace Upward.Game.Tests.Content;

/// <summary>The level table that docs/progression.md shows is the game's own table, row for row.</summary>
public class ProgressionDocTests
{
    /// <summary>The document's table as the game's table writes it: one row a level, its unlocks in the table's order.</summary>
    private static string Render()
    {
        var sb = new StringBuilder("| Level | Opens |\n|---|---|\n");
        // GroupBy keeps the table's order inside a level, so reordering unlocks there changes the
        // expected row too.
        foreach (var level in Progression.All.GroupBy(u => u.Level).OrderBy(g => g.Key))
        {
            sb.Append("| ").Append(level.Key.ToString(CultureInfo.InvariantCulture)).Append(" | ");
            sb.AppendJoin("; ", level.Select(u => $"{u.Name} (`{u.Button}`, {Progression.MenuTitle(u.Menu)})"));
            sb.Append(" |\n");
        }
        return sb.ToString();
    }

    private static string RepositoryFile(string relative)
    {
        // Climbs from the test binaries' folder to the first one holding Upward.sln, whatever the
        // build output's depth.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Upward.sln"))) return Path.Combine(dir.FullName, relative);
        throw new FileNotFoundException("the repository (Upward.sln) is not above the tests", relative);
    }

    [Fact]
    public void The_document_shows_the_level_table_as_the_game_has_it()
    {
        // Line endings are unified because Render writes only "\n".
        string doc = File.ReadAllText(RepositoryFile("docs/progression.md")).ReplaceLineEndings("\n");
        int start = doc.IndexOf("| Level | Opens |\n", StringComparison.Ordinal);
        Assert.True(start >= 0, "docs/progression.md has no \"| Level | Opens |\" table under \"## The table\"");
        int end = doc.IndexOf("\n\n", start, StringComparison.Ordinal);
        // The +1 keeps the last row's own newline, which Render also writes; without a blank line
        // after it, the table runs to the document's end.
        string shown = doc[start..(end < 0 ? doc.Length : end + 1)];

        string table = Render();
        Assert.True(shown == table,
            "docs/progression.md is out of date with src/Upward.Game/activities/Progression.cs: replace its table under "
            + "\"## The table\" with\n" + table);
    }
}
