namespace Gigloom.Tests;

/// <summary>The tables and texts under content/, and the faults that checks have found in them.</summary>
internal sealed class CheckedContent
{
    public static readonly string Root = ContentFolder.Find();

    /// <param name="edit">Changes a file's lines before they are read, to try a check on bad content.</param>
    public CheckedContent(Action<string, string[]>? edit = null)
    {
        Tables = Files("tables", "*.tsv").ToDictionary(path => Path.GetFileNameWithoutExtension(path), Read);
        Texts = [.. Files("text", "*.tsv").Select(Read)];
        Keys = [.. Texts.SelectMany(sheet => sheet.Rows).Select(row => row.Cells[0])];

        Sheet Read(string path)
        {
            string file = Path.GetRelativePath(Root, path).Replace('\\', '/');
            string[] lines = File.ReadAllLines(path);
            edit?.Invoke(file, lines);
            return new Sheet(file, lines, Faults);
        }
    }

    public List<string> Faults { get; } = [];
    public Dictionary<string, Sheet> Tables { get; }
    public List<Sheet> Texts { get; }
    public HashSet<string> Keys { get; }
    public SheetRow Config => Tables["Config"].Rows[0];

    public Sheet this[string table] => Tables[table];

    public static IEnumerable<string> Files(string folder, string pattern) =>
        Directory.GetFiles(Path.Combine(Root, folder), pattern).Order();

    /// <summary>Every cell of the columns named, each as "Table.Column" or "Table.Column,Other".</summary>
    public IEnumerable<SheetCell> Cells(params string[] columns) =>
        from parts in columns.Select(column => column.Split('.'))
        from column in parts[1].Split(',')
        from cell in Tables[parts[0]][column]
        select cell;
}
