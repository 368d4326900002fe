using System.Diagnostics;
using Upward.Game.Platform;

namespace Upward.App.Tests.Run;

/// <summary>A second game on a save folder another game holds is told so and leaves the save alone.</summary>
public class SaveLockProcessTests
{
    [Fact]
    public void A_second_game_on_a_held_folder_says_so_on_standard_error_and_leaves_the_save_alone()
    {
        if (!OperatingSystem.IsLinux()) return;
        string dir = Directory.CreateTempSubdirectory("upward-held-").FullName;
        string save = Path.Combine(dir, "save.json");
        const string before = """{"format":2,"ints":{"result_gdpr":1,"Obuchenie1":1,"MoneyR":357000},"floats":{}}""";
        File.WriteAllText(save, before);
        string shot = Path.Combine(dir, "shot.png");
        // the first game, as flock(1) stands for it here: it holds the lock and nothing else
        using var first = Process.Start("flock", ["--exclusive", "--close", Path.Combine(dir, SaveLock.FileName), "sleep", "60"])!;
        try
        {
            for (int i = 0; i < 200 && !File.Exists(Path.Combine(dir, SaveLock.FileName)); i++) Thread.Sleep(25);
            Thread.Sleep(200);

            // a fake display: the game must stop before it would open a window
            var r = AppProcess.Run(["--no-audio", "--save-dir", dir, "--screenshot", shot], new Dictionary<string, string?> { ["DISPLAY"] = ":99" });

            Assert.Equal(Upward.App.Run.ExitCodes.AlreadyOpen, r.ExitCode);
            string[] lines = r.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
            Assert.Single(lines);
            Assert.Contains("already open", lines[0]);
            Assert.Contains(dir, lines[0]);
            Assert.Equal(before, File.ReadAllText(save));
            Assert.False(File.Exists(shot));
            Assert.Equal(["save.json", SaveLock.FileName], Directory.GetFileSystemEntries(dir).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        }
        finally
        {
            first.Kill(entireProcessTree: true);
            first.WaitForExit();
        }
    }
}
