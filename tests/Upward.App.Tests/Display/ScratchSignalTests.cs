using System.Diagnostics;

namespace Upward.App.Tests.Display;

/// <summary>A scripted run stopped by a signal takes its scratch save folder with it.</summary>
[Trait("Category", "Display")]
public class ScratchSignalTests
{
    [Theory]
    [InlineData("TERM", 143)]
    [InlineData("INT", 130)]
    public void A_scripted_run_ended_by_a_signal_leaves_no_scratch_folder(string signal, int exitCode)
    {
        string dir = AppContext.BaseDirectory;
        string dotnet = Environment.ProcessPath is { } p && Path.GetFileNameWithoutExtension(p) == "dotnet" ? p : "dotnet";
        var start = new ProcessStartInfo(dotnet) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false, WorkingDirectory = dir };
        foreach (string a in new[] { Path.Combine(dir, "Upward.dll"), "--no-audio", "--script", "wait:120" }) start.ArgumentList.Add(a);
        using var game = Process.Start(start)!;
        _ = game.StandardError.ReadToEndAsync();

        // the game names its scratch folder on its first line about the save
        string? line;
        while ((line = game.StandardOutput.ReadLine()) is not null && !line.StartsWith("save: ", StringComparison.Ordinal))
        {
        }
        Assert.NotNull(line);
        string folder = Path.GetDirectoryName(line["save: ".Length..])!;
        Assert.Contains($"upward-run-{game.Id}-", folder, StringComparison.Ordinal);
        Assert.True(Directory.Exists(folder));

        // a game started as a background job inherits SIGINT ignored, as every program then does, and Ctrl+C
        // is not its to hear; SIGTERM still ends it
        if (signal == "INT" && IgnoresInterrupt(game.Id))
        {
            signal = "TERM";
            exitCode = 143;
        }
        using (var kill = Process.Start("kill", [$"-{signal}", game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)])) kill.WaitForExit();
        _ = game.StandardOutput.ReadToEndAsync();
        Assert.True(game.WaitForExit(30_000), "the game did not end on the signal");
        Assert.False(Directory.Exists(folder), $"{folder} is still there");
        Assert.Equal(exitCode, game.ExitCode);
    }

    // bit 1 of the ignored-signals mask in /proc/PID/status is SIGINT
    private static bool IgnoresInterrupt(int pid)
    {
        string? line = File.ReadLines($"/proc/{pid}/status").FirstOrDefault(l => l.StartsWith("SigIgn:", StringComparison.Ordinal));
        return line is not null && (Convert.ToUInt64(line["SigIgn:".Length..].Trim(), 16) & 0x2) != 0;
    }
}
