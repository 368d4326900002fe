/*
 * Checks the order in which SavePaths.Resolve looks for the save folder: the command line option,
 * UPWARD_SAVE_DIR, then the desktop's own place. The environment and the home folder are passed in
 * as a lookup and a string, so no test changes the real environment. Relative paths are the main
 * edge case: one from the option is completed with the working folder, one from the environment is
 * skipped with a message. ConfigFile.Resolve is checked beside it, since it follows the same
 * desktop rules.
 */
namespace Upward.App.Tests;

public class SavePathsTests
{
    /// <summary>
    /// Each row takes away one more source. A blank option or an empty variable counts as not
    /// given, and a relative XDG path gives way to the home folder. With no absolute home left, the
    /// answer is null.
    /// </summary>
    public static TheoryData<string?, string?, string?, string?, string?> Cases => new()
    {
        // option, UPWARD_SAVE_DIR, XDG_DATA_HOME, home, expected
        { "/srv/saves", "/own", "/xdg", "/home/p", "/srv/saves" },
        { null, "/own/dir", "/xdg", "/home/p", "/own/dir" },
        { "  ", "/own/dir", "/xdg", "/home/p", "/own/dir" },
        { null, null, "/xdg", "/home/p", "/xdg/upward" },
        { null, "", "/xdg", "/home/p", "/xdg/upward" },
        { null, null, "relative/xdg", "/home/p", "/home/p/.local/share/upward" },
        { null, null, null, "/home/p", "/home/p/.local/share/upward" },
        { null, null, null, null, null },
        { null, null, null, "not-absolute", null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_save_folder_comes_from_the_first_place_that_gives_one(string? option, string? own, string? xdg, string? home, string? expected)
    {
        // A null value stands for a variable that is not set, as the lookup gives null for both.
        var env = new Dictionary<string, string?> { ["UPWARD_SAVE_DIR"] = own, ["XDG_DATA_HOME"] = xdg };
        Assert.Equal(expected, SavePaths.Resolve(option, k => env.GetValueOrDefault(k), home));
    }

    [Fact]
    public void A_relative_option_is_taken_from_the_working_folder()
    {
        string got = SavePaths.Resolve("saves", _ => null, "/home/p")!;
        // The home folder is absolute and given, so this also shows that the option is not taken
        // from there.
        Assert.Equal(Path.Combine(Environment.CurrentDirectory, "saves"), got);
    }

    /// <summary>
    /// In the first row the relative UPWARD_SAVE_DIR is skipped and the search goes on to
    /// XDG_DATA_HOME, giving /xdg/upward. In the last, XDG_DATA_HOME itself is relative, so the
    /// home folder decides.
    /// </summary>
    [Theory]
    [InlineData("saves", "/xdg", "/xdg/upward", "UPWARD_SAVE_DIR")]
    [InlineData("./saves", null, "/home/p/.local/share/upward", "UPWARD_SAVE_DIR")]
    [InlineData(null, "relative/xdg", "/home/p/.local/share/upward", "XDG_DATA_HOME")]
    public void A_relative_path_from_the_environment_is_passed_over_with_one_line(string? own, string? xdg, string expected, string named)
    {
        var env = new Dictionary<string, string?> { ["UPWARD_SAVE_DIR"] = own, ["XDG_DATA_HOME"] = xdg };
        var said = new List<string>();

        Assert.Equal(expected, SavePaths.Resolve(null, k => env.GetValueOrDefault(k), "/home/p", said.Add));

        // One line for each skipped variable and none for an unset one: every row has just one
        // relative path.
        Assert.Single(said);
        Assert.Contains(named, said[0], StringComparison.Ordinal);
        Assert.Contains("ignored", said[0], StringComparison.Ordinal);
    }

    // the desktops' own folders; Windows paths are written the Unix way here, as the tests run on Linux too
    [Theory]
    [InlineData(DesktopKind.Windows, null, "/Users/Иван/AppData/Local/Upward")]
    [InlineData(DesktopKind.Windows, "/own", "/own")]
    [InlineData(DesktopKind.MacOS, null, "/Users/ivan/Library/Application Support/Upward")]
    [InlineData(DesktopKind.MacOS, "/own", "/own")]
    [InlineData(DesktopKind.Xdg, null, "/xdg/data/upward")]
    public void Each_desktop_keeps_the_save_in_its_own_place_and_XDG_counts_only_on_Linux_and_BSD(DesktopKind desktop, string? own, string expected)
    {
        // All the variables are set whatever the desktop, so a Windows or macOS result under /xdg
        // would show that the wrong ones were read.
        var env = new Dictionary<string, string?>
        {
            ["UPWARD_SAVE_DIR"] = own,
            ["XDG_DATA_HOME"] = "/xdg/data",
            ["XDG_CONFIG_HOME"] = "/xdg/config",
            ["LOCALAPPDATA"] = "/Users/Иван/AppData/Local",
        };
        string home = desktop == DesktopKind.MacOS ? "/Users/ivan" : "/home/p";

        Assert.Equal(expected, SavePaths.Resolve(null, k => env.GetValueOrDefault(k), home, desktop: desktop));
        string? config = Upward.App.Config.ConfigFile.Resolve(k => env.GetValueOrDefault(k), home, desktop);
        // The expected path does not depend on UPWARD_SAVE_DIR: with "/own" the save folder moves
        // and the config file stays.
        Assert.Equal(desktop switch
        {
            DesktopKind.Windows => "/Users/Иван/AppData/Local/Upward/config.json",
            DesktopKind.MacOS => "/Users/ivan/Library/Application Support/Upward/config.json",
            _ => "/xdg/config/upward/config.json",
        }, config);
    }

    [Fact]
    public void Windows_without_a_local_application_folder_has_no_save_folder()
    {
        // The home folder is given but must not be used as a substitute for the missing variable.
        Assert.Null(SavePaths.Resolve(null, _ => null, "/home/p", desktop: DesktopKind.Windows));
        // A relative LOCALAPPDATA counts as a missing one.
        Assert.Null(SavePaths.Resolve(null, k => k == "LOCALAPPDATA" ? "relative" : null, "/home/p", desktop: DesktopKind.Windows));
    }
}
