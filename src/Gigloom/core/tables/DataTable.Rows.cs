namespace Gigloom;

/// <summary>
/// A table and its rows for the whole process:
/// <c>sealed class BoxTable() : DataTable&lt;BoxTable, BoxData&gt;("Boxes");</c>
/// </summary>
public abstract class DataTable<TTable, TRow>(string tableName) : Tavrick.DataTable
    where TTable : DataTable<TTable, TRow>, new()
    where TRow : TKEntity, new()
{
    static readonly List<TRow> s_datas = [];
    static readonly Dictionary<int, TRow> s_byId = [];

    readonly string m_tableName = tableName;

    /// <summary>The rows in file order.</summary>
    public static List<TRow> Datas => s_datas;

    /// <summary>The first row with this id.</summary>
    public static TRow? GetData(int id) => s_byId.GetValueOrDefault(id);

    public static void loadDatas()
    {
        var table = new TTable();
        table.LoadLocalFile(table.m_tableName, useEncrypt: false);
    }

    public override void InsertData(List<JSONObject>? datas)
    {
        if (datas is null)
            return;

        s_datas.Clear();
        s_byId.Clear();
        foreach (var data in datas)
        {
            var row = new TRow();
            row.Init(data);
            s_datas.Add(row);
            s_byId.TryAdd(row.id, row);
        }
    }
}
