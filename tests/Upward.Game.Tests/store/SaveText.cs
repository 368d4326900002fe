using System.Text;
using Upward.Game.Platform;

namespace Upward.Game.Tests.Platform;

/// <summary>Save files as the game writes them, checksum and all, from a document written by hand.</summary>
public static class SaveText
{
    /// <summary>The game's own file for the entries of <paramref name="json"/> (a document without a checksum).</summary>
    public static string Sealed(string json)
    {
        SaveFileRead read = SaveFormat.Read(Encoding.UTF8.GetBytes(json));
        if (read.Ints is null || read.Floats is null) throw new ArgumentException($"not a good save: {read.Problem}", nameof(json));
        return Encoding.UTF8.GetString(SaveFormat.Write(read.Ints, read.Floats));
    }
}
