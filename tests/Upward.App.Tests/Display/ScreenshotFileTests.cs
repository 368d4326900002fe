/*
 * Runs the game as a separate process with --screenshot and checks the exit code, the output and
 * what is left on the disk. One test puts a FIFO or a symbolic link at the target path and expects
 * the run to refuse it; the other writes into a folder with a Cyrillic name and expects a whole
 * PNG. Each run works in a fresh temporary folder.
 */
using System.Diagnostics;

namespace Upward.App.Tests.Display;

/// <summary>
/// A screenshot counts as written only when it is on the disk: never written into a FIFO or through a link,
/// and written at a path outside ASCII (a Cyrillic user folder) as at any other.
/// </summary>
[Trait("Category", "Display")]
public class ScreenshotFileTests
{
    [Theory]
    [InlineData("fifo")]
    [InlineData("link")]
    public void A_screenshot_at_something_that_is_not_a_plain_file_fails_with_one_line_and_leaves_it_alone(string what)
    {
        if (!OperatingSystem.IsLinux()) return;
        string dir = Directory.CreateTempSubdirectory("upward-shot-").FullName;
        string shot = Path.Combine(dir, "shot.png");
        string victim = Path.Combine(dir, "victim.txt");
        File.WriteAllText(victim, "mine");
        if (what == "fifo")
        {
            using var mkfifo = Process.Start("mkfifo", [shot])!;
            mkfifo.WaitForExit();
        }
        else
        {
            File.CreateSymbolicLink(shot, victim);
        }

        // Opening a FIFO for writing can block until a reader comes, and nothing here reads this
        // one, so a run that opened it would hang.
        var r = AppProcess.Run(["--no-audio", "--screenshot", shot], timeoutSeconds: 60);

        Assert.Equal(Upward.App.Run.ExitCodes.ScreenshotFailed, r.ExitCode);
        Assert.Single(r.Output.Split('\n'), l => l.StartsWith("screenshot: could not write", StringComparison.Ordinal));
        Assert.DoesNotContain($"screenshot: {shot}\n", r.Output);
        Assert.Equal("mine", File.ReadAllText(victim));
        // Intact text in the victim is not enough: a run that replaced the link with a picture
        // would also leave it intact, so the link must still point there.
        if (what == "link") Assert.Equal(victim, new FileInfo(shot).LinkTarget);
        else Assert.Equal(0, new FileInfo(shot).Length);
    }

    [Fact]
    public void A_screenshot_in_a_cyrillic_folder_is_written_whole()
    {
        string dir = Path.Combine(Directory.CreateTempSubdirectory("upward-shot-").FullName, "Иван", "Рабочий стол");
        Directory.CreateDirectory(dir);
        string shot = Path.Combine(dir, "снимок.png");

        var r = AppProcess.Run(["--no-audio", "--screenshot", shot], timeoutSeconds: 60);

        Assert.True(r.ExitCode == 0, r.Output + r.Errors);
        Assert.Contains($"screenshot: {shot}", r.Output);
        byte[] png = File.ReadAllBytes(shot);
        Assert.True(png.Length > 1000);
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], png[..4]);
        // The picture must be alone in its folder, so a temporary file left beside it fails the
        // test.
        Assert.Equal([Path.GetFileName(shot)], Directory.GetFileSystemEntries(dir).Select(Path.GetFileName));
    }
}
