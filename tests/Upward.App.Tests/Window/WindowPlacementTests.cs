using Upward.App.Cli;
using Upward.App.Window;

namespace Upward.App.Tests.Window;

public class WindowPlacementTests
{
    private static readonly ScreenRect Monitor = new(0, 0, 1920, 1080);

    [Theory]
    // as it was left, on the monitor
    [InlineData(600, 900, 100, 50, 100, 50, 600, 900)]
    // left on a monitor that is gone, far to the right: brought back whole
    [InlineData(600, 900, 3000, 50, 1320, 50, 600, 900)]
    // above and left of the screen
    [InlineData(600, 900, -400, -300, 0, 0, 600, 900)]
    // larger than this monitor: as large as it, at its corner
    [InlineData(2560, 1440, 10, 10, 0, 0, 1920, 1080)]
    // nonsense sizes from a hand-edited file: the smallest window
    [InlineData(-5, 3, 10, 10, 10, 10, WindowSize.MinSide, WindowSize.MinSide)]
    public void A_remembered_window_opens_whole_on_the_monitor(int w, int h, int x, int y, int ex, int ey, int ew, int eh)
        => Assert.Equal(new ScreenRect(ex, ey, ew, eh), WindowPlacement.Fit(w, h, x, y, Monitor, WindowSize.Default));

    [Fact]
    public void With_nothing_remembered_the_window_opens_in_the_middle_at_a_size_that_fits()
    {
        var small = new ScreenRect(1920, 0, 1366, 768);
        var r = WindowPlacement.Fit(null, null, null, null, small, WindowSize.Default);
        // the tall default is taller than this laptop's screen
        Assert.Equal(new ScreenRect(1920 + (1366 - 540) / 2, 0, 540, 768), r);
    }
}
