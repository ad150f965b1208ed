using System.Globalization;
using System.Text.RegularExpressions;

namespace Gigloom;

partial class JSONObject
{
    /// <summary>A JSON array with one object per row, its members named by the header line.</summary>
    public static string? TsvToJson(string? value) =>
        TableToJson(value, '\t', cell => cell.Replace("\\\"", "\"").Replace("\"", "\\\""));

    public static string? CsvToJson(string? value) => TableToJson(value, ',', cell => cell);

    /// <summary>A quoted cell may hold the separator, and keeps its quotes.</summary>
    public static string[] SplitQuotedLine(string value, char separator)
    {
        string[] cells = value.Contains('"')
            ? [.. Regex.Matches(value, $"(?<=^|{separator})(\"(?:[^\"]|\"\")*\"|[^{separator}]*)").Select(cell => cell.Value)]
            : value.Split(separator);
        return Array.ConvertAll(cells, cell => cell.Replace("\r", ""));
    }

    static string? TableToJson(string? text, char separator, Func<string, string> escape)
    {
        if (text is null)
            return null;

        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (lines.Length < 2)
            throw new InvalidDataException("Must have header line.");

        var header = SplitQuotedLine(lines[0], separator);
        return $"[{string.Join(",\n", lines.Skip(1).Select(Row))}]\n";

        string Row(string line)
        {
            var cells = SplitQuotedLine(line, separator);
            if (cells.Length != header.Length)
                throw new InvalidDataException("Field count must match header count.");

            return "{" + string.Join(',', header.Zip(cells, Member)) + "}";
        }

        string Member(string column, string cell) => IsBare(cell) ? $"\"{column}\":{cell}" : $"\"{column}\":\"{escape(cell)}\"";
    }

    // "1,000" and "Infinity" stay text: written bare they would break the row or read as nothing.
    static bool IsBare(string cell) =>
        (float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number))
        || bool.TryParse(cell, out _);
}
