/*
 * Checks the order in which SavePaths.Resolve looks for the save folder: the option,
 * UPWARD_SAVE_DIR, XDG_DATA_HOME, then the home folder. The environment comes in as a lookup
 * function, so the tests neither read nor change the real variables.
 */
namespace Upward.App.Tests;

public class SavePathsTests
{
    /// <summary>
    /// Null, empty and blank values count as not given. The option and UPWARD_SAVE_DIR are used as
    /// they stand, while "upward" is added below XDG_DATA_HOME and ".local/share/upward" below
    /// home. With no absolute path left to build on, the result is null.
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
        var env = new Dictionary<string, string?> { ["UPWARD_SAVE_DIR"] = own, ["XDG_DATA_HOME"] = xdg };
        Assert.Equal(expected, SavePaths.Resolve(option, k => env.GetValueOrDefault(k), home));
    }

    [Fact]
    public void A_relative_option_is_taken_from_the_working_folder()
    {
        // Unlike a relative path from the environment, a relative option is accepted and made
        // absolute.
        string got = SavePaths.Resolve("saves", _ => null, "/home/p")!;
        Assert.Equal(Path.Combine(Environment.CurrentDirectory, "saves"), got);
    }

    /// <summary>
    /// In the first row "saves" is passed over and the search goes on to /xdg, giving /xdg/upward.
    /// A variable that is merely unset is passed over silently, so the one line names the relative
    /// one.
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

        Assert.Single(said);
        Assert.Contains(named, said[0], StringComparison.Ordinal);
        Assert.Contains("ignored", said[0], StringComparison.Ordinal);
    }
}
