using System.Globalization;

namespace Gigloom;

/// <summary>Reads the kinds of cell that many tables share.</summary>
public static class TableCells
{
    /// <summary>The cell as text, also when it holds a number; empty when the column is missing.</summary>
    public static string Text(this JSONObject row, string column) => row.GetString(column) ?? "";

    /// <summary>A list cell such as 1/2/3. An unreadable or empty piece is 0; a missing column is an empty list.</summary>
    public static int[] IntCells(this JSONObject row, string column) => row.Numbers<int>(column);

    /// <inheritdoc cref="IntCells"/>
    public static float[] FloatCells(this JSONObject row, string column) => row.Numbers<float>(column);

    /// <summary>The member that the cell names, in any letter case; throws when it names none.</summary>
    public static T EnumCell<T>(this JSONObject row, string column) where T : struct, Enum => Util.Parse<T>(row.Text(column));

    static T[] Numbers<T>(this JSONObject row, string column) where T : struct, IParsable<T> =>
        Array.ConvertAll(
            row.GetString(column)?.Split('/') ?? [],
            piece => T.TryParse(piece, CultureInfo.InvariantCulture, out var number) ? number : default);
}
