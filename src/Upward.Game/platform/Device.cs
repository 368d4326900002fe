namespace Upward.Game.Platform;

/// <summary>What the game asks of the device: quitting and opening a web address.</summary>
public interface IDevice
{
    void Quit();
    void OpenUrl(string url);
}

/// <summary>A device for tests and headless runs: it records what was asked.</summary>
public sealed class HeadlessDevice : IDevice
{
    public bool QuitRequested { get; private set; }
    public List<string> OpenedUrls { get; } = [];
    public void Quit() => QuitRequested = true;
    public void OpenUrl(string url) => OpenedUrls.Add(url);
}
