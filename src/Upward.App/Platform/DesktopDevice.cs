using System.ComponentModel;
using System.Diagnostics;
using Upward.Game.Platform;

namespace Upward.App.Platform;

/// <summary>
/// The desktop as the game's device: quitting ends the window loop; a web address is opened with
/// xdg-open, the address passed as its own argument and never through a shell.
/// </summary>
public sealed class DesktopDevice(Action<string> log, string opener = LinkOpener.Program) : IDevice
{
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    public LinkOutcome OpenUrl(string url)
    {
        if (LinkOpener.Command(url, opener) is not { } command)
        {
            log($"links: not a web address, not opened: {url}");
            return LinkOutcome.Refused;
        }
        var start = new ProcessStartInfo(command.Program) { UseShellExecute = false };
        foreach (string a in command.Arguments) start.ArgumentList.Add(a);
        try
        {
            using var p = Process.Start(start);
            return LinkOutcome.Opened;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            log($"links: could not open {command.Arguments[0]} ({e.Message}); is {command.Program} installed?");
            return LinkOutcome.NoOpener;
        }
    }
}
