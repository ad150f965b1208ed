namespace Gigloom.Tavrick;

/// <summary>Loads a table of one row.</summary>
public abstract class DataTableSingle
{
    public abstract void InsertData(JSONObject? data);

    /// <param name="useEncrypt">No effect: built-in tables are plain text.</param>
    public void LoadLocalFile(string tableName, bool useEncrypt)
    {
        if (DataTable.BuiltInRows(tableName) is [var first, ..])
            InsertData(first);
    }
}
