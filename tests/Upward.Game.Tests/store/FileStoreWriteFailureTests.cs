/*
 * Makes saving fail in several ways and checks that the store keeps the game in memory, tells the
 * player once and tries again on the next save. Break applies one of the Breakdowns to the store's
 * folder, Mend undoes it, and both rely on TempNames to cover each temporary name a save may
 * choose. The main test goes through failure, repair, success and a new failure. The last test
 * covers a folder that cannot be created at all.
 */
using Upward.Game.Platform;

namespace Upward.Game.Tests.Platform;

public sealed class FileStoreWriteFailureTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    public static TheoryData<string> Breakdowns() => OperatingSystem.IsWindows()
        ? new() { "temp name taken", "folder gone" }
        : new() { "temp name taken", "folder gone", "read-only folder", "a link to a full disk at the temporary name" };

    /// <summary>Every name a save of this process may write its temporary file at.</summary>
    public static IEnumerable<string> TempNames(string savePath)
    {
        // Gives the plain name first and then .1, .2 and so on up to SpareTempNames. The whole
        // list has to be blocked: with one name free, the save would use it and succeed.
        string temp = $"{savePath}.tmp.{Environment.ProcessId}";
        return Enumerable.Range(0, SaveFile.SpareTempNames + 1).Select(n => n == 0 ? temp : $"{temp}.{n}");
    }

    // each breakdown can be applied again before every save and is mended at once
    private void Break(string how, FileStore store)
    {
        // Applying a breakdown twice is harmless: CreateDirectory accepts an existing folder, and
        // the other cases check first or set the same mode again.
        switch (how)
        {
            case "temp name taken":
                foreach (string temp in TempNames(store.SavePath)) Directory.CreateDirectory(temp);
                break;
            case "folder gone":
                if (Directory.Exists(store.Folder)) Directory.Delete(store.Folder, recursive: true);
                break;
            case "read-only folder" when !OperatingSystem.IsWindows():
                // Without the write permission no entry can be created or renamed in the folder,
                // though its files can still be read.
                File.SetUnixFileMode(store.Folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
                // root writes through the mode; then the folder is made unwritable for the save another way
                if (CanWriteIn(store.Folder))
                    foreach (string temp in TempNames(store.SavePath)) Directory.CreateDirectory(temp);
                break;
            case "a link to a full disk at the temporary name":
                // /dev/full can be opened, but each write to it fails as if the disk were full, so
                // the error comes only after the temporary file seems to be open.
                foreach (string temp in TempNames(store.SavePath))
                    if (!File.Exists(temp)) File.CreateSymbolicLink(temp, "/dev/full");
                break;
        }
    }

    private static void Mend(string how, FileStore store)
    {
        // The folder and its mode have to be restored before the loop: File.Delete throws when the
        // folder is missing and cannot remove entries from a read-only one.
        if (how == "folder gone") Directory.CreateDirectory(store.Folder);
        if (how == "read-only folder" && !OperatingSystem.IsWindows()) File.SetUnixFileMode(store.Folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        foreach (string temp in TempNames(store.SavePath))
        {
            if (Directory.Exists(temp)) Directory.Delete(temp);
            File.Delete(temp);
        }
    }

    /// <summary>
    /// Only a refused permission counts as no; other errors pass through and fail the test. It is a
    /// real attempt because root can write whatever the mode says.
    /// </summary>
    private static bool CanWriteIn(string folder)
    {
        try
        {
            string probe = Path.Combine(folder, "probe");
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    [Theory]
    [MemberData(nameof(Breakdowns))]
    public void A_save_that_cannot_be_written_keeps_the_game_tells_once_and_is_retried(string how)
    {
        string folder = Path.Combine(_temp.Path, "upward");
        FileStore store = FileStore.Open(folder);
        store.SetInt("LVL", 1);
        store.Save();

        Break(how, store);
        store.SetInt("LVL", 2);
        store.Save();
        Break(how, store);
        store.SetInt("LVL", 3);
        store.Save();
        Break(how, store);
        // Nothing was set since the last failure, so this is a pure retry; it must not produce a
        // second notice.
        store.Save();

        Assert.Equal(3, store.GetInt("LVL"));
        Assert.NotNull(store.LastError);
        string? notice = store.TakeNotice();
        Assert.StartsWith("Братан, ", notice);
        Assert.Contains(store.SavePath, notice);
        Assert.Null(store.TakeNotice());
        // A failed save must leave the old file with level 1 intact. Where the folder was deleted
        // there is no such file, hence the condition.
        if (File.Exists(store.SavePath)) Assert.Equal(1, FileStore.Open(folder).GetInt("LVL"));

        // mended, the next save writes what the game holds although nothing changed since
        Mend(how, store);
        store.Save();
        Assert.Equal(3, FileStore.Open(folder).GetInt("LVL"));
        Assert.Null(store.TakeNotice());

        // after a success, a new failure is told again
        Break(how, store);
        // The success in between has ended the first failure, so the same trouble is news again.
        store.SetInt("LVL", 4);
        store.Save();
        Assert.Contains(store.SavePath, store.TakeNotice());
        Mend(how, store);
    }

    [Fact]
    public void A_folder_under_a_regular_file_gives_a_store_in_memory_and_one_notice()
    {
        File.WriteAllText(_temp.File("file"), "not a folder");

        // A regular file stands where a parent folder is needed, so the path can never be created;
        // Open still has to return a usable store instead of throwing.
        FileStore store = FileStore.Open(Path.Combine(_temp.Path, "file", "upward"));
        store.SetFloat("EAT", 0.5f);
        store.Save();
        store.SetFloat("EAT", 0.6f);
        store.Save();

        Assert.Equal(0.6f, store.GetFloat("EAT"));
        Assert.Contains(store.SavePath, store.TakeNotice());
        Assert.Null(store.TakeNotice());
        Assert.Equal("not a folder", File.ReadAllText(_temp.File("file")));
    }
}
