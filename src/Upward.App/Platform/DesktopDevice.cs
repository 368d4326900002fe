using System.ComponentModel;
using System.Diagnostics;
using Upward.Game.Platform;

namespace Upward.App.Platform;

/// <summary>
/// The desktop as the game's device: quitting ends the window loop; a web address is handed to the
/// system's own handler of web addresses, the address as one argument of its own and never through a
/// shell. On Windows that is the shell's default handler (ShellExecute); on macOS /usr/bin/open; on
/// Linux and the BSDs xdg-open, looked up by absolute path in PATH's absolute folders only, so that
/// a program of that name beside the game, in the working folder or behind an empty or relative PATH
/// entry is never started.
/// </summary>
/// <param name="opener">An opener program to use instead of the system's (an absolute path).</param>
/// <param name="searchPath">The PATH to look the opener up in; null: the process's own.</param>
public sealed class DesktopDevice(Action<string> log, string? opener = null, string? searchPath = null) : IDevice
{
    /// <summary>macOS's opener of documents and addresses, at its fixed place.</summary>
    public const string MacOpener = "/usr/bin/open";

    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    public LinkOutcome OpenUrl(string url)
    {
        if (LinkOpener.WebAddress(url) is not { } uri)
        {
            log($"links: not a web address, not opened: {url}");
            return LinkOutcome.Refused;
        }
        string address = uri.AbsoluteUri;
        ProcessStartInfo start;
        string program;
        if (opener == null && OperatingSystem.IsWindows())
        {
            // ShellExecute with the address: the browser the player chose opens it
            program = "the shell's handler of web addresses";
            start = new ProcessStartInfo(address) { UseShellExecute = true };
        }
        else
        {
            string? path = opener ?? (OperatingSystem.IsMacOS() ? MacOpener : FindOnPath(LinkOpener.Program, searchPath ?? Environment.GetEnvironmentVariable("PATH")));
            program = opener ?? (OperatingSystem.IsMacOS() ? MacOpener : LinkOpener.Program);
            if (path == null)
            {
                log($"links: could not open {address} (no {program} in PATH's folders); open it yourself");
                return LinkOutcome.NoOpener;
            }
            start = new ProcessStartInfo(path) { UseShellExecute = false };
            start.ArgumentList.Add(address);
        }
        try
        {
            using var p = Process.Start(start);
            return LinkOutcome.Opened;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            log($"links: could not open {address} ({e.Message}); is {program} installed?");
            return LinkOutcome.NoOpener;
        }
    }

    /// <summary>
    /// The first executable regular file of that name in PATH's absolute folders, as an absolute path;
    /// null when there is none. Empty entries (the working folder) and relative ones are passed over.
    /// </summary>
    public static string? FindOnPath(string name, string? path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        foreach (string folder in path.Split(Path.PathSeparator))
        {
            if (folder.Length == 0 || !Path.IsPathFullyQualified(folder)) continue;
            string candidate = Path.Join(folder, name);
            try
            {
                var info = new FileInfo(candidate);
                if (!info.Exists) continue;
                if (!OperatingSystem.IsWindows()
                    && (info.UnixFileMode & (UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute)) == 0) continue;
                return candidate;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
            {
            }
        }
        return null;
    }
}
