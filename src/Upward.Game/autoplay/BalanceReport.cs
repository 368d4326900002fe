/*
 * Turns the record of an autoplayed run into one Markdown string, which the caller gets back.
 * Write lays down the heading, the summary and the time estimate, then hands the same
 * StringBuilder to the section methods in turn, so the order of those calls is the order of the
 * page. The "person" figures are turn counts multiplied by PersonSecondsPerTurn, while game time
 * comes from the seconds in the record.
 */
using System.Globalization;
using System.Text;

namespace Upward.Game.Autoplay;

/// <summary>The balance report of an autoplayed run, as Markdown: how long each step of the story takes and where it drags.</summary>
public static class BalanceReport
{
    /// <summary>A player who taps as soon as the cards wake needs this long for a turn.</summary>
    public const double PersonSecondsPerTurn = 0.75;

    /// <summary>
    /// The texts passed in go into the page verbatim. A null plotFile leaves the picture out, and
    /// the "Stuck" section appears only when the outcome is exactly "stuck".
    /// </summary>
    public static string Write(AutoplayRecord r, string summary, string? plotFile, string command)
    {
        var sb = new StringBuilder();
        sb.AppendLine("# Balance: the whole story, played by the autoplayer");
        sb.AppendLine();
        sb.AppendLine($"Made by `{command}`; the run is deterministic: every figure but the seconds it took is the same every time.");
        sb.AppendLine();
        sb.AppendLine("```text");
        sb.AppendLine(summary);
        sb.AppendLine("```");
        sb.AppendLine();
        sb.AppendLine($"A person tapping at one turn per cooldown ({PersonSecondsPerTurn} s) would need about "
            + $"**{Hours(r.Turns * PersonSecondsPerTurn)}** for the {Count(r.Turns)} turns; the autoplayer, with its menus "
            + $"and screens, played {Hours(r.Seconds)} of game time.");
        sb.AppendLine();
        if (plotFile != null)
        {
            sb.AppendLine($"![Level, balance (log scale) and passive income over turns]({plotFile})");
            sb.AppendLine();
        }
        if (r.Outcome == "stuck")
        {
            sb.AppendLine("## Stuck");
            sb.AppendLine();
            sb.AppendLine(r.StuckReason);
            sb.AppendLine();
            sb.AppendLine("```text");
            sb.AppendLine(r.StuckScreen);
            sb.AppendLine("```");
            sb.AppendLine();
        }
        Story(sb, r);
        Levels(sb, r);
        Items(sb, r);
        Stretches(sb, r);
        return sb.ToString();
    }

    private static void Story(StringBuilder sb, AutoplayRecord r)
    {
        sb.AppendLine("## The story");
        sb.AppendLine();
        sb.AppendLine("| step | turn | game time | a person at one turn per cooldown |");
        sb.AppendLine("|---|---:|---:|---:|");
        // Milestones are picked by the case-sensitive start of their text, so rewording them where
        // they are recorded would drop rows here.
        foreach (var m in r.Milestones.Where(m => m.What.StartsWith("girl", StringComparison.Ordinal) || m.What.StartsWith("the ", StringComparison.Ordinal)))
            Row(sb, m.What, m.At);
        // The filter above passes no text starting with "level", so this row has its own source
        // and is skipped when that is null.
        if (r.Level76 is { } top) Row(sb, "level 76", top);
        sb.AppendLine();
    }

    private static void Levels(StringBuilder sb, AutoplayRecord r)
    {
        sb.AppendLine("## Levels");
        sb.AppendLine();
        sb.AppendLine("| level | turn | turns for it | game time | a person |");
        sb.AppendLine("|---:|---:|---:|---:|---:|");
        // Starting at 0 makes the first row count from the start of the run: levels reached at
        // turns 40 and 100 show 40 and 60 turns.
        long prev = 0;
        foreach (var (level, at) in r.Levels.OrderBy(kv => kv.Key))
        {
            sb.AppendLine($"| {level} | {Count(at.Turn)} | {Count(at.Turn - prev)} | {Hours(at.Seconds)} | {Hours(at.Turn * PersonSecondsPerTurn)} |");
            prev = at.Turn;
        }
        sb.AppendLine();
    }

    private static void Items(StringBuilder sb, AutoplayRecord r)
    {
        sb.AppendLine("## Purchases and girls, in the order they came");
        sb.AppendLine();
        sb.AppendLine("| what | turn | game time | a person |");
        sb.AppendLine("|---|---:|---:|---:|");
        // Levels have their own table. Rows keep the order of the record, with no sorting here.
        foreach (var m in r.Milestones.Where(m => !m.What.StartsWith("level", StringComparison.Ordinal)))
            Row(sb, m.What, m.At);
        sb.AppendLine();
    }

    /// <summary>The longest stretches of turns in which nothing new came: no level, item, girl or wedding.</summary>
    private static void Stretches(StringBuilder sb, AutoplayRecord r)
    {
        sb.AppendLine("## The longest stretches without anything new");
        sb.AppendLine();
        var ms = r.Milestones.OrderBy(m => m.At.Turn).ToList();
        // Pairs each milestone with the next by turn: turns 10, 25 and 90 give gaps of 15 and 65,
        // and 65 is listed first. Fewer than two milestones give no gaps.
        var gaps = ms.Zip(ms.Skip(1), (a, b) => (From: a, To: b, Turns: b.At.Turn - a.At.Turn))
            .OrderByDescending(g => g.Turns).Take(8).ToList();
        // Divides the turns of the whole run by the number of milestones, so 1200 turns with 40
        // milestones give 30.
        double mean = gaps.Count == 0 ? 0 : (double)r.Turns / Math.Max(1, ms.Count);
        sb.AppendLine($"On average something new comes every {mean:0} turns.");
        sb.AppendLine();
        sb.AppendLine("| from | to | turns | a person |");
        sb.AppendLine("|---|---|---:|---:|");
        foreach (var g in gaps)
            sb.AppendLine($"| {g.From.What} (turn {Count(g.From.At.Turn)}) | {g.To.What} | {Count(g.Turns)} | {Hours(g.Turns * PersonSecondsPerTurn)} |");
        sb.AppendLine();
    }

    private static void Row(StringBuilder sb, string what, Moment at) =>
        sb.AppendLine($"| {what} | {Count(at.Turn)} | {Hours(at.Seconds)} | {Hours(at.Turn * PersonSecondsPerTurn)} |");

    /// <summary>
    /// The invariant culture fixes the comma as separator on every machine: 12345 becomes "12,345"
    /// and 0 stays "0".
    /// </summary>
    private static string Count(long n) => n.ToString("#,0", CultureInfo.InvariantCulture);

    private static string Hours(double seconds)
    {
        var t = TimeSpan.FromSeconds(seconds);
        // Casting TotalHours keeps days in the hour count: 90000 s reads "25 h 00 min". Smaller
        // units are cut off, not rounded.
        return t.TotalHours >= 1 ? $"{(int)t.TotalHours} h {t.Minutes:00} min" : $"{t.Minutes} min {t.Seconds:00} s";
    }
}
