/*
 * Runs two real game processes on one save folder and ends them with signals. The first must have
 * printed its start-up line before the second starts, so that it already holds the folder. The
 * second must stay open for a while, then exit with its own code and leave the save alone; the
 * first must exit on SIGTERM with its save and window settings written.
 */
using System.Diagnostics;
using System.Globalization;

namespace Upward.App.Tests.Display;

/// <summary>
/// Two windowed games on one save folder: the second says so and closes; a signal closes the first in order,
/// its save written and its window's place kept, as closing its window would.
/// </summary>
[Trait("Category", "Display")]
public class TwoGamesTests
{
    /// <summary>
    /// The caller owns the returned process and must read both redirected streams, or a full pipe
    /// could block the game. The separate XDG_CONFIG_HOME keeps the user's own settings out of the
    /// test.
    /// </summary>
    private static Process Start(string saveDir, string configHome)
    {
        string dir = AppContext.BaseDirectory;
        string dotnet = Environment.ProcessPath is { } p && Path.GetFileNameWithoutExtension(p) == "dotnet" ? p : "dotnet";
        var start = new ProcessStartInfo(dotnet) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false, WorkingDirectory = dir };
        foreach (string a in new[] { Path.Combine(dir, "Upward.dll"), "--no-audio", "--save-dir", saveDir }) start.ArgumentList.Add(a);
        start.Environment["XDG_CONFIG_HOME"] = configHome;
        return Process.Start(start)!;
    }

    /// <summary>
    /// Waits only for the kill program to finish, not for the signalled game to end.
    /// </summary>
    private static void Signal(Process p, string signal)
    {
        using var kill = Process.Start("kill", [$"-{signal}", p.Id.ToString(CultureInfo.InvariantCulture)])!;
        kill.WaitForExit();
    }

    [Fact]
    public async Task The_second_game_on_a_folder_is_told_and_closes_and_a_signal_closes_the_first_in_order()
    {
        string saves = Directory.CreateTempSubdirectory("upward-two-").FullName;
        string config = Directory.CreateTempSubdirectory("upward-two-config-").FullName;
        File.WriteAllText(Path.Combine(saves, "save.json"), """{"format":2,"ints":{"result_gdpr":1,"Obuchenie1":1,"MoneyR":357000},"floats":{}}""");
        using var first = Start(saves, config);
        // Errors are drained in the background while the loop below reads the output line by line.
        var firstErrors = first.StandardError.ReadToEndAsync();
        string? line;
        while ((line = first.StandardOutput.ReadLine()) is not null && !line.StartsWith("start-up: the loading picture", StringComparison.Ordinal))
        {
        }
        // A null line means the output closed, so the game ended before its loading picture.
        Assert.NotNull(line);
        var firstOutput = first.StandardOutput.ReadToEndAsync();

        using var second = Start(saves, config);
        var secondOutput = second.StandardOutput.ReadToEndAsync();
        var secondErrors = second.StandardError.ReadToEndAsync();
        await Task.Delay(3000); // its window says so meanwhile
        Assert.False(second.HasExited, "the second game closed before its player could read why");
        Signal(second, "TERM");
        Assert.True(second.WaitForExit(30_000), "the second game did not close");
        // SIGTERM ends both games, but the second keeps its own exit code while the first reports
        // 143, which is 128 + 15.
        Assert.Equal(Upward.App.Run.ExitCodes.AlreadyOpen, second.ExitCode);
        Assert.Contains("already open", await secondErrors);
        // Spaces are removed first, so the check does not depend on how the number is laid out.
        Assert.Contains("357000", File.ReadAllText(Path.Combine(saves, "save.json")).Replace(" ", "", StringComparison.Ordinal));

        Signal(first, "TERM");
        Assert.True(first.WaitForExit(30_000), "the first game did not close on SIGTERM");
        Assert.True(first.ExitCode == 143, await firstOutput + await firstErrors);
        string kept = File.ReadAllText(Path.Combine(config, "upward", "config.json"));
        Assert.Contains("\"window\"", kept);
        // The seeded save has no checksum, so finding one proves that the game has rewritten the
        // file.
        Assert.Contains("\"checksum\"", File.ReadAllText(Path.Combine(saves, "save.json")));
    }
}
