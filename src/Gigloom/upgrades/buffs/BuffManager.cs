/*
 * Holds one buff per SkillType, read from the save and completed from the Buffs table. Code that
 * looks up a buff needs LoadBuffDatas to have run, and Buff.OnEnchant calls back into
 * SaveBuffDatas after a level-up.
 */
namespace Gigloom;

/// <summary>The player's buffs, one of each kind.</summary>
public sealed class BuffManager : VK_Singleton<BuffManager>
{
    readonly Dictionary<SkillType, Buff> m_buffs = [];

    public IReadOnlyDictionary<SkillType, Buff> Buffs => m_buffs;

    public Buff? GetBuff(SkillType type) => m_buffs.GetValueOrDefault(type);

    /// <summary>The buffs of one tab; null for a tab that has none.</summary>
    public List<Buff>? GetBuffList(UpgradeTab tab) =>
        m_buffs.Values.Where(buff => buff.Data.UpgradeTab == tab).ToList() is [_, ..] buffs ? buffs : null;

    public void LoadBuffDatas()
    {
        m_buffs.Clear();
        foreach (var buff in Saved.List(Config.SAVE_BUFF_KEY, saved => new Buff(saved)))
            m_buffs.TryAdd(buff.Data.SkillType, buff);

        var stored = m_buffs.Count;
        // TryAdd keeps the stored buffs, so only missing kinds start at level 0; a save follows
        // only if one was added.
        foreach (var data in BuffTable.Datas)
            m_buffs.TryAdd(data.SkillType, new Buff(data));
        if (m_buffs.Count > stored)
            SaveBuffDatas();
    }

    public void SaveBuffDatas() => Saved.SetList(Config.SAVE_BUFF_KEY, m_buffs.Values.Select(buff => buff.getSaveData()));
}
