/*
 * Checks the rules of the key store: a key holds an int or a float but not both, and Version moves
 * only when an entry really changes. The first test plays short scripts of writes against a
 * MemoryStore, the second drives StoreEntries directly through load, overwrite and delete.
 */
using Upward.Game.Platform;

namespace Upward.Game.Tests.Platform;

public class StoreEntriesTests
{
    // each write after the first, on one key: does it count as a change, and what does the key hold after it
    public static readonly TheoryData<string, bool, string> Writes = new()
    {
        { "int 5", true, "int 5" },
        { "int 5|int 5", false, "int 5" },
        { "int 5|int 6", true, "int 6" },
        { "int 5|float 5", true, "float 5" },
        { "float 5|int 5", true, "int 5" },
        { "float 0.5|float 0.5", false, "float 0.5" },
        { "float 0|float -0", true, "float -0" },
        { "float NaN|float NaN", false, "float NaN" },
    };

    [Theory]
    [MemberData(nameof(Writes))]
    public void A_key_holds_one_entry_of_one_type_and_only_a_different_value_is_a_change(string writes, bool lastChanged, string holds)
    {
        var store = new MemoryStore();
        long before = 0;
        foreach (string w in writes.Split('|'))
        {
            // Taken anew before each write, so after the loop it is the version just before the
            // last one, and only that write is judged.
            before = store.Version;
            string[] p = w.Split(' ');
            if (p[0] == "int") store.SetInt("K", int.Parse(p[1]));
            else store.SetFloat("K", float.Parse(p[1], System.Globalization.CultureInfo.InvariantCulture));
        }

        // A plain == would get two rows wrong: it calls 0 and -0 equal, and NaN different from
        // itself.
        Assert.Equal(lastChanged, store.Version != before);
        bool isInt = holds.StartsWith("int");
        Assert.Equal(isInt, store.Ints.ContainsKey("K"));
        Assert.Equal(!isInt, store.Floats.ContainsKey("K"));
        Assert.Equal(isInt ? 1 : 0, store.Ints.Count);
        Assert.Equal(isInt ? 0 : 1, store.Floats.Count);
        // Asking with the wrong type gives the caller's default, -1, and not a converted number.
        Assert.Equal(isInt ? -1f : store.Floats["K"], store.GetFloat("K", -1f));
        Assert.Equal(isInt ? store.Ints["K"] : -1, store.GetInt("K", -1));
        // Compared as text because -0 and 0 are equal as numbers but print differently.
        Assert.Equal(holds, isInt ? $"int {store.Ints["K"]}" : $"float {store.Floats["K"].ToString(System.Globalization.CultureInfo.InvariantCulture)}");
        Assert.True(store.HasKey("K"));
    }

    [Fact]
    public void The_two_views_list_their_own_entries_and_a_load_is_no_change()
    {
        var entries = new StoreEntries();
        entries.Load([new("MoneyR", 400), new("LVL", 3)], [new("EAT", 0.5f)]);
        Assert.Equal(0, entries.Version);
        // LVL was loaded as an int, so this write must also take it out of the int view.
        entries.SetFloat("LVL", 2f);

        Assert.Equal(["MoneyR"], entries.Ints.Keys);
        Assert.Equal(new Dictionary<string, float> { ["EAT"] = 0.5f, ["LVL"] = 2f }, entries.Floats.ToDictionary());
        entries.DeleteAll();
        Assert.Empty(entries.Ints);
        Assert.Empty(entries.Floats);
        Assert.False(entries.HasKey("EAT"));
    }
}
