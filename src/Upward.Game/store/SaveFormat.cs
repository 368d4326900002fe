using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Upward.Game.Platform;

/// <summary>
/// The save file's text: <c>{"format":2,"checksum":"sha256:...","ints":{...},"floats":{...}}</c>, indented for a
/// player who edits it by hand. The checksum is the SHA-256 of the file's own bytes with the checksum's value
/// left out (as if it read <c>"checksum": ""</c>), in lowercase hex after "sha256:": any byte changed anywhere
/// else, and any change to the checksum itself, makes them disagree. A file of this format without the field is
/// a player's own edit and is read on its merits; one of format 1, written before the checksum came in, is an
/// older game's save and loads as an upgrade (a format-1 file that does carry a checksum must match it).
/// </summary>
internal static class SaveFormat
{
    /// <summary>The format this build writes and reads.</summary>
    public const int Current = 2;

    /// <summary>The format of the builds before the checksum: still read, as an upgrade.</summary>
    public const int BeforeChecksum = 1;

    /// <summary>The name of the checksum field; the rule of the checksum holds for every format.</summary>
    public const string ChecksumField = "checksum";

    private const string ChecksumPrefix = "sha256:";

    // a hand edit may leave a comment or a trailing comma; a key twice is ambiguous and counts as damage
    private static readonly JsonDocumentOptions ReaderOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    /// <summary>The file's bytes for these entries, keys in ordinal order.</summary>
    public static byte[] Write(IReadOnlyDictionary<string, int> ints, IReadOnlyDictionary<string, float> floats)
    {
        var entries = new StoreEntries();
        entries.Load(ints, floats);
        return new SaveWriter().Format(entries).ToArray();
    }

    private static byte[] ChecksumText(ReadOnlySpan<byte> before, ReadOnlySpan<byte> after)
    {
        Span<byte> digest = stackalloc byte[SaveHash.Size];
        SaveHash.Hash(before, after, digest);
        return System.Text.Encoding.ASCII.GetBytes(ChecksumPrefix + Convert.ToHexStringLower(digest));
    }

    // Where the checksum's value stands in the file (between its quotes), or null when the document has no
    // checksum field at its top level. Called on a document that has already parsed.
    private static (int Start, int Length, bool Escaped)? FindChecksum(ReadOnlySpan<byte> bytes)
    {
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        while (reader.Read())
        {
            if (reader.TokenType != JsonTokenType.PropertyName || reader.CurrentDepth != 1 || !reader.ValueTextEquals(ChecksumField)) continue;
            reader.Read();
            if (reader.TokenType != JsonTokenType.String) return ((int)reader.TokenStartIndex, 0, true);
            return ((int)reader.TokenStartIndex + 1, reader.ValueSpan.Length, reader.ValueIsEscaped);
        }
        return null;
    }

    /// <summary>The checksum's problem in a parsed document, null when it holds; <paramref name="present"/> false when there is none.</summary>
    private static string? CheckChecksum(ReadOnlySpan<byte> bytes, int documentStart, out bool present)
    {
        var found = FindChecksum(bytes[documentStart..]);
        present = found is not null;
        if (found is not { } inDocument) return null;
        var at = (Start: inDocument.Start + documentStart, inDocument.Length, inDocument.Escaped);
        if (at.Escaped) return "the checksum is not a plain string";
        byte[] expected = ChecksumText(bytes[..at.Start], bytes[(at.Start + at.Length)..]);
        return bytes.Slice(at.Start, at.Length).SequenceEqual(expected) ? null : "the checksum does not match the content";
    }

    /// <summary>Reads a file's bytes: its entries, the newer format it needs, or why it is damaged.</summary>
    public static SaveFileRead Read(byte[] bytes)
    {
        int start = bytes.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0; // editors on Windows may add a byte-order mark
        try
        {
            using var doc = JsonDocument.Parse(bytes.AsMemory(start), ReaderOptions);
            JsonElement root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return SaveFileRead.Damaged("the document is not an object");
            if (CheckChecksum(bytes, start, out bool sealedFile) is { } mismatch) return SaveFileRead.Damaged(mismatch);
            if (!root.TryGetProperty("format", out JsonElement f) || f.ValueKind != JsonValueKind.Number || !f.TryGetInt64(out long format))
                return SaveFileRead.Damaged("\"format\" is missing or not a whole number");
            if (format > Current) return SaveFileRead.Newer(format);
            if (format < 1) return SaveFileRead.Damaged($"unknown format {format}");

            foreach (JsonProperty p in root.EnumerateObject())
            {
                if (p.Name is not ("format" or ChecksumField or "ints" or "floats")) return SaveFileRead.Damaged($"unknown field \"{Shorten(p.Name)}\"");
            }

            var ints = new Dictionary<string, int>(StringComparer.Ordinal);
            var floats = new Dictionary<string, float>(StringComparer.Ordinal);
            if (!root.TryGetProperty("ints", out JsonElement intsElement) || intsElement.ValueKind != JsonValueKind.Object)
                return SaveFileRead.Damaged("\"ints\" is missing or not an object");
            if (!root.TryGetProperty("floats", out JsonElement floatsElement) || floatsElement.ValueKind != JsonValueKind.Object)
                return SaveFileRead.Damaged("\"floats\" is missing or not an object");
            foreach (JsonProperty p in intsElement.EnumerateObject())
            {
                if (p.Value.ValueKind != JsonValueKind.Number || !p.Value.TryGetInt32(out int v))
                    return SaveFileRead.Damaged($"int \"{p.Name}\" holds {Shorten(p.Value)}");
                ints[p.Name] = v;
            }
            foreach (JsonProperty p in floatsElement.EnumerateObject())
            {
                if (p.Value.ValueKind != JsonValueKind.Number || !p.Value.TryGetSingle(out float v) || !float.IsFinite(v))
                    return SaveFileRead.Damaged($"float \"{p.Name}\" holds {Shorten(p.Value)}");
                if (ints.ContainsKey(p.Name)) return SaveFileRead.Damaged($"\"{p.Name}\" is both an int and a float");
                floats[p.Name] = v;
            }
            // only a file of the format that always carries a checksum tells a player's edit by its absence
            return SaveFileRead.Entries(ints, floats, edited: !sealedFile && format >= Current);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            // not JSON, or not UTF-8
            return SaveFileRead.Damaged(e.Message);
        }
    }

    private static string Shorten(JsonElement value) => Shorten(value.GetRawText());

    private static string Shorten(string text) => text.Length <= 40 ? text : text[..40] + "...";
}
