/*
 * Plays a whole game in memory and turns its outcome into a process exit code. Run starts the
 * host, lets the bot play to its end and sums up the record; WriteReport then saves the plot and
 * the Markdown, if a path was given. A failed report ends the run before the summary is printed,
 * and its code hides how the game ended.
 */
using System.Diagnostics;
using Upward.App.Cli;
using Upward.Game.Autoplay;
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.App.Autoplay;

/// <summary>
/// The autoplayer without a window or a display: a new game in memory, played as fast as the game's
/// logic runs, then the report and one closing line.
/// </summary>
public static class HeadlessAutoplay
{
    public const string Command = "dotnet run --project src/Upward.App -c Release -- --autoplay --no-window --report docs/balance.md";

    public static int Run(AppOptions options, Action<string> log)
    {
        var host = GameHost.Start(new GameHostOptions { Store = new MemoryStore(), Scene = "loading" });
        var bot = new Autoplayer(host);
        var clock = Stopwatch.StartNew();
        var record = bot.Run();
        // Read before the report is written, so the time in the summary covers the play alone.
        double seconds = clock.Elapsed.TotalSeconds;
        string summary = record.Summary(seconds);
        if (options.Report is { } report && !WriteReport(record, summary, report, log)) return ExitCodesAutoplay.ReportFailed;
        Console.WriteLine(summary);
        return record.Outcome == "finished" ? 0 : ExitCodesAutoplay.Stuck;
    }

    private static bool WriteReport(AutoplayRecord record, string summary, string report, Action<string> log)
    {
        try
        {
            string full = Path.GetFullPath(report);
            string? folder = Path.GetDirectoryName(full);
            if (folder != null) Directory.CreateDirectory(folder);
            string plot = Path.ChangeExtension(full, ".png");
            // Drawn before the text, which names the picture only if it was written: a false here
            // costs the report its plot, not its success. The folder must exist by now.
            bool drawn = BalancePlot.Write(record.Samples, plot, log);
            File.WriteAllText(full, BalanceReport.Write(record, summary, drawn ? Path.GetFileName(plot) : null, Command));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"autoplay: the report could not be written to {report}: {e.Message}");
            return false;
        }
    }
}

/// <summary>How a headless autoplay ends besides 0 (the story finished).</summary>
public static class ExitCodesAutoplay
{
    /// <summary>
    /// Returned for every outcome other than "finished".
    /// </summary>
    public const int Stuck = 1;
    public const int ReportFailed = 8;
}
