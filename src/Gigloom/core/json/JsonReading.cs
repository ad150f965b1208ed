/*
 * Reads lenient JSON in two passes: Read rewrites each quoted or bare token into its strict form,
 * then JsonDocument parses the result and ToPlain copies it into ordinary collections. Only tokens
 * are mended, so a missing brace still gives null. A decimal point decides a number's type: 007
 * becomes the long 7, 1.0 the double 1, and 1E5, which has no point, becomes 0.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Gigloom;

/// <summary>JSON text to plain dictionaries, lists, texts, longs, doubles and bools.</summary>
static partial class JsonReading
{
    /// <summary>Null for text that is not JSON.</summary>
    public static object? Read(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(Token().Replace(text, token => Strict(token.Value)));
            return ToPlain(document.RootElement);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// The cast to object keeps a long from being widened to double by the conditional. ToList
    /// copies the elements while the document is still open.
    /// </summary>
    static object? ToPlain(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => ToDictionary(element),
        JsonValueKind.Array => element.EnumerateArray().Select(ToPlain).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number => element.TryGetInt64(out var whole) ? (object)whole : element.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => null,
    };

    static Dictionary<string, object?> ToDictionary(JsonElement element)
    {
        var members = new Dictionary<string, object?>();
        // Of members with the same name, the last one wins.
        foreach (var member in element.EnumerateObject())
            members[member.Name] = ToPlain(member.Value);
        return members;
    }

    /// <summary>Table cells arrive as they were typed (007, True, a tab in a text), which strict JSON refuses.</summary>
    static string Strict(string token) => token switch
    {
        ['"', ..] => Escape().Replace(token, escape => StrictEscape(escape.Value)),
        "true" or "false" => token,
        ['-' or (>= '0' and <= '9'), ..] when token.Contains('.') =>
            double.TryParse(token, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
                ? number.ToString("E16", CultureInfo.InvariantCulture)
                : "0.0",
        ['-' or (>= '0' and <= '9'), ..] =>
            long.TryParse(token, CultureInfo.InvariantCulture, out var whole) ? $"{whole}" : "0",
        _ => "null",
    };

    static string StrictEscape(string escape) => escape switch
    {
        "\\u" => throw new FormatException("A \\u escape needs four hexadecimal digits."),
        [var single] => $"\\u{(int)single:x4}",
        _ => escape,
    };

    /// <summary>
    /// A quoted text is one token, so digits and words inside it are not taken for bare ones. The
    /// atomic group keeps an unclosed quote from backtracking exponentially.
    /// </summary>
    [GeneratedRegex("""
        "(?>\\.|[^"\\]+)*"|[^\s"{}\[\],:]+
        """)]
    private static partial Regex Token();

    [GeneratedRegex("""\\u[0-9a-fA-F]{4}|\\["\\/bfnrtu]|[\\\x00-\x1f]""")]
    private static partial Regex Escape();
}
