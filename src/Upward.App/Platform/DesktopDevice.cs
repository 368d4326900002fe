using System.ComponentModel;
using System.Diagnostics;
using Upward.Game.Platform;

namespace Upward.App.Platform;

/// <summary>
/// The desktop as the game's device: quitting ends the window loop; a web address is opened with
/// xdg-open, the address passed as its own argument and never through a shell.
/// </summary>
public sealed class DesktopDevice(Action<string> log) : IDevice
{
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    public void OpenUrl(string url)
    {
        if (LinkPolicy.WebAddress(url) is not { } uri)
        {
            log($"links: not a web address, not opened: {url}");
            return;
        }
        var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            using var p = Process.Start(start);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            log($"links: could not open {uri.AbsoluteUri} ({e.Message}); is xdg-open installed?");
        }
    }
}
