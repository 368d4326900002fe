using System.Runtime.InteropServices;
using Raylib_cs;

namespace Upward.App.Window;

/// <summary>
/// On Windows the window shows the icon the release carries in Upward.exe, in its title bar and on
/// the taskbar (the window's class would otherwise give it the system's blank program icon). A
/// build without an icon keeps the blank one.
/// </summary>
internal static partial class Win32Icon
{
    private const int ApplicationIconId = 32512, ImageIcon = 1, BigIconSide = 11, SmallIconSide = 49;
    private const uint SetIconMessage = 0x0080, SharedImage = 0x8000;

    public static unsafe void Use()
    {
        if (!OperatingSystem.IsWindows()) return;
        try
        {
            nint window = (nint)Raylib.GetWindowHandle();
            nint module = GetModuleHandleW(0);
            if (window == 0 || module == 0) return;
            foreach (var (kind, side) in new[] { (1, BigIconSide), (0, SmallIconSide) })
            {
                int px = GetSystemMetrics(side);
                nint icon = LoadImageW(module, ApplicationIconId, ImageIcon, px, GetSystemMetrics(side + 1), SharedImage);
                if (icon != 0) SendMessageW(window, SetIconMessage, kind, icon);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("kernel32.dll")]
    private static partial nint GetModuleHandleW(nint name);

    [LibraryImport("user32.dll")]
    private static partial nint LoadImageW(nint module, nint name, uint type, int width, int height, uint flags);

    [LibraryImport("user32.dll")]
    private static partial int GetSystemMetrics(int index);

    [LibraryImport("user32.dll")]
    private static partial nint SendMessageW(nint window, uint message, nint w, nint l);
}
