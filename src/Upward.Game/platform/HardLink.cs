using System.Runtime.InteropServices;

namespace Upward.Game.Platform;

/// <summary>A second name for an existing file (libc <c>link</c>), so a backup costs no copy.</summary>
internal static class HardLink
{
    /// <summary>
    /// Links <paramref name="newPath"/> to <paramref name="existing"/>; false where links are not to be had or
    /// anything already stands at <paramref name="newPath"/> (a link there is never followed).
    /// </summary>
    public static bool TryCreate(string existing, string newPath)
    {
        if (OperatingSystem.IsWindows()) return false;
        try
        {
            return link(existing, newPath) == 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int link([MarshalAs(UnmanagedType.LPUTF8Str)] string oldPath, [MarshalAs(UnmanagedType.LPUTF8Str)] string newPath);
}
