namespace Upward.Game.Platform;

/// <summary>The game's diagnostic log: lines kept in memory and handed to an optional sink.</summary>
public sealed class DiagnosticLog
{
    private readonly List<string> _lines = [];

    public Action<string>? Sink { get; set; }

    public IReadOnlyList<string> Lines => _lines;

    public void Write(string line)
    {
        _lines.Add(line);
        Sink?.Invoke(line);
    }
}
