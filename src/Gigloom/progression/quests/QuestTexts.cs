namespace Gigloom;

/// <summary>How a quest is put to the player.</summary>
public static class QuestTexts
{
    /// <summary>What the quest asks for, without its counter. Null when its target cannot be named.</summary>
    public static string? Mission(this QuestData quest, int counter)
    {
        if (quest.TargetID <= 0)
            return quest.GeneralMission();
        if (TargetOf(quest)?.name is not { Length: > 0 } name)
            return null;

        var key = $"{quest.QuestType}_QuestDes";
        return LangPack.Format(LangPack.ContainsKey($"{key}_Target") ? $"{key}_Target" : key, name, counter, quest.Goal);
    }

    /// <summary>What the quest asks for, leaving out any target.</summary>
    public static string GeneralMission(this QuestData quest) => LangPack.Format($"{quest.QuestType}_QuestDes", quest.Goal);

    static TKEntity? TargetOf(QuestData quest) => quest.QuestType switch
    {
        >= QuestType.MusicianSell and <= QuestType.StageStart => MusicianTable.GetData(quest.TargetID),
        >= QuestType.StageUpgradeGold and <= QuestType.StageUpgradeSlot => StageTable.GetData(quest.TargetID),
        QuestType.UpgradeArtist => ArtistTable.GetData(quest.TargetID),
        QuestType.UpgradeTeam or QuestType.GainStick => TeamTable.GetData(quest.TargetID),
        QuestType.UpgradeOther => BuffTable.GetData(quest.TargetID),
        _ => null,
    };
}
