namespace Upward.Game.Platform;

/// <summary>What a save file held: entries, or a newer format than this build reads, or damage and its reason.</summary>
internal sealed class SaveFileRead
{
    private SaveFileRead(Dictionary<string, int>? ints, Dictionary<string, float>? floats, long newerFormat, string? problem, bool edited = false)
    {
        Edited = edited;
        Ints = ints;
        Floats = floats;
        NewerFormat = newerFormat;
        Problem = problem;
    }

    /// <summary>The int entries of a good file, else null.</summary>
    public Dictionary<string, int>? Ints { get; }

    /// <summary>The float entries of a good file, else null.</summary>
    public Dictionary<string, float>? Floats { get; }

    /// <summary>The format of a file newer than this build reads, else 0.</summary>
    public long NewerFormat { get; }

    /// <summary>True for good entries from a file without a checksum: a player's own edit.</summary>
    public bool Edited { get; }

    /// <summary>Why the file is damaged, else null.</summary>
    public string? Problem { get; }

    public static SaveFileRead Entries(Dictionary<string, int> ints, Dictionary<string, float> floats, bool edited) => new(ints, floats, 0, null, edited);

    public static SaveFileRead Newer(long format) => new(null, null, format, null);

    public static SaveFileRead Damaged(string problem) => new(null, null, 0, problem);
}
