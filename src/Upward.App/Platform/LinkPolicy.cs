namespace Upward.App.Platform;

/// <summary>Which addresses the game may hand to the desktop: web pages only.</summary>
public static class LinkPolicy
{
    /// <summary>The address as a well-formed absolute http or https URI, or null for anything else.</summary>
    public static Uri? WebAddress(string? url)
    {
        if (string.IsNullOrWhiteSpace(url) || url.Any(char.IsControl)) return null;
        if (!Uri.TryCreate(url.Trim(), UriKind.Absolute, out var uri)) return null;
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps) return null;
        return string.IsNullOrEmpty(uri.Host) ? null : uri;
    }
}
