using System.Security.Cryptography;
using System.Text;
using Upward.Game.Platform;
using Upward.Native;

namespace Upward.Game.Tests.Platform;

/// <summary>The system's SHA-256 the App hashes the save with gives the base library's bytes, so either reads the other's saves.</summary>
public class SaveHashTests
{
    public static TheoryData<int, int> Cuts => new()
    {
        // lengths about the 64-byte block and its 56-byte padding limit, and a late-game file's size, cut anywhere
        { 0, 0 }, { 1, 0 }, { 1, 1 }, { 55, 20 }, { 56, 56 }, { 63, 0 }, { 64, 32 }, { 65, 64 }, { 119, 7 }, { 128, 64 }, { 14_094, 54 }, { 14_094, 9_001 },
    };

    [Theory]
    [MemberData(nameof(Cuts))]
    public void The_system_hash_of_two_spans_is_the_sha256_of_both(int length, int cut)
    {
        if (!OperatingSystem.IsLinux()) return;
        var system = SystemSha256.TryCreate();
        Assert.NotNull(system); // the App's Linux build counts on it: without it the base library's comes back in
        byte[] bytes = new byte[length];
        new Random(length * 31 + cut).NextBytes(bytes);
        byte[] expected = SHA256.HashData(bytes);

        byte[] ours = new byte[SaveHash.Size], theirs = new byte[SaveHash.Size];
        system.Hash(bytes.AsSpan(0, cut), bytes.AsSpan(cut), ours);
        BaseLibrarySha256.Instance.Hash(bytes.AsSpan(0, cut), bytes.AsSpan(cut), theirs);
        Assert.Equal(expected, ours);
        Assert.Equal(expected, theirs);
    }

    [Fact]
    public void A_save_checksummed_by_the_installed_hash_matches_the_base_librarys()
    {
        var ints = new Dictionary<string, int> { ["money"] = 400, ["LVL"] = 61 };
        var floats = new Dictionary<string, float> { ["eda"] = 0.5f };
        string text = Encoding.UTF8.GetString(SaveFormat.Write(ints, floats));
        const string Prefix = "\"checksum\": \"sha256:";
        int at = text.IndexOf(Prefix, StringComparison.Ordinal) + Prefix.Length - "sha256:".Length;
        string value = text.Substring(at, 7 + 64);
        string emptied = text.Remove(at, value.Length);
        Assert.Equal("sha256:" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(emptied))), value);
    }
}
