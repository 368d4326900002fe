/*
 * Checks the state of a game started without a save: balances, meters, level, labels, sound flag
 * and loading picture. Two tests start the host directly, one to inspect its store and one to
 * watch the loading picture, while the first takes a ready host from Play.New. Time moves just
 * through host.Advance, so the picture's timing can be checked exactly.
 */
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.Game.Tests.Core;

public class NewGameTests
{
    [Fact]
    public void A_new_game_opens_with_400_rubles_30_dollars_half_full_needs_and_level_1()
    {
        var host = Play.New();
        var d = host.Do;

        Assert.Equal((0.5f, 0.5f, 0.5f, 0.001f), (d.EdaF, d.FunF, d.StudyF, d.ExpF));
        // Sliders come in pairs, food, leisure, study and then experience, in the same order as
        // the Sval and SvalBack fields below.
        Assert.Equal([0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.001f, 0.001f], Meters.Sliders(host));
        Assert.Equal((0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.001f, 0.001f),
            (d.EatSval, d.EatSvalBack, d.FunSval, d.FunSvalBack, d.StudySval, d.StudySvalBack, d.ExpSval, d.ExpSvalBack));

        Assert.Equal((400, 30), (d.MoneyR, d.MoneyD));
        Assert.Equal((400f, 30f), (d.MoneyRZn, d.MoneyDZn));
        Assert.Equal("400", host.Find<Label>("MoneyRtext")!.Text);
        Assert.Equal("30", host.Find<Label>("MoneyDtext")!.Text);

        Assert.Equal(1, d.LVL);
        Assert.Equal(1, host.LevelUp.LevelLoadInt);
        // Level runs one ahead of LVL, so level 1 gives 2 here.
        Assert.Equal(2, host.LevelUp.Level);
        Assert.Equal("1", host.Find<Label>("LvlText1Text")!.Text);
        Assert.Equal("1", host.Find<Label>("LvlText2Text")!.Text);
        Assert.True(host.Find<Label>("LvlText1Text")!.ActiveSelf);

        Assert.Equal(1, host.BS.Zvuk);
        Assert.False(host.Personaj.PersonajAnim.GetBool("GirlEst"));
        Assert.Equal(0, host.Do.proigral);
    }

    [Fact]
    public void A_new_game_stores_nothing_but_the_sound_flag()
    {
        var store = new MemoryStore();
        GameHost.Start(new GameHostOptions { Store = store });

        Assert.Empty(store.Floats);
        // Assert.All also passes on an empty key set, so this allows the sound flag without
        // demanding it.
        Assert.All(store.Ints.Keys, k => Assert.Equal("Zvuk", k));
        // the next start is again a new game until the first level-up
        Assert.False(store.HasKey("Obuchenie1"));
    }

    [Fact]
    public void The_loading_picture_of_a_new_game_covers_the_first_3_seconds()
    {
        var host = GameHost.Start(new GameHostOptions());
        var picture = host.Find<Widget>("LoadImage")!;

        Assert.True(picture.ActiveSelf);
        // 2.95 and then 3.05 seconds bracket the 3 second mark.
        host.Advance(2.95f);
        Assert.True(picture.ActiveSelf);
        host.Advance(0.1f);
        Assert.False(picture.ActiveSelf);
    }
}
