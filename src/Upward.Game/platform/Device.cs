namespace Upward.Game.Platform;

/// <summary>What the game asks of the device: quitting and opening a web address.</summary>
public interface IDevice
{
    void Quit();

    /// <summary>Opens a web address in the browser; the game does not wait for the browser.</summary>
    LinkOutcome OpenUrl(string url);
}

/// <summary>A device for tests and headless runs: it records what was asked, under the same rules of addresses.</summary>
public sealed class HeadlessDevice : IDevice
{
    public bool QuitRequested { get; private set; }
    public List<string> OpenedUrls { get; } = [];

    /// <summary>As on a desktop without a browser: web addresses are not opened either.</summary>
    public bool HasOpener { get; set; } = true;

    public void Quit() => QuitRequested = true;

    public LinkOutcome OpenUrl(string url)
    {
        if (LinkOpener.Command(url) is not { } command) return LinkOutcome.Refused;
        if (!HasOpener) return LinkOutcome.NoOpener;
        OpenedUrls.Add(command.Arguments[0]);
        return LinkOutcome.Opened;
    }
}
