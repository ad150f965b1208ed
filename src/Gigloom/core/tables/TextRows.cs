namespace Gigloom;

static class TextRows
{
    /// <summary>Hands the cells and the number of each line to <paramref name="parse"/>.</summary>
    public static void Read(string? text, char separator, Func<string[], int, bool> parse)
    {
        if (text is null)
        {
            Journal.Error("File not found or not readable");
            return;
        }

        using var reader = new StringReader(text);
        for (var number = 0; reader.ReadLine() is { } line; number++)
            parse(line.Split(separator), number);
    }

    /// <summary>Line 0 becomes the header; any other is parsed when its first cell is wanted, and false otherwise.</summary>
    public static bool Route(string[] cells, int line, ref string[]? header, Func<string, bool> isWanted, Action<string[]> parse)
    {
        if (line == 0)
            header = cells;
        else if (isWanted(cells[0]))
            parse(cells);
        else
            return false;
        return true;
    }
}
