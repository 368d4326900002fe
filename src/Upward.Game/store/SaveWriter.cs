using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Upward.Game.Platform;

/// <summary>
/// Formats a store's entries as the save file's bytes (see <see cref="SaveFormat"/>), again and again with
/// little work: the keys stay sorted until a key comes or goes, the text is written into one buffer that is
/// kept, and the checksum is filled in where its value stands, so that the bytes handed to the disk are the
/// buffer itself, with no copy made of them.
/// </summary>
internal sealed class SaveWriter
{
    private const int ChecksumLength = 7 + 64; // "sha256:" and the hash in hex

    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    // the value the checksum's place is held with until the hash of the rest is known
    private static readonly string Placeholder = new('0', ChecksumLength);

    private readonly ArrayBufferWriter<byte> _buffer = new(16 * 1024);
    private readonly Utf8JsonWriter _writer;
    private long _keySet = -1;
    private string[] _ints = [];
    private string[] _floats = [];

    public SaveWriter() => _writer = new Utf8JsonWriter(_buffer, WriterOptions);

    /// <summary>The file's bytes for the entries, keys in ordinal order; valid until the next call.</summary>
    public ReadOnlySpan<byte> Format(StoreEntries entries)
    {
        if (entries.KeySetVersion != _keySet)
        {
            _ints = [.. entries.Ints.Keys.Order(StringComparer.Ordinal)];
            _floats = [.. entries.Floats.Keys.Order(StringComparer.Ordinal)];
            _keySet = entries.KeySetVersion;
        }
        _buffer.ResetWrittenCount();
        _writer.Reset(_buffer);
        var w = _writer;
        w.WriteStartObject();
        w.WriteNumber("format", SaveFormat.Current);
        w.WriteString(SaveFormat.ChecksumField, Placeholder);
        w.Flush();
        int checksumAt = _buffer.WrittenCount - 1 - ChecksumLength; // just after the value's opening quote
        w.WriteStartObject("ints");
        foreach (string key in _ints) w.WriteNumber(key, entries.GetInt(key, 0));
        w.WriteEndObject();
        w.WriteStartObject("floats");
        foreach (string key in _floats)
        {
            // a value broken into NaN by a bug is left out rather than spoiling the whole file;
            // the restore then gives that key its starting value
            float value = entries.GetFloat(key, 0f);
            if (float.IsFinite(value)) w.WriteNumber(key, value); // shortest text that reads back to the same bits
        }
        w.WriteEndObject();
        w.WriteEndObject();
        w.Flush();
        "\n"u8.CopyTo(_buffer.GetSpan(1));
        _buffer.Advance(1);

        // the checksum is of the file as it reads with an empty value: the text around the placeholder
        Span<byte> file = MemoryMarshalSpan(_buffer);
        Span<byte> digest = stackalloc byte[SaveHash.Size];
        SaveHash.Hash(file[..checksumAt], file[(checksumAt + ChecksumLength)..], digest);
        Span<byte> place = file.Slice(checksumAt, ChecksumLength);
        "sha256:"u8.CopyTo(place);
        if (!Convert.TryToHexStringLower(digest, place[7..], out int written) || written != 64) throw new InvalidOperationException("the checksum did not fit its place");
        return file;
    }

    // the buffer's written bytes, writable: the checksum is filled in where its placeholder stands
    private static Span<byte> MemoryMarshalSpan(ArrayBufferWriter<byte> buffer) =>
        System.Runtime.InteropServices.MemoryMarshal.AsMemory(buffer.WrittenMemory).Span;
}
