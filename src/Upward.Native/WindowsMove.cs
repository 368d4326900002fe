using System.Runtime.InteropServices;

namespace Upward.Native;

/// <summary>A rename on Windows that replaces its target and is on the disk before it returns (<c>MoveFileEx</c> with <c>MOVEFILE_WRITE_THROUGH</c>).</summary>
internal static class WindowsMove
{
    private const uint ReplaceExisting = 0x1, WriteThrough = 0x8;

    /// <summary>Renames <paramref name="from"/> over <paramref name="to"/>; false with the reason when it could not.</summary>
    public static bool TryMove(string from, string to, out string? error)
    {
        error = null;
        try
        {
            if (MoveFileExW(from, to, ReplaceExisting | WriteThrough)) return true;
            error = $"MoveFileEx failed: error {Marshal.GetLastPInvokeError()}";
            return false;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            error = e.Message;
            return false;
        }
    }

    [DllImport("kernel32", SetLastError = true, CharSet = CharSet.Unicode, ExactSpelling = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool MoveFileExW(string existingFileName, string newFileName, uint flags);
}
