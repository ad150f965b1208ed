using System.Buffers;
using System.Collections;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Gigloom;

/// <summary>Plain dictionaries, lists and values to the compact, ASCII-only JSON text that saves are kept in.</summary>
static partial class JsonWriting
{
    static readonly JsonWriterOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write(object? value)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, Options))
            Write(writer, value);

        return EscapeOrNonAscii().Replace(
            Encoding.UTF8.GetString(buffer.WrittenSpan),
            match => match.Value is [var single] ? $"\\u{(int)single:x4}" : match.Value.ToLowerInvariant());
    }

    static void Write(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case sbyte or byte or short or ushort or int or uint or long or ulong or float or double:
                writer.WriteRawValue(Number($"{value}"), skipInputValidation: true);
                break;
            case IDictionary members:
                writer.WriteStartObject();
                foreach (DictionaryEntry member in members)
                {
                    writer.WritePropertyName($"{member.Key}");
                    Write(writer, member.Value);
                }
                writer.WriteEndObject();
                break;
            case IEnumerable elements and not string:
                writer.WriteStartArray();
                foreach (var element in elements)
                    Write(writer, element);
                writer.WriteEndArray();
                break;
            default:
                writer.WriteStringValue(value.ToString());
                break;
        }
    }

    // Without a decimal point, 1E-05 would be taken for a whole number and read back as 0.
    static string Number(string text) => text.Contains('.') ? text : text.Replace("E", ".0E");

    [GeneratedRegex(@"\\\\|\\u[0-9A-F]{4}|[^\x20-\x7e]")]
    private static partial Regex EscapeOrNonAscii();
}
