namespace Gigloom;

public sealed class MusicianTable() : DataTable<MusicianTable, MusicianData>("Musicians")
{
    static readonly Dictionary<int, List<int>> m_rareCarFlowDict = [];

    /// <summary>The rows of one grade, in table order.</summary>
    public static List<MusicianData> GetDataWithStorageType(GradeType type, bool collectView = false) =>
        [.. Datas.Where(row => row.Type == type)];

    /// <summary>For every artist id, the ids from it up to the top of its chain.</summary>
    public static Dictionary<int, List<int>> GetRareCarFlow()
    {
        if (m_rareCarFlowDict.Count > 0)
            return m_rareCarFlowDict;

        foreach (var first in GetDataWithStorageType(GradeType.Rare))
        {
            var chain = m_rareCarFlowDict[first.id] = [];
            for (var row = first; row != null; row = GetData(row.NextID))
                chain.Add(row.id);
        }
        return m_rareCarFlowDict;
    }
}
