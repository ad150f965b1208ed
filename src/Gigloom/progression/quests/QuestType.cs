namespace Gigloom;

/// <summary>The events that quests count. A quest's text has the key "{member}_QuestDes".</summary>
public enum QuestType
{
    MusicianPurchase,
    MusicianSell,
    MusicianFusion,
    MusicianGain,
    MusicianRareGain,
    MusicianPlay,
    StageStart,
    StageUpgradeGold,
    StageUpgradeStick,
    StageUpgradeSlot,
    UpgradeArtist,
    UpgradeTeam,
    UpgradeOther,
    SpeedUpPurchase,
    PlayerLevelUp,
    MergeSectionSlotPurchase,
    PlayTeamBuff,
    GainStick,
    GainGold,
    OpenMusicianBox,
    RewardSponsor,
    HeartBallonTouch,
    LegendGain,
    Tutorial_1,
    Tutorial_2,
    Tutorial_3,
    None,
}
