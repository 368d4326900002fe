/*
 * Checks where the loading scene leads: to the consent question while result_gdpr is missing or 0,
 * and otherwise to the game. Each test starts a host on a MemoryStore and runs frames, since the
 * scene changes only when a frame runs. Handing the same store to a second host acts as a restart
 * of the game.
 */
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.Game.Tests.Host;

public class LoadingSceneTests
{
    [Theory]
    [InlineData(null, "GDPR")]
    [InlineData(0, "GDPR")]
    [InlineData(1, "GameScene")]
    [InlineData(2, "GameScene")]
    public void The_loading_scene_asks_for_consent_until_it_was_answered(int? consent, string next)
    {
        var store = new MemoryStore();
        // For null the key is left out altogether, which has to act the same as a stored 0.
        if (consent is int c) store.SetInt("result_gdpr", c);
        var host = GameHost.Start(new GameHostOptions { Store = store, Scene = "loading" });

        Assert.Equal("loading", host.Scene);
        host.Frame();
        Assert.Equal(next, host.Scene);
    }

    [Theory]
    [InlineData("ConsentYes")]
    [InlineData("ConsentNo")]
    public void Either_answer_is_recorded_and_leads_on_to_a_new_game(string answer)
    {
        var store = new MemoryStore();
        var host = GameHost.Start(new GameHostOptions { Store = store, Scene = "loading" });
        host.Frame();

        Assert.True(host.Tap(answer));
        host.Frame();

        Assert.Equal("GameScene", host.Scene);
        // Yes and No both store a value other than 0; a refusal stored as 0 would bring the
        // question back at each start.
        Assert.NotEqual(0, store.GetInt("result_gdpr"));
        Assert.Equal(400, host.Do.MoneyR);

        // the question is not asked again
        var next = GameHost.Start(new GameHostOptions { Store = store, Scene = "loading" });
        next.Frame();
        Assert.Equal("GameScene", next.Scene);
    }

    [Fact]
    public void A_saved_game_reached_through_the_loading_scene_is_restored()
    {
        var store = new MemoryStore();
        store.SetInt("result_gdpr", 1);
        store.SetInt("Obuchenie1", 1);
        store.SetInt("MoneyR", 777);
        var host = GameHost.Start(new GameHostOptions { Store = store, Scene = "loading" });

        host.Advance(4);

        Assert.Equal("GameScene", host.Scene);
        Assert.Equal(777, host.Do.MoneyR);
        // The loading picture must be gone after the 4 seconds, or it would still cover the
        // restored game.
        Assert.False(host.Find<Widget>("LoadImage")!.ActiveSelf);
    }
}
