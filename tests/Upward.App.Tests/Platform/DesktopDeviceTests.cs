using Upward.App.Platform;
using Upward.Game.Platform;

namespace Upward.App.Tests.Platform;

public class DesktopDeviceTests
{
    [Fact]
    public void A_refused_address_is_logged_and_nothing_starts()
    {
        var lines = new List<string>();
        var device = new DesktopDevice(lines.Add, opener: "/nonexistent/should-never-run");
        Assert.Equal(LinkOutcome.Refused, device.OpenUrl("file:///etc/passwd"));
        Assert.Contains(lines, l => l.Contains("not a web address"));
        device.Quit();
        Assert.True(device.QuitRequested);
    }

    [Fact]
    public void Without_an_opener_a_web_address_is_told_with_the_address()
    {
        var lines = new List<string>();
        var device = new DesktopDevice(lines.Add, opener: "/nonexistent/upward-opener");
        // The address itself is acceptable, so the outcome here turns on the opener alone.
        Assert.Equal(LinkOutcome.NoOpener, device.OpenUrl("https://example.org/privacy"));
        Assert.Contains(lines, l => l.Contains("https://example.org/privacy") && l.Contains("upward-opener"));
    }
}

/// <summary>
/// A program called xdg-open planted where a bare name would find it (the working folder, the App's
/// own folder, an empty or relative PATH entry) never runs when a link is tapped: only one in an
/// absolute PATH folder does, started by its absolute path with the address as its only argument.
/// </summary>
public sealed class PlantedOpenerTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("upward-opener-").FullName;
    private readonly List<string> _planted = [];

    public void Dispose()
    {
        foreach (string f in _planted) File.Delete(f);
        Directory.Delete(_root, recursive: true);
    }

    /// <summary>An executable xdg-open that writes its arguments to a mark file named after it.</summary>
    private string Plant(string folder, string mark)
    {
        Directory.CreateDirectory(folder);
        string program = Path.Join(folder, "xdg-open");
        File.WriteAllText(program, $"#!/bin/sh\nprintf '%s|' \"$@\" > '{Path.Join(_root, mark)}'\n");
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        if (!program.StartsWith(_root, StringComparison.Ordinal)) _planted.Add(program);
        return program;
    }

    private static void WaitFor(string file)
    {
        for (int i = 0; i < 200 && !File.Exists(file); i++) Thread.Sleep(25);
        Thread.Sleep(50);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_an_opener_in_an_absolute_PATH_folder_runs(bool realOpener)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return;
        Plant(Directory.GetCurrentDirectory(), "cwd");
        Plant(AppContext.BaseDirectory, "app");
        string relative = Path.GetRelativePath(Directory.GetCurrentDirectory(), Path.Join(_root, "rel"));
        Plant(Path.Join(_root, "rel"), "rel");
        string good = Path.Join(_root, "bin");
        if (realOpener) Plant(good, "good");
        // empty entries (the working folder) at both ends and in the middle, and a relative one
        string path = string.Join(Path.PathSeparator, "", relative, "", good, "");

        var lines = new List<string>();
        var outcome = new DesktopDevice(lines.Add, searchPath: path).OpenUrl("https://example.org/rate?a=1&b=$(id)");

        if (realOpener)
        {
            Assert.Equal(LinkOutcome.Opened, outcome);
            WaitFor(Path.Join(_root, "good"));
            Assert.Equal("https://example.org/rate?a=1&b=$(id)|", File.ReadAllText(Path.Join(_root, "good")));
        }
        else
        {
            Assert.Equal(LinkOutcome.NoOpener, outcome);
            Assert.Contains(lines, l => l.Contains("https://example.org/rate") && l.Contains("xdg-open"));
            Thread.Sleep(300);
        }
        foreach (string mark in new[] { "cwd", "app", "rel" }) Assert.False(File.Exists(Path.Join(_root, mark)), $"the xdg-open planted in {mark} ran");
    }

    [Fact]
    public void The_lookup_passes_over_folders_without_an_executable_of_that_name()
    {
        if (OperatingSystem.IsWindows()) return;
        string plain = Path.Join(_root, "plain");
        Directory.CreateDirectory(Path.Join(plain, "xdg-open"));     // a folder of that name
        string noExec = Path.Join(_root, "noexec");
        Directory.CreateDirectory(noExec);
        File.WriteAllText(Path.Join(noExec, "xdg-open"), "#!/bin/sh\n");  // not executable
        string good = Path.Join(_root, "bin");
        string program = Plant(good, "good");
        Assert.Equal(program, DesktopDevice.FindOnPath("xdg-open", string.Join(Path.PathSeparator, plain, noExec, "", "bin", good)));
        Assert.Null(DesktopDevice.FindOnPath("xdg-open", string.Join(Path.PathSeparator, plain, noExec, ".", "")));
        Assert.Null(DesktopDevice.FindOnPath("xdg-open", null));
    }
}
