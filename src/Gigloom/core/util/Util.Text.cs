using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Gigloom;

partial class Util
{
    static readonly Dictionary<string, string> m_response_data = [];

    /// <summary>The member of an enumeration by its name, in any letter case.</summary>
    public static T Parse<T>(string? input)
    {
        if (string.IsNullOrEmpty(input))
            throw new ArgumentException("Input is undefined");
        if (!typeof(T).IsEnum)
            throw new ArgumentException("Generic Type 'T' must be an Enum");

        return (T)Enum.Parse(typeof(T), input, ignoreCase: true);
    }

    public static int TextByteLength(string text) => Encoding.UTF8.GetByteCount(text);

    /// <summary>Cuts to a display width in which ASCII counts 1 and anything else 2, and marks the cut with "...".</summary>
    public static string CutLongText(string longText, int byteLength)
    {
        var width = 0;
        for (var i = 0; i < longText.Length; i++)
        {
            width += char.IsAscii(longText[i]) ? 1 : 2;
            if (width > byteLength)
                return $"{longText[..i]}...";
        }
        return longText;
    }

    /// <summary>A substring counted in bytes that never splits a two-byte character.</summary>
    public static string SubStringB(string? str, int nStart, int nLen)
    {
        var bytes = Encoding.Default.GetBytes(str ?? "");
        nStart = Math.Clamp(nStart, 0, bytes.Length);
        nLen = Math.Clamp(nLen, 0, bytes.Length - nStart);

        var start = BoundaryAtOrAfter(0, nStart);
        var limit = nStart + nLen;
        var end = BoundaryAtOrAfter(start, limit);
        if (end > limit)
            end -= 2;
        return end > start ? Encoding.Default.GetString(bytes, start, end - start) : "";

        int BoundaryAtOrAfter(int from, int position)
        {
            while (from < position)
                from += bytes[from] < 0x80 ? 1 : 2;
            return from;
        }
    }

    /// <summary>The text after a round trip through UTF-8, which replaces broken characters.</summary>
    [return: NotNullIfNotNull(nameof(s))]
    public static string? GetUTF8Encoding(string? s) => s is null ? null : Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(s));

    /// <summary>The text after a round trip through UTF-16, which replaces broken characters.</summary>
    [return: NotNullIfNotNull(nameof(s))]
    public static string? GetUTF16Encoding(string? s) =>
        s.AsSpan().ContainsAnyInRange('\ud800', '\udfff') ? Encoding.Unicode.GetString(Encoding.Unicode.GetBytes(s!)) : s;

    /// <summary>Splits "a=1&amp;b=2" for <see cref="GetParseData"/>.</summary>
    public static void ParseData(string param)
    {
        ResetParseData();
        foreach (var pair in param.Split('&').Select(piece => piece.Split('=')))
            m_response_data.Add(pair[0], pair.Length > 1 ? pair[1] : throw new FormatException($"'{pair[0]}' has no value."));
    }

    public static string? GetParseData(string key) => m_response_data.GetValueOrDefault(key);

    public static void ResetParseData() => m_response_data.Clear();

    /// <summary>The fields of a request to the game's server for one entity.</summary>
    public static Dictionary<string, object> CreateEntityReq(
        string name, int id, object[]? fieldNames, Dictionary<string, object>? query)
    {
        var request = new Dictionary<string, object> { ["name"] = name };
        if (id != INVALID_INT)
            request["id"] = id;
        if (query is not null)
            request["query"] = query;
        if (fieldNames is not null)
            request["fields"] = fieldNames;
        return request;
    }

    /// <summary>The ticks of the current local time.</summary>
    public static string GetDeviceKey() => $"{Clock.Now.Ticks}";

    public static void CreateDirectory(string path) => Directory.CreateDirectory(path.Replace('\\', '/'));

    public static void SendMail(string address, string subject, string body)
    {
        var recipient = Uri.EscapeDataString(address).Replace("%40", "@");
        var fields = $"subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}";
        Services.Find<ILinkOpener>()?.Open($"mailto:{recipient}?{fields}");
    }
}
