/*
 * Checks when StartupGate calls the game ready, from the loading scene on. The helper calls Update
 * before each frame, so the gate can act on the scene and the frame then carries it out. The flag
 * given to the gate decides whether it answers the consent question itself or stops there as
 * ready.
 */
using Upward.App.Run;
using Upward.Game.Host;
using Upward.Game.Platform;

namespace Upward.App.Tests.Run;

public class StartupGateTests
{
    private static (GameHost Host, StartupGate Gate, int Frames) Start(MemoryStore store, bool answer)
    {
        var host = GameHost.Start(new GameHostOptions { Store = store, Scene = "loading" });
        var gate = new StartupGate(answer);
        int frames = 0;
        // The limit of 1800 frames, 30 s at 60 a second, ends the loop if the gate never gets
        // ready; the checks on Ready then fail instead of the run hanging.
        while (!gate.Ready && frames < 60 * 30)
        {
            gate.Update(host);
            host.Frame();
            frames++;
        }
        return (host, gate, frames);
    }

    [Fact]
    public void A_scratch_run_answers_the_first_question_and_waits_for_the_game_scene()
    {
        var store = new MemoryStore();
        var (host, gate, _) = Start(store, answer: true);
        Assert.True(gate.Ready);
        Assert.False(gate.TimedOut);
        Assert.Equal("GameScene", host.Scene);
        Assert.NotEqual(0, store.GetInt("result_gdpr"));
        Assert.False(host.Do.LoadImage.ActiveInHierarchy, "the loading picture is gone");
    }

    [Fact]
    public void With_the_players_own_folder_the_question_is_left_to_the_player()
    {
        var store = new MemoryStore();
        var (host, gate, _) = Start(store, answer: false);
        Assert.True(gate.Ready);
        Assert.Equal("GDPR", host.Scene);
        // Ready was reached with no answer stored, so the question is still open for the player.
        Assert.False(store.HasKey("result_gdpr"));
    }

    [Fact]
    public void A_saved_game_is_ready_only_after_its_loading_picture()
    {
        var store = new MemoryStore();
        // With an answer already stored no question holds up the start, and the frames counted
        // measure the loading. 3.75 s is about 225 frames, so the floor of 210 leaves a little
        // slack.
        store.SetInt("result_gdpr", 1);
        store.SetInt("Obuchenie1", 1);
        var (host, gate, frames) = Start(store, answer: true);
        Assert.True(gate.Ready);
        Assert.Equal("GameScene", host.Scene);
        Assert.False(host.Do.LoadImage.ActiveInHierarchy);
        // the restore hides the screen for about 3.75 s
        Assert.True(frames >= 60 * 3.5, $"ready after {frames} frames");
    }
}
