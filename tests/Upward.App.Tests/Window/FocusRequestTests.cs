using Upward.App.Window;

namespace Upward.App.Tests.Window;

public class FocusRequestTests
{
    /// <summary>Frames at these times with the window focused or not; how many times the focus was asked for, and the log.</summary>
    private static (int Asked, List<string> Log) Run(params (double Time, bool Focused)[] frames)
    {
        var log = new List<string>();
        var request = new FocusRequest(log.Add);
        int asked = 0;
        foreach (var (t, f) in frames) request.Follow(f, t, () => asked++);
        return (asked, log);
    }

    [Fact]
    public void A_window_opened_without_the_focus_asks_for_it_every_quarter_second_until_it_has_it()
    {
        var (asked, log) = Run((0.0, false), (0.1, false), (0.26, false), (0.3, false), (0.52, false), (0.6, true), (0.9, false), (1.2, false));
        Assert.Equal(3, asked);
        Assert.Empty(log);
    }

    [Fact]
    public void A_window_that_had_the_focus_never_takes_it_back()
    {
        var (asked, _) = Run((0.0, true), (0.5, false), (1.0, false), (2.0, false));
        Assert.Equal(0, asked);
    }

    [Fact]
    public void After_three_seconds_it_stops_asking_and_says_once_how_to_get_the_keys()
    {
        var frames = Enumerable.Range(0, 100).Select(i => (i * 0.1, false)).ToArray();
        var (asked, log) = Run(frames);
        // at 0, 0.3, 0.6 … 3.0 s: every third frame of ten a second
        Assert.Equal(11, asked);
        Assert.Single(log);
        Assert.Contains("click it", log[0]);
    }
}
