using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zenmark.Desktop;

/// <summary>The save as text: one JSON object, a key to a line in sorted order. A float always has a point or an exponent.</summary>
static class SaveFormat
{
    /// <summary>Many times what the whole game stores: a larger file is not a save.</summary>
    public const int LargestFile = 4 << 20;

    /// <summary>Many times the longest key or text that the game stores.</summary>
    public const int LongestText = 64 << 10;

    static readonly JsonWriterOptions Layout = new()
    {
        Indented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Leaves out what a save cannot hold, so that whatever is written can be read again.</summary>
    public static ReadOnlySpan<byte> Write(IEnumerable<KeyValuePair<string, Preference>> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, Layout))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                if (key.Length > LongestText)
                    continue;
                if (value.Int is { } whole)
                    json.WriteNumber(key, whole);
                else if (value.Text is { Length: <= LongestText } text)
                    json.WriteString(key, text);
                else if (value.Float is { } number && float.IsFinite(number))
                {
                    string digits = number.ToString("R");
                    json.WritePropertyName(key);
                    json.WriteRawValue(IsFloat(digits) ? digits : digits + ".0");
                }
            }
            json.WriteEndObject();
        }
        return buffer.WrittenSpan;
    }

    /// <summary>The values, less any of a type that no save holds.</summary>
    /// <param name="isKnown">Whether a key is one the game stores: a save holds at least one.</param>
    /// <exception cref="InvalidDataException">The file is not a whole save, or holds nothing that a save holds.</exception>
    public static Dictionary<string, Preference> Read(Stream file, Predicate<string> isKnown)
    {
        // Read no further than a save can reach, whatever the file claims its length to be.
        var bytes = new byte[LargestFile + 1];
        int length = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (length > LargestFile)
            throw new InvalidDataException($"it is larger than any save (over {LargestFile} bytes)");
        var values = new Dictionary<string, Preference>();
        try
        {
            // Read as a stream, which skips the byte-order mark that some editors add.
            using var json = JsonDocument.Parse(new MemoryStream(bytes, 0, length));
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                if (Read(entry.Value) is not { } value)
                    continue;
                if (Math.Max(entry.Name.Length, value.Text?.Length ?? 0) > LongestText)
                    throw new InvalidDataException("it holds a key or a text longer than any save's");
                values[entry.Name] = value;
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new InvalidDataException("it is not a whole save", error);
        }
        // Every save that the game writes holds its settings, so one without any has lost them.
        if (!values.Keys.Any(key => isKnown(key)))
            throw new InvalidDataException("it holds nothing that the game stores");
        return values;
    }

    static Preference? Read(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.String => new(Text: value.GetString()),
            JsonValueKind.Number when IsFloat(value.GetRawText()) => Finite(value.GetSingle()),
            JsonValueKind.Number when value.TryGetInt32(out int whole) => new(Int: whole),
            _ => null,
        };

    // Beyond the range of a float, a number reads as infinite; a save never holds one.
    static Preference? Finite(float number) => float.IsFinite(number) ? new(Float: number) : null;

    static bool IsFloat(string digits) => digits.AsSpan().ContainsAny(".eE");
}
