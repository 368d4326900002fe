/*
 * Runs the whole program to check its edges: a start without sound, and an exit through the prompt
 * that leaves the save on disk.
 */
namespace Upward.App.Tests.Display;

/// <summary>The real window's start and end: the sound that is not there, the exit prompt's button, the save on the way out.</summary>
[Trait("Category", "Display")]
public class WindowLifeTests
{
    [Theory]
    [InlineData(true, "sound: off (--no-audio); the game runs silent")]
    [InlineData(false, "the game runs silent")]
    public void Without_sound_the_game_says_so_once_and_plays_on(bool noAudio, string line)
    {
        string shot = Path.Combine(Directory.CreateTempSubdirectory("upward-silent-").FullName, "s.png");
        var args = new List<string> { "--screenshot", shot };
        if (noAudio) args.Add("--no-audio");
        var r = AppProcess.Run(args);
        Assert.True(r.ExitCode == 0, r.Output + r.Errors);
        // The line must appear exactly once. The case without the flag checks only the shared
        // ending, and it needs a machine where sound cannot start.
        Assert.Single(r.Output.Split('\n'), l => l.Contains("runs silent"));
        Assert.Contains(line, r.Output);
        Assert.DoesNotContain("ALSA lib", r.Errors);
        Assert.DoesNotContain("AUDIO:", r.Output + r.Errors);
    }

    [Fact]
    public void The_exit_prompts_button_ends_the_game_and_the_save_is_on_disk()
    {
        string dir = Directory.CreateTempSubdirectory("upward-quit-").FullName;
        File.WriteAllText(Path.Combine(dir, "save.json"), """{"format":1,"ints":{"result_gdpr":1,"Obuchenie1":1,"MoneyR":777},"floats":{}}""");
        string shot = Path.Combine(dir, "never.png");
        var started = DateTime.UtcNow;
        // The last wait is longer than the 40 seconds allowed below, so a button that does nothing
        // cannot pass by the script simply running out.
        var r = AppProcess.Run(["--no-audio", "--save-dir", dir, "--script", "back,wait:0.4,tap:ExitVoid,wait:60", "--screenshot", shot]);
        Assert.True(r.ExitCode == 0, r.Output + r.Errors);
        Assert.True(DateTime.UtcNow - started < TimeSpan.FromSeconds(40), "the game went on after the exit button");
        Assert.False(File.Exists(shot), "the game quit before the script's end, so there is no screenshot");
        string saved = File.ReadAllText(Path.Combine(dir, "save.json"));
        // Spaces are removed first, so the check does not depend on how the JSON is laid out.
        Assert.Contains("\"MoneyR\":777", saved.Replace(" ", ""));
    }
}
