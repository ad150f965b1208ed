namespace Gigloom;

/// <summary>Base for reading a comma-separated text line by line. Quotes mean nothing to it.</summary>
public class CSVParser : IDisposable
{
    protected string[]? _Header;

    public virtual void Load()
    {
    }

    /// <summary>Receives each row whose first cell passes <see cref="VarifyKey"/>.</summary>
    public virtual void Parse(string[] inputData)
    {
    }

    /// <summary>Whether the row that starts with this cell is wanted.</summary>
    public virtual bool VarifyKey(string keyValue) => true;

    public void LoadText(string? text) => TextRows.Read(Util.GetUTF8Encoding(text), ',', ParseData);

    public void LoadFile(string path) => LoadText(Resources.Load<string>(path));

    public bool ParseData(string[] inputData, int lineCount) =>
        TextRows.Route(inputData, lineCount, ref _Header, VarifyKey, Parse);

    public void Dispose() => _Header = null;
}
