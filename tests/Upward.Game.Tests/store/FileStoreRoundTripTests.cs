/*
 * Saves values through one FileStore and reads them back through a second one opened on the same
 * folder, so that what is compared has passed through the file and not just memory. Along the way
 * it pins down the rules of saving: a key has one type at a time, a save without changes writes
 * nothing, and the previous save becomes the backup. It also covers the exact bytes written,
 * floats that JSON cannot hold, and the permissions and clean-up of the folder.
 */
using Upward.Game.Platform;

namespace Upward.Game.Tests.Platform;

public sealed class FileStoreRoundTripTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    // meters above 1 while the cook is employed, the empty meter, and floats whose shortest text is tricky
    public static readonly TheoryData<float> Floats = new()
    {
        10.9f, 0.001f, 0.955f, 0.1f, 1f / 3f, -0f, float.Epsilon, float.MaxValue, -float.MaxValue, 16777217f, 1e-30f, 123456.79f,
    };

    [Theory]
    [MemberData(nameof(Floats))]
    public void A_float_reads_back_with_the_same_bits(float value)
    {
        FileStore store = FileStore.Open(_temp.Path);
        store.SetFloat("EAT", value);
        store.Save();

        // 42 is not among the test values, so a lost key shows up as a wrong result.
        float read = FileStore.Open(_temp.Path).GetFloat("EAT", 42f);

        // Bits are compared because -0f == 0f is true: a lost sign would pass an ordinary
        // comparison, but the bits 0x80000000 and 0 differ.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(read));
    }

    [Fact]
    public void Entries_survive_a_new_store_each_with_its_own_type()
    {
        FileStore store = FileStore.Open(_temp.Path);
        store.SetInt("MoneyR", 400);
        store.SetInt("MoneyD", int.MinValue);
        store.SetInt("ZarabInt", int.MaxValue);
        store.SetFloat("EAT", 10.9f);
        store.SetFloat("EXP", 0.001f);
        store.SetFloat("LVL", 5f);
        store.SetInt("LVL", 7); // an int written over a float replaces it
        store.Save();

        FileStore read = FileStore.Open(_temp.Path);

        Assert.Equal(400, read.GetInt("MoneyR"));
        Assert.Equal(int.MinValue, read.GetInt("MoneyD"));
        Assert.Equal(int.MaxValue, read.GetInt("ZarabInt"));
        Assert.Equal(10.9f, read.GetFloat("EAT"));
        Assert.Equal(0.001f, read.GetFloat("EXP"));
        Assert.Equal(7, read.GetInt("LVL"));
        // The key exists as an int only, so asking for a float gives the caller's default; there
        // is no conversion between the types. The two lines below show the same in both
        // directions.
        Assert.Equal(-1f, read.GetFloat("LVL", -1f));
        Assert.Equal(-1f, read.GetFloat("MoneyR", -1f));
        Assert.Equal(-1, read.GetInt("EAT", -1));
        Assert.False(read.HasKey("FUN"));
        Assert.Null(read.TakeNotice());
        Assert.Null(read.LastError);
        // a player may edit the file by hand: plain numbers, one entry a line
        string text = File.ReadAllText(store.SavePath);
        // Keys are written in sorted order, so EAT comes before EXP and has a comma, while EXP
        // ends the list. 10.9 is the shortest text that reads back as the same float, not the long
        // expansion of its binary value.
        Assert.Contains("\"EAT\": 10.9,", text);
        Assert.Contains("\"EXP\": 0.001\n", text);
    }

    // the keys stay sorted between saves until a key comes, goes or changes its type: each file must still be
    // exactly the file of what the store holds, sealed, whatever happened in between
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_save_writes_exactly_what_the_store_holds_as_the_key_set_changes(bool managed)
    {
        using var layer = managed ? FileCalls.UseManagedPath() : null;
        FileStore store = FileStore.Open(_temp.Path);
        // The order of the steps matters: a new key, a new value only, a key that sorts before
        // LVL, the first float, LVL turning from int to float, EAT from float to int, a key
        // outside ASCII, then emptying and starting again. A key order kept from an earlier save
        // would be stale after several of these.
        var steps = new Action[]
        {
            () => store.SetInt("LVL", 3),
            () => store.SetInt("LVL", 4),
            () => store.SetInt("Acses7", 1),
            () => store.SetFloat("EAT", 0.25f),
            () => store.SetFloat("LVL", 4.5f),
            () => store.SetInt("EAT", 2),
            () => store.SetFloat("Ёлка", 1e-7f),
            () => store.DeleteAll(),
            () => store.SetInt("Obuchenie1", 1),
        };
        foreach (Action step in steps)
        {
            step();
            store.Save();

            byte[] file = File.ReadAllBytes(store.SavePath);
            // Write builds the file afresh from the store's present content, so any difference
            // means that the save used something outdated.
            Assert.Equal(SaveFormat.Write(store.Ints, store.Floats), file);
            SaveFileRead read = SaveFormat.Read(file);
            Assert.False(read.Edited);
            // Both sides are sorted because a dictionary promises no order of its own.
            Assert.Equal(store.Ints.OrderBy(p => p.Key, StringComparer.Ordinal), read.Ints!.OrderBy(p => p.Key, StringComparer.Ordinal));
            Assert.Equal(store.Floats.OrderBy(p => p.Key, StringComparer.Ordinal), read.Floats!.OrderBy(p => p.Key, StringComparer.Ordinal));
        }
        // the previous save (the one emptied by DeleteAll) is kept as the backup on either path
        Assert.Empty(SaveFormat.Read(File.ReadAllBytes(store.BackupPath)).Ints!);
    }

    [Fact]
    public void DeleteAll_is_saved_and_the_previous_save_stays_as_the_backup()
    {
        FileStore store = FileStore.Open(_temp.Path);
        store.SetInt("Obuchenie1", 1);
        store.SetFloat("FUN", 0.5f);
        store.Save();
        store.DeleteAll();
        // DeleteAll works in memory; this save writes the empty state and moves the file with the
        // old values to the backup.
        store.Save();

        FileStore read = FileStore.Open(_temp.Path);
        Assert.Empty(read.Ints);
        Assert.Empty(read.Floats);

        // with the save gone, the backup is what loads
        File.Delete(read.SavePath);
        FileStore backup = FileStore.Open(_temp.Path);
        Assert.Equal(1, backup.GetInt("Obuchenie1"));
        Assert.Equal(0.5f, backup.GetFloat("FUN"));
    }

    [Fact]
    public void A_float_broken_into_NaN_is_left_out_and_spoils_nothing_else()
    {
        FileStore store = FileStore.Open(_temp.Path);
        // The store takes NaN and infinity without complaint, but JSON has no number for them, so
        // the save leaves those keys out. After reopening they are missing, and the file still
        // counts as whole.
        store.SetFloat("EAT", float.NaN);
        store.SetFloat("FUN", float.PositiveInfinity);
        store.SetFloat("STUDY", 0.5f);
        store.Save();

        FileStore read = FileStore.Open(_temp.Path);

        Assert.Null(read.TakeNotice());
        Assert.False(read.HasKey("EAT"));
        Assert.False(read.HasKey("FUN"));
        Assert.Equal(0.5f, read.GetFloat("STUDY"));
    }

    [Fact]
    public void Save_writes_only_when_something_changed()
    {
        FileStore store = FileStore.Open(_temp.Path);
        store.Save();
        Assert.False(File.Exists(store.SavePath)); // a new game with nothing stored writes nothing

        store.SetInt("MoneyR", 400);
        store.Save();
        // The marker is written behind the store's back. Any write by the store would replace it,
        // so finding it later proves that the two saves below did nothing.
        File.WriteAllText(store.SavePath, "marker");

        store.Save();
        store.SetInt("MoneyR", 400); // the same value is no change
        store.Save();
        Assert.Equal("marker", File.ReadAllText(store.SavePath));

        // A real change makes the store write again, over the marker.
        store.SetInt("MoneyR", 401);
        store.Save();
        Assert.Equal(401, FileStore.Open(_temp.Path).GetInt("MoneyR"));
    }

    [Fact]
    public void A_new_folder_is_private_and_leftover_temporary_files_are_removed()
    {
        // The Unix file modes checked below do not exist on Windows.
        if (OperatingSystem.IsWindows()) return;
        // Neither folder exists yet, so opening or saving has to create both levels.
        string folder = Path.Combine(_temp.Path, "share", "upward");
        FileStore first = FileStore.Open(folder);
        first.SetInt("LVL", 3);
        first.Save();
        first.SetInt("LVL", 4);
        first.Save();
        // what a save killed half-way leaves behind, from this or another process
        File.WriteAllText(Path.Combine(folder, "save.json.tmp.99999"), "{\"format\":1,");
        File.WriteAllText(Path.Combine(folder, "save.json.tmp.99999.bak"), "");
        // A file that does not carry the game's temporary name must survive the clean-up.
        File.WriteAllText(Path.Combine(folder, "notes.txt"), "mine");

        FileStore store = FileStore.Open(folder);

        Assert.Equal(4, store.GetInt("LVL"));
        // That is mode 700 for the folder and 600 for the save: access for the owner only.
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(folder));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(store.SavePath));
        // The names are sorted because a directory listing comes in no fixed order.
        Assert.Equal(["notes.txt", "save.json", "save.json.bak"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }
}
