namespace Gigloom;

/// <summary>A table row: its id, and its name and description in every language.</summary>
public class TKEntity : ListDataBase
{
    const int MissingId = 9999;

    /// <summary>In the order of <see cref="LangPack.LangType"/>.</summary>
    static readonly string[] ColumnSuffixes = ["", "_ENG", "_CHI_S", "_CHI_T", "_JPN", "_SPA", "_FRE", "_GER"];

    string[] m_names = [];
    string[] m_descs = [];

    public TKEntity(JSONObject? data = null)
    {
        if (data is not null)
            Init(data);
    }

    public int id { get; set; }

    public virtual string name => In(LangPack.langType, m_names);

    /// <summary>The description in the current language.</summary>
    public virtual string descript => In(LangPack.langType, m_descs);

    public string name_eng => In(LangPack.LangType.ENG, m_names);

    public virtual void Init(JSONObject data) => setDatas(data);

    public virtual void Update(JSONObject data) => Init(data);

    /// <summary>Reads the columns that every table has.</summary>
    public void setDatas(JSONObject? data)
    {
        if (data is null)
            return;

        id = data.GetInt("ID", MissingId);
        m_names = Texts(data, "Name");
        m_descs = Texts(data, "Desc");
    }

    static string[] Texts(JSONObject data, string column) =>
        Array.ConvertAll(ColumnSuffixes, suffix => data.Text(column + suffix).Replace("\\n", "\n"));

    static string In(LangPack.LangType language, string[] texts) =>
        texts.Length == 0 ? "" : texts[(uint)language < texts.Length ? (int)language : 0];
}
