/*
 * Checks what FileStore.Open makes of a save.json that is damaged, missing, hand-edited, of an
 * older format or of a newer one. The tests write files straight into a temporary folder, or let a
 * first store save and then spoil its file, and open a store on that folder. They then look at the
 * loaded values, the notice for the player and the files left on disk. A damaged file is renamed
 * with a corrupt-N ending and the backup is tried next; without a usable backup the store starts
 * empty. TakeNotice hands its text out once, so the order of calls to it matters.
 */
using System.Text;
using Upward.Game.Platform;
using Upward.Game.Tests.SaveStress;

namespace Upward.Game.Tests.Platform;

public sealed class FileStoreDamageTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case starts in its own
    /// folder and the corrupt-N numbers begin at 1 again.
    /// </summary>
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    private static byte[] RealSave() => LateGameSave.Bytes;

    /// <summary>
    /// The arguments are pasted in raw, so broken JSON can be passed on purpose:
    /// Doc("{\"LVL\":1.5}") gives {"format":1,"ints":{"LVL":1.5},"floats":{}}. There is no checksum
    /// in it, which format 1 allows, so a refusal comes from the fault in the argument and not from
    /// a missing seal.
    /// </summary>
    private static string Doc(string ints, string floats = "{}") => $"{{\"format\":1,\"ints\":{ints},\"floats\":{floats}}}";

    /// <summary>
    /// The string only labels the case in the test output; the test itself uses the bytes.
    /// </summary>
    public static TheoryData<string, byte[]> Damaged()
    {
        // The save must contain the exact text "LVL": 61, space included. Otherwise the Replace
        // below changes nothing, and an intact save would be passed off as a damaged one.
        byte[] real = RealSave();
        // Counting from the last brace and not from the end of the file matters: a file that lost
        // only white space after the brace would still be a whole document.
        int end = Array.LastIndexOf(real, (byte)'}');
        var data = new TheoryData<string, byte[]>();
        // a write cut short: every prefix short of the closing brace
        foreach (int length in new[] { 1, 2, 13, 40, real.Length / 2, end - 1, end })
            data.Add($"truncated at {length} of {real.Length}", real[..length]);
        // the game's own file with one value changed, as a hand edit that kept the checksum would leave it
        data.Add("a value changed under the checksum", Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(real).Replace("\"LVL\": 61", "\"LVL\": 62", StringComparison.Ordinal)));
        // The remaining lines keep their text and order, so what gives the loss away is the
        // checksum, which was made over the missing line too.
        data.Add("a whole line left out", Encoding.UTF8.GetBytes(string.Join('\n', Encoding.UTF8.GetString(real).Split('\n').Where(l => !l.Contains("\"LVL\"", StringComparison.Ordinal)))));
        // The fixed seed gives the same 300 bytes on every run, so a failure can be repeated.
        var random = new Random(7);
        byte[] garbage = new byte[300];
        random.NextBytes(garbage);
        data.Add("garbage bytes", garbage);
        data.Add("empty file", []);
        data.Add("zero bytes", new byte[4096]);
        // 0xC3 opens a two-byte UTF-8 sequence and needs a byte from 0x80 to 0xBF after it; 0x28
        // is a plain "(". The case is put together from bytes because encoding a string would
        // never produce such a pair.
        data.Add("invalid UTF-8 in a key", [.. "{\"format\":1,\"ints\":{\""u8, 0xC3, 0x28, .. "\":1},\"floats\":{}}"u8]);
        // Each text has one fault in an otherwise plain document. The number cases sit just past a
        // limit: 3000000000 is above int.MaxValue (2147483647), and 1e39 is above float.MaxValue
        // (about 3.4e38).
        foreach (var (name, text) in new[]
        {
            ("a string in ints", Doc("{\"LVL\":\"5\"}")),
            ("a float in ints", Doc("{\"LVL\":1.5}")),
            ("an exponent in ints", Doc("{\"LVL\":1e3}")),
            ("an int beyond 32 bits", Doc("{\"MoneyR\":3000000000}")),
            ("a bool in ints", Doc("{\"Zvuk\":true}")),
            ("null in ints", Doc("{\"Zvuk\":null}")),
            ("an object in ints", Doc("{\"Zvuk\":{}}")),
            ("an array in floats", Doc("{}", "{\"EAT\":[0.5]}")),
            ("\"NaN\" in floats", Doc("{}", "{\"EAT\":\"NaN\"}")),
            ("\"Infinity\" in floats", Doc("{}", "{\"EAT\":\"Infinity\"}")),
            ("a float too large for 32 bits", Doc("{}", "{\"EAT\":1e39}")),
            ("a bare NaN", Doc("{}", "{\"EAT\":NaN}")),
            ("one key as int and float", Doc("{\"EAT\":1}", "{\"EAT\":0.5}")),
            ("a key twice", Doc("{\"LVL\":1,\"LVL\":2}")),
            ("format missing", "{\"ints\":{},\"floats\":{}}"),
            ("format a string", "{\"format\":\"1\",\"ints\":{},\"floats\":{}}"),
            ("format not whole", "{\"format\":1.5,\"ints\":{},\"floats\":{}}"),
            ("format 0", "{\"format\":0,\"ints\":{},\"floats\":{}}"),
            ("ints missing", "{\"format\":1,\"floats\":{}}"),
            ("ints an array", "{\"format\":1,\"ints\":[],\"floats\":{}}"),
            ("floats missing", "{\"format\":1,\"ints\":{}}"),
            ("the document an array", "[1]"),
            ("the document null", "null"),
            ("an unknown field", "{\"format\":1,\"ints\":{},\"floats\":{},\"extra\":1}"),
            ("a checksum that does not match", "{\"format\":1,\"checksum\":\"sha256:00\",\"ints\":{},\"floats\":{}}"),
            ("a checksum that is not a string", "{\"format\":1,\"checksum\":0,\"ints\":{},\"floats\":{}}"),
        })
        {
            data.Add(name, Encoding.UTF8.GetBytes(text));
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_save_is_put_aside_and_a_new_game_starts(string _, byte[] content)
    {
        File.WriteAllBytes(_temp.File("save.json"), content);

        FileStore store = FileStore.Open(_temp.Path);

        Assert.Empty(store.Ints);
        Assert.Empty(store.Floats);
        Assert.False(store.ReadOnly);
        // The damaged file was moved and not copied, and opening alone writes no new save, so the
        // name is free.
        Assert.False(File.Exists(store.SavePath));
        Assert.Equal(content, File.ReadAllBytes(_temp.File("save.json.corrupt-1")));
        string? notice = store.TakeNotice();
        Assert.NotNull(notice);
        Assert.StartsWith("Братан, ", notice);
        Assert.Contains("save.json.corrupt-1", notice);
        Assert.Contains("новую игру", notice);
        // Taking the notice clears it, while LastError below is still set afterwards.
        Assert.Null(store.TakeNotice());
        Assert.NotNull(store.LastError);
    }

    [Fact]
    public void A_damaged_save_with_a_good_backup_loads_the_backup()
    {
        // Two saves are needed to get a backup: the second one keeps the file with level 5 as
        // save.json.bak and writes level 6 to save.json.
        FileStore first = FileStore.Open(_temp.Path);
        first.SetInt("LVL", 5);
        first.Save();
        first.SetInt("LVL", 6);
        first.Save();
        File.WriteAllText(first.SavePath, "{\"format\":1,\"ints\":{\"LVL\":");

        FileStore store = FileStore.Open(_temp.Path);

        // 5 and not 6 proves that the value came from the backup, at the cost of the last save.
        Assert.Equal(5, store.GetInt("LVL"));
        string? notice = store.TakeNotice();
        Assert.Contains("save.json.corrupt-1", notice);
        Assert.Contains("запасную копию", notice);
        Assert.Null(store.TakeNotice());

        // the next save is whole again and leaves the damaged file where it was put
        store.SetInt("LVL", 7);
        store.Save();
        Assert.Equal(7, FileStore.Open(_temp.Path).GetInt("LVL"));
        Assert.True(File.Exists(_temp.File("save.json.corrupt-1")));
    }

    [Fact]
    public void A_damaged_save_and_a_damaged_backup_are_both_kept_and_a_new_game_starts()
    {
        File.WriteAllText(_temp.File("save.json"), "{");
        // The backup is well-formed JSON with a string where an int belongs, so it is refused for
        // its content, while the save is refused as cut-off text.
        File.WriteAllText(_temp.File("save.json.bak"), Doc("{\"LVL\":\"x\"}"));

        FileStore store = FileStore.Open(_temp.Path);

        Assert.Empty(store.Ints);
        Assert.Equal("{", File.ReadAllText(_temp.File("save.json.corrupt-1")));
        Assert.True(File.Exists(_temp.File("save.json.bak.corrupt-1")));
        string? notice = store.TakeNotice();
        // One notice names both files; a second notice would break the check for null below.
        Assert.Contains("save.json.corrupt-1 и save.json.bak.corrupt-1", notice);
        Assert.Contains("новую игру", notice);
        Assert.Null(store.TakeNotice());
    }

    [Fact]
    public void Two_damaged_saves_in_a_row_are_numbered_on()
    {
        // Opening moves the file away, which frees save.json for the second round; corrupt-1 is
        // then taken, so the next file gets corrupt-2 and the first is not overwritten.
        File.WriteAllText(_temp.File("save.json"), "first");
        Assert.Contains("save.json.corrupt-1", FileStore.Open(_temp.Path).TakeNotice());
        File.WriteAllText(_temp.File("save.json"), "second");
        Assert.Contains("save.json.corrupt-2", FileStore.Open(_temp.Path).TakeNotice());

        Assert.Equal("first", File.ReadAllText(_temp.File("save.json.corrupt-1")));
        Assert.Equal("second", File.ReadAllText(_temp.File("save.json.corrupt-2")));
    }

    [Fact]
    public void A_hand_edited_save_with_a_byte_order_mark_comments_and_trailing_commas_loads_and_is_told_as_edited()
    {
        // UTF8Encoding(true) makes WriteAllText put the byte order mark in front. Format 2 without
        // a checksum counts as edited by hand and is loaded, whereas a checksum that is present
        // but wrong counts as damage.
        File.WriteAllText(_temp.File("save.json"), "{\"format\":2, // edited\n\"ints\":{\"MoneyR\":999999,},\"floats\":{\"EAT\":1},}", new UTF8Encoding(true));

        FileStore store = FileStore.Open(_temp.Path);

        Assert.Contains("save.json правили вручную", store.TakeNotice());
        Assert.Null(store.TakeNotice());
        Assert.Equal(999999, store.GetInt("MoneyR"));
        // The file says 1 without a decimal point; whole numbers are accepted among the floats.
        Assert.Equal(1f, store.GetFloat("EAT"));
    }

    [Fact]
    public void A_save_of_the_format_before_the_checksum_loads_as_an_upgrade_and_is_sealed_by_the_next_save()
    {
        File.WriteAllText(_temp.File("save.json"), "{\n  \"format\": 1,\n  \"ints\": { \"LVL\": 12 },\n  \"floats\": { \"EAT\": 0.5 }\n}\n");

        FileStore store = FileStore.Open(_temp.Path);

        Assert.Equal((12, 0.5f), (store.GetInt("LVL"), store.GetFloat("EAT")));
        // Format 1 had no checksum, so its absence is no sign of an edit and the player is told
        // nothing.
        Assert.Null(store.TakeNotice());
        store.SetInt("LVL", 13);
        store.Save();
        string written = File.ReadAllText(store.SavePath);
        Assert.Contains("\"format\": 2,", written);
        Assert.Contains("\"checksum\": \"sha256:", written);
        Assert.Null(FileStore.Open(_temp.Path).TakeNotice());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_sealed_save_of_either_format_with_a_flipped_value_is_damage_not_an_edit(int format)
    {
        // The patterns have a space after the colon because they are matched against the text
        // Sealed returns, not the compact text passed in. The old checksum stays while LVL goes
        // from 12 to 13. With format 1 the file still carries a checksum, and it must be held to
        // it even though that format can do without one.
        string sealedText = SaveText.Sealed("{\"format\":2,\"ints\":{\"LVL\":12},\"floats\":{}}")
            .Replace("\"format\": 2", $"\"format\": {format}", StringComparison.Ordinal)
            .Replace("\"LVL\": 12", "\"LVL\": 13", StringComparison.Ordinal);
        File.WriteAllText(_temp.File("save.json"), sealedText);

        FileStore store = FileStore.Open(_temp.Path);

        Assert.Empty(store.Ints);
        Assert.Contains("save.json.corrupt-1", store.TakeNotice());
    }

    [Fact]
    public void A_missing_save_with_a_good_backup_loads_the_backup_and_says_so_once()
    {
        FileStore first = FileStore.Open(_temp.Path);
        first.SetInt("LVL", 5);
        first.Save();
        first.SetInt("LVL", 6);
        first.Save();
        File.Delete(first.SavePath);

        FileStore store = FileStore.Open(_temp.Path);

        Assert.Equal(5, store.GetInt("LVL"));
        string? notice = store.TakeNotice();
        Assert.NotNull(notice);
        Assert.Contains("save.json.bak", notice);
        Assert.Contains("запасную копию", notice);
        Assert.Null(store.TakeNotice());
        store.SetInt("LVL", 7);
        store.Save();
        // Once a save stands at its own name again, opening no longer falls back to the backup and
        // has nothing to tell.
        Assert.Null(FileStore.Open(_temp.Path).TakeNotice());
    }

    [Fact]
    public void A_save_of_a_newer_format_is_never_overwritten()
    {
        // The layout has neither ints nor floats, so the format number must be judged before the
        // fields; otherwise the file would be put aside as damaged.
        const string newer = "{\"format\":3,\"entries\":[{\"k\":\"LVL\",\"v\":9}]}";
        File.WriteAllText(_temp.File("save.json"), newer);

        FileStore store = FileStore.Open(_temp.Path);
        store.SetInt("LVL", 1);
        store.Save();

        Assert.True(store.ReadOnly);
        Assert.Equal(1, store.GetInt("LVL")); // the game runs on, in memory
        Assert.Equal(newer, File.ReadAllText(store.SavePath));
        // Nothing else may appear in the folder: no backup, no temporary file and no corrupt-N
        // copy.
        Assert.Equal(["save.json"], Directory.GetFileSystemEntries(_temp.Path).Select(Path.GetFileName));
        string? notice = store.TakeNotice();
        Assert.StartsWith("Братан, ", notice);
        Assert.Contains("формат 3", notice);
        Assert.Null(store.TakeNotice());
    }
}
