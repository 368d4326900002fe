namespace Upward.Game.Platform;

/// <summary>
/// A SHA-256 of two spans one after the other (the save's text before and after its checksum's value).
/// </summary>
public interface ISha256
{
    /// <summary>Writes the 32-byte hash of <paramref name="first"/> followed by <paramref name="second"/> into <paramref name="digest"/>.</summary>
    void Hash(ReadOnlySpan<byte> first, ReadOnlySpan<byte> second, Span<byte> digest);
}

/// <summary>
/// The SHA-256 the save's checksum is made and checked with: the base library's by default, the program's own
/// once it installs one (<see cref="Use"/>; the App's calls the system's crypto library's digest alone, which
/// keeps the base library's cryptography and all it initialises out of the game's memory). Every one gives the
/// same bytes: the checksum is SHA-256 whichever computes it.
/// </summary>
public static class SaveHash
{
    /// <summary>The size of a digest in bytes.</summary>
    public const int Size = 32;

    private static ISha256? _installed;

    /// <summary>Installs the program's own SHA-256; null goes back to the base library's.</summary>
    public static void Use(ISha256? sha256) => _installed = sha256;

    /// <summary>The hash of <paramref name="first"/> followed by <paramref name="second"/>.</summary>
    public static void Hash(ReadOnlySpan<byte> first, ReadOnlySpan<byte> second, Span<byte> digest)
    {
        if (digest.Length < Size) throw new ArgumentException("a SHA-256 digest takes 32 bytes", nameof(digest));
        (_installed ?? BaseLibrarySha256.Instance).Hash(first, second, digest);
    }
}

/// <summary>The base library's SHA-256 (its own class, so that its assembly is loaded only when it is used).</summary>
public sealed class BaseLibrarySha256 : ISha256
{
    public static readonly BaseLibrarySha256 Instance = new();

    private BaseLibrarySha256() { }

    // one a thread, kept from save to save: a save allocates nothing for its hash
    [ThreadStatic] private static System.Security.Cryptography.IncrementalHash? _hash;

    public void Hash(ReadOnlySpan<byte> first, ReadOnlySpan<byte> second, Span<byte> digest)
    {
        var hash = _hash ??= System.Security.Cryptography.IncrementalHash.CreateHash(System.Security.Cryptography.HashAlgorithmName.SHA256);
        hash.AppendData(first);
        hash.AppendData(second);
        if (!hash.TryGetHashAndReset(digest, out int written) || written != SaveHash.Size) throw new InvalidOperationException("the hash did not fit its place");
    }
}
