using Upward.Game.Host;
using Upward.Game.Platform;
using Upward.Game.Tests.Platform;

namespace Upward.Game.Tests.Host;

/// <summary>A save damaged on disk or edited by hand: the game starts, says so once, and loses nothing.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    private const string Good = "{\"format\":1,\"ints\":{\"Obuchenie1\":1,\"LVL\":7,\"MoneyR\":1234,\"result_gdpr\":1},\"floats\":{\"EAT\":0.6}}";

    public static TheoryData<string, string> Damaged() => new()
    {
        { "truncated early", Good[..9] },
        { "truncated late", Good[..^2] },
        { "garbage", "\u0001\u0002 not a save at all \u00ff" },
        { "a string for the level", "{\"format\":1,\"ints\":{\"Obuchenie1\":1,\"LVL\":\"seven\"},\"floats\":{}}" },
        { "a float among the ints", "{\"format\":1,\"ints\":{\"Obuchenie1\":1,\"MoneyR\":12.5},\"floats\":{}}" },
        { "NaN for a meter", "{\"format\":1,\"ints\":{\"Obuchenie1\":1},\"floats\":{\"EAT\":\"NaN\"}}" },
    };

    private GameHost Start()
    {
        var host = GameHost.Start(new GameHostOptions { Store = FileStore.Open(_temp.Path), Scene = "loading" });
        host.Advance(4.5f);
        return host;
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_save_with_a_good_backup_loads_the_backup_and_the_advisor_says_so(string why, string text)
    {
        File.WriteAllText(_temp.File("save.json"), text);
        File.WriteAllText(_temp.File("save.json.bak"), Good);
        var host = Start();
        Assert.Equal("GameScene", host.Scene);
        Assert.True(host.Do.Sovetnic.ActiveSelf, why);
        Assert.Contains("save.json.corrupt-1", host.Do.SovetnicText.Text);
        Assert.Contains("запасную копию", host.Do.SovetnicText.Text);
        Assert.Equal((7, 1234), (host.Do.LVL, host.Do.MoneyR));
        Assert.Equal(text, File.ReadAllText(_temp.File("save.json.corrupt-1")));
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_save_without_a_backup_starts_a_new_game_that_plays(string why, string text)
    {
        File.WriteAllText(_temp.File("save.json"), text);
        var host = Start();
        // the consent question was never stored: the game asks it again, then starts anew
        Assert.Equal("GDPR", host.Scene);
        host.Tap("ConsentYes");
        host.Advance(3.2f);
        Assert.Equal("GameScene", host.Scene);
        Assert.Equal((1, 400), (host.Do.LVL, host.Do.MoneyR));
        TestGame.OpenBar(host);
        Assert.True(host.Tap("ZavaritDoshik"), why);
        Assert.Equal(text, File.ReadAllText(_temp.File("save.json.corrupt-1")));
    }

    [Fact]
    public void Values_out_of_range_in_a_well_formed_save_come_back_in_range_without_a_word()
    {
        File.WriteAllText(_temp.File("save.json"),
            "{\"format\":1,\"ints\":{\"Obuchenie1\":1,\"result_gdpr\":1,\"LVL\":500,\"HouseActive\":9,\"ActiveGirl\":12,\"WearActive\":-3,\"EatLossDays\":40,\"Dostyag4\":7},\"floats\":{\"EXP\":5}}");
        var host = Start();
        Assert.Equal("GameScene", host.Scene);
        Assert.False(host.Do.Sovetnic.ActiveSelf);
        Assert.Equal((76, 5, 8, 0), (host.Do.LVL, host.GS.HouseActives, host.GS.ActiveGirl, host.GS.WearActive));
        Assert.Equal((4, 0), (host.Do.EatLossDays, host.GS.Dostyag[4]));
        Assert.True(host.Do.ExpF <= 0.981f);
        Assert.True(host.Do.StarIcon2Image.Enabled);
    }

    [Fact]
    public void A_save_from_a_newer_version_is_played_but_never_overwritten()
    {
        const string newer = "{\"format\":2,\"ints\":{\"Obuchenie1\":1,\"LVL\":40},\"floats\":{}}";
        File.WriteAllText(_temp.File("save.json"), newer);
        var host = Start();
        host.Tap("ConsentYes");
        host.Advance(3.2f);
        Assert.Contains("формат 2", host.Log.Lines[0]);
        TestGame.OpenBar(host);
        host.Tap("ZavaritDoshik");
        host.Advance(1);
        host.SetPaused(true);
        host.Shutdown();
        Assert.Equal(newer, File.ReadAllText(_temp.File("save.json")));
    }

    [Fact]
    public void A_save_that_cannot_be_written_keeps_the_game_going_and_is_told_once()
    {
        File.WriteAllText(_temp.File("save.json"), Good);
        var host = Start();
        // the temporary file's name is taken by a folder: every write fails, as on a full disk
        Directory.CreateDirectory(_temp.File($"save.json.tmp.{Environment.ProcessId}"));
        TestGame.OpenBar(host);
        int told = 0;
        for (int turn = 0; turn < 3; turn++)
        {
            host.Do.EdaF = 0.3f;
            Assert.True(host.Tap("ZavaritDoshik"));
            host.Advance(0.8f);
            if (host.Do.Sovetnic.ActiveSelf && host.Do.SovetnicText.Text.Contains("не могу сохранить")) told++;
            host.Do.SovetnicOtkl();
        }
        Assert.Equal(1, told);
        Assert.Equal(3, host.GS.D18int);
        Assert.Equal(Good, File.ReadAllText(_temp.File("save.json")));

        Directory.Delete(_temp.File($"save.json.tmp.{Environment.ProcessId}"));
        host.Do.EdaF = 0.3f;
        host.Tap("ZavaritDoshik");
        host.Advance(0.8f);
        Assert.Contains("\"D18int\": 4", File.ReadAllText(_temp.File("save.json")));
    }
}
