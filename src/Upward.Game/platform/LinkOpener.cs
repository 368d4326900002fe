namespace Upward.Game.Platform;

/// <summary>A program to start and its arguments, each handed over as it stands (no shell).</summary>
public sealed record OpenCommand(string Program, IReadOnlyList<string> Arguments);

/// <summary>
/// Which addresses the game hands to the desktop, and how: absolute http and https addresses only,
/// given to the opener as one argument of their own, so that nothing in an address is ever read as
/// an option or a command.
/// </summary>
public static class LinkOpener
{
    /// <summary>The desktop's own opener of web addresses.</summary>
    public const string Program = "xdg-open";

    /// <summary>The address as an absolute http or https URI, or null for anything else (other schemes,
    /// relative or empty addresses, addresses with spaces or control characters, or one that starts with '-').</summary>
    public static Uri? WebAddress(string? url)
    {
        if (string.IsNullOrEmpty(url) || url.StartsWith('-')) return null;
        if (url.Any(c => char.IsWhiteSpace(c) || char.IsControl(c))) return null;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri)) return null;
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps) return null;
        return string.IsNullOrEmpty(uri.Host) ? null : uri;
    }

    /// <summary>The command that opens the address, or null when the address must not be opened.</summary>
    public static OpenCommand? Command(string? url, string program = Program)
        => WebAddress(url) is { } uri ? new OpenCommand(program, [uri.AbsoluteUri]) : null;
}

/// <summary>What became of a request to open an address.</summary>
public enum LinkOutcome
{
    /// <summary>Handed to the opener.</summary>
    Opened,

    /// <summary>Not a web address: nothing was started.</summary>
    Refused,

    /// <summary>A web address, but there is no program to open it with.</summary>
    NoOpener,
}
