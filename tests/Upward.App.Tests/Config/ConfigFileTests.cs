/*
 * Exercises the settings file from finding its path to loading, saving and updating it. The tests
 * that touch the disk work in a fresh temporary folder, and they pass Load a callback that
 * collects its complaints, or fails the test on one. Together they hold two rules: a file that
 * cannot be read falls back to defaults and is left untouched, and a file that can be read keeps
 * the entries the program has no use for.
 */
using System.Text.Json;
using Upward.App.Config;
using Upward.Game.Content;

namespace Upward.App.Tests.Config;

public class ConfigFileTests
{
    /// <summary>
    /// Every call makes a new directory, so a caller needing the same file twice must keep the path
    /// it built.
    /// </summary>
    private static string Folder() => Directory.CreateTempSubdirectory("upward-config-").FullName;

    [Theory]
    [InlineData("/xdg", "/home/p", "/xdg/upward/config.json")]
    [InlineData("relative/xdg", "/home/p", "/home/p/.config/upward/config.json")]
    [InlineData(null, "/home/p", "/home/p/.config/upward/config.json")]
    [InlineData(null, null, null)]
    [InlineData("", "home", null)]
    public void The_file_is_found_where_the_desktop_keeps_settings(string? xdg, string? home, string? expected)
    {
        // The lookup answers for XDG_CONFIG_HOME alone. A relative value there is passed over in
        // favour of the home folder, and with a home that is missing or relative, such as "home",
        // there is no path at all.
        Assert.Equal(expected, ConfigFile.Resolve(k => k == "XDG_CONFIG_HOME" ? xdg : null, home));
    }

    [Theory]
    [InlineData("{ \"links\": ")]
    [InlineData("{ \"links\": 5 }")]
    [InlineData("{ \"adsKey\": [1] }")]
    [InlineData("[]")]
    public void A_damaged_file_is_told_once_and_the_defaults_are_used(string text)
    {
        string path = Path.Combine(Folder(), "config.json");
        File.WriteAllText(path, text);
        var lines = new List<string>();
        var config = ConfigFile.Load(path, lines.Add);
        // One line even where the JSON parses but has the wrong shape, such as a number for links
        // or an array at the root.
        Assert.Single(lines);
        Assert.Contains(path, lines[0]);
        Assert.Equal(LinkAddresses.Default, config.LinksOr(LinkAddresses.Default));
        // Loading must not write: the user's damaged text has to survive so that it can be mended
        // by hand.
        Assert.Equal(text, File.ReadAllText(path));
    }

    [Fact]
    public void No_file_is_no_error()
    {
        var lines = new List<string>();
        // The folder "none" does not exist either, so a missing directory has to be as quiet as a
        // missing file.
        var config = ConfigFile.Load(Path.Combine(Folder(), "none", "config.json"), lines.Add);
        Assert.Empty(lines);
        Assert.Null(config.AdsKeyFrom(_ => null));
        Assert.Equal(LinkAddresses.Default, config.LinksOr(LinkAddresses.Default));
    }

    [Fact]
    public void The_file_sets_each_address_and_the_key_and_the_environment_key_comes_first()
    {
        string path = Path.Combine(Folder(), "config.json");
        // The text holds a comment and a trailing comma, which strict JSON forbids, so the loader
        // has to accept both. The empty privacyPolicy counts as not set and gives way to the
        // default address, while storePage replaces its own.
        File.WriteAllText(path, """
            {
              // the publisher's pages
              "links": { "storePage": "https://store.example/upward", "privacyPolicy": "" },
              "adsKey": "abc",
            }
            """);
        var config = ConfigFile.Load(path, _ => Assert.Fail("no complaint expected"));
        Assert.Equal(new LinkAddresses("https://store.example/upward", LinkAddresses.Default.PrivacyPolicy), config.LinksOr(LinkAddresses.Default));
        Assert.Equal("abc", config.AdsKeyFrom(_ => null));
        Assert.Equal("env", config.AdsKeyFrom(k => k == AppConfig.AdsKeyVariable ? "env" : null));
    }

    [Fact]
    public void Writing_the_file_keeps_what_this_version_does_not_know()
    {
        string path = Path.Combine(Folder(), "sub", "config.json");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Unknown entries sit at two depths, "window" at the root and "theme" inside links, since
        // each level has to carry its own through a load and a save.
        File.WriteAllText(path, """{ "window": { "width": 700, "fullscreen": true }, "links": { "storePage": "https://a.example/", "theme": "dark" } }""");
        var config = ConfigFile.Load(path, _ => { });
        config.AdsKey = "k";
        ConfigFile.Save(path, config);

        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        var root = doc.RootElement;
        Assert.Equal(700, root.GetProperty("window").GetProperty("width").GetInt32());
        Assert.True(root.GetProperty("window").GetProperty("fullscreen").GetBoolean());
        Assert.Equal("dark", root.GetProperty("links").GetProperty("theme").GetString());
        Assert.Equal("https://a.example/", root.GetProperty("links").GetProperty("storePage").GetString());
        Assert.Equal("k", root.GetProperty("adsKey").GetString());
        // Saving must leave no temporary file beside the settings.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(path)!, "*.tmp.*"));
    }

    [Fact]
    public void An_update_keeps_away_from_a_damaged_file_and_does_not_tell_it_again()
    {
        string path = Path.Combine(Folder(), "config.json");
        const string damaged = "{ \"links\": { \"storePage\": \"https://a.example/\" }, oops";
        File.WriteAllText(path, damaged);
        var lines = new List<string>();
        ConfigFile.Load(path, lines.Add);

        // The load above already reported the damage. Update returns false and leaves the file as
        // it was, and the count of lines stays at one.
        Assert.False(ConfigFile.Update(path, c => c.AdsKey = "k"));
        Assert.Equal(damaged, File.ReadAllText(path));
        Assert.Single(lines);

        // Once the same path holds valid text again, Update succeeds: the refusal depends on what
        // the file holds now, not on the earlier failure.
        File.WriteAllText(path, """{ "links": { "storePage": "https://a.example/" } }""");
        Assert.True(ConfigFile.Update(path, c => c.AdsKey = "k"));
        var config = ConfigFile.Load(path, _ => Assert.Fail("no complaint expected"));
        Assert.Equal(("https://a.example/", "k"), (config.Links?.StorePage, config.AdsKey));

        // Here neither the file nor its folder exists, so Update has to create both.
        string fresh = Path.Combine(Folder(), "new", "config.json");
        Assert.True(ConfigFile.Update(fresh, c => c.AdsKey = "k"));
        Assert.Equal("k", ConfigFile.Load(fresh, _ => { }).AdsKey);
    }
}
