namespace Gigloom.Tests;

/// <summary>A tab-separated file read as it stands. The game's own reader forgives too much to check content with.</summary>
internal sealed class Sheet
{
    public Sheet(string file, string[] lines, List<string> faults)
    {
        File = file;
        Faults = faults;
        Columns = lines[0].Split('\t');
        for (int line = 2; line <= lines.Length; line++)
        {
            string[] cells = lines[line - 1].Split('\t');
            if (cells.Length == Columns.Length)
                Rows.Add(new SheetRow(this, line, cells));
            else if (cells is not [""])
                faults.Add($"{file} line {line} ({cells[0]}): {cells.Length} cells under {Columns.Length} columns");
        }

        // The game refuses a file that is only a header.
        if (Rows.Count == 0)
            faults.Add($"{file} line 2: a row must follow the header");
    }

    public string File { get; }
    public string[] Columns { get; }
    public List<SheetRow> Rows { get; } = [];
    public List<string> Faults { get; }

    public IEnumerable<SheetCell> this[string column] => Rows.Select(row => row[column]);

    public SheetRow? Find(int id) => Rows.Find(row => row.Id == id);

    /// <summary>The rows of ids that the code relies on; a missing one is a fault.</summary>
    public List<SheetRow> Require(params IEnumerable<int> ids)
    {
        Faults.AddRange(ids.Where(id => Find(id) is null).Select(id => $"{File}, column ID: row {id} is missing"));
        return [.. ids.Select(Find).OfType<SheetRow>()];
    }
}

internal sealed record SheetRow(Sheet Sheet, int Line, string[] Cells)
{
    public int Id => this["ID"].Int;

    public SheetCell this[string column] => Array.IndexOf(Sheet.Columns, column) is >= 0 and int index
        ? new SheetCell(this, column, Cells[index])
        : throw new InvalidDataException($"{Sheet.File}: no column {column}");
}

internal sealed record SheetCell(SheetRow Row, string Column, string Text)
{
    public int Int => int.TryParse(Text, out int value) ? value : 0;
    public double Number => double.TryParse(Text, out double value) ? value : 0;
    public SheetCell[] Pieces => [.. Text.Split('/').Select(piece => this with { Text = piece })];

    /// <summary>Records a fault at this cell unless the rule holds.</summary>
    public void Must(bool holds, string rule)
    {
        if (!holds)
            Row.Sheet.Faults.Add($"{Row.Sheet.File} line {Row.Line} ({Row.Cells[0]}), column {Column}: '{Text}' must {rule}");
    }

    public void MustBe(params object[] allowed) =>
        Must(allowed.Any(value => $"{value}" == Text), $"be {string.Join(" or ", allowed)}");

    public void MustLieIn(double lowest, double highest) =>
        Must(Number >= lowest && Number <= highest, $"lie between {lowest} and {highest}");

    public void MustName(Sheet table) => Must(table.Find(Int) is not null, $"name a row of {table.File}");
}
