/*
 * Lets the autoplayer start a new game at the loading scene with an empty store, stops it after
 * 3000 turns at the latest, and expects more than three entries in its level record.
 */
using System.Diagnostics;
using Upward.Game.Autoplay;
using Upward.Game.Host;
using Upward.Game.Platform;
using Xunit.Abstractions;

namespace Upward.Game.Tests.Autoplay;

public class AutoplayerTests(ITestOutputHelper output)
{
    [Fact]
    public void Plays_from_an_empty_store()
    {
        var host = GameHost.Start(new GameHostOptions { Store = new MemoryStore(), Scene = "loading" });
        var trace = new List<string>();
        var bot = new Autoplayer(host) { MaxTurns = 3000, Trace = trace.Add };
        var clock = Stopwatch.StartNew();
        var record = bot.Run();
        output.WriteLine(record.Summary(clock.Elapsed.TotalSeconds));
        output.WriteLine(record.StuckScreen);
        // The report and the last 80 trace lines are written before the assertion, so a failed run
        // still shows them.
        foreach (var line in trace.TakeLast(80)) output.WriteLine(line);
        foreach (var m in record.Milestones) output.WriteLine($"{m.What} at {m.At.Turn}");
        Assert.True(record.Levels.Count > 3);
    }
}
