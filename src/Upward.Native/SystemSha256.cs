using System.Runtime.InteropServices;

using Upward.Game.Platform;

namespace Upward.Native;

/// <summary>
/// SHA-256 straight from the system's crypto library (OpenSSL's libcrypto, the one the base library's own
/// SHA-256 calls on Linux), through its plain digest calls alone: no provider, configuration or error
/// tables are set up, and neither the base library's cryptography nor its native shim is loaded, which
/// together kept about 5 MB resident for a checksum of a few kilobytes. The same machine code hashes, so a
/// save costs what it did. Where the library or its calls are missing, or a known digest comes out wrong,
/// <see cref="TryCreate"/> gives null and the base library's SHA-256 is used instead.
/// </summary>
public sealed class SystemSha256 : ISha256
{
    private const string Library = "libcrypto.so.3";

    // SHA256_CTX is 112 bytes on every platform OpenSSL builds for; room is left to spare
    private const int ContextBytes = 128;

    private SystemSha256() { }

    /// <summary>The system's SHA-256 when it is there and right, or null (not Linux, no libcrypto 3).</summary>
    public static SystemSha256? TryCreate()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var sha = new SystemSha256();
        try
        {
            // the digest of "abc" (FIPS 180-2, appendix B.1), split across both spans
            Span<byte> digest = stackalloc byte[SaveHash.Size];
            sha.Hash("a"u8, "bc"u8, digest);
            return Convert.ToHexStringLower(digest) == "ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad" ? sha : null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            return null;
        }
    }

    public void Hash(ReadOnlySpan<byte> first, ReadOnlySpan<byte> second, Span<byte> digest)
    {
        if (digest.Length < SaveHash.Size) throw new ArgumentException("a SHA-256 digest takes 32 bytes", nameof(digest));
        Span<byte> context = stackalloc byte[ContextBytes];
        ref byte ctx = ref MemoryMarshal.GetReference(context);
        if (SHA256_Init(ref ctx) != 1
            || SHA256_Update(ref ctx, ref MemoryMarshal.GetReference(first), (nuint)first.Length) != 1
            || SHA256_Update(ref ctx, ref MemoryMarshal.GetReference(second), (nuint)second.Length) != 1
            || SHA256_Final(ref MemoryMarshal.GetReference(digest), ref ctx) != 1)
        {
            throw new InvalidOperationException("the system's SHA-256 failed");
        }
    }

    [DllImport(Library)]
    private static extern int SHA256_Init(ref byte context);

    [DllImport(Library)]
    private static extern int SHA256_Update(ref byte context, ref byte data, nuint length);

    [DllImport(Library)]
    private static extern int SHA256_Final(ref byte digest, ref byte context);
}
