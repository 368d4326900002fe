namespace Upward.Game.Content;

/// <summary>
/// Where the settings panel's two links lead. Whoever publishes the game puts the real pages in the
/// App's settings file; these defaults are placeholders on a name reserved for examples.
/// </summary>
public sealed record LinkAddresses(string StorePage, string PrivacyPolicy)
{
    public static readonly LinkAddresses Default = new(
        "https://upward.example/rate",
        "https://upward.example/privacy");
}
