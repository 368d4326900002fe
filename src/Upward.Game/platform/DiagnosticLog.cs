namespace Upward.Game.Platform;

/// <summary>
/// The game's diagnostic log: lines handed to an optional sink, and the latest of them kept in
/// memory (an evening of play must not grow it without end).
/// </summary>
public sealed class DiagnosticLog
{
    /// <summary>The most lines kept; older ones go, in halves.</summary>
    public const int Kept = 2000;

    private readonly List<string> _lines = [];

    public Action<string>? Sink { get; set; }

    /// <summary>The latest lines written, oldest first.</summary>
    public IReadOnlyList<string> Lines => _lines;

    public void Write(string line)
    {
        if (_lines.Count >= Kept) _lines.RemoveRange(0, Kept / 2);
        _lines.Add(line);
        Sink?.Invoke(line);
    }
}
