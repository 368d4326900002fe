using System.Diagnostics;
using Upward.Game.Autoplay;
using Upward.Game.Core;
using Upward.Game.Host;
using Upward.Game.Platform;
using Xunit.Abstractions;

namespace Upward.Game.Tests.Autoplay;

/// <summary>The story can be finished: the autoplayer plays a new game from an empty store to the wedding and level 76.</summary>
public class WholeStoryTests(ITestOutputHelper output)
{
    [Fact]
    public void The_autoplayer_plays_from_an_empty_store_to_the_wedding_and_the_last_level()
    {
        var store = new MemoryStore();
        var host = GameHost.Start(new GameHostOptions { Store = store, Scene = "loading" });
        var bot = new Autoplayer(host);
        var clock = Stopwatch.StartNew();
        var record = bot.Run();
        output.WriteLine(record.Summary(clock.Elapsed.TotalSeconds));
        Assert.True(record.Outcome == "finished", record.Summary(0) + "\n" + record.StuckScreen);

        // the whole way, played as a player plays: through the guide, never lost, every girl won
        Assert.Equal(0, host.Do.proigral);
        Assert.Equal(1, host.GS.Obuchenie1);
        Assert.Equal(76, host.Do.LVL);
        Assert.Equal(1, host.GS.Jenidba);
        Assert.All(host.GS.GirlK, won => Assert.Equal(1, won));
        Assert.NotNull(record.Graduation);
        Assert.NotNull(record.FinalPanel);
        // the story's panels are closed and the game goes on
        Assert.False(host.GS.ObucheniePanel8.ActiveInHierarchy);

        // every key the whole game stored has its range, and play never left it
        Assert.All(store.Ints, e => Assert.True(SaveRanges.HasRule(e.Key) && SaveRanges.Clamp(e.Key, e.Value) == e.Value, $"{e.Key} = {e.Value}"));
        Assert.All(store.Floats, e => Assert.True(SaveRanges.HasRule(e.Key) && SaveRanges.Clamp(e.Key, e.Value) == e.Value, $"{e.Key} = {e.Value}"));
    }
}
