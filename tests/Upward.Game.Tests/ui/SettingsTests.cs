/*
 * Checks the settings panel: its two links, the notices shown when a link cannot be opened, and
 * the room the panel leaves for other buttons. Game starts a host with the given addresses on a
 * HeadlessDevice, whose OpenedUrls lists what was opened, and taps the panel open. The tests
 * therefore begin with the settings already showing.
 */
using Upward.Game.Content;
using Upward.Game.Host;
using Upward.Game.Platform;
using Upward.Game.Tests.Activities;

namespace Upward.Game.Tests.Ui;

public class SettingsTests
{
    /// <summary>
    /// With opener false the device reports that it has nothing to open a page with.
    /// </summary>
    private static (GameHost Host, HeadlessDevice Device) Game(LinkAddresses? links = null, bool opener = true)
    {
        var device = new HeadlessDevice { HasOpener = opener };
        var store = new MemoryStore();
        // Stored before the start, so that the game loads as one already past the guide.
        store.SetInt("Obuchenie1", 1);
        var host = GameHost.Start(new GameHostOptions { Store = store, Device = device, Links = links ?? LinkAddresses.Default });
        host.Advance(3.9f);
        Assert.True(host.Tap("SettingsActive"));
        return (host, device);
    }

    [Fact]
    public void The_two_links_open_their_pages()
    {
        var (host, device) = Game(new LinkAddresses("https://shop.example/upward", "https://upward.example/privacy?lang=ru"));
        Assert.True(host.Tap("OcenkaPril"));
        Assert.True(host.Tap("PrivatPolicy"));
        Assert.Equal(["https://shop.example/upward", "https://upward.example/privacy?lang=ru"], device.OpenedUrls);
        // A link that opens leaves no notice and keeps the settings up.
        Assert.False(host.BS.NehvatkaDenegPanelAnim.GetBool("Active"));
        Assert.True(host.BS.SettingsMenu.ActiveSelf);
    }

    [Fact]
    public void The_default_links_are_web_addresses()
    {
        Assert.NotNull(LinkOpener.Command(LinkAddresses.Default.StorePage));
        Assert.NotNull(LinkOpener.Command(LinkAddresses.Default.PrivacyPolicy));
    }

    [Fact]
    public void An_address_that_is_no_web_page_is_refused_with_a_notice()
    {
        // One is a script and the other a local file, neither of them a web address. The list of
        // opened pages is read after both taps, so it covers both.
        var (host, device) = Game(new LinkAddresses("javascript:alert(1)", "file:///etc/passwd"));
        host.Tap("OcenkaPril");
        Assert.True(Acts.NoticeShows(host, "Эту ссылку открыть нельзя"));
        host.Tap("PrivatPolicy");
        Assert.Empty(device.OpenedUrls);
    }

    [Fact]
    public void Without_a_browser_the_notice_gives_the_address()
    {
        var (host, _) = Game(opener: false);
        host.Tap("PrivatPolicy");
        Assert.True(Acts.NoticeShows(host, "Открой в браузере: " + LinkAddresses.Default.PrivacyPolicy));
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap: one from 0
    /// to 10 and one starting at 10 are apart.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H;

    [Fact]
    public void The_panel_leaves_the_top_buttons_and_a_bars_close_button_whole()
    {
        var (host, _) = Game();
        var panel = host.BS.SettingsMenu.WorldRect;
        foreach (var top in host.BS.VerhButtonController.Children.OfType<Button>())
            Assert.False(Overlap(panel, top.WorldRect), $"the settings cover part of {top.Name}");
        // Game has already opened the panel, so this is the second tap on its button. The last
        // check shows that the settings are still closed after a bar has opened and closed.
        Assert.True(host.Tap("SettingsActive"));
        Assert.True(host.Tap("EatButtonCopy"));
        host.Advance(0.6f);
        Assert.True(host.Tap("CloseBarButtonCopy"));
        host.Advance(0.3f);
        Assert.False(host.BS.SettingsMenu.ActiveSelf);
    }
}
