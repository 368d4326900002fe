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
        string full = Path.GetFullPath(report);
        string plot = Path.ChangeExtension(full, ".png");
        if (string.Equals(plot, full, StringComparison.OrdinalIgnoreCase))
        {
            log($"autoplay: the report {report} would be written over its own plot; give it another ending, such as .md");
            return false;
        }
        try
        {
            if (Path.GetDirectoryName(full) is { } folder) Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"autoplay: the report could not be written to {report}: {e.Message}");
            return false;
        }
        bool drawn = BalancePlot.Write(record.Samples, plot, log);
        string text = BalanceReport.Write(record, summary, drawn ? Path.GetFileName(plot) : null, Command);
        if (SafeFile.Replace(full, ReportBytes(text)) is { } error)
        {
            log($"autoplay: the report could not be written to {report}: {error}");
            return false;
        }
        return drawn;
    }

    /// <summary>The report's file: UTF-8 with LF line endings on every system, so that one run's file reads the same as another's.</summary>
    public static byte[] ReportBytes(string text) => System.Text.Encoding.UTF8.GetBytes(text.ReplaceLineEndings("\n"));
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
