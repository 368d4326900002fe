using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Upward.Game.Platform;

/// <summary>The save file's text: <c>{"format":1,"ints":{...},"floats":{...}}</c>, indented for a player who edits it by hand.</summary>
internal static class SaveFormat
{
    /// <summary>The format this build writes and reads.</summary>
    public const int Current = 1;

    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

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
        var buffer = new ArrayBufferWriter<byte>(8192);
        using (var w = new Utf8JsonWriter(buffer, WriterOptions))
        {
            w.WriteStartObject();
            w.WriteNumber("format", Current);
            w.WriteStartObject("ints");
            foreach (string key in ints.Keys.Order(StringComparer.Ordinal)) w.WriteNumber(key, ints[key]);
            w.WriteEndObject();
            w.WriteStartObject("floats");
            foreach (string key in floats.Keys.Order(StringComparer.Ordinal))
            {
                // a value broken into NaN by a bug is left out rather than spoiling the whole file;
                // the restore then gives that key its starting value
                float value = floats[key];
                if (float.IsFinite(value)) w.WriteNumber(key, value); // shortest text that reads back to the same bits
            }
            w.WriteEndObject();
            w.WriteEndObject();
        }
        buffer.Write("\n"u8);
        return buffer.WrittenSpan.ToArray();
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
            if (!root.TryGetProperty("format", out JsonElement f) || f.ValueKind != JsonValueKind.Number || !f.TryGetInt64(out long format))
                return SaveFileRead.Damaged("\"format\" is missing or not a whole number");
            if (format > Current) return SaveFileRead.Newer(format);
            if (format < 1) return SaveFileRead.Damaged($"unknown format {format}");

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
            return SaveFileRead.Entries(ints, floats);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            // not JSON, or not UTF-8
            return SaveFileRead.Damaged(e.Message);
        }
    }

    private static string Shorten(JsonElement value)
    {
        string text = value.GetRawText();
        return text.Length <= 40 ? text : text[..40] + "...";
    }
}
