using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text;

namespace Upward.App.Platform;

/// <summary>
/// The terminal on Windows. The release is a windowed program, so no console window opens beside
/// the game; started from a terminal it borrows that terminal, so that the options' help and the
/// errors are still read there. Either way the console speaks UTF-8, or the Russian lines of the
/// log would print as question marks.
/// </summary>
public static partial class WindowsConsole
{
    private const uint AttachParentProcess = unchecked((uint)-1);
    private const int StdOutput = -11, StdError = -12;
    private const uint GenericWrite = 0x40000000, ShareWrite = 0x2, OpenExisting = 3;
    private const uint Utf8CodePage = 65001;

    /// <summary>Call first thing: before anything is written to the console.</summary>
    public static void Prepare()
    {
        if (!OperatingSystem.IsWindows()) return;
        try
        {
            AttachToParent();
            SetConsoleOutputCP(Utf8CodePage);
            Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        }
        catch (Exception e) when (e is IOException or DllNotFoundException or EntryPointNotFoundException)
        {
            // no console to speak to: the lines go nowhere, as for any windowed program
        }
    }

    /// <summary>
    /// A windowed program has no standard output of its own unless it was redirected: then it borrows
    /// the console of the program that started it (the terminal), where there is one.
    /// </summary>
    [SupportedOSPlatform("windows")]
    private static void AttachToParent()
    {
        bool hasOut = Usable(GetStdHandle(StdOutput)), hasErr = Usable(GetStdHandle(StdError));
        if (hasOut && hasErr) return;
        if (GetConsoleWindow() == 0 && !AttachConsole(AttachParentProcess)) return;
        if (!hasOut) Reopen(StdOutput);
        if (!hasErr) Reopen(StdError);
    }

    [SupportedOSPlatform("windows")]
    private static void Reopen(int which)
    {
        if (Usable(GetStdHandle(which))) return;
        nint h = CreateFileW("CONOUT$", GenericWrite, ShareWrite, 0, OpenExisting, 0, 0);
        if (Usable(h)) SetStdHandle(which, h);
    }

    /// <summary>A handle that leads somewhere: a file, a pipe or a console (a stale one is of no known type).</summary>
    [SupportedOSPlatform("windows")]
    private static bool Usable(nint handle) => handle != 0 && handle != -1 && GetFileType(handle) != 0;

    [LibraryImport("kernel32.dll")]
    private static partial uint GetFileType(nint handle);

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetConsoleWindow();

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int which, nint handle);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetConsoleOutputCP(uint codePage);

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf16, SetLastError = true)]
    private static partial nint CreateFileW(string name, uint access, uint share, nint security, uint disposition, uint flags, nint template);
}
