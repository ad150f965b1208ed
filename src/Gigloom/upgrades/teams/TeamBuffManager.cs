namespace Gigloom;

/// <summary>The four team buffs: their saved levels, and which artists perform on the current stage.</summary>
public sealed class TeamBuffManager : VK_Singleton<TeamBuffManager>
{
    readonly Dictionary<int, TeamBuff> m_teamBuffs = [];

    public TeamBuff? SelectUpgradeTeamBuff { get; set; }

    public TeamBuff? GetTeamBuff(int team) => m_teamBuffs.GetValueOrDefault(team);

    public List<TeamBuff> GetActiveTeamBuffs() => [.. m_teamBuffs.Values.Where(buff => buff.IsActive)];

    /// <summary>A musician of this artist has started to perform.</summary>
    public void ArtistAddData(int team, Artist? artist) => GetTeamBuff(team)?.SetBuffData(artist, clear: false);

    /// <summary>A musician of this artist has left the stage.</summary>
    public void ArtistRemoveData(int team, Artist? artist) => GetTeamBuff(team)?.RemoveArtistData(artist);

    /// <summary>Forgets who performs, as when another stage is entered. The levels stay.</summary>
    public void Clear()
    {
        foreach (var buff in m_teamBuffs.Values)
            buff.SetBuffData(null, clear: true);
    }

    public void OnEnchantTeamBuff(int team)
    {
        if (GetTeamBuff(team)?.OnEnchant() == true)
            SaveTeamBuffDatas();
    }

    /// <summary>Always false. <see cref="GetActiveTeamBuffs"/> tells what is on.</summary>
    public bool IsBuffActiveCheck() => false;

    public void LoadTeamBuffDatas()
    {
        SelectUpgradeTeamBuff = null;
        m_teamBuffs.Clear();
        foreach (var buff in Saved.List(Config.SAVE_TEAM_BUFF_KEY, saved => new TeamBuff(saved)))
            m_teamBuffs.TryAdd(buff.ID, buff);

        var stored = m_teamBuffs.Count;
        foreach (var data in TeamTable.Datas)
            m_teamBuffs.TryAdd(data.id, new TeamBuff(data));
        if (m_teamBuffs.Count > stored)
            SaveTeamBuffDatas();
    }

    public void SaveTeamBuffDatas() =>
        Saved.SetList(Config.SAVE_TEAM_BUFF_KEY, m_teamBuffs.Values.Select(buff => buff.getSaveData()));
}
