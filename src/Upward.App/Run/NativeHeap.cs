using System.Runtime.InteropServices;

namespace Upward.App.Run;

/// <summary>
/// How the C heap (raylib's, and the GL driver's, which keeps every texture there under a software
/// renderer) hands out big blocks. By default glibc raises its threshold for giving a block its own
/// mapping each time such a block is freed, and later blocks of that size are carved from the shared
/// heap, where a freed one leaves a hole that stays resident: painting a picture frees a target four
/// times its size. A fixed threshold gives every big block its own mapping, returned when freed.
/// </summary>
public static partial class NativeHeap
{
    private const int MmapThreshold = -3;

    /// <summary>Blocks from this size up get their own mapping (glibc's starting value, kept fixed).</summary>
    public const int BigBlock = 128 * 1024;

    /// <summary>Sets the threshold; where the C library is not glibc nothing happens.</summary>
    public static void KeepBigBlocksApart()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            MallOpt(MmapThreshold, BigBlock);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    private static bool _noTrim = !OperatingSystem.IsLinux();

    /// <summary>
    /// Gives the system back the pages of the C heap that no block uses (glibc's <c>malloc_trim</c>):
    /// the holes left by what the driver and raylib freed stay resident otherwise. Where the C library
    /// is not glibc nothing happens.
    /// </summary>
    public static void Trim()
    {
        if (_noTrim) return;
        try
        {
            MallocTrim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _noTrim = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int param, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
