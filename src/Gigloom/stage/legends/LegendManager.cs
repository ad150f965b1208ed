namespace Gigloom;

/// <summary>The legends that the player owns, in the order they were gained.</summary>
public sealed class LegendManager : VK_Singleton<LegendManager>
{
    const int LegendsPerTeam = 3;

    readonly List<Legend> m_legends = [];

    public IReadOnlyList<Legend> Legends => m_legends;

    public Legend? GetLegend(int id) => m_legends.Find(legend => legend.Data.id == id);

    public bool IsContainLegend(int id) => GetLegend(id) is not null;

    public bool isContainTeam(int id) => m_legends.Exists(legend => legend.Data.TeamID == id);

    public Legend? GetLegendStageBuffType(int stageID, StatType buff)
    {
        foreach (var legend in m_legends)
        {
            if (legend.Data.TeamID == stageID && legend.BuffType == buff)
                return legend;
        }

        return null;
    }

    /// <summary>Whether all three legends of the team are owned and at their highest level.</summary>
    public bool IsCheckTeamMax(int TeamId) =>
        m_legends.Count(legend => legend.Data.TeamID == TeamId && legend.IsMax) == LegendsPerTeam;

    public bool CheckLegendMax(int ID) => GetLegend(ID) is { IsMax: true };

    /// <summary>False when the legend is owned already, or there is no such legend.</summary>
    public bool AddLegend(int id)
    {
        if (IsContainLegend(id) || LegendTable.GetData(id) is not { } data)
            return false;

        m_legends.Add(new Legend(data));
        SaveLegendData();
        RecordManager.Instance.CollectMusician(id, 1);
        RecordManager.Instance.Add(RecordType.MusicianMerge, 1);
        RecordManager.Instance.Add(RecordType.LegendMerge, 1);
        QuestManager.Instance.AddQuestValue(QuestType.LegendGain, 1, id);
        AchievementManager.Instance.AddAchievementValue(AchievementType.LegendGain, 1);
        return true;
    }

    /// <summary>Turns two musicians into a legend of their team, or into a level for one that is owned.</summary>
    public Legend? MergeLegend(Musician basemuz, Musician? meterialmuz)
    {
        var team = basemuz.Data.TeamID;
        if (IsCheckTeamMax(team))
        {
            Journal.Info("TEAM MAX");
            return null;
        }

        var id = DrawLegendID(team);
        if (LegendTable.GetData(id) is null)
        {
            Journal.Info("ID num is wrong");
            return null;
        }

        if (!AddLegend(id))
        {
            GetLegend(id)!.OnLevelUp();
            SaveLegendData();
        }

        if (meterialmuz is not null)
        {
            MusicianManager.Instance.RemoveMusician(basemuz);
            MusicianManager.Instance.RemoveMusician(meterialmuz);
            GLUser.Instance.AddExp(basemuz.Data.MergeExp);
        }

        return GetLegend(id);
    }

    public void LoadLegendData()
    {
        m_legends.Clear();
        m_legends.AddRange(Saved.List(Config.SAVE_LEGEND_KEY, saved => new Legend(saved)).DistinctBy(legend => legend.Data));
    }

    public void SaveLegendData() => Saved.SetList(Config.SAVE_LEGEND_KEY, m_legends.Select(legend => legend.getSaveData()));

    // A drawn legend that can grow no more gives way to a team-mate, going round the three one way or the other.
    int DrawLegendID(int team)
    {
        var number = WeightedDraw.Pick(ConfigTable.MergeLegendMusicianIds, ConfigTable.MergeLegendMusicianRates);
        var teamBase = Config.LEGEND_INIT_ID + team * 10;
        if (CheckLegendMax(teamBase + number))
        {
            var step = Dice.Value >= 0.5f ? 1 : LegendsPerTeam - 1;
            while (CheckLegendMax(teamBase + number))
                number = (number - 1 + step) % LegendsPerTeam + 1;
        }

        return teamBase + number;
    }
}
