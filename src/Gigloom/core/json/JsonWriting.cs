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
    // Both are used again, since every payment on the stage saves several lists.
    static readonly ArrayBufferWriter<byte> Buffer = new();
    static readonly Utf8JsonWriter Writer = new(Buffer, new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });

    public static string Write(object? value)
    {
        lock (Writer)
        {
            Buffer.ResetWrittenCount();
            Writer.Reset();
            Write(Writer, value);
            Writer.Flush();
            var text = Encoding.UTF8.GetString(Buffer.WrittenSpan);

            // Most saves hold nothing escaped and nothing beyond ASCII, which the expression would only search.
            if (!Buffer.WrittenSpan.ContainsAnyExceptInRange((byte)' ', (byte)'~') && !Buffer.WrittenSpan.Contains((byte)'\\'))
                return text;
            return EscapeOrNonAscii().Replace(
                text, match => match.Value is [var single] ? $"\\u{(int)single:x4}" : match.Value.ToLowerInvariant());
        }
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
            case int whole:
                writer.WriteNumberValue(whole);
                break;
            case sbyte or byte or short or ushort or uint or long or ulong or float or double:
                writer.WriteRawValue(Number($"{value}"), skipInputValidation: true);
                break;
            // The usual kind, which can be walked without making garbage.
            case Dictionary<string, object> record:
                writer.WriteStartObject();
                foreach (var (name, member) in record)
                    WriteMember(writer, name, member);
                writer.WriteEndObject();
                break;
            case IDictionary members:
                writer.WriteStartObject();
                foreach (DictionaryEntry member in members)
                    WriteMember(writer, $"{member.Key}", member.Value);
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

    static void WriteMember(Utf8JsonWriter writer, string name, object? value)
    {
        writer.WritePropertyName(name);
        Write(writer, value);
    }

    // Without a decimal point, 1E-05 would be taken for a whole number and read back as 0.
    static string Number(string text) => text.Contains('.') ? text : text.Replace("E", ".0E");

    [GeneratedRegex(@"\\\\|\\u[0-9A-F]{4}|[^\x20-\x7e]")]
    private static partial Regex EscapeOrNonAscii();
}
