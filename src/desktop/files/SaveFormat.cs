using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zenmark.Desktop;

/// <summary>The save as text: one JSON object, a key to a line in sorted order. A float always has a point or an exponent.</summary>
static class SaveFormat
{
    static readonly JsonWriterOptions Layout = new()
    {
        Indented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static ReadOnlySpan<byte> Write(IEnumerable<KeyValuePair<string, Preference>> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, Layout))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                if (value.Int is { } whole)
                    json.WriteNumber(key, whole);
                else if (value.Text is { } text)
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

    /// <summary>The values, less any of a type that no save holds; null when the bytes are not a whole save.</summary>
    public static Dictionary<string, Preference>? Read(byte[] bytes)
    {
        try
        {
            // Read as a stream, which skips the byte-order mark that some editors add.
            using var json = JsonDocument.Parse(new MemoryStream(bytes));
            var values = new Dictionary<string, Preference>();
            foreach (var entry in json.RootElement.EnumerateObject())
                if (Read(entry.Value) is { } value)
                    values[entry.Name] = value;
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    static Preference? Read(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.String => new(Text: value.GetString()),
            JsonValueKind.Number when IsFloat(value.GetRawText()) => new(Float: value.GetSingle()),
            JsonValueKind.Number when value.TryGetInt32(out int whole) => new(Int: whole),
            _ => null,
        };

    static bool IsFloat(string digits) => digits.AsSpan().ContainsAny(".eE");
}
