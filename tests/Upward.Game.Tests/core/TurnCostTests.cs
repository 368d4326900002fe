using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.Game.Tests.Core;

public class TurnCostTests
{
    [Fact]
    public void Turns_tapped_with_their_cooldowns_and_the_meters_gliding_allocate_nothing_once_warm()
    {
        var store = new MemoryStore();
        store.SetInt("Obuchenie1", 1);
        store.SetInt("LVL", 76);
        store.SetInt("MoneyR", 1_000_000_000);
        var host = GameHost.Start(new GameHostOptions { Store = store, RecordSounds = false });
        host.Advance(3.9f);
        Upward.Game.Tests.Play.OpenBar(host);
        // a free card: the money figure stays, and only the meters glide (a changing figure is a new text)

        long Play(int turns)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < turns; i++)
            {
                host.Do.EdaF = 0.3f;
                Assert.True(host.Tap("KlyanchitEdu"));
                host.Advance(0.8f);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Play(10);
        long d18 = host.GS.D18int;
        // a scene built by a test beside this one makes the cooldown look at its lists anew, once, and
        // on a loaded machine the runtime's own late compilation can land in a round: a cost of every
        // turn shows in every round, so rounds are played until one is clean
        var rounds = new List<long>();
        for (int round = 0; round < 16 && !rounds.Contains(0); round++) rounds.Add(Play(8));
        Assert.True(rounds.Contains(0), "bytes allocated by each round: " + string.Join(", ", rounds));
        Assert.True(host.GS.D18int >= d18 + 8);
    }
}
