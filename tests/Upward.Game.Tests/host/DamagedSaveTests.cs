/*
 * Runs the game on real save files in a temporary folder and checks what it loads, what the
 * advisor tells the player and what is left on disk. A test writes save.json, its .bak or both,
 * then calls Start, which opens the folder and plays through the loading scene. What follows
 * depends on the files: the saved game, or the consent question and a new game. Several tests then
 * play turns, because a turn writes the save and so shows what happens to the files afterwards.
 */
using Upward.Game.Host;
using Upward.Game.Platform;
using Upward.Game.Tests.Platform;

namespace Upward.Game.Tests.Host;

/// <summary>A save damaged on disk or edited by hand: the game starts, says so once, and loses nothing.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each has its own folder, and
    /// Dispose removes it at the end.
    /// </summary>
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    /// <summary>
    /// Level 7 and 1234 of money are the marks by which the tests know this game from a new one,
    /// which has 1 and 400. The stored result_gdpr lets the loading scene go straight to the game
    /// without the consent question.
    /// </summary>
    private const string GoodEntries = "{\"format\":1,\"ints\":{\"Obuchenie1\":1,\"LVL\":7,\"MoneyR\":1234,\"result_gdpr\":1},\"floats\":{\"EAT\":0.6}}";

    // the game's own file of the same game: with its checksum
    private static readonly string Good = SaveText.Sealed(GoodEntries);

    /// <summary>
    /// The replacements work on the sealed text, where a space follows the colon, unlike in
    /// GoodEntries. A search that finds nothing returns the text unchanged, and the case would then
    /// test an undamaged save. The last three texts carry no checksum and are refused for the type
    /// of one value.
    /// </summary>
    public static TheoryData<string, string> Damaged() => new()
    {
        { "truncated early", Good[..9] },
        { "truncated late", Good[..^3] },
        // one letter of the key that says a saved game exists: without the checksum this opened a new game
        { "one bit of \"Obuchenie1\" flipped", Good.Replace("Obuchenie1", "Obuchenie0", StringComparison.Ordinal) },
        { "the level changed under the checksum", Good.Replace("\"LVL\": 7", "\"LVL\": 9", StringComparison.Ordinal) },
        { "garbage", "\u0001\u0002 not a save at all \u00ff" },
        { "a string for the level", "{\"format\":1,\"ints\":{\"Obuchenie1\":1,\"LVL\":\"seven\"},\"floats\":{}}" },
        { "a float among the ints", "{\"format\":1,\"ints\":{\"Obuchenie1\":1,\"MoneyR\":12.5},\"floats\":{}}" },
        { "NaN for a meter", "{\"format\":1,\"ints\":{\"Obuchenie1\":1},\"floats\":{\"EAT\":\"NaN\"}}" },
    };

    /// <summary>
    /// Opens the store afresh on the same folder, so a second call reads what the first game left
    /// on disk. The 4.5 seconds carry the host from the loading scene to the one that follows it.
    /// </summary>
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
        // The damaged text is set aside unchanged, so nothing the player had is lost.
        Assert.Equal(text, File.ReadAllText(_temp.File("save.json.corrupt-1")));
    }

    [Fact]
    public void A_missing_save_with_its_backup_there_loads_the_backup_and_the_advisor_says_so_once()
    {
        File.WriteAllText(_temp.File("save.json.bak"), Good);
        var host = Start();
        Assert.Equal("GameScene", host.Scene);
        Assert.Equal((7, 1234), (host.Do.LVL, host.Do.MoneyR));
        Assert.True(host.Do.Sovetnic.ActiveSelf);
        Assert.Contains("запасную копию save.json.bak", host.Do.SovetnicText.Text);

        // The first game is closed before the second opens the same folder. The second start must
        // find nothing left to report.
        host.Do.SovetnicOtkl();
        host.SetPaused(true);
        host.Shutdown();
        var again = Start();
        Assert.False(again.Do.Sovetnic.ActiveSelf);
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
        // The values of a new game: neither the level 7 of the sealed text nor the 9 of the
        // altered one may come through.
        Assert.Equal((1, 400), (host.Do.LVL, host.Do.MoneyR));
        // a new game opens on the guide's welcome, and plays on from there
        Assert.Equal(0, host.GS.Obuchenie1);
        // the pal's word on the damaged save stands over the welcome until it is tapped away
        host.Advance(0.5f);
        Assert.True(host.Tap("SovetnikButtonCopy"), why);
        Assert.True(host.Tap("Obuchenie1Void2"), why);
        Assert.Equal(text, File.ReadAllText(_temp.File("save.json.corrupt-1")));
    }

    [Fact]
    public void A_hand_edited_save_without_its_checksum_loads_in_range_and_the_advisor_says_it_was_edited()
    {
        // Format 2 without a checksum, with values outside their ranges on both sides, to see each
        // one brought back on load.
        File.WriteAllText(_temp.File("save.json"),
            "{\"format\":2,\"ints\":{\"Obuchenie1\":1,\"result_gdpr\":1,\"LVL\":500,\"HouseActive\":9,\"ActiveGirl\":12,\"WearActive\":-3,\"EatLossDays\":40,\"Dostyag4\":7,"
            + "\"MoneyR\":-5,\"MoneyD\":-1,\"MoneyRp\":-800,\"D18int\":-5,\"D2int\":999,\"TranjInt\":-1},\"floats\":{\"EXP\":5}}");
        var host = Start();
        Assert.Equal("GameScene", host.Scene);
        Assert.True(host.Do.Sovetnic.ActiveSelf);
        Assert.Contains("save.json правили вручную", host.Do.SovetnicText.Text);
        // Too high comes down to the top and too low up to the bottom: level 500 to 76, house 9 to
        // 5, girl 12 to 8, outfit -3 to 0.
        Assert.Equal((76, 5, 8, 0), (host.Do.LVL, host.GS.HouseActives, host.GS.ActiveGirl, host.GS.WearActive));
        // The two differ: 40 days come down to the limit of 4, while the 7 of Dostyag4 becomes 0
        // and not the nearest allowed value.
        Assert.Equal((4, 0), (host.Do.EatLossDays, host.GS.Dostyag[4]));
        Assert.Equal((0, 0, 0), (host.Do.MoneyR, host.Do.MoneyD, host.Do.MoneyRp));
        // The counters are bounded as well: -5 becomes 0, 999 becomes 100 and -1 becomes 0.
        Assert.Equal((0, 100, 0), (host.GS.D18int, host.GS.D2int, host.GS.TranjInt));
        Assert.True(host.Do.ExpF <= 0.981f);
        Assert.True(host.Do.StarIcon2Image.Enabled);

        // the next save seals the file again: the advisor does not say it twice
        host.Do.SovetnicOtkl();
        Play.OpenBar(host);
        host.Do.EdaF = 0.3f;
        // The load has set the money to 0 and the card costs 25, so the turn that writes the save
        // needs some first.
        host.Do.MoneyR = 1000;
        Assert.True(host.Tap("ZavaritDoshik"));
        host.Advance(0.8f);
        Assert.Contains("\"checksum\": \"sha256:", File.ReadAllText(_temp.File("save.json")));
        // A store opened anew reads the file just written, and a null notice means it found
        // nothing to tell.
        Assert.Null(FileStore.Open(_temp.Path).TakeNotice());
    }

    [Fact]
    public void A_flipped_bit_never_opens_another_game_nor_spreads_to_the_backup()
    {
        File.WriteAllText(_temp.File("save.json"), Good.Replace("Obuchenie1", "Obuchenie0", StringComparison.Ordinal));
        File.WriteAllText(_temp.File("save.json.bak"), Good);
        var host = Start();
        Assert.Equal((7, 1234), (host.Do.LVL, host.Do.MoneyR));
        host.Do.SovetnicOtkl();
        Play.OpenBar(host);
        // Two turns, so the game saves again over its own first save. Had the damaged text been
        // passed on to the backup, the reads below would show it.
        for (int turn = 0; turn < 2; turn++)
        {
            host.Do.EdaF = 0.3f;
            Assert.True(host.Tap("ZavaritDoshik"));
            host.Advance(0.8f);
        }

        // the player's game goes on in both files, and the damaged one is kept as it was
        foreach (string name in new[] { "save.json", "save.json.bak" })
        {
            SaveFileRead read = SaveFormat.Read(File.ReadAllBytes(_temp.File(name)));
            // Both files must read as the game's own, not as edited by hand, and both must hold
            // level 7 of the player's game.
            Assert.False(read.Edited, name);
            Assert.Equal(7, read.Ints!["LVL"]);
        }
        Assert.Contains("Obuchenie0", File.ReadAllText(_temp.File("save.json.corrupt-1")));
    }

    [Fact]
    public void A_save_from_a_newer_version_is_played_but_never_overwritten()
    {
        // Format 3 is above the 1 and 2 used in the other tests. The text has no result_gdpr,
        // which is why the consent is tapped before the game can be played.
        const string newer = "{\"format\":3,\"ints\":{\"Obuchenie1\":1,\"LVL\":40},\"floats\":{}}";
        File.WriteAllText(_temp.File("save.json"), newer);
        var host = Start();
        host.Tap("ConsentYes");
        host.Advance(3.2f);
        Assert.Contains("формат 3", host.Log.Lines[0]);
        Play.OpenBar(host);
        host.Tap("ZavaritDoshik");
        host.Advance(1);
        // After a turn, the pause and the shutdown are further occasions to save, and none of them
        // may touch the newer file.
        host.SetPaused(true);
        host.Shutdown();
        Assert.Equal(newer, File.ReadAllText(_temp.File("save.json")));
    }

    [Fact]
    public void A_save_that_cannot_be_written_keeps_the_game_going_and_is_told_once()
    {
        File.WriteAllText(_temp.File("save.json"), Good);
        var host = Start();
        // every temporary name is taken by a folder: every write fails, as on a full disk
        var temps = Upward.Game.Tests.Platform.FileStoreWriteFailureTests.TempNames(_temp.File("save.json")).ToList();
        foreach (string temp in temps) Directory.CreateDirectory(temp);
        Play.OpenBar(host);
        int told = 0;
        for (int turn = 0; turn < 3; turn++)
        {
            host.Do.EdaF = 0.3f;
            Assert.True(host.Tap("ZavaritDoshik"));
            host.Advance(0.8f);
            // The advisor is closed at the end of each turn, so a message seen here was raised in
            // this turn. Left open, one message would be counted up to three times.
            if (host.Do.Sovetnic.ActiveSelf && host.Do.SovetnicText.Text.Contains("не могу сохранить")) told++;
            host.Do.SovetnicOtkl();
        }
        Assert.Equal(1, told);
        // The turns count in memory although none reached the disk, where the old save still
        // stands whole.
        Assert.Equal(3, host.GS.D18int);
        Assert.Equal(Good, File.ReadAllText(_temp.File("save.json")));

        // With the folders gone the next write succeeds. It holds 4 turns, the three unsaved ones
        // and this one, so the failures have lost nothing.
        foreach (string temp in temps) Directory.Delete(temp);
        host.Do.EdaF = 0.3f;
        host.Tap("ZavaritDoshik");
        host.Advance(0.8f);
        Assert.Contains("\"D18int\": 4", File.ReadAllText(_temp.File("save.json")));
    }
}
